/*
 * Builds the node trees, buttons and clips of the bonus popups. Each public method returns a new
 * node; all but Intro also attach the component that drives it, giving it the very labels, buttons
 * and animators placed in the dialog. The state names are mostly constants of those components, so
 * a clip and the code that plays it meet by name. StoneFaces ties each mode to its colour and
 * picture for the choice of stones.
 */
using static com.talvoro.protocal.slot.YssomirTables;

namespace Talvoro.Titles.Yssomir;

/// <summary>The bonus's popups: the choice of stones, the modes' intros, the coin-and-wheel game and the result.</summary>
public static class YssomirPopups
{
    const float StoneGap = 400;
    const float RevealSeconds = 0.5f, ClickSeconds = 0.4f, TitleSeconds = 0.5f;
    const float CoinGap = 185, CoinSize = 160, CoinsX = -360, WheelX = 320;
    const float BoostSeconds = 0.8f, MotionSeconds = 1.5f;

    /// <summary>
    /// The order is relied on: ModeSelect takes the titles built from this array as blue, red and
    /// double by index. The colour also becomes part of node and state names, so it is more than a
    /// label.
    /// </summary>
    static readonly (string Colour, string Sprite, int Mode)[] StoneFaces =
        [("blue", "corvath_blue", BONUS_MODE_BLUE_CORVATH), ("red", "corvath_red", BONUS_MODE_RED_CORVATH), ("double", "intro_coins", BONUS_MODE_DOUBLE_CORVATH)];

    public static Node Result()
    {
        var total = Kit.Amount(104, 700).At(0, -10);
        // The winnings are counted out on the glen's altar stone, under the moon.
        var dialog = new SlotDialog(900, 520, new Sprite("intro_glen_coins", 840, 460), new Sprite("word_you_won", 640, 126).At(0, 168), new Sprite("result_tablet", 780, 166).At(0, -10), total, new Sprite("result_hearth", 520, 150).At(0, -165));
        dialog.WithCoins().Animated();
        dialog.Node.SetActive(true);
        return new Node("YssomirResult", dialog.Node).With(new BonusGameResultPopup { totalWinChipLabel = total });
    }

    /// <summary>
    /// No component is attached, so the node has nothing to press or fill in, and showing and
    /// removing it is up to the caller.
    /// </summary>
    public static Node Intro(string title, string text, string sprite, string glen)
    {
        var dialog = new SlotDialog(1000, 600, new Sprite(glen, 920, 420).At(0, 30), new Sprite(sprite, 280, 280).At(0, 30), Kit.Heading(title, 88, 860).At(0, 212), Kit.Text(text, 44, 900).At(0, -200));
        dialog.Animated();
        dialog.Node.SetActive(true);
        return new Node("ModeIntro", dialog.Node);
    }

    /// <summary>Three stones with a question on each; the chosen one lights, the others turn to show their modes.</summary>
    public static Node ModeSelect()
    {
        var pot = Kit.Amount(52, 420).At(0, -300);
        // Kept left to right, index 0 to 2, and given to the popup in that order as selectBtns.
        Button[] stones = [.. Enumerable.Range(0, 3).Select(Stone)];
        var titles = StoneFaces.Select(face => ModeTitle(face.Mode)).ToArray();
        var dialog = new SlotDialog(
            1500,
            820,
            [
                Kit.Heading("CHOOSE A STONE", 84, 1000).At(0, 330),
                .. stones.Select(stone => stone.Node),
                new Sprite("pot_cauldron", 70, 70).At(-260, -300),
                Kit.Caption("POT", 36).At(-180, -300),
                pot,
                .. titles,
            ]);
        var popup = new BonusModeSelectPopup
        {
            blueCorvathTitle = titles[0],
            redCorvathTitle = titles[1],
            doubleCorvathTitle = titles[2],
            selectBtns = stones,
            potChipLabel = pot,
        };
        // This dialog gets its own animator in place of dialog.Animated(), so that the click and
        // complete states sit beside the opening and closing clips in one machine. Opening runs on
        // into idle by itself, and the click gives the body a half-second swell to 1.03.
        var animator = new Animator()
            .State("open", dialog.Opening(), then: "idle")
            .State("idle")
            .State(BonusModeSelectPopup.OnClickState, new Clip(TitleSeconds).Scale(dialog.Body, 1, 1.03f, 1))
            .State(BonusModeSelectPopup.OnCompleteState, dialog.Closing());
        dialog.Node.SetActive(true);
        return dialog.Node.Named("ModeSelect").With(animator).With(popup);
    }

