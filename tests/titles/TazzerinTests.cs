/*
 * Checks how the Tazzerin title teases its reels, counts free spins, lights the coin counters and
 * shows the jackpot. The tease is a plain scan over reels written as text, while the two boards
 * live in a running game and are read through their labels and nodes after time has passed. The
 * counter board is put together by hand, with animators that call the same relay methods as the
 * title's effects. The boards remember what they were told before, so the order of calls within a
 * test matters.
 */
using System.Globalization;
using Talvoro.Client;
using Talvoro.Titles.Tazzerin;
using static Talvoro.Titles.Tazzerin.TazzerinGame;

namespace Talvoro.Tests;

public sealed class TazzerinTests : GameTests
{
    /// <summary>Each reel is its four rows from the top: C a coin, G and S the sevens, B a bar, - a blank.</summary>
    [Theory]
    [InlineData("C-C- CC-- B-B- B-B- B-B-", EXTRA_SPIN_TAZZERIN, 2, 4)]
    [InlineData("C-C- -C-C C-C- CC-- C-C-", EXTRA_SPIN_TAZZERIN, 3, 8)]
    [InlineData("C-C- -C-- B-B- C-C- B-B-", EXTRA_SPIN_NONE, -1, 5)]
    [InlineData("-G-B -S-B -G-B B-B- B-B-", EXTRA_SPIN_SEVEN, 3, 0)]
    [InlineData("G-B- -S-B B-G- B-B- B-B-", EXTRA_SPIN_NONE, -1, 0)]
    [InlineData("-G-C -S-C -G-- C-C- C-C-", EXTRA_SPIN_SEVEN, 3, 4)]
    [InlineData("C-G- C-S- CCG- B-B- B-B-", EXTRA_SPIN_TAZZERIN, 3, 4)]
    [InlineData("-B-C -B-C -B-C -B-C -B-C", EXTRA_SPIN_NONE, -1, 0)]
    public void FourCoinsOrASevensRowOnTheFirstThreeReelsTeaseTheReelsAfterWhicheverComesFirst(
        string columns, int state, int startReel, int coinsRead)
    {
        // Scan adds the coins it reads to this list, so one call gives both the tease and the
        // coins. Coins in the bottom row are not read, as the last case shows with a count of 0.
        // When the fourth coin and the sevens row are completed on the same reel, the coins win.
        var coins = new List<ReelCell>();

        Assert.Equal((state, startReel), TazzerinAnticipation.Scan(Reels(columns), 5, coins));
        Assert.Equal(coinsRead, coins.Count);
    }

    [Fact]
    public void ACountAboveTheOneKnownInFreeSpinsShowsOnlyWhenToldAgain()
    {
        // One board goes through all the steps, since each result depends on the count known
        // before. When 10 arrives in free spins after 6, the label shows one spin used, 5, while
        // the board already remembers 10; the same 10 told again is no longer higher and is shown.
        var board = Board();
        (int Count, bool IsFreeSpin, string Shown, int Known)[] steps = [(6, false, "6", 6), (10, true, "5", 10), (10, true, "10", 10), (9, true, "9", 9), (3, false, "3", 3)];
        foreach (var (count, isFreeSpin, shown, known) in steps)
        {
            board.SetInfo(count, isFreeSpin);
            Assert.Equal((shown, known), (board.remainFreeSpinLabel.Text, board.remainFreeSpinCount));
        }
    }

    [Fact]
    public void MoreCoinsThanTheBoardHasCountersForLightItsLastCounter()
    {
        var board = Board();
        game.Frames(2);

        // Twelve coins against three counters: the place has to be held to the last counter, and
        // the sequence must still end.
        var lighting = board.StartSequence(board.ShowTazzerinWinEffect(12));
        game.Seconds(3);

        Assert.False(lighting.IsRunning);
        Assert.Equal([false, false, true], board.tazzerinEffectObjects.Select(counter => counter.Child("Lit")!.Active));

        // This bare game has no bundle of the title's sounds.
        Assert.All(game.TakeErrors(), message => Assert.Contains("clip", message));
    }

