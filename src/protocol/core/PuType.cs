namespace com.talvoro.protocal;

/// <summary>How much a player has bought.</summary>
public static class PuType
{
    public const string NONE = "NONE";
    public const string PU = "PU";
    public const string HIGHPU = "HIGHPU";
}
