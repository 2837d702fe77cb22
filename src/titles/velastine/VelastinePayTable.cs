using System.Text;

namespace Talvoro.Titles.Velastine;

/// <summary>The pay pages, on which the first labels write their pays in a colour of their own.</summary>
public sealed class VelastinePayTable : PayTableController
{
    /// <summary>How many labels, from the first, use <see cref="highChipTextColor"/>.</summary>
    public int highCount;
    public Color highChipTextColor = Color.White;

    /// <summary>One line for each count that pays, highest first; a count with no pay leaves no line.</summary>
    public override void SetInfo(Dictionary<int, List<int>>? payTableMultiplyDataDic)
    {
        if (payTableMultiplyDataDic is null)
            return;

        var (countColor, chipColor, highColor) = (Hex(symbolCountColor), Hex(chipTextColor), Hex(highChipTextColor));
        foreach (var (index, (label, entry)) in payLabels.Zip(payTableMultiplyDataDic).Index())
            label.Text = Describe(entry.Value, countColor, index < highCount ? highColor : chipColor);
    }

    string Describe(List<int>? pays, string countColor, string chipColor)
    {
        var text = new StringBuilder();
        for (var k = (pays?.Count ?? 0) - 1; k >= 0; k--)
        {
            if (pays![k] > 0)
                AppendPayInfoString(text, k + 1, pays[k], countColor, chipColor);
            if (k > 0 && pays[k - 1] > 0)
                text.Append('\n');
        }

        return text.ToString();
    }
}
