/*
 * Assembles the title's scene from its cabinet, symbols, pot, popups and backgrounds. Build
 * creates the shared objects first, hands them to the slot board and the game, and returns them
 * all in one node tree; the order follows from who needs whom. The same pot goes to the effect
 * manager and to the game, so both work on one gauge. The other methods make single pieces, some
 * of them handed over as factories that the effects call when they need a new node.
 */
using static com.talvoro.protocal.slot.EskarielTables;
using static Talvoro.Client.HSlotReelDatabase;

namespace Talvoro.Titles.Eskariel;

static partial class EskarielScene
{
    const float CellWidth = 184, CellHeight = 152;

    static readonly Color Leaf = Color.Hex(0xffd23a);
    static readonly Color Vermilion = Color.Hex(0xe0401e);
    static readonly Color Lapis = Color.Hex(0x5a8aff);

    [Template("thumbnail/eskariel")]
    static Node Tile() => SlotKit.Tile("eskariel", hasJackpot: false);

    [Template("loading/eskariel")]
    static Node LoadingArt() => SlotKit.LoadingArt("eskariel", "Fill the reliquary: free spins or the lottery!");

    [Scene("eskariel")]
    static Node Build()
    {
        var cabinet = new Cabinet(Reels, Rows, CellWidth, CellHeight).OnFloor();
        var symbols = Symbols(cabinet.Cell);
        // Built before the board, because the effect manager inside the board already needs the
        // pot and the panel for the vials.
        var pot = Reliquary().At(-612, -40).AtDepth(SlotKit.BoardDepth);
        var potions = new Node("Vials").AtDepth(SlotKit.BannerDepth);
        // The free spin background starts hidden below, and its visibility is what the backdrop
        // follows.
        var (normal, free) = (Background(ReelType.NORMAL, "slot_logo"), Background(ReelType.FREESPIN, "sign_free_spins"));
        var board = new EskarielSlot
        {
            reelArray = cabinet.EngineReels(_ => new EskarielReel { reelStopSound = nameof(EskarielSound.REEL_STOP), dimAlpha = 0.45f }),
            effectManager = cabinet.Manage(Effects(cabinet, pot, potions), Leaf),
            reelSound = nameof(EskarielSound.REEL_SPIN),
            waitBeforeStopReel = 0.2f,
        };
        var popup = Popups();
        var game = new EskarielGame
        {
            topPanel = Panels.Top(),
            infoPanel = Panels.Controls(),
            winChipUI = SlotKit.WinDisplay(nameof(EskarielSound.PAY_COUNT)).At(0, -335).Scaled(0.7f),
            payTableController = PayPages(symbols),
            slotBases = [board],
            popup = popup,
            slotBackgrounds = [normal, free.Hidden()],
            potController = pot,
        };
        game.infoPanel.useFast = true;
        var backdrop = SlotKit.Backdrop(Leaf);
        // Both are functions, not values, so they read the current state whenever they are called;
        // the second needs the game to exist first.
        backdrop.follows = () => free.Node.Active;
        backdrop.settles = () => game.slotSpinState == SlotSpinState.NOT_INIT;
        return SlotKit.Scene(
            game, backdrop, symbols, normal.Node, free.Node, pot.Node, potions, cabinet.Holding([.. Ornaments(cabinet)]), Herald(), popup.Node,
            new HSoundController());
    }

    static EskarielSymbolInfo Symbols(Vector2 cell)
    {
        var symbols = new EskarielSymbolInfo().WithEngineEffects(cell, Leaf);
        // The scatter and the wild get their own colours and sounds in place of the engine
        // effects, so these entries must be set after WithEngineEffects.
        symbols.itemDatas[SCATTER] = SlotKit.Effects(
            EskarielSymbolInfo.SpriteOf(SCATTER), cell, Lapis, nameof(EskarielSound.SCATTER_ON), nameof(EskarielSound.SCATTER_SHOW));
        symbols.itemDatas[WILD] = SlotKit.Effects(EskarielSymbolInfo.SpriteOf(WILD), cell, Vermilion, nameof(EskarielSound.WILD_ON));
        return symbols;
    }

