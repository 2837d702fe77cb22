namespace Talvoro.Client;

/// <summary>A popup for chips that the server paid with a level-up: its button only shares and flies coins.</summary>
public abstract class LevelRewardPopup : PopupBase
{
    const float AutoCloseTime = 5;

    public override void OnConfirmBtnClick()
    {
        if (bClosed)
            return;

        ShareChoice.Confirm(shareToggle, shareType);
        TopPannel.CollectCoin(confirmBtn?.Node ?? Node, inSlot: true);
        Close(false);
    }

    protected override void InitBeforeOpen() => timeForAutoClose = AutoCloseTime;
}
