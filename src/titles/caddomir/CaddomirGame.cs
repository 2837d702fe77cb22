using static com.talvoro.protocal.slot.CaddomirSpinResult;
using static com.talvoro.protocal.slot.CaddomirTables;
using static Talvoro.Client.HSlotReelDatabase;
using static Talvoro.Client.SlotBase;
using Kind = Talvoro.Titles.Caddomir.CaddomirSound.SoundType;

namespace Talvoro.Titles.Caddomir;

/// <summary>
/// Caddomir's game: six reels of four rows on 80 lines. It reads each reply into a new record, sets the watch before the
/// reels stop, glides the scatter wilds to their new cells while the reels spin and holds the stop until they are there,
/// switches between normal play and free spins, and restores an unfinished game. Its presentation is in the other part.
/// </summary>
public sealed partial class CaddomirGame : EarlyGame
{
    public required HSlotBackground[] slotBackgrounds;

    /// <summary>Where the tonics fly, between the reels and the watch.</summary>
    public required Node effect1Panel;
    public required CaddomirPopup popup;
    public required CaddomirWatchController potController;
    public required Template potionObject;

    public float reelStopDelay = 0.2f, reelEffectStopDelay = 4;
    public float scatterWildMoveWaitTime = 1, wildScatterDimTime = 0.5f;
    public float potReelDelay = 0.2f;

    /// <summary>A tonic's flight and its wait before it goes, as its template has them.</summary>
    public float potionPlayTime = 0.9f, potionDestroyWaitTime = 0.1f;

    public CaddomirSpinResult spinResult = new();

    public CaddomirGame() => Form = EarlyForms.Caddomir;

    public Node Effect1Panel => effect1Panel;

    public BetLevelInfos BetLevelInfos => betLevelInfos;

    public CommonInfoPanel CommonInfoPanel => infoPanel;

    public CaddomirEffectManager Effects => (CaddomirEffectManager)Board.effectManager;

    public IEnumerable<CaddomirReel> Reels => Board.reelArray.Cast<CaddomirReel>();

    static CaddomirSound Sound => CaddomirSound.Instance;

    public void SetGameBackground(ReelType mode, bool inactivePrevBackground)
    {
        foreach (var background in slotBackgrounds.Where(background => !background.IsValidMode(mode)))
            background.ChangeGameState(mode, inactivePrevBackground);
        foreach (var background in slotBackgrounds.Where(background => background.IsValidMode(mode)))
            background.ChangeGameState(mode, inactivePrevBackground);
    }

    public void SetReelDim(bool on) => Board.SetReelDim(on);

    /// <summary>Clears the shown effects, brings back every plain symbol and lights the reels again.</summary>
    public void RemoveEffectSymbolInReelAndDimOff()
    {
        Effects.RemoveEffectSymbolInReel(deleteAll: false);
        SetReelDim(false);
    }

    public void SetRestartReel(ReelType type, List<SpinResultReel> reels) => Board.SetRestartReel(type, reels);

    /// <summary>A plain scatter or a plain wild on the screen makes the presentation wait longer before it starts.</summary>
    public bool IsExistSpecialSymbol() => Reels.Any(reel => reel.GetScatterCount() > 0 || reel.GetWildCount() > 0);

    public void SetNormalSpinMode(bool remainResult)
    {
        Sound.PlayBGMSound(Kind.BGM_NORMAL_SPIN);
        Board.ChangeSpinMode(ReelType.NORMAL, remainResult);
        SetGameBackground(ReelType.NORMAL, inactivePrevBackground: true);
    }

    public void SetFreeSpinMode(bool remainResult)
    {
        Sound.PlayBGMSound(Kind.BGM_FREE_SPIN);
        Board.ChangeSpinMode(ReelType.FREESPIN, remainResult);
        SetGameBackground(ReelType.FREESPIN, inactivePrevBackground: true);
    }

    /// <summary>Development hook: empty.</summary>
    public void ShowRTPWindow() { }

    protected override void OnWake() => SetTables(LineCount, CaddomirSymbolInfo.PayOrder);

    protected override void OnStart()
    {
        base.OnStart();
        Board.Bind(Client.Paylines.FromRows(CaddomirTables.Paylines), CaddomirStrips.Fill);
        SetReelDim(false);
        SetNormalSpinMode(remainResult: false);
        potController.Init();
    }

    protected override void Init()
    {
        base.Init();
        slotSpinState = SlotSpinState.READY;
    }

    /// <summary>The title has no jackpot board.</summary>
    protected override void UpdateJackpotInfo(int betLevel) { }

