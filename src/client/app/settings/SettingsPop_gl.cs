namespace Talvoro.Client;

/// <summary>The web build's settings: the jackpot messages and the user id. Nothing changes until the server has answered.</summary>
public sealed class SettingsPop_gl : PopupBase
{
    public required ToggleButton2 toggleJackpot;
    public required Label labelId;

    protected override void InitBeforeOpen()
    {
        labelId.Text = UserInfoBase.Instance.userId;
        toggleJackpot.value = Settings.IsJackpotBroadcastingMessage;
        toggleJackpot.OnValueChanged = () => SettingsPop.Send(Settings.Flag.JackpotBroadCast, toggleJackpot.value, Apply);
    }

    void Apply(int set)
    {
        Settings.IsSoundOn = Settings.Contains(set, Settings.Flag.Sound);
        Settings.IsJackpotBroadcastingMessage = Settings.Contains(set, Settings.Flag.JackpotBroadCast);
        if (this.IsAlive() && toggleJackpot.value != Settings.IsJackpotBroadcastingMessage)
            toggleJackpot.value = Settings.IsJackpotBroadcastingMessage;
    }
}
