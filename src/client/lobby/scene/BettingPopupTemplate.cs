/*
 * Builds the lobby's betting popup and the row and button templates it uses. BettingPopup hands
 * JackpotLabel and BetButton to its component as methods, not as built nodes, so neither runs
 * while the dialog is built. Each template shares its nodes with its component, which can then
 * change what is drawn.
 */
namespace Talvoro.Client;

static class BettingPopupTemplate
{
    const float BoardX = 40;

    [Template("BettingPopup")]
    static Node BettingPopup()
    {
        // Made first because it is both the child of jackpotWidget and the container; its position
        // matches jackpotBoardBg's, so the two share a centre.
        var labels = new Node("JackpotLabels").At(BoardX, -10);
        var popup = new LobbyBettingPopup
        {
            title = Kit.Text("", 56),
            leftInfo = new Node("Teaser", Kit.Rays(520), Kit.Icon("coin_pile", 330).At(0, 60), Kit.Heading("BET BIG\nWIN BIG", 64, 340).At(0, -140)).At(-440, 0),
            bottomInfo = Kit.Caption("HIGHER BETS OPEN HIGHER JACKPOTS", 32).At(0, -360),
            jackpotBoardBg = Kit.Inset(500, 620).At(BoardX, -10),
            jackpotWidget = new Node("Jackpots", labels),
            jackpotLabelContainer = labels,
            betBtnContainer = new Node("Bets").At(0, -24),
            jackpotLabelTemplate = JackpotLabel,
            betButtonTemplate = BetButton,
        };
        var dialog = Kit.Dialog(
            popup.title, 1360, 840, popup.leftInfo, popup.jackpotBoardBg, popup.jackpotWidget, popup.bottomInfo, popup.betBtnContainer,
            Kit.CloseButton(1340, 840).OnClick(popup.OnXBtnClick));
        // Needs a child named Dimmer that has a collider; without either, building the template
        // fails here.
        dialog.Child("Dimmer")!.Require<Collider>().OnClick(popup.OnLockBgClick);
        // Order 50 is below PopupManager.InGameOrder (100), so the manager's popups open above
        // this one.
        return dialog.With(popup).With(Motion.PopIn()).With(new Panel { Order = 50 }).Hidden();
    }

    [Template("BettingPopupJackpotLabel")]
    static Node JackpotLabel()
    {
        // Each row is the jackpot of one star count, which stands on the row's star in place of a plain coin.
        var (amount, stars) = (Kit.Amount(50, 300), Kit.Heading("", 38, 56));
        // The star spans -238 to -134, overhanging the well's left edge at -220 by 18.
        var well = Kit.Well(440, 88).Holding(new Sprite("lobby_bet_star", 104, 104).Holding(stars.At(0, -6)).At(-186, 2), amount.At(34, 0));
        return well.With(new BettingJackpotRow { label = amount, stars = stars });
    }

    [Template("BettingPopupBetBtn")]
    static Node BetButton()
    {
        var (label, padlock) = (Kit.Text("", 40, 230), Kit.Icon("icon_lock", 52).At(-118, 0));
        var bet = new LobbyBettingButton
        {
            button = Kit.PictureButton(new Sprite("lobby_bet_button", 320, 96), label, padlock),
            lockIcon = padlock,
            totalBetLabel = label,
        };
        return bet.button.With(bet);
    }
}
