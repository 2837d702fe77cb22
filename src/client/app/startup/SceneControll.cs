namespace Talvoro.Client;

/// <summary>The one place that switches scenes.</summary>
public static class SceneControll
{
    public const string SCENE_LOBBY = "Lobby";
    public const string SCENE_FBCONNECT = "FBConnect";
    public const string SCENE_INIT = "InitLoading";
    public const string SCENE_SLOT = "Slot";
    public const string SCENE_LOADING = "LoadingScene";
    public const string SCENE_START = "Start";

    /// <summary>The names travel in error reports.</summary>
    public enum Scene
    {
        SCENE_LOBBY = 0,
        SCENE_LOGIN = 1,
        SCENE_INIT = 2,
        SCENE_SLOT = 3,
        SCENE_LOADING = 4,
        SCENE_START = 5,
    }

    /// <summary>The kind of the scene that is shown or being loaded.</summary>
    public static Scene currentScene => Flow.Current;

    /// <summary>The kind that was current when the last switch through the loading scene began.</summary>
    public static Scene prevScene => Flow.Previous;

    public static string sceneToLoad => Flow.ToLoad;

    /// <summary>The scene to load needs a slot's bundle first.</summary>
    public static bool localLoad => Flow.LocalLoad;

    public static bool isLobbyLoaded => Flow.IsLobbyLoaded;

    public static bool IsSceneLoaded => currentScene != Scene.SCENE_LOADING && Flow.Operation is null or { IsDone: true };

    static SceneFlow Flow => Game.Shared<SceneFlow>();

    public static string GetCurrentScene() => currentScene switch
    {
        Scene.SCENE_LOBBY => SCENE_LOBBY,
        Scene.SCENE_LOGIN => SCENE_FBCONNECT,
        Scene.SCENE_INIT => SCENE_INIT,
        Scene.SCENE_SLOT => SCENE_SLOT,
        Scene.SCENE_LOADING => SCENE_LOADING,
        _ => "",
    };

    /// <summary>Switches through the loading scene.</summary>
    public static void LoadScene(string name, bool fromLocal = false)
    {
        var flow = Flow;
        ActionLogManager.ChangeSceneAction(flow.PreviousName, name);
        flow.LocalLoad = fromLocal;
        flow.PreviousName = flow.ToLoad;
        flow.ToLoad = name;
        flow.Previous = flow.Current;
        Switch(Scene.SCENE_LOADING, SCENE_LOADING);
    }

    public static void LoadFbConn()
    {
        Flow.PreviousName = SCENE_FBCONNECT;
        Switch(Scene.SCENE_LOGIN, SCENE_FBCONNECT);
    }

    public static void LoadInit()
    {
        Flow.ToLoad = SCENE_LOBBY;
        Flow.PreviousName = SCENE_INIT;
        Switch(Scene.SCENE_INIT, SCENE_INIT);
    }

    /// <summary>Obtains the slot's bundle, if the next scene needs one.</summary>
    public static void LoadFromCache(Action<float> onProgress, Action onComplete, Action<NetworkError> onError)
    {
        if (localLoad)
            AssetBundleManagerInternal.Instance.LoadSlot(sceneToLoad, onProgress, _ => onComplete(), onError);
        else
            onComplete();
    }

    public static SceneLoad LoadNextScene()
    {
        var flow = Flow;
        if (flow.Previous == Scene.SCENE_SLOT)
        {
            AssetBundleManagerInternal.Instance.UnloadSlotbundle();
            AssetBundleManagerInternal.Instance.UnloadSlotLoadingBundle();
        }

        flow.Current = KindOf(flow.ToLoad);
        if (flow.Current != Scene.SCENE_SLOT)
            SlotManager.Instance.playSlot = "";
        flow.IsLobbyLoaded |= flow.Current == Scene.SCENE_LOBBY;
        return flow.Operation = Scenes.Load(flow.ToLoad);
    }

    static void Switch(Scene kind, string name)
    {
        // A load that was still waiting is overtaken by this one and never finishes.
        Flow.Operation = null;
        Flow.Current = kind;
        Scenes.Load(name);
    }

    static Scene KindOf(string name) => name switch
    {
        SCENE_LOBBY => Scene.SCENE_LOBBY,
        SCENE_FBCONNECT => Scene.SCENE_LOGIN,
        SCENE_INIT => Scene.SCENE_INIT,
        _ => Scene.SCENE_SLOT,
    };

    sealed class SceneFlow
    {
        public Scene Current = Scene.SCENE_INIT;
        public Scene Previous = Scene.SCENE_LOBBY;
        public string ToLoad = "";
        public string PreviousName = "";
        public bool LocalLoad;
        public bool IsLobbyLoaded;
        public SceneLoad? Operation;
    }
}
