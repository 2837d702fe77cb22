/*
 * Runs a ways game whose paid spins can lead to a choice of free spins, a roulette jackpot, or
 * both at once. Spin draws and pays a screen, then either plays a free spin or lets StartFeatures
 * clear the old series and look for new features. A won series waits in KuravethState until Play
 * accepts a symbol, which sets the number of spins and the cells that stick. The roulettes need no
 * further request: PlayRoulettes picks the winner first and then builds marks that lead to it.
 * Spin and Restart both end in Describe, which copies the state into the reply and so must run
 * last.
 */
using static com.talvoro.protocal.slot.KuravethResult;
using static com.talvoro.protocal.slot.KuravethTables;

namespace Talvoro.Server.Titles.Kuraveth;

/// <summary>243 ways, free spins in which a chosen symbol sticks, and a roulette game that is decided and paid at once.</summary>
public sealed class KuravethRules : SlotRules<KuravethState, KuravethResult>
{
    /// <summary>The bet levels from which the upper play types hold.</summary>
    const int ShoesLevel = 2, HelmetLevel = 3, ManLevel = 5, GeishaLevel = 7;

    static readonly PayTable Table = new PayTable(WayPays).Wild(Wild);

    /// <summary>
    /// Grand alone opens from a bet level, the fifth, so PlayRoulettes has to check which tiers are
    /// open.
    /// </summary>
    public override SlotListing Listing { get; } = new(Key: 52, "Kuraveth", LineCount)
    {
        Order = 7,
        Jackpots =
        [
            new((int)JackpotTier.Mini, 8, Growth: 0.002),
            new((int)JackpotTier.Minor, 15, Growth: 0.002),
            new((int)JackpotTier.Major, 35, Growth: 0.002),
            new((int)JackpotTier.Mega, 100, Growth: 0.002),
            new((int)JackpotTier.Grand, 400, Growth: 0.002, FromLevel: ManLevel),
        ],
    };

    public override bool AlwaysRestarts => true;

    public override IEnumerable<SymbolPayInfo> PayInfos => Table.ToPayInfos();

    public override IEnumerable<Outcome> Outcomes =>
    [
        Named("free-spins", reply => reply is { isStartFreeSpin: true, isStartBonusGame: false }, when: state => !InFeature(state)),
        Named("sticky", reply => reply.stickySymbolList.Count >= 3, reply => reply.stickySymbolList.Count, state => state.FreeSpins.IsRunning),
        Named("bonus", reply => reply is { isStartBonusGame: true, isStartFreeSpin: false }, when: state => !InFeature(state)),
        Named("shoes", reply => WinsOnlyWith(reply, Shoes, reels: 3)),
        Named("five-coins", reply => WinsOnlyWith(reply, Coin, ReelCount),
            reply => reply.reels.Count(reel => reel.symbolIndexArray.Contains(Coin))),
    ];

    /// <summary>
    /// Waiting for a symbol counts as being in the feature, not just the running spins.
    /// </summary>
    protected override bool InFeature(KuravethState state) => state.Mode != SpinMode.NormalSpin;

    protected override SideGame? Awaits(KuravethState state) => state.IsChoosing ? SideGame.FreeSpinMode : null;

    /// <summary>
    /// The play type's number serves as the lower end of a range of symbols that ends at Coin, so
    /// PlayType and the picture symbols must keep matching numbers.
    /// </summary>
    protected override SideRequest Choose(KuravethState state, SideGame game, Round round) =>
        new(game, SpinMode: round.Draw.Between((int)PlayTypeOf(round.Bet), Coin));

