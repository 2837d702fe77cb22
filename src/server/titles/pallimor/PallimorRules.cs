/*
 * Plays each spin as one of two kinds, free or normal, and lets a normal one end in at most one
 * extra: the choice of free spins or a mystery. A choice is left open in the state by AwaitChoice,
 * whether scatters or a mystery brought it, and Play closes it by setting the mode and starting
 * the series. From then on Spin uses the free reels and turns the chosen wolves wild until
 * PlayFreeSpin finds the series over and sets the normal mode again.
 */
using static com.talvoro.protocal.slot.PallimorTables;

namespace Talvoro.Server.Titles.Pallimor;

/// <summary>
/// Thirty lines; three scatters let the player choose the colour of wolf that turns wild in free spins, and a rare mystery
/// spin pays a prize in line bets, one of four jackpots or the same choice of free spins.
/// </summary>
public sealed class PallimorRules : SlotRules<PallimorState, PallimorResult>
{
    /// <summary>Normal spins for each mystery.</summary>
    const double MysteryEvery = 90;

    static readonly PayTable Pays = new PayTable(LinePays)
        .Wild(SYMBOL_WILD).Wild(SYMBOL_WILD_QUORRIN_RED).Wild(SYMBOL_WILD_QUORRIN_GREEN).Wild(SYMBOL_WILD_QUORRIN_BLUE);

    /// <summary>
    /// The weights add up to 100. With one mystery in 90 draws, the free-spin choice comes about
    /// once in 1,125 draws (90 / 0.08) and the mega jackpot is drawn about once in 45,000 (90 /
    /// 0.002).
    /// </summary>
    static readonly Weights<VantreySymbolType> MysteryKinds = new(
        (VantreySymbolType.LINEBET, 82), (VantreySymbolType.FREESPIN, 8), (VantreySymbolType.JACKPOT_MINOR, 6),
        (VantreySymbolType.JACKPOT_MAJOR, 3), (VantreySymbolType.JACKPOT_SUPER, 0.8), (VantreySymbolType.JACKPOT_MEGA, 0.2));

    /// <summary>Which of the line-bet prizes, 1 first.</summary>
    static readonly Weights<int> LineBetPrizes = new((1, 30), (2, 25), (3, 18), (4, 12), (5, 9), (6, 4), (7, 2));

    public override SlotListing Listing { get; } = new(Key: 20, "Pallimor", Paylines.Length)
    {
        Order = 8,
        Jackpots =
        [
            new(StarCount: 1, Seed: 10, Growth: 0.002),
            new(StarCount: 2, Seed: 25, Growth: 0.002),
            new(StarCount: 3, Seed: 100, Growth: 0.002),
            new(StarCount: 4, Seed: 500, Growth: 0.002),
        ],
    };

    public override IEnumerable<SymbolPayInfo> PayInfos => Pays.ToPayInfos();

    /// <summary>
    /// A mystery can open the choice of free spins too, so "free-spins" rules mysteries out. The
    /// "mystery-jackpot" test compares enum values and relies on LINEBET and FREESPIN standing
    /// below JACKPOT_MINOR.
    /// </summary>
    public override IEnumerable<Outcome> Outcomes =>
    [
        Named("free-spins", reply => reply is { isSelectFreeSpinMode: true, isMysteryJackpot: false }, when: state => !InFeature(state)),
        Named("extra-spins", reply => reply.isExtraSpin, when: state => state.FreeSpins.IsRunning),
        Named("wild-wolves", reply => reply.quorrinChangeList.Count > 0 && reply.paylines.Count > 0, when: state => state.FreeSpins.IsRunning),
        Named("mystery-line-bet", reply => reply is { isMysteryJackpot: true, mysteryJackpotResultType: VantreySymbolType.LINEBET }),
        Named("mystery-jackpot", reply => reply is { isMysteryJackpot: true, mysteryJackpotResultType: >= VantreySymbolType.JACKPOT_MINOR }),
        Named("mystery-free-spins", reply => reply is { isMysteryJackpot: true, mysteryJackpotResultType: VantreySymbolType.FREESPIN }),
    ];

    /// <summary>
    /// Waiting for the choice counts as being in the feature, although no free spin has started
    /// yet.
    /// </summary>
    protected override bool InFeature(PallimorState state) => state.IsChoosing || state.FreeSpins.IsRunning;

    protected override SideGame? Awaits(PallimorState state) => state.IsChoosing ? SideGame.FreeSpinMode : null;

    /// <summary>
    /// Draws one of the modes at random and sends the round's own line bet, which Play compares
    /// with that same bet.
    /// </summary>
    protected override SideRequest Choose(PallimorState state, SideGame game, Round round) =>
        new(game, SpinMode: (int)round.Draw.Pick(FreeSpinModes), LineBet: round.Bet.Line);

    /// <summary>A choice out of turn, of no mode or at another bet is answered as unsuccessful, and changes nothing.</summary>
    protected override EmptyInfo? Play(PallimorState state, SideRequest request, Round round)
    {
        var mode = (PallimorSpinMode)request.SpinMode;
        // The number of spins depends on both the mode and the stored scatter count, and a null
        // from FreeSpinsOf refuses the request. Every check comes before the first change to the
        // state.
        if (request.Game != SideGame.FreeSpinMode || !state.IsChoosing || request.LineBet != round.Bet.Line
            || FreeSpinsOf(mode, state.Scatters) is not { } spins)
            return null;

        state.Mode = mode;
        state.FreeSpins.Start(spins);
        return new CommonFreeSpinModeResult { isSuccess = true, freeSpinCount = spins, scatterCount = state.Scatters };
    }

