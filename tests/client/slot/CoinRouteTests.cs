using Talvoro.Client;

namespace Talvoro.Tests;

/// <summary>The way that a win's coins take to the balance, past a row of jackpot meters and the cells that won.</summary>
public sealed class CoinRouteTests : IDisposable
{
    readonly TestGame game = ClientGame.Start();

    public void Dispose() => game.Dispose();

    static readonly Vector2 Balance = new(-500, 492), Figure = new(0, -440);

    /// <summary>Four meters under the balance with a gap in the middle, as most titles hang them, and lit cells over the reels.</summary>
    static List<Rect> Meters() => [.. new[] { -660f, -380f, 380f, 660f }.Select(x => Rect.Around(new(x, 380), new(240, 44)))];

    public static TheoryData<string> Layouts => ["meters", "meters and a lit row", "a lit cell where the coins set off"];

    [Theory]
    [MemberData(nameof(Layouts))]
    public void TheCoinsGoRoundWhatIsRead(string layout)
    {
        var clear = layout switch
        {
            "meters" => Meters(),
            "meters and a lit row" => [.. Meters(), .. new[] { -480f, -240f, 0, 240, 480 }.Select(x => Rect.Around(new(x, 0), new(220, 220)))],
            "a lit cell where the coins set off" => [.. Meters(), Rect.Around(Figure, new(220, 220))],
            _ => throw new ArgumentException(layout),
        };

        var route = CoinRoute.Plan(Figure, Balance, clear);

        Assert.Equal(Balance, route.End);
        var spring = new Rect(route.Start.X - CoinRoute.SpringReach, route.Start.Y - CoinRoute.CoinReach, route.Start.X + CoinRoute.SpringReach, route.Start.Y + CoinRoute.SpringReach);
        Assert.False(clear.Exists(spring.Overlaps), $"sets off at {route.Start}");
        // The spray's outermost coins, either side of the way, cover nothing either.
        foreach (var lean in (ReadOnlySpan<float>)[0, -1, 1])
        {
            for (var share = 0f; share <= 1; share += 0.01f)
            {
                var at = route.At(share, lean);
                Assert.False(clear.Exists(area => area.Grown(CoinRoute.CoinReach - 1).Contains(at)), $"leaning {lean}, crosses at {at}");
            }
        }
    }

    /// <summary>In the open the coins fan out either side of the way, as a spray, and gather where they land.</summary>
    [Fact]
    public void InTheOpenTheCoinsFanOutAndGatherAtTheBalance()
    {
        var route = CoinRoute.Plan(Figure, Balance, Meters());

        var widest = Enumerable.Range(1, 99).Max(k => Vector2.Distance(route.At(k / 100f, -1), route.At(k / 100f, 1)));
        Assert.True(widest > CoinRoute.SprayReach, $"the spray is {widest} across at its widest");
        Assert.True(Vector2.Distance(route.At(1, -1), route.At(1, 1)) < 1, "the coins land apart");
    }

    /// <summary>With nothing to go round, they set off where they were sent and fly a bow toward the screen's middle, never a column.</summary>
    [Fact]
    public void WithNothingToGoRoundTheyFlyABowFromWhereTheyWereSent()
    {
        var route = CoinRoute.Plan(Figure, Balance, []);

        Assert.Equal(Figure, route.Start);
        Assert.Equal(Balance, route.End);
        var (chord, middle) = (Balance - Figure, route.At(0.5f));
        var across = Vector2.Normalize(new Vector2(-chord.Y, chord.X));
        var bulge = Vector2.Dot(middle - (Figure + Balance) / 2, across);
        Assert.True(Math.Abs(bulge) > 0.05f * chord.Length(), $"the way bulges {bulge} off the straight line");
        Assert.True(Vector2.Dot(middle - (Figure + Balance) / 2, -(Figure + Balance) / 2) > 0, $"{middle} bows away from the screen's middle");
        for (var share = 0.05f; share <= 1; share += 0.05f)
            Assert.True(Vector2.Distance(route.At(share), route.At(share - 0.05f)) < 0.12f * chord.Length(), $"the way jumps at {share}");
    }

    [Fact]
    public void TheBetTheControlsAndTheBalanceDigitsAreKeptClear()
    {
        var panel = Panels.Controls();
        Scenes.Add(panel.Node);
        panel.labelTotalBet.Text = "10K";
        game.Frames(2);

        var read = CoinRoute.ReadNow();
        var bet = InView.TextArea(panel.labelTotalBet).Transformed(panel.labelTotalBet.Node.WorldMatrix);
        var spin = panel.btnSpin.Collider.Bounds.Transformed(panel.btnSpin.Collider.Node.WorldMatrix);
        Assert.Contains(bet, read);
        Assert.Contains(spin, read);

        // From beside the meter, the coins neither spring nor fly over the bet's amount.
        var route = CoinRoute.Plan(new(-200, -471), Balance, read);
        for (var share = 0f; share <= 1; share += 0.01f)
            Assert.False(bet.Grown(CoinRoute.CoinReach - 1).Contains(route.At(share)), $"crosses the bet at {route.At(share)}");
    }
}
