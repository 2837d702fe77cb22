/*
 * Describes one item by two texts, one for why it is there and one for what it holds, with the
 * amount in item_count.
 */
namespace com.talvoro.protocal.lobby.inbox;

/// <summary>One item of the inbox.</summary>
public class InboxInfo
{
    public string key = "";
    public string from_user_number = "";
    public string from_user_name = "";
    public string from_user_fb_id = "";
    public string inbox_type = ""; // an InboxType
    public string item_type = ""; // an ItemType
    public double item_count;
    public double expire_timestamp;
    public int share_type;
    /// <summary>
    /// Separate from is_already_receive, so an item can be expired without having been collected.
    /// </summary>
    public bool is_expired;
    public bool is_already_receive;
}
