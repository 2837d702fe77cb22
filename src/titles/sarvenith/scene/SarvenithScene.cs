using static com.talvoro.protocal.slot.SarvenithTables;
using static Talvoro.Client.HSlotReelDatabase;

namespace Talvoro.Titles.Sarvenith;

static partial class SarvenithScene
{
    public static readonly Color Saffron = Color.Hex(0xf4a21c);
    static readonly Color Dusk = Color.Hex(0xff8a50);

    static readonly Vector2 Cell = new(230, 176);

    [Template("thumbnail/sarvenith")]
    static Node Tile() => SlotKit.Tile("sarvenith");

    [Template("loading/sarvenith")]
    static Node LoadingArt() => SlotKit.LoadingArt("sarvenith", "Two djinns walk the reels, and double where they meet!");

    [Scene("sarvenith")]
    static Node Build()
    {
        var cabinet = new Cabinet(ReelCount, RowCount, Cell.X, Cell.Y).At(0, -30);
        var symbols = Symbols();
        var effects = Effects(cabinet);
        HSlotBackground[] backgrounds = [Background("slot_backdrop", ReelType.NORMAL), Background("slot_backdrop_feature", ReelType.FREESPIN).Hidden()];
        var board = new PellovarSlot
        {
            reelArray = cabinet.EngineReels(index => Reel(cabinet, index)),
            effectManager = effects,
            slotBackgrounds = backgrounds,
            reelSound = nameof(PellovarSound.REEL_SPIN),
            waitBeforeStopReel = 0.15f,
        };
        var popup = Popups();
        var game = new PellovarGame
        {
            topPanel = Panels.Top(),
            infoPanel = Panels.Controls(),
            winChipUI = SlotKit.WinDisplay(nameof(PellovarSound.PAY_COUNT)).At(0, -30),
            payTableController = PayPages(),
            slotBases = [board],
            popup = popup,
        };

        var scenery = new Node("Scenery", backgrounds[0], backgrounds[1], Sand().AtDepth(2)).AtDepth(SlotKit.BackdropDepth);
        return SlotKit.Scene(
            game, scenery, symbols, Caravanserai(cabinet), cabinet, new HSoundController(),
            popup.popupLongWild, popup.popupFreeSpinStart, popup.popupFreeSpinResult);
    }

    static HSlotBackground Background(string sprite, ReelType mode) => new HSlotBackground { gameMode = [mode] }.Holding(new Sprite(sprite));

    /// <summary>Grains of sand that the wind carries across the dunes.</summary>
    static Particles Sand() => new("sand_grain")
    {
        Area = Screen.Size,
        Rate = 14,
        Warm = true,
        Life = (3, 6),
        Direction = (170, 190),
        Speed = (90, 200),
        Diameter = (6, 16),
        Fade = new Curve(1, Ease.InOutSine, 0, 0.8f, 0.8f, 0),
    };

    /// <summary>The arch over the reels, its pillars, hanging lamps and the name.</summary>
    static Node Caravanserai(Cabinet cabinet)
    {
        var top = cabinet.TopEdge;
        var side = cabinet.Size.X / 2 + Cabinet.Rim + 30;
        return new Node(
            "Caravanserai",
            new Sprite("caravan_arch", 1420, 180).At(0, top + 65).AtDepth(SlotKit.FrameDepth + 1),
            new Sprite("pillar", 90, 620).At(-side, -30).AtDepth(SlotKit.FrameDepth - 1),
            new Sprite("pillar", 90, 620).At(side, -30).AtDepth(SlotKit.FrameDepth - 1),
            Lamp(-side - 130),
            Lamp(side + 130),
            SlotKit.Logo().At(0, top + 95).AtDepth(SlotKit.FrameDepth + 2));
    }

    /// <summary>Where a lantern's chain hooks onto its bracket, and how far out from the post the bracket reaches.</summary>
    const float LampHookY = 335, BracketReach = 62;

    /// <summary>A lantern swinging from its chain under an iron bracket fixed to the awning's post.</summary>
    static Node Lamp(float x)
    {
        var lamp = new Node("Lamp", SlotKit.Glow(240, 240, Saffron).At(0, -165).Blinking(0.6f, 2.4f), new Sprite("lantern").At(0, -115))
            .Swaying(4, 3.4f).At(x, LampHookY);
        var bracket = new Sprite("lamp_bracket") { FlipX = x < 0 }.At(x - MathF.Sign(x) * BracketReach, LampHookY - 16);
        return new Node("Hanging", bracket.Node, lamp).AtDepth(SlotKit.FrameDepth - 2);
    }