    protected override KuravethResult Spin(KuravethState state, Round round)
    {
        var reply = new KuravethResult { spinMode = state.Mode, isNowFreeSpin = state.FreeSpins.IsRunning };
        // Only a paid spin replaces Normal, so the screen that won the series stays available
        // throughout it.
        var screen = reply.isNowFreeSpin ? SpinSticky(state, round.Draw) : state.Normal = KuravethReels.Normal.Spin(round.Draw);
        reply.reels = screen.ToReels();
        reply.paylines = Wins.OnWays(screen, Table, round.Bet.Line);
        reply.paylineWinChip = round.Pay(reply.paylines.Total());
        (reply.scatterCount, reply.jackpotCount) = (screen.Count(Scatter), screen.Count(JackpotSymbol));
        // Five of a kind in a picture symbol earns its badge by offset: Geisha gives H1, the
        // symbol numbered one higher gives H1 + 1. The two enums must keep the same order.
        foreach (var win in reply.paylines.Where(win => win is { count: ReelCount, lineSymbolIndex: >= Geisha and <= Coin }))
            state.Award(BadgeType.H1 + (win.lineSymbolIndex - Geisha));

        if (reply.isNowFreeSpin)
            state.FreeSpins.Play(round.Won);
        else
            StartFeatures(state, round, reply);

        reply.totalWinChip = state.LastWin = round.Won;
        return Describe(state, reply);
    }

    protected override EmptyInfo? Play(KuravethState state, SideRequest request, Round round)
    {
        // A wrong game, no choice waiting or a symbol the bet level does not allow returns null
        // before any state changes.
        if (request.Game != SideGame.FreeSpinMode || !state.IsChoosing || !Allows(PlayTypeOf(round.Bet), request.SpinMode))
            return null;

        (state.IsChoosing, state.Symbol) = (false, request.SpinMode);
        // The symbol must be set first, since it decides the number of spins.
        state.FreeSpins.Start(FreeSpinsOf(state.Symbol));
        return new FreeSpinModeResult { isSuccess = true, symbolIndex = state.Symbol, freeSpinCount = state.FreeSpins.Left };
    }

    /// <summary>
    /// Free outlives its series until the next paid spin, so a return shows the last free screen.
    /// The bet list is indexed from zero while levels start at one: ShoesLevel 2 reads bets[1], and
    /// the list must reach GeishaLevel, 7.
    /// </summary>
    protected override KuravethResult Restart(KuravethState state, Bet bet, IReadOnlyList<Bet> bets) => Describe(state, new()
    {
        spinMode = state.Mode,
        reels = (state.Free ?? state.Normal).ToReels(),
        lastBettingChip = InFeature(state) ? bet.Line : 0,
        minBetFree2 = bets[ShoesLevel - 1].Line,
        minBetFree3 = bets[HelmetLevel - 1].Line,
        minBetFree4 = bets[ManLevel - 1].Line,
        minBetFree5 = bets[GeishaLevel - 1].Line,
        bonusFreespinCount = FreeSpinsOf(Coin),
        bonus2FreespinCount = FreeSpinsOf(Shoes),
        bonus3FreespinCount = FreeSpinsOf(Helmet),
        bonus4FreespinCount = FreeSpinsOf(Man),
        bonus5FreespinCount = FreeSpinsOf(Geisha),
    });

    /// <summary>
    /// The highest threshold is tested first: level 4 fails 7 and 5, passes 3 and gives Helmet.
    /// </summary>
    static PlayType PlayTypeOf(Bet bet) => bet.Level switch
    {
        >= GeishaLevel => PlayType.Type_Geisha,
        >= ManLevel => PlayType.Type_Man,
        >= HelmetLevel => PlayType.Type_Helmet,
        >= ShoesLevel => PlayType.Type_Shoes,
        _ => PlayType.Type_Coin,
    };

    static ReelScreen SpinSticky(KuravethState state, Draw draw)
    {
        // Held cells are laid over the new spin before the screen is stored and searched, so cells
        // that land now join those already held. Wilds do not stick, as only the chosen symbol
        // matches.
        state.Free = state.Sticky.Cover(KuravethReels.Free[state.Symbol].Spin(draw));
        state.Sticky.Hold(state.Free, symbol => symbol == state.Symbol);
        return state.Free;
    }

