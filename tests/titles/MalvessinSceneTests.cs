using Talvoro.Client;
using Talvoro.Titles.Malvessin;

namespace Talvoro.Tests;

public sealed class MalvessinSceneTests
{
    /// <summary>
    /// The tournament panel stands at the left edge, smaller on a narrow screen: the ladder over the reels keeps clear of it, and the
    /// show-all-wins box right of the logo stays inside the screen, at the wide and at the narrow ratio.
    /// </summary>
    [Theory]
    [InlineData(1920)]
    [InlineData(1440)]
    public void TheLadderClearsTheTournamentPanelAndTheShowAllBoxStaysOnScreen(int width)
    {
        using var game = new TestGame(new Catalog(typeof(SlotBase).Assembly, typeof(MalvessinGame).Assembly), width);
        var catalog = Game.Current.Setup.Catalog;
        var scene = catalog.FindScene("malvessin")!.Build();
        var banner = catalog.FindTemplate(TournamentControl.TemplateName)!();

        var ladder = AreaOf(scene.Descendants().Single(node => node.Get<Sprite>()?.SpriteName == "ladder_board"));
        var head = AreaOf(banner.Child("Head")!);
        Assert.True(ladder.Left > head.Right, $"the ladder from {ladder.Left} laps the tournament panel to {head.Right}");

        var showAll = AreaOf(scene.Child("ShowAllWins")!);
        Assert.True(showAll.Right < Screen.Width / 2, $"the show-all box reaches {showAll.Right} of a screen to {Screen.Width / 2}");
        game.TakeErrors();
    }

    /// <summary>The area that a node and all it holds cover on the screen.</summary>
    static Rect AreaOf(Node node) => node.Descendants().Prepend(node)
        .Where(part => part.Get<Widget>() is { } widget && widget.Bounds.Size != default)
        .Select(part => part.Get<Widget>()!.Bounds.Transformed(part.WorldMatrix))
        .Aggregate((all, part) => all.Union(part));
}
