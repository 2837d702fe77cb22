namespace Talvoro.Server;

/// <summary>A file of the data folder cannot be read. The message is fit to show to the player.</summary>
public sealed class DamagedDataException(string path, Exception? cause = null)
    : Exception($"{path} is damaged and has been left as it is. Restore it from a backup, or move it away to start afresh.", cause);
