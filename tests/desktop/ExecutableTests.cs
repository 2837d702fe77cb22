using System.Diagnostics;
using Talvoro.Desktop;
using Talvoro.Device;
using Talvoro.Server;

namespace Talvoro.Tests;

/// <summary>Starts the game as a player does.</summary>
public sealed class ExecutableTests : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    readonly string data = Directory.CreateTempSubdirectory("talvoro-window-").FullName;
    readonly Stack<Process> started = new();

    public void Dispose()
    {
        foreach (var process in started)
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }

        Directory.Delete(data, recursive: true);
    }

    [Fact]
    public async Task AReturningPlayerReachesTheLobbyInARealWindowAndASecondCopyIsTurnedAway()
    {
        var serverFolder = Path.Combine(data, "server");
        using (var server = new PracticeServer(new ServerOptions { DataFolder = serverFolder }))
            new ProtectedFileStorage(data).Set("userToken", new Caller(server).LogIn().Token);

        var display = NativeWindow.MissingDisplay is null ? Environment.GetEnvironmentVariable("DISPLAY") : await VirtualDisplay();
        var game = Launch(display, "--size", "640x360");

        // The embedded server has a notice for the lobby, and the client reports every popup that it opens.
        var waited = Stopwatch.StartNew();
        while (!Read(Path.Combine(serverFolder, "actions.log")).Contains("NoticePopup") && !game.HasExited && waited.Elapsed < Patience)
            await Task.Delay(100);

        Assert.False(game.HasExited, game.HasExited ? await game.StandardError.ReadToEndAsync() : "");
        Assert.Equal("", Read(Path.Combine(data, "errors.log")));
        Assert.Contains("NoticePopup", Read(Path.Combine(serverFolder, "actions.log")));

        // A second copy on the same folder would play the same account unseen behind this window.
        var second = Launch(display, "--size", "640x360");
        var complaint = await second.StandardError.ReadToEndAsync().WaitAsync(Patience);
        await second.WaitForExitAsync().WaitAsync(Patience);
        Assert.NotEqual(0, second.ExitCode);
        Assert.Contains("already running", Assert.Single(complaint.Trim().Split('\n')));
        Assert.False(game.HasExited);
    }

    [Theory]
    [InlineData("--size", "huge")]
    [InlineData("--colour", "red")]
    [InlineData("--server", "ftp://host")]
    public async Task ABadOptionEndsInOneLine(string option, string value)
    {
        var game = Launch(display: ":0", option, value);
        var complaint = await game.StandardError.ReadToEndAsync().WaitAsync(Patience);
        await game.WaitForExitAsync();

        Assert.NotEqual(0, game.ExitCode);
        Assert.Contains(option == "--colour" ? option : value, Assert.Single(complaint.Trim().Split('\n')));
    }

    static string Read(string path)
    {
        if (!File.Exists(path))
            return "";

        using var reader = new StreamReader(File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
        return reader.ReadToEnd();
    }

    Process Launch(string? display, params string[] options) =>
        Start(new ProcessStartInfo("dotnet", [typeof(GameAssembly).Assembly.Location, "--data", data, .. options])
        {
            Environment = { ["DISPLAY"] = display, ["ALSOFT_DRIVERS"] = "null" },
        });

    async Task<string> VirtualDisplay()
    {
        var server = Start(new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-screen", "0", "1280x720x24", "-nolisten", "tcp"]));
        return ":" + await server.StandardOutput.ReadLineAsync().WaitAsync(Patience);
    }

    Process Start(ProcessStartInfo command)
    {
        command.RedirectStandardOutput = command.RedirectStandardError = true;
        started.Push(Process.Start(command)!);
        return started.Peek();
    }
}
