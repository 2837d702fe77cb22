namespace Talvoro.Runtime;

/// <summary>Hands entries to the hook and keeps errors in a file of limited size, with one older generation.</summary>
public sealed class Logger(string folder)
{
    public const long MaxFileBytes = 512 * 1024;

    bool inHook;

    public event Action<LogEntry>? Hook;

    public bool OutputEnabled { get; set; } = true;

    public string FilePath { get; } = Path.Combine(folder, "errors.log");

    public void Write(LogEntry entry)
    {
        if (entry.IsError)
            Append(entry);

        // A hook that fails, or logs, must not be called about that in turn.
        if (inHook || Hook is null || !(entry.IsError || OutputEnabled))
            return;

        inHook = true;
        foreach (var hook in Delegate.EnumerateInvocationList(Hook))
            Log.Guard(hook, entry);
        inHook = false;
    }

    void Append(LogEntry entry)
    {
        try
        {
            Directory.CreateDirectory(folder);
            if (new FileInfo(FilePath) is { Exists: true, Length: >= MaxFileBytes })
                File.Move(FilePath, FilePath + ".old", overwrite: true);
            File.AppendAllText(FilePath, entry + "\n");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(entry);
        }
    }
}
