/*
 * Plays one spin per request, its kind picked from the state: bonus spins first, then free spins,
 * else a paid spin. Only a paid spin starts a feature, by its scatters or through OpenVault, and
 * the other two kinds count down until paid spins return. Lines pays the screen's lines for paid
 * and free spins alike. Wins go through the round, whose running sum FreeSpin reads back to keep
 * its pot. Restart shows a running feature from the state without playing.
 */
using static com.talvoro.protocal.slot.MarrowickTables;

namespace Talvoro.Server.Titles.Marrowick;

/// <summary>
/// Thirty lines. Three scatters start free spins whose pot the double symbol can double; a vault on the middle reel opens
/// the vault, which places mystery wilds, runs the jackpot strip or starts bonus spins on a climbing multiplier ladder.
/// </summary>
public sealed class MarrowickRules : SlotRules<MarrowickState, MarrowickResult>
{
    const int FewestMysteryWilds = 3;
    const int MostMysteryWilds = 6;

    /// <summary>The chance that one bonus reel shows the bonus symbol across the middle.</summary>
    const double BonusSymbolChance = 0.6;

    /// <summary>
    /// The mystery wild must be in this table too, as PlaceMysteryWilds pays its altered screen by
    /// it.
    /// </summary>
    static readonly PayTable Pays = new PayTable(LinePays)
        .Wild(SYMBOL_WILD).Wild(SYMBOL_MYSTERY_WILD).Group(SYMBOL_BAR_ANY, SYMBOL_BAR1, SYMBOL_BAR2, SYMBOL_BAR3);

    /// <summary>
    /// The weights add up to 100, so half of the draws give wilds. With enough scatters for free
    /// spins, OpenVault turns the 30 for bonus spins into wilds as well, which makes it 80 to 20.
    /// </summary>
    static readonly Weights<MarrowickType> VaultResults = new(
        (MarrowickType.VAULT_RESULT_WILD, 50), (MarrowickType.VAULT_RESULT_JACKPOT, 20), (MarrowickType.VAULT_RESULT_BONUSSPIN, 30));

    /// <summary>
    /// Out of 100 as well: the mega jackpot comes on 1 strip in 100. With a strip on 20 draws in
    /// 100, that is 1 vault in 500.
    /// </summary>
    static readonly Weights<MarrowickType> StripPrizes = new(
        (MarrowickType.VAULT_JACKPOT_LINEBET, 70), (MarrowickType.VAULT_JACKPOT_MINOR, 18), (MarrowickType.VAULT_JACKPOT_MAJOR, 8),
        (MarrowickType.VAULT_JACKPOT_SUPER, 3), (MarrowickType.VAULT_JACKPOT_MEGA, 1));

    /// <summary>
    /// In line bets; the average is 8 + 12 + 16 + 15 = 51.
    /// </summary>
    static readonly Weights<int> StripLineBets = new((20, 40), (40, 30), (80, 20), (150, 10));

    /// <summary>
    /// RunStrip takes its star count from the Jackpots table, so the counts here must agree with
    /// that table's.
    /// </summary>
    public override SlotListing Listing { get; } = new(Key: 38, "Marrowick", Paylines.Length)
    {
        Order = 26,
        Jackpots =
        [
            new(StarCount: 1, Seed: 15, Growth: 0.001),
            new(StarCount: 2, Seed: 40, Growth: 0.001),
            new(StarCount: 3, Seed: 120, Growth: 0.001),
            new(StarCount: 4, Seed: 400, Growth: 0.001),
        ],
    };

    public override IEnumerable<SymbolPayInfo> PayInfos => Pays.ToPayInfos();

    /// <summary>
    /// The vault-jackpot test is a range of the enum, so the four jackpot members must stay
    /// together with no other member between them.
    /// </summary>
    public override IEnumerable<Outcome> Outcomes =>
    [
        Named("free-spins", reply => reply.freeSpinCount > 0 && !reply.isFreeSpin && !reply.isVaultMode, when: IsPaid),
        Named("double-up", reply => reply.isFreeSpinDoubleUp, when: state => state.FreeSpins.IsRunning),
        Named("vault-wilds", reply => reply is { vaultResultType: MarrowickType.VAULT_RESULT_WILD, vaultMysteryWildPaylines.Count: > 0 }, when: IsPaid),
        Named("vault-jackpot", reply => reply.vaultMysteryJackpotType is >= MarrowickType.VAULT_JACKPOT_MINOR and <= MarrowickType.VAULT_JACKPOT_MEGA, when: IsPaid),
        Named("vault-line-bet", reply => reply.vaultMysteryJackpotType == MarrowickType.VAULT_JACKPOT_LINEBET, when: IsPaid),
        Named("bonus-spins", reply => reply.vaultResultType == MarrowickType.VAULT_RESULT_BONUSSPIN, when: IsPaid),
        Named("bonus-pay", reply => reply.bonusSpinHasPayline, when: state => state.BonusSpinsLeft > 0),
        Named("bonus-miss", reply => reply is { isBonusSpin: true, bonusSpinHasPayline: false }, when: state => state.BonusSpinsLeft > 0),
    ];

