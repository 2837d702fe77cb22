namespace Talvoro.Client;

/// <summary>An engine object with one live instance: found in the scene, or made on first use. It keeps it where managers do.</summary>
public abstract class SingletonHSlotObject<T> : HSlotObject where T : SingletonHSlotObject<T>
{
    public static T Instance => SceneInstance<T>.Get();

    /// <inheritdoc cref="SceneInstance{T}.IsInit"/>
    public static bool IsInit => SceneInstance<T>.IsInit;

    /// <summary>The surviving instance's one-time set-up.</summary>
    protected virtual void Init() { }

    protected override void OnWake() => SceneInstance<T>.Wake((T)this, Init);

    protected override void OnDestroy() => SceneInstance<T>.Release((T)this);
}
