using static com.talvoro.protocal.slot.QuintaroTables;

namespace Talvoro.Server.Titles.Quintaro;

public sealed partial class QuintaroRules
{
    const int FewestRampageWilds = 3;
    const int MostRampageWilds = 7;

    /// <summary>What a mini reel lands when it is not the one sure to hold a diamond.</summary>
    static readonly Weights<int> Diamonds = new((BLANK, 55), (SYMBOL_DIAMOND_1, 28), (SYMBOL_DIAMOND_2, 13), (SYMBOL_DIAMOND_3, 4));

    static readonly Weights<int> SureDiamonds = new((SYMBOL_DIAMOND_1, 60), (SYMBOL_DIAMOND_2, 30), (SYMBOL_DIAMOND_3, 10));

    static readonly Weights<int> DiamondWilds = new(
        (SYMBOL_MYSTERY_WILD_X1, 62), (SYMBOL_MYSTERY_WILD_X2, 25), (SYMBOL_MYSTERY_WILD_X3, 9), (SYMBOL_MYSTERY_WILD_X4, 4));

    static readonly int[] PlayedRows = [1, 2, 3];

    /// <summary>A diamond on each mini reel, at least one of them, drops its wilds on distinct played rows of its reel.</summary>
    static void DropDiamonds(ReelScreen screen, Round round, QuintaroResult reply)
    {
        var sure = round.Draw.Below(ReelCount);
        for (var reel = 0; reel < ReelCount; reel++)
        {
            var diamond = (reel == sure ? SureDiamonds : Diamonds).Pick(round.Draw);
            reply.normalBonusWildResult.Add(diamond);
            if (diamond == BLANK)
                continue;

            foreach (var row in round.Draw.Sample(PlayedRows, WildsOf(diamond)))
            {
                var wild = DiamondWilds.Pick(round.Draw);
                screen[reel, row] = wild;
                reply.normalBonusWildList.Add(new() { symbolIndex = wild, reel = reel, row = row });
            }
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
