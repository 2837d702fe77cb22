namespace Talvoro.Client;

/// <summary>A symbol's id and the sprite names of its states. The default record stands for no data.</summary>
public readonly record struct SymbolData
{
    public readonly int symbolId;

    /// <summary>Its win and appear states are sprite animations, and their names are prefixes.</summary>
    public readonly bool isSpecial;

    /// <summary>Empty for a blank.</summary>
    public readonly string? normalSpr;
    public readonly string? onSpr;
    public readonly string? showSpr;
    public readonly string? stickySpr;

    public SymbolData(int symbolId, bool special, string normal, string? on = "", string? show = "", string? sticky = "")
    {
        this.symbolId = symbolId;
        isSpecial = special;
        normalSpr = normal;
        onSpr = string.IsNullOrEmpty(on) && !string.IsNullOrEmpty(normal) ? normal + "_on" : on;
        showSpr = show;
        stickySpr = sticky;
    }
}
