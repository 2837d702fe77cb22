namespace Talvoro.Runtime;

/// <summary>Keeps other copies of the game out of a file for a moment. The system releases the lock of a killed process.</summary>
static class FileLock
{
    const int Attempts = 400;
    const int PauseMilliseconds = 5;

    public static IDisposable Take(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                return new FileStream(path + ".lock", FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            }
            catch (IOException) when (attempt < Attempts)
            {
                Thread.Sleep(PauseMilliseconds);
            }
        }
    }
}
