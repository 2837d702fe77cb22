namespace Talvoro.Client;

/// <summary>A manager with one live instance in a game: found in the scene, or made on first use.</summary>
public abstract class SceneSingleton<T> : Component where T : SceneSingleton<T>, new()
{
    public static T Instance => Held.Live.IfAlive() ?? FindOrCreate();

    /// <summary>Whether an instance exists; asking never makes one.</summary>
    public static bool IsInit => Held.Live.IsAlive();

    static Holder Held => Game.Shared<Holder>();

    /// <summary>The surviving instance's one-time set-up, which also decides whether it outlives its scene.</summary>
    protected virtual void Init() { }

    protected override void OnWake()
    {
        if (IsInit && Held.Live != this)
        {
            Node.Destroy();
            return;
        }

        Held.Live = (T)this;
        Init();
    }

    protected override void OnDestroy()
    {
        if (Held.Live == this)
            Held.Live = null;
    }

    static T FindOrCreate()
    {
        if (Scenes.FindAll<T>().Find(candidate => !candidate.Node.IsDoomed) is { } placed)
            return Held.Live = placed;

        return Scenes.Add(new T().Named(typeof(T).FullName!));
    }

    sealed class Holder
    {
        public T? Live;
    }
}
