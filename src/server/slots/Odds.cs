namespace Talvoro.Server;

/// <summary>What a title's rules give over many paid spins, each with all of the feature that it starts.</summary>
/// <param name="Rtp">Chips won for each chip staked, jackpots included.</param>
/// <param name="HitRate">The share of paid spins that win something.</param>
/// <param name="FeatureEvery">Paid spins for each feature; null when none was reached.</param>
/// <param name="FeatureRtp">The part of the return won in free rounds, jackpots apart.</param>
/// <param name="JackpotRtp">The part of the return won in jackpots.</param>
public sealed record Odds(double Rtp, double HitRate, double? FeatureEvery, double FeatureRtp, double JackpotRtp)
{
    const double MinRtp = 0.90;
    const double MaxRtp = 0.99;
    const double MinHitRate = 1.0 / 8;
    const double MinSingleLineHitRate = 1.0 / 12;
    const double MaxFeatureEvery = 150;

    /// <summary>About the time that a spin and its presentation take, for what runs out with time.</summary>
    static readonly TimeSpan RoundTime = TimeSpan.FromSeconds(4);

    /// <summary>Plays the rules alone, at one bet level or, with none given, an equal share of the spins at each.</summary>
    public static Odds Measure(SlotRules rules, int spins, int seed, int? betLevel = null)
    {
        var bets = rules.Listing.Ladder.For(rules.Listing.LineCount).Where(bet => betLevel is null || bet.Level == betLevel).ToList();
        var pools = bets.ConvertAll(bet => new JackpotPools(rules.Listing.Jackpots, bet));
        var (game, draw, tally) = (rules.Open(), new Draw(new Random(seed)), new Tally());
        for (var spin = 0L; spin < spins; spin++)
            PlayPaidSpin(game, draw, pools[(int)(spin * pools.Count / spins)], tally);

        return new(
            tally.Won / spins,
            (double)tally.Hits / spins,
            tally.Features == 0 ? null : (double)spins / tally.Features,
            tally.FeatureWon / spins,
            tally.JackpotWon / spins);
    }

    /// <summary>The ways in which these odds miss what every title must keep to; empty when they are sound.</summary>
    public IEnumerable<string> Findings(SlotRules rules)
    {
        if (Rtp is < MinRtp or > MaxRtp)
            yield return $"returns {Rtp:P1} of its bets, outside {MinRtp:P0} to {MaxRtp:P0}";
        if (HitRate < (rules.Listing.LineCount == 1 ? MinSingleLineHitRate : MinHitRate))
            yield return $"wins on only {HitRate:P1} of its paid spins";
        if (rules.HasFeatures && FeatureEvery is null or > MaxFeatureEvery)
            yield return $"reaches a feature less often than every {MaxFeatureEvery} spins";
    }

    static void PlayPaidSpin(SlotGame game, Draw draw, JackpotPools pools, Tally tally)
    {
        var (rounds, won, isFeature) = (0, 0L, false);
        double bet = pools.Bet.Total;
        do
        {
            if (++rounds > SlotGame.MostRoundsOfAFeature)
                throw new InvalidOperationException($"A feature of {game.Rules.Listing.Name} does not end.");

            var round = new Round(draw, pools, tally.Now += RoundTime);
            game.PlayNext(round);
            won += round.Won;
            isFeature |= round.PlayedFeature || game.InCountedFeature;
            tally.JackpotWon += round.JackpotWon / bet;
            tally.FeatureWon += round.Stake == 0 ? (round.Won - round.JackpotWon) / bet : 0;
        }
        while (game.InFeature);

        tally.Won += won / bet;
        tally.Hits += won > 0 ? 1 : 0;
        tally.Features += isFeature ? 1 : 0;
    }

    /// <summary>Wins are in total bets, so that every bet level weighs the same.</summary>
    sealed class Tally
    {
        public double Won;
        public double FeatureWon;
        public double JackpotWon;
        public int Hits;
        public int Features;
        public DateTimeOffset Now = DateTimeOffset.UnixEpoch;
    }
}
