/*
 * Holds the texts, link and picture of a post, with a success flag that is false until it is
 * filled.
 */
namespace com.talvoro.protocal.lobby.social;

/// <summary>A post that is ready to be shared.</summary>
public class FeedInfo
{
    /// <summary>
    /// A double, like SocialActionInfo.feed_info_seq; whole numbers stay exact only up to 2^53.
    /// </summary>
    public double seq;
    public string link = "";
    public string picture = "";
    public string action_type = "";
    public string item_type = "";
    public double item_count;
    public bool is_success;
    public string title = "";
    public string description = "";
    public string caption = "";
    public string feedObjectUrl = "";
}
