/*
 * Turns each symbol queued on the reel into the chosen creature when a free-spin type starts
 * without keeping the result, and leaves other mode changes to the base reel.
 */
using static Talvoro.Client.HSlotReelDatabase;

namespace Talvoro.Titles.Brunnelis;

/// <summary>A reel that a free-spin creature fills whole.</summary>
public sealed class OkkamorReel : HReelBase
{
    public override void ChangeSpinMode(ReelType type, bool remainResult)
    {
        if (!OkkamorStrips.IsFreeType(type) || remainResult)
        {
            base.ChangeSpinMode(type, remainResult);
            return;
        }

        // This path skips the base method, so the mode has to be recorded here.
        currentSpinMode = type;
        foreach (var item in symbolQueue)
            SetSymbolDataToSymbolItem(item, OkkamorStrips.CreatureOf(type), false, 0);
    }

    public void ShowAllSymbols() => SetActiveAllSymbols(true);

    public void HideAllSymbols() => SetActiveAllSymbols(false);

    public void SetActiveAllSymbols(bool on) => symbolQueue.ForEach(item => item.Node.SetActive(on));
}
