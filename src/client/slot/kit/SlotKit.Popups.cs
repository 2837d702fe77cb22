namespace Talvoro.Client;

public static partial class SlotKit
{
    /// <summary>
    /// Puts a collect popup on a dialog with its amount, button and share toggle. The heading has the room from y = 30 upwards,
    /// and may reach over the board's top edge at 310. The caller adds the animator.
    /// </summary>
    public static SlotDialog InDialog(this CollectPopup popup, string buttonText, params ReadOnlySpan<Node> heading)
    {
        popup.amountLabel = Kit.Amount(100, 770);
        popup.collectButton = Kit.Button(buttonText, Finish.Emerald).At(0, -178);
        popup.shareToggle = ShareToggle().At(270, -178);
        var well = Kit.Well(820, 130).Holding(popup.amountLabel).At(0, -38);
        return new SlotDialog(980, 620, [.. heading, well, popup.collectButton, popup.shareToggle]).With(popup);
    }

    public static Toggle ShareToggle() => Kit.Checkbox("SHARE", textWidth: 130).Named("ShareToggle");

    /// <summary>The hidden banner that slides in from the right for a win across every reel.</summary>
    public static NumberOfKindControl KindBanner()
    {
        NumberOfKindControl.NumberInfo Entry(int count, int shareType) => new(count, Kit.Heading($"{count} OF A KIND", 54, 330).At(0, 42), shareType);
        var banner = new NumberOfKindControl
        {
            list = [Entry(4, ShareType.FOUR_OF_A_KIND), Entry(5, ShareType.FIVE_OF_A_KIND), Entry(6, ShareType.SIX_OF_A_KIND), Entry(7, ShareType.SEVEN_OF_A_KIND)],
            btnShare = Kit.Button("SHARE", Finish.Sapphire).At(0, -38).Scaled(0.65f),
        };
        banner.btnShare.Clicked += banner.OnClickShare;

        var body = Board(390, 190, [.. banner.list.Select(entry => entry.activeObject), banner.btnShare, EdgeSparkles(new(390, 190))]);
        var slide = new Clip(3.5f).X(body, (0, 220), (0.4f, -205, Ease.OutBack), (3.2f, -205), (3.5f, 220, Ease.InQuad)).Then(banner.OnCloseComplete);
        // It passes over the offer banner at the same edge, which lies over the slot's boards with the panels' order.
        return banner.Holding(body).With(new Animator(slide)).With(new Panel { Order = Panels.Order + 1 })
            .At(Screen.Right, -240).AtDepth(BannerDepth).Hidden();
    }
}
