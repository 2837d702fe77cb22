/*
 * Supplies the texts that mark a purchase's stage in the log; INITIALIZE and INIT are separate
 * values and not interchangeable.
 */
namespace com.talvoro.protocal.analytics;

/// <summary>The logged steps of a purchase.</summary>
public static class Payment
{
    public const string INITIALIZE = "INITIALIZE";
    public const string INIT = "INIT";
    public const string PURCHASE = "PURCHASE";
    public const string RECEIVE = "RECEIVE";
    public const string UNPAID = "UNPAID";
    public const string FAIL = "FAIL";
    public const string CANCELED = "CANCELED";
}
