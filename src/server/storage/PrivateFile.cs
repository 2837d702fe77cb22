namespace Talvoro.Server;

/// <summary>Files and folders that only the user can read: the data folder holds logins' traces and the server's keys.</summary>
static class PrivateFile
{
    const UnixFileMode FileMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    const UnixFileMode FolderMode = FileMode | UnixFileMode.UserExecute;

    /// <summary>Writes a whole file, or nothing.</summary>
    public static void Write(string path, string text)
    {
        var draft = $"{path}.{Guid.NewGuid():N}";
        using (var writer = new StreamWriter(draft, Options(System.IO.FileMode.CreateNew)))
            writer.Write(text);

        File.Move(draft, path, overwrite: true);
    }

    /// <summary>
    /// Makes an empty file unless it is there. SQLite gives its journal files the mode of their database, so a database made
    /// here keeps all three to the user, however open its folder.
    /// </summary>
    public static void Create(string path)
    {
        if (File.Exists(path))
            return;

        try
        {
            using var created = new FileStream(path, Options(System.IO.FileMode.CreateNew));
        }
        catch (IOException) when (File.Exists(path))
        {
            // Another process made it first.
        }
    }

    public static void AppendLine(string path, string line)
    {
        using var writer = new StreamWriter(path, Options(System.IO.FileMode.Append));
        writer.WriteLine(line);
    }

    /// <summary>
    /// Makes a data folder that only the user can enter. One that an earlier server made is closed too, with its files; any
    /// other folder that was given is left as it is, since it may hold more than the server's.
    /// </summary>
    public static void MakeFolder(string folder, params string[] ownFiles)
    {
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(folder);
            return;
        }

        if (!Directory.Exists(folder))
            Directory.CreateDirectory(folder, FolderMode);
        else if (ownFiles.Any(name => File.Exists(Path.Combine(folder, name))))
            Close(folder);
    }

    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    static void Close(string folder)
    {
        File.SetUnixFileMode(folder, FolderMode);
        foreach (var file in Directory.EnumerateFiles(folder))
        {
            try
            {
                File.SetUnixFileMode(file, File.GetUnixFileMode(file) & FolderMode);
            }
            catch (FileNotFoundException)
            {
                // A server sharing the folder removed it meanwhile, as SQLite does its journal: nothing is left to close.
            }
        }
    }

    static FileStreamOptions Options(FileMode mode)
    {
        var options = new FileStreamOptions { Mode = mode, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = FileMode;
        return options;
    }
}
