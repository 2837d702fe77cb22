/*
 * Turns a product into the texts, sprites and visible groups of one row. SetInfo stores the
 * product and its row index, then runs one step per control; subclasses override most of these
 * steps to add controls of their own. Controls are optional, so each step passes over those that
 * are null. A press on the purchase button goes out through PurchaseClick with the stored product,
 * and the owner of the row decides how to buy it.
 */
namespace Talvoro.Client;

/// <summary>One product of a shop. It fills whichever of its controls the template provides.</summary>
public class ShopPopupItem : Component
{
    public Sprite? bg;
    public Node? vipLevelUp;
    public Sprite? vipIcon;
    public Sprite? coinIcon;
    public Label? totalChipLabel;
    public Label? defaultChipLabel;
    public Node? vipFreePass;
    public Label? vipFreePassLabel;
    public Label? vipPointLabel;
    public Node? vipBonusChip;
    public Label? vipBonusChipLabel;
    public Node? saleTag;
    public Label? totalPriceLabel;
    public Node? badge;
    public Sprite? badgeSprite;

    /// <summary>Closes the gaps between the VIP benefits that a product does have.</summary>
    public Layout? benefits;
    /// <summary>
    /// These three looks are set per template. The default has empty sprite names and a hidden
    /// badge.
    /// </summary>
    public BadgeInfoBase badgeNone = new();
    public BadgeInfoBase badgeBest = new();
    public BadgeInfoBase badgeMost = new();
    public string vipIconFormat = "badge_{0}";
    /// <summary>
    /// Takes the row index plus one, so row 0 shows coin_img_01.
    /// </summary>
    public string coinIconFormat = "coin_img_0{0}";
    public string vipPointLabelFormat = "+ {0} VIP";

    public event Action<ProductInfo>? PurchaseClick;

    public ProductInfo? productInfo { get; private set; }

    public string productId => productInfo?.product_id ?? "";

    public int index { get; private set; }

    /// <summary>
    /// Falls back to badgeNone for other badge types and also before SetInfo, while productInfo is
    /// null.
    /// </summary>
    public BadgeInfoBase badgeInfo => productInfo?.badge_type switch
    {
        ProductBadgeType.BEST => badgeBest,
        ProductBadgeType.MOST => badgeMost,
        _ => badgeNone,
    };

    /// <summary>
    /// The product and index are stored before the steps run, because SetBg reads the badge through
    /// productInfo and SetCoinIcon reads index.
    /// </summary>
    public void SetInfo(ProductInfo product, int rowIndex)
    {
        (productInfo, index) = (product, rowIndex);
        SetBg();
        SetLevelUpBadge(product);
        SetCoinIcon();
        SetTotalChip(product);
        SetDefaultChip(product);
        SetVipFreePass(product);
        SetVipPoint(product);
        SetVipBonusChipRate(product);
        SetTotalPrice(product);
        // Comes last, because the layout can only close gaps once the steps above have shown or
        // hidden their groups.
        benefits?.Reposition();
    }

    public void OnPurchaseBtnClick()
    {
        // A press before SetInfo has no product to buy and is ignored.
        if (productInfo is not null)
            PurchaseClick?.Invoke(productInfo);
    }

    /// <summary>
    /// Blanks the row: empty sprites and texts, and the optional groups hidden. SetInfo does not
    /// call it.
    /// </summary>
    public virtual void InitControls()
    {
        foreach (var sprite in new[] { bg, vipIcon, coinIcon, badgeSprite })
            sprite?.SpriteName = "";
        foreach (var label in new[] { totalChipLabel, defaultChipLabel, vipFreePassLabel, vipPointLabel, vipBonusChipLabel, totalPriceLabel })
            label?.Text = "";
        foreach (var group in new[] { vipLevelUp, vipFreePass, vipBonusChip, saleTag, badge })
            group?.SetActive(false);
    }

    protected virtual void SetBg()
    {
        bg?.SpriteName = badgeInfo.bgSpriteName;
        badgeSprite?.SpriteName = badgeInfo.badgeSpriteName;
        badge?.SetActive(badgeInfo.showBadge);
    }

    protected virtual void SetLevelUpBadge(ProductInfo product)
    {
        vipLevelUp?.SetActive(product.isVipLevelUp);
        vipIcon?.SpriteName = string.Format(vipIconFormat, product.vipLevelUpTo);
    }

    protected virtual void SetCoinIcon() => coinIcon?.SpriteName = string.Format(coinIconFormat, index + 1);

    protected virtual void SetTotalChip(ProductInfo product) => totalChipLabel?.Text = $"{product.totalChip:#,##0}";

    protected virtual void SetVipFreePass(ProductInfo product)
    {
        vipFreePass?.SetActive(product.isVipFreePass);
        vipFreePassLabel?.Text = $"{product.vipFreePassDay}";
    }

    /// <summary>
    /// The number is grouped before it goes into the label's format, so 1500 points read "+ 1,500
    /// VIP".
    /// </summary>
    protected virtual void SetVipPoint(ProductInfo product) => vipPointLabel?.Text = string.Format(vipPointLabelFormat, $"{product.vipPoint:#,##0}");

    protected virtual void SetDefaultChip(ProductInfo product) => defaultChipLabel?.Text = $"{product.add_item_count:#,##0}";

    void SetVipBonusChipRate(ProductInfo product)
    {
        // The bonus and the sale tag exclude each other: a rate above 0 shows the bonus, and 0 or
        // less shows the tag.
        vipBonusChip?.SetActive(product.vipBonusChipRate > 0);
        // The percent format multiplies by 100, so the rate is a fraction: 0.25 reads 25%.
        vipBonusChipLabel?.Text = $"{product.vipBonusChipRate:#,##0%}";
        saleTag?.SetActive(product.vipBonusChipRate <= 0);
    }

    /// <summary>
    /// Two decimals are kept, so 4.9 in USD reads "4.90 USD".
    /// </summary>
    protected virtual void SetTotalPrice(ProductInfo product) => totalPriceLabel?.Text = $"{product.buy_amount:##0.00} {product.currency}";

    /// <summary>How a row looks with one kind of badge.</summary>
    /// <param name="reserved1">The sprite behind the row's VIP details.</param>
    public sealed record BadgeInfoBase(string bgSpriteName = "", string badgeSpriteName = "", bool showBadge = false, string reserved1 = "");
}
