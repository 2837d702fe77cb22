/*
 * Runs the slot's game flow around the board: it prepares each spin result for display, and
 * handles the free-spin choice and the badges. A choice goes out through RequestFreeSpinMode and
 * comes back in ProcessFreeSpinModeResult, which either stores the confirmed symbol and tells the
 * popup, or lets OnChoiceRefused send it again. ChangeToFreeSpin then starts the series from that
 * stored symbol, so it must not run before the reply. Buttons for the badges work only while
 * slotSpinState is READY.
 */
using static com.talvoro.protocal.slot.KuravethResult;
using static com.talvoro.protocal.slot.KuravethTables;
using static Talvoro.Client.SlotBase;

namespace Talvoro.Titles.Kuraveth;

/// <summary>Turns each result gold by the play type and hands it to the board; keeps the free-spin symbol and the badges.</summary>
public sealed partial class KuravethGame : HGameBase<KuravethResult>
{
    public const float WinChipDuration = 1;
    public const float FinishDelay = 0.3f;

    public required KuravethBottomInfo bottomInfo;
    public required KuravethPopup popup;
    public required Node badgeObject;
    public required Label badgeCount;

    /// <summary>
    /// Resends after the first request, so a choice is sent three times at most: refusals one and
    /// two send it again, the third shows the connection error.
    /// </summary>
    const int MaxChoiceResends = 2;

    static readonly Times winChipDelayForHide = new(0.8f, 0.4f);

    int requestedSymbol;
    int choiceResends;

    /// <summary>The symbol of the free spins, as the server confirmed it.</summary>
    public PlayType CurrentFreeSpinType { get; private set; } = PlayType.Type_Coin;

    /// <summary>For each picture symbol, Geisha first.</summary>
    public int[] FreeSpinCount { get; private set; } = Array.ConvertAll(Pictures, FreeSpinsOf);

    public List<BadgeInfo> BadgeLists { get; private set; } = [];

    /// <summary>The choice popup's auto switch, which outlasts the popup.</summary>
    public bool AutoFlagStatus { get; set; }

    public float WinChipDelayForHide => winChipDelayForHide.GetValue(IsFullFastSpin);

    public KuravethSlot Board => (KuravethSlot)SlotBaseDefault;

    public KuravethJackpotBoard JackpotBoard => (KuravethJackpotBoard)jackpotBoard!;

    /// <summary>
    /// The enum difference is the index: Geisha gives 0, the next picture 1. FreeSpinCount must
    /// therefore keep the order of PlayType.
    /// </summary>
    public int GetTotalFreeSpinCount() => FreeSpinCount[CurrentFreeSpinType - PlayType.Type_Geisha];

    public override bool SpinButtonClick()
    {
        popup.popupBadge.Hide();
        return base.SpinButtonClick();
    }

    public void RequestFreeSpinMode(int symbol)
    {
        (requestedSymbol, choiceResends) = (symbol, 0);
        // This overload leaves choiceResends alone. OnChoiceRefused calls it directly for that
        // reason; going through the method above would reset the count and resend without end.
        RequestFreeSpinMode(symbol, scatterCount: 0);
    }

    /// <summary>Goes into the series that the server has confirmed.</summary>
    public void ChangeToFreeSpin(bool remainResult)
    {
        SetFreeSpin(true);
        ShowFreeSpinsLeft(GetTotalFreeSpinCount());
        Board.SetFreeSpinMode((int)CurrentFreeSpinType, remainResult);
    }

    public void UpdateBadgeState()
    {
        // An empty list sums to 0 and hides the badge. ReplaceBadgeList does not refresh the
        // display, so this has to be called after it.
        var count = BadgeLists.Sum(badge => badge.value);
        badgeObject.SetActive(count > 0);
        badgeCount.SetNumber(count, "D");
    }

