/*
 * Runs the slot around its modes. StartReelSpin starts the reels of gameMode and requests a
 * result; ProcessSpinResultEachSlot parses the reply into the shared spinResult, checks its shape
 * and hands it to the same mode. When that mode raises onReelSpinComplete, the handlers wired in
 * OnStart choose the next step from spinResult. On entry, SetRestartInfo fills the same object,
 * and Init either resumes a bonus or begins normal play.
 */
using static com.talvoro.protocal.slot.VarnacleResult;
using static com.talvoro.protocal.slot.VarnacleTables;
using static Talvoro.Titles.Varnacle.ContainerTimer;
using static Talvoro.Titles.Varnacle.VarnacleSound;

namespace Talvoro.Titles.Varnacle;

/// <summary>Varnacle has no reels of its own: it hands every spin to the mode that the last reply named.</summary>
public sealed partial class VarnacleGame : SlotBase
{
    public required VarnacleNormalGame gameNormal;
    public required VarnacleLockAndSpinGame gameLockAndSpin;
    public required VarnacleMrGame gameMr;
    public required VarnacleMissGame gameMiss;
    public required VarnaclePopup resultPopup;
    public required VarnaclePopup manualPopup;
    public required VarnacleJackpotBoard jackpotBoard;
    public required VarnacleSound sound;

    /// <summary>
    /// One object for the whole life of the slot: each reply is parsed into it, so a reader sees
    /// the values of the latest one.
    /// </summary>
    readonly VarnacleResult spinResult = Reuse.Create<VarnacleResult>();

    /// <summary>
    /// Reads as gameNormal until a mode has been set, so early callers need no null check.
    /// </summary>
    public VarnacleReelCtrl gameMode { get => field ?? gameNormal; private set; }

    public void ShowManualPopup(bool autoClose) => manualPopup.Show(autoClose);

    public override bool SpinButtonClick()
    {
        var hasStarted = base.SpinButtonClick();
        // Runs whether or not the click started a spin, so a click while normal reels turn still
        // passes on the current isFastSpin.
        HurryNormalReels();
        return hasStarted;
    }

    /// <summary>Unlike other titles, this one leaves the win display as it is.</summary>
    public override void CheckNextSpin()
    {
        // Cleared before SpinButtonClick, so that an automatic next spin does not inherit the
        // haste of the last one.
        isFastSpin = false;
        topPanel.UpdateBalance();
        if (SpinsAgain)
            SpinButtonClick();
        else
            infoPanel.SetSlotPlayState(SlotPlayState.READY);

        UpdateTournamentUI();
        ShowTournamentRewardPopup();
    }

    protected override void OnWake()
    {
        SetTables(strips: null, Lines, LinePays.Select(entry => entry.Symbol));
        topPanel.UseOldType(false);
    }

    protected override void OnStart()
    {
        base.OnStart();
        gameNormal.onReelSpinComplete += NormalGameSpinComplete;
        gameLockAndSpin.onReelSpinComplete += LockGameSpinComplete;
        // The finish flags are read inside the lambdas, when the event comes, and so reflect the
        // latest reply and not the moment of wiring.
        gameMr.onReelSpinComplete += () => TobruunGameSpinComplete(SpinMode.MrTobruunSpin, spinResult.isFinishMrTobruun);
        gameMiss.onReelSpinComplete += () => TobruunGameSpinComplete(SpinMode.MsTobruunSpin, spinResult.isFinishMsTobruun);
    }

    protected override void SetPayTableData()
    {
        base.SetPayTableData();
        symbolPayInfoList.ForEach(VarnacleUtil.Shared.SetSymbolPayInfo);
    }

    protected override void UpdateJackpotInfo(int betLevel)
    {
        var (shared, records) = (VarnacleUtil.Shared, betLevelInfos.GetInfosByLevel(betLevel));
        // If several records share a star count, the last one counts; with none, or no amount, the
        // jackpot is worth 0.
        double Worth(int starCount) => records.FindLast(record => record.starCount == starCount)?.maxJackpotChip ?? 0;

        shared.LineBet = infoPanel.curBet;
        (shared.MiniJackpotChip, shared.MinorJackpotChip) = (Worth(Constant.JACKPOT_TYPE_MINI), Worth(Constant.JACKPOT_TYPE_MINOR));
        jackpotBoard.UpdateJackpotInfo(betLevel, betLevelInfos);
    }

    protected override void SetRestartInfo(string res)
    {
        CommonUtil.FromJson(res, spinResult);
        // A bonus is resumed only if the reply also holds the normal reels that stood before it.
        // LockSpin with an empty lastNormalReels is entered as normal play.
        isFreeSpin = spinResult.nextSpinMode != SpinMode.NormalSpin && spinResult.lastNormalReels.Count > 0;
        if (isFreeSpin && !TryRestoreBet(spinResult.lastBettingChip))
            return;

        Init();
        Loading.HideLoading();
    }

    protected override void Init()
    {
        base.Init();
        UpdateJackpotInfo(infoPanel.curBetLevel);
        gameNormal.UpdateSymbolData();
        gameNormal.SetRestartMode(spinResult);
        if (isFreeSpin)
        {
            StartSequence(ResumeBonus());
            return;
        }

        ShowManualPopup(autoClose: true);
        sound.PlayBGM(BGM_NORMAL);
        slotPlayStatus = SlotPlayState.SPIN;
        Continue();
    }

    protected override void StartReelSpin()
    {
        // Comes first, so that sequences left over from the last spin cannot run on into this one.
        StopAllSequences();
        ResetBeforeStartReelSpin();
        HurryNormalReels();
        slotSpinState = SlotSpinState.SPIN;
        if (!isFreeSpin)
            infoPanel.SetSlotPlayState(SlotPlayState.SPIN);

        // The reels start before the request is sent, so they already turn while the reply is
        // awaited.
        gameMode.StartReelSpin();
        RequestSpinResult();
    }

    protected override void ProcessSpinResultEachSlot(string res)
    {
        CommonUtil.FromJson(res, spinResult);
        // The shape is checked before the reply reaches the payline results or the mode; a single
        // reel with a row too few is enough to reject it.
        if (spinResult.reels.Count != REEL_COUNT || spinResult.reels.Exists(reel => reel.symbolIndexArray.Count != ROW_COUNT))
        {
            SlotErrors.ShowConnectionLost();
            return;
        }

        VarnacleUtil.Result.SetSpinResult(spinResult, payLines!);
        gameMode.SetResult(res);
        SpinResultProcessComplete(spinResult.reels);
    }

    protected override void SendPlaySlotAction() =>
        SpinReplies.LogPlay(slotNo, slotSpinResult.common, infoPanel, isAutoSpin, playStatus: slotPlayStatus);

    /// <summary>Only normal play can be hurried.</summary>
    void HurryNormalReels()
    {
        if (gameMode == gameNormal)
            gameNormal.SetFastSpin(isFastSpin);
    }

    /// <summary>Every restored bonus goes through lock and spin, whose collection leads back into a Mr or Miss game.</summary>
    Steps ResumeBonus()
    {
        // Set before the wait, so that the slot does not count as READY while the bonus is still
        // to open.
        slotSpinState = SlotSpinState.SPIN;
        infoPanel.SetSlotPlayState(SlotPlayState.SPIN);
        yield return WFS_DELAY_SPIN_EFFECT;
        LockGameStart(isRestored: true);
    }
}
