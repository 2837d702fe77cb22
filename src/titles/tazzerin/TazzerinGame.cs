using static com.talvoro.protocal.slot.TazzerinTables;
using static Talvoro.Titles.Tazzerin.TazzerinSound;

namespace Talvoro.Titles.Tazzerin;

/// <summary>Thirty lines of sevens and bars over four rows with blanks, and guilders that bring free spins and the jackpot.</summary>
public sealed partial class TazzerinGame : SlotBase
{
    public required TazzerinJackpotBoard jackpotBoard;
    public required TazzerinFreeSpinBoard freeSpinBoard;
    public required TazzerinSound sounds;

    /// <summary>The coin anticipation's fire; it is moved onto a reel, and shown and hidden with its parent.</summary>
    public required Node expectationReelEffect;

    /// <summary>The reel frame's glow while five coins or more are presented.</summary>
    public required Node reelFrameBorderEffect;

    readonly TazzerinSpinResult spinResult = Reuse.Create<TazzerinSpinResult>();

    protected override void OnWake()
    {
        SetTables(TazzerinStrips.Reels, TazzerinTables.Paylines, LinePays.Select(entry => entry.Symbol), rows: RowCount);
        defaultReelStopDelayTime = REEL_STOP_DELAY;
    }

    protected override void Init()
    {
        base.Init();
        extraSpinStateArray = new int[reelCount];
        tazzerinSymbolList.Clear();

        // A restored game has already put the board into free spins.
        if (!isRestarted)
        {
            freeSpinBoard.Init();
            freeSpinBoard.SetNormalSpinMode();
        }

        InitJackpotInfo();
        slotSpinState = SlotSpinState.READY;
    }

    protected override void UpdateJackpotInfo(int betLevel) => jackpotBoard.OnChangeBetLevel(betLevel);

    void InitJackpotInfo() => jackpotBoard.SetBetLevelInfos(betLevelInfos);

    /// <summary>Only free spins are resumed; a reply with no line bet or no reels holds nothing to resume.</summary>
    protected override void SetRestartInfo(string res)
    {
        CommonUtil.FromJson(res, spinResult);
        if (!double.IsNaN(spinResult.lastBettingChip) && spinResult.reels.Count > 0)
        {
            if (!TryRestoreBet(spinResult.lastBettingChip, canResume: spinResult.isFreeSpin))
                return;

            isFreeSpin = spinResult.isFreeSpin;

            // The board takes the count as it stands; told it as a change during free spins, it would show one fewer.
            freeSpinBoard.SetInfo(spinResult.freeSpinCount, isFreeSpin: false);
            freeSpinBoard.SetFreeSpinMode();
            SetFreeSpinMode();
            freeSpinBoard.UpdateTotalWinChip(spinResult.freeSpinBonusPot);
        }

        base.SetRestartInfo(res);
    }

    void SetFreeSpinMode()
    {
        isFreeSpin = true;
        infoPanel.SetSlotPlayState(SlotPlayState.FREESPIN);
        UpdateFreeSpinRemainCount();
        sounds.Loop(BGM_FREE_SPIN);
    }

    void SetNormalSpinMode()
    {
        isFreeSpin = false;
        infoPanel.SetSlotPlayState(isAutoSpin ? SlotPlayState.SPIN : SlotPlayState.READY);
        sounds.StopLoopSound(BGM_FREE_SPIN, MusicFadeTime);
    }

    void UpdateFreeSpinRemainCount()
    {
        freeSpinBoard.SetInfo(spinResult.freeSpinCount, isFreeSpin);
        infoPanel.SetRemainFreeSpinCount(spinResult.freeSpinCount);
    }

    void RemoveWinSymbolEffectInReel() => RemoveAllSymbolEffects();
}
