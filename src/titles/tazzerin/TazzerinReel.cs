using static com.talvoro.protocal.slot.TazzerinTables;

namespace Talvoro.Titles.Tazzerin;

/// <summary>
/// A reel of four rows with a blank between any two symbols. It lands where the beat runs on into the result, runs on
/// while a popup pauses the game, and puts effects over a symbol by switching off its sprite, not its object.
/// </summary>
public sealed class TazzerinReel : BlankAlignedReel
{
    const int SymbolWidth = 240, SymbolHeight = 112;

    protected override void Init()
    {
        (defaultSymbolWidth, defaultSymbolHeight) = (SymbolWidth, SymbolHeight);
        (baseStartPosX, baseStartPosY) = (0, 0);
        (rowCount, tempRowCount, totalRowCount) = (RowCount, 4, 12);
        (spinSpeed, extraSpinDelay) = (3200, 0);
        (spinStopTweenTime, spinStopTweenEaseType) = (0.2f, Ease.Linear);
        (spinStopNextTweenTime, spinStopNextTweenEaseType) = (0.5f, Ease.OutElastic);
        extraDistanceToStop = 30;
        (alternatesStrip, ignoresPause) = (true, true);
        base.Init();
    }

    const string DrumPrefix = "tz_drum_", BlurSuffix = "_blur";

    Sprite? drum;
    string drumName = "", blurredName = "";

    /// <summary>The blanks are the tiles painted on the drum, so the drum smears while its reel runs at speed, as the symbols on it do.</summary>
    protected override void OnEndOfFrame()
    {
        if (drum == null)
        {
            drum = Node.Parent?.FindAll<Sprite>(includeInactive: true).FirstOrDefault(sprite => sprite.SpriteName.StartsWith(DrumPrefix, StringComparison.Ordinal));
            drumName = drum?.SpriteName ?? "";
            blurredName = drumName + BlurSuffix;
        }
        if (drum == null)
            return;

        var atSpeed = isSpinning && reelSpinState is ReelSpinState.SPINNING or ReelSpinState.WAIT_FOR_RESULT or ReelSpinState.RESULT_SETTED or ReelSpinState.EXTRA_SPIN_FINISHED;
        drum.SpriteName = atSpeed ? blurredName : drumName;
    }

    /// <summary>Both flags are the framework's; this reel always animates and always swaps the sprite out.</summary>
    public override void ShowWinSymbolEffect(int rowIndex, bool bAnimatorEnable = true, bool bHideDefaultSymbol = true) =>
        PlaceEffect(rowIndex, symbolInfo.GetOn(ResultId(rowIndex)));

    /// <summary>Lights the coins of the paid rows; the bottom row never lights.</summary>
    public void ShowTazzerinSymbolEffect()
    {
        for (var row = 0; row < PaidRows; row++)
        {
            if (ResultId(row) == SYMBOL_TAZZERIN)
                PlaceEffect(row, symbolInfo.GetOn(SYMBOL_TAZZERIN));
        }
    }

    public override void RemoveAllSymbolEffect()
    {
        foreach (var effect in symbolEffectList)
            ObjectPoolController.DestroyObj(effect.IfAlive());
        symbolEffectList.Clear();
        foreach (var item in resultSymbolItems)
            item.spr.Enabled = true;
    }

    void PlaceEffect(int rowIndex, Template? template)
    {
        if (ResultItem(rowIndex) is not { } item || ObjectPoolController.InstantiateObj(template, tfEffectSymbolContainer) is not { } effect)
            return;

        effect.WorldPosition = item.Node.WorldPosition;
        symbolEffectList.Add(effect);
        item.spr.Enabled = false;
    }
}
