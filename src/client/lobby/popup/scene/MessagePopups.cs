namespace Talvoro.Client;

/// <summary>The layouts of the app's plain messages.</summary>
public static class MessagePopups
{
    const float BoardY = -50;
    const float BoardWidth = 1100, BoardHeight = 660;
    /// <summary>The middle of the card that holds a message's words.</summary>
    public const float WordsX = 150, WordsY = -10;
    const float EmblemX = -340, MedalSize = 300;
    const float CardWidth = 680, CardHeight = 330;

    /// <summary>The strip under a notice's picture that holds its "not again today" box, inside the board.</summary>
    const float NoticeFoot = 120;

    /// <summary>The start scene's maintenance notice, hidden until it is needed.</summary>
    public static MaintenancePopup Maintenance()
    {
        var popup = new MaintenancePopup
        {
            labelTitle = Kit.Text("", 56),
            labelMessage = Words(),
            btnOK = Kit.Button("OK", width: 380).At(0, SimplePopup.ButtonY),
        };
        var dialog = Message(popup.labelTitle, Emblem("icon_clock"), popup.labelMessage, popup.btnOK).With(new Panel { Order = PopupManager.InGameOrder });
        return popup.On(dialog.With(Motion.PopIn())).Named("Maintenance").Hidden();
    }

    [Template(Popup.SIMPLE_POPUP)]
    static Node Simple()
    {
        var popup = new SimplePopup
        {
            titleLabel = Kit.Text("", 56),
            textLabel = Words(),
            confirmBtn = Kit.Button("RETRY", width: 380).At(0, SimplePopup.ButtonY),
            closeBtn = Kit.Button("CANCEL", Finish.Ruby, 380).Hidden(),
            warningIcon = Emblem("icon_warning"),
            questionIcon = Emblem("icon_question").Hidden(),
        };
        popup.picturesByTitle[ConnectionLost.Title] = Emblem("icon_no_signal").Hidden();
        popup.picturesByTitle[SlotErrors.StartErrorTitle] = Emblem("icon_slot_stalled").Hidden();
        popup.picturesByTitle[NetworkManager.SessionExpiredTitle] = Emblem("icon_session_expired").Hidden();
        popup.picturesByTitle[NetworkManager.RequestErrorTitle] = Emblem("icon_request_failed").Hidden();
        popup.picturesByTitle[StartScene.NeedUpdateTitle] = Emblem("icon_update").Hidden();
        popup.picturesByTitle[StartScene.WrongVersionTitle] = Emblem("icon_update").Hidden();
        popup.picturesByTitle[StartScene.VersionInfoFailedTitle] = Emblem("icon_no_signal").Hidden();
        popup.picturesByTitle[SimplePopup.MaintenancePicture] = Emblem("icon_clock").Hidden();

        // The same face as the maintenance notice: an emblem on its medal beside the words, on the board itself.
        return popup.In(Message(
            popup.titleLabel, [popup.warningIcon, popup.questionIcon, .. popup.picturesByTitle.Values, popup.textLabel, popup.confirmBtn, popup.closeBtn]));
    }

    /// <summary>The words of a message, beside its emblem.</summary>
    public static Label Words(string text = "") => Kit.Body(text, 44, 620, 300).At(WordsX, WordsY);

    /// <summary>A message's picture on its gilt medal, in its light at the left of the words.</summary>
    public static Node Emblem(string icon) =>
        Kit.Glow(460).Holding(Kit.Icon(Medal(icon), MedalSize), Kit.Icon(icon, 220).Swaying()).At(EmblemX, WordsY);

    /// <summary>The medal in the colour of the message's kind, so that a warning, a lost line and a wait are told apart at a glance.</summary>
    static string Medal(string icon) => icon switch
    {
        "icon_warning" or "icon_request_failed" => "message_medal_ruby",
        "icon_no_signal" => "message_medal_sapphire",
        "icon_clock" or "icon_session_expired" or "shop_delay" => "message_medal_amber",
        "icon_slot_stalled" or "icon_farewell" or "icon_update" => "message_medal_emerald",
        _ => "message_medal",
    };

