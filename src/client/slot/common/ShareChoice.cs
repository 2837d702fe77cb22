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

    /// <summary>Remembers the choice. Returns whether the player wants a story of that type shared; a type of 0 is none.</summary>
    public static bool Confirm(Toggle? toggle, int shareType)
    {
        if (toggle is null || !UserInfoBase.Instance.isFBLogedIn)
            return false;

        UserInfoBase.Instance.SetIsAgreedForShare(toggle.Value);
        return toggle.Value && shareType > 0;
    }
}
