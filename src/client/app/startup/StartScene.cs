/*
 * Runs the launch as a chain of callbacks in which each gate starts the next step or stops with a
 * popup. OnStart reads the app's own version, LoadVersionInfo fetches the server's file, and
 * OnVersionInfoReceived either holds the player at the maintenance popup or goes to
 * CheckVersionInfo. That compares versions, sets the server addresses and shows the notices, after
 * which CheckLogin takes over. The versionInfo field carries the file from step to step, so it
 * must be set before any gate reads it.
 */
namespace Talvoro.Client;

/// <summary>The first scene: the version file, the maintenance and version gates, the notices, and then the sign-in.</summary>
public sealed partial class StartScene : Component
{
    const int MaintenanceInForce = 1;

    /// <summary>Written once the player has reached the lobby, so its absence marks a fresh install.</summary>
    const string InstalledKey = "NormalShopPopupShownCount";

    public required MaintenancePopup popMaintenance;

    VersionInfoModel.VersionInfo versionInfo = new();

    /// <summary>Whether a deep link's query holds the two keys that pass a maintenance.</summary>
    public static bool PassesMaintenance(string link, MaintenanceInfo maintenance)
    {
        // For "open?mk=a&mv=b" the pairs are (mk, a) and (mv, b). A link without a question mark
        // gives no pairs and so passes nothing.
        var pairs = link.Split('?').ElementAtOrDefault(1)?.Split('&').Select(item => item.Split('=')).ToList() ?? [];
        return Matches("mk", maintenance.mk) && Matches("mv", maintenance.mv);

        // Of several pairs with the same key the last one counts, and a pair without an equals
        // sign is skipped.
        bool Matches(string key, string expected) => expected != "" && pairs.FindLast(pair => pair.Length > 1 && pair[0] == key)?[1] == expected;
    }

    protected override void OnWake()
    {
        if (Scenes.Find<EnableLog>() is null)
            Node.With(new EnableLog());
    }

    protected override void OnStart()
    {
        _ = ResourceControll.Instance;
        if (!Prefs.HasKey(InstalledKey))
            AttributionEvents.trackEvent(AttributionEvents.APP_INSTALL);

        // The rest of the start waits for this callback.
        Settings.SettingUID(() =>
        {
            // The text holds the version and a whole number, parted by an ampersand: "1.2.0&45"
            // sets Version to 1.2.0 and BundleVer to 45.
            var parts = Assets.Text("VersionInfo.txt").Trim().Split('&');
            Settings.Version = parts[0];
            Settings.BundleVer = int.Parse(parts[1]);
            LoadVersionInfo();
        });
    }

    /// <summary>
    /// All is true for an empty list, hence the separate count. CheckVersionInfo relies on it when
    /// it takes the last entry.
    /// </summary>
    static bool IsUsable(VersionInfoModel.VersionInfo file) => file.currentVersion != "" && file.versions.Count > 0
        && file.versions.All(entry => entry is not null && Uri.IsWellFormedUriString(entry.serverUrl, UriKind.Absolute));

    public const string NeedUpdateTitle = "NEED UPDATE!!";
    public const string WrongVersionTitle = "Version is wrong!!";
    public const string VersionInfoFailedTitle = "Versioninfo Load Fail";

    /// <summary>
    /// The popup is handed to the callback, which decides whether to hide it, as the offer to load
    /// again does.
    /// </summary>
    static void ShowError(string title, string message, Action<SimplePopup> confirmed)
    {
        var popup = PopupManager.Instance.CreateSimplePopup();
        popup.isErrorPop = true;
        popup.ShowPopup(title, message, SimplePopupType.OK_BTN, () => confirmed(popup));
    }

    void LoadVersionInfo()
    {
        Loading.ShowLoading();
        NetworkManager.Instance.RequestVersionInfo(OnVersionInfoReceived, _ => OfferToLoadAgain());
    }

    void OfferToLoadAgain()
    {
        Loading.HideLoading();
        ShowError(VersionInfoFailedTitle, ConnectionLost.Message, popup =>
        {
            LoadVersionInfo();
            popup.Hide();
        });
    }

