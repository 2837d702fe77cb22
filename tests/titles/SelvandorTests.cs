/*
 * Checks the Selvandor title's pearls, its bonus chase, the selection display and the free spin
 * board, without the real scene. The builders at the end of the class put together small objects
 * whose short clips call the same callbacks as the title's animations. The tests start sequences
 * on them and move the game's clock on, so many expected values depend on how much time has passed
 * since the start. Builders add their objects to the current game's scene, which exists before any
 * test method runs.
 */
using com.talvoro.protocal.slot;
using Talvoro.Client;
using Talvoro.Titles.Selvandor;
using Talvoro.Titles.Shared;
using static com.talvoro.protocal.slot.SelvandorTables;

namespace Talvoro.Tests;

public sealed class SelvandorTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose()
    {
        // The bare game has no bundle of the title's sounds.
        Assert.All(game.TakeErrors(), message => Assert.Contains("clip", message, StringComparison.OrdinalIgnoreCase));
        game.Dispose();
    }

    /// <summary>Each reel is its four stops from the top: P a pearl, S another symbol, - a blank.</summary>
    [Theory]
    [InlineData("P-P- -P-S S-S- S-S- S-S-", new[] { 2, 3, 4 }, new[] { 0, 1, 2, 3 })]
    [InlineData("P-S- -P-S S-S- -P-S S-S-", new[] { 4 }, new[] { 0, 1, 2, 3 })]
    [InlineData("P-P- -P-S S-S- -P-S P-S-", new[] { 2, 3, 4 }, new[] { 0, 1, 2, 3, 4 })]
    [InlineData("S-S- -S-P S-S- -S-P S-S-", new int[0], new[] { 0, 1, 2 })]
    [InlineData("P-S- -S-P P-S- -P-S P-P-", new[] { 4 }, new[] { 0, 1, 2, 3, 4 })]
    public void ThreePearlsKeepTheReelsAfterThemWaitingAndTheLastReelLightsOnlyForFive(string columns, int[] longStops, int[] live)
    {
        // Counts run from left to right and include the reel itself, over the paid rows only. In
        // the last case the pearl in the bottom row of reel 1 is left out, so the counts are 1, 1,
        // 2, 3, 5: the third pearl falls on reel 3, only reel 4 waits, and five pearls light it.
        var reels = Reels(columns);
        var counts = CellMask.Of(reels, symbol => symbol == SYMBOL_BONUS, RowCount, row => row < PaidRows).RunningCounts(ReelCount);

        Assert.Equal(longStops, SelvandorPearls.LongStops(counts));
        Assert.Equal(live, Enumerable.Range(0, ReelCount).Where(reel => SelvandorPearls.IsLive(reel, ReelCount, counts[reel])));
    }

    /// <summary>
    /// The cases include rings of two, a target just behind the start, and a target equal to the
    /// start, which must still be reached after whole rounds.
    /// </summary>
    [Theory]
    [InlineData(20, 0, 7)]
    [InlineData(2, 0, 1)]
    [InlineData(2, 1, 0)]
    [InlineData(2, 1, 1)]
    [InlineData(3, 2, 0)]
    [InlineData(12, 11, 0)]
    public void EveryChaseLandsOnItsTargetAfterWholeRoundsAndSlowsAtItsEnd(int ring, int start, int target)
    {
        var bonus = BonusGame(ring);
        // Tries each number of slow steps that the random range can give; the upper end is not
        // part of it.
        for (var slow = bonus.randomRangeMin; slow < bonus.randomRangeMax; slow++)
        {
            var steps = bonus.ChaseSteps(start, target, ring, slow).ToList();
            // A chase has one delay for each step, so the number of delays alone tells where the
            // light stops.
            Assert.Equal(target, (start + steps.Count) % ring);
            Assert.InRange(steps.Count, bonus.decelerateCount + slow, ring * (bonus.roundCount + 1) + target);
            // Just before the slow steps come three that rise by 0.3 each. With slow at 2 these
            // are the fifth, fourth and third delays from the end, and the last two lie between 1
            // and 1.5.
            Assert.Equal([0.3f, 0.6f, 0.9f], steps.Skip(steps.Count - slow - 3).Take(3).Select(step => MathF.Round(step, 2)));
            Assert.All(steps.TakeLast(slow), step => Assert.InRange(step, 1, 1.5f));
        }

        // Worked through for a ring of 20 from 0 to 7: 67 steps are three rounds and seven more,
        // and without the three rising and two slow ones 62 remain at the default delay.
        if (ring == 20)
            Assert.InRange(bonus.ChaseSteps(start, target, ring, 2).Count(step => step == bonus.defaultDelay), 60, 62);
    }

    [Fact]
    public void LockedPearlsGreyButThisGamesPicksStayFreeAndEachChaseStopsOnItsPick()
    {
        var bonus = BonusGame(6);
        // Pearl 5 is both locked and picked in this game, so it must stay free for its chase.
        // Index 9 lies beyond the six pearls and has to be passed over without harm.
        var result = new SelvandorResult
        {
            prealLockList = [Info(1), Info(4), Info(5), Info(9)],
            prealSelectList = [Info(5), Info(0)],
        };
        bonus.SetLock(result);
        game.Seconds(1);
        Assert.Equal([1, 4], bonus.items.Where(item => item.IsSelected).Select(item => item.Index));

        // The picks are played one after another, because each chase passes over the pearls that
        // are taken by then.
        foreach (var pick in result.prealSelectList)
        {
            var chase = bonus.StartSequence(bonus.Play(pick.index));
            game.Seconds(30);
            Assert.False(chase.IsRunning);
            Assert.True(bonus.items[pick.index].IsSelectEffectComplete);
        }

        Assert.Equal([0, 1, 4, 5], bonus.items.Where(item => item.IsSelected).Select(item => item.Index));
        // Pearls 2 and 3 are still free, and the next chase would start from the lower one.
        Assert.Equal(2, bonus.GetStartItem()!.Index);
    }

    [Fact]
    public void OneFreePearlTakesTheLightAtOnceAndNoFreePearlEndsTheChase()
    {
        var bonus = BonusGame(3);
        bonus.items[0].SetSelect();
        bonus.items[1].SetSelect();
        // With a single free pearl there is nothing to run around, so the chase is over within two
        // seconds, far less than the time allowed for a full one above.
        var chase = bonus.StartSequence(bonus.Play(2));
        game.Seconds(2);
        Assert.False(chase.IsRunning);
        Assert.True(bonus.items[2].IsSelected);

        Assert.Null(bonus.GetStartItem());
        // No time passes between the start and the check, so with no free pearl Play has to end at
        // once, before its first wait.
        Assert.False(bonus.StartSequence(bonus.Play(2)).IsRunning);
    }

    [Fact]
    public void TheSelectionTurnsRowByRowUntilABonusStartsAndThenShowsTheBonusOwnNumbers()
    {
        var selection = Selection();
        selection.SetInfo([new(5, 2), new(6, 3), new(7, 4)]);
        selection.SetNormalMode();
        List<string> shown = [selection.bonusCount.Text];
        // Moves the readings to 4.5, 7.5, 10.5 and 13.5 seconds, one for each turn. After the
        // third row the display goes back to the first.
        game.Seconds(1.5);
        for (var change = 0; change < 4; change++)
        {
            game.Seconds(3);
            shown.Add(selection.bonusCount.Text);
        }

        Assert.Equal(["5", "6", "7", "5", "6"], shown);

        selection.SetBonusMode();
        selection.StartSequence(selection.ShowBonusEffect(9, 6));
        game.Seconds(1);
        Assert.Equal(("9", "6"), (selection.bonusCount.Text, selection.selectionCount.Text));
        // Nine seconds would be enough for three more turns. The number and the row index must
        // stand still, which shows that the bonus mode has stopped the turning.
        game.Seconds(9);
        Assert.Equal("9", selection.bonusCount.Text);
        Assert.Equal(1, selection.SelectionIndex);
    }

    [Fact]
    public void APearlPayoutAddsTheLineWinFirstAndRollsIntoThePotTwoSecondsLater()
    {
        var board = Board();
        board.SetFreeSpinMode();
        board.UpdateBonusPot(3_000);
        game.Seconds(1);
        // The line win of 500 is shown at once. The pearl prize joins it after two seconds to make
        // 12,500, while the pot takes the prize alone: 3,000 + 12,000 = 15,000.
        board.StartSequence(board.ShowFreeSpinBonusEffect(500, 12_000));

        Assert.Equal("500", board.totalWinChip.Text);
        Assert.True(board.totalSelectionPrizeEffect.Active);
        game.Seconds(2.1);
        Assert.Equal("12,500", board.totalWinChip.Text);
        game.Seconds(0.6);
        Assert.Equal(("15,000", 15_000d), (board.bonusPot.Text, board.BonusPot));
        Assert.False(board.totalSelectionPrizeEffect.Active);

        // Three values for four labels: the label left over must be emptied, or it would keep an
        // older award.
        board.SetBonusInfos([8, 20, 12]);
        Assert.Equal(["8", "20", "12", ""], board.viewItems.Select(label => label.Text));
    }

    static SelvandorResult.SelvandorBonusInfo Info(int index) => new() { index = index, lineBet = index + 1 };

    /// <summary>
    /// Turns the short text of the test cases into reels, one group of signs for each reel. Any
    /// sign but P and S becomes a blank.
    /// </summary>
    static List<SpinResultReel> Reels(string columns) =>
    [
        .. columns.Split(' ').Select((column, reel) => new SpinResultReel
        {
            index = reel,
            symbolIndexArray = [.. column.Select(sign => sign switch { 'P' => SYMBOL_BONUS, 'S' => SYMBOL_BAR1, _ => SYMBOL_BLANK })],
        }),
    ];

    /// <summary>Pearls whose select animation ends after half a second, and popups that close after a second.</summary>
    SelvandorBonusGame BonusGame(int pearls)
    {
        // The list is made once with ToList. Left as a query it would build new pearls each time
        // it is read, and those in the scene would not be those the bonus game holds.
        var items = Enumerable.Range(0, pearls).Select(index =>
        {
            var item = new SelvandorBonusGameItem { lineBet = new Label() };
            // The animator is set after the item is built, because its clip calls OnPaid on that
            // same item when it ends.
            item.animator = new Animator().State("idle").State(SelvandorBonusGameItem.SelectTrigger, new Clip(0.5f).Then(item.OnPaid));
            var node = new Node($"Pearl{index}", item.lineBet).With(item).With(item.animator);
            item.SetInfo(index, index + 1);
            return item;
        }).ToList();
        var bonus = Scenes.Add(new SelvandorBonusGame
        {
            animator = new Animator(),
            bonusCountLabel = new Label(),
            selectionCountLabel = new Label(),
            items = items,
            remainPopup = Popup<SelvandorBonusGameRemain>(),
            resultEffect = Popup<SelvandorBonusGameResultEffect>(),
            resultPopup = Popup(new SelvandorBonusGameResultPopup { totalPrize = new Label() }),
            sounds = new SelvandorSound(),
        });
        bonus.Node.Add([.. items.Select(item => item.Node), bonus.remainPopup.Node, bonus.resultEffect.Node, bonus.resultPopup.Node, bonus.sounds.Node, bonus.animator.Node]);
        return bonus;
    }

    static T Popup<T>() where T : SelvandorPopup, new() => Popup(new T());

    /// <summary>
    /// Takes a popup that is already built, so that one with labels of its own can be wired in the
    /// same way. The end of the clip calls OnAnimationComplete, which lets the popup close by
    /// itself.
    /// </summary>
    static T Popup<T>(T popup) where T : SelvandorPopup
    {
        popup.animator = new Animator(new Clip(1).Then(popup.OnAnimationComplete));
        popup.Node.With(popup.animator);
        return popup;
    }

    SelvandorBonusBoardSelection Selection()
    {
        var selection = new SelvandorBonusBoardSelection
        {
            bonusCount = new Label(),
            selectionCount = new Label(),
            animator = null!,
            bonusModeEffect = new Node("Effect"),
            effectAnimator = new Animator(),
        };
        // Set only now because the clip needs the finished object for its callback. The numbers
        // change a quarter of a second in, halfway through the clip, and the animator then goes
        // back to idle.
        selection.animator = new Animator().State("idle")
            .State(SelvandorBonusBoardSelection.ChangeTrigger, new Clip(0.5f).At(0.25f, selection.OnChangeSelectionCount), then: "idle");
        var root = Scenes.Add(selection);
        root.Node.Add(selection.bonusCount, selection.selectionCount, selection.bonusModeEffect.With(selection.effectAnimator)).With(selection.animator);
        return root;
    }

    SelvandorBonusBoard Board()
    {
        var intro = new SelvandorFreeSpinIntro { freeSpinCount = new Sprite() };
        var board = Scenes.Add(new SelvandorBonusBoard
        {
            goNormal = new Node("Normal"),
            goFreeSpin = new Node("Free"),
            viewItems = [new Label(), new Label(), new Label(), new Label()],
            totalWinChip = new Label(),
            totalSelectionPrize = new Label(),
            totalSelectionPrizeEffect = new Node("PrizeEffect"),
            bonusPot = new Label(),
            remainFreeSpinCount = new Label(),
            sounds = new SelvandorSound(),
            selection = Selection(),
            introPopup = intro,
        });
        // The selection is not in this list, since Selection has already added it to the scene on
        // its own.
        board.Node.Add([.. board.viewItems.Select(label => label.Node), board.totalWinChip, board.bonusPot, board.totalSelectionPrizeEffect, intro.Node, board.sounds.Node]);
        return board;
    }
}
