namespace Talvoro.Server;

/// <summary>What an operator would set: versions, maintenance, configuration and notices. Tests change it in place.</summary>
public sealed class Publication
{
    public const string AppVersion = "1.0.3";

    public string CurrentVersion { get; set; } = AppVersion;

    public string MinVersion { get; set; } = "1.0.0";

    public string RecommendVersion { get; set; } = "";

    /// <summary>The app versions that the version file has addresses for.</summary>
    public List<string> ListedVersions { get; set; } = [AppVersion];

    public string AssetVersion { get; set; } = "1";

    /// <summary>Announced in the version file and every envelope. Requests are still served, for clients that hold its keys.</summary>
    public MaintenanceInfo? Maintenance { get; set; }

    /// <summary>Lets a social player whose social login fails go on with the stored token.</summary>
    public bool LoginSkip { get; set; }

    public VersionInfoModel.OpenUrls Links { get; set; } = new();

    public TimeSpan TokenLifetime { get; set; } = TimeSpan.FromDays(14);

    public AppConfigModel.AppConfig AppConfig { get; set; } = new()
    {
        firstSingle = new() { baseSetting = new() { minSpinCount = 50 }, showJoinAfterList = [0, 1, 2, 3, 7] },
        bettingPop = new() { baseSetting = new() { show = true, betchip = 100 } },
        popup = new() { baseSetting = new() { fbConnectInitShow = true } },
        dailyWheel = new() { baseSetting = new() { dailyWheelInitShow = true } },
    };

    /// <summary>A picture address that starts with "/" is on this server.</summary>
    public List<NoticeInfo> Notices { get; set; } = [];

    /// <summary>Says that no money is involved. A server on a port publishes it; one inside a test starts with no notice.</summary>
    public static NoticeInfo PracticeNotice(NoticePositionType position = NoticePositionType.INIT_LOBBY) => new()
    {
        noti_no = 1,
        resource_url = "/notices/practice.png",
        action_type = nameof(NoticeActionType.NONE),
        noti_position = position,
        noshow = true,
    };

    internal VersionInfoModel.VersionInfo VersionFile(string origin) => new()
    {
        currentVersion = CurrentVersion,
        minVersion = MinVersion,
        recommendVersion = RecommendVersion,
        maintenanceInfo = Maintenance,
        url = Links,
        login_skip = LoginSkip ? "true" : "",
        versions =
        [
            .. ListedVersions.Select(version => new VersionInfoModel.VersionUrls
            {
                ver = version,
                assets = AssetVersion,
                serverUrl = origin,
                cdnUrl = origin,
                logUrl = origin,
            }),
        ],
    };
}
