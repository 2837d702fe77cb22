using Talvoro.Client;

namespace Talvoro.Tests;

/// <summary>Where a celebration's coins rain: in the lanes beside the board, under the meters over them, above the control panel.</summary>
public sealed class BesideTheBoardTests : IDisposable
{
    readonly TestGame game = ClientGame.Start();

    public void Dispose() => game.Dispose();

    /// <summary>A board of lit cells this wide round the middle, and a meter over the left lane at y = 360, or none.</summary>
    [Theory]
    [InlineData(1200f, false, true)]
    [InlineData(1200f, true, true)]
    [InlineData(1860f, false, false)]
    public void TheCoinsRainBesideWhatIsRead(float boardWidth, bool meterOverTheLane, bool rains)
    {
        Scenes.Add(new Sprite("white", boardWidth, 700).With(new InView { kind = InView.Kind.WinningCell }).Node);
        var meter = meterOverTheLane ? Scenes.Add(new Label("1,000,000", 40).With(new InView { kind = InView.Kind.JackpotValue }).At(-760, 360).Node) : null;
        var (left, right) = (Kit.CoinRain(), Kit.CoinRain());

        Scenes.Add(new Node("Rains", left, right).With(new BesideTheBoard { left = left, right = right }));

        foreach (var rain in new[] { left, right })
        {
            Assert.Equal(rains, rain.Node.ActiveInScene);
            if (!rains)
                continue;
            var reach = rain.Diameter.Max / 2;
            var fastest = rain.Speed.Max * rain.Life.Max + rain.Gravity * rain.Life.Max * rain.Life.Max / 2;
            var lane = new Rect(rain.Node.Position.X - rain.Area.X / 2 - reach, rain.Node.Position.Y - fastest - reach, rain.Node.Position.X + rain.Area.X / 2 + reach, rain.Node.Position.Y + reach);
            Assert.True(Math.Abs(lane.Center.X) - lane.Width / 2 >= boardWidth / 2, $"{lane} reaches over the board");
            Assert.True(lane.Bottom >= SlotKit.Bottom, $"{lane} reaches over the control panel");
            if (meter is not null && rain == left)
                Assert.True(lane.Top <= meter.Get<InView>()!.Area.Transformed(meter.WorldMatrix).Bottom, $"{lane} reaches over the meter");
        }
    }
}
