/*
 * Pays a fixed gift into the player's inbox when the daily link is opened, at most once a day.
 */
namespace Talvoro.Server;

/// <summary>The free-coins link, "talvoro://open?gift=daily": good once a day.</summary>
public sealed class CoinLinkFeature : ServerFeature
{
    public const long Chips = 100_000;

    public override bool OnDeepLink(Call call, IReadOnlyDictionary<string, string> link)
    {
        var used = call.State<CoinLinkUse>();
        // A player who has claimed nothing holds the default day, which is before today, so the
        // first claim passes.
        if (link.GetValueOrDefault("gift") != "daily" || used.Day >= call.Today)
            return false;

        used.Day = call.Today;
        Inbox.Send(call, InboxType.COIN_LINK, Chips, showAtStart: true);
        return true;
    }

    sealed class CoinLinkUse
    {
        public DateOnly Day { get; set; }
    }
}
