/*
 * Puts the whole game scene together: cabinet and reels, symbols, effects, backgrounds, smoke and
 * pay table. Build is the entry point; it makes the parts, gives them to RuskavelSlot and
 * RuskavelGame as fields, and then joins them into one node tree. A part usually needs both steps,
 * the field so that the logic can reach it and the tree so that it appears. Methods such as
 * Symbol, Potion and WildBar are passed on uncalled, as factories for nodes that are needed in
 * numbers.
 */
using static com.talvoro.protocal.slot.OxabelTables;
using static Talvoro.Client.HSlotReelDatabase;

namespace Talvoro.Titles.Oxabel;

static partial class OxabelScene
{
    /// <summary>
    /// Tints the pot, the potions, the smoke and many of the effects, so a change here recolours
    /// them together.
    /// </summary>
    static readonly Color Slime = Color.Hex(0x8cff3a);
    static readonly Color Ember = Color.Hex(0xffa02a);
    static readonly Color Hex = Color.Hex(0xc86aff);

    [Template("thumbnail/oxabel")]
    static Node Tile() => SlotKit.Tile("oxabel");

    [Template("loading/oxabel")]
    static Node LoadingArt() => SlotKit.LoadingArt("oxabel", "Brew three potfuls to wake the giant drevik!");

    [Scene("oxabel")]
    static Node Build()
    {
        // Other parts take their measures from this cabinet, so changing a cell's size also
        // resizes symbols, wild bars, smoke and ornaments. The pot, the madman and the win display
        // stand at fixed places and do not follow.
        var cabinet = new Cabinet(Reels, Rows, cellWidth: 176, cellHeight: 162).OnFloor();
        var symbols = Symbols(cabinet.Cell);
        // One background for each kind of reel. The graveyard starts hidden, as play begins on the
        // normal reels.
        var (laboratory, graveyard) = (Background(ReelType.NORMAL, "slot_logo"), Background(ReelType.FREESPIN, "sign_free_spins"));
        var board = new RuskavelSlot
        {
            reelArray = cabinet.EngineReels(_ => Reel()),
            effectManager = cabinet.Manage(Effects(cabinet), Slime),
            waitBeforeStopReel = 0.2f,
            popup = Popups(),
            pot = Pot().At(-582, -215).AtDepth(SlotKit.BoardDepth),
            madman = Madman(),
            slotBackgrounds = [laboratory, graveyard.Hidden()],
            effect2Panel = new Node("Potions").AtDepth(SlotKit.BannerDepth),
            potionObject = Potion,
            smoke1or2PotSmoke = Smoke(cabinet.Size).At(cabinet.Node.Position),
        };
        var game = new RuskavelGame
        {
            topPanel = Panels.Top(),
            infoPanel = Panels.Controls(),
            winChipUI = SlotKit.WinDisplay("win_count").At(0, -335).Scaled(0.7f),
            payTableController = PayPages(symbols),
            slotBases = [board],
        };
        game.infoPanel.useFast = true;
        var backdrop = SlotKit.Backdrop(Slime);
        // A function rather than a value, so the backdrop can ask again whenever the graveyard is
        // shown or hidden; read once here, it would stay false.
        backdrop.follows = () => graveyard.Node.Active;
        // Places in the tree what was set as fields above. The wild bars and gold wild markers are
        // missing because they belong to the cabinet's effects.
        board.Holding(laboratory, graveyard, board.pot, board.madman, board.effect2Panel, board.smoke1or2PotSmoke, board.popup);
        return SlotKit.Scene(game, backdrop, symbols, cabinet.Holding([.. Ornaments(cabinet)]), new HSoundController());
    }

    /// <summary>
    /// The reel gets the method Symbol itself, and calls it for each item it needs.
    /// </summary>
    static RuskavelReel Reel() => new() { symbolPrefab = Symbol, reelStopSound = "EFFECT_REEL_STOP", dimAlpha = 0.4f };

    static Node Symbol()
    {
        // The same node is the item's potPotionSprite and its child, so SetPotPotionVisible
        // switches the marker that is on the cell. It starts hidden, since only a result can bring
        // a potion.
        var marker = new Sprite("potion").At(54, -38).AtDepth(1).Swaying(8, 0.8f).Hidden();
        return SlotKit.Symbol(new RuskavelSymbolItem { potPotionSprite = marker }).Add(marker);
    }

