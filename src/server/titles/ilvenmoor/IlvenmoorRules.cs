/*
 * Plays one Ilvenmoor round at a time and carries a free spin series from one round to the next in
 * IlvenmoorState. Spin draws and pays a screen in the current mode, then hands a paid spin with
 * enough roses to TurnTheWheel, or a free spin to PlayFreeSpin. Those two move state.Mode, and the
 * next Spin picks its strips, wilds and multiplier by it. Restart draws nothing and rebuilds the
 * board of a running series from the same state.
 */
using static com.talvoro.protocal.slot.IlvenmoorResult;
using static com.talvoro.protocal.slot.IlvenmoorTables;

namespace Talvoro.Server.Titles.Ilvenmoor;

/// <summary>
/// Five drums of four rows on fifty lines, with long wilds. Three compass roses in a paid spin turn the bonus wheel: one of four
/// colours of free spins, or the jackpot wheel. Red picks its spins and multiplier, green its multiplier; blue pulls its long
/// wilds over whole reels; yellow plays the most spins. All but blue add spins for three roses.
/// </summary>
public sealed class IlvenmoorRules : SlotRules<IlvenmoorState, IlvenmoorResult>
{
    static readonly PayTable Lines = new PayTable(LinePays).Wild(LW);

    /// <summary>How often the bonus wheel lands on each result, by <see cref="SpinMode"/>: the jackpot first, then the colours.</summary>
    static ReadOnlySpan<double> WheelWeights => [6, 28, 28, 14, 24];

    /// <summary>How often the jackpot wheel lands on each tier, from the mini.</summary>
    static ReadOnlySpan<double> JackpotWeights => [60, 25, 12, 3];

    static readonly int[] RedPicks = [2, 3, 4, 5];
    static readonly int[] RedMultipliers = [2, 3];
    static readonly int[] GreenSpins = [8, 10, 12];
    /// <summary>
    /// Entry i is drawn with entry i of GreenMultiplierWeights, so the two lists must keep the same
    /// length and order: 2 comes up 45 times in 100, 5 only 8 times.
    /// </summary>
    static readonly int[] GreenMultipliers = [2, 3, 4, 5];
    static ReadOnlySpan<double> GreenMultiplierWeights => [45, 30, 17, 8];

    const int RedPickCount = 3, BlueSpins = 6, YellowSpins = 10;

    /// <summary>
    /// The jackpot numbers 1 to 4 are the tiers that TurnTheWheel draws, so each needs its entry in
    /// JackpotWeights.
    /// </summary>
    public override SlotListing Listing { get; } = new(Key: 43, "Ilvenmoor", Paylines.Length)
    {
        Order = 43,
        Jackpots =
        [
            new(1, Seed: 10, Growth: 0.002),
            new(2, Seed: 25, Growth: 0.002),
            new(3, Seed: 100, Growth: 0.002),
            new(4, Seed: 500, Growth: 0.002),
        ],
    };

    /// <summary>
    /// The rose has no pay of its own, so it is listed with a zero for every count.
    /// </summary>
    public override IEnumerable<SymbolPayInfo> PayInfos => [PayTable.PayInfo(SC, new int[ReelCount]), .. Lines.ToPayInfos()];

    /// <summary>Every board's restore comes through the restart reply, so the client always asks for it.</summary>
    public override bool AlwaysRestarts => true;

    /// <summary>
    /// "full-wild" wants a blue spin with a long wild shorter than its reel, one that has to be
    /// pulled: on four rows, a run from row 0 to row 2 differs by 2 and passes, while a full run
    /// differs by 3 and does not.
    /// </summary>
    public override IEnumerable<Outcome> Outcomes =>
    [
        Named("red", reply => StartsMode(reply, SpinMode.FreeSpinRed), Roses, NotInFeature),
        Named("green", reply => StartsMode(reply, SpinMode.FreeSpinGreen), Roses, NotInFeature),
        Named("blue", reply => StartsMode(reply, SpinMode.FreeSpinBlue), Roses, NotInFeature),
        Named("yellow", reply => StartsMode(reply, SpinMode.FreeSpinYellow), Roses, NotInFeature),
        Named("free-spins", reply => reply.isStartFreeSpin, Roses, NotInFeature),
        Named("jackpot", reply => reply.isJackpot, Roses, NotInFeature),
        Named("retrigger", reply => reply.addfreeSpinCount > 0, Roses, state => state.Mode is not (SpinMode.NormalSpin or SpinMode.FreeSpinBlue)),
        Named("long-wild-win", reply => reply is { isStartFreeSpin: false, isJackpot: false } && WinsWithLongWild(reply), when: NotInFeature),
        Named("full-wild", reply => reply.spinMode == SpinMode.FreeSpinBlue && reply.reels.Any(reel => LongWildRun(reel.symbolIndexArray) is { } run && run.Bottom - run.Top < RowCount - 1)),
    ];

