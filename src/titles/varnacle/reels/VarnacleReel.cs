/*
 * Turns a strip with blanks between its symbols, and lays wilds over the rows as separate effects.
 * Symbols from the strip and from the result pass through the rhythm, which decides what may come
 * next and when the result may join on. DropSymbol and ShowStickyWild both create their effects in
 * CreateStickyEffect, which records each effect and its symbol. RemoveStickyWild later gives the
 * effects back and writes the recorded symbols on the rows.
 */
using static com.talvoro.protocal.slot.VarnacleTables;

namespace Talvoro.Titles.Varnacle;

/// <summary>A mechanical reel of five rows, with a blank between any two symbols but wilds. Wilds can be dropped or stuck on it.</summary>
public sealed class VarnacleReel : VarnacleReelBase
{
    const int SymbolHeight = 159;
    const float DropSeconds = 0.4f;

    /// <summary>The point above the reel, in its own space, from which wilds drop.</summary>
    public Vector2 dropSymbolInitPos;
    public required Node tfStickyEffectParent;

    /// <summary>Kept apart from the other effects, so that they outlast a spin and return to the pool only once.</summary>
    readonly List<Node> stickyEffectList = [];
    /// <summary>
    /// Filled and cleared together with stickyEffectList, so each effect on show has its symbol
    /// recorded here.
    /// </summary>
    readonly List<CommonSymbolInfo> stickySymbols = [];
    readonly BlankRhythm rhythm = new(SYMBOL_BLANK) { mayPair = static (last, next) => IsWildSymbol(last) && IsWildSymbol(next) };

    /// <summary>Made once: a turning reel allocates nothing.</summary>
    Func<SymbolData>? drawFromStrip;

    public void SymbolShow(List<int> rows) => rows.ForEach(row => PlaySymbolShowEffect(row));

    public void SymbolPay(List<int> rows) => rows.ForEach(row => ShowWinSymbolEffect(row));

    public void DropSymbol(CommonSymbolInfo symbol)
    {
        // No effect means nothing was recorded either, so the drop is skipped whole and the row
        // keeps its symbol.
        if (CreateStickyEffect(symbol, Node.ToWorld(dropSymbolInitPos), isAnimated: false) is not { } effect)
            return;

        // The target is turned into the effect parent's space, as the effect moves within that
        // parent. The row changes, and the animator and sound start, only on landing; until then
        // the old symbol stays visible beneath the falling wild.
        Tween.Move(effect, tfStickyEffectParent.ToLocal(RowPosition(symbol.row)), DropSeconds).Eased(Ease.InSine).Then(() =>
        {
            PutOnRow(symbol, isResultData: true);
            effect.Get<Animator>()?.Enabled = true;
            VarnacleSound.Play(VarnacleSound.SFX_SYMBOL_WILD_ON);
        });
    }

    /// <summary>
    /// Unlike a drop, this appears in place with its animator running and leaves the row's own
    /// symbol unchanged until RemoveStickyWild.
    /// </summary>
    public void ShowStickyWild(CommonSymbolInfo symbol) => CreateStickyEffect(symbol, RowPosition(symbol.row), isAnimated: true);

    /// <summary>The dropped and sticky wilds become the reel's own symbols.</summary>
    public void RemoveStickyWild()
    {
        stickyEffectList.ForEach(ObjectPoolController.DestroyObj);
        stickyEffectList.Clear();
        // Written from the records, as the effects are already back in the pool. The list is
        // cleared only afterwards, or the wilds would vanish from the reel.
        stickySymbols.ForEach(symbol => PutOnRow(symbol, isResultData: false));
        stickySymbols.Clear();
    }

    /// <summary>Writes the value symbols' amounts anew.</summary>
    public void UpdateSymbolData()
    {
        // Setting the same id again makes each symbol item rebuild its amount text. The whole
        // queue is covered, so symbols outside the visible rows are renewed too.
        foreach (var item in symbolQueue)
            SetSymbolDataToSymbolItem(item, symbolInfo.GetSymbolData(item.symbolid), isResultData: false);
    }

    public override void ChangeReelMode(int mode, List<int>? resultSymbolIndexes = null)
    {
        base.ChangeReelMode(mode, resultSymbolIndexes);
        // Runs after the base call, which would otherwise be free to fill these places again.
        // SetData is called directly, so the rhythm is not told of these blanks.
        foreach (var item in symbolQueue.Take(prevRowCount))
            item.SetData(symbolInfo.GetSymbolData(SYMBOL_BLANK), isResultData: false);

        // Depth falls by one from place to place: with five rows, place 0 gets 5 and place 4 gets
        // 1.
        foreach (var (place, item) in resultSymbolItems.Index())
            item.SetResultDepth(rowCount - place);
    }

    public override void ResetReel()
    {
        base.ResetReel();
        RemoveAllSymbolEffect();
    }

    protected override void Init()
    {
        (rowCount, tempRowCount, prevRowCount) = (ROW_COUNT, 5, 4);
        (defaultSymbolHeight, baseStartPos) = (SymbolHeight, new(0, -954));
        (spinSpeed, extraSpinDelay, extraDistanceToStop) = (20 * SymbolHeight, 0, 32);
        (spinStopTweenTime, spinStopTweenEaseType) = (0.8f, Ease.OutSine);
        (spinStopNextTweenTime, spinStopNextTweenEaseType) = (0.25f, Ease.Linear);
        base.Init();
    }

    /// <summary>
    /// Checks the first result symbol to come in against the rhythm, so that the join between strip
    /// and result keeps the pattern of blanks.
    /// </summary>
    protected override bool MayStop() => rhythm.MayFollow(reversedSpinResultSymbolIndexList[0]);

    /// <summary>
    /// Telling the rhythm of every symbol set this way, result symbols included, keeps its next
    /// choice in step with the reel.
    /// </summary>
    protected override void SetSymbolDataToSymbolItem(SymbolItem item, SymbolData data, bool isResultData)
    {
        item.SetData(data, isResultData);
        rhythm.Placed(item);
    }

    protected override void SetSymbolDataToSymbolItem(SymbolItem item)
    {
        // Without a strip the item is left as it is. The cached delegate reads the field, not the
        // local strip, so it follows a later change of mode.
        if (currentReelSymbolDatas is { } strip)
            SetSymbolDataToSymbolItem(item, rhythm.Next(drawFromStrip ??= () => currentReelSymbolDatas!.SpinSymbol, strip.Length), isResultData: false);
    }

    Node? CreateStickyEffect(CommonSymbolInfo symbol, Vector2 worldPosition, bool isAnimated)
    {
        if (ObjectPoolController.InstantiateObj(symbolInfo.GetSticky(symbol.symbolIndex), tfStickyEffectParent) is not { } effect)
            return null;

        (effect.WorldPosition, effect.Depth) = (worldPosition, symbol.row);
        // A dropped wild falls with its animator off, and DropSymbol turns it on at landing.
        effect.Get<Animator>()?.Enabled = isAnimated;
        stickyEffectList.Add(effect);
        stickySymbols.Add(symbol);
        return effect;
    }

    /// <summary>
    /// A row without a result item is passed over.
    /// </summary>
    void PutOnRow(CommonSymbolInfo symbol, bool isResultData) =>
        ResultItem(symbol.row)?.SetData(symbolInfo.GetSymbolData(symbol.symbolIndex), isResultData);
}