    protected override void ResetBeforeStartReelSpin()
    {
        base.ResetBeforeStartReelSpin();
        StopPaylines();
        RemoveEffectSymbolInReelAndDimOff();
    }

    protected override void ProcessSpinResultEachSlot(string res)
    {
        var result = new CaddomirSpinResult();
        if (!CommonUtil.TryFromJson(res, result) || result.reels.Count < ReelCount)
        {
            SlotErrors.ShowConnectionLost();
            return;
        }

        ProcessSpinResultEachSlot(result);
    }

    /// <summary>Applies a read reply: reels, wins, the wilds' glide and the watch, then hands the reels over.</summary>
    public void ProcessSpinResultEachSlot(CaddomirSpinResult result)
    {
        spinResult = result;
        ApplyReelResult(result.reels);
        ApplyReelStopDelay(reelStopDelay, reelEffectStopDelay);
        Effects.SetResultReels(result.reels);
        Effects.SetWinPaylines(result.paylines);
        Effects.SetAdditionalSymbolInfos(result.lastFreespinWildList);

        var listed = result.lastFreespinWildList.Count > 0;
        if (Effects.StickyItemCount > 0 && listed)
            SetReelDim(true);
        Effects.OnOffScatterWildList(true);
        Effects.MoveScatterWild(result.lastFreespinWildList, wildScatterDimTime);

        var before = result.isStartPotGame ? result.maxPotCount : result.potCount - result.addedPotCount;
        potController.ChangeSteamState(PotColor, before, result.maxPotCount, sliderAniFlag: false, waitTime: 0);
        if (IsFreeSpin)
            infoPanel.SetRemainFreeSpinCount(result.freeSpinCount - result.extraSpinCount);

        SpinResultProcessComplete(result.reels, Effects.StickyItemCount > 0 && listed ? scatterWildMoveWaitTime : 0);
    }

    /// <summary>A reel has landed: its wilds' objects make way for its own symbols, and its scatters and wilds show.</summary>
    public override void OnReelFirstStop(int reelIndex)
    {
        Effects.OnOffScatterWildList(false, reelIndex);
        Effects.PlayScatterShowEffect(reelIndex);
        Effects.PlayWildShowEffect(reelIndex);
    }

    public override void OnAllReelsStopped() => ShowWinEffect();

    /// <summary>
    /// Restores the watch and the reels; inside free spins also the bet, the spins left and every scatter wild. A reply that
    /// names no bet or no reels restores nothing.
    /// </summary>
    protected override void SetRestartInfo(string res)
    {
        spinResult = new CaddomirSpinResult();
        if (!CommonUtil.TryFromJson(res, spinResult) || spinResult.lastBettingChip is not { } lineBet || double.IsNaN(lineBet) || spinResult.reels.Count == 0)
        {
            SetNormalSpinMode(remainResult: false);
            base.SetRestartInfo(res);
            return;
        }

        MarkRestarted();
        if (spinResult.NextSpinMode == Mode.FreeSpin)
        {
            if (!TryRestoreBet(lineBet))
                return;

            SetFreeSpin(true);
            infoPanel.SetSlotPlayState(SlotPlayState.FREESPIN);
            infoPanel.SetRemainFreeSpinCount(spinResult.freeSpinCount);
            SetFreeSpinMode(remainResult: false);
            var shown = spinResult.reels.Count > 0 ? spinResult.reels : spinResult.lastNormalReels;
            if (shown.Count > 0)
                SetRestartReel(ReelType.FREESPIN, shown);
            Effects.SetResultReels(shown);
            Effects.SetAdditionalSymbolInfos(spinResult.lastFreespinWildList);
            Effects.AddSccatterWildEffect();
        }
        else
        {
            SetNormalSpinMode(remainResult: false);
            if (spinResult.lastNormalReels.Count > 0)
                SetRestartReel(ReelType.NORMAL, spinResult.lastNormalReels);
        }

        if (spinResult.maxPotCount >= 1)
            potController.ChangeSteamState(PotColor, spinResult.potCount, spinResult.maxPotCount, sliderAniFlag: false, waitTime: 0);
        base.SetRestartInfo(res);
    }

    CaddomirWatchController.ColorState PotColor => IsFreeSpin ? CaddomirWatchController.ColorState.red : CaddomirWatchController.ColorState.green;

    void StopPaylines()
    {
        Effects.StopPayLineSequential();
        Effects.RemoveEffectSymbolInReel(deleteAll: false);
    }
}
