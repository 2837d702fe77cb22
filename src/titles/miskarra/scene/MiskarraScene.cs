/*
 * Builds the title's tile, loading art and playable scene. Build starts with the cabinet, since
 * the symbols, shades, halo and vines take their sizes from it, then makes the symbols, the sound
 * and the jackpot board, and ties them together in the MiskarraGame. The other methods each make
 * one piece of the picture. Where they return or attach an Animator, its states are mostly named
 * by constants or StateOf methods of the classes that play them, so the names on both sides stay
 * equal.
 */
using Talvoro.Titles.Shared;
using static com.talvoro.protocal.slot.LockTables;
using static com.talvoro.protocal.slot.MiskarraTables;

namespace Talvoro.Titles.Miskarra;

static class MiskarraScene
{
    /// <summary>
    /// Shared by the top coin's sign and the gold bar board, which stands 4 lower, at 352; moving
    /// it moves both.
    /// </summary>
    const float SignY = 356;
    const float CoinRays = 250;
    const float PlaqueScale = 0.8f;

    static readonly Color ShadeColor = Color.Hex(0x04140a);

    [Template("thumbnail/miskarra")]
    static Node Tile() => SlotKit.Tile("miskarra");

    [Template("loading/miskarra")]
    static Node LoadingArt() => SlotKit.LoadingArt("miskarra", $"{CoinsToTrigger} sunflower coins start Lock & Spin!");

    [Scene("miskarra")]
    static Node Build()
    {
        var cabinet = new Cabinet(ReelCount, RowCount, cellWidth: 236, cellHeight: 196).OnFloor();
        // One sound object serves the game, the lock grid and the popups, so it is made before
        // them all.
        var (symbols, sound) = (Symbols(cabinet.Cell), new MiskarraSound());
        // Made ahead of the game, which takes both the board and, on a property of its own, the
        // gold bar animator inside it.
        var board = Boards();
        var game = new MiskarraGame
        {
            topPanel = Panels.Top(),
            infoPanel = Panels.Controls(),
            winChipUI = SlotKit.WinDisplay().At(0, SlotKit.Bottom + 72).Scaled(0.7f),
            payTableController = MiskarraPayPages.Build(symbols),
            symbolInfo = symbols,
            sound = sound,
            reelArray = cabinet.Reels(_ => new MiskarraReel { symbolTemplate = LockKit.Symbol(Item) }),
            lockAndSpinController = cabinet.Grid(Item, sound),
            jackpotBoard = board,
            freespinJackpotBoard = board.freeSpinJackpotBoardAnimator,
            popup = MiskarraPopups.Build(sound),
            normalBg = Backdrop("slot_backdrop", Leaves()),
            freespinBg = Backdrop("freespin_backdrop", Kit.Sparkles(Screen.Size.X, Screen.Size.Y, 14)).Hidden(),
            lockAndSpinBg = Backdrop("lock_backdrop", Kit.Sparkles(Screen.Size.X, Screen.Size.Y, 8)).Hidden(),
            reelDim = cabinet.Shade(ShadeColor.WithAlpha(0.62f)),
            effect1PanelDim = cabinet.Shade(ShadeColor.WithAlpha(0.78f)),
            effect2Panel = new Node("Flights").AtDepth(SlotKit.BoardDepth + 5),
            topGoldenCoin = TopCoin(),
            machineFrameEffect = SlotKit.Halo(cabinet.Size + new Vector2(Cabinet.Rim)).Blinking(seconds: 0.4f).Hidden(),
            reelExpectationEffect = Anticipation(cabinet),
            lockSymbolMovingPrefab = () => new Node("FlyingCoin", new Sprite("moving_coin").Spinning(0.6f), Kit.Sparkles(90, 90, 30)),
        };
        (game.lockAndSpinController.stopReelDelay, game.lockAndSpinController.landsWithLockEffect) = (new(0.25f, 0.06f), true);
        // The halo is the game's to show, but it is placed in the scene through the cabinet, which
        // is why it is missing from the list passed to SlotKit.Scene.
        cabinet.Effects.Add(game.machineFrameEffect);
        cabinet.Node.Add(Vines(cabinet.Size / 2 + new Vector2(26, 4)));
        return SlotKit.Scene(
            game, game.normalBg, game.freespinBg, game.lockAndSpinBg, symbols, cabinet, board, game.topGoldenCoin, game.effect2Panel, game.popup, sound);
    }

