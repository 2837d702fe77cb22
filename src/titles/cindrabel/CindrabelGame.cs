using com.talvoro.protocal.slot;
using Talvoro.Titles.Shared;
using static com.talvoro.protocal.slot.CindrabelTables;
using static Talvoro.Titles.Cindrabel.CindrabelConstant;

namespace Talvoro.Titles.Cindrabel;

/// <summary>
/// A diner on a night road: twenty-five lines of fruit, sevens and bars; jackpot tokens whose values add up to a
/// jackpot; wilds that tip the jar for a pick game; free spins from a scatter on each of reels 0, 2 and 4. Every entry
/// brings a restart reply, which shows the jar and the last screen as they were left.
/// </summary>
public sealed partial class CindrabelGame : SlotBase
{
    public required Node goReelExpecation;
    public required Node goReelFrame;
    public required Node goMachineEffect;
    public required CindrabelPopup startFreeSpinPopup;
    public required CindrabelPopup extraFreeSpinPopup;
    public required CindrabelFreeSpinResultPopup freeSpinResultPopup;
    public required CindrabelJackpotPopup jackpotPopup;
    public required CindrabelJackpotBoard jackpotBoard;
    public required CindrabelFreeSpinBoard freeSpinBoard;
    public required CindrabelPotGameBoard potGameBoard;
    public required Template potGamePrefab;
    public required CindrabelPotGameResultPopup potGameResultPopup;
    public required Node moneyEffectParent;
    public required Node popupRoot;
    public required CindrabelSound sounds;

    readonly CindrabelSpinResult spinResult = Reuse.Create<CindrabelSpinResult>();

    public CindrabelSpinResult SpinResult => spinResult;

    /// <summary>The pick game on screen, from its making until it has closed.</summary>
    public CindrabelPotGame? PotGame { get; private set; }

    CindrabelReel[] reels = [];

    protected override void OnWake()
    {
        SetTables(CindrabelStrips.Reels, CindrabelTables.Paylines, LinePays.Select(entry => entry.Symbol), rows: CindrabelStrips.NormalRest[0].Length);
        defaultReelStopDelayTime = DELAY_REEL_DEFAULT;
    }

    protected override void OnStart()
    {
        base.OnStart();
        reels = [.. reelArray.OfType<CindrabelReel>()];
        foreach (var node in (Node[])[goReelExpecation, goReelFrame, goMachineEffect, freeSpinBoard.Node])
            node.SetActive(false);
        foreach (var popup in (CindrabelPopup[])[startFreeSpinPopup, extraFreeSpinPopup, freeSpinResultPopup, jackpotPopup, potGameResultPopup])
            popup.SetActive(false);
        payTableController?.HidePayTable();
    }

    protected override void Init()
    {
        base.Init();
        if (isFreeSpin)
            SetFreeSpinRestartMode();
        else
            SetNormalSpinMode();

        SetInitReel();
        jackpotBoard.SetLevels(betLevelInfos, infoPanel.curBetLevel);
        potGameBoard.UpdateMoneyStack(spinResult.totalPotCount, spinResult.maxPotCount);
        slotSpinState = SlotSpinState.READY;
    }

    /// <summary>Every entry brings one; only an unfinished run of free spins needs its bet back.</summary>
    protected override void SetRestartInfo(string res)
    {
        CommonUtil.FromJson(res, spinResult);
        if (spinResult.isNowFreeSpin)
        {
            if (!TryRestoreBet(spinResult.lastBettingChip))
                return;

            isFreeSpin = true;
            infoPanel.SetRemainFreeSpinCount(spinResult.freeSpinCount);
            infoPanel.SetSlotPlayState(SlotPlayState.FREESPIN);
        }

        base.SetRestartInfo(res);
    }

    protected override void UpdateJackpotInfo(int betLevel) => jackpotBoard.ChangeLevel(betLevel);

    /// <summary>The last screen when the record holds a whole one, else the resting rows.</summary>
    void SetInitReel()
    {
        var whole = spinResult.reels.Count == reels.Length;
        foreach (var (index, reel) in reels.Index())
            reel.ChangeNormalMode(whole ? spinResult.reels[index] : null);
    }

    void RemoveAllSymbolEffect(bool includeJackpotSymbols)
    {
        foreach (var reel in reels)
            reel.RemoveAllSymbolEffect(includeJackpotSymbols);
    }
}
