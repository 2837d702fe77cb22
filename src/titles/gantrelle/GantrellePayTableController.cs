using Talvoro.Titles.Shared;

namespace Talvoro.Titles.Gantrelle;

/// <summary>Writes each multiple in the common format, as 1,500.</summary>
public sealed class GantrellePayTableController : ThreeReelPayTable
{
    protected override string Format(int multiple) => NumberConverter.GetNumberFormatString(multiple);
}
