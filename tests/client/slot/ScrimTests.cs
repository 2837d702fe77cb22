using Talvoro.Client;

namespace Talvoro.Tests;

/// <summary>How the scrim behind a celebration is cut round what stays lit.</summary>
public sealed class ScrimTests
{
    static readonly Rect Outer = new(-1000, -600, 1000, 600);

    public static TheoryData<string, Rect[]> Holes => new()
    {
        { "none", [] },
        { "a cell", [Rect.Around(new(0, 0), new(200, 180))] },
        { "a row of touching cells", [.. Enumerable.Range(-2, 5).Select(i => Rect.Around(new(i * 200, 90), new(200, 180)))] },
        { "overlapping glows", [Rect.Around(new(0, 0), new(300, 300)), Rect.Around(new(150, 100), new(300, 300))] },
        { "a meter past the edge", [Rect.Around(new(900, 580), new(400, 100))] },
        { "a figure and a diagonal of cells", [Rect.Around(new(0, -520), new(500, 90)), .. Enumerable.Range(0, 3).Select(i => Rect.Around(new(i * 200 - 200, i * 180 - 180), new(200, 180)))] },
    };

    /// <summary>The pieces cover all of the screen outside the holes, each point once, and nothing inside one.</summary>
    [Theory]
    [MemberData(nameof(Holes))]
    public void ThePiecesCoverAllButTheHoles(string layout, Rect[] holes)
    {
        var pieces = Scrim.Cut(Outer, [.. holes]);

        for (var x = Outer.Left + 3.3f; x < Outer.Right; x += 10)
        {
            for (var y = Outer.Bottom + 3.3f; y < Outer.Top; y += 10)
            {
                var point = new Vector2(x, y);
                var inHole = holes.Any(hole => hole.Contains(point));
                var covered = pieces.Count(piece => piece.Contains(point));
                Assert.True(inHole ? covered == 0 : covered == 1, $"{layout}: {point} lies under {covered} pieces");
            }
        }
    }
}
