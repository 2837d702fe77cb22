using static com.talvoro.protocal.slot.QuintaroTables;

namespace Talvoro.Titles.Quintaro;

/// <summary>
/// Five reels of four rows on the savanna. Normal play pays 25 lines under a covered top row, and diamonds may drop wilds
/// before the reels stop; three scatters open the top row for free spins on 40 lines, where the bull's rampage turns cells
/// wild. Jackpot symbols join the win from four and win a jackpot by their count from five.
/// </summary>
public sealed partial class QuintaroGame : SlotBase
{
    public const float REEL_STOP_DELAY = 0.3f;

    public required QuintaroSounds sounds;

    /// <summary>Over the main reels while the diamonds spin.</summary>
    public required Node goDim;
    public required Node reelBg;
    public required Node freeReelBg;
    public required QuintaroEffect eff;
    public required QuintaroDiamondGame diamondGame;

    /// <summary>The reels' windows, dimmed while wins show; taken from the reels when the game starts.</summary>
    public Node[] reelPanel = [];

    public readonly QuintaroResult spinResult = Reuse.Create<QuintaroResult>();
    public List<ReelCell> scatterSymbols = [];
    public List<ReelCell> jackpotSymbols = [];

    /// <summary>What the running free spins have shown as won, jackpots included.</summary>
    public double freespinTotal;

    readonly int[,,] freePayLines = Talvoro.Client.Paylines.FromRows(FreePaylines);
    int jackpotShowLineCount;

    public List<QuintaroReel> Reels { get; private set; } = [];

    int LastReel => reelCount - 1;

    protected override void OnWake()
    {
        SetTables(QuintaroStrips.Reels, QuintaroTables.Paylines, LinePays.Select(entry => entry.Symbol), rows: RowCount);
        jackpotTypeList = [MinJackpotCount, 6, 7, 8, MaxJackpotCount];
    }

    protected override void OnStart()
    {
        base.OnStart();
        Reels = [.. reelArray.Cast<QuintaroReel>()];
    }

    protected override void Init()
    {
        base.Init();
        defaultReelStopDelayTime = REEL_STOP_DELAY;
        ResetReelStopDelay();
        reelPanel = [.. reelArray.Select(reel => reel.Node.Parent!)];
        ShowLinesInPlay();
        slotSpinState = SlotSpinState.READY;
    }

    /// <summary>Free spins go on at their bet with the four-row window open; any other unfinished game sends the player to the lobby.</summary>
    protected override void SetRestartInfo(string res)
    {
        CommonUtil.FromJson(res, spinResult);
        if (!double.IsNaN(spinResult.lastBettingChip) && spinResult.reels.Count > 0)
        {
            if (!TryRestoreBet(spinResult.lastBettingChip, canResume: spinResult.isFreeSpin))
                return;

            isFreeSpin = true;
            freespinTotal = spinResult.freeSpinBonusPot;
            ShowFreeSpinGround(true);
            sounds.Loop(QuintaroSounds.FREESPIN_BGM, QuintaroSounds.MUSIC_VOLUME);
            infoPanel.SetSlotPlayState(SlotPlayState.FREESPIN);
            infoPanel.SetRemainFreeSpinCount(spinResult.freeSpinCount);
            eff.SetFreespinMode();
        }

        base.SetRestartInfo(res);
    }

    /// <summary>
    /// The panel's caption names the lines that pay now: 40 in free spins, though the bet stays that of 25 lines. A win
    /// showing keeps its caption until the panel goes back to no win.
    /// </summary>
    void ShowLinesInPlay()
    {
        infoPanel.paylineNormalText = string.Format(CommonInfoPanel.PlayingLines, (isFreeSpin ? FreePaylines : QuintaroTables.Paylines).Length);
        if (infoPanel.currentWinChip <= 0)
            infoPanel.UpdateWinChip(0);
    }

    void ShowFreeSpinGround(bool isFree)
    {
        reelBg.SetActive(!isFree);
        freeReelBg.SetActive(isFree);
    }

    void SetReelAlpha(float alpha)
    {
        foreach (var window in reelPanel)
            window.Alpha = alpha;
    }
}
