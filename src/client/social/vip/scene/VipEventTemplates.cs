/*
 * Builds the node tree of each popup, one method per Popup key named in its Template attribute. A
 * method first makes the popup object with its labels, crests and buttons, then lays those same
 * objects out in a dialog, so what is later written to the popup's fields shows on screen.
 * Level-up, welcome-back and free-pass use VipKit.Dialog and get no close button; the others go
 * through InVipDialog, which adds one. Positions are offsets from the dialog's centre.
 */
namespace Talvoro.Client;

/// <summary>The popups that mark a VIP event or stand at the VIP room's door.</summary>
static class VipEventTemplates
{
    [Template(Popup.VIP_LEVELUP_POPUP)]
    static Node LevelUp()
    {
        var popup = new VipLevelUpPop
        {
            rewardChip = Kit.Amount(68),
            prevVipInfo = VipKit.Crest(220).At(-440, 130),
            nextVipInfo = VipKit.Crest(340).Springing(0.3f),
            confirmBtn = Kit.Button("COLLECT", Finish.Sapphire, 320),
            shareBtn = Kit.Button("COLLECT & SHARE", width: 460),
            openSound = "vip_level_up",
        };
        // The 220 crest ends at x = -330 and the 340 crest starts at -210, so the 90 arrow at -272
        // stands in the gap between them. The benefit list belongs to the next crest's view, so it
        // fills when that view is set to the new level.
        var dialog = VipKit.Dialog(
            "VIP LEVEL UP!",
            1260,
            860,
            VipKit.Spotlight(680, popup.nextVipInfo, Kit.SparkBurst(320)).At(-40, 165),
            popup.prevVipInfo,
            VipKit.Arrow(90).At(-272, 130),
            Kit.Caption("YOUR NEW BENEFITS", 32).At(370, 268),
            VipKit.Benefits(popup.nextVipInfo, 400, 56).At(370, 125),
            Kit.Text("LEVEL UP BONUS", 40).At(0, -92),
            Kit.AmountWell(popup.rewardChip, 720, 100).At(0, -180),
            new Table { Spacing = 30, Pivot = Pivots.Center }.Holding(popup.confirmBtn, popup.shareBtn).At(0, -320));
        return popup.In(dialog.WithConfettiBehind());
    }

    [Template(Popup.VIP_WELCOME_BACK_POPUP)]
    static Node WelcomeBack()
    {
        var popup = new VipWelcomeBackPopup
        {
            chipLabel = Kit.Amount(68),
            userNameLabel = Kit.Heading("", 60, 900).At(0, 300),
            vipInfo = VipKit.Crest(290).Springing(0.2f),
            confirmBtn = Kit.Button("COLLECT", width: 400).Shining(400, 104).At(0, -335),
            openSound = "vip_welcome",
        };
        // A name may hold brackets, so markup is off: a code such as [ffd75e], which the body text
        // below uses for colour, shows as typed.
        popup.userNameLabel.Markup = false;
        return popup.In(VipKit.Dialog(
            "WELCOME BACK!",
            1100,
            880,
            VipKit.Spotlight(520, popup.vipInfo).At(-230, 105),
            VipKit.Spotlight(520, new Sprite("vip_treasure").Bobbing()).At(230, 80),
            popup.userNameLabel,
            Kit.Body("We kept your seat. Your [ffd75e]VIP level[-] and a gift are waiting!", 34, 980, 50).At(0, -115),
            Kit.AmountWell(popup.chipLabel, 720, 100).At(0, -205),
            popup.confirmBtn));
    }

