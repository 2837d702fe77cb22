using static com.talvoro.protocal.slot.IlvenmoorTables;

namespace Talvoro.Titles.Ilvenmoor;

// The in-slot popups: intros, wheels, starts, retriggers and results.
static partial class IlvenmoorScene
{
    const float IntroSeconds = 4, StartSeconds = 6, ResultSeconds = 8;

    /// <summary>A wheel waits this long for a tap, then turns by itself.</summary>
    const float WheelWaitSeconds = 4;

    // The words of the wheels' sectors from the top, clockwise, each in an ink that its sector's colour leaves readable.
    static readonly string[] BonusWheelWords = ["RED", "GREEN", "YELLOW", "BLUE", "JACKPOT", "RED", "GREEN", "YELLOW"];
    static readonly string[] JackpotWheelWords = ["MINI", "MINOR", "MINI", "MAJOR", "MINI", "MINOR", "MINI", "GRAND"];
    static readonly Color Cream = Color.Hex(0xfffbee), Umber = Color.Hex(0x3a1a08);
    static readonly Color[] BonusWheelInks = [Cream, Umber, Umber, Umber, Umber, Cream, Umber, Umber], JackpotWheelInks = [Umber, Umber, Umber, Cream, Umber, Umber, Umber, Cream];

    // Over each word flies what it wins: the balloon of that colour's flight, the trophy, or the tier's stars.
    static readonly string[] BonusWheelBadges = ["popup_balloon_red", "popup_balloon_green", "popup_balloon_yellow", "popup_balloon_blue", "popup_trophy", "popup_balloon_red", "popup_balloon_green", "popup_balloon_yellow"];
    static readonly string[] JackpotWheelBadges = ["wheel_stars_1", "wheel_stars_2", "wheel_stars_1", "wheel_stars_3", "wheel_stars_1", "wheel_stars_2", "wheel_stars_1", "wheel_stars_4"];

    /// <summary>A sector's picture over its word, both inside the room that a level thing keeps in an eighth of the wheel at any turn.</summary>
    const float BadgeHeight = 66, BadgeY = 38, WordY = -24, WordLetters = 38, WordWidth = 132;

    static KetteralPopup Popups() => new()
    {
        bonusIntro = Intro("title_bonus", "popup_compass", "Three compass roses! The wheel picks your flight.", KetteralSound.POPUP_BONUS_INTRO),
        bonusWheel = Wheel("wheel_bonus", BonusWheelWords, BonusWheelInks, BonusWheelBadges, "wheel_title_bonus", "popup_compass", [.. BonusWheel.Select(mode => (int)mode)], KetteralSound.POPUP_BONUS_WHEEL),
        jackpotIntro = Intro("title_jackpot", "popup_trophy", "The bonus wheel found the jackpot!", KetteralSound.POPUP_JACKPOT_INTRO),
        jackpotWheel = Wheel("wheel_jackpot", JackpotWheelWords, JackpotWheelInks, JackpotWheelBadges, "wheel_title_jackpot", "popup_trophy", JackpotWheel, KetteralSound.POPUP_JACKPOT_WHEEL),
        jackpotResult = JackpotResult(),
        torvaneIntro = Intro("title_red", "popup_balloon_red", "Pick balloons for your free spins, then one for your multiplier.", KetteralSound.POPUP_FREE_BONUS_INTRO),
        torvaneSelect = TorvanePick(),
        torvaneStart = Start(new KetteralPopupStart(), "title_red", "popup_balloon_red", "FREE SPINS AT RED DUSK"),
        torvaneRetrigger = Retrigger("popup_balloon_red", $"{RedRetrigger} MORE FREE SPINS"),
        torvaneResult = Result("popup_balloon_red"),
        quessilIntro = Intro("title_green", "popup_balloon_green", "Pick a balloon for the multiplier of your free spins.", KetteralSound.POPUP_FREE_BONUS_INTRO),
        quessilSelect = QuessilPick(),
        quessilStart = Start(new KetteralPopupStart(), "title_green", "popup_balloon_green", "FREE SPINS IN GREEN SPRING"),
        quessilRetrigger = Retrigger("popup_balloon_green", $"{GreenRetrigger} MORE FREE SPINS"),
        quessilResult = Result("popup_balloon_green"),
        velkrinStart = Start(new HSlotPopupStart(), "title_blue", "popup_balloon_blue", "LONG WILDS FILL THEIR REELS"),
        velkrinResult = Result("popup_balloon_blue"),
        dumbrelStart = Start(new HSlotPopupStart(), "title_yellow", "popup_balloon_yellow", "FREE SPINS AT YELLOW NOON"),
        dumbrelExtraSpin = Start(new HSlotPopupStart(), "title_yellow", "popup_balloon_yellow", "EXTRA SPINS", KetteralSound.POPUP_FREESPIN_RETRIGGER, IntroSeconds),
        dumbrelResult = Result("popup_balloon_yellow"),
    };

