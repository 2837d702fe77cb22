namespace Talvoro.Server;

public sealed class ServerLogs(string? folder)
{
    /// <summary>The clients' action logs, one JSON record each.</summary>
    public LogBook Actions { get; } = Open(folder, "actions.log");

    /// <summary>The errors that clients reported, one JSON record each.</summary>
    public LogBook ClientErrors { get; } = Open(folder, "client-errors.log");

    /// <summary>The server's own exceptions. Any entry is a bug.</summary>
    public LogBook Faults { get; } = Open(folder, "faults.log");

    static LogBook Open(string? folder, string name) => new(folder == null ? null : Path.Combine(folder, name));
}
