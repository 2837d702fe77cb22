using static com.talvoro.protocal.slot.TolvesseSpinResult;
using static com.talvoro.protocal.slot.TolvesseTables;

namespace Talvoro.Server.Titles.Tolvesse;

/// <summary>
/// Three reels of sevens and bars on one line, with a reel of multipliers beside them. The star lands on the third reel only and is
/// wild: a paid spin that shows it on the line and wins nothing respins the first two reels, within the same reply, until the line
/// wins. A star reply that wins lights a lamp of the pot; the fifth turns two wheels, whose product is paid at once and may be
/// doubled or lost, pick by pick, until the next spin.
/// </summary>
public sealed class TolvesseRules : SlotRules<TolvesseState, TolvesseSpinResult>
{
    static readonly PayTable Pays = new(LinePays);

    public override SlotListing Listing { get; } = new(Key: 10, "Tolvesse", LineCount: 1) { Order = 10 };

    public override IEnumerable<SymbolPayInfo> PayInfos => Pays.ToPayInfos();

    /// <summary>The lamps come back only through the restart reply.</summary>
    public override bool AlwaysRestarts => true;

    public override IEnumerable<Outcome> Outcomes =>
    [
        Named("star-win", reply => reply is { hasTolvesse: true, nowPotGame: false, totalWinChip: > 0 }, when: state => state.Pot.Count < PotLamps - 1),
        Named("star-respins", reply => reply is { eachSpin.Count: > 1, nowPotGame: false, totalWinChip: > 0 }),
        Named("star-respins-multiplied", reply => reply is { eachSpin.Count: > 1, nowPotGame: false, winMultiply: > 1 }),
        Named("respins-lost", reply => reply is { eachSpin.Count: > MostRespins, totalWinChip: 0 }),
        Named("multiplied", reply => reply is { eachSpin.Count: 1, winMultiply: > 1, hasTolvesse: false }),
        Named("pot-game", reply => reply.nowPotGame, when: state => state.Pot.Count == PotLamps - 1),
        Named("pot-after-respins", reply => reply is { nowPotGame: true, eachSpin.Count: > 1 }, when: state => state.Pot.Count == PotLamps - 1),
    ];

    /// <summary>A reply holds the whole of what a paid spin brings, so no spin is ever owed.</summary>
    protected override bool InFeature(TolvesseState state) => false;

    protected override bool OnEntered(TolvesseState state)
    {
        var wasOpen = state.Gamble.IsOpen;
        state.Gamble.Close();
        return wasOpen;
    }

    protected override EmptyInfo? Play(TolvesseState state, SideRequest request, Round round) =>
        request.Game == SideGame.DoubleUp ? state.Gamble.Pick(request.Select, round) : null;

    protected override TolvesseSpinResult Spin(TolvesseState state, Round round)
    {
        state.Gamble.Close();
        var screen = TolvesseReels.Main.Spin(round.Draw);
        var reply = new TolvesseSpinResult { winMultiply = 1, hasTolvesse = screen.Shows(StarReel, Star) };
        var starOnLine = screen[StarReel, LineRow] == Star;
        for (var respin = 0; ; respin++)
        {
            var entry = new TolvesseEachSpin { reSpinIndex = respin, reels = screen.ToReels() };
            reply.eachSpin.Add(entry);
            if (LineWin(screen, round.Bet.Line) is { } line)
            {
                PayLine(reply, entry, line, round);
                break;
            }

            if (!starOnLine || respin == MostRespins)
                break;

            entry.hasMoreReSpin = true;
            screen = Respun(screen, round.Draw);
        }

        (reply.hasReSpin, reply.reSpinCount, reply.tolvesseReelIndex) = (reply.eachSpin.Count > 1, reply.eachSpin.Count - 1, StarReel);
        FillPot(state, reply, round);
        return reply;
    }

    protected override TolvesseSpinResult Restart(TolvesseState state, Bet bet, IReadOnlyList<Bet> bets) => new() { potCount = state.Pot.Count };

    static void PayLine(TolvesseSpinResult reply, TolvesseEachSpin entry, WinPayline line, Round round)
    {
        var extra = TolvesseReels.Extra.Spin(round.Draw);
        var times = TimesOf(extra[0, LineRow]);
        entry.paylines = [line];
        entry.hasExtraReelSpin = true;
        entry.extraReel = extra.ToReels();
        reply.paylineWinChip = line.chip;
        reply.winMultiply = times;
        reply.totalWinChip = round.Pay((long)line.chip * times);
    }

    /// <summary>A star reply that wins lights a lamp; the last lamp turns the wheels and offers the double-up on what they pay.</summary>
    static void FillPot(TolvesseState state, TolvesseSpinResult reply, Round round)
    {
        var filled = reply is { hasTolvesse: true, totalWinChip: > 0 } && state.Pot.Add(1, PotLamps);
        reply.potCount = filled ? PotLamps : state.Pot.Count;
        if (!filled)
            return;

        var (chips, times) = (TolvesseReels.Chips.Pick(round.Draw), TolvesseReels.Multipliers.Pick(round.Draw));
        reply.nowPotGame = true;
        reply.potChipWheel = [.. ChipWheel.Select(bets => (double)(bets * round.Bet.Line))];
        reply.potMultiWheel = [.. MultiWheel];
        reply.potChipResult = chips * round.Bet.Line;
        reply.potMultiResult = times;
        reply.potGameWinChip = round.Pay(chips * round.Bet.Line * times);
        round.PlayedFeature = true;
        state.Gamble.Offer((long)reply.potGameWinChip, MostPicks);
    }

    /// <summary>New rows for the first two reels; the third stays as it stood.</summary>
    static ReelScreen Respun(ReelScreen screen, Draw draw)
    {
        var fresh = TolvesseReels.Respin.Spin(draw);
        return new([fresh.Columns[0], fresh.Columns[1], [.. screen.Columns[StarReel]]]);
    }

    static WinPayline? LineWin(ReelScreen screen, long lineBet)
    {
        Span<int> line = [screen[0, LineRow], screen[1, LineRow], screen[2, LineRow]];
        if (LineEntry(line) is not { } symbol)
            return null;

        var pays = Array.Find(LinePays, pay => pay.Symbol == symbol).Pays;
        return new() { index = 0, chip = PayTable.PayFor(pays, ReelCount) * lineBet, count = ReelCount, wildMultiply = 1, lineSymbolIndex = symbol };
    }
}
