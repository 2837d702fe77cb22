namespace Talvoro.Client;

/// <summary>An engine object with one live instance: found in the scene, or made on first use.</summary>
public abstract class SingletonHSlotObject<T> : HSlotObject where T : SingletonHSlotObject<T>
{
    public static T Instance => Held.Live.IfAlive() ?? (Held.Live = FindOrCreate());

    /// <summary>Whether an instance exists; asking never makes one.</summary>
    public static bool IsInit => Held.Live.IsAlive();

    static Holder Held => Game.Shared<Holder>();

    /// <summary>The surviving instance's one-time set-up.</summary>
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

    // No new() constraint, which would rule out a class with required members.
    static T FindOrCreate() => Scenes.Find<T>() ?? Scenes.Add(Activator.CreateInstance<T>().Named(typeof(T).FullName!));

    sealed class Holder
    {
        public T? Live;
    }
}
