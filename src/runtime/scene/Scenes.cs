namespace Talvoro.Runtime;

/// <summary>The current scene, and switching to another.</summary>
public static class Scenes
{
    const float ReadyProgress = 0.9f;

    /// <summary>Raised with the old scene's name, once its objects are destroyed.</summary>
    public static event Action<string> Unloaded
    {
        add => State.Unloaded += value;
        remove => State.Unloaded -= value;
    }

    /// <summary>Raised with the new scene's name, when its objects have woken and before they start.</summary>
    public static event Action<string> Loaded
    {
        add => State.Loaded += value;
        remove => State.Loaded -= value;
    }

    /// <summary>Empty before the first scene.</summary>
    public static string CurrentName => State.CurrentName;

    static SceneState State => Game.Shared<SceneState>();

    public static bool Exists(string name) => Game.Current.Setup.Catalog.FindScene(name) is not null;

    /// <summary>Switches at the end of the frame; the caller runs on. Of several requests the last one counts.</summary>
    public static SceneLoad Load(string name) =>
        Load(name, Game.Current.Setup.Catalog.FindScene(name) ?? throw new ArgumentException($"There is no scene \"{name}\"."));

    /// <inheritdoc cref="Load(string)"/>
    public static SceneLoad Load(string name, Template builder) => State.Asked = new SceneLoad(name, builder);

    /// <summary>Puts a node, or a component with its node, at the top level of the current scene.</summary>
    public static T Add<T>(T target) where T : SceneObject
    {
        (target as Node ?? ((Component)(SceneObject)target).Node).SetParent(null);
        return target;
    }

    /// <summary>The first component of that type anywhere, on the objects that outlive scenes too.</summary>
    public static T? Find<T>(bool includeInactive = false) where T : class => Game.Current.Stage.Find<T>(includeInactive);

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class => Game.Current.Stage.FindAll<T>(includeInactive);

    internal static void SwitchIfAsked()
    {
        var state = State;
        if (state.Asked is not { } load)
            return;

        load.Progress = ReadyProgress;
        if (!load.AllowActivation)
            return;

        state.Asked = null;
        Unload(state);
        state.CurrentName = load.Name;
        Log.Guard(builder => builder.Instantiate(), load.Builder);
        load.Progress = 1;
        load.IsDone = true;
        Log.Guard(state.Loaded, load.Name);
    }

    static void Unload(SceneState state)
    {
        // A dying object may make another, by touching a singleton; that one goes with the scene as well.
        while (Game.Current.Stage.Children.FirstOrDefault(node => !node.OutlivesScenes) is { } node)
            node.DestroyImmediately();

        Game.Current.Tweens.EndScene();
        if (state.CurrentName != "")
            Log.Guard(state.Unloaded, state.CurrentName);
    }

    sealed class SceneState
    {
        public string CurrentName = "";
        public SceneLoad? Asked;
        public Action<string>? Unloaded;
        public Action<string>? Loaded;
    }
}
