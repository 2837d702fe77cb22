/*
 * Lays out the VIP shops and the card that stands for one package. PrivateShop shows three cards
 * and one buy button; the other two leave an empty node, defaultPos, for a single package.
 * PrivateShop and LevelUpShop share Ascent, which reads the crests and the points label off the
 * popup, so those must be set before it is called.
 */
namespace Talvoro.Client;

/// <summary>The three VIP shops, and the package card that they share with the status popup.</summary>
static class VipShopTemplates
{
    const float CardWidth = 296;
    const float CardHeight = 370;

    /// <summary>A package that a tap picks out of its group.</summary>
    public static ShopPopupItem PackageCard(ToggleGroup group)
    {
        var item = new ShopPopupItem
        {
            totalChipLabel = Kit.Amount(42, CardWidth - 36).At(0, -8),
            vipPointLabel = Kit.Text("", 32, CardWidth - 60).Tinted(Palette.Blue),
            totalPriceLabel = Kit.Text("", 40, CardWidth - 70),
            vipIcon = Kit.Icon("", 62),
            vipFreePassLabel = Kit.Text("", 26, 36).At(-24, -38),
            coinIcon = Kit.Icon("", 210),
            coinIconFormat = "vip_treasure_{0}",
        };
        // The rank reached and the pass sit in the card's top corners, over the picture's rays but clear of the picture itself.
        item.vipLevelUp = item.vipIcon.Holding(Kit.Text("LEVEL UP", 21).Tinted(Palette.Green).At(0, -38)).Scaled(0.86f).At(-106, 146);
        // The day count at -24 and the word DAY at 16 are children of the ticket, so hiding
        // vipFreePass takes both away.
        item.vipFreePass = Kit.Icon("vip_ticket", 86).Holding(item.vipFreePassLabel, Kit.Text("DAY", 20).At(16, -38)).Scaled(0.86f).At(100, 150);

        var picked = new Node("Picked", Kit.Halo(CardWidth, CardHeight).Blinking(0.6f), new Sprite("tick").At(124, -92));
        var card = Kit.PictureButton(
            Kit.Card(CardWidth, CardHeight),
            Kit.Glow(280).At(0, 90),
            item.coinIcon.Scaled(0.74f).At(0, 68),
            item.vipLevelUp,
            item.vipFreePass,
            item.totalChipLabel,
            Kit.Inset(CardWidth - 40, 54).Holding(item.vipPointLabel).At(0, -64),
            new Sprite("button_sapphire", CardWidth - 40, 76).Holding(item.totalPriceLabel).At(0, -134),
            picked);
        // The whole card takes the tap, and the price strip is only a picture. Halo and tick are
        // the toggle's on look, and the shared group ties the cards together so that picking one
        // drops the one before.
        return item.On(card.OnClick(item.OnPurchaseBtnClick).With(new Toggle { OnLook = picked, Group = group }));
    }

    [Template(Popup.VIP_SHOP_POPUP)]
    static Node PrivateShop()
    {
        // One group for the three cards; with a group each, several could be ticked at once.
        var group = new ToggleGroup();
        var popup = new VipShopPopup
        {
            vipPointLabel = Kit.Amount(44, 240, ""),
            currentVipInfo = VipKit.Crest(200),
            nextVipInfo = VipKit.Crest(250),
            items = [PackageCard(group), PackageCard(group), PackageCard(group)],
            buyBtn = Kit.Button("BUY NOW", width: 420),
        };
        return popup.InVipDialog(
            "VIP PRIVATE SHOP",
            1320,
            960,
            Ascent(popup).At(0, 262),
            Kit.Across(350, [.. popup.items.Select(item => item.Node)]).At(0, -104),
            Kit.Caption("PICK A PACKAGE", 32).At(-400, -378),
            popup.buyBtn.OnClick(popup.OnClickBuy).At(0, -378));
    }

    [Template(Popup.VIP_LEVEL_UP_SHOP_POPUP)]
    static Node LevelUpShop()
    {
        var popup = new VipLevelUpShopPopup
        {
            vipPointLabel = Kit.Amount(44, 240, ""),
            currentVipInfo = VipKit.Crest(200),
            nextVipInfo = VipKit.Crest(250),
            defaultPos = new Node("Package").At(0, -205),
        };
        var pitch = Kit.Text("One package takes you higher!", 42).At(0, -36);
        return popup.InVipDialog("VIP LEVEL UP OFFER", 1320, 780, Ascent(popup).At(0, 170), pitch, popup.defaultPos);
    }

    [Template(Popup.VIP_LEVEL_KEEP_SHOP_POPUP)]
    static Node LevelKeepShop()
    {
        // One view serves both the crest and the benefits, since the offer is to keep a level and
        // there is no second one to compare.
        var popup = new VipLevelKeepShopPopup { vipInfoView = VipKit.Crest(260), defaultPos = new Node("Package").At(0, -205) };
        return popup.InVipDialog(
            "KEEP YOUR VIP LEVEL",
            1320,
            780,
            VipKit.Spotlight(480, popup.vipInfoView).At(-280, 176),
            VipKit.Benefits(popup.vipInfoView, 520, 60).At(220, 160),
            Kit.Text("Hold on to your benefits for another period!", 42).At(0, -36),
            popup.defaultPos);
    }

    /// <summary>
    /// The arrow and the points stand at x = -246, about midway between the 200 crest's edge at
    /// -390 and the 250 crest's edge at -105. The benefits are those of the next level, so they
    /// fill together with its crest.
    /// </summary>
    static Node Ascent(VipAscentShopPopup shop) => new(
        "Ascent",
        VipKit.Spotlight(440, shop.nextVipInfo).At(20, 6),
        shop.currentVipInfo.At(-490, 0),
        VipKit.Arrow(110).At(-246, 50),
        shop.vipPointLabel.At(-246, -26),
        Kit.Caption("TO THE NEXT LEVEL", 24).At(-246, -68),
        VipKit.Benefits(shop.nextVipInfo, 400, 56).At(390, -14));
}
