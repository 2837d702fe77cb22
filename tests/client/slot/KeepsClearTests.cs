using Talvoro.Client;

namespace Talvoro.Tests;

/// <summary>Where the win over the reels stands while cells of a 3 x 3 window are lit.</summary>
public sealed class KeepsClearTests : IDisposable
{
    const float Cell = 240;

    readonly TestGame game = ClientGame.Start();

    public void Dispose() => game.Dispose();

    /// <summary>Rows from the top, 0 to 2; the figure stands over the middle one. Only the few pixels at a cell's edge may lie under it.</summary>
    [Theory]
    [InlineData(new[] { 1 }, true)]
    [InlineData(new[] { 0, 1 }, true)]
    [InlineData(new[] { 1, 2 }, true)]
    [InlineData(new[] { 0, 1, 2 }, false)]
    public void TheFigureStandsClearOfTheLitCellsOrStepsBack(int[] rows, bool shown)
    {
        var display = SlotKit.WinDisplay();
        Scenes.Add(display.Node);
        var cells = rows.SelectMany(row => new[] { -1, 0, 1 }.Select(column =>
            Scenes.Add(new Sprite("slot_win_band", Cell, Cell).With(new InView { kind = InView.Kind.WinningCell }).At(column * Cell, (1 - row) * Cell).Node)))
            .ToList();

        display.Show(0, 123_456, 0, 0, null);
        game.Seconds(1);

        var figure = display.winChipLabel.Node.Get<InView>()!;
        var digits = figure.Area.Transformed(figure.Node.WorldMatrix);
        Assert.Equal(shown, figure.IsShown);
        if (shown)
            Assert.All(cells, cell => Assert.True(digits.Intersect(Rect.Around(cell.WorldPosition, new(Cell - 24))).IsEmpty, $"over {cell.WorldPosition}"));
    }

    [Fact]
    public void AFigureWithNothingLitStaysWhereTheTitlePutsIt()
    {
        var display = SlotKit.WinDisplay();
        Scenes.Add(display.Node.At(0, 40));

        display.Show(0, 5_000, 0, 0, null);
        game.Seconds(1);

        Assert.Equal((40f, 1f), (display.Node.Y, display.Node.Alpha));
    }
}