    protected override bool InFeature(MarrowickState state) => state.FreeSpins.IsRunning || state.BonusSpinsLeft > 0;

    protected override MarrowickResult Spin(MarrowickState state, Round round)
    {
        if (state.BonusSpinsLeft > 0)
            return BonusSpin(state, round);
        return state.FreeSpins.IsRunning ? FreeSpin(state, round) : PaidSpin(state, round);
    }

    protected override MarrowickResult Restart(MarrowickState state, Bet bet, IReadOnlyList<Bet> bets)
    {
        var reply = new MarrowickResult { lastBettingChip = bet.Line };
        if (state.BonusSpinsLeft > 0)
        {
            reply.spinMode = MarrowickType.MARROWICK_SPIN_BONUS;
            reply.isBonusSpin = true;
            reply.bonusSpinCount = state.BonusSpinsLeft;
            reply.bonusSpinStep = state.BonusStep;
            // Null until the first bonus spin has been played; the reel is then sent empty.
            reply.bonusSpinResultReel = state.LastBonusReels is { } reels ? new ReelScreen(reels).ToReels() : [];
        }
        else if (state.FreeSpins.IsRunning)
        {
            reply.spinMode = MarrowickType.MARROWICK_SPIN_FREE;
            reply.isFreeSpin = true;
            reply.freeSpinCount = state.FreeSpins.Left;
            reply.freeSpinTotalPotChip = state.FreeSpins.Won;
            // Before the first free spin this is the paid screen that started them.
            reply.reels = (state.LastScreen ?? MarrowickReels.Free.Resting).ToReels();
        }

        return reply;
    }

    static bool IsPaid(MarrowickState state) => !state.FreeSpins.IsRunning && state.BonusSpinsLeft == 0;

    MarrowickResult PaidSpin(MarrowickState state, Round round)
    {
        var screen = state.LastScreen = MarrowickReels.Normal.Spin(round.Draw);
        var reply = Lines(screen, round, MarrowickType.MARROWICK_SPIN_NORMAL);
        reply.isNormalSpin = true;
        // Counted before the vault opens, because OpenVault reads the number of scatters.
        reply.scatterSymbolCount = screen.Count(SYMBOL_SCATTER);
        reply.vaultSymbolCount = screen.Count(SYMBOL_VAULT);

        if (reply.vaultSymbolCount > 0)
            OpenVault(state, screen, round, reply);
        if (reply.scatterSymbolCount >= ScattersToTrigger)
        {
            state.FreeSpins.Start(FreeSpinsAwarded);
            reply.freeSpinCount = FreeSpinsAwarded;
        }

        return reply;
    }

    /// <summary>Free spins and bonus spins never start together: either would start on top of the other.</summary>
    static void OpenVault(MarrowickState state, ReelScreen screen, Round round, MarrowickResult reply)
    {
        var result = VaultResults.Pick(round.Draw);
        if (result == MarrowickType.VAULT_RESULT_BONUSSPIN && reply.scatterSymbolCount >= ScattersToTrigger)
            result = MarrowickType.VAULT_RESULT_WILD;

        reply.isVaultMode = true;
        reply.vaultResultType = result;
        // The wilds and the strip are over within this paid spin and leave no counter in the
        // state, so the round carries the mark of a feature.
        round.PlayedFeature = true;
        switch (result)
        {
            case MarrowickType.VAULT_RESULT_WILD:
                PlaceMysteryWilds(screen, round, reply);
                break;
            case MarrowickType.VAULT_RESULT_JACKPOT:
                RunStrip(round, reply);
                break;
            default:
                (state.BonusSpinsLeft, state.BonusStep, state.LastBonusReels) = (BonusSpinsAwarded, 0, null);
                reply.bonusSpinCount = BonusSpinsAwarded;
                break;
        }
    }

    /// <summary>The wilds go where no feature symbol stands, and pay the lines of the screen with them beside the spin's own.</summary>
    static void PlaceMysteryWilds(ReelScreen screen, Round round, MarrowickResult reply)
    {
        var open = screen.Find(symbol => symbol is not (SYMBOL_SCATTER or SYMBOL_VAULT or SYMBOL_WILD));
        var cells = round.Draw.Sample(open, round.Draw.Between(FewestMysteryWilds, MostMysteryWilds));
        // The screen is also state.LastScreen, so the wilds go on a copy; written to the screen
        // itself they would show up there too.
        var wild = screen.Copy();
        cells.ForEach(cell => wild[cell] = SYMBOL_MYSTERY_WILD);

        reply.vaultMysteryWildList = wild.ToSymbolInfos(cells);
        // The whole screen is evaluated again, not only the new lines: a line that paid 50 before
        // and pays 50 here brings 100 in all.
        reply.vaultMysteryWildPaylines = Wins.OnLines(wild, Paylines, Pays, round.Bet.Line);
        reply.vaultMysteryWildWinChip = round.Pay(reply.vaultMysteryWildPaylines.Total());
    }

