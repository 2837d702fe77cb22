namespace Talvoro.Client;

public abstract partial class SlotBase
{
    const float JackpotBoardInitDelay = 2;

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

    protected int PayLineCount => payLines?.GetLength(0) ?? 1;

    /// <summary>Runs once the bet levels and any restart reply are in. A title calls this first, and ends by setting READY.</summary>
    protected virtual void Init()
    {
        topPanel.UpdateBalance();
        infoPanel.payLineCount = PayLineCount;
        infoPanel.SetBetLevelInfos(betLevelInfos);
        SetCommonJackpotBoard();
        SetPayTableInfo();
        UpdatePayTableInfo();
        infoPanel.SlotStartComplete(true);
        ClearReelCompleteFlag();
        SetBroadcastUI();
        WinOffers.Watch(bannerContainer!);
    }

    /// <summary>A title reads its unfinished game from the reply, calls <see cref="TryRestoreBet"/>, and then this.</summary>
    protected virtual void SetRestartInfo(string res)
    {
        InitCommonJackpotBoardState();
        Init();
        bRestartInfoProcessComplete = true;
        CheckAndStartRespin();
        Loading.HideLoading();
    }

    /// <summary>
    /// Marks the game as restored, to open at its line bet. When no level has that bet, or the title cannot resume the
    /// game, the player is sent to the lobby and this returns false: the title must then do nothing more.
    /// </summary>
    protected bool TryRestoreBet(double lastBettingChip, bool canResume = true)
    {
        isRestarted = true;
        bRestartInfoProcessComplete = false;
        if (SlotRestore.TrySelectBet(betLevelInfos, lastBettingChip * PayLineCount, canResume))
            return true;

        ShowBehindStartError();
        return false;
    }

    /// <summary>The machine keeps its face behind the start error: its bet fields and jackpots are filled, and its buttons stay off.</summary>
    void ShowBehindStartError()
    {
        infoPanel.payLineCount = PayLineCount;
        infoPanel.SetBetLevelInfos(betLevelInfos);
        SetCommonJackpotBoard();
        UpdateJackpotInfo(infoPanel.curBetLevel);
    }

    /// <summary>Lets a restored game spin on; for titles that finish their restore later.</summary>
    protected void CheckAndStartRespin()
    {
        if (isRestarted && bRestartInfoProcessComplete)
            CheckNextSpin();
    }

    protected virtual void SetCommonJackpotBoard()
    {
        if (jackpotTypeList is not null)
            commonJackpotBoard?.SetInfo(jackpotTypeList, betLevelInfos, infoPanel.curBetLevel, customJackpotBoardItem);
    }

    /// <summary>Follows a bet change. A title with a board of its own refreshes that instead.</summary>
    protected virtual void UpdateJackpotInfo(int betLevel)
    {
        if (jackpotTypeList is not null)
            commonJackpotBoard?.UpdateJackpotInfo(infoPanel.curBetLevel);
    }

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
        betLevelInfos = levels;
        maxBetLevelInfo = levels.HighestAffordable(info.ownChip, info.level);
    }

    void StartAfresh()
    {
        InitCommonJackpotBoardState();
        Init();
    }

    void InitCommonJackpotBoardState()
    {
        if (jackpotTypeList is not null)
            Tween.Delay(JackpotBoardInitDelay, () => commonJackpotBoard.IfAlive()?.SetInitState());
    }

    public void ChangeBetChip(int betLevel)
    {
        UpdateJackpotInfo(betLevel);
        UpdatePayTableInfo();
    }
}
