/*
 * Builds the lobby scene and the pieces that it creates as it runs. Lobby makes the stage, the
 * manager, the bars and the loading cover, and attaches the manager to the root. The stage and the
 * manager receive builder methods such as Tile, Banner and RoomChange instead of finished nodes,
 * so each call gives them a fresh copy. A builder makes its nodes, stores them in the fields of a
 * component, and places the same nodes in the tree, so a node left out of either step would be
 * unseen or out of the component's reach.
 */
namespace Talvoro.Client;

/// <summary>The lobby: backdrop, the list of banners and tiles, and the bars round it.</summary>
static partial class LobbyScene
{
    /// <summary>Where the list of banners and tiles stands, and so the middle of the first banner's height.</summary>
    public const float StageY = 26;
    const float StageHeight = 800;
    const float CarouselSeconds = 4;
    /// <summary>
    /// Shared by the loading cover and the room-change curtains. The panel of a tile flying into
    /// its game has a higher order, 1100.
    /// </summary>
    const int CoverOrder = 90;

    public static readonly Vector2 BannerSize = new(410, 730);
    /// <summary>
    /// Two tiles with the gap between them are as tall as one banner: 2 * 344 + 42 = 730. Change
    /// one of these sizes and the others have to follow, or the tiles no longer line up with the
    /// banners beside them.
    /// </summary>
    static readonly Vector2 TileSize = new(336, 344);
    static readonly Vector2 Gap = new(22, 42);

    [Scene(SceneControll.SCENE_LOBBY)]
    static Node Lobby()
    {
        // The stage comes first because the manager takes it as a field and the scene's root then
        // holds the same one.
        var stage = Stage();
        var manager = new LobbyManager
        {
            loadingPanel = Kit.Backdrop().With(Collider.Blocker()).With(new Panel { Order = CoverOrder }).Named("LobbyCover"),
            lobbyStage = stage,
            changeEffect = RoomChange,
            enterSlotEffect = SlotEntry,
        };
        var top = Panels.Top(inLobby: true);
        return new Node("Lobby", stage, BottomBar(manager), top, manager.loadingPanel).With(manager);
    }

    static LobbyStage Stage()
    {
        var list = new ScrollView(Screen.Width, StageHeight) { CentersSmallContent = true }.At(0, StageY).Named("SlotList");
        // The height counts a gap with each item: 772 is one banner with its gap, or two tiles
        // with theirs, 2 * (344 + 42). It has to stay within the list's own height of 800.
        list.Content.With(new ColumnFlow(BannerSize.Y + Gap.Y, Gap) { Pivot = Pivots.Left });
        // The templates are the methods themselves, not their results, so the stage can build as
        // many banners and tiles as it needs.
        var stage = new LobbyStage
        {
            background = Kit.Backdrop("lobby_main"),
            bgMainLobby = "lobby_main",
            bgVipLobby = "lobby_vip",
            scrollView = new PageScrollView { scrollView = list, pageItemCount = 2 }.On(list),
            groupBannerTemplate = Carousel,
            bannerTemplate = Banner,
            tournamentBannerTemplate = TournamentBanner,
            shopBannerTemplate = ShopBanner,
            slotItemTemplate = Tile,
        };
        // Backdrop, sparkles, list: the order puts the tiles over the other two.
        return stage.Holding(stage.background, Kit.Sparkles(Screen.Width, StageHeight, 4).At(0, StageY), list);
    }

    static Node Carousel()
    {
        var view = new ScrollView(BannerSize.X, BannerSize.Y) { Wraps = true, CentersOnItem = true };
        // A cell is exactly as large as the view, so one banner fills it and a page is one cell.
        view.Content.With(new Grid(BannerSize.X, BannerSize.Y));
        // The row of marks is centred 34 above the banner's lower edge, at 34 - 365 = -331.
        var marks = new Grid(34, 34) { Pivot = Pivots.Center }.At(0, 34 - BannerSize.Y / 2);
        return view.Holding(marks).Named("Carousel").With(new PageScrollView
        {
            scrollView = view,
            autoScrollDelay = CarouselSeconds,
            navigator = marks,
            navigatorTemplate = PageMark,
        });
    }

    static Node PageMark()
    {
        var dot = new Sprite("lobby_dot", 24, 24);
        // The lit dot is the button's disabled look, so a mark lights up when its button is
        // disabled. The collider is wider than the dot but no wider than the marks' 34-unit cell,
        // so neighbours do not overlap.
        return dot.With(new Button(dot, new Collider(34, 40)) { DisabledSprite = "lobby_dot_on" });
    }

    static Node Banner() => Framed(new LobbyBannerItem { bgTexture = BannerPicture(), goDefault = BlankBanner(), vipRoomOnly = VipOnlyMark() });

