/*
 * Assembles the scene of this slot and registers its thumbnail and loading art. Build creates the
 * parts in order of need: cabinet and footer first, then the effects that aim at them, then the
 * dialogs, and last the game object that receives references to them all. SlotKit.Scene then puts
 * the nodes into one tree. The other methods each build one part, such as a reel, the jackpot
 * board or the pay pages. Nodes that are reused at play time are passed as factories, so each use
 * builds a fresh one.
 */
using static com.talvoro.protocal.slot.KuravethTables;
using static Talvoro.Client.HSlotReelDatabase;

namespace Talvoro.Titles.Kuraveth;

static class KuravethScene
{
    public static readonly Color Blossom = Color.Hex(0xff5a8c);
    static readonly Color Vermilion = Color.Hex(0xff4a2a);
    /// <summary>
    /// Lengths of the two clips in PetalStorm: the single fade-in, and one round of the loop that
    /// follows it.
    /// </summary>
    const float StormRiseSeconds = 0.3f, StormGustSeconds = 0.6f;

    /// <summary>Panel orders between the slot's panels and its dialogs.</summary>
    public const int BonusOrder = 30, FlightOrder = 32;

    /// <summary>
    /// Shared by the play type button, the gold markers and the badge button, so that they stay on
    /// one line.
    /// </summary>
    const float FooterY = -358;

    /// <summary>
    /// Size of one symbol's place on the reels. The cabinet, the reel blush, the symbol effects and
    /// the sticky frames are all sized from it.
    /// </summary>
    static readonly Vector2 Cell = new(222, 166);

    [Template("thumbnail/kuraveth")]
    static Node Tile() => SlotKit.Tile("kuraveth");

    [Template("loading/kuraveth")]
    static Node LoadingArt() => SlotKit.LoadingArt("kuraveth", "Raise your bet, and turn the symbols to gold!");

    [Scene("kuraveth")]
    static Node Build()
    {
        var cabinet = new Cabinet(ReelCount, RowCount, Cell.X, Cell.Y).At(0, -40);
        var badgeCount = Kit.Text("", 36, 90).At(30, 0);
        var badges = Kit.Button(Finish.Sapphire, 170, 62, SlotKit.Icon("red_FRAME", 76).At(-48, 2), badgeCount).Named("Badges").At(345, FooterY);
        var playType = Kit.Button("PLAY TYPE", Finish.Ruby, 330).Scaled(0.64f).At(-365, FooterY).With(new AboveTheWinMeter());
        var markers = GoldMarkers().At(0, FooterY);
        // Its panel order of 32 is above the 30 of the badge and bonus popups, so badges and marks
        // in flight pass in front of them.
        var flights = new Node("Flights").With(new Panel { Order = FlightOrder });
        // Needs the cabinet, the badge button and the flights node, and must itself exist before
        // the jackpot board and the slot board, which both keep a reference to it.
        var effects = Effects(cabinet, badges, flights);
        // Gathered under one node because the bonus game is given the whole machine as a single
        // object.
        var machine = new Node(
            "Machine",
            cabinet,
            new Sprite("gate_roof").At(0, 262).AtDepth(SlotKit.FrameDepth + 1),
            Banner("banner_left", -656),
            Banner("banner_right", 656),
            SlotKit.Logo().At(0, 262),
            new Node("Footer", playType, markers, badges.Hidden()).AtDepth(SlotKit.BoardDepth));

        HSlotBackground[] backgrounds =
            [Background("slot_backdrop", ReelType.NORMAL), Background("slot_backdrop_feature", ReelType.FREESPIN).Hidden()];
        // Depth 1 puts the hall over the two mode backgrounds, while the petals at depth 2 still
        // fall in front of it. It starts hidden and is handed to the bonus game.
        var hall = new Sprite("bonus_backdrop").AtDepth(1).Hidden();
        var controls = Panels.Controls();
        // Starts disabled, so the bottom panel stays in place until something enables the tween.
        // The bonus popup holds the reference, while the node it moves is the Bottom node that it
        // is attached to below.
        var slide = new TweenPosition { To = new Vector2(0, -200), Duration = 0.4f, Enabled = false };
        var popup = KuravethDialogs.All(machine, hall, slide);
        var game = new KuravethGame
        {
            topPanel = Panels.Top(),
            infoPanel = controls,
            winChipUI = SlotKit.WinDisplay(nameof(KuravethSound.PAY_COUNT)).At(0, -40),
            payTableController = PayPages(),
            jackpotBoard = JackpotBoard(effects),
            slotBases = [Board(cabinet, effects, backgrounds)],
            bottomInfo = markers,
            popup = popup,
            badgeObject = badges,
            badgeCount = badgeCount,
        };
        // Wired here because the buttons are made before the game exists.
        playType.Clicked += game.OnPlayTypeClick;
        badges.Clicked += game.OnBadgeMoreInfoClick;

        var scenery = new Node("Scenery", backgrounds[0], backgrounds[1], hall, Petals().AtDepth(2)).AtDepth(SlotKit.BackdropDepth);
        // The game knows the popups through its popup field, but their nodes join the scene only
        // here. A new dialog must be added to this list as well.
        return SlotKit.Scene(
            game, scenery, Symbols(), machine, flights, new Node("Bottom", controls).With(slide), new HSoundController(),
            popup.popupBadge, popup.popupBetting, popup.popupBonusGame, popup.popupFreeSpins, popup.popupFreeSpinStart,
            popup.popupFreeSpinResult, popup.popupJackpotResult);
    }

