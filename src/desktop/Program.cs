/*
 * Runs the game from the command line and turns expected failures into one line on the error
 * stream with exit code 1; a normal end gives 0.
 */
using Microsoft.Xna.Framework.Graphics;
using Talvoro.Server;

namespace Talvoro.Desktop;

static class Program
{
    [STAThread]
    static int Main(string[] args) => LaunchOptions.Run(args, options =>
    {
        try
        {
            if (NativeWindow.MissingDisplay is { } complaint)
                return Fail(complaint);

            Launcher.Play(options);
            return 0;
        }
        catch (NoSuitableGraphicsDeviceException)
        {
            return Fail("The window could not be opened: there is no display, or it has no OpenGL.");
        }
        catch (Exception failure) when (failure is DamagedDataException or InvalidDataException or IOException or UnauthorizedAccessException)
        {
            // These exceptions' own messages are shown, such as the one for a data folder already
            // in use; other kinds are not caught here.
            return Fail(failure.Message);
        }
    });

    static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        return 1;
    }
}