    static Node TournamentBanner()
    {
        var (prize, time) = (Kit.Amount(44, 300), Kit.Text("", 34, 200));
        // COMING SOON and the prize well overlap, at y -190 and -200, so showing both would put
        // one text over the other.
        var banner = new LobbyBannerItemTournament
        {
            bgTexture = BannerPicture(),
            goDefault = BlankBanner(),
            vipRoomOnly = VipOnlyMark(),
            tournamentComingsoon = Kit.Heading("COMING SOON", 48, 340).At(0, -190),
            tournamentPrize = Kit.Well(340, 76).Holding(prize, Kit.Text("PRIZE POOL", 30).At(0, 58)).At(0, -200),
            tournamentPrizeLabel = prize,
            tournamentRemainTime = new TimeCountdownControl { label = time }
                .Holding(new Sprite("pill", 250, 56), Kit.Icon("icon_clock", 64).At(-122, 2), time.At(14, 0)).At(0, -280),
        };
        return Framed(banner, banner.tournamentComingsoon, banner.tournamentPrize, banner.tournamentRemainTime);
    }

    static Node ShopBanner()
    {
        // The item is made before the banner because its own Was and Total methods supply two of
        // the labels that it then holds. The same item goes into the banner's field and into its
        // tree.
        var item = new ShopPopupItem { totalPriceLabel = Kit.Text("", 44, 240).At(0, -266) };
        // The spinner and the product's image share one spot, and the image starts hidden, so a
        // new banner shows the spinner there.
        var banner = new LobbyBannerItemShop
        {
            bgTexture = BannerPicture(),
            goDefault = BlankBanner(),
            vipRoomOnly = VipOnlyMark(),
            productImage = new Sprite("", 340, 260).At(0, 36).Hidden(),
            shopItem = item.Holding(Kit.Well(340, 106).At(0, -156), item.Was(26).At(0, -128), item.Total(50, 310).At(0, -172), item.totalPriceLabel),
            loading = Kit.Spinner().At(0, 36),
        };
        return Framed(banner, banner.productImage, banner.loading, item);
    }

    static Sprite BannerPicture() => new Sprite("", BannerSize.X, BannerSize.Y).Hidden();

    /// <summary>Until a banner's picture comes, and if it never does, the game's own name over a chip in the light.</summary>
    static Node BlankBanner() => Kit.Board(BannerSize.X, BannerSize.Y).Holding(
        Kit.Rays(BannerSize.X - 30).At(0, -110), Kit.Glow(320).At(0, -110), Kit.Chip(170).Bobbing(8).At(0, -110),
        new Sprite("talvoro_logo").Scaled((BannerSize.X - 50) / 1040).At(0, 190), Kit.Sparkles(BannerSize.X - 60, BannerSize.Y - 80, 3));

    static Node VipOnlyMark() => Tag("VIP ROOM ONLY", Finish.Amber, 260).At(0, BannerSize.Y / 2 - 44);

    /// <summary>
    /// Puts a banner's layers in order from the back: the blank board, the picture that covers it
    /// once shown, the details of the banner's kind, and the VIP tag on top. The click and the
    /// component go on the tap area, which is as large as the banner.
    /// </summary>
    static Node Framed(LobbyBannerItem banner, params ReadOnlySpan<Node> details) =>
        Kit.TapArea(BannerSize.X, BannerSize.Y, [banner.goDefault, banner.bgTexture, .. details, banner.vipRoomOnly]).OnClick(banner.OnClick).With(banner);

    static Node Tile()
    {
        // The number is anchored by its left edge at 44 and the word LEVEL by its right edge at
        // 32, so the gap of 12 between them stays the same however many digits the level has.
        var (level, progress) = (Kit.Text("", 44).LeftAt(44, 0), new Sprite("lobby_progress", 130, 130) { Fill = FillDirection.Clockwise });
        var (picture, body) = (new Node("Picture"), new Node("Body"));
        // The collider stays on the button with the whole tile's size, while the visible parts go
        // into a separate body.
        var button = new Button(collider: new Collider(TileSize.X, TileSize.Y)) { Body = body };
        // The three status tags share the tile's centre, and NEW and HOT share one corner, so
        // within each group two shown at once would cover each other.
        var item = new LobbySlotNormalItem
        {
            defaultBg = Kit.Card(TileSize.X, TileSize.Y),
            thumbnailLoading = Kit.Spinner(80),
            thumbnailRoot = picture,
            thumbnailLockColor = new Color(0.42f, 0.38f, 0.52f),
            clickEvent = button,
            download = Kit.Icon("lobby_download", 76).At(126, 92).Bobbing(4).Named("Download"),
            downloadProgress = progress,
            downloadPercent = Kit.Text("0%", 40, 104).At(0, -12),
            comingsoonStatus = Tag("COMING SOON", Finish.Sapphire, 270),
            earlyAccessStatus = Tag("EARLY ACCESS", Finish.Amber, 270),
            maintenanceStatus = Tag("MAINTENANCE", Finish.Slate, 270),
            newBadge = Tag("NEW", Finish.Ruby, 108).At(-122, 104).Pulsing(),
            hotBadge = Tag("HOT", Finish.Amber, 108).At(-122, 104).Pulsing(),
            doubleUpBadge = Tag("DOUBLE UP", Finish.Emerald, 170).At(-90, 44),
            levelLock = new Node("LevelLock", Kit.Icon("icon_lock", 120).At(0, 50), new Node("Level", Kit.Text("LEVEL", 44).RightAt(32, 0), level).At(18, -36)),
            lockedLevel = level,
            jackpotUpdateDelay = 0.1f,
        };
        // From back to front: the spinner lies under the picture, which hides it when drawn, and
        // the lock comes last so that it stands over the badges and tags.
        body.Add(
            item.defaultBg, item.thumbnailLoading, picture, item.download, Kit.Icon("lobby_progress_well", 150).Holding(progress, item.downloadPercent).Named("Downloading"),
            item.comingsoonStatus, item.earlyAccessStatus, item.maintenanceStatus, item.newBadge, item.hotBadge, item.doubleUpBadge, item.levelLock);
        return button.OnClick(item.OnClick).Holding(body).With(item);
    }