    static HSlotBackground Background(string sprite, ReelType mode) => new HSlotBackground { gameMode = [mode] }.Holding(new Sprite(sprite));

    /// <summary>A banner stands on the ground behind the control panel, its crest level with the top row, and inside a 4:3 screen.</summary>
    static Node Banner(string sprite, float x) => new Sprite(sprite).At(x, -40).AtDepth(SlotKit.FrameDepth - 2);

    /// <summary>
    /// Angles run anticlockwise from the right, so 215 to 255 sends the petals down and to the
    /// left.
    /// </summary>
    static Particles Petals() => new("petal")
    {
        Area = Screen.Size,
        Rate = 7,
        Warm = true,
        Life = (4, 7),
        Direction = (215, 255),
        Speed = (50, 110),
        Diameter = (18, 38),
        Fade = new Curve(1, Ease.InOutSine, 0, 1, 1, 0),
    };

    static KuravethSlot Board(Cabinet cabinet, HEffectManager effects, HSlotBackground[] backgrounds) => new()
    {
        reelArray = cabinet.EngineReels(index => Reel(cabinet, index)),
        effectManager = effects,
        slotBackgrounds = backgrounds,
        reelSound = nameof(KuravethSound.REEL_SPIN),
        waitBeforeStopReel = 0.15f,
    };

    /// <summary>
    /// Builds one reel with its blush and its tease. The blush is a tint over the full height of
    /// the window, set at depth -1 and transparent until the animator plays.
    /// </summary>
    static KuravethReel Reel(Cabinet cabinet, int index)
    {
        var blush = new ColorFill(Blossom, Cell.X, cabinet.Size.Y).Faded(0).AtDepth(-1);
        // The off clip starts at 0.3, above the 0.16 where the on clip ends, so the blush flares
        // up once before it fades out.
        var animator = new Animator()
            .State("idle")
            .State("on", new Clip(0.3f).Alpha(blush, 0, 0.16f))
            .State("off", new Clip(0.4f).Alpha(blush, 0.3f, 0));
        cabinet.Windows[index].Add(blush.With(animator));
        return new()
        {
            reelAnimator = animator,
            teaseFrame = PetalStorm(cabinet, index),
            expectationViewType = HReelBase.ExpectationType.Symbol,
            bBottomSymbolUpper = true,
            reelStopSound = nameof(KuravethSound.REEL_STOP),
            spinStopNextTweenEaseType = Ease.OutQuad,
        };
    }

    /// <summary>The tease: a gale of blossom whirls up round the reel inside a vermilion lacquer line that glows.</summary>
    static Node PetalStorm(Cabinet cabinet, int reel)
    {
        var size = cabinet.ReelSize(reel);
        // The reels are pale paper, where added light burns to white: the storm is laid on in colour.
        var line = SlotKit.Halo(size, Vermilion);
        line.Additive = false;
        // The rate grows with the reel's size, which keeps the edge about equally dense: a reel of
        // 222 by 498 gets 720 / 9 = 80.
        var petals = new Particles("petal")
        {
            Area = size,
            FromEdge = true,
            Rate = (size.X + size.Y) / 9,
            Warm = true,
            Direction = (60, 120),
            Speed = (60, 170),
            Life = (0.7f, 1.2f),
            Diameter = (30, 50),
            Color = Blossom,
            Spin = (-220, 220),
            Tumble = (-160, 160),
        };
        var glow = SlotKit.Glow(size.X * 1.25f, size.Y * 1.15f, Blossom.WithAlpha(0.2f));
        glow.Additive = false;
        // Hidden until it is used as the reel's tease frame. It hangs in the cabinet's effects
        // layer and not in the reel's window, since the glow is a quarter wider than the reel.
        var storm = new Node("PetalStorm", glow, petals, line).At(cabinet.ReelCentre(reel)).Hidden();
        cabinet.Effects.Add(storm);
        // Rise fades in the whole storm once and leads into gust, which loops. There the line dims
        // while the glow brightens, so the two pulse against each other.
        return storm.With(new Animator()
            .State("rise", new Clip(StormRiseSeconds).Alpha(storm, 0, 1), then: "gust")
            .State("gust", Clip.Loop(StormGustSeconds).Alpha(line, 1, 0.55f, 1).Alpha(glow, 0.8f, 1, 0.8f)));
    }

