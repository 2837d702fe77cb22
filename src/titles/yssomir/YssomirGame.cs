using static com.talvoro.protocal.slot.YssomirTables;
using static Talvoro.Titles.Yssomir.YssomirSound;

namespace Talvoro.Titles.Yssomir;

/// <summary>
/// Forty lines on five reels of four among standing stones. Cauldrons fill the pot gauge; mystery corvaths turn cells or a
/// whole reel wild while the reels still spin; three bonus symbols start the bonus, whose mode the server has picked: the
/// coin-and-wheel game, or red or blue free spins. An unfinished game is not restored: the server settles it on entry.
/// </summary>
public sealed partial class YssomirGame : SlotBase
{
    public const float REEL_STOP_DELAY = 0.3f;
    public const float REEL_STOP_DELAY_IN_EFFECT = 4.5f;
    public const int REEL_EFFECT_NONE = 0;
    public const int REEL_EFFECT_BONUS = 1;

    public required YssomirPotBoard potBoard;
    public required YssomirEffect effect;
    public required YssomirSound sounds;

    readonly List<int> bonusModeList = [BONUS_MODE_DOUBLE_CORVATH, BONUS_MODE_RED_CORVATH, BONUS_MODE_BLUE_CORVATH];

    readonly CorvathSpinResult spinResult = Reuse.Create<CorvathSpinResult>();
    int[] reelEffectList = [];

    /// <summary>The row of the bonus symbol on each reel of the current result.</summary>
    Dictionary<int, int> bonusSymbolDic = [];

    /// <summary>The win over the running free spins.</summary>
    double totalWinChipInFreeSpin;

    public CorvathSpinResult SpinResult => spinResult;

    public IReadOnlyList<int> ReelEffects => reelEffectList;

    public IReadOnlyList<float> ReelStopDelays => reelStopDelayArray;

    public double TotalWinChipInFreeSpin => totalWinChipInFreeSpin;

    protected override void OnWake()
    {
        SetTables(YssomirStrips.Reels, YssomirTables.Paylines, LinePays.Select(entry => entry.Symbol), rows: RowCount);
        defaultReelStopDelayTime = REEL_STOP_DELAY;
    }

    protected override void OnStart()
    {
        base.OnStart();
        reelEffectList = new int[reelCount];
    }

    protected override void Init()
    {
        base.Init();
        bonusSymbolDic = [];
        sounds.Play(BGM_INTRO);
        slotSpinState = SlotSpinState.READY;
    }

    protected override void StartReelSpin()
    {
        base.StartReelSpin();
        if (!isFreeSpin)
            sounds.Play(REEL_SPIN);
    }

    protected override void ResetBeforeStartReelSpin()
    {
        base.ResetBeforeStartReelSpin();
        Array.Clear(reelEffectList);
        RemoveWinSymbolEffectInReel();
        effect.Init();
        bonusSymbolDic.Clear();
        infoPanel.UpdateWinChip(0, 1, false);
        if (!isFreeSpin)
            infoPanel.SetSlotPlayState(SlotPlayState.SPIN);
    }

    /// <summary>Every reel undimmed and cleared of its effects, and the stacked wild put away.</summary>
    void RemoveWinSymbolEffectInReel()
    {
        foreach (var reel in reelArray)
            reel.SetDim(false);
        RemoveEffectSymbolInReel();
    }

    void RemoveEffectSymbolInReel()
    {
        RemoveAllSymbolEffects();
        effect.HideBlueCorvathStackWild();
    }

    /// <summary>
    /// Shuffles in place: as many times as there are entries, two indexes are drawn independently and their entries
    /// swapped. Only what the other stones reveal hangs on it.
    /// </summary>
    public static List<int> ShuffleList(List<int> list)
    {
        for (var i = 0; i < list.Count; i++)
            ListExtension.Swap(list, Rand.Range(0, list.Count), Rand.Range(0, list.Count));
        return list;
    }

    YssomirReel Reel(int index) => (YssomirReel)reelArray[index];

    /// <summary>The middle of a reel, in the space of the cabinet whose effects lie over it.</summary>
    float ReelX(int reel) => reelArray[reel].Node.Parent!.X;
}
