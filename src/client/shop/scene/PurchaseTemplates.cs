/*
 * Builds the popups that follow a purchase: the result with its coins and extras, the notice of a
 * delayed purchase and the prize for a full stamp card. The result is laid out here, with Extra
 * making its small cards, and its popup keeps the labels that are still to be filled. The other
 * two take their layout from MessagePopups and GiftTemplates.
 */
namespace Talvoro.Client;

static class PurchaseTemplates
{
    [Template(Popup.BUY_RESULT_POPUP)]
    static Node Result()
    {
        const float Width = 1100, Height = 860;
        // These are made before the popup because the initialiser needs each one twice, as a field
        // to fill and inside a node to show.
        var (total, plain, bonus) = (Kit.Amount(84), Kit.Text("", 36, 280), Kit.Text("", 36, 260).Tinted(Palette.Green));
        var (badge, points, days) = (Kit.Icon("", 60), Kit.Heading("", 44, 150), Kit.Heading("", 44, 150));
        var popup = new BuyResultPop
        {
            goTotalChip = Kit.AmountWell(total, 820, 112).At(0, 10),
            labelTotalChip = total,
            totalChipExtraPos = new(0, -20),
            goBonus = new Node("Bonus", plain.RightAt(-70, 0), Kit.Text("+", 36).At(-42, 0), badge.At(10, 0), bonus.LeftAt(50, 0)).At(0, -86),
            labelBaseChip = plain,
            labelMulChip = bonus,
            sprVipBadge = badge,
            goVipPoint = Extra("icon_crown", points, "VIP POINTS"),
            labelVipPoint = points,
            goVipDay = Extra("shop_pass", days, "DAY VIP PASS"),
            labelVipDay = days,
            mileage = Extra("shop_stamp", Kit.Heading("+1", 44), "PRIZE STAMP"),
            rewardContainer = new Grid(320, 120) { Pivot = Pivots.Center }.At(0, -192),
            confirmBtn = Kit.Button("COLLECT", Finish.Emerald, 400, 112).At(0, -334).Shining(400, 112),
            closeBtn = Kit.CloseButton(Width, Height),
            openSound = CommonSound.SFX_POPUP_OPEN_POSITIVE,
        };
        // The coin shower comes first so that it falls behind the board. The cards join the
        // centred grid here, once the initialiser has made them: three cells of 320 take 960 of
        // the board's 1100.
        return popup.In(Kit.Overlay(
            Kit.CoinShower(14), Kit.Board(Width, Height), Kit.Rays(560).At(0, 190), Kit.Icon("shop_hoard", 400).At(0, 206).Springing(0.15f),
            Kit.Sparkles(600, 260).At(0, 200), new Sprite("shop_word_thanks").At(0, 424), popup.goTotalChip, popup.goBonus,
            popup.rewardContainer.Holding(popup.goVipPoint, popup.goVipDay, popup.mileage), popup.confirmBtn, popup.closeBtn));
    }

    [Template(Popup.PURCHASE_DELAY_POPUP)]
    static Node Delay()
    {
        var popup = new PopupBase { confirmBtn = Kit.Button("OK", width: 380).At(0, SimplePopup.ButtonY), closeBtn = MessagePopups.CornerClose() };
        var text = "Your purchase is safe!\nThe coins are on their way,\nand will be in your balance\nby your next start.";
        var hourglass = MessagePopups.Emblem("shop_delay");
        return popup.In(MessagePopups.Message(Kit.Text("PURCHASE DELAYED", 56), hourglass, MessagePopups.Words(text), popup.confirmBtn, popup.closeBtn));
    }

    [Template(Popup.SHOP_MILEAGE_RESULT_POPUP)]
    static Node MileagePrize() => GiftTemplates.Reward("STAMP PRIZE!", "Your stamp card is full. Here is your prize!", "bonus_gift_pile");

    /// <summary>
    /// The caller keeps the value label and fills it later. The icon ends at -92 + 39 = -53 and the
    /// caption's box starts at 42 - 85 = -43, so a larger icon would run into the text.
    /// </summary>
    static Node Extra(string icon, Label value, string caption) =>
        Kit.Card(300, 112, Finish.Sapphire).Holding(Kit.Icon(icon, 78).At(-92, 0), value.At(42, 16), Kit.Text(caption, 24, 170).At(42, -26));
}
