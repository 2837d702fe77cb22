/*
 * Plays the bonus from its trigger to its payout, one step per spin, with all progress kept in
 * VarnacleBonus. StartBonus holds the triggering locks, and Respin adds to them until no respins
 * are left. Settle then values the grid and queues the Mr and Miss games, which SpinGame plays
 * from the front of the list. ModeOf reads the current step from the bonus itself, so the order in
 * which its fields change matters throughout.
 */
using static com.talvoro.protocal.slot.VarnacleResult;
using static com.talvoro.protocal.slot.VarnacleTables;

namespace Talvoro.Server.Titles.Varnacle;

public sealed partial class VarnacleRules
{
    static ReelScreen Blanks() => ReelScreen.Of(REEL_COUNT, ROW_COUNT, _ => SYMBOL_BLANK);

    static VarnacleBonus StartBonus(ReelScreen trigger, VarnacleResult reply)
    {
        var bonus = new VarnacleBonus();
        // Blanks the rows that are not in play, so a lock symbol showing there is neither held nor
        // counted.
        var inPlay = ReelScreen.Of(REEL_COUNT, ROW_COUNT, cell => IsValidRow(cell.Row) ? trigger[cell] : SYMBOL_BLANK);
        bonus.Locks.Start(Respins);
        reply.newLockSymbolList = HeldCells.ToSymbolInfos(bonus.Locks.Hold(inPlay, IsLockSymbol));
        reply.isStartLockSpin = true;
        DescribeBonus(bonus, reply);
        return bonus;
    }

    static void SpinBonus(VarnacleState state, VarnacleBonus bonus, Round round, VarnacleResult reply)
    {
        if (reply.spinMode == SpinMode.LockSpin)
            Respin(bonus, round, reply);
        else
            SpinGame(bonus, round, reply);

        // Runs after the step, so the reply shows the bonus as the step left it, and uses the
        // local bonus, which outlives the clearing of state.Bonus below.
        DescribeBonus(bonus, reply);
        if (ModeOf(bonus) != SpinMode.NormalSpin)
        {
            // Shows the jackpot chips while games are still to come; PayJackpot credits them only
            // when the last one is over.
            round.Reply.jackpotResult!.chip = bonus.JackpotChips;
            return;
        }

        // With this cleared, the Describe call in Spin reports a normal spin as the next mode.
        state.Bonus = null;
        round.Pay(bonus.LockWin + bonus.GamesWin);
        if (bonus.JackpotTier > 0)
            round.PayJackpot(bonus.JackpotTier, bonus.JackpotChips);
    }

    static void Respin(VarnacleBonus bonus, Round round, VarnacleResult reply)
    {
        var screen = bonus.Locks.Cover(Blanks());
        // Each free cell draws on its own, so with five cells free the chance of at least one
        // landing is 1 - 0.942^5, about 26%. The held set does not change until Hold below, so
        // cells landing in this loop do not affect the filter.
        foreach (var cell in CellsInPlay.Where(cell => !bonus.Locks.Holds(cell) && round.Draw.Chance(VarnacleReels.LandingChance)))
            screen[cell] = VarnacleReels.Faces.Pick(round.Draw);

        reply.reels = screen.ToReels();
        reply.newLockSymbolList = HeldCells.ToSymbolInfos(bonus.Locks.Hold(screen, IsLockSymbol));
        reply.hasNewLockSymbol = reply.newLockSymbolList.Count > 0;
        bonus.Locks.CountRespin(reply.hasNewLockSymbol, Respins, GRAND_JACKPOT_COUNT);
        (reply.isNowLockSpin, reply.isFinishLockSpin) = (true, bonus.Locks.RespinsLeft == 0);
        if (reply.isFinishLockSpin)
            Settle(bonus, round);
    }

    /// <summary>Works out what the grid is worth. A full one pays the grand in place of its symbols.</summary>
    static void Settle(VarnacleBonus bonus, Round round)
    {
        // Sorting by reel and then row fixes the order in which the games are played.
        var locks = Sorted(bonus.Locks);
        if (locks.Count == GRAND_JACKPOT_COUNT)
        {
            (bonus.JackpotTier, bonus.JackpotChips) = (Grand, round.Jackpots.Take(Grand));
            // Leaves LockWin at 0 and Games empty, so ModeOf gives NormalSpin and SpinBonus pays
            // the grand in this same reply.
            return;
        }

        // Takes the major once however many majors are held: two on the grid still mean a single
        // Take.
        if (locks.Exists(held => held.Symbol == SYMBOL_TOBRUUN_MAJOR))
            (bonus.JackpotTier, bonus.JackpotChips) = (Major, round.Jackpots.Take(Major));

        bonus.LockWin = locks.Sum(held => ChipsOf(held.Symbol, round));
        bonus.Games = locks.FindAll(held => IsVarnacleSymbol(held.Symbol));
        // Works only once RespinsLeft is 0, because ModeOf puts respins ahead of waiting games.
        OpenNextGame(bonus, round.Draw);
    }

