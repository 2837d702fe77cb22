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

    /// <summary>
    /// The draw for a round: steered when the next wanted outcome can happen in it, and otherwise plain chance. A spin is
    /// never failed for a wish that cannot come true: names that the title does not know are dropped and noted before it
    /// plays, and an outcome that no draw gives is dropped and noted as the round goes by chance.
    /// </summary>
    internal Draw DrawFor(SlotGame game, JackpotPools pools, SideRequest? request, Random random, DateTimeOffset now)
    {
        lock (gate)
        {
            Outcome? outcome = null;
            while (outcome is null && wanted.TryPeek(out var next) && next.Game == request?.Game)
            {
                try
                {
                    outcome = next.Resolve(game.Rules);
                }
                catch (ArgumentException unknown)
                {
                    wanted.Dequeue();
                    refused.Add(unknown.Message);
                }
            }

            if (outcome is null || !outcome.When(game.State))
                return new Draw(random);

            wanted.Dequeue();
            try
            {
                return Steering.Toward(outcome, game, pools, request, random, now);
            }
            catch (InvalidOperationException impossible)
            {
                refused.Add(impossible.Message);
                return new Draw(random);
            }
        }
    }

    void Add(Func<SlotRules, Outcome> resolve, SideGame? game)
    {
        lock (gate)
            wanted.Enqueue((resolve, game));
    }
}
