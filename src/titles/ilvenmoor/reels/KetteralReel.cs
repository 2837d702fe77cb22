using static Talvoro.Client.HSlotReelDatabase;

namespace Talvoro.Titles.Ilvenmoor;

/// <summary>
/// A drum of the board: it shakes while it spins, shows the sky of its reel mode behind it, and can scroll on by whole rows after
/// it has stopped, as a long wild is pulled over the whole reel.
/// </summary>
public sealed class KetteralReel : HDrumReel
{
    /// <summary>With the states "on" and "off".</summary>
    public Animator? reelAnimator;

    public Background[] bgList = [];

    /// <summary>Seconds of shaking before a scroll, and of the scroll.</summary>
    public float reelMoveDelay = 0.3f, reelMoveDuration = 0.5f;

    /// <summary>The time that <see cref="MoveReelMore"/> takes.</summary>
    public float ReelMoveTime => reelMoveDelay + reelMoveDuration;

    public override void ChangeSpinMode(ReelType type, bool remainResult)
    {
        base.ChangeSpinMode(type, remainResult);
        SetBackground((int)type);
    }

    public override void SetRestartReel(ReelType type, SpinResultReel result)
    {
        base.SetRestartReel(type, result);
        SetBackground((int)type);
    }

    public override void StartReelSpin()
    {
        base.StartReelSpin();
        ReelVibration(true);
    }

    public void SetBackground(int reelMode)
    {
        foreach (var background in bgList)
            background.obj?.SetActive(background.type == reelMode);
    }

    public void ReelVibration(bool on) => reelAnimator?.Play(on ? "on" : "off");

    /// <summary>Shakes, then scrolls the stopped reel on by that many rows, overshooting a little; 0 shakes it and leaves it.</summary>
    public void MoveReelMore(int count)
    {
        ReelVibration(true);
        HCoroutineRunnerBehaviour.Instance.DelayedCall(reelMoveDelay, () =>
        {
            ReelVibration(false);
            var (from, to) = (drawPos + drawAdjust, MathF.Round(drawPos + drawAdjust + count));
            Tween.Value(from, to, reelMoveDuration, OnStopTweenUpdate).Eased(Ease.OutBack).Of(this).Then(() => OnStopTweenUpdate(to));
        });
    }

    protected override void OnFirstStopTweenComplete()
    {
        base.OnFirstStopTweenComplete();
        ReelVibration(false);
    }

    /// <summary>What a reel mode shows behind the reel.</summary>
    public sealed record Background(int type, Node? obj);
}
