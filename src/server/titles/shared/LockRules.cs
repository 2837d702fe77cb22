using static com.talvoro.protocal.slot.LockTables;

namespace Talvoro.Server.Titles.Shared;

/// <summary>
/// The rules of a five-by-three title with free spins and a lock-and-spin bonus. The title plays its main reels; the respins,
/// the restart and the reply's common fields are done here.
/// </summary>
public abstract partial class LockRules<TState, TResult> : SlotRules<TState, TResult>
    where TState : LockState, new()
    where TResult : LockSpinResult, new()
{
    protected abstract LockPays Pays { get; }

    protected abstract LockOdds Odds { get; }

    /// <summary>The main reels of a paid spin or of a free one.</summary>
    protected abstract ReelSet MainReels(bool isFree);

    /// <summary>The mode that a bonus inside free spins is reported as.</summary>
    protected virtual int BonusInFreeSpinsMode => LockSpinMode;

    /// <summary>The entry reply's rows for the value symbols.</summary>
    protected IEnumerable<SymbolPayInfo> LockPayInfos =>
        Pays.Multiples.Select((multiple, index) => PayTable.PayInfo(LOCK_MULTI_1 + index, [], multiple));

    /// <summary>Outcomes of a respin, which wait for the bonus.</summary>
    protected static IEnumerable<Outcome> RespinOutcomes =>
    [
        Named("respin-miss", reply => !reply.hasNewLockSymbol, when: state => state.InBonus),
        Named("respin-lock", reply => reply.newLockSymbolList.Count == 1, when: state => state.InBonus),
        Named("respin-jackpots", reply => LesserJackpots(reply) == 3 && !reply.isFinishLockSpin, LesserJackpotsAmongFew, state => state.InBonus),
        Named("respin-fill", reply => reply.lockSymbolCount == CellCount, reply => reply.lockSymbolCount, state => state.InBonus),
    ];

    /// <summary>The fixed mini and minor that the lock symbols pay, and two progressive jackpots; seeds are in total bets.</summary>
    protected static Jackpot[] FourJackpots(LockPays pays, int lineCount, (double Seed, double Growth) major, (double Seed, double Growth) grand) =>
    [
        new(TierOf(LOCK_JACKPOT_1), (double)pays.Mini / lineCount),
        new(TierOf(LOCK_JACKPOT_2), (double)pays.Minor / lineCount),
        new(TierOf(LOCK_JACKPOT_3), major.Seed, major.Growth),
        new(TierOf(LOCK_JACKPOT_4), grand.Seed, grand.Growth),
    ];

    /// <summary>
    /// Plays a paid spin, or a free one if the reply says so already: it calls <see cref="Land"/>, pays through the round, and
    /// starts or counts the state's free spins. It may call <see cref="StartBonus"/>.
    /// </summary>
    protected abstract void SpinMainReels(TState state, Round round, TResult reply);

    protected override bool InFeature(TState state) => state.InBonus || state.FreeSpins.IsRunning;

    protected sealed override TResult Spin(TState state, Round round)
    {
        var reply = Begin(state);
        if (state.InBonus)
            Respin(state, round, reply);
        else
            SpinMainReels(state, round, reply);

        if (reply.isStartLockSpin)
            state.IsBonusInFreeSpins = reply.isNowFreeSpin || state.FreeSpins.IsRunning;

        reply.totalWinChip = round.Won - round.JackpotWon;
        Describe(state, round.Bet, reply);
        return reply;
    }

    protected override TResult Restart(TState state, Bet bet, IReadOnlyList<Bet> bets)
    {
        var reply = Begin(state);
        Describe(state, bet, reply);
        return reply;
    }

    /// <summary>Writes what the state holds into a spin or restart reply. A title adds its own fields.</summary>
    protected virtual void Describe(TState state, Bet bet, TResult reply)
    {
        reply.nextSpinMode = ModeOf(state);
        reply.reels = (state.LastScreen ?? Resting(state)).ToReels();
        reply.lastBettingChip = bet.Line;
        reply.freeSpinCount = state.FreeSpins.Left;
        if (reply.isNowFreeSpin || reply.isStartFreeSpin)
            (reply.totalFreeSpinCount, reply.freeSpinBonusPot) = (state.FreeSpins.Total, state.FreeSpins.Won);

        if (reply.isNowLockSpin || reply.isStartLockSpin)
            DescribeGrid(state.Locks, reply);
    }

    /// <summary>Spins the main reels, gives their lock symbols faces and pays the lines.</summary>
    protected ReelScreen Land(ReelSet reels, int[][] paylines, PayTable table, TState state, Round round, TResult reply)
    {
        var screen = state.LastScreen = WithFaces(reels.Spin(round.Draw), round.Draw);
        reply.paylines = Wins.OnLines(screen, paylines, table, round.Bet.Line);
        reply.paylineWinChip = round.Pay(reply.paylines.Total());
        reply.scatterSymbolCount = screen.Count(SYMBOL_SCATTER);
        return screen;
    }

    /// <summary>What a stored game that kept no screen restarts on: its held symbols and otherwise the reels at rest.</summary>
    ReelScreen Resting(TState state) => state.InBonus
        ? state.Locks.Cover(ReelScreen.Of(ReelCount, RowCount, cell => Odds.Fillers[(cell.Reel + cell.Row) % Odds.Fillers.Length]))
        : WithFaces(MainReels(state.FreeSpins.IsRunning).Resting, new Draw(new Random(0)));

    static int LesserJackpots(TResult reply) => Math.Sign(reply.jackpot1Count) + Math.Sign(reply.jackpot2Count) + reply.jackpot3Count;

    static double LesserJackpotsAmongFew(TResult reply) => LesserJackpots(reply) * CellCount - reply.lockSymbolCount;

    TResult Begin(TState state) => new()
    {
        spinMode = ModeOf(state),
        isNowLockSpin = state.InBonus,
        isNowFreeSpin = state.InBonus ? state.IsBonusInFreeSpins : state.FreeSpins.IsRunning,
    };

    int ModeOf(TState state)
    {
        if (state.InBonus)
            return state.IsBonusInFreeSpins ? BonusInFreeSpinsMode : LockSpinMode;

        return state.FreeSpins.IsRunning ? FreeSpinMode : NormalMode;
    }
}
