/*
 * Plays one spin at a time against a stored state that says whether a series runs, what a pearl
 * pays in it and which board positions are used up. Spin draws a screen, counts its pearls and
 * pays the lines, then leaves the rest to OpenBonus or PlayFreeSpin, which both call Pick for the
 * prizes. The helpers write into one shared reply and read the pearl count from it, so it must be
 * filled in before they run. The outcome tests read the finished reply.
 */
using static com.talvoro.protocal.slot.SelvandorTables;
using BonusInfo = com.talvoro.protocal.slot.SelvandorResult.SelvandorBonusInfo;

namespace Talvoro.Server.Titles.Selvandor;

/// <summary>
/// Thirty lines over the top three rows. Five pearls open the pearl bonus game: its picks add their prizes to the pearl
/// prize, and in the free spins that follow every pearl pays it. Five pearls again add spins and picks from the pearls
/// still free on the board, and spins alone once none is.
/// </summary>
public sealed class SelvandorRules : SlotRules<SelvandorState, SelvandorResult>
{
    static readonly PayTable Pays = new PayTable(LinePays)
        .Wild(SYMBOL_WILD)
        .Group(SYMBOL_SEVEN_ANY, SYMBOL_SEVEN_RED, SYMBOL_SEVEN_BLUE)
        .Group(SYMBOL_BAR_ANY, SYMBOL_BAR3, SYMBOL_BAR2, SYMBOL_BAR1);

    public override SlotListing Listing { get; } = new(Key: 41, "Selvandor", Paylines.Length) { Order = 41 };

    public override IEnumerable<SymbolPayInfo> PayInfos => Pays.ToPayInfos();

    public override bool SettlesOnEntry => true;

    /// <summary>
    /// The near-miss needs a line win and at least three pearls on the reels before the last, yet
    /// fewer than five in all. Its score caps those pearls at three and adds one for a line win, so
    /// four pearls and a line give 3 + 1 = 4. The extra-only case can come up only when Taken
    /// covers the whole board.
    /// </summary>
    public override IEnumerable<Outcome> Outcomes =>
    [
        Named("bonus", reply => !reply.isFreeSpin && reply.isBonusGame, Pearls, when: state => !InFeature(state)),
        Named("near-miss", reply => reply.paylines.Count > 0 && PearlsBefore(reply, ReelCount - 1) >= MIN_BONUS_COUNT - 2 && reply.selvandorCount < MIN_BONUS_COUNT,
            reply => Math.Min(PearlsBefore(reply, ReelCount - 1), MIN_BONUS_COUNT - 2) + (reply.paylines.Count > 0 ? 1 : 0), when: state => !InFeature(state)),
        Named("pearl-pay", reply => reply.isFreeSpin && reply.selvandorCount > 0 && !reply.isExtraSpin && reply.freeSpinCount > 0, when: InFeature),
        Named("retrigger", reply => reply.isFreeSpin && reply.isBonusGame, Pearls, when: InFeature),
        Named("extra-only", reply => reply.isFreeSpin && reply.isExtraSpin && !reply.isBonusGame, Pearls,
            when: state => InFeature(state) && state.Taken.Count >= BonusPrizes.Length),
    ];

    protected override bool InFeature(SelvandorState state) => state.FreeSpins.IsRunning;

    /// <summary>Nothing is restored; an unfinished series is settled on entry instead.</summary>
    protected override bool HasRestartInfo(SelvandorState state) => false;

    protected override SelvandorResult Spin(SelvandorState state, Round round)
    {
        // Read before the series moves on: the spin that opens the bonus is still a paid one, and
        // the last free spin still a free one.
        var isFree = state.FreeSpins.IsRunning;
        var screen = (isFree ? SelvandorReels.Free : SelvandorReels.Normal).Spin(round.Draw);
        var pearls = CountPearls(screen);
        var lines = Wins.OnLines(screen, Paylines, Pays, round.Bet.Line);
        var reply = new SelvandorResult
        {
            reels = screen.ToReels(),
            paylines = lines,
            isFreeSpin = isFree,
            selvandorCount = pearls,
            normalWinChip = round.Pay(lines.Total()),
        };

        if (isFree)
            PlayFreeSpin(state, round, reply);
        else if (pearls >= MIN_BONUS_COUNT)
            OpenBonus(state, round, reply);

        // Added up after the branches, as PlayFreeSpin sets the pearl win. The spin that opens the
        // bonus pays its lines only; its picks just set the prize for the free spins to come.
        reply.totalWinChip = reply.normalWinChip + reply.selvandorWinChip;
        return reply;
    }

