using static com.talvoro.protocal.slot.OstrelleTables;

namespace Talvoro.Titles.Ostrelle;

// The in-slot popups and the pay pages.
static partial class OstrelleScene
{
    const float IntroSeconds = 3, PopupSeconds = 8, PrizeItem = 350;

    /// <summary>The vista's picture is 900x380; it keeps 40 from the dialog's rim.</summary>
    const float VistaAspect = 380f / 900, VistaMargin = 40;

    /// <summary>The prize strips sit a little low, under their heading; these dialogs have no button to make room for.</summary>
    const float StripsY = -25;

    static OstrellePopup Popups()
    {
        Node Crest(string sprite, float y) => new Sprite(sprite).Bobbing(8).At(0, y);

        var bonusIntro = Timed(new BonusGameIntroPopup { openBellSound = nameof(OstrelleSound.BONUS_BELL) }, IntroSeconds, "")
            .InDialog(900, 560, "", Vista(900, 560), Crest("popup_snowflake", 260), Frosted("BONUS REEL", 90, 780).At(0, 40), Kit.Text("The palace bell rings!", 46, 760).At(0, -110)).Hidden();
        var jackpotIntro = Timed(new JackpotIntroPopup(), IntroSeconds, nameof(OstrelleSound.JACKPOT_INTRO))
            .InDialog(900, 560, "", Vista(900, 560), Crest("popup_crown", 260), Frosted("MYSTERY JACKPOT", 80, 800).At(0, 40), Kit.Text("The aurora chooses a prize!", 46, 760).At(0, -110)).Hidden();

        var freeCount = Kit.Amount(190, 500);
        var freeStart = Timed(new FreeSpinStartPopup { freeSpinCountLabel = freeCount, openSound = nameof(OstrelleSound.FREE_START) }, PopupSeconds, nameof(OstrelleSound.FREE_START))
            .InDialog(980, 680, IceButton("START"), Vista(980, 680), Crest("popup_crystal", 385).Scaled(0.8f), Frosted("CRYSTAL HALL", 76, 800).At(0, 225), freeCount.At(0, 65), Kit.Text("FREE SPINS", 54, 800).At(0, -80)).Hidden();
        var extraCount = Kit.Amount(190, 500);
        var extra = Timed(new ExtraFreeSpinPopup { extraFreeSpinCountLabel = extraCount }, PopupSeconds, nameof(OstrelleSound.FREE_EXTRA))
            .InDialog(980, 680, IceButton("GREAT"), Vista(980, 680), Crest("gem_extraspin", 385).Scaled(0.8f), Frosted("MORE SPINS", 76, 800).At(0, 225), extraCount.At(0, 65), Kit.Text("EXTRA FREE SPINS", 54, 800).At(0, -80)).Hidden();
        var total = Kit.Amount(100, 770);
        var result = Timed(new FreeSpinResultPopup { totalWinChipLabel = total, chipCountSound = nameof(OstrelleSound.PAY_COUNT), shareNumber = ShareType.FREE_SPIN }, PopupSeconds, nameof(OstrelleSound.FREE_END))
            .InDialog(980, 620, IceButton("COLLECT"), Vista(980, 620), Crest("popup_crystal", 330), new Sprite("free_spins_title").At(0, 125), Kit.Well(820, 130).Holding(total).At(0, -38)).Hidden();

        return new OstrellePopup
        {
            bonusGameIntroPopup = bonusIntro,
            jackpotIntroPopup = jackpotIntro,
            bonusGameReelPopup = BonusReel(),
            mysteryReelPopup = MysteryReel(),
            freeSpinStartPopup = freeStart,
            extraFreeSpinPopup = extra,
            freeSpinResultPopup = result,
        }.On(new Node("OstrellePopups"));
    }

    static T Timed<T>(T popup, float seconds, string openSound) where T : EarlyPopup
    {
        (popup.autoClose, popup.closeWaitTime, popup.useSpaceKeyOK) = (true, seconds, true);
        if (openSound.Length > 0)
            popup.openSound = openSound;
        return popup;
    }

