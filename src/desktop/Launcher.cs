/*
 * Starts everything a session needs and tears it down in reverse order when Play returns. The slow
 * parts, the practice server and the catalog, run as tasks while the window is created, and are
 * waited for before the game is built from them.
 */
using Microsoft.Xna.Framework.Graphics;
using Talvoro.Client;
using Talvoro.Device;
using Talvoro.Server;

namespace Talvoro.Desktop;

/// <summary>Puts the window, the game and, unless another server is named, the practice server together.</summary>
public static class Launcher
{
    /// <summary>Returns when the game has ended. <paramref name="launched"/> runs before its first frame.</summary>
    public static void Play(LaunchOptions options, Action? launched = null)
    {
        // Taken before anything else uses the folder and, being declared first, released last,
        // after the server and the game have been disposed.
        using var claim = DataFolderClaim.Take(options.DataFolder);
        var settings = SettingsSource.Read(options);

        // The practice server and the catalog get ready while the window opens.
        var starting = settings.ContentHost != ""
            ? null
            : Task.Run(() => ServerHost.StartAsync(new ServerOptions { DataFolder = Path.Combine(options.DataFolder, "server") }));
        var catalog = Task.Run(() => GameAssembly.Catalog);
        using var window = new PlayWindow(options.Size, options.Fullscreen);
        if (Sdl.IsUnseen)
            throw new NoSuitableGraphicsDeviceException();

        // GetResult rethrows the server's own exception instead of an AggregateException, so the
        // typed catch in Program can still recognise it.
        using var server = starting?.GetAwaiter().GetResult();

        // The server is null only if a content host was named, so the Uri is never built from an
        // empty string.
        using var web = new HttpTransport(serverIsLocal: server is not null || new Uri(settings.ContentHost).IsLoopback);
        var setup = new GameSetup { Clock = new SystemClock(), DataFolder = options.DataFolder, Catalog = catalog.Result, WindowSize = window.Size };
        // These two take the place of the bridge and link opener that Create provided, adding the
        // pending deep link and the system's link opener.
        using var game = GameAssembly.Create(setup, server is null ? settings : PointedAt(server, settings), web)
            .Provide<INativeBridge>(new StandInNativeBridge(options.DataFolder) { PendingLink = options.Link })
            .Provide<ILinkOpener>(new SystemLinkOpener());

        using var sound = SoundOutput.TryOpen();
        if (sound is not null)
            game.Provide<IAudioOutput>(sound);

        Scenes.Load(SceneControll.SCENE_START);
        launched?.Invoke();
        window.Play(game);
    }

    static ClientSettings PointedAt(ServerHost server, ClientSettings settings) => settings with
    {
        ContentHost = server.Address,
        SocketAddress = server.SocketAddress,
        ClientKey = server.Server.Keys.ClientKey,
        AppKey = server.Server.Keys.AppKey,
    };
}
