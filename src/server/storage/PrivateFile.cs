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

    public static void AppendLine(string path, string line)
    {
        using var writer = new StreamWriter(path, Options(System.IO.FileMode.Append));
        writer.WriteLine(line);
    }

    /// <summary>Makes the folder if need be, and closes it and the files already in it to other users.</summary>
    public static void MakeFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(folder);
            return;
        }

        Directory.CreateDirectory(folder, FolderMode);
        File.SetUnixFileMode(folder, FolderMode);
        foreach (var file in Directory.EnumerateFiles(folder))
            File.SetUnixFileMode(file, File.GetUnixFileMode(file) & (FileMode | UnixFileMode.UserExecute));
    }

    static FileStreamOptions Options(FileMode mode)
    {
        var options = new FileStreamOptions { Mode = mode, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = FileMode;
        return options;
    }
}
