namespace com.talvoro.protocal.lobby.social;

/// <summary>A gift to one friend, or a feed share.</summary>
public class SocialActionInfo
{
    public string action_type = "";
    public string to_user_number = "";
    public string to_user_fb_id = "";
    public string apprequests_id = "";
    public int share_type;
    public double feed_info_seq;
    public string invite_name = "";
    public List<string> keyList = [];
    public List<string> valueList = []; // parallel to keyList

    public SocialActionInfo()
    {
    }

    public SocialActionInfo(string actionType) => action_type = actionType;

    /// <summary>A feed share, which starts with the three standard pairs. The slot name is empty outside a slot.</summary>
    public SocialActionInfo(string actionType, int shareType, string userName, int level, string slotName)
    {
        action_type = actionType;
        share_type = shareType;
        keyList = ["userName", "gameLevel", "slotName"];
        valueList = [userName, $"{level}", slotName];
    }
}
