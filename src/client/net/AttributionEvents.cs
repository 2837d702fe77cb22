/*
 * Sends marketing events to the attribution service and works out when level and retention events
 * are due. Init fetches and starts the service, and the static methods then send through the scene
 * instance. CheckLevelAndTrackEvent and CheckDayAndTrancEvent hand each name that is due to
 * trackEvent, which looks up the token and adds player data and revenue. The retention check keeps
 * its state in Prefs, so it carries over between runs.
 */
namespace Talvoro.Client;

/// <summary>Reports marketing events. Each is named here; the settings give the token that the service has issued for the name.</summary>
public sealed class AttributionEvents : SceneSingleton<AttributionEvents>
{
    /// <summary>
    /// The value equals the constant's name and is the key looked up in AttributionEventTokens, so
    /// a rename here must be matched in the settings.
    /// </summary>
    public const string APP_INSTALL = nameof(APP_INSTALL);
    public const string APP_FIRST_LAUNCH = nameof(APP_FIRST_LAUNCH);
    public const string APP_LAUNCH = nameof(APP_LAUNCH);
    public const string GAME_UPDATED = nameof(GAME_UPDATED);
    public const string LOGIN_FACEBOOK = nameof(LOGIN_FACEBOOK);
    public const string LOGIN_GUEST = nameof(LOGIN_GUEST);
    public const string FIRST_SPIN = nameof(FIRST_SPIN);
    public const string LOW_IN_CHIPS = nameof(LOW_IN_CHIPS);
    public const string DAILY_STAMP_COLLECTED = nameof(DAILY_STAMP_COLLECTED);
    public const string DAILY_WHEEL_COLLECTED = nameof(DAILY_WHEEL_COLLECTED);
    public const string TIME_BONUS_COLLECTED = nameof(TIME_BONUS_COLLECTED);
    public const string FACEBOOK_SHARE = nameof(FACEBOOK_SHARE);
    public const string FIRST_PURCHASE_MULTI = nameof(FIRST_PURCHASE_MULTI);
    public const string FIRST_PURCHASE_SINGLE = nameof(FIRST_PURCHASE_SINGLE);
    public const string IAP_INITIATE = nameof(IAP_INITIATE);
    public const string IAP_PURCHASE = nameof(IAP_PURCHASE);

    /// <summary>
    /// The spelling is part of the stored key: with another one, the first visit would read as
    /// empty and the day count would start again.
    /// </summary>
    const string FirstVisitKey = "fristTick";

    /// <summary>Each has the event LEVEL_UP_ and its number.</summary>
    static readonly int[] ReportedLevels = [2, 5, 10, 13, 15, 30, 50, 99];

    /// <summary>Each has an event such as D7_RETENTION.</summary>
    static readonly int[] RetentionDays = [1, 7, 14];

    IAttribution service = null!;

    public static void trackEvent(
        string name, IReadOnlyDictionary<string, string>? extras = null, decimal revenue = 0, string currency = "", string transactionId = "")
    {
        // A name that the settings do not list is sent as its own token.
        var tracked = new AttributionEvent(ClientSettings.Current.AttributionEventTokens.GetValueOrDefault(name, name));
        AddPlayer(tracked.PartnerParameters);
        tracked.CallbackParameters["env"] = "REAL";
        foreach (var (key, value) in extras?.AsEnumerable() ?? [])
            tracked.CallbackParameters[key] = value;

        // Without a positive revenue, the currency and the transaction id are left out as well.
        if (revenue > 0)
        {
            (tracked.Revenue, tracked.Currency) = ((double)revenue, currency == "" ? "USD" : currency);
            if (transactionId != "")
                tracked.CallbackParameters["transactionId"] = tracked.TransactionId = transactionId;
        }

        Instance.service.Track(tracked);
    }

    public static void CheckLevelAndTrackEvent(int previous, int level)
    {
        // The old level is excluded and the new one included, so a jump from 9 to 13 sends
        // LEVEL_UP_10 and LEVEL_UP_13, and a later call from 13 does not repeat the last.
        foreach (var passed in ReportedLevels.Where(reported => previous < reported && reported <= level))
            trackEvent($"LEVEL_UP_{passed}");
    }

    /// <summary>Sends a retention event on exactly its day after the first visit to the lobby, once.</summary>
    public static void CheckDayAndTrancEvent()
    {
        var now = TimeUtil.LocalNow.Ticks;
        if (Prefs.GetString(FirstVisitKey) == "")
            Prefs.SetString(FirstVisitKey, $"{now}");
        if (!long.TryParse(Prefs.GetString(FirstVisitKey), out var firstVisit))
            return;

        // Full days of 24 hours, rounded down: 47 hours give 1 and 48 give 2. The first visit
        // gives 0, which is no retention day.
        var days = (int)((now - firstVisit) / TimeSpan.TicksPerDay);
        if (!RetentionDays.Contains(days) || Prefs.GetInt("dayEvtSent" + days) != 0)
            return;

        trackEvent($"D{days}_RETENTION", new Dictionary<string, string> { ["device_id"] = Settings.UUID });
        // The flag is kept per day number, so D1 does not block D7.
        Prefs.SetInt("dayEvtSent" + days, 1);
    }

    protected override void Init()
    {
        Node.KeepAcrossScenes();
        service = Game.Service<IAttribution>();
        service.Start(new AttributionConfig(ClientSettings.Current.AttributionAppToken, SendInBackground: false, LaunchDeferredDeeplink: true));
    }

    static void AddPlayer(OrderedDictionary<string, string> parameters)
    {
        // Without a known user the event still goes out, only without the player's parameters.
        if (!UserInfoBase.IsInit || UserInfoBase.Instance is not { userId: not "" } user)
            return;

        parameters["level"] = $"{user.level}";
        parameters["userid"] = user.userId;
        parameters["balance"] = $"{user.ownChip}";
        parameters["totalBuyAmount"] = $"{user.payTotalAmount}";
        if (VipInfoData.IsInit)
            parameters["vipLevel"] = $"{VipInfoData.Instance.userVipInfo.vipLevel}";
    }
}
