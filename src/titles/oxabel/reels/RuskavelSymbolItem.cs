/*
 * Shows or hides the potion marker on a cell, and hides it on every reset so none is carried over.
 */
namespace Talvoro.Titles.Oxabel;

/// <summary>A symbol that can carry a potion.</summary>
public sealed class RuskavelSymbolItem : HSymbolItemExtend
{
    public required Node potPotionSprite;

    public void SetPotPotionVisible(bool visible) => potPotionSprite.SetActive(visible);

    public override void ResetToNormal()
    {
        base.ResetToNormal();
        SetPotPotionVisible(false);
    }
}
