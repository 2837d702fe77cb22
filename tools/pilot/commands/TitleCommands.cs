/*
 * Lists the titles, measures their odds without a player or window, and supplies the title, spins
 * and seed arguments that other commands share. Named is the common step from a typed title to its
 * rules, and TitleArgument takes its allowed values from it.
 */
using System.CommandLine;
using Talvoro.Server;

namespace Talvoro.Pilot;

static class TitleCommands
{
    public static Command List()
    {
        var command = new Command("titles", "Lists the titles");
        command.SetAction(_ => Named("all").ForEach(rules => Console.WriteLine(rules.Listing.ResourceId)));
        return command;
    }

    public static Command Odds()
    {
        var (title, spins, seed) = (TitleArgument(), SpinsOption(1_000_000), SeedOption());
        var command = new Command("odds", "Runs a title's rules alone") { title, spins, seed };
        // Titles are measured in parallel, and the predicate prints as it counts, so lines come in
        // the order the titles finish. One title with findings is enough for an exit code of 1.
        command.SetAction(given => Named(given.GetValue(title)!).AsParallel().Count(rules =>
        {
            var odds = Talvoro.Server.Odds.Measure(rules, given.GetValue(spins), given.GetValue(seed));
            Report.Result(new
            {
                title = rules.Listing.ResourceId,
                rtp = Math.Round(odds.Rtp, 4),
                hitRate = Math.Round(odds.HitRate, 4),
                featureEvery = odds.FeatureEvery is { } every ? Math.Round(every, 1) : (double?)null,
            });
            var findings = odds.Findings(rules).ToList();
            findings.ForEach(Console.Error.WriteLine);
            return findings.Count > 0;
        }) == 0 ? 0 : 1);
        return command;
    }

    /// <summary>
    /// Matches the whole name, case included. An unknown title gives an empty list, not an error,
    /// which callers that count failures would take for success; TitleArgument rejects such names
    /// first.
    /// </summary>
    public static List<SlotRules> Named(string title) =>
        [.. SlotCatalogue.Discovered.Titles.Where(rules => title == "all" || rules.Listing.ResourceId == title)];

    public static Argument<string> TitleArgument() =>
        new Argument<string>("TITLE") { Description = "A title, or all" }.AcceptOnlyFromAmong(["all", .. Named("all").Select(rules => rules.Listing.ResourceId)]);

    public static Option<int> SpinsOption(int fallback) => new("--spins") { HelpName = "N", DefaultValueFactory = _ => fallback };

    public static Option<int> SeedOption() => new("--seed") { HelpName = "S", DefaultValueFactory = _ => 1 };
}
