/*
 * Checks the Gantrelle jackpot board, where bet levels fall into a minor, major and grand group,
 * each with its own item. The tests cover the level that a group shows, the locks and tooltips
 * that follow a change of bet, and the grade of a level in and out of the VIP room.
 * UpdateJackpotInfo keeps state between calls: tooltips announce what the change from the last
 * level has locked, one after the other.
 */
using Talvoro.Client;
using Talvoro.Titles.Gantrelle;
using static com.talvoro.protocal.slot.GantrelleTables;

namespace Talvoro.Tests;

public sealed class GantrelleJackpotBoardTests
{
    /// <summary>
    /// Level 4 lies below 9 to 11 and gives the near end, 9; 20 gives 11. An empty group returns
    /// the level asked for, and a level missing inside the group's span, such as 3 in 1, 2, 5,
    /// gives -1.
    /// </summary>
    [Theory]
    [InlineData(new[] { 9, 10, 11 }, 10, 10)]
    [InlineData(new[] { 9, 10, 11 }, 4, 9)]
    [InlineData(new[] { 9, 10, 11 }, 20, 11)]
    [InlineData(new int[0], 5, 5)]
    [InlineData(new[] { 1, 2, 5 }, 3, -1)]
    public void AGroupShowsTheCurrentLevelWithinItAndItsNearestEndOutside(int[] levels, int betLevel, int shown) =>
        Assert.Equal(shown, GantrelleJackpotBoard.GetJackpotBetLevel([.. levels], betLevel));

    /// <summary>Levels 1-4 minor, 5 and 7 major, 8-9 grand, and 6 of no group, a gap in the major's.</summary>
    static BetLevelInfos Levels() => new([.. Enumerable.Range(1, 9).Select(level => new BetLevelInfo
    {
        betLevel = level,
        totalBet = level * 5_000,
        jackpotChip = level * 1_000,
        maxJackpotChip = level * 2_000,
        extraInt = level switch { <= 4 => JACKPOT_MINOR_EXTRA, 6 => 3, <= 7 => JACKPOT_MAJOR_EXTRA, _ => JACKPOT_GRAND_EXTRA },
    })]);

    /// <summary>
    /// The close button hangs under the tooltip's node, so it is shown and hidden with it.
    /// </summary>
    static GantrelleJackpotBoardItem Item(string name)
    {
        var tooltip = new GantrellePopup { text = new Label("", 20), btnClose = new Button() };
        var item = new GantrelleJackpotBoardItem
        {
            counter = new JackpotCounter { label = new Label("", 20) },
            goLock = new Node("Lock"),
            goOn = new Node("On"),
            goPay = new Node("Pay"),
            tooltip = tooltip,
        };
        return item.Holding(item.goLock, item.goOn, item.goPay, tooltip.Holding(tooltip.btnClose.Node), item.counter).Named(name);
    }

    [Fact]
    public void ALevelThatLocksJackpotsAnnouncesEachInTurnAndAGapShowsTheCurrentLevel()
    {
        using var game = new TestGame();
        var board = Scenes.Add(new GantrelleJackpotBoard { minor = Item("minor"), major = Item("major"), grand = Item("grand") });
        board.Holding(board.minor, board.major, board.grand);
        game.Frames();
        var levels = Levels();
        GantrelleJackpotBoardItem[] items = [board.minor, board.major, board.grand];

        // Level 9 opens all three first, so that the drop to level 2 is what locks the major and
        // the grand.
        board.UpdateJackpotInfo(9, levels);
        board.UpdateJackpotInfo(2, levels);
        game.Frames(2);
        Assert.Equal([false, true, true], items.Select(item => item.IsLocked));
        Assert.Equal([false, true, false], items.Select(item => item.tooltip.Node.Active));
        // The major's nearest level is 5, and 5 × 5,000 is the bet of 25K that the tooltip names.
        Assert.Equal("25K", board.major.tooltip.text!.Text);

        // Closing one tooltip brings up the next in line, here the grand's, whose lowest level 8
        // costs 40K.
        board.major.tooltip.btnClose!.Click();
        game.Frames(2);
        Assert.Equal([false, false, true], items.Select(item => item.tooltip.Node.Active));
        Assert.Equal("40K", board.grand.tooltip.text!.Text);

        // Level 6 lies in a gap of the major group: the major shows the current level's record rather than a missing one.
        board.UpdateJackpotInfo(6, levels);
        // Level 6 is above the minor group and below the grand, so these show their near ends, 4
        // and 8.
        Assert.Equal([4, 6, 8], items.Select(item => item.betLevelInfo!.betLevel));
        // The major opens again at level 6; the grand was locked before and stays so, hence no new
        // tooltip.
        Assert.Equal([false, false, true], items.Select(item => item.IsLocked));
        Assert.All(items, item => Assert.False(item.tooltip.Node.Active));
    }

    /// <summary>
    /// The cases sit at the edges: outside the VIP room the major begins at 9 and the grand at 17,
    /// while in it level 3 is already major and level 7 grand.
    /// </summary>
    [Theory]
    [InlineData(8, false, JACKPOT_MINOR_EXTRA)]
    [InlineData(9, false, JACKPOT_MAJOR_EXTRA)]
    [InlineData(16, false, JACKPOT_MAJOR_EXTRA)]
    [InlineData(17, false, JACKPOT_GRAND_EXTRA)]
    [InlineData(2, true, JACKPOT_MINOR_EXTRA)]
    [InlineData(3, true, JACKPOT_MAJOR_EXTRA)]
    [InlineData(7, true, JACKPOT_GRAND_EXTRA)]
    public void TheVipRoomOpensTheHigherGroupsSooner(int betLevel, bool isVip, int grade) => Assert.Equal(grade, GradeOf(betLevel, isVip));
}
