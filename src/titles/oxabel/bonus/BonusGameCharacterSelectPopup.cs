/*
 * Lets the player tap one of three characters and reveals a number of picks or a key on each.
 * ShowPopupCoroutine stores the server's count and holds touches back until the opening has
 * played; OnClickCharacter then locks them again, deals the cards and sets the timers that clear
 * the cards and close the popup. The waiting coroutine ends once popupClosed is set.
 */
namespace Talvoro.Titles.Oxabel;

/// <summary>Three characters, of whom the chosen one always holds what the server has already decided.</summary>
public sealed class BonusGameCharacterSelectPopup : HSlotPopup
{
    public const float touchBlockTime = 7.5f;
    const float popupSoundWaitTime = 1;
    const float keyRemoveDelayTime = 4;
    const float closeDelayTime = 5;
    static readonly int[] PickEnableList = [OxabelTables.SecretRoom, 2, 3, 4];

    public required Animator bonusGameCharacterAnimator;

    /// <summary>The card places, in the order of <see cref="CharacterOrder"/>.</summary>
    public required Node[] pickPositions;
    public required Template pickObject;

    int pickCount;
    /// <summary>
    /// Opened by a timer and shut by the first tap, which allows one choice per showing.
    /// </summary>
    bool touchBlockFlag = true;

    public enum CharacterOrder
    {
        Goblin,
        Wispel,
        Mummy,
    }

    static HSoundController Sound => HSoundController.Instance;

    public static string TriggerOf(CharacterOrder order) => order switch
    {
        CharacterOrder.Goblin => "goblin_on",
        CharacterOrder.Wispel => "wispel_on",
        _ => "Munny_on",
    };

    public Steps ShowPopupCoroutine(int count)
    {
        (pickCount, touchBlockFlag) = (count, true);
        Sound.PlaySound(DrevikSoundType.POT_BOMB_START);
        Show();
        bonusGameCharacterAnimator.Play("start");
        After(touchBlockTime, () => touchBlockFlag = false);
        After(popupSoundWaitTime, () =>
        {
            Sound.PlaySound(DrevikSoundType.OMG_GIANT_DREVIK);
            Sound.PlayBGMSound(DrevikSoundType.BGM_CHARACTER_SELECT);
            (HGameBase.Instance as RuskavelGame)?.SetReelActive(false);
        });
        yield return Wait.Until(() => popupClosed);
    }

    public void OnClickCharacter(CharacterOrder order)
    {
        if (touchBlockFlag)
            return;

        touchBlockFlag = true;
        bonusGameCharacterAnimator.SetTrigger(TriggerOf(order));
        SetPickWords((int)order);
        // The cards go at 4 seconds and the popup at 5, so the places are empty for the next
        // showing.
        After(keyRemoveDelayTime, ClearPicks);
        After(closeDelayTime, OnOkPressed);
        Sound.PlaySound(DrevikSoundType.BONUS_CHARACTER_SELECT);
    }

    void SetPickWords(int chosen)
    {
        // Takes out the real value, shuffles the others and puts the real one back at the chosen
        // place. With 3 picks and Wispel (1), a shuffle of 4, key, 2 becomes 4, 3, key, 2; three
        // places show 4, 3 and key, and the last value is left over.
        var values = PickEnableList.Where(value => value != pickCount).ToList();
        Rand.Shuffle(values);
        values.Insert(chosen, pickCount);
        foreach (var (index, place) in pickPositions.Index())
            pickObject.Instantiate<RuskavelPick>(place).SetNumber(values[index], index == chosen);
    }

    void ClearPicks() => Array.ForEach(pickPositions, place => place.DestroyChildren());
}
