/*
 * Shows the player's settings and account, and carries changes to the server. InitBeforeOpen fills
 * the toggles from Settings and ties each to a handler that stores the new value, then calls Send;
 * the reply goes to Settings.Apply, so the server's set has the last word. Being static, Send also
 * serves SettingsPop_gl, which passes a handler of its own.
 */
namespace Talvoro.Client;

/// <summary>The player's five settings, which the server keeps, and the account: its id, the social login and the logout.</summary>
public sealed class SettingsPop : PopupBase
{
    public required Node guestSet;
    public required Node socialSet;
    public required IReadOnlyDictionary<Settings.Flag, ToggleButton2> toggles;
    public required Label labelVer;
    public required Label myIdLabel;
    public required Label labelName;
    public required ProfileImageLoader profile;
    public required Node logoutPop;

    static UserInfoBase User => UserInfoBase.Instance;

    /// <summary>Asks the server to switch one setting. Its reply holds the whole set; a failure is ignored.</summary>
    public static void Send(Settings.Flag flag, bool on, Action<int> answered) => NetworkManager.Instance.Request(
        NetworkApis.GetSettingsOnOff(on, flag),
        Settings.GetUUIDJson(),
        reply =>
        {
            if (Json.TryParse<SettingsResult>(reply) is { } result)
                answered(result.settings);
        },
        mode: NetworkManager.CommonErrorHandle.None);

    public void OnClickLogout() => logoutPop.SetActive(true);

    public void ClickLogoutCancel() => logoutPop.SetActive(false);

    public void ClickLogoutOK()
    {
        // No reply is awaited and errors are ignored, so the logout goes through even when this
        // request fails.
        NetworkManager.Instance.Request(NetworkApis.pushDeRegister, Settings.GetUUIDJson(), mode: NetworkManager.CommonErrorHandle.None);
        SocialManager.Instance.Logout();
        NotiManager.Instance.SendPushTag("pushOnOff", "0");
        SceneControll.LoadScene(SceneControll.SCENE_FBCONNECT);
    }

    public static void OnClickLogin() => SocialManager.Instance.LoginAndReLoad();

    public static void CopyIdClipboard() => Input.Clipboard.Text = User.userId;

    public static void OnPrivacyPolicyClick() => CommonUtil.OpenUrl(DataBase.Instance.OpenUrls.url_policy);

    public static void OnTermsOfServicesClick() => CommonUtil.OpenUrl(DataBase.Instance.OpenUrls.url_service);

    protected override void InitBeforeOpen()
    {
        // One of the two nodes shows, never both, and only the social one has a name and picture
        // to fill in.
        guestSet.SetActive(!User.isFBLogedIn);
        socialSet.SetActive(User.isFBLogedIn);
        if (User.isFBLogedIn)
        {
            labelName.Text = User.userName;
            profile.SetData(User.image, User.fbUserId);
        }

        foreach (var (flag, toggle) in toggles)
        {
            // The value goes in before the handler, so filling in the popup cannot call the
            // handler set below.
            toggle.value = Settings.IsOn(flag);
            toggle.OnValueChanged = () =>
            {
                // Stored before the server is asked, so a failed request leaves the player's
                // choice in force on the device until the settings are next fetched.
                Settings.Set(flag, toggle.value);
                Send(flag, toggle.value, Settings.Apply);
            };
        }

        labelVer.Text = Settings.Version;
        myIdLabel.Text = User.userId;
    }
}
