/*
 * Lays out the frame, tabs and rows of a small inbox from the shared widget kit. Tabs, Item and
 * Group each build a component, fill its required fields with parts placed here, and return it
 * with those parts as children; Frame wraps finished pieces in a dialog. Texts start empty and
 * alternatives overlap, so a row needs its SetData, and the tabs a ChangeTab, before they look
 * right.
 */
namespace Talvoro.Client;

/// <summary>Builds the pieces of a compact inbox, for a screen with no room for the social popup.</summary>
public static class CompactInboxKit
{
    const float Width = 1000;
    const float Height = 112;
    const float Gap = 14;

    /// <summary>Round the rows, with room for the title's ribbon at the top.</summary>
    const float FrameMargin = 50, RibbonRoom = 50;

    /// <summary>The frame that the pieces stand in: a titled panel, stacked from the top, and a close button that takes it away.</summary>
    public static Node Frame(string title, params ReadOnlySpan<Node> content)
    {
        // Three pieces give 1100 by 528: 100 of margins, 50 for the ribbon and 3 x 126 for the
        // rows.
        var (width, height) = (Width + FrameMargin * 2, FrameMargin * 2 + RibbonRoom + content.Length * (Height + Gap));
        var frame = Kit.Dialog(title, width, height, Kit.Down(Height + Gap, content).At(0, -RibbonRoom / 2));
        return frame.Add(Kit.CloseButton(width, height).OnClick(() => frame.Destroy()));
    }

    public static FriendsTabControl Tabs(params string[] names)
    {
        var tabs = new FriendsTabControl
        {
            tabOns = [.. names.Select(name => new Sprite("tab_on", 260, 80).Holding(Kit.Text(name, 36)).Node)],
            tabOffs = [.. names.Select(name => Kit.PictureButton(new Sprite("tab_off", 260, 80), Kit.Caption(name, 36)))],
        };
        // The two rows lie on top of each other in the same order, so that ChangeTab can swap the
        // looks of one index in place.
        return tabs.Holding(Kit.Across(272, [.. tabs.tabOffs.Select(button => button.Node)]), Kit.Across(272, tabs.tabOns));
    }

    public static LobbyInboxListItem Item()
    {
        // The right end holds btnCollect, btnCollectAndSend or labelCollected, and the place left
        // of it btnCollect2 or labelSentBack; SetData shows at most one in each.
        var item = new LobbyInboxListItem
        {
            texProfile = Kit.Icon("social_gift", 88).At(-436, 0),
            label1 = Kit.Text("", 34, 430).LeftAt(-375, 22),
            label2 = Kit.Caption("", 28, 430).LeftAt(-375, -22),
            btnCollect = Kit.Button("COLLECT", Finish.Emerald, 200, 76).At(385, 0),
            btnCollect2 = Kit.Button("COLLECT", Finish.Sapphire, 170, 76).At(160, 0),
            btnCollectAndSend = Kit.Button("SEND BACK", Finish.Emerald, 230, 76).At(370, 0),
            labelCollected = Kit.Text("COLLECTED", 32).Tinted(Palette.Green).At(385, 0),
            labelSentBack = Kit.Caption("SENT BACK").At(180, 0),
        };
        // Player names land in these labels, so bracketed codes in them must stay plain text.
        item.label1.Markup = item.label2.Markup = false;
        return item.Holding(
            Kit.Row(Width, Height), item.texProfile, item.label1, item.label2,
            item.btnCollect, item.btnCollect2, item.btnCollectAndSend, item.labelCollected, item.labelSentBack);
    }

    public static LobbyInboxGroupItem Group()
    {
        // These two labels serve twice: SetData writes them as label1 and label2, and hides them
        // together through the Waiting group.
        var (count, total) = (Kit.Text("", 36, 430).LeftAt(-375, 22), Kit.Heading("", 36, 430).LeftAt(-375, -22));
        Label[] sum = [Kit.Text("", 40, 100).At(-320, 0), Kit.Heading("", 40, 190).At(-120, 0), Kit.Heading("", 40, 290).LeftAt(50, 0)];
        var fold = new Toggle { OnLook = Kit.Icon("icon_up", 48), OffLook = Kit.Icon("icon_down", 48) };
        var group = new LobbyInboxGroupItem
        {
            label1 = count,
            label2 = total,
            collectedLabel = sum,
            labelGroups = [new("Waiting", count, total), new("Collected", sum[0], Kit.Text("x").At(-245, 0), sum[1], Kit.Text("=").At(10, 0), sum[2])],
            btnCollect = Kit.Button("COLLECT ALL", Finish.Emerald, 280, 76).At(250, 0),
            toggle = fold.With(new Button(collider: new Collider(90, 90))).Holding(fold.OnLook!, fold.OffLook!).At(445, 0),
        };
        return group.Holding(
            [Kit.Card(Width, Height, Finish.Ruby), Kit.Icon("social_gift", 96).At(-436, 0), .. group.labelGroups, group.btnCollect, group.toggle]);
    }
}
