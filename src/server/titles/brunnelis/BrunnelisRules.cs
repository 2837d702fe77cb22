/*
 * Runs Brunnelis as a small state machine whose mode is paid spin, creature choice, free spins or
 * dice board. Spin pays the lines, fills the clam with the screen's wilds, and then plays on the
 * series, asks for a choice or opens the board. Play takes the player's answers, starting the
 * series or throwing the dice, while Awaits and Choose tell which answer is due and make one up.
 * Spin and Restart both end in Describe, which reports the state as it stands after all changes.
 */
using static com.talvoro.protocal.slot.BrunnelisTables;
using static com.talvoro.protocal.slot.OkkamorSpinResult;

namespace Talvoro.Server.Titles.Brunnelis;

/// <summary>
/// 40 lines on 5 × 4; every wild is a potion for a giant clam that empties half an hour after its first, a full clam opens
/// a dice board, and a scatter on each of the middle reels lets the player choose the creature of the free spins.
/// </summary>
public sealed class BrunnelisRules : SlotRules<BrunnelisState, OkkamorSpinResult>
{
    static readonly PayTable Pays = new PayTable(LinePays).Wild(WILD);

    public override SlotListing Listing { get; } = new(Key: 56, "Brunnelis", LineCount);

    public override IEnumerable<SymbolPayInfo> PayInfos => Pays.ToPayInfos();

    /// <summary>The clam and every board come back only through the restart reply.</summary>
    public override bool AlwaysRestarts => true;

    public override IEnumerable<Outcome> Outcomes =>
    [
        Named("free-spins", reply => reply.nextSpinMode == SpinMode.SelectFreeSpin, reply => reply.scatterCount, NotInFeature),
        Named("pot-game", reply => reply.isStartPotGame, reply => reply.potCount, NotInFeature),
        // Many potions, or as many as fill the clam.
        Named("potions", reply => reply.addedPotCount >= 3 || reply.potCount == PotSize, reply => reply.addedPotCount, NotInFeature),
        Named("dry", reply => reply.addedPotCount == 0 && reply.nextSpinMode != SpinMode.SelectFreeSpin, when: NotInFeature),
        Named("last-free-spin", reply => reply is { spinMode: SpinMode.FreeSpin, nextSpinMode: SpinMode.NormalSpin },
            when: state => state.Series.Left == 1),
    ];

    protected override bool InFeature(BrunnelisState state) => state.Mode != SpinMode.NormalSpin;

    /// <summary>
    /// A pending choice comes before a board; null means that the next step is an ordinary spin.
    /// </summary>
    protected override SideGame? Awaits(BrunnelisState state) =>
        state.IsChoosing ? SideGame.FreeSpinMode : state.Board.IsRunning ? SideGame.PotGame : null;

    /// <summary>
    /// Makes an answer that Play accepts: a random creature from Choices, or the 1 that a throw
    /// requires.
    /// </summary>
    protected override SideRequest Choose(BrunnelisState state, SideGame game, Round round) =>
        game == SideGame.FreeSpinMode ? new(game, SpinMode: round.Draw.Pick(Choices)) : new(game, Select: 1);

    protected override OkkamorSpinResult Spin(BrunnelisState state, Round round)
    {
        var isFree = state.Series.IsRunning;
        // The two screens are kept apart, so the paid one outlasts the series. Symbol must be a
        // key of Free here, which the choice in Play has to ensure.
        var screen = isFree ? state.Free = BrunnelisReels.Free[state.Symbol].Spin(round.Draw) : state.Normal = BrunnelisReels.Normal.Spin(round.Draw);
        var reply = new OkkamorSpinResult
        {
            spinMode = isFree ? SpinMode.FreeSpin : SpinMode.NormalSpin,
            isNowFreeSpin = isFree,
            reels = screen.ToReels(),
            paylines = Wins.OnLines(screen, Paylines, Pays, round.Bet.Line),
            scatterCount = screen.Count(SCATTER),
        };
        reply.paylineWinChip = round.Pay(reply.paylines.Total());
        // Runs on free spins too, so potions gather during a series, though the board can open
        // only on a paid spin.
        reply.addedPotCount = Fill(state, round, screen.Count(WILD));

        if (isFree)
        {
            state.Series.Play(round.Won);
            // Dropping the last free screen lets Restart fall back to the paid one once the series
            // is over.
            if (!state.Series.IsRunning)
                state.Free = null;
        }
        else if (ScatterReels.All(reel => screen.Shows(reel, SCATTER)))
            state.IsChoosing = reply.isStartFreeSpin = true;
        else if (state.IsPotFull)
        {
            // Scatters go first when both happen at once. The clam loses nothing by waiting: Fill
            // does not empty a full one, so a later paid spin without the three scatters opens the
            // board.
            state.Board.Start(round.Draw, round.Bet.Line);
            reply.isStartPotGame = true;
            reply.tileList = state.Board.TileList();
            reply.potGameResult = new() { last_position = -1, tileList = reply.tileList };
        }

        reply.totalWinChip = round.Won;
        return Describe(state, reply);
    }

