namespace com.talvoro.protocal;

/// <summary>The reply to presenting a stored token.</summary>
public class SignInResult : RefreshedTokenResult
{
    public bool token_valid;
    public string user_number = "";
    public string role = ""; // "player" for a social-network player, anything else is a guest
    public string platform = "";
    public string fb_id = "";
}
