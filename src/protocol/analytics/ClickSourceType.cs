/*
 * Names the triggers of logged actions as text, for ClientActionLog.clickSource.
 */
namespace com.talvoro.protocal.analytics;

/// <summary>What set a logged action off.</summary>
public static class ClickSourceType
{
    public const string CLICK = "CLICK";
    public const string FOOTER = "FOOTER";
    public const string INBOX = "INBOX";
    public const string AUTO = "AUTO";
    public const string LOBBY = "LOBBY";
    public const string INGAME = "INGAME";
    public const string AUTOSPINBTN = "AUTOSPINBTN";
    public const string SPINBTN = "SPINBTN";
    public const string GNB = "GNB";
    public const string DUPLICATION = "DUPLICATION";
    /// <summary>
    /// ClientActionLog starts from this value and returns to it on Reset, so an entry whose source
    /// was not set carries it in place of an empty string.
    /// </summary>
    public const string NOTYPE = "NOTYPE";
    public const string BANNER = "BANNER";
    public const string DOUBLEUP = "DOUBLEUP";
}
