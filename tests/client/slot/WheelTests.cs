/*
 * Drives a prize wheel through simulated seconds of a test game and checks where it stops and how
 * often it reports its end. SpinningWheel returns a wheel that is already turning; a test then
 * gives it a result, lets time pass and reads the count that the end callback raised. xUnit makes
 * a new instance for each case, so that count starts at zero.
 */
using Talvoro.Client;

namespace Talvoro.Tests;

public sealed class WheelTests : IDisposable
{
    readonly TestGame game = new();
    int ends;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(true, 9.0)]
    [InlineData(false, 9.0)]
    [InlineData(true, 0.1)]
    [InlineData(false, 1.5)]
    public void TheFirstSliceWithThePrizeStopsUnderThePinWheneverItIsSkipped(bool clockWise, double skipAfter)
    {
        var wheel = SpinningWheel(clockWise);
        wheel.SetResult(30);
        game.Seconds(skipAfter);
        wheel.OnClickSkip();
        game.Seconds(0.5);

        Assert.Equal(1, ends);
        // Slice 2 is built at -90 degrees, so a disc at rest at 540 gives 450 % 360 = 90, the
        // pin's angle.
        Assert.Equal(90, (wheel.items[2].Angle + wheel.roller!.tfSpin.Rotation) % 360, 0.01);
    }

    [Fact]
    public void APrizeOnNoSliceIsLoggedAndEndsTheSpin()
    {
        SpinningWheel(clockWise: true).SetResult(35);
        game.Seconds(5);

        Assert.Equal(1, ends);
        Assert.Contains("35", Assert.Single(game.TakeErrors()));
    }

    [Fact]
    public void ARollerWaitsForItsLateTarget()
    {
        var roll = Scenes.Add(new WheelRoll());
        roll.StartRoll(() => ends++);
        game.Seconds(10);
        Assert.True(roll.isRolling);

        // Ten seconds without a target left it rolling; only now can it stop, at exactly 40.
        roll.SetAfterTarget(40);
        game.Seconds(4);
        Assert.Equal((1, 40, false), (ends, roll.Node.Rotation, roll.isRolling));
    }

    WheelBase SpinningWheel(bool clockWise)
    {
        List<WheelItemBase> slices = [.. Enumerable.Range(0, 8).Select(i => new WheelItemBase().Rotated(-45 * i))];
        var disc = new Node().AddRange(slices.Select(slice => slice.Node));
        var roller = new WheelSpinBase
        {
            tfSpin = disc,
            clockWise = clockWise,
            pinAngle = 90,
            spinSpeed = 500,
            extraSpinTime = 1,
            stopSpeed = 300,
            stopSpinCount = 2,
            skipTime = 0.3f,
        };
        var wheel = Scenes.Add(new WheelBase { items = slices, roller = roller, onSpinEnd = () => ends++ }.Holding(roller, disc));
        wheel.SetWheelInfo([10, 20, 30, 40]);
        wheel.StartSpin();
        return wheel;
    }
}
