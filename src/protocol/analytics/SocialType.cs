namespace com.talvoro.protocal.analytics;

/// <summary>The logged social actions.</summary>
public static class SocialType
{
    public const string LIKE = "LIKE";
}
