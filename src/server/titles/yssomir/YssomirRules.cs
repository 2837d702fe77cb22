using static com.talvoro.protocal.slot.YssomirTables;

namespace Talvoro.Server.Titles.Yssomir;

/// <summary>
/// Forty lines on five reels of four. Cauldrons fill a pot gauge of 300 steps; a red corvath may turn cells into lucky
/// wilds and a blue one cover a reel with a stacked wild; three bonus symbols start a bonus whose mode the server picks:
/// the coin-and-wheel game, which pays the pot times the wheel, or red or blue free spins full of mysteries. The client
/// restores nothing, so spins owed at a visit's end are played out on entry.
/// </summary>
public sealed class YssomirRules : SlotRules<YssomirState, CorvathSpinResult>
{
    /// <summary>Line bets that each cauldron adds to the pot.</summary>
    const int PotShare = 2;

    /// <summary>The least pot, in total bets, that the coin game multiplies.</summary>
    const int PotFloor = 5;

    /// <summary>Chances of a mystery wild in a paid spin, and in a free spin of its own colour.</summary>
    const double PaidRedChance = 1 / 32.0, PaidBlueChance = 1 / 45.0, FreeMysteryChance = 0.55;

    /// <summary>How the bonus picks its mode while the gauge is not full.</summary>
    static readonly double[] ModeWeights = [30, 40, 30];

    static readonly PayTable Pays = new PayTable(LinePays)
        .Wild(SYMBOL_WILD).Wild(SYMBOL_LUCKY_WILD).Wild(SYMBOL_STACK_WILD)
        .Wild(SYMBOL_STACK_PART_1).Wild(SYMBOL_STACK_PART_1 + 1).Wild(SYMBOL_STACK_PART_1 + 2).Wild(SYMBOL_STACK_PART_4);

    public override SlotListing Listing { get; } = new(Key: 44, "Yssomir", Paylines.Length);

    public override IEnumerable<SymbolPayInfo> PayInfos => Pays.ToPayInfos();

    public override bool SettlesOnEntry => true;

    public override IEnumerable<Outcome> Outcomes =>
    [
        Named("pot", reply => reply.currentPotChip > 0 && reply.paylines.Count > 0 && reply is { bonusType: < 0, luckyCorvathType: MYSTERY_NONE }, when: Paid),
        Named("red-mystery", reply => reply is { luckyCorvathType: MYSTERY_RED, bonusType: < 0 } && reply.paylines.Count > 0, when: Paid),
        Named("blue-mystery", reply => reply is { luckyCorvathType: MYSTERY_BLUE, bonusType: < 0 } && reply.paylines.Count > 0, when: Paid),
        Named("coin-wheel", reply => reply.bonusType == BONUS_MODE_DOUBLE_CORVATH, when: Paid),
        Named("free-spins", reply => reply.bonusType is BONUS_MODE_RED_CORVATH or BONUS_MODE_BLUE_CORVATH, when: Paid),
        Named("red-free-spins", reply => reply.bonusType == BONUS_MODE_RED_CORVATH, when: Paid),
        Named("blue-free-spins", reply => reply.bonusType == BONUS_MODE_BLUE_CORVATH, when: Paid),
    ];

    protected override bool InFeature(YssomirState state) => state.FreeSpins.IsRunning;

    /// <summary>Nothing is restored; an unfinished game is settled on entry instead.</summary>
    protected override bool HasRestartInfo(YssomirState state) => false;

    protected override CorvathSpinResult Restart(YssomirState state, Bet bet, IReadOnlyList<Bet> bets) => new();

    protected override CorvathSpinResult Spin(YssomirState state, Round round)
    {
        var isFree = state.FreeSpins.IsRunning;
        var screen = (isFree ? YssomirReels.Free : YssomirReels.Normal).Spin(round.Draw);
        var bonusSymbols = isFree ? 0 : screen.Count(SYMBOL_BONUS);
        var reply = new CorvathSpinResult { isFreeSpin = isFree, bonusSymbolCount = bonusSymbols, bonusType = BONUS_MODE_NONE };
        if (bonusSymbols < BonusSymbolsToTrigger)
            AddMystery(screen, reply, round.Draw, MysteryChances(state, isFree));

        reply.currentPotChip = FillPot(state, screen.Count(SYMBOL_POT), round.Bet);
        var lines = Wins.OnLines(screen, Paylines, Pays, round.Bet.Line);
        (reply.reels, reply.paylines, reply.normalChip) = (screen.ToReels(), lines, round.Pay(lines.Total()));
        (reply.potChip, reply.potLeftCount) = (state.PotChip, state.PotLeft);

        if (isFree)
            state.FreeSpins.Play(round.Won);
        else if (bonusSymbols >= BonusSymbolsToTrigger)
            StartBonus(state, reply, round);

        reply.freeSpinCount = state.FreeSpins.Left;
        return reply;
    }

    /// <summary>A full gauge makes the bonus the coin game; otherwise the mode is drawn.</summary>
    static void StartBonus(YssomirState state, CorvathSpinResult reply, Round round)
    {
        reply.bonusType = state.PotLeft == 0 ? BONUS_MODE_DOUBLE_CORVATH : round.Draw.Weighted(ModeWeights);
        if (reply.bonusType != BONUS_MODE_DOUBLE_CORVATH)
        {
            state.Mode = reply.bonusType;
            state.FreeSpins.Start(reply.bonusType == BONUS_MODE_RED_CORVATH ? RedFreeSpins : BlueFreeSpins);
            return;
        }

        var pot = Math.Max(state.PotChip, PotFloor * round.Bet.Total);
        var game = YssomirCoinGame.Play(round.Draw);
        (reply.bonus_selected_coin, reply.bonus_result_multi, reply.potChip) = (game.Coins, game.Multiplier, pot);
        reply.triggerChip = round.Pay(pot * game.Multiplier);
        (state.PotChip, state.PotLeft) = (0, MAX_POT_COUNT);
        round.PlayedFeature = true;
    }

    /// <summary>Each cauldron takes a step off the gauge, while any is left, and adds its share to the pot. Returns what was added.</summary>
    static long FillPot(YssomirState state, int pots, Bet bet)
    {
        state.PotLeft = Math.Max(0, state.PotLeft - pots);
        var added = pots * PotShare * bet.Line;
        state.PotChip += added;
        return added;
    }

    static (double Red, double Blue) MysteryChances(YssomirState state, bool isFree) => isFree
        ? (state.Mode == BONUS_MODE_RED_CORVATH ? FreeMysteryChance : 0, state.Mode == BONUS_MODE_BLUE_CORVATH ? FreeMysteryChance : 0)
        : (PaidRedChance, PaidBlueChance);

    static void AddMystery(ReelScreen screen, CorvathSpinResult reply, Draw draw, (double Red, double Blue) chances)
    {
        var kind = draw.Weighted([Math.Max(0, 1 - chances.Red - chances.Blue), chances.Red, chances.Blue]);
        if (kind == MYSTERY_RED)
            reply.blueCorvathSymbols = YssomirMystery.Red(screen, draw);
        else if (kind == MYSTERY_BLUE)
            reply.whiteCorvathReelIndex = YssomirMystery.Blue(screen, draw);
        reply.luckyCorvathType = kind;
    }

    static bool Paid(YssomirState state) => !state.FreeSpins.IsRunning;
}