    /// <inheritdoc cref="Emblem(string)"/>
    public static Node Emblem(Node picture) => Kit.Glow(400).Holding(picture.Swaying()).At(EmblemX, WordsY);

    /// <summary>A close button on the corner of a message's board.</summary>
    public static Button CornerClose()
    {
        var close = Kit.CloseButton(BoardWidth, BoardHeight);
        close.Node.Y += BoardY;
        return close;
    }

    [Template(Popup.NOTICE_POPUP)]
    static Node Notice()
    {
        var (width, height) = (1100, 680);
        var (boardWidth, boardHeight) = (width + 70, height + 70 + NoticeFoot);
        var popup = new NoticePopup
        {
            image = new Sprite("", width, height) { KeepAspect = true },
            replay = Kit.Checkbox("Don't show this again today", textWidth: 420).Named("NoShow").At(-210, -boardHeight / 2 + NoticeFoot / 2 + 4),
            tfLoading = Kit.Spinner(),
            apology = new Node(
                "Apology", Kit.Rays(620).At(0, 90), Kit.Icon("icon_mail", 280).At(0, 90).Swaying(), Kit.Heading("NEWS ON ITS WAY", 76).At(0, -150),
                Kit.Body("We could not load this notice. Please look again later.", 38, 1000, 70).At(0, -245)).Hidden(),
            confirmBtn = new Button(collider: new Collider(width, height)).Named("NoticePicture"),
            closeBtn = Kit.CloseButton(boardWidth, boardHeight),
        };
        popup.replay.Node.Add(Kit.Card(540, 88).At(210, 0));
        popup.replay.Node.Children[^1].SiblingIndex = 0;
        var page = new Node("Page", popup.image, popup.apology, popup.tfLoading, popup.confirmBtn).At(0, NoticeFoot / 2);
        return popup.In(Kit.Dialog(boardWidth, boardHeight, page, popup.replay, popup.closeBtn));
    }

    [Template(Popup.TOOLTIP)]
    static Node Tooltip()
    {
        var popup = new TooltipPopup
        {
            widget = new Node("Bubble").Springing(),
            frame = Kit.Tooltip(0, 0),
            edge = new Sprite("tooltip_arrow"),
            textLabel = Kit.Text("", 32),
        };
        // A tap anywhere closes it, so what lies under it is veiled lightly: the bubble is what is being read, not the tile it crosses.
        var veil = ColorFill.FullScreen(Color.Hex(0x06010f, 0.38f)).Named("Veil");
        return popup.With(Collider.Blocker().OnClick(popup.OnTooltipClick)).Holding(veil, popup.widget.Holding(popup.frame, popup.edge, popup.textLabel));
    }

    [Template(TooltipDelayedPurchase.Path)]
    static Node DelayedPurchase()
    {
        var notice = new TooltipDelayedPurchase();
        var bubble = Kit.Tooltip(620, 170).At(Screen.Right - 340, 340).Springing().Holding(
            new Sprite("tooltip_arrow").At(170, 89),
            Kit.Icon("icon_mail", 110).At(-225, 0),
            Kit.Body("Your purchase has arrived. Collect it from your [ffd75e]inbox[-]!", 34, 430, 140).At(65, 0));
        return notice.With(new Panel { Order = PopupManager.TooltipOrder }).With(Collider.Blocker().OnClick(notice.OnClick)).Holding(bubble);
    }

    /// <summary>One face for every message. Their titles come in the case that the features wrote, and are all drawn in capitals.</summary>
    public static Node Message(Label title, params ReadOnlySpan<Node> content)
    {
        title.Capitals = true;
        var board = Kit.JewelledBoard(BoardWidth, BoardHeight).At(0, BoardY);
        var card = new Sprite("message_card", CardWidth, CardHeight).At(WordsX, WordsY);
        return Kit.Overlay([board, card, Kit.Ribbon(title, 880).At(0, BoardY + 316), .. content]);
    }
}
