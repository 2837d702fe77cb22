namespace Talvoro.Client;

public abstract partial class SlotBase
{
    /// <summary>The server's pays, from the entry reply.</summary>
    protected List<SymbolPayInfo> symbolPayInfoList = [];

    /// <summary>For a title whose pays come from the server; it makes this with <see cref="ServerPays.For"/> when it wakes.</summary>
    protected Dictionary<int, List<int>>? payTableMultiplyDataDic;

    /// <summary>For a title with a fixed pay table: each symbol's multiples of the line bet.</summary>
    protected uint[][]? payTableMultiplyDatas;

    /// <summary>The rows that <see cref="OnStart"/> binds the reels to; none where the title binds them itself.</summary>
    int tableRows;

    /// <summary>
    /// The one call of a title's wake hook: its reels' resting symbols and strips, its paylines as each line's row on every reel
    /// (none for a single line), the symbols whose pays the pay pages show, in their order, and the rows that its reels show,
    /// given which the base binds the reels when it starts.
    /// </summary>
    protected void SetTables(SlotStrips? strips, int[][]? lines, IEnumerable<int> paySymbols, int rows = 0)
    {
        tableRows = rows;
        if (strips is not null)
            (reelInitDatas, bonusInitDatas, reelDatas, bonusReelDatas) = (strips.NormalRest, strips.FeatureRest, strips.Normal, strips.Feature);
        payLines = lines is null ? null : Paylines.FromRows(lines);
        payTableMultiplyDataDic = ServerPays.For(paySymbols);
    }

    public void TogglePayTable() => payTableController?.TogglePayTableVisible();

    public void HidePayTable() => payTableController?.HidePayTable();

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
        if (payTableMultiplyDataDic is null && payTableMultiplyDatas is not null)
            payTableController?.SetInfo(payTableMultiplyDatas, infoPanel.curBet);
    }
}
