/*
 * Spins one wheel and matches its stop to the server's answer. SetData must come first, since it
 * sets the level by which the wheel, its button and the requests are chosen. SpinButtonClick
 * starts the roll and the request together; OnSpinReply stores the result and gives the wheel its
 * stopping angle, and OnRollComplete later passes that stored result on. The page is reused
 * between wheels, so the previous winner's fields are put back to defaults.
 */
namespace Talvoro.Client;

/// <summary>The page on which the chosen wheel spins until the server's prize is known, and then lands on it.</summary>
public sealed class VipWheelRollPage : Component
{
    const float NudgeDegrees = 15;
    const float RestSeconds = 0.5f;
    const float OtherJackpotAlpha = 0.5f;
    const string StopSound = "vip_wheel_stop";

    // One of each for every wheel, in level order.
    public required Node[] gos;
    public required WheelRoll[] wheels;
    public required Label[] jackpotBoardLabel;
    public required Button[] spinBtns;

    public required ProgressBar progress;
    public required Label progressLabel;
    public required Label progressMul;
    public required Node progressMaxSpr;
    public required Sprite prevWinFace;
    public required Label prevWinPoint;
    public required Label prevWinDay;
    public required Label prevWinMul;
    public required Button btnBack;
    public Action? BackButtonCallback;
    public Action<VipWheelSpinResult>? SpinCompleteCollback;
    public Action? SpinErrorCallback;

    /// <summary>
    /// Sprite name taken on waking, before any winner's portrait can replace it, so that
    /// PrevWinerDefaultSet can restore it.
    /// </summary>
    string defaultTex = "";
    int curLevel;
    VipWheelSpinResult result = new();

    /// <summary>
    /// Levels count from 1 and the arrays from 0, so this fails until SetData has set curLevel.
    /// </summary>
    WheelRoll wheel => wheels[curLevel - 1];

    public void SetData(int level, UserVipWheelInfo entry)
    {
        // Set before the rest because ShowGauge, the wheel property and the check in ShowWinner
        // read it.
        curLevel = level;
        btnBack.IsEnabled = true;
        ShowGauge(entry);
        // All the jackpot counters run, with the other wheels' boards dimmed to half, but only the
        // chosen wheel's node is active. The loop indexes jackpotBoardLabel by the length of gos,
        // so it needs at least as many labels.
        for (var i = 0; i < gos.Length; i++)
        {
            jackpotBoardLabel[i].Node.Alpha = i + 1 == level ? 1 : OtherJackpotAlpha;
            VipWheelReadings.RollJackpot(this, i + 1, jackpotBoardLabel[i]);
            gos[i].SetActive(i + 1 == level);
        }

        wheel.InitMotion(NudgeDegrees);
        spinBtns[level - 1].IsEnabled = entry.isAbleSpinWheel;
        NetworkManager.Instance.Request(NetworkApis.GetVipWheelHighWinInfo(level), reply => this.IfAlive()?.ShowWinner(level, reply));
    }

    public void SpinButtonClick()
    {
        // Back and all spin buttons are locked so that no second spin or page change starts while
        // this one is pending; SetData unlocks them for the next visit.
        btnBack.IsEnabled = false;
        foreach (var button in spinBtns)
            button.IsEnabled = false;
        CommonSound.PlaySound(CommonSound.SFX_WHEEL_SPIN, isLoop: true);
        wheel.StartRoll(() => this.IfAlive()?.OnRollComplete());
        NetworkManager.Instance.Request(
            NetworkApis.GetVipWheelResult(curLevel), reply => this.IfAlive()?.OnSpinReply(reply), _ => SpinErrorCallback?.Invoke());
    }

    public void ClickBackBtn()
    {
        PrevWinerDefaultSet();
        BackButtonCallback?.Invoke();
    }

    protected override void OnWake() => defaultTex = prevWinFace.SpriteName;

    /// <summary>
    /// Covers the exits that bypass OnRollComplete, such as a failed spin or a prize without a
    /// sector, where the loop would otherwise play on.
    /// </summary>
    protected override void OnDisable() => CommonSound.StopLoopSound(CommonSound.SFX_WHEEL_SPIN);

    void ShowGauge(UserVipWheelInfo entry)
    {
        var (isAtMaximum, fraction) = (entry.IsAtMaximum(curLevel), (float)entry.Fraction());
        progressMaxSpr.SetActive(isAtMaximum);
        progress.Value = isAtMaximum ? 1 : fraction;
        // Rounded to whole percents: a fraction of 0.256 reads "26%".
        progressLabel.Text = isAtMaximum ? "" : $"{fraction:#0%}";
        entry.ShowMultiplier(progressMul);
    }

    void ShowWinner(int level, string reply)
    {
        // The player may have moved on to another wheel meanwhile.
        if (level != curLevel || !IsRunning)
            return;

        // Defaults go in first, so a reply that cannot be read or names no winner leaves a blank
        // record instead of the last wheel's.
        PrevWinerDefaultSet();
        if (CommonUtil.FromJson<VipWheelHighWinInfo>(reply) is not { isExistUser: true } winner)
            return;

        if (winner.fbId != "")
            ProfileLoader.LoadImgById(prevWinFace, winner.fbId);
        prevWinPoint.Text = $"{winner.winChip:#,##0}";
        // Keeps the part before the first space, or the whole text if it has none.
        prevWinDay.Text = winner.regDate.Split(' ')[0];
        prevWinMul.Text = $"{winner.winMultiply}x";
    }

    void PrevWinerDefaultSet()
    {
        prevWinFace.Picture = null;
        prevWinFace.SpriteName = defaultTex;
        prevWinPoint.Text = "0";
        prevWinDay.Text = "";
        prevWinMul.Text = "1x";
    }

    void OnSpinReply(string reply)
    {
        if (CommonUtil.FromJson<VipWheelSpinResult>(reply) is not { } parsed)
        {
            SpinErrorCallback?.Invoke();
            return;
        }

        // Stored before the angle is set, because OnRollComplete reports whatever this field
        // holds.
        result = parsed;
        if (StopAngle() is { } angle)
        {
            wheel.SetAfterTarget(angle);
            return;
        }

        // Landing anywhere would show a prize that was not won.
        Log.Error($"VIP wheel {curLevel} has no sector for {result.wheelSpinResult}.");
        wheel.StopAllSequences();
        SpinCompleteCollback?.Invoke(result);
    }

    int? StopAngle()
    {
        if (result.isJackpot)
            return VipWheelFaces.JackpotAngle;

        // A prize may sit on several sectors, so one of its angles is picked at random; null means
        // that this wheel has no such prize.
        return VipWheelFaces.Of(curLevel).FirstOrDefault(prize => prize.Chips == result.wheelSpinResult) is { } won ? Rand.Pick(won.Angles) : null;
    }

    void OnRollComplete()
    {
        CommonSound.StopLoopSound(CommonSound.SFX_WHEEL_SPIN);
        CommonSound.PlaySound(StopSound);
        After(RestSeconds, () => SpinCompleteCollback?.Invoke(result));
    }
}
