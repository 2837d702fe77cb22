using System.Text;

namespace Talvoro.Titles.Amblethorn;

/// <summary>The server's pays, a label a symbol; five jackpot symbols read as the jackpot, whatever they pay.</summary>
public sealed class AmblethornPayTable : PayTableController
{
    /// <summary>The label of the jackpot symbol, the first of the pay pages.</summary>
    public int jackpotMultiplyIndex;
    public int jackpotCount = Constant.MIN_JACKPOT_COUNT;
    public string jackpotText = "JACKPOT";

    bool writingJackpot;

    /// <summary>A symbol whose pays did not come gets an empty label.</summary>
    public override void SetInfo(Dictionary<int, List<int>>? payTableMultiplyDataDic)
    {
        if (payTableMultiplyDataDic is null)
            return;

        foreach (var (index, (label, pays)) in payLabels.Zip(payTableMultiplyDataDic.Values).Index())
        {
            writingJackpot = index == jackpotMultiplyIndex;
            label.Text = pays is null ? "" : Describe(pays);
        }

        writingJackpot = false;
    }

    protected override bool IsFixedRow(int count) => writingJackpot && count == jackpotCount;

    protected override void AppendPayInfoString(StringBuilder sb, int prefix, int value, string strSymbolCountColor, string strChipTextColor)
    {
        if (IsFixedRow(prefix))
            sb.Append($"[{strSymbolCountColor}]{prefix} - [-][{strChipTextColor}]{jackpotText}[-]");
        else
            base.AppendPayInfoString(sb, prefix, value, strSymbolCountColor, strChipTextColor);
    }
}
