namespace Talvoro.Client;

/// <summary>An object round a cut-out figure, which is told whenever one of the figure's animations ends.</summary>
public class HSlotSpine : HSlotObject
{
    /// <summary>The first one on this node or below it.</summary>
    public Rig Skeleton => field ??= Node.Find<Rig>(includeInactive: true) ?? throw new InvalidOperationException($"{Node.Path} has no rig.");

    public void PlayFirstAnimation() => Skeleton.Play(Skeleton.FirstAnimation, loop: false);

    protected virtual void OnAnimationEnd(string animation) { }

    protected override void OnStart() => Skeleton.Completed += OnAnimationEnd;
}
