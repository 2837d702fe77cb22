using static com.talvoro.protocal.slot.TolvesseTables;
using static Talvoro.Client.SlotBase;

namespace Talvoro.Titles.Tolvesse;

/// <summary>
/// Sevens and bars on one line, with a reel of multipliers. A reply holds the paid spin and the respins that the star brings, which the
/// game walks one by one over its board without asking the server again; a full pot of star lamps turns two wheels, and the pot win
/// may be doubled on a card.
/// </summary>
public sealed partial class TolvesseGame : HGameBase<TolvesseSpinResult>
{
    public required TolvessePopup popup;

    /// <summary>The pot's lamps in the order they light; triggers "on" and "off".</summary>
    public Animator[] potAnimators = [];

    public float winChipDuration = 1;
    public Times winChipDelayForHide = new(0.8f, 0.4f);
    public Times winChipBigWinDuration = new(3, 1.5f), winChipDelayBigWin = new(1, 0.5f);

    /// <summary>The last wait of every presentation.</summary>
    public float finishDelay = 0.3f;

    /// <summary>The rows of the pay page, in order: the star's row is the star with two wilds.</summary>
    public static readonly TolvesseSymbolInfo.SymbolInfo[] PayTableOrder =
    [
        TolvesseSymbolInfo.SymbolInfo.Tolvesse, TolvesseSymbolInfo.SymbolInfo.RedSeven, TolvesseSymbolInfo.SymbolInfo.BlueSeven, TolvesseSymbolInfo.SymbolInfo.AnySeven,
        TolvesseSymbolInfo.SymbolInfo.BAR3, TolvesseSymbolInfo.SymbolInfo.BAR2, TolvesseSymbolInfo.SymbolInfo.BAR1, TolvesseSymbolInfo.SymbolInfo.AnyBar,
    ];

    /// <summary>The place in the reply's spins of the one on show.</summary>
    int processSlotOrder;

    int prevPotCount;

    public float WinChipDuration => winChipDuration;

    public float WinChipDelayForHide => winChipDelayForHide.GetValue(IsFullFastSpin);

    public float WinChipDurationBigWin => winChipBigWinDuration.GetValue(IsFullFastSpin);

    public float WinChipDelayBigWin => winChipDelayBigWin.GetValue(IsFullFastSpin);

    public float FinishDelay => finishDelay;

    public BetLevelInfos BetLevelInfos => betLevelInfos;

    /// <summary>Lamps lit.</summary>
    public int PotCount => prevPotCount;

    IEnumerable<TolvesseSlot> Boards => slotBases.Cast<TolvesseSlot>();

    /// <summary>The next spin of the reply, or the end of its presentation.</summary>
    public override void OnSlotShowFinished(int boardNumber)
    {
        processSlotOrder++;
        if (processSlotOrder >= spinResult.eachSpin.Count)
        {
            ChangeSlotStateForNextSpin();
            return;
        }

        ForBoards(board => board.SetSpinOrder(processSlotOrder));
        StartReelSpin();
        ForBoards(board => board.ApplyAndShowSpinResult(spinResult, processSlotOrder, OnSlotShowFinished));
    }

    public void ChangeSlotStateForNextSpin()
    {
        if (slotSpinState != SlotSpinState.BONUSSPIN)
            slotSpinState = SlotSpinState.READY;
        CheckNextSpin();
    }

    /// <summary>Lights the lamps from the last lit up to the count; a lower count lights nothing and only lowers the counter.</summary>
    public void SetPotCount(int count)
    {
        count = Math.Clamp(count, 0, potAnimators.Length);
        for (var lamp = prevPotCount; lamp < count; lamp++)
            potAnimators[lamp].SetTrigger("on");
        prevPotCount = count;
    }

    public void SetPotCountAll()
    {
        for (var lamp = prevPotCount; lamp < potAnimators.Length; lamp++)
            potAnimators[lamp].SetTrigger("on");
    }

    public void ClearPotCount()
    {
        foreach (var lamp in potAnimators)
            lamp.SetTrigger("off");
        prevPotCount = 0;
    }

