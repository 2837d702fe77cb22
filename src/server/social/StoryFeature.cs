/*
 * Checks and counts each story that a player shares, puts a reward in the teller's inbox for the
 * first few of the day, and replies with a link to the story.
 */
namespace Talvoro.Server;

/// <summary>Stories to share on the social network. House players open a few each day, which earns the teller chips.</summary>
public sealed class StoryFeature : ServerFeature
{
    public const long Reward = 25_000;
    public const int RewardedEachDay = 3;

    public override void Map(Routes routes) => routes.Post(NetworkApis.createFeed, Create, envelope: false);

    public override void OnNewDay(Call call) => call.State<Stories>().Today = 0;

    static FeedInfo Create(Call call)
    {
        var story = call.Body<SocialActionInfo>();
        if (story.action_type != SocialActionType.FIVE_CLICKER || story.share_type <= 0 || story.keyList.Count != story.valueList.Count)
            throw Refusal.BadRequest("That is not a story.");
        if (call.Player.IsGuest)
            throw new Refusal("NOT_CONNECTED", "A guest has nowhere to share.");

        var told = call.State<Stories>();
        // The count goes up first, so stories 1 to 3 are paid; the fourth still succeeds, without
        // chips.
        if (++told.Today <= RewardedEachDay)
            Inbox.Send(call, InboxType.FIVE_CLICKER_PRODUCER, Reward).share_type = story.share_type;

        // Initializers run in order, so the link ends in the total that seq has just raised.
        return new()
        {
            seq = ++told.Total,
            action_type = story.action_type,
            is_success = true,
            feedObjectUrl = $"talvoro://open?story={call.Player.Number}-{told.Total}",
        };
    }

    sealed class Stories
    {
        public int Today { get; set; }

        /// <summary>
        /// Runs on when a new day resets Today, so that stories of different days get different
        /// numbers.
        /// </summary>
        public long Total { get; set; }
    }
}
