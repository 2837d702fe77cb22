namespace Talvoro.Client;

/// <summary>The win amount over the reels: it counts up, holds, and runs a callback when it hides.</summary>
public class CommonWinChipUI : Component
{
    const string CountingSound = "WinChipUpdate";

    /// <summary>A child of this component's node, which must itself stay active.</summary>
    public required Node winChipContainer;
    public required Label winChipLabel;

    /// <summary>The name of the clip that loops while the amount rolls, if any.</summary>
    public string? audioClipForUpdate;

    Sequence? rollingCoroutine;
    Sequence? pendingHide;
    Action? CompleteCallBack;

    /// <summary>The amount that the display is rolling to, or holds.</summary>
    public double currentWinChip { get; private set; }

    /// <summary>Ignored while an amount is rolling. With no <paramref name="delayTimeForHide"/> it stays until <see cref="Hide"/>.</summary>
    public void Show(double startNum, double winChip, float durationTime, float delayTimeForHide, Action? completeCallBack)
    {
        if (rollingCoroutine is not { IsRunning: true })
            Roll(startNum, winChip, durationTime, delayTimeForHide, completeCallBack);
    }

    public void AddWinChip(double addChip, float durationTime, float delayTimeForHide, Action? completeCallBack) =>
        Roll(currentWinChip, currentWinChip + addChip, durationTime, delayTimeForHide, completeCallBack);

    public void Hide()
    {
        Settle();
        SetShown(false);
        currentWinChip = 0;
        winChipLabel.Text = "";

        var callback = CompleteCallBack;
        CompleteCallBack = null;
        callback?.Invoke();
    }

    protected override void OnWake() => SetShown(false);

    protected override void OnDisable() => Settle();

    void Roll(double from, double to, float durationTime, float delayTimeForHide, Action? completeCallBack)
    {
        Settle();
        currentWinChip = to;
        CompleteCallBack = completeCallBack;
        SetShown(true);
        OnRollingUpdate(from);
        if (audioClipForUpdate is not null)
            AudioManager.PlaySound(CountingSound, Assets.Clip(audioClipForUpdate), 1, isLoop: true);
        rollingCoroutine = RollingInt.StartRolling(this, from, to, durationTime, OnRollingUpdate, () => OnRollingComplete(delayTimeForHide));
    }

    void OnRollingUpdate(double value) => winChipLabel.SetNumber(value);

    void OnRollingComplete(float delayTimeForHide)
    {
        Settle();
        if (delayTimeForHide > 0)
            pendingHide = After(delayTimeForHide, Hide);
    }

    /// <summary>Ends the roll with its sound, and the last win's pending hide, which would otherwise take the next win away.</summary>
    void Settle()
    {
        if (audioClipForUpdate is not null)
            AudioManager.StopLoopSound(CountingSound, 0);
        rollingCoroutine?.Stop();
        pendingHide?.Stop();
        (rollingCoroutine, pendingHide) = (null, null);
    }

    void SetShown(bool shown)
    {
        winChipContainer.SetActive(shown);
        winChipLabel.SetActive(shown);
    }
}
