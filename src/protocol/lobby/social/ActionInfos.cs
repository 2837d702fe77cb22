namespace com.talvoro.protocal.lobby.social;

/// <summary>Gifts, one for each receiving friend.</summary>
public class ActionInfos
{
    public List<SocialActionInfo> action_info = [];
}
