/*
 * Runs one websocket from connection to close and passes its text messages to a receiver. The
 * constructor starts Run on the thread pool, which connects, reports Opened and stays in Listen;
 * however that ends, Closed follows. Ping writes to the stream that Run captures while connecting.
 * A link is not reused: after Closed, the game makes a new one.
 */
using System.Net.WebSockets;
using System.Security.Cryptography;
using System.Text;

namespace Talvoro.Device;

/// <summary>A real websocket, read on the thread pool.</summary>
sealed class SocketLink : ISocketLink
{
    const int LargestMessageBytes = 64 * 1024;
    /// <summary>
    /// The protocol's limit for a control frame, which also lets the length fit in the seven bits
    /// beside the mask flag.
    /// </summary>
    const int LargestPingBytes = 125;
    const byte PingFrame = 0x89;
    const byte MaskedFlag = 0x80;
    static readonly TimeSpan ConnectTimeout = TimeSpan.FromSeconds(20);

    readonly CancellationTokenSource closing = new();
    /// <summary>
    /// Set on the connecting thread and read by Ping on others, hence volatile. It is null until
    /// there is a connection, and a ping before then is dropped.
    /// </summary>
    volatile Stream? wire;

    public SocketLink(string url, ISocketReceiver receiver, bool useProxy) => Task.Run(() => Run(url, receiver, useProxy));

    /// <summary>The framework's socket cannot ping with a payload, so the frame goes straight onto the connection.</summary>
    public void Ping(string payload)
    {
        byte[] data = [.. Encoding.UTF8.GetBytes(payload).Take(LargestPingBytes)];
        var mask = RandomNumberGenerator.GetBytes(4);
        // Client frames must be masked. For "hi" the second byte is 0x80 | 2 = 0x82, and the frame
        // has 2 + 4 + 2 = 8 bytes.
        byte[] frame = [PingFrame, (byte)(MaskedFlag | data.Length), .. mask, .. data.Select((b, i) => (byte)(b ^ mask[i % 4]))];

        // A failed write shows up in the reader, which reports the close.
        Task.Run(() => wire?.Write(frame));
    }

    /// <summary>
    /// Cancelling breaks off a pending connect or receive with an exception, so the receiver still
    /// gets Closed.
    /// </summary>
    public void Dispose() => closing.Cancel();

    async Task Run(string url, ISocketReceiver receiver, bool useProxy)
    {
        try
        {
            // Zero turns off the framework's own keep-alive frames, leaving Ping to the caller.
            using var socket = new ClientWebSocket { Options = { KeepAliveInterval = TimeSpan.Zero } };
            using var invoker = new HttpMessageInvoker(new SocketsHttpHandler
            {
                UseProxy = useProxy,
                PlaintextStreamFilter = (context, _) => ValueTask.FromResult(wire = context.PlaintextStream),
            });
            await socket.ConnectAsync(new Uri(url), invoker, closing.Token).WaitAsync(ConnectTimeout);
            receiver.Opened();
            await Listen(socket, receiver);
        }
        finally
        {
            // Whatever went wrong, all that the game can do about it is to connect again.
            receiver.Closed();
        }
    }

    async Task Listen(WebSocket socket, ISocketReceiver receiver)
    {
        var buffer = new byte[LargestMessageBytes];
        var length = 0;
        // The loop ends when 64 KB have gathered without the end of a message, and the link then
        // closes. A finished message sets length back to 0.
        while (length < buffer.Length)
        {
            var part = await socket.ReceiveAsync(buffer.AsMemory(length), closing.Token);
            if (part.MessageType == WebSocketMessageType.Close)
            {
                await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, closing.Token);
                return;
            }

            length += part.Count;
            if (!part.EndOfMessage)
                continue;

            // Text is decoded only once complete, so a character split between two parts survives.
            // Binary messages are read and dropped.
            if (part.MessageType == WebSocketMessageType.Text)
                receiver.Received(Encoding.UTF8.GetString(buffer, 0, length));
            length = 0;
        }
    }
}
