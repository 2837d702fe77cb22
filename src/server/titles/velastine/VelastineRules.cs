using static com.talvoro.protocal.slot.VelastineTables;

namespace Talvoro.Server.Titles.Velastine;

/// <summary>
/// Fifty lines on five reels of four. One free-spin symbol on each of reels 0, 2 and 4 starts free spins, which add more
/// the same way; one bonus symbol on each of reels 1 to 3 starts bonus spins, whose wilds triple their lines. The veiled
/// lady on the middle reel sometimes lifts her veil and scatters wilds before the lines are paid.
/// </summary>
public sealed class VelastineRules : SlotRules<VelastineState, VelastineResult>
{
    /// <summary>The share of spins showing the veiled lady that bring a mystery wild.</summary>
    const double MysteryChance = 0.2;

    /// <summary>Cells that a mystery wild turns besides her own.</summary>
    const int LeastMysteryWilds = 2, MostMysteryWilds = 5;

    /// <summary>A bonus wild counts once for every entry; the line's tripling is added after.</summary>
    static readonly PayTable Pays = new PayTable(LinePays).Wild(SYMBOL_WILD).Wild(SYMBOL_BONUS_WILD).Group(SYMBOL_WILD_COMBI, SYMBOL_WILD);

    public override SlotListing Listing { get; } = new(Key: 24, "Velastine", Paylines.Length) { Order = 19 };

    public override IEnumerable<SymbolPayInfo> PayInfos => Pays.ToPayInfos();

    public override IEnumerable<Outcome> Outcomes =>
    [
        Named("free-spins", reply => reply.isStartFreeSpin, when: state => !InFeature(state)),
        Named("bonus", reply => reply.isStartBonusSpin, when: state => !InFeature(state)),
        Named("extra-spins", reply => reply.isExtraSpin, when: state => state.Mode == SPIN_MODE_FREE),
        Named("bonus-in-free-spins", reply => reply is { isFreeSpin: true, isStartBonusSpin: true }, when: state => state.Mode == SPIN_MODE_FREE),
        Named("bonus-wild-win", reply => reply.isBonusSpin && reply.paylines.Any(line => line.wildMultiply > 1), when: state => state.Mode == SPIN_MODE_BONUS),
        Named("mystery-wild", reply => reply.isMysteryWild && reply.paylines.Count > 0 && !reply.isStartFreeSpin && !reply.isStartBonusSpin),
    ];

    protected override bool InFeature(VelastineState state) => state.Mode != SPIN_MODE_NORMAL;

    protected override VelastineResult Spin(VelastineState state, Round round)
    {
        var mode = state.Mode;
        var landed = ReelsOf(mode).Spin(round.Draw);
        var reply = new VelastineResult { spinMode = mode, reels = landed.ToReels() };
        var scored = landed.Copy();
        if (mode != SPIN_MODE_BONUS && landed.Find(SYMBOL_OMBRISEL) is { Count: > 0 } veiled && round.Draw.Chance(MysteryChance))
            PlayMystery(scored, veiled, round, reply);

        reply.paylines = LineWins(scored, round.Bet.Line);
        reply.normalWinChip = reply.normalMultiWinChip = reply.totalWinChip = round.Pay(reply.paylines.Total());
        (state.LastScreen, state.LastWin) = (scored, round.Won);

        var (freeSpin, bonus) = (Shows(landed, FreeSpinReels, SYMBOL_FREESPIN), Shows(landed, BonusReels, SYMBOL_BONUS));
        (reply.freeSpinSymbolCount, reply.bonusSpinSymbolCount) = (landed.Count(SYMBOL_FREESPIN), landed.Count(SYMBOL_BONUS));
        if (mode == SPIN_MODE_FREE)
            PlayFreeSpin(state, freeSpin, bonus, round.Won, reply);
        else if (mode == SPIN_MODE_BONUS)
            PlayBonusSpin(state, round.Won, reply);
        else if (bonus)
            StartBonus(state, reply);
        else if (freeSpin)
            StartFreeSpins(state, FreeSpinsAwarded, reply);

        reply.nextSpinMode = state.Mode;
        return reply;
    }

