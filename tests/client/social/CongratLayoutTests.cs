using Talvoro.Client;

namespace Talvoro.Tests;

public sealed class CongratLayoutTests
{
    /// <summary>A burst of up to four congratulations leaves the unfolded big-win offer banner at the right edge in view.</summary>
    [Theory]
    [InlineData(1920)]
    [InlineData(1440)]
    public void TheFirstFourCongratulationsKeepClearOfTheOfferBanner(int width)
    {
        using var game = new TestGame(new Catalog(typeof(SlotBase).Assembly), width);
        var catalog = Game.Current.Setup.Catalog;
        var congrats = catalog.FindTemplate(BroadcastUIManager.CongratTemplate)!().Require<BroadcastCongrat>();
        var banner = Scenes.Add(catalog.FindTemplate(BigwinShopBanner.Path)!().Require<BigwinShopBanner>());
        var offer = TitleLayout.AreaOf(banner.enableBtn.Node);

        foreach (var item in congrats.items.Take(4))
            Assert.False(TitleLayout.AreaOf(item.Node).Overlaps(offer), $"{item.Node.Position} lies over the offer banner {offer}");
        game.TakeErrors();
    }
}
