using Talvoro.Titles.Shared;

namespace Talvoro.Titles.Gantrelle;

/// <summary>Hosmerik's reel with smaller rows.</summary>
public sealed class GantrelleReel : ThreeReel
{
    protected override int SymbolHeight => 245;
}
