/*
 * Starts the command-line tool: Main gathers the subcommands that other classes build, parses the
 * arguments and returns the invoked command's result as exit code.
 */
using System.CommandLine;

namespace Talvoro.Pilot;

static class Program
{
    [STAThread]
    static int Main(string[] args) => new RootCommand("Plays Talvoro, to find its faults and to look at it.")
    {
        JourneyCommands.List(),
        JourneyCommands.Run(),
        ShotsCommand.Create(),
        TitleCommands.List(),
        TitleCommands.Odds(),
        SoakCommand.Create(),
        KillCommand.Create(),
        BenchCommand.Create(),
    }.Parse(args).Invoke();
}
