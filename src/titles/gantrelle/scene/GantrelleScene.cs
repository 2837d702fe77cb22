using Talvoro.Titles.Shared;
using static com.talvoro.protocal.slot.ThreeReelTables;

namespace Talvoro.Titles.Gantrelle;

static class GantrelleScene
{
    const float CellWidth = 280, CellHeight = 160;
    const float JackpotY = 226, MarqueeY = 318, LogoY = 398;
    const float PlaqueScale = 0.84f, ItemGap = 336;
    static readonly Vector2 TooltipAt = new(520, 112);
    const float TagScale = 0.86f, TagHalfHeight = 85, PlaqueHalfHeight = 64;

    /// <summary>The tag's close button sits on its outer top corner, above the line of its inscription.</summary>
    static readonly Vector2 CloseAt = new(166, 80);
    const float WinScale = 0.5f, WinLift = 22;

    static readonly Color Laurel = Color.Hex(0xffe08a);

    /// <summary>Porphyry, as letters cut into the marble marquee.</summary>
    static readonly Color Carved = Color.Hex(0x6a1034);

    [Template("thumbnail/gantrelle")]
    static Node Tile() => SlotKit.Tile("gantrelle");

    [Template("loading/gantrelle")]
    static Node LoadingArt() => SlotKit.LoadingArt("gantrelle", "Three gold tens win the jackpot of your bet!");

    [Scene("gantrelle")]
    static Node Build()
    {
        var cabinet = new Cabinet(REEL_COUNT, ROW_COUNT, CellWidth, CellHeight).OnFloor();
        var symbols = new GantrelleSymbolInfo().WithEffects(cabinet.Cell, Laurel);
        var game = new GantrelleGame
        {
            topPanel = Panels.Top(),
            infoPanel = Panels.Controls(),
            winChipUI = WinDisplay(cabinet),
            payTableController = GantrellePages.PayTable(),
            reelArray = cabinet.Reels(_ => new GantrelleReel { symbolTemplate = SlotKit.Symbol }),
            textDisplay = Marquee(),
            jackpotBoard = Jackpots(),
            goWildEffect = WildEffect(cabinet),
            goBigWinEffect = SlotKit.CoinShower(),
            goReelSpinEffect = Sparks(cabinet),
            sound = new GantrelleSound(),
        };

        var backdrop = SlotKit.Backdrop(Laurel);
        backdrop.follows = () => game.InFeature;
        return SlotKit.Scene(
            game, backdrop, symbols, Ornaments(cabinet), cabinet, game.textDisplay, game.jackpotBoard,
            SlotKit.Logo().At(0, LogoY).Scaled(0.8f), game.goWildEffect, game.goBigWinEffect, game.goReelSpinEffect, game.sound);
    }

    /// <summary>The counting win rides the cabinet's bottom rail, below the rows, so that the only line's cells stay in view.</summary>
    static CommonWinChipUI WinDisplay(Cabinet cabinet) =>
        SlotKit.WinDisplay().At(0, cabinet.Node.Y - cabinet.Size.Y / 2 - Cabinet.Rim / 2 + WinLift).Scaled(WinScale);

    static GantrelleTextBoard Marquee()
    {
        var board = new GantrelleTextBoard
        {
            lbText = ThreeReelKit.MarqueeLabel(),
            txtSpinning = ["LET THE GAMES BEGIN", "AVE, CHAMPION!", "THE CROWD ROARS", "FORTUNE FAVOURS THE BOLD", "TO THE ARENA!"],
            txtSpinComplete = "THE EMPEROR WAITS",
            txtNormalPay = "VICTORY IS YOURS",
            txtSuperWin = "SUPER WIN!",
            txtBigWinPay = "BIG WIN PAY!",
            txtTriple7 = "TRIPLE SEVEN!",
            txtThreeTens = "THREE TENS: JACKPOT!",
        };
        return ThreeReelKit.Marquee(board, Carved).At(0, MarqueeY).Scaled(0.82f).AtDepth(SlotKit.BoardDepth);
    }

    static GantrelleJackpotBoard Jackpots()
    {
        var (minor, major, grand) = (Item("minor", -1), Item("major", 0), Item("grand", 1));
        return new GantrelleJackpotBoard { minor = minor, major = major, grand = grand }
            .Holding(minor, major, grand).At(0, JackpotY).AtDepth(SlotKit.BoardDepth);
    }

