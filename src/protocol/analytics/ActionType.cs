/*
 * Names the subjects of action-log entries as text, fit for a string field such as
 * ClientActionLog.actionType. Being constants, the values are compiled into the assemblies that
 * use them, which need rebuilding after a change.
 */
namespace com.talvoro.protocal.analytics;

/// <summary>What an action-log entry is about.</summary>
public static class ActionType
{
    public const string NETWORK = "NETWORK";
    public const string LOG_IN = "LOG_IN";
    public const string LOG_OUT = "LOG_OUT";
    public const string INIT = "INIT";
    public const string SCENE_CHANGE = "SCENE_CHANGE";
    public const string SLOT = "SLOT";
    public const string PAYMENT = "PAYMENT";
    public const string POPUP = "POPUP";
    public const string REWARD = "REWARD";
    public const string BONUSCHIP = "BONUSCHIP";
    public const string SOCIAL = "SOCIAL";
    public const string ERROR = "ERROR";
}
