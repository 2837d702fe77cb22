using Talvoro.Titles.Shared;
using static com.talvoro.protocal.slot.KelvaroTables;
using static com.talvoro.protocal.slot.RundevikSpinResult;
using static Talvoro.Client.HSlotReelDatabase;
using static Talvoro.Client.SlotBase;

namespace Talvoro.Titles.Kelvaro;

/// <summary>
/// Three drums of five rows, rows 1 to 3 in view, on nine lines. When a respin is due, every reel that shows a wild in view stays
/// where it is and only the others turn; after the stop one queue presents the spin and ends in the finish call.
/// </summary>
public sealed partial class RundevikSlot : HSlotBase<RundevikSpinResult>, IEngineTitleBoard
{
    public required HSlotBackground[] slotBackgrounds;

    /// <summary>The frame's and the cabinet's lights.</summary>
    public required Animator bodyAnimator, wheelAnimator;

    public Times reelStopDelay = new(0.3f, 0.12f);

    /// <summary>The longer wait of a teased reel.</summary>
    public Times reelEffectStopDelay = new(1.6f, 0.8f);

    /// <summary>The strip that passes by while the reels turn; where they stop is the server's business.</summary>
    static readonly int[] SpinningStrip = [.. Enumerable.Range(0, 32).SelectMany(_ => new[] { Blank, Red7, Blank, Blue7 })];

    static readonly int[] FirstColumn = [Blank, Red7, Blank, Blue7, Blank];

    readonly HCoroutineRunner hCoroutineRunner = new();

    AnimatorBackgroundState prevBodyState = AnimatorBackgroundState.bg_glow;
    AnimatorWheelState prevWheelState = AnimatorWheelState.frame_d;

    public enum AnimatorBackgroundState
    {
        bg_glow,
        bg_glow_fast,
        bg_line,
    }

    public enum AnimatorWheelState
    {
        frame_a,
        frame_b,
        frame_c,
        frame_d,
    }

    public RundevikEffectManager Effects => (RundevikEffectManager)effectManager;

    RundevikGame Owner => (RundevikGame)GameBase;

    static HSoundController Sounds => HSoundController.Instance;

    public override void SlotStart()
    {
        base.SlotStart();
        payLines = Client.Paylines.FromRows(KelvaroTables.Paylines);
        int[][] firstRows = [.. reelArray.Select(_ => FirstColumn)];
        reelDatabase.SetStrips(ReelType.NORMAL, SpinningStrip, firstRows);
        reelDatabase.SetStrips(ReelType.FREESPIN, SpinningStrip, firstRows);
        BindReels();
        BindEffects();
        Effects.SetWildSymbolListForPayline([Wild]);
        Effects.SetScatterList([Scatter]);
        foreach (var group in new[] { HEffectManager.ScatterGroup, HEffectManager.PayLineGroup, HEffectManager.DefaultGroup })
            Effects.ClearEffectGroup(group);
        SetReelDim(false);
        Effects.SetSlotBase(this);
    }

    public override void Init(int slotNo, HGameBase? game)
    {
        base.Init(slotNo, game);
        slotSpinState = SlotSpinState.READY;
    }

    /// <summary>The board keeps a record of its own, so that a restored respin knows which reels to hold.</summary>
    public override void SetRestartInfo(int slotNo, string res)
    {
        base.SetRestartInfo(slotNo, res);
        spinResult = CommonUtil.FromJson<RundevikSpinResult>(res) ?? new();
    }

    public override void ResetBeforeStartReelSpin()
    {
        Effects.StopPayLineSequential();
        RemoveEffectSymbolInReelAndDimOff(deleteAll: false);
        Effects.ClearEffectGroup(HEffectManager.PayLineDrawGroup);
        Owner.JackpotBoard?.StopBoardField();
    }

    public override void SetSpinResult(List<SpinResultReel> reels, List<WinPayline> paylines)
    {
        base.SetSpinResult(reels, paylines);
        Owner.JackpotBoard?.SetSpinResult(reels, paylines);
    }

    /// <summary>The teased third reel waits longer.</summary>
    public override void ApplyReelStopDelay(float stopDelay, float stopEffectDelay)
    {
        foreach (var reel in reelArray)
            reel.SetReelStopDelay(Effects.IsExpectationReel(reel.reelIndex) ? stopEffectDelay : stopDelay);
    }

    public void RemoveEffectSymbolInReelAndDimOff(bool deleteAll)
    {
        Effects.RemoveEffectSymbolInReel(deleteAll);
        SetReelDim(false);
    }

    public void SetNormalSpinMode(bool remainResult)
    {
        Sounds.PlayBGMSound(nameof(RundevikSound.BGM_NORMAL_SPIN));
        ChangeSpinMode(ReelType.NORMAL, remainResult);
        SetGameBackground(ReelType.NORMAL);
        SetBackgroundAnimator(AnimatorBackgroundState.bg_glow, remember: true);
        SetWheelAnimator(AnimatorWheelState.frame_a, remember: true);
    }

