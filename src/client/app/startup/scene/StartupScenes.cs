namespace Talvoro.Client;

/// <summary>The screens from the launch to the lobby. The logo keeps its place, so that they read as one.</summary>
static class StartupScenes
{
    const string GuestSky = "backdrop_guest";
    const float BarY = -400;
    const int AboveEntryEffect = 1200;

    [Scene(SceneControll.SCENE_START)]
    static Node Start()
    {
        var maintenance = MessagePopups.Maintenance();
        return new Node(SceneControll.SCENE_START, Kit.Backdrop(GuestSky), Logo(), Footnote(), maintenance)
            .With(new StartScene { popMaintenance = maintenance });
    }

    [Scene(SceneControll.SCENE_FBCONNECT)]
    static Node Login()
    {
        var connect = Kit.Button(Finish.Sapphire, 620, 132, Kit.Icon("icon_friends", 96).At(-236, 0),
            Kit.Text("CONNECT", 56).At(36, 16), Kit.Text("PLAY WITH FRIENDS", 26).At(36, -30)).Named("CONNECT");
        var guest = Kit.Button("PLAY AS GUEST", Finish.Emerald, 620, 132);
        return new Node(SceneControll.SCENE_FBCONNECT, Kit.Backdrop(GuestSky), Treasures(), Logo(), Footnote(),
                connect.At(0, -222), guest.At(0, -378))
            .With(new FBConnScene { btnSkip = guest, btnConnect = connect });
    }

    [Scene(SceneControll.SCENE_INIT)]
    static Node InitLoading()
    {
        var (bar, percent) = Bar();
        return new Node(SceneControll.SCENE_INIT, Kit.Backdrop(GuestSky), Treasures(), Logo(), bar, Footnote())
            .With(new InitLoadingScript { progress = bar, labelPer = percent });
    }

    /// <summary>Between scenes: the launch's loading screen again, so that every path loads on one screen.</summary>
    [Scene(SceneControll.SCENE_LOADING)]
    static Node Between()
    {
        var (logo, (bar, percent)) = (Logo(), Bar());
        var scenery = new Node("Scenery", Kit.Backdrop(GuestSky), Treasures(), logo, Footnote());

        // Over the slot-entry effect, which brings the title's own loading screen.
        var front = new Node("Front", bar).With(new Panel { Order = AboveEntryEffect });
        return new Node(SceneControll.SCENE_LOADING, scenery, front)
            .With(new LoadingSceneScript { labelPer = percent, progress = bar, goLogo = logo });
    }

    static Node Logo() => new Node("Logo", new Sprite("talvoro_logo").Scaled(1.1f), Kit.Sparkles(1000, 420)).At(0, 190);

    /// <summary>The bar with its share in it and the word above it.</summary>
    static (ProgressBar Bar, Label Percent) Bar()
    {
        var percent = Kit.Text("0%", 34);
        var bar = Kit.Bar(760, 64, Finish.Amber, percent, Kit.Text("LOADING", 40).At(0, 66)).At(0, BarY);
        return (bar, percent);
    }

    static Sprite Footnote() => Kit.Inset(760, 44).At(0, -500)
        .Holding(Kit.Body("Played with virtual chips only. No real money can be won.", 24, 720, 40).Tinted(Palette.Lilac));

    /// <summary>In the lower corners, as large as the screen leaves room for beside the buttons.</summary>
    static Node Treasures()
    {
        var room = Math.Min(Screen.Right - 390, 680);
        var (x, scale) = (390 + room / 2, room / 620);
        return new Node(
            "Treasures",
            new Sprite("startup_treasure").Scaled(scale).At(-x, -290),
            new Sprite("startup_friends").Scaled(scale).At(x, -290));
    }
}
