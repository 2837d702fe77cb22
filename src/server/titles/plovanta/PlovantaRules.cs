/*
 * Plays one spin from start to finish: a screen is drawn, its lines are paid, and at most one of
 * two features follows. The mini slot is settled inside the spin that opens it, while free spins
 * live on in PlovantaState, which carries the spins left, the multiplier and the last screen
 * between calls. Spin pays lines and coins through the round first and books the free spin
 * afterwards, because the series total is taken from what the round has won by then. Restart
 * rebuilds the client's view from the same state.
 */
using static com.talvoro.protocal.slot.PlovantaTables;

namespace Talvoro.Server.Titles.Plovanta;

/// <summary>
/// Twenty-five lines. Three tortoises open a mini slot of coins and tortoises, whose tortoises win five jackpots by
/// their count; three scatters start free spins whose spins and multiplier the client's pick reveals.
/// </summary>
public sealed class PlovantaRules : SlotRules<PlovantaState, PlovantaResult>
{
    /// <summary>Draws of a screen before one that starts two features is let through with only its mini slot.</summary>
    const int MostRedraws = 100;

    static readonly PayTable Pays = new PayTable(LinePays).Wild(SYMBOL_WILD)
        .Group(SYMBOL_SEVEN_ANY, SYMBOL_SEVEN_RED, SYMBOL_SEVEN_BLUE, SYMBOL_SEVEN_GREEN);

    /// <summary>
    /// PlayMiniSlot hands the star count it gets from JackpotFor to the round, so these counts have
    /// to match the ones that lookup returns.
    /// </summary>
    public override SlotListing Listing { get; } = new(Key: 28, "Plovanta", Paylines.Length)
    {
        Order = 14,
        Jackpots =
        [
            new(StarCount: 5, Seed: 15, Growth: 0.003),
            new(StarCount: 6, Seed: 40, Growth: 0.002),
            new(StarCount: 7, Seed: 120, Growth: 0.002),
            new(StarCount: 8, Seed: 400, Growth: 0.001),
            new(StarCount: 9, Seed: 1500, Growth: 0.001),
        ],
    };

    public override IEnumerable<SymbolPayInfo> PayInfos => Pays.ToPayInfos();

    /// <summary>
    /// Counts are capped at the trigger, so four scatters score no better than the three that
    /// suffice. A free spin that opens a mini slot is kept out of "free-plain" by its tortoise
    /// count.
    /// </summary>
    public override IEnumerable<Outcome> Outcomes =>
    [
        Named("free-spins", reply => reply.isStartFreeSpin, reply => Math.Min(reply.scatterCount, ScattersToTrigger), state => !InFeature(state)),
        Named("extra-spins", reply => reply.isExtraSpin, reply => Math.Min(reply.scatterCount, ScattersToTrigger), InFeature),
        Named("free-plain", reply => reply is { isExtraSpin: false, plovantaCount: < TortoisesToTrigger }, when: InFeature),
        Named("mini-slot", reply => reply.plovantaCount >= TortoisesToTrigger && !reply.isPlovantaJackpot, reply => Math.Min(reply.plovantaCount, TortoisesToTrigger)),
        Named("mini-slot-jackpot", reply => reply.isPlovantaJackpot, JackpotNearness),
    ];

    /// <summary>
    /// Only free spins span several requests; a mini slot is over when its spin's reply goes out,
    /// so it doesn't count here.
    /// </summary>
    protected override bool InFeature(PlovantaState state) => state.FreeSpins.IsRunning;

    protected override PlovantaResult Spin(PlovantaState state, Round round)
    {
        // Read once before anything changes, since this spin may end the series or start one, and
        // the reply must still describe the kind of spin it was.
        var isFree = state.FreeSpins.IsRunning;
        var screen = state.LastScreen = DrawScreen(isFree ? PlovantaReels.Free : PlovantaReels.Normal, round.Draw);
        var (tortoises, scatters) = (screen.Count(SYMBOL_PLOVANTA), screen.Count(SYMBOL_SCATTER));
        // The state keeps the multiplier of a finished series, so normal spins must use 1 instead
        // of reading it.
        var multiplier = isFree ? state.Multiplier : 1;

        var lines = Wins.OnLines(screen, Paylines, Pays, round.Bet.Line);
        var reply = new PlovantaResult { paylines = lines, plovantaCount = tortoises, scatterCount = scatters };
        // This holds the line wins before the multiplier and the next field what is paid: wins of
        // 200 at x3 give 200 here and 600 there.
        reply.paylineWinChip = lines.Total();
        reply.totalPaylineWinChip = round.Pay(lines.Total() * multiplier);
        reply.totalWinChip = reply.totalPaylineWinChip;
        if (tortoises >= TortoisesToTrigger)
            PlayMiniSlot(screen, round, reply);

        // A screen that still holds both triggers after the last redraw plays only its mini slot;
        // its scatters start nothing and add no spins.
        var triggers = scatters >= ScattersToTrigger && tortoises < TortoisesToTrigger;
        if (isFree)
            PlayFreeSpin(state, round, reply, triggers ? ExtraSpinsAwarded : 0);
        else if (triggers)
            StartFreeSpins(state, round, reply);

        reply.reels = screen.ToReels();
        // Read after the feature has updated the state, so a starting spin shows its new spins.
        // The last free spin still reports its multiplier, because isFree was taken before the
        // series ended.
        reply.freeSpinCount = isFree || reply.isStartFreeSpin ? state.FreeSpins.Left : 0;
        reply.freeSpinMultiply = isFree || reply.isStartFreeSpin ? state.Multiplier : 0;
        reply.lastBettingChip = round.Bet.Line;
        return reply;
    }

