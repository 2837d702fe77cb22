/*
 * Cuts art text into statements and statements into words, before any variable is filled in. Split
 * strips comments and joins indented lines to the line above, keeping each line's number for error
 * messages. Unrolled then makes one statement into several where its first line holds a list in
 * braces. Words serves the parser at several stages, on raw and on filled text.
 */
using System.Text.RegularExpressions;

namespace Talvoro.Content;

/// <summary>A line of an art file together with the indented lines below it.</summary>
sealed partial record Statement(IReadOnlyList<(string Text, Place Place)> Lines)
{
    public Place Place => Lines[0].Place;

    public static List<Statement> Split(string path, string text)
    {
        var statements = new List<List<(string, Place)>>();
        foreach (var (index, raw) in text.Split('\n').Index())
        {
            // The pattern also matches quoted text, which is put back unchanged, so a # within
            // quotes starts no comment.
            var line = Comment().Replace(raw, match => match.Value[0] == '"' ? match.Value : "").TrimEnd();
            if (line.Length == 0)
                continue;
            // Blank lines were skipped above, so they do not end a statement.
            if (!char.IsWhiteSpace(line[0]) || statements.Count == 0)
                statements.Add([]);
            statements[^1].Add((line.Trim(), new Place(path, index + 1)));
        }
        return [.. statements.Select(lines => new Statement(lines))];
    }

    /// <summary>Splits at spaces, keeping quoted text whole. A bar is a word of its own.</summary>
    public static List<string> Words(string text, Place place)
    {
        // The word pattern would silently drop a lone quotation mark, so an odd count is refused
        // first.
        if (text.Count('"') % 2 != 0)
            throw new ContentException(place, "a quotation mark is not closed");
        return [.. Word().Matches(text).Select(match => match.Value)];
    }

    /// <summary>One statement for each item of the {a,b} or {1..9} lists, which all advance together.</summary>
    public IEnumerable<Statement> Unrolled()
    {
        if (BraceList().Match(Lines[0].Text) is not { Success: true } first)
            return [this];
        // The first list sets the count for all. "S{1..2}: pic {crown,bell}" gives S1 with crown
        // and S2 with bell, not four pairs.
        var count = Items(first).Length;
        return Enumerable.Range(0, count).Select(turn => new Statement([.. Lines.Select(line =>
            (BraceList().Replace(line.Text, list => Item(list, turn, count, line.Place)), line.Place))]));
    }

    static string Item(Match list, int turn, int count, Place place)
    {
        var items = Items(list);
        return items.Length == count
            ? items[turn]
            : throw new ContentException(place, $"{list.Value} has {items.Length} items, but the first list has {count}");
    }

    static string[] Items(Match list)
    {
        var inside = list.Groups[1].Value;
        // Both ends are included. A range that runs down, such as {3..1}, is not expanded and
        // counts as the single item "3..1".
        if (inside.Split("..") is [var from, var to] && int.TryParse(from, out var low) && int.TryParse(to, out var high) && low <= high)
            return [.. Enumerable.Range(low, high - low + 1).Select(number => number.ToString())];
        return inside.Split(',', StringSplitOptions.TrimEntries);
    }

    /// <summary>
    /// Inside a line, a # needs white space on both sides or the line's end, so a word like #ff0000
    /// survives.
    /// </summary>
    [GeneratedRegex("""
        "[^"]*"|^#.*|\s#(\s.*|$)
        """)]
    private static partial Regex Comment();

    [GeneratedRegex("""
        \||("[^"]*"|[^\s"|])+
        """)]
    private static partial Regex Word();

    /// <summary>
    /// The lookbehind leaves ${name} to the variables.
    /// </summary>
    [GeneratedRegex(@"(?<!\$)\{([^{}]*)\}")]
    private static partial Regex BraceList();
}
