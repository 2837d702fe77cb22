/*
 * Plays a list of wins as successive wheels, with no tap needed until the end. SetResult starts
 * Play, which for each win rolls that level's wheel, shows the win with the running total, and
 * closes the level before the next. The last result stays open with its collect button.
 * ClickCollect then shares the total, closes that level and hands the button to the owner.
 */
namespace Talvoro.Client;

/// <summary>The older wheel's bought levels, which play by themselves one after another.</summary>
public sealed class DailyWheelLV123 : Component
{
    const float BeforeRollSeconds = 1;
    const float BeforeResultSeconds = 0.3f;
    const float ResultSeconds = 1.5f;
    const float ResultCloseSeconds = 0.5f;
    const float BeforeCoinsSeconds = 1;

    public required Animator anim;
    public required Node[] lvObjs;
    public required WheelRoll[] wheels;
    public required Node goResult;
    public required Label labelThis;
    public required Label labelTotal;
    public required Button btnCollect;
    public required Node goBtnContainer;
    public required Toggle checkShare;
    public required Node resultBottomTxt;
    public Action<Node>? CollectClickCallback;

    /// <summary>
    /// Sums the truncated wins as ShowResult displays them, so the shared total equals the last one
    /// on screen.
    /// </summary>
    double totalChip;

    /// <summary>From 1.</summary>
    int level;

    /// <summary>
    /// Takes no more wins than there are wheels, because level indexes the wheels.
    /// </summary>
    public void SetResult(DailyWheelResult result) => StartSequence(Play([.. result.spin_result_chip.Take(wheels.Length)]));

    public void ClickCollect()
    {
        btnCollect.IsEnabled = false;
        DailyBonus.Share(checkShare, ShareType.DAILY_WHEEL, DailyBonus.WheelShareKey, totalChip);
        StartSequence(Collect());
    }

    protected override void OnDisable()
    {
        // Level is above 0 once the first wheel has begun, so a panel disabled in mid-play
        // silences the loop.
        if (level > 0 && AudioManager.IsInit)
            CommonSound.StopLoopSound(CommonSound.SFX_WHEEL_SPIN);
    }

    Steps Play(double[] wins)
    {
        foreach (var win in wins)
        {
            // Level is raised before it is used: with three wins it runs 1, 2, 3, reads wheels 0,
            // 1, 2, and isLast holds at 3.
            var isLast = ++level == wins.Length;
            yield return Wait.For(Roll(wheels[level - 1], win));
            // Cuts off the fraction, as AngleOf does when it looks for the sector, so the label
            // agrees with the wheel.
            ShowResult(Math.Truncate(win), isLast);
            // Leaves the last level and its result open; Collect closes them after the tap.
            if (isLast)
                yield break;

            yield return Wait.Seconds(ResultSeconds);
            yield return Wait.For(CloseLevel());
            lvObjs[level - 1].SetActive(false);
        }
    }

    Steps Roll(WheelRoll wheel, double win)
    {
        lvObjs[level - 1].SetActive(true);
        anim.Play($"paid_wheel_lv{level}_open");
        wheel.InitMotion(DailyWheelLV0.WiggleDegrees);
        yield return Wait.Seconds(BeforeRollSeconds);
        CommonSound.PlaySound(CommonSound.SFX_WHEEL_SPIN, DailyWheelWheel.SpinVolume, isLoop: true);
        // The angle is known from the start here, so no callback is passed and the next line waits
        // on isRolling instead.
        wheel.StartRoll(DailyWheel.AngleOf(DailyWheelFaces.Paid[level - 1], win), null);
        yield return Wait.While(() => wheel.isRolling);
        yield return Wait.Seconds(BeforeResultSeconds);
        CommonSound.StopLoopSound(CommonSound.SFX_WHEEL_SPIN);
    }

    void ShowResult(double win, bool isLast)
    {
        CommonSound.PlaySound(CommonSound.SFX_WHEEL_RESULT);
        goResult.SetActive(true);
        anim.Play("paid_wheel_result_open");
        labelThis.ShowChips(win);
        labelTotal.ShowChips(totalChip += win);
        goBtnContainer.SetActive(isLast);
        resultBottomTxt.SetActive(!isLast);
        ShareChoice.Offer(checkShare);
    }

    Steps CloseLevel()
    {
        anim.Play("paid_wheel_result_close");
        yield return Wait.Seconds(ResultCloseSeconds);
        goResult.SetActive(false);
        anim.Play($"paid_wheel_lv{level}_close");
    }

    Steps Collect()
    {
        // Level still names the last wheel played, so CloseLevel picks the right closing
        // animation.
        yield return Wait.For(CloseLevel());
        yield return Wait.Seconds(BeforeCoinsSeconds);
        CollectClickCallback?.Invoke(btnCollect);
    }
}
