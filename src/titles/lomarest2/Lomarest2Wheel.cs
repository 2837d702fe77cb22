using static Talvoro.Titles.Lomarest2.Lomarest2Constant;

namespace Talvoro.Titles.Lomarest2;

/// <summary>
/// The bonus wheel before the free spins. It turns by itself: the inner ring lands on the sticky wild jackpot's multiplier,
/// then the outer ring on its feskins; it shows its end effect and closes. Which of equal items a ring lands on is for show.
/// </summary>
public sealed class Lomarest2Wheel : Lomarest2Popup
{
    const float StartDelay = 0.5f;
    const float EndEffectTime = 3;

    /// <summary>One item of a ring: what it stands for, and the clockwise turn from rest that brings it under the pointer.</summary>
    public sealed record WheelItemInfo(int value, float degree);

    public required Node goInnerWheel;
    public required Node goOuterWheel;
    public List<WheelItemInfo?> innerItems = [];
    public List<WheelItemInfo?> outerItems = [];
    public Node? goWheelEndEffect;
    public Node? goInnerWheelEffect;
    public Node? goOuterWheelEffect;
    public int randomRotationMin = 5;
    public int randomRotationMax = 5;

    /// <summary>Degrees a second.</summary>
    public float speed = 360;
    public Ease ease = Ease.Linear;

    public int multiplier;
    public int jackpotCount;

    public void Show(int symbolId)
    {
        Array.ForEach([goWheelEndEffect, goInnerWheelEffect, goOuterWheelEffect], effect => effect?.SetActive(false));
        (goInnerWheel.Rotation, goOuterWheel.Rotation) = (0, 0);
        (jackpotCount, multiplier) = (SymbolInfo.GetJackpotCount(symbolId), SymbolInfo.GetWildJackpotMultiplier(symbolId));
        innerItems.RemoveAll(item => item is null);
        outerItems.RemoveAll(item => item is null);
        Lomarest2Sound.Instance?.PlaySound(Lomarest2Sound.WHEEL_INTRO);
        Show();
    }

    /// <summary>Unlike the other popups it waits for no collect and closes when its turns are done.</summary>
    public override void OnOpenComplete()
    {
        opened = true;
        StartSequence(WheelEffect());
    }

    public Steps WheelEffect()
    {
        yield return Wait.Seconds(StartDelay);
        yield return Wait.For(RotateInnerWheel());
        yield return Wait.For(RotateOuterWheel());
        goWheelEndEffect?.SetActive(true);
        Lomarest2Sound.Instance?.PlaySound(Lomarest2Sound.WHEEL_END);
        yield return Wait.Seconds(EndEffectTime);
        Hide();
    }

    public Steps RotateInnerWheel() => Rotate(goInnerWheel, Target(innerItems, multiplier));

    public Steps RotateOuterWheel() => Rotate(goOuterWheel, Target(outerItems, jackpotCount));

    /// <summary>Whole turns, then the item's own angle, about the axis into the screen: clockwise.</summary>
    public Steps Rotate(Node ring, WheelItemInfo? target)
    {
        if (target is null)
            yield break;

        var sounds = Lomarest2Sound.Instance;
        sounds?.PlaySound(Lomarest2Sound.WHEEL_SPIN);
        var turns = Rand.Range(randomRotationMin, randomRotationMax);
        var degrees = turns * ROUND_DEGREE + target.degree;
        var turning = true;
        Tween.Value(0, -degrees, degrees / speed, angle => ring.Rotation = angle).Eased(ease).Of(this).Then(() => turning = false);
        yield return Wait.Until(() => !turning);
        sounds?.StopSound(Lomarest2Sound.WHEEL_SPIN);
        sounds?.PlaySound(Lomarest2Sound.WHEEL_STOP);
    }

    static WheelItemInfo? Target(List<WheelItemInfo?> items, int value)
    {
        var matching = items.Where(item => item?.value == value).ToList();
        return matching.Count == 0 ? null : matching.Random();
    }
}
