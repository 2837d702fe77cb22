/*
 * Builds the node trees of three popups: the full settings, the web build's settings and the
 * download notice. Each method marked Template makes the popup object and its controls, then lays
 * those same nodes out, so the popup's code and the screen share one instance of each label and
 * toggle. The helpers below them draw single pieces such as a row, the account card or a switch.
 * Setting values are read and stored by the popup classes; here nodes are only placed and buttons
 * tied to handlers.
 */
namespace Talvoro.Client;

static class SettingsPopups
{
    const float RowWidth = 640;
    const float RowStep = 112;
    const float AccountWidth = 500;
    const int ThumbTravel = 36;

    /// <summary>
    /// The order here is the order on screen. Web takes the last entry by position, so the jackpot
    /// row must stay last. A flag may appear only once, because Full builds a dictionary keyed by
    /// it and a repeat would throw.
    /// </summary>
    static readonly IReadOnlyList<(Settings.Flag Flag, string Icon, string Text)> Rows =
    [
        (Settings.Flag.Sound, "icon_sound", "SOUND"),
        (Settings.Flag.Notification, "icon_mail", "NOTIFICATIONS"),
        (Settings.Flag.TimeBonusNotification, "icon_clock", "TIME BONUS ALERTS"),
        (Settings.Flag.KeepScreenOnAutoSpin, "icon_refresh", "SCREEN ON IN AUTO SPIN"),
        (Settings.Flag.JackpotBroadCast, "icon_trophy", "JACKPOT MESSAGES"),
    ];

    [Template(Popup.SETTING_POPUP)]
    static Node Full()
    {
        // Held in variables because each is both placed in the tree and handed to the popup, which
        // fills it in when opened.
        var (name, picture) = (Kit.Text("", 42, AccountWidth - 60), Portrait());
        // With markup off, a user name that contains tag characters is shown letter for letter.
        name.Markup = false;
        var popup = new SettingsPop
        {
            toggles = Rows.ToDictionary(row => row.Flag, row => Switch().Named(row.Text)),
            guestSet = new Node("Guest",
                Kit.Body("Connect to play with friends and keep your chips safe.", 32, AccountWidth - 70, 110).At(0, 62),
                Kit.Button("CONNECT", Finish.Sapphire, 380).OnClick(SettingsPop.OnClickLogin).At(0, -64)),
            socialSet = new Node("Social", picture.At(0, 42), name.At(0, -86)),
            labelName = name,
            profile = picture,
            myIdLabel = Kit.Text("", 36, 250),
            labelVer = Kit.Caption("", 30),
            logoutPop = new Node("LogoutQuestion").Hidden(),
        };

        // Fetches each toggle back from the popup by flag, so the row shows the very switch that
        // InitBeforeOpen wires. Rows are 100 high and 112 apart, which leaves gaps of 12.
        var rows = Kit.Down(RowStep, [.. Rows.Select(row => Row(row.Icon, row.Text, popup.toggles[row.Flag]))]);
        var links = Kit.Across(
            330,
            Kit.Button("PRIVACY POLICY", Finish.Amethyst, 310, 76).OnClick(SettingsPop.OnPrivacyPolicyClick),
            Kit.Button("TERMS OF SERVICE", Finish.Amethyst, 310, 76).OnClick(SettingsPop.OnTermsOfServicesClick));
        // The logout question needs the popup's own click handlers, so its content can be added
        // only once the popup exists. It starts hidden, and OnClickLogout shows it.
        return popup.InDialog("SETTINGS", 1300, 860, rows.At(-270, 36), links.At(-270, -318), Account(popup).At(340, 0))
            .Add(popup.logoutPop.Add(LogoutQuestion(popup)));
    }

    [Template(Popup.SETTING_POPUP_GL)]
    static Node Web()
    {
        // Borrows the icon and text of the jackpot row. The flag is dropped, as SettingsPop_gl
        // names it itself.
        var (_, icon, text) = Rows[^1];
        var popup = new SettingsPop_gl { toggleJackpot = Switch().Named(text), labelId = Kit.Text("", 36, 250) };

        // The gear on its medal, as on the app's messages, in a turning light, beside the two rows in a sunken card. The board
        // stands in a shade and a light of its own with a glowing rim, dimmed or not, so that it reads as the screen in front rather
        // than a panel left open over the lobby.
        var rows = Kit.Inset(RowWidth + 60, 300).Holding(Row(icon, text, popup.toggleJackpot).At(0, 62), IdRow(popup.labelId, RowWidth).At(0, -62));
        // Halo, board, close button and ribbon all follow these two: the ribbon is 1160 - 220 =
        // 940 wide and sits at 560 / 2 - 14 = 266.
        const float Width = 1160, Height = 560;
        popup.closeBtn = Kit.CloseButton(Width, Height);
        var shade = new Sprite("glow_white", 2900, 1700) { Color = Palette.Ink }.Faded(0.92f);
        var light = Kit.Glow(1900, Palette.Lilac).Scaled(1, 0.62f).Faded(0.3f);
        var rays = Kit.Rays(520, Palette.Gold).Faded(0.22f).At(-360, -20);
        // The children run from back to front. Moving the shade down the list would lay it over
        // the board.
        return popup.In(Kit.Overlay(
            shade,
            light,
            Kit.Halo(Width, Height),
            Kit.Board(Width, Height).With(new Collider()),
            Kit.Ribbon("SETTINGS", Width - 220).At(0, Height / 2 - 14),
            rays,
            MessagePopups.Emblem("icon_settings").At(-360, -20),
            rows.At(160, -20),
            popup.closeBtn).Named("Dialog"));
    }

