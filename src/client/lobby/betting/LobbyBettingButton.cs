/*
 * Draws one bet choice and reports its level when tapped. The popup sets its colours, text, lock
 * state, level and handler after creating it; the tap reads betLevel and BetBtnClick at that
 * moment, so they may be set after OnWake.
 */
namespace Talvoro.Client;

/// <summary>One bet level of the betting popup.</summary>
public sealed class LobbyBettingButton : Component
{
    public required Button button;
    public required Node lockIcon;
    public required Label totalBetLabel;
    public int betLevel;
    public Action<int>? BetBtnClick;

    public void SetText(string text) => totalBetLabel.Text = text;

    public void SetLockState(bool locked)
    {
        button.IsEnabled = !locked;
        lockIcon.SetActive(locked);
        totalBetLabel.FontSize = locked ? 32 : 40;
        totalBetLabel.At(locked ? 26 : 0, -2);
    }

    public void SetButtonMode(int mode)
    {
        (button.NormalColor, button.HoverColor) = mode switch
        {
            LobbyBettingPopup.BETTING_BTN_MODE_TYPE_LOCK => (Color.Bytes(35, 0, 96), Color.Bytes(35, 0, 96)),
            LobbyBettingPopup.BETTING_BTN_MODE_TYPE_JACKPOT_ENABLE => (Color.Bytes(242, 0, 185), Color.Bytes(255, 126, 224)),
            _ => (Color.Bytes(0, 192, 255), Color.Bytes(160, 229, 255)),
        };
        // The disabled colour follows the normal one, so a locked button, which SetLockState
        // disables, keeps its dark look.
        button.PressedColor = button.DisabledColor = button.NormalColor;
        button.Refresh();
    }

    protected override void OnWake() => button.OnClick(() => BetBtnClick?.Invoke(betLevel));
}
