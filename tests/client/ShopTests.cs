using Talvoro.Client;

namespace Talvoro.Tests;

public sealed class ShopTests
{
    [Fact]
    public void PricesWithinHalfAUnitKeepTheServersOrder()
    {
        var sorted = ShopPopup.DearestFirst(new[] { 4.99, 9.79, 9.99, 19.99 }.Select(price => new ProductInfo { buy_amount = price }));
        Assert.Equal([19.99, 9.79, 9.99, 4.99], sorted.Select(product => product.buy_amount));
    }

    [Theory]
    [InlineData(59.9f, "00:59")]
    [InlineData(7505, "125:05")]
    public void TheFlashDealsClockRoundsDownAndDoesNotWrap(float seconds, string text) =>
        Assert.Equal(text, FlashDealShopPopup.ConvertSecondsFormat(seconds));
}
