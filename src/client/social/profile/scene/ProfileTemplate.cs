/*
 * Lays out the profile as a book with two pages, the player's card and the ranking, and a picture
 * chooser above them. Build creates the popup with the labels, gauge and editors that it fills
 * later. Identity, Stats and Chooser then place those same objects and connect the buttons to the
 * popup's handlers.
 */
namespace Talvoro.Client;

static partial class ProfileTemplate
{
    /// <summary>
    /// The card is 410 wide and spans -625 to -215, and the stats span -200 to 620, so 15 is left
    /// between them. A change to one of these numbers moves that gap.
    /// </summary>
    const float CardX = -420;
    const float StatsX = 210;
    const float StatsWidth = 820;

    [Template(Popup.PROFILE_POPUP)]
    static Node Build()
    {
        // One label serves twice: the popup writes the percentage into it and the gauge displays
        // it. It therefore has to exist before the popup is put together.
        var experience = Kit.Text("", 28);
        var popup = new ProfilePopup
        {
            balance = Kit.Amount(50, 420),
            bestBigWin = Kit.Amount(50, 420),
            bestBalance = Kit.Amount(50, 420),
            friendCount = Kit.Amount(50, 420),
            experience = experience,
            expGauge = Kit.Bar(270, 48, Finish.Sapphire, experience),
            level = Kit.Text("", 36, 56),
            userNumber = Kit.Caption("", 28, 340),
            nickname = Kit.Text("", 44, 320),
            vipInfo = new VipInfoView { icon = Kit.Icon("badge_0", 122), vipName = Kit.Heading("", 50, 420), vipNameUpperCase = true },
            profileImage = Avatars.Build(260),
            nicknameEditor = Kit.TextField(370, 76, maxLength: 24),
            nicknameEditorBg = new Node("NameEditor").Hidden(),
            profileEditor = new Node("PictureChooser").Hidden(),
            profileEditorScrollView = SocialKit.Pages(1000, 400, columns: 5, rows: 2),
            profileEditorPrefab = PictureChoice,
        };
        // Players type this name themselves, so it is shown as plain text and nothing in it is
        // read as formatting.
        popup.nickname.Markup = false;
        var card = new Node("Card", Identity(popup).At(CardX, -50), Stats(popup).At(StatsX, -50));
        // The ranking starts hidden to agree with the PROFILE tab, which starts switched on. From
        // then on each tab shows or hides its own page.
        var (ranking, tabs) = (Ranking().Hidden(), new ToggleGroup());
        return popup.InBook(
            card,
            ranking,
            Kit.Across(
                390,
                SocialKit.BookTab("PROFILE", "social_card", tabs, on: true).OnChange(card.SetActive),
                SocialKit.BookTab("RANKING", "social_trophy", tabs).OnChange(ranking.SetActive)).At(0, SocialKit.TabY - 10),
            Chooser(popup));
    }

    /// <summary>
    /// The name editor has the size and place of the name plate, 370 by 76 at (0, -5), so it covers
    /// the old name while it is open. The picture and the pencil button both open the chooser.
    /// </summary>
    static Node Identity(ProfilePopup popup) => Kit.Card(410, 780, Finish.Sapphire).Holding(
        Kit.Rays(400).At(0, 200),
        Kit.TapArea(260, 260, popup.profileImage).OnClick(popup.OnClickProfileImageEditor).At(0, 200),
        Kit.IconButton("icon_edit", Finish.Amber, 80).Named("EditPicture").OnClick(popup.OnClickProfileImageEditor).At(125, 85),
        Kit.Spark().At(-128, 322),
        new Sprite("social_name_plate", 370, 76).Holding(popup.nickname).At(0, -5),
        popup.userNumber.At(0, -68),
        Kit.Button("CHANGE NAME", Finish.Amethyst, 310, 76).OnClick(popup.OnClickNicknameEditor).At(0, -145),
        Kit.Divider(350).At(0, -215),
        Kit.Caption("LEVEL", 28).At(34, -256),
        popup.expGauge.At(34, -305),
        Kit.Icon("star", 124).Holding(popup.level.At(0, -4)).At(-120, -296),
        popup.nicknameEditorBg.Add(Kit.Halo(370, 76).Blinking(0.6f), popup.nicknameEditor).At(0, -5));

    /// <summary>
    /// Rows 146 high at steps of 158 leave 12 between them. The VIP row uses the icon and name that
    /// Build gave to vipInfo, so neither is null here and SetVipInfoView changes what the row
    /// shows.
    /// </summary>
    static Node Stats(ProfilePopup popup) => Kit.Down(
        158,
        Stat(Kit.Icon("coin_pile", 120), "CHIPS", popup.balance, Kit.Button("BUY", Finish.Emerald, 200, 84).Named("GoStore").OnClick(popup.OnClickGoStore)),
        Stat(Kit.Icon("social_win", 124), "BEST WIN", popup.bestBigWin),
        Stat(Kit.Icon("social_chips", 124), "BEST BALANCE", popup.bestBalance),
        popup.vipInfo.Holding(Stat(
            popup.vipInfo.icon!, "VIP RANK", popup.vipInfo.vipName!,
            Kit.Button("STATUS", Finish.Amber, 200, 84).OnClick(popup.OnClickGoVipStatus))),
        Stat(Kit.Icon("social_friends", 124), "FRIENDS", popup.friendCount, Kit.Button("ADD", Finish.Sapphire, 200, 84).OnClick(popup.OnClickGoFriend)));

    /// <summary>
    /// The value starts at -240 and may be 420 wide, so it ends at 180. A button 200 wide at 290
    /// begins at 190, which leaves 10 between them; a wider value or button would make them touch.
    /// </summary>
    static Node Stat(Node icon, string caption, Label value, Button? button = null)
    {
        var row = Kit.Card(StatsWidth, 146).Holding(
            Kit.Glow(170).Faded(0.6f).At(-325, 0), icon.At(-325, 0), Kit.Caption(caption, 28).LeftAt(-240, 34), value.LeftAt(-240, -18));
        return button is null ? row : row.Holding(button.At(290, 0));
    }

    /// <summary>
    /// The panel order lifts the chooser above the pages. Its node was made hidden and appears when
    /// OnClickProfileImageEditor turns it on.
    /// </summary>
    static Node Chooser(ProfilePopup popup) => popup.profileEditor.With(new Panel { Order = 1 }).Add(
        Kit.Dimmer(),
        Kit.Board(1140, 800, Finish.Sapphire).Springing().Holding(
            Kit.Ribbon("CHOOSE A PICTURE", 800).At(0, 386),
            popup.profileEditorScrollView.At(0, 100),
            Kit.Button("CANCEL", Finish.Slate, 320).OnClick(popup.OnClickCancelProfileImage).At(-190, -285),
            Kit.Button("SAVE", Finish.Emerald, 320).OnClick(popup.OnClickConfirmProfileImage).At(190, -285)));

    /// <summary>
    /// SetProfileEditor and the confirm handler look for a ProfileImageLoader below the toggle, so
    /// the avatar must stay inside it. The tap area reaches 5 beyond the picture on each side and
    /// still fits the 200 by 200 cell of the five by two page.
    /// </summary>
    static Node PictureChoice()
    {
        var chosen = new Node("Chosen", Kit.Halo(160, 160), Kit.Icon("social_done", 64).Springing().At(62, -62));
        return new Toggle { OnLook = chosen }.With(new Button(collider: new Collider(170, 170))).Holding(Avatars.Build(160), chosen);
    }
}
