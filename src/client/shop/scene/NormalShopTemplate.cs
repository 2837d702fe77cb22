/*
 * Builds the node tree of the normal shop popup in code. Shop is the entry: it places the tabs,
 * the product grid and the cards made by VipCard, Mileage and Drawer. Row and Coupon are handed
 * over as methods, not nodes, so that each call can make a fresh row or coupon. A control is
 * usually set as a component's field and also placed in the tree: the field lets the component
 * drive it, and the tree puts it on screen.
 */
namespace Talvoro.Client;

static class NormalShopTemplate
{
    const float Width = 1390, Height = 980;
    /// <summary>
    /// RowStep is the distance from one row to the next. A row's ground is 6 lower, 122, which
    /// leaves a gap of 6 between rows.
    /// </summary>
    const float RowWidth = 990, RowStep = 128;
    /// <summary>
    /// Measured from the centre of the popup, the side column spans -663 to -353 and the rows -333
    /// to 657, both inside the half width of 695. Widening one means moving the other.
    /// </summary>
    const float RowsX = 162, SideX = -508, SideWidth = 310;
    const int CouponHeight = 108, DrawerHeight = 128, MostCouponsShown = 3;

    [Template(Popup.NORMAL_SHOP_POPUP)]
    static Node Shop()
    {
        // Both tabs join one group, so that choosing one releases the other. They stand 340 apart
        // and are 320 wide, which leaves 20 between them.
        var tabs = new ToggleGroup();
        var popup = new NormalShopPopup
        {
            popularTabBtn = Kit.Tab("POPULAR", tabs, width: 320).At(RowsX - 170, 352),
            highRollerTabBtn = Kit.Tab("HIGH ROLLER", tabs, width: 320).At(RowsX + 170, 352),
            itemContainer = new Grid(RowWidth, RowStep) { Vertical = true }.At(RowsX, 240),
            myVipInfo = VipCard().At(SideX, 262),
            mileage = Mileage().At(RowsX, -404),
            coupon = Drawer().At(SideX, 34),
            shopItemPrefab = Row,
            closeBtn = Kit.CloseButton(Width, Height),
            openSound = CommonSound.SFX_POPUP_OPEN_POSITIVE,
        };
        var timeBonus = new Node("FreeCoins", BonusKit.TimeBonus()).Scaled(0.74f).At(SideX, -404);
        var ornament = new Node("Ornament", Kit.Rays(380).Faded(0.5f), Kit.Icon("shop_hoard", 300).Bobbing(6, 3)).At(SideX, -225);
        // The inset is 5 * 128 + 14 = 654 high around -16, so it spans 311 to -343. Five rows with
        // centres from 240 down to -272 fit with 7 to spare at each end.
        return popup.In(Kit.Dialog(
            Width, Height, Kit.Inset(RowWidth + 20, RowStep * 5 + 14).At(RowsX, -16), ornament, popup.itemContainer, popup.popularTabBtn,
            popup.highRollerTabBtn, popup.myVipInfo, popup.mileage, timeBonus, popup.coupon, Kit.Glow(420).Scaled(2, 0.6f).At(0, 470),
            new Sprite("shop_title", 560, 131).At(0, 466), Kit.Sparkles(600, 110, 4).At(0, 466), popup.closeBtn));
    }

    static Node Row()
    {
        // Both amounts have the same size, because the animator below does the scaling.
        var (plain, applied) = (Kit.Amount(52, 270), Kit.Amount(52, 270));
        var row = new NormalShopItem
        {
            bgNoBadge = Kit.Spark(54).At(-436, 20),
            appliedTotalChip = applied,
            baseTotalChip = plain,
            couponApplyAni = new Animator(),
            coinIcon = new Sprite().Scaled(0.74f).At(-334, 2),
        };

        // With a coupon the plain amount steps up and shrinks, to make room for the larger one.
        var strike = new Sprite("shop_strike", 260, 8).Rotated(2);
        // As a child of the plain amount, the strike moves and shrinks with it.
        plain.Holding(strike);
        // Each state sets everything that the other one changes, so the row can switch back and
        // forth with nothing left over. Going to coupon lifts the plain amount from 8 to 38 and
        // scales it to 0.44, while the applied one grows from half size at y 2.
        row.couponApplyAni
            .State("plain", new Clip(0.2f).Y(plain, 8, 8).Scale(plain, 1, 1).Hide(strike, applied))
            .State("coupon", new Clip(0.25f).Y(plain, 8, 38).Scale(plain, 1, 0.44f).Show(strike).Show(applied).Scale(applied, 0.5f, 1))
            .OnBool(NormalShopItem.UseCoupon, true, "coupon", from: "plain")
            .OnBool(NormalShopItem.UseCoupon, false, "plain", from: "coupon");

        var amounts = new Node("Amounts", plain, applied.At(0, 2), row.Bonus("COINS").At(0, -38)).With(row.couponApplyAni).At(-40, 0);
        var perks = new Sprite("shop_hollow", 170, 96).Holding(row.Benefits(42, vertical: true, row.Points(28, 156), row.Pass())).At(194, 0);
        // The pack's picture, then the rank that it reaches on a shield of its own between the picture and the amounts.
        return row.Holding(
            row.RowGround(RowWidth, RowStep - 6), row.bgNoBadge, row.coinIcon, row.Badge(122).At(-440, 2), amounts, perks,
            row.LevelUp(58).At(-224, 4), row.BuyButton(196, 88).At(384, 0));
    }

