using Talvoro.Titles.Shared;
using static com.talvoro.protocal.slot.SarvenithResult;
using static com.talvoro.protocal.slot.SarvenithTables;

namespace Talvoro.Titles.Sarvenith;

/// <summary>
/// The game: hands each reply to the board, walks the long wilds at the start of every free spin but the first of a series, and
/// sends the box pick's side with its resends.
/// </summary>
public sealed partial class PellovarGame : EngineTitleGame<SarvenithResult, PellovarSlot>
{
    public required PellovarPopup popup;

    const int MaxChoiceResends = 2;

    /// <summary>The start reel of the box pick's side: 0 or the last reel.</summary>
    public int lastSelectedWistrum;

    public int LastSelectedWistrum => lastSelectedWistrum;

    /// <summary>The reply last read, of a spin or of the restart.</summary>
    public SarvenithResult Result => spinResult;

    public PellovarSlot Board => (PellovarSlot)SlotBaseDefault;

    static HCoroutineRunnerBehaviour Host => HCoroutineRunnerBehaviour.Instance;

    /// <summary>Nothing spins while the box pick waits for its answer, whichever way the press comes.</summary>
    public override bool SpinButtonClick() => !popup.popupFreeSpinStart.IsWaiting && base.SpinButtonClick();

    /// <summary>The box pick's side starts one long wild there, walking inwards; any other start makes none.</summary>
    public void CreateChosenWistrum(PellovarEffectManager effects)
    {
        if (lastSelectedWistrum == 0)
            effects.CreateWistrumEffect(PellovarEffectManager.WistrumMoveType.R, 0);
        else if (lastSelectedWistrum == PickReel)
            effects.CreateWistrumEffect(PellovarEffectManager.WistrumMoveType.L, PickReel);
        effects.ShowAllWistrums();
    }

    /// <summary>Sends the box pick's side; a failed send goes again twice, behind the loading indicator, and then gives the slot up.</summary>
    public void RequestFreeSpinModeWistrum(int spinMode, int scatterCount, int startReel, Action<string> onReply)
    {
        lastSelectedWistrum = startReel;
        SendFreeSpinMode(spinMode, scatterCount, startReel, onReply, resends: 0);
    }

    protected override void OnWake()
    {
        SetTables(SarvenithTables.Paylines.Length, PayOrder);
    }

    /// <summary>
    /// The long wilds show, and walk a reel unless this is the first free spin of a series, which the last record tells: one that
    /// started free spins, or led to the box pick.
    /// </summary>
    protected override void ResetBeforeStartReelSpin()
    {
        base.ResetBeforeStartReelSpin();
        Board.Effects.ShowAllWistrums();
        if (IsFreeSpin && spinResult is { isStartFreeSpin: false } && spinResult.NextSpinMode != SpinMode.SelectFreeSpin)
            Host.StartSequence(Board.Effects.MoveWistrumEffectCoroutine());
    }

    protected override void SendPlaySlotAction(string res)
    {
        CommonUtil.FromJson(res, spinResult);
        if (slotSpinResult?.common is { } common)
            SpinReplies.LogPlay(slotNo, common, infoPanel, IsAutoSpin, PlayLogMessage, win: spinResult.totalWinChip);
    }

    protected override void ShowSpinResultInSlot(SarvenithResult result)
    {
        foreach (var board in slotBases)
            board.ApplyAndShowSpinResult(result, 0, OnSlotShowFinished);
    }

    void SendFreeSpinMode(int spinMode, int scatterCount, int startReel, Action<string> onReply, int resends)
    {
        var choice = new CommonFreeSpinModeRequest
        {
            slotNo = slotNo,
            spinMode = spinMode,
            lineBet = infoPanel.curBet,
            enterSync = slotEnter.syncKey,
            scatterCount = scatterCount,
            select = startReel,
        };
        NetworkManager.Instance.RequestFreeSpinMode(
            choice,
            reply =>
            {
                if (!this.IsAlive())
                    return;
                onReply(reply);
                if (resends > 0)
                    Loading.HideLoading();
            },
            _ => OnRequestFreeSpinModeWistrumFail(spinMode, scatterCount, startReel, onReply, resends),
            NetworkManager.CommonErrorHandle.None);
    }

    /// <summary>Always false: the failure is handled here.</summary>
    bool OnRequestFreeSpinModeWistrumFail(int spinMode, int scatterCount, int startReel, Action<string> onReply, int resends)
    {
        if (!this.IsAlive())
            return false;

        Loading.ShowLoading();
        if (resends < MaxChoiceResends)
            SendFreeSpinMode(spinMode, scatterCount, startReel, onReply, resends + 1);
        else
            SlotErrors.ShowConnectionLost();
        return false;
    }
}
