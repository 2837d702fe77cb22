/*
 * Turns timings, memory and draw counts into eight figures, holds them against fixed limits, and
 * exits with 1 if one is over. Run first times a bare window and a launch through StartBench, then
 * opens one uncapped window and hands it, with a shared ReferenceFrame, to TitleBench for the
 * chosen titles in turn. Standard output gets one JSON line a title and then a summary; misses are
 * named on standard error.
 */
using System.CommandLine;
using Talvoro.Desktop;

namespace Talvoro.Pilot;

/// <summary>Measures the game against a bare window on the same machine. The worst title counts.</summary>
static class BenchCommand
{
    public static readonly (int Width, int Height) Size = (1280, 720);

    /// <summary>
    /// Run pairs these with its figures by position, not by name, so an entry added, removed or
    /// moved here needs the same change in that array. With unequal lengths, Zip would drop the
    /// tail without a word.
    /// </summary>
    static readonly (string Field, double Limit)[] Limits =
    [
        ("frameRatio", 3), ("updateMsP99", 2), ("drawCalls", 40), ("bytesPerFrame", 256),
        ("startRatio", 8), ("enterRatio", 2), ("rssMb", 500), ("growthMb", 10),
    ];

    public static Command Create()
    {
        var title = TitleCommands.TitleArgument();
        title.DefaultValueFactory = _ => "all";
        var command = new Command("bench", "Measures frames, loading and memory in a real window") { title, StartBench.Bare(), StartBench.Launch() };
        command.SetAction(given => Run(given.GetRequiredValue(title)));
        return command;
    }

    static int Run(string title)
    {
        if (NativeWindow.MissingDisplay is { } complaint)
        {
            Console.Error.WriteLine(complaint);
            return 1;
        }

        var (bare, launch) = (StartBench.TimeBare(), StartBench.TimeLaunch());
        Console.Error.WriteLine($"bare window: {bare}\nreturning player: {launch.Seconds} s, {launch.PeakMb} MB");

        using var window = new NativeWindow(Size, capped: false);
        window.RunOneFrame();
        using var reference = new ReferenceFrame(window.GraphicsDevice);
        var titles = TitleCommands.Named(title).ConvertAll(rules => TitleBench.Measure(window, reference, rules.Listing.ResourceId));
        titles.Index().ToList().ForEach(item => Report.Result(new
        {
            played = item.Index + 1,
            title = item.Item.Title,
            frameMs = item.Item.FrameMs,
            referenceMs = item.Item.ReferenceMs,
            frameRatio = item.Item.FrameRatio,
            spread = item.Item.RatioSpread,
            settledMb = item.Item.SettledMb,
            peakMb = item.Item.PeakMb,
        }));
        double[] figures =
        [
            titles.Max(each => each.FrameRatio),
            titles.Max(each => each.UpdateMsP99),
            titles.Max(each => each.DrawCalls),
            titles.Max(each => each.BytesPerFrame),
            launch.Seconds / bare.Seconds,
            titles.Max(each => each.EnterSeconds) / bare.Seconds,
            Math.Max(launch.PeakMb, StartBench.PeakMb),
            titles.Max(each => each.GrowthMb),
        ];

        // Figures are rounded before they are compared, and one equal to its limit passes: a
        // frameRatio of 3.004 becomes 3 and passes, while 3.006 becomes 3.01 and fails.
        var results = Limits.Zip(figures, (limit, figure) => (limit.Field, limit.Limit, Figure: Math.Round(figure, 2))).ToList();
        var summary = results.ToDictionary(result => result.Field, result => result.Figure);
        // The spread is added after the limits are paired, so it is printed but cannot fail the
        // run.
        summary["frameRatioSpread"] = titles.Max(each => each.RatioSpread);
        Report.Result(summary);
        var misses = results.FindAll(result => result.Figure > result.Limit);
        misses.ForEach(miss => Console.Error.WriteLine($"{miss.Field} is {miss.Figure}, over its limit of {miss.Limit}."));
        return misses.Count == 0 ? 0 : 1;
    }
}
