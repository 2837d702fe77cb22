using System.Text.Json;

namespace Talvoro.Pilot;

/// <summary>Results go to standard output, one JSON object a line; progress and findings go to standard error.</summary>
static class Report
{
    static readonly string[] Machinery =
    [
        "System.", "Xunit.", "Talvoro.Runtime.Sequence.", "Talvoro.Pilot.Player.", "Talvoro.Pilot.Journey.", "Talvoro.Pilot.JourneyCommands.",
        "Talvoro.Pilot.ShotsCommand.", "Talvoro.Pilot.Report.", "Talvoro.Pilot.Program.",
    ];

    public static void Result(object fields) => Console.WriteLine(JsonSerializer.Serialize(fields));

    /// <summary>Runs one piece of work; false if it failed, after saying how.</summary>
    public static bool Attempt(string name, Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception finding)
        {
            Console.Error.WriteLine($"{name}: {string.Join('\n', finding.ToString().Split('\n').Where(IsOfInterest))}");
            return false;
        }
    }

    /// <summary>False for the stack frames of the machinery, which are the same in every finding.</summary>
    static bool IsOfInterest(string line) => !Machinery.Any(prefix => line.TrimStart().StartsWith($"at {prefix}", StringComparison.Ordinal));
}
