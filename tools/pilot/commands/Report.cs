using System.Text.Json;

namespace Talvoro.Pilot;

/// <summary>Results go to standard output, one JSON object a line; progress and findings go to standard error.</summary>
static class Report
{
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
            Console.Error.WriteLine($"{name}: {finding}");
            return false;
        }
    }
}
