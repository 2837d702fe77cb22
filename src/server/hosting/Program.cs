/*
 * Reads the command line, starts a server host and keeps the process alive until a signal asks it
 * to stop. Main declares the options and hands their parsed values to Run, whose result becomes
 * the exit code. Run writes the client settings once the host has an address, then waits on a task
 * that the signal handlers complete.
 */
using System.CommandLine;
using System.Runtime.InteropServices;

namespace Talvoro.Server;

/// <summary>The stand-alone server.</summary>
static class Program
{
    const int DefaultPort = 7350;

    static Task<int> Main(string[] args)
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        var data = new Option<string>("--data")
        {
            Description = "The folder for the database, keys and logs.",
            DefaultValueFactory = _ => Path.Combine(home, "talvoro-server"),
        };
        var content = new Option<string>("--content")
        {
            Description = "The folder of baked bundles.",
            DefaultValueFactory = _ => new ServerOptions().ContentFolder,
        };
        var port = new Option<ushort>("--port") { Description = "The loopback port; 0 takes a free one.", DefaultValueFactory = _ => DefaultPort };

        var command = new RootCommand("Talvoro's practice server.") { data, content, port };
        command.SetAction(given => Run(
            new() { DataFolder = given.GetRequiredValue(data), ContentFolder = given.GetRequiredValue(content) }, given.GetValue(port)));
        return command.Parse(args).InvokeAsync();
    }

    static async Task<int> Run(ServerOptions options, int port)
    {
        // The rest of Run, which disposes the host, stays off the thread that delivers the signal.
        // The handlers are registered before the host starts, so a signal during the start is
        // remembered and ends the wait at once.
        var stopped = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        try
        {
            using var host = await ServerHost.StartAsync(options, port);
            var settings = Path.GetFullPath(Path.Combine(options.DataFolder!, "client-settings.json"));
            host.WriteClientSettings(settings);
            Console.WriteLine($"Listening on {host.Address}\nThe settings for a client are in {settings}");
            await stopped.Task;
            return 0;
        }
        catch (Exception error) when (error is DamagedDataException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }

        // The first signal completes the task, so Cancel is true and the process lives on to shut
        // down in order. A second one gets false, and the system's default action ends the
        // process.
        void Stop(PosixSignalContext signal) => signal.Cancel = stopped.TrySetResult();
    }
}