    /// <summary>Two strips under a frosted arch: the kind on the left, its value on the right.</summary>
    static BonusGameReelPopup BonusReel()
    {
        var popup = new BonusGameReelPopup
        {
            reelRotationSound = nameof(OstrelleSound.PRIZE_REEL_TURN),
            reelStopSound = nameof(OstrelleSound.PRIZE_REEL_STOP),
            arrowFxSound = nameof(OstrelleSound.PRIZE_ARROW),
            openSound = nameof(OstrelleSound.BONUS_ON),
        };
        popup.leftSymbol = [Item("prize_freespin", "FREE SPINS"), Item("prize_linebet", "LINE BET"), Item("prize_jackpot", "JACKPOT")];
        popup.rightFreespinSymbol = [.. BonusFreeSpins.Select(spins => Words($"{spins}", "SPINS", "prize_icon_spins"))];
        popup.rightLinebetSymbol = [.. BonusLineBets.Select(bets => Words($"x{bets}", "LINE BET", "prize_icon_linebet"))];
        popup.rightJackpotSymbol = [.. Tiers.Select(tier => Words(tier, "JACKPOT", $"prize_icon_{tier.ToLowerInvariant()}"))];
        popup.rightFreespinGroup = Strip("Spins", popup.rightFreespinSymbol);
        popup.rightLinebetGroup = Strip("LineBets", popup.rightLinebetSymbol);
        popup.rightJackpotGroup = Strip("Jackpots", popup.rightJackpotSymbol);
        popup.defaultViewObject = new Node("Waiting", new Sprite("prize_waiting", 320, 290).Node, Frosted("?", 150, 240).At(0, -6).Node);
        popup.lineFX = new Node("Line", new Sprite("prize_line", 860, 60).Blinking(0.4f, 0.6f).Node);
        popup.leftStarEffect = new Node("LeftStar", Kit.SparkBurst(200).Node).At(-210, 0);
        popup.rightStarEffect = new Node("RightStar", Kit.SparkBurst(200).Node).At(210, 0);
        var leftWindow = Window("Kinds", Strip("Kinds", popup.leftSymbol)).At(-210, 0);
        var rightWindow = Window("Values", popup.defaultViewObject, popup.rightFreespinGroup, popup.rightLinebetGroup, popup.rightJackpotGroup).At(210, 0);
        var strips = new Node("Strips", leftWindow, rightWindow, popup.lineFX, popup.leftStarEffect, popup.rightStarEffect).At(0, StripsY);
        return popup.InDialog(1000, 580, "", PeakCrest("popup_snowflake"), Frosted("BONUS REEL", 70, 800).At(0, 205), strips).Hidden();
    }

    /// <summary>One sideways strip of the four levels and free spins.</summary>
    static MysteryReelPopup MysteryReel()
    {
        var popup = new MysteryReelPopup
        {
            reelRotationSound = nameof(OstrelleSound.PRIZE_REEL_TURN),
            reelStopSound = nameof(OstrelleSound.PRIZE_REEL_STOP),
            particleEffectSound = nameof(OstrelleSound.PRIZE_SPARKLE),
        };
        popup.rightJackpotSymbol = [.. Tiers.Select(tier => Words(tier, "JACKPOT", $"prize_icon_{tier.ToLowerInvariant()}")), Words("FREE", "SPINS", "prize_icon_spins")];
        // The chosen prize's frame glints at its corners, off its own words and its neighbours'.
        Node[] glints = [.. new[] { (-150, 150), (150, 150), (-150, -150), (150, -150) }.Select(at => Kit.SparkBurst(90).At(at.Item1, at.Item2).Node)];
        popup.stopLineFX = new Node("Stop", [new Sprite("prize_frame", 380, 300).Blinking(0.4f, 0.6f).Node, .. glints]);
        var window = new Node("Window", Strip("Levels", popup.rightJackpotSymbol)).With(Panel.Clipping(1040, 300));
        var strip = new Node("Strip", new Sprite("slot_well", 1060, 320).Node, window, popup.stopLineFX).At(0, StripsY);
        return popup.InDialog(1200, 560, "", PeakCrest("popup_crown"), Frosted("MYSTERY JACKPOT", 70, 900).At(0, 195), strip).Hidden();
    }

    /// <summary>The palace under the aurora, seen through the dialog's pane behind its words, its foot on the pane's lower edge.</summary>
    static Node Vista(float width, float height)
    {
        var size = new Vector2(width - VistaMargin * 2, (width - VistaMargin * 2) * VistaAspect);
        return new Sprite("popup_vista", size.X, size.Y).At(0, VistaMargin + (size.Y - height) / 2);
    }

    /// <summary>The popups' button of glacier ice, its word in the palace's serif.</summary>
    static Button IceButton(string text)
    {
        var button = Kit.PictureButton(new Sprite("popup_button", 340, 112), Frosted(text, 50, 270)).Named(text);
        (button.HoverSprite, button.PressedSprite) = ("popup_button_hover", "popup_button_pressed");
        return button;
    }

