using static com.talvoro.protocal.slot.BrunnelisTables;
using static Talvoro.Client.HSlotReelDatabase;

namespace Talvoro.Titles.Brunnelis;

static partial class BrunnelisScene
{
    public static readonly Color Lagoon = Color.Hex(0x48e0e0);
    public static readonly Color Coral = Color.Hex(0xff6f86);

    static readonly Vector2 Cell = new(200, 170);

    /// <summary>0 on the narrowest screen, where the clam stands small between its edge and the reels; 1 from 16:9 on.</summary>
    static float PotRoom => Math.Clamp((Screen.Width - Screen.MinWidth) / (1920 - Screen.MinWidth), 0, 1);

    /// <summary>High enough that the tide clock stays above the news card at the lower left, low enough to pass under the tournament's.</summary>
    static float PotY => SlotScreen.IsNarrow ? -60 : 0;

    /// <summary>The board stands in the screen's middle from 16:9 on; on the narrowest screen it steps right to leave the clam its room.</summary>
    static float BoardX => 60 * (1 - PotRoom);

    [Template("thumbnail/brunnelis")]
    static Node Tile() => SlotKit.Tile("brunnelis");

    [Template("loading/brunnelis")]
    static Node LoadingArt() => SlotKit.LoadingArt("brunnelis", "Catch every wild for the giant clam, and race the tide!");

    [Scene("brunnelis")]
    static Node Build()
    {
        var cabinet = new Cabinet(ReelCount, RowCount, Cell.X, Cell.Y).At(BoardX, -30);
        var pot = Pot().At(-595 - 205 * PotRoom, PotY).Scaled(0.7f + 0.15f * PotRoom).AtDepth(SlotKit.BoardDepth);
        var effects = Effects(cabinet, pot);
        var backgrounds = new[]
        {
            new HSlotBackground { gameMode = [ReelType.NORMAL] },
            new HSlotBackground { gameMode = [ReelType.FREESPIN] }.Hidden(),
        };
        var popup = Popups();
        var board = new OkkamorSlot
        {
            reelArray = cabinet.EngineReels(_ => Reel()),
            effectManager = effects,
            slotBackgrounds = backgrounds,
            reelSound = nameof(OkkamorSoundType.REEL_SPIN),
            waitBeforeStopReel = 0.15f,
        };
        var game = new OkkamorGame
        {
            topPanel = Panels.Top(),
            infoPanel = Panels.Controls(),
            winChipUI = SlotKit.WinDisplay().At(BoardX, -30).Scaled(0.75f),
            payTableController = PayPages(),
            slotBases = [board],
            popup = popup,
            potController = pot,
        };
        game.infoPanel.useFast = true;
        effects.potController = pot;
        var backdrop = SlotKit.Backdrop(Color.White);
        backdrop.follows = () => backgrounds[1].Node.Active;
        backdrop.settles = () => game.slotSpinState == SlotSpinState.NOT_INIT;
        var machine = new Node(
            "Machine",
            cabinet,
            SlotKit.Logo().At(BoardX, 386),
            Bubbles(cabinet.Size).At(cabinet.Node.Position).AtDepth(SlotKit.FrameDepth - 3));
        return SlotKit.Scene(
            game, backdrop, Symbols(), machine, pot, backgrounds[0], backgrounds[1], new OkkamorSound(), popup,
            popup.potGameIntro, popup.potGame, popup.potGameResult, popup.freeSpinIntro, popup.selectFreeSpin, popup.freeSpinResult);
    }

    static OkkamorReel Reel() => new()
    {
        reelStopSound = nameof(OkkamorSoundType.REEL_STOP),
        dimAlpha = 0.65f,
        bBottomSymbolUpper = true,
    };

    static OkkamorSymbolInfo Symbols()
    {
        var symbols = new OkkamorSymbolInfo();
        symbols.itemDatas[SCATTER] = Afloat(OkkamorSymbolInfo.SpriteOf(SCATTER), Lagoon, nameof(OkkamorSoundType.SCATTER_SHOW));
        symbols.itemDatas[WILD] = Afloat(OkkamorSymbolInfo.SpriteOf(WILD), Coral, nameof(OkkamorSoundType.WILD_SHOW));
        foreach (var symbol in symbols.Symbols)
        {
            if (symbol.normalSpr is { Length: > 0 } sprite)
                symbols.itemDatas.TryAdd(symbol.symbolId, Afloat(sprite, Lagoon));
        }

        return symbols;
    }

