namespace Talvoro.Device;

/// <summary>
/// How the stand-ins' dialogs are dressed: the game's violet board, the title on a ruby ribbon across its top edge, and
/// who is asking on a gilt line under it, so that a store or a network reads as part of the game it serves.
/// </summary>
static class SheetLook
{
    public const int Order = 1_000_000;
    const float RibbonHeight = 124, RibbonTails = 230;
    const float ButtonHeight = 100;

    /// <summary>The dimmed screen, the board and its ribbon, for a board of this size.</summary>
    public static Node Sheet(string name, string title, string service, float width, float height)
    {
        var top = height / 2;
        var ribbonWidth = Math.Clamp(width - 220, 420, 900);
        var ribbon = new Sprite("ribbon_ruby", ribbonWidth, RibbonHeight)
            .Holding(Heading(title, 56, ribbonWidth - RibbonTails + 50).At(0, 11));
        return new Node(
            name,
            ColorFill.FullScreen(Color.Black.WithAlpha(0.75f)).With(Collider.Blocker()),
            new Sprite("dialog_amethyst", width, height).With(new Collider()),
            ribbon.At(0, top - 14),
            new Label(service, 24) { Color = Color.Hex(0xffd76a), LetterSpacing = 4, Outline = 2 }.At(0, top - 104));
    }

    public static Label Heading(string text, float size, float width = 0) =>
        new(text, size) { Width = width, Outline = MathF.Round(1 + size / 14), Shadow = new(0, -MathF.Round(size / 18)) };

    /// <summary>A glossy button of the kit's, in its finish ("emerald", "ruby", "sapphire").</summary>
    public static Button Button(string caption, string finish, float width, Action clicked)
    {
        var art = $"button_{finish}";
        var face = new Sprite(art, width, ButtonHeight).Holding(Heading(caption, 42, width - 60));
        return new Button(face) { HoverSprite = $"{art}_hover", PressedSprite = $"{art}_pressed" }.OnClick(clicked).Holding(face);
    }

    public static void Open(Node sheet, Action cancel) =>
        sheet.With(new SheetKeys(cancel)).With(new Panel { Order = Order }).KeepAcrossScenes();
}
