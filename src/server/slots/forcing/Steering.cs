namespace Talvoro.Server;

/// <summary>Finds a draw with which the real rules give a wanted outcome, by trying rounds on copies of the game.</summary>
public static class Steering
{
    /// <summary>Plain luck goes first, because what it finds looks like any other spin.</summary>
    const int LuckyTries = 400;
    const int Climbs = 100;
    const int StepsPerClimb = 3000;

    /// <summary>The title's own outcome of that name, or else the common one.</summary>
    public static Outcome Find(SlotRules rules, string name) =>
        rules.Outcomes.Concat(Outcome.Common).FirstOrDefault(outcome => outcome.Name == name)
        ?? throw new ArgumentException($"{rules.Listing.Name} has no outcome named \"{name}\".", nameof(name));

    /// <summary>A draw for the game's next round that gives the outcome. The game and the pools are left as they are.</summary>
    public static Draw Toward(
        Outcome outcome, SlotGame game, JackpotPools pools, SideRequest? request, Random random, DateTimeOffset? now = null)
    {
        var stored = game.Save();
        var best = Try([]);
        for (var i = 0; i < LuckyTries && !best.IsReached; i++)
            best = Better(best, Try([]));

        for (var climb = 0; climb < Climbs && !best.IsReached; climb++)
            best = Climb(climb == 0 ? best : Try([]));

        return best.IsReached
            ? new SteeredDraw(random, best.Choices)
            : throw new InvalidOperationException($"No draw of {game.Rules.Listing.Name} gives {outcome.Name} in its present state.");

        // One changed choice at a time, kept unless it leads away. Rare options come up as often as common ones here.
        Attempt Climb(Attempt from)
        {
            for (var step = 0; step < StepsPerClimb && !from.IsReached; step++)
                from = Better(from, Try(from.Choices, random.Next(from.Choices.Count)));
            return from;
        }

        Attempt Try(List<SteeredDraw.Choice> script, int changeAt = -1)
        {
            var copy = game.Rules.Open(stored);
            var draw = new SteeredDraw(random, script, changeAt);
            var round = new Round(draw, pools.Copy(), now);
            var reply = copy.Play(round, request);
            return outcome.IsPlain && copy.InFeature && !game.InFeature
                ? new(draw.Made, false, double.MinValue)
                : new(draw.Made, outcome.IsReached(reply, round), outcome.Nearness(reply, round));
        }
    }

    static Attempt Better(Attempt held, Attempt next) => next.IsReached || next.Nearness >= held.Nearness ? next : held;

    readonly record struct Attempt(List<SteeredDraw.Choice> Choices, bool IsReached, double Nearness);
}
