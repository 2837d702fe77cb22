/*
 * Builds the lobby's bottom bar: three places for buttons on each side and the bonuses in the
 * middle. BottomBar makes the labels and buttons, gives them to a LobbyBottomScript as fields, and
 * then adds the same objects to the tree, while BarX turns a place number into a position. Several
 * buttons share a place, since they are alternatives for the script to switch between.
 */
namespace Talvoro.Client;

static partial class LobbyScene
{
    const float BarHeight = 118;

    /// <summary>The room that the bar keeps in its middle for the bonuses.</summary>
    const float BarMiddleWidth = 500;

    // The free pass sits over the bar, in the strip below the lowest tiles, so that no tile covers it, and high enough in that strip
    // to clear the crown of the VIP ROOM button under it.
    const float PassWidth = 230;
    const float PassHeight = 56;
    /// <summary>
    /// The least gap to the screen's right edge. The pass is centred on place 3 unless that would
    /// break the gap: on a screen 1700 wide place 3 is at 750, but 850 - 115 - 12 = 723 is less, so
    /// 723 is used.
    /// </summary>
    const float PassMargin = 12;
    /// <summary>
    /// The gap between the bar's top edge and the pass: its centre is at (118 + 56) / 2 + 20 = 107,
    /// so its lower edge is at 79, over the bar's top at 59.
    /// </summary>
    const float PassLift = 20;

    static Node BottomBar(LobbyManager manager)
    {
        var (gifts, requests, pass) = (Kit.Text("", 30), Kit.Text("", 30), Kit.Text("", 24, PassWidth - 100));
        // Both stand at place 3, so showing them together would stack one on the other.
        var (toVip, toLobby) = (BarButton("lobby_vip_room", "VIP ROOM", 3), BarButton("lobby_home", "LOBBY", 3));
        var bar = new LobbyBottomScript
        {
            lobbyManager = manager,
            fbLoginWithBonus = BarButton("lobby_connect", "CONNECT", -1).OnClick(LobbyBottomScript.OnFbLogInClick)
                .Holding(Tag("BONUS", Finish.Ruby, 130).Scaled(0.62f).At(48, 66)),
            fbLoginWithoutBonus = BarButton("lobby_connect", "CONNECT", -1).OnClick(LobbyBottomScript.OnFbLogInClick),
            guest = new Node("Guest"),
            player = BarButton("lobby_shop", "SHOP", -1).OnClick(LobbyBottomScript.OnCoinBtnClick),
            vipWheel = BarButton("lobby_vip_wheel", "VIP WHEEL", -1).OnClick(manager.OnClickVipWheel),
            inboxCountContainer = Kit.Badge(gifts).At(52, 62),
            inboxCount = gifts,
            requestCountContainer = Kit.Badge(requests).At(52, 62),
            requestCount = requests,
            mainToVipButton = toVip,
            vipToMainButton = toLobby,
            vipFreePassIcon = Kit.Tooltip(PassWidth, PassHeight).Holding(Kit.Caption("PASS", 22).At(50 - PassWidth / 2, 0), pass.At(50, 0))
                .At(Math.Min(BarX(3), Screen.Width / 2 - PassWidth / 2 - PassMargin), (BarHeight + PassHeight) / 2 + PassLift).Named("FreePass").Hidden(),
            vipFreePassLabel = pass,
        };
        // These clicks need the script itself, which cannot be named inside its own initializer,
        // so they are tied afterwards.
        toVip.OnClick(bar.ClickToVipRoom);
        toLobby.OnClick(bar.ClickToLobby);

        return bar.At(0, Screen.Bottom + BarHeight / 2).With(new Panel { Order = Panels.Order }).Holding(
            Kit.Band(BarHeight, atFoot: true).With(new Collider()),
            BarButton("lobby_inbox", "INBOX", -3).OnClick(manager.OnClickGift).Holding(bar.inboxCountContainer),
            BarButton("lobby_friends", "FRIENDS", -2).OnClick(manager.OnClickFriends).Holding(bar.requestCountContainer),
            bar.guest.Add(bar.fbLoginWithBonus, bar.fbLoginWithoutBonus),
            bar.player,
            bar.vipWheel,
            BarButton("lobby_stamps", "STAMPS", 1).OnClick(() => manager.ShowDailyStamp(bOpenedAtLobbyInit: false)),
            BarButton("lobby_wheel", "WHEEL", 2).OnClick(manager.ShowDailyWheel),
            toVip,
            toLobby,
            bar.vipFreePassIcon,
            BarBonuses(manager));
    }

    /// <summary>Three places on each side of the middle, counted outward.</summary>
    static float BarX(int place)
    {
        // The width outside the middle is shared by six places, and the cap keeps them from
        // drifting apart on a wide screen. With a width of 1700 the step is 200, so place 2 is at
        // 250 + 1.5 * 200 = 550 and place -3 at -750.
        var step = Math.Min((Screen.Width - BarMiddleWidth) / 6, 260);
        return Math.Sign(place) * (BarMiddleWidth / 2 + (Math.Abs(place) - 0.5f) * step);
    }

    /// <summary>
    /// The caption also becomes the node's name, so the two CONNECT buttons share one name.
    /// </summary>
    static Button BarButton(string icon, string caption, int place) =>
        Kit.TapArea(150, 170, Kit.Icon(icon, 140).At(0, 22), Kit.Text(caption, 28, 150).At(0, -52)).At(BarX(place), 18).Named(caption);
}
