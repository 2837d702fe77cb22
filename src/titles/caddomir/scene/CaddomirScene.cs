/*
 * Assembles the slot's scene and the effects it plays. Build is the entry: it makes the cabinet
 * first, because the symbol and effect builders take their measures from its cell, then the watch,
 * backgrounds and popups, and wires them all into a CaddomirGame and a scene tree. Symbols,
 * Strike, WildChange, ScatterWild and Potion are mostly passed on as factories rather than
 * finished nodes, so an effect is built when it is asked for. Parts that wait for a feature, such
 * as the dim, the steam and the free spin background, start hidden.
 */
using static com.talvoro.protocal.slot.CaddomirTables;
using static Talvoro.Client.HSlotReelDatabase;
using Kind = Talvoro.Titles.Caddomir.CaddomirSound.SoundType;

namespace Talvoro.Titles.Caddomir;

static partial class CaddomirScene
{
    /// <summary>
    /// The size handed to the cabinet; the effects read it back as cabinet.Cell and scale from it,
    /// so a change here resizes them too.
    /// </summary>
    const float CellWidth = 150, CellHeight = 130;

    /// <summary>
    /// Brass is the default effect colour, Storm marks the scatters, the second wild and the
    /// lightning, and Tonic is the glow round a flying potion.
    /// </summary>
    static readonly Color Brass = Color.Hex(0xffd27a);
    static readonly Color Storm = Color.Hex(0x9ad0ff);
    static readonly Color Tonic = Color.Hex(0x8affc0);

    [Template("thumbnail/caddomir")]
    static Node Tile() => SlotKit.Tile("caddomir", hasJackpot: false);

    [Template("loading/caddomir")]
    static Node LoadingArt() => SlotKit.LoadingArt("caddomir", "Fill the watch with tonics, and ride out the storm!");

    /// <summary>
    /// The order matters at the start only: cabinet before symbols and effects. The game object
    /// holds references to the parts, and SlotKit.Scene at the end receives the nodes to place.
    /// </summary>
    [Scene("caddomir")]
    static Node Build()
    {
        var cabinet = new Cabinet(ReelCount, RowCount, CellWidth, CellHeight).OnFloor();
        var symbols = Symbols(cabinet.Cell);
        var watch = Watch().At(606, -10).AtDepth(SlotKit.BoardDepth);
        // An empty layer, passed to the game as effect1Panel along with the Potion factory.
        var potions = new Node("Tonics").AtDepth(SlotKit.BannerDepth);
        // One step under EffectDepth, so that it darkens the board without covering what is drawn
        // at that depth. The effect manager holds it as scorvelDimObject.
        var dim = new Sprite("dim", 2600, 1200).Node.Faded(0.55f).Named("StormDim").Hidden().AtDepth(SlotKit.EffectDepth - 1);
        var steam = new Node("Steam", new Sprite("steam", 2600, 1400).Node.Pulsing(1.06f)).AtDepth(SlotKit.BannerDepth + 1).Hidden();
        // The effects are lambdas, so a call yields a fresh node and two strikes can run at once.
        // WildChange returns a bare node, and its sound is added here by AsEarlyEffect.
        var effects = cabinet.Manage(
            new CaddomirEffectManager
            {
                usePaylineDraw = true,
                scorvelEffect = () => Strike(cabinet.ReelSize(0)),
                scorvelDimObject = dim,
                thunderSound = Kind.EFFECT_THUNDER1,
                wildTressikChangeEffect = () => WildChange(cabinet.Cell).AsEarlyEffect(nameof(Kind.SYMBOL_WILD2_SHOW)),
                stickySymbolInfo = () => ScatterWild(cabinet.Cell),
            },
            Brass);
        var board = new EarlyBoard
        {
            reelArray = cabinet.EngineReels(_ => new CaddomirReel { reelStopSound = nameof(Kind.EFFECT_REEL_STOP), dimAlpha = 0.45f, symbolPrefab = EarlyKit.EarlySymbol }),
            effectManager = effects,
        };
        var (normal, free) = (Background(ReelType.NORMAL, "slot_logo"), Background(ReelType.FREESPIN, "sign_free_spins"));
        var popup = Popups();
        var backdrop = SlotKit.Backdrop(Brass);
        var game = new CaddomirGame
        {
            topPanel = Panels.Top(),
            infoPanel = Panels.Controls(),
            winChipUI = SlotKit.WinDisplay(nameof(Kind.RESULT_PAY_COUNT)).At(0, -335).Scaled(0.7f),
            payTableController = PayPages(),
            slotBases = [board],
            popup = popup,
            slotBackgrounds = [normal, free.Hidden()],
            potController = watch,
            potionObject = Potion,
            effect1Panel = potions,
            bonusGameStemPopup = steam,
        };
        // Read through a lambda, so the backdrop looks at the free spin background's current state
        // and needs no call of its own when the mode changes.
        backdrop.follows = () => free.Node.Active;
        return SlotKit.Scene(
            game, backdrop, symbols, normal.Node, free.Node, watch.Node, potions, cabinet.Holding([.. Ornaments(cabinet)]), dim, steam, popup.Node,
            new EarlySoundController(), new CaddomirSound());
    }

