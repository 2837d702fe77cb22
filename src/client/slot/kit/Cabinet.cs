namespace Talvoro.Client;

/// <summary>
/// A frame round clipped reel windows, centred on its node, drawn with "slot_drum", "slot_divider", "slot_frame" and "slot_stud".
/// Reels of unequal height get a frame each. Besides columns, the windows may be a grid of single cells, or rows that reels
/// run along sideways.
/// </summary>
public sealed class Cabinet : Component
{
    /// <summary>How far the frame reaches beyond the windows.</summary>
    public const float Rim = 40;

    const float StudGap = 74;
    const int ChaseLength = 3;
    const float ChaseSeconds = 0.9f;

    readonly int[] rows;
    readonly Vector2[] centres;
    readonly CabinetShape shape;
    bool isFramed = true;

    public Cabinet(int reels, int rows, float cellWidth, float cellHeight) : this([.. Enumerable.Repeat(rows, reels)], cellWidth, cellHeight)
    {
    }

    /// <param name="gap">Room between two reels; with two rims or more, each stands in its own frame.</param>
    public Cabinet(int[] rows, float cellWidth, float cellHeight, float gap = 0)
        : this(CabinetShape.Columns, rows, new Vector2(cellWidth, cellHeight), cellWidth + gap,
            [.. rows.Select((_, reel) => new Vector2((reel - (rows.Length - 1) / 2f) * (cellWidth + gap), 0))])
    {
        Size = new Vector2(Pitch * rows.Length - gap, cellHeight * rows.Max());
        Build(gap);
    }

    Cabinet(CabinetShape shape, int[] rows, Vector2 cell, float pitch, Vector2[] centres)
    {
        this.shape = shape;
        this.rows = rows;
        this.centres = centres;
        Cell = cell;
        Pitch = pitch;
    }

    public Vector2 Cell { get; }

    /// <summary>The distance between the middles of two neighbouring reels: across for columns and grids, down for sideways rows.</summary>
    public float Pitch { get; }

    /// <summary>Of all the windows together, without the frame.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>One for each reel, with its origin in the middle. What goes under a window is clipped to it.</summary>
    public Node[] Windows { get; private set; } = [];

    /// <summary>Unclipped and over the frame, with the cabinet's origin.</summary>
    public Node Effects { get; } = new Node("Effects").AtDepth(SlotKit.EffectDepth);

    /// <summary>The upper edge of the frame, in the space that the cabinet stands in.</summary>
    public float TopEdge => Node.Y + Size.Y / 2 + Rim;

    /// <summary>Sideways, the cells that a reel shows along its row.</summary>
    public int RowsOf(int reel) => rows[reel];

    public Vector2 ReelSize(int reel) => shape == CabinetShape.Sideways ? new(Cell.X * rows[reel], Cell.Y) : new(Cell.X, Cell.Y * rows[reel]);

    public float ReelX(int reel) => centres[reel].X;

    /// <summary>Where each reel's window lies on the screen now.</summary>
    public IEnumerable<Rect> WindowAreas() => Windows.Select((window, reel) => Rect.Around(Vector2.Zero, ReelSize(reel)).Transformed(window.WorldMatrix));

    /// <summary>Where each cell lies on the screen now.</summary>
    public IEnumerable<Rect> CellAreas() => Windows.Index().SelectMany(window => Enumerable.Range(0, rows[window.Index])
        .Select(row => Rect.Around(CellAt(window.Index, row) - centres[window.Index], Cell).Transformed(window.Item.WorldMatrix)));

    /// <summary>
    /// Gives each reel a drum of its own, named <paramref name="prefix"/> and the reel's index, so that the blanks of
    /// neighbouring reels never show one picture.
    /// </summary>
    public Cabinet DrumsOfTheirOwn(string prefix)
    {
        for (var reel = 0; reel < Windows.Length; reel++)
        {
            foreach (var drum in Windows[reel].FindAll<Sprite>(includeInactive: true).Where(sprite => sprite.SpriteName == "slot_drum"))
                drum.SpriteName = $"{prefix}{reel}";
        }
        return this;
    }

