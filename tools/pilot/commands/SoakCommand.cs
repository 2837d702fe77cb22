using System.CommandLine;
using System.Diagnostics;

namespace Talvoro.Pilot;

static class SoakCommand
{
    public static Command Create()
    {
        var (title, spins, seed) = (TitleCommands.TitleArgument(), TitleCommands.SpinsOption(500), TitleCommands.SeedOption());
        var faults = new Option<bool>("--faults") { Description = "Adds late, lost, refused and garbled requests" };
        var command = new Command("soak", "Plays a title at random, and stops at the first finding") { title, spins, seed, faults };
        command.SetAction(given => TitleCommands.Named(given.GetValue(title)!).AsParallel()
            .Count(rules => !IsClean(rules.Listing.ResourceId, given.GetValue(spins), given.GetValue(seed), given.GetValue(faults))) == 0 ? 0 : 1);
        return command;
    }

    static bool IsClean(string title, int spins, int seed, bool withFaults)
    {
        var watch = Stopwatch.StartNew();
        using var player = new Player(new PlayerOptions { Seed = seed });
        var soak = new Soak(player, title, withFaults);
        Finding? found = null;
        try
        {
            soak.Play(spins);
        }
        catch (Exception failure)
        {
            found = (failure as JourneyException)?.Finding ?? Finding.Error;
            Console.Error.WriteLine($"{title}, after {player.Spins} spins: {failure}");
        }

        Report.Result(new
        {
            title,
            spins = player.Spins,
            features = soak.Features,
            errors = Count(Finding.Error),
            hangs = Count(Finding.Hang),
            wrongBalance = Count(Finding.WrongBalance),
            wrongReels = Count(Finding.WrongReels),
            seconds = Math.Round(watch.Elapsed.TotalSeconds, 1),
        });
        return found is null;

        int Count(Finding kind) => found == kind ? 1 : 0;
    }
}
