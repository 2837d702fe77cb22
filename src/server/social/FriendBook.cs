namespace Talvoro.Server;

/// <summary>A player's friends in the game, and those who have asked to be, by user number.</summary>
public sealed class FriendBook
{
    public const int Capacity = 100;

    public List<long> Friends { get; set; } = [];

    public List<long> Requests { get; set; } = [];

    /// <summary>When each friend was last sent a gift, in seconds since 1970.</summary>
    public Dictionary<long, long> GiftSentAt { get; set; } = [];

    public bool IsFull => Friends.Count >= Capacity;

    /// <summary>An account or a house player.</summary>
    public static Player? Find(Call call, long number) => HousePlayers.Find(number) ?? call.FindPlayer(number);

    /// <summary>All of the caller's friends, of the game and of the social network.</summary>
    public static List<Player> FriendsOf(Call call) => [.. InGame(call).Concat(OnSocialNetwork(call)).DistinctBy(friend => friend.Id)];

    public static IEnumerable<Player> InGame(Call call) => call.State<FriendBook>().Friends.Select(number => Find(call, number)).OfType<Player>();

    /// <summary>On the stand-in social network, everybody knows everybody.</summary>
    public static IEnumerable<Player> OnSocialNetwork(Call call) =>
        call.Player.IsGuest ? [] : HousePlayers.All.Concat(call.AllPlayers()).Where(other => !other.IsGuest && other != call.Player);

    public void Befriend(long number)
    {
        Requests.Remove(number);
        if (!Friends.Contains(number))
            Friends.Add(number);
    }
}
