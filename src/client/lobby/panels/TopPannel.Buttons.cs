/*
 * Handles the taps on the top bar. Shop, VIP and profile taps open their popup whatever the slot
 * is doing, while the inbox and the way to the lobby first ask IsIdle. Leaving during free or
 * bonus spins goes through AskToQuit, which pauses the slot until the player answers.
 */
namespace Talvoro.Client;

public sealed partial class TopPannel
{
    const float LevelTipX = 434;
    const float LevelTipY = 371;

    /// <summary>
    /// True with no slot at all, as in the lobby, or with a slot whose IsSpinReady is set.
    /// </summary>
    static bool IsIdle => SlotBase.Instance is null or { IsSpinReady: true };

    public void OnVipIconClick() => Open(Popup.VIP_STATUS_POPUP);

    public void OnProfileClick() => Open(Popup.PROFILE_POPUP);

    public void OnBalanceAreaClick() => OnNormalShopBtnClick();

    public void OnNormalShopBtnClick() => Open(Popup.NORMAL_SHOP_POPUP);

    public void OnSaleShopBtnClick() => Open(Popup.SALE_SHOP_POPUP);

    public void OnFlashDealShopBtnClick() => Open(Popup.FLASH_DEAL_SHOP_POPUP);

    public void OnDealOfTheDayShopBtnClick() => Open(Popup.DEAL_OF_THE_DAY_SHOP_POPUP);

    public void OnVipPrivateShopBtnClick() => Open(Popup.VIP_SHOP_POPUP);

    public void OnFirstPurchaseShopBtnClick() => Open(Popup.FIRST_PURCHASE_SHOP_POPUP);

    public void OnFbLogInClick()
    {
        if (!userInfo.isFBLogedIn)
            Open(Popup.FB_CONNECT_POPUP);
    }

    public void OnClickInbox()
    {
        if (IsIdle)
            SocialPopup.Create().ShowInBox();
    }

    public void OnClickLevelUI()
    {
        var reward = NumberConverter.GetNumberFormatString(userInfo.nextLevelReward);
        PopupManager.Instance.CreateTooltip()
            .Show($"NEXT LEVEL UP REWARD\n\n[FF3C47]{reward}[FFB600] CHIPS", LevelTipX, LevelTipY, TooltipPopup.TooltipType.TOP_LEFT);
    }

    /// <summary>Also a slot's answer to the back key. A paid spin cannot be left; free and bonus spins can, after a question.</summary>
    public void OnClickToLobby()
    {
        // The idle check comes first, so a ready slot is left without a question. A slot busy with
        // a paid spin matches neither branch, and the tap does nothing.
        if (IsIdle)
            LoadLobby();
        else if (SlotBase.Instance is { } slot && (slot.isFreeSpin || slot.slotPlayStatus is SlotPlayState.FREESPIN or SlotPlayState.BONUSSPIN))
            AskToQuit(slot);
    }

    static void AskToQuit(SlotBase slot)
    {
        // The slot is paused before the question appears; cancelling resumes it, and confirming
        // loads the lobby.
        slot.PauseGame();
        PopupManager.Instance.CreateSimplePopup(first: true)
            .ShowPopup("ARE YOU SURE?", "Quit the slot and Go to Lobby?", SimplePopupType.OK_CANCEL_BTN, LoadLobby, slot.ResumeGame);
    }

    static void Open(string popup) => PopupManager.Instance.Open(popup);

    static void LoadLobby() => SceneControll.LoadScene(SceneControll.SCENE_LOBBY);
}
