using static com.talvoro.protocal.slot.DorvaletteTables;

namespace Talvoro.Titles.Dorvalette;

public sealed partial class DorvaletteUtil
{
    /// <summary>
    /// The last reply as bit sets over the grid: the cell of reel r and row w is bit r × rows + w, rows from the top. Also the
    /// running totals of wheel symbols and stars, reel by reel, that the landings and the anticipation test.
    /// </summary>
    public sealed class ContainerResult(ContainerConstant constants, ContainerData data)
    {
        /// <summary>The bits of one reel.</summary>
        const uint mask = 7;

        public int reelCount;
        public int rowCount = RowCount;
        public uint symbolFlagWild;
        public uint symbolFlagScatter;
        public uint symbolFlagJackpot;
        public uint symbolFlagPayline;

        /// <summary>Entry r: the wheel symbols, and the stars, on reels 0 to r together.</summary>
        public readonly List<int> reelScatterCount = [];
        public readonly List<int> reelJackpotCount = [];

        /// <summary>The one list that every row query fills and returns.</summary>
        readonly List<int> symbolRowsBuffer = [];

        public void SetSpinResult(DorvaletteResult? result, int[,,]? payLines)
        {
            if (result is null)
                return;

            reelCount = result.reels.Count;
            if (result.reels is [{ symbolIndexArray: { Count: > 0 } column }, ..])
                rowCount = column.Count;
            SetReelSymbolInfo(result.reels);
            SetPaylineSymbolInfo(result.paylines, payLines);
        }

        public void SetReelSymbolInfo(List<SpinResultReel>? reels)
        {
            symbolFlagWild = symbolFlagScatter = symbolFlagJackpot = symbolFlagPayline = 0;
            reelScatterCount.Clear();
            reelJackpotCount.Clear();
            if (reels is null)
                return;

            for (var reel = 0; reel < reelCount && reel < reels.Count; reel++)
            {
                reelScatterCount.Add(reel == 0 ? 0 : reelScatterCount[reel - 1]);
                reelJackpotCount.Add(reel == 0 ? 0 : reelJackpotCount[reel - 1]);
                if (reels[reel]?.symbolIndexArray is not { } column)
                    continue;

                for (var row = 0; row < column.Count; row++)
                    Mark(reel, row, column[row]);
            }
        }

        public void SetPaylineSymbolInfo(List<WinPayline>? wins, int[,,]? payLines)
        {
            symbolFlagPayline = 0;
            if (wins is null || payLines is null)
                return;

            foreach (var win in wins)
            {
                for (var position = 0; position < win.count && win.index < payLines.GetLength(0) && position < payLines.GetLength(1); position++)
                    SetSymbolFlag(payLines[win.index, position, 0], payLines[win.index, position, 1], ref symbolFlagPayline);
            }
        }

        public void SetSymbolFlag(int reel, int row, ref uint flag) => flag |= (1u << (row % 32)) << (reel * rowCount % 32);

        public List<int> GetRowIndex(int reel, uint flags)
        {
            symbolRowsBuffer.Clear();
            var shift = reel * rowCount % 32;
            var lane = (flags & (mask << shift)) >> shift;
            for (var row = 0; row < rowCount; row++)
            {
                if ((lane & (1u << row)) != 0)
                    symbolRowsBuffer.Add(row);
            }

            return symbolRowsBuffer;
        }

        public List<int> GetPaylineRows(int reel) => GetRowIndex(reel, symbolFlagPayline);

        public List<int> GetScatterRows(int reel) => GetRowIndex(reel, symbolFlagScatter);

        public List<int> GetWildRows(int reel) => GetRowIndex(reel, symbolFlagWild);

        public List<int> GetJackpotRows(int reel) => GetRowIndex(reel, symbolFlagJackpot);

        public int GetScatterCount(int reel) => reelScatterCount.ElementAtOrDefault(reel);

        public int GetJackpotCount(int reel) => reelJackpotCount.ElementAtOrDefault(reel);

        /// <summary>The reels before this one hold all the wheel symbols but one.</summary>
        public bool IsScatterExpect(int reel) => GetScatterCount(reel - 1) >= constants.MIN_SCATTER_COUNT - 1;

        /// <summary>The reels before this one hold all the stars of a jackpot but one.</summary>
        public bool IsJackpotExpect(int reel) => GetJackpotCount(reel - 1) >= constants.MIN_JACKPOT_COUNT - 1;

        /// <summary>Whether the wheel symbols landed so far, with one on each reel still to stop, can still open the wheels.</summary>
        public bool CanReachScatter(int reel) => GetScatterCount(reel) + constants.MAX_SCATTER_EACH_REEL * (reelCount - 1 - reel) >= constants.MIN_SCATTER_COUNT;

        public bool CanReachJackpot(int reel) => GetJackpotCount(reel) + constants.MAX_JACKPOT_EACH_REEL * (reelCount - 1 - reel) >= constants.MIN_JACKPOT_COUNT;

        /// <summary>A wild is part of a winning line.</summary>
        public bool IsWildPay => (symbolFlagWild & symbolFlagPayline) != 0;

        void Mark(int reel, int row, int symbol)
        {
            if (data.GetJackpotCount(symbol) is var stars and >= 1)
            {
                SetSymbolFlag(reel, row, ref symbolFlagJackpot);
                reelJackpotCount[reel] += stars;
            }
            else if (symbol == SYMBOL_WILD)
            {
                SetSymbolFlag(reel, row, ref symbolFlagWild);
            }
            else if (symbol == SYMBOL_SCATTER)
            {
                SetSymbolFlag(reel, row, ref symbolFlagScatter);
                reelScatterCount[reel]++;
            }
        }
    }
}