    static RuskavelSymbolInfo Symbols(Vector2 cell)
    {
        // The engine's effects must be set first, as the three special symbols then replace
        // theirs. The gold wild has its own colour but shares the sounds of the plain wild.
        var symbols = new RuskavelSymbolInfo().WithEngineEffects(cell, Slime);
        symbols.itemDatas[SYMBOL_SCATTER] = SlotKit.Effects("symbol_scatter", cell, Hex, "SYMBOL_SCATTER_ON", "SYMBOL_SCATTER_SHOW");
        symbols.itemDatas[SYMBOL_WILD] = SlotKit.Effects("symbol_wild", cell, Slime, "SYMBOL_WILD_ON", "SYMBOL_WILD_SHOW");
        symbols.itemDatas[SYMBOL_GOLDWILD] = SlotKit.Effects("symbol_gold_wild", cell, Palette.Gold, "SYMBOL_WILD_ON", "SYMBOL_WILD_SHOW");
        return symbols;
    }

    static RuskavelEffectManager Effects(Cabinet cabinet)
    {
        // One node serves as a child of the cabinet's effects and as the manager's
        // stickyWildPanel, so the markers put there line up with the cells.
        var markers = new Node("GoldWilds");
        cabinet.Effects.Add(markers);
        return new()
        {
            useExpectationReel = true,
            expectationSound = "EFFECT_REEL_EXPECTATION",
            stackWildPrefab = () => WildBar(cabinet.ReelSize(0)),
            stickyWildEffect = () => SlotKit.StickyEffect("symbol_gold_wild", cabinet.Cell).AsEffect(),
            stickyWildPanel = markers,
        };
    }

    static Node WildBar(Vector2 size)
    {
        // Four units smaller on each side than the reel, which keeps the glow inside its edges.
        var halo = SlotKit.Halo(size - new Vector2(8), Slime);
        // Disabled until SetWildBarMove plays it; a bar that is only placed by SetWildBar must
        // stay where it is put.
        var bar = new RuskavelWildBar { tweenPosition = new TweenPosition { Ease = Ease.InOutSine, Enabled = false } };
        // The bubbles start 0.43 of the height below the middle. The fastest rise at half of the
        // given climb a second for 2 seconds, so 0.75 of the height at most, and end 0.32 above
        // the middle, short of the bar's top.
        return bar
            .Holding(new Sprite("wild_bar"), Fizz(size.X * 0.7f, rise: size.Y * 0.75f).At(0, -size.Y * 0.43f), new Sprite("wild_bar_face"), halo)
            .With(bar.tweenPosition)
            .With(new Animator(Clip.Loop(1.2f).Alpha(halo, 1, 0.5f, 1)))
            .AtDepth(5);
    }

    /// <summary>
    /// The sign's board is both a reelObject and a child, so the background can handle it along
    /// with the reels of its mode.
    /// </summary>
    static HSlotBackground Background(ReelType mode, string sign)
    {
        var board = new HSlotObject().Holding(SlotKit.Logo(sign).At(0, 370));
        return new HSlotBackground { gameMode = [mode], reelObjects = [board] }.Holding(board);
    }

    /// <summary>Slime over the frame, a sparking coil on each shoulder, and a spider.</summary>
    static IEnumerable<Node> Ornaments(Cabinet cabinet)
    {
        // Half the size is the distance from the cabinet's middle to its top right corner.
        var corner = cabinet.Size / 2;
        yield return new Sprite("slime").At(0, corner.Y + 12).AtDepth(SlotKit.FrameDepth + 1);
        foreach (var side in new[] { -1, 1 })
        {
            // The left arc blinks with 0.42 and the right with 0.58, so the two coils do not flash
            // together.
            var arc = Kit.Glow(170, Palette.Blue).Blinking(0.3f, 0.5f + side * 0.08f).At(0, 22);
            yield return new Node("Coil", new Sprite("coil"), arc, Kit.Sparkles(70, 50, 5).At(0, 22))
                .At(side * (corner.X - 60), corner.Y + 72).AtDepth(SlotKit.FrameDepth + 2);
        }

        yield return new Sprite("spider").At(corner.X + 110, corner.Y + 110).Bobbing(36, 5).AtDepth(-45);
    }

    /// <summary>Bubbles that climb that far.</summary>
    static Particles Fizz(float width, float rise) => new("bubble")
    {
        Area = new(width, 10),
        Rate = 7,
        Warm = true,
        Life = (1.4f, 2),
        Direction = (88, 92),
        Speed = (rise * 0.35f, rise * 0.5f),
        Diameter = (10, 30),
    };

    /// <summary>
    /// The given diameter is the largest: 100 makes puffs of 70 to 100.
    /// </summary>
    static Particles Fumes(Vector2 area, float rate, float diameter, Color color) => new("puff")
    {
        Area = area,
        Rate = rate,
        Life = (0.9f, 1.4f),
        Direction = (50, 130),
        Speed = (30, 120),
        Spin = (-40, 40),
        Diameter = (diameter * 0.7f, diameter),
        Growth = new Curve(1, Ease.OutQuad, 0.4f, 1),
        Color = color,
    };

