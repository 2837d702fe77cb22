/*
 * Builds the pot with its thermometer, stage buttons, tips and speech bubbles, the potion that
 * flies to it, and the madman. Pot and Madman lay out sprites and hand them to their controllers,
 * which pick what to show by index or by animation state. The arrays for the three dreviks share
 * one order, green, yellow, giant, and must keep it together. Bubbles, tips and the lightning
 * start hidden until a controller brings them up.
 */
using static com.talvoro.protocal.slot.OxabelTables;
using static Talvoro.Titles.Oxabel.RuskavelMadmanController.AnimationType;

namespace Talvoro.Titles.Oxabel;

// The pot on the left of the reels, and the madman on their right.
static partial class OxabelScene
{
    /// <summary>
    /// Spaces both the stage buttons and the tails of their tips, at -66, 0 and 66, so that each
    /// tail points at its own button.
    /// </summary>
    const float ButtonPitch = 66;
    const float ButtonY = 560;

    static RuskavelPotController Pot()
    {
        // Makes one node for each of the kinds 0 to 2.
        Node[] ByKind(Func<int, Node> make) => [.. Enumerable.Range(0, 3).Select(make)];
        string[] sayings =
        [
            "More potions,\nplease!", "Mmm, nice\nand bubbly!", "I'm a GIANT!\nWake me up!", "Fill me for two\nwild reels!", "Fill me for a\nwild reel!",
            "Hee hee,\nthat tickles!", "Hands off\nthe rind!", "It's getting\nhot in here!", "Glug, glug,\nglug!", "Tastes like\nfrog. Lovely!",
        ];
        string[] tips =
        [
            $"GREEN DREVIK\n{DrevikSpins} free spins with {GreenBars} wild reel",
            $"YELLOW DREVIK\n{DrevikSpins} free spins with {YellowBars} wild reels",
            "GIANT DREVIK\nPick game or secret room",
        ];
        var fill = new Sprite("thermometer_fill") { Fill = FillDirection.BottomToTop }.At(0, 34);
        // Each drevik is larger and stands higher than the one before: scales 0.72, 0.82 and 0.92
        // at heights 20, 30 and 40.
        var dreviks = ByKind(kind => new Sprite($"drevik_{kind}").Scaled(0.72f + kind * 0.1f).At(0, 20 + kind * 10).Swaying(4, 2.6f));
        var figure = new Node("Drevik", dreviks);
        var thermometer = new Node("Thermometer", new Sprite("thermometer"), fill, new Sprite("thermometer_glass")).At(0, 320);
        // Built before the buttons and the cauldron, as their click handlers call it.
        var pot = new RuskavelPotController
        {
            thermometerFill = fill,
            thermometerAnimator = Boiling(thermometer, figure),
            drevikObjects = dreviks,
            buttonOn = ByKind(kind => new Sprite($"stage_{kind}")),
            buttonOff = ByKind(kind => new Sprite($"stage_{kind}_off")),
            drevikBubbles = [.. sayings.Select(saying => Speech(saying, "speech_aside").At(BubbleX, BubbleY))],
            tipText = ByKind(kind => Tip(tips[kind], (kind - 1) * ButtonPitch)),
        };
        // Each call of the lambda has its own kind, so every button keeps the number of its own
        // tip.
        var buttons = ByKind(kind => Kit.TapArea(ButtonPitch, 70, pot.buttonOn[kind], pot.buttonOff[kind])
            .OnClick(() => pot.ShowTipTail(kind)).At((kind - 1) * ButtonPitch, ButtonY).Named($"Stage{kind}"));
        var cauldron = Kit.TapArea(180, 260, Kit.Glow(330, Slime).Blinking(0.5f, 2), figure, new Sprite("cauldron").At(0, -92), Fizz(130, 130).At(0, -30))
            .OnClick(pot.OnClickDrevik).Named("Pot");
        return pot.Holding([thermometer, cauldron, .. buttons, .. pot.drevikBubbles, .. pot.tipText]).With(pot.thermometerAnimator);
    }

    /// <summary>
    /// The idle state also clears up after the explosion, which ends with steam showing, some heat
    /// left at 0.25 and the figure at 1.05.
    /// </summary>
    static Animator Boiling(Node thermometer, Node figure)
    {
        // The moment the shaking stops, heat and figure reach their peak and the steam breaks out.
        const float Bursts = 2.4f;
        var heat = SlotKit.Glow(220, 520, Palette.Red).Faded(0);
        // Thin enough that the pot's three tokens over the thermometer still read through the steam.
        var steam = new Node("Steam", Fumes(new(30, 10), 9, 100, Slime.WithAlpha(0.42f)), Kit.SparkBurst(320, 40)).At(0, 180).Hidden();
        thermometer.Add(heat, steam);
        // Forty-one keys, 0.06 seconds apart, swing to alternate sides and ever wider: 0.175 at
        // beat 1, -0.35 at beat 2, 6.825 at beat 39. At beat 40 the remainder is 0, which sets the
        // thermometer upright again.
        Keyframe[] shakes = [.. Enumerable.Range(0, 41).Select(beat => (Keyframe)(beat * Bursts / 40, beat % 40 * (beat % 2 - 0.5f) * 0.35f))];
        return new Animator()
            .State("thermometer_idle", new Clip().Hide(steam).Alpha(heat, 0).Scale(figure, 1))
            .State("gulp", new Clip(0.4f).Scale(figure, 1, 1.18f, 0.95f, 1))
            .State("thermometer_explo", new Clip(3)
                .Rotate(thermometer, shakes)
                .Alpha(heat, (0, 0), (Bursts, 1), (3, 0.25f))
                .Scale(figure, (0, 1), (Bursts, 1.35f), (3, 1.05f, Ease.OutBounce))
                .Show(steam, from: Bursts));
    }

