namespace Talvoro.Client;

/// <summary>The share toggle of a title's own popups, which only a player logged in to the social network sees.</summary>
public static class ShareChoice
{
    /// <summary>Sets the toggle to the player's last choice, or hides it.</summary>
    public static void Offer(Toggle? toggle)
    {
        var user = UserInfoBase.Instance;
        toggle?.SetActive(user.isFBLogedIn);
        if (user.isFBLogedIn)
            CommonUtil.SetToggle(toggle, user.GetIsAgreedForShare(), false);
    }

    /// <summary>Remembers the choice, and shares a story of that type if the player wants to; a type of 0 is none.</summary>
    public static void Confirm(Toggle? toggle, int shareType, string[]? keys = null, string[]? values = null)
    {
        if (toggle is null || !UserInfoBase.Instance.isFBLogedIn)
            return;

        UserInfoBase.Instance.SetIsAgreedForShare(toggle.Value);
        if (toggle.Value && shareType > 0)
            FeedShare.Call(shareType, keys, values);
    }
}
