namespace Talvoro.Client;

public static partial class Kit
{
    const float ButtonHeight = 104;
    const float NarrowestButton = 280;
    const float DisabledAlpha = 0.55f;

    /// <summary>A glossy button, named after its text. With no width it is wide enough for that text.</summary>
    public static Button Button(string text, Finish finish = Finish.Emerald, float width = 0, float height = ButtonHeight)
    {
        var size = MathF.Round(height * 0.44f);
        var estimate = text.Length * size * 0.58f + height;
        return Button(Text(text, size), finish, width > 0 ? width : Math.Max(NarrowestButton, estimate), height).Named(text);
    }

    /// <summary>A button whose text the game changes.</summary>
    public static Button Button(Label label, Finish finish, float width, float height = ButtonHeight)
    {
        label.Width = width - Math.Min(height * 0.45f, 48);
        return Button(finish, width, height, label);
    }

    /// <summary>A button with anything on its face.</summary>
    public static Button Button(Finish finish, float width, float height, params ReadOnlySpan<Node> content) =>
        Glossy("button", finish, width, height, content);

    /// <summary>A round button with one of the "icon_" sprites, and named after it.</summary>
    public static Button IconButton(string icon, Finish finish = Finish.Sapphire, float size = 92) =>
        Glossy("round", finish, size, size, Icon(icon, size * 0.56f)).Named(icon);

    public static Button SquareButton(string icon, Finish finish = Finish.Amethyst, float size = 92) =>
        Button(finish, size, size, Icon(icon, size * 0.56f)).Named(icon);

    public static Button CloseButton(float size = 92) => IconButton("icon_close", Finish.Ruby, size).Named("Close");

    /// <summary>A close button on the top right corner of a dialog of that size.</summary>
    public static Button CloseButton(float dialogWidth, float dialogHeight) => CloseButton().At(dialogWidth / 2 - 26, dialogHeight / 2 - 26);

    public static Button ArrowButton(bool left, float size = 92) => IconButton(left ? "icon_back" : "icon_next", Finish.Sapphire, size);

    /// <summary>Makes any picture a button: it dips and darkens when pressed, and greys when disabled.</summary>
    public static Button PictureButton(Sprite face, params ReadOnlySpan<Node> content)
    {
        var front = new Node("Front", content);
        var button = new Button(face) { Body = new Node("Face", face, front) };
        button.StateShown += state => front.Alpha = state == ButtonState.Disabled ? DisabledAlpha : 1;
        return button.Holding(button.Body);
    }

    /// <summary>An unseen area that takes taps; its content dips when pressed.</summary>
    public static Button TapArea(float width, float height, params ReadOnlySpan<Node> content)
    {
        var body = new Node("Face", content);
        return new Button(collider: new Collider(width, height)) { Body = body }.Holding(body);
    }

    static Button Glossy(string shape, Finish finish, float width, float height, params ReadOnlySpan<Node> content)
    {
        var art = Art(shape, finish);
        var button = PictureButton(new Sprite(art, width, height), content);
        button.HoverSprite = $"{art}_hover";
        button.PressedSprite = $"{art}_pressed";
        // Switched off, it keeps its own finish, dimmed, whichever title it sits in: a look of the title's would give
        // every button that title's one colour and read as another button.
        button.DisabledSprite = $"{art}_disabled";
        return button;
    }
}
