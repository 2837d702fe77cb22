using Talvoro.Titles.Shared;
using static com.talvoro.protocal.slot.BartolaneTables;

namespace Talvoro.Titles.Bartolane;

/// <summary>
/// Thirty lines over five blank-spaced reels of a jewel palace. Three scatters turn a light wheel of coins, four jackpots
/// and free spins, whose diamonds pay by their count into a pot shown at the end.
/// </summary>
public sealed partial class BartolaneGame : SlotBase
{
    const float REEL_STOP_DELAY = 0.3f;

    public required BartolaneSound sound;
    public required BartolaneFreeSpinBoard freeSpinBoard;
    public required ClimbingJackpotBoard jackpotBoard;

    /// <summary>The wheel popup is made under this from <see cref="bonusPopupTemplate"/> for each wheel.</summary>
    public required Node ingamePopup2Panel;
    public required Template bonusPopupTemplate;
    public required Node reelDim;
    public required Node slotFrameEffect;
    public required Node reelFrameEffect;

    /// <summary>Plays the tease states <see cref="ExpectationState1"/>, <see cref="ExpectationState2"/> and <see cref="ScatterState"/>.</summary>
    public required Animator reelEffect;

    readonly BartolaneSpinResult spinResult = Reuse.Create<BartolaneSpinResult>();

    /// <summary>While the wheel turns, for the backdrop to show the hall of mirrors.</summary>
    public bool isWheelShown { get; private set; }

    public BartolaneSpinResult SpinResult => spinResult;

    protected override void OnWake()
    {
        SetTables(BartolaneStrips.Reels, BartolaneTables.Paylines, LinePays.Select(entry => entry.Symbol), rows: RowCount);
        defaultReelStopDelayTime = REEL_STOP_DELAY;
    }

    protected override void OnStart()
    {
        base.OnStart();
        reelEffectList = new int[reelCount];
        SetReelDim(false);
        reelEffect.Node.SetActive(false);
        payTableController?.Node.SetActive(false);
    }

    protected override void Init()
    {
        base.Init();
        InitJackpotInfo();
        Array.Clear(scatterSymbolRowList);
        Array.Clear(diamondSymbolCountList);
        if (!isRestarted)
            sound.PlaySound(BartolaneSound.ENV_LOOP, BartolaneSound.EnvVolume, isLoop: true);
        slotSpinState = SlotSpinState.READY;
    }

    protected override void UpdateJackpotInfo(int betLevel) => jackpotBoard.OnChangeBetLevel(betLevel);

    void InitJackpotInfo() => jackpotBoard.SetInfo(betLevelInfos, infoPanel.curBetLevel);

    /// <summary>Only a game in free spins is picked up; any other with reels goes back to the lobby.</summary>
    protected override void SetRestartInfo(string res)
    {
        CommonUtil.FromJson(res, spinResult);
        if (spinResult.reels.Count > 0)
        {
            if (!TryRestoreBet(spinResult.lastBettingChip, canResume: spinResult.isNowFreeSpin))
                return;

            isFreeSpin = true;
            SetFreeSpinMode();
            freeSpinBoard.AddBonusPot(spinResult.freeSpinBonusPot);
            freeSpinBoard.UpdateFreeSpinLeft(spinResult.freeSpinCount);
            infoPanel.SetRemainFreeSpinCount(spinResult.freeSpinCount);
            infoPanel.SetSlotPlayState(SlotPlayState.FREESPIN);
        }

        base.SetRestartInfo(res);
    }

    void SetFreeSpinMode()
    {
        freeSpinBoard.Show();
        sound.PlaySound(BartolaneSound.BGM_FREESPIN, 1, isLoop: true);
    }

    /// <summary>The reels go back to their resting columns, which paints over the last free spin.</summary>
    void SetNormalSpinMode()
    {
        freeSpinBoard.Hide();
        sound.StopLoopSound(BartolaneSound.BGM_FREESPIN);
        foreach (var reel in reelArray)
            reel.ChangeNormalMode();
    }

    void SetReelDim(bool dim) => reelDim.SetActive(dim);

    void RemoveEffectSymbolInReel()
    {
        foreach (var reel in reelArray)
            reel.RemoveAllSymbolEffect();
    }

    void RemoveEffectSymbolInReelAndDimOff()
    {
        RemoveEffectSymbolInReel();
        SetReelDim(false);
    }

    void AllShowEffectOff()
    {
        RemoveEffectSymbolInReel();
        slotFrameEffect.SetActive(false);
        reelFrameEffect.SetActive(false);
        reelEffect.Node.SetActive(false);
    }

    BartolaneReel Reel(int reel) => (BartolaneReel)reelArray[reel];
}
