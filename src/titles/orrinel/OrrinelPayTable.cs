/*
 * Fills the pay labels by pairing them with the pay lists in order of position, not by the
 * dictionary's keys, until either runs out. SetInfo raises a flag while it describes the label at
 * jackpotMultiplyIndex, and the two overrides read that flag.
 */
using System.Text;

namespace Talvoro.Titles.Orrinel;

/// <summary>The pay pages' amounts, as the framework writes them, but for the jackpot symbol's five, which read as the jackpot.</summary>
public sealed class OrrinelPayTable : PayTableController
{
    public int jackpotMultiplyIndex = 1;
    public int jackpotCount = 5;
    public string jackpotText = "JACKPOT";

    bool writingJackpotSymbol;

    public override void SetInfo(Dictionary<int, List<int>>? payTableMultiplyDataDic)
    {
        if (payTableMultiplyDataDic is null || payLabels.Length == 0)
            return;

        foreach (var (position, (label, pays)) in payLabels.Zip(payTableMultiplyDataDic.Values).Index())
        {
            writingJackpotSymbol = position == jackpotMultiplyIndex;
            label.Text = Describe(pays);
        }

        writingJackpotSymbol = false;
    }

    protected override bool IsFixedRow(int count) => writingJackpotSymbol && count == jackpotCount;

    protected override void AppendPayInfoString(StringBuilder sb, int prefix, int value, string strSymbolCountColor, string strChipTextColor)
    {
        // With the default fields, a count of 5 on the flagged label reads 5 - JACKPOT in the two
        // colours; other counts keep the framework's text.
        if (IsFixedRow(prefix))
            sb.Append($"[{strSymbolCountColor}]{prefix} - [-][{strChipTextColor}]{jackpotText}[-]");
        else
            base.AppendPayInfoString(sb, prefix, value, strSymbolCountColor, strChipTextColor);
    }
}