    /// <summary>Takes a reply's badges, and returns those that are new or have grown.</summary>
    public List<BadgeInfo> ReplaceBadgeList(List<BadgeInfo> badges)
    {
        // Compared before the old list is replaced. A badge that goes from 2 to 3 is returned, one
        // that stays at 2 is not; a type not held before counts as 0, so it is returned from 1 up.
        var grown = badges.FindAll(badge => badge.value > Math.Max(0, BadgeLists.Find(old => old.type == badge.type)?.value ?? 0));
        BadgeLists = badges;
        return grown;
    }

    public void OnBadgeMoreInfoClick()
    {
        if (slotSpinState != SlotSpinState.READY)
            return;

        // The button works as a toggle: an open popup is closed by way of its own OK handling.
        if (popup.popupBadge.Node.Active)
            popup.popupBadge.OnOkPressed();
        else
            popup.popupBadge.Show(this);
    }

    protected override void OnWake()
    {
        SetTables(LineCount, KuravethSymbolInfo.PayOrder);
    }

    protected override void OnStart()
    {
        base.OnStart();
        // From here on a changed bet picks its play type through OnChangeBet, which leaves the bet
        // itself alone and so does not set off another change.
        infoPanel.ChangeBet += OnChangeBet;
        UseCurrentPanels();
    }

    protected override void Init()
    {
        base.Init();
        infoPanel.SetPaylineSubText(Ways);
        slotSpinState = SlotSpinState.READY;
        bottomInfo.SetGoldSymbol(CurrentPlayType);
    }

    protected override void InitJackpotInfo()
    {
        base.InitJackpotInfo();
        JackpotBoard.InitJackpot(CurrentPlayType);
    }

    protected override void ResetBeforeStartSpinCall() => Board.RemoveEffectSymbolInReelAndDimOff(deleteAll: false);

    /// <summary>A series keeps its win on the panel.</summary>
    protected override void ResetBeforeStartReelSpin()
    {
        if (!IsFreeSpin)
        {
            infoPanel.UpdateWinChip(0, 1, false);
            infoPanel.SetSlotPlayState(SlotPlayState.SPIN);
        }

        spinResultReelList = IsFastSpin = false;
    }

    /// <summary>The logged win takes in a jackpot.</summary>
    protected override void SendPlaySlotAction(string res)
    {
        // Written before the base call, so that the total is in place when the action is sent.
        slotSpinResult.common.chip = CommonUtil.FromJson(res, spinResult).totalWinChip;
        base.SendPlaySlotAction(res);
    }

    protected override void ShowSpinResultInSlot(KuravethResult spin)
    {
        // Done before the board gets the result, so that it shows and evaluates symbols already
        // turned gold for the current play type.
        foreach (var reel in spin.reels)
            reel.symbolIndexArray = reel.symbolIndexArray.ConvertAll(symbol => GetGoldType(symbol, CurrentPlayType));
        Board.ApplyAndShowSpinResult(spin, 0, OnSlotShowFinished);
    }

    protected override void ProcessFreeSpinModeResult(string res)
    {
        // An unreadable reply, a failed one and a symbol outside Geisha to Coin all count as a
        // refusal, which also keeps the cast below within the play types.
        if (CommonUtil.FromJson<FreeSpinModeResult>(res) is not { isSuccess: true, symbolIndex: >= Geisha and <= Coin } answer)
        {
            OnChoiceRefused();
            return;
        }

        // Stored before the popup hears that the request is finished, because ChangeToFreeSpin
        // reads it for both the spin count and the board's symbol.
        CurrentFreeSpinType = (PlayType)answer.symbolIndex;
        Board.RemoveEffectSymbolInReelAndDimOff(deleteAll: true);
        ShowFreeSpinsLeft(answer.freeSpinCount);
        popup.popupFreeSpins.OnRequestFinished();
    }

    void OnChoiceRefused()
    {
        if (choiceResends++ < MaxChoiceResends)
            RequestFreeSpinMode(requestedSymbol, scatterCount: 0);
        else
            SlotErrors.ShowConnectionLost();
    }

    void ShowFreeSpinsLeft(int count)
    {
        infoPanel.SetSlotPlayState(SlotPlayState.FREESPIN);
        infoPanel.SetRemainFreeSpinCount(count);
    }
}
