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

    /// <summary>Rows of 240-pixel cells round y = 240, 0 and -240, lit from the top.</summary>
    [Theory]
    [InlineData(new[] { 1 }, true)]
    [InlineData(new[] { 0 }, true)]
    [InlineData(new[] { 2 }, true)]
    [InlineData(new[] { 0, 2 }, false)]
    [InlineData(new[] { 0, 1, 2 }, false)]
    public void TheCelebrationStandsBesideTheRowsThatWonWhereThereIsRoom(int[] rows, bool beside)
    {
        var cells = rows.Select(row => Scenes.Add(new Sprite("white", 1200, 240).With(new InView { kind = InView.Kind.WinningCell }).At(0, (1 - row) * 240f).Node))
            .Select(cell => cell.Get<InView>()!.Area.Transformed(cell.WorldMatrix).Grown(-6))
            .ToList();
        var stage = Stage();

        stage.Fit(Headline);

        var placed = Placed(stage);
        Assert.Equal(beside, cells.TrueForAll(cell => !cell.Overlaps(placed)));
        Assert.True(placed.Bottom > SlotKit.Bottom && placed.Top <= Headline.Top);
        Assert.True(!beside || stage.Node.Scale.X >= 0.33f);
    }

    /// <summary>
    /// Rows of 240-pixel cells lit round these heights, under a meter at y = 300 or none, leave too little room among them for a
    /// third of its size: it stands under them over the panel, or for a big win above them over the meters, or in the roomiest
    /// stretch left; over the cells only where none leaves it a third, as on a full board.
    /// </summary>
    [Theory]
    [InlineData(new[] { 240f, 0f }, false, false, true)]
    [InlineData(new[] { 0f, -240f }, true, true, true)]
    [InlineData(new[] { 0f, -240f }, true, false, false)]
    [InlineData(new[] { 240f, -240f }, false, true, false)]
    [InlineData(new[] { 240f, 0f, -240f }, false, true, false)]
    public void WithNoRoomAmongTheRowsItStandsOverThePanels(float[] rows, bool meter, bool mayCoverMeters, bool beside)
    {
        if (meter)
            Scenes.Add(new Label("1,000,000", 40).With(new InView { kind = InView.Kind.JackpotValue }).At(0, 300).Node);
        var cells = rows.Select(y => Scenes.Add(new Sprite("white", 1200, 240).With(new InView { kind = InView.Kind.WinningCell }).At(0, y).Node))
            .Select(cell => cell.Get<InView>()!.Area.Transformed(cell.WorldMatrix).Grown(-6))
            .ToList();
        var stage = Stage(mayCoverMeters);

        stage.Fit(Headline);

        var placed = Placed(stage);
        Assert.Equal(beside, cells.TrueForAll(cell => !cell.Overlaps(placed)));
        Assert.Equal(!beside, stage.CoversCells);
        Assert.True(placed.Bottom >= Screen.Bottom && placed.Top <= SlotKit.Top, $"{placed}");
        Assert.True(mayCoverMeters || placed.Top < 280, "a jackpot's celebration leaves the meters in view");
    }

    /// <summary>
    /// A row of 240-pixel cells lit round this height shrinks the celebration well below the control panel's buttons; its button
    /// keeps their size and stands off every cell that won; where the win meter's figure leaves it no room under the cells either,
    /// it stands beside the amount.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0f })]
    [InlineData(new[] { 240f })]
    [InlineData(new[] { 0f, -240f }, -450f)]
    public void TheButtonKeepsAReadableSizeOffTheCellsThatWon(float[] rows, float figureY = float.NaN)
    {
        static Rect Seen(Node node) => node.Get<InView>()!.Area.Transformed(node.WorldMatrix).Grown(-6);
        var cells = rows.Select(y => Seen(Scenes.Add(new Sprite("white", 1200, 240).With(new InView { kind = InView.Kind.WinningCell }).At(0, y).Node)))
            .ToList();
        if (!float.IsNaN(figureY))
            cells.Add(Seen(Scenes.Add(new Sprite("white", 600, 100).With(new InView { kind = InView.Kind.WinFigure }).At(0, figureY).Node)));
        var button = new Sprite("white", 280, 104).At(0, -290).Node;
        var stage = Stage(mayCoverMeters: true, button);
        stage.well = Rect.Around(new(0, -110), new(1020, 170));

        stage.Fit(Headline);

        var seen = new Rect(-140, -52, 140, 52).Transformed(button.WorldMatrix);
        Assert.True(stage.Node.Scale.X < 0.9f, "the layout shrinks the celebration");
        Assert.True(seen.Height >= 0.9f * 104 - 0.5f, $"the button stands {seen.Height} high");
        Assert.True(cells.TrueForAll(cell => !cell.Overlaps(seen)), $"{seen} lies over a cell that won");
        Assert.True(seen.Bottom >= Screen.Bottom, "the button leaves the screen");
    }

    UnderTheMeters Stage(bool mayCoverMeters = false, Node? button = null)
    {
        var stage = Scenes.Add(new UnderTheMeters { foot = Foot, mayCoverMeters = mayCoverMeters, buttons = button is null ? [] : [button] }
            .Holding(new Sprite("white", Headline.Width, Headline.Height).At(Headline.Center)));
        if (button is not null)
            stage.Node.Add(button);
        game.Frames(1);
        return stage;
    }

    /// <summary>The headline and the buttons below it, on the screen.</summary>
    static Rect Placed(UnderTheMeters stage) => (Headline with { Bottom = Foot }).Transformed(stage.Node.WorldMatrix);
}
