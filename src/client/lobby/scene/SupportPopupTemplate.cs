/*
 * Builds the support popup: a page to pick a topic and write a message, a page of thanks, and a
 * page with support's answer. Support creates the labels, the field and the buttons, hands them to
 * a LobbyCSPop, and wraps its three pages in one dialog. The small methods below it make the parts
 * that need settings of their own, such as the category grid and the passages of typed text.
 */
namespace Talvoro.Client;

static class SupportPopupTemplate
{
    const float Width = 1320;
    const float Height = 880;
    const float TextWidth = 1180;
    const int LongestQuestion = 1000;

    /// <summary>
    /// The order has to match the list of types in LobbyCSPop, which looks up the type by the index
    /// of the picked button: POSTING is index 2 in both.
    /// </summary>
    static readonly string[] Categories = ["BONUS & FREE CHIPS", "GIFTS & FRIENDS", "POSTING", "PURCHASING", "TECHNICAL", "GENERAL"];

    [Template(Popup.CS_POPUP)]
    static Node Support()
    {
        var categories = CategoryRows();
        var (date, message) = (Kit.Caption("", 26), Letter(Kit.TextField(TextWidth, 290, "Tell us what happened...", LongestQuestion)));
        var (answerDate, question, answer) = (Kit.Caption("", 26), Passage(170), Passage(290));
        // The send button stands beside the message frame, not in it, so the popup has to show and
        // hide the two separately.
        var send = Kit.Button("SEND", width: 360).At(0, -350);
        var frame = new Node(
            "Message", Kit.Text("YOUR MESSAGE", 32).LeftAt(-TextWidth / 2, 46), date.RightAt(TextWidth / 2, 46), message.At(0, -128),
            PolicyLink().LeftAt(-TextWidth / 2, -350).With(new OpenUrlLabel()));
        // The thank-you page starts hidden, and the popup picks between the other two when it is
        // shown.
        var popup = new LobbyCSPop
        {
            p1 = new Node("Question", Kit.Text("WHAT CAN WE HELP YOU WITH?", 40).At(0, 316), categories, Invitation(), frame, send),
            p2 = new Node(
                "Thanks", Kit.Rays(700).At(0, 110), new Sprite("lobby_support", 340, 340).At(0, 110).Bobbing(), Kit.Heading("THANK YOU!", 96).At(0, -130),
                Kit.Body("Your message is on its way. Our answer will be waiting for you here.", 40, 900, 120).At(0, -270)).Hidden(),
            p3 = new Node(
                "Answer", Kit.Text("YOUR QUESTION", 34).LeftAt(-TextWidth / 2, 300), answerDate.RightAt(TextWidth / 2, 300),
                Kit.Inset(TextWidth, 210).Holding(question).At(0, 166), Kit.Heading("OUR ANSWER", 40).LeftAt(-TextWidth / 2 + 96, 0),
                new Sprite("lobby_support", 110, 110).At(-TextWidth / 2 + 44, 4),
                Kit.Well(TextWidth, 340).Holding(answer).At(0, -210)),
            btns = categories,
            p1Frame = frame,
            btnSend = send,
            labelDate = date,
            labelMessage = message,
            labelDateP3 = answerDate,
            labelQ = question,
            labelA = answer,
        };
        send.OnClick(popup.ClickSendBtn);
        return popup.In(Kit.Dialog(
            "SUPPORT", Width, Height, popup.p1, popup.p2, popup.p3, Kit.CloseButton(Width, Height).OnClick(popup.ClickXBtn)));
    }

    /// <summary>A message is written on a ruled sheet of notepaper in a gilt frame.</summary>
    static TextInput Letter(TextInput field)
    {
        // The field must contain a sprite: without one this line throws while the popup is being
        // built.
        field.Node.Find<Sprite>()!.SpriteName = "lobby_support_paper";
        return field;
    }

    /// <summary>It lies under the message field, which covers it once a category is picked.</summary>
    static Node Invitation() => new(
        "Invitation", new Sprite("lobby_support", 230, 230).At(0, -100), Kit.Body("Pick a topic above, then write to us.", 40, 900, 60).At(0, -236));

    /// <summary>
    /// The address is read while the popup is built, so the list of addresses has to be loaded by
    /// then.
    /// </summary>
    static Label PolicyLink() =>
        Kit.Body($"Read our [8fe3ff][url={DataBase.Instance.OpenUrls.url_policy}]Privacy Policy[/url][-]", 28);

    static LobbyCSSelectBtns CategoryRows()
    {
        const float ButtonWidth = 384, ButtonHeight = 84;
        // The two arrays run in step, one entry for each category. The selected look is a plain
        // sprite with no button, so a picked category cannot be clicked again.
        var buttons = new LobbyCSSelectBtns
        {
            onBtns = [.. Categories.Select(name => (Node)new Sprite("button_amber", ButtonWidth, ButtonHeight).Holding(Caption(name)))],
            offBtns = [.. Categories.Select(name => Kit.Button(Caption(name), Finish.Sapphire, ButtonWidth, ButtonHeight))],
        };
        // Both looks of a category go into one cell, at one spot. The query is lazy and is run
        // just once, below; a second run would make new cells for the same buttons.
        var cells = Categories.Select((name, index) => new Node($"Category{index}", buttons.onBtns[index], buttons.offBtns[index]));
        // Three cells to a line put the six categories in two rows. A row is 3 * 384 + 2 * 14 =
        // 1180 wide, the same as the message's text.
        return buttons.At(0, 182).With(new Grid(ButtonWidth + 14, ButtonHeight + 10) { PerLine = 3, Pivot = Pivots.Center }).Holding([.. cells]);

        static Label Caption(string name) => Kit.Text(name, 34, ButtonWidth - 50);
    }

    /// <summary>For what a player or support has typed.</summary>
    static Label Passage(float height)
    {
        // Markup is off so that square brackets in typed text appear as they are and do not act as
        // colour or link codes, as they do in the policy link.
        var label = Kit.Body("", 34, TextWidth - 60, height);
        (label.Markup, label.Align, label.VerticalAlign) = (false, TextAlign.Left, 1);
        return label;
    }
}
