namespace Talvoro.Titles.Mirozan;

/// <summary>The square of numbered cells. It finds lines only to light them: the server counts and pays them.</summary>
public sealed class MirozanBingoBoard : Component
{
    const int size = MirozanTables.BingoSize;
    const float checkDuration = 0.55f;
    const int Middle = size * size / 2;

    public required Template cellTemplate;

    /// <summary>The y of each row, and the x of each column.</summary>
    public required float[] rowPos, colPos;

    public string markSound = "", lineSound = "";

    List<BoardInfo> boardInfo = [];

    /// <summary>Row by row.</summary>
    public List<MirozanBingoBoardItem> itemList { get; } = [];

    public void Create()
    {
        for (var cell = itemList.Count; cell < size * size; cell++)
        {
            var item = cellTemplate.Instantiate<MirozanBingoBoardItem>(Node).At(colPos[cell % size], rowPos[cell / size]);
            item.isFree = cell == Middle;
            itemList.Add(item);
        }
    }

    public void SetBoardInfo(List<BoardInfo> cells)
    {
        boardInfo = cells;
        itemList.ForEach(item => item.Init());
        foreach (var cell in cells)
            ItemOf(cell)?.SetBoardInfo(cell.value, cell.chip > 0);
        ShowMarks();
    }

    /// <summary>Marks a ball's cell and lights the lines that it completes. A ball that is on no cell is passed over.</summary>
    public Steps Pick(List<BoardInfo> cells, int number)
    {
        boardInfo = cells;
        if (cells.Find(cell => cell.value == number) is not { } drawn)
            yield break;

        ShowMarks();
        HSoundController.Instance.PlaySound(markSound);
        yield return Wait.Seconds(checkDuration);

        var lineBuffer = CheckLine(drawn.order - MirozanTables.BingoIndexGap);
        if (lineBuffer.Count == 0)
            yield break;

        lineBuffer.ForEach(cell => itemList[cell].LineEffect());
        HSoundController.Instance.PlaySound(lineSound);
        yield return Wait.Seconds(checkDuration);
    }

    /// <summary>All of them, so that a ball whose reply was lost is caught up with too.</summary>
    void ShowMarks() => boardInfo.ForEach(cell => ItemOf(cell)?.Check(cell.status));

    MirozanBingoBoardItem? ItemOf(BoardInfo cell) => itemList.ElementAtOrDefault(cell.order - MirozanTables.BingoIndexGap);

    /// <summary>The cells of the complete lines through a cell, each once.</summary>
    List<int> CheckLine(int cell)
    {
        var (row, column) = Math.DivRem(cell, size);
        int[][] lines = [Line(row * size, 1), Line(column, size), Line(0, size + 1), Line(size - 1, size - 1)];
        return [.. lines.Where(line => line.Contains(cell) && line.All(IsMarked)).SelectMany(line => line).Distinct()];
    }

    bool IsMarked(int cell) => cell < itemList.Count && boardInfo.ElementAtOrDefault(cell) is { status: true };

    static int[] Line(int start, int step) => [.. Enumerable.Range(0, size).Select(i => start + i * step)];
}
