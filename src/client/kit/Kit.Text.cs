namespace Talvoro.Client;

/// <summary>The pieces that scenes are built from, shown in docs/kit.md. Each is centred on its node.</summary>
public static partial class Kit
{
    /// <summary>The width of "999,999,999,999" in font sizes.</summary>
    const float LongestAmount = 7.8f;

    /// <summary>White display lettering with a dark rim. Given a width, it shrinks to stay inside it.</summary>
    public static Label Text(string text = "", float size = 40, float width = 0) => new(text, size)
    {
        Width = width,
        Outline = MathF.Round(1 + size / 14),
        Shadow = new(0, -MathF.Round(size / 18)),
    };

    /// <summary>Big gilded lettering.</summary>
    public static Label Heading(string text = "", float size = 72, float width = 0)
    {
        var label = Text(text, size, width);
        label.Gradient = Gradient.Gold;
        label.OutlineColor = Color.Hex(0x3a0a14);
        return label;
    }

    /// <summary>Small lilac lettering that names a value.</summary>
    public static Label Caption(string text = "", float size = 28, float width = 0) => new(text, size) { Width = width, Color = Palette.Lilac };

    /// <summary>Running text. It wraps at the width, and shrinks if it would pass the height.</summary>
    public static Label Body(string text = "", float size = 34, float width = 0, float height = 0) =>
        new(text, size) { Font = Fonts.Body, Size = new(width, height), Wrap = width > 0 };

    /// <summary>A gilded number with steady digits. Its width has room for 999,999,999,999 unless one is given to shrink into.</summary>
    public static Label Amount(float size = 48, float width = 0, string text = "0")
    {
        var label = Heading(text, size, width > 0 ? width : size * LongestAmount);
        label.EvenDigits = true;
        return label;
    }

    /// <summary>Puts the widget's left edge, not its middle, at the point; a label's text starts there.</summary>
    public static T LeftAt<T>(this T widget, float x, float y) where T : Widget
    {
        widget.Pivot = Pivots.Left;
        return widget.At(x, y);
    }

    /// <summary>Puts the widget's right edge at the point; a label's text ends there.</summary>
    public static T RightAt<T>(this T widget, float x, float y) where T : Widget
    {
        widget.Pivot = Pivots.Right;
        return widget.At(x, y);
    }

    public static T Tinted<T>(this T widget, Color color) where T : Widget
    {
        widget.Color = color;
        return widget;
    }

    /// <summary>A label for a name that a player chose, which is never read as mark-up.</summary>
    public static Label PlayerName(float size, float width)
    {
        var label = Text("", size, width);
        (label.Markup, label.Overflow) = (false, TextOverflow.Ellipsis);
        return label;
    }
}
