/*
 * Shows a win figure in a test game, lets a second pass for it to settle, and compares rectangles
 * in world space. Board puts the cabinet and panel in the scene first, because the figure's place
 * is judged against both. One test follows the figure into the panel's win meter and out again;
 * the other runs CoverCheck on a seated figure and then on one left over the reels.
 */
using Talvoro.Client;
using Talvoro.Pilot;

namespace Talvoro.Tests;

/// <summary>Where the shared win figure stands beside a 5 x 3 cabinet and the control panel, and what the shots' check says of it.</summary>
public sealed class WinSeatTests : IDisposable
{
    readonly TestGame game = ClientGame.Start();

    public void Dispose() => game.Dispose();

    public static TheoryData<string, bool> Places => new()
    {
        { "over the reels", true },
        { "over the reels, with the panel hidden", false },
        { "above the cabinet", false },
    };

    [Theory]
    [MemberData(nameof(Places))]
    public void AFigureOverTheReelsTakesItsSeatAtTheWinMeter(string place, bool seated)
    {
        var (cabinet, panel) = Board();
        panel.Node.SetActive(!place.Contains("hidden"));
        panel.labelLine2.Text = "WIN";
        var display = SlotKit.WinDisplay();
        Scenes.Add(place.StartsWith("above") ? display.Node.At(0, 390).Scaled(0.5f) : display.Node.At(cabinet.Node.Position));

        // Twelve digits make a wide figure, which puts the meter's left and right limits to the
        // test.
        display.Show(0, 999_999_999_999, 0, 0, null);
        game.Seconds(1);

        var digits = Digits(display);
        Assert.Equal(seated, display.Node.FindAll<WinSeat>()[0].IsSeated);
        // Only the hidden panel leaves digits across the reel windows: with the panel shown they
        // move to the meter, and the figure above the cabinet clears the windows unseated.
        Assert.Equal(place.Contains("hidden"), cabinet.WindowAreas().Any(digits.Overlaps));
        if (!seated)
            return;

        // Inside the meter's rim, under its caption, large enough to read at a glance, and in the meter's stead.
        var meter = panel.labelWin.Node.Parent!.Get<Widget>()!.Bounds.Transformed(panel.labelWin.Node.Parent.WorldMatrix);
        var caption = InView.TextArea(panel.labelLine2).Transformed(panel.labelLine2.Node.WorldMatrix);
        Assert.True(digits.Left >= meter.Left && digits.Right <= meter.Right && digits.Bottom >= meter.Bottom, $"{digits} on {meter}");
        // World Y grows upwards, so a top no higher than the caption's bottom means the digits lie
        // below it.
        Assert.True(digits.Top <= caption.Bottom && digits.Height >= 60, $"{digits} under {caption}");
        Assert.Equal(0, panel.labelWin.Node.Alpha);

        display.Hide();
        // Hiding must give the meter its own label back, or the panel would go on showing no win.
        game.Frames(2);
        Assert.Equal(1, panel.labelWin.Node.Alpha);
    }

    [Fact]
    public void TheShotsCheckFindsAFigureLeftOverTheReels()
    {
        var (cabinet, _) = Board();
        var seated = SlotKit.WinDisplay();
        Scenes.Add(seated.Node.At(cabinet.Node.Position));
        seated.Show(0, 12_345, 0, 0, null);
        game.Seconds(1);
        // Null means the check found nothing to report.
        Assert.Null(new CoverCheck().Find(game.Game, new DrawList()));

        // A figure that never takes its seat, as the display stood before.
        seated.Hide();
        var amount = Kit.Amount(120, 900).With(new InView { kind = InView.Kind.WinFigure });
        var unseated = new CommonWinChipUI { winChipContainer = new Node("Win", amount.Node), winChipLabel = amount };
        Scenes.Add(unseated.Holding(unseated.winChipContainer).Node.At(cabinet.Node.Position));
        unseated.Show(0, 12_345, 0, 0, null);
        game.Seconds(1);
        Assert.Contains("stands over the reels", new CoverCheck().Find(game.Game, new DrawList()));
    }

    (Cabinet Cabinet, CommonInfoPanel Panel) Board()
    {
        var cabinet = new Cabinet(5, 3, 200, 180).At(0, 40);
        var panel = Panels.Controls();
        Scenes.Add(cabinet.Node);
        Scenes.Add(panel.Node);
        return (cabinet, panel);
    }

    static Rect Digits(CommonWinChipUI display)
    {
        // The area is local to the figure's node, so its world matrix is needed before comparing
        // it with the cabinet or panel.
        var figure = display.winChipLabel.Node.Get<InView>()!;
        return figure.Area.Transformed(figure.Node.WorldMatrix);
    }
}
