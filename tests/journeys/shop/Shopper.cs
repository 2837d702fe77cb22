using Talvoro.Client;
using Talvoro.Device;
using Talvoro.Server;

namespace Talvoro.Pilot;

/// <summary>A player's steps in the shops.</summary>
static class Shopper
{
    public static StandInStore Store => Player.StandIn<IStore, StandInStore>();

    public static int Purchases(this Player player) => player.Control.Read(call => call.State<Customer>().PurchaseCount);

    /// <summary>Waits until that popup is on top and has had time to fill.</summary>
    public static Player Sees<T>(this Player player) where T : PopupBase => player.WaitUntil(() => player.TopPopup is T, what: typeof(T).Name).Wait(1);

    public static Player CloseTop(this Player player) => player.Tap(player.TopPopup!.closeBtn!);

    public static Player ConfirmTop(this Player player) => player.Tap(player.TopPopup!.confirmBtn!);

    public static Player OpenShop(this Player player) => player.Tap(TopPannel.inst!.halfNormalShopBtn.Node.Active
        ? TopPannel.inst.halfNormalShopBtn
        : TopPannel.inst.fullNormalShopBtn).Sees<NormalShopPopup>();

    /// <summary>Taps the price of the product whose id ends so.</summary>
    public static Player Choose(this Player player, string product) => player.Tap(
        Scenes.FindAll<ShopPopupItem>().Single(item => item.productId.EndsWith(product)).Node.FindAll<Button>().Single(button => button.Node.Name == "BuyButton"));

    public static Player SeesTheServersBalance(this Player player) =>
        player.WaitUntil(() => TopPannel.inst!.labelBalance.ShownText == $"{player.Control.Player.Chips:N0}", 5, "the balance to be the server's");
}
