using Microsoft.Xna.Framework.Graphics;
using Talvoro.Client;
using Talvoro.Device;
using Talvoro.Server;

namespace Talvoro.Desktop;

static class Program
{
    [STAThread]
    static int Main(string[] args) => LaunchOptions.Run(args, options =>
    {
        try
        {
            if (NativeWindow.MissingDisplay is { } complaint)
                return Fail(complaint);

            Play(options);
            return 0;
        }
        catch (NoSuitableGraphicsDeviceException)
        {
            return Fail("The window could not be opened: there is no display, or it has no OpenGL.");
        }
        catch (Exception failure) when (failure is DamagedDataException or InvalidDataException or IOException or UnauthorizedAccessException)
        {
            return Fail(failure.Message);
        }
    });

    static void Play(LaunchOptions options)
    {
        var settings = SettingsSource.Read(options);

        // The practice server and the catalog get ready while the window opens.
        var starting = settings.ContentHost != ""
            ? null
            : Task.Run(() => ServerHost.StartAsync(new ServerOptions { DataFolder = Path.Combine(options.DataFolder, "server") }));
        var catalog = Task.Run(() => GameAssembly.Catalog);
        using var window = new PlayWindow(options.Size, options.Fullscreen);
        using var server = starting?.GetAwaiter().GetResult();

        using var web = new HttpTransport(serverIsLocal: server is not null || new Uri(settings.ContentHost).IsLoopback);
        var setup = new GameSetup { Clock = new SystemClock(), DataFolder = options.DataFolder, Catalog = catalog.Result, WindowSize = window.Size };
        using var game = GameAssembly.Create(setup, server is null ? settings : PointedAt(server, settings), web)
            .Provide<INativeBridge>(new StandInNativeBridge(options.DataFolder) { PendingLink = options.Link })
            .Provide<ILinkOpener>(new SystemLinkOpener());

        if (SoundOutput.TryOpen() is { } sound)
            game.Provide<IAudioOutput>(sound);

        Scenes.Load(SceneControll.SCENE_START);
        window.Play(game);
    }

    static ClientSettings PointedAt(ServerHost server, ClientSettings settings) => settings with
    {
        ContentHost = server.Address,
        SocketAddress = server.SocketAddress,
        ClientKey = server.Server.Keys.ClientKey,
        AppKey = server.Server.Keys.AppKey,
    };

    static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        return 1;
    }
}
