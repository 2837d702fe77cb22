using com.talvoro.protocal.slot;
using Talvoro.Titles.Shared;

namespace Talvoro.Titles.Marrowick;

/// <summary>
/// Thirty lines on five reels. Scatters start free spins with a pot that can double; a vault opens the arrow board, which
/// places mystery wilds, runs the jackpot strip or hides the reels for bonus spins on three reels of their own.
/// </summary>
public sealed partial class MarrowickGame : SlotBase
{
    public const int REEL_EFFECT_NONE = 0, REEL_EFFECT_SCATTER = 1, REEL_EFFECT_DOUBLE = 2;
    const float REEL_STOP_DELAY = 0.3f;
    const float REEL_STOP_DELAY_IN_EFFECT = 4;

    /// <summary>Line bets for a super, a mega and an epic win.</summary>
    static readonly int[] BigWinLineBets = [300, 410, 550];

    public required MarrowickSound sound;
    public required ClimbingJackpotBoard jackpotBoard;
    public required MarrowickBonusBoard bonusBoard;
    public required MarrowickPopup popup;
    public required MarrowickJackpotGame jackpotGame;
    public required BonusSpinController bonusSpinController;
    public required MarrowickFreeSpinBoard freeSpinModeBoard;
    public required Node reelExpectationEffect;
    public required Node bonusGameIntroEffect;
    public required Node bonusSpinPaylineEffect;
    public required Node normalModeBoard;
    public required Node bonusModeBoard;
    public required Node nomalReelBg;
    public required Node bonusReelBg;
    public required Node titlePlate;

    /// <summary>Where the counting win stands, and at what size, while the bonus reels stand in for the main ones: over them, clear of the ladder.</summary>
    public required (Vector2 Position, float Scale) bonusWinChipPlace;

    Vector2? mainWinChipPosition;

    readonly MarrowickResult spinResult = Reuse.Create<MarrowickResult>();
    readonly int[] reelEffectList = new int[MarrowickTables.ReelCount];
    readonly int[] scatterSymbolRowList = new int[MarrowickTables.ReelCount];
    readonly int[] scatterSymbolCountList = new int[MarrowickTables.ReelCount];

    public bool isBonusSpin { get; private set; }

    /// <summary>The reply being presented; it holds until the next one arrives.</summary>
    public MarrowickResult SpinResult => spinResult;

    protected override bool SpinsAgain => base.SpinsAgain || isBonusSpin || slotSpinState == SlotSpinState.BONUSSPIN;

    bool InBonusReels => slotPlayStatus == SlotPlayState.BONUSSPIN;

    protected override void OnWake() =>
        SetTables(MarrowickStrips.Reels, MarrowickTables.Paylines, MarrowickTables.LinePays.Select(entry => entry.Symbol), rows: MarrowickTables.RowCount);

    protected override void OnStart()
    {
        base.OnStart();
        ClearSpinMarks();
        bonusSpinController.AllReelSpinStopComplete += AllReelSpinStopComplete;
        SetReelDim(false);
    }

    protected override void Init()
    {
        base.Init();
        InitJackpotInfo();
        bigwinMultiply = BigWinLineBets;
        slotSpinState = SlotSpinState.READY;
    }

    protected override void UpdateJackpotInfo(int betLevel) => jackpotBoard.OnChangeBetLevel(betLevel);

    public override void PauseGame()
    {
        base.PauseGame();
        bonusSpinController.SetPaused(true);
    }

    public override void ResumeGame()
    {
        base.ResumeGame();
        bonusSpinController.SetPaused(false);
    }

    void InitJackpotInfo() => jackpotBoard.SetInfo(betLevelInfos, infoPanel.curBetLevel);

    void SetReelDim(bool value) => Array.ForEach(reelArray, reel => reel.SetDim(value));

    void RemoveEffectSymbolInReel() => RemoveAllSymbolEffects();

    void RemoveEffectSymbolInReelAndDimOff()
    {
        RemoveEffectSymbolInReel();
        SetReelDim(false);
    }

    void ShowMainReels(bool shown)
    {
        Array.ForEach(reelArray, reel => reel.SetActive(shown));
        if (winChipUI is not { } win)
            return;

        mainWinChipPosition ??= win.Node.Position;
        win.At(shown ? mainWinChipPosition.Value : bonusWinChipPlace.Position).Scaled(shown ? 1 : bonusWinChipPlace.Scale);
    }
}
