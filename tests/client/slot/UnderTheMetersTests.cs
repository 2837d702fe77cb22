using Talvoro.Client;

namespace Talvoro.Tests;

/// <summary>Where a celebration stands against the slot's jackpot meters, its control panel and the cells that won.</summary>
public sealed class UnderTheMetersTests : IDisposable
{
    /// <summary>A headline as the shared celebrations place it, 800 x 400 round (0, 210), with buttons down to -342.</summary>
    static readonly Rect Headline = Rect.Around(new(0, 210), new(800, 400));

    const float Foot = -342;

    readonly TestGame game = ClientGame.Start();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("a meter over the headline", 300f, 0f, true)]
    [InlineData("a meter under the top panel, over it", 400f, 0f, true)]
    [InlineData("a meter beside the headline", 300f, 700f, false)]
    [InlineData("a meter above the headline", 470f, 0f, false)]
    public void TheHeadlineStandsUnderEveryMeterOverIt(string layout, float meterY, float meterX, bool moved)
    {
        var meter = Scenes.Add(new Label("1,000,000", 40).With(new InView { kind = InView.Kind.JackpotValue }).At(meterX, meterY).Node);
        var stage = Stage();

        stage.Fit(Headline);

        var value = meter.Get<InView>()!.Area.Transformed(meter.WorldMatrix);
        Assert.Equal(moved, stage.Node.Position != Vector2.Zero);
        Assert.True(!moved || Placed(stage).Top < value.Bottom, layout);
        Assert.True(Placed(stage).Bottom > SlotKit.Bottom, $"{layout}: the buttons lie over the control panel and its win meter");
    }

    /// <summary>
    /// Four rows of 180-pixel cells round y = 270, 90, -90 and -270, lit from the top. Beside them it keeps half its size or more;
    /// where they leave it no such room anywhere, it stands over them at full size rather than shrink into a strip.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0 }, true)]
    [InlineData(new[] { 3 }, true)]
    [InlineData(new[] { 1 }, true)]
    [InlineData(new[] { 0, 3 }, false)]
    [InlineData(new[] { 0, 1, 2, 3 }, false)]
    public void TheCelebrationStandsBesideTheRowsThatWonWhereThereIsRoom(int[] rows, bool beside)
    {
        var cells = rows.Select(row => Row(270 - row * 180f)).ToList();
        var stage = Stage();

        stage.Fit(Headline);

        var placed = Placed(stage);
        Assert.Equal(beside, cells.TrueForAll(cell => !cell.Overlaps(placed)));
        Assert.Equal(!beside, stage.CoversCells);
        Assert.True(placed.Bottom >= Screen.Bottom && placed.Top <= Headline.Top);
        Assert.True(beside ? stage.Node.Scale.X >= 0.5f : stage.Node.Scale.X == 1, $"it stands at {stage.Node.Scale.X} of its size");
    }

    /// <summary>
    /// Rows of 180-pixel cells lit round these heights, under a meter at y = 300 (in the middle, or at the side) or none, leave too
    /// little room among them for half its size: it stands under them over the panel, or above them over the meters for a big win
    /// and beside a meter at the side for a jackpot; over the cells only where none leaves it half, as on a full board.
    /// </summary>
    [Theory]
    [InlineData(new[] { 270f, 90f }, null, false, true)]
    [InlineData(new[] { -90f, -270f }, 0f, true, true)]
    [InlineData(new[] { -90f, -270f }, 0f, false, false)]
    [InlineData(new[] { -90f, -270f }, 480f, false, true)]
    [InlineData(new[] { 270f, -270f }, null, true, false)]
    [InlineData(new[] { 270f, 90f, -90f, -270f }, null, true, false)]
    public void WithNoRoomAmongTheRowsItStandsOverThePanels(float[] rows, float? meterX, bool mayCoverMeters, bool beside)
    {
        var meter = meterX is { } x
            ? Scenes.Add(new Label("1,000,000", 40).With(new InView { kind = InView.Kind.JackpotValue }).At(x, 300).Node)
            : null;
        var cells = rows.Select(Row).ToList();
        var stage = Stage(mayCoverMeters);

        stage.Fit(Headline);

        var placed = Placed(stage);
        Assert.Equal(beside, cells.TrueForAll(cell => !cell.Overlaps(placed)));
        Assert.Equal(!beside, stage.CoversCells);
        Assert.True(!beside || stage.Node.Scale.X >= 0.5f, $"it stands at {stage.Node.Scale.X} of its size");
        Assert.True(placed.Bottom >= Screen.Bottom && placed.Top <= SlotKit.Top, $"{placed}");
        var value = meter?.Get<InView>()!.Area.Transformed(meter.WorldMatrix);
        Assert.True(mayCoverMeters || value is not { } seen || !seen.Overlaps(placed), "a jackpot's celebration leaves the meters in view");
    }

    /// <summary>A lit row of 180-pixel cells round that height, its area less the glow at its edge.</summary>
    static Rect Row(float y)
    {
        var cell = Scenes.Add(new Sprite("white", 1200, 180).With(new InView { kind = InView.Kind.WinningCell }).At(0, y).Node);
        return cell.Get<InView>()!.Area.Transformed(cell.WorldMatrix).Grown(-6);
    }

    /// <summary>
    /// A row of 240-pixel cells lit round this height shrinks the celebration well below the control panel's buttons; its button
    /// keeps their size and stands off every cell that won.
    /// </summary>
    [Theory]
    [InlineData(new[] { -240f })]
    [InlineData(new[] { 240f })]
    public void TheButtonKeepsAReadableSizeOffTheCellsThatWon(float[] rows)
    {
        var cells = rows.Select(y => Scenes.Add(new Sprite("white", 1200, 240).With(new InView { kind = InView.Kind.WinningCell }).At(0, y).Node))
            .Select(cell => cell.Get<InView>()!.Area.Transformed(cell.WorldMatrix).Grown(-6))
            .ToList();
        var button = new Sprite("white", 280, 104).At(0, -290).Node;
        var stage = Stage(mayCoverMeters: true, button);

        stage.Fit(Headline);

        var seen = new Rect(-140, -52, 140, 52).Transformed(button.WorldMatrix);
        Assert.True(stage.Node.Scale.X < 0.9f, "the layout shrinks the celebration");
        Assert.True(seen.Height >= 0.9f * 104 - 0.5f, $"the button stands {seen.Height} high");
        Assert.True(cells.TrueForAll(cell => !cell.Overlaps(seen)), $"{seen} lies over a cell that won");
        Assert.True(seen.Bottom >= Screen.Bottom, "the button leaves the screen");
    }

    /// <summary>
    /// A one-line machine's jackpot, its middle row won under the meter, and a board lit from the middle to the screen's foot: beside
    /// the cells it would stand at less than half its size, a scattered strip, so it stands over them as large as fits between the
    /// meters and the control panel, whose win meter stays.
    /// </summary>
    [Theory]
    [InlineData(new[] { -110f }, 160f, 230f)]
    [InlineData(new[] { 40f, -200f, -440f }, 240f, null)]
    public void WhereTheCellsLeaveNoRoomForHalfItsSizeItStandsOverThem(float[] rows, float height, float? meterY)
    {
        var panel = Panels.Controls();
        Scenes.Add(panel.Node);
        var meter = meterY is { } y ? Scenes.Add(new Label("1,000,000", 40).With(new InView { kind = InView.Kind.JackpotValue }).At(0, y).Node) : null;
        foreach (var row in rows)
            Scenes.Add(new Sprite("white", 900, height).With(new InView { kind = InView.Kind.WinningCell }).At(0, row).Node);
        var stage = Stage(mayCoverMeters: meter is null, new Sprite("white", 280, 104).At(0, -290).Node, amount: Rect.Around(new(0, -110), new(1020, 170)));

        stage.Fit(Headline);

        var placed = Placed(stage);
        Assert.True(stage.CoversCells);
        Assert.True(stage.Node.Scale.X >= 0.75f, $"it stands at {stage.Node.Scale.X} of its size");
        Assert.Equal(1, panel.labelWin.Node.Parent!.Alpha);
        Assert.True(placed.Bottom > SlotKit.Bottom, "it stands over the control panel");
        Assert.True(meter is null || placed.Top < meter.Get<InView>()!.Area.Transformed(meter.WorldMatrix).Bottom, "it stands over the meter");
    }

    UnderTheMeters Stage(bool mayCoverMeters = false, Node? button = null, Rect amount = default)
    {
        var plate = new Sprite("white", 10, 10);
        var stage = Scenes.Add(new UnderTheMeters { foot = Foot, mayCoverMeters = mayCoverMeters, buttons = button is null ? [] : [button], amount = amount, plate = plate }
            .Holding(new Sprite("white", Headline.Width, Headline.Height).At(Headline.Center), plate.Hidden()));
        if (button is not null)
            stage.Node.Add(button);
        game.Frames(1);
        return stage;
    }

    /// <summary>The headline and the buttons below it, on the screen.</summary>
    static Rect Placed(UnderTheMeters stage) => (Headline with { Bottom = Foot }).Transformed(stage.Node.WorldMatrix);
}
