/*
 * Plays a 243-way slot in which a main spin can lead into free spins and into a lock spin, where
 * coins are held through respins. Spin sends the request to SpinMainReels or Respin by the state's
 * mode, and Describe then copies the state into the reply. StartLockSpin makes the first chain
 * from a row of coins; each Respin holds new coins and lets GrowChain link those that touch it,
 * and PayChain pays once, when the respins end. Held has all the coins and Chain only the linked
 * ones, so loose coins stay on the board unpaid.
 */
using static com.talvoro.protocal.slot.HordavinResult;
using static com.talvoro.protocal.slot.HordavinTables;

namespace Talvoro.Server.Titles.Hordavin;

/// <summary>243 ways with wilds that grow over their reel, free spins, and a lock spin in which only a chain of touching coins pays.</summary>
public sealed class HordavinRules : SlotRules<HordavinState, HordavinResult>
{
    const int CellCount = ReelCount * RowCount;
    /// <summary>
    /// Jackpot types from Major up are won through the round's jackpots; the lower ones are paid as
    /// multiples of the line bet.
    /// </summary>
    const int Major = 3, Grand = 4;

    static readonly PayTable Table = new PayTable(WayPays).Wild(Wild).Wild(LongWild);

    public override SlotListing Listing { get; } = new(Key: 54, "Hordavin", LineCount)
    {
        Order = 9,
        HasVipTwin = true,
        Jackpots = [new(1, MiniPay / LineCount), new(2, MinorPay / LineCount), new(Major, 80, Growth: 0.005), new(Grand, 500, Growth: 0.003)],
    };

    public override bool AlwaysRestarts => true;

    public override IEnumerable<SymbolPayInfo> PayInfos =>
        [.. Table.ToPayInfos(), .. Enumerable.Range(LinebetMulti1, 6).Select(coin => PayTable.PayInfo(coin, [], MultipleOf(coin)))];

    /// <summary>
    /// Three coins slide when there is a gap between them: reels 0, 1 and 3 do, reels 0, 1 and 2 do
    /// not. In the respin outcomes, lockSymbolInfo is the chain and totalLockSymbolList every held
    /// coin, so a shorter chain means that some coin is loose.
    /// </summary>
    public override IEnumerable<Outcome> Outcomes =>
    [
        Named("free-spins", reply => reply is { isStartFreeSpin: true, isStartLockSpin: false }, when: state => !InFeature(state)),
        Named("long-wild", reply => IsPlain(reply) && reply.paylines.Count > 0 && reply.reels[1].symbolIndexArray.Contains(LongWild)),
        Named("lock", SlidesIntoLock, when: state => !state.InLockSpin),
        Named("no-lock", IsPlain, when: state => !state.InLockSpin),
        Named("lock-on-last-free-spin", SlidesIntoLock, when: state => state is { InLockSpin: false, FreeSpins.Left: 1 }),
        Respin("nothing", reply => reply.newLockSymbolList.Count == 0),
        Respin("loose-coin", reply => reply.newLockSymbolList.Count == 1 && reply.lockSymbolInfo.Count < reply.totalLockSymbolList.Count),
        Respin("chained-coin", reply => JoinsChain(reply, IsCoin)),
        Respin("mini", reply => JoinsChain(reply, symbol => symbol == JackpotMini)),
        Respin("major", reply => JoinsChain(reply, symbol => symbol == JackpotMajor)),
        Named("full-board", reply => reply.lockSymbolInfo.Count == CellCount, reply => reply.totalLockSymbolList.Count, state => state.InLockSpin),
    ];

    protected override bool InFeature(HordavinState state) => state.Mode != SpinMode.NormalSpin;

    protected override HordavinResult Spin(HordavinState state, Round round)
    {
        // Taken before the spin changes the state; Describe later reads the mode again for
        // nextSpinMode.
        var reply = new HordavinResult { spinMode = state.Mode, isNowFreeSpin = state.Mode == SpinMode.FreeSpin };
        if (state.InLockSpin)
            Respin(state, round, reply);
        else
            SpinMainReels(state, round, reply);

        reply.totalWinChip = round.Won;
        return Describe(state, round.Bet, reply);
    }

    /// <summary>
    /// Outside a feature the last bet is sent as 0.
    /// </summary>
    protected override HordavinResult Restart(HordavinState state, Bet bet, IReadOnlyList<Bet> bets) =>
        Describe(state, bet, new() { spinMode = state.Mode, lastBettingChip = InFeature(state) ? bet.Line : 0 });

