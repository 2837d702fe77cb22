using static com.talvoro.protocal.slot.QuintaroTables;

namespace Talvoro.Server.Titles.Quintaro;

/// <summary>
/// Five reels of four rows. Normal play pays 25 lines on the three lower rows, and may drop diamond wilds onto the reels
/// before they stop; three scatters open the top row for free spins on 40 lines, where the rampage bull turns cells wild.
/// Five jackpot symbols or more win a jackpot by their count.
/// </summary>
public sealed partial class QuintaroRules : SlotRules<QuintaroState, QuintaroResult>
{
    /// <summary>Normal spins for each drop of diamond wilds.</summary>
    const double DiamondsEvery = 110;

    /// <summary>What the lines pay; a marked wild multiplies its line's win, and two on one line multiply together.</summary>
    public static readonly PayTable Pays = new PayTable(LinePays)
        .Wild(SYMBOL_QUINTARO_WILD)
        .Wild(SYMBOL_MYSTERY_WILD_X1, 1).Wild(SYMBOL_MYSTERY_WILD_X2, 2).Wild(SYMBOL_MYSTERY_WILD_X3, 3).Wild(SYMBOL_MYSTERY_WILD_X4, 4)
        .Group(SYMBOL_WILD_COMBI, [SYMBOL_QUINTARO_WILD, .. MysteryWilds]);

    public override SlotListing Listing { get; } = new(Key: 29, "Quintaro", Paylines.Length)
    {
        Order = 9,
        Badge = SlotBadgeType.NEW,
        Jackpots =
        [
            new(StarCount: 5, Seed: 8, Growth: 0.003),
            new(StarCount: 6, Seed: 20, Growth: 0.002),
            new(StarCount: 7, Seed: 50, Growth: 0.002),
            new(StarCount: 8, Seed: 120, Growth: 0.002),
            new(StarCount: 9, Seed: 300, Growth: 0.002),
        ],
    };

    public override IEnumerable<SymbolPayInfo> PayInfos =>
        [.. Pays.ToPayInfos(), PayTable.PayInfo(SYMBOL_JACKPOT, [0, 0, 0, JackpotSymbolPay])];

    public override IEnumerable<Outcome> Outcomes =>
    [
        Named("diamond-wilds", reply => reply.isNormalBonusWild && reply.paylines.Count > 0 && reply.scatterCount < ScattersToTrigger),
        Named("free-spins", reply => reply.isStartFreeSpin && reply.jackpotCount < MinJackpotCount, when: state => !InFeature(state)),
        Named("extra-spins", reply => reply.extraSpinCount > 0, when: InFeature),
        Named("rampage", reply => reply.isFreeRampageWild && reply.freeSpinCount > 0, when: InFeature),
        Named("jackpot-symbols", reply => reply.jackpotCount == LitJackpotCount && reply.scatterCount < ScattersToTrigger),
        .. Listing.Jackpots.Select(jackpot => Named(
            $"jackpot-{jackpot.StarCount}",
            reply => JackpotStarCountOf(reply.jackpotCount) == jackpot.StarCount && reply.scatterCount < ScattersToTrigger,
            reply => -Math.Abs(Math.Min(reply.jackpotCount, MaxJackpotCount) - jackpot.StarCount))),
    ];

    protected override bool InFeature(QuintaroState state) => state.FreeSpins.IsRunning;

    protected override QuintaroResult Spin(QuintaroState state, Round round)
    {
        var isFree = state.FreeSpins.IsRunning;
        var screen = (isFree ? QuintaroReels.Free : QuintaroReels.Normal).Spin(round.Draw);
        var reply = new QuintaroResult { isFreeSpin = isFree };
        if (!isFree && round.Draw.OneIn(DiamondsEvery))
            DropDiamonds(screen, round, reply);

        state.LastScreen = screen.Copy();
        reply.reels = screen.ToReels();
        if (isFree && screen.Shows(ReelCount - 1, SYMBOL_QUINTARO_RAMPAGE))
            Rampage(screen, round, reply);

        PayLines(screen, round, reply);
        PayJackpotSymbols(state.LastScreen, round, reply);
        reply.scatterCount = CountInPlay(state.LastScreen, SYMBOL_SCATTER, isFree);
        var awarded = reply.scatterCount >= ScattersToTrigger ? (isFree ? ExtraSpinsAwarded : FreeSpinsAwarded) : 0;
        if (isFree)
            PlayFreeSpin(state, round, reply, awarded);
        else if (awarded > 0)
            StartFreeSpins(state, reply, awarded);

        reply.freeSpinCount = state.FreeSpins.Left;
        reply.freeSpinBonusPot = state.FreeSpins.Won;
        reply.lastBettingChip = round.Bet.Line;
        return reply;
    }

    protected override QuintaroResult Restart(QuintaroState state, Bet bet, IReadOnlyList<Bet> bets) =>
        !InFeature(state) ? new() : new()
        {
            isFreeSpin = true,
            reels = (state.LastScreen ?? QuintaroReels.Free.Resting).ToReels(),
            freeSpinCount = state.FreeSpins.Left,
            freeSpinBonusPot = state.FreeSpins.Won,
            lastBettingChip = bet.Line,
        };

    /// <summary>Normal play counts the three lower rows only.</summary>
    static int CountInPlay(ReelScreen screen, int symbol, bool isFree) =>
        screen.Find(symbol).Count(cell => cell.Row >= FirstRow(isFree));

    static void PayLines(ReelScreen screen, Round round, QuintaroResult reply)
    {
        reply.paylines = Wins.OnLines(screen, reply.isFreeSpin ? FreePaylines : Paylines, Pays, round.Bet.Line);
        reply.paylineWinChip = round.Pay(reply.paylines.Total());
        reply.totalWinChip = reply.paylineWinChip;
    }

    /// <summary>Four pay a prize within the spin's win; five or more always win the jackpot of their count.</summary>
    static void PayJackpotSymbols(ReelScreen screen, Round round, QuintaroResult reply)
    {
        reply.jackpotCount = reply.calJackpotCount = CountInPlay(screen, SYMBOL_JACKPOT, reply.isFreeSpin);
        if (JackpotStarCountOf(reply.jackpotCount) is { } starCount)
        {
            round.WinJackpot(starCount);
            reply.isJackpot = true;
        }
        else if (reply.jackpotCount == LitJackpotCount)
        {
            reply.jackpotSymbolWinChip = round.Pay(JackpotSymbolPay * round.Bet.Line);
            reply.totalWinChip += reply.jackpotSymbolWinChip;
        }
    }

    static void StartFreeSpins(QuintaroState state, QuintaroResult reply, int spins)
    {
        state.FreeSpins.Start(spins);
        state.FreeSpinJackpots = 0;
        reply.isStartFreeSpin = true;
    }

    /// <summary>The last free spin books the whole series' win, jackpots apart, for the closing big-win check.</summary>
    static void PlayFreeSpin(QuintaroState state, Round round, QuintaroResult reply, int extraSpins)
    {
        state.FreeSpins.Play(round.Won, extraSpins);
        state.FreeSpinJackpots += round.JackpotWon;
        (reply.extraSpinCount, reply.isExtraSpin) = (extraSpins, extraSpins > 0);
        if (!state.FreeSpins.IsRunning)
            round.Reply.common.chip = state.FreeSpins.Won - state.FreeSpinJackpots;
    }
}
