namespace Talvoro.Server;

/// <summary>A log of bounded size: the latest entries in memory and, with a data folder, in a file and its predecessor.</summary>
public sealed class LogBook(string? path)
{
    const int EntriesKept = 500;
    const long LargestFileBytes = 1024 * 1024;

    readonly Lock gate = new();
    readonly Queue<string> recent = [];

    /// <summary>Oldest first.</summary>
    public IReadOnlyList<string> Recent
    {
        get
        {
            lock (gate)
                return [.. recent];
        }
    }

    internal void Add(string entry)
    {
        lock (gate)
        {
            recent.Enqueue(entry);
            if (recent.Count > EntriesKept)
                recent.Dequeue();
            if (path != null)
                Append(path, entry);
        }
    }

    static void Append(string path, string entry)
    {
        try
        {
            if (new FileInfo(path) is { Exists: true, Length: > LargestFileBytes })
                File.Move(path, path + ".old", overwrite: true);
            PrivateFile.AppendLine(path, entry);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A full disk, or a second copy holding the file, must not fail the request.
        }
    }
}
