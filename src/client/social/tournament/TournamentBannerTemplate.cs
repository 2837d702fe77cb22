/*
 * Builds the node tree of the slot's tournament banner and hands its parts to a TournamentControl,
 * which later fills and drives them. Banner makes the control first, since the buttons, the strip
 * and the card reuse the nodes it holds. Summaries lays out the strip under the head, and Card
 * stacks the soon, join and ranking faces with the rank-up effect. At run time the look follows
 * two animator values, show_content and state, which the control writes and IsOpen and State read
 * back.
 */
namespace Talvoro.Client;

/// <summary>The tournament banner: a head at the left edge of a slot, from which a card of details hangs.</summary>
static class TournamentBannerTemplate
{
    /// <summary>
    /// TournamentRankView divides the rate by a hundred for a format with a percent sign, so 12.5
    /// reads TOP 12.5% and 3 reads TOP 3%. The win and lose popups use this format too.
    /// </summary>
    public const string RateFormat = "TOP 0.#%";

    /// <summary>The head and the card's faces, by names of their own, so that a slot can dress its banner.</summary>
    const string HeadArt = "tournament_head", CardArt = "tournament_card";

    const float Width = 290;
    const float CardHeight = 400;

    /// <summary>The card of a tournament that has not begun: one line under the head.</summary>
    const float SoonHeight = 112;
    /// <summary>
    /// Distance between the middles of two ranking rows. The rows are 62 high, so 6 remain between
    /// them.
    /// </summary>
    const float RowStep = 68;

    [Template(TournamentControl.TemplateName)]
    static Node Banner()
    {
        // These labels are made ahead because each is needed twice: as a field of its component
        // and as a child in the tree.
        var time = Kit.Text("", 30, 130);
        var (topRate, newRate) = (Kit.Text("", 24, 120), Kit.Heading("", 56, 250));
        // The row positions come out at y 62, -6, -74 and -142, three for other players and one
        // for the player's own row. The tween is disabled here and waits for OpenContent to play
        // it.
        var banner = new TournamentControl
        {
            animator = new Animator(),
            openContent = new TweenScale { From = new(1, 0), To = new(1, 1), Duration = 0.25f, Ease = Ease.OutQuad, Enabled = false },
            remainTime = new TimeCountdownControl { label = time, useHour = false },
            timer = new Node("Timer"),
            btnInfo = Kit.IconButton("icon_info", size: 56).Named("TournamentRanking").At(-104, -40),
            contentComingsoon = new Node("ComingSoon"),
            contentJoinTo = new Node("Join"),
            contentRanking = new Node("Ranking"),
            topPointChip = Kit.Amount(26, 120),
            joinPointChip = Kit.Amount(46, 240),
            joinPrizePool = Kit.Amount(38, 170),
            joinWinChip = Kit.Text("", 26, 200),
            joinPlayerCount = Kit.Text("", 28, 90),
            joinProgress = Kit.Bar(246, 44, Finish.Emerald),
            topPrizePool = Kit.Amount(26, 110),
            topMyRank = new TournamentRankView { rate = topRate, rateFormat = RateFormat }.Holding(topRate),
            rankPrizePool = Kit.Amount(38, 170),
            rankPlayerCount = Kit.Text("", 28, 90),
            myRankView = Row().Named("MyRank"),
            rankViewList = [Row(), Row(), Row()],
            rankPosList = [.. Enumerable.Range(0, 4).Select(row => new Vector2(0, 62 - row * RowStep))],
            rankUpEffect = new Node("RankUp"),
            rankUpMyRank = new TournamentRankView { rate = newRate, rateFormat = RateFormat }.Holding(newRate),
            rankUpDuration = 2.5f,
            rankUpRateDiff = 5,
        };

        banner.btnInfo.OnClick(banner.OnClickRankInfo);
        banner.timer.Add(new Sprite("pill", 140, 44), banner.remainTime.Holding(time)).At(0, -40);
        // Both buttons share one spot. The Open clip hides this one and shows the other, and the
        // remaining clips do the reverse.
        var open = Kit.IconButton("icon_down", Finish.Amethyst, 56).Named("OpenTournament").OnClick(banner.OnClickOpenContent).At(104, -40);
        var fold = Kit.IconButton("icon_up", Finish.Amethyst, 56).Named("FoldTournament").OnClick(banner.OnClickFoldContent).At(104, -40);
        var (entry, standing) = Summaries(banner);
        var summary = new Node("Summary", entry, standing).At(0, -92);
        var title = new Sprite("tournament_title").At(0, 28);
        var head = new Node("Head", new Sprite(HeadArt, Width, 140).At(0, -4), title, banner.timer, banner.btnInfo, open, fold);
        // The card's middle lies half its height below the content's origin, so scaling y from 0
        // to 1 unrolls it downwards from its top edge.
        var content = new Node("Content", Card(banner).At(0, -CardHeight / 2)).With(banner.openContent).At(0, -62);

        // Of the last four conditions just one holds at a time: open, or folded with a state
        // before, at or after JOINTO. The first transition also names the change_state trigger,
        // which UpdateUIState sets when the tournament's state changes.
        banner.animator
            .State("Soon", new Clip().Hide(fold, summary).Show(open))
            .State("Join", new Clip().Hide(fold, standing).Show(open).Show(summary).Show(entry))
            .State("Ranked", new Clip().Hide(fold, entry).Show(open).Show(summary).Show(standing))
            .State("Open", new Clip(0.4f).Hide(open, summary).Show(fold).Swell(title, 1, 1.12f, 1))
            .Transition(null, "Open", "change_state", IsOpen)
            .Transition(null, "Open", when: IsOpen)
            .Transition(null, "Soon", when: self => !IsOpen(self) && State(self) < TournamentState.JOINTO)
            .Transition(null, "Join", when: self => !IsOpen(self) && State(self) == TournamentState.JOINTO)
            .Transition(null, "Ranked", when: self => !IsOpen(self) && State(self) > TournamentState.JOINTO);
        // Starts the card folded. OpenContent plays the tween just when its value equals From, so
        // the scale is taken from the tween itself.
        content.Scale = banner.openContent.From;

        // A narrow screen has little room beside the reels, and none beside the jackpot boards.
        // The strip lies under the card, which unrolls over it while the strip still shows.
        var (scale, y) = SlotScreen.IsNarrow ? (0.52f, 200) : (1, 354);
        // The x keeps a scaled margin of 10 at the left edge: the middle lies 155 from it at full
        // scale and 80.6 on a narrow screen.
        return new Node("TournamentBanner", summary, content, head).With(banner.animator).With(banner)
            .Scaled(scale).At(Screen.Left + (Width / 2 + 10) * scale, y).AtDepth(SlotKit.BannerDepth);
    }

