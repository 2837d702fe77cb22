namespace Talvoro.Titles.Zanderel;

/// <summary>The pick of a card. The server has decided the result already; the player only chooses the card that shows it.</summary>
public sealed class ZanderelBonusSelectPopup : Component
{
    public const int SELECT_ITEM_TOTAL_COUNT = 4;

    const float RevealTime = 3;
    const float PauseAfter = 0.5f;

    public required ZanderelSound sound;

    /// <summary>The cards at positions 1 to 4.</summary>
    public required ZanderelBonusSelectPopupItem[] items;

    /// <summary>Holds the grey faces of the cards.</summary>
    public required Node notSelectedObject;

    /// <summary>Invites the pick.</summary>
    public required Node arrow;

    int resultIndex;
    bool bItemSelected;

    public void Init(int resultIndex)
    {
        this.resultIndex = resultIndex;
        Array.ForEach(items, item => item.Init());
        SetSelected(false);
    }

    /// <summary>Waits for the pick without a time limit.</summary>
    public Steps Show()
    {
        SetActive(true);
        yield return Wait.Until(() => bItemSelected);
        yield return Wait.Seconds(RevealTime);
        SetActive(false);
        yield return Wait.Seconds(PauseAfter);
    }

    public void OnItemClick(int selectedItemIndex)
    {
        sound.PlaySound(ZanderelSound.BONUS_CLICK);
        var others = Enumerable.Range(1, items.Length).Where(result => result != resultIndex).ToArray();
        Rand.Shuffle(others);
        items[selectedItemIndex - 1].SetSelectState(true, resultIndex);
        foreach (var (item, result) in items.Where(item => item.index != selectedItemIndex).Zip(others))
            item.SetSelectState(false, result);

        SetSelected(true);
    }

    protected override void OnWake()
    {
        foreach (var item in items)
            item.button.Clicked += () => OnItemClick(item.index);
    }

    void SetSelected(bool isSelected)
    {
        bItemSelected = isSelected;
        arrow.SetActive(!isSelected);
        notSelectedObject.SetActive(isSelected);
    }
}
