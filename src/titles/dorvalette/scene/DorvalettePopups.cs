using Talvoro.Titles.Shared;

namespace Talvoro.Titles.Dorvalette;

/// <summary>The title's popups: the jackpot by stars, the coin wheel's win and the free spins' total. Each waits for collect, or closes by itself.</summary>
static class DorvalettePopups
{
    const float CountSeconds = 2;
    const float StaySeconds = 6;

    /// <summary>The casino's gold piece that the popups shower.</summary>
    const string Coin = "dv_coin";

    /// <summary>The casino's board stands over the kit's, its awning rising above the dialog's top edge.</summary>
    const float BoardWidth = 1040, BoardHeight = 760, BoardY = 53;

    public sealed record Set(DorvaletteJackpotPopup Jackpot, DorvalettePopup FreeSpinResult, DorvalettePopup CoinResult, Node Holder);

    public static Set Build(DorvaletteSound sounds)
    {
        var jackpot = Jackpot(sounds);
        var freeSpins = Result(new DorvalettePopup(), sounds, "free_spins_title", "FreeSpinTotal");
        var coins = Result(new DorvalettePopup(), sounds, "coin_title", "CoinWheelWin");
        return new(jackpot, freeSpins, coins, new Node("Popups", jackpot.Node, freeSpins.Node, coins.Node));
    }

    /// <summary>Opens on showing; closes once "bVisible" falls, and tells the popup at each end.</summary>
    public static T Animate<T>(this T popup, SlotDialog dialog) where T : DorvalettePopup
    {
        popup.animator = new Animator()
            .State(ScenePopup.ShowState, dialog.Opening().Then(popup.OnShowAnimationComplete), then: ScenePopup.IdleState)
            .State(ScenePopup.IdleState)
            .State(ScenePopup.HideState, dialog.Closing().Then(popup.OnCloseAnimationComplete))
            .OnBool(ScenePopup.VisibleParameter, false, ScenePopup.HideState, from: ScenePopup.IdleState)
            .On(dialog.Node);
        return popup;
    }

    static T Result<T>(T popup, DorvaletteSound sounds, string title, string name, Node? caption = null) where T : DorvalettePopup
    {
        var amount = Kit.Amount(100, 770);
        var collect = Kit.PictureButton(new Sprite("dv_button", 300, 104), Kit.Text("COLLECT", 46, 250)).Named("COLLECT").At(0, -190);
        (popup.sounds, popup.text, popup.btnCollect) = (sounds, amount, collect);
        (popup.shareToggle, popup.textRollingTime, popup.closeDelayTime, popup.useAutoClose) = (SlotKit.ShareToggle().At(290, -190), CountSeconds, StaySeconds, true);
        var dialog = new SlotDialog(
            980,
            640,
            new Sprite("dv_popup_board", BoardWidth, BoardHeight).At(0, BoardY),
            new Sprite(title).At(0, 220),
            caption ?? new Sprite("total_title").At(0, 105),
            new Sprite("dv_popup_well", 820, 130).Holding(amount).At(0, -30),
            collect,
            popup.shareToggle).WithCoins(coin: Coin).With(popup);
        popup.Animate(dialog);
        return popup.Named(name);
    }

    static DorvaletteJackpotPopup Jackpot(DorvaletteSound sounds)
    {
        var stars = new Sprite("5_jp").At(0, 110);
        var popup = Result(new DorvaletteJackpotPopup { sprJackpotCount = stars }, sounds, "jackpot_title", "JackpotPopup", stars);
        popup.scrim = popup.Node.Require<SlotDialog>().KeepingLit();
        return popup;
    }
}