    [Theory]
    [InlineData(new[] { false, true }, 1, 1_010_000, 1_031_000)]
    [InlineData(new[] { false, false }, 1, 1_000_000, 1_000_000)]
    [InlineData(new[] { true, true }, 2, 1_010_000, 1_031_000)]
    public void ALevelThatCannotWinShowsTheFirstThatCanAndWithoutOneItsOwnAmountStandsStill(bool[] open, int level, double least, double most)
    {
        var board = Scenes.Add(new TazzerinJackpotBoard { jackpotLabel = new Label() });
        board.Node.Add(board.jackpotLabel);
        // The level is chosen before the list of levels arrives, so the board has to keep it and
        // apply it once the infos are set.
        board.OnChangeBetLevel(level);
        // The formula gives 1,000,000 for each level, as 2,000,000 - 1,000,000 does for the
        // second, so one range fits whichever level is shown. Only an open level may move on from
        // that amount.
        board.SetBetLevelInfos(new([.. open.Select((isOpen, index) => new BetLevelInfo
        {
            betLevel = index + 1,
            isAbleTOJackpot = isOpen,
            jackpotChip = 1_000_000 * (index + 1) - index * 1_000_000,
            maxJackpotChip = 1_100_000,
        })]));

        // The times add up, so the label is read after 0.5 and after 60.5 seconds. A closed board
        // must show exactly its own amount at both.
        foreach (var seconds in (double[])[0.5, 60])
        {
            game.Seconds(seconds);
            Assert.InRange(double.Parse(board.jackpotLabel.Text, NumberStyles.Number, CultureInfo.InvariantCulture), least, most);
        }
    }

    static List<SpinResultReel> Reels(string columns) =>
    [
        .. columns.Split(' ').Select((column, reel) => new SpinResultReel { index = reel, symbolIndexArray = [.. column.Select(Symbol)] }),
    ];

    /// <summary>
    /// Any sign without a case of its own, the dash included, becomes a blank.
    /// </summary>
    static int Symbol(char sign) => sign switch
    {
        'C' => com.talvoro.protocal.slot.TazzerinTables.SYMBOL_TAZZERIN,
        'G' => com.talvoro.protocal.slot.TazzerinTables.SYMBOL_SEVEN_GOLD,
        'S' => com.talvoro.protocal.slot.TazzerinTables.SYMBOL_SEVEN_SILVER,
        'B' => com.talvoro.protocal.slot.TazzerinTables.SYMBOL_BAR1,
        _ => com.talvoro.protocal.slot.TazzerinTables.SYMBOL_BLANK,
    };

    /// <summary>A board with counters for one to three coins, each of which ends its effect after a second.</summary>
    TazzerinFreeSpinBoard Board()
    {
        // One counter with an off state that hides its Lit node and an on state that shows it. The
        // board finds the states by its own constants, and the test finds the node by its name.
        Node Counter(int coins)
        {
            var (lit, relay) = (new Node("Lit"), new TazzerinBoardEffect());
            // The relay hears the start at once and the end after a second, and this is how the
            // lighting learns that the counter's effect is over.
            var on = new Clip(1).At(0, relay.OnCoinEffectStartInFrame).Show(lit).At(1, relay.OnCoinEffectEndInFrame);
            var animator = new Animator().State(TazzerinFreeSpinBoard.CoinOffState, new Clip().Hide(lit)).State(TazzerinFreeSpinBoard.CoinOnState, on);
            return new Node($"Counter{coins}", lit).With(animator).With(relay);
        }

        // Kept as an array so that the board's field and its node tree hold the same counters.
        Node[] counters = [.. Enumerable.Range(1, 3).Select(Counter)];
        var board = Scenes.Add(new TazzerinFreeSpinBoard
        {
            sounds = new TazzerinSound(),
            remainFreeSpinLabel = new Label(),
            totalWinChipLabel = new Label(),
            freeSpinStatusWidget = new Node("Status"),
            logo = new Node("Logo"),
            freeSpinEffects = [],
            extraFreeSpinEffects = [],
            freeSpinResultPopupTemplate = () => new Node("Result"),
            tazzerinEffectObjects = counters,
        });
        board.Node.Add(counters).Add(board.sounds.Node);
        return board;
    }
}
