/*
 * Runs the statements of an art file one after another and gathers the sprites, typefaces and
 * layouts they declare. The embedded recipes run first, so their macros are there for the file's
 * own lines. Run acts on each statement at once, and variables, macros, font, size and known
 * sprites carry over to the following ones, so the order of lines matters. Included files run on
 * the same state but add nothing to the results. AddSprite builds a sprite's layers, applies its
 * options, checks it and publishes it with its blurred twins.
 */
using System.Text.RegularExpressions;

namespace Talvoro.Content;

/// <summary>Reads one art file. The language is described in docs/art.md.</summary>
sealed partial class ArtParser
{
    /// <summary>
    /// Bounds sizes written as numbers, for the size statement and for sprites alike.
    /// </summary>
    const int LargestSide = 4000;
    /// <summary>
    /// Limits both macros that call macros and files that include files; this is how endless
    /// recursion is found.
    /// </summary>
    const int DeepestNesting = 12;

    static readonly List<Statement> Stock = Statement.Split("recipes.art", Embedded.Text("recipes.art"));

    readonly Dictionary<string, string> variables = [];
    /// <summary>
    /// Holds included sprites and those whose names begin with an underscore too, so that "use" can
    /// borrow what is not published.
    /// </summary>
    readonly Dictionary<string, Artwork> known = [];
    readonly List<Artwork> sprites = [];
    readonly List<(string, string, Place)> fonts = [];
    readonly List<(string, string, Place)> layouts = [];
    (int Width, int Height) size = (200, 200);
    string font = "titan-one";
    int includeDepth;

    public ArtFile Parse(string path, string text)
    {
        Stock.ForEach(Run);
        Statement.Split(path, text).ForEach(Run);
        return new ArtFile(sprites, fonts, layouts);
    }

    void Run(Statement statement)
    {
        var (text, place) = statement.Lines[0];
        switch (Statement.Words(text, place))
        {
            case ["define", ..]:
                Define(statement);
                break;
            case ["let", var name, "=", .. var value]:
                // The value is filled now, so a later change to a variable it mentions does not
                // alter it. Fill does not look again at what it has put in, so a value must not
                // wait to be filled.
                variables[name] = Fill(string.Join(' ', value), variables, place);
                break;
            // The colon test leaves room for a sprite that is itself called "font", with its
            // layers on the lines below.
            case ["font", var name] when !name.Contains(':'):
                font = name;
                break;
            case ["size", var value] when !value.Contains(':'):
                size = Size(value, place);
                break;
            case ["typeface", var name, "=", var typeface]:
                if (includeDepth == 0)
                    fonts.Add((name, typeface, place));
                break;
            case ["layout", var name, ..]:
                Layout(name, statement);
                break;
            case ["include", var name]:
                Include(name.Trim('"'), place);
                break;
            default:
                // Whatever is no keyword is a sprite, and lists in braces are unrolled before
                // variables are filled in.
                foreach (var sprite in statement.Unrolled())
                    AddSprite(sprite);
                break;
        }
    }

    /// <summary>"layout NAME key=value ...", on one line or carried on indented ones; the game reads the words.</summary>
    void Layout(string name, Statement statement)
    {
        var place = statement.Place;
        var words = statement.Lines.SelectMany(line => Statement.Words(Fill(line.Text, variables, place), place)).Skip(2).ToList();
        // Finds the first word that is not a setting, or blames the name itself. The check runs
        // for included layouts too, although they are not kept.
        var odd = SpriteName().IsMatch(name) ? words.Find(word => !Setting().IsMatch(word)) : name;
        if (odd is not null)
            throw new ContentException(place, $"a layout is 'layout NAME key=value ...', and '{odd}' is neither");
        if (includeDepth == 0)
            layouts.Add((name, string.Join(' ', words), place));
    }

    void Include(string name, Place place)
    {
        if (++includeDepth > DeepestNesting)
            throw new ContentException(place, $"'{name}' includes itself");
        var path = Beside(place, name);
        // Whatever the included file sets, such as its font or size, stays in force after it.
        Statement.Split(path, File.ReadAllText(path)).ForEach(Run);
        includeDepth--;
    }

    void AddSprite(Statement statement)
    {
        var place = statement.Place;
        var (header, body) = Halves(statement);
        var words = Statement.Words(Fill(header, variables, place), place);
        if (words.Count == 0 || !SpriteName().IsMatch(words[0]))
            throw new ContentException(place, "a sprite's name is made of letters, digits and _ . - ( )");

        var sprite = new Artwork(words[0], size.Width, size.Height, Layers(body, variables, null, 0), place);
        if (sprite.Layers.Count == 0)
            throw new ContentException(place, $"'{sprite.Name}' has no layers");
        // Options apply from left to right and later ones win: "res=1 screen" ends at 0.6, "screen
        // res=1" at 1. The blur words wait until the sprite is complete, as its twins are copies
        // of it.
        foreach (var word in words.Skip(1).Where(word => word is not ("blur" or "sideblur")))
            sprite = WithOption(sprite, word);
        // At least one pixel must stay between the borders: on a sprite 200 wide, slice=100 is
        // refused and slice=99 leaves 2.
        if (sprite.Slice.Left + sprite.Slice.Right >= sprite.Width || sprite.Slice.Top + sprite.Slice.Bottom >= sprite.Height)
            throw new ContentException(place, "the slice borders leave nothing to stretch");

        // A sprite becomes known only after its layers are read, so it cannot borrow itself.
        known[sprite.Name] = sprite;
        if (includeDepth > 0 || sprite.Name.StartsWith('_'))
            return;
        Publish(sprite);
        // The twin is drawn at half the resolution, so 200 design pixels at resolution 1 are
        // stored as 100. It passes through Publish and so must not share a name with another
        // sprite.
        if (words.Skip(1).Contains("blur"))
            Publish(sprite with { Name = sprite.Name + "_blur", Smeared = true, Resolution = sprite.Resolution / 2 });
        if (words.Skip(1).Contains("sideblur"))
            Publish(sprite with { Name = sprite.Name + "_sideblur", Smeared = true, Sideways = true, Resolution = sprite.Resolution / 2 });
    }