    /// <summary>The stock landing and hold, with a win of the lagoon's own: the tiles fill their windows, so a winner rises on the swell.</summary>
    static SymbolInfoBase.SymbolDataItem Afloat(string sprite, Color light, string showSound = "") =>
        SlotKit.Effects(sprite, Cell, light, showSound: showSound) with { on = () => Swell(sprite, light).AsEffect() };

    /// <summary>
    /// A winning tile lifts gently in its window, level, and brightens, in a ring of the lagoon's light with bubbles rising off its
    /// top; never tilted or grown past its window, where it would lie over its neighbours and the frame.
    /// </summary>
    static Node Swell(string sprite, Color light)
    {
        var (tile, flash) = SlotKit.Flashing(sprite);
        var glow = SlotKit.Glow(Cell.X * 1.1f, Cell.Y * 1.1f, light).Faded(0.45f);
        var ring = SlotKit.Halo(Cell - new Vector2(14), light);
        var bubbles = Kit.Sparkles(Cell.X - 30, 30, 3).At(0, Cell.Y / 2 - 24).Hidden();
        return new Node($"{sprite}_on", glow, ring, tile.AtDepth(1), bubbles.AtDepth(2))
            .With(new InView { kind = InView.Kind.WinningCell, size = Cell })
            .With(new Animator(Clip.Loop(SwellBeat)
                .Scale(tile, 1, 1.04f, 1)
                .ShiftY(tile, 0, 5, 0)
                .Alpha(flash, 0, 0.35f, 0)
                .Alpha(glow, 0.45f, 1, 0.45f)
                .Alpha(ring, 1, 0.7f, 1)
                .Show(bubbles)));
    }

    /// <summary>One rise and fall of a winning tile.</summary>
    const float SwellBeat = 1.1f;

    static OkkamorEffectManager Effects(Cabinet cabinet, OkkamorPot pot)
    {
        var flights = new Node("Potions").AtDepth(SlotKit.BannerDepth);
        cabinet.Node.Add(flights);
        var effects = new OkkamorEffectManager
        {
            usePotion = true,
            potionObject = Potion,
            potionTarget = pot.moveTarget,
            pushUpTemplates = Array.ConvertAll(Choices, creature => (Template?)(() => Push(creature, up: true))),
            pushDownTemplates = Array.ConvertAll(Choices, creature => (Template?)(() => Push(creature, up: false))),
        };
        effects.AddEffectParent(HEffectManager.PotionGroup, flights);
        return cabinet.Manage(effects, Lagoon);
    }

    static Node Potion()
    {
        var potion = new OkkamorPotion();
        return potion.Flying(new Node("Look", new Sprite("potion"), Kit.Sparkles(70, 70, 8)), Ease.InQuad).With(new InView { kind = InView.Kind.Passing });
    }

    /// <summary>A column of the creature, as tall as a reel, that slides in from below or above and settles over it.</summary>
    static Node Push(int creature, bool up)
    {
        var faces = Enumerable.Range(0, RowCount).Select(row => new Sprite(OkkamorSymbolInfo.SpriteOf(creature)).At(0, (RowCount / 2f - 0.5f - row) * Cell.Y).Node);
        var look = new Node("Push", [SlotKit.Halo(new Vector2(Cell.X - 10, Cell.Y * RowCount - 10), Lagoon), .. faces]);
        var from = (up ? -1 : 1) * Cell.Y * 1.5f;
        return look.Playing(self => new Clip(0.35f, Ease.OutQuad).Y(self, from, 0).Alpha(self, 0, 1)).AsEffect();
    }

    /// <summary>Where the clam's gauge starts, and how far its light rises: to just under the clam, where the pearl meets it.</summary>
    const float GaugeBottom = -110, GaugeLength = 150;

    /// <summary>The pearl floats on the level, its foot at the light's top edge, so even a few potions show as light below it.</summary>
    const float PearlFloat = 16;

    static readonly string FullTide = $"{PotMinutes}:00";

