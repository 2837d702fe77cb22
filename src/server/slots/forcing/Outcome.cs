namespace Talvoro.Server;

/// <summary>Something that a test wants a reply to show. It is searched for among real draws, never made up.</summary>
public sealed record Outcome(Func<EmptyInfo, Round, bool> IsReached, Func<EmptyInfo, Round, double> Nearness)
{
    /// <summary>Outcomes that every title has, unless it names its own alike.</summary>
    public static readonly IReadOnlyList<Outcome> Common =
    [
        Plain("lose", bets => bets == 0),
        Plain("win", bets => bets is > 0 and < 300),
        Plain("super-win", bets => bets is >= 300 and <= 500),
        Plain("mega-win", bets => bets is > 500 and <= 1500),
        Plain("epic-win", bets => bets > 1500),
    ];

    public string Name { get; init; } = "the wanted outcome";

    /// <summary>The title states in which it can happen. Until the game is in one, it waits and spins take their chance.</summary>
    public Func<object, bool> When { get; init; } = _ => true;

    /// <summary>Whether it must not start a feature.</summary>
    public bool IsPlain { get; init; }

    /// <summary>
    /// An outcome told by its reply. One that takes many lucky draws at once needs <paramref name="nearness"/>, a figure
    /// that rises as a reply comes closer (the coins on the screen, say); one that hangs on a few rare draws does not.
    /// </summary>
    public static Outcome Of<TReply>(Func<TReply, bool> reached, Func<TReply, double>? nearness = null)
        where TReply : EmptyInfo =>
        new(
            (reply, _) => reply is TReply typed && reached(typed),
            (reply, _) => reply is TReply typed ? nearness?.Invoke(typed) ?? 0 : 0);

    /// <summary>A spin without feature or jackpot, told by its win in line bets.</summary>
    static Outcome Plain(string name, Func<long, bool> lineBets) =>
        new(
            (reply, round) => reply is BaseSpinResult && !IsSpecial(round) && lineBets(round.Won / round.Bet.Line),
            (_, round) => IsSpecial(round) ? -1 : round.Won)
        {
            Name = name,
            IsPlain = true,
        };

    static bool IsSpecial(Round round) => round.JackpotWon > 0 || round.PlayedFeature;
}
