namespace Talvoro.Client;

public abstract partial class HSlotBase
{
    public bool useLongSymbol;
    public LongSymbol[] longSymbols = [];

    public LongSymbol? GetLongSymbolByPartSymbolNumber(int number)
    {
        foreach (var symbol in longSymbols)
        {
            if (symbol.ContainPartSymbol(number))
                return symbol;
        }

        return null;
    }

    public LongSymbol? GetLongSymbolByBaseSymbolNumber(int number)
    {
        foreach (var symbol in longSymbols)
        {
            if (symbol.baseSymbolNum == number)
                return symbol;
        }

        return null;
    }

    public virtual void ChangeReelDataToLongWild(List<SpinResultReel>? reels) => reels?.ForEach(ChangeReelDataToLongWild);

    /// <summary>Turns each run of a long symbol into one cell with a part number, at its top, and empty cells below.</summary>
    public virtual void ChangeReelDataToLongWild(SpinResultReel reel)
    {
        var cells = reel.symbolIndexArray;
        if (!useLongSymbol || cells.Count == 0)
            return;

        // A run at the bottom may be cut off by the window, and then starts where it is first seen.
        if (GetLongSymbolByBaseSymbolNumber(cells[^1]) is { } lowest)
        {
            var run = Enumerable.Reverse(cells).Take(lowest.SymbolLength).TakeWhile(id => id == lowest.baseSymbolNum).Count();
            Write(lowest, lowest.LastPartSymbolNum, cells.Count - run, cells.Count - 1);
        }

        for (var row = cells.Count - 1; row >= 0; row--)
        {
            if (GetLongSymbolByBaseSymbolNumber(cells[row]) is not { } symbol)
                continue;

            var shown = Math.Min(row + 1, symbol.SymbolLength);
            Write(symbol, symbol.partSymbolNum[shown - 1], row - shown + 1, row);
        }

        void Write(LongSymbol symbol, int part, int top, int bottom)
        {
            for (var row = top; row <= bottom; row++)
                cells[row] = row == top ? part : symbol.emptySymbolNum;
        }
    }

    /// <summary>A symbol that covers several rows.</summary>
    /// <param name="baseSymbolNum">What the server sends in every cell that it covers.</param>
    /// <param name="partSymbolNum">Part k stands in a cell whose symbol ends k rows further down.</param>
    /// <param name="emptySymbolNum">What the other covered cells hold.</param>
    public sealed record LongSymbol(int baseSymbolNum, int[] partSymbolNum, int emptySymbolNum)
    {
        public int SymbolLength => partSymbolNum.Length;

        public int LastPartSymbolNum => partSymbolNum[^1];

        public bool ContainPartSymbol(int number) => Array.IndexOf(partSymbolNum, number) >= 0;

        public int GetSymbolOrder(int number) => Math.Max(0, Array.IndexOf(partSymbolNum, number));

        /// <summary>Rows from a cell with that part up to the middle of the whole symbol.</summary>
        public float GetCenterDistance(int number) => (SymbolLength - 1) / 2f - GetSymbolOrder(number);
    }
}
