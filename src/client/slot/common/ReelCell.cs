namespace Talvoro.Client;

/// <summary>A place on the reels; reels count from the left and rows from the top, both from 0.</summary>
public readonly record struct ReelCell(int Reel, int Row)
{
    /// <summary>The cells of a result that show a symbol, in reel-then-row order.</summary>
    public static List<ReelCell> Find(List<SpinResultReel> reels, int symbol) => Find(reels, shown => shown == symbol);

    /// <summary>The cells of a result whose symbol passes a test, in reel-then-row order.</summary>
    public static List<ReelCell> Find(List<SpinResultReel> reels, Func<int, bool> test) =>
    [
        .. from reel in reels.Index()
           from row in reel.Item.symbolIndexArray.Index()
           where test(row.Item)
           select new ReelCell(reel.Index, row.Index),
    ];
}
