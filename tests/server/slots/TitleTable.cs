using Talvoro.Server;

namespace Talvoro.Tests;

/// <summary>Plays a title's rules with no server round them, for the titles' own tests.</summary>
public sealed class TitleTable(SlotRules rules, int betLevel = 1, int seed = 1)
{
    readonly Random random = new(seed);

    public SlotGame Game { get; } = rules.Open();

    public JackpotPools Jackpots { get; } = new(rules.Listing.Jackpots, rules.Listing.Ladder.For(rules.Listing.LineCount)[betLevel - 1]);

    public Bet Bet => Jackpots.Bet;

    public Round LastRound { get; private set; } = null!;

    /// <summary>The time of the next round; a test moves it on.</summary>
    public DateTimeOffset Now { get; set; } = new(2026, 3, 1, 12, 0, 0, TimeSpan.Zero);

    /// <summary>Plays whatever comes next, by chance.</summary>
    public EmptyInfo Next() => Game.PlayNext(LastRound = new(new Draw(random), Jackpots, Now));

    public TReply Spin<TReply>(string? forcing = null)
        where TReply : EmptyInfo => (TReply)(forcing is null ? Next() : Play(Steering.Find(rules, forcing)));

    public EmptyInfo Play(Outcome outcome, SideRequest? request = null) =>
        Game.Play(LastRound = new(Steering.Toward(outcome, Game, Jackpots, request, random, Now), Jackpots, Now), request);

    public TReply Restart<TReply>()
        where TReply : EmptyInfo => (TReply)(EmptyInfo)Game.Restart(Bet, rules.Listing.Ladder.For(rules.Listing.LineCount));
}
