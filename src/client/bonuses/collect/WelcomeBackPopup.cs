namespace Talvoro.Client;

/// <summary>The gift for a player who has been away.</summary>
public sealed class WelcomeBackPopup : GiftBoxPopup
{
    public override void OnShareBtnClick() => OnConfirmBtnClick();
}
