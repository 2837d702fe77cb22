/*
 * Plays the free spin from the first wait to the collect button. StartRoll runs by itself after
 * four seconds or when called earlier; it asks the owner for a result and sets the wheel rolling
 * without waiting for it. The owner answers through OnWheelResult, which gives the moving wheel
 * its target. When the roll ends, ShowResult counts the amounts up, and ClickCollect shares the
 * win and hands the button to the owner.
 */
namespace Talvoro.Client;

/// <summary>The older wheel's free spin.</summary>
public sealed class DailyWheelLV0 : Component
{
    public const float WiggleDegrees = 15;
    const float AutoSpinSeconds = 4;
    const float CountSeconds = 0.5f;
    const float PauseSeconds = 0.7f;
    const float TotalSeconds = 1;

    public required WheelRoll wheelRoll;
    public required Animator anim;
    public required Button btnSpin;
    public required Node sprTouch;
    public required Node[] dayItems;
    public required VipInfoView[] vipTableItem;
    public required Node transSel;
    public required Node goResult;
    public required Label dailyBonus;
    public required Label friendBonus;
    public required Label totalBonus;
    public required VipInfoView resultVipInfo;
    public required Node goFriends;
    public required Label friendCount;
    public required Label friendCoin;
    public required Node btnX;
    public required Toggle checkShare;
    public required Button btnCollect;
    public required Node fbConn;
    public Action? ClickXCallback;
    public Action<Node>? ClickCollectCallback;
    public Action? StartRollCallback;

    DailyWheelResult result = new();

    public static void ClickFbConn()
    {
        Loading.ShowLoading();
        SocialManager.Instance.LoginAndReLoad(failCallback: Loading.HideLoading);
    }

    public void InitMotion()
    {
        // A wheel already rolling must not be set back to its idle wiggle.
        if (!wheelRoll.isRolling)
            wheelRoll.InitMotion(WiggleDegrees);
    }

    public void StartRoll()
    {
        // Cancels the pending automatic start, so an earlier call is not followed by a second
        // roll.
        StopAllSequences();
        btnX.SetActive(false);
        sprTouch.SetActive(false);
        btnSpin.IsEnabled = false;
        anim.Play("daily_wheel_day_close");
        CommonSound.PlaySound(CommonSound.SFX_WHEEL_SPIN, DailyWheelWheel.SpinVolume, isLoop: true);
        // The request goes out before the roll starts, and its failure path hides the popup.
        StartRollCallback?.Invoke();
        wheelRoll.StartRoll(() => StartSequence(ShowResult()));
    }

    public void OnWheelResult(DailyWheelResult reply)
    {
        result = reply;
        // Reads the first entry, so the reply must hold at least one spin result; ShowResult
        // relies on the same.
        wheelRoll.SetAfterTarget(DailyWheel.AngleOf(DailyWheelFaces.Free, reply.spin_result_chip[0]));
    }

    public void ClickFriends()
    {
        goFriends.SetActive(!goFriends.Active);
        friendCount.ShowChips(result.friend_count);
        friendCoin.ShowChips(result.friend_bonus_chip);
    }

    public void ClickCollect()
    {
        // Disabled at once, so a second tap cannot collect or share again.
        btnCollect.IsEnabled = false;
        DailyBonus.ShareByVipLevel(checkShare, ShareType.DAILY_WHEEL_FAMILY, DailyBonus.WheelShareKey, result.total_chip);
        ClickCollectCallback?.Invoke(btnCollect);
    }

    protected override void OnStart()
    {
        var user = UserInfoBase.Instance;
        fbConn.SetActive(!user.isFBLogedIn);
        friendBonus.SetActive(user.isFBLogedIn);
        ShareChoice.Offer(checkShare);
        foreach (var (level, row) in vipTableItem.Index())
            VipInfoView.SetVipInfoView(row, level);
        // Shows one item for each day attended: a count of 3 turns on items 0, 1 and 2 and hides
        // the others.
        foreach (var (day, item) in dayItems.Index())
            item.SetActive(day < user.attendanceCount);
        After(AutoSpinSeconds, StartRoll);
    }

    protected override void OnDisable()
    {
        // ShowResult normally stops the loop; this covers a panel disabled while the wheel still
        // rolls.
        if (wheelRoll.isRolling && AudioManager.IsInit)
            CommonSound.StopLoopSound(CommonSound.SFX_WHEEL_SPIN);
    }

    Steps ShowResult()
    {
        CommonSound.StopLoopSound(CommonSound.SFX_WHEEL_SPIN);
        CommonSound.PlaySound(CommonSound.SFX_WHEEL_RESULT);
        // A VIP level with no row in the table leaves the marker in its place.
        transSel.Y = vipTableItem.ElementAtOrDefault(DailyBonus.VipLevel)?.Node.Y ?? transSel.Y;
        VipInfoView.SetVipInfoView(resultVipInfo, DailyBonus.VipLevel);
        btnCollect.IsEnabled = false;
        goResult.SetActive(true);
        anim.Play("daily_wheel_result_open");

        var win = result.spin_result_chip[0];
        dailyBonus.CountChips(0, win, CountSeconds);
        yield return Wait.Seconds(PauseSeconds);
        // The VIP bonus is added on the same label. A win of 1,000 with a bonus of 200 counts 0 to
        // 1,000, then 1,000 to 1,200. Each count takes 0.5 seconds and the pause 0.7, so the first
        // ends before the second begins.
        if (result.vipBonusChip > 0)
        {
            dailyBonus.CountChips(win, win + result.vipBonusChip, CountSeconds);
            yield return Wait.Seconds(PauseSeconds);
        }

        friendBonus.ShowChips(result.friend_bonus_chip);
        // Waits for the total to finish counting before the collect button is enabled.
        yield return totalBonus.CountChips(0, result.total_chip, TotalSeconds);
        btnCollect.IsEnabled = true;
    }
}
