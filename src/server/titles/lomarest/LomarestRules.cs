/*
 * Plays nine single-cell reels and settles lines, feskins and scatters in that order. Spin draws a
 * screen and pays its lines, then, in paid play, hands it to LomarestRespins, which calls back to
 * PayLines for every respin. Feskins and scatters are counted once, on the screen the chain ends
 * with. That screen then either starts a series with a wheel result or, inside one, is added to
 * the series' pot. LomarestState carries the wheel result, the free spins and the last screen
 * between calls, and Restart shows a running series again from them.
 */
using static com.talvoro.protocal.slot.LomarestTables;

namespace Talvoro.Server.Titles.Lomarest;

/// <summary>
/// Nine one-symbol reels read on forty lines of three cells. Four feskins pay and five to nine win that count's jackpot; a
/// respin feskin holds the feskins while the other reels spin again, and three scatters on the diagonal start free spins
/// with a bonus wheel. Every respin of a spin comes in its one reply.
/// </summary>
public sealed class LomarestRules : SlotRules<LomarestState, FeskinSpinResult>
{
    static readonly PayTable Pays = new PayTable(LinePays).Group(SYMBOL_BAR_ANY, SYMBOL_BAR3, SYMBOL_BAR2, SYMBOL_BAR1);

    /// <summary>
    /// PayLines rebuilds each payline as a small screen of three one-cell reels, and this is the
    /// only line across it: row 0 on each reel.
    /// </summary>
    static readonly int[][] OneLine = [[0, 0, 0]];

    public override SlotListing Listing { get; } = new(Key: 46, "Lomarest", Paylines.Length)
    {
        Order = 46,
        Jackpots =
        [
            // Four feskins pay a fixed amount, which the board shows among the jackpots.
            new(StarCount: FeskinsToPay, Seed: (double)FourFeskinPay / 40),
            new(StarCount: 5, Seed: 8, Growth: 0.002),
            new(StarCount: 6, Seed: 20, Growth: 0.002),
            new(StarCount: 7, Seed: 50, Growth: 0.001),
            new(StarCount: 8, Seed: 120, Growth: 0.001),
            new(StarCount: 9, Seed: 300, Growth: 0.001),
        ],
    };

    public override IEnumerable<SymbolPayInfo> PayInfos => Pays.ToPayInfos();

    /// <summary>
    /// Tests on reply.reels see the first screen, while feskinCount and scatterCount describe the
    /// last one after respins. The jackpot entries score by distance: when seven feskins are
    /// wanted, five score -2 and seven score 0.
    /// </summary>
    public override IEnumerable<Outcome> Outcomes =>
    [
        Named("four-feskins", reply => reply.feskinCount == FeskinsToPay && reply.paylines.Count > 0 && !reply.hasReSpinSymbol && reply.scatterCount < ScattersToTrigger, Feskins, Paid),
        Named("respins", reply => reply.hasReSpinSymbol && reply.feskinCount < MinJackpotCount && reply.scatterCount < ScattersToTrigger, when: Paid),
        Named("respin-chain-jackpot", reply => reply.reSpinInfo.Count >= 2 && reply.feskinCount >= MinJackpotCount && reply.scatterCount < ScattersToTrigger, reply => Feskins(reply) + reply.reSpinInfo.Count, Paid),
        Named("respin-to-wheel", reply => reply.hasReSpinSymbol && Count(reply.reels, SYMBOL_SCATTER) == ScattersToTrigger && reply.feskinCount < MinJackpotCount, reply => Count(reply.reels, SYMBOL_SCATTER) + (reply.hasReSpinSymbol ? 1 : 0), Paid),
        Named("free-spins", reply => reply.freeSpinMode > 0 && !reply.isFreeSpin && !reply.hasReSpinSymbol && reply.feskinCount < MinJackpotCount, reply => reply.scatterCount, Paid),
        .. WheelResults.Select(result => Named(
            $"wheel-{result.Mode}",
            reply => reply.freeSpinMode == result.Mode && !reply.isFreeSpin && !reply.hasReSpinSymbol && reply.feskinCount < MinJackpotCount,
            reply => reply.scatterCount,
            Paid)),
        Named("extra-spins", reply => reply.freeSpinAddExtraSpinCount > 0, when: InFeature),
        Named("feskin-pay", reply => reply.isFreeSpin && reply.feskinWinChip > 0, Feskins, InFeature),
        .. Enumerable.Range(MinJackpotCount, MaxJackpotCount - MinJackpotCount + 1).Select(count => Named(
            $"jackpot-{count}",
            reply => reply.feskinCount == count && reply.scatterCount < ScattersToTrigger,
            reply => -Math.Abs(reply.feskinCount - count))),
    ];