    static T Timed<T>(T popup, KetteralSound sound, float seconds) where T : HSlotPopup
    {
        (popup.autoClose, popup.closeWaitTime, popup.openSound, popup.useSpaceKeyOK) = (true, seconds, sound.ToString(), true);
        return popup;
    }

    /// <summary>An announcement stands on the open morning, its meadow running to the foot where the button rests; the
    /// wicker board of counts belongs to the picks alone.</summary>
    static Node Morning(float width, float height) => new Sprite("result_sky", width - 60, height - 60).Node;

    static Node Crest(string sprite, float y = 250) => new Sprite(sprite, 240, 288).Bobbing(8, 2.4f).At(0, y);

    static HSlotPopup Intro(string title, string crest, string text, KetteralSound sound) =>
        Timed(new HSlotPopup(), sound, IntroSeconds).InDialog(980, 620, "GO!",
            Morning(980, 620), Crest(crest, 300), new Sprite(title, 760, 132).At(0, 112), Kit.Body(text, 40, 780).At(0, -30));

    /// <summary>A start popup; a colour with a multiplier shows it under the spins.</summary>
    static T Start<T>(T popup, string title, string crest, string caption, KetteralSound sound = KetteralSound.POPUP_FREESPIN_INTRO, float seconds = StartSeconds)
        where T : HSlotPopupStart
    {
        Node[] ornaments = [Morning(980, 680), Crest(crest, 400), new Sprite(title, 640, 112).At(0, 250)];
        if (popup is KetteralPopupStart colour)
        {
            colour.multiplier = Kit.Heading("x1", 64, 300);
            ornaments = [.. ornaments, Tally("MULTIPLIER", colour.multiplier, 240).At(300, 65)];
        }

        return Timed(popup, sound, seconds).Announcing("", caption, ornaments);
    }

    static HSlotPopup Retrigger(string crest, string text) =>
        Timed(new HSlotPopup(), KetteralSound.POPUP_FREESPIN_RETRIGGER, IntroSeconds).InDialog(900, 560, "",
            Morning(900, 560), Crest(crest, 260), Kit.Heading("THE WIND RISES!", 70, 780).At(0, 60), Kit.Text(text, 50, 780).At(0, -70));

    static KetteralPopupResult Result(string crest)
    {
        var popup = Timed(new KetteralPopupResult { shareNumber = ShareType.FREE_SPIN, chipCountSound = nameof(KetteralSound.PAY_COUNT) },
            KetteralSound.POPUP_FREESPIN_RESULT, ResultSeconds);
        (popup.spinCount, popup.multiplier) = (Kit.Amount(44, 160), Kit.Amount(44, 160));
        var figures = new Node("Figures", Tally("SPINS", popup.spinCount, 220).At(-200, 0), Tally("MULTIPLIER", popup.multiplier, 220).At(200, 0)).At(0, 80);
        return popup.InBasket(Crest(crest, 340), new Sprite("title_result", 700, 122).At(0, 200), figures);
    }

    static KetteralPopupJackpot JackpotResult()
    {
        var popup = Timed(new KetteralPopupJackpot { shareNumber = ShareType.JACKPOT, chipCountSound = nameof(KetteralSound.PAY_COUNT) },
            KetteralSound.POPUP_JACKPOT_RESULT, ResultSeconds);
        popup.jackpotObjectList = [.. Enumerable.Range(1, JackpotNames.Length).Select(tier =>
            new KetteralPopupJackpot.JackpotObject(tier, new Sprite($"jackpot_name_{tier}", 520, 150).At(0, 150).Node.Hidden()))];
        // The trophies flank the jackpot's name inside the sky, clear of the logo above the dialog.
        Node[] trophies = [.. new[] { -1, 1 }.Select(side => new Sprite("popup_trophy", 170, 170).Bobbing(6, 2.4f).At(side * 350, 150))];
        return popup.InBasket([.. trophies, .. popup.jackpotObjectList.Select(entry => entry.obj!)]);
    }