    void Publish(Artwork sprite)
    {
        if (sprites.Find(other => other.Name == sprite.Name) is { } twin)
            throw new ContentException(sprite.Place, $"'{sprite.Name}' is already drawn on line {twin.Place.Line}");
        sprites.Add(sprite);
    }

    /// <summary>
    /// Returns a changed copy. "screen" sets size and resolution together, which stores 1512x648
    /// pixels. A word that starts with a digit is read as a size, and Size throws if it is
    /// malformed.
    /// </summary>
    static Artwork WithOption(Artwork sprite, string word) => word.Split('=') switch
    {
        ["screen"] => sprite with { Width = 2520, Height = 1080, Resolution = 0.6f },
        ["res", var value] when float.TryParse(value, out var res) && res is > 0 and <= 2 => sprite with { Resolution = res },
        ["mini", var value] when int.TryParse(value, out var slot) => sprite with { Mini = slot },
        ["slice", var value] => sprite with { Slice = Slice(value, sprite.Place) },
        [var value] when char.IsDigit(value[0]) && Size(value, sprite.Place) is var (width, height) =>
            sprite with { Width = width, Height = height },
        _ => throw new ContentException(sprite.Place, $"'{word}' is not an option of a sprite"),
    };

    /// <summary>
    /// One number makes a square, and two are width and height. Zero passes Integers but is refused
    /// here.
    /// </summary>
    static (int, int) Size(string text, Place place) => Integers(text, 'x', place) switch
    {
        [> 0 and <= LargestSide and var side] => (side, side),
        [> 0 and <= LargestSide and var width, > 0 and <= LargestSide and var height] => (width, height),
        _ => throw new ContentException(place, $"'{text}' is not a size such as 220x200"),
    };

    /// <summary>
    /// Follows the order left, top, right, bottom, so "20,10" gives 20 at the left and right and 10
    /// at the top and bottom.
    /// </summary>
    static (int, int, int, int) Slice(string text, Place place) => Integers(text, ',', place) switch
    {
        [var all] => (all, all, all, all),
        [var sides, var ends] => (sides, ends, sides, ends),
        [var left, var top, var right, var bottom] => (left, top, right, bottom),
        _ => throw new ContentException(place, "slice takes one, two or four numbers"),
    };

    static int[] Integers(string text, char separator, Place place) =>
    [
        .. text.Split(separator).Select(part => int.TryParse(part, out var number) && number >= 0
            ? number
            : throw new ContentException(place, $"'{part}' is not a whole number")),
    ];

    /// <summary>
    /// Only the first colon divides, so layers may contain more of them. The text after it may be
    /// empty, which Layers skips.
    /// </summary>
    static (string Header, List<(string Text, Place Place)> Body) Halves(Statement statement) =>
        statement.Lines[0].Text.Split(':', 2) is [var header, var rest]
            ? (header, [(rest, statement.Place), .. statement.Lines.Skip(1)])
            : throw new ContentException(statement.Place, "expected 'name: layers'");

    /// <summary>
    /// Resolves a name against the folder of the file that mentions it, not against the working
    /// directory.
    /// </summary>
    static string Beside(Place place, string name)
    {
        var path = Path.Combine(Path.GetDirectoryName(place.File) ?? "", name);
        return File.Exists(path) ? path : throw new ContentException(place, $"there is no file '{name}'");
    }

    /// <summary>
    /// The form with braces marks where a name ends: "${tint}er" reads tint, whereas "$tinter"
    /// reads tinter. A variable set to empty text is allowed; only an unset one throws.
    /// </summary>
    static string Fill(string text, Dictionary<string, string> scope, Place place) => Variable().Replace(text, match =>
        scope.GetValueOrDefault(match.Groups["name"].Value) ?? throw new ContentException(place, $"{match.Value} is not set"));

    [GeneratedRegex(@"\$(?<name>[A-Za-z_]\w*)|\$\{(?<name>\w+)\}")]
    private static partial Regex Variable();

    [GeneratedRegex(@"^[a-z][a-z-]*=[^=\s]+$")]
    private static partial Regex Setting();

    // Some symbols' names, which their records carry, hold a word in brackets: "Symbol8(bar2)".
    [GeneratedRegex(@"^\w[\w.()-]*$", RegexOptions.ECMAScript)]
    private static partial Regex SpriteName();
}