    protected override bool InFeature(LomarestState state) => state.FreeSpins.IsRunning;

    protected override FeskinSpinResult Spin(LomarestState state, Round round)
    {
        // Read once at the start, because the spin may end or start a series before it returns.
        var isFree = state.FreeSpins.IsRunning;
        var multiply = isFree ? WinMultiply(state.WheelMode) : 1;
        // The wheel's added feskins and multiplier apply in free spins only; paid spins use 0 and
        // 1.
        var screen = Draw(isFree ? LomarestReels.Free : LomarestReels.Normal, round, isFree ? AddedFeskins(state.WheelMode) : 0);

        var reply = new FeskinSpinResult { reels = screen.ToReels(), lastBettingChip = round.Bet.Line, freeSpinWinMultiply = multiply };
        (reply.paylines, reply.paylineWinChip, reply.totalPaylineWinChip) = PayLines(screen, round, multiply);
        // The first screen's lines are already paid here, and each respin's lines are paid as it
        // lands. Free spins skip this step, as their strips carry no respin feskin.
        var final = isFree ? screen : LomarestRespins.Play(screen, reply, round, lines => PayLines(lines, round, 1));
        round.PlayedFeature = reply.hasReSpinSymbol;

        // Counted on the final screen, so a chain pays its feskins once: three that land and two
        // more from respins settle as five.
        reply.feskinCount = final.Count(SYMBOL_FESKIN) + final.Count(SYMBOL_FESKIN_RESPIN);
        // Scatters that land in a respin count too, and unless there were exactly three at first,
        // those on the first screen may have been spun away.
        reply.scatterCount = final.Count(SYMBOL_SCATTER);
        reply.feskinWinChip = PayFeskins(reply.feskinCount, round);
        state.LastScreen = final;

        // Comes after the line and feskin wins are set, since PlayFreeSpin adds both to the pot.
        if (isFree)
            PlayFreeSpin(state, reply, final);
        else
            StartFreeSpins(state, reply, round.Draw);
        return reply;
    }

    /// <summary>
    /// Outside a series the reply is left empty; inside one, a missing last screen falls back to
    /// the resting free reels.
    /// </summary>
    protected override FeskinSpinResult Restart(LomarestState state, Bet bet, IReadOnlyList<Bet> bets) =>
        InFeature(state)
            ? new()
            {
                isFreeSpin = true,
                reels = (state.LastScreen ?? LomarestReels.Free.Resting).ToReels(),
                freeSpinMode = state.WheelMode,
                freeSpinWinMultiply = WinMultiply(state.WheelMode),
                freeSpinCount = state.FreeSpins.Left,
                freeSpinBonusPot = state.FreeSpins.Won,
                lastBettingChip = bet.Line,
            }
            : new();

    /// <summary>A screen, with a wheel's added feskins put on cells that show neither a feskin nor a scatter.</summary>
    static ReelScreen Draw(ReelSet reels, Round round, int addedFeskins)
    {
        var screen = reels.Spin(round.Draw);
        // Feskins and scatters are left out of the sample, so an added feskin always raises the
        // feskin count and never covers a scatter.
        foreach (var cell in round.Draw.Sample(screen.Find(symbol => !IsFeskin(symbol) && symbol != SYMBOL_SCATTER), addedFeskins))
            screen[cell] = SYMBOL_FESKIN;
        return screen;
    }