    static Node ModeTitle(int mode)
    {
        // The last arm takes the coin and wheel mode, and any other value too. The three titles
        // are built hidden at one spot, so they would overlap if two were shown together.
        var text = mode switch
        {
            BONUS_MODE_BLUE_CORVATH => "BLUE CORVATH FREE SPINS",
            BONUS_MODE_RED_CORVATH => "RED CORVATH FREE SPINS",
            _ => "COIN & WHEEL",
        };
        var label = Kit.Heading(text, 80, 1300);
        return new Node($"Title{mode}", SlotKit.Glow(1300, 200).Faded(0.7f), label).At(0, 250).AtDepth(5).Hidden().Springing();
    }

    /// <summary>A stone with a question; its states light it, or turn it to show another mode's corvath, greyed.</summary>
    static Button Stone(int index)
    {
        var question = new Node("Question", new Sprite("stone_card", 300, 440), Kit.Heading("?", 150).At(0, 10));
        var glow = SlotKit.Glow(460, 600, Color.Hex(0xffd080)).Faded(0);
        // Each stone carries all three modes' faces, dimmed here and lit below, because which one
        // it must show is not known when it is built.
        var faces = StoneFaces.Select(face => StoneFace($"Shows_{face.Colour}", face, dimmed: true).Hidden()).ToArray();
        // The chosen stone turns, lit, to the server's mode; the popup picks which of these faces it turns to.
        var chosen = new Node(BonusModeSelectPopup.ChosenFaces, [.. StoneFaces.Select(face => StoneFace(BonusModeSelectPopup.ChosenFace(face.Mode), face).Hidden())]).Hidden();
        var button = Kit.TapArea(300, 440, glow, question).Named($"Stone{index}");
        button.Node.Add(faces).Add(chosen);
        // A turn is faked by width: the question narrows to nothing at 0.25 seconds, the chosen
        // node is shown at that moment with no width, and it widens to 1.08 at 0.5. The faces
        // inside it are hidden one by one as well, so the popup has to make one active or the
        // stone turns to nothing.
        var animator = new Animator().State("idle", Clip.Loop(2).Alpha(glow, 0, 0.3f, 0))
            .State(BonusModeSelectPopup.ClickState, new Clip(RevealSeconds + ClickSeconds).Alpha(glow, (0, 0.7f), (RevealSeconds, 1), (RevealSeconds + ClickSeconds, 0.85f))
                .ScaleX(question, (0, 1), (RevealSeconds / 2, 0))
                .Show(chosen, RevealSeconds / 2)
                .ScaleX(chosen, (0, 0), (RevealSeconds / 2, 0), (RevealSeconds, 1.08f), (RevealSeconds + ClickSeconds, 1.05f)));
        foreach (var (face, (colour, _, _)) in faces.Zip(StoneFaces))
        {
            // The name ends in the colour, as in bonus_set01_symbol_disable_blue, and whatever
            // plays the state must spell it the same way. The turn has the same timing as the
            // chosen stone's, but ends at plain size and without the glow.
            animator.State($"bonus_set01_symbol_disable_{colour}", new Clip(RevealSeconds)
                .ScaleX(question, (0, 1), (RevealSeconds / 2, 0))
                .Show(face, RevealSeconds / 2)
                .ScaleX(face, (0, 0), (RevealSeconds / 2, 0), (RevealSeconds, 1)));
        }

        button.Node.With(animator);
        // Index 0, 1 and 2 land at -400, 0 and 400.
        return button.At((index - 1) * StoneGap, -10);
    }

