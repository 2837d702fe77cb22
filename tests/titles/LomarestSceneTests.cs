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

    /// <summary>The result disc sits over the turned wheel for all the free spins: none of the sectors' words may show through it.</summary>
    [Fact]
    public void TheWheelResultDiscHidesTheSectorsBeneathIt()
    {
        var sprite = ArtFile.Read(Path.Combine(Repository.Data, "titles", "lomarest", "popups.art")).Sprites.Single(found => found.Name == "wheel_result_bg");
        using var disc = Painter.Render(sprite with { Resolution = 0.25f }, new Oven(BakeCache.ForThisUser, TextWriter.Null).Library);
        var (middle, reach) = (disc.Width / 2f, disc.Width * 0.4f);
        var inside = from y in Enumerable.Range(0, disc.Height)
                     from x in Enumerable.Range(0, disc.Width)
                     where Vector2.Distance(new(x + 0.5f, y + 0.5f), new(middle, middle)) < reach
                     select disc.GetPixel(x, y).Alpha;
        Assert.All(inside, alpha => Assert.Equal(255, alpha));
    }
}
