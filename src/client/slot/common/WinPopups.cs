using static Talvoro.Client.SlotBase;

namespace Talvoro.Client;

/// <summary>The big-win classes, and the big-win and jackpot popups as steps that a presentation waits for.</summary>
public static class WinPopups
{
    /// <summary>Game seconds after which a popup that is still open is hidden.</summary>
    public const float BIGWIN_POPUP_DISPLAY_TIME = 10;

    /// <inheritdoc cref="BIGWIN_POPUP_DISPLAY_TIME"/>
    public const float JACKPOT_POPUP_DISPLAY_TIME = 10;

    /// <summary>Line bets for a super, a mega and an epic win.</summary>
    public static int[] DefaultThresholds => [300, 500, 1500];

    /// <summary>A super win starts at its threshold, the two higher classes only above theirs; part line bets do not count.</summary>
    public static BigwinType Classify(double winChip, double lineBet, int[] thresholds)
    {
        var lineBets = Math.Truncate(winChip / lineBet);
        if (lineBets > thresholds[2])
            return BigwinType.EPIC_WIN;
        if (lineBets > thresholds[1])
            return BigwinType.MEGA_WIN;
        return lineBets >= thresholds[0] ? BigwinType.SUPER_WIN : BigwinType.NONE;
    }

    /// <summary>Whether a jackpot of that kind is followed by the jackpot offer.</summary>
    public static bool LeadsToOffer(int jackpotType) => jackpotType
        is JackpotType.JACKPOT_NORMAL
        or (>= JackpotType.JACKPOT_7 and <= JackpotType.JACKPOT_11)
        or (>= JackpotType.JACKPOT_SUPER and <= JackpotType.JACKPOT_GRAND);

    public static Steps ShowBigwin(BigwinType type, double winChip)
    {
        var popup = (BigwinCommonPopup)PopupManager.Instance.CreatePopup(Popup.BIG_WIN_POPUP, bBgDim: false);
        popup.SetInfo(type, winChip);
        return ShowAndWait(popup, BIGWIN_POPUP_DISPLAY_TIME, waitForClosing: false);
    }

    public static Steps ShowJackpot(int jackpotType, double winChip, int uniqueShareType)
    {
        var popup = (JackpotCommonPopup)PopupManager.Instance.CreatePopup(Popup.JACKPOT_POPUP, bBgDim: false);
        popup.SetInfo(jackpotType, winChip, uniqueShareType);
        return ShowAndWait(popup, JACKPOT_POPUP_DISPLAY_TIME, waitForClosing: true);
    }

    /// <summary>The big-win popup, the big-win offer after an epic win, and then the congratulations.</summary>
    public static Steps ShowBigwinAndOffer(BigwinType type, double winChip, Action congrats)
    {
        yield return Wait.For(ShowBigwin(type, winChip));
        if (type == BigwinType.EPIC_WIN)
            yield return Wait.For(WinOffers.ShowBigWinShopPopup(ShopType.BIGWIN_SHOP));
        congrats();
    }

    /// <summary>The jackpot popup, the jackpot offer where that kind leads to one, and then the congratulations.</summary>
    public static Steps ShowJackpotAndOffer(int jackpotType, double winChip, int uniqueShareType, Action congrats)
    {
        yield return Wait.For(ShowJackpot(jackpotType, winChip, uniqueShareType));
        if (LeadsToOffer(jackpotType))
            yield return Wait.For(WinOffers.ShowBigWinShopPopup(ShopType.JACKPOT_SHOP));
        congrats();
    }

    static Steps ShowAndWait(PopupBase popup, float displayTime, bool waitForClosing)
    {
        var isClosed = false;
        var deadline = Time.Now + displayTime;
        popup.ShowPopup(() => isClosed = true, false, "AUTO");
        yield return Wait.Until(() => isClosed || Time.Now > deadline);
        if (isClosed)
            yield break;

        popup.Hide();
        yield return waitForClosing ? Wait.Until(() => isClosed) : Wait.Frame;
    }
}
