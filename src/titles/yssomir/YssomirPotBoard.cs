using System.Globalization;
using static com.talvoro.protocal.slot.YssomirTables;

namespace Talvoro.Titles.Yssomir;

/// <summary>The pot gauge over the reels: its fill, six gems along it, the percentage, the steps and the pot.</summary>
public sealed class YssomirPotBoard : Component
{
    public const float MAX_GAUGE_WIDTH = 1140;

    /// <summary>Narrower than this, the fill's rounded ends would not fit: it stays hidden.</summary>
    const float LeastShownWidth = 46;

    /// <summary>Seven significant digits at most, so a third reads 33.33333.</summary>
    const string PercentFormat = "G7";

    public required Sprite gauge;
    public required Node[] gems;
    public required Label gaugeLabel;
    public required Label countLabel;
    public required Label potChipLabel;

    /// <summary>The fill at which each gem appears.</summary>
    public readonly float[] gemRateArray = [0.07f, 0.21f, 0.35f, 0.64f, 0.78f, 0.92f];

    /// <summary>From each spin's reply; what a full gauge gives is the server's to decide.</summary>
    public void SetPotGauge(float rate, int leftCount, double currentPotChip, double potChip)
    {
        rate = Math.Clamp(rate, 0, 1);
        var width = (int)(rate * MAX_GAUGE_WIDTH);
        gauge.Size = new Vector2(width, gauge.Size.Y);
        if (width > LeastShownWidth)
            gauge.SetActive(true);

        foreach (var (index, gem) in gems.Index())
            gem.SetActive(rate >= gemRateArray[index]);

        gaugeLabel.Text = (rate * 100.0).ToString(PercentFormat, CultureInfo.InvariantCulture) + "% ";
        countLabel.Text = $"({leftCount}/{MAX_POT_COUNT})";
        potChipLabel.Text = $"({NumberConverter.GetNumberFormatString(currentPotChip)}/{NumberConverter.GetNumberFormatString(potChip)})";
    }

    protected override void OnWake()
    {
        gauge.Size = new Vector2(0, gauge.Size.Y);
        gauge.SetActive(false);
        foreach (var gem in gems)
            gem.SetActive(false);
    }
}
