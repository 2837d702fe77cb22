/*
 * Plays Zanderel's main reels and decides what a paid spin starts, on top of the lock-and-spin
 * play inherited from LockRules. A paid spin lands its screen, then enough scatters bring a pick,
 * and either that pick or enough orbs start the bonus. A free spin only pays and counts down, as
 * its strips hold nothing that triggers. The odds and outcomes declared here feed the inherited
 * play.
 */
using Talvoro.Server.Titles.Shared;
using static com.talvoro.protocal.slot.LockTables;
using static com.talvoro.protocal.slot.ZanderelTables;

namespace Talvoro.Server.Titles.Zanderel;

/// <summary>Fifty lines, a pick that yields free spins or the lock-and-spin bonus, and orbs that carry all four jackpots.</summary>
public sealed class ZanderelRules : LockRules<LockState, ZanderelSpinResult>
{
    /// <summary>That a pick yields the bonus, when the reels show an orb for it to start with.</summary>
    const double LockPickChance = 0.3;

    static readonly PayTable Table = new PayTable(LinePays).Wild(SYMBOL_WILD);

    /// <summary>
    /// The weights add up to 10, so the picks of 5, 10 and 15 spins come up 50, 35 and 15 percent
    /// of the time.
    /// </summary>
    static readonly Weights<int> FreeSpinPicks =
        new((BONUS_RESULT_FREE_SPIN_5, 5), (BONUS_RESULT_FREE_SPIN_10, 3.5), (BONUS_RESULT_FREE_SPIN_15, 1.5));

    public override SlotListing Listing { get; } = new(Key: 50, "Zanderel", Lines.Length)
    {
        Order = 3,
        HasVipTwin = true,
        Jackpots = FourJackpots(OrbPays, Lines.Length, major: (150, 0.005), grand: (1000, 0.003)),
    };

    public override IEnumerable<SymbolPayInfo> PayInfos => [.. Table.ToPayInfos(), .. LockPayInfos];

    /// <summary>
    /// Near-miss needs scatters on reels 0 and 2 and none on reel 4, as the list pattern matches
    /// those two indices exactly. The free-spin picks leave out replies that also start the lock
    /// bonus, which enough orbs can do on the same spin.
    /// </summary>
    public override IEnumerable<Outcome> Outcomes =>
    [
        Named("near-miss", reply => ScatterReels(reply) is [0, 2] && reply is { paylineWinChip: 0, isStartLockSpin: false }, when: IsAtRest),
        Named("pick-lock", reply => reply.bonusGameResult == BONUS_RESULT_LOCK_AND_SPIN, Scatters, IsAtRest),
        .. new[] { BONUS_RESULT_FREE_SPIN_5, BONUS_RESULT_FREE_SPIN_10, BONUS_RESULT_FREE_SPIN_15 }.Select(result =>
            Named($"pick-{FreeSpinsOf(result)}", reply => reply.bonusGameResult == result && !reply.isStartLockSpin, Scatters, IsAtRest)),
        Named("lock", reply => reply is { lockSymbolCount: OrbsToTrigger, isStartBonusGame: false, jackpot3Count: 0 }, NearnessOfOrbs, IsAtRest),
        Named("respin-grand", reply => reply.jackpot4Count == 1, reply => Math.Sign(reply.newLockSymbolList.Count), state => state.InBonus),
        .. RespinOutcomes,
    ];

    protected override LockPays Pays => OrbPays;

    /// <summary>
    /// The weights are relative and add up to 104.81, so LOCK_JACKPOT_4 with 0.01 is about one orb
    /// in 10,500. The fillers are the paying symbols and the wild, which leaves out scatters.
    /// </summary>
    protected override LockOdds Odds { get; } = new(
        new(
            (111, 48), (112, 26), (113, 12), (114, 7), (115, 5), (116, 3), (117, 1.2), (118, 0.7), (119, 0.15), (120, 0.05),
            (LOCK_JACKPOT_1, 1.2), (LOCK_JACKPOT_2, 0.4), (LOCK_JACKPOT_3, 0.1), (LOCK_JACKPOT_4, 0.01)),
        LandingChance: 0.05,
        Fillers: [.. LinePays.Select(entry => entry.Symbol), SYMBOL_WILD])
    {
        FullGridWinsGrand = false,
    };

    protected override ReelSet MainReels(bool isFree) => isFree ? ZanderelReels.Free : ZanderelReels.Normal;

    protected override void SpinMainReels(LockState state, Round round, ZanderelSpinResult reply)
    {
        // Must come first: the steps below read round.Won and the reply's scatter count, and
        // nothing else here sets them.
        var screen = Land(MainReels(reply.isNowFreeSpin), Lines, Table, state, round, reply);
        if (reply.isNowFreeSpin)
        {
            state.FreeSpins.Play(round.Won);
            return;
        }

        // Counted before the pick, which may yield the bonus only when an orb is there to start
        // it.
        var orbs = screen.Find(IsLockSymbol).Count;
        if (reply.scatterSymbolCount >= ScattersToTrigger)
            Pick(state, round.Draw, reply, hasOrb: orbs > 0);

        // Both triggers can meet: a pick of free spins with enough orbs starts the spins and then
        // the bonus as well.
        if (orbs >= OrbsToTrigger || reply.bonusGameResult == BONUS_RESULT_LOCK_AND_SPIN)
            StartBonus(state, reply);
    }

    static void Pick(LockState state, Draw draw, ZanderelSpinResult reply, bool hasOrb)
    {
        reply.isStartBonusGame = true;
        // Without an orb the chance is not even drawn and the pick is free spins. With one, the
        // bonus takes 30 percent, and 5, 10 and 15 spins take 35, 24.5 and 10.5.
        reply.bonusGameResult = hasOrb && draw.Chance(LockPickChance) ? BONUS_RESULT_LOCK_AND_SPIN : FreeSpinPicks.Pick(draw);
        reply.isStartFreeSpin = reply.bonusGameResult != BONUS_RESULT_LOCK_AND_SPIN;
        // A bonus pick leaves the free-spin counter alone; the caller starts the bonus from the
        // result.
        if (reply.isStartFreeSpin)
            state.FreeSpins.Start(FreeSpinsOf(reply.bonusGameResult));
    }

    static double Scatters(ZanderelSpinResult reply) => reply.scatterSymbolCount;

    /// <summary>
    /// Gives reel indices in ascending order, each once however many scatters that reel shows.
    /// </summary>
    static int[] ScatterReels(ZanderelSpinResult reply) =>
        [.. Enumerable.Range(0, ReelCount).Where(reel => reply.reels[reel].symbolIndexArray.Contains(SYMBOL_SCATTER))];

    /// <summary>
    /// Peaks at zero on exactly the triggering number and falls off both ways, so two orbs too many
    /// score -2, just as two too few do.
    /// </summary>
    static double NearnessOfOrbs(ZanderelSpinResult reply) =>
        -Math.Abs(reply.reels.Sum(reel => reel.symbolIndexArray.Count(IsLockSymbol)) - OrbsToTrigger);

    bool IsAtRest(LockState state) => !InFeature(state);
}
