using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Talvoro.Server;

namespace Talvoro.Tests;

/// <summary>What holds for all discovered titles, without their asking.</summary>
public class EveryTitleTests
{
    const int SpinsForOdds = 400_000;

    static readonly JsonSerializerOptions Fields = new() { IncludeFields = true };

    public static TheoryData<string> Titles => [.. SlotCatalogue.Discovered.Titles.Select(title => title.Listing.ResourceId)];

    [Theory]
    [MemberData(nameof(Titles))]
    public void OddsAreInTheBandsAtTheLowestAndTheHighestBet(string title)
    {
        var rules = Rules(title);

        var findings = new[] { 1, rules.Listing.Ladder.LevelCount }.AsParallel().SelectMany(level =>
            Odds.Measure(rules, SpinsForOdds, seed: level, level).Findings(rules).Select(finding => $"Bet level {level} {finding}"));

        Assert.Empty(findings.ToList());
    }

    [Theory]
    [MemberData(nameof(Titles))]
    public void BetsAndJackpotsSuitTheClient(string title)
    {
        var listing = Rules(title).Listing;

        Assert.InRange(listing.UnlockLevel, 1, 5);
        Assert.Equal(listing.Jackpots.OrderBy(jackpot => jackpot.StarCount), listing.Jackpots);
        Assert.All(SlotCatalogue.Discovered.Slots.Where(slot => slot.Listing == listing), slot =>
        {
            Assert.All(slot.Bets, bet => Assert.Equal(bet.Line, (double)bet.Total / listing.LineCount));
            Assert.Equal(slot.Bets.Select(bet => bet.Total).Distinct().Order(), slot.Bets.Select(bet => bet.Total));
            Assert.All(listing.Jackpots, jackpot => Assert.InRange(jackpot.Worth(slot.Bets[^1], staked: 0), 1, 999_999_999_999));
        });
    }

    /// <summary>
    /// A game stored in the middle of free spins by a build that kept no screen, or cut short, still restarts and plays on: the
    /// title is never left unplayable by what it finds stored.
    /// </summary>
    [Theory]
    [MemberData(nameof(Titles))]
    public void FreeSpinsStoredWithoutTheirScreenStillRestartAndPlayOn(string title)
    {
        var rules = Rules(title);
        var shape = rules.Open().State.GetType();
        if (shape.GetProperty("FreeSpins")?.PropertyType != typeof(FreeSpins) || shape.GetProperty("LastScreen") is null)
            return;

        var game = rules.Open("""{"FreeSpins":{"Left":3,"Total":5,"Won":0}}""");
        if (!game.InFeature)
            return;

        var bets = rules.Listing.Ladder.For(rules.Listing.LineCount);
        var pools = new TitleTable(rules).Jackpots;
        game.Restart(pools.Bet, bets);
        for (var round = 0; round < 20 && game.InFeature; round++)
            game.PlayNext(new Round(new Draw(new Random(round)), pools));
        Assert.NotNull(game.Restart(pools.Bet, bets));
    }

    /// <summary>
    /// Wherever a feature stops, a record of it that kept none of its screens restarts with reels to show, as many as the
    /// whole record gives: empty reels would leave the client blank, or starting afresh in the middle of the server's feature.
    /// </summary>
    [Theory]
    [MemberData(nameof(Titles))]
    public void FeaturesStoredWithoutTheirScreensRestartWithReelsAndPlayOn(string title)
    {
        // Pallimor's reels open on their own free-spin layout where a column is missing.
        var rules = Rules(title);
        if (rules.SettlesOnEntry || title == "pallimor")
            return;

        var screens = rules.Open().State.GetType().GetProperties()
            .Where(property => property.PropertyType == typeof(ReelScreen) || property.PropertyType == typeof(int[][])).Select(property => property.Name).ToList();
        var bets = rules.Listing.Ladder.For(rules.Listing.LineCount);
        var table = new TitleTable(rules, seed: 3);
        for (var (spin, stops) = (0, 0); spin < 200_000 && stops < 30; spin++)
        {
            table.Next();
            if (!table.Game.InFeature)
                continue;

            stops++;
            var record = JsonNode.Parse(table.Game.Save())!.AsObject();
            screens.ForEach(name => record.Remove(name));
            var game = rules.Open(record.ToJsonString());
            var (whole, bare) = (ReelsOf(table.Game.Restart(table.Bet, bets)), ReelsOf(game.Restart(table.Bet, bets)));
            Assert.True(bare?.Count == whole?.Count, $"After spin {spin}, {bare?.Count} reels against {whole?.Count}: {Text(game.State)}");
            for (var round = 0; round < 30 && game.InFeature; round++)
                game.PlayNext(new Round(new Draw(new Random(round)), table.Jackpots.Copy()));
        }
    }

    static List<SpinResultReel>? ReelsOf(BaseSpinResult reply) =>
        reply.GetType().GetField("reels")?.GetValue(reply) is List<SpinResultReel> reels ? reels : null;

    [Theory]
    [MemberData(nameof(Titles))]
    public void AGameStoredAfterEveryRoundPlaysLikeOneKeptInMemory(string title)
    {
        var rules = Rules(title);
        var bets = rules.Listing.Ladder.For(rules.Listing.LineCount);
        var kept = new TitleTable(rules, bets.Count, seed: 7);
        var (stored, draw, pools) = (rules.Open(), new Draw(new Random(7)), kept.Jackpots.Copy());

        for (var round = 0; round < 3000; round++)
        {
            stored = rules.Open(stored.Save());
            Assert.Equal(Text(kept.Game.Restart(pools.Bet, bets)), Text(stored.Restart(pools.Bet, bets)));
            Assert.Equal(Text(kept.Next()), Text(stored.PlayNext(new Round(draw, pools, kept.Now))));
        }
    }

    /// <summary>Keys are given out ahead, by jackpots, in the guide's table, so that no two titles reach for the same row.</summary>
    [Theory]
    [MemberData(nameof(Titles))]
    public void ItHasTheLobbyKeyThatTheGuideGivesIt(string title)
    {
        var listing = Rules(title).Listing;
        var guide = File.ReadAllText(Path.Combine(Repository.Folder, "docs", "adding-a-title.md"));
        var section = guide[guide.IndexOf("## Lobby keys", StringComparison.Ordinal)..].Split("\n## ")[0];
        var rows = section.Split('\n').Where(line => line.StartsWith('|'));
        var given = rows.SelectMany(row => Regex.Matches(row.Split('|')[2], @"(\d+) (\w+)"))
            .ToDictionary(match => match.Groups[2].Value, match => int.Parse(match.Groups[1].Value));

        Assert.Equal(41, given.Count);
        Assert.Equal(given[listing.Name], listing.Key);
    }

    static SlotRules Rules(string title) => SlotCatalogue.Discovered.FindTitle(title)!;

    static string Text(object reply) => JsonSerializer.Serialize(reply, Fields);
}
