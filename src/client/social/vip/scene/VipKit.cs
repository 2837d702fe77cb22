/*
 * Builds the frames, crests and lists from which the VIP popups are put together. InVipDialog
 * wraps Dialog, which lays an overlay around Board, and Board makes the frame and takes the
 * caller's content. Crest makes a level view with its own badge and name, and Benefits adds value
 * labels to such a view. Sizes follow from the width and height passed in, with positions measured
 * from the centre.
 */
namespace Talvoro.Client;

/// <summary>The pieces that the VIP screens share.</summary>
static class VipKit
{
    /// <summary>A popup on the VIP board, with its title on a ribbon and a close button.</summary>
    public static Node InVipDialog(this PopupBase popup, string title, float width, float height, params ReadOnlySpan<Node> content)
    {
        // The same button is kept on the popup and goes into the board as its last child.
        popup.closeBtn = Kit.CloseButton(width, height);
        return popup.In(Dialog(title, width, height, [.. content, popup.closeBtn]));
    }

    public static Node Dialog(string title, float width, float height, params ReadOnlySpan<Node> content) =>
        Kit.Overlay(Board(title, width, height, content));

    public static Node Board(string title, float width, float height, params ReadOnlySpan<Node> content)
    {
        var (x, y) = (width / 2 - 30, height / 2 - 30);
        // A board 1000 wide gets a ribbon of 740; from 1040 on it stays at 780.
        var ribbonWidth = Math.Min(width - 260, 780);
        return new Node("Board").Holding(
        [
            new Sprite("vip_board", width, height).With(new Collider()),
            new Sprite("vip_wallpaper", width - 30, height - 30),
            .. new[] { (-x, y), (x, y), (-x, -y), (x, -y) }.Select(corner => new Sprite("vip_corner").At(corner.Item1, corner.Item2).Node),
            Kit.Ribbon(Kit.Heading(title, 58), ribbonWidth).Shining(ribbonWidth - 160, 90).At(0, height / 2 - 14),
            .. content,
        ]);
    }

    public static Sprite Card(float width, float height, params ReadOnlySpan<Node> content) =>
        new Sprite("vip_card", width, height).Holding(content);

    /// <summary>Turning rays and twinkles behind a prize.</summary>
    public static Node Spotlight(float size, params ReadOnlySpan<Node> content) =>
        new("Spotlight", [Kit.Rays(size), .. content, Kit.Sparkles(size * 0.7f, size * 0.55f, 4)]);

    /// <summary>A level's winged badge of that width, over its name.</summary>
    public static VipInfoView Crest(float size)
    {
        // The name's size has a floor of 28: a 150 crest would give 22.5 and takes 28, while a 340
        // crest gets 51. Badge and name are blank until the view is given a level.
        var view = new VipInfoView
        {
            iconNameFormat = "vip_badge_",
            vipNameUpperCase = true,
            chipShortening = true,
            icon = Kit.Icon("", size),
            vipName = Kit.Heading("", Math.Max(28, size * 0.15f), size * 1.1f).At(0, -size * 0.42f - 14),
        };
        return view.Holding(view.icon, view.vipName);
    }

    public static Sprite Arrow(float size = 120) => Kit.Icon("vip_arrow", size).Pulsing(1.15f);

    /// <summary>Gives the view a list of its level's main benefits, centred on the node that is returned.</summary>
    public static Node Benefits(VipInfoView view, float width, float step = 50)
    {
        Label Value() => Kit.Amount(step * 0.68f, width * 0.32f, "");
        Node Line(string name, Label value) => new(
            name, Kit.Row(width, step - 6), Kit.Text(name, step * 0.52f, width * 0.6f).LeftAt(18 - width / 2, 0), value.RightAt(width / 2 - 18, 0));

        // A second list for the same view would take over these four fields and leave the first
        // list without updates. The view itself is not part of the returned node, so the caller
        // has to place it.
        return Kit.Down(
            step,
            Line("COIN PURCHASES", view.mulPurchase = Value()),
            Line("DAILY WHEEL", view.mulDailyWheel = Value()),
            Line("TIME BONUS", view.mulTimeBonus = Value()),
            Line("MONTHLY BONUS", view.monthlyBonus = Value()));
    }

    /// <summary>A help button whose bubble opens above it.</summary>
    public static Node Help(float width, float height, float offsetX, params ReadOnlySpan<Node> content)
    {
        // The bubble's lower edge stays 44 above the button's centre at any height, 14 clear of
        // the 60 button.
        var bubble = Kit.Tooltip(width, height).Holding(content).At(offsetX, height / 2 + 44).Springing();
        var tooltip = new TooltipSimple().With(new Panel { Order = PopupManager.TooltipOrder }).Holding(bubble).Hidden();
        return new Node("Help", Kit.IconButton("icon_help", Finish.Sapphire, 60).OnClick(tooltip.Show), tooltip);
    }
}
