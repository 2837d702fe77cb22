using System.Globalization;

namespace Talvoro.Runtime;

/// <summary>Follows the tags of a text: [RRGGBB] or [RRGGBBAA] until [-], and [b] until [/b]. Other brackets are text.</summary>
sealed class MarkupReader
{
    const int LongestTag = 10;

    readonly Stack<Color> colors = new();

    public Color? Color => colors.TryPeek(out var color) ? color : null;

    public bool Bold { get; private set; }

    public void Reset()
    {
        colors.Clear();
        Bold = false;
    }

    /// <summary>Obeys the tag at the start of the text and returns its length, or 0 if none is there.</summary>
    public int Read(ReadOnlySpan<char> text)
    {
        var end = text[0] == '[' ? text[..Math.Min(text.Length, LongestTag)].IndexOf(']') : -1;
        return end > 0 && Obey(text[1..end]) ? end + 1 : 0;
    }

    bool Obey(ReadOnlySpan<char> tag)
    {
        if (tag is "-")
            colors.TryPop(out _);
        else if (tag is "b" or "/b")
            Bold = tag is "b";
        else if (tag.Length is 6 or 8 && int.TryParse(tag, NumberStyles.AllowHexSpecifier, null, out var value))
            colors.Push(tag.Length == 6 ? Runtime.Color.Hex(value) : Runtime.Color.Hex(value >>> 8, (value & 255) / 255f));
        else
            return false;
        return true;
    }
}
