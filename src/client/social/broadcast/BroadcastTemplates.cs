namespace Talvoro.Client;

/// <summary>What the socket and the system show beside the game: the like card, the congratulations and the message panel.</summary>
static class BroadcastTemplates
{
    /// <summary>Over the bars, under every dialog.</summary>
    const int Order = 30;
    const float CardWidth = 320;
    const float CardSeconds = 7;
    const float CongratWidth = 350;
    const float BoardInset = 8;

    /// <summary>Between an item's card and the screen's edge.</summary>
    const float ClapReach = 24;

    [Template(BroadcastUIManager.LikeTemplate)]
    static Node Like()
    {
        var badge = Kit.Icon("badge_0", 48);
        var like = new BroadcastLike
        {
            jackpotSet = new Sprite("broadcast_jackpot"),
            bigwinSet = new Sprite("broadcast_bigwin"),
            vipLevelupSet = new Sprite("broadcast_vip"),
            animator = new Animator(),
            profile = Avatars.Build(76).At(-104, 14),
            thumbnail = new Sprite("", 58, 58) { KeepAspect = true }.At(-108, -62),
            vipInfo = new VipInfoView { icon = badge }.Holding(badge).At(-72, -10),
            userName = Kit.PlayerName(28, 186).At(46, 32),
            winChip = Kit.Amount(32, 172).At(52, -6),
            rewardChip = Kit.Amount(48, 220),
            likeButton = Kit.Button(Finish.Sapphire, 190, 64, Kit.Icon("broadcast_like", 40).At(-50, 2), Kit.Text("LIKE", 32).At(22, 2)).At(42, -60),
            winChipFormat = "#,##0",
            rewardChipFormat = "+#,##0",
            maxDataCount = 10,
        };
        like.likeButton.OnClick(like.OnClikLike);
        var reward = new Node("Reward", Kit.Rays(300), Kit.AmountWell(like.rewardChip, 280, 76), Kit.SparkBurst(150)).Hidden();
        var titles = new Node("Titles", like.jackpotSet, like.bigwinSet, like.vipLevelupSet).At(0, 78);
        var card = new Node(
            "Card", new Sprite("broadcast_card", CardWidth, 220), titles, like.profile, like.vipInfo, like.thumbnail, like.userName, like.winChip, like.likeButton, reward);

        const float Away = -CardWidth - 40;
        like.animator
            .State("Shown", new Clip(CardSeconds).X(card, (0, Away), (0.4f, 0, Ease.OutBack)).Alpha(card, 1), then: "Leaving")
            .State("Waiting", new Clip())
            .State("Paid", new Clip(1.6f).Show(reward).Scale(reward, (0, 0), (0.3f, 1, Ease.OutBack)), then: "Leaving")
            .State("Leaving", new Clip(0.3f, Ease.InQuad).X(card, 0, Away).Alpha(card, 1, 0).Hide(like.likeButton).Then(like.OnHideComplete))
            .OnBool("clicked", true, "Waiting", from: "Shown")
            .Transition("Waiting", "Paid", "hide", self => self.GetBool("success"))
            .OnTrigger("hide", "Leaving", from: "Waiting")
            .OnTrigger("away", "Leaving", from: "Shown");
        var scale = SlotScreen.IsNarrow ? 0.66f : 1;
        return new Node(BroadcastUIManager.LikeTemplate, card).With(like.animator).With(like).With(new Panel { Order = Order })
            .Scaled(scale).At(Screen.Left + (CardWidth / 2 + 6) * scale, -390 + 110 * scale);
    }

    [Template(BroadcastUIManager.CongratTemplate)]
    static Node Congrats()
    {
        // Two columns at the screen's edges, between the jackpot boards and the like card, clear of the reels. The whole panel
        // is scaled, so that the items' own springing keeps its size.
        var scale = SlotScreen.IsNarrow ? 0.6f : 0.86f;
        // They fill in this order: the lower right ones last, for in a slot the big-win offer's banner may lie there.
        var column = Screen.Right / scale - CongratWidth / 2 - ClapReach;
        (int Side, float Y)[] order = [(-1, 200), (1, 200), (-1, 60), (-1, -80), (1, 60), (1, -80)];
        Vector2[] places = [.. order.Select(place => new Vector2(place.Side * column, place.Y / scale))];
        var count = Kit.Amount(48, 110).LeftAt(-4, 0);
        var panel = new BroadcastCongrat
        {
            items = [.. places.Select(place => CongratItem().At(place.X, place.Y))],
            remainCount = count,
            remainSummary = Kit.Card(280, 110, Finish.Amber)
                .Holding(Kit.Icon("broadcast_clap", 72).At(-84, 0), Kit.Text("+", 48).At(-22, 0), count).Springing().Hidden(),
        };
        return new Node(BroadcastUIManager.CongratTemplate, panel.remainSummary).AddRange(panel.items.Select(item => item.Node))
            .With(panel).With(new Panel { Order = Order }).Scaled(scale);
    }

