using Talvoro.Titles.Shared;

namespace Talvoro.Titles.Hosmerik;

/// <summary>The brass engine plate is the five, the wild.</summary>
public sealed class HosmerikSymbolInfo : ThreeReelSymbolInfo
{
    protected override string WildSprite => "five_wild";
}
