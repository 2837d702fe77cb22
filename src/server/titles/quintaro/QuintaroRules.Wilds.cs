using static com.talvoro.protocal.slot.QuintaroTables;

namespace Talvoro.Server.Titles.Quintaro;

public sealed partial class QuintaroRules
{
    const int FewestRampageWilds = 3;
    const int MostRampageWilds = 7;

    /// <summary>What a mini reel lands when it is not the one sure to hold a diamond.</summary>
    static readonly Weights<int> Diamonds = new((BLANK, 76), (SYMBOL_DIAMOND_1, 16), (SYMBOL_DIAMOND_2, 6), (SYMBOL_DIAMOND_3, 2));

    static readonly Weights<int> SureDiamonds = new((SYMBOL_DIAMOND_1, 55), (SYMBOL_DIAMOND_2, 32), (SYMBOL_DIAMOND_3, 13));

    /// <summary>The one wild of a drop that may carry a multiplier; the others are x1, so no line multiplies past x4.</summary>
    static readonly Weights<int> MarkedWild = new(
        (SYMBOL_MYSTERY_WILD_X1, 40), (SYMBOL_MYSTERY_WILD_X2, 35), (SYMBOL_MYSTERY_WILD_X3, 17), (SYMBOL_MYSTERY_WILD_X4, 8));

    static readonly int[] PlayedRows = [1, 2, 3];

    /// <summary>A diamond on each mini reel, at least one of them, drops its wilds on distinct played rows of its reel.</summary>
    static void DropDiamonds(ReelScreen screen, Round round, QuintaroResult reply)
    {
        var sure = round.Draw.Below(ReelCount);
        var cells = new List<Cell>();
        for (var reel = 0; reel < ReelCount; reel++)
        {
            var diamond = (reel == sure ? SureDiamonds : Diamonds).Pick(round.Draw);
            reply.normalBonusWildResult.Add(diamond);
            if (diamond != BLANK)
                cells.AddRange(round.Draw.Sample(PlayedRows, WildsOf(diamond)).Select(row => new Cell(reel, row)));
        }

        var marked = round.Draw.Below(cells.Count);
        foreach (var (index, cell) in cells.Index())
        {
            var wild = index == marked ? MarkedWild.Pick(round.Draw) : SYMBOL_MYSTERY_WILD_X1;
            screen[cell] = wild;
            reply.normalBonusWildList.Add(new() { symbolIndex = wild, reel = cell.Reel, row = cell.Row });
        }

        reply.isNormalBonusWild = round.PlayedFeature = true;
    }

    /// <summary>Turns plain cells into the buffalo wild, listed from the right; scatters, jackpot symbols and the bull stay.</summary>
    static void Rampage(ReelScreen screen, Round round, QuintaroResult reply)
    {
        var plain = screen.Find(symbol => symbol is >= SYMBOL_QUINTARO and <= SYMBOL_LOW_J);
        var cells = round.Draw.Sample(plain, round.Draw.Between(FewestRampageWilds, MostRampageWilds));
        foreach (var cell in cells.OrderByDescending(cell => cell.Reel))
        {
            screen[cell] = SYMBOL_QUINTARO_WILD;
            reply.freeBonusWildList.Add(new() { symbolIndex = SYMBOL_QUINTARO_WILD, reel = cell.Reel, row = cell.Row });
        }

        reply.isFreeRampageWild = reply.freeBonusWildList.Count > 0;
    }
}