    [Template(Popup.VIP_FREEPASS_POPUP)]
    static Node FreePass()
    {
        // Both pages are built at the same place in one dialog, and SetData shows one and hides
        // the other. Their buttons are wired straight to the popup's methods and not through
        // confirmBtn.
        var popup = new VipFreepassPop { p1 = new Node("Granted"), p2 = new Node("Expired"), openSound = CommonSound.SFX_POPUP_OPEN_POSITIVE };
        popup.p1.Add(
            VipKit.Spotlight(680, new Sprite("vip_ticket").Swaying(6, 3).Springing(0.15f), Kit.SparkBurst(320)).At(0, 110),
            Kit.Heading("THE VIP ROOM IS OPEN!", 58, 820).At(0, -80),
            Kit.Body("Play every VIP slot and fill the jackpot wheels while your pass lasts.", 34, 760, 96).At(0, -165),
            Kit.Button("COLLECT", width: 400).OnClick(popup.OnClickCollect).At(0, -285));
        popup.p2.Add(
            new Sprite("vip_ticket").Tinted(Color.Gray).Rotated(8).Holding(Kit.Icon("icon_lock", 150).At(170, -70)).At(0, 120),
            Kit.Heading("YOUR PASS HAS ENDED", 58, 820).At(0, -80),
            Kit.Body("Every purchase earns VIP points towards a place of your own.", 34, 760, 96).At(0, -165),
            Kit.Button("GO LOBBY", Finish.Sapphire, 340).OnClick(popup.OnClickGoLobby).At(-200, -285),
            Kit.Button("VIP ACCESS", width: 380).OnClick(popup.OnClickVipAccess).At(180, -285));
        return popup.In(VipKit.Dialog("VIP FREE PASS", 980, 780, popup.p1, popup.p2));
    }

    [Template(Popup.WELCOME_VIP_ROOM_POPUP)]
    static Node WelcomeRoom()
    {
        var popup = new WelcomeVipRoomPopup
        {
            confirmBtn = Kit.Button("LET'S PLAY", width: 420).Shining(420, 104).At(0, -290),
            openSound = "vip_welcome",
        };
        // Place counts from 1, so the three cards spring with 0.15, 0.30 and 0.45. Inside the 540
        // card the icon covers x from -254 to -138, and text from -124 with a width of 380 ends at
        // 256, short of the edge at 270.
        Node Perk(int place, string icon, string name, string text) => VipKit.Card(
            540,
            140,
            Kit.Icon(icon, 116).At(-196, 0),
            Kit.Heading(name, 40, 380).LeftAt(-124, 26),
            Kit.Body(text, 27, 380, 44).LeftAt(-124, -26)).Springing(0.15f * place);

        // A step of 158 for cards 140 high leaves 18 between them.
        var perks = Kit.Down(
            158,
            Perk(1, "coin_pile", "HIGHER STAKES", "Bigger bets, bigger wins"),
            Perk(2, "icon_crown", "ROYAL JACKPOTS", "For members only"),
            Perk(3, "lobby_vip_wheel", "JACKPOT WHEELS", "Every spin fills a wheel"));
        var door = VipKit.Spotlight(700, new Sprite("vip_door"));
        return popup.InVipDialog("WELCOME TO THE VIP ROOM", 1300, 800, door.At(-295, 45), perks.At(315, 45), popup.confirmBtn);
    }

    [Template(Popup.VIP_LIMIT_POPUP)]
    static Node Limit()
    {
        var popup = new VipLimitPopup { confirmBtn = Kit.Button("GET VIP ACCESS", width: 480).Shining(480, 104).At(0, -335) };
        // The rope and the lock are children of the door, so the 0.92 scale below shrinks them
        // with it.
        var door = new Sprite("vip_door").Holding(new Sprite("vip_rope").At(0, -150), Kit.Icon("icon_lock", 150).Swaying(8).At(0, -180));
        return popup.InVipDialog(
            "MEMBERS ONLY",
            1000,
            880,
            VipKit.Spotlight(680, door.Scaled(0.92f)).At(0, 110),
            Kit.Body("This slot is for our VIPs. Raise your [ffd75e]VIP level[-] or get a [ffd75e]free pass[-] to play it.", 36, 800, 100).At(0, -212),
            popup.confirmBtn);
    }

    [Template(Popup.VIP_EXCLUSIVE_PACKAGE_POPUP)]
    static Node ExclusivePackage()
    {
        // The crest and the benefit list share one view, so one level set on it fills both; the
        // notice starts blank.
        var popup = new VipExclusivePackagePopup
        {
            noticeLabel = Kit.Text("", 44, 900).At(0, -135),
            vipInfoView = VipKit.Crest(310),
            confirmBtn = Kit.Button("LEVEL UP", width: 400).At(0, -275),
        };
        return popup.InVipDialog(
            "EXCLUSIVE OFFER",
            1080,
            760,
            VipKit.Spotlight(560, popup.vipInfoView).At(-240, 145),
            VipKit.Benefits(popup.vipInfoView, 440, 60).At(220, 115),
            popup.noticeLabel,
            popup.confirmBtn);
    }
}
