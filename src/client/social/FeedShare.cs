namespace Talvoro.Client;

/// <summary>Shares a moment of play on the social network. The server composes the story; the player confirms it.</summary>
public static class FeedShare
{
    /// <summary>Does nothing for a guest. Each value belongs to the key at its index.</summary>
    public static void Call(int shareType, string[]? keys = null, string[]? values = null)
    {
        var user = UserInfoBase.Instance;
        if (!user.isFBLogedIn)
            return;

        // The server is used to getting the record's own three pairs a second time.
        var slotName = SlotManager.Instance.playSlot;
        var story = new SocialActionInfo(SocialActionType.FIVE_CLICKER, shareType, user.userName, user.level, slotName);
        story.keyList.AddRange([.. keys ?? [], "userName", "gameLevel", "slotName", "chips"]);
        story.valueList.AddRange([.. (values ?? []).Take(keys?.Length ?? 0), user.userName, $"{user.level}", slotName, $"{user.ownChip}"]);
        NetworkManager.Instance.Request(NetworkApis.createFeed, CommonUtil.ToJson(story), reply => Offer(shareType, reply));
    }

    static void Offer(int shareType, string reply)
    {
        if (CommonUtil.FromJson<FeedInfo>(reply) is not { feedObjectUrl: not "" } feed)
            return;

        Game.Service<ISocialNetwork>().ShareLink(feed.feedObjectUrl, result =>
        {
            if (CommonUtil.FromJson<ShareOutcome>(result.Json) is { posted: true })
                AttributionEvents.trackEvent(AttributionEvents.FACEBOOK_SHARE, new Dictionary<string, string> { ["shareType"] = $"{shareType}" });
        });
    }

    public sealed class ShareOutcome
    {
        public bool posted;
    }
}
