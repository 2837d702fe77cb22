/*
 * Builds the bar along the top of the lobby and of a slot, and fills the fields of the TopPannel
 * that runs it. Top makes the shared parts first, hands them to the panel, wires the shop buttons
 * and then hangs everything in the tree. The same nodes thus sit in the fields and in the tree, so
 * a part that is swapped must be swapped in both. Each call runs either LobbyCorner or
 * ToLobbyButton, and the fields that the other one fills stay unset by this code.
 */
namespace Talvoro.Client;

public static partial class Panels
{
    const float TopY = 492;
    const float TopButtonHeight = 80;

    /// <summary>The top panel leaves room here for the menu button.</summary>
    public static Vector2 MenuPosition => new(Screen.Right - 66, TopY);

    /// <summary>
    /// The area is centred on x = 0 and its neighbours are placed to suit: at 4:3 it starts at
    /// -180, and the balance area ends at -370 + 170 = -200. Widening it means moving them too.
    /// </summary>
    static float ShopWidth => Fit(360, 484);

    /// <summary>
    /// The halves are centred a quarter of ShopWidth from the middle, so the 3 taken off keeps them
    /// apart: at 360, each is 177 wide, centred at 90 or -90, and stops 1.5 short of the middle.
    /// </summary>
    static float HalfShopWidth => ShopWidth / 2 - 3;

    /// <summary>
    /// The profile button and the lobby button share this spot, as a panel gets only one of them.
    /// </summary>
    static Vector2 CornerPosition => new(Screen.Left + Fit(82, 110), TopY);

    public static TopPannel Top(bool inLobby = false)
    {
        var (balance, level) = (Kit.Amount(42), Kit.Text("", 32, 50));
        // The coin is the target of both coin flights and the node that jolts, so it must be the
        // very one laid on the balance area below.
        var (coin, star) = (Kit.Coin(80), Kit.Icon("star", 96));
        var countdown = Kit.Text("", 24, HalfShopWidth - 40);
        // Made before the panel, which also takes the thumb that LevelBar sets.
        var bar = LevelBar(Fit(200, 310));
        var panel = new TopPannel
        {
            labelBalance = balance,
            balanceCoinAnim = Jolt(coin, "ui_coin_plus", 1.3f, 1, 1.25f, 1, 1.2f),
            collectEff = CoinFlight(coin, 18, 92),
            collectEff2 = CoinFlight(coin, 12, 76),
            levelBar = bar,
            levelBarPaticle = bar.Thumb!,
            labelLevel = level,
            levelupAnim = Jolt(star, "xp_star_level_up", 1.6f, 1.1f, 1.35f),
            inboxCircle = Kit.Badge("").At(30, 22).Scaled(0.72f),
            fullNormalShopBtn = ShopButton("BUY CHIPS", Finish.Emerald, 0),
            halfNormalShopBtn = ShopButton("BUY", Finish.Emerald, -1),
            fullSaleShopBtn = ShopButton("CHIP SALE", Finish.Ruby, 0).Shining(ShopWidth, TopButtonHeight),
            halfSaleShopBtn = ShopButton("SALE", Finish.Ruby, -1),
            vipPrivateShopBtn = ShopButton("VIP DEAL", Finish.Amethyst, 1),
            dealOfTheDayShopBtn = ShopButton("DEAL", Finish.Amber, 1),
            firstPurchaseShopBtn = Kit.Button(Finish.Amber, HalfShopWidth, TopButtonHeight, Kit.Text("1ST DEAL", 32).At(0, 14), countdown.At(0, -16))
                .Named("1ST DEAL").At(ShopWidth / 4, TopY),
            firstPurchaseRemainTime = new TimeCountdownControl { label = countdown, useDay = false, useTimeWithDay = true }.On(countdown),
            useOld = !inLobby,
            oldTypeBlock = [Kit.Glow(1, Color.Hex(0x7a3cff)).Scaled(1500, 150).At(0, Screen.Top)],
            newTypeBlock = [Kit.Glow(1, Color.Hex(0xc8309a)).Scaled(1500, 150).At(0, Screen.Top)],
        };

        var balanceWidth = Fit(340, 430);
        // At 4:3 the figure gets 340 - 84 = 256, centred at 24, so it begins at -104, just clear
        // of the 80-wide coin centred at -148.
        balance.Width = balanceWidth - 84;
        var balanceArea = Kit.TapArea(balanceWidth, 80, new Sprite("pill", balanceWidth, 64), coin.At(22 - balanceWidth / 2, 0), balance.At(24, 0));
        var levelArea = Kit.TapArea(Fit(240, 350), 80, bar.At(20, 0), star.Holding(level.At(0, -4)).At(-Fit(84, 138), 2));
        var inbox = Kit.PictureButton(Kit.Icon("icon_mail", 72), panel.inboxCircle);
        // Reads the buttons from the panel's fields, so it has to follow the initializer.
        WireShopButtons(panel);

        return panel.Named("TopPanel").With(new Panel { Order = Order }).Holding(
        [
            Kit.Band(100).With(new Collider()).At(0, Screen.Top - 50), .. panel.oldTypeBlock, .. panel.newTypeBlock,
            inLobby ? LobbyCorner(panel) : ToLobbyButton(panel),
            balanceArea.OnClick(panel.OnBalanceAreaClick).Named("Balance").At(-Fit(370, 496), TopY),
            panel.fullNormalShopBtn, panel.halfNormalShopBtn, panel.fullSaleShopBtn, panel.halfSaleShopBtn,
            panel.vipPrivateShopBtn, panel.dealOfTheDayShopBtn, panel.firstPurchaseShopBtn,
            levelArea.OnClick(panel.OnClickLevelUI).Named("Level").At(Fit(312, 446), TopY),
            inbox.OnClick(panel.OnClickInbox).Named("Inbox").At(Screen.Right - Fit(160, 176), TopY),
            TopMenuTemplate.Build().At(MenuPosition),
            panel.collectEff, panel.collectEff2,
        ]);
    }

