/*
 * Shows the icon of the game's current free-spin symbol, hides the other icons, and passes the
 * total spin count to the inherited show coroutine.
 */
using static com.talvoro.protocal.slot.KuravethTables;

namespace Talvoro.Titles.Kuraveth;

public sealed class KuravethPopupFreeSpinStart : HSlotPopupStart
{
    /// <summary>For each picture symbol, Geisha first.</summary>
    public required Node[] symbolIcons;

    public Steps ShowPopupCoroutine(KuravethGame game)
    {
        foreach (var (picture, icon) in Pictures.Zip(symbolIcons))
            icon.SetActive(picture == (int)game.CurrentFreeSpinType);
        return ShowCoroutine(game.GetTotalFreeSpinCount());
    }
}
