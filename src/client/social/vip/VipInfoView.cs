/*
 * Writes one VIP level's row into an icon and labels, through formats that a template can change.
 * The static SetVipInfoView methods accept a missing view and pass a row on to SetInfo, which
 * fills the widgets with the help of GetChipString and GetMultiplyString. A widget left null is
 * skipped, and its text is not worked out either.
 */
namespace Talvoro.Client;

/// <summary>Shows one row of the VIP table, in whichever of its widgets the template provides.</summary>
public sealed class VipInfoView : Component
{
    /// <summary>
    /// Used as a prefix, to which the level is added: level 3 gives badge_3.
    /// </summary>
    public string iconNameFormat = "badge_";
    public string pointFormat = "#,##0";
    public string chipFormat = "#,##0";
    /// <summary>
    /// When set, chips go through NumberConverter and chipFormat is not used.
    /// </summary>
    public bool chipShortening;
    public string multiplyFormat = "0.0X";

    /// <summary>Multipliers travel as extra rates; this shows them with the base of one.</summary>
    public bool multiplyPlus = true;
    public bool vipNameUpperCase;

    public Sprite? icon;
    public Label? vipName;
    public Label? minPoint;
    public Label? levelUpBonusChip;
    public Label? levelUpBonusChipRe;
    public Label? monthlyBonus;
    public Label? mulPurchase;
    public Label? mulVipPoint;
    public Label? mulDailyWheel;
    public Label? mulDailyStamp;
    public Label? mulTimeBonus;
    public Label? mulSendGift;
    public Label? mulReceiveGift;

    /// <summary>A level that the table lacks leaves the view as it was.</summary>
    public static void SetVipInfoView(VipInfoView? view, int level) => view?.SetInfo(VipInfoData.Instance.vipInfoDic.GetValueOrDefault(level));

    public static void SetVipInfoView(VipInfoView? view, VipInfo? row) => view?.SetInfo(row);

    /// <summary>
    /// Blanks the widgets. SetInfo does not do this for a null row, so a view that must not keep
    /// old values has to be cleared here first.
    /// </summary>
    public void InitControls()
    {
        icon?.SpriteName = "";
        // A new label belongs in this list as well as in SetInfo, or it would keep its old text
        // after clearing.
        Label?[] labels =
        [
            vipName, minPoint, levelUpBonusChip, levelUpBonusChipRe, monthlyBonus,
            mulPurchase, mulVipPoint, mulDailyWheel, mulDailyStamp, mulTimeBonus, mulSendGift, mulReceiveGift,
        ];
        foreach (var label in labels)
            label?.Text = "";
    }

    public void SetInfo(VipInfo? row)
    {
        if (row is null)
            return;

        icon?.SpriteName = $"{iconNameFormat}{row.vipLevel}";
        vipName?.Text = vipNameUpperCase ? row.vipName.ToUpperInvariant() : row.vipName;
        minPoint?.SetNumber(row.minPoint, pointFormat);
        levelUpBonusChip?.Text = GetChipString(row.vipLevelUpBonusChip);
        levelUpBonusChipRe?.Text = GetChipString(row.vipLevelUpBonusChipRe);
        monthlyBonus?.Text = GetChipString(row.monthlyBonus);
        mulPurchase?.Text = GetMultiplyString(row.purchaseMultiply);
        mulVipPoint?.Text = GetMultiplyString(row.vipPointMultiply);
        mulDailyWheel?.Text = GetMultiplyString(row.dailyWheelMultiply);
        mulDailyStamp?.Text = GetMultiplyString(row.dailyStampMultiply);
        mulTimeBonus?.Text = GetMultiplyString(row.timeBonusMultiply);
        mulSendGift?.Text = GetMultiplyString(row.sendGiftMultiply);
        mulReceiveGift?.Text = GetMultiplyString(row.receiveGiftMultiply);
    }

    /// <summary>
    /// By the default format, 1234567 reads 1,234,567 where the culture groups with commas.
    /// </summary>
    public string GetChipString(double chips) => chipShortening ? NumberConverter.GetDoubleToStr(chips) : chips.ToString(chipFormat);

    /// <summary>
    /// Rounds to three decimals before the format is applied. A rate of 0.5 becomes 1.5, is scaled
    /// to 1500, rounded, brought back to 1.5 and shown as 1.5X; with multiplyPlus off it reads
    /// 0.5X.
    /// </summary>
    public string GetMultiplyString(double rate) => (MathF.Round((float)(multiplyPlus ? rate + 1 : rate) * 1000) / 1000).ToString(multiplyFormat);
}
