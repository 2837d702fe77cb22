namespace Talvoro.Titles.Hordavin;

/// <summary>Walks clockwise round a group of cells, and lists the corners and edges of its outline.</summary>
public static class ChainOutline
{
    const int MostPieces = 100;

    /// <summary>The way along the top, right, bottom and left edge, in reels and rows; rows grow downwards.</summary>
    static readonly (int X, int Y)[] Headings = [(1, 0), (0, 1), (-1, 0), (0, -1)];

    /// <summary>Clockwise; corners are even and edges odd.</summary>
    public enum ChainType
    {
        LeftTop,
        Top,
        RightTop,
        Right,
        RightBottom,
        Bottom,
        LeftBottom,
        Left,
    }

    /// <summary>The first piece is the group's top left corner.</summary>
    public static List<Piece> Trace(IReadOnlySet<ReelCell> cells, ReelCell from)
    {
        bool Has(int reel, int row) => cells.Contains(new(reel, row));

        var (x, y) = from;
        while (Has(x, y - 1) || Has(x - 1, y))
            (x, y) = Has(x, y - 1) ? (x, y - 1) : (x - 1, y);

        var (start, side, pieces) = ((x, y), 0, new List<Piece>());
        do
        {
            // At an inner corner the walk turns left instead, and the piece belongs to the empty cell there.
            var (outward, arriving) = (Headings[(side + 3) % 4], Headings[(side + 2) % 4]);
            if (Has(x + outward.X, y + outward.Y) && Has(x + outward.X + arriving.X, y + outward.Y + arriving.Y))
            {
                pieces.Add(new((ChainType)((side + 1) % 4 * 2), x + arriving.X, y + arriving.Y));
                (x, y, side) = (x + outward.X + arriving.X, y + outward.Y + arriving.Y, (side + 2) % 4);
            }
            else
            {
                pieces.Add(new((ChainType)(side * 2), x, y));
            }

            var (along, beside, edge) = (Headings[side], Headings[(side + 3) % 4], new Piece((ChainType)(side * 2 + 1), x, y, 1));
            while (Has(x + along.X, y + along.Y) && !Has(x + along.X + beside.X, y + along.Y + beside.Y))
                (x, y, edge) = (x + along.X, y + along.Y, edge with { Cells = edge.Cells + 1 });
            pieces.Add(edge);
            side = (side + 1) % 4;
        }
        while (((x, y), side) != (start, 0) && pieces.Count < MostPieces);

        return pieces;
    }

    /// <summary>A corner of a cell, or an edge that begins at a cell and spans <paramref name="Cells"/> of them.</summary>
    public readonly record struct Piece(ChainType Type, int Reel, int Row, int Cells = 0);
}