    void OnVersionInfoReceived(string text)
    {
        Loading.HideLoading();
        // Text that cannot be parsed is treated like a failed request, and the player may try
        // again.
        if (Json.TryParse<VersionInfoModel.VersionInfo>(text) is not { } received)
        {
            OfferToLoadAgain();
            return;
        }

        versionInfo = received;
        if (received.url is { } links)
            DataBase.Instance.OpenUrls = links;

        if (received.maintenanceInfo is { status: MaintenanceInForce } maintenance)
        {
            popMaintenance.SetActive(true);
            popMaintenance.SetData(maintenance.title, maintenance.message, Game.Quit);
            StartSequence(WaitForMaintenancePop(maintenance));
        }
        else
        {
            CheckVersionInfo();
        }
    }

    /// <summary>
    /// Runs beside the open popup. A link with the right keys resumes the chain at
    /// CheckVersionInfo, where a launch without maintenance would have gone directly.
    /// </summary>
    Steps WaitForMaintenancePop(MaintenanceInfo maintenance)
    {
        yield return Wait.Frame;
        DeepLinkBridge.Instance.Prepare(link =>
        {
            // The bridge outlives this scene, and may report further links.
            if (!this.IsAlive() || Settings.isMaintenanceSkip || !PassesMaintenance(link, maintenance))
                return;

            // Set before the check, so that a further link stops at the test above and the check
            // does not run twice.
            Settings.isMaintenanceSkip = true;
            CheckVersionInfo();
        });
    }

    void CheckVersionInfo()
    {
        var own = new Settings.VersionClass(Settings.Version);
        // Below zero when the installed version is the older one: 1.4.0 against a minimum of 1.5.0
        // must update.
        int Against(string version) => own.Compare(new Settings.VersionClass(version));

        if (!IsUsable(versionInfo))
        {
            OfferToLoadAgain();
            return;
        }

        if (Against(versionInfo.minVersion) < 0)
        {
            ShowError(NeedUpdateTitle, "Update required. Connect to App Store", _ => CommonUtil.OpenMarket());
            return;
        }

        // An installed version newer than the current one may run only if the file lists it. With
        // 1.5.0 current, 1.6.0 stops here when unlisted, and otherwise goes on with the addresses
        // of its own entry.
        var listed = versionInfo.versions.FindLast(entry => entry.ver == Settings.Version);
        if (Against(versionInfo.currentVersion) > 0 && listed is null)
        {
            ShowError(
                WrongVersionTitle,
                "Your App version is wrong. Please update your App. if problem persists re-install your app",
                _ => Game.Quit());
            return;
        }

        // An older version that still meets the minimum is not stopped. These settings just record
        // that an update exists and whether it is recommended.
        if (Against(versionInfo.currentVersion) < 0)
        {
            Settings.isUpdatable = true;
            Settings.updateVer = versionInfo.currentVersion;
            Settings.isRecommendVer = versionInfo.recommendVersion != "" && Against(versionInfo.recommendVersion) < 0;
        }

        // A version without an entry takes the last one, so the order of the list matters. The
        // addresses are set before the notice and sign-in requests go out.
        UseAddresses(listed ?? versionInfo.versions[^1]);
        CheckNotice(CheckLogin);
    }

    static void UseAddresses(VersionInfoModel.VersionUrls entry)
    {
        var network = NetworkManager.Instance;
        network.url = entry.serverUrl;
        network.cdnUrl = entry.cdnUrl;
        network.logUrl = entry.logUrl;
        AssetBundleManagerInternal.Instance.SetUrlInfo(entry.cdnUrl, entry.assets);
    }

    /// <summary>
    /// Notices never hold up the launch by failing: a failed request arrives in Show as null and,
    /// like an unreadable reply, leads straight to finished. Otherwise finished is handed on with
    /// the popup, so the sign-in waits for that call.
    /// </summary>
    static void CheckNotice(Action finished)
    {
        Loading.ShowLoading();
        var body = Json.Write(new NoticeInfoGetData(Settings.Platform, Settings.Version));
        NetworkManager.Instance.Request(NetworkApis.noticeGet, body, Show, _ => Show(null), NetworkManager.CommonErrorHandle.None);

        void Show(string? reply)
        {
            Loading.HideLoading();
            if (Json.TryParse<NoticeInfoList>(reply)?.noticeInfoList is not { } notices)
            {
                finished();
                return;
            }

            DataBase.Instance.NoticeInfos = notices;
            PopupManager.Instance.ShowNoticePopup(NoticePositionType.APP_START, finished);
        }
    }
}
