using Talvoro.Client;
using Talvoro.Titles.Shared;

namespace Talvoro.Pilot;

/// <summary>A losing spin of a three-reel machine may land on a near-miss layout in place of the server's columns.</summary>
sealed class ThreeReelProbe : SlotProbe
{
    public override bool Fits => SlotBase.Instance is ThreeReelGame;

    /// <summary>A loss may show one of the table's layouts, and nothing else in place of the reply.</summary>
    public override int[][]? ExpectedSymbols(string reply)
    {
        var spin = Json.Parse<ThreeReelSpinResult>(reply);
        var shown = ShownSymbols();
        var mayBeNearMiss = spin.paylines.Count == 0 && !spin.slotSpinResult.common.isJackpot;
        return mayBeNearMiss && IsNearMiss(shown) ? shown : base.ExpectedSymbols(reply);
    }

    public static bool IsNearMiss(int[][] shown) => ThreeReelNearMisses.Layouts.Any(layout => layout.Zip(shown).All(pair => pair.First.SequenceEqual(pair.Second)));
}
