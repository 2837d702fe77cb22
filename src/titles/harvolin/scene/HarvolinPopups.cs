namespace Talvoro.Titles.Harvolin;

/// <summary>The wheel the player starts, and the two free-spin popups; each closes by itself through "popup_fade_out".</summary>
static class HarvolinPopups
{
    static readonly string[] WheelWords =
        ["2X WILD", "MINOR", "4X WILD", "MAJOR", "3X WILD", "MINOR", "2X WILD", "MAJOR", "5X WILD", "MINOR", "3X WILD", "SUPER"];

    /// <summary>The button springs in at the end of the opening, just as it comes on, so that it is never seen unlit.</summary>
    const float IntroSeconds = 2.2f, ButtonSeconds = 0.4f;

    const float FadeSeconds = 0.6f, ResultWidth = 940, ResultHeight = 600;

    /// <summary>The wheel stands in the screen's middle; its name and its button stand beside it, clear of the rim.</summary>
    const float SideX = 640;

    /// <summary>The share of a sector's room that its word fills.</summary>
    const float WordFill = 0.78f;

    public static Node Wheel()
    {
        // The words are stencilled in the mine's own slab capitals, as its signs are.
        // The slab capitals are heavy, so each word keeps well in from its sector's sides at any turn; the top prize is gilt on
        // the one black board.
        var (snow, ink, gilt) = (Color.Hex(0xffffff), Color.Hex(0x140a02), Color.Hex(0xffd24a));
        Color[] inks = [snow, ink, snow, snow, snow, ink, snow, snow, ink, ink, snow, gilt];
        var face = SlotKit.Wheel("harvolin_wheel", WheelWords, inks, font: "harvolin", fill: WordFill);
        var spin = Kit.Button("SPIN", Finish.Emerald, 280, 120).Named("WheelSpin");
        var wheel = new HarvolinBonusWheel { wheel = face.disc, spinBtn = spin, resultEffect = face.highlight };
        var title = new Sprite("word_bonus_wheel").At(SideX, 160).Scaled(0.62f);
        var dialog = new SlotDialog(0, 0, title, face.Holding(new Sprite("wheel_hub").AtDepth(3)).At(0, -20).Scaled(0.86f), spin.At(SideX, -120));
        new Animator()
            .State("show", dialog.Opening(IntroSeconds + ButtonSeconds).Scale(spin.Node, (0, 0), (IntroSeconds, 0), (IntroSeconds + ButtonSeconds, 1, Ease.OutBack)))
            .State(HarvolinBonusWheel.FadeOutState, dialog.Closing(FadeSeconds))
            .On(dialog.Node);
        return wheel.On(dialog.Node.Named("HarvolinWheel")).Node;
    }

    public static Node FreeSpinIntro()
    {
        var multiplier = new Sprite("multiplier_x2");
        var dialog = new SlotDialog(
            ResultWidth,
            ResultHeight,
            new Sprite("intro_blast").At(0, -66).Scaled(0.92f),
            new Sprite("word_free_spins").At(0, 190),
            multiplier.At(-10, 52).Scaled(0.82f),
            Kit.Text("EVERY WILD MULTIPLIES THE WIN", 44, 840).At(0, -208));
        Animate(dialog);
        return new FreeSpinIntroPopup { multiplySprite = multiplier }.On(dialog.Node.Named("FreeSpinIntro")).Node;
    }

    public static Node FreeSpinResult()
    {
        // The haul stands under the words on the drift's rails: the miner and his heaped cart.
        var total = Kit.Amount(120, 760);
        var dialog = new SlotDialog(
            ResultWidth + 40,
            ResultHeight + 120,
            new Sprite("word_you_won").At(0, 262),
            Kit.Well(800, 170).Holding(total).At(0, 128),
            Kit.Text("IN FREE SPINS", 44, 840).At(0, 8),
            new Sprite("result_haul").At(0, -186).Scaled(0.78f)).WithCoins();
        Animate(dialog);
        return new FreeSpinResultPopup { totalWinChipLabel = total }.On(dialog.Node.Named("FreeSpinResult")).Node;
    }

    static void Animate(SlotDialog dialog) => new Animator()
        .State("show", dialog.Opening())
        .State(FreeSpinIntroPopup.FadeOutState, dialog.Closing(0.5f))
        .On(dialog.Node);
}
