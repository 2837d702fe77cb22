namespace com.talvoro.protocal;

/// <summary>A made-up member of the social network. The stand-in offers these, and the practice server accepts no others.</summary>
public sealed record PracticeIdentity(string Id, string Name)
{
    public static IReadOnlyList<PracticeIdentity> Roster { get; } =
    [
        new("900000000000001", "Alex Marlow"),
        new("900000000000002", "Robin Vale"),
        new("900000000000003", "Sam Okafor"),
    ];

    public static PracticeIdentity? Find(string id) => Roster.FirstOrDefault(identity => identity.Id == id);

    /// <summary>What the stand-in hands out and the server expects. It follows from their shared key, so none is built in.</summary>
    public string AccessToken(string appKey) => Crypto.Encrypt($"social:{Id}", appKey);
}
