namespace Talvoro.Client;

/// <summary>
/// The beat of a strip with a blank between any two symbols: which symbol may follow the one placed last, so that two
/// blanks, or two symbols, never meet on a turning reel.
/// </summary>
public sealed class BlankRhythm(int blankSymbolId = 0)
{
    /// <summary>Two of one kind that may still meet, as a wild after a wild.</summary>
    public Func<int, int, bool>? mayPair;

    SymbolItem? lastSymbolItem;

    public bool IsBlank(int symbolId) => symbolId == blankSymbolId;

    public bool SameKind(int a, int b) => IsBlank(a) == IsBlank(b);

    /// <summary>Whatever is placed first may follow; after that, the kind must change unless the pair may meet.</summary>
    public bool MayFollow(int symbolId) =>
        lastSymbolItem?.symbolid is not { } last || !SameKind(last, symbolId) || mayPair?.Invoke(last, symbolId) == true;

    /// <summary>The object that received a symbol last. What it shows when asked counts, even if it changed since.</summary>
    public void Placed(SymbolItem item) => lastSymbolItem = item;

    /// <summary>Draws until the symbol may follow. After a strip's length of draws it takes what comes, so that a strip of one kind cannot hang the reel.</summary>
    public SymbolData Next(Func<SymbolData> draw, int stripLength)
    {
        var next = draw();
        for (var tries = 1; tries < stripLength && !MayFollow(next.symbolId); tries++)
            next = draw();
        return next;
    }
}
