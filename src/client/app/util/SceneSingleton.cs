namespace Talvoro.Client;

/// <summary>A manager with one live instance in a game: found in the scene, or made on first use.</summary>
public abstract class SceneSingleton<T> : Component where T : SceneSingleton<T>, new()
{
    public static T Instance => SceneInstance<T>.Get();

    /// <inheritdoc cref="SceneInstance{T}.IsInit"/>
    public static bool IsInit => SceneInstance<T>.IsInit;

    /// <summary>The surviving instance's one-time set-up, which also decides whether it outlives its scene.</summary>
    protected virtual void Init() { }

    protected override void OnWake() => SceneInstance<T>.Wake((T)this, Init);

    protected override void OnDestroy() => SceneInstance<T>.Release((T)this);
}
