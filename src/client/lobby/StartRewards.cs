namespace Talvoro.Client;

/// <summary>The inbox items offered at start, sorted by the popup that presents them.</summary>
public sealed class StartRewards
{
    /// <summary>The scan ends at the first welcome, welcome-back or monthly item; what follows stays in the inbox.</summary>
    public StartRewards(IEnumerable<InboxInfo> items)
    {
        foreach (var item in items)
        {
            switch (item.inbox_type)
            {
                case InboxType.WELCOME:
                    Welcome = item;
                    return;
                case InboxType.WELCOMEBACK:
                    WelcomeBack = item;
                    return;
                case InboxType.MONTHLY_BONUS:
                    Monthly = item;
                    return;
                case InboxType.FB_FIRST_CONNECT:
                    SocialBonus = item;
                    break;
                default:
                    Others.Add(item);
                    break;
            }
        }
    }

    public InboxInfo? SocialBonus { get; }

    public InboxInfo? Welcome { get; }

    public InboxInfo? WelcomeBack { get; }

    public InboxInfo? Monthly { get; }

    public List<InboxInfo> Others { get; } = [];
}
