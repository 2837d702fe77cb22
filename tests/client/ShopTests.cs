/*
 * Tests the shop's price order, the flash deal's clock and the short amounts in two popups.
 */
using Talvoro.Client;

namespace Talvoro.Tests;

public sealed class ShopTests
{
    [Fact]
    public void PricesWithinHalfAUnitKeepTheServersOrder()
    {
        // 9.79 and 9.99 count as equal and stay in the order given, although 9.99 is dearer.
        var sorted = ShopPopup.DearestFirst(new[] { 4.99, 9.79, 9.99, 19.99 }.Select(price => new ProductInfo { buy_amount = price }));
        Assert.Equal([19.99, 9.79, 9.99, 4.99], sorted.Select(product => product.buy_amount));
    }

    /// <summary>
    /// 59.9 loses its fraction, and 7505 is 125 x 60 + 5, so the minutes run past 60 instead of
    /// turning into hours.
    /// </summary>
    [Theory]
    [InlineData(59.9f, "00:59")]
    [InlineData(7505, "125:05")]
    public void TheFlashDealsClockRoundsDownAndDoesNotWrap(float seconds, string text) =>
        Assert.Equal(text, FlashDealShopPopup.ConvertSecondsFormat(seconds));

    [Fact]
    public void AmountsBesideEachOtherEachTakeTheirOwnShortForm()
    {
        using var client = ClientGame.Start();
        (UserInfoBase.Instance.userLevelUp, UserInfoBase.Instance.nextLevelReward) = (new() { level = 20 }, 12_500);
        var levelUp = (LevelUpPopup)PopupManager.Instance.CreatePopup(Popup.LEVEL_UP_POPUP);
        levelUp.SetInfoAndShow(25_000_000, isNewMaxBet: true, isExtraExp: false, null);

        VipInfoData.Instance.vipInfoList = [new() { vipLevel = 0, vipLevelUpBonusChip = 12_500, monthlyBonus = 25_000_000 }];
        var strip = ((ShopPopup)PopupManager.Instance.CreatePopup(Popup.SALE_SHOP_POPUP)).shopVipInfo!;
        strip.SetInfo();

        // 12,500 is cut to 12K, not rounded, and the larger amount beside it does not turn it into
        // millions.
        Assert.Equal(("25M", "12K"), (levelUp.totalBetLabel.Text, levelUp.nextLevelUpBonusLabel.Text));
        Assert.Equal(("12K", "25M"), (strip.vipLevelUpBonusLabel.Text, strip.monthlyBonusLabel.Text));
    }
}
