/*
 * Reports the close through LogFirstClose, which gets welcomePopupFirst by reference and so can
 * update it.
 */
namespace Talvoro.Client;

/// <summary>A new player's first gift.</summary>
public sealed class WelcomePopup : GiftBoxPopup
{
    protected override void SendPopupCloseAction(bool isCalledByBtnClick, double addChips = 0) =>
        LogFirstClose(ref UserInfoBase.Instance.welcomePopupFirst, addChips);
}
