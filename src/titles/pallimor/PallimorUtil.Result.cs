using static com.talvoro.protocal.slot.PallimorTables;

namespace Talvoro.Titles.Pallimor;

public sealed partial class PallimorUtil
{
    /// <summary>
    /// The last reply as bit sets over the grid, one for each kind of symbol that the presentation asks about: the cell of
    /// reel r and row w is bit w + r × rows. The grid's size is learnt from the first reply that has columns.
    /// </summary>
    public sealed class ContainerResult
    {
        /// <summary>The bits of one reel.</summary>
        const uint mask = 7;

        public int reelCount;
        public int rowCount;
        public uint symbolFlagScatter;
        public uint symbolFlagExtraSpin;
        public uint symbolFlagWildQuorrin;
        public uint symbolFlagWild;
        public uint symbolFlagQuorrin;
        public uint symbolFlagPayline;

        /// <summary>Entry r: the scatters on reels 0 to r together.</summary>
        public readonly List<int> reelScatterCount = [];

        /// <summary>The one list that every row query fills and returns.</summary>
        readonly List<int> symbolRowsBuffer = [];

        public bool isInitialized;

        public void SetSpinResult(PallimorResult? result, int[,,] payLines)
        {
            if (result is null)
                return;

            // A reply without columns says nothing of the grid, so the size waits for one that has them.
            if (!isInitialized && result.reels is [{ symbolIndexArray: { Count: > 0 } column }, ..])
                (isInitialized, reelCount, rowCount) = (true, result.reels.Count, column.Count);

            SetReelSymbolInfo(result.reels);
            SetPaylineSymbolInfo(result.paylines, payLines);
        }

        public void SetReelSymbolInfo(List<SpinResultReel>? reels)
        {
            symbolFlagScatter = symbolFlagExtraSpin = symbolFlagWildQuorrin = symbolFlagWild = symbolFlagQuorrin = 0;
            reelScatterCount.Clear();
            if (reels is null)
                return;

            for (var reel = 0; reel < reelCount; reel++)
            {
                reelScatterCount.Add(reel == 0 ? 0 : reelScatterCount[reel - 1]);
                if (reels.ElementAtOrDefault(reel)?.symbolIndexArray is not { } column)
                    continue;

                for (var row = 0; row < column.Count; row++)
                    Mark(reel, row, column[row]);
            }
        }

        public void SetPaylineSymbolInfo(List<WinPayline>? paylines, int[,,] payLines)
        {
            symbolFlagPayline = 0;
            foreach (var line in paylines ?? [])
            {
                for (var i = 0; i < line.count; i++)
                    SetSymbolFlag(payLines[line.index, i, 0], payLines[line.index, i, 1], ref symbolFlagPayline);
            }
        }

        public void SetSymbolFlag(int reel, int row, ref uint flag) => flag |= (1u << row) << Shift(reel);

        /// <summary>The rows of a reel whose bit is set, top first, in the shared list: copy what you keep.</summary>
        public List<int> GetRowIndex(int reel, uint flag)
        {
            symbolRowsBuffer.Clear();
            var lane = GetReelFlag(reel, flag);
            for (var row = 0; row < rowCount; row++)
            {
                if ((lane & (1u << row)) != 0)
                    symbolRowsBuffer.Add(row);
            }

            return symbolRowsBuffer;
        }

        public uint GetReelFlag(int reel, uint flag) => (flag & (mask << Shift(reel))) >> Shift(reel);

        public List<int> GetScatterRows(int reel) => GetRowIndex(reel, symbolFlagScatter);

        public List<int> GetExtraSpinRows(int reel) => GetRowIndex(reel, symbolFlagExtraSpin);

        public List<int> GetPaylineRows(int reel) => GetRowIndex(reel, symbolFlagPayline);

        public List<int> GetWildQuorrinRows(int reel) => GetRowIndex(reel, symbolFlagWildQuorrin);

        /// <summary>From reel 2 on, a wild counts only where it takes part in a win.</summary>
        public List<int> GetWildRows(int reel) => GetRowIndex(reel, reel < 2 ? symbolFlagWild : symbolFlagWild & symbolFlagPayline);

        public int GetScatterCount(int reel) => reel >= 0 && reel < reelScatterCount.Count ? reelScatterCount[reel] : 0;

        /// <summary>Whether the reels before this one hold all but one of the scatters that the scatter win needs.</summary>
        public bool ReelExpectation(int reel) =>
            reel >= 1 && reel < reelCount && GetScatterCount(reel - 1) >= ScattersToTrigger - 1;

        public bool IsWildQuorrinPay() => symbolFlagWildQuorrin != 0;

        public bool IsWildPay() => (symbolFlagPayline & (symbolFlagWildQuorrin | symbolFlagWild)) != 0;

        public bool IsQuorrinPay() => (symbolFlagQuorrin & symbolFlagPayline) != 0;

        int Shift(int reel) => reel * rowCount % 32;

        void Mark(int reel, int row, int symbol)
        {
            switch (symbol)
            {
                case SYMBOL_SCATTER:
                    SetSymbolFlag(reel, row, ref symbolFlagScatter);
                    reelScatterCount[reel]++;
                    break;
                case SYMBOL_QUORRIN_RED or SYMBOL_QUORRIN_BLUE or SYMBOL_QUORRIN_GREEN:
                    SetSymbolFlag(reel, row, ref symbolFlagQuorrin);
                    break;
                case SYMBOL_WILD:
                    SetSymbolFlag(reel, row, ref symbolFlagWild);
                    break;
                case SYMBOL_WILD_QUORRIN_RED or SYMBOL_WILD_QUORRIN_GREEN or SYMBOL_WILD_QUORRIN_BLUE:
                    SetSymbolFlag(reel, row, ref symbolFlagWildQuorrin);
                    break;
                case SYMBOL_EXTRA_SPIN:
                    SetSymbolFlag(reel, row, ref symbolFlagExtraSpin);
                    break;
            }
        }
    }
}