    /// <summary>
    /// Passed on as a method, not as an item: the reels' template, the lock grid and the lock
    /// effects each make their own, with a label of the same size.
    /// </summary>
    static MiskarraSymbolItem Item() => new() { label = Kit.Amount(54, 132) };

    static SymbolInfo Symbols(Vector2 cell)
    {
        var symbols = new SymbolInfo().WithLockEffects(Item, cell);
        // Both effects are given as functions, so their nodes are built when asked for and not
        // along with the symbol table.
        symbols.itemDatas[SYMBOL_GOLD_BAR] = new(on: () => GoldBarWin(cell), show: () => SlotKit.LandingEffect("Jackpot", cell));
        return symbols.WithEffects(cell);
    }

    /// <summary>A gold bar that beats as often as its sounds do, and then shines.</summary>
    static Node GoldBarWin(Vector2 cell)
    {
        var (bar, flash) = SlotKit.Flashing("Jackpot");
        var rays = Kit.Rays(cell.X * 1.3f);
        // The resting state, which the beating states below run into. It starts and ends at normal
        // size with no flash, just as the beats end, so there is no jump between them.
        var animator = new Animator().State("shine", Clip.Loop(0.62f).Alpha(flash, 0, 0.3f, 0).Scale(bar, 1, 1.05f, 1));
        foreach (var (show, beats) in new[] { (GoldBarShow.Fast, 2), (GoldBarShow.Normal, 2), (GoldBarShow.High, 4) })
        {
            // Keys alternate from low to high and end on low, which takes one more than twice the
            // beats: two beats give 1, 1.15, 1, 1.15, 1. The clip lasts a second for each beat, so
            // High, with four, runs for four seconds.
            Keyframe[] Beats(float low, float high) => [.. Enumerable.Range(0, 2 * beats + 1).Select(key => (Keyframe)(key % 2 == 0 ? low : high))];
            animator.State(MiskarraReel.StateOf(show), new Clip(beats).Scale(bar, Beats(1, 1.15f)).Alpha(flash, Beats(0, 0.3f)), then: "shine");
        }

        return new Node("GoldBarWin", rays, SlotKit.Halo(cell - new Vector2(10)), bar.AtDepth(1), Kit.Sparkles(cell.X, cell.Y).AtDepth(2)).With(animator);
    }

    /// <summary>
    /// The sprite fades in from 0.4 and not from nothing, over half a second; the drifting
    /// particles are outside that clip.
    /// </summary>
    static Node Backdrop(string sprite, Particles drift) =>
        new Node("Backdrop", new Sprite(sprite).Playing(self => new Clip(0.5f).Alpha(self, 0.4f, 1)), drift).AtDepth(SlotKit.BackdropDepth);

    /// <summary>
    /// With a rate of 2 and lives of 5 to 8 seconds, some 10 to 16 leaves are in the air at once.
    /// The fade begins and ends at 0, so that none pops in or out.
    /// </summary>
    static Particles Leaves() => new("leaf")
    {
        Area = Screen.Size,
        Rate = 2,
        Warm = true,
        Life = (5, 8),
        Direction = (205, 250),
        Speed = (40, 90),
        Diameter = (30, 54),
        Spin = (-70, 70),
        Fade = new Curve(1, Ease.InOutSine, 0, 1, 1, 0),
    };

    /// <summary>Flames add light, and would not show on the pale reel without a tint under them.</summary>
    static Node Anticipation(Cabinet cabinet)
    {
        var size = cabinet.ReelSize(ReelCount - 1);
        // Added to EffectDepth, this depth comes to FrameDepth - 1, one step under the frame. The
        // tint has the size of the last reel, the same one that gets the flames.
        var tint = new ColorFill(Color.Hex(0xa01000).WithAlpha(0.45f), size.X, size.Y).AtDepth(SlotKit.FrameDepth - SlotKit.EffectDepth - 1);
        return cabinet.Anticipation(ReelCount - 1).Add(tint);
    }

    static Node Vines(Vector2 corner)
    {
        // The side is -1 for left and 1 for right; it sets the sign of x, mirrors the right-hand
        // bunches and shifts the sway to 2.6 or 3.4, so that the two sides do not move in step.
        Node Bunch(int side, float y) => new Sprite("vine_corner") { FlipX = side > 0 }.At(side * corner.X, y).Scaled(0.72f).Swaying(4, 3 + side * 0.4f);
        return new Node("Vines", Bunch(-1, corner.Y - 16), Bunch(1, corner.Y - 16), Bunch(-1, 50 - corner.Y), Bunch(1, 50 - corner.Y))
            .AtDepth(SlotKit.FrameDepth + 2);
    }

