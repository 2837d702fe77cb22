using Talvoro.Titles.Shared;
using static com.talvoro.protocal.slot.Tazzerin2Tables;

namespace Talvoro.Titles.Tazzerin2;

static class Tazzerin2Scene
{
    const float SignY = 292;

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

    static CountJackpotBoard Jackpots()
    {
        Vector2[] places = [new(478, 308), new(-478, 308), new(410, 392), new(-410, 392), new(0, 394)];
        var well = Rect.Around(new Vector2(42, 0), new Vector2(236, 50));
        JackpotPlaque[] plaques =
        [
            .. places.Select((place, index) => SlotKit.Plaque($"plaque_{MinJackpotCount + index}", well, CountJackpotBoard.WinState).At(place)),
        ];
        plaques[^1].Scaled(1.16f);
        return new CountJackpotBoard { plaques = plaques }.Holding([.. plaques]);
    }

    /// <summary>The logo, and the free-spin board under it.</summary>
    static FreeSpinBoard Sign()
    {
        var (face, flash) = SlotKit.Flashing("slot_logo");
        var logo = new Node("Logo", face, Kit.Sparkles(440, 60, 1.5f));
        var board = new FreeSpinBoard
        {
            freespinLeft = Kit.Amount(42, 80),
            freespinPlay = Kit.Amount(42, 80),
            freespinWin = Kit.Amount(40, 256),
            logoAni = new Animator()
                .State("idle")
                .State("show", new Clip(2.4f).Scale(logo, 1, 1.15f, 1, 1.15f, 1, 1.15f, 1).Alpha(flash, 0, 0.7f, 0, 0.7f, 0, 0.7f, 0), then: "idle")
                .On(logo),
        };

        var meters = new Node(
            "Marquee",
            new Sprite("t2_marquee", 560, 124),
            SlotKit.Meter("LEFT", board.freespinLeft, 96, 80).At(-196, 2),
            SlotKit.Meter("FREE SPIN WIN", board.freespinWin, 276, 80).At(0, 2),
            SlotKit.Meter("PLAYED", board.freespinPlay, 96, 80).At(196, 2)).AtDepth(SlotKit.BoardDepth);
        return board.Holding(meters, logo.AtDepth(SlotKit.BoardDepth + 1)).At(0, SignY);
    }
}