    /// <summary>
    /// True from the moment the wheel awards a colour, before any free spin is played, because
    /// TurnTheWheel sets the mode at once.
    /// </summary>
    protected override bool InFeature(IlvenmoorState state) => state.Mode != SpinMode.NormalSpin;

    protected override IlvenmoorResult Spin(IlvenmoorState state, Round round)
    {
        // Kept in a local because the wheel or the last free spin changes state.Mode before the
        // reply is finished.
        var mode = state.Mode;
        var screen = IlvenmoorReels.Spin(round.Draw, mode);
        // Lines pay on the pulled reels, while roses are counted on the drawn screen, where no
        // filled reel can hide one.
        var shown = mode == SpinMode.FreeSpinBlue ? WholeWildReels(screen) : screen;
        var multiplier = Multiplies(mode) ? state.Multiplier : 1;
        var lines = Wins.OnLines(shown, Paylines, Lines, round.Bet.Line);
        // The multiplier goes into each line before the total is taken, so the chips shown per
        // line add up to what is paid.
        foreach (var line in lines)
            (line.chip, line.wildMultiply) = (line.chip * multiplier, multiplier);

        var won = round.Pay(lines.Total());
        var roses = screen.Count(SC);
        var reply = new IlvenmoorResult
        {
            spinMode = mode,
            isNowFreeSpin = mode != SpinMode.NormalSpin,
            scatterCount = roses,
            reels = screen.ToReels(),
            paylines = lines,
            paylineWinChip = won,
            multiplier = mode == SpinMode.NormalSpin ? 1 : state.Multiplier,
            lastBettingChip = round.Bet.Line,
        };

        if (mode == SpinMode.NormalSpin)
        {
            if (roses >= ScattersToTrigger)
                TurnTheWheel(state, round, reply);
        }
        else
        {
            PlayFreeSpin(state, reply, roses, won);
        }

        // Must follow the wheel and PlayFreeSpin, which settle the next mode. The free board is
        // kept only if this spin and the next are both free, so a trigger and the last spin of a
        // series leave it null.
        reply.nextSpinMode = state.Mode;
        reply.totalWinChip = round.Won;
        (state.LastScreen, state.LastFree) = (screen, mode != SpinMode.NormalSpin && state.Mode != SpinMode.NormalSpin ? shown : null);
        return reply;
    }

    protected override IlvenmoorResult Restart(IlvenmoorState state, Bet bet, IReadOnlyList<Bet> bets)
    {
        if (!InFeature(state))
            return new() { lastBettingChip = bet.Line };

        // At the trigger the last screen was a paid spin, so the fallback comes from the normal
        // strips and not from those of the colour just won.
        var last = state.LastScreen ?? IlvenmoorReels.Resting(state.AtTrigger ? SpinMode.NormalSpin : state.Mode);
        var reply = new IlvenmoorResult
        {
            spinMode = state.AtTrigger ? SpinMode.NormalSpin : state.Mode,
            nextSpinMode = state.Mode,
            isNowFreeSpin = !state.AtTrigger,
            freeSpinCount = state.FreeSpins.Left,
            totalFreeSpinCount = state.FreeSpins.Total,
            multiplier = state.Multiplier,
            reels = last.ToReels(),
            lastBettingChip = bet.Line,
        };
        if (state.AtTrigger)
            reply.lastNormalReels = last.ToReels();
        else if (state.LastFree is { } free)
            reply.lastFreeSpinReels = free.ToReels();
        return reply;
    }

