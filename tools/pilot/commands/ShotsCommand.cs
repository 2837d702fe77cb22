/*
 * Saves the pictures that journeys ask for while they play, then one page of them all. Take hands
 * each journey a camera callback; Shoot passes its game to Save, which draws it through the one
 * NativeWindow into a PNG, and adds the file to the ContactSheet. The exit code is 1 if there is
 * no display or a journey failed, though the sheet is still made from what was shot.
 */
using System.CommandLine;
using Microsoft.Xna.Framework.Graphics;
using Talvoro.Desktop;

namespace Talvoro.Pilot;

/// <summary>Plays journeys through the real renderer, and saves each shot and a contact sheet. A failed journey leaves a last shot.</summary>
static class ShotsCommand
{
    public static Command Create()
    {
        var (prefix, folder) = (JourneyCommands.Prefix(), new Argument<string>("DIR"));
        var size = LaunchOptions.SizeOption("The size of the pictures", (1920, 1080));
        var command = new Command("shots", "Saves the shots of the journeys of a prefix") { prefix, folder, size };
        command.SetAction(given => Take(given.GetRequiredValue(prefix), given.GetRequiredValue(folder), given.GetValue(size)));
        return command;
    }

    static int Take(string prefix, string folder, (int Width, int Height) size)
    {
        if (NativeWindow.MissingDisplay is { } complaint)
        {
            Console.Error.WriteLine(complaint);
            return 1;
        }

        Directory.CreateDirectory(folder);
        using var window = new NativeWindow((320, 240), capped: false);
        window.RunOneFrame();
        var sheet = new ContactSheet(size);
        // Journeys are played one after another, as they share the window and the sheet. Count
        // runs them all here, before the sheet is looked at.
        var failures = Journey.StartingWith(prefix).Count(journey => !Report.Attempt(journey.Name, () => Play(journey)));

        if (!sheet.IsEmpty)
        {
            using var game = sheet.Lay(folder);
            Save(game, "contact-sheet");
        }

        return failures == 0 ? 0 : 1;

        void Play(Journey journey)
        {
            var options = new PlayerOptions { Size = size, Camera = (game, shot) => Shoot(game, $"{journey.Name}-{shot}") };
            journey.Run(options);
        }

        // Save runs first, as an argument, so the file is there when Add reads it.
        void Shoot(Game game, string name) => sheet.Add(name, Save(game, name));

        string Save(Game game, string name)
        {
            var file = Path.GetFullPath(Path.Combine(folder, $"{name}.png"));
            using RenderTarget2D picture = window.Capture(game);
            // The inner block closes the stream before the path is returned; otherwise Add could
            // read an unfinished picture. A file of the same name is overwritten.
            using (var stream = File.Create(file))
                picture.SaveAsPng(stream, picture.Width, picture.Height);
            Report.Result(new { file });
            return file;
        }
    }
}
