namespace Talvoro.Server;

/// <summary>A test's hand inside the server. Versions, maintenance and notices are set on <see cref="Publication"/>.</summary>
public sealed class ServerControl(PracticeServer server)
{
    /// <summary>The account that signed in last on this server: in a test with one client, its player.</summary>
    public long PlayerId { get; internal set; }

    /// <summary>A copy of that player as stored now.</summary>
    public Player Player => Read(call => call.Player);

    /// <summary>Reads, or changes, anything that a handler could, as that player or another.</summary>
    public T Read<T>(Func<Call, T> work, long? playerId = null) => server.Transact(call =>
    {
        var id = playerId ?? PlayerId;
        if (server.Database.HasPlayer(id))
            call.ActAs(id);
        return work(call);
    });

    /// <summary>Changes the player or the world: <c>Change(call => call.Player.Chips = 0)</c>.</summary>
    public void Change(Action<Call> work, long? playerId = null) => Read(
        call =>
        {
            work(call);
            return true;
        },
        playerId);

    public void AnswerSupport(string answer) => Change(call => call.State<SupportTicket>().Answer = answer);

    public void Broadcast(WebsocketDataModel message) => Change(call => call.Broadcast(message));

    public void ExpireTokens() => Change(_ => server.Database.DeleteTokens());

    /// <summary>Everything stored, as text: equal before and after a request that changed nothing.</summary>
    public string Snapshot() => Read(_ => server.Database.Dump());
}
