using Talvoro.Server;

namespace Talvoro.Tests;

/// <summary>Plays a title's rules with no server round them, for the titles' own tests.</summary>
public sealed class TitleTable(SlotRules rules, int betLevel = 1, int seed = 1)
{
    readonly Random random = new(seed);

    public SlotGame Game { get; } = rules.Open();

    public JackpotPools Jackpots { get; } = new(rules.Listing.Jackpots, BetLadder.For(rules.Listing.LineCount)[betLevel - 1]);

    public Bet Bet => Jackpots.Bet;

    public Round LastRound { get; private set; } = null!;

    /// <summary>Plays whatever comes next, by chance.</summary>
    public EmptyInfo Next() => Game.PlayNext(LastRound = new(new Draw(random), Jackpots));

    public TReply Spin<TReply>(string? forcing = null)
        where TReply : EmptyInfo => (TReply)(forcing is null ? Next() : Play(Steering.Find(rules, forcing)));

    public EmptyInfo Play(Outcome outcome, SideRequest? request = null) =>
        Game.Play(LastRound = new(Steering.Toward(outcome, Game, Jackpots, request, random), Jackpots), request);

    public TReply Restart<TReply>()
        where TReply : EmptyInfo => (TReply)(EmptyInfo)Game.Restart(Bet, BetLadder.For(rules.Listing.LineCount));
}
