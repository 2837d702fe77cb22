using System.Text.Json;

namespace Talvoro.Server;

/// <summary>One player's game of one title: its rules and its state. The server and the odds runner both play through this.</summary>
public sealed class SlotGame
{
    /// <summary>A feature that takes more rounds than this will never end.</summary>
    public const int MostRoundsOfAFeature = 10_000;

    internal static readonly JsonSerializerOptions StoredForm = new() { IncludeFields = true };

    internal SlotGame(SlotRules rules, object state) => (Rules, State) = (rules, state);

    public SlotRules Rules { get; }

    public object State { get; }

    public bool InFeature => Rules.IsInFeature(State);

    /// <summary>Whether the odds and the soak count what runs as a feature reached.</summary>
    public bool InCountedFeature => Rules.IsInCountedFeature(State);

    public SideGame? Awaits => Rules.AwaitedBy(State);

    /// <summary>What the entry reply's <c>hasRestartInfo</c> says.</summary>
    public bool HasRestartInfo => Rules.HasRestartInfoIn(State);

    /// <summary>Plays a side request or, with none, a spin, which outside a feature stakes the round's bet.</summary>
    public EmptyInfo Play(Round round, SideRequest? request = null)
    {
        if (request is null && Awaits is not null)
            throw new Refusal("MOVE_REFUSED", "The feature is waiting for a choice.");

        if (request is null && !InFeature)
        {
            round.Stake = round.Bet.Total;
            round.Jackpots.Feed();
        }

        var reply = Rules.Run(State, request, round);
        if (reply is BaseSpinResult spin)
            spin.slotSpinResult = round.Reply;
        return reply;
    }

    /// <summary>Plays whatever comes next, as a player might: the awaited side game, or a spin.</summary>
    public EmptyInfo PlayNext(Round round) => Play(round, Awaits is { } game ? Rules.ChooseFor(State, game, round) : null);

    /// <summary>Tells the rules of an entry. Returns whether the state changed and wants storing.</summary>
    public bool Enter() => Rules.EnteredIn(State);

    public BaseSpinResult Restart(Bet bet, IReadOnlyList<Bet> bets) => Rules.RestartOf(State, bet, bets);

    public string Save() => JsonSerializer.Serialize(State, State.GetType(), StoredForm);
}
