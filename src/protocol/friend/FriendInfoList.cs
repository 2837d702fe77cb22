namespace com.talvoro.protocal.friend;

/// <summary>Friends, recommended players or friend requests.</summary>
public class FriendInfoList : EmptyInfo
{
    public List<FriendInfo> friendInfoList = [];
}