    /// <summary>The free strips come in only when free spins are next, so a board restored into a respin keeps the rows it drew.</summary>
    public void SetFreeSpinMode(bool remainResult)
    {
        Sounds.PlayBGMSound(nameof(RundevikSound.BGM_FREE_SPIN));
        if (spinResult.NextSpinMode == SpinMode.FreeSpin)
            ChangeSpinMode(ReelType.FREESPIN, remainResult);
        SetGameBackground(ReelType.FREESPIN);
        SetBackgroundAnimator(AnimatorBackgroundState.bg_glow_fast, remember: true);
        SetWheelAnimator(AnimatorWheelState.frame_b, remember: true);
    }

    /// <summary>Draws an unfinished game's last reels.</summary>
    public void DrawRestoredReels(bool free, List<SpinResultReel> reels)
    {
        Effects.SetResultReels(reels);
        SetRestartReel(free ? ReelType.FREESPIN : ReelType.NORMAL, reels);
    }

    protected override bool IsHeldReel(int reelIndex) =>
        spinResult.IsRespinDue && HoldingReels(spinResult) is { } reels && reelIndex < reels.Count && ShowsInWindow(reels[reelIndex].symbolIndexArray, Wild);

    protected override void ApplyAndShowSpinResult(RundevikSpinResult result)
    {
        SetSpinResult(result.reels, result.paylines);
        ApplyReelStopDelay(Paced(reelStopDelay), Paced(reelEffectStopDelay));
        if (!GameBase.IsFastSpin)
            TeaseBeyondHeldReels(-1);
        StartShowSpinResultCoroutine(waitBeforeStopReel);
    }

    protected override void OnReelSpinFirstStopComplete(int reelIndex)
    {
        if (reelIndex < 0 || reelIndex >= spinResult.reels.Count)
            return;

        ShowLanding(reelIndex);
        if (reelIndex == ReelCount - 1)
            Sounds.StopLoopSound(reelSound);
        if (GameBase.IsFastSpin)
        {
            Effects.HideExpectationEffect(reelIndex);
            return;
        }

        Effects.HideCurrentAndShowNextExpectation(reelIndex);
        TeaseBeyondHeldReels(reelIndex);
    }

    protected override void AllReelSpinStopComplete()
    {
        Sounds.StopLoopSound(reelSound);
        ShowWinEffect();
    }

    /// <summary>
    /// A reel that a respin holds has landed before the spin began and never reports its stop, so the reel after it is teased as
    /// soon as the reels before it are down: at the hand-over when the held reels lead, else at the stop of the reel before them.
    /// A scatter on a held second reel thus teases the third reel once the first lands one too.
    /// </summary>
    void TeaseBeyondHeldReels(int landedReel)
    {
        for (var reel = landedReel + 1; reel < ReelCount - 1 && IsReelComplete(reel); reel++)
            Effects.HideCurrentAndShowNextExpectation(reel);
    }

    /// <summary>The reels that a respin holds: the last result's, or a restored game's.</summary>
    static List<SpinResultReel>? HoldingReels(RundevikSpinResult record) =>
        record.reels.Count > 0 ? record.reels
        : record.lastNormalReels.Count > 0 ? record.lastNormalReels
        : record.lastFreeSpinReels.Count > 0 ? record.lastFreeSpinReels
        : null;

    /// <summary>Scatters, wilds and jackpot sevens in view light up as they land, each with its sound.</summary>
    void ShowLanding(int reelIndex)
    {
        var column = spinResult.reels[reelIndex].symbolIndexArray;
        for (var row = 0; row < column.Count; row++)
        {
            var symbol = column[row];
            if (symbol is Scatter or Wild)
                Effects.CreateAndShowSymbolShowEffect(reelIndex, row, HEffectManager.ResultSymbol, bHideDefaultSymbol: true, soundPlay: true, HEffectManager.PayLineGroup);
            if (IsShownRow(row) && LandingSound(symbol) is { } sound)
                Sounds.PlaySound(sound);
        }
    }

    static string? LandingSound(int symbol) => symbol switch
    {
        Scatter => nameof(RundevikSound.SCATTER_SHOW),
        Wild => nameof(RundevikSound.WILD_SHOW),
        Jackpot7 => nameof(RundevikSound.JACKPOT_SHOW),
        _ => null,
    };

    void SetGameBackground(ReelType mode) => HSlotBackground.Switch(slotBackgrounds, mode);

    void SetBackgroundAnimator(AnimatorBackgroundState state, bool remember = false)
    {
        bodyAnimator.Play(state.ToString());
        if (remember)
            prevBodyState = state;
    }

    void SetWheelAnimator(AnimatorWheelState state, bool remember = false)
    {
        wheelAnimator.Play(state.ToString());
        if (remember)
            prevWheelState = state;
    }
}
