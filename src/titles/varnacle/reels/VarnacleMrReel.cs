/*
 * Spins a single cell whose symbol ids are the multipliers themselves, so no fixed list of symbols
 * is needed. The nested table accepts any id with one shared plate, and VarnacleMultiSymbolItem
 * writes the number on it. Both effects go through CreateEffect, which copies the landed symbol.
 */
namespace Talvoro.Titles.Varnacle;

/// <summary>The one-cell reel of multipliers in the Mr game.</summary>
public sealed class VarnacleMrReel : ReelBase2
{
    const int SymbolHeight = 80;

    public required Template symbolEffectOnPrefab;
    public required Template symbolEffectShowPrefab;

    /// <summary>
    /// A multiplier of 5 is sent as symbol id 5 and reads X5 when it lands.
    /// </summary>
    public void StartReelSpinStop2(int multiplier) => StartReelSpinStop(new() { symbolIndexArray = [multiplier] });

    public override void PlaySymbolShowEffect(int rowIndex, int symbolId = LandedSymbol) => CreateEffect(symbolEffectShowPrefab);

    public override void ShowWinSymbolEffect(int rowIndex, bool bAnimatorEnable = true, bool bHideDefaultSymbol = true) =>
        CreateEffect(symbolEffectOnPrefab);

    protected override void Init()
    {
        // The reel brings its own table, as the mode's shared one is given only to the reels in
        // its array.
        SetSymbolInfo(new Multipliers());
        (rowCount, tempRowCount, prevRowCount) = (1, 2, 2);
        (defaultSymbolHeight, baseStartPos) = (SymbolHeight, new(0, -2 * SymbolHeight));
        (spinSpeed, extraSpinDelay, extraDistanceToStop) = (10 * SymbolHeight, 2, 16);
        (spinStopTweenTime, spinStopTweenEaseType) = (1.5f, Ease.OutSine);
        (spinStopNextTweenTime, spinStopNextTweenEaseType) = (0.25f, Ease.OutElastic);
        base.Init();
    }

    /// <summary>
    /// There is one row, so the callers' row and symbol id are not needed. The effect gets the data
    /// of the landed item and so shows the same number; if no effect is made, nothing happens.
    /// </summary>
    void CreateEffect(Template template) =>
        PlaySymbolEffect(0, template, bAnimatorEnable: true, bHideDefaultSymbol: true)?
            .Get<VarnacleMultiSymbolItem>()?.SetData(resultSymbolItems[0].data, isResultData: false);

    /// <summary>A table in which any multiplier that the server names is a symbol.</summary>
    sealed class Multipliers : SymbolInfoBase
    {
        public override SymbolData GetSymbolData(int type) => new(type, special: false, "multiplier_plate");

        /// <summary>
        /// Empty because GetSymbolData above builds its answer from the id without looking up a
        /// name.
        /// </summary>
        protected override void Init() => symbolNames = [];
    }
}
