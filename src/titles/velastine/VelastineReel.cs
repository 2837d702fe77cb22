using static com.talvoro.protocal.slot.VelastineTables;

namespace Talvoro.Titles.Velastine;

/// <summary>
/// A reel of four rows with three modes, each with its own resting symbols, strip and ground, switched by mode name. It
/// spins from the current mode's strip and places the landing, held and win effects of single cells.
/// </summary>
public sealed partial class VelastineReel : ReelBase
{
    const int SymbolWidth = 250, SymbolHeight = 190;

    /// <summary>The ground behind the symbols, which changes with the mode.</summary>
    public required Sprite bg;

    readonly Dictionary<string, ReelData> dicReelDatas = [];
    ReelData? reelData;

    /// <summary>The mode that the reel shows, or none before its modes are built.</summary>
    public string? Mode { get; private set; }

    protected override void Init()
    {
        (rowCount, tempRowCount, totalRowCount) = (RowCount, 4, 12);
        (defaultSymbolWidth, defaultSymbolHeight) = (SymbolWidth, SymbolHeight);
        (baseStartPosX, baseStartPosY) = (0, SymbolHeight);
        spinSpeed = 3800;
        extraSpinDelay = 0.5f;
        (spinStopTweenTime, spinStopTweenEaseType) = (0.4f, Ease.Linear);
        extraDistanceToStop = 50;
        (spinStopNextTweenTime, spinStopNextTweenEaseType) = (0.17f, Ease.OutElastic);
        base.Init();
    }

    /// <summary>Builds a mode from its resting rows (top first) and the strips of all reels end to end.</summary>
    public void SetReelDatas(string mode, string bgSprite, int reelCount, int[][] initDatas, int[] flat)
    {
        var length = flat.Length / reelCount;
        dicReelDatas[mode] = new ReelData
        {
            init = [.. initDatas[reelIndex].Reverse().Select(symbolInfo.GetSymbolData)],
            reel = [.. flat.Skip(reelIndex * length).Take(length).Reverse().Select(symbolInfo.GetSymbolData)],
            index = length,
            bgSprite = bgSprite,
        };
    }

    /// <summary>
    /// Switches to a mode and shows its resting symbols, or a result's, with row 0 at the top; the rows above take the
    /// mode's strip. A mode without data changes nothing.
    /// </summary>
    public void ChangeReel(string mode, SpinResultReel? result = null)
    {
        if (!dicReelDatas.TryGetValue(mode, out var data))
            return;

        (reelData, Mode) = (data, mode);
        List<SymbolData> shown = result is { symbolIndexArray.Count: > 0 }
            ? [.. Enumerable.Reverse(result.symbolIndexArray).Take(rowCount).Select(symbolInfo.GetSymbolData)]
            : data.init;
        var ids = shown.Select(symbol => symbol.symbolId).ToList();
        foreach (var (index, item) in ItemsFromBottomRow.Index())
        {
            item.SetActive(true);
            SetSymbolDataToSymbolItem(item, index < shown.Count ? shown[index] : data.GetNextReelData(), isResultData: false);
        }

        // What the rows show now stands as the landed result, so that a cell's effects follow its new symbol.
        reversedSpinResultSymbolIndexList.Clear();
        reversedSpinResultSymbolIndexList.AddRange(ids);
        bg.SpriteName = data.bgSprite;
    }

    public override void ChangeNormalMode() => ChangeReel(SPIN_MODE_NORMAL);

    public override void ChangeFreeSpinMode() => ChangeReel(SPIN_MODE_FREE);

    protected override SymbolData NextStripSymbol() => reelData?.GetNextReelData() ?? base.NextStripSymbol();

    /// <summary>Each mode keeps its own place on its strip.</summary>
    public sealed class ReelData
    {
        public int index;
        public List<SymbolData> init = [];
        public List<SymbolData> reel = [];
        public string bgSprite = "";

        public SymbolData GetNextReelData()
        {
            if (++index >= reel.Count)
                index = 0;
            return reel[index];
        }
    }
}
