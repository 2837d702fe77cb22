using Talvoro.Titles.Shared;
using static com.talvoro.protocal.slot.Tazzerin2Tables;

namespace Talvoro.Titles.Tazzerin2;

static class Tazzerin2Scene
{
    const float SignY = 280, JackpotRowY = 392;

    [Template("thumbnail/tazzerin2")]
    static Node Tile() => SlotKit.Tile("tazzerin2");

    [Template("loading/tazzerin2")]
    static Node LoadingArt() => SlotKit.LoadingArt("tazzerin2", "Five stars or more anywhere win a jackpot!");

    [Scene("tazzerin2")]
    static Node Build()
    {
        var cabinet = new Cabinet(reels: 5, RowCount, cellWidth: 232, cellHeight: 190).OnFloor();
        var symbols = new SymbolInfo().WithEffects(cabinet.Cell);
        var game = new Tazzerin2Game
        {
            topPanel = Panels.Top(),
            infoPanel = Panels.Controls(),
            winChipUI = SlotKit.WinDisplay().At(cabinet.Node.Position),
            payTableController = Tazzerin2PayPages.Build(symbols),
            reelArray = cabinet.Reels(reel => new Tazzerin2Reel { symbolTemplate = SlotKit.Symbol, sideEff = SideLights(cabinet, reel) }),
            jackpotBoard = Jackpots(),
            freeSpinBoard = Sign(),
            effPop = Tazzerin2Popups.Build(reelFire: cabinet.Anticipation(reel: 4), boardFire: SlotKit.Fire(new(560, 100)).At(0, SignY)),
            sounds = new Tazzerin2Sounds(),
        };

        // The sign stands where a big win that fills the board rises to, and would show at either end of its banner.
        game.freeSpinBoard.Node.With(new StepsAside());
        var backdrop = SlotKit.Backdrop();
        backdrop.follows = () => game.isFreeSpin;
        return SlotKit.Scene(game, backdrop, symbols, cabinet, game.jackpotBoard, game.freeSpinBoard, game.effPop, game.sounds);
    }

    /// <summary>Lamps on the dividers either side of each cell.</summary>
    static Node[] SideLights(Cabinet cabinet, int reel)
    {
        Node Lamp(int side) => SlotKit.Glow(46, cabinet.Cell.Y * 1.2f, Color.Hex(0xff6ad0)).At(side * cabinet.Cell.X / 2, 0);
        Node Pair() => new Node("SideLights", Lamp(-1), Lamp(1)).Playing(self => Clip.Loop(0.45f).Alpha(self, 1, 0.4f, 1));
        return [.. Enumerable.Range(0, RowCount).Select(row => cabinet.Over(reel, row, Pair()))];
    }

    /// <summary>
    /// The five jackpots in one level row of casino signs over the logo, their rank rising towards the middle: 5 and 6 at the
    /// ends, 9 in the middle, so that none stands beside the logo.
    /// </summary>
    static CountJackpotBoard Jackpots()
    {
        float[] places = [-580, 580, -296, 296, 0];
        var well = Rect.Around(new Vector2(0, -12), new Vector2(214, 44));
        JackpotPlaque[] plaques =
        [
            .. places.Select((place, index) => SlotKit.Plaque($"plaque_{MinJackpotCount + index}", well, CountJackpotBoard.WinState)
                .At(place, JackpotRowY)),
        ];
        plaques[^1].Scaled(1.1f);
        foreach (var plaque in plaques)
        {
            var light = new Sprite("plaque_lit").Blinking(0.75f, 0.5f).Hidden().AtDepth(-1);
            plaque.Node.Holding(light).With(new WonPlaqueLight { plaque = plaque, light = light });
        }

        return new CountJackpotBoard { plaques = plaques }.Holding([.. plaques]);
    }

    /// <summary>The logo, and the free-spin board under it.</summary>
    static FreeSpinBoard Sign()
    {
        var (face, flash) = SlotKit.Flashing("slot_logo");
        var logo = new Node("Logo", face, Kit.Sparkles(440, 60, 1.5f));
        var (left, played, win) = (Kit.Amount(28, 64), Kit.Amount(28, 64), Kit.Amount(44, 320));
        // A neon marquee: the win lit across its middle, the spins left and played on two tabs along its foot.
        var meters = new Node(
            "Scoreboard",
            new Sprite("t2_marquee", 600, 124),
            Kit.Text("FREE SPIN WIN", 22, 200).At(0, 46),
            win.At(0, 8),
            Tab("LEFT", left).At(-150, -36),
            Tab("PLAYED", played).At(150, -36)).AtDepth(SlotKit.BoardDepth).Hidden();
        var board = new FreeSpinBoard
        {
            freespinLeft = left,
            freespinPlay = played,
            freespinWin = win,
            scoreboard = meters,
            logoAni = new Animator()
                .State("idle")
                .State("show", new Clip(2.4f).Scale(logo, 1, 1.15f, 1, 1.15f, 1, 1.15f, 1).Alpha(flash, 0, 0.7f, 0, 0.7f, 0, 0.7f, 0), then: "idle")
                .On(logo),
        };

        return board.Holding(meters, logo.AtDepth(SlotKit.BoardDepth + 1)).At(0, SignY);
    }

    /// <summary>A lit tab: its caption, then its count in a well at its right end.</summary>
    static Node Tab(string caption, Label count) =>
        new("Tab", new Sprite("t2_tab", 220, 40), Kit.Text(caption, 22, 120).At(-38, 0), count.At(66, 0));
}