    static HSlotAnimator Smoke(Vector2 size)
    {
        // Thin wisps that roll along the floor of the window and over its sill: the rows above, and the logo, stay clear.
        var floor = new Vector2(size.X * 0.96f, size.Y * 0.16f);
        var fumes = new Node("Fumes", Fumes(floor, 16, 180, Slime.WithAlpha(0.34f)), Fumes(floor, 5, 150, Hex.WithAlpha(0.22f)))
            .At(0, -size.Y * 0.44f);
        // Full for 2 seconds and faded out in the last 0.4, so nothing is left to see when the
        // clip ends.
        return new HSlotAnimator().Holding(fumes).With(new Animator(new Clip(2.4f).Alpha(fumes, (0, 1), (2, 1), (2.4f, 0))))
            .AtDepth(SlotKit.BannerDepth).Hidden();
    }

    /// <summary>
    /// The rules take their figures from the tables and follow any change there, but the reel
    /// numbers and the "2 to 4 picks" are plain text and have to be edited by hand. The ranges
    /// quote a table's first and last entries, so they read rightly only while the secret room's
    /// pays run from least to most, and likewise the picks from P1 to P5 and PJ1 to PJ3.
    /// </summary>
    static PayTableController PayPages(RuskavelSymbolInfo symbols)
    {
        // Headings in the laboratory's dripping letters, slime green on a bog-dark rim.
        static Label Heading(string text) =>
            new(text, 66) { Font = "oxabel", Width = 1000, Outline = 5, OutlineColor = Color.Hex(0x1a3a0c), Gradient = new(Color.Hex(0xf0ff9a), Color.Hex(0x6ad81e)) };
        // Made into a list because the cards are walked twice, for the page and for the
        // controller. A lazy query would build new labels the second time, and the controller
        // would fill in ones that are on no page.
        var cards = WayPays.Select(entry => (Sprites: new[] { symbols.GetSymbolName(entry.Symbol) }, Pays: SlotKit.PayLabel())).ToList();
        var book = new PayBook(
            SlotKit.Page(Heading("PAY TABLE"), SlotKit.PayCards(cards), $"Each way pays this many line bets. The total bet is {BetMultiple} line bets."),
            SlotKit.Page(Heading("FEATURES"), SlotKit.Rules(
                ("symbol_rip", $"{Ways} WAYS", "Symbols pay anywhere on neighbouring reels, from the leftmost. Every way through them is paid."),
                ("symbol_wild", "WILD", "Lands on reels 2, 3 and 4, and stands in for all but the scatter."),
                ("symbol_scatter", "FREE SPINS", $"One on each of reels 2, 3 and 4 wins {ScatterSpins} free spins, or {ExtraSpins} more during them."),
                ("symbol_gold_wild", "GOLD WILD", "Lands on reels 2 and 3 in those free spins, and stays until they end."))),
            SlotKit.Page(Heading("THE POT"), SlotKit.Rules(
                ("potion", "POTIONS", $"Any paid spin may win some. {PotSize} fill the pot, which is kept between visits."),
                ("drevik_0", "GREEN DREVIK", $"The first potful wins {DrevikSpins} free spins with {GreenBars} wild reel."),
                ("drevik_1", "YELLOW DREVIK", $"The second wins {DrevikSpins} free spins with {YellowBars} wild reels."),
                ("drevik_2", "GIANT DREVIK", "The third wins 2 to 4 picks, or the secret room. Then the pot starts over.")),
                "A pot's feature is played at the bet that filled it."),
            SlotKit.Page(Heading("GIANT DREVIK"), SlotKit.Rules(
                ("2pick", "PICKS", $"Each figure pays {Span(BonusGameDrevikType.P1, BonusGameDrevikType.P5)} line bets, and some add 1 or 2 picks."),
                ("dravik_up", "DREVIK UP", $"Adds {INCREASE_PAY_RATE} line bets to every figure opened before it."),
                ("pickgame_ghost", "CHARACTERS", $"The goblin, the ghost and the mummy pay {Span(BonusGameDrevikType.PJ1, BonusGameDrevikType.PJ3)} line bets."),
                ("key", "SECRET ROOM", $"Holds {SecretRoomPays[0]:N0} to {SecretRoomPays[^1]:N0} line bets.")),
                "The prize is drawn when the pot fills; the choices only reveal it."));
        // The labels go over in the order of WayPays, so each pay has to be matched to its symbol
        // by position.
        return new PayTableController().Showing(book, [.. cards.Select(card => card.Pays)]);

        static string Span(BonusGameDrevikType low, BonusGameDrevikType high) => $"{PickPay(low):N0} to {PickPay(high):N0}";
    }
}
