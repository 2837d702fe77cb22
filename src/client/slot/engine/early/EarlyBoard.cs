namespace Talvoro.Client;

/// <summary>
/// The one board of an early game. It runs the stop loop over the list that the game handed over, one reel after another, and
/// passes the reels' stops to the game, which presents them.
/// </summary>
public class EarlyBoard : HSlotBase, IEarlyPart
{
    List<SpinResultReel> stopReels = [];

    public EarlyForms Form { get; set; } = EarlyForms.Ostrelle;

    /// <summary>None until the game has set the board up.</summary>
    EarlyGame? Game => GameBase as EarlyGame;

    /// <summary>Gives the reels their strips; the game calls this when its scene starts, after it has filled <paramref name="fill"/>.</summary>
    public void Bind(int[,,] paylines, Action<HSlotReelDatabase> fill)
    {
        payLines = paylines;
        fill(reelDatabase);
        BindReels();
        BindEffects();
    }

    /// <summary>Early games hand their reels over through <see cref="StartStop"/>.</summary>
    public override void ApplyAndShowSpinResult<T>(T result, int order, Action<int> finishAction) => SetFinishAction(finishAction);

    public void StartStop(List<SpinResultReel> reels, float waitTime, Action<int> finishAction)
    {
        stopReels = reels;
        SetFinishAction(finishAction);
        StartShowSpinResultCoroutine(waitTime);
    }

    public void FinishPresentation() => Finish();

    /// <summary>The reel's wait, then its stop.</summary>
    protected override Steps StopEachReel(HReelBase reel)
    {
        yield return GameBase is { IsFastSpin: true } ? Wait.Frame : Wait.Seconds(reel.reelStopDelay);
        StartReelStop(reel.reelIndex);
    }

    /// <summary>One reel's stop begins.</summary>
    protected virtual void StartReelStop(int reelIndex)
    {
        var reel = reelArray[reelIndex];
        if (Form.UndimsReelAtStop)
            reel.SetDim(false);
        if (Form.HandsEachReelItsEntryAtStop && reelIndex < stopReels.Count)
            reel.ApplyReelResult(stopReels[reelIndex]);
        reel.StartReelSpinStop();
    }

    protected override void OnReelSpinFirstStopComplete(int reelIndex) => Game?.OnReelFirstStop(reelIndex);

    protected override void OnReelSpinStopComplete(int reelIndex) => Game?.OnReelStopped(reelIndex);

    protected override void AllReelSpinStopComplete() => Game?.OnAllReelsStopped();
}
