using Talvoro.Client;
using Talvoro.Titles.Malvessin;
using static Talvoro.Tests.TitleLayout;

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
        var (game, scene, banner) = TitleLayout.Build<MalvessinGame>("malvessin", width);
        using var _ = game;

        var ladder = AreaOf(scene.Descendants().Single(node => node.Get<Sprite>()?.SpriteName == "ladder_board"));
        var head = AreaOf(banner.Child("Head")!);
        Assert.True(ladder.Left > head.Right, $"the ladder from {ladder.Left} laps the tournament panel to {head.Right}");

        var showAll = AreaOf(scene.Child("ShowAllWins")!);
        Assert.True(showAll.Right < Screen.Width / 2, $"the show-all box reaches {showAll.Right} of a screen to {Screen.Width / 2}");
        game.TakeErrors();
    }
}