    /// <summary>
    /// Fills the table from general to special: plain brass effects for all values of the enum,
    /// then the scatters and wilds with their own colours and sounds. The later assignments replace
    /// earlier ones for the same index, so the general loop has to stay first.
    /// </summary>
    static CaddomirSymbolInfo Symbols(Vector2 cell)
    {
        var symbols = new CaddomirSymbolInfo();
        foreach (var symbol in Enum.GetValues<CaddomirSymbolInfo.SymbolInfo>().Select(symbol => (int)symbol))
            symbols.itemDatas[symbol] = Effects(CaddomirSymbolInfo.SpriteOf(symbol), cell, Brass);
        foreach (var scatter in new[] { SCATTER, SCATTER2 })
            symbols.itemDatas[scatter] = Effects(CaddomirSymbolInfo.SpriteOf(scatter), cell, Storm, Kind.SYMBOL_SCATTER_ON, Kind.SYMBOL_SCATTER_SHOW);

        symbols.itemDatas[WILD] = Effects(CaddomirSymbolInfo.SpriteOf(WILD), cell, Brass, Kind.SYMBOL_WILD_ON, Kind.SYMBOL_WILD_SHOW);
        var wild2 = Effects(CaddomirSymbolInfo.SpriteOf(WILD2), cell, Storm, Kind.SYMBOL_WILD_ON);
        // Takes the win and sticky effects from the usual set but shows the gliding ScatterWild on
        // landing, the same node that the effect manager uses as its sticky symbol.
        symbols.itemDatas[WILD2] = new(on: wild2.on, show: () => ScatterWild(cell).AsEarlyEffect(nameof(Kind.SYMBOL_WILD2_SHOW)), sticky: wild2.sticky);
        return symbols;
    }

    /// <summary>A symbol's win, landing and sticky effects, of the early layer's kind.</summary>
    static SymbolInfoBase.SymbolDataItem Effects(string sprite, Vector2 cell, Color color, Kind on = Kind.NONE, Kind show = Kind.NONE) => new(
        on: () => SlotKit.WinEffect(sprite, cell, color).AsEarlyEffect(CaddomirSound.Clip(on)),
        show: () => SlotKit.LandingEffect(sprite, cell, color).AsEarlyEffect(CaddomirSound.Clip(show)),
        sticky: () => SlotKit.StickyEffect(sprite, cell, color).AsEarlyEffect());

    /// <summary>A scatter wild: the storm's wild on a cell, crackling, that glides to its next cell.</summary>
    static Node ScatterWild(Vector2 cell)
    {
        // SlotKit.Symbol has to run before symbolSprite is touched; the null-forgiving mark below
        // relies on it having filled that field.
        var item = new EarlySymbolItem();
        var node = SlotKit.Symbol(item);
        item.symbolSprite!.SpriteName = "symbol_wild2";
        item.symbolSprite.Size = new(CaddomirSymbolInfo.SymbolWidth, CaddomirSymbolInfo.SymbolHeight);
        var glow = SlotKit.Glow(cell.X * 1.3f, cell.Y * 1.3f, Storm).Faded(0.5f);
        node.Add(glow.Node);
        node.Add(Kit.Sparkles(cell.X, cell.Y, 3));
        node.Named("ScatterWild");
        // The position tween is attached switched off and without a target, so the node stays put
        // until other code sets it going. The glow loop ends on the 0.3 it starts from and repeats
        // without a jump.
        return node.With(new TweenPosition { Ease = Ease.InOutSine, Enabled = false })
            .With(new Animator().State("idle", Clip.Loop(1.4f).Alpha(glow, 0.3f, 0.8f, 0.3f)));
    }

