using static com.talvoro.protocal.slot.MarrowickTables;

namespace Talvoro.Titles.Marrowick;

/// <summary>The open vault of the bonus spins: three reels of gold bars over the main reels, and the multiplier ladder.</summary>
static class MarrowickBonusScene
{
    const float CellWidth = 250, CellHeight = 140;
    public const float ReelsX = 110;

    /// <summary>The counting win's size over the bonus reels, so that the ladder beside them stays in sight.</summary>
    public const float WinScale = 0.75f;
    const float LadderX = -400;
    const float LadderStep = 82;

    /// <summary>The width of each half of the bonus board: the spins left, then the total.</summary>
    const float MeterColumn = 210;

    static readonly Color Gold = Color.Hex(0xffd86a);

    public sealed record Parts(BonusSpinController Controller, Node Panel, Node Ground, Node PaylineEffect);

    public static Parts Build(Cabinet main, MarrowickSound sound)
    {
        var cabinet = new Cabinet(BonusReelCount, RowCount, CellWidth, CellHeight).At(ReelsX, 0);
        var ground = new Sprite("reel_bg_bonus") { Size = main.Size + new Vector2(2 * Cabinet.Rim + 20) }.Node.AtDepth(-1);
        var payline = new Node("BonusPayline", SlotKit.Glow(cabinet.Size.X + 60, CellHeight * 1.3f, Gold), Kit.Sparkles(cabinet.Size.X, CellHeight, 20))
            .At(ReelsX, 0).AtDepth(SlotKit.EffectDepth + 5).Hidden();
        var count = Kit.Amount(60, 120);
        var total = Kit.Amount(44, MeterColumn - 24);
        var countBurst = Kit.SparkBurst(90, 16).Named("CountBurst");
        var controller = new BonusSpinController
        {
            uiPanel = new Node("BonusPanel"),
            reelArray = cabinet.Reels(_ => new BonusSpinReel { symbolTemplate = () => SlotKit.Symbol(new SymbolItem()) }),
            sound = sound,
            remainBonusSpinCountLabel = count,
            totalWinChipLabel = total,
            remainBonusSpinEffect = countBurst,
            multiplierAnimatorArray = [.. BonusMultipliers.Select((_, step) => Step(step))],
            reelExpectationEffect = cabinet.Anticipation(reel: BonusReelCount - 1, Gold),
        };

        var ladder = new Node("Ladder", [.. controller.multiplierAnimatorArray.Select(animator => animator.Node)]).At(LadderX, 0);
        // The spins left and the run's total, side by side on one board: a restored run counts its total afresh from there.
        var meter = SlotKit.Board(
            2 * MeterColumn, 120,
            new Node("Left", Kit.Text("BONUS SPINS", 26, MeterColumn - 20).At(0, 32), count.At(0, -12), countBurst).At(-MeterColumn / 2, 0),
            new Sprite("white", 3, 84) { Color = Gold.WithAlpha(0.5f) }.Node,
            new Node("Total", Kit.Text("TOTAL WIN", 26, MeterColumn - 20).At(0, 32), total.At(0, -12)).At(MeterColumn / 2, 0)).Named("BonusSpinsLeft");
        controller.uiPanel.Add(ground, cabinet.Node, ladder, payline, meter.At(-365, MarrowickScene.BandY - main.Node.Y)).At(main.Node.Position).AtDepth(SlotKit.BoardDepth - 5);
        return new(controller.Holding(controller.uiPanel), controller.Node, ground, payline);
    }

    /// <summary>The lowest multiplier at the bottom; the lit one glows, the winning one flashes.</summary>
    static Animator Step(int step)
    {
        var (face, flash) = SlotKit.Flashing($"ladder_{BonusMultipliers[step]}");
        var glow = SlotKit.Glow(200, 120, Gold).Faded(0);
        var node = new Node($"Step{step}", glow, face).At(0, (step - (BonusMultipliers.Length - 1) / 2f) * LadderStep);
        return new Animator()
            .State(BonusSpinController.StepOff, new Clip().Alpha(face, 0.45f).Alpha(glow, 0).Alpha(flash, 0).Swell(face, 1))
            .State(BonusSpinController.StepOn, Clip.Loop(1.2f).Alpha(face, 1).Alpha(glow, 0.5f, 0.9f, 0.5f).Swell(face, 1.08f))
            .State(BonusSpinController.StepWin, Clip.Loop(0.5f).Alpha(face, 1).Alpha(glow, 1).Alpha(flash, 0, 0.8f, 0).Swell(face, 1.08f, 1.18f, 1.08f))
            .On(node);
    }
}
