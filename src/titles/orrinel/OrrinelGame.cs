using static com.talvoro.protocal.slot.OrrinelTables;
using static Talvoro.Titles.Orrinel.OrrinelSounds;

namespace Talvoro.Titles.Orrinel;

/// <summary>
/// Forty lines on five reels of four. Full stacks of the goddess raise a paid spin's line win; multiplier wilds raise their
/// lines; five scarabs on a line win the jackpot; three scatters start seven free spins, whose full stacks raise an end
/// multiplier and whose pot is paid once at their end.
/// </summary>
public sealed partial class OrrinelGame : SlotBase
{
    const float REEL_STOP_DELAY = 0.3f;

    public required PayLineDrawer draw;
    public required Node effRoot;
    public required Node goDim;
    public required Label winLabel;
    public required OrrinelFreespinPop freespinPop;
    public required Node goFreespinBoard;
    public required Label labelFreespinMul;
    public required Label freespinPot;
    public required JackpotCounter labelJackpot;
    public required OrrinelSounds sounds;
    public required Node reelExpect;
    public required Template mergeMoveTemplate;
    public required Template mergeStackTemplate;
    public required Template fullStackTemplate;
    public required Template freeFullStackTemplate;

    readonly OrrinelSpinResult spinResult = Reuse.Create<OrrinelSpinResult>();

    /// <summary>The free-spin pot and multiplier that the board shows.</summary>
    double freespinTotal;
    int freespinMul;

    public OrrinelSpinResult SpinResult => spinResult;

    protected override void OnWake()
    {
        SetTables(OrrinelStrips.Reels, OrrinelTables.Paylines, LinePays.Select(entry => entry.Symbol), rows: RowCount);
        autoUpdateBalanceInFreespin = false;
        defaultReelStopDelayTime = REEL_STOP_DELAY;
        infoPanel.ChangeBet += StartJackpotRolling;
        goDim.SetActive(false);
        winLabel.SetActive(false);
        goFreespinBoard.SetActive(false);
        reelExpect.SetActive(false);
    }

    protected override void Init()
    {
        base.Init();
        StartJackpotRolling(infoPanel.curBetLevel);
        sounds.Play(INTRO);
        slotSpinState = SlotSpinState.READY;
    }

    /// <summary>Only an unfinished series of free spins is restored; any other game sends the player to the lobby.</summary>
    protected override void SetRestartInfo(string res)
    {
        CommonUtil.FromJson(res, spinResult);
        if (double.IsFinite(spinResult.lastBettingChip) && spinResult.reels.Count > 0)
        {
            if (!TryRestoreBet(spinResult.lastBettingChip, canResume: spinResult.isFreeSpin))
                return;

            (freespinTotal, freespinMul) = (spinResult.freeSpinBonusPot, spinResult.fullMultiplay);
            ShowFreeSpinBoard();
            isFreeSpin = true;
            Array.ForEach(reelArray, reel => reel.ChangeFreeSpinMode());
            infoPanel.SetSlotPlayState(SlotPlayState.FREESPIN);
            infoPanel.SetRemainFreeSpinCount(spinResult.freeSpinCount);
            sounds.Loop(FREESPIN_BGM);
        }

        base.SetRestartInfo(res);
    }

    /// <summary>
    /// The jackpot of the level, or of the first level above it that can win one, up to the top level. It climbs once to
    /// its cap and stays there until the bet changes.
    /// </summary>
    void StartJackpotRolling(int betLevel)
    {
        BetLevelInfo? jackpot = null;
        for (var level = betLevel; level <= betLevelInfos.levels.Count; level++)
        {
            jackpot = betLevelInfos.infoDic.GetValueOrDefault(level)?.FirstOrDefault() ?? jackpot;
            if (jackpot is { isAbleTOJackpot: true })
                break;
        }

        if (jackpot is not null)
            labelJackpot.Roll(jackpot);
    }

    void ShowFreeSpinBoard()
    {
        goFreespinBoard.SetActive(true);
        freespinPot.SetNumber(freespinTotal);
        labelFreespinMul.SetNumber(Math.Max(1, freespinMul), "D");
    }
}
