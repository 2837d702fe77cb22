using static com.talvoro.protocal.slot.MalvessinTables;

namespace Talvoro.Titles.Malvessin;

/// <summary>A frame over each cell, lit for the cells of a win. The cell of reel c and row r is number r + 3c.</summary>
public sealed class MalvessinPaylineController : Component
{
    const string WildFrame = "payline0001";
    const string FramePrefix = "payline000";

    public required Sprite[] paylines;

    /// <summary>One style drawn for the whole call; wilds keep a frame of their own.</summary>
    public void ShowPayline(IEnumerable<CommonSymbolInfo> symbols)
    {
        var style = Rand.Range(2, 5);
        foreach (var symbol in symbols)
        {
            var frame = paylines[symbol.row + RowCount * symbol.reel];
            frame.SpriteName = symbol.symbolIndex == SYMBOL_WILD ? WildFrame : FramePrefix + style;
            frame.SetActive(true);
        }
    }

    public void HidePayline()
    {
        foreach (var frame in paylines)
            frame.SetActive(false);
    }
}