    static Animator TopCoin()
    {
        var (coin, flash) = SlotKit.Flashing("top_coin");
        // The coin's rays end at the reels' top edge, so that they never light the top row's symbols.
        var (rays, sparks) = (Kit.Rays(CoinRays).At(0, 14), Kit.SparkBurst(220).At(0, 14));
        var sign = new Node("TopCoin", rays, new Sprite("top_laurels").At(0, 6), coin.At(0, 14).Scaled(0.8f), SlotKit.Logo().At(0, -56).AtDepth(1), sparks);
        // Each state sets the rays, the flash, the coin and the sparks, so nothing is left over
        // from the state before. A hit ends with the rays lit, the flash at 0.1 and the coin at 1,
        // which is where CoinOn begins, so the one passes into the other without a jump.
        return new Animator()
            .State(MiskarraGame.CoinOff, Clip.Loop(3).Alpha(rays, 0).Alpha(flash, 0, 0.15f, 0).Swell(coin, 1).Hide(sparks))
            .State(MiskarraGame.CoinOn, Clip.Loop(0.6f).Alpha(rays, 1).Alpha(flash, 0.1f, 0.5f, 0.1f).Swell(coin, 1, 1.06f, 1).Hide(sparks))
            .State(MiskarraGame.CoinHit, new Clip(0.3f).Alpha(rays, 1).Alpha(flash, 0.9f, 0.1f).Swell(coin, 1.3f, 1).Show(sparks))
            .On(sign.At(0, SignY).AtDepth(SlotKit.BoardDepth));
    }

    static MiskarraJackpotBoard Boards()
    {
        var plaques = LockKit.Plaques(new(470, 316), new(-470, 316), new(345, 396), new(-345, 396));
        // The two labels go to two places: the board sets their numbers, and the "Figures" node
        // holds them together so that GoldBarBoard can hide, show and scale them as one.
        var (count, multiplier) = (Kit.Amount(70, 80).At(-28, 0), Kit.Amount(62, 160).At(102, 0));
        var board = new MiskarraJackpotBoard
        {
            plaques = [.. plaques.Select(plaque => plaque.Scaled(PlaqueScale))],
            winJackpotNumLabel = count,
            winJackpotMuliplyLabel = multiplier,
            freeSpinJackpotBoardAnimator = GoldBarBoard(new Node("Figures", count, multiplier)),
        };
        return board.Holding([.. plaques, board.freeSpinJackpotBoardAnimator]);
    }

    static Animator GoldBarBoard(Node figures)
    {
        var hint = Kit.Heading("GOLD BARS\nPAY ANYWHERE", 36, 240).At(58, 0);
        var fire = SlotKit.Fire(new(404, 134)).AtDepth(-1);
        var board = SlotKit.Board(404, 134, SlotKit.Icon("gold_bars", 116).At(-128, 4), hint, figures, fire).At(0, SignY - 4);
        Clip Counting(float seconds) => new Clip(seconds).Hide(hint).Show(figures);
        // Three swells whatever the length, so the time sets the pace: about 0.2 seconds each in a
        // clip of 0.6, and a second each in one of 3.
        Clip Winning(float seconds, float swell) => Counting(seconds).Show(fire).Scale(figures, 1, swell, 1, swell, 1, swell, 1);
        // The hint and the figures share the board and are never shown together: the reset state
        // brings the hint back, and the others hide it. A win falls back to idle, which puts out
        // the fire but keeps the figures standing.
        return new Animator()
            .State(MiskarraJackpotBoard.ResetState, new Clip().Show(hint).Hide(figures, fire))
            .State(MiskarraJackpotBoard.UpdateState, Counting(0.25f).Hide(fire).Scale(figures, 1.3f, 1))
            .State(MiskarraJackpotBoard.IdleState, Counting(0).Hide(fire))
            .State(MiskarraJackpotBoard.StateOf(GoldBarShow.Fast), Winning(0.6f, 1.1f), then: MiskarraJackpotBoard.IdleState)
            .State(MiskarraJackpotBoard.StateOf(GoldBarShow.Normal), Winning(2, 1.12f), then: MiskarraJackpotBoard.IdleState)
            .State(MiskarraJackpotBoard.StateOf(GoldBarShow.High), Winning(3, 1.22f), then: MiskarraJackpotBoard.IdleState)
            .On(board.Named("GoldBarBoard").Hidden());
    }
}
