/*
 * Tests the jackpot board and the free spin board of Brisquell. Board and Popup build the
 * components with plain labels, and Record makes a bet level whose amounts follow from its number.
 * The tests set a state, move the game time on and read the labels, since the amounts climb, drain
 * or count up over time.
 */
using System.Globalization;
using Talvoro.Client;
using Talvoro.Titles.Brisquell;

namespace Talvoro.Tests;

public sealed class BrisquellBoardTests : GameTests
{
    /// <summary>Levels 1 to 3 cannot win the jackpot; level 4 can, unless no level can at all.</summary>
    [Theory]
    [InlineData(4, 2, 4_400_000, 5_200_000)]
    [InlineData(4, 4, 4_400_000, 5_200_000)]
    [InlineData(99, 2, 2_000_000, 2_000_000)]
    public void ALevelThatCannotWinTheJackpotShowsTheLowestThatCanOrElseItsOwnStandingStill(int opensFrom, int level, double least, double most)
    {
        var board = Board();
        board.SetBetLevelInfos(new([.. Enumerable.Range(1, 5).Select(betLevel => Record(betLevel, opensFrom))]));
        board.OnChangeBetLevel(level);
        var shown = Chips(board);

        // Level 2 is locked in the first case and shows level 4's amount: a base of 4,000,000 plus
        // 10 to 30 percent. When no level opens, level 2 shows its own 2,000,000 exactly.
        Assert.InRange(shown, least, most);
        game.Seconds(60);
        // Equal limits mark the case that stands still. In the others the amount must have changed
        // after a minute, on the locked level too.
        Assert.Equal(least == most, Chips(board) == shown);
    }

    [Fact]
    public void AWonJackpotDrainsToNothingAndTheCreepStartsAgainAfterIt()
    {
        var board = Board();
        board.SetBetLevelInfos(new([Record(1, opensFrom: 1)]));

        board.UpdateWinJackpot(500_000, 6);
        game.Seconds(3);
        // The 500,000 drain over 6 seconds, so about 250,000 are left at half time; the range
        // allows for the frames.
        Assert.InRange(Chips(board), 200_000, 300_000);
        game.Seconds(3.5f);
        Assert.Equal(0, Chips(board));

        // The drained board stays at 0 until this call, which draws a new start above level 1's
        // base of 1,000,000.
        board.UpdateJackpotInfo();
        Assert.InRange(Chips(board), 1_100_000, 1_300_000);
    }

    [Fact]
    public void TheFreeSpinBoardLightsOnlyAMultiplierThatItCarriesAndCountsOnlyAWin()
    {
        // Both lights start hidden, so one that is active later was lit by the board.
        Node[] lit = [new Node("X2").Hidden(), new Node("X5").Hidden()];
        var board = Scenes.Add(new BrisquellFreeSpinBoard
        {
            sounds = Scenes.Add(new BrisquellSound()),
            remainFreeSpinLabel = new Label(),
            totalWinChipLabel = new Label(),
            freeSpinBoardEffect = new Node("Effect"),
            boardStatusAnimator = new Animator(),
            multiplys = [new(2, lit[0]), new(5, lit[1])],
            freeSpinStartPopup = Popup(),
            freeSpinResultPopup = Popup(),
        });
        board.Init();

        board.SetInfo(6, 5);
        Assert.Equal(("6", false, true), (board.remainFreeSpinLabel.Text, lit[0].Active, lit[1].Active));
        // No light carries 3, so the 5 lit before must go out and nothing takes its place.
        board.SetInfo(5, 3);
        Assert.DoesNotContain(lit, node => node.Active);

        board.UpdateTotalWinChip(1_234_567, 1);
        game.Seconds(1.5f);
        // The count of 1 second is complete by now. A win of 0 must leave both the label and the
        // total as they are.
        board.UpdateTotalWinChip(0, 1);
        Assert.Equal(("1,234,567", 1_234_567d), (board.totalWinChipLabel.Text, board.TotalWinChipInFreeSpin));
    }

    static BrisquellJackpotBoard Board()
    {
        var plaque = Scenes.Add(new JackpotPlaque { label = new Label(), lockIcon = new Node("Lock"), animator = new Animator() });
        return Scenes.Add(new BrisquellJackpotBoard { plaque = plaque });
    }

    static BrisquellFreeSpinPopup Popup() => Scenes.Add(new BrisquellFreeSpinPopup { text = new Label(), popupAnimator = new Animator() });

    /// <summary>
    /// The cap is twice the base, so 10 percent above the base is also 10 percent of the way to the
    /// cap.
    /// </summary>
    static BetLevelInfo Record(int level, int opensFrom) => new()
    {
        betLevel = level,
        totalBet = level * 300,
        isAbleTOJackpot = level >= opensFrom,
        jackpotChip = level * 1_000_000,
        maxJackpotChip = level * 2_000_000,
    };

    static double Chips(BrisquellJackpotBoard board) => double.Parse(board.plaque.label.Text, NumberStyles.Number, CultureInfo.InvariantCulture);
}