    /// <summary>A small crest standing on a reel dialog's top edge, clear of its heading.</summary>
    static Node PeakCrest(string sprite) => new Sprite(sprite).Bobbing(6).At(0, 320).Scaled(0.55f);

    static readonly string[] Tiers = ["MINOR", "MAJOR", "SUPER", "MEGA"];

    /// <summary>A kind of prize, its picture standing on a block of the palace's ice and its name cut above the icicles, as the values beside it are.</summary>
    static Node Item(string sprite, string name) =>
        new Node(sprite, new Sprite("prize_card", 320, 290).Node, new Sprite(sprite, 190, 190) { KeepAspect = true }.At(0, 38).Node,
            Frosted(name, 46, 250).At(0, -66).Node);

    /// <summary>A prize cut in the palace's ice: its gem or token on top, the prize in its serif and what it is under it.</summary>
    static Node Words(string big, string small, string icon) =>
        new Node(big, new Sprite("prize_card", 320, 290).Node, new Sprite(icon, 116, 116).At(0, 64).Node,
            Frosted(big, 66, 240).At(0, -18).Node, Frosted(small, 32, 230).At(0, -84).Node);

    /// <summary>The popups' words in the palace's serif, frost over glacier blue on a night rim.</summary>
    static Label Frosted(string text, float size, float width) =>
        new(text, size) { Font = "ostrelle", Width = width, Outline = 4, OutlineColor = Color.Hex(0x02040e), Gradient = new(Color.Hex(0xffffff), Color.Hex(0x8fe0ff)) };

    static Node Strip(string name, Node[] items) => new Node(name, items);

    static Node Window(string name, params Node?[] content) =>
        new Node(name, new Sprite("slot_well", 380, 330).Node, new Node("Clip", [.. content.OfType<Node>()]).With(Panel.Clipping(360, 310)));

    /// <summary>The pages are laid out before the symbol table is filled, so they take the pictures from its list.</summary>
    static PayTableController PayPages()
    {
        static string Art(int symbol) => OstrelleSymbolInfo.Sprites.First(entry => entry.Id == symbol).Sprite;
        // Headings in the palace's carved capitals, frost white on a glacier-blue rim.
        static Label Heading(string text) =>
            new(text, 66) { Font = "ostrelle", Width = 1000, Outline = 5, OutlineColor = Color.Hex(0x1a5a8a), Gradient = new(Color.Hex(0xffffff), Color.Hex(0xa8cce4)) };
        var cards = OstrelleGame.PayTableOrder.Select(symbol => (Sprites: new[] { Art(symbol) }, Pays: SlotKit.PayLabel())).ToList();
        var book = new PayBook(
            SlotKit.Page(Heading("PAY TABLE"), SlotKit.PayCards(cards), "Three or more from the left on a line pay, times the line bet. Every wild stands in for every symbol; wilds alone pay as the crystal wild."),
            SlotKit.Page(Heading("FEATURES"), SlotKit.Rules(
                (Art(WildStack), "MYSTERY WILD", "A reel filled with frozen wilds shatters: shards fall on every reel and crack cells into wilds."),
                (Art(Bonus), "BONUS REEL", "A snowflake on reels 1, 3 and 5 rings the bell: the bonus reel picks free spins, a line-bet prize or a jackpot."),
                ("popup_crown", "MYSTERY JACKPOT", "At any spin the aurora may choose a prize: MINOR, MAJOR, SUPER, MEGA or free spins."))),
            SlotKit.Page(Heading("FREE SPINS"), SlotKit.Rules(
                ("gem_linebet", "GEMS", "Five gem slots show what may drop. A line-bet gem pays its number of line bets, an extra-spin gem adds spins."),
                ("gem_sticky", "STICKY WILD", "A sticky gem flies down and leaves a wild that stays to the end of the free spins."),
                (Art(WildFreespinStack), "STACK WILD", "A reel filled with aurora wilds stays wild for three spins, then lets go."))),
            SlotKit.Page(Heading($"{OstrelleTables.Paylines.Length} LINES"), SlotKit.LineCharts(OstrelleTables.Paylines), "A line wins with three or more of a kind from the leftmost reel."));
        return new PayTableController().Showing(book, [.. cards.Select(card => card.Pays)]);
    }
}