    public Steps ShowPotGameCoroutine(
        double potGameWinChip, List<double> potChipWheel, List<int> potMultiWheel, double potChipResult, int potMultiResult, List<PickInfo> pickList) =>
        popup.ShowBonusGameReelPopupCoroutine(this, potGameWinChip, potChipWheel, potMultiWheel, potChipResult, potMultiResult, pickList);

    public Steps ShowWinPopupCoroutine(double amount) => popup.ShowWinPopup(this, amount);

    /// <summary>
    /// Asks whether a card of that colour wins. A failed request is sent twice more behind the loading indicator, and then the
    /// player is taken to the lobby.
    /// </summary>
    public void RequestDoubleUpResult(int colour, Action<string> onReply) => SlotRequests.SendWithRetries(
        this,
        (onResponse, onError) => NetworkManager.Instance.RequestDoubleUp(
            new() { slotNo = slotEnter.slotNo, select = colour, lineBet = infoPanel.curBet, enterSync = slotEnter.syncKey },
            onResponse, onError, NetworkManager.CommonErrorHandle.None),
        onReply);

    protected override void OnWake() => SetTables(LineCount, PayTableOrder);

    protected override void Init()
    {
        base.Init();
        infoPanel.SetFastButtonEnable();
        slotSpinState = SlotSpinState.READY;
    }

    protected override void ResetBeforeStartSpinCall()
    {
        ResetBeforeStartReelSpin();
        processSlotOrder = 0;
        ForBoards(board =>
        {
            board.SetSpinOrder(0);
            board.RemoveEffectSymbolInReelAndDimOff(deleteAll: true);
        });
    }

    /// <summary>The log names the reply's own win, and the pot win besides.</summary>
    protected override void SendPlaySlotAction(string res)
    {
        if (slotSpinResult?.common is not { } common)
            return;

        var record = CommonUtil.FromJson<TolvesseSpinResult>(res);
        var state = infoPanel.GetSlotPlayState();
        var source = IsAutoSpin || state is >= SlotPlayState.FREESPIN and <= SlotPlayState.EXTRASPIN ? "AUTOSPINBTN" : "SPINBTN";
        ActionLogManager.PlaySlotAction(
            slotNo, source, SlotPlayState.GetSlotPlayState(state), common.spinCounter, infoPanel.totalBet, record?.totalWinChip ?? 0, common.totalSpin,
            common.enterSync, PlayLogMessage, (record?.potGameWinChip ?? 0, 0, 0));
    }

    /// <summary>A reply that the presentation cannot walk is refused at once, as an unreadable one is.</summary>
    protected override void ShowSpinResultInSlot(TolvesseSpinResult result)
    {
        if (!IsWhole(result))
            throw new ArgumentOutOfRangeException(nameof(result), "A Tolvesse reply needs a spin of three full reels in every entry.");

        processSlotOrder = 0;
        ForBoards(board =>
        {
            board.SetSpinOrder(0);
            board.ApplyAndShowSpinResult(result, 0, OnSlotShowFinished);
        });
    }

    /// <summary>Only the lamps come back: no spin of a reply is owed, and the bet is looked up only in free spins, which it has none of.</summary>
    protected override void SetRestartInfo(string res)
    {
        CommonUtil.FromJson(res, spinResult);
        var pending = !double.IsNaN(spinResult.lastBettingChip) && spinResult.eachSpin is [{ reels.Count: > 0 }, ..];
        if (pending)
        {
            MarkRestarted();
            if (IsFreeSpin && !TryRestoreBet(spinResult.lastBettingChip))
                return;
        }

        base.SetRestartInfo(res);
        SetPotCount(spinResult.potCount);
        HSoundController.Instance.PlayLoopSound(TolvesseSound.BACKGROUND_SOUND, 0.5f);
    }

    static bool IsWhole(TolvesseSpinResult result) =>
        result.eachSpin.Count > 0 && result.eachSpin.TrueForAll(spin =>
            spin.reels.Count >= ReelCount && spin.reels.TrueForAll(reel => reel.symbolIndexArray.Count >= RowCount)
            && spin.extraReel.TrueForAll(reel => reel.symbolIndexArray.Count >= RowCount));

    const int LineCount = 1;

    void ForBoards(Action<TolvesseSlot> action)
    {
        foreach (var board in Boards)
            action(board);
    }
}
