/*
 * Runs the game as a chain of requests in which state.Mode says what the next one plays. Spin
 * plays that one step, pays it and moves the mode on; Tell then copies the new mode, and what the
 * client must show for it, into the reply. A paid spin with three scatters leads to the bonus
 * wheel, whose pick leads to a jackpot, a coin win or free spins, and each branch ends in
 * NORMAL_SPIN. Between requests the state carries the wheel's faces, the spins won and the wild
 * reels, so Restart can resume at any step through the same Tell.
 */
using static com.talvoro.protocal.slot.DorvaletteTables;
using SpinMode = com.talvoro.protocal.slot.DorvaletteResult.SpinMode;

namespace Talvoro.Server.Titles.Dorvalette;

/// <summary>
/// Three reels of 25 lines. Diamonds add up stars: three or four pay, five to nine win that jackpot. A wheel symbol on
/// each reel opens a chain of wheels, one request a wheel: the bonus wheel picks the jackpot wheel, the coin wheel or the
/// free-spin wheel, which may lead to the wild wheel before free spins with wild reels that stand still.
/// </summary>
public sealed class DorvaletteRules : SlotRules<DorvaletteState, DorvaletteResult>
{
    static readonly PayTable Pays = new PayTable(LinePays).Wild(SYMBOL_WILD);

    /// <summary>
    /// The weights add up to 100: half the picks lead to free spins, 38 in 100 to coins and 12 to a
    /// jackpot.
    /// </summary>
    static readonly Weights<SpinMode> BonusWheel = new((SpinMode.WHEEL_FREESPIN, 50), (SpinMode.WHEEL_COIN, 38), (SpinMode.WHEEL_JACKPOT, 12));
    /// <summary>
    /// The values are star counts handed to WinJackpot, so each needs a jackpot of that StarCount
    /// in Listing.
    /// </summary>
    static readonly Weights<int> JackpotWheel = new((5, 55), (6, 28), (7, 12), (8, 4), (9, 1));

    /// <summary>Of the free-spin wheel's faces, by place; the list goes out sorted, so place and value agree.</summary>
    static readonly int[] FreeSpinFaces = [4, 5, 6, 8, 10, 12];
    /// <summary>
    /// Each weight belongs to the face at the same place, so the two arrays must change together.
    /// As they stand a wheel gives 5.92 spins on average.
    /// </summary>
    static readonly double[] FreeSpinWeights = [30, 26, 20, 13, 7, 4];

    /// <summary>
    /// Multipliers of the total bet, paired by place with CoinWeights; the average is 5.89 total
    /// bets.
    /// </summary>
    static readonly int[] CoinFaces = [2, 3, 4, 5, 8, 10, 15, 25];
    static readonly double[] CoinWeights = [18, 20, 18, 14, 12, 9, 6, 3];

    /// <summary>A reel shows one diamond at most, and only the middle one has the three-star diamond; more come from the jackpot wheel.</summary>
    const int MostStarsOnTheReels = 7;

    /// <summary>How often the free-spin wheel leads on to the wild wheel, not straight to free spins.</summary>
    const double WildWheelChance = 0.6;

    /// <summary>
    /// The values are bit masks of reels, bit 0 for the first: 5 is binary 101, the first and third
    /// reels. No entry sets all three bits, so at least one reel still spins.
    /// </summary>
    static readonly Weights<int> WildWheel = new((1, 28), (2, 22), (4, 28), (3, 8), (6, 8), (5, 6));

    public override SlotListing Listing { get; } = new(Key: 15, "Dorvalette", Paylines.Length)
    {
        Order = 27,
        Jackpots =
        [
            new(StarCount: 5, Seed: 5, Growth: 0.001),
            new(StarCount: 6, Seed: 10, Growth: 0.001),
            new(StarCount: 7, Seed: 25, Growth: 0.001),
            new(StarCount: 8, Seed: 80, Growth: 0.001),
            new(StarCount: 9, Seed: 300, Growth: 0.001),
        ],
    };

    public override IEnumerable<SymbolPayInfo> PayInfos =>
    [
        .. Pays.ToPayInfos(),
        .. new[] { SYMBOL_JACKPOT_1, SYMBOL_JACKPOT_2, SYMBOL_JACKPOT_3 }.Select(symbol => PayTable.PayInfo(symbol, StarPays, StarsOf(symbol))),
    ];

