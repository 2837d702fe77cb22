using Talvoro.Client;
using Talvoro.Titles.Lomarest;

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
        using var game = new TestGame(new Catalog(typeof(SlotBase).Assembly, typeof(LomarestGame).Assembly), width);
        var catalog = Game.Current.Setup.Catalog;
        var scene = catalog.FindScene("lomarest")!.Build();
        var banner = catalog.FindTemplate(TournamentControl.TemplateName)!();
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

    /// <summary>The area that a node and all it holds cover on the screen, hidden parts included.</summary>
    static Rect AreaOf(Node node) => node.Descendants().Prepend(node)
        .Where(part => part.Get<Widget>() is { } widget && widget.Bounds.Size != default)
        .Select(part => part.Get<Widget>()!.Bounds.Transformed(part.WorldMatrix))
        .Aggregate((all, part) => all.Union(part));
}
