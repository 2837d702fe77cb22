/*
 * Tests three pieces of the Caddomir title: the watch that fills with liquid, the effect manager
 * that finds and moves scatter wilds, and the bonus popup with five flasks. Watch and Pick build
 * the smallest scene that each component runs in, and game.Seconds or game.Frames moves its tweens
 * and coroutines on. A check placed before such a call therefore sees the state at once after the
 * request, and one placed after it sees the finished state. Each test gets its own TestGame, which
 * Dispose ends.
 */
using Talvoro.Client;
using Talvoro.Titles.Caddomir;
using static com.talvoro.protocal.slot.CaddomirTables;

namespace Talvoro.Tests;

public sealed class CaddomirTests : IDisposable
{
    /// <summary>
    /// Filler for cells that must count neither as SCATTER nor as SCATTER2.
    /// </summary>
    const int X = HAT;

    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>A capacity of 0 shows as 1, a count above it as full, and the face changes at 40 % and at 80 %.</summary>
    [Theory]
    [InlineData(39, 100, 39, 100, "watch_min")]
    [InlineData(40, 100, 40, 100, "watch_middle")]
    [InlineData(80, 100, 80, 100, "watch_max")]
    [InlineData(5, 0, 1, 1, "watch_max")]
    [InlineData(150, 120, 120, 120, "watch_max")]
    public void TheWatchKeepsItsCountWithinItsCapacityAndShowsTheFaceOfItsFill(int count, int max, int shown, int capacity, string face)
    {
        // Without animation or wait the result is there at once, so no time is played. A count of
        // 5 with capacity 0 becomes 1 of 1, which is 100 % and shows the top face; 39 of 100 is
        // just short of the 40 % step.
        var watch = Watch();
        watch.ChangeSteamState(CaddomirWatchController.ColorState.green, count, max, sliderAniFlag: false, waitTime: 0);
        Assert.Equal((shown, capacity, face), (watch.fillCount, watch.MaxCount, watch.watchAnimator!.CurrentState));
    }

    /// <summary>An animated rise keeps the old count until the liquid has risen; red shows only its own liquid.</summary>
    [Fact]
    public void AnAnimatedRiseKeepsTheOldCountUntilItEnds()
    {
        var watch = Watch();
        // The target of 60 stands in fillCount at once, while PrevFillCount stays 0 until the
        // half-second tween is over. 60 of 120 is half, so the red tween, at index 1, ends at 50.
        watch.ChangeSteamState(CaddomirWatchController.ColorState.red, 60, 120, sliderAniFlag: true, waitTime: 0);
        Assert.Equal((0, 60, false, true), (watch.PrevFillCount, watch.fillCount, watch.greenObject[0].Active, watch.redObject[0].Active));
        game.Seconds(1);
        Assert.Equal((60, 50f), (watch.PrevFillCount, watch.heightTween[1].Value));
    }

    /// <summary>The scatter run stops at the first reel without a scatter: what lies beyond it turns into nothing.</summary>
    [Theory]
    [InlineData(new[] { SCATTER, SCATTER2, X, SCATTER2, X, X }, 2, 1)]
    [InlineData(new[] { SCATTER2, SCATTER2, SCATTER, X, X, SCATTER2 }, 3, 2)]
    [InlineData(new[] { X, SCATTER2, SCATTER2, X, X, X }, 0, 0)]
    public void OnlyTheRunFromTheFirstReelMakesScatterWilds(int[] shown, int run, int wilds)
    {
        var effects = Scenes.Add(new CaddomirEffectManager());
        // Each symbol is put on row 1 of its reel between fillers, which is why every wild is
        // expected at row 1.
        effects.SetResultReels([.. shown.Select(symbol => new SpinResultReel { symbolIndexArray = [X, symbol, X, X] })]);
        // In the first case reels 0 and 1 make a run of 2, and the SCATTER2 on reel 1 is its one
        // wild. The SCATTER2 on reel 3 lies past the gap at reel 2 and adds nothing.
        Assert.Equal((run, wilds, wilds > 0), (effects.ScatterRunLength, effects.GetScatterWildWinList().Count, effects.IsScatterWildExist()));
        Assert.All(effects.GetScatterWildWinList(), cell => Assert.Equal((1, SCATTER2), (cell.Row, shown[cell.Reel])));
    }

