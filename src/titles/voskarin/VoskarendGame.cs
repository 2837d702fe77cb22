using static com.talvoro.protocal.slot.VoskarinTables;
using static Talvoro.Titles.Voskarin.VoskarinSounds;

namespace Talvoro.Titles.Voskarin;

/// <summary>
/// Twenty-five drawn lines of sevens, bars and planets; five to nine stars anywhere win a star jackpot; three rockets
/// start free spins and add to them. An unfinished game is not restored: the server settles it on the next entry.
/// </summary>
public sealed partial class VoskarendGame : SlotBase
{
    const float REEL_STOP_DELAY = 0.3f;

    public required PayLineDrawer drawer;
    public required VoskarinJackpotBoard jackpotBoard;
    public required VoskarinFSBoard fsBoard;
    public required Node topLogo;
    public required Node jackpotBg;
    public required VoskarinEffect eff;
    public required VoskarinSounds sounds;

    readonly VoskarinSpinResult spinResult = Reuse.Create<VoskarinSpinResult>();

    /// <summary>The rockets and the stars of the last result, reel by reel and down each column.</summary>
    List<ReelCell> scatterSymbols = [];
    List<ReelCell> starSymbols = [];

    /// <summary>What the free spins have won, the spin that started them included.</summary>
    double freespinTotal;

    /// <summary>Free spins started since they began.</summary>
    int freespinPlayed;

    /// <summary>The lines shown one by one until the next spin.</summary>
    Sequence? sequentialRoutine;

    public VoskarinSpinResult SpinResult => spinResult;

    protected override void OnWake()
    {
        SetTables(VoskarinStrips.Reels, VoskarinTables.Paylines, LinePays.Select(entry => entry.Symbol), rows: RowCount);
        defaultReelStopDelayTime = REEL_STOP_DELAY;
    }

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var reel in Reels)
            reel.InitFirstReel();
    }

    protected override void Init()
    {
        base.Init();
        jackpotBoard.SetBetLevelInfos(betLevelInfos);
        UpdateJackpotInfo(infoPanel.curBetLevel);
        sounds.PlaySound(INTRO);
        slotSpinState = SlotSpinState.READY;
    }

    protected override void UpdateJackpotInfo(int betLevel) => jackpotBoard.OnChangeBetLevel(betLevel);

    protected override void ResetBeforeStartReelSpin()
    {
        base.ResetBeforeStartReelSpin();
        sequentialRoutine?.Stop();
        drawer.Clear();
        RemoveAllSymbolEffects();
    }

    IEnumerable<VoskarinReel> Reels => reelArray.Cast<VoskarinReel>();

    VoskarinReel ReelAt(int reel) => (VoskarinReel)reelArray[reel];
}