    /// <summary>A strike of lightning down a whole reel.</summary>
    static Node Strike(Vector2 reel)
    {
        var bolt = new Sprite("strike", reel.X * 1.1f, reel.Y * 1.05f) { Additive = true };
        var flash = SlotKit.Glow(reel.X * 1.6f, reel.Y * 1.1f, Storm);
        var node = new Node("Strike", flash.Node, bolt.Node);
        // The bolt reaches full strength in 0.05 seconds and fades by 0.6, while the flash starts
        // at 0.9 and only fades. Both end at 0, so nothing is left visible when the clip is over.
        return node.With(new Animator().State("show", new Clip(0.6f).Alpha(bolt, (0, 0), (0.05f, 1), (0.6f, 0)).Alpha(flash, (0, 0.9f), (0.6f, 0)).ScaleX(bolt, 0.8f, 1.1f))).AsEarlyEffect();
    }

    /// <summary>A second-kind scatter cracks open into its wild.</summary>
    static Node WildChange(Vector2 cell)
    {
        var wild = new Sprite("symbol_wild2", CaddomirSymbolInfo.SymbolWidth, CaddomirSymbolInfo.SymbolHeight);
        var flash = SlotKit.Glow(cell.X * 1.6f, cell.Y * 1.6f, Storm);
        var node = new Node("WildChange", flash.Node, wild.Node, Kit.Sparkles(cell.X, cell.Y, 6));
        // The opening clip leaves the flash at 0.2, which is where the idle loop begins and ends,
        // so the change of state does not show.
        return node.With(new Animator()
            .State("show", new Clip(0.6f).Scale(wild, (0, 0.3f), (0.45f, 1.15f, Ease.OutBack), (0.6f, 1)).Alpha(flash, 1, 0.2f), then: "idle")
            .State("idle", Clip.Loop(1.2f).Alpha(flash, 0.2f, 0.6f, 0.2f)));
    }

    /// <summary>A tonic that rises from its flask and drops into the watch.</summary>
    static Node Potion()
    {
        var green = new Sprite("potion_green", 70, 70);
        var red = new Sprite("potion_red", 70, 70);
        var look = new Node("Tonic", Kit.Glow(110, Tonic).Faded(0.6f), green.Node, red.Node, Kit.Sparkles(50, 50, 4));
        // The look shrinks to nothing at 1 second. The playTime of 0.9 and destroyWaitTime of 0.1
        // below add up to the same second; keep the three in step when retiming the flight.
        var flight = new Clip(1).Scale(look, (0, 1), (0.3f, 1.4f), (0.85f, 0.8f), (1, 0)).Rotate(look, 0, -25, 15);
        var potion = new CaddomirPotionObject
        {
            potionAnimator = new Animator(flight).On(look),
            playTime = 0.9f,
            destroyWaitTime = 0.1f,
            potionSprite = [green.Node, red.Node],
        };
        return potion.Flying(look);
    }

    /// <summary>
    /// Builds the background of one reel mode. The logo goes in twice, as a reel object and as a
    /// held child, and both must be the same instance.
    /// </summary>
    static HSlotBackground Background(ReelType mode, string sign)
    {
        var logo = new HSlotObject().Holding(SlotKit.Logo(sign).At(0, 370));
        return new HSlotBackground { gameMode = [mode], reelObjects = [logo] }.Holding(logo);
    }

    /// <summary>Brass gears on the cabinet's corners, and rivets along its crown.</summary>
    static IEnumerable<Node> Ornaments(Cabinet cabinet)
    {
        // Measured from the cabinet's centre: half its size plus the rim less 16, on both axes.
        // The sign pairs below mirror this one point into the four corners, and the gears on the
        // right are flipped.
        var corner = cabinet.Size / 2 + new Vector2(Cabinet.Rim - 16);
        foreach (var (x, y) in new[] { (-1, 1), (1, 1), (-1, -1), (1, -1) })
        {
            var gear = new Sprite("gear_corner", 110, 110) { FlipX = x > 0 }.Node.Spinning(24);
            yield return gear.At(x * corner.X, y * corner.Y).AtDepth(SlotKit.FrameDepth + 1);
        }
    }
}
