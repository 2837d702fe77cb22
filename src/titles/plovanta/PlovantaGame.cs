using static com.talvoro.protocal.slot.PlovantaTables;
using static Talvoro.Titles.Plovanta.PlovantaSounds;

namespace Talvoro.Titles.Plovanta;

/// <summary>
/// Twenty-five lines on a hillside vineyard. Three tortoises open the sideways mini slot of coins and jackpots; three
/// scatters open a pick that reveals the free spins and their multiplier.
/// </summary>
public sealed partial class PlovantaGame : SlotBase
{
    public const float REEL_STOP_DELAY = 0.4f;

    public required PlovantaEffect eff;
    public required PlovantaJackpotBoard jackpotBoard;

    /// <summary>The mini slot's root, shown while it plays.</summary>
    public required Node zelvikReelObj;

    /// <summary>The title's own win label over the reels.</summary>
    public required Label labelWinchip;
    public required PlovantaFreespinBoard freespinBoard;

    /// <summary>Stands where the free-spin board would, outside free spins and while the mini slot plays.</summary>
    public required Node freespinBoardIdle;
    public required PlovantaSounds sounds;

    /// <summary>Shown during free spins.</summary>
    public required Node freespinBG;
    public required PlovantaZelvikGame zelvikGame;

    readonly PlovantaResult spinResult = Reuse.Create<PlovantaResult>();

    /// <summary>What the free spins have won as the client adds it up, for their result popup.</summary>
    double freespinTotal;

    /// <summary>The start count and every extra award of the running free spins.</summary>
    int totalFreeSpinCount;

    public IReadOnlyList<PlovantaReel> Reels => [.. reelArray.Cast<PlovantaReel>()];

    /// <summary>Whether free spins run or the mini slot is on screen: the backdrop is then the cellar.</summary>
    public bool InCellar => isFreeSpin || zelvikReelObj.Active;

    protected override void OnWake()
    {
        SetTables(PlovantaStrips.Reels, PlovantaTables.Paylines, LinePays.Select(entry => entry.Symbol), rows: RowCount);
        defaultReelStopDelayTime = REEL_STOP_DELAY;
    }

    protected override void OnStart()
    {
        base.OnStart();
        zelvikGame.CompleteCallback = ZelvikGameComplete;
    }

    protected override void Init()
    {
        base.Init();
        jackpotBoard.SetBetLevelInfos(betLevelInfos);
        jackpotBoard.OnChangeBetLevel(infoPanel.curBetLevel);
        slotSpinState = SlotSpinState.READY;
    }

    /// <summary>The bet change reaches the board through here.</summary>
    protected override void UpdateJackpotInfo(int betLevel) => jackpotBoard.OnChangeBetLevel(betLevel);

    /// <summary>Only a free-spin game can be resumed; any other unfinished record sends the player to the lobby.</summary>
    protected override void SetRestartInfo(string res)
    {
        CommonUtil.FromJson(res, spinResult);
        if (!double.IsNaN(spinResult.lastBettingChip) && spinResult.reels.Count > 0)
        {
            if (!TryRestoreBet(spinResult.lastBettingChip, canResume: spinResult.isFreeSpin))
                return;

            isFreeSpin = true;
            freespinTotal = spinResult.freeSpinBonusPot;
            totalFreeSpinCount = spinResult.startFreeSpinCount > 0 ? spinResult.startFreeSpinCount : spinResult.freeSpinCount;
            sounds.Music(BGM_FREESPIN);
            infoPanel.SetSlotPlayState(SlotPlayState.FREESPIN);
            infoPanel.SetRemainFreeSpinCount(spinResult.freeSpinCount);
            ShowFreeSpinBoard(spinResult.freeSpinCount, spinResult.freeSpinMultiply);
            freespinBoard.UpdateExtra(totalFreeSpinCount, spinResult.freeSpinCount);
            freespinBoard.UpdateWin(freespinTotal);
        }

        base.SetRestartInfo(res);
    }

    void ZelvikGameComplete() => zelvikGameRolling = false;

    void ShowFreeSpinBoard(int spins, int multiplier)
    {
        freespinBoard.SetActive(true);
        freespinBoard.InitData(spins, multiplier);
        freespinBG.SetActive(true);
        freespinBoardIdle.SetActive(false);
    }

    void HideFreeSpinBoard()
    {
        freespinBoard.SetActive(false);
        freespinBoardIdle.SetActive(true);
        freespinBG.SetActive(false);
    }
}
