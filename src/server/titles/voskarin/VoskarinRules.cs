/*
 * Settles one Voskarin spin from a single screen. The free-spin counter, the only state kept
 * between spins, picks the strips; the screen is then read three ways, for line wins, for stars
 * and for rockets, and the three can pay or trigger together. Wins are paid into the round before
 * the counter is updated, since a free spin records what the round has won. The reply is built
 * last, so that it shows the counter as the next spin will find it.
 */
using static com.talvoro.protocal.slot.VoskarinTables;

namespace Talvoro.Server.Titles.Voskarin;

/// <summary>
/// Twenty-five lines; five to nine stars anywhere win the jackpot of that count at a bet that opens it; three rockets start
/// free spins and add to them. The client restores nothing, so spins owed at a visit's end are played out on entry.
/// </summary>
public sealed class VoskarinRules : SlotRules<VoskarinState, VoskarinSpinResult>
{
    static readonly PayTable Pays = new PayTable(LinePays).Wild(SYMBOL_WILD);

    public override SlotListing Listing { get; } = new(Key: 27, "Voskarin", Paylines.Length)
    {
        Jackpots =
        [
            new(StarCount: 5, Seed: 14, Growth: 0.003),
            new(StarCount: 6, Seed: 20, Growth: 0.002, FromLevel: 2),
            new(StarCount: 7, Seed: 80, Growth: 0.002, FromLevel: 4),
            new(StarCount: 8, Seed: 200, Growth: 0.002, FromLevel: 6),
            new(StarCount: 9, Seed: 1000, Growth: 0.002, FromLevel: 8),
        ],
    };

    public override IEnumerable<SymbolPayInfo> PayInfos => Pays.ToPayInfos();

    /// <summary>
    /// Goes with HasRestartInfo returning false and Restart returning an empty reply: free spins
    /// left in the state are settled on entry, not shown again.
    /// </summary>
    public override bool SettlesOnEntry => true;

    /// <summary>
    /// The conditions keep the outcomes apart, for instance by shutting out rocket triggers from
    /// the line and star cases. A jackpot outcome also scores how near a reply comes: for five
    /// stars, a reply with three scores -2 and one with five scores 0.
    /// </summary>
    public override IEnumerable<Outcome> Outcomes =>
    [
        Named("lines", reply => reply.paylines.Count >= 2 && reply.starCount < StarsLit && reply.bonusCount < RocketsToTrigger),
        Named("star-pass", reply => reply.paylines.Count >= 2 && reply.starCount is >= StarsLit and < MinJackpotStars && reply.bonusCount < RocketsToTrigger),
        Named("stars-only", reply => reply.paylines.Count == 0 && reply.starCount is >= StarsLit and < MinJackpotStars && reply.bonusCount < RocketsToTrigger),
        Named("rocket-tease", reply => reply.bonusCount == 2 && RocketsBefore(reply, reelCount: 4) == 2, when: state => !InFeature(state)),
        Named("free-spins", reply => reply.freeSpinCount > 0 && !reply.slotSpinResult.common.isJackpot, when: state => !InFeature(state)),
        Named("extra-spins", reply => reply.isFreeSpin && reply.bonusCount >= RocketsToTrigger && !reply.slotSpinResult.common.isJackpot, when: InFeature),
        .. Listing.Jackpots.Select(jackpot => Named(
            $"jackpot-{jackpot.StarCount}",
            reply => reply.starCount == jackpot.StarCount && reply.slotSpinResult.common.isJackpot && reply.bonusCount < RocketsToTrigger,
            reply => -Math.Abs(reply.starCount - jackpot.StarCount))),
    ];

    protected override bool InFeature(VoskarinState state) => state.FreeSpins.IsRunning;

    /// <summary>Nothing is restored; an unfinished game is settled on entry instead.</summary>
    protected override bool HasRestartInfo(VoskarinState state) => false;

    protected override VoskarinSpinResult Spin(VoskarinState state, Round round)
    {
        // Read before the counter changes below, so the last free spin still counts as free and a
        // triggering paid spin does not.
        var isFree = state.FreeSpins.IsRunning;
        var screen = Draw(isFree ? VoskarinReels.Free : VoskarinReels.Normal, round.Draw);
        var stars = StarSymbols.Sum(screen.Count);
        var rockets = screen.Count(SYMBOL_BONUS);

        var lines = Wins.OnLines(screen, Paylines, Pays, round.Bet.Line);
        round.Pay(lines.Total());
        // Only the exact count is asked for. Nine stars at a bet that has not opened that jackpot
        // win none, not the one for a lower count.
        if (stars >= MinJackpotStars && round.Jackpots.IsOpen(stars))
            WinStarJackpot(stars, round);

        var triggered = rockets >= RocketsToTrigger;
        // A free spin is played off together with its win, and a trigger adds spins to those left.
        // A paid spin starts the counter afresh, with zero when too few rockets landed.
        if (isFree)
            state.FreeSpins.Play(round.Won, triggered ? FreeSpinsAdded : 0);
        else
            state.FreeSpins.Start(triggered ? FreeSpinsAwarded : 0);

        return new()
        {
            reels = screen.ToReels(),
            paylines = lines,
            starCount = stars,
            bonusCount = rockets,
            isFreeSpin = isFree,
            freeSpinCount = state.FreeSpins.Left,
        };
    }

    protected override VoskarinSpinResult Restart(VoskarinState state, Bet bet, IReadOnlyList<Bet> bets) => new();

    /// <summary>Draws again until the screen shows no more stars than the top jackpot counts.</summary>
    static ReelScreen Draw(ReelSet reels, Draw draw)
    {
        var screen = reels.Spin(draw);
        // The whole screen is drawn again, not just the surplus stars, so the stars keep to real
        // strip positions. Without the loop, a count above the top could reach a jackpot lookup
        // that has no entry for it.
        while (StarSymbols.Sum(screen.Count) > MaxJackpotStars)
            screen = reels.Spin(draw);
        return screen;
    }

    static void WinStarJackpot(int stars, Round round)
    {
        // The jackpot is won first because its chips go into the reply below, where jackpotResult
        // is taken to be set already.
        var chips = round.WinJackpot(stars);
        round.Reply.jackpotResult!.voskarinJackpot = new() { chip = chips, jackpotType = $"star_{stars}" };
    }

    /// <summary>
    /// With the first four reels holding both rockets of a two-rocket screen, the last reel could
    /// still have brought the third; that is what makes a tease.
    /// </summary>
    static int RocketsBefore(VoskarinSpinResult reply, int reelCount) =>
        reply.reels.Take(reelCount).Sum(reel => reel.symbolIndexArray.Count(symbol => symbol == SYMBOL_BONUS));
}
