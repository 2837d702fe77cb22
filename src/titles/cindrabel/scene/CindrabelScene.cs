/*
 * Puts together the node tree of the cindrabel slot and registers its thumbnail and loading art
 * under the same name. Build makes the cabinet first, because the reels, win display, frame and
 * glows take their sizes or places from it, then the symbols, sounds and popups, and sets them on
 * one CindrabelGame. Reel and SpinFrame also hang nodes on the cabinet as they run, while
 * MachineGlow only returns its node, which Build passes to SlotKit.Scene with the boards and the
 * popup root.
 */
using static com.talvoro.protocal.slot.CindrabelTables;

namespace Talvoro.Titles.Cindrabel;

static class CindrabelScene
{
    const float CellWidth = 200, CellHeight = 168;
    const float SignY = 266, SignScale = 0.8f;

    /// <summary>The counting win stands in the reel window, sliding between the rows that won; it never climbs onto the name plate
    /// or the free-spin board above, and where every place would hide a cell that won it steps back for the win strip.</summary>
    const float WinScale = 0.8f, WinReach = 1.1f;
    /// <summary>
    /// Three steps under the effects. The free-spin board takes the logo's place one step higher,
    /// at SignDepth + 1, so it covers the logo and still stays below EffectDepth.
    /// </summary>
    const int SignDepth = SlotKit.EffectDepth - 3;
    const float JarX = -618, JarY = -40;

    public static readonly Color Neon = Color.Hex(0x3ff4e0), Cherry = Color.Hex(0xff2e4e);

    [Template("thumbnail/cindrabel")]
    static Node Tile() => SlotKit.Tile("cindrabel");

    [Template("loading/cindrabel")]
    static Node LoadingArt() => SlotKit.LoadingArt("cindrabel", "Fill the tip jar with wilds and pick your way to ten times its cash!");

    [Scene("cindrabel")]
    static Node Build()
    {
        var cabinet = new Cabinet(ReelCount, RowCount, CellWidth, CellHeight).OnFloor(x: 40);
        var symbols = new CindrabelSymbolInfo().WithEffects(cabinet.Cell, Neon);
        var sounds = new CindrabelSound();
        var popups = CindrabelPopups.Build(sounds);
        // The popups and sounds must exist by now, since the initializer reads them at once. Only
        // potGamePrefab is a delegate: PotGame runs when the game calls it, not while the scene is
        // built.
        var game = new CindrabelGame
        {
            topPanel = Panels.Top(),
            infoPanel = Panels.Controls(),
            winChipUI = WinDisplay(cabinet),
            payTableController = CindrabelPayPages.Build(symbols),
            reelArray = cabinet.Reels(reel => Reel(cabinet, reel, sounds)),
            goReelExpecation = cabinet.Anticipation(reel: 0, Neon),
            goReelFrame = SpinFrame(cabinet),
            goMachineEffect = MachineGlow(cabinet),
            startFreeSpinPopup = popups.Start,
            extraFreeSpinPopup = popups.Extra,
            freeSpinResultPopup = popups.FreeSpinResult,
            jackpotPopup = popups.Jackpot,
            potGameResultPopup = popups.PotResult,
            potGamePrefab = () => CindrabelPopups.PotGame(sounds),
            jackpotBoard = CindrabelBoards.Jackpots(),
            freeSpinBoard = CindrabelBoards.FreeSpinBoard(SignDepth + 1).At(0, SignY),
            potGameBoard = CindrabelBoards.TipJar(sounds).At(JarX, JarY),
            moneyEffectParent = new Node("MoneyFlights").AtDepth(SlotKit.BoardDepth + 10).With(new InView { kind = InView.Kind.Passing }),
            popupRoot = new Node("PopupRoot"),
            sounds = sounds,
        };

        var backdrop = SlotKit.Backdrop(Neon);
        // Read through a delegate, so the backdrop sees the present value of isFreeSpin and needs
        // no call when the mode changes.
        backdrop.follows = () => game.isFreeSpin;
        return SlotKit.Scene(
            game, backdrop, symbols, cabinet, SlotKit.Logo().At(0, SignY).Scaled(SignScale).AtDepth(SignDepth), game.jackpotBoard, game.freeSpinBoard, game.potGameBoard,
            game.goMachineEffect, game.moneyEffectParent, game.popupRoot, popups.Holder, sounds);
    }

    static CommonWinChipUI WinDisplay(Cabinet cabinet)
    {
        var win = SlotKit.WinDisplay().At(cabinet.Node.Position).Scaled(WinScale);
        win.Node.Require<KeepsClear>().reach = WinReach;
        return win;
    }

    static Node SymbolObject() => SlotKit.Symbol(new CindrabelSymbolItem { on = Color.White, off = Color.Hex(0xb8c4d0) });

    /// <summary>A lit band behind the reel's scatters, and a neon strip along it while its tokens pay.</summary>
    static CindrabelReel Reel(Cabinet cabinet, int reel, CindrabelSound sounds)
    {
        var window = cabinet.Windows[reel];
        var band = new Sprite("reel_scatter_bg") { Size = cabinet.ReelSize(reel) }.AtDepth(-1).Named("ScatterBand");
        // The strip is 18 units wider and taller than the reel, so its light shows past the edges.
        var glow = new Sprite("reel_jackpot_glow") { Size = cabinet.ReelSize(reel) + new Vector2(18), Additive = true };
        var jackpot = new Node("JackpotGlow", glow).AtDepth(SlotKit.EffectDepth + 2);
        // The strip is still visible at 0.55 in "off", so hiding it takes the node itself, which
        // the reel gets as hasJackpotSymbol. The "on" clip starts and ends at 1, so its loop has
        // no jump.
        var animator = new Animator()
            .State("off", new Clip().Alpha(glow, 0.55f))
            .State("on", Clip.Loop(0.6f).Alpha(glow, 1, 0.35f, 1))
            .On(jackpot);
        window.Add(band);
        // The band goes into the reel's window, but the strip goes into the cabinet's effects, so
        // it has to be placed at the reel's centre by hand.
        cabinet.Effects.Add(jackpot.At(cabinet.ReelCentre(reel)));
        return new CindrabelReel { symbolTemplate = SymbolObject, scatterReelBG = band, hasJackpotSymbol = jackpot, jackpotAnimator = animator, sounds = sounds };
    }

    /// <summary>Chrome lights that chase round the cabinet while the reels turn.</summary>
    static Node SpinFrame(Cabinet cabinet)
    {
        var frame = new Node("SpinFrame", SlotKit.Halo(cabinet.Size + new Vector2(40), Neon).Blinking(0.5f, 0.4f)).AtDepth(SlotKit.EffectDepth + 1);
        // The frame joins the cabinet here, which is why Build does not pass goReelFrame to
        // SlotKit.Scene as it does goMachineEffect.
        cabinet.Node.Add(frame);
        return frame;
    }

    /// <summary>The neon of free spins and jackpots, behind the cabinet.</summary>
    static Node MachineGlow(Cabinet cabinet) => new Node(
        "MachineGlow",
        SlotKit.Glow(cabinet.Size.X * 1.3f, cabinet.Size.Y * 1.4f, Cherry).Blinking(0.6f, 1.2f),
        SlotKit.EdgeSparkles(cabinet.Size + new Vector2(60), 9)).At(cabinet.Node.Position).AtDepth(SlotKit.BackdropDepth + 2);
}
