using Talvoro.Client;
using Talvoro.Titles.Varnacle;

namespace Talvoro.Pilot;

/// <summary>Reads the normal reels, which keep the triggering spin through a bonus and take on any mystery wilds.</summary>
sealed class VarnacleProbe : SlotProbe
{
    public override bool Fits => SlotBase.Instance is VarnacleGame;

    public override bool IsAtRest => base.IsAtRest && !Slot.manualPopup.Node.Active;

    static VarnacleGame Slot => (VarnacleGame)SlotBase.Instance!;

    public override int[][] ShownSymbols() => SymbolsOn(Slot.gameNormal.reels);

    public override int[][]? ExpectedSymbols(string reply)
    {
        var spin = Json.Parse<VarnacleResult>(reply);
        if (spin.spinMode != VarnacleResult.SpinMode.NormalSpin)
            return null;

        var symbols = base.ExpectedSymbols(reply)!;
        spin.mysteryWildList.ForEach(wild => symbols[wild.reel][wild.row] = wild.symbolIndex);
        return symbols;
    }

    /// <summary>The rules button is no prompt: tapping it would keep the slot from resting.</summary>
    public override void AnswerPrompt(Player player) => player.TapAnyOf(
        new Component[] { Slot.manualPopup, Slot.resultPopup, Slot.payTableController! }.SelectMany(panel => panel.Node.FindAll<Collider>()));
}
