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

    /// <summary>Forces the next spins, in order, by the names that the title played gives its outcomes.</summary>
    public void Force(params string[] outcomes) => server.Feature<SlotFeature>().Forced.Force(outcomes);

    /// <summary>Forces the next spin or, with <paramref name="game"/>, the next request of that side game.</summary>
    public void Force(Outcome outcome, SideGame? game = null) => server.Feature<SlotFeature>().Forced.Force(outcome, game);

    /// <summary>Why forced outcomes that the title played could not give were dropped, oldest first.</summary>
    public IReadOnlyList<string> RefusedOutcomes => server.Feature<SlotFeature>().Forced.Refused;

    /// <summary>Puts the player at the start of a level; a high one keeps level-ups out of a test.</summary>
    public void SetLevel(int level) => Change(call => (call.Player.Level, call.Player.Exp) = (level, Levels.StartExp(level)));

    public void ForceVipWheelJackpot() => server.Feature<VipWheelFeature>().ForcedDraw = 0;

    public void AnswerSupport(string answer) => Change(call => call.State<SupportTicket>().Answer = answer);

    public void Broadcast(WebsocketDataModel message) => Change(call => call.Broadcast(message));

    public void ExpireTokens() => Change(_ => server.Database.DeleteTokens());

    /// <summary>Everything stored, as text: equal before and after a request that changed nothing.</summary>
    public string Snapshot() => Read(_ => server.Database.Dump());
}
