/*
 * Turns the command line into a LaunchOptions record and hands it to the launch function, whose
 * return value becomes the exit code. Run declares the options and reports mistakes, while
 * SizeOption and ParseSize define how a window size is read and which sizes are accepted.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Talvoro.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record LaunchOptions((int Width, int Height) Size, bool Fullscreen, string DataFolder, string? Server, string? Link)
{
    const int SmallestSide = 240;
    const int LargestSide = 8192;

    /// <summary>Runs <paramref name="launch"/> with the options, or prints the help or the mistake. Returns the exit code.</summary>
    public static int Run(string[] args, Func<LaunchOptions, int> launch)
    {
        var size = SizeOption("The window's size", (1280, 720));
        var fullscreen = new Option<bool>("--fullscreen") { Description = "Fill the screen" };
        var data = new Option<string>("--data") { HelpName = "DIR", Description = "Where the account, settings and downloads are kept" };
        var server = new Option<string>("--server") { HelpName = "URL", Description = "A content host to play on, in place of the practice server" };
        var link = new Option<string>("--link") { HelpName = "URL", Description = "A deep link to open the game with" };
        var command = new RootCommand("Talvoro, a casino game played with virtual chips.") { size, fullscreen, data, server, link };
        // An absent or empty --data falls back to the default folder, and a relative one is made
        // absolute against the current directory.
        command.SetAction(given => launch(new LaunchOptions(
            given.GetValue(size), given.GetValue(fullscreen), Path.GetFullPath(given.GetValue(data) is { Length: > 0 } folder ? folder : DefaultDataFolder),
            given.GetValue(server), given.GetValue(link))));

        var parsed = command.Parse(args);
        // On a mistake nothing is launched: only the first error is printed and the exit code is
        // 2. Help is handled inside Invoke.
        if (parsed.Errors.Count == 0)
            return parsed.Invoke();

        Console.Error.WriteLine($"{parsed.Errors[0].Message} Try --help.");
        return 2;
    }

    public static Option<WindowSize> SizeOption(string description, (int Width, int Height) fallback) => new("--size")
    {
        HelpName = "WxH",
        Description = description,
        Arity = ArgumentArity.ExactlyOne,
        DefaultValueFactory = _ => new(fallback.Width, fallback.Height),
        CustomParser = ParseSize,
    };

    /// <summary>
    /// DoNotVerify returns the path even if the folder does not exist yet. Without it the result
    /// could be empty, and the data would land under the current directory.
    /// </summary>
    static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Talvoro");

    static WindowSize ParseSize(ArgumentResult result)
    {
        var text = result.Tokens[0].Value;
        // A side that is not a number becomes 0, which the range check then refuses. "1280x720"
        // passes, while "1280", "1280x", "100x720" and "1x2x3" all end in the error below.
        var sides = text.Split('x').Select(side => int.TryParse(side, out var pixels) ? pixels : 0).ToArray();
        if (sides is [>= SmallestSide and <= LargestSide and var width, >= SmallestSide and <= LargestSide and var height])
            return new(width, height);

        result.AddError($"'{text}' is not a size such as 1280x720, with sides from {SmallestSide} to {LargestSide}.");
        return default;
    }
}