    /// <summary>
    /// The flag is written when the tween ends, so a card that is still unrolling counts as folded
    /// and one still folding counts as open.
    /// </summary>
    static bool IsOpen(Animator animator) => animator.GetBool("show_content");

    /// <summary>
    /// UpdateUIState stores the state as an int. The transitions compare it with JOINTO by order,
    /// so the order of the enum's values matters.
    /// </summary>
    static TournamentState State(Animator animator) => (TournamentState)animator.GetInt("state");

    /// <summary>
    /// Both strips lie at the same place; the Join clip shows the entry chips, and the Ranked clip
    /// the pool with the player's rank.
    /// </summary>
    static (Node Entry, Node Standing) Summaries(TournamentControl banner) => (
        new Sprite("pill", 270, 48).Holding(Kit.Caption("WIN", 24).At(-80, 0), banner.topPointChip.At(30, 0)),
        new Sprite("pill", 270, 48).Holding(banner.topPrizePool.At(-64, 0), banner.topMyRank.At(62, 0)));

    static Node Card(TournamentControl banner)
    {
        // Only a tournament under way needs the long card; one still to come says so in a line.
        banner.contentComingsoon.Add(
            new Sprite(CardArt, Width - 8, SoonHeight),
            Kit.Glow(130).At(-86, 0),
            new Sprite("tournament_cup", 84, 84).Bobbing(4).At(-86, 0),
            Kit.Heading("COMING\nSOON", 34, 160).At(40, 0));
        // (400 - 112) / 2 = 144 lifts the short card until its top edge, at 144 + 56 = 200, meets
        // that of the long one. Otherwise it would hang halfway down the long card's space.
        banner.contentComingsoon.At(0, (CardHeight - SoonHeight) / 2);
        banner.contentJoinTo.Add(
            new Sprite(CardArt, Width - 8, CardHeight),
            Pool(banner.joinPrizePool),
            Kit.Text("WIN", 32).At(0, 58),
            banner.joinPointChip.At(0, 14),
            Kit.Text("TO JOIN!", 32).At(0, -30),
            banner.joinProgress.At(0, -90),
            banner.joinWinChip.At(0, -90),
            Players(banner.joinPlayerCount).At(0, -156));
        // The pool is shrunk and moved left from the place Pool gives it, which leaves room for
        // the player count. The rows get no position here, because FillRanking sets it with each
        // record.
        banner.contentRanking
            .Add(new Sprite(CardArt, Width - 8, CardHeight), Pool(banner.rankPrizePool).At(-32, 128).Scaled(0.84f), banner.myRankView)
            .Add(new Node("Players", Kit.Icon("icon_friends", 30).At(0, 14), banner.rankPlayerCount.At(0, -16)).At(102, 130))
            .AddRange(banner.rankViewList.Select(row => row.Node));
        // Stays hidden until CheckRankUp shows it for rankUpDuration seconds.
        banner.rankUpEffect
            .Add(Kit.Well(Width - 24, 290), Kit.Rays(280), Kit.Sparkles(240, 240, 14))
            .Add(Kit.Icon("icon_up", 70).Tinted(Palette.Green).Bobbing(14, 0.6f).At(0, 70), Kit.Text("RANK UP!", 44).At(0, 10), banner.rankUpMyRank.At(0, -56))
            .Springing().At(0, -42).Hidden();
        return new Node("Card", banner.contentComingsoon, banner.contentJoinTo, banner.contentRanking, banner.rankUpEffect);
    }

    static Node Pool(Label prize) =>
        new Node("Pool", Kit.AmountWell(prize.At(0, 0), 226, 54).At(8, -10), Kit.Caption("PRIZE POOL", 22).At(0, 32)).At(0, 128);

    static Node Players(Label count) => new("Players", Kit.Icon("icon_friends", 36).At(-44, 0), count.At(20, 0));

    static TournamentRankView Row()
    {
        // Serves for other players and for the player's own row. SetInfo shows the green card when
        // the entry's user number is the user's own.
        var row = new TournamentRankView
        {
            profile = Avatars.Build(52).At(-96, 0),
            rate = Kit.Text("", 24, 170).LeftAt(-58, 14),
            rateFormat = RateFormat,
            score = Kit.Amount(26, 170).LeftAt(-58, -14),
            myRank = Kit.Card(264, 68, Finish.Emerald),
        };
        return row.Holding(Kit.Row(258, 62), row.myRank, row.profile, row.rate, row.score);
    }
}
