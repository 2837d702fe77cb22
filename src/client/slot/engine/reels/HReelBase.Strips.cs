using static Talvoro.Client.HSlotReelDatabase;

namespace Talvoro.Client;

public partial class HReelBase
{
    public ExpectationType expectationViewType;

    /// <summary>What a teasing reel mixes into its strip, and how often.</summary>
    public int expectationSymbolNumber;

    /// <inheritdoc cref="expectationSymbolNumber"/>
    public float expectationSymbolRate = 0.1f;

    protected readonly Dictionary<ReelType, ReelTypeData> reelDatas = [];
    protected bool runningExpectationReel;

    /// <summary>Whether a reel's anticipation is only an effect over it, or also shows in its strip.</summary>
    public enum ExpectationType
    {
        Effect,
        Symbol,
    }

    public ReelType currentSpinMode { get; protected set; }

    public bool IsExpectationReel { get; private set; }

    public virtual void CreateReelDatas(ReelType type) => reelDatas.Add(type, new ReelTypeData());

    public void SetReelInitDatas(ReelType type, int[] rows) => reelDatas[type].DefaultSymbolArr = rows;

    public void SetReelDatas(ReelType type, int[] strip)
    {
        reelDatas[type].SymbolDatas = Array.ConvertAll(strip, symbolInfo.GetSymbolData);
        reelDatas[type].DatasIndex = extraRowCount % Math.Max(1, strip.Length);
    }

    /// <summary>Switches strips. The type's default rows, if it has any, replace what is shown unless that is to remain.</summary>
    public virtual void ChangeSpinMode(ReelType type, bool remainResult)
    {
        currentSpinMode = type;
        var strip = reelDatas[type];
        for (var i = 0; i < rowCount && !remainResult && strip.DefaultSymbolArr.Length > 0; i++)
            SetSymbolDataToSymbolItem(symbolQueue[extraRowCount + i], strip.DefaultSymbolArr[rowCount - 1 - i], false, rowCount - i);

        for (var i = extraRowCount + rowCount; i < TotalRowCount; i++)
        {
            SetSymbolDataToSymbolItem(symbolQueue[i], strip.SymbolDatas[strip.DatasIndex], false, 0);
            strip.Advance();
        }
    }

    /// <summary>Shows an unfinished game's symbols on the strips of that type.</summary>
    public virtual void SetRestartReel(ReelType type, SpinResultReel result)
    {
        spinResultReel = result;
        ChangeSpinMode(type, false);
        SetRestartSymbolResult(result);
    }

    public virtual void SetRestartSymbolResult(SpinResultReel result) => Paint(symbolQueue.GetRange(extraRowCount, rowCount), result);

    /// <summary>Paints an earlier result over the last one.</summary>
    public virtual void SetPrevSymbolResult(SpinResultReel result) => Paint(resultSymbolItems, result);

    public virtual SymbolData GetNextSymbolData()
    {
        var strip = reelDatas[currentSpinMode];
        strip.Advance();
        return strip.SymbolDatas[strip.DatasIndex];
    }

    public virtual int GetNextSymbolNumber() => GetNextSymbolData().symbolId;

    /// <summary>Now and then, the teased symbol in place of the strip's.</summary>
    public virtual int GetExpectaionSymbolNumber(int symbolId) =>
        IsExpectationReel && expectationViewType == ExpectationType.Symbol && Rand.Value <= expectationSymbolRate
            ? expectationSymbolNumber
            : symbolId;

    public void SetExpectationState(bool on)
    {
        IsExpectationReel = on;
        runningExpectationReel &= on;
    }

    public void SetExpectationRunState(bool on) => runningExpectationReel = on;

    public void SetExpectation(int symbol, float rate) => (expectationSymbolNumber, expectationSymbolRate) = (symbol, rate);

    public void SetExpectation(bool on, int symbol, float rate)
    {
        SetExpectationState(on);
        SetExpectation(symbol, rate);
    }

    /// <summary>The symbol for the item that enters at the top.</summary>
    protected SymbolData NextPassingSymbol() => IsExpectationReel && runningExpectationReel && expectationViewType == ExpectationType.Symbol
        ? symbolInfo.GetSymbolData(GetExpectaionSymbolNumber(GetNextSymbolNumber()))
        : GetNextSymbolData();

    void Paint(IList<HSymbolItem> lowestFirst, SpinResultReel result)
    {
        for (var i = 0; i < rowCount; i++)
        {
            SetSymbolDataToSymbolItem(lowestFirst[i], result.symbolIndexArray[^(i + 1)], false, 0);
            lowestFirst[i].SetResultDepth(rowCount - i);
        }
    }

    protected sealed class ReelTypeData
    {
        /// <summary>Top row first.</summary>
        public int[] DefaultSymbolArr = [];

        public SymbolData[] SymbolDatas = [];
        public int DatasIndex;

        public void Advance() => DatasIndex = (DatasIndex + 1) % SymbolDatas.Length;
    }
}
