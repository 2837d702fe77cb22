using Talvoro.Titles.Shared;
using static com.talvoro.protocal.slot.BrisquellTables;

namespace Talvoro.Titles.Brisquell;

static class BrisquellScene
{
    /// <summary>A window row; symbols are drawn a little taller, into the blank rows either side.</summary>
    static readonly Vector2 Cell = new(250, 165);

    /// <summary>The size of a symbol's art, round which its effects are drawn.</summary>
    static readonly Vector2 SymbolSize = new(240, 184);

    const float PlaqueY = 262, SignY = 385;

    static readonly Color Sparkler = Color.Hex(0xffd27a), Sapphire = Color.Hex(0x6ac8ff);

    [Template("thumbnail/brisquell")]
    static Node Tile() => SlotKit.Tile("brisquell");

    [Template("loading/brisquell")]
    static Node LoadingArt() => SlotKit.LoadingArt("brisquell", "Five X3 wilds on a line light up the jackpot!");

    [Scene("brisquell")]
    static Node Build()
    {
        var cabinet = new Cabinet(ReelCount, LastShownRow - FirstShownRow + 1, Cell.X, Cell.Y).OnFloor();
        var symbols = Symbols(cabinet);
        var (sounds, popups) = (new BrisquellSound(), BrisquellPopups.FreeSpins());
        var game = new BrisquellGame
        {
            topPanel = Panels.Top(),
            infoPanel = Panels.Controls(),
            winChipUI = SlotKit.WinDisplay().At(cabinet.Node.Position),
            payTableController = BrisquellPayPages.Build(symbols),
            reelArray = cabinet.Reels(_ => new BrisquellReel { symbolTemplate = SlotKit.Symbol }),
            jackpotBoard = BrisquellBoards.Jackpot().At(0, PlaqueY),
            freeSpinBoard = BrisquellBoards.FreeSpins(sounds, popups).At(0, SignY),
            effect = BrisquellPopups.Frame(cabinet, sounds),
            sounds = sounds,
        };

        // The jackpot's headline rises over the sign and the drained meter: both make way for it rather than show round its ends.
        game.jackpotBoard.Node.With(new StepsAside());
        game.freeSpinBoard.Node.With(new StepsAside());

        var backdrop = SlotKit.Backdrop(Sparkler);
        backdrop.follows = () => game.isFreeSpin;
        return SlotKit.Scene(
            game, backdrop.Holding(Skyworks()), symbols, Lamps(cabinet), cabinet, game.jackpotBoard, game.freeSpinBoard, game.effect, popups.Start.Node, popups.Result.Node, sounds);
    }

    /// <summary>The x3 wild and the scatter light their whole reel as well as their cell.</summary>
    static SymbolInfo Symbols(Cabinet cabinet)
    {
        var symbols = new SymbolInfo();
        var column = new Vector2(Cell.X, cabinet.Size.Y);
        symbols.itemDatas[SYMBOL_WILDX3] = new(on: () => SlotKit.WinEffect("x3_brisquell", SymbolSize, Sparkler), show: () => ReelGlow(column, Sparkler));
        symbols.itemDatas[SYMBOL_SCATTER] = new(on: () => SlotKit.WinEffect("bonus", SymbolSize, Sapphire), show: () => ReelGlow(column, Sapphire));
        return symbols.WithEffects(SymbolSize);
    }

    /// <summary>A column of light down a reel, with sparks climbing it.</summary>
    static Node ReelGlow(Vector2 size, Color color)
    {
        var glow = SlotKit.Glow(size.X * 1.1f, size.Y * 1.05f, color).Faded(0.4f);
        var halo = SlotKit.Halo(size - new Vector2(8), color);
        var sparks = Kit.Glinting(new Particles("spark")
        {
            Area = new(size.X * 0.8f, 10),
            Rate = 14,
            Life = (0.8f, 1.4f),
            Direction = (80, 100),
            Speed = (size.Y * 0.5f, size.Y * 0.9f),
            Diameter = (16, 38),
            Additive = true,
        }).Tinted(color).At(0, -size.Y / 2);
        return new Node("ReelGlow", glow, halo, sparks).With(new Animator(Clip.Loop(0.8f).Alpha(glow, 0.35f, 0.75f, 0.35f).Alpha(halo, 1, 0.6f, 1)));
    }

    /// <summary>
    /// The bridge's lamp posts stand on the cabinet's top corners, and festoons of bulbs run from their lanterns to the name, so
    /// that the show's machine reads as set out on the bridge itself.
    /// </summary>
    static Node Lamps(Cabinet cabinet)
    {
        var side = cabinet.Size.X / 2 + Cabinet.Rim - LampSize.X / 6;
        var foot = cabinet.TopEdge - LampSink;
        Node Lamp(int x) => new Sprite("brisquell_lamp", LampSize.X, LampSize.Y).At(x * side, foot + LampSize.Y / 2).Node;
        Node Festoon(int x) => new Sprite("brisquell_festoon", FestoonSize.X, FestoonSize.Y)
            .At(x * (side - FestoonSize.X / 2 + 20), foot + LampSize.Y - FestoonSize.Y / 2 - 30).Scaled(x, 1).Node;
        return new Node("Lamps", Festoon(-1), Festoon(1), Lamp(-1), Lamp(1)).AtDepth(SlotKit.FrameDepth + 1);
    }

    static readonly Vector2 LampSize = new(92, 290), FestoonSize = new(330, 78);

    /// <summary>How far a lamp's foot sits into the frame's top rail.</summary>
    const float LampSink = 12;

    /// <summary>Rockets that burst over the river now and then, in three colours.</summary>
    static Node Skyworks()
    {
        Vector2[] places = [new(-620, 300), new(560, 330), new(-180, 400), new(760, 180), new(-820, 150)];
        var bursts = places.Select((place, index) => new Sprite($"firework_{index % 3 + 1}", 260, 260) { Additive = true }.At(place).Faded(0).Node).ToArray();
        var show = Clip.Loop(7.5f).Each(bursts, (clip, burst, index) =>
        {
            var at = index * 1.4f;
            clip.Alpha(burst, (at, 0), (at + 0.15f, 0.9f), (at + 1.2f, 0)).Scale(burst, (at, 0.3f), (at + 0.5f, 1.1f, Ease.OutQuad), (at + 1.2f, 1.25f));
        });
        return new Node("Skyworks", bursts).With(new Animator(show)).AtDepth(SlotKit.BackdropDepth + 1);
    }
}
