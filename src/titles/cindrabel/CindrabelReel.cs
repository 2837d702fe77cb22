using static com.talvoro.protocal.slot.CindrabelTables;
using static Talvoro.Titles.Cindrabel.CindrabelSound;

namespace Talvoro.Titles.Cindrabel;

/// <summary>
/// A reel of the diner: fast and springy, with a lit band behind its scatters and a glow along it while its tokens pay.
/// Rows count from the top; the ring's lowest visible object shows the bottom row.
/// </summary>
public sealed class CindrabelReel : ReelBase
{
    const int CellHeight = 140;
    const string JackpotOnState = "on", JackpotOffState = "off";

    public required Node scatterReelBG;

    /// <summary>The reel's token glow; its animator runs while it has tokens to light.</summary>
    public required Node hasJackpotSymbol;
    public required Animator jackpotAnimator;
    public required CindrabelSound sounds;

    /// <summary>The strips and resting rows of free spins are handed over but never used: these reels keep the normal ones.</summary>
    public override void ChangeNormalMode() => ChangeNormalMode(null);

    /// <summary>Paints a result, or the resting rows, on the window, and strip symbols above it.</summary>
    public void ChangeNormalMode(SpinResultReel? result)
    {
        isFreeSpinMode = false;
        PaintRecords(result?.symbolIndexArray ?? [.. normalReelDefaultSymbolArr], fillAbove: true);
    }

    public override void ResetReel()
    {
        base.ResetReel();
        scatterReelBG.SetActive(false);
        hasJackpotSymbol.SetActive(false);
    }

    public override void RemoveAllSymbolEffect()
    {
        base.RemoveAllSymbolEffect();
        TintOff(Items);
    }

    /// <summary>Sparing the tokens leaves their effects and their tint as they are.</summary>
    public void RemoveAllSymbolEffect(bool includeJackpotSymbols)
    {
        foreach (var (row, item) in VisibleRows())
        {
            if (!includeJackpotSymbols && IsJackpot(item.symbolid))
                continue;

            RemoveEffectsOf(item.symbolid);
            ShowDefaultSymbol(row);
            TintOff([item]);
        }

        scatterReelBG.SetActive(false);
    }

    public void ShowWinSymbolsEffect(IEnumerable<int> rows, bool bAnimatorEnable, bool bHideDefaultSymbol)
    {
        foreach (var row in rows)
            ShowWinSymbolEffect(row, bAnimatorEnable, bHideDefaultSymbol);
    }

    public void PlaySymbolsShowEffect(IEnumerable<int> rows)
    {
        foreach (var row in rows)
            PlaySymbolShowEffect(row);
    }

    public Vector2 GetRowPosition(int row) => RowPosition(row);

    public void ScatterReelOn()
    {
        scatterReelBG.SetActive(true);
        var lit = false;
        foreach (var (row, item) in VisibleRows(SYMBOL_SCATTER))
        {
            TintOff([item]);
            ShowWinSymbolEffect(row, true, true);
            lit = true;
        }

        if (lit)
            sounds.PlaySound(REEL_SYMBOL_SCATTER);
    }

    public void ScatterReelOff()
    {
        scatterReelBG.SetActive(false);
        foreach (var (row, item) in VisibleRows(SYMBOL_SCATTER))
        {
            RemoveEffectsOf(SYMBOL_SCATTER);
            ShowDefaultSymbol(row);
            TintOff([item]);
        }
    }

    public void ScatterWinEffect()
    {
        scatterReelBG.SetActive(true);
        foreach (var (row, item) in VisibleRows(SYMBOL_SCATTER))
        {
            TintOff([item]);
            PlaySymbolShowEffect(row);
        }
    }

    public void JackpotReelOn()
    {
        var lit = false;
        foreach (var (row, _) in VisibleRows().Where(pair => IsJackpot(pair.Item.symbolid)))
        {
            ShowWinSymbolEffect(row, true, true);
            lit = true;
        }

        if (lit)
            sounds.PlaySound(REEL_SYMBOL_JACKPOT);
    }

    /// <summary>The glow shows even with no rows, standing still.</summary>
    public void JackpotWinEffect(List<int> rows)
    {
        hasJackpotSymbol.SetActive(true);
        jackpotAnimator.Enabled = rows.Count > 0;
        jackpotAnimator.Play(rows.Count > 0 ? JackpotOnState : JackpotOffState);
        PlaySymbolsShowEffect(rows);
    }

    public void JackpotWinEffectOff() => hasJackpotSymbol.SetActive(false);

    protected override void Init()
    {
        (rowCount, tempRowCount, totalRowCount) = (3, 3, 9);
        (defaultSymbolWidth, defaultSymbolHeight) = (250, CellHeight);
        (baseStartPosX, baseStartPosY) = (0, 0);
        spinSpeed = 2800;
        extraSpinDelay = 0;
        (spinStopTweenTime, spinStopTweenEaseType) = (0.3f, Ease.Linear);
        extraDistanceToStop = 25;
        (spinStopNextTweenTime, spinStopNextTweenEaseType) = (0.3f, Ease.OutElastic);
        (normalReelDatasIndex, freeSpinReelDatasIndex) = (-1, -1);
        base.Init();
        reelTotalHeight = (totalRowCount - 1) * CellHeight;
        scatterReelBG.SetActive(false);
        hasJackpotSymbol.SetActive(false);
    }

    IEnumerable<CindrabelSymbolItem> Items => resultSymbolItems.OfType<CindrabelSymbolItem>();

    /// <summary>The visible rows from the top, with the object that shows each.</summary>
    IEnumerable<(int Row, SymbolItem Item)> VisibleRows() =>
        Enumerable.Range(0, rowCount).Select(row => (row, ResultItem(row))).Where(pair => pair.Item2 is not null).Select(pair => (pair.row, pair.Item2!));

    IEnumerable<(int Row, SymbolItem Item)> VisibleRows(int symbol) => VisibleRows().Where(pair => pair.Item.symbolid == symbol);

    /// <summary>Takes away a symbol's landing and win effects: the copies that came from its two templates.</summary>
    void RemoveEffectsOf(int symbol)
    {
        var (show, on) = (symbolInfo.GetShow(symbol), symbolInfo.GetOn(symbol));
        foreach (var effect in symbolEffectList.FindAll(effect => effect.Origin is { } origin && (origin == show || origin == on)))
        {
            symbolEffectList.Remove(effect);
            ObjectPoolController.DestroyObj(effect);
        }
    }

    static void TintOff(IEnumerable<SymbolItem> items)
    {
        foreach (var item in items.OfType<CindrabelSymbolItem>())
            item.SetOn(false);
    }
}
