namespace Talvoro.Content;

static class Program
{
    const string Usage = """
        usage: content bake DATA OUT          bake a data folder into bundles
               content preview FILE.art PNG   draw one art file's sprites on a sheet
               content find WORD...           list the illustrations and emblems whose names hold a word
        """;

    static int Main(string[] args)
    {
        try
        {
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
            case ["preview", var art, var picture]:
                Preview.Save(art, picture, new Oven(cache, Console.Error));
                return 0;
            case ["find", _, ..]:
                var library = new Oven(cache, Console.Error).Library;
                List("illustrations", library.IllustrationNames.Where(name => !name.Contains("skin-tone")));
                List("emblems", library.EmblemNames);
                return 0;
            default:
                Console.Error.WriteLine(Usage);
                return 2;
        }

        void List(string kind, IEnumerable<string> names) =>
            Console.WriteLine($"{kind}: {string.Join(' ', names.Where(name => args.Skip(1).Any(name.Contains)))}");
    }
}
