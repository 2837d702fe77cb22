/*
 * Fills the strip from the player's VIP record and the table row for their level. Show then places
 * the unit label and glow of each amount by the measured width of its text.
 */
namespace Talvoro.Client;

/// <summary>The player's VIP standing, as a strip in a shop.</summary>
public sealed class ShopVipInfo : Component
{
    static readonly Vector2 UnitOffset = new(14, -12);

    public required Sprite vipIcon;
    public required ProgressBar vipGauge;
    public required Label vipLevelUpBonusLabel;
    public required Label purchaseMultiplyLabel;
    public required Label chipsLabel;
    public required Node leftTextBgEffect;
    public required Label monthlyBonusLabel;
    public required Label monthlyChipsLabel;
    public required Node rightTextBgEffect;

    public void SetInfo()
    {
        var user = VipInfoData.Instance.userVipInfo;
        // A level missing from the table leaves the strip unchanged.
        if (!VipInfoData.Instance.vipInfoDic.TryGetValue(user.vipLevel, out var level))
            return;

        vipIcon.SpriteName = $"badge_{user.vipLevel}";
        // Without a maximum the gauge stays empty instead of dividing by zero.
        vipGauge.Value = user.maxPoint > 0 ? (float)(user.currentVipPoint / user.maxPoint) : 0;
        vipLevelUpBonusLabel.Text = NumberConverter.GetDoubleToStr(level.vipLevelUpBonusChip);
        // The multiplier is stored as the part above 1 and rounded to three decimals, so 0.25
        // shows as 1.25X.
        Show(purchaseMultiplyLabel, $"{MathF.Round((float)(level.purchaseMultiply + 1) * 1000) / 1000}X", chipsLabel, leftTextBgEffect);
        Show(monthlyBonusLabel, NumberConverter.GetDoubleToStr(level.monthlyBonus), monthlyChipsLabel, rightTextBgEffect);
    }

    static void Show(Label value, string text, Label unit, Node glow)
    {
        value.Text = text;
        // Measured only after the text is set, since the unit sits just past its end.
        var width = value.TextSize.X;
        unit.Node.Position = value.Node.Position + UnitOffset + new Vector2(width, 0);
        glow.Position = value.Node.Position + new Vector2((int)(width / 2), 0);
    }
}
