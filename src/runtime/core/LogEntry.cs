/*
 * Carries one log event from Log to Logger; levels must stay in rising severity, because IsError
 * compares them.
 */
namespace Talvoro.Runtime;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

public sealed record LogEntry(LogLevel Level, string Message, string StackTrace, DateTime Utc)
{
    public bool IsError => Level >= LogLevel.Error;

    public override string ToString() => $"{Utc:yyyy-MM-dd HH:mm:ss} {Level}: {Message}\n{StackTrace}".TrimEnd();
}
