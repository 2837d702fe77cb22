/*
 * Assembles the friends popup from its three pages, the book tabs that lead to them and the badge
 * on the invite tab, and holds the measures and small parts that the pages share. Build creates
 * the pages before they are placed in the popup, so Calling looks the popup up at the press, by
 * climbing from the button's node. Such a button must by then hang somewhere under the popup.
 */
namespace Talvoro.Client;

static partial class SocialTemplate
{
    const float ListWidth = 1270;
    const float RowWidth = 1220;
    const float RowHeight = 120;
    /// <summary>
    /// Rows of 120 at this pitch leave a gap of 8.
    /// </summary>
    const float RowPitch = 128;
    const float FootY = -405;

    [Template(Popup.FRIENDS_POPUP)]
    static Node Build()
    {
        // The label is made first because the badge draws it and requestCount keeps it for
        // updates.
        var (tabs, count) = (new ToggleGroup(), Kit.Text("", 30));
        var popup = new SocialPopup
        {
            toggleInbox = SocialKit.BookTab("INBOX", "social_inbox", tabs),
            toggleFriends = SocialKit.BookTab("FRIENDS", "social_friends", tabs),
            toggleInvite = SocialKit.BookTab("INVITE", "social_invite", tabs),
            inbox = Inbox().Hidden(),
            friends = Friends().Hidden(),
            invite = Invite().Hidden(),
            requestCountContainer = Kit.Badge(count).Pulsing(1.12f).At(165, 42),
            requestCount = count,
        };
        return popup.InBook(
            popup.inbox,
            popup.friends,
            popup.invite,
            Kit.Across(390, popup.toggleInbox, popup.toggleFriends, popup.toggleInvite.Holding(popup.requestCountContainer))
                .At(-20, SocialKit.TabY - 10));
    }

    /// <summary>Wires a button to the popup that it will be part of.</summary>
    static Button Calling(this Button button, Action<SocialPopup> action) => button.OnClick(() => action(button.Node.FindAbove<SocialPopup>()!));

    /// <summary>A player's card that runs rightward from its picture, which is on the node.</summary>
    static FriendInfoView PlayerCard(float nameWidth, float nameSize = 36)
    {
        // The picture reaches 48 to the right of the node, so the name at 64 starts 16 beyond it.
        var view = new FriendInfoView
        {
            profile = Avatars.Build(96),
            lbUserName = Kit.PlayerName(nameSize, nameWidth).LeftAt(64, 25),
            lbLevel = Kit.Text("", 28, 70).LeftAt(108, -26),
            sprVipIcon = Kit.Icon("badge_0", 50).At(196, -24),
            goFacebook = Kit.Icon("social_mark", 40).At(40, -38),
        };
        return view.Holding(view.profile, view.lbUserName, Kit.Icon("star", 42).At(84, -24), view.lbLevel, view.sprVipIcon, view.goFacebook);
    }

    static Node DoneMark(string text) =>
        new Node(text, Kit.Icon("social_done", 72).At(-110, 0), Kit.Text(text, 36).Tinted(Palette.Green).LeftAt(-64, 0)).Springing();

    static Sprite Foot() => Kit.Divider(ListWidth).At(0, FootY + 66);
}