    protected override VelastineResult Restart(VelastineState state, Bet bet, IReadOnlyList<Bet> bets)
    {
        if (!InFeature(state))
            return new();

        var reply = new VelastineResult
        {
            spinMode = state.Mode,
            nextSpinMode = state.Mode,
            reels = (state.LastScreen ?? ReelsOf(state.Mode).Resting).ToReels(),
            lastBonusPot = state.Pot,
            lastWinChip = state.LastWin,
            lastBettingChip = bet.Line,
        };
        if (state.Mode == SPIN_MODE_BONUS)
            (reply.isBonusSpin, reply.bonusSpinCount) = (true, state.BonusSpins.Left);
        else
            (reply.isFreeSpin, reply.freeSpinCount) = (true, state.FreeSpins.Left);
        return reply;
    }

    /// <summary>Pays every line, and triples those that hold a bonus wild.</summary>
    public static List<WinPayline> LineWins(ReelScreen screen, long lineBet)
    {
        var wins = Wins.OnLines(screen, Paylines, Pays, lineBet);
        foreach (var win in wins)
        {
            var rows = Paylines[win.index];
            if (Enumerable.Range(0, win.count).Any(reel => screen[reel, rows[reel]] == SYMBOL_BONUS_WILD))
                (win.chip, win.wildMultiply) = (win.chip * BonusWildMultiplier, BonusWildMultiplier);
        }

        return wins;
    }

    static ReelSet ReelsOf(string mode) => mode switch
    {
        SPIN_MODE_FREE => VelastineReels.Free,
        SPIN_MODE_BONUS => VelastineReels.Bonus,
        _ => VelastineReels.Normal,
    };

    static bool Shows(ReelScreen screen, int[] reels, int symbol) => reels.All(reel => screen.Shows(reel, symbol));

    /// <summary>The veiled cells turn wild first, then a few plain cells elsewhere; only the scored screen changes.</summary>
    static void PlayMystery(ReelScreen scored, List<Cell> veiled, Round round, VelastineResult reply)
    {
        var plain = scored.Find(symbol => symbol is >= SYMBOL_CROWN and <= SYMBOL_LOW_9);
        var turned = round.Draw.Sample(plain, round.Draw.Between(LeastMysteryWilds, MostMysteryWilds));
        foreach (var cell in veiled.Concat(turned))
            scored[cell] = SYMBOL_WILD;

        reply.isMysteryWild = round.PlayedFeature = true;
        reply.ombriselSymbolList = scored.ToSymbolInfos(veiled);
        reply.mysteryWildList = scored.ToSymbolInfos(turned);
    }

    static void StartFreeSpins(VelastineState state, int spins, VelastineResult reply)
    {
        state.FreeSpins.Start(spins);
        (state.Mode, state.Pot) = (SPIN_MODE_FREE, 0);
        (reply.isStartFreeSpin, reply.freeSpinCount) = (true, spins);
    }

    static void StartBonus(VelastineState state, VelastineResult reply)
    {
        state.BonusSpins.Start(BonusSpinsAwarded);
        (state.Mode, state.Pot) = (SPIN_MODE_BONUS, 0);
        (reply.isStartBonusSpin, reply.bonusSpinCount) = (true, BonusSpinsAwarded);
    }

    /// <summary>A bonus won here holds back the free spins that are left; its last spin gives them back.</summary>
    static void PlayFreeSpin(VelastineState state, bool extra, bool bonus, long won, VelastineResult reply)
    {
        var added = extra ? ExtraFreeSpinsAwarded : 0;
        state.FreeSpins.Play(won, added);
        state.Pot += won;
        reply.isFreeSpin = true;
        (reply.isExtraSpin, reply.extraFreeSpinCount, reply.freeSpinCount) = (added > 0, added, state.FreeSpins.Left);
        if (bonus)
        {
            state.OwedFreeSpins = state.FreeSpins.Left;
            StartBonus(state, reply);
        }
        else if (!state.FreeSpins.IsRunning)
        {
            state.Mode = SPIN_MODE_NORMAL;
        }
    }

    static void PlayBonusSpin(VelastineState state, long won, VelastineResult reply)
    {
        state.BonusSpins.Play(won);
        state.Pot += won;
        (reply.isBonusSpin, reply.bonusSpinCount) = (true, state.BonusSpins.Left);
        if (state.BonusSpins.IsRunning)
            return;

        state.Mode = SPIN_MODE_NORMAL;
        if (state.OwedFreeSpins > 0)
            StartFreeSpins(state, state.OwedFreeSpins, reply);
        state.OwedFreeSpins = 0;
    }
}
