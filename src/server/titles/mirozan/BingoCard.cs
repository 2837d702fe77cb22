using static com.talvoro.protocal.slot.MirozanTables;

namespace Talvoro.Server.Titles.Mirozan;

/// <summary>A bingo in play. Every ball is a number of the card that has not been marked yet; the middle is marked from the start.</summary>
public sealed class BingoCard
{
    const int CellCount = BingoSize * BingoSize;
    const int Middle = CellCount / 2;
    const int NumbersPerColumn = 15;

    static readonly int[][] AllLines =
    [
        .. Enumerable.Range(0, BingoSize).SelectMany(i => new[] { Line(i * BingoSize, 1), Line(i, BingoSize) }),
        Line(0, BingoSize + 1),
        Line(BingoSize - 1, BingoSize - 1),
    ];

    /// <summary>Row by row, like the other two.</summary>
    public int[] Numbers { get; set; } = new int[CellCount];

    /// <summary>In line bets.</summary>
    public int[] Bonuses { get; set; } = new int[CellCount];

    public bool[] Marked { get; set; } = new bool[CellCount];

    public int BallsLeft { get; set; } = BingoBalls;

    public static BingoCard Deal(Draw draw)
    {
        var card = new BingoCard();
        for (var column = 0; column < BingoSize; column++)
        {
            foreach (var (row, number) in draw.Sample(Enumerable.Range(column * NumbersPerColumn + 1, NumbersPerColumn), BingoSize).Index())
                card.Numbers[row * BingoSize + column] = number;
        }

        card.Marked[Middle] = true;
        foreach (var cell in draw.Sample(card.OpenCells(), BonusCells))
            card.Bonuses[cell] = draw.Pick(BonusPays);
        return card;
    }

    /// <summary>Marks a cell and returns its number.</summary>
    public int DrawBall(Draw draw)
    {
        var cell = draw.Pick(OpenCells());
        Marked[cell] = true;
        BallsLeft--;
        return Numbers[cell];
    }

    public int Lines() => AllLines.Count(line => line.All(cell => Marked[cell]));

    /// <summary>Line bets on the marked bonus cells.</summary>
    public int BonusWon() => Bonuses.Where((_, cell) => Marked[cell]).Sum();

    public List<BoardInfo> ToBoard(long lineBet) =>
        [.. Numbers.Select((number, cell) => new BoardInfo { order = cell + BingoIndexGap, chip = Bonuses[cell] * lineBet, value = number, status = Marked[cell] })];

    static int[] Line(int start, int step) => [.. Enumerable.Range(0, BingoSize).Select(i => start + i * step)];

    List<int> OpenCells() => [.. Enumerable.Range(0, CellCount).Where(cell => !Marked[cell])];
}