    /// <summary>
    /// An answer that the state is not waiting for, or with a choice outside Choices, gets null and
    /// changes nothing.
    /// </summary>
    protected override EmptyInfo? Play(BrunnelisState state, SideRequest request, Round round)
    {
        switch (request.Game)
        {
            case SideGame.FreeSpinMode when state.IsChoosing && Choices.Contains(request.SpinMode):
                (state.IsChoosing, state.Symbol) = (false, request.SpinMode);
                state.Series.Start(FreeSpinsOf(state.Symbol));
                return new FreeSpinModeResult
                {
                    isSuccess = true,
                    spinMode = state.Symbol,
                    symbolIndex = state.Symbol,
                    freeSpinCount = state.Series.Left,
                };
            case SideGame.PotGame when state.Board.IsRunning && request.Select == 1:
                var reply = state.Board.Move(round);
                // The clam stays full while the board is played and is emptied only at the goal;
                // left full, it would open another board on the next paid spin.
                if (reply.isFinish)
                    (state.Potions, state.PotEnds) = (0, 0);
                return reply;
            default:
                return null;
        }
    }

    protected override OkkamorSpinResult Restart(BrunnelisState state, Bet bet, IReadOnlyList<Bet> bets)
    {
        var reply = new OkkamorSpinResult { spinMode = state.Mode };
        switch (state.Mode)
        {
            case SpinMode.SelectFreeSpin:
                // The choice is reported as a paid spin whose next mode, set by Describe, is the
                // selection.
                reply.spinMode = SpinMode.NormalSpin;
                reply.lastNormalReels = state.Normal.ToReels();
                break;
            case SpinMode.FreeSpin:
                // Chosen and none played yet comes back as the choice's own pair.
                if (state.Series.Left == state.Series.Total)
                    reply.spinMode = SpinMode.SelectFreeSpin;
                break;
            case SpinMode.PotGame:
                // Both positions are the crab's present stone, since no throw is under way.
                reply.potGameResult = new()
                {
                    last_position = state.Board.Position,
                    position = state.Board.Position,
                    totalWinChip = state.Board.Won,
                    tileList = state.Board.TileList(),
                };
                reply.tileList = state.Board.TileList();
                break;
        }

        if (InFeature(state))
        {
            // A series with no spin played yet has no free screen, so the paid screen that won it
            // is shown.
            reply.reels = (state.Free ?? state.Normal).ToReels();
            reply.lastBettingChip = bet.Line;
        }

        return Describe(state, reply);
    }

    static bool NotInFeature(BrunnelisState state) => state.Mode == SpinMode.NormalSpin;

    /// <summary>Empties a clam whose time is up, then adds what fits; the first potion into an empty clam starts its clock.</summary>
    static int Fill(BrunnelisState state, Round round, int wilds)
    {
        // Done before adding, so wilds that land after the deadline start a new clam and clock
        // instead of joining the old one. A full clam is exempt and waits for its board.
        if (state.Potions > 0 && !state.IsPotFull && round.Timestamp >= state.PotEnds)
            (state.Potions, state.PotEnds) = (0, 0);

        // With room for two, three wilds add only two, and a full clam adds none.
        var added = Math.Min(wilds, PotSize - state.Potions);
        // Potions is tested before the new ones are added, as only the first into an empty clam
        // sets the deadline; later ones do not extend it.
        if (added > 0 && state.Potions == 0)
            state.PotEnds = (round.Now + TimeSpan.FromMinutes(PotMinutes)).ToUnixTimeSeconds();
        state.Potions += added;
        return added;
    }

    /// <summary>
    /// Has to come last in Spin and Restart, because it copies the mode, clam and series as they
    /// are at that moment.
    /// </summary>
    static OkkamorSpinResult Describe(BrunnelisState state, OkkamorSpinResult reply)
    {
        reply.nextSpinMode = state.Mode;
        (reply.potCount, reply.maxPotCount) = (state.Potions, PotSize);
        // Goes out as 0 when no clock runs, with the clam either empty or full.
        reply.potTime = state.Potions > 0 && !state.IsPotFull ? state.PotEnds : 0;
        (reply.symbolIndex, reply.freeSpinCount, reply.totalFreeSpinCount) = (state.Symbol, state.Series.Left, state.Series.Total);
        reply.freespinWinChip = state.Series.Won;
        return reply;
    }
}
