namespace Talvoro.Runtime;

/// <summary>One websocket connection that listens. Its events come on the main thread, in later frames.</summary>
public sealed class WebSocketClient(string url) : ISocketReceiver
{
    readonly Game game = Game.Current;
    ISocketLink? link;
    CancellationTokenRegistration closeWithGame;

    public event Action? Opened;

    public event Action<string>? Received;

    /// <summary>The connection was closed, was lost, or could not be made.</summary>
    public event Action? Closed;

    public void Connect()
    {
        if (link is not null)
            throw new InvalidOperationException("A socket connects only once.");

        link = Web.Transport.Connect(url, this);
        closeWithGame = Web.GameEnd.Register(Close);
    }

    public void Ping(string payload) => link?.Ping(payload);

    public void Close() => link?.Dispose();

    void ISocketReceiver.Opened() => game.Post(() => Opened?.Invoke());

    void ISocketReceiver.Received(string text) => game.Post(() => Received?.Invoke(text));

    void ISocketReceiver.Closed() => game.Post(() =>
    {
        closeWithGame.Dispose();
        Closed?.Invoke();
    });
}