    static void StartFeatures(KuravethState state, Round round, KuravethResult reply)
    {
        (state.Symbol, state.Free) = (0, null);
        // Only paid spins get here, so the finished series' counts and held cells are dropped
        // before Describe reports them.
        state.FreeSpins.Start(0);
        state.Sticky.Start();
        // The trigger is a scatter win among the paylines, so the pay table decides how many
        // scatters it takes.
        state.IsChoosing = reply.isStartFreeSpin = reply.paylines.Exists(win => win.lineSymbolIndex == Scatter);
        if (state.IsChoosing)
            state.Award(BadgeType.SC);

        // Starts at reel 1, as the first reel carries no jackpot symbol; each reel checked must
        // show one.
        reply.isStartBonusGame = Enumerable.Range(1, RouletteCount).All(reel => state.Normal.Shows(reel, JackpotSymbol));
        if (reply.isStartBonusGame)
            PlayRoulettes(state, round, reply);
    }

    /// <summary>Only the winning tier gets its three marks, the third of them in the last spin.</summary>
    static void PlayRoulettes(KuravethState state, Round round, KuravethResult reply)
    {
        var draw = round.Draw;
        var winner = round.Jackpots.HighestOpen((int)KuravethReels.Jackpots.Pick(draw))!.Value;
        // Each other open tier enters at most MarksToWin - 1 times, so no loser can complete its
        // set.
        var losers = Enumerable.Range(1, (int)JackpotTier.Grand)
            .Where(tier => tier != winner && round.Jackpots.IsOpen(tier))
            .SelectMany(tier => Enumerable.Repeat(tier, MarksToWin - 1));
        // Leaves room for the winner's marks, so that everything fills exactly two or three spins
        // of RouletteCount marks.
        var others = draw.Sample(losers, draw.Between(2, 3) * RouletteCount - MarksToWin);
        var marks = draw.Shuffle(others.Concat(Enumerable.Repeat(winner, MarksToWin - 1)));
        // Inserted zero to RouletteCount - 1 places from the end, which keeps the winner's
        // deciding mark inside the last spin.
        marks.Insert(marks.Count - draw.Below(RouletteCount), winner);

        reply.jackpotList = [.. marks.Chunk(RouletteCount).Select((tiers, order) => new PickList { order = order, values = [.. tiers] })];
        reply.bonusGameWinChip = round.WinJackpot(winner);
        round.PlayedFeature = true;
        if (winner >= (int)JackpotTier.Mega)
            state.Award(winner == (int)JackpotTier.Grand ? BadgeType.GRAND : BadgeType.MEGA);
    }

    static KuravethResult Describe(KuravethState state, KuravethResult reply)
    {
        (reply.nextSpinMode, reply.symbolIndex, reply.lastWinChip) = (state.Mode, state.Symbol, state.LastWin);
        (reply.freeSpinCount, reply.totalFreeSpinCount) = (state.FreeSpins.Left, state.FreeSpins.Total);
        reply.freespinWinChip = state.FreeSpins.Won;
        reply.badgeList =
            [.. state.Badges.Select(badge => new BadgeInfo { order = (int)badge.Key, type = $"{badge.Key}", value = badge.Value })];
        reply.lastNormalReels = state.Normal.ToReels();
        reply.lastFreeSpinReels = state.Free?.ToReels() ?? [];
        reply.stickySymbolList = HeldCells.ToSymbolInfos(state.Sticky.All);
        return reply;
    }

    /// <summary>
    /// The list pattern demands exactly one win, and its count must match exactly: three reels of
    /// Shoes pass, four do not.
    /// </summary>
    static bool WinsOnlyWith(KuravethResult reply, int symbol, int reels) =>
        reply is { isStartBonusGame: false, paylines: [var win] } && (win.lineSymbolIndex, win.count) == (symbol, reels);
}
