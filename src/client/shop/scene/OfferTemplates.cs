/*
 * Builds the node trees of the shop's offer popups and of a small win-offer banner, each
 * registered under its path by a Template attribute. A popup method creates the component, stores
 * the labels, items and buttons that must be reached later in its fields, and places those same
 * objects in the tree. OnStage then finishes the popup with a close button, an opening sound and
 * the overlay. Terms, Treasure and Deadline make blocks that several offers reuse. WinBanner alone
 * skips OnStage, so it gets no overlay or close button.
 */
namespace Talvoro.Client;

static class OfferTemplates
{
    const float Width = 1320, Height = 880, StageY = -40;

    [Template(Popup.SALE_SHOP_POPUP)]
    static Node Sale()
    {
        // The event background has the full size of the stage and comes after the default one, so
        // once it has a picture it covers it. No products are built here: itemContainer starts
        // empty.
        var popup = new SaleShopPopup
        {
            defaultBg = Stage("sale"),
            eventBg = new Sprite("", Width, Height),
            itemContainer = new Node("Items").At(0, 160),
            shopVipInfo = ShopRows.VipStrip().At(0, -300),
        };
        return popup.OnStage(Kit.Board(Width - 20, Height - 20, Finish.Ruby), popup.defaultBg, popup.eventBg, popup.itemContainer, popup.shopVipInfo, Headline("sale"));
    }

    [Template(Popup.FLASH_DEAL_SHOP_POPUP)]
    static Node Flash()
    {
        // The column below is built from this same array, so the order here is the order on
        // screen. Rows are 200 tall and placed 230 apart, which leaves 30 between them.
        var popup = new FlashDealShopPopup { remainTimeLabel = Kit.Text("", 48), shopItems = [ShopRows.Wide(), ShopRows.Wide()] };
        return popup.OnStage(
            Stage("flash"), Headline("flash"), Kit.Down(230, [.. popup.shopItems.Select(row => row.Node)]).At(0, -70), Deadline(popup.remainTimeLabel).At(0, 232),
            Kit.Text("Gone in a flash. Grab it while it lasts!", 34).At(0, -346));
    }

    [Template(Popup.FIRST_PURCHASE_SHOP_POPUP)]
    static Node FirstPurchase()
    {
        // One label has two users: the countdown control holds it as its label and the clock in
        // Deadline shows it. Separate labels would leave the visible one blank.
        var time = Kit.Text("", 38);
        var popup = new FirstPurchaseShopPopup
        {
            items = [ShopRows.Tall(3), ShopRows.Tall(2), ShopRows.Tall(1)],
            remainTime = new TimeCountdownControl { label = time, useDay = false, useTimeWithDay = true }.Holding(Deadline(time)).At(0, 262),
        };
        return popup.OnStage(Stage("first"), Headline("first"), popup.remainTime, Kit.Across(400, [.. popup.items.Select(card => card.Node)]).At(0, -92));
    }

    [Template(Popup.LOW_IN_CHIP_SHOP_POPUP)]
    static Node LowInChips()
    {
        // A top-up is a list to run down, cheapest first, where the first purchase is three cards side by side.
        ShopPopupItem Row(string picture)
        {
            var row = ShopRows.Wide();
            row.coinIconFormat = picture;
            return row.Hidden();
        }

        var popup = new LowInChipShopPopup
        {
            items = [Row("coin_img_05"), Row("coin_img_03"), Row("coin_img_01")],
            itemContainer = new Grid(1100, 200) { Vertical = true, Pivot = Pivots.Center }.At(0, -66),
        };
        // The grid is filled only now because an object initialiser cannot read popup.items while
        // it is still setting them. Three cells of 200 make 600, centred on -66, so a full list
        // reaches from 234 down to -366.
        popup.itemContainer.Holding([.. popup.items.Select(row => row.Node)]);
        return popup.OnStage(Stage("low"), Headline("low"), Kit.Text("Top up and keep the reels turning!", 42).At(0, 292), popup.itemContainer);
    }

    [Template(Popup.FIRST_SINGLE_SHOP_POPUP)]
    static Node FirstSingle()
    {
        var popup = new FirstSingleShopPopup { itemSet1 = StarterLayout("shop_hoard", side: -1), itemSet2 = StarterLayout("shop_heap_2", side: 1) };
        return popup.OnStage(Stage("starter"), Headline("starter"), popup.itemSet1, popup.itemSet2);
    }

    [Template(Popup.DEAL_OF_THE_DAY_SHOP_POPUP)]
    static Node DealOfTheDay()
    {
        var item = new ShopPopupItem();
        // Was and PriceButton also store their labels in the item, so these calls wire the item as
        // well as the popup. PriceButton sets no click, unlike BuyButton, which would call the
        // item's OnPurchaseBtnClick; the button is handed to the popup as confirmBtn instead.
        var popup = new DealOfTheDayShopPopup { item = item, goDefaultChip = item.Was(44), confirmBtn = item.PriceButton(440, 124) };
        return popup.OnStage(
            Stage("deal"), Headline("deal"), Kit.Ribbon("TODAY ONLY!", 700).At(0, 246), Treasure("shop_heap_3").At(-310, -90),
            Terms(item, popup.goDefaultChip, item.Total(88, 520), popup.confirmBtn).At(290, -80));
    }

