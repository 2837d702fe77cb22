using Talvoro.Titles.Shared;

namespace Talvoro.Titles.Hosmerik;

/// <summary>Writes each multiple with a trailing x, as 1,500x.</summary>
public sealed class HosmerikPayTableController : ThreeReelPayTable
{
    protected override string Format(int multiple) => NumberConverter.GetNumberFormatCustomString(multiple) + "x";
}
