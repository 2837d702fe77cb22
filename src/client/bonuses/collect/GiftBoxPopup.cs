/*
 * Presents an inbox gift as an opening box with sound and a rising amount. SetInfoAndShow stores
 * the item, opening starts the count from zero, and confirming ends the count early and collects
 * the item through the base class. The static methods only play the sounds for the box and the
 * coins.
 */
namespace Talvoro.Client;

/// <summary>A gift that drops in a box, which bursts open and spouts coins while the amount counts up.</summary>
public abstract class GiftBoxPopup : GiftPopup
{
    const float CountSeconds = 7.5f;

    InboxInfo info = new();
    Sequence? count;

    public static void OnBoxDrop() => CommonSound.PlaySound(CommonSound.SFX_WELCOME_POPUP_BOX_DROP);

    public static void OnBoxOpen() => CommonSound.PlaySound(CommonSound.SFX_WELCOME_POPUP_BOX_OPEN);

    public static void OnCoinFalling() => CommonSound.PlaySound(CommonSound.SFX_WELCOME_POPUP_COIN_FALLING, isLoop: true);

    public void SetInfoAndShow(InboxInfo item, bool bOpenedAtLobbyInit)
    {
        info = item;
        ShowPopup(bOpenedAtLobbyInit: bOpenedAtLobbyInit);
    }

    public override void OnConfirmBtnClick()
    {
        // The running count would otherwise go on overwriting the full amount set on the next
        // line.
        count?.Stop();
        chipLabel.ShowChips(info.item_count);
        CollectItem(info);
    }

    /// <summary>Goes at once, with no closing animation.</summary>
    public override void Close(bool isCalledByBtnClick)
    {
        // The closed flag is set right after this check, so a repeated call cannot report the
        // close or refresh the inbox twice.
        if (bClosed || !this.IsAlive())
            return;

        (bClosed, isClosedByBtnClick) = (true, isCalledByBtnClick);
        SetActive(false);
        SendPopupCloseAction(isCalledByBtnClick, info.item_count);
        OnClosePopupCompleted();
        UserInfoBase.Instance.UpdateInboxData();
    }

    protected override void InitBeforeOpen() => count = chipLabel.CountChips(0, info.item_count, CountSeconds);

    protected override void OnDisable()
    {
        base.OnDisable();
        // The coin sound loops until it is stopped, so hiding the popup has to end it.
        if (count is not null && AudioManager.IsInit)
            CommonSound.StopLoopSound(CommonSound.SFX_WELCOME_POPUP_COIN_FALLING);
    }
}
