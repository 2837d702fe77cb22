namespace Talvoro.Runtime;

/// <summary>Writes that leave the old content or the new, whenever the process is killed.</summary>
public static class AtomicFile
{
    /// <summary>Replaces the file, making its folder if need be. Only the user can read it.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes) => Put(path, bytes, flushToDisk: false);

    /// <summary>Reads a file that is made once and must never change, not even when two processes race to make it.</summary>
    public static byte[] ReadOrCreate(string path, Func<byte[]> create)
    {
        using var guard = FileLock.Take(path);
        if (new FileInfo(path) is not { Exists: true, Length: > 0 })
            Put(path, create(), flushToDisk: true);
        return File.ReadAllBytes(path);
    }

    /// <summary>True for the ways in which a full, locked or read-only disk fails.</summary>
    public static bool IsDiskFault(Exception exception) => exception is IOException or UnauthorizedAccessException;

    static void Put(string path, ReadOnlySpan<byte> bytes, bool flushToDisk)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var draft = $"{path}.{Guid.NewGuid():N}.tmp";
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, BufferSize = 0 };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        try
        {
            using (var stream = new FileStream(draft, options))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk);
            }

            File.Move(draft, path, overwrite: true);
        }
        finally
        {
            File.Delete(draft);
        }
    }
}