    /// <summary>The middle of a reel's window in the cabinet's space.</summary>
    public Vector2 ReelCentre(int reel) => centres[reel];

    /// <summary>The middle of a cell in the cabinet's space; row 0 is the top one, or sideways the leftmost.</summary>
    public Vector2 CellAt(int reel, int row) => centres[reel] + (shape == CabinetShape.Sideways
        ? new Vector2((row - (rows[reel] - 1) / 2f) * Cell.X, 0)
        : new Vector2(0, ((rows[reel] - 1) / 2f - row) * Cell.Y));

    /// <summary>
    /// One-cell windows in rows and columns, each for a reel of one row. Reels count along the rows from the top left, or
    /// down each column first when <paramref name="byColumn"/> is set.
    /// </summary>
    /// <param name="framed">Off leaves out the drums and frames, for small reels laid over the cells of another cabinet.</param>
    public static Cabinet Grid(int columns, int rows, float cellWidth, float cellHeight, float gap = 0, bool byColumn = false, bool framed = true)
    {
        var (across, down) = (cellWidth + gap, cellHeight + gap);
        var centres = Enumerable.Range(0, columns * rows).Select(reel =>
        {
            var (row, column) = byColumn ? (reel % rows, reel / rows) : Math.DivRem(reel, columns);
            return new Vector2((column - (columns - 1) / 2f) * across, ((rows - 1) / 2f - row) * down);
        });
        var cabinet = new Cabinet(CabinetShape.Grid, [.. Enumerable.Repeat(1, columns * rows)], new Vector2(cellWidth, cellHeight), across, [.. centres])
        {
            Size = new Vector2(across * columns - gap, down * rows - gap),
            isFramed = framed,
        };
        cabinet.Build(gap);
        return cabinet;
    }

    /// <summary>
    /// Bare one-cell windows of their own size, each centred on a cell of another cabinet, counted down each of its reels
    /// first. Added to that cabinet's node, they lie over its cells even where the small reels are narrower than its pitch.
    /// </summary>
    public static Cabinet Over(Cabinet under, float cellWidth, float cellHeight)
    {
        var centres = Enumerable.Range(0, under.rows.Length).SelectMany(reel => Enumerable.Range(0, under.rows[reel]).Select(row => under.CellAt(reel, row)));
        var cabinet = new Cabinet(CabinetShape.Grid, [.. Enumerable.Repeat(1, under.rows.Sum())], new Vector2(cellWidth, cellHeight), under.Pitch, [.. centres])
        {
            Size = under.Size,
            isFramed = false,
        };
        cabinet.Build(0);
        return cabinet;
    }

    /// <summary>Windows that lie one above another, the first on top, for reels that run to the left or the right.</summary>
    /// <param name="cells">How many cells each window shows along its row.</param>
    public static Cabinet Sideways(int reels, int cells, float cellWidth, float cellHeight, float gap = 0)
    {
        var down = cellHeight + gap;
        var centres = Enumerable.Range(0, reels).Select(reel => new Vector2(0, ((reels - 1) / 2f - reel) * down));
        var cabinet = new Cabinet(CabinetShape.Sideways, [.. Enumerable.Repeat(cells, reels)], new Vector2(cellWidth, cellHeight), down, [.. centres])
        {
            Size = new Vector2(cellWidth * cells, down * reels - gap),
        };
        cabinet.Build(gap);
        return cabinet;
    }

    /// <summary>Stands the cabinet just above the control panel.</summary>
    public Cabinet OnFloor(float x = 0) => this.At(x, SlotKit.Bottom + Rim + Size.Y / 2 + 2);

    /// <summary>Adds something to the effect layer over a cell, and hands it back.</summary>
    public Node Over(int reel, int row, Node node)
    {
        Effects.Add(node.At(CellAt(reel, row)));
        return node;
    }

