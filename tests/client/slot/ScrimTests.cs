using Talvoro.Client;

namespace Talvoro.Tests;

/// <summary>How the scrim behind a celebration dims the screen round what stays lit.</summary>
public sealed class ScrimTests
{
    static readonly Rect Outer = new(-1000, -600, 1000, 600);

    /// <summary>Past that distance from a hole, the dim is at its full depth.</summary>
    const float Reach = 26;

    public static TheoryData<string, Rect[]> Holes => new()
    {
        { "none", [] },
        { "a cell", [Rect.Around(new(0, 0), new(200, 180))] },
        { "a row of touching cells", [.. Enumerable.Range(-2, 5).Select(i => Rect.Around(new(i * 200, 90), new(200, 180)))] },
        { "overlapping glows", [Rect.Around(new(0, 0), new(300, 300)), Rect.Around(new(150, 100), new(300, 300))] },
        { "a meter past the edge", [Rect.Around(new(900, 580), new(400, 100))] },
        { "a sliver", [Rect.Around(new(300, 300), new(8, 120))] },
        { "a figure and a diagonal of cells", [Rect.Around(new(0, -520), new(500, 90)), .. Enumerable.Range(0, 3).Select(i => Rect.Around(new(i * 200 - 200, i * 180 - 180), new(200, 180)))] },
    };

    /// <summary>
    /// Each point of the screen lies under one quad at most: none in a hole, the full dim well away from every hole, and between
    /// the two an easing that is never full nor none, as drawn across the quads' triangles.
    /// </summary>
    [Theory]
    [MemberData(nameof(Holes))]
    public void DimsAllButTheHolesAndEasesRoundThem(string layout, Rect[] holes)
    {
        var quads = Scrim.Lattice(Outer, [.. holes]);

        for (var x = Outer.Left + 3.3f; x < Outer.Right; x += 7)
        {
            for (var y = Outer.Bottom + 3.3f; y < Outer.Top; y += 7)
            {
                var point = new Vector2(x, y);
                var under = quads.FindAll(quad => quad.Area.Contains(point));
                Assert.True(under.Count <= 1, $"{layout}: {point} lies under {under.Count} quads");
                var depth = under.Count == 0 ? 0 : Drawn(under[0], point);
                var away = holes.Select(hole => Distance(hole, point)).DefaultIfEmpty(float.MaxValue).Min();
                if (holes.Any(hole => InSquareOf(hole, point)))
                    Assert.True(depth == 0, $"{layout}: {point} in a hole is dimmed {depth}");
                else if (away > Reach + 1)
                    Assert.True(depth > 0.99f, $"{layout}: {point}, {away} from a hole, is dimmed only {depth}");
                else if (away > 3 && away < Reach - 8)
                    Assert.True(depth is > 0 and < 1, $"{layout}: {point} in a hole's feather is dimmed {depth}");
            }
        }
    }

    /// <summary>
    /// A block of winning cells, touching or a hair apart, is lit as the one hole round it: as many quads as that hole alone, not a
    /// lattice through every cell's feather, which cost a celebration over a full screen of wins thousands of quads a frame.
    /// </summary>
    [Fact]
    public void JoinsABlockOfCellsIntoOneHole()
    {
        Rect Cell(int column, int row) => Rect.Around(new(column * 200.2f - 400, row * 180.3f - 180), new(200, 180));
        List<Rect> block = [.. Enumerable.Range(0, 5).SelectMany(column => Enumerable.Range(0, 3).Select(row => Cell(column, row)))];
        var whole = block.Aggregate((one, other) => one.Union(other));

        Assert.Equal(Scrim.Lattice(Outer, [whole]).Count, Scrim.Lattice(Outer, block).Count);
        Assert.True(Scrim.Lattice(Outer, [Cell(0, 0), Cell(2, 0)]).Count > Scrim.Lattice(Outer, [Cell(0, 0)]).Count, "cells apart stay two holes");
    }

