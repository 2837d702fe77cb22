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

    /// <summary>Rows of 240-pixel cells across the screen round y = 240, 0 and -240, lit from the top.</summary>
    [Theory]
    [InlineData(new[] { 1 }, true)]
    [InlineData(new[] { 0 }, true)]
    [InlineData(new[] { 2 }, true)]
    [InlineData(new[] { 0, 2 }, false)]
    [InlineData(new[] { 0, 1, 2 }, false)]
    public void TheCelebrationStandsBesideTheRowsThatWonWhereThereIsRoom(int[] rows, bool beside)
    {
        var cells = rows.Select(row => Scenes.Add(new Sprite("white", Screen.Width, 240).With(new InView { kind = InView.Kind.WinningCell }).At(0, (1 - row) * 240f).Node))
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
    /// Rows of 240-pixel cells across the screen lit round these heights, under a meter at y = 300 (in the middle, or at the side) or
    /// none, leave too little room among them for a third of its size: it stands under them over the panel, or above them over the
    /// meters for a big win and beside a meter for a jackpot, or in the roomiest stretch left; over the cells only where none leaves
    /// it a third, as on a full board.
    /// </summary>
    [Theory]
    [InlineData(new[] { 240f, 0f }, null, false, true)]
    [InlineData(new[] { 0f, -240f }, 0f, true, true)]
    [InlineData(new[] { 0f, -240f }, 0f, false, true)]
    [InlineData(new[] { 0f, -240f }, 480f, false, true)]
    [InlineData(new[] { 240f, -240f }, null, true, false)]
    [InlineData(new[] { 240f, 0f, -240f }, null, true, false)]
    public void WithNoRoomAmongTheRowsItStandsOverThePanels(float[] rows, float? meterX, bool mayCoverMeters, bool beside)
    {
        var meter = meterX is { } x
            ? Scenes.Add(new Label("1,000,000", 40).With(new InView { kind = InView.Kind.JackpotValue }).At(x, 300).Node)
            : null;
        var cells = rows.Select(y => Scenes.Add(new Sprite("white", Screen.Width, 240).With(new InView { kind = InView.Kind.WinningCell }).At(0, y).Node))
            .Select(cell => cell.Get<InView>()!.Area.Transformed(cell.WorldMatrix).Grown(-6))
            .ToList();
        var stage = Stage(mayCoverMeters);

        stage.Fit(Headline);

        var placed = Placed(stage);
        Assert.Equal(beside, cells.TrueForAll(cell => !cell.Overlaps(placed)));
        Assert.Equal(!beside, stage.CoversCells);
        Assert.True(placed.Bottom >= Screen.Bottom && placed.Top <= SlotKit.Top, $"{placed}");
        var value = meter?.Get<InView>()!.Area.Transformed(meter.WorldMatrix);
        Assert.True(mayCoverMeters || value is not { } seen || !seen.Overlaps(placed), "a jackpot's celebration leaves the meters in view");
    }

    /// <summary>
    /// A board lit from the meters to the panel but for its right-hand reels leaves no stretch across it, and room beside the stacks:
    /// the celebration stands there, off every cell that won and the meter it may not cover, at a third of its size or more.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void BesideStacksThatFillTheBoardItStandsOffToTheSide(bool mayCoverMeters)
    {
        var meter = Scenes.Add(new Label("1,000,000", 40).With(new InView { kind = InView.Kind.JackpotValue }).At(500, 380).Node);
        var cells = new[] { 240f, 0f, -240f }.Select(y => Scenes.Add(new Sprite("white", 900, 240).With(new InView { kind = InView.Kind.WinningCell }).At(-250, y).Node))
            .Select(cell => cell.Get<InView>()!.Area.Transformed(cell.WorldMatrix).Grown(-6))
            .ToList();
        var stage = Stage(mayCoverMeters);

        stage.Fit(Headline);

        var placed = Placed(stage);
        Assert.True(cells.TrueForAll(cell => !cell.Overlaps(placed)), $"{placed} lies over a cell that won");
        Assert.False(stage.CoversCells);
        Assert.True(stage.Node.Scale.X >= 0.33f && placed.Bottom >= SlotKit.Bottom && placed.Top <= SlotKit.Top && placed.Right <= Screen.Right, $"{placed}");
        var value = meter.Get<InView>()!.Area.Transformed(meter.WorldMatrix);
        Assert.True(mayCoverMeters || !value.Overlaps(placed), "a jackpot's celebration leaves the meters in view");
    }

    /// <summary>
    /// A row of 240-pixel cells lit round this height shrinks the celebration well below the control panel's buttons; its button
    /// keeps their size and stands off every cell that won.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0f })]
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
    /// A one-line machine's jackpot: its middle row won under the meter, so the celebration stands over the control panel in the win
    /// meter's stead, with no room under its amount for a button of the panel's size. The amount and the button stand as one piece
    /// on a plate over the panel: the amount's well in the win meter's place, larger than the shrunk celebration would draw it, and
    /// the button beside it at the panel's size.
    /// </summary>
    [Fact]
    public void OverThePanelTheAmountAndTheButtonStandTogetherOnOnePlate()
    {
        var panel = Panels.Controls();
        Scenes.Add(panel.Node);
        Scenes.Add(new Label("1,000,000", 40).With(new InView { kind = InView.Kind.JackpotValue }).At(0, 230).Node);
        var cell = Scenes.Add(new Sprite("white", 900, 160).With(new InView { kind = InView.Kind.WinningCell }).At(0, -110).Node);
        var won = cell.Get<InView>()!.Area.Transformed(cell.WorldMatrix);
        var meter = panel.labelWin.Node.Parent!;
        var inMeter = meter.Get<Widget>()!.Bounds.Transformed(meter.WorldMatrix);
        var button = new Sprite("white", 280, 104).At(0, -290).Node;
        var stage = Stage(mayCoverMeters: false, button, amount: Rect.Around(new(0, -110), new(700, 170)));

        stage.Fit(Headline);

        Rect Seen(Node node, Vector2 size) => Rect.Around(Vector2.Zero, size).Transformed(node.WorldMatrix);
        var (seen, well) = (Seen(button, new(280, 104)), Seen(stage.well!, new(700, 170)));
        Assert.Equal(0, meter.Alpha);
        Assert.True(stage.Node.Scale.X < 0.5f, "the layout shrinks the celebration");
        Assert.True(seen.Height >= 0.9f * 104 - 0.5f, $"the button stands {seen.Height} high");
        Assert.True(well.Height > 170 * stage.Node.Scale.X && well.Overlaps(inMeter) && well.Left >= inMeter.Left - 1, $"the amount {well} is not in the meter's place {inMeter}");
        Assert.True(seen.Left > well.Right && !seen.Overlaps(won), $"{seen} lies over the amount {well} or the cells {won}");
        Assert.True(Math.Abs(seen.Center.Y - well.Center.Y) < 1, $"{seen} and {well} do not stand in one row");
        var plate = stage.plate!.Bounds.Transformed(stage.plate.Node.WorldMatrix);
        var maxBet = panel.btnMaxbet.Collider!.Bounds.Transformed(panel.btnMaxbet.Collider.Node.WorldMatrix);
        Assert.True(stage.plate.Node.ActiveInScene && plate.Grown(1).Contains(seen) && plate.Grown(1).Contains(well) && plate.Grown(1).Contains(maxBet), $"{plate} leaves {seen}, {well} or {maxBet} out");
        Assert.True(plate.Bottom >= Screen.Bottom && plate.Top <= SlotKit.Bottom, $"{plate} leaves the control panel");

        // Until its button comes, the plate does not stand empty over the panel.
        button.SetActive(false);
        game.Frames(1);
        Assert.False(stage.plate.Node.ActiveInScene, "the plate stands with no button on it");
        button.SetActive(true);
        game.Frames(1);
        Assert.True(stage.plate.Node.ActiveInScene, "the plate stays hidden under its button");
    }

    /// <summary>
    /// A board lit from just under the shrunk celebration to the screen's foot leaves its button no room under the amount nor under
    /// the cells: it stands beside the amount at the control panel's size, over no cell.
    /// </summary>
    [Fact]
    public void WithNoRoomUnderTheAmountTheButtonStandsBesideIt()
    {
        var cells = new[] { 40f, -200f, -440f }.Select(y => Scenes.Add(new Sprite("white", 1200, 240).With(new InView { kind = InView.Kind.WinningCell }).At(0, y).Node))
            .Select(cell => cell.Get<InView>()!.Area.Transformed(cell.WorldMatrix).Grown(-6))
            .ToList();
        var button = new Sprite("white", 280, 104).At(0, -290).Node;
        var stage = Stage(mayCoverMeters: true, button, amount: Rect.Around(new(0, -110), new(1020, 170)));

        stage.Fit(Headline);

        var seen = new Rect(-140, -52, 140, 52).Transformed(button.WorldMatrix);
        Assert.False(stage.CoversCells);
        Assert.True(stage.Node.Scale.X < 0.5f, "the layout shrinks the celebration");
        Assert.True(seen.Height >= 0.9f * 104 - 0.5f, $"the button stands {seen.Height} high");
        Assert.True(seen.Left > 510 * stage.Node.Scale.X, $"{seen} stands beside the amount");
        Assert.True(cells.TrueForAll(cell => !cell.Overlaps(seen)), $"{seen} lies over a cell that won");
    }

    /// <summary>
    /// A board of three reels lit along its middle row, whose rows leave no room over or under the line, beside the tournament card
    /// open in the left lane: the celebration stands clear of the card and the cells that won, never stacked over the card.
    /// </summary>
    [Fact]
    public void OffTheBoardItStandsClearOfTheTournamentCard()
    {
        var card = Scenes.Add(Game.Current.Setup.Catalog.FindTemplate(TournamentControl.TemplateName)!());
        card.Get<TournamentControl>()!.OpenContent();
        var cabinet = new Cabinet(3, 3, 240, 220).At(0, 20);
        Scenes.Add(cabinet.Node);
        var cells = cabinet.CellAreas().Where(cell => Math.Abs(cell.Center.Y - 20) < 1).ToList();
        foreach (var cell in cells)
            Scenes.Add(new Sprite("white", cell.Width, cell.Height).With(new InView { kind = InView.Kind.WinningCell }).At(cell.Center).Node);
        game.Seconds(1);
        var shown = TitleLayout.AreaOf(card);
        var stage = Stage();

        stage.Fit(Headline);

        var placed = Placed(stage);
        Assert.False(stage.CoversCells);
        Assert.True(!placed.Overlaps(shown), $"{placed} stands over the tournament card {shown}");
        Assert.True(cells.TrueForAll(cell => !cell.Grown(-6).Overlaps(placed)), $"{placed} lies over a cell that won");
        Assert.True(stage.Node.Scale.X >= 0.25f && placed.Bottom >= SlotKit.Bottom, $"{placed} at {stage.Node.Scale.X}");
    }

    UnderTheMeters Stage(bool mayCoverMeters = false, Node? button = null, Rect amount = default)
    {
        var (plate, well) = (new Sprite("white", 10, 10), new Node("Well").At(amount.Center));
        var stage = Scenes.Add(new UnderTheMeters { foot = Foot, mayCoverMeters = mayCoverMeters, buttons = button is null ? [] : [button], amount = amount, plate = plate, well = well }
            .Holding(new Sprite("white", Headline.Width, Headline.Height).At(Headline.Center), plate.Hidden(), well));
        if (button is not null)
            stage.Node.Add(button);
        game.Frames(1);
        return stage;
    }

    /// <summary>The headline and the buttons below it, on the screen.</summary>
    static Rect Placed(UnderTheMeters stage) => (Headline with { Bottom = Foot }).Transformed(stage.Node.WorldMatrix);
}
