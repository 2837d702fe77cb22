namespace Talvoro.Desktop;

/// <summary>
/// Keeps a data folder to one running game. A second copy on the same folder would sign in as the same player, keep its
/// own scenes unseen behind the window, and act on the account as well. The system drops the claim of a killed process.
/// </summary>
public static class DataFolderClaim
{
    public const string FileName = "game.lock";

    /// <exception cref="IOException">Another running game holds the folder.</exception>
    public static IDisposable Take(string dataFolder)
    {
        Directory.CreateDirectory(dataFolder);
        var path = Path.Combine(dataFolder, FileName);
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException)
        {
            throw new IOException($"The game is already running with the data folder {dataFolder}; close it first, or give another --data.");
        }
    }
}
