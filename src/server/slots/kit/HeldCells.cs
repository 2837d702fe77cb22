namespace Talvoro.Server;

/// <summary>Symbols that stay in place from spin to spin (locked coins, sticky wilds), kept in a title's state.</summary>
public sealed class HeldCells
{
    /// <summary>In the order in which they were held.</summary>
    public List<HeldCell> All { get; set; } = [];

    /// <summary>Respins left, where the cells are a lock-and-spin bonus.</summary>
    public int RespinsLeft { get; set; }

    public bool Holds(Cell cell) => All.Exists(held => held.Cell == cell);

    /// <summary>Drops whatever was held before.</summary>
    public void Start(int respins = 0) => (All, RespinsLeft) = ([], respins);

    /// <summary>Holds the screen's symbols that pass a test and are not held yet; returns those new ones.</summary>
    public List<HeldCell> Hold(ReelScreen screen, Func<int, bool> test, Func<int, long>? chipsOf = null)
    {
        List<HeldCell> added =
            [.. screen.Find(test).Where(cell => !Holds(cell)).Select(cell => new HeldCell(cell, screen[cell], chipsOf?.Invoke(screen[cell]) ?? 0))];
        All.AddRange(added);
        return added;
    }

    /// <summary>Puts the held symbols over a freshly drawn screen.</summary>
    public ReelScreen Cover(ReelScreen screen)
    {
        foreach (var held in All)
            screen[held.Cell] = held.Symbol;
        return screen;
    }

    /// <summary>Counts a respin: a new symbol sets the count back to <paramref name="resetTo"/>, and a full board ends it.</summary>
    public void CountRespin(bool anyNew, int resetTo, int boardSize) =>
        RespinsLeft = All.Count >= boardSize ? 0 : anyNew ? resetTo : RespinsLeft - 1;

    /// <summary>Held cells as a reply's list of symbols.</summary>
    public static List<CommonSymbolInfo> ToSymbolInfos(IEnumerable<HeldCell> cells) =>
        [.. cells.Select(held => new CommonSymbolInfo { reel = held.Cell.Reel, row = held.Cell.Row, symbolIndex = held.Symbol })];

    /// <summary>Held cells as a reply's list of valued symbols.</summary>
    public static List<LockSymbolInfo> ToLockInfos(IEnumerable<HeldCell> cells, long lineBet) =>
    [
        .. cells.Select((held, order) => new LockSymbolInfo
        {
            order = order,
            reel = held.Cell.Reel,
            row = held.Cell.Row,
            symbolIndex = held.Symbol,
            chip = held.Chips,
            value = (int)(held.Chips / lineBet),
        }),
    ];
}

/// <summary>A held symbol and the chips that it is worth, if any.</summary>
public readonly record struct HeldCell(Cell Cell, int Symbol, long Chips = 0);
