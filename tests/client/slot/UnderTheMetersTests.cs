using Talvoro.Client;

namespace Talvoro.Tests;

/// <summary>Where a celebration's headline stands against the slot's jackpot meters.</summary>
public sealed class UnderTheMetersTests : IDisposable
{
    /// <summary>A headline as the shared celebrations place it, 800 x 400 round (0, 210), with buttons down to -342.</summary>
    static readonly Rect Headline = Rect.Around(new(0, 210), new(800, 400));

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
        var stage = Scenes.Add(new UnderTheMeters { foot = -342 }.Holding(new Sprite("white", Headline.Width, Headline.Height).At(Headline.Center)));
        game.Frames(1);

        stage.Fit(Headline);

        var headline = Headline.Transformed(stage.Node.WorldMatrix);
        var value = meter.Get<InView>()!.Area.Transformed(meter.WorldMatrix);
        Assert.Equal(moved, stage.Node.Position != Vector2.Zero);
        Assert.True(!moved || headline.Top < value.Bottom, layout);
        Assert.True(-342 * stage.Node.Scale.Y + stage.Node.Position.Y >= Screen.Bottom, $"{layout}: the buttons leave the screen");
    }
}
