using Talvoro.Server;

namespace Talvoro.Pilot;

/// <summary>Joins a game to a server in the same thread. The server answers at once, and the answer arrives in virtual time.</summary>
public sealed class VirtualNetwork(PracticeServer server, IClock clock) : IWebTransport
{
    readonly PriorityQueue<Action, (double Due, long Order)> inFlight = new();
    readonly List<Rule> rules = [];
    long scheduled;

    /// <summary>Raised for each request, with what the server answered and what the game will get; null for nothing.</summary>
    public event Action<ServerRequest, ServerReply?, ServerReply?>? Exchanged;

    /// <summary>Raised for each request that reaches the server, before it answers.</summary>
    public event Action<ServerRequest>? Reaching;

    /// <summary>While false, the device reports no network and nothing gets through.</summary>
    public bool IsReachable { get; set; } = true;

    public double LatencySeconds { get; set; } = 0.05;

    /// <summary>Every request that the game has sent, whatever became of it.</summary>
    public List<ServerRequest> Requests { get; } = [];

    /// <summary>The requests whose path holds that text.</summary>
    public List<ServerRequest> RequestsTo(string path) => Requests.FindAll(request => request.Url.AbsolutePath.Contains(path));

    /// <summary>Spoils that many of the coming requests whose path holds the text. A re-send counts as a request.</summary>
    public void Spoil(string path, Fault fault, int times = int.MaxValue) => rules.Add(new Rule(path, fault) { Left = times });

    public void Mend() => rules.Clear();

    public void Send(WebRequest request, IWebReceiver receiver, CancellationToken abort)
    {
        var sent = new ServerRequest(request.Method, new Uri(request.Url), [.. request.Headers], request.Body);
        Requests.Add(sent);
        var fault = IsReachable ? FaultFor(sent) : Fault.LostRequest;
        ServerReply? fromServer = null;
        var reply = fault.Apply(() =>
        {
            Reaching?.Invoke(sent);
            return fromServer = server.Respond(sent);
        });
        Exchanged?.Invoke(sent, fromServer, reply);
        Schedule(fault.ExtraSeconds, () =>
        {
            if (abort.IsCancellationRequested)
                return;

            if (reply is null)
                receiver.Failed("Connection lost");
            else
                receiver.Answered(reply.Status, reply.Body);
        });
    }

    public ISocketLink Connect(string url, ISocketReceiver receiver) => new Link(this, receiver).Open(server, new Uri(url));

    internal void DeliverDue()
    {
        while (inFlight.TryPeek(out _, out var next) && next.Due <= clock.Seconds)
            inFlight.Dequeue()();
    }

    Fault FaultFor(ServerRequest request)
    {
        if (rules.Find(rule => rule.Left > 0 && request.Url.AbsolutePath.Contains(rule.Path)) is not { } match)
            return Fault.None;

        match.Left--;
        return match.Fault;
    }

    void Schedule(double extraSeconds, Action arrive) => inFlight.Enqueue(arrive, (clock.Seconds + LatencySeconds + extraSeconds, scheduled++));

    sealed record Rule(string Path, Fault Fault)
    {
        public int Left { get; set; }
    }

    sealed class Link(VirtualNetwork network, ISocketReceiver receiver) : ISocketLink
    {
        IDisposable? listening;
        bool isClosed;

        public Link Open(PracticeServer server, Uri address)
        {
            if (network.IsReachable)
                listening = server.Sockets.Open(address.AbsolutePath, text => network.Schedule(0, () => receiver.Received(text)), Dispose);

            if (listening is null)
                Dispose();
            else
                network.Schedule(0, receiver.Opened);
            return this;
        }

        /// <summary>As on a real line, it is a ping that finds out that the network has gone.</summary>
        public void Ping(string payload)
        {
            if (!network.IsReachable)
                Dispose();
        }

        public void Dispose()
        {
            if (isClosed)
                return;

            isClosed = true;
            listening?.Dispose();
            network.Schedule(0, receiver.Closed);
        }
    }
}
