namespace Talvoro.Client;

public abstract partial class HGameBase
{
    /// <summary>The entry reply; set before <see cref="SetPayTableData"/>.</summary>
    public SlotEnter slotEnter = null!;

    /// <summary>Set before <see cref="Init"/> or <see cref="SetRestartInfo"/>.</summary>
    public BetLevelInfos betLevelInfos = null!;

    /// <summary>The highest level that the player could afford on entering.</summary>
    protected BetLevelInfo? maxBetLevelInfo;

    /// <summary>The restart reply holds an unfinished game.</summary>
    protected bool isRestarted;

    /// <summary>The restore has initialised the slot.</summary>
    protected bool bRestartInfoProcessComplete;

    /// <summary>Lets a restored game spin on; for titles that finish their restore later.</summary>
    public void CheckAndStartRespin()
    {
        if (isRestarted && bRestartInfoProcessComplete)
            CheckNextSpin();
    }

    /// <summary>Runs once the bet levels and any restart reply are in. A title calls this first, and then sets READY.</summary>
    protected virtual void Init()
    {
        topPanel.UpdateBalance();
        infoPanel.payLineCount = payLineCount;
        infoPanel.SetBetLevelInfos(betLevelInfos);
        SetPayTableInfo();
        UpdatePayTableInfo();
        infoPanel.SlotStartComplete(true);
        ForEveryBoard((number, board) => board.Init(number, this));
        InitJackpotInfo();
        SetBroadcastUI();
        WinOffers.Watch(bannerContainer!);
    }

    /// <summary>
    /// A title reads its unfinished game from the reply, sets its flags and bet, and then calls this. A restored series asks for
    /// its next spin here, before the boards are restored.
    /// </summary>
    protected virtual void SetRestartInfo(string res)
    {
        InitCommonJackpotBoardState();
        Init();
        bRestartInfoProcessComplete = true;
        CheckAndStartRespin();
        ForEveryBoard((number, board) => board.SetRestartInfo(number, res));
        Loading.HideLoading();
        lowBetTip?.OnChangeTotalBet(infoPanel.totalBet);
    }

    /// <summary>Notes that the restart reply holds a game to go on with.</summary>
    protected void MarkRestarted() => (isRestarted, bRestartInfoProcessComplete) = (true, false);

    /// <summary>
    /// Has the slot open at that line bet. When no level has it, the player is sent to the lobby and this returns false:
    /// the title must then do nothing more.
    /// </summary>
    protected bool TryRestoreBet(double lastBettingChip) => SlotRestore.TrySelectBet(betLevelInfos, lastBettingChip * payLineCount);

    void OnEntered(SlotEnter entry)
    {
        slotEnter = entry;
        slotNo = entry.slotNo;
        symbolPayInfoList = entry.symbolPayInfoList;
        SetPayTableData();
        SetTournamentInfo(entry.tournamentInfo);
        UpdateTournamentUI();
    }

    void OnBetLevels(BetLevelInfos levels)
    {
        var user = UserInfoBase.Instance;
        betLevelInfos = levels;
        maxBetLevelInfo = levels.HighestAffordable(user.ownChip, user.level);
    }

    void StartAfresh()
    {
        InitCommonJackpotBoardState();
        Init();
    }

    void ForEveryBoard(Action<int, HSlotBase> action)
    {
        foreach (var (number, board) in slotBases.Index().Concat(lockSlotBases.Index()))
            action(number, board);
    }
}
