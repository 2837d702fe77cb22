namespace Talvoro.Server;

/// <summary>
/// The outcomes that a test wants next, in order. Only code in the server's own process can reach this: no route does.
/// </summary>
public sealed class ForcedOutcomes
{
    readonly Lock gate = new();
    readonly Queue<(Func<SlotRules, Outcome> Resolve, SideGame? Game)> wanted = new();
    readonly List<string> refused = [];

    public int Count
    {
        get
        {
            lock (gate)
                return wanted.Count;
        }
    }

    /// <summary>
    /// Why each wanted outcome that could not be given was dropped: a name that the title played does not know, or an
    /// outcome that no draw gives at its bet and state. The round then went by plain chance.
    /// </summary>
    public IReadOnlyList<string> Refused
    {
        get
        {
            lock (gate)
                return [.. refused];
        }
    }

    /// <summary>Forces the next spins of whichever title is played, each by the name that the title gives the outcome.</summary>
    public void Force(params string[] names)
    {
        foreach (var name in names)
            Add(rules => Steering.Find(rules, name), null);
    }

    /// <summary>Forces the next spin or, with <paramref name="game"/>, the next request of that side game.</summary>
    public void Force(Outcome outcome, SideGame? game = null) => Add(_ => outcome, game);

    /// <summary>The draw for a round: steered when the next wanted outcome can happen in it, and otherwise plain chance.</summary>
    internal Draw DrawFor(SlotGame game, JackpotPools pools, SideRequest? request, Random random, DateTimeOffset now)
    {
        lock (gate)
        {
            if (!wanted.TryPeek(out var next) || next.Game != request?.Game)
                return new Draw(random);

            Outcome outcome;
            try
            {
                outcome = next.Resolve(game.Rules);
            }
            catch (ArgumentException unknown)
            {
                wanted.Dequeue();
                return Refuse(unknown, random);
            }

            if (!outcome.When(game.State))
                return new Draw(random);

            wanted.Dequeue();
            try
            {
                return Steering.Toward(outcome, game, pools, request, random, now);
            }
            catch (InvalidOperationException impossible)
            {
                return Refuse(impossible, random);
            }
        }
    }

    /// <summary>A spin is never failed for a wish that cannot come true: the wish is dropped and noted, and chance plays.</summary>
    Draw Refuse(Exception reason, Random random)
    {
        refused.Add(reason.Message);
        return new Draw(random);
    }

    void Add(Func<SlotRules, Outcome> resolve, SideGame? game)
    {
        lock (gate)
            wanted.Enqueue((resolve, game));
    }
}
