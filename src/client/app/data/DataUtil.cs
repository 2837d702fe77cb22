using System.Globalization;

namespace Talvoro.Client;

/// <summary>Rules about server data that several screens apply.</summary>
public static class DataUtil
{
    /// <summary>Chips that a player must have won in a tournament to rank.</summary>
    public const double TOURNAMENT_ENTER_CHIP = 100000;

    /// <summary>Seconds before its start from which a tournament is coming soon.</summary>
    public const double TOURNAMENT_WAIT = 1200;

    /// <summary>Seconds before its end from which it is about to expire.</summary>
    public const double TOURNAMENT_EXPIRE = 5;

    /// <summary>Participants that it needs before its ranking is offered.</summary>
    public const int TOURNAMENT_VALID_USERCOUNT = 100;

    /// <summary>User numbers below this are house players.</summary>
    public const double MAX_AI_USERNUMBER = 1000;

    const int SaleShopSubType = 6;

    public static string GetNoticeKey(NoticeInfo? notice) => notice is null ? "" : $"NoticeCheckDate.{notice.noti_no}";

    /// <summary>Records or removes the player's wish not to see a notice again today.</summary>
    public static void SetNoticeState(NoticeInfo? notice, bool isChecked)
    {
        if (notice is not { noshow: true })
            return;

        if (isChecked)
            Prefs.SetString(GetNoticeKey(notice), $"{TimeUtil.LocalNow:s}");
        else
            Prefs.DeleteKey(GetNoticeKey(notice));
    }

    public static bool IsValid(NoticeInfo? notice)
    {
        if (notice is null)
            return false;

        return DateTime.TryParse(Prefs.GetString(GetNoticeKey(notice)), CultureInfo.InvariantCulture, out var marked)
            ? TimeUtil.LocalNow.Date > marked.Date
            : notice.resource_url != "";
    }

    /// <summary>True for a banner that is not for this player or this app version.</summary>
    public static bool IsInvalid(BannerInfo? banner)
    {
        if (banner is null || IsPointless(banner))
            return true;

        var app = new Settings.VersionClass(Settings.Version);
        return (banner.minVersion != "" && app.Compare(new(banner.minVersion)) < 0)
            || (banner.maxVersion != "" && app.Compare(new(banner.maxVersion)) > 0);
    }

    public static TournamentState GetTournamentState(TournamentInfo? tournament)
    {
        if (tournament is null or { startTime: 0 } or { endTime: 0 })
            return TournamentState.NOTEXIST;

        var now = TimeUtil.CurrentTimeStamp;
        if (tournament.startTime > now)
            return tournament.startTime > now + TOURNAMENT_WAIT ? TournamentState.EXPECTED : TournamentState.COMINGSOON;
        if (tournament.endTime <= now)
            return TournamentState.EXPECTED;
        if (tournament.totalwinchip < TOURNAMENT_ENTER_CHIP)
            return TournamentState.JOINTO;
        return tournament.endTime < now + TOURNAMENT_EXPIRE ? TournamentState.WAIT_EXPIRE : TournamentState.PROCESSING;
    }

    public static bool IsAIUser(string userNumber) =>
        double.TryParse(userNumber, CultureInfo.InvariantCulture, out var number) && IsAIUser(number);

    public static bool IsAIUser(double userNumber) => userNumber is > 0 and < MAX_AI_USERNUMBER;

    static bool IsPointless(BannerInfo banner) => (banner.action_type, banner.action_sub_type) switch
    {
        ("FEATURE", "CONNECT_TO_FACEBOOK") => UserInfoBase.Instance.isFBLogedIn,
        ("FEATURE", "NOTIFICATION_ON") => Settings.IsNotiOn,
        ("FEATURE", "TOURNAMENT") => DataBase.Instance.GetFirstTournament() is null,
        ("SHOP", var shop) => int.TryParse(shop, out var type) && type == SaleShopSubType && !UserInfoBase.Instance.isSale,
        ("EVENT", var eventId) => !int.TryParse(eventId, out var id) || id == 0,
        _ => false,
    };
}
