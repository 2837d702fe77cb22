/*
 * Builds the node trees that the social popups have in common, so that their board, tabs, connect
 * button, empty pages and paged lists look alike. The helpers keep no state: each call makes new
 * nodes, and callers place the result and wire up its clicks. The board's constants tie the frame
 * to the tabs and the close button, while the paged list wires its own arrows to the view that it
 * returns.
 */
namespace Talvoro.Client;

/// <summary>Pieces that the friends, profile and connect templates share.</summary>
public static class SocialKit
{
    public const float Width = 1360;
    /// <summary>
    /// The board's top edge: its middle at -30 plus half of 920 gives 430. Move it together with
    /// the height or the board's offset, or the tabs leave the edge.
    /// </summary>
    public const float TabY = 430;

    const float Height = 920;
    const float BoardY = -30;

    /// <summary>Puts the popup on a big papered board, whose tabs go along the top edge.</summary>
    public static Node InBook(this PopupBase popup, params ReadOnlySpan<Node> content)
    {
        // Set on the popup and also listed last below, so that the button the popup knows is the
        // one on screen, after the content.
        popup.closeBtn = Kit.CloseButton().At(Width / 2 - 26, TabY - 20);
        return popup.In(Kit.Overlay(
        [
            Kit.Board(Width, Height).With(new Collider()).Holding(new Sprite("social_paper")).At(0, BoardY),
            .. content,
            popup.closeBtn,
        ]));
    }

    public static Toggle BookTab(string text, string icon, ToggleGroup group, bool on = false)
    {
        var tab = Kit.Tab(text, group, on, 370, 104).Named($"{text} TAB");
        // Hidden labels are included so that each text of the tab moves right to make room for the
        // icon, not just the one showing now.
        foreach (var label in tab.Node.FindAll<Label>(includeInactive: true))
            label.At(44, 0).Width = 230;
        return tab.Holding(Kit.Icon(icon, 124).At(-118, 14));
    }

    public static Button ConnectButton(float width = 380, float height = 100) => Kit.Button(
        Finish.Emerald, width, height, Kit.Icon("social_mark", height * 0.7f).At(-width / 2 + height * 0.62f, 0),
        Kit.Text("CONNECT", height * 0.44f).At(height * 0.3f, 0));

    /// <summary>A picture, a headline and a line of advice, for a page with no list on it.</summary>
    public static Node Sign(string picture, string headline, string advice, params ReadOnlySpan<Node> content) => new(
        "Sign",
        [
            Kit.Rays(480).Faded(0.6f).At(0, 90),
            new Sprite(picture).Scaled(0.86f).Bobbing(8).At(0, 100),
            Kit.Heading(headline, 56, 1100).At(0, -110),
            Kit.Body(advice, 30, 1100, 44).At(0, -170),
            .. content,
        ]);

    /// <summary>Pages side by side, each a grid, with arrows and dots below.</summary>
    public static PageScrollView Pages(float width, float height, int columns, int rows)
    {
        // Ten dots of 40 plus 20 make 420, which puts the arrows at 260 on either side, clear of a
        // full row.
        const int Dots = 10;
        const float DotStep = 40, DotsWidth = Dots * DotStep + 20;
        var view = new ScrollView(width, height) { CentersOnItem = true };
        view.Content.With(new Grid(width, height));
        var dots = new Grid(DotStep, DotStep) { Pivot = Pivots.Center };
        var pages = new PageScrollView
        {
            scrollView = view,
            pageItemCount = columns * rows,
            pageTemplate = () => new Grid(width / columns, height / rows) { PerLine = columns, Pivot = Pivots.Center },
            navigator = dots,
            navigatorRoom = Dots,
            navigatorTemplate = () => Dot(),
        };
        var footY = -height / 2 - 44;
        return pages.Holding(
            view,
            dots.At(0, footY),
            Kit.ArrowButton(left: true, 72).OnClick(pages.OnClickPrevious).At(-DotsWidth / 2 - 50, footY),
            Kit.ArrowButton(left: false, 72).OnClick(pages.OnClickNext).At(DotsWidth / 2 + 50, footY));
    }

    static Button Dot()
    {
        // The same sprite is the button's face and its child, so disabling the button swaps the
        // visible picture for the lit dot.
        var face = new Sprite("lobby_dot");
        return new Button(face) { DisabledSprite = "lobby_dot_on" }.Holding(face);
    }
}
