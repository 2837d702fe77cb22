/*
 * Builds the wide row, the tall card and the VIP strip that the shop popups are assembled from.
 * For the row and the card, the item is created first; the ShopKit calls then store each label,
 * badge or button in it and return the node to place, so one call both wires and draws. The texts
 * that depend on the product stay empty until the item is filled.
 */
namespace Talvoro.Client;

/// <summary>The product displays that several shops share.</summary>
static class ShopRows
{
    /// <summary>Above the rows that follow.</summary>
    const int TipDepth = 50;

    /// <summary>As wide as the VIP box that it lies over.</summary>
    const float TipWidth = 210;

    /// <summary>
    /// The template has to return a Node, while code that builds rows directly needs the typed item
    /// from Wide, so this only converts the one to the other.
    /// </summary>
    [Template(DefaultShopItem.Path)]
    static Node WideRow() => Wide();

    /// <summary>1100 by 200.</summary>
    public static DefaultShopItem Wide()
    {
        // Made ahead of the row because the initialiser uses it twice, as a field and inside the
        // level-up line, and cannot read the row's own fields.
        var level = Kit.Text("", 26, 66).Tinted(Palette.Gold);
        var row = new DefaultShopItem
        {
            vipInfoBg = new Sprite("", 210, 150),
            tooltipVipPoint = Kit.Text("", 26, 70).Tinted(Palette.Blue),
            tooltipVipFreePass = Kit.Text("", 26, 70).Tinted(Palette.Green),
            tooltipVipLevel = level,
            tooltipVipLevelUp = TipLine("Level up to", level),
            coinIcon = Kit.Icon("", 200).At(-420, 0),
        };
        var lines = Kit.Down(36, TipLine("VIP points", row.tooltipVipPoint), TipLine("Free pass days", row.tooltipVipFreePass), row.tooltipVipLevelUp);
        // It lies over the row's own VIP box, the summary that it spells out, so that no row's amount, perks or price is hidden.
        var (perksAt, infoAt) = (new Vector2(166, 0), new Vector2(86, -56));
        var tip = Kit.Tooltip(TipWidth, 150).Holding(lines).At(perksAt.X, perksAt.Y).AtDepth(TipDepth).Named("VipTooltip").Hidden();
        // The tap area has the place and size of the tooltip, 210 by 150 at (166, 0). The handler
        // flips the tooltip's current state, so the first tap shows it, as it starts hidden.
        var perks = Kit.TapArea(210, 150, row.vipInfoBg, row.Benefits(54, vertical: true, row.Points(32, 190), row.Pass().Scaled(1.15f)),
            Kit.Icon("icon_info", 26).At(infoAt.X, infoAt.Y))
            .OnClick(() => tip.SetActive(!tip.Node.Active)).Named("VipDetails").At(perksAt.X, perksAt.Y);
        // The columns fit tightly: the total's box ends at -86 + 145 = 59, the perks run from 61
        // to 271 and the button starts at 286. Widening one means moving its neighbours.
        return row.Holding(
            row.RowGround(1100, 200), Kit.Glow(280).At(-420, 0), row.coinIcon, row.Badge(124).At(-510, 62), row.LevelUp(76).At(-282, 0),
            row.Was(32).At(-86, 60), row.Total(64, 290).At(-86, 4), row.Bonus("SALE PRICE").At(-86, -56), perks, row.BuyButton(240, 104).At(406, 0), tip);
    }

    /// <summary>370 by 560, with a heap of coins of size 1 to 3.</summary>
    public static ShopPopupItem Tall(int heap)
    {
        var card = new ShopPopupItem();
        // The heap also sets the second bobbing value, from 2.3 for 1 to 2.9 for 3, so cards side
        // by side do not move in step. The card is returned hidden, unlike a wide row.
        return card.Holding(
            card.Ground(370, 560, "card_amethyst", "card_sapphire", "card_amber"), Kit.Rays(360).Faded(0.6f).At(0, 140),
            Kit.Icon($"shop_heap_{heap}", 230).At(0, 140).Bobbing(6, 2 + heap * 0.3f), card.Badge(130).At(-140, 232), card.LevelUp(70).At(142, 236),
            new Sprite("shop_hollow", 336, 186).At(0, -58), card.Was(28).At(0, 10), card.Total(54, 316).At(0, -36), card.Bonus("COINS").At(0, -82),
            card.Benefits(164, vertical: false, card.Points(26, 150), card.Pass()).At(0, -122), card.BuyButton(290, 92).At(0, -212)).Hidden();
    }

    public static ShopVipInfo VipStrip()
    {
        var strip = new ShopVipInfo
        {
            vipIcon = Kit.Icon("", 96).At(-490, 0),
            vipGauge = Kit.Bar(230, 32, Finish.Amber).At(-316, -20),
            vipLevelUpBonusLabel = Kit.Text("", 24, 86).Tinted(Palette.Gold).RightAt(-200, 18),
            purchaseMultiplyLabel = Kit.Heading("", 54).LeftAt(-160, 0),
            chipsLabel = Kit.Text("COINS", 26).LeftAt(0, 0),
            leftTextBgEffect = Kit.Glow(150),
            monthlyBonusLabel = Kit.Heading("", 54).LeftAt(110, 0),
            monthlyChipsLabel = Kit.Text("EVERY MONTH", 26).LeftAt(0, 0),
            rightTextBgEffect = Kit.Glow(150),
        };
        // The caption starts at -428 and the bonus ends at -200, in line with the gauge below
        // them, which runs from -431 to -201.
        return strip.Holding(
            Kit.Well(1100, 104), strip.vipIcon, strip.vipGauge, Kit.Caption("LEVEL BONUS", 22).LeftAt(-428, 18), strip.vipLevelUpBonusLabel,
            strip.leftTextBgEffect, strip.rightTextBgEffect, strip.purchaseMultiplyLabel, strip.chipsLabel, strip.monthlyBonusLabel, strip.monthlyChipsLabel);
    }

    /// <summary>
    /// The name is both the node's name and the text shown. Half of 210 is 105, so the text starts
    /// at -91 and the value ends at 91, 14 from either edge.
    /// </summary>
    static Node TipLine(string name, Label value) =>
        new(name, Kit.Body(name, 22).LeftAt(14 - TipWidth / 2, 0), value.RightAt(TipWidth / 2 - 14, 0));
}