    public override IEnumerable<Outcome> Outcomes =>
    [
        // Three reels of 25 lines seldom pay 500 line bets outside free spins: a star jackpot is the largest presentation a paid spin has.
        Named("mega-win", reply => reply is { isJackpot: true, nextSpinMode: SpinMode.NORMAL_SPIN }, reply => -Math.Abs(reply.jackpotCount - MinJackpotCount),
            when: state => !InFeature(state)),
        Named("wheels", reply => reply.nextSpinMode == SpinMode.WHEEL_SPIN && reply.jackpotCount < MinJackpotPayCount, when: state => !InFeature(state)),
        Named("star-pay", reply => reply is { jackpotCount: >= MinJackpotPayCount and < MinJackpotCount, nextSpinMode: SpinMode.NORMAL_SPIN } && reply.paylines.Count > 0,
            reply => -Math.Abs(reply.jackpotCount - MinJackpotPayCount), when: state => !InFeature(state)),
        .. Enumerable.Range(MinJackpotCount, MostStarsOnTheReels - MinJackpotCount + 1).Select(stars => Named(
            $"star-jackpot-{stars}",
            reply => reply is { isJackpot: true, nextSpinMode: SpinMode.NORMAL_SPIN } && reply.jackpotCount == stars,
            reply => -Math.Abs(reply.jackpotCount - stars),
            when: state => !InFeature(state))),
        Named("jackpot-wheel", reply => reply.nextSpinMode == SpinMode.WHEEL_JACKPOT, when: state => state.Mode == SpinMode.WHEEL_SPIN),
        Named("coin-wheel", reply => reply.nextSpinMode == SpinMode.WHEEL_COIN, when: state => state.Mode == SpinMode.WHEEL_SPIN),
        Named("free-spin-wheel", reply => reply.nextSpinMode == SpinMode.WHEEL_FREESPIN, when: state => state.Mode == SpinMode.WHEEL_SPIN),
        Named("wild-wheel", reply => reply.nextSpinMode == SpinMode.WHEEL_FREESPIN_WILD, when: state => state.Mode == SpinMode.WHEEL_FREESPIN),
        Named("no-wild-wheel", reply => reply.nextSpinMode == SpinMode.FREE_SPIN, when: state => state.Mode == SpinMode.WHEEL_FREESPIN),
    ];

    /// <summary>
    /// The wheels count as part of the feature too, so the test is on the mode and not on
    /// FreeSpins.IsRunning, which is still false while they turn.
    /// </summary>
    protected override bool InFeature(DorvaletteState state) => state.Mode != SpinMode.NORMAL_SPIN;

    protected override DorvaletteResult Spin(DorvaletteState state, Round round)
    {
        // The mode is read before the switch, whose cases change it; Tell reports the new one as
        // nextSpinMode.
        var reply = new DorvaletteResult { spinMode = state.Mode };
        switch (state.Mode)
        {
            case SpinMode.NORMAL_SPIN:
                PlayPaidSpin(state, round, reply);
                break;
            // This step pays nothing: it only picks the wheel and lays out its faces, and the next
            // request turns it.
            case SpinMode.WHEEL_SPIN:
                OpenWheel(state, BonusWheel.Pick(round.Draw));
                break;
            case SpinMode.WHEEL_JACKPOT:
                reply.jackpotCount = JackpotWheel.Pick(round.Draw);
                round.WinJackpot(reply.jackpotCount);
                state.Mode = SpinMode.NORMAL_SPIN;
                break;
            case SpinMode.WHEEL_COIN:
                // The faces were stored when the wheel opened, and the weights are cut to their
                // number so that the two line up. Face 10 at a total bet of 200 pays 2,000.
                reply.bonusCoinWheelMulti = state.Faces[round.Draw.Weighted(CoinWeights[..state.Faces.Count])];
                reply.wheelspinWinChip = round.Pay(reply.bonusCoinWheelMulti * round.Bet.Total);
                state.Mode = SpinMode.NORMAL_SPIN;
                break;
            case SpinMode.WHEEL_FREESPIN:
                // The count is kept in the state because the free spins may start only a request
                // later, after the wild wheel.
                state.FreeSpinsWon = reply.bonusFreespinCount = state.Faces[round.Draw.Weighted(FreeSpinWeights[..state.Faces.Count])];
                if (round.Draw.Chance(WildWheelChance))
                    state.Mode = SpinMode.WHEEL_FREESPIN_WILD;
                else
                    StartFreeSpins(state, wildReels: 0);
                break;
            case SpinMode.WHEEL_FREESPIN_WILD:
                reply.bonusFreespinCount = state.FreeSpinsWon;
                reply.bonusFreespinWildReelInfo = WildWheel.Pick(round.Draw);
                StartFreeSpins(state, reply.bonusFreespinWildReelInfo);
                break;
            // FREE_SPIN is the one other mode this class sets, so it is what lands here.
            default:
                PlayFreeSpin(state, round, reply);
                break;
        }

        // Tell must come after the switch, as it reads the mode, faces and spins left that the
        // step has just set.
        Tell(state, reply);
        return reply;
    }

    protected override DorvaletteResult Restart(DorvaletteState state, Bet bet, IReadOnlyList<Bet> bets)
    {
        if (!InFeature(state))
            return new();

        // LastFreeScreen is null until the first free spin has been played, and then no free-spin
        // reels are sent.
        var reply = new DorvaletteResult { spinMode = state.Mode, lastBettingChip = bet.Line, lastFreeSpinReels = state.LastFreeScreen?.ToReels() };
        Tell(state, reply);
        return reply;
    }

