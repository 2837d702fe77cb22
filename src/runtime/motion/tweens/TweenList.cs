namespace Talvoro.Runtime;

/// <summary>A game's running tweens, advanced in the order in which they were made.</summary>
sealed class TweenList
{
    readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void Advance(Timeline time)
    {
        for (var i = 0; i < tweens.Count; i++)
        {
            try
            {
                tweens[i].Advance(time);
            }
            catch (Exception exception)
            {
                tweens[i].Cancel();
                Log.Exception(exception);
            }
        }

        tweens.RemoveAll(static tween => !tween.IsRunning);
    }

    public void Cancel(SceneObject target)
    {
        foreach (var tween in tweens)
        {
            if (BelongsTo(tween, target))
                tween.Cancel();
        }
    }

    public bool Moves(SceneObject target)
    {
        foreach (var tween in tweens)
        {
            if (tween.IsRunning && BelongsTo(tween, target))
                return true;
        }

        return false;
    }

    /// <summary>Once the scene's objects are gone, only the tweens of those that outlive it have a living target.</summary>
    public void EndScene()
    {
        foreach (var tween in tweens)
        {
            if (!tween.Target.IsAlive())
                tween.Cancel();
        }
    }

    static bool BelongsTo(Tween tween, SceneObject target) =>
        tween.Target == target || (tween.Target is Component component && component.Node == target);
}
