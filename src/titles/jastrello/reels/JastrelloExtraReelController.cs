/*
 * Runs the count-out over the scatters that won: StartExtraReelSpin shows the reels over them,
 * spins these, stops them one by one and puts them away again. OnStart must have run first, since
 * it numbers the reels and gives each its strip. Every reel reports its stop to
 * OnReelSpinStopComplete, a hidden one at once, and reelStopCount gathers the reports until the
 * spinning sound can end.
 */
using static com.talvoro.protocal.slot.JastrelloTables;
using static Talvoro.Titles.Jastrello.JastrelloSound;

namespace Talvoro.Titles.Jastrello;

/// <summary>Twenty one-cell reels, one over each cell of the window, that tell what each counted scatter won.</summary>
public sealed class JastrelloExtraReelController : Component
{
    public const int TOTAL_REEL_COUNT = ReelCount * RowCount;

    const float SpinTime = 2;
    const float StopGap = 0.5f;
    /// <summary>
    /// Counted from the last order to stop, not from the landing, so it also covers that reel's
    /// stop tweens of 0.4 and 0.3 seconds.
    /// </summary>
    const float ShownAfterStops = 2.5f;

    public required Node extraReelPanel;

    /// <summary>Column by column: the reel over reel c, row r is entry 4c + r.</summary>
    public required JastrelloExtraReel[] reelArray;
    public required JastrelloSound sound;

    /// <summary>Every extra reel turns the same strip, whole.</summary>
    readonly int[] reelDatas = [.. Enumerable.Repeat(0, 5).SelectMany(_ => JastrelloSymbolInfo.freeSpinSymbolArray)];

    int reelStopCount;

    public void ShowExtraReel(bool visible)
    {
        extraReelPanel.SetActive(visible);
        extraReelPanel.Alpha = visible ? 1 : 0;
    }

    public void ResetReels()
    {
        foreach (var reel in reelArray)
        {
            reel.SetVisible(false);
            reel.PlayFrameAni(false);
            reel.RemoveAllSymbolEffect();
        }

        reelStopCount = 0;
    }

    /// <summary>The reels over the scatters stop one by one, the smallest count first. Each entry's id is the spins it won.</summary>
    public Steps StartExtraReelSpin(List<SymbolPosData> scatters)
    {
        ResetReels();
        // Sorts the caller's own list in place; StopReel then follows this order.
        scatters.Sort(ascByMultiply);
        foreach (var scatter in scatters)
            ReelOver(scatter).SetVisible(true);
        ShowExtraReel(true);
        StartReelSpin();
        yield return Wait.Seconds(SpinTime);

        yield return Wait.For(StopReel(scatters));
        yield return Wait.Seconds(ShownAfterStops);
        ResetReels();
        ShowExtraReel(false);
    }

    public static int ascByMultiply(SymbolPosData a, SymbolPosData b) => a.symbolId.CompareTo(b.symbolId);

    protected override void OnStart()
    {
        // Index 6 is column 6 / 4 = 1, row 2. Symbols and strip go in before ChangeNormalMode,
        // which draws on both to fill the cells.
        for (var index = 0; index < reelArray.Length; index++)
        {
            var reel = reelArray[index];
            (reel.index, reel.reelIndex) = (index, index / RowCount);
            reel.SetSymbolInfo(SymbolInfoBase.Instance);
            reel.SetNormalReelDatas(reelDatas);
            reel.ChangeNormalMode();
            reel.ReelSpinFirstStopComplete += OnReelSpinFirstStopComplete;
            reel.ReelSpinStopComplete += OnReelSpinStopComplete;
        }

        ShowExtraReel(false);
    }

    JastrelloExtraReel ReelOver(SymbolPosData scatter) => reelArray[RowCount * scatter.reelIndex + scatter.rowIndex];

    void StartReelSpin()
    {
        foreach (var reel in reelArray)
        {
            // A hidden reel reports its stop here: with three scatters, 17 of the 20 are counted
            // before the loop sound starts.
            if (!reel.bVisible)
            {
                reel.SkipSpinStopComplete();
                continue;
            }

            reel.StartReelSpin();
            reel.PlayFrameAni(true);
        }

        sound.PlaySound(EXTRA_REEL_SPIN, isLoop: true);
    }

    Steps StopReel(List<SymbolPosData> scatters)
    {
        foreach (var (order, scatter) in scatters.Index())
        {
            var reel = ReelOver(scatter);
            if (!reel.bVisible)
                continue;

            // The gap comes before each stop, so three reels are told to stop about 2.5, 3 and 3.5
            // seconds after the spin began.
            yield return Wait.Seconds(StopGap);
            reel.StartReelSpinStop(new SpinResultReel { index = order, symbolIndexArray = [FreeSpinNumberBase + scatter.symbolId] });
        }
    }

    void OnReelSpinFirstStopComplete(int index) => sound.PlaySound(FX_REEL_SPIN_STOP);

    void OnReelSpinStopComplete(int index)
    {
        var reel = reelArray[index];
        if (reel.bVisible)
        {
            reel.PlayFrameAni(false);
            reel.ShowWinSymbolEffect(0, true, true);
        }

        // The match is exact, so the count must have been set to 0 by ResetReels before the run.
        if (++reelStopCount == TOTAL_REEL_COUNT)
            sound.StopLoopSound(EXTRA_REEL_SPIN);
    }
}
