/*
 * Adds a tooltip to the base row, repeating the product's VIP level, points and free-pass days.
 * The base SetInfo drives it: each override runs the base step first and then fills its own
 * controls from the same product.
 */
namespace Talvoro.Client;

/// <summary>The wide row of the sale, flash and VIP shops, with a tooltip that spells out its VIP benefits.</summary>
public sealed class DefaultShopItem : ShopPopupItem
{
    public const string Path = "popup/DefaultShopItem";

    public required Sprite vipInfoBg;
    public required Label tooltipVipPoint;
    public required Label tooltipVipFreePass;
    public required Label tooltipVipLevel;
    public required Node tooltipVipLevelUp;

    /// <summary>
    /// The template must exist at Path, since the result of the lookup is used unchecked.
    /// </summary>
    public static DefaultShopItem Create(Node parent) => Templates.Find(Path)!.Instantiate<DefaultShopItem>(parent);

    public override void InitControls()
    {
        base.InitControls();
        vipInfoBg.SpriteName = "";
        tooltipVipPoint.Text = tooltipVipFreePass.Text = tooltipVipLevel.Text = "";
        tooltipVipLevelUp.SetActive(false);
    }

    protected override void SetBg()
    {
        base.SetBg();
        // The sprite depends on the product's badge type, so the product must be stored before
        // this runs.
        vipInfoBg.SpriteName = badgeInfo.reserved1;
    }

    protected override void SetLevelUpBadge(ProductInfo product)
    {
        base.SetLevelUpBadge(product);
        tooltipVipLevelUp.SetActive(product.isVipLevelUp);
        // The level's name comes from the VIP table, and a level missing there leaves the label
        // alone.
        if (product.isVipLevelUp && VipInfoData.Instance.vipInfoDic.TryGetValue(product.vipLevelUpTo, out var level))
            tooltipVipLevel.Text = level.vipName;
    }

    protected override void SetVipFreePass(ProductInfo product)
    {
        base.SetVipFreePass(product);
        tooltipVipFreePass.Text = $"{product.vipFreePassDay:#,##0}";
    }

    protected override void SetVipPoint(ProductInfo product)
    {
        base.SetVipPoint(product);
        tooltipVipPoint.Text = $"{product.vipPoint:#,##0}";
    }
}