    /// <summary>
    /// Texts and icon start empty. Each figure shares its x of -70 or 70 with the caption 34 below
    /// it, so the pair must move together.
    /// </summary>
    static VipInfoView VipCard()
    {
        var view = new VipInfoView
        {
            vipNameUpperCase = true,
            icon = Kit.Icon("", 120).At(0, 56),
            vipName = Kit.Heading("", 40, 260).At(0, -24),
            mulPurchase = Kit.Text("", 36).Tinted(Palette.Green).At(-70, -68),
            mulVipPoint = Kit.Text("", 36).Tinted(Palette.Blue).At(70, -68),
        };
        return view.Holding(
            Kit.Card(SideWidth, 270), Kit.Glow(220).At(0, 50), view.icon, view.vipName, view.mulPurchase, view.mulVipPoint,
            Kit.Caption("COINS", 20).At(-70, -102), Kit.Caption("VIP POINTS", 20).At(70, -102));
    }

    static ShopMileageControl Mileage()
    {
        var (prize, time) = (Kit.Amount(38, 300), Kit.Text("", 24, 300).Tinted(Palette.Lilac));
        // The four stamps are turned by -12, -3, 6 and 15 degrees and spring in 0.1 seconds after
        // one another.
        Node[] stamps = [.. Enumerable.Range(0, 4).Select(index => Kit.Icon("shop_stamp", 76).Rotated(index * 9 - 12).Springing(index * 0.1f).Node)];
        var countdown = new TimeCountdownControl { label = time, useTimeWithDay = true }.Holding(time).At(0, -26);
        // The prize with its countdown and the invitation are the two looks of one toggle, so they
        // share a place on the card. It starts on progress.
        var progress = new Node("Progress", prize.At(0, 14), countdown);
        var invitation = Kit.Body("Every purchase earns a stamp.\nFill the card to win free coins!", 24, 380, 80);
        var card = new ShopMileageControl
        {
            lbMileage = prize,
            remainTime = countdown,
            stampList = stamps,
            isStampProgress = new Toggle { OnLook = progress, OffLook = invitation, Value = true },
        };
        card.ResetControls();
        // Each stamp sits inside its own empty slot, which stays visible when the stamp is hidden.
        // The slots keep the order of stampList, so index 0 is the first slot.
        var slots = Kit.Across(80, [.. stamps.Select(stamp => Kit.Icon("shop_stamp_empty", 68).Holding(stamp).Node)]);
        return card.Holding(
            Kit.Card(RowWidth + 20, 108, Finish.Ruby), Kit.Heading("STAMP\nPRIZE", 34).At(-408, 0), slots.At(-160, 0),
            Kit.Icon("icon_gift", 76).At(50, 2).Swaying(), card.isStampProgress.Holding(progress, invitation).At(290, 0));
    }

    static NormalShopCoupon Drawer()
    {
        var back = Kit.Well(SideWidth, DrawerHeight).At(0, DrawerHeight / 2);
        // With the pivot at the top, the back's upper edge stays at 64 and a change of height
        // moves just the lower edge. The drawer therefore opens downwards.
        back.Pivot = Pivots.Top;
        var listHeight = CouponHeight * MostCouponsShown;
        // The list is 324 high and centred on (108 - 324) / 2 = -108, so it spans 54 to -270. That
        // puts the first coupon's centre at 0, in the middle of the closed drawer.
        var list = Kit.ScrollList(SideWidth - 14, listHeight, CouponHeight, out var rows).At(0, (CouponHeight - listHeight) / 2f);
        var count = Kit.Text("", 28);
        // The tween starts disabled with equal ends, so nothing moves as built. The full height is
        // 128 + 324 - 108 = 344, because the closed drawer already has room for one coupon; the
        // open back then reaches -280, 10 below the list.
        var drawer = new NormalShopCoupon
        {
            container = rows,
            scrollView = list,
            useCoupon = Kit.Checkbox("USE COUPON", on: true, textWidth: 220).Scaled(0.8f).At(-92, -96),
            tween = new TweenHeight { From = DrawerHeight, To = DrawerHeight, Duration = 0.2f, Enabled = false }.On(back),
            btnOpen = Kit.TapArea(SideWidth, DrawerHeight).Named("OpenCoupons"),
            height = CouponHeight,
            maxHeight = DrawerHeight + listHeight - CouponHeight,
            couponTemplate = Coupon,
            couponCountObject = Kit.Badge(count).At(SideWidth / 2 - 18, DrawerHeight / 2 - 4),
            couponCountLabel = count,
        };
        // The tap area covers the closed drawer and with it the first coupon. Dropping its
        // collider while disabled lets touches reach the coupons beneath, and any other state
        // restores it.
        drawer.btnOpen.StateShown += state => drawer.btnOpen.Collider.Enabled = state != ButtonState.Disabled;
        return drawer.Holding(drawer.useCoupon, back, Kit.Caption("NO COUPONS", 30), list, drawer.btnOpen, drawer.couponCountObject);
    }

    static Node Coupon()
    {
        var (rate, time) = (Kit.Heading("", 50, 90), Kit.Text("", 22, 220));
        var countdown = new TimeCountdownControl { label = time, useTimeWithDay = true }.Holding(time).At(0, -24);
        // The percent sign belongs to the fixed text, so the rate label needs just the figure: 50
        // reads as 50% MORE.
        var button = Kit.PictureButton(new Sprite("shop_coupon"), rate.RightAt(-32, 13), Kit.Text("% MORE", 32).LeftAt(-28, 11), countdown);
        // The control is attached to the button's own node, so the node returned is both the
        // coupon's picture and its component's owner.
        return button.With(new ShopCouponControl { button = button, rate = rate, remainTime = countdown });
    }
}