    [Template(Popup.BIG_WIN_SHOP_POPUP)]
    static Node BigWin()
    {
        var item = new ShopPopupItem();
        // Each artwork carries its own stage, headline and treasure in the same place, while one
        // set of terms serves both. Separate fields let either be switched off without touching
        // the price or the button.
        var popup = new BigwinShopPopup
        {
            goBigwin = new Node("BigWinArt", Stage("bigwin"), Headline("bigwin"), Treasure("shop_heap_2").At(-310, -90)),
            goJackpot = new Node("JackpotArt", Stage("jackpot"), Headline("jackpot"), Treasure("shop_jackpot_prize").At(-310, -90)),
            item = item,
            totalChip = item.Total(88, 520),
            defaultChip = item.Was(44),
            noAddChipPos = new(0, 140),
            confirmBtn = item.PriceButton(440, 124),
        };
        return popup.OnStage(
            popup.goBigwin, popup.goJackpot, Kit.Ribbon("RIDE YOUR LUCKY STREAK!", 900).At(0, 246),
            Terms(item, popup.defaultChip, popup.totalChip, popup.confirmBtn).At(290, -80));
    }

    [Template(BigwinShopBanner.Path)]
    static Node WinBanner()
    {
        var (before, total, time) = (Kit.Text("", 24, 200).Tinted(Palette.Lilac), Kit.Amount(38, 220), Kit.Text("", 26));
        var arrow = Kit.Icon("icon_next", 30);
        var body = Kit.PictureButton(
            Kit.Card(250, 280, Finish.Ruby), Kit.Rays(230).At(0, 44), Kit.Icon("coin_img_02", 140).At(0, 44).Bobbing(4), Kit.Heading("LUCKY OFFER", 32, 220).At(0, 110),
            ShopKit.Struck(before).At(0, -20), total.At(0, -54), ShopKit.Clock(time, 240).Scaled(0.8f).At(8, -102)).Named("WinOfferBanner").At(-128, 0);
        var toggle = Kit.Button(Finish.Amber, 64, 64, arrow).Named("WinOfferToggle").At(-312, 0).Scaled(0.85f);
        // The small sprite bridges the gap between the two buttons. The card ends at -128 - 125 =
        // -253 and the scaled toggle begins at about -285, while the sprite runs from -238 to -298
        // and lies behind both because it comes first.
        var banner = new BigwinShopBanner
        {
            enableBtn = body,
            toggleBtn = toggle,
            toggleCheckmark = arrow,
            widget = new Node("Slider", new Sprite("shop_row_best", 60, 24).At(-268, 0), body, toggle).At(0, -130),
            remainTimeLabel = time,
            prevChipLabel = before,
            chipLabel = total,
        };

        banner.Holding(banner.widget).With(new Panel { Order = Panels.Order });
        banner.FitToEdge(compact: false);
        return banner.Node;
    }

    /// <summary>
    /// The side must be 1 or -1: it puts the treasure, sticker and rank on that side and the terms
    /// on the other. With -1 the treasure is at -310 and the terms at 290; 0 would pile them all on
    /// the centre line.
    /// </summary>
    static FirstSingleShopItem StarterLayout(string picture, int side)
    {
        var (item, multiple) = (new ShopPopupItem(), Kit.Heading("", 110));
        var rank = new VipInfoView { vipNameUpperCase = true, icon = Kit.Icon("", 84).At(-150, 0), vipName = Kit.Heading("", 40, 240).At(44, -12) };
        var layout = new FirstSingleShopItem { title = Kit.Text("", 52), multiplyLabels = [multiple], shopItem = item, vipInfo = rank };
        rank.Holding(Kit.Well(380, 92), rank.icon, Kit.Caption("YOUR VIP RANK WILL BE", 20).At(44, 22), rank.vipName);
        return layout.Holding(
            Kit.Ribbon(layout.title, 900, Finish.Amethyst).At(0, 246), Treasure(picture).At(310 * side, -60),
            Kit.Sticker(multiple, 220).At(490 * side, 80).Pulsing(1.1f), rank.At(310 * side, -316),
            Terms(item, item.Was(44), item.Total(88, 520), item.BuyButton(440, 124)).At(-290 * side, -80));
    }

    /// <summary>What a single offer gives and costs, 580 wide.</summary>
    static ShopPopupItem Terms(ShopPopupItem item, Node was, Node total, Node buy) => item.Holding(
        Kit.Well(580, 360).At(0, 60), was.At(0, 186), Kit.Glow(260).Scaled(2.2f, 0.7f).At(0, 110), total.At(0, 110), item.Bonus("COINS").Scaled(1.4f).At(0, 40),
        Kit.Divider(500).At(0, 0), item.Benefits(186, vertical: false, item.Points(38, 170), item.Pass().Scaled(1.25f), item.LevelUp(80)).At(0, -56),
        new Node("Pulse", buy).At(0, -212).Pulsing(1.04f));

    static Node Treasure(string picture) => new("Treasure", Kit.Rays(680), Kit.Icon(picture, 520).Bobbing(10, 2.6f), Kit.Sparkles(480, 380));

    static Node Deadline(Label time) => new("Deadline", Kit.Text("OFFER ENDS IN", 40).RightAt(-30, 0), ShopKit.Clock(time).At(160, 0));

    static Node Stage(string theme) => new Sprite($"shop_stage_{theme}", Width, Height);

    static Node Headline(string theme) =>
        new Node("Headline", Kit.Glow(420).Scaled(2.4f, 0.7f), new Sprite($"shop_word_{theme}").Pulsing(1.03f, 1.6f), Kit.Sparkles(900, 150, 5)).At(0, 420);

    /// <summary>
    /// Sets closeBtn and openSound itself, so values that a caller gave them are overwritten. The
    /// close button must be made before the tree is, and goes in last so that no content covers it.
    /// </summary>
    static Node OnStage(this ShopPopup popup, params ReadOnlySpan<Node> content)
    {
        popup.closeBtn = Kit.CloseButton(Width, Height);
        popup.openSound = CommonSound.SFX_POPUP_OPEN_POSITIVE;
        return popup.In(Kit.Overlay(new Node("Stage", [.. content, popup.closeBtn]).At(0, StageY)));
    }
}
