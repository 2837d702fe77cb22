namespace com.talvoro.protocal.notice;

/// <summary>The moments at which a notice shows.</summary>
[Flags]
public enum NoticePositionType
{
    NONE = 0,
    APP_START = 1,
    INIT_LOBBY = 2,
    BEFORE_WELCOME = 4,
    BEFORE_SHOP = 8,
    EXIT_SLOT = 16,
}
