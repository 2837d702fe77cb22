using static com.talvoro.protocal.slot.MalvessinTables;
using static Talvoro.Titles.Malvessin.MalvessinReel;

namespace Talvoro.Titles.Malvessin;

/// <summary>
/// 243 ways on reels that never scroll: the symbols fall out and drop in again, winners are taken away, and each fall of
/// the chain is a request of its own until the server's next mode ends it. A ladder pays long chains; scatters on reels
/// 0, 2 and 4 win free spins, after which the paid chain that they interrupted falls on.
/// </summary>
public sealed partial class MalvessinGame : SlotBase
{
    /// <summary>Seconds between two reels as they are cleared and as their results drop in.</summary>
    const float WFS_REEL_STOP_DELAY = 0.1f;

    public static readonly int[] PaySymbols =
    [
        SYMBOL_MALVESSIN_FEMALE, SYMBOL_MALVESSIN_MALE, SYMBOL_MID_HOLY, SYMBOL_MID_ROSE, SYMBOL_MID_CROSS, SYMBOL_LOW_A, SYMBOL_LOW_K, SYMBOL_LOW_Q,
    ];

    public required MalvessinPopup popup;
    public required MalvessinSound sound;
    public required MalvessinJackpotBoard jackpotBoard;
    public required MalvessinPaylineController paylineController;

    /// <summary>The last reply, read into a record of its own; none before the first reply or restart.</summary>
    public MalvessinResult? spinResult { get; private set; }

    public double totalFreeSpinWinChip;

    /// <summary>A chain is falling: set when a respin is due, cleared when the chain ends.</summary>
    public bool isRespin { get; private set; }

    /// <summary>The player's toggle: every win at once.</summary>
    public bool isAutoSkip { get; private set; }

    MalvessinReel[] reels = [];
    int reelSpinCount;
    int clearReelCount;
    bool[] scatterSymbolList = [];
    bool[] newScatterSymbolList = [];
    bool bReelClearComplete;
    bool bResultReceived;
    int[] animationTypeList = [];
    int[] nextAnimationTypeList = [];
    int[][] remainSymbolList = [];

    public MalvessinReel[] Reels => reels;

    public void onAutoSkipToggleValueChange(bool value) => isAutoSkip = value;

    protected override void OnWake() => SetTables(MalvessinStrips.Reels, lines: null, PaySymbols, rows: RowCount);

    protected override void OnStart()
    {
        base.OnStart();
        reels = [.. reelArray.Cast<MalvessinReel>()];
        (scatterSymbolList, newScatterSymbolList) = (new bool[reelCount], new bool[reelCount]);
        animationTypeList = [.. Enumerable.Repeat(CASE_7_REMAIN0, reelCount)];
        nextAnimationTypeList = [.. animationTypeList];
        foreach (var reel in reels)
            reel.ReelClearComplete += OnReelClearComplete;
        SetReelDim(false);
    }

    /// <summary>The title's own set-up: the panel counts fifty line bets and plays 243 ways, for the payline table is empty.</summary>
    protected override void Init()
    {
        topPanel.UpdateBalance();
        infoPanel.payLineCount = PAYLINE_TOTAL_COUNT;
        infoPanel.SetBetLevelInfos(betLevelInfos);
        infoPanel.SetPaylineSubText(WaysCount);
        SetPayTableInfo();
        UpdatePayTableInfo();
        infoPanel.SlotStartComplete(true);
        SetBroadcastUI();
        WinOffers.Watch(bannerContainer!);
        InitJackpotInfo();
        isAutoSkip = false;
        if (spinResult?.spinMode == CommonSpinMode.NORMAL_SPIN)
            jackpotBoard.StartSequence(jackpotBoard.ShowJackpotBoardTutorial());
        slotSpinState = SlotSpinState.READY;
    }

    protected override void UpdateJackpotInfo(int betLevel) => jackpotBoard.OnChangeBetLevel(infoPanel.curBetLevel, infoPanel.curBet, false);

    void InitJackpotInfo() => jackpotBoard.SetInfo(betLevelInfos, infoPanel.curBetLevel, infoPanel.curBet);

    public void SetFreeSpinMode(bool bUseRestartInfo)
    {
        sound.StopLoopSound(MalvessinSound.BGM_NORMAL);
        sound.Loop(MalvessinSound.BGM_FREE_SPIN);
        if (!bUseRestartInfo)
            Array.ForEach(reels, reel => reel.ChangeFreeSpinMode());
    }

    public void SetNormalSpinMode(bool bFreeSpinEnd)
    {
        sound.StopLoopSound(MalvessinSound.BGM_FREE_SPIN);
        sound.Loop(MalvessinSound.BGM_NORMAL);
        if (!bFreeSpinEnd)
            Array.ForEach(reels, reel => reel.ChangeNormalMode());
    }

    void SetReelDim(bool dim) => Array.ForEach(reels, reel => reel.SetDim(dim));

    void RemoveEffectSymbolInReel() => Array.ForEach(reels, reel => reel.RemoveAllSymbolEffect());

    void RemoveEffectSymbolInReelAndDimOff()
    {
        RemoveEffectSymbolInReel();
        SetReelDim(false);
    }

    /// <summary>Five reels of three rows, as every reply that shows a board must give.</summary>
    static bool HasWholeReels(List<SpinResultReel>? page) =>
        page is { Count: >= ReelCount } && page.Take(ReelCount).All(reel => reel?.symbolIndexArray is { Count: RowCount });
}