    protected override PallimorResult Spin(PallimorState state, Round round)
    {
        // Taken once at the start, because PlayFreeSpin may end the series while the rest of the
        // method still has to treat this spin as free.
        var isFree = state.FreeSpins.IsRunning;
        var reply = new PallimorResult { spinMode = state.Mode, isFreeSpin = isFree };
        // The state keeps the same screen object that is changed below, so a restart shows the
        // wolves already turned wild.
        var screen = state.LastScreen = (isFree ? PallimorReels.Free : PallimorReels.Normal).Spin(round.Draw);
        // The wolves must turn before the reels are copied and the lines are paid, or the wilds
        // would be neither sent nor counted.
        if (isFree)
            TurnWolvesWild(screen, state.Mode, reply);

        reply.reels = screen.ToReels();
        reply.paylines = Wins.OnLines(screen, Paylines, Pays, round.Bet.Line);
        reply.normalWinChip = round.Pay(reply.paylines.Total());

        // Only one branch runs. A free spin looks for neither scatters nor a mystery, and the
        // mystery draw is made only when the scatters fall short.
        if (isFree)
            PlayFreeSpin(state, screen, round, reply);
        else if (screen.Count(SYMBOL_SCATTER) is var scatters && scatters >= ScattersToTrigger)
            AwaitChoice(state, scatters, reply);
        else if (round.Draw.OneIn(MysteryEvery))
            PlayMystery(state, round, reply);

        // Holds the line wins and a mystery's line-bet prize; a jackpot goes through
        // round.WinJackpot and is not part of this sum.
        reply.totalSpinWinChip = reply.normalWinChip + reply.mysteryJackpotLinbetWinChip;
        reply.freeSpinBonusPot = state.FreeSpins.Won;
        return reply;
    }

    protected override PallimorResult Restart(PallimorState state, Bet bet, IReadOnlyList<Bet> bets)
    {
        // Outside the feature an empty result is enough. Past this point, a game that is not
        // choosing must have free spins running, which the last branch relies on.
        if (!InFeature(state))
            return new();

        // A stored game from before the screen was kept has none: its reels then open on their own layout.
        var reply = new PallimorResult { spinMode = state.Mode, reels = state.LastScreen?.ToReels() ?? [], lastBettingChip = bet.Line };
        if (state.IsChoosing)
            (reply.isSelectFreeSpinMode, reply.scatterCount) = (true, state.Scatters);
        else
            (reply.isFreeSpin, reply.freeSpinCount, reply.freeSpinBonusPot) = (true, state.FreeSpins.Left, state.FreeSpins.Won);
        return reply;
    }

    /// <summary>Every plain wolf of the chosen colour is sent, and pays, as its wild.</summary>
    static void TurnWolvesWild(ReelScreen screen, PallimorSpinMode mode, PallimorResult reply)
    {
        // The mode alone decides the pair of symbols, so wolves of the other two colours stay as
        // they are.
        var (plain, wild) = WildWolfOf(mode);
        foreach (var cell in screen.Find(plain))
        {
            screen[cell] = wild;
            reply.quorrinChangeList.Add(new() { symbolIndex = wild, reel = cell.Reel, row = cell.Row });
        }
    }

    static void PlayFreeSpin(PallimorState state, ReelScreen screen, Round round, PallimorResult reply)
    {
        // Each rune adds ExtraSpinsAwarded, so two would add twice that. In a free spin's reply
        // scatterCount carries these added spins, not a number of scatters.
        var added = screen.Count(SYMBOL_EXTRA_SPIN) * ExtraSpinsAwarded;
        state.FreeSpins.Play(round.Won, added);
        (reply.isExtraSpin, reply.scatterCount, reply.freeSpinCount) = (added > 0, added, state.FreeSpins.Left);
        // Asked after Play has added the extra spins, so a rune on the last spin carries the
        // series on. The reply keeps the mode it was played in.
        if (!state.FreeSpins.IsRunning)
            state.Mode = PallimorSpinMode.QUORRIN_NORMAL_SPIN;
    }

    static void AwaitChoice(PallimorState state, int scatters, PallimorResult reply)
    {
        (state.Mode, state.Scatters) = (PallimorSpinMode.WAIT_FREESPIN_MODE_SELECT, scatters);
        (reply.isSelectFreeSpinMode, reply.scatterCount, reply.spinMode) = (true, scatters, state.Mode);
    }

    /// <summary>A jackpot that the bet does not open pays a line-bet prize instead.</summary>
    static void PlayMystery(PallimorState state, Round round, PallimorResult reply)
    {
        // The kind drawn may not be the kind sent: a mega jackpot whose tier is closed falls
        // through to the last branch and is reported as LINEBET.
        var kind = MysteryKinds.Pick(round.Draw);
        (reply.isMysteryJackpot, round.PlayedFeature) = (true, true);
        if (kind == VantreySymbolType.FREESPIN)
        {
            // No scatters brought this choice, so it is given the smallest count that triggers
            // one, and FreeSpinsOf later works from that.
            AwaitChoice(state, ScattersToTrigger, reply);
        }
        else if (kind != VantreySymbolType.LINEBET && round.Jackpots.IsOpen(JackpotTierOf(kind)))
        {
            round.WinJackpot(JackpotTierOf(kind));
        }
        else
        {
            kind = VantreySymbolType.LINEBET;
            // Prizes are numbered from 1 on the wire and the table from 0: prize 3 pays entry 2
            // times the line bet. The table needs an entry for each of the seven numbers.
            reply.mysteryJackpotResult = LineBetPrizes.Pick(round.Draw);
            reply.mysteryJackpotLinbetWinChip = round.Pay(MysteryLineBetPrizes[reply.mysteryJackpotResult - 1] * round.Bet.Line);
        }

        reply.mysteryJackpotResultType = kind;
    }
}
