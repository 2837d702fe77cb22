using static com.talvoro.protocal.slot.ZanderelTables;

namespace Talvoro.Titles.Zanderel;

/// <summary>One card of the pick.</summary>
public sealed class ZanderelBonusSelectPopupItem : Component
{
    /// <summary>Its position, from 1.</summary>
    public required int index;
    public required Button button;

    /// <summary>Shown on the picked card; it holds <see cref="selectedSprite"/>.</summary>
    public required Node selectedObject;
    public required Sprite selectedSprite;
    public required Sprite notSelectedSprite;

    /// <summary>The sprite of a result's face; empty for an unknown result.</summary>
    public static string FaceOf(int resultIndex) => resultIndex switch
    {
        BONUS_RESULT_LOCK_AND_SPIN => "lock_spin",
        BONUS_RESULT_FREE_SPIN_5 => "5_free_spin",
        BONUS_RESULT_FREE_SPIN_10 => "10_free_spin",
        BONUS_RESULT_FREE_SPIN_15 => "15_free_spin",
        _ => "",
    };

    public void Init()
    {
        selectedObject.SetActive(false);
        button.IsEnabled = true;
    }

    public void SetSelectState(bool bSelected, int resultIndex)
    {
        var face = FaceOf(resultIndex);
        button.IsEnabled = false;
        selectedSprite.SpriteName = face;
        notSelectedSprite.SpriteName = face == "" ? "" : $"{face}_gray";
        selectedObject.SetActive(bSelected);
    }
}
