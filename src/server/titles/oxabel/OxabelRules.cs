/*
 * Runs paid spins and two sorts of free-spin series over one stored state. Three things can follow
 * a paid spin's way wins: enough scatters start the gold-wild series, a full green or yellow pot
 * starts a series with wild bars, and a full giant pot is played out within the same reply. Mode
 * tells the sorts of series apart, while Series counts their spins and winnings. EndSeries clears
 * what a series leaves behind, so it has to run before the last reply is described.
 */
using static com.talvoro.protocal.slot.OxabelSpinResult;
using static com.talvoro.protocal.slot.OxabelTables;

namespace Talvoro.Server.Titles.Oxabel;

/// <summary>1024 ways, scatter free spins with sticky gold wilds, and a pot of potions whose three kinds each have a feature.</summary>
public sealed class OxabelRules : SlotRules<OxabelState, OxabelSpinResult>
{
    static readonly PayTable Pays = new PayTable(WayPays).Wild(SYMBOL_WILD).Wild(SYMBOL_GOLDWILD);
    static readonly Weights<int> Potions = new((0, 72), (1, 12), (2, 8), (3, 4), (4, 2), (5, 1.2), (MostPotions, 0.8));
    static readonly int[] BarReels = [1, 2, 3, 4];

    public override SlotListing Listing { get; } = new(Key: 47, "Oxabel", BetMultiple) { Order = 6 };

    public override IEnumerable<SymbolPayInfo> PayInfos => Pays.ToPayInfos();

    public override bool AlwaysRestarts => true;

    /// <summary>
    /// The "picks" test wants all three letters that can stand second in a pick's type: P as in
    /// PP11, U as in PU and J as in PJ1. P1 has a digit there and does not count, nor does a PU
    /// opened first, as it raises nothing.
    /// </summary>
    public override IEnumerable<Outcome> Outcomes =>
    [
        Named("free-spins", reply => reply is { isStartFreeSpin: true, nextSpinMode: SpinMode.FreeSpin }, reply => reply.scatterCount),
        Named("extra-spins", reply => reply.extraSpinCount > 0, reply => reply.scatterCount, InScatterSeries),
        Named("gold-wild", reply => reply.reels.Exists(reel => reel.symbolIndexArray.Contains(SYMBOL_GOLDWILD)), when: InScatterSeries),
        Filling("potions", _ => true),
        Filling("secret-room", reply => reply.drevikPickCount == SecretRoom),
        Filling("picks", reply => KindsOfPick(reply) == 3),
    ];

    protected override bool InFeature(OxabelState state) => state.Series.IsRunning;

    protected override OxabelSpinResult Spin(OxabelState state, Round round) =>
        InFeature(state) ? FreeSpin(state, round) : PaidSpin(state, round);

    protected override OxabelSpinResult Restart(OxabelState state, Bet bet, IReadOnlyList<Bet> bets)
    {
        // Before the first paid spin there is no stored screen, so FirstRows stands in. LastFree
        // is null until a series has had its first spin, and until then the normal screen is
        // shown.
        var normal = state.LastNormal ?? new ReelScreen(FirstRows);
        var reply = new OxabelSpinResult
        {
            spinMode = state.Mode,
            reels = (state.LastFree ?? normal).ToReels(),
            lastNormalReels = normal.ToReels(),
            lastFreeSpinReels = state.LastFree?.ToReels() ?? [],
        };
        DescribePot(state, reply);
        if (InFeature(state))
            DescribeSeries(state, reply).lastBettingChip = bet.Line;
        return reply;
    }

    /// <summary>
    /// Narrower than InFeature, which is also true in a series that a pot started. It reads Mode,
    /// so it must be asked before EndSeries resets that.
    /// </summary>
    static bool InScatterSeries(OxabelState state) => state.Mode == SpinMode.FreeSpin;

    /// <summary>As many potions as can go in; should they start the pot game, one that passes the test.</summary>
    static Outcome Filling(string name, Func<OxabelSpinResult, bool> potGame) => Named(
        name,
        reply => reply.potions == Math.Min(MostPotions, PotSize - reply.potCount) && (!reply.isStartPotGame || potGame(reply)),
        reply => reply.potions + KindsOfPick(reply),
        state => !state.Series.IsRunning);

    /// <summary>How many of these a pick game has: extra picks, a character, and a raise that finds a figure open.</summary>
    static int KindsOfPick(OxabelSpinResult reply) => reply.drevikList
        .Where(pick => pick is not { type: "PU", order: 0 })
        .Select(pick => pick.type[1])
        .Distinct()
        .Count(char.IsLetter);

