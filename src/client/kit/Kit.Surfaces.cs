namespace Talvoro.Client;

public static partial class Kit
{
    /// <summary>The child of a dialog or overlay that holds its content, and that <see cref="Motion.PopIn"/> springs.</summary>
    public const string BodyName = "Body";

    const float RibbonHeight = 124;
    const float RibbonTails = 230;

    /// <summary>A full-screen picture, the same at every ratio: narrower screens see its middle.</summary>
    public static Sprite Backdrop(string sprite = "backdrop") => new Sprite(sprite, Screen.MaxWidth, Screen.Height).Named("Backdrop");

    /// <summary>Darkens the screen and swallows taps on whatever lies beneath.</summary>
    public static ColorFill Dimmer() => ColorFill.FullScreen(Palette.Dim).With(Collider.Blocker()).Named("Dimmer");

    /// <summary>Content over a dimmed, blocked screen, with no panel behind it.</summary>
    public static Node Overlay(params ReadOnlySpan<Node> content) => new("Overlay", Dimmer(), new Node(BodyName, content));

    /// <summary>A gilt-edged panel over a dimmed, blocked screen.</summary>
    public static Node Dialog(float width, float height, params ReadOnlySpan<Node> content) => Dialog(width, height, Finish.Amethyst, content);

    /// <inheritdoc cref="Dialog(float, float, ReadOnlySpan{Node})"/>
    public static Node Dialog(float width, float height, Finish finish, params ReadOnlySpan<Node> content) =>
        Overlay([Board(width, height, finish).With(new Collider()), .. content]).Named("Dialog");

    /// <summary>A dialog with its title on a ribbon across the top edge. Content should stay 80 below that edge.</summary>
    public static Node Dialog(string title, float width, float height, params ReadOnlySpan<Node> content) =>
        Dialog(Text(title, 56), width, height, content);

    /// <summary>As the titled dialog, for a title that the game sets.</summary>
    public static Node Dialog(Label title, float width, float height, params ReadOnlySpan<Node> content) =>
        Dialog(width, height, [Ribbon(title, Math.Clamp(width - 220, 420, 900)).At(0, height / 2 - 14), .. content]);

    /// <summary>The grand face of a system message or a reward: jewelled corners and a deeper foot, 190 high, for its buttons.</summary>
    public static Sprite JewelledBoard(float width, float height) => new("board_jewelled", width, height);

    /// <summary>As the titled dialog, on the jewelled board.</summary>
    public static Node JewelledDialog(string title, float width, float height, params ReadOnlySpan<Node> content) =>
        Overlay([JewelledBoard(width, height).With(new Collider()), Ribbon(title, Math.Clamp(width - 220, 420, 900)).At(0, height / 2 - 14), .. content])
            .Named("Dialog");

    /// <summary>A dialog's panel alone.</summary>
    public static Sprite Board(float width, float height, Finish finish = Finish.Amethyst) => new(Art("dialog", finish), width, height);

    /// <summary>A raised tile with a thin gilt edge: an offer, a day of a calendar, a highlighted row.</summary>
    public static Sprite Card(float width, float height, Finish finish = Finish.Amethyst) => new(Art("card", finish), width, height);

    /// <summary>A pale strip for a row of a list.</summary>
    public static Sprite Row(float width, float height) => new("row", width, height);

    /// <summary>A dark hollow with a gilt edge, for a value.</summary>
    public static Sprite Well(float width, float height) => new("well", width, height);

    /// <summary>A dark hollow with no edge, behind a list or a passage of text.</summary>
    public static Sprite Inset(float width, float height) => new("well_plain", width, height);

    public static Sprite Tooltip(float width, float height) => new("tooltip", width, height);

    /// <summary>An open gilt frame, to lay over a picture.</summary>
    public static Sprite Frame(float width, float height) => new("rim", width, height);

    public static Sprite Divider(float width) => new("divider", width, 4);

    /// <summary>A lacquered strip as wide as any screen, gilded along its lower edge, or its upper one for the foot of the screen.</summary>
    public static Sprite Band(float height, bool atFoot = false) => new(atFoot ? "band_foot" : "band", Screen.MaxWidth, height);

    public static Sprite Ribbon(string text, float width, Finish finish = Finish.Ruby) => Ribbon(Text(text, 56), width, finish);

    public static Sprite Ribbon(Label label, float width, Finish finish = Finish.Ruby)
    {
        label.Width = width - RibbonTails + 50;
        return new Sprite(Art("ribbon", finish), width, RibbonHeight).Holding(label.At(0, 11));
    }

    /// <summary>Any sprite, as large as fits a square.</summary>
    public static Sprite Icon(string sprite, float size) => new(sprite, size, size) { KeepAspect = true };

    public static Sprite Coin(float size = 64) => Icon("coin", size);

    public static Sprite Chip(float size = 64) => Icon("chip", size);

    /// <summary>A well with a coin on its left end and the amount in the rest.</summary>
    public static Sprite AmountWell(Label amount, float width, float height = 68, string icon = "coin")
    {
        amount.Width = width - height * 1.45f;
        return Well(width, height).Holding(Icon(icon, height * 1.25f).At(-width / 2 + height * 0.35f, 0), amount.At(height * 0.35f, 0));
    }

    /// <summary>A red pill with a count or a short word.</summary>
    public static Sprite Badge(Label label, float width = 56)
    {
        label.Width = width - 18;
        return new Sprite("badge", width, 52).Holding(label);
    }

    public static Sprite Badge(string text, float width = 56) => Badge(Text(text, 28), width);

    /// <summary>A tilted starburst that shouts a word or two.</summary>
    public static Sprite Sticker(Label label, float size = 160)
    {
        label.Size = new Vector2(size * 0.66f, size * 0.56f);
        return Icon("burst", size).Holding(label).Rotated(12);
    }

    static string Art(string piece, Finish finish) => $"{piece}_{finish.ToString().ToLowerInvariant()}";
}
