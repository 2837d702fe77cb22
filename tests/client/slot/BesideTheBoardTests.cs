using Talvoro.Client;

namespace Talvoro.Tests;

/// <summary>
/// Where a celebration's coins fly: its rains in the lanes beside the board, clear of the meters and captions in them, above the
/// control panel; a dialog's sprays out of its ends, clear of the same. What rains is the slot's own: coins, and a casino chip
/// only where no slot is loaded.
/// </summary>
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

    /// <summary>
    /// A board of cells in the middle, a meter high in the left lane over a feature's counter low in it, and a strip's caption at the
    /// top of the right lane: each rain falls where none of them stands, in the roomiest stretch that is left.
    /// </summary>
    [Fact]
    public void TheRainsFallBesideTheBoardClearOfWhatIsRead()
    {
        Scenes.Add(new Sprite("white", 1200, 700).With(new InView { kind = InView.Kind.WinningCell }).Node);
        var read = new[]
        {
            Caption(new Label("1,000,000", 40).With(new InView { kind = InView.Kind.JackpotValue }), -780, 300),
            Caption(new Label("SPINS LEFT 5", 36), -780, -160),
            Caption(new Label("FREE SPIN WIN", 36), 780, 260),
        };
        var (left, right) = (Kit.CoinRain(10), Kit.CoinRain(10));
        Scenes.Add(new Node("Rains", left.Node, right.Node).With(new BesideTheBoard { left = left, right = right }));
        game.Frames(1);

        foreach (var rain in new[] { left, right })
        {
            Assert.True(rain.Node.ActiveInScene, $"the lane at {rain.Node.Position} stays empty");
            var (life, reach) = (rain.Life.Max, rain.Diameter.Max / 2);
            var fall = rain.Speed.Max * life + rain.Gravity * life * life / 2;
            var at = rain.Node.WorldPosition;
            var lane = new Rect(at.X - rain.Area.X / 2 - reach, at.Y - fall - reach, at.X + rain.Area.X / 2 + reach, at.Y + reach);
            Assert.True(Array.TrueForAll(read, area => !area.Overlaps(lane)), $"the coins down {lane} cross what is read");
            Assert.True(lane.Bottom >= SlotKit.Bottom, $"the coins down {lane} fall over the control panel");
        }
    }

    /// <summary>
    /// A feature's dialog over a slot with meters at both sides, level with its middle and above it: its sprays leave the board's
    /// ends flatter, lower or shorter, and no coin of either crosses a meter or the control panel while it can be seen.
    /// </summary>
    [Theory]
    [InlineData(980, 600)]
    [InlineData(0, 0)]
    public void ADialogsSpraysKeepClearOfTheMeters(float width, float height)
    {
        var read = new[]
        {
            Caption(new Label("4,839,958", 40).With(new InView { kind = InView.Kind.JackpotValue }), -780, 300),
            Caption(new Label("771,897", 40).With(new InView { kind = InView.Kind.JackpotValue }), -780, 20),
            Caption(new Label("250,000", 40).With(new InView { kind = InView.Kind.JackpotValue }), 780, 120),
            new Rect(Screen.Left, Screen.Bottom, Screen.Right, SlotKit.Bottom),
        };
        var dialog = new SlotDialog(width, height).WithCoins();
        Scenes.Add(dialog.Node);
        dialog.Node.SetActive(true);
        game.Frames(1);

        var sprays = dialog.Node.FindAll<ClearSprays>().Single().sprays;
        Assert.Contains(sprays, spray => spray.Node.ActiveInScene);
        foreach (var spray in sprays.Where(spray => spray.Node.ActiveInScene))
        {
            var crossing = Paths(spray).FirstOrDefault(point => Array.Exists(read, area => area.Grown(spray.Diameter.Max / 2).Contains(point)));
            Assert.True(crossing == default, $"a coin of the spray at {spray.Node.WorldPosition} crosses what is read at {crossing}");
        }
    }

    /// <summary>Where the spray's outermost coins fly on the screen, while they are more than half seen.</summary>
    static IEnumerable<Vector2> Paths(Particles spray)
    {
        var seen = 0.8f * spray.Life.Max;
        foreach (var direction in new[] { spray.Direction.Min, spray.Direction.Max })
        {
            foreach (var speed in new[] { spray.Speed.Min, spray.Speed.Max })
            {
                var (sin, cos) = float.SinCosPi(direction / 180);
                foreach (var side in new[] { -0.5f, 0.5f })
                {
                    var from = spray.Node.WorldPosition + new Vector2(0, side * spray.Area.Y);
                    for (var time = 0f; time <= seen; time += 0.02f)
                        yield return from + new Vector2(cos * speed * time, sin * speed * time - spray.Gravity * time * time / 2);
                }
            }
        }
    }

    static Rect Caption(Label label, float x, float y)
    {
        Scenes.Add(label.At(x, y).Node);
        return InView.TextArea(label).Transformed(label.Node.WorldMatrix);
    }

    /// <summary>The lobby, a slot that draws no chip, and a slot that draws one of its own.</summary>
    [Theory]
    [InlineData(null, "chip")]
    [InlineData(false, "coin")]
    [InlineData(true, "chip")]
    public void TheRainMixesInOnlyAChipOfTheWorldItFallsIn(bool? slotDrawsAChip, string oddPiece)
    {
        if (slotDrawsAChip is { } drawsAChip)
        {
            var slot = new Bundle(AssetBundleManagerInternal.GetLowerSlotName("Gantrelle")) { Sprites = { ["slot_logo"] = Frame("slot_logo") } };
            if (drawsAChip)
                slot.Sprites["chip"] = Frame("chip");
            Assets.Load(slot);
        }

        string[] pieces = ["coin", "coin", "coin", oddPiece];
        Assert.Equal(pieces, Kit.CoinRain().Sprites);
        var rains = SlotKit.CoinShower().Children;
        Assert.Equal(2, rains.Count);
        Assert.All(rains, rain => Assert.Equal(pieces, rain.Require<Particles>().Sprites));
    }

    static SpriteFrame Frame(string name) => SpriteFrame.Whole(new Picture(name, 8, 8, default));
}
