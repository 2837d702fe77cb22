/*
 * Dispatches the command line to the bake, the preview sheet or the search for illustrations and
 * emblems. Main wraps Run and turns its outcome into an exit code: 0 for success, 1 for a mistake
 * in the content, 2 for arguments that match no command. Preview and find both end in
 * Preview.Save, and find gets there by writing art text and parsing it like a file.
 */
namespace Talvoro.Content;

static class Program
{
    const string Usage = """
        usage: content bake DATA OUT                      bake a data folder into bundles
               content preview FILE.art PNG [PREFIX...]   draw an art file's sprites on a sheet
               content find WORD... [SHEET.png]           list, or draw, the illustrations and emblems whose names hold a word
        """;

    static int Main(string[] args)
    {
        try
        {
            // Work done in parallel delivers its error inside an AggregateException, so the filter
            // looks at the base exception. Exceptions of other kinds are not caught here.
            return Run(args);
        }
        catch (Exception error) when (error.GetBaseException() is ContentException or SoundException)
        {
            Console.Error.WriteLine(error.GetBaseException().Message);
            return 1;
        }
    }

    static int Run(string[] args)
    {
        var cache = BakeCache.ForThisUser;
        switch (args)
        {
            case ["bake", var data, var output]:
                new ContentBuild(Path.GetFullPath(data), output, cache, Console.Out).Run();
                return 0;
            // An art file that does not exist fails this guard and ends in the usage text.
            case ["preview", var art, var picture, .. var prefixes] when File.Exists(art):
                var sprites = ArtFile.Read(art).Sprites.Where(sprite => prefixes.Length == 0 || prefixes.Any(sprite.Name.StartsWith));
                Preview.Save([.. sprites], picture, new Oven(cache, Console.Error));
                return 0;
            case ["find", _, ..]:
                Find(args[1..], new Oven(cache, Console.Error));
                return 0;
            default:
                Console.Error.WriteLine(Usage);
                return 2;
        }
    }

    static void Find(string[] words, Oven oven)
    {
        List<Artwork> sprites = [];
        foreach (var (recipe, options, names) in new[]
                 {
                     ("pic", "", oven.Library.IllustrationNames),
                     ("pic", $" set={Library.Gradients}", oven.Library.GradientNames),
                     ("emblem", "", oven.Library.EmblemNames),
                 })
        {
            var found = names.Where(name => words.Any(name.Contains) && !name.Contains("skin-tone")).ToList();
            Console.WriteLine($"{recipe}{options}: {string.Join(' ', found)}");
            // The prefix tells the two colour sets apart in the captions, as both may hold the
            // same name.
            var prefix = options.Length > 0 ? "fluent_" : "";
            // A found "crown" becomes the line: crown 150: pic "crown", which is a sprite 150
            // pixels square. The recipe's name stands in for the path in error messages.
            sprites.AddRange(ArtFile.Parse(recipe, string.Join('\n', found.Select(name => $"{prefix}{name} 150: {recipe} \"{name}\"{options}"))).Sprites);
        }

        if (words[^1].EndsWith(".png"))
            Preview.Save(sprites, words[^1], oven);
    }
}
