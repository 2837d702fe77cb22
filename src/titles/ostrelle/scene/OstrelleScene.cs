using Talvoro.Titles.Shared;
using static com.talvoro.protocal.slot.OstrelleTables;
using static Talvoro.Client.HSlotReelDatabase;

namespace Talvoro.Titles.Ostrelle;

static partial class OstrelleScene
{
    public static readonly Color Glacier = Color.Hex(0x8fe0ff);
    public static readonly Color Aurora = Color.Hex(0x7dffc4);
    public static readonly Color Violet = Color.Hex(0xc08cff);

    static readonly Vector2 Cell = new(196, 168);

    /// <summary>The arch leaves room on each side for two jackpot plaques, clear of the auto-spin list under them.</summary>
    const float ArchWidth = 900;

    [Template("thumbnail/ostrelle")]
    static Node Tile() => SlotKit.Tile("ostrelle");

    [Template("loading/ostrelle")]
    static Node LoadingArt() => SlotKit.LoadingArt("ostrelle", "A frozen reel cracks open into wilds!");

    [Scene("ostrelle")]
    static Node Build()
    {
        var cabinet = new Cabinet(ReelCount, RowCount, Cell.X, Cell.Y).At(0, -95);
        var symbols = Symbols();
        var topBoard = GemBoard(cabinet);
        var effects = Effects(cabinet, topBoard);
        HSlotBackground[] backgrounds = [Background("slot_backdrop", ReelType.NORMAL), Background("slot_backdrop_feature", ReelType.FREESPIN).Hidden()];
        var (crown, freeCrown) = (Crown(cabinet), FreeCrown(cabinet).Hidden());
        var board = new EarlyBoard
        {
            reelArray = cabinet.EngineReels(_ => Reel()),
            effectManager = effects,
            reelSound = nameof(OstrelleSound.REEL_SPIN),
        };
        var popup = Popups();
        var game = new OstrelleGame
        {
            topPanel = Panels.Top(),
            infoPanel = Panels.Controls(),
            winChipUI = SlotKit.WinDisplay(nameof(OstrelleSound.PAY_COUNT)).At(0, -95),
            payTableController = PayPages(),
            jackpotBoard = JackpotBoard(cabinet),
            slotBases = [board],
            popup = popup,
            freeSpinTopBoard = topBoard,
            slotBackgrounds = [.. backgrounds, crown, freeCrown],
            Form = EarlyForms.Ostrelle,
        };

        var scenery = new Node("Scenery", backgrounds[0], backgrounds[1], Snow().AtDepth(2)).AtDepth(SlotKit.BackdropDepth);
        return SlotKit.Scene(
            game, scenery, symbols, Palace(cabinet), crown, freeCrown, cabinet, topBoard.Node, Sounds(), popup.Node,
            popup.bonusGameIntroPopup.Node, popup.bonusGameReelPopup.Node, popup.jackpotIntroPopup.Node, popup.mysteryReelPopup.Node,
            popup.freeSpinStartPopup.Node, popup.extraFreeSpinPopup.Node, popup.freeSpinResultPopup.Node);
    }

    /// <summary>Clips whose names the engine's own steps use.</summary>
    static EarlySoundController Sounds() => new() { Form = EarlyForms.Ostrelle };

    static HSlotBackground Background(string sprite, ReelType mode) => new HSlotBackground { gameMode = [mode] }.Holding(new Sprite(sprite));

    /// <summary>Flakes that drift down through the aurora.</summary>
    static Particles Snow() => new("snow_flake")
    {
        Area = Screen.Size,
        Rate = 12,
        Warm = true,
        Life = (5, 9),
        Direction = (255, 285),
        Speed = (40, 110),
        Diameter = (8, 22),
        Fade = new Curve(1, Ease.InOutSine, 0, 0.9f, 0.9f, 0),
    };

    /// <summary>The icicles along the cabinet's top and the two towers beside it.</summary>
    static Node Palace(Cabinet cabinet)
    {
        var top = cabinet.TopEdge;
        var side = cabinet.Size.X / 2 + Cabinet.Rim + 10;
        return new Node(
            "Palace",
            new Sprite("icicles", 1000, 60).At(0, top - 10).AtDepth(SlotKit.FrameDepth + 2),
            new Sprite("ice_tower", 70, 560).At(-side, -95).AtDepth(SlotKit.FrameDepth - 1),
            new Sprite("ice_tower", 70, 560) { FlipX = true }.At(side, -95).AtDepth(SlotKit.FrameDepth - 1));
    }

    /// <summary>The frosted arch over the reels with the name on it, between the jackpot plaques.</summary>
    static HSlotBackground Crown(Cabinet cabinet)
    {
        var top = cabinet.TopEdge;
        // The jackpot headlines rise over the arch, which is narrower than they are: it steps aside while one stands.
        return new HSlotBackground { gameMode = [ReelType.NORMAL] }.Holding(
            new Node(
                "Arch",
                new Sprite("palace_arch", ArchWidth, 150).At(0, top + 96).AtDepth(SlotKit.FrameDepth + 1),
                SlotKit.Glow(700, 220, Aurora).At(0, top + 110).Blinking(0.5f, 4).AtDepth(SlotKit.FrameDepth),
                new Node("Logo", SlotKit.Logo()).Scaled(0.8f).At(0, top + 102).AtDepth(SlotKit.FrameDepth + 3)).With(new StepsAside()));
    }

    /// <summary>In free spins the gem board takes the arch's place, and the name rides smaller above it on a plate of its own.</summary>
    static HSlotBackground FreeCrown(Cabinet cabinet)
    {
        var top = cabinet.TopEdge;
        return new HSlotBackground { gameMode = [ReelType.FREESPIN] }.Holding(
            SlotKit.Glow(560, 150, Violet).At(0, top + 190).Blinking(0.5f, 4).AtDepth(SlotKit.FrameDepth),
            new Sprite("free_name_plate", 470, 92).At(0, top + 188).AtDepth(SlotKit.FrameDepth + 2),
            new Node("Logo", SlotKit.Logo()).Scaled(0.55f).At(0, top + 190).AtDepth(SlotKit.FrameDepth + 3));
    }

    static OstrelleReel Reel() => new()
    {
        reelStopSound = nameof(OstrelleSound.REEL_STOP),
        dimAlpha = 0.45f,
        symbolPrefab = EarlyKit.EarlySymbol,
    };

    /// <summary>Every symbol gets a win, a landing and a held look of the layer's own kind, so that each winning cell has one.</summary>
    static OstrelleSymbolInfo Symbols()
    {
        var symbols = new OstrelleSymbolInfo();
        foreach (var (id, sprite) in OstrelleSymbolInfo.Sprites)
        {
            var color = IsWild(id) ? Aurora : id == Bonus ? Violet : Glacier;
            var onSound = IsWild(id) ? nameof(OstrelleSound.WILD_ON) : id == Bonus ? nameof(OstrelleSound.BONUS_ON) : "";
            symbols.itemDatas[id] = new(
                on: () => SlotKit.WinEffect(sprite, Cell, color).AsEarlyEffect(onSound),
                show: () => SlotKit.LandingEffect(sprite, Cell, color).AsEarlyEffect(),
                sticky: () => SlotKit.StickyEffect(sprite, Cell, color).AsEarlyEffect());
        }

        return symbols;
    }
}