    static void SpinMainReels(HordavinState state, Round round, HordavinResult reply)
    {
        var screen = (reply.isNowFreeSpin ? HordavinReels.Free : HordavinReels.Normal).Spin(round.Draw)
            .Replace(HordavinReels.AnyCoin, () => HordavinReels.Coins.Pick(round.Draw));
        // Wins are read on a copy in which each long wild fills its reel. The reply, the scatter
        // count and the coin search use the screen as it landed, so a grown wild hides no scatter
        // or coin.
        var grown = screen.Copy();
        screen.Find(LongWild).ForEach(cell => grown.Fill(cell.Reel, LongWild));
        reply.reels = screen.ToReels();
        reply.paylines = Wins.OnWays(grown, Table, round.Bet.Line);
        reply.paylineWinChip = round.Pay(reply.paylines.Total());
        reply.isStartFreeSpin = screen.Count(Scatter) >= 3;

        if (reply.isNowFreeSpin)
        {
            // The normal screen is left alone during free spins, so replies can still show the
            // paid spin that started them.
            state.Free = screen;
            state.FreeSpins.Play(round.Won);
        }
        else
        {
            (state.Normal, state.Free) = (screen, null);
            // A paid spin without enough scatters starts a series of 0, which leaves no free spins
            // to play.
            state.FreeSpins.Start(reply.isStartFreeSpin ? FreeSpinsAwarded : 0);
        }

        // The finished lock spin's coins and board stay in the state for replies until this next
        // main spin clears them.
        state.Held.Start();
        (state.Chain, state.Lock) = ([], null);
        // Rows are tried from the lowest index and only the first with enough coins starts the
        // lock spin; coins in other rows are not held.
        if (screen.Find(IsCoin).GroupBy(cell => cell.Row).OrderBy(row => row.Key).FirstOrDefault(row => row.Count() >= CoinsToTrigger) is { } coins)
            StartLockSpin(state, screen, [.. coins], reply);
    }

    /// <summary>The row's coins close up to the left, so that they form the first chain.</summary>
    static void StartLockSpin(HordavinState state, ReelScreen screen, List<Cell> coins, HordavinResult reply)
    {
        reply.isStartLockSpin = true;
        reply.newLockSymbolList = screen.ToSymbolInfos(coins);
        // A lock spin counts towards the series both during free spins and on the paid spin that
        // wins them.
        state.LockIsInFreeSpins = reply.isNowFreeSpin || reply.isStartFreeSpin;
        // The first coin stays and the others take the reels right after it, so the coins must
        // come in reel order. Coins on reels 0, 2 and 4 move to 0, 1 and 2, each keeping the
        // symbol from the cell where it landed.
        state.Chain = [.. coins.Select((landed, place) => new HeldCell(landed with { Reel = coins[0].Reel + place }, screen[landed]))];
        state.Held.Start(Respins);
        state.Held.All.AddRange(state.Chain);
        state.Lock = screen;
    }

    static void Respin(HordavinState state, Round round, HordavinResult reply)
    {
        var held = state.Held;
        var hasJackpot = held.All.Exists(coin => !IsCoin(coin.Symbol));
        // Held cells take no draw; their 0 is only a filler that Cover replaces with the held
        // coin.
        state.Lock = held.Cover(ReelScreen.Of(ReelCount, RowCount, cell => held.Holds(cell) ? 0 : DrawCell()));
        var landed = held.Hold(state.Lock, IsLockCoinSymbol);
        held.CountRespin(landed.Count > 0, Respins, CellCount);
        // Runs after the new coins are held and before any payment, so a coin from the last respin
        // can still join the chain and bring loose ones with it.
        GrowChain(state);

        reply.reels = state.Lock.ToReels();
        reply.newLockSymbolList = HeldCells.ToSymbolInfos(landed);
        if (!state.InLockSpin)
            PayChain(state, round, reply);

        // A lock spin has one jackpot coin at most.
        int DrawCell()
        {
            // A miss shows a symbol from the pay table, which is not held and pays nothing here.
            if (!round.Draw.Chance(HordavinReels.CoinChance))
                return round.Draw.Pick(WayPays).Symbol;

            var jackpot = hasJackpot ? 0 : HordavinReels.JackpotCoins.Pick(round.Draw);
            // Kept across the cells of one respin, so a jackpot coin in one cell leaves only plain
            // coins for those drawn after it.
            hasJackpot |= jackpot != 0;
            return jackpot != 0 ? jackpot : HordavinReels.Coins.Pick(round.Draw);
        }
    }

