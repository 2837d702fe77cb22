using System.Reflection;

namespace Talvoro.Content;

/// <summary>Files that are built into the tool.</summary>
static class Embedded
{
    static Assembly Tool => typeof(Embedded).Assembly;

    public static string Text(string name)
    {
        using var reader = new StreamReader(Tool.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }

    /// <summary>Changes when any of the files whose names begin so does.</summary>
    public static string Hash(string prefix) =>
        BakeCache.KeyOf(Tool.GetManifestResourceNames().Where(name => name.StartsWith(prefix)).Order().Select(Text));
}
