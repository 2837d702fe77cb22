namespace com.talvoro.protocal.lobby.social;

/// <summary>The social actions that the server knows. The client sends only gifts and shared stories.</summary>
public static class SocialActionType
{
    public const string SEND = "SEND";
    public const string INVITE = "INVITE";
    public const string INVITE_GIFT = "INVITE_GIFT";
    public const string FIVE_CLICKER = "FIVE_CLICKER";
    public const string FRIEND_ME = "FRIEND_ME";
    public const string FBFP = "FBFP";
    public const string FBFP_LIKE = "FBFP_LIKE";
}