    /// <summary>
    /// The drevik speaks from beside the thermometer, its bubble's tail reaching down to the pot, so that the gauge it talks
    /// about stays in view.
    /// </summary>
    const float BubbleX = -168, BubbleY = 112;

    /// <summary>A tip stands over the pot's column, left of the reels, so that it hides no cell.</summary>
    const float TipWidth = 400, TipX = -26;

    /// <summary>
    /// The text moves 12 to the left in any bubble but the plain one, to sit within its different
    /// shape.
    /// </summary>
    static Node Speech(string text, string bubble = "speech") =>
        new Node("Speech", new Sprite(bubble), new Label(text, 28) { Width = 200, Color = Palette.Ink }.At(bubble == "speech" ? 0 : -12, 14)).Springing().Hidden();

    /// <summary>
    /// Only the tail moves with the button; the board stays at TipX, so the three tips open in one
    /// place. At 56 up, the tail meets the top edge of a board 110 high.
    /// </summary>
    static Node Tip(string text, float tailX) =>
        new Node("Tip", new Sprite("tip_tail").At(tailX, 56), new Sprite("slot_board", TipWidth, 110).Holding(Kit.Text(text, 28, TipWidth - 30)).At(TipX, 0))
            .At(0, ButtonY - 100).Hidden();

    static Node Potion()
    {
        var bottle = new Node("Bottle", Kit.Glow(130, Slime).Faded(0.5f), Kit.Sparkles(50, 50, 3), new Sprite("potion"));
        // Exactly one second long, because the potion object plays it at 1 / playTime: with 0.7
        // seconds it runs about 1.43 times as fast and ends with the move. The rise to 150 and
        // back bends the straight path into an arc.
        var flight = new Clip(1).Scale(bottle, (0, 1), (0.35f, 1.6f), (0.9f, 0.9f), (1, 0)).Y(bottle, 0, 150, 0).Rotate(bottle, 0, 130);
        return new RuskavelPotionObject { potionAnimator = new Animator(flight).On(bottle) }.Flying(bottle);
    }

    static RuskavelMadmanController Madman()
    {
        const float StandsAt = 610, Floor = -150;
        string[] sayings = ["Spin, my\ncreature, spin!", "One more\ndrop should do!", "They called me\nmad. MAD!", "Bring me\npotions!"];
        // Head, arm and legs pivot near their joints, so the rotations below swing them from neck,
        // shoulder and hip.
        var head = new Sprite("madman_head") { Pivot = new(0.5f, 0.1f) }.At(0, 70);
        var arm = new Sprite("madman_arm") { Pivot = new(0.85f, 0.3f) }.At(-40, 40);
        Node[] legs = [.. new[] { -26, 26 }.Select(x => new Sprite("madman_leg") { Pivot = Pivots.Top }.At(x, -110).Node)];
        var body = new Node("Body", [.. legs, arm, new Sprite("madman_coat").At(0, -35), head]);
        var lightning = new Node("Lightning", Kit.Glow(520, Palette.Blue), new Sprite("lightning").Blinking(0.2f, 0.16f), Kit.Sparkles(300, 300, 30));
        // The states are named from the AnimationType values, so renaming a value renames its
        // state too. Standing sets the body's x and rotation back to 0, in case the walk in was
        // cut short.
        var animator = new Animator()
            .State($"{madman_stand}", Clip.Loop(1.1f).X(body, 0)
                .Y(body, 0, 9, 0, 9, 0).Rotate(body, 0).Rotate(head, -4, 4, -4).Rotate(arm, 6, -8, 6).Rotate(legs[0], -11, 11, -11).Rotate(legs[1], 11, -11, 11))
            .State($"{madman_goin}", new Clip(2.6f).X(body, (0, -300), (0.8f, 0)).Rotate(body, (0, 0), (0.8f, -14), (2, -14), (2.6f, 0)).Rotate(head, 0, -9, 9, 0))
            .State($"{madman_action}", new Clip(1.6f).Rotate(arm, (0, 0), (0.7f, 30), (1, -55, Ease.OutBack)).Rotate(head, 0, 8, -8).Y(body, 0, -12, 30, 0))
            .State($"{madman_laugh}", new Clip(1.8f).Rotate(head, 0, -14, -4, -14, -4, -14, -4, -14, 0).Y(body, 0, 16, 0, 16, 0, 16, 0, 16, 0));
        // The distances are offsets from the start positions: StandsAt plus idleFromDistance comes
        // to 150 beyond the screen's right edge.
        var madman = new RuskavelMadmanController
        {
            madmanAnimator = animator.On(body),
            madmanBubbles = [.. sayings.Select(saying => Speech(saying).At(-20, 345).AtDepth(SlotKit.BannerDepth + 40))],
            actionEffect = lightning.At(-20, 390).AtDepth(SlotKit.BannerDepth + 40).Hidden(),
            effectSound = "madman_lightning",
            idleStartPosition = new(StandsAt, Floor),
            idleFromDistance = new(Screen.Right + 150 - StandsAt, 0),

            // He leaves the way he came, off the screen's edge, so the cabinet never cuts him in half.
            idleToDistance = new(Screen.Right + 150 - StandsAt, 0),
            awayStartPosition = new(Screen.Left + 60, Floor),
            awayToDistance = new(-240, 0),
        };
        return madman.Holding([body, madman.actionEffect, .. madman.madmanBubbles]).AtDepth(-40);
    }
}