    static KuravethSymbolInfo Symbols()
    {
        var symbols = new KuravethSymbolInfo();
        Voice(Scatter, KuravethSound.SCATTER_ON, KuravethSound.SCATTER_SHOW);
        Voice(Wild, KuravethSound.WILD_ON, KuravethSound.WILD_SHOW);
        Voice(JackpotSymbol, KuravethSound.BONUS_ON, KuravethSound.BONUS_SHOW);
        return symbols.WithEngineEffects(Cell);

        // Replaces the symbol's entry with effects that carry its own two sounds, passed by their
        // enum names.
        void Voice(int symbol, KuravethSound on, KuravethSound show) =>
            symbols.itemDatas[symbol] = SlotKit.Effects(KuravethSymbolInfo.SpriteOf(symbol), Cell, Blossom, $"{on}", $"{show}");
    }

    /// <summary>
    /// Supplies the effect manager with its templates and parent nodes. The sticky templates follow
    /// the order of Pictures, and each lambda builds a new node whenever it is called.
    /// </summary>
    static KuravethEffectManager Effects(Cabinet cabinet, Node badgeCounter, Node flights)
    {
        var effects = new KuravethEffectManager
        {
            stickyTemplates = Array.ConvertAll<int, Template>(Pictures, picture => () => Sticky(picture)),
            badgePotionObject = () => Potion(260, 1.1f, 0.3f, Ease.InBack, nameof(KuravethSound.BADGE)),
            badgeTargetPosition = badgeCounter,

            // It must land before the next one takes off, or two of one tier would aim at the same marker.
            bonusPotionObject = () => Potion(240, 0.38f, 0.2f, Ease.InQuad, ""),
        };
        var stickies = new Node("Stickies").AtDepth(10);
        cabinet.Effects.Add(stickies);
        effects.AddEffectParent(KuravethEffectManager.StickyWildGroup, stickies);
        // Stickies live in the cabinet, but these groups go to the flights node because they
        // travel across the screen.
        foreach (var group in new[] { KuravethEffectManager.BadgeGroup, HEffectManager.PotionGroup, HJackpotBoard.JackpotGroup })
            effects.AddEffectParent(group, flights);
        return cabinet.Manage(effects);
    }

    static Node Sticky(int picture) => new Node(
        "Sticky",
        new Sprite("sticky_ground") { Size = Cell },
        new Sprite(KuravethSymbolInfo.BestSpriteOf(picture)).Pulsing(1.04f),
        SlotKit.Halo(Cell - new Vector2(10)).Blinking(0.5f, 1.6f)).AsEffect();

    /// <summary>
    /// Builds a flying icon. The same duration drives the flight and the shrinking, so both end
    /// together. A badge shrinks from 260 to 260 * 0.3 = 78, close to the 76 of the icon on the
    /// badge button, and a mark from 240 to 48.
    /// </summary>
    static Node Potion(float size, float seconds, float toScale, Ease ease, string sound)
    {
        var potion = new KuravethPotion { frameSprite = SlotKit.Icon("red_FRAME", size), playTime = seconds, moveSound = sound };
        // The frame sprite is both the potion's field and a child of the look, so a new sprite set
        // through the field shows in flight.
        var look = new Node("Look", Kit.Glow(size * 1.8f), potion.frameSprite, Kit.Sparkles(size, size, 30));
        return potion.Flying(look.Playing(self => new Clip(seconds, Ease.InQuad).Scale(self, 1, toScale)), ease);
    }

    static KuravethBottomInfo GoldMarkers()
    {
        // A dim is the same small symbol tinted nearly black and laid over the coloured one, so
        // hiding a dim lights its marker. The order is that of Pictures.
        var info = new KuravethBottomInfo { dims = [.. Pictures.Select(picture => Small(picture).Tinted(Color.Black.WithAlpha(0.72f)).Node)] };
        var markers = Pictures.Zip(info.dims, (picture, dim) => new Node("Marker", Small(picture), dim));
        return info.Holding(new Sprite("slot_board", 660, 100).Scaled(0.74f).With(new AboveTheWinMeter()), SlotKit.Rows(Pictures.Length, 90, 0, [.. markers]));

        static Sprite Small(int picture) => SlotKit.Icon(KuravethSymbolInfo.BestSpriteOf(picture), 82, 62);
    }

