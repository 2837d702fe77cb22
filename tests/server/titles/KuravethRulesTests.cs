/*
 * Checks the Kuraveth rules by spinning a TitleTable with named outcomes and reading the replies,
 * game state and last round. The two free-spin tests answer the pending choice through Choose,
 * which plays straight into the table's game, while the jackpot test passes each bonus reply to
 * Complete. Each test builds its own table, so no bet or state carries over.
 */
using Talvoro.Server;
using Talvoro.Server.Titles.Kuraveth;
using static com.talvoro.protocal.slot.KuravethTables;

namespace Talvoro.Tests;

public sealed class KuravethRulesTests
{
    [Theory]
    [InlineData(1, Shoes)]
    [InlineData(4, Man)]
    [InlineData(6, Geisha)]
    [InlineData(12, Wild)]
    [InlineData(12, A)]
    public void ASymbolThatThePlayTypeDoesNotOfferIsRefused(int betLevel, int symbol)
    {
        var table = new TitleTable(new KuravethRules(), betLevel);
        table.Spin<KuravethResult>("free-spins");

        // The refusal must also leave the choice pending, so the same game can still be answered
        // with an offered symbol.
        Assert.Throws<Refusal>(() => Choose(table, symbol));
        Assert.Equal(SideGame.FreeSpinMode, table.Game.Awaits);
    }

    [Fact]
    public void EveryChoiceIsWorthAboutTheSame()
    {
        var table = new TitleTable(new KuravethRules(), betLevel: 12);
        var state = (KuravethState)table.Game.State;
        // One state object serves all 4000 series of every picture, so each pass sets the choosing
        // flag and a new Sticky before it chooses.
        var worths = Array.ConvertAll(Pictures, picture => Enumerable.Range(0, 4000).Average(_ =>
        {
            (state.IsChoosing, state.Sticky) = (true, new());
            Choose(table, picture);
            while (table.Game.InFeature)
                table.Next();
            return (double)state.FreeSpins.Won / table.Bet.Total;
        }));

        // The spread is relative: averages of 10 and 11.9 total bets pass, 10 and 12 fail.
        Assert.True(worths.Max() < 1.2 * worths.Min(), string.Join(' ', worths));
    }

    [Theory]
    [InlineData(4, JackpotTier.Mega)]
    [InlineData(5, JackpotTier.Grand)]
    public void OnlyThePaidTierGetsThreeMarksAndNotBeforeTheLastSpin(int betLevel, JackpotTier highest)
    {
        var table = new TitleTable(new KuravethRules(), betLevel);
        var seen = new HashSet<int>();
        for (var game = 0; game < 40; game++)
        {
            var spins = table.Spin<KuravethResult>("bonus").jackpotList;
            seen.UnionWith(spins.SelectMany(spin => spin.values));

            Assert.All(spins, spin => Assert.Equal(RouletteCount, spin.values.Count));
            Assert.Equal(table.LastRound.JackpotStarCount, Assert.Single(Complete(spins)));
            // Dropping the last spin must leave no tier complete, so the deciding mark falls on
            // that spin.
            Assert.Empty(Complete(spins[..^1]));
        }

        Assert.Equal((int)highest, seen.Max());
    }

    /// <summary>
    /// Marks are counted per tier over the whole list, not per spin.
    /// </summary>
    static IEnumerable<int> Complete(List<PickList> spins) =>
        spins.SelectMany(spin => spin.values).CountBy(tier => tier).Where(tier => tier.Value >= MarksToWin).Select(tier => tier.Key);

    static void Choose(TitleTable table, int symbol) =>
        table.Game.Play(new(new Draw(new Random(1)), table.Jackpots), new(SideGame.FreeSpinMode, SpinMode: symbol));
}