    /// <summary>Pays a screen's lines, multiplied; each line's own chips are before the multiplier.</summary>
    static (List<WinPayline> Lines, long Won, long Multiplied) PayLines(ReelScreen screen, Round round, int multiply)
    {
        var lines = new List<WinPayline>();
        for (var index = 0; index < Paylines.Length; index++)
        {
            // Each entry of a payline is a reel number, not a row, so the line's three cells are
            // gathered into a screen of their own.
            var cells = new ReelScreen([.. Paylines[index].Select(reel => new[] { screen[reel, 0] })]);
            foreach (var win in Wins.OnLines(cells, OneLine, Pays, round.Bet.Line))
            {
                // The win was found on the single rebuilt line, so its index is replaced with the
                // real payline's.
                win.index = index;
                lines.Add(win);
            }
        }

        var won = lines.Total();
        // A line win of 100 at a multiplier of 3 returns 100 as won and pays 300.
        return (lines, won, round.Pay(won * multiply));
    }

    /// <summary>Four feskins pay; more win their count's jackpot, told apart from the spin's win.</summary>
    static long PayFeskins(int count, Round round)
    {
        // Below the jackpot range only FeskinsToPay earns anything, and the free-spin multiplier
        // is not applied to it.
        if (count < MinJackpotCount)
            return count == FeskinsToPay ? round.Pay(FourFeskinPay * round.Bet.Line) : 0;

        // Returning 0 afterwards keeps the jackpot out of feskinWinChip, and so out of the
        // free-spin pot.
        round.WinJackpot(Math.Min(count, MaxJackpotCount));
        return 0;
    }

    static void StartFreeSpins(LomarestState state, FeskinSpinResult reply, Draw draw)
    {
        if (reply.scatterCount < ScattersToTrigger)
        {
            // A paid spin without enough scatters clears what the previous series left.
            state.FreeSpins.Start(0);
            return;
        }

        // The wheel result must be stored first: the number of spins, the multiplier and the added
        // feskins of the whole series are looked up from it.
        state.WheelMode = LomarestReels.Wheel.Pick(draw);
        state.FreeSpins.Start(FreeSpinsAwarded + AddedSpins(state.WheelMode));
        reply.freeSpinMode = state.WheelMode;
        reply.freeSpinWinMultiply = WinMultiply(state.WheelMode);
        reply.freeSpinAddCount = AddedSpins(state.WheelMode);
        reply.freeSpinCount = state.FreeSpins.Left;
    }

    /// <summary>A free spin's lines and feskin pay go into the series' pot; its jackpot does not.</summary>
    static void PlayFreeSpin(LomarestState state, FeskinSpinResult reply, ReelScreen screen)
    {
        // Only one cell is checked, the only one whose free strip carries scatters.
        reply.freeSpinAddExtraSpinCount = screen[FreeSpinScatterReel, 0] == SYMBOL_SCATTER ? ExtraSpinsPerScatter : 0;
        // The line win is already multiplied. Spins left and the pot are copied to the reply only
        // after this call has updated them.
        state.FreeSpins.Play((long)(reply.totalPaylineWinChip + reply.feskinWinChip), reply.freeSpinAddExtraSpinCount);
        reply.isFreeSpin = true;
        reply.freeSpinMode = state.WheelMode;
        reply.freeSpinCount = state.FreeSpins.Left;
        reply.freeSpinBonusPot = state.FreeSpins.Won;
    }

    static double Feskins(FeskinSpinResult reply) => reply.feskinCount;

    /// <summary>
    /// Looks at the first cell of each reel, which is enough because every reel shows one symbol.
    /// </summary>
    static int Count(List<SpinResultReel> reels, int symbol) => reels.Count(reel => reel.symbolIndexArray[0] == symbol);

    bool Paid(LomarestState state) => !InFeature(state);
}