    /// <summary>A hidden, burning frame over a reel. Setting its x to another <see cref="ReelX"/> moves it there.</summary>
    public Node Anticipation(int reel, Color? color = null)
    {
        var fire = SlotKit.Fire(ReelSize(reel), color).At(ReelCentre(reel)).Hidden();
        Effects.Add(fire);
        return fire;
    }

    /// <summary>A hidden veil over the symbols, under the frame and the effects.</summary>
    public Node Shade(Color color)
    {
        var shade = new ColorFill(color, Size.X, Size.Y).AtDepth(SlotKit.FrameDepth - 1).Hidden();
        Node.Add(shade);
        return shade;
    }

    static Node Frame(Vector2 opening)
    {
        var frame = new Sprite("slot_frame") { Size = opening + new Vector2(2 * Rim), Hollow = true };
        var studs = StudPlaces(opening + new Vector2(Rim - 4)).Select(place => new Sprite("slot_stud").At(place).Node).ToArray();
        var chase = Clip.Loop(ChaseSeconds).Each(studs, (clip, stud, index) =>
            clip.Value(time => stud.Alpha = 1 - 0.65f * ((time + (float)index / ChaseLength) % 1), 0, (ChaseSeconds, 1, Ease.Linear)));
        return new Node("Frame", frame).Add(studs).With(new Animator(chase));
    }

    /// <summary>Clockwise round a rectangle, leaving out its corners.</summary>
    static IEnumerable<Vector2> StudPlaces(Vector2 size)
    {
        Vector2[] corners = [new(-0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, -0.5f), new(-0.5f, -0.5f)];
        for (var side = 0; side < corners.Length; side++)
        {
            var (from, to) = (corners[side] * size, corners[(side + 1) % corners.Length] * size);
            var count = (int)MathF.Round(Vector2.Distance(from, to) / StudGap);
            for (var i = 0; i < count; i++)
                yield return Vector2.Lerp(from, to, (i + 0.5f) / count);
        }
    }

    void Build(float gap)
    {
        Windows = [.. rows.Select((_, reel) => Window(reel))];
        Node.Add(Windows).Add(Effects);
        if (isFramed)
            Node.Add(Frames(gap).AtDepth(SlotKit.FrameDepth));
    }

    Node Window(int reel)
    {
        var size = ReelSize(reel);
        if (!isFramed)
            return new Node($"Window{reel}").With(Panel.Clipping(size.X, size.Y)).At(ReelCentre(reel));

        // The drum is shaded across the way that its reel turns.
        var drum = shape == CabinetShape.Sideways
            ? new Sprite("slot_drum") { Size = new(size.Y, size.X) }.Rotated(90)
            : new Sprite("slot_drum") { Size = size };
        return new Node($"Window{reel}", drum.AtDepth(-SlotKit.FrameDepth)).With(Panel.Clipping(size.X, size.Y)).At(ReelCentre(reel));
    }

    Node Frames(float gap)
    {
        var reels = Enumerable.Range(0, rows.Length);
        if (shape != CabinetShape.Columns)
            return new Node("Frames").AddRange(gap > 0 ? reels.Select(reel => ReelFrame(reel, gap)) : []).Add(Frame(Size));
        if (gap > 0 || rows.Distinct().Count() > 1)
            return new Node("Frames").AddRange(reels.OrderBy(RowsOf).Select(reel => ReelFrame(reel, gap)));

        var dividers = reels.Skip(1).Select(reel => new Sprite("slot_divider") { Height = Size.Y, Width = 20 }.At(ReelX(reel) - Pitch / 2, 0).Node);
        return new Node("Frames").AddRange(dividers).Add(Frame(Size));
    }

    Node ReelFrame(int reel, float gap)
    {
        var frame = gap >= 2 * Rim && shape == CabinetShape.Columns
            ? Frame(ReelSize(reel))
            : new Sprite("slot_rim") { Size = ReelSize(reel) + new Vector2(22), Hollow = true }.Node;
        return frame.At(ReelCentre(reel));
    }

    enum CabinetShape
    {
        Columns,
        Grid,
        Sideways,
    }
}
