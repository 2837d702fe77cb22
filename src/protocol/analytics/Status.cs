/*
 * Supplies the log texts for an action's progress; as these are plain strings, the compiler cannot
 * tell FAIL here from the FAIL of Payment.
 */
namespace com.talvoro.protocal.analytics;

/// <summary>How far a logged action got.</summary>
public static class Status
{
    public const string OPEN = "OPEN";
    public const string CLOSED = "CLOSED";
    public const string START = "START";
    public const string REQUEST = "REQUEST";
    public const string SUCCESS = "SUCCESS";
    public const string PROCESS = "PROCESS";
    public const string COMPLETE = "COMPLETE";
    public const string FAIL = "FAIL";
    public const string NOSTATUS = "NOSTATUS";
}
