namespace com.talvoro.protocal;

/// <summary>The kind of a socket message.</summary>
public enum MessageType
{
    TYPE_PAYMENT_HOOK = 1,
    TYPE_JACKPOT_BROADCASTING = 2,
    TYPE_BIGWIN_BROADCASTING = 3,
    TYPE_NOTICE = 4,
    TYPE_CONGRAT = 5,
    TYPE_VIP_LEVELUP_BROADCASTING = 6,
    TYPE_RELOAD_ALL = 99,
}