    /// <summary>The wheel decides at once; the client turns it onto the result.</summary>
    static void TurnTheWheel(IlvenmoorState state, Round round, IlvenmoorResult reply)
    {
        // The drawn index is itself the mode, so WheelWeights must follow the order of SpinMode.
        var landed = (SpinMode)round.Draw.Weighted(WheelWeights);
        round.PlayedFeature = true;
        if (landed == SpinMode.NormalSpin)
        {
            // The draw counts from zero and tiers from one: index 3, with 3 chances in 100, is
            // tier 4.
            var tier = round.Draw.Weighted(JackpotWeights) + 1;
            (reply.isJackpot, reply.maxJackpotType) = (true, tier);
            // Returning here leaves the state untouched, so the next spin is a paid one.
            reply.jackpotWinChip = round.WinJackpot(tier);
            return;
        }

        var (spins, multiplier) = landed switch
        {
            SpinMode.FreeSpinRed => RedAward(round.Draw, reply),
            SpinMode.FreeSpinGreen => (round.Draw.Pick(GreenSpins), GreenMultipliers[round.Draw.Weighted(GreenMultiplierWeights)]),
            SpinMode.FreeSpinBlue => (BlueSpins, 1),
            _ => (YellowSpins, 1),
        };
        state.FreeSpins.Start(spins);
        (state.Mode, state.Multiplier, state.AtTrigger) = (landed, multiplier, true);
        (reply.isStartFreeSpin, reply.freeSpinCount, reply.totalFreeSpinCount, reply.startFreeSpinCount, reply.multiplier) =
            (true, spins, spins, spins, multiplier);
    }

    static (int Spins, int Multiplier) RedAward(Draw draw, IlvenmoorResult reply)
    {
        // Each pick draws from the whole list, so numbers may repeat: 2, 5 and 3 give 10 spins,
        // and the range is 6 to 15.
        reply.selectFreespinList = [.. Enumerable.Range(0, RedPickCount).Select(_ => draw.Pick(RedPicks))];
        return (reply.selectFreespinList.Sum(), draw.Pick(RedMultipliers));
    }

    static void PlayFreeSpin(IlvenmoorState state, IlvenmoorResult reply, int roses, long won)
    {
        var added = roses >= ScattersToTrigger ? RetriggerOf(state.Mode) : 0;
        var free = state.FreeSpins;
        // Added spins go in together with this one, before IsRunning is read, so roses on the last
        // spin can keep the series going.
        free.Play(won, added);
        state.AtTrigger = false;
        (reply.addfreeSpinCount, reply.freeSpinCount, reply.totalFreeSpinCount) = (added, free.Left, free.Total);
        if (free.IsRunning)
            return;

        // Reached only when the series ends. The reply already holds this spin's multiplier, so
        // the reset touches later spins alone.
        reply.freespinWinChip = free.Won;
        (state.Mode, state.Multiplier) = (SpinMode.NormalSpin, 1);
    }

    /// <summary>In the blue free spins, a reel that shows any part of a long wild pays as a wild reel.</summary>
    static ReelScreen WholeWildReels(ReelScreen screen)
    {
        // Works on a copy, since the drawn screen is still needed for the rose count and the
        // reply.
        var whole = screen.Copy();
        for (var reel = 0; reel < ReelCount; reel++)
        {
            if (screen.Shows(reel, LW))
                whole.Fill(reel, LW);
        }

        return whole;
    }

    static bool StartsMode(IlvenmoorResult reply, SpinMode mode) => reply.isStartFreeSpin && reply.nextSpinMode == mode;

    static double Roses(IlvenmoorResult reply) => reply.scatterCount;

    static bool NotInFeature(IlvenmoorState state) => state.Mode == SpinMode.NormalSpin;

    /// <summary>
    /// Looks only at the cells that won: a line with a count of 3 is checked on reels 0 to 2, at
    /// the row its payline takes on each.
    /// </summary>
    static bool WinsWithLongWild(IlvenmoorResult reply) =>
        reply.paylines.Any(line => Enumerable.Range(0, line.count).Any(reel => reply.reels[reel].symbolIndexArray[Paylines[line.index][reel]] == LW));
}
