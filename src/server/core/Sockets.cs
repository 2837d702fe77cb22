namespace Talvoro.Server;

/// <summary>The open broadcast sockets. The protocol names a listener by user number alone, so nothing private is sent.</summary>
public sealed class Sockets
{
    readonly Lock gate = new();
    readonly List<Listener> listeners = [];

    public int Count => Current().Length;

    /// <summary>Opens the socket at "/login/QZ_{hex}/{user number}"; null for any other path. Dispose of it to close it.</summary>
    /// <param name="received">Takes each message, on the thread that caused it. It must not block or call the server.</param>
    /// <param name="dropped">The server has closed the socket.</param>
    public IDisposable? Open(string path, Action<string> received, Action dropped)
    {
        if (path.Split('/') is not ["", "login", var session, var user] || !session.StartsWith("QZ_") || !long.TryParse(user, out var id))
            return null;

        var listener = new Listener(this, id, received, dropped);
        lock (gate)
            listeners.Add(listener);
        return listener;
    }

    /// <summary>Closes every socket from the server's side.</summary>
    public void DropAll()
    {
        foreach (var listener in Current())
        {
            listener.Dispose();
            listener.Dropped();
        }
    }

    internal IEnumerable<long> ListeningPlayers() => Current().Select(listener => listener.PlayerId).Distinct();

    internal void Send(long? playerId, WebsocketDataModel message) => Send(playerId, Wire.Write(message));

    /// <summary>Sends any text as it is, to one player or to all.</summary>
    public void Send(long? playerId, string text)
    {
        foreach (var listener in Current().Where(listener => playerId == null || listener.PlayerId == playerId))
            listener.Received(text);
    }

    Listener[] Current()
    {
        lock (gate)
            return [.. listeners];
    }

    sealed class Listener(Sockets owner, long playerId, Action<string> received, Action dropped) : IDisposable
    {
        public long PlayerId => playerId;

        public Action<string> Received => received;

        public Action Dropped => dropped;

        public void Dispose()
        {
            lock (owner.gate)
                owner.listeners.Remove(this);
        }
    }
}
