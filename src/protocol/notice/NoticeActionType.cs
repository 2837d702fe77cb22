/*
 * Numbers the notice actions from 0, so an unset value is NONE. NoticeInfo.action_type is text and
 * needs converting before a comparison.
 */
namespace com.talvoro.protocal.notice;

public enum NoticeActionType
{
    NONE = 0,
    OPEN_URL = 1,
    SLOT = 2,
    SHOP = 3,
}
