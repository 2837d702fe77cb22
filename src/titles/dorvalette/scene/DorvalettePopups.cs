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

    /// <summary>The jackpot's board stands smaller and lower, so that its awning clears the meter being paid.</summary>
    const float JackpotScale = 0.85f, JackpotDrop = 60;

    static T Result<T>(T popup, DorvaletteSound sounds, string title, string name, Node? caption = null, float scale = 1, float drop = 0)
        where T : DorvalettePopup
    {
        var amount = Kit.Amount(100, 770);
        var collect = Kit.PictureButton(new Sprite("dv_button", 300, 104), Kit.Text("COLLECT", 46, 250)).Named("COLLECT").At(0, -190);
        (popup.sounds, popup.text, popup.btnCollect) = (sounds, amount, collect);
        (popup.shareToggle, popup.textRollingTime, popup.closeDelayTime, popup.useAutoClose) = (SlotKit.ShareToggle().At(290, -190), CountSeconds, StaySeconds, true);
        var board = new Node(
            "Board",
            new Sprite("dv_popup_board", BoardWidth, BoardHeight).At(0, BoardY),
            new Sprite(title).At(0, 220),
            caption ?? new Sprite("total_title").At(0, 105),
            new Sprite("dv_popup_well", 820, 130).Holding(amount).At(0, -30),
            collect,
            popup.shareToggle);
        var dialog = new SlotDialog(980 * scale, 640 * scale, board.At(0, -drop).Scaled(scale)).WithCoins(coin: Coin).With(popup);
        popup.Animate(dialog);
        return popup.Named(name);
    }

    static DorvaletteJackpotPopup Jackpot(DorvaletteSound sounds)
    {
        var stars = new Sprite("5_jp").At(0, 110);
        var popup = Result(new DorvaletteJackpotPopup { sprJackpotCount = stars }, sounds, "jackpot_title", "JackpotPopup", stars, JackpotScale, JackpotDrop);
        popup.scrim = popup.Node.Require<SlotDialog>().KeepingLit();
        return popup;
    }
}
