/*
 * Builds the whole Kelvaro scene at a width of 1920 and compares screen areas, so that moving
 * either the offer banner or the jackpot board into the other fails here.
 */
using Talvoro.Client;
using Talvoro.Titles.Kelvaro;
using static Talvoro.Tests.TitleLayout;

namespace Talvoro.Tests;

public sealed class KelvaroSceneTests
{
    /// <summary>At 16:9 the jackpot board's card reaches near the right edge, where the big-win offer's banner unfolds.</summary>
    [Fact]
    public void TheUnfoldedOfferBannerLeavesTheJackpotBoardClear()
    {
        var (game, scene, _) = TitleLayout.Build<RundevikGame>("kelvaro", 1920);
        using var _ = game;
        var slot = scene.Descendants().Select(node => node.Get<RundevikGame>()).Single(found => found is not null)!;
        // The banner is searched for among inactive nodes too, because it need not be showing when
        // its container is added.
        var banner = Scenes.Add(slot.bannerContainer!).Find<BigwinShopBanner>(includeInactive: true)!;

        var body = AreaOf(banner.enableBtn.Node);
        var board = AreaOf(slot.jackpotBoard!.Node.FindAll<Sprite>().Single(sprite => sprite.SpriteName == "jackpot_card").Node);
        Assert.False(body.Overlaps(board), $"the banner {body} lies over the jackpot board {board}");
        game.TakeErrors();
    }
}
