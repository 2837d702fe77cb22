/*
 * Leads the player through the wheel panels. ShowWheel stores the first mode, and a frame after
 * opening ShowLate opens its panel. Each panel's close callback then picks the next one through
 * Open, and a null panel ends the chain by hiding this popup. The back key goes to the current
 * panel, which decides whether it may close.
 */
namespace Talvoro.Client;

/// <summary>The daily wheel's popup. It shows its panels in turn: the free wheel, the offer, the wheels that were bought.</summary>
public sealed class DailyWheelNew : PopupBase
{
    public required DailyWheelFree freeWheel;
    public required DailyWheelShop shop;
    public required DailyWheelPurchased purchasedWheel;

    bool bShowGachaPopupAuto;
    WheelMode initialWheelMode;
    PopupBase? panel;

    public enum WheelMode
    {
        lv0,
        gacha,
        lv123,
    }

    public void ShowWheel(WheelMode mode, Action? hideCallback, bool bShowGachaPopupAuto, bool bOpenedAtLobbyInit)
    {
        initialWheelMode = mode;
        this.bShowGachaPopupAuto = bShowGachaPopupAuto;
        ShowPopup(hideCallback, bOpenedAtLobbyInit);
    }

    public override void BackKeyResponse() => panel?.BackKeyResponse();

    protected override void InitBeforeOpen()
    {
        freeWheel.onClose = OnFreeWheelClosed;
        shop.onClose = OnShopClosed;
        purchasedWheel.CloseCallBack = Hide;
        After(Wait.Frame, ShowLate);
    }

    protected override void SendPopupCloseAction(bool isCalledByBtnClick, double addChips = 0) =>
        LogFirstClose(ref UserInfoBase.Instance.dailyWheelFirst);

    void ShowLate() => Open(initialWheelMode switch
    {
        WheelMode.lv0 => freeWheel,
        WheelMode.gacha => shop,
        _ => null,
    });

    /// <summary>
    /// The offer follows a free spin that brought a result, and then only if the caller asked for
    /// it; otherwise the popup closes.
    /// </summary>
    void OnFreeWheelClosed(DailyWheelResult? result) => Open(result is not null && bShowGachaPopupAuto ? shop : null);

    void OnShopClosed(DailyWheelResult? result)
    {
        // Must come before Open, since the purchased panel sets up its wheels from the result
        // while opening.
        if (result is not null)
            purchasedWheel.SetResult(result);
        Open(result is null ? null : purchasedWheel);
    }

    /// <summary>With no panel to follow, the popup closes.</summary>
    void Open(PopupBase? next)
    {
        panel = next;
        next?.Created();
        next?.ShowPopup();
        if (next is null)
            Hide();
    }
}
