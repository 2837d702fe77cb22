/*
 * Shapes a text into letters with a glyph and an advance, then breaks them into lines, which are
 * ranges of the letter list. Arrange is the way in: it stores the format, shapes, breaks lines,
 * and then fits the box by shrinking or cutting off, both of which break the lines again. Letters
 * keep their lengths in font sizes, while Size and line widths are in the box's units, so a new
 * font size needs new lines but no new shaping. The caret methods and LettersOf read those lines,
 * so Arrange must come first.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Talvoro.Runtime;

/// <summary>Turns a text into lines of placed letters. It reuses its lists, so a new number allocates nothing.</summary>
sealed class TextLayout
{
    /// <summary>In font sizes.</summary>
    public const float LineHeight = 1.2f;

    const float BoldAdvance = 0.04f;
    const float ShrinkStep = 0.95f;
    const float SmallestWrapped = 6;
    /// <summary>
    /// Absorbs rounding, since text scaled to exactly the box may come out a hair over it.
    /// </summary>
    const float Slack = 0.01f;
    const int Dots = 3;

    readonly List<Letter> letters = [];
    readonly MarkupReader markup = new();
    int sourceLength;

    public TextFormat Format { get; private set; }

    /// <summary>After shrinking.</summary>
    public float FontSize { get; private set; }

    public Vector2 Size { get; private set; }

    /// <summary>Never empty. A line's range leaves out the space or line feed at which it was broken.</summary>
    public List<(int Start, int End, float Width)> Lines { get; } = [];

    public float LineAdvance => FontSize * Format.LineSpacing;

    /// <summary>
    /// A view of the list's own storage, so writes reach the letters. Take it afresh after adding
    /// or removing letters.
    /// </summary>
    Span<Letter> Letters => CollectionsMarshal.AsSpan(letters);

    bool TooWide => Format.Box.X > 0 && Size.X > Format.Box.X + Slack;

    // The room above and below the letters may stick out of the box.
    bool TooTall => Format.Box.Y > 0 && Size.Y - FontSize * (LineHeight - 1) > Format.Box.Y + Slack;

    public ReadOnlySpan<Letter> LettersOf(int line) => Letters[Lines[line].Start..Lines[line].End];

    public void Arrange(ReadOnlySpan<char> text, TextFormat format)
    {
        Format = format;
        Shape(text);
        BreakLines(format.FontSize);
        if (format.Overflow == TextOverflow.Shrink)
            Shrink();
        else if (format.Overflow == TextOverflow.Ellipsis)
            CutOff();
    }

    /// <summary>
    /// Finds the first letter at or after the index, then the last line that starts no later than
    /// it. The first line starts at 0, so the search ends there at the latest. A caret at the space
    /// where a line wrapped stands at that line's end.
    /// </summary>
    public (int Line, float X) CaretAt(int sourceIndex)
    {
        var index = 0;
        while (index < letters.Count && Letters[index].Source < sourceIndex)
            index++;

        var line = Lines.Count - 1;
        while (Lines[line].Start > index)
            line--;
        return (line, index < Lines[line].End ? Letters[index].X * FontSize : Lines[line].Width);
    }

    public int IndexAt(int line, float x)
    {
        foreach (var letter in LettersOf(line))
        {
            // Left of a letter's middle the caret goes before it; otherwise the next letter is
            // tried.
            if (x < (letter.X + letter.Advance / 2) * FontSize)
                return letter.Source;
        }

        return Lines[line].End < letters.Count ? Letters[Lines[line].End].Source : sourceLength;
    }

    public override string ToString() => string.Concat(letters.Select(letter => letter.Character));

    void Shape(ReadOnlySpan<char> text)
    {
        letters.Clear();
        markup.Reset();
        sourceLength = text.Length;
        for (var at = 0; at < text.Length;)
        {
            var used = Format.Markup ? markup.Read(text[at..]) : 0;
            if (used == 0)
            {
                // A lone surrogate decodes to the replacement character and still uses one char,
                // so the loop moves on.
                Rune.DecodeFromUtf16(text[at..], out var character, out used);
                if (character.Value != '\r')
                    Append(character.Value == '\t' ? new Rune(' ') : character, at);
            }

            at += used;
        }
    }

    void Append(Rune character, int source)
    {
        var drawn = Format.Capitals ? Rune.ToUpperInvariant(character) : character;
        var (typeface, glyph) = FindGlyph(drawn.Value == '\n' ? ' ' : drawn.Value);
        var natural = typeface.Advance(glyph);
        // With even digits a digit takes the advance of '0'. If that is 0.6 and a '1' is 0.4, the
        // cell is 0.6 and the inset 0.1.
        var cell = Format.EvenDigits && Rune.IsDigit(character) ? typeface.Advance(typeface.GlyphOf('0') ?? glyph) : natural;
        // Kerning goes into the previous letter's advance, and only within one typeface. Even
        // digits turn it off, as it would make their cells uneven.
        if (!Format.EvenDigits && letters.Count > 0 && Letters[^1].Typeface == typeface)
            Letters[^1].Advance += typeface.Kerning(Letters[^1].Glyph, glyph);

        // Letter spacing is divided by the asked font size, so it shrinks along with the letters.
        letters.Add(new Letter
        {
            Character = character,
            Source = source,
            Typeface = typeface,
            Glyph = glyph,
            Color = markup.Color ?? Color.White,
            Coloured = markup.Color is not null,
            Bold = markup.Bold,
            Advance = cell + Format.LetterSpacing / Format.FontSize + (markup.Bold ? BoldAdvance : 0),
            Inset = (cell - natural) / 2,
        });
    }

    (ITypeface Typeface, int Glyph) FindGlyph(int codePoint)
    {
        if (Format.Typeface.GlyphOf(codePoint) is { } own)
            return (Format.Typeface, own);

        var fallback = Fonts.Find(Fonts.Body);
        return fallback.GlyphOf(codePoint) is { } borrowed ? (fallback, borrowed) : (Format.Typeface, Format.Typeface.GlyphOf('?') ?? 0);
    }

    void BreakLines(float fontSize)
    {
        FontSize = fontSize;
        Lines.Clear();
        var limit = Format.Wrap && Format.Box.X > 0 ? (Format.Box.X + Slack) / fontSize : float.MaxValue;
        var widest = 0f;
        // The start may equal the count, so an empty text still gets one line, and a final line
        // feed opens an empty one.
        for (var start = 0; start <= letters.Count;)
        {
            var (end, next) = PlaceLine(start, limit);
            var width = end > start ? (Letters[end - 1].X + Letters[end - 1].Advance) * fontSize : 0;
            Lines.Add((start, end, width));
            widest = Math.Max(widest, width);
            start = next;
        }

        Size = new Vector2(widest, fontSize * LineHeight + (Lines.Count - 1) * LineAdvance);
    }

    /// <summary>Places letters until the line is full. Returns its end and the start of the next.</summary>
    (int End, int Next) PlaceLine(int start, float limit)
    {
        var all = Letters;
        var lastSpace = -1;
        var x = 0f;
        for (var i = start; i < all.Length; i++)
        {
            if (all[i].IsBreak)
                return (i, i + 1);
            if (all[i].IsSpace)
                lastSpace = i;
            // A line takes at least one letter however narrow the box, or the loop in BreakLines
            // would never advance. A word with no space before it on the line is split; otherwise
            // the letters after the last space are placed again by the next call.
            if (x + all[i].Advance > limit && i > start)
                return lastSpace > start ? (lastSpace, lastSpace + 1) : (i, i);

            all[i].X = x;
            x += all[i].Advance;
        }

        return (all.Length, all.Length + 1);
    }

    /// <summary>
    /// Wrapped text shrinks in steps, because each size may break differently. What is still too
    /// large is scaled directly: one line at size 50 is 60 high, or 50 without the spare room, so a
    /// box of 40 gives size 40.
    /// </summary>
    void Shrink()
    {
        if (Format.Wrap)
        {
            while (TooTall && FontSize > SmallestWrapped)
                BreakLines(FontSize * ShrinkStep);
        }

        if (TooTall)
            BreakLines(FontSize * Format.Box.Y / (Size.Y - FontSize * (LineHeight - 1)));
        if (TooWide)
            BreakLines(FontSize * Format.Box.X / Size.X);
    }

    /// <summary>
    /// Each round drops the earlier dots with one more letter, adds new dots and breaks the lines
    /// again. The dots carry the source index of the first dropped letter, so a click on them lands
    /// at the cut.
    /// </summary>
    void CutOff()
    {
        var kept = letters.Count;
        while ((TooWide || TooTall) && kept > 0)
        {
            kept--;
            var source = Letters[kept].Source;
            letters.RemoveRange(kept, letters.Count - kept);
            for (var dot = 0; dot < Dots; dot++)
                Append(new Rune('.'), source);
            BreakLines(FontSize);
        }
    }
}