    static OkkamorPot Pot()
    {
        var pearl = new Sprite("clam_pearl").Node;
        var fill = new Sprite("clam_fill", 34, 0) { Pivot = Pivots.Bottom, Sliced = true }.At(0, GaugeBottom);
        // An empty clam's clock waits at the whole tide it will count down once the first potion lands.
        var countdown = Kit.Text(FullTide, 34, 180).At(0, -150);
        // The last minute of the tide: the clock's plate flushes red in a ring of coral light, and its figures pulse white to pale coral.
        var flush = new Sprite("tide_clock_warning").Blinking(0.2f, 0.5f);
        var warning = new Node("TideWarning", SlotKit.Glow(420, 200, Coral).Blinking(0.45f, 0.5f), flush, SlotKit.Halo(new Vector2(170, 50), Coral).Blinking(0.3f, 0.5f))
            .At(0, -150).Hidden();
        var pulse = new TweenColor { From = Color.White, To = Color.Hex(0xffc8d0), Duration = 0.5f, Style = TweenStyle.PingPong, Enabled = false }.On(countdown);
        var fizz = Kit.Sparkles(220, 160, 20).Hidden();
        var shell = new Sprite("clam_shell").Node;
        var animator = new Animator()
            .State("idle", Clip.Loop(2.4f).Scale(shell, 1, 1.03f, 1))
            .State("wait", Clip.Loop(0.5f).Scale(shell, 1, 1.08f, 1))
            .State("win", new Clip(1.6f).Scale(shell, 1, 1.25f, 1));
        var timer = new TimeCountdownControl { label = countdown, useDay = false, useHour = false };
        var pot = new OkkamorPot
        {
            remainTime = timer,
            timerLabel = countdown,
            defaultTime = FullTide,
            warningObject = warning,
            warningTween = pulse,
            potionEffect = fizz,
            shellAnimation = animator,
            moveObject = [pearl],
            beginPos = new Vector2(0, GaugeBottom + PearlFloat),
            endPos = new Vector2(0, GaugeBottom + GaugeLength + PearlFloat),
            fillGauge = fill,
            moveTarget = pearl,
            getPotionSound = nameof(OkkamorSoundType.POT_GET_POTION),
        };
        // The clam and its tide clock stand on a rock of the reef that rises from the sand.
        return pot.Holding(
            new Sprite("clam_rock", 320, 400).At(0, -370), new Sprite("clam_gauge").At(0, 10), fill, pearl, shell.With(animator).At(0, 150).Scaled(0.7f),
            new Sprite("tide_clock").At(0, -150), warning, countdown.Node.With(timer), fizz);
    }

    static Particles Bubbles(Vector2 area) => new("bubble")
    {
        Area = new(area.X, 10),
        Rate = 4,
        Warm = true,
        Life = (3, 5),
        Direction = (85, 95),
        Speed = (60, 120),
        Diameter = (12, 30),
    };

    static PayTableController PayPages()
    {
        var labels = LinePays.ToDictionary(entry => entry.Symbol, _ => SlotKit.PayLabel());
        var book = new PayBook(
            SlotKit.Page(
                "PAY TABLE",
                SlotKit.PayCards([.. labels.Select(entry => (new[] { OkkamorSymbolInfo.SpriteOf(entry.Key) }, entry.Value))]),
                $"Symbols on a line from the leftmost reel pay this many line bets. The total bet is {LineCount} line bets."),
            SlotKit.Page("FEATURES", SlotKit.Rules(
                ("symbol_wild", "WILD", "Stands in for every symbol but the palm, and flies into the giant clam as a potion."),
                ("clam_shell", "THE GIANT CLAM",
                    $"{PotSize} potions fill it. Its tide clock starts with the first and empties it after {PotMinutes} minutes."),
                ("crab_token", "THE REEF BOARD",
                    "A full clam opens the stepping stones. Each throw walks the crab and wins its stone; the x2 face doubles the total."),
                ("symbol_scatter", "FREE SPINS",
                    $"A palm on each of reels 2, 3 and 4: choose a creature. It fills the reels for {FreeSpinsOf(SHARK)} to {FreeSpinsOf(SEAHORSE)} free spins."))),
            SlotKit.Page("LINES", SlotKit.LineCharts(BrunnelisTables.Paylines, RowCount)));
        return new PayTableController().Showing(book, Array.ConvertAll(OkkamorSymbolInfo.PayOrder, symbol => labels[symbol]));
    }
}
