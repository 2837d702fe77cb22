namespace Talvoro.Titles.Jastrello;

/// <summary>The pot's wheel on the bandstand, with the pot, the multiplier so far and the turns left beside it.</summary>
static class JastrelloWheel
{
    /// <summary>The face is drawn this many degrees anticlockwise of sector 0 at the top.</summary>
    const float FaceTurn = 16;

    /// <summary>The sectors' lettering, in design pixels: the largest that keeps "8X" inside its sector at any turn.</summary>
    const float WordSize = 62;

    static readonly string[] PotWheelWords = ["2X", "8X", "4X", "2X", "5X", "4X", "6X", "5X", "2X", "6X", "4X"];

    public static JastrelloBonusGameWheelPopup Build(JastrelloSound sound)
    {
        // Near-black lettering on the bright sectors, light on the purple one, as large as a sector holds a short word.
        var (dark, light) = (Color.Hex(0x16001a), Color.Hex(0xfff4fa));
        Node Word(int index) => SlotKit.WheelWord(PotWheelWords[index], index == PotWheelWords.Length - 1 ? light : dark, WordSize, font: "fiesta").Node;
        var wheel = SlotKit.Wheel("pot_wheel", PotWheelWords.Length, Word, FaceTurn);
        var (turns, pot, multiplier) = (Kit.Amount(64, 120), Kit.Amount(60, 380), Kit.Heading("", 96, 300));
        var spin = Kit.Button("SPIN", Finish.Emerald, 300).At(0, -243);
        var board = SlotKit.Board(
            480, 620,
            new Sprite("pot_bonus_title").At(0, 255).Scaled(0.42f),
            SlotKit.Meter("POT", pot, 420, 110).At(0, 155),
            SlotKit.Meter("MULTIPLIER", multiplier, 420, 150).At(0, 0),
            SlotKit.Meter("TURNS LEFT", turns, 260, 100).At(0, -135),
            spin.Node);
        var popup = new JastrelloBonusGameWheelPopup
        {
            sound = sound,
            wheel = wheel.disc,
            spinBtn = spin,
            spinRemainLabel = turns,
            bonusPotChipLabel = pot,
            totalMultiplierLabel = multiplier,
            resultEffect = wheel.highlight,
            totalMultiplierEffect = new Animator()
                .State("idle")
                .State(JastrelloBonusGameWheelPopup.TotalMultiplyState, new Clip(0.6f).Scale(multiplier, 1, 1.5f, 0.9f, 1), then: "idle")
                .On(multiplier.Node),
        };
        var hub = new Sprite("wheel_hub").AtDepth(3);
        // The headline heads the board, clear of the logo and the tip pot above it; the wheel stands low enough that its
        // pointer stays under the name plate. The stage covers the reels, so that no cell shows between wheel and board.
        var dialog = new SlotDialog(0, 0, new Sprite("pot_stage", 1380, 700).At(50, -45), wheel.Holding(hub).At(-300, -70).Scaled(0.82f), board.At(420, -40));
        dialog.Animated();
        return popup.On(dialog).Named("PotWheel");
    }
}
