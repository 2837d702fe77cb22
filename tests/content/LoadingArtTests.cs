/*
 * Renders each title's loading scene and logo and measures its built loading bundle. The titles
 * come from the data folder, so a new one with a loading.art is tested without being listed here.
 * CutSides does the edge check by looking for visible pixels on the outermost rows and columns,
 * and the last test gives it a layer that is known to be cut.
 */
using SkiaSharp;
using Talvoro.Content;

namespace Talvoro.Tests;

/// <summary>Every title's loading screen: a whole scene behind, and a logo that nothing cuts at the edge of its picture.</summary>
public class LoadingArtTests
{
    const float Resolution = 0.25f;

    /// <summary>As faint as a soft glow may be where it meets the edge.</summary>
    const byte FaintestCut = 24;

    /// <summary>Every player downloads every title's loading bundle with the lobby.</summary>
    const int LargestBundle = 400 * 1024;

    static readonly Library Library = new Oven(BakeCache.ForThisUser, TextWriter.Null).Library;

    public static TheoryData<string> Titles =>
        [.. Directory.GetFiles(Path.Combine(Repository.Data, "titles"), "loading.art", SearchOption.AllDirectories).Select(file => Path.GetFileName(Path.GetDirectoryName(file))!)];

    [Theory]
    [MemberData(nameof(Titles))]
    public void TheSceneFillsTheScreenAndTheLogoStaysInsideItsPicture(string title)
    {
        // The sprites must be named loading_ plus the folder's name, with _logo added for the
        // logo; the lookups below throw on another name.
        var sprites = ArtFile.Read(Path.Combine(Repository.Data, "titles", title, "loading.art")).Sprites.ToDictionary(sprite => sprite.Name);

        using var scene = Painter.Render(sprites[$"loading_{title}"] with { Resolution = Resolution }, Library);
        Assert.True(scene.Width * 1f / scene.Height == Screen.MaxWidth / Screen.Height && IsOpaque(scene), "the scene is not a whole screen");

        using var logo = Painter.Render(sprites[$"loading_{title}_logo"] with { Resolution = Resolution }, Library);
        Assert.Empty(CutSides(logo));
    }

    [Theory]
    [MemberData(nameof(Titles))]
    public void TheBundleIsSmallEnoughToComeWithTheLobby(string title)
    {
        // This is the baked bundle beside the test binaries, not the source art, so the content
        // has to be built before the test runs.
        var bundle = new FileInfo(Path.Combine(AppContext.BaseDirectory, "content", "asset", "loading", title));
        Assert.True(bundle.Exists && bundle.Length <= LargestBundle, $"the loading bundle of {title} is {bundle.Length / 1024} KB");
    }

    [Fact]
    public void ALayerThatRunsPastTheEdgeIsFound()
    {
        // The layer is 120 wide and centred at 100 + 60 = 160, so it spans 100 to 220 on a 200
        // wide canvas. Its 40 rows, from 30 to 70, keep clear of top and bottom.
        using var cut = Painter.Render(ArtFile.Parse("cut.art", "cut 200x100: fill ruby flat size=120x40 x=60").Sprites[0], Library);
        Assert.Equal(["right"], CutSides(cut));
    }

    static bool IsOpaque(SKBitmap bitmap) => bitmap.Pixels.All(pixel => pixel.Alpha == 255);

    static IEnumerable<string> CutSides(SKBitmap bitmap)
    {
        // Bitmap rows count downwards from 0, so the variable top holds the last row and serves
        // the bottom edge below.
        var (right, top) = (bitmap.Width - 1, bitmap.Height - 1);
        bool Cut(IEnumerable<(int X, int Y)> edge) => edge.Any(point => bitmap.GetPixel(point.X, point.Y).Alpha > FaintestCut);
        var (across, down) = (Enumerable.Range(0, bitmap.Width), Enumerable.Range(0, bitmap.Height));
        // The query runs only when the result is enumerated, so callers must do that before the
        // bitmap is disposed.
        return new[]
        {
            ("left", down.Select(y => (0, y))), ("right", down.Select(y => (right, y))),
            ("top", across.Select(x => (x, 0))), ("bottom", across.Select(x => (x, top))),
        }.Where(side => Cut(side.Item2)).Select(side => side.Item1);
    }
}