    /// <summary>A stone turned to a mode; one not chosen stays solid, its picture dimmed under a veil and its words over it.</summary>
    static Node StoneFace(string name, (string Colour, string Sprite, int Mode) face, bool dimmed = false)
    {
        var stone = new Node(name, new Sprite("stone_card", 300, 440), new Sprite(face.Sprite, 230, 230).At(0, 40));
        if (dimmed)
            stone.Add(new Sprite("stone_veil", 300, 440).Node);
        // Added after the veil so that the words stay bright over the dimmed picture. Both corvath
        // modes read FREE SPINS, and the corvath's picture tells them apart.
        return stone.Add(Kit.Text(face.Mode == BONUS_MODE_DOUBLE_CORVATH ? "COINS" : "FREE SPINS", 36, 260).At(0, -150).Node);
    }

    /// <summary>Nine coins to pick on the left, the wheel of twelve on the right, the two drawn together under one heading.</summary>
    public static Node CoinGame()
    {
        var pot = Kit.Amount(50, 400).At(CoinsX + 20, 270);
        var defaultText = Kit.Text("PICK A COIN!", 46, 600).At(CoinsX, -345).Node;
        // The place in this list is the message's index in statusTexts, so Status3 is the doubling
        // of blue. All five sit on the spot of PICK A COIN!, so one line can be read there at a
        // time.
        string[] messages = ["BLUE SEGMENTS +1", "RED SEGMENTS +1", "EVERY SEGMENT +1", "BLUE SEGMENTS ×2!", "RED SEGMENTS ×2!"];
        Node[] statuses = [.. messages.Select((text, id) => Kit.Heading(text, 50, 620).At(CoinsX, -345).Named($"Status{id}").Node)];
        DoubleCorvathGameCoin[] coins = [.. Enumerable.Range(0, CoinButtons).Select(Coin)];
        var wheel = Wheel();
        var motion = CorvathMotion();
        var dialog = new SlotDialog(1700, 820, [Kit.Heading("COIN & WHEEL", 56, 700).At(0, 342), new Sprite("pot_cauldron", 70, 70).At(CoinsX - 190, 272), pot, defaultText, .. statuses, .. coins.Select(coin => coin.Node), wheel.Node.At(WheelX, -40), motion]);
        dialog.Animated();
        dialog.Node.SetActive(true);
        var game = new DoubleCorvathGamePopup
        {
            potChipLabel = pot,
            defaultText = defaultText,
            statusTexts = statuses,
            coinBtnArray = coins,
            wheel = wheel,
            corvathMultiplyEffect = motion.Require<Animator>(),
        };
        return new Node("CoinGame", dialog.Node).With(game);
    }

    static DoubleCorvathGameCoin Coin(int index)
    {
        var back = new Sprite("bonus_coin_back", CoinSize, CoinSize);
        var result = new Sprite("bonus_set02_BOOST_All", CoinSize, CoinSize).Hidden();
        var button = Kit.TapArea(CoinSize, CoinSize, back, result).Named($"Coin{index}");
        var coin = new DoubleCorvathGameCoin { button = button, resultSprite = result };
        // The idle loop lasts 1.4, 1.6 or 1.8 seconds by column, so neighbouring coins in a row do
        // not pulse in step. On a click the back narrows away by 0.25 seconds, and the result,
        // shown at that moment, widens to full size by 0.5.
        button.Node.With(new Animator()
            .State("idle", Clip.Loop(1.4f + index % 3 * 0.2f).Scale(back, 1, 1.05f, 1))
            .State(DoubleCorvathGameCoin.ClickState, new Clip(0.5f)
                .ScaleX(back, (0, 1), (0.25f, 0)).Show(result.Node, 0.25f).Hide(back.Node)
                .ScaleX(result, (0, 0), (0.25f, 0), (0.5f, 1))));
        // Three to a row, filled from the top left. Coin 5 is column 2 of row 1, so it stands at x
        // 185 - 360 = -175 and y -30; coin 0 stands at -545 and 155.
        return coin.On(button.Node).At((index % 3 - 1) * CoinGap + CoinsX, (1 - index / 3) * CoinGap - 30);
    }