    protected override SelvandorResult Restart(SelvandorState state, Bet bet, IReadOnlyList<Bet> bets) => new();

    static void OpenBonus(SelvandorState state, Round round, SelvandorResult reply)
    {
        (state.PearlPrize, state.Taken) = (0, []);
        // Needs the reset above, because Pick leaves out the positions in Taken and adds to
        // PearlPrize.
        Pick(state, round, reply);
        state.FreeSpins.Start(FreeSpinsFor(reply.selvandorCount));
        reply.freeSpinCount = state.FreeSpins.Left;
    }

    static void PlayFreeSpin(SelvandorState state, Round round, SelvandorResult reply)
    {
        // Both start at the prize as it stands, which is what a spin without a bonus game reports;
        // Pick overwrites them if it draws anything.
        reply.currentPrealPrize = reply.totalPrealPrize = state.PearlPrize;
        // Paid before Pick raises the prize, so new picks count from the next spin on. With a
        // prize of 10, six pearls and a line bet of 2 this pays 6 * 10 * 2 = 120.
        reply.selvandorWinChip = round.Pay(reply.selvandorCount * state.PearlPrize * round.Bet.Line);
        if (reply.selvandorCount >= MIN_BONUS_COUNT)
        {
            // Set even if Pick then finds no free position, which is how a retrigger without a
            // bonus game is told apart.
            reply.isExtraSpin = true;
            reply.extraSpinCount = FreeSpinsFor(reply.selvandorCount);
            Pick(state, round, reply);
        }

        // The extra spins go in with this call, before IsRunning is asked below, so that a
        // retrigger on the last spin doesn't wipe the prize and the taken positions.
        state.FreeSpins.Play((long)(reply.normalWinChip + reply.selvandorWinChip), reply.extraSpinCount);
        reply.freeSpinCount = state.FreeSpins.Left;
        if (!state.FreeSpins.IsRunning)
            (state.PearlPrize, state.Taken) = (0, []);
    }

    /// <summary>Draws the picks from the pearls still free, in the order they are revealed; with none free there is no bonus game.</summary>
    static void Pick(SelvandorState state, Round round, SelvandorResult reply)
    {
        // Positions are indexes into BonusPrizes, and leaving out Taken keeps a series from
        // winning the same one twice.
        var free = Enumerable.Range(0, BonusPrizes.Length).Except(state.Taken);
        var picks = round.Draw.Sample(free, PicksFor(reply.selvandorCount));
        if (picks.Count == 0)
            return;

        // The locked list and the current prize must be written before the state changes below, or
        // the new picks would show as already locked. With a prize of 10 and picks worth 5 and 8,
        // the reply says 10 as current and 23 as total.
        reply.prealLockList = [.. state.Taken.Select(Info)];
        reply.prealSelectList = [.. picks.Select(Info)];
        (reply.isBonusGame, reply.bonusGameSelectCount, reply.currentPrealPrize) = (true, picks.Count, state.PearlPrize);
        state.Taken.AddRange(picks);
        state.PearlPrize += picks.Sum(index => BonusPrizes[index]);
        reply.totalPrealPrize = state.PearlPrize;
    }

    static BonusInfo Info(int index) => new() { index = index, lineBet = BonusPrizes[index] };

    /// <summary>The bottom stop lies below the window, and its pearls count for nothing.</summary>
    static int CountPearls(ReelScreen screen)
    {
        var pearls = 0;
        foreach (var column in screen.Columns)
            pearls += column.AsSpan(0, PaidRows).Count(SYMBOL_BONUS);
        return pearls;
    }

    static double Pearls(SelvandorResult reply) => reply.selvandorCount;

    /// <summary>
    /// Looks at the same top rows as CountPearls, but in a finished reply and only on reels 0 to
    /// reel - 1.
    /// </summary>
    static int PearlsBefore(SelvandorResult reply, int reel) =>
        reply.reels.Take(reel).Sum(column => column.symbolIndexArray.Take(PaidRows).Count(symbol => symbol == SYMBOL_BONUS));
}
