namespace com.talvoro.protocal.user;

/// <summary>A device's settings.</summary>
public class SettingsResult
{
    public bool result; // the server holds settings for this device
    public int settings; // flag bits
}
