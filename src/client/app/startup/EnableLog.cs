namespace Talvoro.Client;

/// <summary>Switches the log's output off. Errors still reach the hook and the log file.</summary>
public sealed class EnableLog : Component
{
    protected override void OnWake() => Log.OutputEnabled = false;
}
