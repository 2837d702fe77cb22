/*
 * Wraps the inbox items in a list that stays null until it is filled, so check it before walking
 * it.
 */
namespace com.talvoro.protocal.lobby.inbox;

/// <summary>The player's inbox.</summary>
public class InboxInfoList : EmptyInfo
{
    public List<InboxInfo>? inboxInfoList;
}
