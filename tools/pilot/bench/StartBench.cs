/*
 * Measures start-up from outside, by running this same assembly again as a child process. TimeBare
 * and TimeLaunch go through Median to TimeOne, which starts the hidden command that Bare or Launch
 * defines. The two sides talk over standard output: the child's first line stops the clock, and
 * its second is JSON that becomes a Start. Anything else printed there earlier would break the
 * timing or the parsing.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Talvoro.Client;
using Talvoro.Desktop;

namespace Talvoro.Pilot;

/// <summary>Times whole launches: each is a process of its own, which prints a line when it is ready and then its figures.</summary>
static class StartBench
{
    const int Runs = 3;
    const int ReferenceFrames = 300;

    /// <summary>
    /// Reads the calling process, so a child has to report its own peak.
    /// </summary>
    public static double PeakMb => Math.Round(Process.GetCurrentProcess().PeakWorkingSet64 / 1048576.0);

    public static Command Bare()
    {
        var command = new Command("bare") { Hidden = true };
        command.SetAction(_ => DrawReferenceFrames());
        return command;
    }

    public static Command Launch()
    {
        var folder = new Argument<string>("DIR");
        var command = new Command("launch") { Hidden = true, Arguments = { folder } };
        // The watch has to outlive scene changes, as it waits for a lobby that is loaded later.
        command.SetAction(given => Launcher.Play(
            new LaunchOptions(BenchCommand.Size, false, given.GetRequiredValue(folder), null, null),
            () => Scenes.Add(new LobbyWatch()).Node.KeepAcrossScenes()));
        return command;
    }

    public static Start TimeBare() => Median("bare");

    public static Start TimeLaunch()
    {
        var folder = Directory.CreateTempSubdirectory("talvoro-bench-");
        try
        {
            // This launch is not counted. It meets the empty folder, so that the timed ones all
            // start from a folder already used.
            TimeOne("launch", folder.FullName);
            return Median("launch", folder.FullName);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Picks one whole run, the second of three by Seconds, so its other figures belong to that
    /// launch and are not medians themselves.
    /// </summary>
    static Start Median(params string[] arguments) =>
        Enumerable.Range(0, Runs).Select(_ => TimeOne(arguments)).OrderBy(start => start.Seconds).ElementAt(Runs / 2);

    static Start TimeOne(params string[] arguments)
    {
        var watch = Stopwatch.StartNew();
        var start = new ProcessStartInfo("dotnet", [typeof(StartBench).Assembly.Location, "bench", .. arguments]) { RedirectStandardOutput = true };
        using var child = Process.Start(start)!;
        // Waits for the ready line without checking it. If the child dies first, this gives null,
        // and the second read then throws.
        child.StandardOutput.ReadLine();
        var seconds = Math.Round(watch.Elapsed.TotalSeconds, 3);
        var figures = child.StandardOutput.ReadLine() ?? throw new InvalidOperationException($"\"{arguments[0]}\" ended early.");
        child.WaitForExit();
        // The child does not know its launch time, so Seconds is filled in here. Figures it leaves
        // out, such as FrameMs from a launch, stay 0.
        return JsonSerializer.Deserialize<Start>(figures)! with { Seconds = seconds };
    }

    /// <summary>A bare window: its start, and the reference frame for the log.</summary>
    static void DrawReferenceFrames()
    {
        using var window = new NativeWindow(BenchCommand.Size, capped: false);
        window.RunOneFrame();
        // Printed before the reference frames are drawn, so that they do not count towards the
        // start.
        Console.WriteLine("ready");

        using var reference = new ReferenceFrame(window.GraphicsDevice);
        Report.Result(new { FrameMs = Math.Round(reference.TimeMs(ReferenceFrames), 2), PeakMb });
    }

    public sealed record Start(double Seconds, double FrameMs, double PeakMb);

    /// <summary>Signs in as a guest if asked to, and quits when the lobby is uncovered.</summary>
    sealed class LobbyWatch : Component
    {
        protected override void OnUpdate()
        {
            if (Scenes.FindAll<Label>().Find(label => label.Text == Player.GuestButton) is { } guest)
                guest.Node.FindAbove<Button>()?.Click();
            // Tried again at each update until the lobby exists and its loading panel is gone.
            if (Scenes.Find<LobbyManager>() is not { } lobby || lobby.loadingPanel.IsAlive())
                return;

            Console.WriteLine("ready");
            Report.Result(new { PeakMb });
            // Stops a further update from printing the two lines again before the game has quit.
            Enabled = false;
            Game.Quit();
        }
    }
}
