namespace Talvoro.Titles.Marrowick;

/// <summary>The symbol object of the main reels; the reel fills every object through it.</summary>
public sealed class MarrowickSymbolItem : SymbolItem;
