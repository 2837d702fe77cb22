using static com.talvoro.protocal.slot.BrevantisTables;

namespace Talvoro.Titles.Brevantis;

/// <summary>A reel of three rows whose coins are drawn over every other symbol, and a reel's symbols over the reels before it.</summary>
public sealed class BrevantisReel : ReelBase
{
    const int CoinDepth = 10;

    /// <summary>Strip symbols that a mode change paints above the resting ones, so the first spin starts full.</summary>
    const int PaintedAbove = 4;

    public int DepthOf(int symbolId) => reelIndex + (symbolId == SYMBOL_SCORVEL_COIN ? CoinDepth : 0);

    public override void ChangeNormalMode()
    {
        base.ChangeNormalMode();
        PaintMode(normalReelDefaultSymbolArr, normalReelDatas, ref normalReelDatasIndex);
    }

    public override void ChangeFreeSpinMode()
    {
        base.ChangeFreeSpinMode();
        PaintMode(freeSpinReelDefaultSymbolArr, freeSpinReelDatas, ref freeSpinReelDatasIndex);
    }

    protected override void Init()
    {
        spinSpeed = 1600;
        extraSpinDelay = 0.1f;
        (spinStopTweenTime, spinStopTweenEaseType) = (0.4f, Ease.Linear);
        (spinStopNextTweenTime, spinStopNextTweenEaseType) = (0.3f, Ease.OutElastic);
        extraDistanceToStop = 10;
        (defaultSymbolWidth, defaultSymbolHeight) = (136, 137);
        (baseStartPosX, baseStartPosY) = (0, 137);
        (rowCount, tempRowCount, totalRowCount) = (3, 3, 9);
        base.Init();
    }

    protected override void SetSymbolDataToSymbolItem(SymbolItem item, SymbolData data, bool isResultData)
    {
        base.SetSymbolDataToSymbolItem(item, data, isResultData);
        item.SetDepth(DepthOf(data.symbolId));
    }

    /// <summary>The resting rows take their depths; the rows above show the strip from where the mode left it.</summary>
    void PaintMode(int[] resting, SymbolData[] strip, ref int index)
    {
        foreach (var (item, id) in ItemsFromBottomRow.Zip(resting.Reverse()))
            item.SetDepth(DepthOf(id));
        foreach (var item in ItemsFromBottomRow.Skip(rowCount).Take(PaintedAbove).Where(_ => strip.Length > 0))
        {
            item.ShowSprite(strip[index].normalSpr, symbolSnaping);
            index = (index + 1) % strip.Length;
        }
    }
}
