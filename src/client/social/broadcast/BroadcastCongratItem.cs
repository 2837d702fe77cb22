namespace Talvoro.Client;

/// <summary>One place of the congratulations panel. It is free while it is hidden.</summary>
public sealed class BroadcastCongratItem : Component
{
    public required ProfileImageLoader profile;
    public required Label userName;

    public bool IsShowing => Node.Active;

    public void SetData(WebsocketDataModel message)
    {
        profile.ResetImage();
        profile.SetData(message.image, message.fbId);
        userName.Text = message.userName;
    }
}
