/*
 * Runs the built game as a child process and judges it from outside, by its exit code, its console
 * output and the files in its data folder. Launch builds the command line and environment, and
 * Start redirects the output and records the process. Dispose then kills what was started and
 * deletes the folder. The long test relies on order: an account is stored first, then three
 * launches use the same folder.
 */
using System.Diagnostics;
using Talvoro.Desktop;
using Talvoro.Device;
using Talvoro.Server;

namespace Talvoro.Tests;

/// <summary>Starts the game as a player does.</summary>
public sealed class ExecutableTests : IDisposable
{
    /// <summary>
    /// The limit for each single wait, not for a whole test.
    /// </summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    /// <summary>
    /// xUnit makes an instance per test, so each test has its own folder and no account or lock
    /// carries over to the next.
    /// </summary>
    readonly string data = Directory.CreateTempSubdirectory("talvoro-window-").FullName;
    /// <summary>
    /// A stack, so that Dispose ends the newest process first and a virtual display outlives the
    /// games drawn on it.
    /// </summary>
    readonly Stack<Process> started = new();

    public void Dispose()
    {
        foreach (var process in started)
        {
            // Killing does not wait, and a process still running could hold or write files while
            // the folder is being deleted.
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
        // Logs in on a server inside the test and stores the token where the game will look for
        // it. The server is disposed at the end of this statement, before the game opens the same
        // folder with its own.
        using (var server = new PracticeServer(new ServerOptions { DataFolder = serverFolder }))
            new ProtectedFileStorage(data).Set("userToken", new Caller(server).LogIn().Token);

        var display = NativeWindow.MissingDisplay is null ? Environment.GetEnvironmentVariable("DISPLAY") : await VirtualDisplay();
        var game = Launch(display, "--size", "640x360");

        // The embedded server has a notice for the lobby, and the client reports every popup that it opens.
        await NoticeShown(game, serverFolder, times: 1);
        // Read gives an empty string for a missing file too, so no log at all also passes.
        Assert.Equal("", Read(Path.Combine(data, "errors.log")));
        Assert.True(await Eventually(() => KeptPictures() == 1, Patience));

        // A second copy on the same folder would play the same account unseen behind this window.
        var second = Launch(display, "--size", "640x360");
        // Ends when the second copy closes its error stream. Reading before waiting for the exit
        // keeps a full pipe from blocking the process.
        var complaint = await second.StandardError.ReadToEndAsync().WaitAsync(Patience);
        await second.WaitForExitAsync().WaitAsync(Patience);
        Assert.NotEqual(0, second.ExitCode);
        Assert.Contains("already running", Assert.Single(complaint.Trim().Split('\n')));
        Assert.False(game.HasExited);

        // The next launch's server listens on another port, and the notice's picture is the one kept from the first.
        // That launch finds no sound card, and says so in one line instead of the card library's own.
        game.Kill();
        // The folder must be free again, or the next launch would be turned away like the second
        // copy.
        await game.WaitForExitAsync();
        var soundless = Launch(display, NoSoundCard(), "--size", "640x360");
        // The action log keeps the line of the first launch, so the second notice brings the count
        // to 2.
        await NoticeShown(soundless, serverFolder, times: 2);
        // Here running out of time is the success: a second picture gets five seconds to appear
        // and must not.
        Assert.False(await Eventually(() => KeptPictures() > 1, TimeSpan.FromSeconds(5)));

        // The error stream ends only with the process, so the game is killed before its output is
        // read.
        soundless.Kill();
        var said = await soundless.StandardError.ReadToEndAsync().WaitAsync(Patience);
        Assert.Equal(["No sound card was found: the game plays without sound."], said.Trim().Split('\n'));
    }

    /// <summary>
    /// Waits for the count to reach the given number, then requires it exactly, so a notice opened
    /// twice fails. An exit of the game ends the wait early.
    /// </summary>
    static async Task NoticeShown(Process game, string serverFolder, int times)
    {
        int Shown() => Read(Path.Combine(serverFolder, "actions.log")).Split('\n').Count(line => line.Contains("NoticePopup") && line.Contains("\"OPEN\""));

        await Eventually(() => Shown() >= times || game.HasExited, Patience);
        // The error output is read only after an exit; on a running game the read would not
        // return.
        Assert.False(game.HasExited, game.HasExited ? await game.StandardError.ReadToEndAsync() : "");
        Assert.Equal(times, Shown());
    }

    static async Task<bool> Eventually(Func<bool> condition, TimeSpan patience)
    {
        var waited = Stopwatch.StartNew();
        while (!condition() && waited.Elapsed < patience)
            await Task.Delay(100);
        // Asks once more, so a condition that came true during the last delay still counts.
        return condition();
    }

    /// <summary>
    /// The folder may not exist until a picture is kept, which counts as none.
    /// </summary>
    int KeptPictures() => Directory.Exists(Path.Combine(data, "Downloads")) ? Directory.GetFiles(Path.Combine(data, "Downloads")).Length : 0;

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
        // An unknown option is named itself; a known option with a bad value is reported by that
        // value.
        Assert.Contains(option == "--colour" ? option : value, Assert.Single(complaint.Trim().Split('\n')));
    }

    [Fact]
    public async Task TheHelpShowsTheDefaultSizeAsItIsTyped()
    {
        var game = Launch(display: ":0", "--help");
        var help = await game.StandardOutput.ReadToEndAsync().WaitAsync(Patience);
        await game.WaitForExitAsync();

        Assert.Equal(0, game.ExitCode);
        Assert.Contains("[default: 1280x720]", help);
    }

    /// <summary>
    /// Polled while the game runs: the file may not exist yet, and the game may hold it open for
    /// writing, hence the wide sharing flags.
    /// </summary>
    static string Read(string path)
    {
        if (!File.Exists(path))
            return "";

        using var reader = new StreamReader(File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
        return reader.ReadToEnd();
    }

    /// <summary>
    /// The null driver gives the game a sound device that plays nothing, so these launches neither
    /// make noise nor report a missing card.
    /// </summary>
    Process Launch(string? display, params string[] options) => Launch(display, new() { ["ALSOFT_DRIVERS"] = "null" }, options);

    Process Launch(string? display, Dictionary<string, string> sound, params string[] options)
    {
        var command = new ProcessStartInfo("dotnet", [typeof(GameAssembly).Assembly.Location, "--data", data, .. options]) { Environment = { ["DISPLAY"] = display } };
        foreach (var (name, value) in sound)
            command.Environment[name] = value;
        return Start(command);
    }

    /// <summary>Only the card library is tried, and its configuration names no card, whatever the machine has.</summary>
    Dictionary<string, string> NoSoundCard()
    {
        var configuration = Path.Combine(data, "no-cards.conf");
        File.WriteAllText(configuration, "");
        return new() { ["ALSOFT_DRIVERS"] = "alsa", ["ALSA_CONFIG_PATH"] = configuration };
    }

    /// <summary>
    /// Xvfb picks a free display number and writes it to its standard output, which -displayfd 1
    /// selects. A line of "99" becomes ":99". The server runs until Dispose.
    /// </summary>
    async Task<string> VirtualDisplay()
    {
        var server = Start(new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-screen", "0", "1280x720x24", "-nolisten", "tcp"]));
        return ":" + await server.StandardOutput.ReadLineAsync().WaitAsync(Patience);
    }

    Process Start(ProcessStartInfo command)
    {
        command.RedirectStandardOutput = command.RedirectStandardError = true;
        // Recorded at once, so that the process is ended even if the test fails on its next line.
        started.Push(Process.Start(command)!);
        return started.Peek();
    }
}
