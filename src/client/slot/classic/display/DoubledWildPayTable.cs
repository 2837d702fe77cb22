using System.Text;

namespace Talvoro.Client;

/// <summary>
/// A pay table that writes the wild combination's pays twice: in its own place and again at <see cref="wildIndex"/>.
/// With a <see cref="jackpotCount"/>, the second copy reads as the jackpot at that count, whatever the count pays.
/// </summary>
public class DoubledWildPayTable : PayTableController
{
    /// <summary>The wild combination's key among the server's pays.</summary>
    public required int wildKey;

    /// <summary>The label that takes the second copy; the labels after it move one on.</summary>
    public int wildIndex = 1;
    public int? jackpotCount;
    public string jackpotText = "JACKPOT";

    bool writingCopy;

    /// <summary>The pays in the slot's order, a label each. A symbol whose pays did not come keeps its label as it was.</summary>
    public override void SetInfo(Dictionary<int, List<int>>? payTableMultiplyDataDic)
    {
        if (payTableMultiplyDataDic is null)
            return;

        var position = 0;
        foreach (var pays in payTableMultiplyDataDic.Values)
        {
            if (position == wildIndex)
                Write(position++, payTableMultiplyDataDic.GetValueOrDefault(wildKey), asCopy: true);
            Write(position++, pays, asCopy: false);
        }
    }

    protected override bool IsFixedRow(int count) => writingCopy && count == jackpotCount;

    protected override void AppendPayInfoString(StringBuilder sb, int prefix, int value, string strSymbolCountColor, string strChipTextColor)
    {
        if (IsFixedRow(prefix))
            sb.Append($"[{strSymbolCountColor}]{prefix} - [-][{strChipTextColor}]{jackpotText}[-]");
        else
            base.AppendPayInfoString(sb, prefix, value, strSymbolCountColor, strChipTextColor);
    }

    void Write(int position, List<int>? pays, bool asCopy)
    {
        if (position >= payLabels.Length || pays is not { Count: > 0 })
            return;

        writingCopy = asCopy;
        payLabels[position].Text = Describe(pays);
        writingCopy = false;
    }
}
