/*
 * Builds the node trees of the invitation to connect and of the connect bonus. Each template makes
 * its popup component first, so that the component holds the labels and buttons it works with, and
 * then places these same objects in the dialog. Perk makes the three rows of the invitation.
 */
namespace Talvoro.Client;

static class ConnectPopups
{
    [Template(Popup.FB_CONNECT_POPUP)]
    static Node Connect()
    {
        const float Width = 1200, Height = 780;
        var popup = new FbConnectPopup
        {
            confirmBtn = SocialKit.ConnectButton(460, 116).Shining(460, 116).Named("ConnectNow").At(0, -285),
            closeBtn = Kit.CloseButton(Width, Height),
        };
        // Positions count from the middle of the dialog, so the ribbon sits at 780 / 2 - 14 = 376,
        // just inside the top edge.
        return popup.In(Kit.Dialog(
            Width, Height, Finish.Sapphire,
            Kit.Rays(620, Palette.Blue).At(-300, 40),
            new Sprite("social_hero_friends").Bobbing(8).At(-300, 40),
            Kit.Sparkles(500, 420).At(-300, 40),
            Kit.Ribbon("BETTER WITH FRIENDS", 900).At(0, Height / 2 - 14),
            Kit.Down(
                146,
                Perk("social_chips", "FREE CHIPS", "A bonus for your first connection", 0.1f),
                Perk("social_gift", "MORE GIFTS", "Swap gifts with all your friends", 0.2f),
                Perk("social_trophy", "KEEP YOUR GAME", "Your progress follows your login", 0.3f)).At(275, 50),
            popup.confirmBtn,
            popup.closeBtn));
    }

    /// <summary>
    /// FbConnectBonusPopup.Open casts what it gets for this key, so the key and the component type
    /// built here must stay together.
    /// </summary>
    [Template(Popup.FB_CONNECT_BONUS_POPUP)]
    static Node Bonus()
    {
        const float Width = 960, Height = 840;
        var popup = new FbConnectBonusPopup
        {
            chipLabel = Kit.Amount(76),
            confirmBtn = Kit.Button("COLLECT", Finish.Emerald, 400, 112).Shining(400, 112).At(0, -315),
            openSound = CommonSound.SFX_POPUP_OPEN_POSITIVE,
        };
        return popup.In(Kit.Dialog(
            Width, Height, Finish.Sapphire,
            Kit.Rays(640).At(0, 100),
            new Sprite("social_hero_bonus").Pulsing(1.04f, 1.4f).At(0, 140),
            Kit.Ribbon("CONNECT BONUS", 760).At(0, Height / 2 - 14),
            Kit.Text("THANKS FOR CONNECTING!", 42).At(0, -85),
            Kit.AmountWell(popup.chipLabel, 720, 104).At(10, -180),
            popup.confirmBtn,
            Kit.Confetti()));
    }

    /// <summary>
    /// The cards are 132 high and set 146 apart, which leaves 14 between them. The rising delays
    /// make them spring in one after another.
    /// </summary>
    static Node Perk(string icon, string title, string text, float delay) => Kit.Card(530, 132).Springing(delay).Holding(
        Kit.Icon(icon, 116).At(-195, 0),
        Kit.Heading(title, 42, 370).LeftAt(-126, 22),
        Kit.Body(text, 24, 380, 34).LeftAt(-126, -26));
}
