namespace Talvoro.Server;

/// <summary>Writes files that only the user can read, whole or not at all.</summary>
static class PrivateFile
{
    public static void Write(string path, string text)
    {
        var draft = $"{path}.{Guid.NewGuid():N}";
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        using (var writer = new StreamWriter(draft, options))
            writer.Write(text);

        File.Move(draft, path, overwrite: true);
    }
}
