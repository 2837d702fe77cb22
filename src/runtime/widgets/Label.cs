using System.Globalization;

namespace Talvoro.Runtime;

/// <summary>
/// Text. With no width it is as wide as its text; with one it shrinks to fit, after wrapping if <see cref="Wrap"/> is on.
/// Capitals are centred in their line, so a label sits in the middle of a button as it is.
/// </summary>
public sealed partial class Label : Widget
{
    const int LongestNumber = 40;

    readonly TextLayout layout = new();
    char[] characters = [];
    int length;
    string? text;
    Vector2 box;
    bool textChanged = true;

    public Label(string text = "", float fontSize = 36)
    {
        Text = text;
        FontSize = fontSize;
    }

    /// <summary>The text with its mark-up. Null reads back as empty.</summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text
    {
        get => text ??= new string(characters, 0, length);
        set
        {
            SetText(value);
            text = value;
        }
    }

    /// <summary>The text as the player reads it: without mark-up, and cut off where it is.</summary>
    public string ShownText => Layout.ToString();

    /// <summary>The text as it stands, without making a string of text set from characters, for what reads it every frame.</summary>
    public ReadOnlySpan<char> Characters => characters.AsSpan(0, length);

    /// <summary>The name of a typeface in the loaded bundles.</summary>
    public string Font { get; set; } = Fonts.Display;

    /// <summary>Capitals are 0.7 of this high in every typeface.</summary>
    public float FontSize { get; set; }

    /// <summary>Draws every letter as a capital. The text, and what it reads as, keep their own case.</summary>
    public bool Capitals { get; set; }

    /// <summary>Whether [RRGGBB], [RRGGBBAA], [-], [b] and [/b] are obeyed. Switch it off for what players have typed.</summary>
    public bool Markup { get; set; } = true;

    /// <summary>Breaks lines at the label's width.</summary>
    public bool Wrap { get; set; }

    public TextOverflow Overflow { get; set; }

    /// <summary>Until it is set, the side that the pivot is on.</summary>
    public TextAlign? Align { get; set; }

    /// <summary>Where the text lies in a taller box, from 0 at the bottom to 1 at the top; until it is set, the pivot's height.</summary>
    public float? VerticalAlign { get; set; }

    /// <summary>The distance between lines, in font sizes.</summary>
    public float LineSpacing { get; set; } = TextLayout.LineHeight;

    /// <summary>Extra room after each letter, in design pixels.</summary>
    public float LetterSpacing { get; set; }

    /// <summary>Gives every digit the same width, so that a rolling number stands still.</summary>
    public bool EvenDigits { get; set; }

    /// <summary>The width of the rim round each letter, in design pixels.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Hex(0x1a0630);

    /// <summary>The offset of a copy behind the text; zero for none.</summary>
    public Vector2 Shadow { get; set; }

    public Color ShadowColor { get; set; } = Color.Black.WithAlpha(0.6f);

    /// <summary>Runs down each line's capitals, multiplied by the colour.</summary>
    public Gradient? Gradient { get; set; }

    /// <summary>The box for the text. A side of 0 is unlimited, and reads back as the text's own.</summary>
    public override Vector2 Size
    {
        get => new(Width, Height);
        set
        {
            var before = SizeBeforeChange();
            box = value;
            AfterSizeChange(before);
        }
    }

    public override float Width
    {
        get => box.X > 0 ? box.X : TextSize.X;
        set => Size = box with { X = value };
    }

    public override float Height
    {
        get => box.Y > 0 ? box.Y : TextSize.Y;
        set => Size = box with { Y = value };
    }

    /// <summary>The size of the text as it is drawn. Right at once, even while hidden.</summary>
    public Vector2 TextSize => Layout.Size;

    /// <summary>The font size after shrinking.</summary>
    public float ShownFontSize => Layout.FontSize;

    public int LineCount => Layout.Lines.Count;

    TextLayout Layout
    {
        get
        {
            var format = new TextFormat(Fonts.Find(Font), FontSize, box, Wrap, Overflow, Markup, LineSpacing, LetterSpacing, EvenDigits, Capitals);
            if (textChanged || format != layout.Format)
                layout.Arrange(characters.AsSpan(0, length), format);
            textChanged = false;
            return layout;
        }
    }

    /// <summary>Sets the text without making a string.</summary>
    public void SetText(ReadOnlySpan<char> value)
    {
        if (value.SequenceEqual(characters.AsSpan(0, length)))
            return;

        var before = SizeBeforeChange();
        if (value.Length > characters.Length)
            characters = new char[Math.Max(value.Length, LongestNumber)];
        value.CopyTo(characters);
        length = value.Length;
        text = null;
        textChanged = true;
        AfterSizeChange(before);
    }

    /// <summary>Shows a number, by default as "1,234", without making a string.</summary>
    public void SetNumber<T>(T value, string format = "N0", string prefix = "", string suffix = "") where T : ISpanFormattable
    {
        Span<char> buffer = stackalloc char[prefix.Length + LongestNumber + suffix.Length];
        prefix.CopyTo(buffer);
        value.TryFormat(buffer.Slice(prefix.Length, LongestNumber), out var written, format, CultureInfo.InvariantCulture);
        suffix.CopyTo(buffer[(prefix.Length + written)..]);
        SetText(buffer[..(prefix.Length + written + suffix.Length)]);
    }

    /// <summary>What the capitals of every line cover, in the node's space: the part of the label that the player reads.</summary>
    public Rect InkBounds
    {
        get
        {
            var bounds = Bounds;
            var capitals = Layout.FontSize * Fonts.CapHeight;
            var ink = default(Rect?);
            for (var line = 0; line < layout.Lines.Count; line++)
            {
                if (layout.Lines[line].Width <= 0)
                    continue;
                var origin = LineOrigin(line, bounds);
                var each = new Rect(origin.X, origin.Y, origin.X + layout.Lines[line].Width, origin.Y + capitals);
                ink = ink?.Union(each) ?? each;
            }
            return ink ?? default;
        }
    }

    /// <summary>The middle of a caret that stands before that character of <see cref="Text"/>, in the node's space.</summary>
    public Vector2 CaretPosition(int index)
    {
        var (line, x) = Layout.CaretAt(index);
        return LineOrigin(line, Bounds) + new Vector2(x, layout.FontSize * Fonts.CapHeight / 2);
    }

    /// <summary>The caret index nearest to a point in the node's space.</summary>
    public int CaretIndexAt(Vector2 point)
    {
        var bounds = Bounds;
        var firstMiddle = LineOrigin(0, bounds).Y + layout.FontSize * Fonts.CapHeight / 2;
        var line = Math.Clamp((int)MathF.Round((firstMiddle - point.Y) / layout.LineAdvance), 0, layout.Lines.Count - 1);
        return layout.IndexAt(line, point.X - LineOrigin(line, bounds).X);
    }

    protected override void OnStart() => Fonts.ReportIfMissing(Font);

    /// <summary>The left end of a line's baseline.</summary>
    Vector2 LineOrigin(int line, Rect bounds)
    {
        var across = Align is { } align ? (int)align / 2f : Pivot.X;
        var top = bounds.Top - (bounds.Height - Layout.Size.Y) * (1 - (VerticalAlign ?? Pivot.Y));
        var firstBaseline = top - layout.FontSize * (TextLayout.LineHeight + Fonts.CapHeight) / 2;
        return new Vector2(bounds.Left + (bounds.Width - layout.Lines[line].Width) * across, firstBaseline - line * layout.LineAdvance);
    }
}
