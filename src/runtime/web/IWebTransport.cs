namespace Talvoro.Runtime;

/// <summary>Carries web requests and sockets: the real network in a window, a scripted one in tests.</summary>
public interface IWebTransport
{
    /// <summary>Whether the device reports any network at all.</summary>
    bool IsReachable { get; }

    /// <summary>Starts the transfer and returns; the outcome goes to the request's <see cref="IWebReceiver"/> side.</summary>
    void Send(WebRequest request, IWebReceiver receiver, CancellationToken abort);

    /// <summary>Starts connecting and returns. However it ends, the receiver hears <see cref="ISocketReceiver.Closed"/> last.</summary>
    ISocketLink Connect(string url, ISocketReceiver receiver);
}

/// <summary>Takes the outcome of a request, on any thread.</summary>
public interface IWebReceiver
{
    void Progressed(float fraction);

    void Answered(int status, byte[] body);

    /// <summary>No whole answer came.</summary>
    void Failed(string error);
}

/// <summary>Takes the events of a socket, on any thread.</summary>
public interface ISocketReceiver
{
    void Opened();

    void Received(string text);

    void Closed();
}

/// <summary>The sending end of a socket. Disposing of it closes the connection.</summary>
public interface ISocketLink : IDisposable
{
    void Ping(string payload);
}