    /// <summary>A result over the morning sky, its amount carried in a wicker basket as the balloons carry their pilots.</summary>
    static T InBasket<T>(this T popup, params ReadOnlySpan<Node> heading) where T : HSlotPopupResult
    {
        popup.totalWinChipLabel = Kit.Amount(100, 720);
        return popup.InDialog(ResultWidth, ResultHeight, "COLLECT",
            [new Sprite("result_sky", ResultWidth - 60, ResultHeight - 60), .. heading, new Sprite("basket_well", 840, 170).Holding(popup.totalWinChipLabel).At(0, -50)]);
    }

    const float ResultWidth = 1040, ResultHeight = 660;

    /// <summary>
    /// A count over the sky: its name in cream on a navy silk pennant, its figure in a little wicker basket under it, so that
    /// both read against the pale morning.
    /// </summary>
    static Node Tally(string caption, Label figure, float width)
    {
        var name = Kit.Caption(caption, 26, width - 40);
        (name.Color, name.Outline, name.OutlineColor) = (Cream, 3, Color.Hex(0x0c2a5a));
        // The basket is as deep as the figure is tall, and hangs just under the pennant.
        var depth = figure.FontSize * 1.2f + 16;
        return new Node(
            "Tally",
            new Sprite("tally_basket", width - 30, depth).At(0, 8 - depth / 2),
            figure.At(0, 10 - depth / 2),
            new Sprite("tally_pennant", width, 44).At(0, 30),
            name.At(0, 31));
    }

    /// <summary>
    /// A wheel that the player taps to turn. Its roulette turns the face by the run's degrees the other way round from the
    /// sectors' order, so position p stands for the sector that p steps of turning bring under the pin.
    /// </summary>
    static KetteralWheel Wheel(string face, string[] words, Color[] inks, string[] badges, string title, string crest, int[] sectors, KetteralSound sound)
    {
        var look = SlotKit.Wheel(face, words.Length, index => Sector(words[index], inks[index], badges[index]));
        var roulette = new KetteralRoulette
        {
            resultPos = [.. Enumerable.Range(0, sectors.Length).Select(position => sectors[(sectors.Length - position) % sectors.Length])],
            itemCount = sectors.Length,
            itemDistance = 360f / sectors.Length,
            reelMoveSpeed = 540,
            reelMoveMinSpeed = 60,
            fullspeedMoveTime = 1.4f,
            speedDecreaseMoveTime = 1.8f,
            minSpeedMoveTime = 0.5f,
            overMoveTime = 0.15f,
            overWaitTime = 0.15f,
            overReturnTime = 0.3f,
            wheelMoveSound = nameof(KetteralSound.WHEEL_SPIN),
        };
        look.disc.With(roulette);
        var pickup = new Animator()
            .State("idle", new Clip().Hide(look.highlight))
            .State("pickup", new Clip().Show(look.highlight));
        var popup = Timed(new KetteralWheel { roulette = roulette, wheelAnim = pickup }, sound, WheelWaitSeconds);
        var spin = Kit.Button("TAP TO SPIN", Finish.Ruby, 360).At(0, -455);
        spin.Clicked += popup.OnClick;
        var hub = new Sprite("wheel_hub", 150, 150).AtDepth(3);
        // Sized and lowered so that its pointer stands clear below the title over the jackpot meters.
        var wheel = new Node("WheelFace", look.Node, hub).At(0, -58).Scaled(0.84f);
        look.Node.With(pickup);
        // The wheel's name flies on a pennant board beside it, its emblem on the other side, both clear of the jackpot meters over
        // the reels and shrunk on a narrow screen to the room beside the wheel.
        var (sideX, sideScale) = ((Screen.Width / 2 + WheelHalfWidth) / 2, Math.Min(1, (Screen.Width / 2 - WheelHalfWidth - SideMargin) / SideWidth));
        var name = new Sprite(title, SideWidth, 300).At(-sideX, 60).Scaled(sideScale);
        var emblem = new Sprite(crest, 240, 288).Bobbing(8, 2.4f).At(sideX, 60).Scaled(sideScale);
        return popup.InDialog(0, 0, "", name, emblem, wheel, spin.Node);
    }

    const float WheelHalfWidth = 330, SideWidth = 520, SideMargin = 20;

    static Node Sector(string word, Color ink, string badge)
    {
        var picture = new Sprite(badge);
        picture.Size = picture.NaturalSize * (BadgeHeight / picture.NaturalSize.Y);
        return new Node("Sector", picture.At(0, BadgeY), SlotKit.WheelWord(word, ink, WordLetters, WordWidth).At(0, WordY));
    }
}