    /// <summary>
    /// Symbols other than the mini, the minor and the multiples give 0 here; the major is paid
    /// through JackpotTier and the games through GamesWin. The third multiple at a line bet of 100
    /// is worth LockMultiples[2] × 100.
    /// </summary>
    static long ChipsOf(int symbol, Round round) => symbol switch
    {
        SYMBOL_TOBRUUN_MINI => round.Jackpots.Worth(Mini),
        SYMBOL_TOBRUUN_MINOR => round.Jackpots.Worth(Minor),
        _ => IsLockMultiSymbol(symbol) ? LockMultiples[symbol - SYMBOL_TOBRUUN_MULTI_1] * round.Bet.Line : 0,
    };

    static void OpenNextGame(VarnacleBonus bonus, Draw draw)
    {
        // A null screen is how DescribeBonus knows that the game at the front has yet to spin.
        bonus.LastGameScreen = null;
        bonus.StickyWilds.Start();
        // 0 means not yet drawn, so the first Mr game draws the multiplier and later ones keep it.
        if (ModeOf(bonus) == SpinMode.MrTobruunSpin && bonus.Multiplier == 0)
            bonus.Multiplier = VarnacleReels.Multipliers.Pick(draw);

        if (ModeOf(bonus) != SpinMode.MsTobruunSpin)
            return;

        // A Miss game gets its wilds once, at its opening, and they stay for all of its spins.
        foreach (var cell in draw.Sample(CellsInPlay, draw.Between(LeastMissWilds, MostMissWilds)))
            bonus.StickyWilds.All.Add(new(cell, VarnacleReels.StickyWilds.Pick(draw)));
    }

    /// <summary>A Mr or Miss game spins until a line wins.</summary>
    static void SpinGame(VarnacleBonus bonus, Round round, VarnacleResult reply)
    {
        var isMr = reply.spinMode == SpinMode.MrTobruunSpin;
        var screen = bonus.LastGameScreen = (isMr ? VarnacleReels.Mr : VarnacleReels.Miss).Spin(round.Draw);
        reply.reels = screen.ToReels();
        // The sticky wilds cover a copy, so the stored screen keeps the symbols that the reels
        // landed.
        reply.paylines = Wins.OnLines(bonus.StickyWilds.Cover(screen.Copy()), Lines, Table, round.Bet.Line);
        if (reply.paylines.Count == 0)
            return;

        var won = reply.paylines.Total() * (isMr ? bonus.Multiplier : 1);
        (reply.minigameWinChip, reply.isFinishMrTobruun, reply.isFinishMsTobruun) = (won, isMr, !isMr);
        bonus.GamesWin += won;
        // The finished game must go before OpenNextGame runs, since ModeOf looks at the first
        // entry to choose the next one.
        bonus.Games.RemoveAt(0);
        OpenNextGame(bonus, round.Draw);
    }

    static void DescribeBonus(VarnacleBonus bonus, VarnacleResult reply)
    {
        int CountOf(int symbol) => bonus.Locks.All.Count(held => held.Symbol == symbol);

        (reply.lockSpinCount, reply.lockSymbolCount) = (bonus.Locks.RespinsLeft, bonus.Locks.All.Count);
        reply.totalLockSymbolList = HeldCells.ToSymbolInfos(Sorted(bonus.Locks));
        (reply.jackpot1Count, reply.jackpot2Count) = (CountOf(SYMBOL_TOBRUUN_MINI), CountOf(SYMBOL_TOBRUUN_MINOR));
        reply.jackpot3Count = CountOf(SYMBOL_TOBRUUN_MAJOR);
        (reply.isJackpot, reply.maxJackpotType) = (bonus.JackpotTier > 0, bonus.JackpotTier);
        (reply.lockSpinWinChip, reply.totalMinigameWinChip) = (bonus.LockWin + bonus.GamesWin, bonus.GamesWin);
        // Both start flags stay false during the respins, when ModeOf gives LockSpin, and after a
        // game's first losing spin.
        reply.isStartMrTobruun = ModeOf(bonus) == SpinMode.MrTobruunSpin && bonus.LastGameScreen is null;
        reply.isStartMsTobruun = ModeOf(bonus) == SpinMode.MsTobruunSpin && bonus.LastGameScreen is null;
        reply.mrTobruunMultiply = bonus.Multiplier;
        reply.msTobruunWildList = HeldCells.ToSymbolInfos(bonus.StickyWilds.All);
    }

    static List<HeldCell> Sorted(HeldCells locks) => [.. locks.All.OrderBy(held => (held.Cell.Reel, held.Cell.Row))];
}
