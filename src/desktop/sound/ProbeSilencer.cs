using System.Runtime.InteropServices;

namespace Talvoro.Desktop;

/// <summary>
/// On Linux the sound library asks the card library for a device, and that one prints a line to standard error for
/// every step that finds no card. While the sound card is sought, standard error goes nowhere.
/// </summary>
static partial class ProbeSilencer
{
    const string C = "libc";
    const int StandardError = 2;
    const int WriteOnly = 1;

    public static T Run<T>(Func<T> probe)
    {
        if (!OperatingSystem.IsLinux())
            return probe();

        Console.Error.Flush();
        var saved = Dup(StandardError);
        var nowhere = Open("/dev/null", WriteOnly);
        if (saved < 0 || nowhere < 0 || Dup2(nowhere, StandardError) < 0)
        {
            Close(nowhere);
            Close(saved);
            return probe();
        }

        try
        {
            return probe();
        }
        finally
        {
            Dup2(saved, StandardError);
            Close(saved);
            Close(nowhere);
        }
    }

    [LibraryImport(C, EntryPoint = "dup")]
    private static partial int Dup(int descriptor);

    [LibraryImport(C, EntryPoint = "dup2")]
    private static partial int Dup2(int from, int to);

    [LibraryImport(C, EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport(C, EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
