/*
 * Checks what CountJackpotBoard writes on its plaques for open and locked jackpots. Records makes
 * one bet level's entries for the counts 5 to 9, which match plaques 0 to 4. The level infos are
 * set first, then OnChangeBetLevel chooses the level, and a second passes before the locks and
 * labels are read.
 */
using Talvoro.Client;
using Talvoro.Titles.Shared;

namespace Talvoro.Tests;

public sealed class CountJackpotBoardTests : GameTests
{
    [Theory]
    [InlineData(true, new[] { "10,000", "12,000", "14,000" })]
    [InlineData(false, new[] { "5,000", "6,000", "7,000" })]
    public void ALockedJackpotHoldsItsFixedAmountAndAnOpenOneClimbsFromTheLowerHalf(bool lockedShowsLowestOpen, string[] locked)
    {
        var plaques = Plaques();
        var board = Scenes.Add(new CountJackpotBoard { plaques = plaques, lockedShowsLowestOpen = lockedShowsLowestOpen });
        // At level 1 the counts 5 to 7 are locked, but level 2 opens them. Count 5 thus shows
        // either level 2's 5 × 2,000 = 10,000 or its own 5 × 1,000 = 5,000, depending on the flag.
        board.SetBetLevelInfos(new([.. Records(1, 1000, opensFrom: 8), .. Records(2, 2000, opensFrom: 5)]));

        board.OnChangeBetLevel(1);
        game.Seconds(1);

        Assert.Equal([true, true, true, false, false], plaques.Select(plaque => plaque.lockIcon.Active));
        Assert.Equal(locked, plaques[..3].Select(plaque => plaque.label.Text));
        // Count 8 runs from 8,000 to 16,000, so the middle of its range is 12,000, or 8 × 1,500.
        Assert.All(plaques[3..].Zip((int[])[8, 9]), pair => Assert.InRange(Chips(pair.First), pair.Second * 1000, pair.Second * 1500));
    }

    [Fact]
    public void ALockedJackpotThatNoBetOpensCanShowNoAmount()
    {
        var plaques = Plaques();
        var board = Scenes.Add(new CountJackpotBoard { plaques = plaques, lockedWithoutOpenerIsBlank = true });
        // Neither level opens the counts 5 to 7, so there is no opening bet whose amount they
        // could show.
        board.SetBetLevelInfos(new([.. Records(1, 1000, opensFrom: 8), .. Records(2, 2000, opensFrom: 8)]));

        board.OnChangeBetLevel(2);
        game.Seconds(1);

        Assert.Equal([true, true, true, false, false], plaques.Select(plaque => plaque.lockIcon.Active));
        Assert.Equal(["", "", ""], plaques[..3].Select(plaque => plaque.label.Text));
        Assert.All(plaques[3..], plaque => Assert.NotEqual("", plaque.label.Text));
    }

    static JackpotPlaque[] Plaques() =>
        [.. Enumerable.Range(0, 5).Select(_ => Scenes.Add(new JackpotPlaque { label = new Label(), lockIcon = new Node("Lock"), animator = new Animator() }))];

    static IEnumerable<BetLevelInfo> Records(int level, double chipsPerCount, int opensFrom) => Enumerable.Range(5, 5).Select(count => new BetLevelInfo
    {
        betLevel = level,
        starCount = count,
        isAbleTOJackpot = count >= opensFrom,
        jackpotChip = count * chipsPerCount,
        maxJackpotChip = count * chipsPerCount * 2,
    });

    static double Chips(JackpotPlaque plaque) => double.Parse(plaque.label.Text.Replace(",", ""), System.Globalization.CultureInfo.InvariantCulture);
}
