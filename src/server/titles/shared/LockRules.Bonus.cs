/*
 * Runs the lock-and-spin bonus from its start to its payout. StartBonus holds the lock symbols of
 * the last screen, so a screen must have landed before it; each later spin goes through Respin,
 * which calls PayBonus once no respin is left. WithFaces swaps the plain lock symbol for a drawn
 * face, on the main reels as well as in respins. DescribeGrid copies the held cells into the
 * reply.
 */
using static com.talvoro.protocal.slot.LockTables;

namespace Talvoro.Server.Titles.Shared;

public abstract partial class LockRules<TState, TResult>
{
    /// <summary>Starts the bonus with the lock symbols of the last screen, if it has any.</summary>
    protected static void StartBonus(TState state, TResult reply)
    {
        state.Locks.Start(Respins);
        reply.newLockSymbolList = HeldCells.ToSymbolInfos(state.Locks.Hold(state.LastScreen!, IsLockSymbol));
        // Spin reads this flag afterwards to record whether the bonus belongs to free spins, and
        // Describe to add the grid.
        reply.isStartLockSpin = true;
    }

    static bool IsProgressive(int symbol) => symbol is LOCK_JACKPOT_3 or LOCK_JACKPOT_4;

    void Respin(TState state, Round round, TResult reply)
    {
        int Landing(Cell cell) => round.Draw.Chance(Odds.LandingChance) ? SYMBOL_LOCK_SYMBOL : round.Draw.Pick(Odds.Fillers);

        var locks = state.Locks;
        // The held symbols are laid over the new cells before faces are drawn, so a held major or
        // grand already counts when WithFaces checks for one.
        var screen = state.LastScreen = WithFaces(locks.Cover(ReelScreen.Of(ReelCount, RowCount, Landing)), round.Draw);
        reply.newLockSymbolList = HeldCells.ToSymbolInfos(locks.Hold(screen, IsLockSymbol));
        reply.hasNewLockSymbol = reply.newLockSymbolList.Count > 0;
        // InBonus is derived from the respins left, so it is asked only after this count; when it
        // turns false, the whole grid is paid.
        locks.CountRespin(reply.hasNewLockSymbol, Respins, CellCount);
        if (!state.InBonus)
            PayBonus([.. locks.All.Select(held => held.Symbol)], round, reply);
    }

    void PayBonus(List<int> symbols, Round round, TResult reply)
    {
        // The grand is added to this list only, not to the held cells, and only if none is there,
        // so a full grid doesn't win it twice.
        if (symbols.Count == CellCount && Odds.FullGridWinsGrand && !symbols.Contains(LOCK_JACKPOT_4))
            symbols.Add(LOCK_JACKPOT_4);

        foreach (var symbol in symbols.Where(IsProgressive))
            round.WinJackpot(TierOf(symbol));

        reply.lockSpinWinChip = round.Pay(symbols.Sum(Pays.Of) * round.Bet.Line);
        // Without a jackpot symbol DefaultIfEmpty supplies 0, so Max has a value and isJackpot is
        // false.
        reply.maxJackpotType = symbols.Where(IsJackpotSymbol).Select(TierOf).DefaultIfEmpty().Max();
        reply.isJackpot = reply.maxJackpotType > 0;
        reply.isFinishLockSpin = true;
    }

    /// <summary>The client shows the reply's whole jackpot amount for each major or grand symbol, so a second one is drawn again.</summary>
    ReelScreen WithFaces(ReelScreen screen, Draw draw)
    {
        foreach (var cell in screen.Find(SYMBOL_LOCK_SYMBOL))
        {
            var face = Odds.Faces.Pick(draw);
            // Each face is written to the screen before the next cell is drawn, so the check sees
            // it. Faces needs at least one symbol that is neither major nor grand, or this loop
            // could not end.
            while (IsProgressive(face) && screen.Find(IsProgressive).Count > 0)
                face = Odds.Faces.Pick(draw);

            screen[cell] = face;
        }

        return screen;
    }

    void DescribeGrid(HeldCells locks, TResult reply)
    {
        int CountOf(int symbol) => locks.All.Count(held => held.Symbol == symbol);

        reply.lockSpinCount = locks.RespinsLeft;
        reply.lockSymbolCount = locks.All.Count;
        reply.totalLockSymbolList = HeldCells.ToSymbolInfos(locks.All);
        (reply.jackpot1Count, reply.jackpot2Count) = (CountOf(LOCK_JACKPOT_1), CountOf(LOCK_JACKPOT_2));
        (reply.jackpot3Count, reply.jackpot4Count) = (CountOf(LOCK_JACKPOT_3), CountOf(LOCK_JACKPOT_4));
        reply.totalLockSpinMulti = locks.All.Sum(held => Pays.Of(held.Symbol));
        reply.jackpotMulti = reply.jackpot1Count * Pays.Mini + reply.jackpot2Count * Pays.Minor;
        reply.lineBetMulti = reply.totalLockSpinMulti - reply.jackpotMulti;
    }
}
