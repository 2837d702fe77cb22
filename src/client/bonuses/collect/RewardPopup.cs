/*
 * Shows the chips of one inbox item and claims that item when the player confirms. SetInfoAndShow
 * has to store the item before it opens the popup, because InitBeforeOpen fills the labels from it
 * and OnConfirmBtnClick collects by it. Closing asks UserInfoBase to update the inbox data.
 */
namespace Talvoro.Client;

/// <summary>Any inbox item that has no popup of its own.</summary>
public sealed class RewardPopup : GiftPopup
{
    public required Label btnLabel;
    public required Label titleLabel;
    public required Label messageLabel;

    InboxInfo info = new();

    public void SetInfoAndShow(InboxInfo item, bool bOpenedAtLobbyInit)
    {
        info = item;
        ShowPopup(bOpenedAtLobbyInit: bOpenedAtLobbyInit);
    }

    public override void OnConfirmBtnClick()
    {
        // An item with an empty key is not collected: the click then does nothing.
        if (info.key != "")
            CollectItem(info, () => ShowItemIsGone(first: false));
    }

    protected override void InitBeforeOpen()
    {
        chipLabel.ShowChips(info.item_count);
        // A type not named here keeps the text that the button already has.
        btnLabel.Text = info.inbox_type switch
        {
            InboxType.FIVE_CLICKER or InboxType.FBFP_COIN or InboxType.APP_UPDATE_REWARD => "OK",
            InboxType.INVITE_GIFT => "COLLECT",
            _ => btnLabel.Text,
        };
        if (info.inbox_type == InboxType.APP_UPDATE_REWARD)
            (titleLabel.Text, messageLabel.Text) = ("Update Completed!", "Congratulations!\nYou've gotten Free Coin gift:)");
    }

    protected override void OnClosePopupCompleted()
    {
        base.OnClosePopupCompleted();
        UserInfoBase.Instance.UpdateInboxData();
    }
}
