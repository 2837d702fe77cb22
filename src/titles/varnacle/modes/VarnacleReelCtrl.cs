using static Talvoro.Titles.Varnacle.ContainerTimer;
using static Talvoro.Titles.Varnacle.VarnacleSound;

namespace Talvoro.Titles.Varnacle;

/// <summary>
/// One of the title's four modes, with reels of its own. The slot opens it, forwards every spin and its reply, and closes it;
/// the mode reports once that it is ready, and once at the end of each presentation.
/// </summary>
public abstract class VarnacleReelCtrl : Component
{
    protected const int ReelMode = 0;

    public required ReelBase2[] reels;
    public Action? onReelSpinComplete;

    /// <summary>The slot's record from the opening to the first reply, and then the mode's own.</summary>
    protected VarnacleResult spinResult = new();

    readonly VarnacleResult cachedSpinResult = Reuse.Create<VarnacleResult>();
    readonly HashSet<int> stoppedReels = [];
    Action? onReadyToSpin;
    Action? onCloseComplete;
    bool isFastSpin;

    /// <summary>For each reel, the symbols that it shows before its first spin.</summary>
    protected abstract int[][] initReelDatas { get; }

    /// <summary>For each reel, its strip.</summary>
    protected abstract int[][] reelDatas { get; }

    protected static VarnacleGame main => (VarnacleGame)SlotBase.Instance!;

    public void SetFastSpin(bool fast) => isFastSpin = fast;

    public void StartGame(VarnacleResult lastResult, Action onReady)
    {
        (spinResult, onReadyToSpin) = (lastResult, onReady);
        SetActive(true);
    }

    public void EndGame(Action onClosed)
    {
        onCloseComplete = onClosed;
        RemoveAllSymbolEffects();
        Node.Require<Animator>().SetBool(Motion.Visible, false);
    }

    public virtual void StartReelSpin()
    {
        stoppedReels.Clear();
        foreach (var reel in reels)
            reel.StartReelSpin();
    }

    public void SetResult(string res)
    {
        CommonUtil.FromJson(res, cachedSpinResult);
        spinResult = cachedSpinResult;
        StartSequence(StopReel(spinResult.reels));
    }

    /// <summary>The end of the opening animation.</summary>
    public virtual void OnOpenComplete() => ReportReady();

    /// <summary>The end of the closing animation.</summary>
    public void OnCloseComplete()
    {
        SetActive(false);
        onCloseComplete?.Invoke();
    }

    /// <summary>Presents a spin whose reels are all at rest, and ends with <see cref="ReportSpinComplete"/>.</summary>
    protected abstract Steps OnSpinStopComplete();

    protected override void OnStart()
    {
        foreach (var (index, reel) in reels.Index())
        {
            reel.reelIndex = index;
            reel.SetSymbolInfo(SymbolInfoBase.Instance);
            reel.AddReelMode(ReelMode, initReelDatas[index], reelDatas[index]);
            reel.ChangeReelMode(ReelMode);
            reel.ReelSpinFirstStopComplete += _ => Play(SFX_REEL_STOP);
            reel.ReelSpinStopComplete += OnReelSpinStopComplete;
        }
    }

    protected virtual Steps StopReel(List<SpinResultReel> columns)
    {
        foreach (var (reel, column) in reels.Zip(columns))
        {
            if (!isFastSpin)
                yield return WFS_REEL_STOP_DELAY;

            reel.StartReelSpinStop(column);
        }
    }

    protected virtual void OnReelSpinStopComplete(int reelIndex)
    {
        if (stoppedReels.Add(reelIndex) && stoppedReels.Count == reels.Length)
            StartSequence(OnSpinStopComplete());
    }

    public virtual void RemoveAllSymbolEffects()
    {
        foreach (var reel in reels)
            reel.RemoveAllSymbolEffect();
    }

    protected void ReportReady() => onReadyToSpin?.Invoke();

    protected void ReportSpinComplete() => onReelSpinComplete?.Invoke();
}