    [Template(SystemMessageBroadcasting.TemplateName)]
    static Node SystemMessage()
    {
        var panel = new SystemMessageBroadcasting
        {
            containerUpdate2 = new Node("UpdateWithReward"),
            containerUpdate = new Node("Update"),
            containerCS = new Node("Support"),
            containerVipPass = new Node("VipPass", Kit.Icon("icon_crown", 130).At(0, 50), Kit.Heading("VIP PASS", 52, 340).At(0, -60)),
            containerNormal = new Node("Normal"),
            labelNormal = Kit.Body("", 32, 340, 240),
            labelUpdateReward = Kit.Amount(36, 160),
            txtUpdate = Kit.Text("UPDATE", 32).Rotated(90),
            arrowOpen = Kit.Icon("icon_next", 44),
            arrowClose = Kit.Icon("icon_back", 44),
            btnOpenClose = Kit.Button(Finish.Amber, 190, 66).Named("MessageTab"),
        };
        // In the lobby the board lies over the first banner as a card of the banner's size, so that it reads as news in the
        // banner's place rather than a panel left over it; in a slot it stays a short card beside the reels.
        var inLobby = SceneControll.currentScene == SceneControll.Scene.SCENE_LOBBY;
        var card = inLobby ? Tall : Short;
        panel.containerNormal.Add(panel.labelNormal);
        panel.containerUpdate2.Add(News("update_rocket", "NEW VERSION!", "UPDATE NOW", panel.ClickUpdate, card), Kit.AmountWell(panel.labelUpdateReward, 230, 58).At(card.Words));
        panel.containerUpdate.Add(News("update_rocket", "NEW VERSION!", "UPDATE NOW", panel.ClickUpdate, card), Kit.Body("Enjoy new\nfeatures", 30).At(card.Words));
        panel.containerCS.Add(News("icon_mail", "SUPPORT", "READ", panel.ClickCSBtn, card), Kit.Body("You have\na reply", 30).At(card.Words));

        var tab = new Node("Tab", panel.btnOpenClose.Rotated(90), panel.txtUpdate, panel.arrowOpen, panel.arrowClose).At(panel.w1 + 30, 0);
        // The board stands whole just inside the screen's edge, its tab on its right side.
        var board = Kit.Board(panel.w1, card.Height).With(new Collider(panel.w1, card.Height)).At(panel.w1 / 2 + BoardInset, 0);
        var pages = new Node("Pages", panel.containerUpdate2, panel.containerUpdate, panel.containerCS, panel.containerVipPass, panel.containerNormal);
        return new Node("PanelSystemMessage", tab, board, pages.At(panel.w1 / 2 + BoardInset, 0)).With(panel).With(new Panel { Order = Order }).At(0, card.Y);
    }

    /// <summary>Where a message card's parts stand: its height and middle on the screen, its heading, picture, words and button.</summary>
    readonly record struct NewsCard(float Height, float Y, Vector2 Heading, Vector2 Picture, float PictureSize, Vector2 Words, float Button);

    /// <summary>A short card beside the reels of a slot.</summary>
    static readonly NewsCard Short = new(320, 20, new(0, 96), new(-124, 10), 104, new(66, 14), -86);

    /// <summary>The lobby's card, the first banner's size and in its place, its picture standing large over the words.</summary>
    static readonly NewsCard Tall = new(LobbyScene.BannerSize.Y, LobbyScene.StageY, new(0, 270), new(0, 90), 210, new(0, -80), -250);

    static Node News(string icon, string title, string action, Action onClick, NewsCard card) => new(
        "News",
        Kit.Heading(title, 46, 340).At(card.Heading),
        Kit.Icon(icon, card.PictureSize).Bobbing(6).At(card.Picture),
        Kit.Button(action, Finish.Emerald, 310, 80).OnClick(onClick).At(0, card.Button));

    static BroadcastCongratItem CongratItem()
    {
        // The clapping hands sway inside the card's right end, never over its rim.
        var item = new BroadcastCongratItem { profile = Avatars.Build(84).At(-118, 0), userName = Kit.PlayerName(30, 164).At(14, -20) };
        var clap = Kit.Icon("broadcast_clap", 62).Swaying(12, 0.4f).At(134, 4);
        return item.Holding(Kit.Card(CongratWidth, 112, Finish.Sapphire), item.profile, Kit.Heading("CONGRATS!", 32, 164).At(14, 20), item.userName, clap).Springing();
    }
}
