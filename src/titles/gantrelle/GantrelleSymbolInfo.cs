using Talvoro.Titles.Shared;

namespace Talvoro.Titles.Gantrelle;

/// <summary>The gold X medallion is the ten, the wild.</summary>
public sealed class GantrelleSymbolInfo : ThreeReelSymbolInfo
{
    protected override string WildSprite => "ten_wild";
}
