namespace Talvoro.Client;

/// <summary>The hidden frame of a title's pay pages, with its buttons. A pay-table controller turns the pages.</summary>
public sealed class PayBook : Component
{
    /// <summary>The room for a page's content, below its heading.</summary>
    public const float PageWidth = 1180, PageHeight = 660;

    // The book's scale, how far its middle stands below the screen's, and the crest's height on the frame.
    const float BookScale = 0.96f, Drop = -60, CrestY = 470;

    public PayBook(params Node[] pages)
    {
        Pages = pages;
        foreach (var (index, page) in pages.Index())
            page.Add(Kit.Text($"{index + 1} / {pages.Length}", 30).At(520, -398)).SetActive(index == 0);

        // The title's crest sits on the frame's top rail, over the pages' headings. The book stands a little smaller and lower
        // than the screen's middle, so that the crest keeps under the top bar and leaves its buttons in view.
        var body = new Node("Body", new Sprite("slot_dialog", 1330, 950), new Sprite("slot_dialog_crest", 460, 100).At(0, CrestY))
            .Add(pages).Add(Left, Right, Close, Back).At(0, Drop);
        body.Scale = new(BookScale);
        var dim = Kit.Dimmer();
        Node.Add(dim, body)
            .With(new Panel { Order = SlotKit.PayTableOrder })
            .With(new Animator(new Clip(0.25f, Ease.OutBack).Scale(body, 0.85f * BookScale, BookScale).Alpha(Node, 0, (0.12f, 1, Ease.Linear))))
            .SetActive(false);
    }

    public Node[] Pages { get; }

    public Button Left { get; } = Kit.ArrowButton(left: true).At(-655, 0).Named("PreviousPage");

    public Button Right { get; } = Kit.ArrowButton(left: false).At(655, 0).Named("NextPage");

    public Button Close { get; } = Kit.CloseButton().At(635, 445).Named("ClosePayTable");

    public Button Back { get; } = Kit.Button("BACK TO GAME", Finish.Emerald).At(0, -440);
}
