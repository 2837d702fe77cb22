using Talvoro.Client;
using Talvoro.Content;
using Talvoro.Titles.Lomarest;
using static Talvoro.Tests.TitleLayout;

namespace Talvoro.Tests;

public sealed class LomarestSceneTests
{
    /// <summary>
    /// The free-spin board stands left of the reels, where the tournament panel hangs its card at the wide and at the narrow
    /// ratio: with that card open the board and its heading stay clear of it, on the screen, and off the reels.
    /// </summary>
    [Theory]
    [InlineData(1920)]
    [InlineData(1440)]
    public void TheFreeSpinBoardClearsTheOpenTournamentPanel(int width)
    {
        var (game, scene, banner) = TitleLayout.Build<LomarestGame>("lomarest", width);
        using var _ = game;
        banner.Child("Content")!.Scale = Vector2.One;

        var slot = scene.Descendants().Select(node => node.Get<LomarestGame>()).Single(found => found is not null)!;
        var board = AreaOf(slot.freespinBoard.Node);
        var panel = AreaOf(banner);
        var reels = AreaOf(slot.reelArray[0].Node.Parent!.Parent!);
        Assert.False(board.Overlaps(panel), $"the board {board} laps the open tournament panel {panel}");
        Assert.True(Rect.Around(Vector2.Zero, Screen.Size).Contains(board), $"the board {board} leaves the screen");
        Assert.True(board.Right < reels.Left, $"the board {board} runs onto the reels from {reels.Left}");
        game.TakeErrors();
    }

    /// <summary>
    /// The result sits over the turned wheel for all the free spins: the won sector under the pointer shows through it, the
    /// others lie under a dark veil, and the plaque that the result's words stand on hides the sectors beneath it.
    /// </summary>
    [Fact]
    public void TheWheelResultLeavesTheWonSectorLitAndVeilsTheRest()
    {
        var sprite = ArtFile.Read(Path.Combine(Repository.Data, "titles", "lomarest", "popups.art")).Sprites.Single(found => found.Name == "wheel_result_bg");
        using var disc = Painter.Render(sprite with { Resolution = 0.25f }, new Oven(BakeCache.ForThisUser, TextWriter.Null).Library);
        var (middle, radius) = (disc.Width / 2f, disc.Width * 0.47f);
        var pixels = (from y in Enumerable.Range(0, disc.Height)
                      from x in Enumerable.Range(0, disc.Width)
                      let offset = new Vector2(x + 0.5f - middle, middle - y - 0.5f)
                      let reach = offset.Length() / radius
                      where reach is > 0.2f and < 0.85f
                      select (offset, fromUp: MathF.Abs(MathF.Atan2(offset.X, offset.Y)) * 180 / MathF.PI, alpha: disc.GetPixel(x, y).Alpha)).ToList();
        bool OnPlaque(Vector2 at) => Math.Abs(at.X) < disc.Width * 0.3f && at.Y < -disc.Width * 0.1f && at.Y > -disc.Width * 0.34f;
        bool NearPlaque(Vector2 at) => Math.Abs(at.X) < disc.Width * 0.4f && at.Y < -disc.Width * 0.04f;

        Assert.All(pixels.Where(pixel => pixel.fromUp < 12), pixel => Assert.True(pixel.alpha < 128, $"the won sector is hidden at {pixel.offset}"));
        Assert.All(pixels.Where(pixel => pixel.fromUp > 30 && !NearPlaque(pixel.offset)), pixel => Assert.True(pixel.alpha >= 150, $"a sector not won shows bright at {pixel.offset}"));
        Assert.All(pixels.Where(pixel => OnPlaque(pixel.offset)), pixel => Assert.Equal(255, pixel.alpha));
    }
}
