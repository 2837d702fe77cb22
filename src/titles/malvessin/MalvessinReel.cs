using static com.talvoro.protocal.slot.MalvessinTables;

namespace Talvoro.Titles.Malvessin;

/// <summary>
/// A reel of three fixed symbols that never scrolls: its animator lets them fall out, and drops the survivors of a respin
/// and the new symbols above them into place. Its clear and drop states call the three animation events below.
/// </summary>
public sealed partial class MalvessinReel : ReelBase
{
    public const int CASE_1_REMAIN2 = 1;
    public const int CASE_2_REMAIN2 = 2;
    public const int CASE_3_REMAIN2 = 3;
    public const int CASE_4_REMAIN1 = 4;
    public const int CASE_5_REMAIN1 = 5;
    public const int CASE_6_REMAIN1 = 6;
    public const int CASE_7_REMAIN0 = 7;
    public const int CASE_8_REMAIN0 = 8;
    public const int CASE_NONE = 9;

    /// <summary>The reel's units: a row is this high.</summary>
    public const int RowHeight = 246;

    public required MalvessinSound sound;

    /// <summary>Item r shows row r.</summary>
    public required MalvessinSymbolItem[] symbolItems;

    public Action<int>? ReelClearComplete;

    public int currentCaseType;

    /// <summary>The drop case of the result now shown.</summary>
    public int animationType;

    Animator reelAnimator = null!;
    bool isBusy;

    /// <summary>Where row r rests in the reel's units; rows above the window are negative, below it past the last.</summary>
    public static float RowY(float row) => (RowCount - 1 - row) * RowHeight;

    public static string GetReelAnimationName(int caseType) => caseType switch
    {
        >= CASE_1_REMAIN2 and <= CASE_6_REMAIN1 => $"case{caseType}_remain{(caseType <= CASE_3_REMAIN2 ? 2 : 1)}",
        CASE_7_REMAIN0 => "case7_remain0",
        CASE_8_REMAIN0 => "case8_remain0",
        _ => "",
    };

    protected override void Init()
    {
        (rowCount, tempRowCount, totalRowCount, defaultSymbolHeight) = (RowCount, 0, RowCount, RowHeight);
        base.Init();
        reelAnimator = Node.Require<Animator>();
        currentCaseType = CASE_8_REMAIN0;
    }

    /// <summary>The queue holds the scene's three items, the bottom one first; none is made from the template.</summary>
    protected override void OnWake()
    {
        Init();
        PlaceRows();
        foreach (var (row, item) in symbolItems.Index().Reverse())
        {
            item.Node.Position = new Vector2(baseStartPosX, RowY(row));
            item.Node.Scale /= Rows.Scale;
            Rows.Add(item.Node);
            symbolQueue.Enqueue(item);
        }

        resultSymbolItems = [.. symbolQueue];
    }

    /// <summary>The reel never moves by itself.</summary>
    protected override void OnFixedStep()
    {
    }

    public override void ChangeNormalMode()
    {
        isFreeSpinMode = false;
        ShowSymbols(normalReelDefaultSymbolArr);
    }

    public override void ChangeFreeSpinMode()
    {
        isFreeSpinMode = true;
        ShowSymbols(freeSpinReelDefaultSymbolArr);
    }

    public override void SetRestartReel(SpinResultReel reel) => ShowSymbols(reel.symbolIndexArray);

    public override void ResetReel()
    {
        base.ResetReel();
        PlayReelAnimation(CASE_8_REMAIN0);
    }

    /// <summary>Lets all three symbols fall out, unless the reel is still busy with the last spin.</summary>
    public void ClearReel()
    {
        if (isBusy)
            return;

        ResetReel();
        (reelSpinState, isSpinning, isBusy) = (ReelSpinState.SPINNING, true, true);
    }

    public void SetSpinResultReel(SpinResultReel result)
    {
        spinResultReel = result;
        reversedSpinResultSymbolIndexList.Clear();
        reversedSpinResultSymbolIndexList.AddRange(Enumerable.Reverse(result.symbolIndexArray));
    }

    /// <summary>Drops the result in by its case; a reel that lost nothing keeps its symbols and lands at once.</summary>
    public void ShowResult(SpinResultReel result, int caseType)
    {
        SetSpinResultReel(result);
        animationType = caseType;
        if (caseType == CASE_NONE)
        {
            currentCaseType = CASE_NONE;
            ReelDropAnimationComplete();
            return;
        }

        foreach (var (row, item) in symbolItems.Index())
            item.SetData(symbolInfo.GetSymbolData(result.symbolIndexArray[row]), symbolInfo.GetSymbolSize(result.symbolIndexArray[row]), true);
        reelSpinState = ReelSpinState.RESULT_SETTED;
        PlayReelAnimation(caseType);
    }

    public void PlayReelAnimation(int caseType)
    {
        currentCaseType = caseType;
        reelAnimator.Play(GetReelAnimationName(caseType));
        foreach (var item in symbolItems)
            item.ShowSprite();
    }

    /// <summary>Animation event of the clear state.</summary>
    public void ReelClearAnimationComplete() => ReelClearComplete?.Invoke(reelIndex);

    /// <summary>Animation event of the drop states, as the symbols land.</summary>
    public void PlayDropCompleteSound() => sound.Play(MalvessinSound.SYMBOL_DROP);

    /// <summary>Animation event at the end of the drop states.</summary>
    public void ReelAnimationComplete() => ReelDropAnimationComplete();

    void ReelDropAnimationComplete()
    {
        (isBusy, isSpinning, reelSpinState) = (false, false, ReelSpinState.STOP);
        ReelSpinStopComplete?.Invoke(reelIndex);
    }

    void ShowSymbols(IReadOnlyList<int> ids)
    {
        foreach (var (row, item) in symbolItems.Index().Take(ids.Count))
        {
            item.SetActive(true);
            item.SetData(symbolInfo.GetSymbolData(ids[row]), symbolInfo.GetSymbolSize(ids[row]), false);
        }
    }
}
