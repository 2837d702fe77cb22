using static com.talvoro.protocal.slot.VelastineTables;

namespace Talvoro.Titles.Velastine;

public sealed partial class VelastineReel
{
    public void SymbolsOn(List<int>? rows) => rows?.ForEach(SymbolOn);

    public void ShowWinSymbolsEffect(List<int>? rows) => rows?.ForEach(SymbolPay);

    public void SymbolOn(int row) => PlayCellEffect(row, symbolInfo.GetShow(ResultId(row)));

    public void SymbolSticky(int row) => PlayCellEffect(row, symbolInfo.GetSticky(ResultId(row)));

    /// <summary>A bonus wild shows the tripling wild, with its win effect or without one.</summary>
    public void SymbolPay(int row)
    {
        if (ResultId(row) == SYMBOL_BONUS_WILD)
            ResultItem(row)?.SetOnState(true);
        PlayCellEffect(row, symbolInfo.GetOn(ResultId(row)));
    }

    /// <summary>The cell takes the symbol and shows it arriving.</summary>
    public void MysteryWild(int row, int symbolId)
    {
        if (row < 0 || row >= rowCount)
            return;

        ResultItem(row)?.SetData(symbolInfo.GetSymbolData(symbolId), isResultData: false);
        if (reversedSpinResultSymbolIndexList.Count >= rowCount)
            reversedSpinResultSymbolIndexList[rowCount - 1 - row] = symbolId;
        SymbolSticky(row);
    }

    /// <summary>The bonus wilds that the bonus mode brings light up as the bonus spins begin.</summary>
    public void StartBonusSpinEffect()
    {
        for (var row = 0; row < rowCount; row++)
        {
            if (ResultId(row) == SYMBOL_BONUS_WILD)
                SymbolPay(row);
        }
    }

    /// <summary>The symbol's own node, for the smear sets the alpha of its sprite as the reel turns.</summary>
    public void EnableAllSymbols(bool enable)
    {
        foreach (var item in symbolQueue)
            item.Node.Alpha = enable ? 1 : Constant.SYMBOL_OFF_ALPHA;
    }

    /// <summary>An effect over the row that covers the symbol a moment later; nothing, and the symbol stays, without a template.</summary>
    void PlayCellEffect(int row, Template? template)
    {
        if (row >= 0 && row < rowCount)
            PlaySymbolEffect(row, template, true, true);
    }
}
