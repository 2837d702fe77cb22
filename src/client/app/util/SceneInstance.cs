namespace Talvoro.Client;

/// <summary>
/// The one live instance of a component type in the running game, which both singleton bases keep here: found in the scene,
/// or made on first use; a second one destroys its own object when it wakes.
/// </summary>
public static class SceneInstance<T> where T : Component
{
    /// <summary>Whether an instance exists; asking never makes one.</summary>
    public static bool IsInit => Held.Live.IsAlive();

    static Holder Held => Game.Shared<Holder>();

    /// <summary>No <c>new()</c> constraint, which would rule out a class with required members.</summary>
    public static T Get() => Held.Live.IfAlive() ?? FindOrCreate();

    /// <summary>A waking component becomes the instance and runs its set-up, unless another is: then its object is destroyed.</summary>
    public static void Wake(T waking, Action init)
    {
        if (IsInit && Held.Live != waking)
        {
            waking.Node.Destroy();
            return;
        }

        Held.Live = waking;
        init();
    }

    public static void Release(T dying)
    {
        if (Held.Live == dying)
            Held.Live = null;
    }

    static T FindOrCreate()
    {
        if (Scenes.FindAll<T>().Find(candidate => !candidate.Node.IsDoomed) is { } placed)
            return Held.Live = placed;

        return Held.Live = Scenes.Add(Activator.CreateInstance<T>().Named(typeof(T).FullName!));
    }

    sealed class Holder
    {
        public T? Live;
    }
}
