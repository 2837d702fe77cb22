using Talvoro.Client;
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
}
