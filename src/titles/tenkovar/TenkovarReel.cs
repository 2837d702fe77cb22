using Talvoro.Titles.Shared;
using static com.talvoro.protocal.slot.LockTables;

namespace Talvoro.Titles.Tenkovar;

public sealed class TenkovarReel : LockReel
{
    /// <summary>The win effects of stacked pots overlap, each behind the one above it.</summary>
    const int defaultPosZ = 100, zPosGap = 200;

    /// <summary>The world positions of the result's pot symbols, from the top.</summary>
    public List<Vector2> GetPotSymbolPosList() =>
        [.. Enumerable.Range(0, rowCount).Where(row => ResultId(row) == SYMBOL_WILD).Select(RowPosition)];

    /// <summary>A lock symbol's longer entrance, when the bonus starts.</summary>
    public void PlayLockSymbolIntroEffect(int rowIndex, int symbolId) =>
        PlayLockSymbolShowEffect(rowIndex, symbolId)?.Require<Animator>().Play("lock_show_intro");

    public override void ShowWinSymbolEffect(int rowIndex, bool bAnimatorEnable, bool bHideDefaultSymbol)
    {
        var id = ResultId(rowIndex);
        var effect = PlaySymbolEffect(rowIndex, symbolInfo.GetOn(id), bAnimatorEnable, bHideDefaultSymbol);
        effect?.Z = id == SYMBOL_WILD ? defaultPosZ + zPosGap * rowIndex : 0;
    }

    protected override void Init() => InitMainReel(symbolWidth: 251, symbolHeight: 214);
}