    /// <summary>Twelve segments, red on the even ones and blue on the odd, with the arrow at the top.</summary>
    static DoubleCorvathGameWheel Wheel()
    {
        // WheelInitMultiply needs at least twelve entries, one to a segment. The same labels are
        // set on the disc and given to the component, so a new text shows on the segment itself.
        Label[] labels = [.. Enumerable.Range(0, 12).Select(segment => SlotKit.WheelWord($"{WheelInitMultiply[segment]}", Color.Hex(0xfff4d8), 66, 110))];
        var face = SlotKit.Wheel("coin_wheel", 12, segment => labels[segment].Node);
        face.pin.Require<Sprite>().SpriteName = "coin_wheel_pointer";
        // The stopped wheel dims under a veil that carries a lit boss at its hub, so no carving shows round the result.
        var dim = new Sprite("coin_wheel_veil", 620, 620).Hidden();
        var multiply = Kit.Heading("", 150, 420).AtDepth(4).Hidden();
        var (red, blue) = (SlotKit.Glow(700, 700, YssomirEffects.Ember).Faded(0), SlotKit.Glow(700, 700, YssomirEffects.Storm).Faded(0));
        // The glows passed in flash together, up within 0.2 seconds and out by 0.8. The boost of
        // every segment is the same clip given both glows.
        Clip Boost(params Node[] glows) => new Clip(BoostSeconds).Each(glows, (clip, glow, _) => clip.Alpha(glow, (0, 0), (0.2f, 1), (BoostSeconds, 0)));
        var animator = new Animator().State("idle")
            .State(DoubleCorvathGameWheel.BoostBlueState, Boost(blue))
            .State(DoubleCorvathGameWheel.BoostRedState, Boost(red))
            .State(DoubleCorvathGameWheel.BoostAllState, Boost(red, blue));
        var wheel = new DoubleCorvathGameWheel
        {
            labels = labels,
            wheelAnimator = animator,
            disc = face.disc,
            wheelArrow = face.pin,
            wheelDim = dim,
            multiplyLabel = multiply,
        };
        // The component holds the same animator that is attached here, so the states it plays move
        // these glows. The result at depth 4 stays above the veil at 3.
        return wheel.Holding(red, blue, face.Node, dim.AtDepth(3).Node, multiply.Node).With(animator);
    }

    /// <summary>The corvath's "×2" over the game, in its colour.</summary>
    static Node CorvathMotion()
    {
        var (red, blue) = (new Sprite("word_double_red").Hidden(), new Sprite("word_double_blue").Hidden());
        // The word is at full alpha and a fifth of its size at time 0 and has faded out by the
        // end, so the clip can be played again without first resetting it.
        Clip Show(Sprite word) => new Clip(MotionSeconds).Show(word.Node).Scale(word, (0, 0.2f), (0.4f, 1.2f, Ease.OutBack), (1.1f, 1), (MotionSeconds, 1.3f)).Alpha(word, (0, 1), (1.1f, 1), (MotionSeconds, 0));
        return new Node("CorvathMotion", red, blue).AtDepth(6).With(new Animator().State("idle")
            .State(DoubleCorvathGamePopup.RedCorvathMotion, Show(red))
            .State(DoubleCorvathGamePopup.BlueCorvathMotion, Show(blue)));
    }
}