    /// <summary>What only the lobby shows: the player's picture and VIP rank.</summary>
    static Node LobbyCorner(TopPannel panel)
    {
        panel.sprVip = Kit.Icon("badge_0", 82);
        var picture = new Sprite("", 74, 74);
        // The picture lies inside loadedImage, so it stays hidden along with its frame until that
        // node is shown; the default icon starts out visible.
        panel.profile = new ProfileImageLoader
        {
            texture = picture,
            defaultImage = Kit.Icon("social_nobody", 70),
            loadedImage = new Node("Picture", picture, Kit.Frame(86, 86)).Hidden(),
        };
        var profile = Kit.Button(Finish.Sapphire, 88, 88, panel.profile.Holding(panel.profile.defaultImage, panel.profile.loadedImage));
        return new Node(
            "Player",
            profile.OnClick(panel.OnProfileClick).Named("Profile").At(CornerPosition),
            Kit.TapArea(82, 88, panel.sprVip).OnClick(panel.OnVipIconClick).Named("VipBadge").At(Screen.Right - Fit(243, 276), TopY));
    }

    static Node ToLobbyButton(TopPannel panel)
    {
        var (caption, pressed) = (new Sprite().Scaled(Fit(0.85f, 1)), new Sprite().Scaled(Fit(0.85f, 1)));
        (panel.lobbyText, panel.lobbyTextPressed) = (caption, pressed);
        return panel.btnToLobby = Kit.PictureButton(new Sprite("top_btn_lobby", Fit(140, 176), 76), caption, pressed)
            .With(new CommonButtonPressed { normalObjects = [caption], pressedObjects = [pressed] })
            .OnClick(panel.OnClickToLobby).Named("LOBBY").At(CornerPosition);
    }

    /// <summary>
    /// The full and half buttons of an offer open the same shop. A new shop button needs an entry
    /// here for its click and sound, and a place in Top's list to appear.
    /// </summary>
    static void WireShopButtons(TopPannel panel)
    {
        (Button Button, Action Open)[] shops =
        [
            (panel.fullNormalShopBtn, panel.OnNormalShopBtnClick), (panel.halfNormalShopBtn, panel.OnNormalShopBtnClick),
            (panel.fullSaleShopBtn, panel.OnSaleShopBtnClick), (panel.halfSaleShopBtn, panel.OnSaleShopBtnClick),
            (panel.vipPrivateShopBtn, panel.OnVipPrivateShopBtnClick), (panel.dealOfTheDayShopBtn, panel.OnDealOfTheDayShopBtnClick),
            (panel.firstPurchaseShopBtn, panel.OnFirstPurchaseShopBtnClick),
        ];
        foreach (var (button, open) in shops)
            button.OnClick(open).Sound = CommonSound.SFX_BUY_BTN_PRESS;
    }

    /// <param name="side">-1 and 1 for the left and right half, 0 for the whole width.</param>
    static Button ShopButton(string text, Finish finish, int side) =>
        Kit.Button(Kit.Text(text, 44), finish, side == 0 ? ShopWidth : HalfShopWidth, TopButtonHeight).Named(text).At(side * ShopWidth / 4, TopY);

    static ProgressBar LevelBar(float width)
    {
        var percent = Kit.Text("0%", 28).At(12, 0);
        var bar = Kit.Bar(width, 48, Finish.Sapphire, percent);
        // The cast drops the remainder, so 0.996 reads 99% and 100% waits for a full bar.
        bar.Changed += fraction => percent.SetNumber((int)(fraction * 100), suffix: "%");
        bar.Thumb = Kit.Glow(64, Palette.Blue).Blinking();
        // The glow becomes a sibling of the fill, not its child. Kit.Bar must already have given
        // the fill a parent.
        bar.Foreground.Node.Parent!.Add(bar.Thumb);
        return bar;
    }

    /// <summary>An animator whose one motion swells the node through those sizes and back.</summary>
    static Animator Jolt(Node node, string state, params ReadOnlySpan<Keyframe> sizes) =>
        new Animator().State("idle").State(state, new Clip(0.7f).Scale(node, [1, .. sizes, 1]), then: "idle").On(node);
}