    static KuravethJackpotBoard JackpotBoard(KuravethEffectManager effects)
    {
        var tiers = Enum.GetValues<JackpotTier>();
        var plaques = Array.ConvertAll(tiers, tier => SlotKit.Plaque($"slot_plaque_{tier}".ToLowerInvariant()));
        // The markers are indexed by tier and then by mark. The last tier's lock serves as
        // grandDim, so the grand must keep the highest value in JackpotTier.
        var board = new KuravethJackpotBoard
        {
            jackpotLabels = [.. plaques.Select(plaque => plaque.label)],
            grandDim = plaques[^1].lockIcon,
            markers = Array.ConvertAll(
                tiers, tier => Enumerable.Range(0, MarksToWin).Select(_ => new Sprite($"mark_{(int)tier}").Hidden().Node).ToArray()),
            effectManager = effects,
            markFx = MarkFx,
        };
        foreach (var (index, plaque) in plaques.Index())
        {
            var socket = $"mark_socket_{(int)tiers[index]}";
            var sockets = board.markers[index].Select(marker => new Sprite(socket).Holding(marker).Node);
            // Plaques run from right to left in tier order: indexes 0, 1 and 2 stand at x 528, 264
            // and 0. Every marker sits hidden in its socket, which looks empty until the marker is
            // shown.
            board.Holding(plaque.Holding(SlotKit.Rows(MarksToWin, 54, 0, [.. sockets]).At(0, -64)).Scaled(0.82f).At(528 - index * 264, 394));
        }

        return board;
    }

    /// <summary>A mark lighting in its socket: small sparks thrown sideways and down, kept to the row of marks and off the amount above it.</summary>
    static Node MarkFx()
    {
        var sparks = Kit.SparkBurst(40, count: 7);
        (sparks.Direction, sparks.Diameter) = ((195, 345), (18, 38));
        return new Node("Mark", sparks.At(0, -14), Kit.Glow(72).Blinking(0.1f, 0.6f)).AsEffect();
    }

    static PayTableController PayPages()
    {
        // One label for each paying symbol, used on the first page and again in the controller's
        // list. A symbol listed twice in WayPays would throw here.
        var labels = WayPays.ToDictionary(entry => entry.Symbol, _ => SlotKit.PayLabel());
        // Ways, marks and free-spin counts are read from the tables, but the reel numbers and
        // other rules in the text are fixed and must be edited by hand if the game's rules change.
        var book = new PayBook(
            SlotKit.Page(
                $"{Ways} WAYS",
                SlotKit.PayCards([.. labels.Select(entry => (new[] { KuravethSymbolInfo.SpriteOf(entry.Key) }, entry.Value))]),
                "Symbols on neighbouring reels from the left pay, times the line bet, for every way through them."),
            SlotKit.Page("PLAY TYPES", SlotKit.Rules(
                ("symbol_geisha_gold", "GOLD SYMBOLS",
                    "Higher bets turn more symbols gold. They pay as before, and can be chosen for free spins, as the coin always can."),
                ("jackpot_logo_01", "THE GRAND", "It is open with three or four gold symbols. Below that, the MEGA takes its place."),
                ("red_FRAME", "BADGES", "Keepsakes for free spins, the two top jackpots, and five of a picture symbol. They pay nothing."))),
            SlotKit.Page("FEATURES", SlotKit.Rules(
                ("symbol_wild", "WILD", "Stands in for every symbol but the scroll, on reels 2 to 5."),
                ("symbol_scatter", "FREE SPINS",
                    $"Any shrine win gives {FreeSpinsOf(Geisha)} to {FreeSpinsOf(Coin)} free spins, by the symbol you choose. " +
                    "It sticks wherever it lands."),
                ("symbol_jackpot", "JACKPOT GAME",
                    $"A scroll on each of reels 2, 3 and 4 starts three roulettes. {MarksToWin} marks of one jackpot win it."))));
        // The labels are handed over in PayOrder, so each symbol in it needs an entry in WayPays;
        // a missing one throws when the scene is built.
        return new PayTableController().Showing(book, Array.ConvertAll(KuravethSymbolInfo.PayOrder, symbol => labels[symbol]));
    }
}