    static PellovarReel Reel(Cabinet cabinet, int index) => new()
    {
        teaseFrame = cabinet.Anticipation(index, Saffron),
        expectationViewType = HReelBase.ExpectationType.Symbol,
        expectationSymbolNumber = Scatter,
        expectationSymbolRate = 0.3f,
        dimAlpha = 0.4f,
        reelStopSound = nameof(PellovarSound.REEL_STOP),
        spinStopNextTweenEaseType = Ease.OutQuad,
        symbolPrefab = () => SlotKit.Symbol(new PellovarSymbolItem()),
    };

    static PellovarSymbolInfo Symbols()
    {
        var symbols = new PellovarSymbolInfo();
        foreach (var sand in new[] { LongWild, LongWildx2 })
        {
            // The djinn over the reel is the picture; its cells glow under it when they win.
            symbols.itemDatas[sand] = new(
                on: () => SlotKit.Halo(Cell - new Vector2(12)).Blinking(0.5f, 0.8f).Node.AsEffect(),
                show: () => new Node("Sand").AsEffect(),
                sticky: () => new Node("Sand").AsEffect());
        }

        return symbols.WithEngineEffects(Cell, Dusk);
    }

    static PellovarEffectManager Effects(Cabinet cabinet)
    {
        var column = new Vector2(Cell.X, Cell.Y * RowCount);
        var effects = new PellovarEffectManager
        {
            longWild = () => Djinn("djinn_column", column, PellovarEffectManager.LongWildName, PellovarLongWildSymbolEffect.WistrumAnim.nomal_show),
            longWild2x = () => Djinn("djinn_column_x2", column, PellovarEffectManager.LongWild2xName, PellovarLongWildSymbolEffect.WistrumAnim.x_show),
            combineEffect = () => Meeting(column),
            useExpectationReel = true,
            usePaylineDraw = true,
        };
        var djinns = new Node("Djinns").AtDepth(5);
        cabinet.Effects.Add(djinns);
        effects.AddEffectParent(PellovarEffectManager.WistrumEffectGroup, djinns);
        cabinet.Manage(effects, Saffron);
        effects.expectationReelObject = null;
        return effects;
    }

    /// <summary>A djinn risen from a whirl of sand over a whole reel, which sways at rest and flares on a win.</summary>
    static Node Djinn(string sprite, Vector2 column, string name, PellovarLongWildSymbolEffect.WistrumAnim rest)
    {
        var glow = SlotKit.Glow(column.X * 1.3f, column.Y * 1.05f, Saffron).Faded(0);
        var face = new Sprite(sprite, column.X, column.Y);
        var figure = new Node("Figure", face);
        var flare = new Node("Flare", Kit.Sparkles(column.X, column.Y, 14)).Hidden();
        // A djinn fills its reel's window from rail to rail, so it stands upright at its own size and lives by its light alone:
        // a tilt or a swell would carry the panel over the frame.
        var animator = new Animator()
            .State("nomal_show", Clip.Loop(2.4f).Alpha(glow, 0.2f, 0.4f, 0.2f))
            .State("2x_show", Clip.Loop(1.2f).Alpha(glow, 0.5f, 0.9f, 0.5f))
            .State("nomal_on", Clip.Loop(0.8f).Alpha(glow, 0.6f, 1, 0.6f).Alpha(face, 1, 0.85f, 1))
            .State("X2_on", Clip.Loop(0.5f).Alpha(glow, 0.8f, 1, 0.8f).Alpha(face, 1, 0.8f, 1));
        var walker = new PellovarLongWildSymbolEffect
        {
            effectName = name,
            showSound = nameof(PellovarSound.WILD_SHOW),
            tweenPosition = new TweenPosition { Ease = Ease.InOutSine, Enabled = false },
            animator = animator,
            figure = figure,
            baseWistrumAnim = rest,
            tweenObject = flare,
        };
        return new Node("Djinn", glow, figure, flare).With(animator).With(walker.tweenPosition).With(walker);
    }

    /// <summary>The light of the meeting rises behind the pair, who stand one over the other in the reel's upper half, clear of the x2.</summary>
    static Node Meeting(Vector2 column) => new Node(
        "Meeting",
        new Sprite("djinn_meet", column.X * 1.3f, column.X * 1.3f).Spinning(seconds: 6).At(0, column.Y * 0.2f),
        Kit.SparkBurst(column.X * 1.6f, count: 8).At(0, column.Y * 0.22f)).AsEffect(nameof(PellovarSound.WISTRUM_JOIN), PellovarEffectManager.CombineName);
}
