/*
 * Builds the node trees of three popups: the ranking by prize tier, the win and the loss. Ranking
 * turns each entry of Tiers into a Setting, which TournamentRankPopup fills when the reply
 * arrives, and into a Strip that puts the same nodes on screen. Face is handed over as a template
 * for the players of a tier, while Standing is the larger view that Win and Lose share. Labels go
 * both into a popup's fields and into its dialog, since the popup writes to them later.
 */
namespace Talvoro.Client;

/// <summary>The tournament's ranking, and its two endings.</summary>
static class TournamentPopupTemplates
{
    const string DateFormat = "MMM d, yyyy";
    /// <summary>
    /// Distance between two places of a tier, which leaves 18 between portraits of 78.
    /// </summary>
    const float PlaceStep = 96;

    /// <summary>The share type under which the server knows a tournament's win.</summary>
    const int WinStory = 28;

    /// <summary>
    /// Best tier first, in the order of the reply's rank1 to rank5 lists, which TournamentRankPopup
    /// pairs with them by index. Places is the number of fixed spots; further players land at
    /// random points of the tier's range.
    /// </summary>
    static readonly (int Places, Finish Finish)[] Tiers =
        [(1, Finish.Amber), (2, Finish.Ruby), (7, Finish.Emerald), (8, Finish.Sapphire), (8, Finish.Slate)];

    [Template(Popup.TOURNAMENT_RANK_POPUP)]
    static Node Ranking()
    {
        var time = Kit.Text("", 34, 150);
        var popup = new TournamentRankPopup
        {
            slotName = Kit.Heading("", 46, 360).At(-400, 318),
            date = Kit.Caption("", 30, 220).At(-70, 318),
            dateFormat = DateFormat,
            remainTime = new TimeCountdownControl { label = time, useHour = false }.Holding(Kit.AmountWell(time, 200, 58, "icon_clock")).At(210, 318),
            playerCount = Kit.Text("", 34, 120),
            loadRankingDelay = 0.08f,
            settings = [.. Tiers.Select(tier => Setting(tier.Places))],
        };
        // The strips stand at y 208, 74, -60, -194 and -328. The step of 134 leaves 10 between
        // strips that are 124 high.
        var strips = popup.settings.Select((setting, tier) => Strip(setting, tier).At(0, 208 - tier * 134));
        var players = Kit.AmountWell(popup.playerCount, 200, 58, "icon_friends").At(470, 318);
        return popup.InDialog("TOURNAMENT", 1300, 900, [popup.slotName, popup.date, popup.remainTime, players, .. strips]);
    }

    [Template(Popup.TOURNAMENT_WIN_POPUP)]
    static Node Win()
    {
        var couponRate = Kit.Amount(40, 80);
        // The coupon and haveNoCoupon share one place, and InitBeforeOpen chooses by the reward's
        // coupon. The rate is aligned right and its text left, so a longer number grows away from
        // the text. The words in the player count's format print as they stand: 1234 reads AMONG
        // 1,234 PLAYERS.
        var popup = new TournamentWinPopup
        {
            date = Kit.Caption("", 30).At(190, 240),
            dateFormat = DateFormat,
            prize = Kit.Amount(76),
            coupon = new Node("Coupon", couponRate.RightAt(-140, 0), Kit.Text("% MORE CHIPS COUPON", 32).LeftAt(-134, 0)).At(0, -180),
            haveNoCoupon = Kit.Text("WELL PLAYED, CHAMPION!", 36).At(0, -180),
            couponRate = couponRate,
            rankView = Standing().At(190, 130),
            playerCount = Kit.Caption("", 30).At(190, 26),
            playerCountFomrat = "AMONG #,##0 PLAYERS",
            confirmBtn = Kit.Button("COLLECT").At(0, -280),
            shareToggle = SlotKit.ShareToggle().At(240, -280),
            serializedShareType = WinStory,
        };
        var cup = new Node("Cup", Kit.Rays(520), Kit.Sparkles(360, 300, 10), new Sprite("tournament_cup", 300, 300).Swaying(3)).At(-270, 140);
        var prize = Kit.AmountWell(popup.prize, 680, 104).At(0, -76);
        Node[] content = [cup, popup.date, popup.rankView, popup.playerCount, prize, popup.coupon, popup.haveNoCoupon];
        return popup.InDialog("TOURNAMENT WINNER!", 1040, 760, [.. content, popup.confirmBtn, popup.shareToggle]).WithConfettiBehind();
    }

    [Template(Popup.TOURNAMENT_LOSE_POPUP)]
    static Node Lose()
    {
        // The popup fills just rankView from the reward; the other parts are fixed here.
        var popup = new TournamentLosePopup { rankView = Standing().At(170, 80), confirmBtn = Kit.Button("OK").At(0, -210) };
        var medal = new Node("Medal", Kit.Glow(420, Palette.Blue), new Sprite("tournament_medal", 250, 250).Swaying()).At(-270, 70);
        var text = Kit.Body("No prize this time.\nThe next tournament is on its way!", 36, 800).At(0, -92);
        return popup.InDialog("TOURNAMENT OVER", 980, 620, medal, popup.rankView, text, popup.confirmBtn);
    }

    /// <summary>
    /// With 2 places the spots are at x 0 and 96. The range reaches 96 * 7 = 672, the x of an
    /// eighth spot, whatever the number of places, so extra players of a small tier spread along
    /// the whole strip.
    /// </summary>
    static TournamentRankPopup.Setting Setting(int places) => new(
        new Node("Players").At(-130, 0),
        Face,
        new Rect(0, -10, PlaceStep * 7, 10),
        Kit.Amount(40, 230),
        [.. Enumerable.Range(0, places).Select(place => new Vector2(place * PlaceStep, 0))],
        startRenderQueue: 1,
        increaseRenderQueue: 1);

    /// <summary>
    /// The art is numbered from 1, so tier 0 takes tournament_tier_1. The rangeRoot goes in empty,
    /// and LoadRanking adds the faces to it.
    /// </summary>
    static Node Strip(TournamentRankPopup.Setting setting, int tier) => new(
        "Tier",
        Kit.Row(1200, 124),
        Kit.Card(400, 124, Tiers[tier].Finish).At(-400, 0),
        new Sprite($"tournament_tier_{tier + 1}").At(-536, 0),
        Kit.Well(256, 68).Holding(setting.prize).At(-346, 0),
        setting.rangeRoot);

    static Node Face()
    {
        // There is no score here, and SetInfo skips a part that is null. It shows the YOU badge on
        // the player's own face.
        var face = new TournamentRankView
        {
            profile = Avatars.Build(78).At(0, 12),
            rate = Kit.Text("", 24, 90).At(0, -42),
            rateFormat = "0.#%",
            myRank = Kit.Badge("YOU", 74).Scaled(0.7f).At(0, 52),
        };
        return face.Holding(face.profile, face.rate, face.myRank).Springing();
    }

    static TournamentRankView Standing()
    {
        // No myRank part is given, so SetInfo has no mark to switch in this view.
        var view = new TournamentRankView
        {
            profile = Avatars.Build(116).At(-170, 0),
            rate = Kit.Heading("", 58, 310).At(66, 28),
            rateFormat = TournamentBannerTemplate.RateFormat,
            score = Kit.Text("", 36, 310).At(66, -34),
        };
        return view.Holding(Kit.Row(500, 150), view.profile, view.rate, view.score);
    }
}
