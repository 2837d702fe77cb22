/*
 * Tests that play survives the sudden death of its process. Create picks titles and seeds, and
 * KillAndPlayOn starts this same program with the hidden victim command, which plays in
 * PlayUntilKilled and writes a Told line of JSON around its requests. The parent collects those
 * lines, kills the process at a drawn time, then opens a new Player on the same folder and
 * compares the account, chips and feature with what was last told. The folder is deleted after a
 * clean run and kept after a failed one.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Talvoro.Server;
using static Talvoro.Pilot.TitleState;

namespace Talvoro.Pilot;

/// <summary>
/// Kills a process that plays a title, with its device's files and the server's database on disk, at a random moment, and then
/// plays on from those files: the same account, its chips as of the last reply, and the unfinished feature resumed, or, for a
/// title that restores nothing, its win credited.
/// </summary>
static class KillCommand
{
    const long Fortune = 50_000_000_000;
    const int StartLevel = 60;
    const double EarliestKillSeconds = 1;
    const double LatestKillSeconds = 12;
    const double FeatureKillSeconds = 3;
    /// <summary>
    /// Looked for in the victim's error output, to tell a forced outcome that found no draw from a
    /// real failure. It must match the wording of that exception.
    /// </summary>
    const string Unsteerable = "No draw of";
    /// <summary>
    /// The longest wait for a moment to kill. After it the process is killed anyway, and if it has
    /// told nothing by then, that is reported as a hang.
    /// </summary>
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    public static Command Create()
    {
        var (title, seed) = (TitleCommands.TitleArgument(), TitleCommands.SeedOption());
        var times = new Option<int>("--times") { HelpName = "N", DefaultValueFactory = _ => 20 };
        var command = new Command("kills", "Kills a player's process at random moments of play, and plays on from its files")
        {
            title, times, seed, Victim(),
        };
        command.SetAction(given =>
        {
            var dice = new Random(given.GetValue(seed));
            // The seed fixes the shuffle and the draws that follow, but kills are timed by the
            // real clock, so a repeated run need not stop at the same spin.
            var titles = TitleCommands.Named(given.GetValue(title)!).Select(rules => rules.Listing.ResourceId).OrderBy(_ => dice.Next()).ToList();
            var found = 0;
            // Titles take turns in the shuffled order: 20 kills over 3 titles give the first two 7
            // each and the third 6.
            for (var kill = 0; kill < given.GetValue(times); kill++)
                found += KillAndPlayOn(titles[kill % titles.Count], dice.Next(), dice) ? 0 : 1;
            return found == 0 ? 0 : 1;
        });
        return command;
    }

    /// <summary>Plays until it is killed, forcing features often, and says after each reply what the server holds.</summary>
    static Command Victim()
    {
        var (title, seed, folder) = (new Argument<string>("TITLE"), new Argument<int>("SEED"), new Argument<string>("DIR"));
        var command = new Command("victim") { Hidden = true, Arguments = { title, seed, folder } };
        command.SetAction(given => PlayUntilKilled(given.GetRequiredValue(title), given.GetValue(seed), given.GetRequiredValue(folder)));
        return command;
    }

    static void PlayUntilKilled(string resourceId, int seed, string folder)
    {
        var rules = SlotCatalogue.Discovered.FindTitle(resourceId)!;
        var features = rules.Outcomes.Where(outcome => !outcome.IsPlain).ToList();
        var dice = new Random(seed);
        using var player = new Player(new PlayerOptions { Seed = seed, Folder = folder });
        player.ToLobby();
        player.Control.SetLevel(StartLevel);
        player.Control.Change(call => call.Player.Chips = Fortune);
        player.Relaunch().Enter(resourceId);
        // A request is told as open before its reply is known. If the exchange ends with nothing
        // from the server it stays open, since the server may or may not have acted on it; a reply
        // closes it.
        player.Network.Reaching += _ => Tell(player, rules, asking: true);
        player.Network.Exchanged += (_, fromServer, _) => Tell(player, rules, asking: fromServer is null);
        // This first line, with no request open, starts the parent's clock and ensures that its
        // search for the last settled line finds one.
        Tell(player, rules, asking: false);
        while (true)
        {
            // The loop has no exit of its own: it ends when the process is killed or an exception
            // escapes. Once every feature has been dropped from the list, it goes on with plain
            // spins.
            if (!player.IsInSlot)
                player.Enter(resourceId);
            else if (features.Count > 0 && dice.Next(2) == 0 && !InFeature(player, rules))
            {
                // What no draw can give at the bet on the panel, such as a jackpot at a low bet, is not asked for again.
                var feature = features[dice.Next(features.Count)];
                if (CanGive(player, rules, feature))
                    player.Spin(feature);
                else
                    features.Remove(feature);
            }
            else
            {
                player.Spin();
            }
        }
    }

    /// <summary>
    /// Chips and feature are read through Control, not from what the game shows, because the parent
    /// compares them with what it reads from the same files after the kill.
    /// </summary>
    static void Tell(Player player, SlotRules rules, bool asking) => Console.Out.WriteLine(JsonSerializer.Serialize(new Told(
        player.Control.PlayerId, player.Control.Read(call => call.Player.Chips), asking, player.Control.Read(call => Visit(call, rules).InFeature),
        player.Clock.UtcNow)));

    static bool KillAndPlayOn(string title, int seed, Random dice)
    {
        var folder = Directory.CreateTempSubdirectory("talvoro-kill-").FullName;
        var rules = SlotCatalogue.Discovered.FindTitle(title)!;
        var lines = new List<string>();
        // Falls between 1 and 12 seconds: a draw of 0.5 gives 1 + 0.5 * 11 = 6.5.
        var killAfter = EarliestKillSeconds + (dice.NextDouble() * (LatestKillSeconds - EarliestKillSeconds));

        // Half the kills come within a few seconds of a feature's start, in the titles that keep one between replies.
        var inAFeature = dice.Next(2) == 0;
        var featureAfter = dice.NextDouble() * FeatureKillSeconds;
        var (inFeature, settled, resumed) = (false, false, false);
        Told? last = null;
        var unsteered = false;
        var playedOn = Report.Attempt($"{title}, killed {(inAFeature ? $"{featureAfter:0.0} s into a feature or " : "")}{killAfter:0.0} s into play", () =>
        {
            using (var victim = Process.Start(new ProcessStartInfo("dotnet", [typeof(KillCommand).Assembly.Location, "kills", "victim", title, $"{seed}", folder])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                Environment = { ["ALSOFT_DRIVERS"] = "null" },
            })!)
            {
                // Runs from the launch at first, which bounds the wait for a process that tells
                // nothing, and restarts at the first line, so that starting up does not count as
                // play.
                var playing = Stopwatch.StartNew();
                // Hides the outer flag of the same name. This one is a stopwatch, started by the
                // first line that reports a feature and not restarted by later ones.
                Stopwatch? inFeature = null;
                // Read in the background, since a process whose redirected error pipe fills up
                // would block on writing and never get further.
                var complaint = victim.StandardError.ReadToEndAsync();
                var reader = Task.Run(() =>
                {
                    while (victim.StandardOutput.ReadLine() is { } line)
                    {
                        // The reader task and the polling loop below share the lines and both
                        // stopwatches, so both sides take this lock.
                        lock (lines)
                        {
                            if (lines.Count == 0)
                                playing.Restart();
                            lines.Add(line);
                            if (inFeature is null && JsonSerializer.Deserialize<Told>(line)!.InFeature)
                                inFeature = Stopwatch.StartNew();
                        }
                    }
                });
                while (!victim.HasExited && !IsTime() && playing.Elapsed < Patience)
                    Thread.Sleep(10);
                if (victim.HasExited && complaint.Result.Contains(Unsteerable, StringComparison.Ordinal))
                {
                    unsteered = true;
                    return;
                }

                if (victim.HasExited)
                    throw new JourneyException($"The player's process ended by itself, with {victim.ExitCode}, before it was killed.", Finding.Error);
                // The order matters: once the process has exited its output ends, and waiting for
                // the reader then brings in the lines still in the pipe. After that the list is
                // read without the lock.
                victim.Kill();
                victim.WaitForExit();
                reader.Wait();

                bool IsTime()
                {
                    // While a feature is awaited, only its own stopwatch counts, and a null one
                    // compares as false. After 36 seconds (12 * 3) the plain rule takes over, and
                    // as killAfter is below 12 it holds at once: a title that shows no feature is
                    // killed at about 36 seconds.
                    lock (lines)
                        return inAFeature && playing.Elapsed.TotalSeconds < LatestKillSeconds * 3
                            ? inFeature?.Elapsed.TotalSeconds >= featureAfter
                            : lines.Count > 0 && playing.Elapsed.TotalSeconds >= killAfter;
                }
            }

            last = lines.Count > 0 ? JsonSerializer.Deserialize<Told>(lines[^1]) : null;
            if (last is null)
                throw new JourneyException("The player's process never reached the slot.", Finding.Hang);

            // The last line may describe a request still open, so the chips to expect come from
            // the last line without one.
            var told = lines.Select(line => JsonSerializer.Deserialize<Told>(line)!).Where(line => !line.Asking).Last();
            // The new player's clock starts a minute after the last time told, so that time has
            // moved on between the two processes.
            using var player = new Player(new PlayerOptions { Seed = seed, Folder = folder, Start = last.Time.AddMinutes(1) });
            // Read before the relaunched game signs in or plays, so these are the values the kill
            // left on disk. The chips are also the base for the check on a settled feature.
            var (id, chips) = player.Control.Read(call => (call.Player.Id, call.Player.Chips), told.Player);
            (inFeature, settled) = (player.Control.Read(call => Visit(call, rules).InFeature, told.Player), rules.SettlesOnEntry);
            if (id != told.Player)
                throw new JourneyException($"The account {told.Player} is gone.", Finding.Error);

            // A request that reached the server and got no reply may or may not have been kept; any other must have been.
            if (!last.Asking && chips != told.Chips)
                throw new JourneyException($"The server holds {chips} chips, but its last reply said {told.Chips}.", Finding.WrongBalance);

            player.ToLobby();
            if (player.Control.PlayerId != told.Player)
                throw new JourneyException($"The relaunch signed in as {player.Control.PlayerId}, not as {told.Player}.", Finding.Error);

            player.Enter(title).PlayUntilIdle();
            if (player.Control.Read(call => Visit(call, rules).InFeature))
                throw new JourneyException("The unfinished feature was not played on after the relaunch.", Finding.Hang);
            if (settled && player.Control.Player.Chips < chips)
                throw new JourneyException($"The owed feature was settled, but the chips went from {chips} to {player.Control.Player.Chips}.", Finding.WrongBalance);

            // Set after the checks above, so it stays false if one of them threw. The spin that
            // follows shows that the title can still be played.
            resumed = inFeature;
            player.Spin().PlayUntilIdle();
        });

        // The early return above made Attempt report success, so this must come before the result
        // is written. The new try has another seed and draws a new kill time, and only its outcome
        // is reported and counted.
        if (unsteered)
        {
            // The forcing of an outcome missed its draw: that is the pilot's own limit, so the kill is tried again.
            Directory.Delete(folder, recursive: true);
            return KillAndPlayOn(title, seed + 1, dice);
        }

        Report.Result(new
        {
            title,
            killedAfterSeconds = Math.Round(killAfter, 1),
            waitedForAFeature = inAFeature,
            replies = lines.Count,
            inFeature,
            settlesOnEntry = settled,
            resumed,
            lastRequestUnanswered = last?.Asking,
            clean = playedOn,
        });
        if (playedOn)
            Directory.Delete(folder, recursive: true);
        else
            Console.Error.WriteLine($"{title}: the files are left in {folder}");
        return playedOn;
    }

    /// <summary>
    /// Victim and parent both use this record, one to write the lines and the other to read them.
    /// Asking means that a request was open, or had ended without a reply, when the line was
    /// written.
    /// </summary>
    sealed record Told(long Player, long Chips, bool Asking, bool InFeature, DateTime Time);
}