    static EskarielEffectManager Effects(Cabinet cabinet, EskarielPotController pot, Node potions)
    {
        // The first reel's size serves for the wild columns on every reel.
        var size = cabinet.ReelSize(0);
        return new EskarielEffectManager
        {
            useExpectationReel = true,
            expectationSound = nameof(EskarielSound.REEL_EXPECT),
            usePaylineDraw = true,
            usePotion = true,
            potionObject = Vial,
            potController = pot,
            potionPanel = potions,
            stackWildShowObject = () => WildColumn("stack_wild", size).AsEffect(nameof(EskarielSound.WILD_ON)),
            stackWildOnObject = () => WildColumn("stack_wild", size).Add(SlotKit.Halo(size, Leaf).Blinking(0.4f, 0.6f)).AsEffect(),
            stickyWildObject = () => WildColumn("sticky_wild", size).AsEffect(nameof(EskarielSound.STICKY_WILD)),
        };
    }

    /// <summary>A wild that covers its reel: it drops into place, and its light breathes.</summary>
    static Node WildColumn(string sprite, Vector2 size)
    {
        // Eight less than the reel each way leaves a margin of 4 on every side.
        var column = new Sprite(sprite, size.X - 8, size.Y - 8);
        var glow = new Sprite("stack_wild_glow", size.X - 8, size.Y - 8);
        var node = new Node("WildColumn", SlotKit.Glow(size.X * 1.4f, size.Y * 1.1f, Leaf).Faded(0.6f), column, glow, Kit.Sparkles(size.X, size.Y, 6));
        // Shrinks from 1.3 to full size in half a second while fading in, then loops the glow
        // between 1 and 0.4.
        return node.With(new Animator()
            .State("show", new Clip(0.5f).Scale(column, (0, 1.3f), (0.5f, 1, Ease.OutBack)).Alpha(column, 0, 1), then: "idle")
            .State("idle", Clip.Loop(1.6f).Alpha(glow, 1, 0.4f, 1)));
    }

    /// <summary>A glowing vial that rises from its cell and drops into the reliquary.</summary>
    static Node Vial()
    {
        var look = new Node("Vial", Kit.Glow(90, Color.Hex(0xc86aff)).Faded(0.5f), new Sprite("symbol_bonus", 70, 58), Kit.Sparkles(40, 40, 4));
        // Moves the look up by 200 and back while it shrinks to nothing at the end of its one
        // second. The play time of 0.9 and the wait of 0.1 below add up to that second, so change
        // them together.
        var flight = new Clip(1).Scale(look, (0, 0.9f), (0.3f, 1), (0.85f, 0.6f), (1, 0)).Y(look, 0, 200, 0).Rotate(look, 0, -30, 20);
        var potion = new HPotionObject { potionAnimator = new Animator(flight).On(look), playTime = 0.9f, destroyWaitTime = 0.1f };
        return potion.Flying(look);
    }

    static HSlotBackground Background(ReelType mode, string sign)
    {
        var logo = new HSlotObject().Holding(SlotKit.Logo(sign).At(0, 370));
        return new HSlotBackground { gameMode = [mode], reelObjects = [logo] }.Holding(logo);
    }

    /// <summary>Gilt scrollwork on the cabinet's corners and a ruby over its crown.</summary>
    static IEnumerable<Node> Ornaments(Cabinet cabinet)
    {
        // Half the cabinet's size, pushed outward by the rim less 14, gives the distance from the
        // centre to a flourish on both axes.
        var corner = cabinet.Size / 2 + new Vector2(Cabinet.Rim - 14);
        foreach (var (x, y) in new[] { (-1, 1), (1, 1), (-1, -1), (1, -1) })
        {
            // The picture is used unflipped at the upper left; the lower right, (1, -1), is
            // flipped both ways.
            var flourish = new Sprite("corner_flourish", 150, 150) { FlipX = x > 0, FlipY = y < 0 };
            yield return flourish.At(x * corner.X, y * corner.Y).AtDepth(SlotKit.FrameDepth + 1).Node;
        }
    }

    /// <summary>The maiden's miniature hangs on its ribbon on the right of the page, swaying from the top rail.</summary>
    static Node Herald() =>
        new Node("Herald", new Sprite("herald", 230, 690) { Pivot = Pivots.Top }.At(0, 460).Swaying(2, 3.5f), Kit.Sparkles(200, 200, 2).At(0, -10))
            .At(612, 0).AtDepth(SlotKit.BoardDepth);
}
