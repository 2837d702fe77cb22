/*
 * Checks scrolling, flicking, wrapping and grid layout on lists of real buttons. List builds a
 * window three rows high or three columns wide, and each button adds its index to clicked. Tests
 * then swipe, tap or turn the wheel, run frames until the view has had time to rest, and compare
 * its Offset with its Range or with the items' positions.
 */
namespace Talvoro.Tests;

[Collection(nameof(MeasuredAlone))]
public sealed class ScrollTests : IDisposable
{
    readonly TestGame game = new();
    readonly List<int> clicked = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void ADragThatStartsOnARowScrollsInsteadOfClicking()
    {
        var view = List(1000, vertical: true);
        var start = view.Offset;

        game.Swipe(new(0, -100), new(0, 100), rest: 0.5);
        game.Seconds(1);
        Assert.Empty(clicked);
        // The rest before the release keeps the list from gliding, so it moves by just the 200 of
        // the drag.
        Assert.Equal(start + 200, view.Offset, 1f);

        // Two rows of 100 have gone by, so the top place, centred at y 100, now holds row 2.
        game.Tap(0, 100);
        Assert.Equal([2], clicked);
    }

    [Theory]
    [InlineData(1000, 250, false)]
    [InlineData(5, 250, true)]
    [InlineData(5, -250, true)]
    public void AFlickGlidesOnAndComesToRestInsideTheList(int rows, float distance, bool reachesAnEnd)
    {
        // Five rows are 500 high in a window of 300, which leaves 200 to scroll, so a swipe of 250
        // overshoots and must come back to the end. With 1000 rows the glide must add over 100 to
        // the drag.
        var view = List(rows, vertical: true);
        game.Swipe(default, new(0, distance));
        game.Seconds(4);

        Assert.False(view.IsMoving);
        if (reachesAnEnd)
            Assert.Equal(distance > 0 ? view.Range.Max : view.Range.Min, view.Offset, 0.6f);
        else
            Assert.True(view.Offset > view.Range.Min + distance + 100);
    }

    [Fact]
    public void TheWheelScrollsAndAnIdleListAllocatesNothing()
    {
        var view = List(1000, vertical: true);
        // The pointer has to be over the list for the wheel to reach it.
        game.Game.Input.Move(default);
        game.Game.Input.Wheel(-2);
        game.Seconds(2);
        Assert.True(view.Offset > view.Range.Min + 100);

        // The count is for this thread, which also runs the frames, so one allocation in any of
        // the 12 frames fails the test.
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Frames(12);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void ACarouselWrapsAndSettlesOnAnItem()
    {
        var view = List(4, vertical: false);
        (view.Wraps, view.CentersOnItem) = (true, true);
        Node? centred = null;
        view.Centered += item => centred = item;
        game.Frames();

        // Dragging right brings in what lies before the first item, which by wrapping is the last,
        // index 3. As 120 is no multiple of 100, the view must also settle the remainder.
        game.Swipe(default, new(120, 0), rest: 0.5);
        game.Seconds(2);

        Assert.Same(view.Content.Children[3], centred);
        Assert.Equal(0, centred!.WorldPosition.X, 0.5f);
    }

    [Fact]
    public void DoomedAndHiddenChildrenTakeNoRoom()
    {
        Node[] cells = [new(), new(), new(), new(), new()];
        var grid = Scenes.Add(new Grid(100, 50) { PerLine = 2 }.Holding(cells));
        // Destruction waits for the end of the frame, so this cell is still a child when the grid
        // is laid out and must be skipped as doomed.
        cells[0].Destroy();
        cells[2].SetActive(false);

        grid.Reposition();

        Assert.Equal([new(0, 0), new(100, 0), new Vector2(0, -50)], [cells[1].Position, cells[3].Position, cells[4].Position]);
    }

    /// <summary>A 300 by 300 window on buttons of 100 by 100.</summary>
    ScrollView List(int count, bool vertical)
    {
        var view = new ScrollView(300, 300, vertical);
        view.Content.With(new Grid(100, 100) { Vertical = vertical }).AddRange(
            Enumerable.Range(0, count).Select(row => new Button(collider: new Collider(100, 100)).OnClick(() => clicked.Add(row)).Node));
        Scenes.Add(view);
        game.Frames();
        return view;
    }
}
