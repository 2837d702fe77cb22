namespace Talvoro.Server;

/// <summary>
/// One unit of work: who is asking, when, and the stored documents. Documents are plain classes, changed in place and saved
/// together when the work ends without an exception.
/// </summary>
public sealed partial class Call
{
    readonly Documents documents;
    Player? player;

    internal Call(PracticeServer server, Documents documents)
    {
        Server = server;
        this.documents = documents;
        Now = server.Clock.GetUtcNow();
    }

    public PracticeServer Server { get; }

    /// <summary>The server's clock, which stands still during a call.</summary>
    public DateTimeOffset Now { get; }

    /// <summary><see cref="Now"/> in seconds since 1970, as the protocol writes times.</summary>
    public long Timestamp => Now.ToUnixTimeSeconds();

    /// <summary>Days turn at midnight UTC.</summary>
    public DateOnly Today => DateOnly.FromDateTime(Now.UtcDateTime);

    public int SecondsUntilTomorrow => (int)Math.Ceiling((TimeSpan.FromDays(1) - Now.TimeOfDay).TotalSeconds);

    /// <summary>The server's one source of chance, seeded in tests.</summary>
    public Random Random => Server.Random;

    /// <summary>"android", "ios" or "webgl".</summary>
    public string Platform { get; internal set; } = "android";

    /// <summary>The caller.</summary>
    public Player Player => player ?? throw new InvalidOperationException("Nobody is signed in on this call.");

    internal bool HasPlayer => player != null;

    internal List<(long? PlayerId, WebsocketDataModel Message)> Outbox { get; } = [];

    /// <summary>The caller's document of this type, new on first use. It is stored under the type's name and the key.</summary>
    public T State<T>(string key = "") where T : class, new() => documents.Get<T>(Player.Id, key);

    /// <summary>Another player's document.</summary>
    public T StateOf<T>(Player owner, string key = "") where T : class, new() => documents.Get<T>(owner.Id, key);

    /// <summary>A document that all players share.</summary>
    public T World<T>(string key = "") where T : class, new() => documents.Get<T>(Documents.WorldOwner, key);

    public Player? FindPlayer(long id) => Server.Database.HasPlayer(id) ? LoadPlayer(id) : null;

    /// <summary>Every account, oldest first.</summary>
    public IEnumerable<Player> AllPlayers() => Server.Database.PlayerIds().Select(LoadPlayer);

    /// <summary>The features that are a <typeparamref name="T"/>: with an interface, a feature offers hooks of its own.</summary>
    public IEnumerable<T> Features<T>() => Server.Features.OfType<T>();

    /// <summary>Runs a hook on every feature.</summary>
    public void Notify(Action<ServerFeature> hook)
    {
        foreach (var feature in Server.Features)
            hook(feature);
    }

    /// <summary>Sends a socket message to one player, once the work has been saved.</summary>
    public void Push(Player to, WebsocketDataModel message) => Outbox.Add((to.Id, message));

    /// <summary>Sends a socket message to everyone, once the work has been saved.</summary>
    public void Broadcast(WebsocketDataModel message)
    {
        message.isAllUser = true;
        Outbox.Add((null, message));
    }

    internal void ActAs(long playerId) => player = LoadPlayer(playerId);

    Player LoadPlayer(long id) => documents.Get<Player>(id, "");
}
