namespace Talvoro.Client;

public sealed partial class SocialManager
{
    const string FriendsPermission = "user_friends";
    const string PublishPermission = "publish_actions";

    /// <summary>
    /// Tells whether the login has a permission, logging in first if need be; a login that fails leaves the question unanswered.
    /// The player is asked once more for the permissions to see friends and to publish.
    /// </summary>
    public void CheckPermission(string permission, Action<bool> callback)
    {
        if (!isLogedIn)
            FBLogin(() => CheckPermission(permission, callback), null, null);
        else if (TokenGrants(permission))
            callback(true);
        else
            Network.Query($"/me/permissions/{Uri.EscapeDataString(permission)}", result => OnPermissionRead(permission, result, callback));
    }

    void OnPermissionRead(string permission, SocialResult? result, Action<bool> callback)
    {
        var entries = CommonUtil.FromJson<PermissionList>(result?.Json ?? "")?.data;
        if (entries?.Find(entry => entry?.permission == permission) is { status: "granted" })
            callback(true);
        else if (permission == FriendsPermission || (permission == PublishPermission && entries is not null))
            RetryPerm(permission, callback);
        else
            callback(false);
    }

    void RetryPerm(string permission, Action<bool> callback)
    {
        if (permission == FriendsPermission)
            Network.LogIn(ReadPermissions, Report);
        else
            Network.LogInToPublish(Report);

        void Report(SocialResult? _) => callback(TokenGrants(permission));
    }

    bool TokenGrants(string permission) => token?.Permissions.Contains(permission) == true;

    public sealed class PermissionList
    {
        public List<PermissionEntry>? data;
    }

    public sealed class PermissionEntry
    {
        public string permission = "";
        public string status = "";
    }
}
