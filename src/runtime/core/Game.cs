using System.Collections.Concurrent;

namespace Talvoro.Runtime;

/// <summary>One running game. Static accessors resolve through the game that is bound to the calling thread.</summary>
public sealed partial class Game : IDisposable
{
    static readonly ThreadLocal<Game?> Bound = new();

    readonly Dictionary<Type, object> services = [];
    readonly Dictionary<Type, object> shared = [];
    readonly ConcurrentQueue<Action> posted = new();
    bool disposed;

    public Game(GameSetup setup)
    {
        Setup = setup;
        Logger = new Logger(setup.DataFolder);
        Timeline = new Timeline(setup.Clock);
        Scheduler = new Scheduler(Timeline);
        Bind();
        Stage = Node.CreateStage();
    }

    public static Game Current => Bound.Value ?? throw new InvalidOperationException("No game is bound to this thread.");

    public GameSetup Setup { get; }

    public Logger Logger { get; }

    /// <summary>The invisible node above every top-level object.</summary>
    public Node Stage { get; }

    /// <summary>Where the host reports the pointer and the keyboard.</summary>
    public InputQueue Input { get; } = new();

    /// <summary>Set by <see cref="Quit"/>; the host then disposes of the game.</summary>
    public bool QuitRequested { get; private set; }

    internal Timeline Timeline { get; }

    internal Scheduler Scheduler { get; }

    /// <summary>The running game's one instance of a class, made on first use: the home of what would be a static field.</summary>
    public static T Shared<T>() where T : class, new()
    {
        var all = Current.shared;
        if (!all.TryGetValue(typeof(T), out var instance))
            all[typeof(T)] = instance = new T();
        return (T)instance;
    }

    /// <summary>A service that the host has provided.</summary>
    public static T Service<T>() where T : class =>
        FindService<T>() ?? throw new InvalidOperationException($"The host provides no {typeof(T).Name}.");

    public static T? FindService<T>() where T : class => (T?)Current.services.GetValueOrDefault(typeof(T));

    /// <summary>Asks the host to end the game after this frame.</summary>
    public static void Quit() => Current.QuitRequested = true;

    /// <summary>Registers a service. The host keeps ownership of it.</summary>
    public Game Provide<T>(T service) where T : class
    {
        services[typeof(T)] = service;
        return this;
    }

    /// <summary>Makes this the calling thread's game.</summary>
    public void Bind() => Bound.Value = this;

    /// <summary>Runs an action on the main thread at the start of a later frame. Safe from any thread.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Tells every woken, active component that the app went to the background or came back.</summary>
    public void SetPaused(bool paused)
    {
        Bind();
        Broadcast(paused ? Hook.AppPause : Hook.AppResume);
    }

    /// <summary>An orderly end: the quit hooks run, then every object is destroyed.</summary>
    public void Dispose()
    {
        if (disposed)
            return;

        Bind();
        Broadcast(Hook.AppQuit);
        Stage.DestroyChildrenImmediately();
        Kill();
    }

    /// <summary>An end without warning, as when the process is killed: no hook runs, only resources are released.</summary>
    public void Kill()
    {
        if (disposed)
            return;

        disposed = true;
        Bind();
        foreach (var resource in shared.Values.OfType<IDisposable>().ToArray())
            resource.Dispose();
        Bound.Value = null;
    }

    void Broadcast(Hook hook)
    {
        foreach (var component in Stage.FindAll<Component>())
        {
            if (component.IsAwake && component.IsAlive())
                component.Call(hook);
        }
    }
}
