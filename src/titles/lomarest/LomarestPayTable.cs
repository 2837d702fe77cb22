using System.Text;

namespace Talvoro.Titles.Lomarest;

/// <summary>Every line pays three of a kind only, so a pay shows its value alone, without a count.</summary>
public sealed class LomarestPayTable : PayTableController
{
    protected override void AppendPayInfoString(StringBuilder sb, int prefix, int value, string strSymbolCountColor, string strChipTextColor) =>
        sb.Append($"[{strChipTextColor}]{NumberConverter.GetNumberFormatString(value)}[-]");
}
