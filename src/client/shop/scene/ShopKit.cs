namespace Talvoro.Client;

/// <summary>The pieces of a product's display. Each one ties itself to the item that will fill it.</summary>
static class ShopKit
{
    public static Button BuyButton(this ShopPopupItem item, float width, float height) => item.PriceButton(width, height).OnClick(item.OnPurchaseBtnClick);

    /// <summary>A button that shows the price; the caller gives it its click.</summary>
    public static Button PriceButton(this ShopPopupItem item, float width, float height)
    {
        item.totalPriceLabel = Kit.Text("", MathF.Round(height * 0.45f));
        var button = Kit.Button(item.totalPriceLabel, Finish.Emerald, width, height).Named("BuyButton").Shining(width, height);
        button.Sound = CommonSound.SFX_BUY_BTN_PRESS;
        return button;
    }

    public static Label Total(this ShopPopupItem item, float size, float width) => item.totalChipLabel = Kit.Amount(size, width, "");

    /// <summary>The list amount, struck through.</summary>
    public static Node Was(this ShopPopupItem item, float size) => Struck(item.defaultChipLabel = Kit.Text("", size, size * 6).Tinted(Palette.Lilac));

    public static Node Struck(Label amount) =>
        new("Was", amount, new Sprite("shop_strike", amount.FontSize * 5.4f, MathF.Round(amount.FontSize / 11)).Rotated(3));

    public static Node Badge(this ShopPopupItem item, float size)
    {
        item.badgeSprite = Kit.Icon("", size);
        return item.badge = new Node("Badge", item.badgeSprite.Rotated(12).Pulsing(1.08f)).Hidden();
    }

    public static Label Points(this ShopPopupItem item, float size, float width) => item.vipPointLabel = Kit.Text("", size, width).Tinted(Palette.Blue);

    /// <summary>A ticket with the days of the free pass, about 150 wide.</summary>
    public static Node Pass(this ShopPopupItem item)
    {
        item.vipFreePassLabel = Kit.Text("", 30, 36).RightAt(16, 0);
        return item.vipFreePass = new Node(
            "FreePass", Kit.Icon("shop_pass", 56).At(-48, 0), item.vipFreePassLabel, Kit.Caption("DAY\nPASS", 17).LeftAt(21, 0)).Hidden();
    }

    /// <summary>Lines up those of the benefits that are shown, that far apart, across or down.</summary>
    public static Node Benefits(this ShopPopupItem item, float step, bool vertical, params ReadOnlySpan<Node> benefits) =>
        item.benefits = new Grid(step, step) { Vertical = vertical, Pivot = Pivots.Center }.Holding(benefits);

    /// <summary>The rank that the purchase reaches.</summary>
    public static Node LevelUp(this ShopPopupItem item, float size)
    {
        item.vipIcon = Kit.Icon("", size);
        var caption = Kit.Text("LEVEL UP", MathF.Round(size * 0.26f)).Tinted(Palette.Green).At(0, -size * 0.44f);
        return item.vipLevelUp = new Node("LevelUp", item.vipIcon, caption).Hidden();
    }

    /// <summary>One line with the VIP bonus, which gives way to a word for those who get none.</summary>
    public static Node Bonus(this ShopPopupItem item, string without)
    {
        item.vipBonusChipLabel = Kit.Text("", 26).Tinted(Palette.Green).RightAt(-34, 0);
        item.vipBonusChip = new Node("VipBonus", item.vipBonusChipLabel, Kit.Text("VIP BONUS", 22).LeftAt(-28, 0)).Hidden();
        item.saleTag = Kit.Text(without, 24).Tinted(Palette.Gold).Hidden();
        return new Node("Bonus", item.vipBonusChip, item.saleTag);
    }

    /// <summary>Gives the item a look for each badge: the sprites of its ground for none, most popular and best value.</summary>
    public static Sprite Ground(this ShopPopupItem item, float width, float height, string none, string most, string best)
    {
        item.badgeNone = new(none, reserved1: "shop_hollow");
        item.badgeMost = new(most, "shop_badge_most", true, "shop_hollow");
        item.badgeBest = new(best, "shop_badge_best", true, "shop_hollow");
        return item.bg = new Sprite(none, width, height);
    }

    public static Sprite RowGround(this ShopPopupItem item, float width, float height) =>
        item.Ground(width, height, "shop_row_none", "shop_row_most", "shop_row_best");

    /// <summary>A pill with an alarm clock and the label of the time left.</summary>
    public static Node Clock(Label time, float width = 280)
    {
        (time.Width, time.EvenDigits) = (width - 80, true);
        return Kit.Well(width, 64).Holding(Kit.Icon("icon_clock", 76).At(-width / 2 + 14, 4).Swaying(8, 0.6f), time.At(20, 0));
    }
}
