/*
 * Plays titles at random through Soak, in parallel, and exits with 1 if any of them gives a
 * finding. IsClean makes a Player of its own for a title, with a Listener wired into its sound and
 * frames if asked, and ends play at the first exception. It then writes a result line, clean or
 * not, and with a listener a second line from Levels.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Talvoro.Pilot;

static class SoakCommand
{
    public static Command Create()
    {
        var (title, spins, seed) = (TitleCommands.TitleArgument(), TitleCommands.SpinsOption(500), TitleCommands.SeedOption());
        var faults = new Option<bool>("--faults") { Description = "Adds late, lost, refused and garbled requests" };
        var listen = new Option<bool>("--listen") { Description = "Mixes what the game plays, and reports its levels" };
        var every = new Option<bool>("--every-outcome") { Description = "Then forces each outcome that the title can give, once" };
        var command = new Command("soak", "Plays a title at random, and stops at the first finding") { title, spins, seed, faults, listen, every };
        command.SetAction(given => TitleCommands.Named(given.GetValue(title)!).AsParallel().Count(rules => !IsClean(
            rules.Listing.ResourceId, given.GetValue(spins), given.GetValue(seed), given.GetValue(faults), given.GetValue(listen), given.GetValue(every))) == 0 ? 0 : 1);
        return command;
    }

    static bool IsClean(string title, int spins, int seed, bool withFaults, bool listens, bool everyOutcome)
    {
        var watch = Stopwatch.StartNew();
        var listener = listens ? new Listener() : null;
        using var player = new Player(new PlayerOptions { Seed = seed, Speaker = listener?.Mix });
        // The listener needs both hooks: the mix receives the sound as the player's speaker, and
        // its Frame replaces the player's way of running a frame.
        if (listener is not null)
            player.RunFrame = listener.Frame;
        var soak = new Soak(player, title, withFaults);
        Finding? found = null;
        try
        {
            soak.Play(spins);
            if (everyOutcome)
                soak.PlayEveryOutcome();
        }
        catch (Exception failure)
        {
            // A JourneyException carries its own kind of finding; any other exception counts as an
            // error. Nothing is thrown further, so one title's failure does not stop those running
            // beside it.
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
        if (listener is not null)
            Report.Result(Levels(title, listener));
        return found is null;

        // Play stops at the first finding, so at most one of the reported kinds is 1 and the
        // others are 0.
        int Count(Finding kind) => found == kind ? 1 : 0;
    }

    /// <summary>Decibels of full scale: the output's peak, the sum's before the bus, and the loudness of what was played.</summary>
    static object Levels(string title, Listener listener)
    {
        // Both lists must run from softest to loudest: the code takes the first and last as the
        // extremes and reverses them to print the loudest first. Effects at -30, -22 and -14 dB
        // give a span of [-30, -14] and a spread of 16. Music is measured from the middle effect
        // down to the loudest tune: -20 and -32 give 12. A 0 there can also mean that one of the
        // two was missing.
        var (tunes, effects) = (listener.Tunes, listener.Effects);
        return new
        {
            title,
            peakDb = Round(Listener.Decibels(listener.Peak)),
            sumPeakDb = Round(Listener.Decibels(listener.Mix.RawPeak)),
            limitedDb = Round(Listener.Decibels(listener.Mix.Bus.LowestGain)),
            rmsDb = Round(Listener.Decibels(listener.Rms)),
            clicks = listener.Clicks,
            largestStepDb = Round(Listener.Decibels(listener.LargestStep.Step)),
            largestStepClip = listener.LargestStep.Clip,
            effectsDb = Span(effects),
            effectSpreadDb = effects.Count == 0 ? 0 : Round(effects[^1].Decibels - effects[0].Decibels),
            musicDb = Span(tunes),
            musicUnderDb = listener.MiddleEffect is { } middle && tunes.Count > 0 ? Round(middle.Decibels - tunes[^1].Decibels) : 0,
            loudest = effects.LastOrDefault()?.Name,
            softest = effects.FirstOrDefault()?.Name,
            freshSeconds = listener.FreshSeconds.ToDictionary(tune => tune.Key, tune => Math.Round(tune.Value, 1)),
            clips = effects.Reverse().ToDictionary(clip => clip.Name, clip => Round(clip.Decibels)),
            music = tunes.Reverse().ToDictionary(clip => clip.Name, clip => Round(clip.Decibels)),
            unplayed = listener.Unplayed.Reverse().ToDictionary(clip => clip.Name, clip => Round(clip.Decibels)),
        };

        static double Round(float decibels) => Math.Round(decibels, 1);
        // Gives the softest and the loudest, or an empty array for no clips; a single clip appears
        // as both.
        static double[] Span(IReadOnlyList<Listener.Heard> clips) => clips.Count == 0 ? [] : [Round(clips[0].Decibels), Round(clips[^1].Decibels)];
    }
}
