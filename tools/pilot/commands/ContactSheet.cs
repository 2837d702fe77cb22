/*
 * Collects named pictures and lays them out as a near-square grid with a caption under each. Add
 * reads a file's bytes at once, so the file must be complete by then; Lay builds the page in a new
 * Game, which the caller must dispose. IsEmpty lets the caller skip a page without shots.
 */
using Talvoro.Client;
using Talvoro.Desktop;
using Talvoro.Device;

namespace Talvoro.Pilot;

/// <summary>All shots on one page, with their names. The page is itself a scene, drawn like any other.</summary>
sealed class ContactSheet((int Width, int Height) shotSize)
{
    const float CaptionHeight = 26;
    const float Gap = 6;

    static readonly (int, int) PageSize = (2560, 1440);

    readonly List<Picture> shots = [];

    public bool IsEmpty => shots.Count == 0;

    public void Add(string name, string file) => shots.Add(new Picture(name, shotSize.Width, shotSize.Height, File.ReadAllBytes(file)));

    public Game Lay(string folder)
    {
        var setup = new GameSetup { Clock = new VirtualClock(), DataFolder = folder, WindowSize = PageSize };
        var game = new Game(setup).Provide<IFontReader>(new TrueTypeReader());
        Assets.Load(GameAssembly.BuiltInBundle());

        // Seven shots give 3 columns, from a root of about 2.65 rounded up, and 7 / 3 rounded up
        // gives 3 rows.
        var columns = (int)Math.Ceiling(Math.Sqrt(shots.Count));
        var cell = Screen.Size / new Vector2(columns, MathF.Ceiling((float)shots.Count / columns));
        foreach (var (index, shot) in shots.Index())
        {
            var picture = new Sprite("", cell.X - Gap, cell.Y - CaptionHeight - Gap) { Picture = shot, KeepAspect = true };
            var caption = Kit.Body(shot.Name, 18, cell.X, CaptionHeight).At(0, -(cell.Y - Gap) / 2);
            // Integer division gives the row: with 3 columns, index 4 is column 1, row 1. Half the
            // caption's height lifts the picture, so that picture and caption together are centred
            // in the cell.
            Scenes.Add(picture.Holding(caption).At(
                Screen.Left + (index % columns + 0.5f) * cell.X,
                Screen.Top - (index / columns + 0.5f) * cell.Y + CaptionHeight / 2));
        }

        return game;
    }
}