    /// <summary>
    /// The loop walks the list while it grows, so coins linked in this call are searched for
    /// neighbours too. Touching means one step along a reel or a row: from reel 2, row 1, the cell
    /// at reel 3, row 1 touches, but reel 3, row 2 does not. The Contains test stops coins from
    /// being linked twice.
    /// </summary>
    static void GrowChain(HordavinState state)
    {
        for (var i = 0; i < state.Chain.Count; i++)
        {
            var link = state.Chain[i].Cell;
            state.Chain.AddRange(state.Held.All.FindAll(coin =>
                Math.Abs(coin.Cell.Reel - link.Reel) + Math.Abs(coin.Cell.Row - link.Row) == 1 && !state.Chain.Contains(coin)));
        }
    }

    static void PayChain(HordavinState state, Round round, HordavinResult reply)
    {
        reply.lockSpinWinChip = round.Pay(state.Chain.Sum(coin => MultipleOf(coin.Symbol)) * round.Bet.Line);
        var coinType = state.Chain.Max(coin => JackpotTypeOf(coin.Symbol));
        // A chain over the whole board counts as the grand jackpot, whatever its coins are.
        reply.maxJackpotType = state.Chain.Count == CellCount ? Grand : coinType;
        // A full board with a major coin wins both major and grand, while Distinct keeps a grand
        // coin on a full board from winning grand twice.
        foreach (var progressive in new[] { coinType, reply.maxJackpotType }.Distinct().Where(type => type >= Major))
            round.WinJackpot(progressive);

        reply.isJackpot = reply.maxJackpotType >= Major;
        // Types 1 and 2 map to the coin symbols from JackpotMini on, so type 1 gives the multiple
        // of JackpotMini itself.
        reply.jackpotMulti = reply.isJackpot ? 0 : MultipleOf(JackpotMini - 1 + coinType);
        // Added directly, as a respin uses up no free spin.
        if (state.LockIsInFreeSpins)
            state.FreeSpins.Won += round.Won;
    }

    /// <summary>
    /// Must run last, since it reads the mode, the series total and the chain as the spin has left
    /// them.
    /// </summary>
    static HordavinResult Describe(HordavinState state, Bet bet, HordavinResult reply)
    {
        reply.nextSpinMode = state.Mode;
        (reply.freeSpinCount, reply.freespinWinChip) = (state.FreeSpins.Left, state.FreeSpins.Won);
        reply.lastNormalReels = state.Normal.ToReels();
        reply.lastFreeSpinReels = state.Free?.ToReels() ?? [];
        reply.lastLockSpinReels = state.Lock?.ToReels() ?? [];
        reply.lockSpinCount = state.Held.RespinsLeft;
        reply.totalLockSymbolList = HeldCells.ToSymbolInfos(state.Held.All);
        reply.lockSymbolInfo = HeldCells.ToLockInfos(state.Chain.Select(coin => coin with { Chips = MultipleOf(coin.Symbol) * bet.Line }), bet.Line);
        reply.lockSymbolInfo.ForEach(coin => coin.multi = coin.value);
        return reply;
    }

    static bool IsPlain(HordavinResult reply) => reply is { isStartFreeSpin: false, isStartLockSpin: false };

    static bool SlidesIntoLock(HordavinResult reply) =>
        reply is { isStartFreeSpin: false, isStartLockSpin: true, newLockSymbolList: [var first, _, var third] } && third.reel - first.reel > 2;

    static bool JoinsChain(HordavinResult reply, Func<int, bool> wanted) => reply.newLockSymbolList is [var coin] && wanted(coin.symbolIndex)
        && reply.lockSymbolInfo.Exists(link => (link.reel, link.row) == (coin.reel, coin.row));

    /// <summary>
    /// The score is highest for exactly one new coin: one gives 0, none gives -1 and three give -2.
    /// </summary>
    static Outcome Respin(string name, Func<HordavinResult, bool> reached) =>
        Named(name, reached, reply => -Math.Abs(reply.newLockSymbolList.Count - 1), state => state.InLockSpin);
}
