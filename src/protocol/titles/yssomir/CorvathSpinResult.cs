namespace com.talvoro.protocal.slot;

/// <summary>Yssomir's reply to a spin. Yssomir restores nothing, so there is no restart form of it.</summary>
public class CorvathSpinResult : BaseSpinResult
{
    /// <summary>Bonus symbols of the spin; three, with a <see cref="bonusType"/> of 0 or more, start the bonus.</summary>
    public int bonusSymbolCount;

    /// <summary>Free spins left after this spin; 0 in a free spin ends them.</summary>
    public int freeSpinCount;
    public bool isFreeSpin;

    /// <summary>The pot: what the coin-and-wheel game multiplies.</summary>
    public double potChip;

    /// <summary>Pot steps left of a full gauge.</summary>
    public int potLeftCount;

    /// <summary>What this spin's pots added; above 0 the presentation starts with the pots.</summary>
    public double currentPotChip;

    /// <summary>The mode that the bonus plays: 0 coin and wheel, 1 red free spins, 2 blue free spins; below 0 none.</summary>
    public int bonusType;
    public int bonus_wheel;
    public int bonus_wheel_multi;
    public int bonus_wheel_color;

    /// <summary>The coin-and-wheel game's final multiplier: the wheel stops on a segment of this value.</summary>
    public int bonus_result_multi;

    /// <summary>The coins that the coin game reveals, in order.</summary>
    public List<int> bonus_selected_coin = [];

    /// <summary>The mystery wild of the spin: 0 none, 1 red (lucky wilds on cells), 2 blue (one reel stacked wild).</summary>
    public int luckyCorvathType;

    /// <summary>The line win.</summary>
    public double normalChip;

    /// <summary>The coin-and-wheel game's win.</summary>
    public double triggerChip;

    /// <summary>The cells that a red mystery turns into lucky wilds (despite the name).</summary>
    public List<Point2D> blueCorvathSymbols = [];

    /// <summary>The reel that a blue mystery covers with the stacked wild.</summary>
    public int whiteCorvathReelIndex;
    public List<SpinResultReel> reels = [];
    public List<WinPayline> paylines = [];

    public override void Reset()
    {
        base.Reset();
        bonusSymbolCount = freeSpinCount = potLeftCount = bonusType = 0;
        bonus_wheel = bonus_wheel_multi = bonus_wheel_color = bonus_result_multi = 0;
        luckyCorvathType = whiteCorvathReelIndex = 0;
        potChip = currentPotChip = normalChip = triggerChip = 0;
        isFreeSpin = false;
        bonus_selected_coin.Clear();
        blueCorvathSymbols.Clear();
        reels.Clear();
        paylines.Clear();
    }
}