    static OxabelSpinResult PaidSpin(OxabelState state, Round round)
    {
        var reply = Pay(state.LastNormal = OxabelReels.Normal.Spin(round.Draw), round);
        // Described before the potions go in, so potCount is the count before this spin and
        // potions is what comes on top. Filling's test adds up only with this order.
        DescribePot(state, reply);
        // A scatter win returns before the potion draw, so such a spin brings no potions and
        // cannot start a pot feature as well.
        if (reply.scatterCount >= ScattersToTrigger)
            return StartSeries(state, reply, SpinMode.FreeSpin, ScatterSpins);

        // Capped at the room left: with room for one, a draw of 3 sends and stores 1.
        reply.potions = Math.Min(Potions.Pick(round.Draw), PotSize - state.Pot.Count);
        if (!state.Pot.Add(reply.potions, PotSize))
            return reply;
        if (state.PotType == PumpType.GiantDrevik)
            return PlayPotGame(state, reply, round);

        var isGreen = state.PotType == PumpType.GreenDrevik;
        // Bars must be set before StartSeries, which copies them into the reply.
        state.Bars = round.Draw.Sample(BarReels, isGreen ? GreenBars : YellowBars);
        return StartSeries(state, reply, isGreen ? SpinMode.DrevikFreeSpin1 : SpinMode.DrevikFreeSpin2, DrevikSpins);
    }

    static OxabelSpinResult PlayPotGame(OxabelState state, OxabelSpinResult reply, Round round)
    {
        // The giant pot has no series to end, so the return to green happens here and not in
        // EndSeries.
        state.PotType = PumpType.GreenDrevik;
        reply.isStartPotGame = round.PlayedFeature = true;
        reply.potGameWinChip = round.Pay(OxabelPotGame.Play(reply, round.Draw) * round.Bet.Line);
        // Pay set the total to the way wins alone; it is replaced now that the pot prize has been
        // paid too.
        reply.totalWinChip = round.Won;
        return reply;
    }

    static OxabelSpinResult StartSeries(OxabelState state, OxabelSpinResult reply, SpinMode mode, int spins)
    {
        state.Mode = mode;
        state.Series.Start(spins);
        reply.isStartFreeSpin = true;
        return DescribeSeries(state, reply);
    }

    static OxabelSpinResult FreeSpin(OxabelState state, Round round)
    {
        // Wilds held from earlier spins are laid over the new screen first, then Hold takes in the
        // gold wilds now showing, and the bars come last, covering their reels before anything is
        // paid.
        var screen = state.GoldWilds.Cover((InScatterSeries(state) ? OxabelReels.Free : OxabelReels.Drevik).Spin(round.Draw));
        state.GoldWilds.Hold(screen, symbol => symbol == SYMBOL_GOLDWILD);
        state.Bars.ForEach(reel => screen.Fill(reel, SYMBOL_WILD));

        var reply = Pay(state.LastFree = screen, round);
        (reply.spinMode, reply.isNowFreeSpin) = (state.Mode, true);
        reply.extraSpinCount = reply.scatterCount >= ScattersToTrigger ? ExtraSpins : 0;
        // Extra spins go in together with the spin just played, so scatters on the last spin keep
        // the series running.
        state.Series.Play(round.Won, reply.extraSpinCount);
        if (!state.Series.IsRunning)
            EndSeries(state);

        DescribePot(state, reply);
        return DescribeSeries(state, reply);
    }

    static void EndSeries(OxabelState state)
    {
        // Only a series from a pot moves the pot type on; a scatter series leaves it as it was.
        // The check needs the old Mode, hence its place before the reset.
        if (!InScatterSeries(state))
            state.PotType++;
        (state.Mode, state.Bars, state.LastFree) = (SpinMode.NormalSpin, [], null);
        state.GoldWilds.Start();
    }

    static OxabelSpinResult Pay(ReelScreen screen, Round round)
    {
        var ways = Wins.OnWays(screen, Pays, round.Bet.Line);
        var won = round.Pay(ways.Total());
        return new()
        {
            reels = screen.ToReels(),
            paylines = ways,
            scatterCount = screen.Count(SYMBOL_SCATTER),
            paylineWinChip = won,
            totalWinChip = won,
        };
    }

    /// <summary>A pot stays full for as long as its free spins run.</summary>
    static void DescribePot(OxabelState state, OxabelSpinResult reply) =>
        (reply.potType, reply.potCount, reply.maxPotCount) = (state.PotType, state.Bars.Count > 0 ? PotSize : state.Pot.Count, PotSize);

    /// <summary>
    /// Reads the state as it stands after the spin: on a series' last spin nextSpinMode is already
    /// NormalSpin, while spinMode, set earlier, still names the series.
    /// </summary>
    static OxabelSpinResult DescribeSeries(OxabelState state, OxabelSpinResult reply)
    {
        (reply.nextSpinMode, reply.stackWildReelList) = (state.Mode, [.. state.Bars]);
        (reply.freeSpinCount, reply.totalFreeSpinCount, reply.freespinWinChip) = (state.Series.Left, state.Series.Total, state.Series.Won);
        return reply;
    }
}