    /// <summary>Wild i glides to cell i; a cell beyond the wilds gets a new one at once, and a wild beyond the cells stays.</summary>
    [Fact]
    public void TheScatterWildsGlideInTheirOrderAndNewCellsGetNewOnes()
    {
        // The tween starts disabled so that a new wild rests until the manager moves it.
        var effects = Scenes.Add(new CaddomirEffectManager { stickySymbolInfo = () => new Node("Wild").With(new TweenPosition { Enabled = false }) });
        var reels = Enumerable.Range(0, ReelCount).Select(reel => Scenes.Add(new Node($"Reel{reel}").At(reel * 100, 0).With(new CaddomirReel { symbolPrefab = EarlyKit.EarlySymbol })).Get<CaddomirReel>()!).ToArray();
        effects.SetReelBases([.. reels]);
        effects.stickyItemList.Add(Scenes.Add(new Node("Old").With(new TweenPosition { Enabled = false })));

        // One old wild meets two cells: it glides to the first, and a second wild has to be made
        // for the other.
        effects.MoveScatterWild([new() { reel = 2, row = 1 }, new() { reel = 4, row = 3 }], 0.5f);
        Assert.Equal(2, effects.StickyItemCount);
        // Checked before any time passes, so the new wild must be placed on its cell directly and
        // not glide there.
        Assert.Equal(effects.GetEffectPosition(4, 3), effects.stickyItemList[1].WorldPosition);
        // Slightly longer than the glide of 0.5 seconds, so the old wild has arrived.
        game.Seconds(0.6);
        Assert.Equal(effects.GetEffectPosition(2, 1), effects.stickyItemList[0].WorldPosition);

        // Now there are two wilds and one cell, so wild 1 has no target and must keep its place at
        // reel 4, row 3.
        effects.MoveScatterWild([new() { reel = 0, row = 0 }], 0.5f);
        game.Seconds(0.6);
        Assert.Equal(effects.GetEffectPosition(4, 3), effects.stickyItemList[1].WorldPosition);
        effects.ClearAdditionalSymbolInfos();
        Assert.Equal(0, effects.StickyItemCount);
    }

    /// <summary>
    /// A pick list with no entry leaves nothing to tap and closes the pick; one of more than five entries gives five picks, one for
    /// each flask, so that it closes too.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 2)]
    [InlineData(7, 5)]
    public void ThePickTakesAtMostFivePicksAndAlwaysCloses(int entries, int picks)
    {
        var pick = Pick();
        // Each entry pays 2, so with the first argument of 10 a pick adds 20: seven entries are
        // cut to five picks and end at 100. With no entry the label shows the 10 itself.
        var list = Enumerable.Range(0, entries).Select(order => new PickInfo { order = order, pay = 2 }).ToList();
        var run = HCoroutineRunnerBehaviour.Instance.StartSequence(pick.ShowPopupCoroutine(10, entries, list));
        // Gives the popup time to open before the number of picks is read and the flasks are
        // pressed.
        game.Seconds(0.5);
        Assert.Equal(picks, pick.RemainCount);
        for (var flask = 0; flask < 5 && pick.RemainCount > 0; flask++)
        {
            pick.OnItemClick(flask);
            // Presses the neighbouring flask straight after the first, with no time between, to
            // show that a hasty second press does not keep the popup from closing or spoil the
            // total.
            pick.OnItemClick((flask + 1) % 5);
            game.Seconds(2);
        }

        // Leaves room for the last reveal and the close delay before the coroutine must have
        // ended.
        game.Seconds(8);
        Assert.False(run.IsRunning);
        Assert.False(pick.Node.Active);
        Assert.Equal(entries == 0 ? "10" : $"{10 * 2 * picks}", pick.totalWinChipLabel!.Text);
    }

    /// <summary>
    /// Index 0 is green and index 1 is red in the tweens, matching greenObject and redObject;
    /// swapping them would break the checks on heightTween[1]. The frame at the end lets the added
    /// watch start before a test uses it.
    /// </summary>
    CaddomirWatchController Watch()
    {
        var (green, red) = (new Sprite("", 40, 0), new Sprite("", 40, 0));
        var watch = new CaddomirWatchController
        {
            beginPos = new(0, 0),
            endPos = new(0, 100),
            greenObject = [green.Node],
            redObject = [red.Node],
            heightTween = [new TweenHeight { Duration = 0.5f }.On(green.Node), new TweenHeight { Duration = 0.5f }.On(red.Node)],
            watchAnimator = new Animator().State("watch_min").State("watch_middle").State("watch_max").State("watch_explo"),
        };
        Scenes.Add(watch.Holding(green, red).With(watch.watchAnimator));
        game.Frames(1);
        return watch;
    }

    BonusGamePopup Pick()
    {
        var bundle = new Bundle("caddomir-sounds");
        // Clips are named after the SoundType members, so a new member gets its clip without a
        // change here.
        foreach (var kind in Enum.GetNames<CaddomirSound.SoundType>())
            bundle.Clips[kind] = new SoundClip(kind, 60, default);
        Assets.Load(bundle);
        Scenes.Add(new Node("Sound").With(new EarlySoundController()).With(new CaddomirSound()));
        var popup = new BonusGamePopup { autoClose = false, closeDelay = 1 };
        // Buttons, win texts and lose texts are parallel arrays of five, and the index in them is
        // the flask number passed to OnItemClick.
        var buttons = Enumerable.Range(0, 5).Select(_ => new Button()).ToArray();
        var flasks = buttons.Select((button, index) => new Node($"Flask{index}").With(button)).ToArray();
        popup.liquidButtons = buttons;
        popup.winTexts = [.. Enumerable.Range(0, 5).Select(_ => new Label("", 20))];
        popup.loseTexts = [.. Enumerable.Range(0, 5).Select(_ => new Label("", 20))];
        popup.totalText = new Label("", 20);
        popup.totalWinChipLabel = new Label("", 20);
        Scenes.Add(popup.Holding([.. flasks, .. popup.winTexts, .. popup.loseTexts, popup.totalText, popup.totalWinChipLabel]));
        game.Frames(1);
        return popup;
    }
}
