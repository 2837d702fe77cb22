namespace Talvoro.Client;

// The winning cells, and their showing: all at once, or line by line.
public partial class HEffectManager
{
    /// <summary>See <see cref="Paylines"/>; empty for a board that pays by ways.</summary>
    protected int[,,] payLines = new int[0, 0, 0];

    protected List<WinPayline> winPaylines = [];

    /// <summary>The winning cells, by reel and row.</summary>
    protected bool[][] winHitmap = [];

    /// <summary>The cells of each step of the loop.</summary>
    protected readonly List<List<ReelCell>> winPaylineArray = [];

    /// <summary>What counts as the winning symbol in a way.</summary>
    protected List<int> wildSymbolForPaylineList = [];

    /// <summary>The groups that are searched for a winning cell's effect.</summary>
    protected List<string> paylineCountGroups = [PayLineGroup];

    protected Sequence? winPayLineSequentialCoroutine;

    /// <summary>The marked cells, reel by reel.</summary>
    protected IEnumerable<ReelCell> WinningCells =>
        from reel in winHitmap.Index()
        from row in reel.Item.Index()
        where row.Item
        select new ReelCell(reel.Index, row.Index);

    bool HasPaylines => payLines.GetLength(0) > 0;

    public void SetPaylines(int[,,] table) => payLines = table;

    public void SetWildSymbolListForPayline(List<int> wilds) => wildSymbolForPaylineList = wilds;

    public void SetPaylineCountGroups(List<string> groups) => paylineCountGroups = groups;

    /// <summary>Takes a spin's wins, after its reels, and prepares their effects and lines.</summary>
    public void SetWinPaylines(List<WinPayline> wins)
    {
        winPaylines = wins;
        if (HasPaylines)
            SetHitmapListWithPayline();
        else
            SetHitmapListFromEmpty();

        SetWinPaylineArray();
        ClearAllPaylineSymbolEffectItem();
        CreateAllPaylineSymbolEffectItem();
        CreatePaylineDrawLines();
    }

    public virtual void ClearAllPaylineSymbolEffectItem() => ClearEffectGroup(PayLineGroup);

    public virtual void CreateAllPaylineSymbolEffectItem()
    {
        foreach (var (reel, row) in WinningCells)
            CreateSymbolOnEffectItem(reel, row, ResultSymbol, PayLineGroup);
    }

    public virtual void ShowAllPaylineSymbolEffectItem()
    {
        foreach (var (reel, row) in WinningCells)
            ShowEffectItemInGroups(reel, row, paylineCountGroups, soundPlay: true, bHideDefaultSymbol: true);
        ShowTheOneLine();
    }

    /// <summary>Shows one win after another until it is stopped, which must be before the next result.</summary>
    public void PlayPayLineSequential(float playTimeForEachPayline)
    {
        winPayLineSequentialCoroutine?.Stop();
        HideEffectItemAll();
        ClearPaylineDraw();
        winPayLineSequentialCoroutine = StartSequence(PlayWinSymbolEffectEachPayline(playTimeForEachPayline));
    }

    public virtual void StopPayLineSequential()
    {
        if (winPayLineSequentialCoroutine is null)
            return;

        winPayLineSequentialCoroutine.Stop();
        winPayLineSequentialCoroutine = null;
        HideEffectsAndShowDefaultSymbol();
    }

    protected virtual Steps PlayWinSymbolEffectEachPayline(float playTimeForEachPayline)
    {
        for (var i = 0; winPaylineArray.Count > 0; i++)
        {
            i %= winPaylineArray.Count;
            foreach (var (reel, row) in winPaylineArray[i])
                ShowEffectItemInGroups(reel, row, paylineCountGroups, soundPlay: false, bHideDefaultSymbol: true);
            if (i < winPaylines.Count)
                CreatePaylineDrawLine(winPaylines[i], i);
            ShowPaylineDrawLines();
            yield return Wait.Seconds(playTimeForEachPayline);

            HideEffectsAndShowDefaultSymbol();
            ClearPaylineDraw();
        }
    }

    protected virtual void SetHitmapListWithPayline() => Mark(Paylines.CellsOf(payLines, winPaylines));

    protected virtual void SetHitmapListFromEmpty() => Mark(winPaylines.SelectMany(WayCells));

    /// <summary>One step for each line; of ways, one for each symbol.</summary>
    protected virtual void SetWinPaylineArray()
    {
        winPaylineArray.Clear();
        winPaylineArray.AddRange(HasPaylines
            ? winPaylines.Select(win => Paylines.CellsOf(payLines, win))
            : winPaylines.DistinctBy(win => win.lineSymbolIndex).Select(WayCells));
    }

    /// <summary>Whether a symbol is a part of a way's win.</summary>
    protected virtual bool CountsFor(WinPayline win, int symbol) => symbol == win.lineSymbolIndex || wildSymbolForPaylineList.Contains(symbol);

    protected List<ReelCell> WayCells(WinPayline win) =>
        ReelCell.Find(reels, symbol => CountsFor(win, symbol)).FindAll(cell => cell.Reel < win.count);

    /// <summary>Makes these the only winning cells.</summary>
    protected void Mark(IEnumerable<ReelCell> cells)
    {
        foreach (var reel in winHitmap)
            Array.Clear(reel);
        foreach (var (reel, row) in cells)
            winHitmap[reel][row] = true;
    }
}
