using System.Text;

namespace Talvoro.Titles.Dorvalette;

/// <summary>Every symbol pays for three alone, so an entry shows the pay without its count.</summary>
public sealed class DorvalettePayTable : PayTableController
{
    protected override void AppendPayInfoString(StringBuilder sb, int prefix, int value, string strSymbolCountColor, string strChipTextColor) =>
        sb.Append($"[{strChipTextColor}]{NumberConverter.GetNumberFormatString(value)}[-]");
}
