namespace Talvoro.Titles.Tazzerin;

/// <summary>On a coin counter: passes its animation's start and end events to the board.</summary>
public sealed class TazzerinBoardEffect : Component
{
    public Action? EffectStarted;
    public Action<Animator>? EffectFinished;

    Animator? animator;

    public Animator Animator => animator ??= Node.Require<Animator>();

    public void OnCoinEffectStartInFrame() => EffectStarted?.Invoke();

    public void OnCoinEffectEndInFrame() => EffectFinished?.Invoke(Animator);
}