    /// <summary>
    /// The finish picks the sprite by its name in lower case, so Finish.Ruby gives button_ruby, and
    /// a finish used here needs a sprite named that way. The width is given before scaling: 270
    /// ends up about 221 wide.
    /// </summary>
    static Node Tag(string text, Finish finish, float width) =>
        new Sprite($"button_{finish}".ToLowerInvariant(), width, 74).Holding(Kit.Text(text, 36, width - 30)).Scaled(0.82f);

    /// <summary>Curtains close, the room is swapped behind them, and they open again.</summary>
    static Node RoomChange()
    {
        // The opening hangs on the manager's own time for the swap, so that the curtains are still
        // shut 0.2 seconds after it. If that time grows, Length has to stay above Opening.
        const float Shut = 0.9f, Opening = LobbyManager.StartTimeForChange + 0.2f, Length = 3.1f;
        var crest = new Node("Crest", Kit.Rays(900), Kit.Icon("lobby_crest", 380), Kit.Sparkles(600, 500));
        // The crest starts to grow at 0.7, just before the curtains meet at 0.9, is full at 1.2,
        // and shrinks away in the last 0.2 seconds before they part. The sound plays as they meet.
        var clip = new Clip(Length).Scale(crest, (0, 0), (Shut - 0.2f, 0), (Shut + 0.3f, 1, Ease.OutBack), (Opening - 0.2f, 1), (Opening, 0))
            .At(Shut, () => CommonSound.PlaySound("room_change"));
        var root = new Node("RoomChange").With(new Panel { Order = CoverOrder }).With(Collider.Blocker());
        foreach (var side in new[] { -1, 1 })
        {
            var curtain = new Sprite("lobby_curtain", Screen.Right, Screen.Height) { FlipX = side > 0 };
            // A curtain is half the screen wide, and these are the positions of its centre. With a
            // right edge of 800, the right curtain covers 0 to 800 when shut, centred at 400, and
            // 800 to 1600 when open, centred at 1200, just off the screen. The left one mirrors
            // it.
            var (shut, open) = (side * Screen.Right / 2, side * Screen.Right * 1.5f);
            clip.X(curtain, (0, open), (Shut, shut), (Opening, shut), (Length, open));
            root.Add(curtain);
        }

        // The crest is added after the curtains so that it shows in front of them.
        return root.Add(crest).With(new Animator(clip));
    }

    static Node SlotEntry()
    {
        const float FlightSeconds = 0.5f;
        const int AboveSpinner = 1100;
        var carrier = new Node("Carrier");
        // The position tween moves the carrier and gets only its time and ease here, not its end
        // points. The Target node marks a place 90 above the middle.
        var effect = new EnterSlotEffect
        {
            tfDescParent = new Node("LoadingArt"),
            tfPosition = new Node("Target").At(0, 90),
            tweenThumbnailPosition = new TweenPosition { Duration = FlightSeconds, Ease = Ease.OutBack }.On(carrier),
            tweenDimAlpha = new TweenAlpha { From = 0, To = 1, Duration = FlightSeconds }.On(ColorFill.FullScreen(Palette.Dim)),
        };
        // Tied after the effect exists, since the handler is a method of that same effect.
        effect.tweenThumbnailPosition.Finished = effect.OnTweenPosotionComplete;

        // The tile lands in the middle, and the title's loading screen, when it comes, covers the whole screen and the tile with it.
        return effect.Holding(effect.tweenDimAlpha, effect.tfPosition, carrier, effect.tfDescParent).With(new Panel { Order = AboveSpinner });
    }
}