    /// <summary>The dim deepens steadily away from a hole's side, and rounds its corner: it is lighter off the side than off the corner.</summary>
    [Fact]
    public void EasesInOverASoftRoundedMargin()
    {
        var hole = Rect.Around(Vector2.Zero, new(200, 180));
        var quads = Scrim.Lattice(Outer, [hole]);
        float At(Vector2 point) => quads.Find(quad => quad.Area.Contains(point)) is { Area.IsEmpty: false } quad ? Drawn(quad, point) : 0;

        var off = Enumerable.Range(0, 30).Select(step => At(new(hole.Right + step, 0))).ToList();
        Assert.True(off.Zip(off.Skip(1)).All(pair => pair.Second >= pair.First), string.Join(", ", off));
        Assert.True(off[12] is > 0.2f and < 0.8f, $"halfway across the feather it is dimmed {off[12]}");
        Assert.True(At(new(hole.Right + 14, 0)) < At(new(hole.Right + 14, hole.Top + 14)), "the corner is no lighter than the side");
        Assert.True(At(new(hole.Right - 2, hole.Top - 2)) is > 0 and < 0.2f, "the very corner of a hole is rounded off, but faintly");
    }

    /// <summary>Within a hole, clear of its rounded corners: where nothing is dimmed.</summary>
    static bool InSquareOf(Rect hole, Vector2 point) => hole.Contains(point)
        && (point.X > hole.Left + Corner && point.X < hole.Right - Corner || point.Y > hole.Bottom + Corner && point.Y < hole.Top - Corner);

    const float Corner = 16;

    static float Distance(Rect hole, Vector2 point) =>
        Vector2.Max(Vector2.Max(new Vector2(hole.Left, hole.Bottom) - point, point - new Vector2(hole.Right, hole.Top)), Vector2.Zero).Length();

    /// <summary>The depth at a point as the renderer blends it: over the triangles bottom left, bottom right, top right and bottom left, top right, top left.</summary>
    static float Drawn((Rect Area, Vector4 Depth) quad, Vector2 point)
    {
        var (u, v) = ((point.X - quad.Area.Left) / quad.Area.Width, (point.Y - quad.Area.Bottom) / quad.Area.Height);
        var d = quad.Depth;
        return u >= v ? d.X + u * (d.Y - d.X) + v * (d.Z - d.Y) : d.X + v * (d.W - d.X) + u * (d.Z - d.W);
    }
}

/// <summary>Which jackpot meters the scrim keeps lit while a jackpot is celebrated.</summary>
public sealed class ScrimMeterTests : GameTests
{
    /// <summary>
    /// The meter paid glows through whatever its plaque's sprite or its node is called, such as a plaque named by its count of
    /// symbols or a title's one plain jackpot, and no other meter does.
    /// </summary>
    [Theory]
    [InlineData("a plaque named by its tier", null, JackpotType.JACKPOT_GRAND, JackpotType.JACKPOT_GRAND, true)]
    [InlineData("a plaque named by its count", "minor", JackpotType.JACKPOT_MINOR, JackpotType.JACKPOT_MINOR, true)]
    [InlineData("a plaque named by its count, another paid", "minor", JackpotType.JACKPOT_MAJOR, JackpotType.JACKPOT_MAJOR, false)]
    [InlineData("the plain jackpot's plaque", "jackpot", JackpotType.JACKPOT_NORMAL, JackpotType.JACKPOT_NORMAL, true)]
    [InlineData("the plain jackpot's plaque, the grand paid", "jackpot", JackpotType.JACKPOT_GRAND, JackpotType.JACKPOT_GRAND, false)]
    [InlineData("a board's entry", null, JackpotType.JACKPOT_SUPER, JackpotType.JACKPOT_SUPER, true)]
    [InlineData("a board's entry, another paid", null, JackpotType.JACKPOT_SUPER, JackpotType.JACKPOT_MINI, false)]
    public void KeepsLitTheMeterOfTheJackpotPaid(string meter, string? plaqueName, int shown, int paid, bool lit)
    {
        using var client = ClientGame.Start();
        InView mark;
        if (meter.StartsWith("a board's entry", StringComparison.Ordinal))
        {
            var entry = Templates.Find("slot/CommonJackpotBoardItem")!.Instantiate<CommonJackpotBoardItem>(Scenes.Add(new Panel()).Node);
            entry.SetJackpotType(shown);
            mark = entry.jackpotLabel.Node.Require<InView>();
        }
        else
        {
            mark = Scenes.Add(SlotKit.Plaque("slot_plaque_grand", jackpot: plaqueName).Node).Require<JackpotPlaque>().label.Node.Require<InView>();
        }

        var scrim = new Scrim { paysJackpot = true, wonTier = JackpotCommonPopup.TierName(paid) };
        Assert.True(scrim.Keeps(mark) == lit, $"{meter}: lit {!lit}, path {mark.Node.Path}");
    }
}
