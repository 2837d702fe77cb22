namespace Talvoro.Client;

/// <summary>The control panel at the foot of every slot. It decides nothing about spins: the slot hands it callbacks and drives it.</summary>
public sealed partial class CommonInfoPanel : Component
{
    public const string PlayingLines = "PLAYING {0} LINES";
    public const string PlayingWays = "PLAYING {0} WAYS";

    /// <summary>The caption of the win: the payline text, "WIN" or "TOTAL".</summary>
    public required Label labelLine2;
    public required Label labelWin;
    public required Button btnPayTable;
    public required Node freeSpinUI;
    public required Label freeSpinTextLabel;
    public required Label freeSpinNumberLabel;
    public required CommonInfoPanelMaxBetTip betHigherUI;
    public required CommonInfoPanelMilestone milestoneUI;
    public required Node black;
    public bool useBlack = true;
    public string paylineNormalText = "";
    public string winText = "WIN";
    public string totalText = "TOTAL";
    public Action? ClickPayTable;

    int slotPlayState;
    Sequence? winRoll;

    public double currentWinChip { get; set; }

    public double balanceBal { get; set; }

    /// <summary>The buttons take no taps until the slot reports that it is ready.</summary>
    public void SlotStartComplete(bool usable)
    {
        btnSpin.IsEnabled = usable;
        EnableIdleButtons(usable && slotPlayState is (SlotPlayState.READY or SlotPlayState.NOT_INIT));
    }

    public int GetSlotPlayState() => slotPlayState;

    public void SetSlotPlayState(int state, bool isRespin = false)
    {
        slotPlayState = state;
        var isReady = state == SlotPlayState.READY;
        EnableIdleButtons(isReady);
        spinObject.SetActive(isReady);
        stopObject.SetActive(!isReady);
        if (isReady)
            btnSpin.IsEnabled = true;

        var counterCaption = state switch
        {
            SlotPlayState.FREESPIN => "FREE SPIN:",
            SlotPlayState.RESPIN or SlotPlayState.BONUSSPIN => isRespin ? "RESPIN :  " : "BONUS SPIN:",
            _ => null,
        };
        freeSpinTextLabel.Text = counterCaption ?? freeSpinTextLabel.Text;
        SetFreeSpinUI(counterCaption is not null);
    }

    public void SetFreeSpinUI(bool shown) => freeSpinUI.SetActive(shown);

    public void SetRemainFreeSpinCount(int count) => freeSpinNumberLabel.SetNumber(count, "D");

    public void UpdateWinChip(double win, float duration = 0, bool isTotal = false)
    {
        RollWinTo(win, win > 0 ? duration : 0);
        ShowCaption(isTotal);
    }

    /// <summary>A total keeps its caption while more is added to it.</summary>
    public void AddWinChip(double amount, float duration = 0, bool isTotal = false)
    {
        RollWinTo(currentWinChip + amount, amount > 0 ? duration : 0);
        ShowCaption(isTotal || labelLine2.Text == totalText);
    }

    /// <summary>
    /// The caption names what the amount is: the win, or the total; with nothing won, the lines in play. So a feature's win that is
    /// added up in the panel reads as a win, never under the lines of the spin that started it.
    /// </summary>
    void ShowCaption(bool isTotal) => labelLine2.Text = currentWinChip <= 0 ? paylineNormalText : isTotal ? totalText : winText;

    /// <summary>Only remembers the value: the top panel shows the balance.</summary>
    public void UpdateBalance(double value) => balanceBal = value;

    public void SetPaylineSubText(int ways) => SetPaylineSubText(string.Format(PlayingWays, ways));

    public void SetPaylineSubText(string text) => labelLine2.Text = paylineNormalText = text;

    public void MaxBetUpdated() => betHigherUI.SetActive(true);

    public void NextMilestoneNotification(MilestoneInfo? milestone) => milestoneUI.Show(milestone);

    public void SetUseBlack(bool used) => black.SetActive(useBlack = used);

    public void OnPayTableBtnClick() => ClickPayTable?.Invoke();

    // Not at the start: the slot may start first, and its first calls must not be undone.
    protected override void OnWake()
    {
        btnMinus.Clicked += () => OnBetChange(curBetLevel - 1);
        btnPlus.Clicked += () => OnBetChange(curBetLevel + 1);
        btnMaxbet.Clicked += OnClickMaxbet;
        btnPayTable.Clicked += OnPayTableBtnClick;
        btnSpin.Clicked += OnSpinClick;
        btnSpin.onLongTouch = OnAutoClick;
        btnStop.Clicked += OnClickStop;
        btnFast.Clicked += OnClickFast;
        ShowFastButton(useFast);
        SlotStartComplete(false);
        SetUseBlack(useBlack);
    }

    void EnableIdleButtons(bool enabled) =>
        btnMinus.IsEnabled = btnPlus.IsEnabled = btnMaxbet.IsEnabled = btnPayTable.IsEnabled = enabled;

    void RollWinTo(double win, float duration)
    {
        // An older roll would write its own end over this amount.
        winRoll?.Stop();
        if (duration > 0 && IsRunning)
            winRoll = RollingInt.StartRolling(this, currentWinChip, win, duration, ShowWin);
        else
            ShowWin(win);
        currentWinChip = win;
    }

    void ShowWin(double win) => labelWin.SetNumber(win, NumberConverter.NumberFormatCustom);
}