    /// <summary>
    /// Outside free spins the reply is empty. Between the trigger and the first free spin,
    /// LastScreen is still the normal screen that won the series; the resting free reels serve only
    /// when no screen is stored.
    /// </summary>
    protected override PlovantaResult Restart(PlovantaState state, Bet bet, IReadOnlyList<Bet> bets) =>
        !InFeature(state) ? new() : new()
        {
            reels = (state.LastScreen ?? PlovantaReels.Free.Resting).ToReels(),
            isFreeSpin = true,
            freeSpinCount = state.FreeSpins.Left,
            freeSpinMultiply = state.Multiplier,
            freeSpinBonusPot = state.FreeSpins.Won,
            startFreeSpinCount = state.FreeSpins.Total,
            lastBettingChip = bet.Line,
        };

    /// <summary>A spin starts one feature at most.</summary>
    static ReelScreen DrawScreen(ReelSet reels, Draw draw)
    {
        // One draw plus up to MostRedraws more, so at most 101 screens; the cap keeps the loop
        // finite whatever the strips hold.
        var screen = reels.Spin(draw);
        for (var redraws = 0; redraws < MostRedraws && StartsBoth(screen); redraws++)
            screen = reels.Spin(draw);
        return screen;
    }

    static bool StartsBoth(ReelScreen screen) =>
        screen.Count(SYMBOL_PLOVANTA) >= TortoisesToTrigger && screen.Count(SYMBOL_SCATTER) >= ScattersToTrigger;

    /// <summary>Each main reel that shows a tortoise plays a set of three mini reels; coins pay at once, tortoises by count.</summary>
    static void PlayMiniSlot(ReelScreen screen, Round round, PlovantaResult reply)
    {
        round.PlayedFeature = reply.isPlovanta = true;
        reply.plovantaReelList = [.. Enumerable.Range(0, MiniSets).Select(reel => screen.Shows(reel, SYMBOL_PLOVANTA))];
        // A reel plays one set however many tortoises it shows. Tortoises on reels 0, 2 and 4 give
        // 3 sets of 3, so 9 landings.
        var landings = reply.plovantaReelList.Count(plays => plays) * MiniReelsPerSet;
        reply.plovantaReelCount = landings;
        reply.plovantaResultList = [.. Enumerable.Range(0, landings).Select(_ => PlovantaReels.MiniReel.Pick(round.Draw))];

        // The sum runs over tortoises too, so the number behind MINI_TORTOISE bears on the pay as
        // well as marking the symbol.
        reply.plovantaLineBetMultiply = reply.plovantaResultList.Sum();
        // Coins pay on the line bet alone; the free-spin multiplier is not applied to them.
        reply.plovantaLineBetWinChip = round.Pay(reply.plovantaLineBetMultiply * round.Bet.Line);
        reply.totalWinChip += reply.plovantaLineBetWinChip;

        // These are the tortoises on the mini reels, not the ones on the main screen that opened
        // the feature. With too few, or with that jackpot closed, the method ends here and the
        // coins already paid stand.
        var tortoises = reply.plovantaResultList.Count(value => value == MINI_TORTOISE);
        if (JackpotFor(tortoises) is not { } starCount || !round.Jackpots.IsOpen(starCount))
            return;

        round.WinJackpot(starCount);
        (reply.isPlovantaJackpot, reply.plovantaJackpotSymbolCount) = (true, tortoises);
    }

    static void StartFreeSpins(PlovantaState state, Round round, PlovantaResult reply)
    {
        // The prize is settled here, before the client's pick shows it. The triggering spin has
        // already been paid at x1, so the multiplier first counts on the next spin.
        var (spins, multiplier) = PlovantaReels.Prize.Pick(round.Draw);
        state.FreeSpins.Start(spins);
        state.Multiplier = multiplier;
        reply.isStartFreeSpin = true;
        reply.startFreeSpinCount = spins;
    }

    static void PlayFreeSpin(PlovantaState state, Round round, PlovantaResult reply, int extraSpins)
    {
        // Must come before the fields below, which report the pot and the total with this spin's
        // win and extra spins included.
        state.FreeSpins.Play(round.Won, extraSpins);
        reply.isFreeSpin = true;
        reply.isExtraSpin = extraSpins > 0;
        reply.extraSpinCount = extraSpins;
        reply.freeSpinBonusPot = state.FreeSpins.Won;
        reply.startFreeSpinCount = state.FreeSpins.Total;
    }

    /// <summary>How many mini-slot tortoises short of a jackpot a spin came.</summary>
    static double JackpotNearness(PlovantaResult reply) =>
        reply.plovantaCount < TortoisesToTrigger ? reply.plovantaCount - TortoisesToTrigger - MinJackpotCount
            : reply.plovantaResultList.Count(value => value == MINI_TORTOISE) - MinJackpotCount;
}
