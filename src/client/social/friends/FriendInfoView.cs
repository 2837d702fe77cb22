namespace Talvoro.Client;

/// <summary>A player's card: picture, name, level and VIP badge.</summary>
public sealed class FriendInfoView : Component
{
    public required ProfileImageLoader profile;
    public required Label lbUserName;
    public required Label lbLevel;
    public required Sprite sprVipIcon;

    /// <summary>Marks a member of the social network.</summary>
    public required Node goFacebook;

    public string levelFormat = "#,##0";
    public string vipIconFormat = "badge_0";

    /// <summary>With a runner, the picture waits for its turn to load.</summary>
    public void SetInfo(FriendInfo? friend, HCoroutineRunner? runner = null)
    {
        if (friend is null)
            return;

        if (runner is null)
            profile.SetData(friend.image, friend.fb_number);
        else
            profile.SetDataCoroutine(runner, friend.image, friend.fb_number);

        lbUserName.Text = friend.name;
        lbLevel.SetNumber(friend.level, levelFormat);
        sprVipIcon.SpriteName = VipInfoData.Instance.vipInfoDic.ContainsKey(friend.vipLevel) ? friend.vipLevel.ToString(vipIconFormat) : "";
        goFacebook.SetActive(friend.fb_number != "");
    }
}
