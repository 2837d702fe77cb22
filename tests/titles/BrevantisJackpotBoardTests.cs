/*
 * Tests which amount the jackpot board of Brevantis shows for a bet level, and whether it climbs.
 * Board puts a board with one plaque into the scene and Levels feeds it five levels, of which
 * those from opensFrom on play for the jackpot. The tests change the level, let game time pass and
 * read the amount back from the plaque's label.
 */
using Talvoro.Client;
using Talvoro.Titles.Brevantis;

namespace Talvoro.Tests;

public sealed class BrevantisJackpotBoardTests : IDisposable
{
    const double Base = 1_000_000, Cap = 2_000_000;

    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ALevelWithoutTheJackpotShowsTheLockOverAStillAmountOfTheFirstLevelWithIt()
    {
        var (board, plaque) = Board();
        board.SetBetLevelInfos(Levels(opensFrom: 3));
        Assert.Equal(3, board.enableToJackpotMinBetLevel);

        var still = Chips(plaque);
        game.Seconds(60);
        Assert.True(plaque.lockIcon.Active);
        Assert.Equal(still, Chips(plaque));
        // The amount comes from level 3, the first with the jackpot. It starts 10 to 30 percent
        // above the base, here from 3,300,000 to 3,900,000.
        Assert.InRange(still, 3 * Base * 1.1, 3 * Base * 1.3);

        board.OnChangeBetLevel(4);
        var start = Chips(plaque);
        game.Seconds(600);
        Assert.False(plaque.lockIcon.Active);
        Assert.InRange(start, 4 * Base * 1.1, 4 * Base * 1.3);
        // After ten minutes the amount has risen, but it may not pass level 4's cap of 8,000,000.
        Assert.InRange(Chips(plaque), start + 1, 4 * Cap);
    }

    [Fact]
    public void BackAndForthBetweenLevelsDrawsAFreshStartEachTimeAndTheSameLevelLeavesTheClimbAlone()
    {
        var (board, plaque) = Board();
        board.SetBetLevelInfos(Levels(opensFrom: 1));
        var starts = new HashSet<double>();
        for (var turn = 0; turn < 6; turn++)
        {
            // The level goes 2, 1, 2, 1, 2, 1, so each call is a real change.
            board.OnChangeBetLevel(2 - turn % 2);
            starts.Add(Chips(plaque));
        }

        // Starts that were kept for each level would give only 2 different amounts. Of 6 random
        // ones at least 5 must differ, which leaves room for one chance repeat.
        Assert.True(starts.Count > 4);
        game.Seconds(10);
        var climbed = Chips(plaque);
        board.OnChangeBetLevel(board.currentBetLevel);
        Assert.Equal(climbed, Chips(plaque));
    }

    [Fact]
    public void WithNoLevelThatPlaysForItTheCurrentLevelsOwnAmountStandsStill()
    {
        var (board, plaque) = Board();
        // The level is chosen before the infos arrive, and the board has to remember it.
        board.OnChangeBetLevel(2);
        board.SetBetLevelInfos(Levels(opensFrom: 99));
        game.Seconds(30);

        // Level 0 stands for no level with the jackpot. The amount is then the plain base of level
        // 2, with no random start added.
        Assert.Equal((0, true), (board.enableToJackpotMinBetLevel, plaque.lockIcon.Active));
        Assert.Equal(2 * Base, Chips(plaque));
    }

    static (BrevantisJackpotBoard Board, JackpotPlaque Plaque) Board()
    {
        var plaque = Scenes.Add(new JackpotPlaque { label = new Label(), lockIcon = new Node("Lock"), animator = new Animator() });
        return (Scenes.Add(new BrevantisJackpotBoard { plaque = plaque }), plaque);
    }

    static BetLevelInfos Levels(int opensFrom) => new([.. Enumerable.Range(1, 5).Select(level => new BetLevelInfo
    {
        betLevel = level,
        isAbleTOJackpot = level >= opensFrom,
        jackpotChip = level * Base,
        maxJackpotChip = level * Cap,
    })]);

    static double Chips(JackpotPlaque plaque) => double.Parse(plaque.label.Text.Replace(",", ""), System.Globalization.CultureInfo.InvariantCulture);
}
