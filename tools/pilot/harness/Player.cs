using Talvoro.Client;
using Talvoro.Desktop;
using Talvoro.Device;
using Talvoro.Server;

namespace Talvoro.Pilot;

/// <summary>
/// A player with a device and a server of their own, on a virtual clock. No frame has run when a journey begins, so it can
/// arrange the server and the network first. Any error that the journey does not expect fails it.
/// </summary>
public sealed partial class Player : IDisposable
{
    const string Host = "127.0.0.1:7350";
    const int FramesPerServerTick = 60;

    readonly PlayerOptions options;
    readonly List<string> expectedErrors = [];
    readonly List<LogEntry> errors = [];
    readonly CoverCheck covers = new();

    public Player(PlayerOptions options)
    {
        this.options = options;
        Clock = new VirtualClock(options.Seed, options.Start);
        DataFolder = options.Folder is { } folder
            ? Directory.CreateDirectory(Path.Combine(folder, "device")).FullName
            : Directory.CreateTempSubdirectory("talvoro-journey-").FullName;
        // The server makes its own folder, closed to other users.
        var serverFolder = options.Folder is null ? null : Path.GetFullPath(Path.Combine(options.Folder, "server"));
        Server = new PracticeServer(new ServerOptions { Clock = new ServerTime(Clock), Seed = options.Seed, DataFolder = serverFolder });
        Network = new VirtualNetwork(Server, Clock);
        Network.Exchanged += WatchSlotTraffic;
        File.WriteAllText(Path.Combine(DataFolder, StandInNativeBridge.DeviceIdFile), $"device-{options.Seed}");
        Game = Launch(link: null);
    }

    public int Seed => options.Seed;

    public VirtualClock Clock { get; }

    public PracticeServer Server { get; }

    public VirtualNetwork Network { get; }

    public Game Game { get; private set; }

    /// <summary>The benchmark replaces this, to time and draw the frames.</summary>
    public Action<Game> RunFrame { get; set; } = game => game.Frame();

    public string DataFolder { get; }

    /// <summary>One of the device's stand-ins, to look at or to steer. A relaunch makes them anew.</summary>
    public static T StandIn<TService, T>() where TService : class where T : TService => (T)Game.Service<TService>();

    /// <summary>Ends the game, in good order or as if it were killed, and starts it again on the same data folder.</summary>
    public Player Relaunch(string? link = null, bool kill = false)
    {
        if (kill)
            Game.Kill();
        else
            Game.Dispose();
        Game = Launch(link);
        return this;
    }

    /// <summary>From now on, errors whose message holds this text do not fail the journey.</summary>
    public Player ExpectError(string text)
    {
        expectedErrors.Add(text);
        return this;
    }

    public Player Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Clock.Advance();
            if (Time.Frame % FramesPerServerTick == 0)
            {
                Server.Tick();
                ThrowIfServerFailed();
            }

            Network.DeliverDue();
            RunFrame(Game);
            ThrowIfErrors();
        }

        return this;
    }

    public Player Wait(double seconds) => Frames((int)Math.Ceiling(seconds / VirtualClock.FrameSeconds));

    /// <summary>Plays on until the condition holds; fails after that many game seconds.</summary>
    public Player WaitUntil(
        Func<bool> condition, double seconds = 30, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var deadline = Clock.Seconds + seconds;
        while (!condition())
        {
            if (Clock.Seconds > deadline)
                throw Hang($"Waited {seconds} s in vain for {what}.");
            Frames();
        }

        return this;
    }

    public Player WaitForScene(string name) => WaitUntil(() => Scenes.CurrentName == name, what: $"the scene {name}");

    /// <summary>Saves a picture when the journey is run for its shots; either way, fails if anything hides what a win shows.</summary>
    public Player Shot(string name)
    {
        options.Camera?.Invoke(Game, name);
        if (covers.Find(Game, Game.Shared<DrawList>()) is { } covered)
            throw new JourneyException($"At the shot \"{name}\", {covered}.", Finding.Covered);
        return this;
    }

    public void Dispose()
    {
        Game.Dispose();
        Server.Dispose();
        if (options.Folder is null)
            Directory.Delete(DataFolder, recursive: true);
    }

    internal void Finish()
    {
        Game.Dispose();
        ThrowIfErrors();
        ThrowIfServerFailed();
    }

    void ThrowIfServerFailed()
    {
        if (Server.Logs.Faults.Recent is [var fault, ..])
            throw new JourneyException($"The server failed: {fault}");
        if (Server.Control.RefusedOutcomes is [var refusal, ..])
            throw new JourneyException($"A forced outcome was dropped: {refusal}");
    }

    Game Launch(string? link)
    {
        var settings = new ClientSettings
        {
            ContentHost = $"http://{Host}",
            SocketAddress = $"ws://{Host}",
            ClientKey = Server.Keys.ClientKey,
            AppKey = Server.Keys.AppKey,
        };
        var setup = new GameSetup { Clock = Clock, DataFolder = DataFolder, Catalog = GameAssembly.Catalog, WindowSize = options.Size };
        var game = GameAssembly.Create(setup, settings, Network).Provide<INativeBridge>(new StandInNativeBridge(DataFolder) { PendingLink = link });
        if (options.Speaker is { } speaker)
            game.Provide(speaker);
        Log.Hook += entry =>
        {
            if (entry.IsError && !expectedErrors.Exists(entry.Message.Contains))
                errors.Add(entry);
        };
        Scenes.Load(SceneControll.SCENE_START);
        return game;
    }

    JourneyException Hang(string problem) => new($"{problem} Scene {Scenes.CurrentName} shows: {string.Join(" | ", Texts)}", Finding.Hang);

    void ThrowIfErrors()
    {
        if (errors.Count > 0)
            throw new JourneyException($"The game logged {errors.Count} error(s), the first: {errors[0]}");
    }

    sealed class ServerTime(IClock clock) : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => clock.UtcNow;
    }
}
