namespace com.talvoro.protocal;

/// <summary>The reply of a login or a token refresh.</summary>
public class RefreshedTokenResult
{
    public string game_token = "";
    public double expires_at; // remaining lifetime in milliseconds
    public bool new_device;
}
