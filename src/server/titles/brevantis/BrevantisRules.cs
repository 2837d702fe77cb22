using static com.talvoro.protocal.slot.BrevantisTables;

namespace Talvoro.Server.Titles.Brevantis;

/// <summary>
/// Twenty-five lines; coins on the leading reels reveal multiples of the bet, and on all five win the jackpot; scatters
/// start free spins and add to them. The client restores nothing, so spins owed at a visit's end are played out on entry.
/// </summary>
public sealed class BrevantisRules : SlotRules<BrevantisState, ScorvelSpinResult>
{
    /// <summary>How often each of <see cref="CoinMultipliers"/> is revealed.</summary>
    static readonly double[] MultiplierWeights = [38, 30, 17, 10, 5];

    static readonly PayTable Pays = new PayTable(LinePays).Wild(SYMBOL_WILD);

    public override SlotListing Listing { get; } = new(Key: 4, "Brevantis", Paylines.Length)
    {
        Jackpots = [new(StarCount: 1, Seed: 40, Growth: 0.004, FromLevel: 3)],
    };

    public override IEnumerable<SymbolPayInfo> PayInfos => Pays.ToPayInfos();

    public override bool SettlesOnEntry => true;

    public override IEnumerable<Outcome> Outcomes =>
    [
        Named("lines", reply => reply.paylines.Count >= 3 && !reply.isScorvelBonus && reply.scatterCount < ScattersToTrigger, when: state => !InFeature(state)),
        Named("bonus", reply => reply.isScorvelBonus && reply.scorvelBonusReelCount < JackpotReels && reply.scatterCount < ScattersToTrigger),
        Named("coin-tease", reply => reply.scorvelBonusReelCount == 2 && reply.scatterCount < ScattersToTrigger, when: state => !InFeature(state)),
        Named("free-spins", reply => reply.freeSpinCount > 0 && !reply.isScorvelBonus, when: state => !InFeature(state)),
        Named("extra-spins", reply => reply.isFreeSpin && reply.scatterCount >= ScattersToTrigger && !reply.isScorvelBonus, when: InFeature),
        Named("jackpot", reply => reply.slotSpinResult.jackpotResult is { chip: > 0 }, reply => reply.scorvelBonusReelCount),
    ];

    protected override bool InFeature(BrevantisState state) => state.FreeSpins.IsRunning;

    /// <summary>Nothing is restored; an unfinished game is settled on entry instead.</summary>
    protected override bool HasRestartInfo(BrevantisState state) => false;

    protected override ScorvelSpinResult Spin(BrevantisState state, Round round)
    {
        var isFree = state.FreeSpins.IsRunning;
        var screen = (isFree ? BrevantisReels.Free : BrevantisReels.Normal).Spin(round.Draw);
        var scatters = screen.Count(SYMBOL_SCATTER);
        var lines = Wins.OnLines(screen, Paylines, Pays, round.Bet.Line);
        var reply = new ScorvelSpinResult
        {
            reels = screen.ToReels(),
            paylines = lines,
            scatterCount = scatters,
            isFreeSpin = isFree,
            scorvelBonusReelCount = LeadingCoinReels(screen),
            normalChip = round.Pay(lines.Total()),
        };
        if (reply.scorvelBonusReelCount >= BonusReels)
            PlayCoinBonus(screen, reply, round);

        var triggered = scatters >= ScattersToTrigger;
        if (isFree)
            state.FreeSpins.Play(round.Won - round.JackpotWon, triggered ? FreeSpinsAdded : 0);
        else
            state.FreeSpins.Start(triggered ? FreeSpinsAwarded : 0);

        reply.freeSpinCount = state.FreeSpins.Left;
        return reply;
    }

    protected override ScorvelSpinResult Restart(BrevantisState state, Bet bet, IReadOnlyList<Bet> bets) => new();

    static int LeadingCoinReels(ReelScreen screen) => screen.Columns.TakeWhile(column => column.Contains(SYMBOL_SCORVEL_COIN)).Count();

    /// <summary>Each coin of the bonus reels reveals a multiple of the total bet, from the bottom row of each reel up.</summary>
    static void PlayCoinBonus(ReelScreen screen, ScorvelSpinResult reply, Round round)
    {
        var coins = screen.Columns.Take(reply.scorvelBonusReelCount)
            .Sum(column => column.Count(symbol => symbol == SYMBOL_SCORVEL_COIN));
        reply.scorvelBonusMultyArray = [.. Enumerable.Range(0, coins).Select(_ => CoinMultipliers[round.Draw.Weighted(MultiplierWeights)])];
        reply.scorvelBonusTotalMulty = reply.scorvelBonusMultyArray.Sum();
        reply.isScorvelBonus = round.PlayedFeature = true;
        reply.triggerChip = round.Pay(reply.scorvelBonusTotalMulty * round.Bet.Total);
        if (reply.scorvelBonusReelCount == JackpotReels && round.Jackpots.IsOpen(1))
            round.WinJackpot(1);
    }
}
