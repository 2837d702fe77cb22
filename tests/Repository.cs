namespace Talvoro.Tests;

/// <summary>The checkout that the tests run from: its root, and the art and sound sources under it.</summary>
static class Repository
{
    public static readonly string Folder = Find();

    public static string Data => Path.Combine(Folder, "data");

    static string Find()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Talvoro.slnx")))
            folder = folder.Parent!;
        return folder.FullName;
    }
}