    static void RunStrip(Round round, MarrowickResult reply)
    {
        var prize = reply.vaultMysteryJackpotType = StripPrizes.Pick(round.Draw);
        if (prize == MarrowickType.VAULT_JACKPOT_LINEBET)
        {
            reply.vaultMysteryJackpotLineBet = StripLineBets.Pick(round.Draw);
            reply.vaultMysteryJackpotLineBetWinChip = round.Pay(reply.vaultMysteryJackpotLineBet * round.Bet.Line);
            return;
        }

        round.WinJackpot(Jackpots.Single(jackpot => jackpot.Prize == prize).StarCount);
    }

    /// <summary>The pot doubles when the double symbol lands beside a line win; the doubling pays the pot once more.</summary>
    static MarrowickResult FreeSpin(MarrowickState state, Round round)
    {
        var screen = state.LastScreen = MarrowickReels.Free.Spin(round.Draw);
        var reply = Lines(screen, round, MarrowickType.MARROWICK_SPIN_FREE);
        // With 1,000 in the pot and a line win of 200, pot is 1,200. The double symbol pays those
        // 1,200 once more, so pot becomes 2,400 and the round has won 1,400; Play adds the 1,400
        // to the old 1,000 and reaches the same 2,400.
        var pot = state.FreeSpins.Won + round.Won;
        reply.isFreeSpin = true;
        reply.freeSpinWinChip = round.Won;
        reply.freeSpinPrevPotChip = state.FreeSpins.Won;
        if (round.Won > 0 && screen.Shows(2, SYMBOL_DOUBLE))
        {
            reply.isFreeSpinDoubleUp = true;
            // Must be read before the doubling, which raises round.Won.
            reply.normalDoubleUpWinChip = round.Won;
            pot += round.Pay(pot);
        }

        // Comes after the doubling, so that the series' total includes it.
        state.FreeSpins.Play(round.Won);
        reply.freeSpinTotalPotChip = pot;
        reply.freeSpinCount = state.FreeSpins.Left;
        return reply;
    }

    static MarrowickResult BonusSpin(MarrowickState state, Round round)
    {
        // A reel has the bonus symbol either in the middle or above and below it, so
        // BonusSymbolChance is its chance to pay only while BonusPayRow is the middle row. The
        // reels are drawn apart and must all show it, so each further reel multiplies the chance
        // by 0.6.
        int[] Reel() => round.Draw.Chance(BonusSymbolChance)
            ? [SYMBOL_BONUS_SPIN_BLANK, SYMBOL_BONUS_SPIN, SYMBOL_BONUS_SPIN_BLANK]
            : [SYMBOL_BONUS_SPIN, SYMBOL_BONUS_SPIN_BLANK, SYMBOL_BONUS_SPIN];

        int[][] reels = [.. Enumerable.Range(0, BonusReelCount).Select(_ => Reel())];
        var step = state.BonusStep;
        var pays = reels.All(reel => reel[BonusPayRow] == SYMBOL_BONUS_SPIN);
        var win = pays ? round.Pay(BonusSpinPay * BonusMultipliers[step] * round.Bet.Line) : 0;

        state.BonusSpinsLeft--;
        // A pay climbs one step, a miss keeps the step, and the top step repeats. On a ladder of
        // three or more, pay, miss, pay from step 0 uses steps 0, 1 and 1 and leaves step 2.
        state.BonusStep = pays ? Math.Min(step + 1, BonusMultipliers.Length - 1) : step;
        state.LastBonusReels = reels;
        var reply = new MarrowickResult
        {
            spinMode = MarrowickType.MARROWICK_SPIN_BONUS,
            isBonusSpin = true,
            bonusSpinResultReel = new ReelScreen(reels).ToReels(),
            bonusSpinHasPayline = pays,
            bonusSpinWinChip = win,
            bonusSpinStep = step,
            bonusSpinMultiply = BonusMultipliers[step],
            bonusSpinNextStep = state.BonusStep,
            bonusSpinNextMultiply = BonusMultipliers[state.BonusStep],
            bonusSpinCount = state.BonusSpinsLeft,
        };
        // Cleared only after the reply is built, so the last reply still names the step reached.
        if (state.BonusSpinsLeft == 0)
            (state.BonusStep, state.LastBonusReels) = (0, null);
        return reply;
    }

    /// <summary>
    /// Pays as well as describes, so a second call in the same spin would pay the lines again.
    /// FreeSpin counts on round.Won holding this win afterwards.
    /// </summary>
    static MarrowickResult Lines(ReelScreen screen, Round round, MarrowickType mode)
    {
        var lines = Wins.OnLines(screen, Paylines, Pays, round.Bet.Line);
        return new MarrowickResult
        {
            spinMode = mode,
            reels = screen.ToReels(),
            paylines = lines,
            normalWinChip = round.Pay(lines.Total()),
        };
    }
}
