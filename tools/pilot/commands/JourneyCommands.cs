/*
 * Lists the journeys by name, or plays those that share a prefix and exits with 1 if one fails.
 * Run plays them in parallel through Play, which times a journey and relies on Report.Attempt to
 * turn an exception into false.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Talvoro.Pilot;

static class JourneyCommands
{
    public static Command List()
    {
        var command = new Command("journeys", "Lists the journeys");
        command.SetAction(_ => Journey.All.ToList().ForEach(journey => Console.WriteLine(journey.Name)));
        return command;
    }

    public static Command Run()
    {
        var prefix = Prefix();
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var command = new Command("run", "Plays the journeys of a prefix, with no window") { prefix, seed };
        command.SetAction(given =>
        {
            var options = new PlayerOptions { Seed = given.GetValue(seed) };
            // Journeys run at the same time, so their result lines come in the order they finish.
            // They share one options object, which must stay unchanged while they play.
            return Journey.StartingWith(given.GetRequiredValue(prefix)).AsParallel().Count(journey => !Play(journey, options)) == 0 ? 0 : 1;
        });
        return command;
    }

    /// <summary>An argument that at least one journey's name must begin with.</summary>
    public static Argument<string> Prefix()
    {
        var prefix = new Argument<string>("PREFIX");
        // Without this check a mistyped prefix would choose no journeys, count no failures, and
        // exit with 0 as if all had passed.
        prefix.Validators.Add(result =>
        {
            if (Journey.StartingWith(result.Tokens[0].Value).Length == 0)
                result.AddError($"No journey begins with '{result.Tokens[0].Value}'.");
        });
        return prefix;
    }

    static bool Play(Journey journey, PlayerOptions options)
    {
        var watch = Stopwatch.StartNew();
        var passed = Report.Attempt(journey.Name, () => journey.Run(options));
        Report.Result(new { journey = journey.Name, passed, seconds = Math.Round(watch.Elapsed.TotalSeconds, 2) });
        return passed;
    }
}
