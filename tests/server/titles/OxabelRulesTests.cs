/*
 * Plays long runs of undirected Oxabel spins and checks the pot and the pick game against a count
 * kept by the test itself. Both tests draw their spins from Play, which yields them one by one as
 * they are enumerated.
 */
using Talvoro.Server.Titles.Oxabel;
using static com.talvoro.protocal.slot.OxabelSpinResult;
using static com.talvoro.protocal.slot.OxabelTables;

namespace Talvoro.Tests;

public sealed class OxabelRulesTests
{
    readonly TitleTable table = new(new OxabelRules());

    [Fact]
    public void ThePotCountsOnFromSpinToSpinAndEachFullOneStartsItsOwnFeature()
    {
        var (kind, count) = (PumpType.GreenDrevik, 0);
        foreach (var spin in Play(3000).Where(spin => !spin.isNowFreeSpin))
        {
            // The reply tells the pot as it stood before its own potions, so they are added only
            // afterwards.
            Assert.Equal((kind, count), (spin.potType, spin.potCount));
            var isFull = (count += spin.potions) == PotSize;
            var bars = !isFull ? 0 : kind switch { PumpType.GreenDrevik => GreenBars, PumpType.YellowDrevik => YellowBars, _ => 0 };
            Assert.Equal((isFull && kind == PumpType.GiantDrevik, bars), (spin.isStartPotGame, spin.stackWildReelList?.Count ?? 0));
            // The kinds go round by their numeric value, 0, 1, 2 and back to 0, each starting
            // empty.
            if (isFull)
                (kind, count) = ((PumpType)(((int)kind + 1) % 3), 0);
        }
    }

    [Fact]
    public void APickListCoversItsExtraPicksAndPaysItsRaises()
    {
        var games = Play(30_000).Where(spin => spin.drevikPickCount > 0).ToList();
        Assert.NotEmpty(games);
        foreach (var game in games)
        {
            var picks = game.drevikList;
            // Each "PU" raises every pick before it by 50: a pick paying 100 with two of them
            // after it is worth 200.
            var worth = picks.Select((pick, index) => pick.pay + 50 * picks.Skip(index + 1).Count(later => later.type == "PU")).Sum();
            Assert.Equal(game.drevikPickCount + picks.Sum(pick => pick.type switch { "PP11" or "PP12" => 1, "PP21" => 2, _ => 0 }), picks.Count);
            Assert.Equal(worth * table.Bet.Line, game.potGameWinChip);
        }
    }

    /// <summary>
    /// Lazy, so a second enumeration would play new spins; a caller that reads the result twice
    /// must store it in a list.
    /// </summary>
    IEnumerable<OxabelSpinResult> Play(int spins) => Enumerable.Range(0, spins).Select(_ => table.Spin<OxabelSpinResult>());
}