    static GantrelleJackpotBoardItem Item(string tier, int place)
    {
        // The value keeps a margin inside its well; the padlock stands on the plaque's head beside the tier's name, inside the rim
        // and clear of the value and of the eagles.
        var label = Kit.Amount(40, 248).At(0, -22).With(new InView { kind = InView.Kind.JackpotValue });
        var padlock = SlotKit.Icon("icon_lock", 36).At(-124, 34);
        var shade = new Sprite("slot_well") { Size = new(316, 56), Color = Color.Black.WithAlpha(0.3f) }.At(0, -22);
        var item = new GantrelleJackpotBoardItem
        {
            counter = new JackpotCounter { label = label },
            goLock = new Node("Lock", shade, padlock),
            goOn = new Sprite("gantrelle_lit").Blinking(0.5f, 1.4f).AtDepth(-1),
            // The won plaque burns from behind, so that its flames rise round the value without hiding it.
            goPay = new Node("Pay", SlotKit.Fire(new(340, 134), Laurel), SlotKit.EdgeSparkles(new(360, 158), 12)).AtDepth(-1),
            tooltip = Tooltip(tier, place),
        };
        return item.Holding(item.goOn, item.goPay, new Sprite($"gantrelle_plaque_{tier}"), label, item.goLock, item.tooltip, item.counter)
            .At(place * ItemGap, 0).Scaled(PlaqueScale).Named($"Jackpot_{tier}");
    }

    static GantrellePopup Tooltip(string tier, int place)
    {
        // The major's plaque stands between the minor's and the grand's, so its tag hangs straight below it with the pointer
        // aiming up; the grand's hangs in the sky right of the marquee and aims down at it.
        var below = place == 0;
        var side = below ? -1 : 1;
        var popup = new GantrellePopup
        {
            text = Kit.Amount(42, 210, "").At(0, -10),
            btnClose = Kit.CloseButton(48).At(side * CloseAt.X, CloseAt.Y),
            useAutoClose = true,
            closeDelayTime = 2.5f,
        };
        var pointer = new Sprite("gantrelle_tooltip_pointer");
        pointer = below ? pointer.At(0, TagHalfHeight + 22).Rotated(90) : pointer.At(-200, -64).Rotated(194);
        var body = new Node(
            "Body",
            new Sprite($"gantrelle_tooltip_{tier}"),
            Carving($"BET TO UNLOCK {tier.ToUpperInvariant()}").At(0, 40),
            popup.text,
            popup.btnClose,
            pointer.Scaled(below ? 0.9f : 0.75f));
        // Named for its tier and inlaid in its plaque's stone, the tag never hides the motto or a jackpot's value.
        var at = below ? new Vector2(0, -(PlaqueHalfHeight + (TagHalfHeight + 10) * TagScale / PlaqueScale))
            : new Vector2(TooltipAt.X - ItemGap, TooltipAt.Y) / PlaqueScale;
        return ThreeReelKit.Popping(popup, body).At(at.X, at.Y).Scaled(TagScale).AtDepth(SlotKit.BannerDepth).Named($"Tooltip_{tier}");
    }

    /// <summary>Letters cut into marble: porphyry, in the inscription's capitals.</summary>
    static Label Carving(string text)
    {
        var label = Kit.Text(text, 36, 310);
        (label.Font, label.Color, label.OutlineColor) = ("tablet", Carved, Color.Hex(0xfff4e0));
        return label;
    }

    /// <summary>Columns either side of the cabinet, under an eagle each.</summary>
    static Node Ornaments(Cabinet cabinet)
    {
        var side = cabinet.Size.X / 2 + Cabinet.Rim + 80;
        Node Column(int x) => new Sprite("slot_column").At(x * side, cabinet.Node.Y).Node;
        Node Eagle(int x) => new Sprite("slot_eagle").At(x * side, cabinet.TopEdge + 40).Scaled(x * 0.7f, 0.7f).Node;
        return new Node("Ornaments", Column(-1), Column(1), Eagle(-1), Eagle(1)).AtDepth(SlotKit.FrameDepth + 1);
    }

    static Node WildEffect(Cabinet cabinet) => new Node(
        "WildEffect",
        Kit.Rays(cabinet.Size.X * 1.3f).Faded(0.6f).Spinning(10),
        SlotKit.EdgeSparkles(cabinet.Size + new Vector2(Cabinet.Rim * 2), 16))
        .At(cabinet.Node.Position).AtDepth(SlotKit.EffectDepth - 1);

    /// <summary>Golden dust that falls along the frame while the reels turn.</summary>
    static Node Sparks(Cabinet cabinet) =>
        SlotKit.EdgeSparkles(cabinet.Size + new Vector2(Cabinet.Rim * 2), 10).At(cabinet.Node.Position).AtDepth(SlotKit.FrameDepth + 2);
}