    /// <summary>What the next request plays, and what its wheel shows.</summary>
    static void Tell(DorvaletteState state, DorvaletteResult reply)
    {
        reply.nextSpinMode = state.Mode;
        // The modes without a case need nothing beyond nextSpinMode.
        switch (state.Mode)
        {
            case SpinMode.WHEEL_FREESPIN:
                reply.freespin_wheel = [.. state.Faces];
                break;
            case SpinMode.WHEEL_COIN:
                reply.coin_wheel = [.. state.Faces];
                break;
            case SpinMode.WHEEL_FREESPIN_WILD:
                reply.bonusFreespinCount = state.FreeSpinsWon;
                break;
            case SpinMode.FREE_SPIN:
                (reply.freeSpinCount, reply.bonusFreespinWildReelInfo) = (state.FreeSpins.Left, state.WildReels);
                break;
        }
    }

    /// <summary>
    /// Storing the faces lets a restart show the same wheel, and the next request draw from the
    /// list the client was sent. The jackpot wheel gets an empty list, since its values come from
    /// JackpotWheel.
    /// </summary>
    static void OpenWheel(DorvaletteState state, SpinMode wheel)
    {
        state.Mode = wheel;
        state.Faces = wheel switch
        {
            SpinMode.WHEEL_FREESPIN => [.. FreeSpinFaces],
            SpinMode.WHEEL_COIN => [.. CoinFaces],
            _ => [],
        };
    }

    /// <summary>
    /// FreeSpinsWon must be set before this call; a wildReels mask of 0 means no reel stands wild.
    /// </summary>
    static void StartFreeSpins(DorvaletteState state, int wildReels)
    {
        (state.Mode, state.WildReels) = (SpinMode.FREE_SPIN, wildReels);
        state.FreeSpins.Start(state.FreeSpinsWon);
    }

    static void PlayPaidSpin(DorvaletteState state, Round round, DorvaletteResult reply)
    {
        // Kept so that the last free spin can send the client back to these reels.
        var screen = state.LastNormalScreen = DorvaletteReels.Normal.Spin(round.Draw);
        PlayReels(round, reply, screen);
        if (Enumerable.Range(0, ReelCount).All(reel => screen.Shows(reel, SYMBOL_SCATTER)))
            state.Mode = SpinMode.WHEEL_SPIN;
    }

    static void PlayFreeSpin(DorvaletteState state, Round round, DorvaletteResult reply)
    {
        var screen = DorvaletteReels.Free.Spin(round.Draw);
        for (var reel = 0; reel < ReelCount; reel++)
        {
            // Mask 6, binary 110, fills the second and third reels. This has to happen before
            // PlayReels, so that the wilds count in the lines and the symbols they cover, diamonds
            // included, do not.
            if ((state.WildReels & (1 << reel)) != 0)
                screen.Fill(reel, SYMBOL_WILD);
        }

        PlayReels(round, reply, screen);
        state.LastFreeScreen = screen;
        // Runs after PlayReels, since round.Won holds this spin's win only once it has been paid.
        state.FreeSpins.Play(round.Won);
        if (state.FreeSpins.IsRunning)
            return;

        // Only the last spin gets here: it reports the win of the whole series, then clears what
        // belonged to it, so no wild mask or old screen reaches a later feature.
        reply.freespinWinChip = state.FreeSpins.Won;
        reply.lastNormalReels = state.LastNormalScreen?.ToReels();
        state.Mode = SpinMode.NORMAL_SPIN;
        (state.WildReels, state.LastFreeScreen) = (0, null);
    }

    /// <summary>Pays the lines and the stars of a screen of reels.</summary>
    static void PlayReels(Round round, DorvaletteResult reply, ReelScreen screen)
    {
        reply.reels = screen.ToReels();
        reply.paylines = Wins.OnLines(screen, Paylines, Pays, round.Bet.Line);
        reply.paylineWinChip = round.Pay(reply.paylines.Total());
        reply.scatterCount = screen.Count(SYMBOL_SCATTER);
        reply.jackpotCount = screen.Columns.Sum(column => column.Sum(StarsOf));
        // A screen wins either a jackpot or the star pay, not both.
        if (reply.jackpotCount >= MinJackpotCount)
        {
            reply.isJackpot = true;
            // The cap keeps a larger sum on the top jackpot instead of asking for a star count
            // that Listing lacks.
            round.WinJackpot(Math.Min(reply.jackpotCount, MaxJackpotCount));
        }
        else
        {
            // Stars pay on the total bet, while the lines above pay on the line bet.
            reply.jackpotWinChip = round.Pay(PayTable.PayFor(StarPays, reply.jackpotCount) * round.Bet.Total);
        }

        reply.totalWinChip = round.Won;
    }
}
