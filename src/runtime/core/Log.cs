namespace Talvoro.Runtime;

/// <summary>The running game's log.</summary>
public static class Log
{
    /// <summary>Sees errors and exceptions always, and the rest while the output is on.</summary>
    public static event Action<LogEntry> Hook
    {
        add => Game.Current.Logger.Hook += value;
        remove => Game.Current.Logger.Hook -= value;
    }

    public static bool OutputEnabled
    {
        get => Game.Current.Logger.OutputEnabled;
        set => Game.Current.Logger.OutputEnabled = value;
    }

    public static void Info(string message) => Write(LogLevel.Info, message, "");

    public static void Warning(string message) => Write(LogLevel.Warning, message, "");

    public static void Error(string message) => Write(LogLevel.Error, message, Environment.StackTrace);

    public static void Exception(Exception exception) =>
        Write(LogLevel.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.StackTrace ?? "");

    /// <summary>Runs a callback of the game; an exception in it is logged and the frame goes on.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(Action<T>? callback, T argument)
    {
        try
        {
            callback?.Invoke(argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    static void Write(LogLevel level, string message, string stackTrace) =>
        Game.Current.Logger.Write(new LogEntry(level, message, stackTrace, Time.UtcNow));
}
