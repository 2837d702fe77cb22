using static com.talvoro.protocal.slot.PlovantaTables;
using static Talvoro.Titles.Plovanta.PlovantaSounds;

namespace Talvoro.Titles.Plovanta;

/// <summary>
/// The mini slot: a set of three sideways reels for each main reel that showed a tortoise, landing one after another on
/// the reply's coins and tortoises. It only presents; what it pays came with the spin.
/// </summary>
public sealed class PlovantaZelvikGame : HorizontalSlot
{
    public const float REEL_STOP_DELAY = 0.5f;
    const float EffectDelay = 0.5f;
    const float JackpotShowTime = 2;
    public const float StepAsideTime = 0.35f;

    /// <summary>Set s holds the reels 3s, 3s + 1 and 3s + 2.</summary>
    public required Node[] reelSets;

    /// <summary>The mini slot's title and the closed cask ends in the places of the sets put away, which step aside with the sets.</summary>
    public required Node[] dressing;
    public required PlovantaSounds sounds;
    public required PlovantaEffect eff;

    public float rollPreWait = 2;
    public float rollStartTerm = 0.2f;
    public float rollingTime = 2;

    readonly List<PlovantaZelvikReel> rollingReels = [];
    List<int> spinResult = [];

    public Action? CompleteCallback;

    public int zelvikShowCount { get; private set; }

    public IReadOnlyList<PlovantaZelvikReel> RollingReels => rollingReels;

    /// <summary>Whether a reply's mini slot can be shown: three landings for each playing set, and no more sets than the scene has.</summary>
    public static bool CanPresent(List<bool> sets, List<int> landings, int setsInScene) =>
        sets.Count <= setsInScene && landings.Count == sets.Count(plays => plays) * MiniReelsPerSet && landings.Count > 0;

    public void StartReels(List<bool> sets, List<int> landings)
    {
        zelvikShowCount = 0;
        spinResult = [.. landings];
        rollingReels.Clear();
        if (!CanPresent(sets, landings, reelSets.Length))
        {
            // A reply that the reels cannot show goes straight to its win.
            CompleteCallback?.Invoke();
            return;
        }

        foreach (var part in dressing)
            part.Alpha = 1;
        foreach (var (set, plays) in sets.Index())
        {
            reelSets[set].Alpha = 1;
            reelSets[set].SetActive(plays);
            if (plays)
                rollingReels.AddRange(Enumerable.Range(set * MiniReelsPerSet, MiniReelsPerSet).Select(Prepare));
        }

        StartSequence(RollingStart());
    }

    /// <summary>
    /// Once the tortoises that won a jackpot have been shown lit, the sets, their cask ends and the title fade away and leave the
    /// cellar's board empty, so that the jackpot's plate stands large on it and over no tortoise; the next mini slot brings them back.
    /// </summary>
    public Steps StepAside()
    {
        foreach (var set in reelSets.Where(set => set.Active).Concat(dressing))
            Tween.Fade(set, 0, StepAsideTime).Of(this);
        yield return Wait.Seconds(StepAsideTime);
        foreach (var set in reelSets)
            set.SetActive(false);
    }

    PlovantaZelvikReel Prepare(int sceneIndex)
    {
        var reel = (PlovantaZelvikReel)reelArray[sceneIndex];
        reel.reelIndex = rollingReels.Count;
        reel.SetSymbolInfo(ZelvikSymbolInfo.Instance);
        reel.InitReelDatas([CoinValues[Rand.Range(0, CoinValues.Length)]]);
        reel.SetReelDatas(GetReelDataArr());
        reel.InitSetting();
        reel.ReelSpinStopStart = null;
        reel.ReelSpinStopComplete = ReelStopComplete;
        return reel;
    }

    /// <summary>A new strip twice as long as the alphabet, drawn from it.</summary>
    public int[] GetReelDataArr() => [.. Enumerable.Range(0, reelDatas.Length * 2).Select(_ => reelDatas[Rand.Range(0, reelDatas.Length)])];

    /// <summary>What passes while the reels run: a tortoise one time in seven.</summary>
    protected override void OnWake() => reelDatas = [MINI_TORTOISE, 10, 40, 80, 10, 40, 80];

    Steps RollingStart()
    {
        yield return Wait.Seconds(rollPreWait);
        sounds.Loop(REEL_SPIN_PLOVRANTA);
        foreach (var reel in rollingReels)
        {
            reel.StartReelSpin();
            yield return Wait.Seconds(rollStartTerm);
        }

        yield return Wait.Seconds(rollingTime);
        foreach (var (index, reel) in rollingReels.Index())
        {
            reel.StartReelSpinStop([spinResult[index]]);
            yield return Wait.Seconds(REEL_STOP_DELAY);
        }
    }

    void ReelStopComplete(int reelIndex)
    {
        rollingReels[reelIndex].SetShowSymbolEffect(0, true, true);
        if (spinResult[reelIndex] != MINI_TORTOISE)
            sounds.Once(BONUS_ON);
        else
        {
            sounds.Once(JACKPOT_SHOW);
            eff.SetJackpotShow(++zelvikShowCount);
        }

        if (reelIndex == rollingReels.Count - 1)
            StartSequence(ShowWinEffect());
    }

    /// <summary>The game goes on as soon as the reels have landed; a jackpot's show runs on beside its win.</summary>
    Steps ShowWinEffect()
    {
        yield return Wait.Seconds(EffectDelay);
        CompleteCallback?.Invoke();
        RemoveEffects();
        if (zelvikShowCount >= MinJackpotCount)
        {
            eff.ShowJackpotWin(zelvikShowCount);
            sounds.Loop(JACKPOT_ON);
            foreach (var reel in rollingReels.Where((_, index) => spinResult[index] == MINI_TORTOISE))
                reel.ShowWinSymbolEffect(0, true, true);
            yield return Wait.Seconds(JackpotShowTime);
            sounds.StopLoopSound(JACKPOT_ON);
            RemoveEffects();
            eff.ClearJackpotWin();
        }
        else
            eff.ClearJackpotShow();

        sounds.StopLoopSound(REEL_SPIN_PLOVRANTA);
    }

    void RemoveEffects() => rollingReels.ForEach(reel => reel.RemoveAllSymbolEffect());
}
