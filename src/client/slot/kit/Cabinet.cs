namespace Talvoro.Client;

/// <summary>
/// A frame round clipped reel windows, centred on its node, drawn with "slot_drum", "slot_divider", "slot_frame" and "slot_stud".
/// Reels of unequal height get a frame each.
/// </summary>
public sealed class Cabinet : Component
{
    /// <summary>How far the frame reaches beyond the windows.</summary>
    public const float Rim = 40;

    const float StudGap = 74;
    const int ChaseLength = 3;
    const float ChaseSeconds = 0.9f;

    readonly int[] rows;

    public Cabinet(int reels, int rows, float cellWidth, float cellHeight) : this([.. Enumerable.Repeat(rows, reels)], cellWidth, cellHeight)
    {
    }

    /// <param name="gap">Room between two reels; with two rims or more, each stands in its own frame.</param>
    public Cabinet(int[] rows, float cellWidth, float cellHeight, float gap = 0)
    {
        this.rows = rows;
        Cell = new Vector2(cellWidth, cellHeight);
        Pitch = cellWidth + gap;
        Size = new Vector2(Pitch * rows.Length - gap, cellHeight * rows.Max());
        Windows = [.. rows.Select((_, reel) => Window(reel))];
        Node.Add(Windows).Add(Frames(gap).AtDepth(SlotKit.FrameDepth), Effects);
    }

    public Vector2 Cell { get; }

    /// <summary>The distance between the middles of two reels.</summary>
    public float Pitch { get; }

    /// <summary>Of all the windows together, without the frame.</summary>
    public Vector2 Size { get; }

    /// <summary>One for each reel, with its origin in the middle. What goes under a window is clipped to it.</summary>
    public Node[] Windows { get; }

    /// <summary>Unclipped and over the frame, with the cabinet's origin.</summary>
    public Node Effects { get; } = new Node("Effects").AtDepth(SlotKit.EffectDepth);

    /// <summary>The upper edge of the frame, in the space that the cabinet stands in.</summary>
    public float TopEdge => Node.Y + Size.Y / 2 + Rim;

    public int RowsOf(int reel) => rows[reel];

    public Vector2 ReelSize(int reel) => new(Cell.X, Cell.Y * rows[reel]);

    public float ReelX(int reel) => (reel - (rows.Length - 1) / 2f) * Pitch;

    /// <summary>The middle of a cell in the cabinet's space; row 0 is the top one.</summary>
    public Vector2 CellAt(int reel, int row) => new(ReelX(reel), ((rows[reel] - 1) / 2f - row) * Cell.Y);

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
        var fire = SlotKit.Fire(ReelSize(reel), color).At(ReelX(reel), 0).Hidden();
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

    Node Window(int reel)
    {
        var size = ReelSize(reel);
        var drum = new Sprite("slot_drum") { Size = size }.AtDepth(-SlotKit.FrameDepth);
        return new Node($"Window{reel}", drum).With(Panel.Clipping(size.X, size.Y)).At(ReelX(reel), 0);
    }

    Node Frames(float gap)
    {
        var reels = Enumerable.Range(0, rows.Length);
        if (gap > 0 || rows.Distinct().Count() > 1)
            return new Node("Frames").AddRange(reels.OrderBy(RowsOf).Select(reel => ReelFrame(reel, gap)));

        var dividers = reels.Skip(1).Select(reel => new Sprite("slot_divider") { Height = Size.Y, Width = 20 }.At(ReelX(reel) - Pitch / 2, 0).Node);
        return new Node("Frames").AddRange(dividers).Add(Frame(Size));
    }

    Node ReelFrame(int reel, float gap)
    {
        var frame = gap >= 2 * Rim ? Frame(ReelSize(reel)) : new Sprite("slot_rim") { Size = ReelSize(reel) + new Vector2(22), Hollow = true };
        return frame.At(ReelX(reel), 0);
    }
}