    [Template(Popup.DOWNLOAD_POPUP)]
    static Node Download()
    {
        // The label is made without words and the buttons without click handlers; DownloadPopup
        // gets the references to them.
        var popup = new DownloadPopup
        {
            textLabel = MessagePopups.Words(),
            confirmBtn = Kit.Button("OK", width: 380).At(0, SimplePopup.ButtonY),
            closeBtn = MessagePopups.CornerClose(),
        };
        return popup.In(MessagePopups.Message(Kit.Text("NEW GAME", 56), MessagePopups.Emblem("lobby_download"), popup.textLabel, popup.confirmBtn, popup.closeBtn));
    }

    /// <summary>
    /// guestSet and socialSet share one spot in the card, which works because only one of them is
    /// shown. COPY is centred at 500 / 2 - 82 = 168 and, being 130 wide, ends 17 short of the row's
    /// edge.
    /// </summary>
    static Node Account(SettingsPop popup) => new(
        "Account",
        Kit.Inset(AccountWidth, 324).Holding(popup.guestSet, popup.socialSet).At(0, 148),
        IdRow(popup.myIdLabel, AccountWidth).At(0, -76)
            .Holding(Kit.Button("COPY", Finish.Amber, 130, 68).OnClick(SettingsPop.CopyIdClipboard).At(AccountWidth / 2 - 82, 0)),
        Kit.Button("LOG OUT", Finish.Ruby, AccountWidth, 96).OnClick(popup.OnClickLogout).At(0, -188),
        Kit.Caption("VERSION", 30).RightAt(10, -318),
        popup.labelVer.LeftAt(24, -318));

    static Node LogoutQuestion(SettingsPop popup) => MessagePopups.Message(
        Kit.Text("LOG OUT", 56),
        MessagePopups.Emblem("icon_farewell"),
        MessagePopups.Words("Do you really want\nto log out?"),
        Kit.Button("OK", Finish.Emerald, 380).OnClick(popup.ClickLogoutOK).At(-SimplePopup.ButtonX, SimplePopup.ButtonY),
        Kit.Button("CANCEL", Finish.Ruby, 380).OnClick(popup.ClickLogoutCancel).At(SimplePopup.ButtonX, SimplePopup.ButtonY));

    /// <summary>
    /// Positions count from the row's centre, so its edges are at -320 and 320. The icon sits at
    /// -268, the text runs from -220 to 140 at most, and the toggle's 160 wide touch area spans 150
    /// to 310.
    /// </summary>
    static Node Row(string icon, string text, ToggleButton2 toggle) => Kit.Row(RowWidth, 100).Holding(
        Kit.Icon(icon, 62).At(-RowWidth / 2 + 52, 0),
        Kit.Text(text, 34, RowWidth - 280).LeftAt(-RowWidth / 2 + 100, 0),
        toggle.At(RowWidth / 2 - 90, 0));

    /// <summary>
    /// The id starts 80 in from the left edge: at -170 in the 500 wide account card, at -240 in the
    /// 640 wide web row.
    /// </summary>
    static Sprite IdRow(Label id, float width) =>
        Kit.Row(width, 100).Holding(Kit.Caption("ID", 34).LeftAt(-width / 2 + 28, 0), id.LeftAt(-width / 2 + 80, 0));

    /// <summary>
    /// The thumb starts at the first of its two poses, and each word stands on the side the thumb
    /// has left. The lit picture comes after the unlit one and before the thumb, so when shown it
    /// covers OFF but not the thumb.
    /// </summary>
    static ToggleButton2 Switch()
    {
        var thumb = new Sprite("knob").At(-ThumbTravel, 0);
        var lit = new Sprite("switch_on").Holding(Kit.Text("ON", 26).At(-26, 0));
        var toggle = new ToggleButton2 { thumb = thumb, onLook = lit, poses = (-ThumbTravel, ThumbTravel) };
        return toggle.With(new Collider(160, 90)).Holding(new Sprite("switch_off"), Kit.Caption("OFF", 26).At(25, 0), lit, thumb);
    }

    /// <summary>
    /// The texture lies inside loadedImage, which starts hidden, so the person icon is what shows
    /// first.
    /// </summary>
    static ProfileImageLoader Portrait()
    {
        var texture = new Sprite("", 150, 150);
        var loader = new ProfileImageLoader
        {
            texture = texture,
            defaultImage = Kit.Card(160, 160, Finish.Sapphire).Holding(Kit.Icon("icon_person", 110)),
            loadedImage = new Node("Picture", texture, Kit.Frame(166, 166)).Hidden(),
        };
        return loader.Holding(loader.defaultImage, loader.loadedImage);
    }
}
