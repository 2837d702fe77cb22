namespace Talvoro.Client;

// The pay table and the jackpot boards.
public abstract partial class HGameBase
{
    const float JackpotBoardInitDelay = 2;

    public PayTableController? payTableController;
    public HJackpotBoard? jackpotBoard;
    public CommonJackpotBoard? commonJackpotBoard;

    /// <summary>The title's own entry for the common jackpot board, in place of the standard ones.</summary>
    public Template? customJackpotBoardItem;

    /// <summary>The server's pays, from the entry reply.</summary>
    public List<SymbolPayInfo> symbolPayInfoList = [];

    /// <summary>The pays of each symbol, in the order of the pay pages.</summary>
    public Dictionary<int, List<int>>? payTableMultiplyDataDic;

    /// <summary>For a title with a fixed pay table: each symbol's multiples of the line bet.</summary>
    protected uint[][]? payTableMultiplyDatas;

    /// <summary>The kinds that the common jackpot board shows; without a list there is no board.</summary>
    protected List<int>? jackpotTypeList;

    public void TogglePayTable() => payTableController?.TogglePayTableVisible();

    public void HidePayTable() => payTableController?.HidePayTable();

    public void ChangeBetChip(int betLevel)
    {
        UpdateJackpotInfo(betLevel);
        UpdatePayTableInfo();
    }

    /// <summary>The one call of a title's wake hook: what a total bet is divided by, and the symbols of the pay pages.</summary>
    protected void SetTables<T>(int lineCount, IEnumerable<T> paySymbols) where T : IConvertible
    {
        payLineCount = lineCount;
        AddPayTableMultiplyData(paySymbols);
    }

    /// <summary>Lists the symbols, as ids or as members of an enumeration, whose pays the pay pages show.</summary>
    protected virtual void AddPayTableMultiplyData<T>(params IEnumerable<T> symbols) where T : IConvertible =>
        payTableMultiplyDataDic = ServerPays.For(symbols.Select(symbol => symbol.ToInt32(null)));

    /// <summary>Runs when the entry reply has arrived.</summary>
    protected virtual void SetPayTableData() => ServerPays.Fill(payTableMultiplyDataDic, symbolPayInfoList);

    protected virtual void SetPayTableInfo()
    {
        if (payTableMultiplyDataDic is { Count: > 0 })
            payTableController?.SetInfo(payTableMultiplyDataDic);
    }

    /// <summary>A fixed pay table shows chips, so it follows every bet change.</summary>
    protected virtual void UpdatePayTableInfo()
    {
        if (payTableMultiplyDataDic is null)
            payTableController?.SetInfo(payTableMultiplyDatas, infoPanel.curBet);
    }

    protected virtual void InitJackpotInfo() => jackpotBoard?.SetInfo(betLevelInfos, infoPanel.curBetLevel);

    protected virtual void UpdateJackpotInfo(int betLevel) => jackpotBoard?.OnChangeBetLevel(betLevel);

    protected virtual void SetCommonJackpotBoard()
    {
        if (jackpotTypeList is not null)
            commonJackpotBoard?.SetInfo(jackpotTypeList, betLevelInfos, infoPanel.curBetLevel, customJackpotBoardItem);
    }

    protected void InitCommonJackpotBoardState()
    {
        if (jackpotTypeList is not null)
            Tween.Delay(JackpotBoardInitDelay, () => commonJackpotBoard.IfAlive()?.SetInitState());
    }
}
