using Talvoro.Client;

namespace Talvoro.Tests;

public class BonusDisplayTests
{
    [Theory]
    [InlineData(255_000, 2, 5, 10)]
    [InlineData(300_000, 0, 3, 100)]
    [InlineData(2_000_000, 2, 0, 100)]
    [InlineData(1_250_000, 1, 2, 100)]
    [InlineData(10_000_000, 9, 9, 100)]
    public void TheMiniSlotHasSymbolsForEveryAmount(double chips, int tens, int units, int multiplier) =>
        Assert.Equal([tens, units, multiplier], DailyStampMinislot.SymbolsFor(chips));

    [Fact]
    public void TheLargestPrizesGetOneSectorEachAndTheGivenListIsLeftAlone()
    {
        using var game = new TestGame();
        List<double> prizes = [30, 10, 50, 20, 40];
        var wheel = new DailyWheelWheel { items = [.. Enumerable.Range(0, 7).Select(_ => new DailyWheelItem())], defaultValues = prizes };

        wheel.SetWheelInfo(null);

        Assert.Equal([50, 40, 10, 20, 30, 10, 20], wheel.items.Select(item => item.Value));
        Assert.Equal([30, 10, 50, 20, 40], prizes);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(17)]
    [InlineData(95)]
    [InlineData(180)]
    [InlineData(263)]
    public void EveryAmountOnTheWheelReadsFromLeftToRightAtAnyTurn(float turn)
    {
        using var game = new TestGame();
        var look = SlotKit.Wheel("bonus_wheel_free", 12, _ => Kit.Text("", 44, 200).At(4, 0));
        var items = look.slices.Select(slice => new DailyWheelItem().On(slice)).ToList();
        items.ForEach(item => item.Value = 100_000);

        look.disc.Rotation = turn;
        items.ForEach(item => item.KeepReadable());

        // The run of the text on the screen: never leftwards beyond the sliver that keeps the one under the pin from flipping.
        var runs = items.Select(item => item.lbText!.Node.WorldMatrix).Select(m => m.M11 / float.Hypot(m.M11, m.M12)).ToList();
        Assert.All(runs, run => Assert.True(run > -0.11f, $"an amount runs leftwards ({run:0.00}) at a turn of {turn}"));
    }

    /// <summary>
    /// Through the frame loop, where each sector's prize and its amount are both kept upright in whatever order the frame reaches
    /// them: a slow frame carries several amounts over at once, and none may be drawn on its head.
    /// </summary>
    [Theory]
    [InlineData(10)]
    [InlineData(55)]
    public void NoAmountStandsOnItsHeadInAnyFrameOfASpin(float degreesPerFrame)
    {
        using var game = ClientGame.Start();
        var look = SlotKit.Wheel("bonus_wheel_free", 12, _ => Kit.Text("", 44, 200).At(4, 0));
        var items = look.slices.Select(slice => new DailyWheelItem().On(slice)).ToList();
        items.ForEach(item => item.Value = 100_000);
        Scenes.Add(look);

        for (var frame = 0; frame < 30; frame++)
        {
            look.disc.Rotation -= degreesPerFrame;
            game.Frames();
            var runs = items.Select(item => item.lbText!.Node.WorldMatrix).Select(m => m.M11 / float.Hypot(m.M11, m.M12));
            Assert.All(runs, run => Assert.True(run > -0.11f, $"an amount runs leftwards ({run:0.00}) at a turn of {look.disc.Rotation}"));
        }
    }

    /// <summary>
    /// On the popup's own wheels, with their own prizes: at every turn each amount, outline and all, lies inside its sector, so
    /// the long amounts near the top and bottom of the wheel never run into their neighbours.
    /// </summary>
    [Fact]
    public void EveryAmountOnTheDailyWheelsStaysInsideItsOwnSectorAtAnyTurn()
    {
        using var game = ClientGame.Start();
        var popup = (DailyWheelNew)PopupManager.Instance.CreatePopup(Popup.DAILY_WHEEL_POPUP);
        foreach (var wheel in popup.purchasedWheel.wheels.Prepend(popup.freeWheel.wheel))
        {
            wheel.SetWheelInfo(null);
            var disc = wheel.roller!.tfSpin!;
            var half = MathF.PI / wheel.items.Count;
            for (var turn = 0; turn < 360; turn += 5)
            {
                disc.Rotation = turn;
                disc.FindAll<Upright>().ForEach(upright => upright.Keep());
                foreach (var item in wheel.items.Cast<DailyWheelItem>())
                {
                    item.KeepReadable();
                    var label = item.lbText!;
                    var box = Rect.Around(label.Bounds.Center, label.TextSize).Grown(label.Outline).Transformed(label.Node.WorldMatrix);
                    var middle = Vector2.Normalize(Vector2.TransformNormal(Vector2.UnitY, item.Node.WorldMatrix));
                    foreach (var corner in new[] { new Vector2(box.Left, box.Bottom), new(box.Left, box.Top), new(box.Right, box.Bottom), new(box.Right, box.Top) })
                    {
                        var along = Vector2.Normalize(corner - disc.WorldPosition);
                        var off = MathF.Acos(Math.Clamp(Vector2.Dot(along, middle), -1, 1));
                        Assert.True(off < half, $"\"{label.Text}\" leaves its sector at a turn of {turn} ({float.RadiansToDegrees(off):0.0} degrees off its middle)");
                    }
                }
            }
        }
    }
}

public sealed class SuperChanceTotalTests : IDisposable
{
    readonly TestGame game = ClientGame.Start();

    public void Dispose() => game.Dispose();

    /// <summary>The bought wheels' last page rains coins while the wins and their total are read: none may be painted over them.</summary>
    [Fact]
    public void TheCoinsOfTheTotalFallBehindEveryFigure()
    {
        var popup = Templates.Find(Popup.DAILY_WHEEL_POPUP)!.Instantiate<DailyWheelNew>(Scenes.Add(new Panel()).Node);
        var paid = popup.purchasedWheel;
        var shower = paid.Node.FindAll<Particles>(includeInactive: true).Single(rain => rain.Node.Parent?.Name == "CoinShower");
        for (Node? node = shower.Node; node is not null; node = node.Parent)
            node.SetActive(true);
        paid.lbWinChipList.ForEach(win => win.Text = "15,000,000");
        paid.lbTotalWinChip.Text = "16,450,000";
        game.Seconds(1.5);

        var painted = new DrawList().Trace(game.Game).Select(paint => paint.Widget).ToList();
        var lastCoin = painted.LastIndexOf(shower);
        Assert.True(lastCoin >= 0, "no coin fell");
        var figures = paid.Node.FindAll<Label>().Where(label => label.Node.ActiveInScene && label.Text.Length > 0).ToList();
        Assert.NotEmpty(figures);
        Assert.All(figures, figure => Assert.True(painted.IndexOf(figure) > lastCoin, $"a coin is painted over \"{figure.Text}\""));
    }
}
