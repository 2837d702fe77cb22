using System.Text;

namespace Talvoro.Titles.Lomarest2;

/// <summary>Every line pays three of a kind only, so a pay shows its value alone, without a count.</summary>
public sealed class Lomarest2PayTable : PayTableController
{
    protected override void AppendPayInfoString(StringBuilder sb, int prefix, int value, string strSymbolCountColor, string strChipTextColor) =>
        sb.Append($"[{strChipTextColor}]{NumberConverter.GetNumberFormatString(value)}[-]");
}
