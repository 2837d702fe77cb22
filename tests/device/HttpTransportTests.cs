/*
 * Drives the HTTP transport and the WebSocket client against raw bytes that the test writes
 * itself. Accept takes the client's connection and reads its request, the test answers on the
 * returned stream, and Await runs game frames until the result shows. Closing the stream is part
 * of both tests, since it cuts an answer short or breaks a socket.
 */
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;
using Talvoro.Device;
using WebRequest = Talvoro.Runtime.WebRequest;

namespace Talvoro.Tests;

/// <summary>The test plays the server by hand, on a real loopback port.</summary>
public sealed class HttpTransportTests : IDisposable
{
    /// <summary>
    /// Limits both a wait in Await and a single read from the wire.
    /// </summary>
    const int PatienceMilliseconds = 20_000;

    readonly TestGame game = new();
    readonly HttpTransport transport = new(serverIsLocal: true);
    /// <summary>
    /// Port 0 lets the system choose a free one; LocalEndpoint tells which after Start.
    /// </summary>
    readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public HttpTransportTests()
    {
        game.Game.Provide<IWebTransport>(transport);
        listener.Start();
    }

    public void Dispose()
    {
        game.Dispose();
        transport.Dispose();
        listener.Dispose();
    }

    /// <summary>
    /// The last case promises 40 bytes and sends 4 before the connection closes. It must give
    /// status 0 and no text, not a 200 with half an answer.
    /// </summary>
    [Theory]
    [InlineData("200 OK\r\nContent-Length: 4\r\n\r\nfine", 200, "fine")]
    [InlineData("417 No\r\nTransfer-Encoding: chunked\r\n\r\n2\r\nno\r\n0\r\n\r\n", 417, "no")]
    [InlineData("200 OK\r\nContent-Length: 40\r\n\r\nhalf", 0, "")]
    public void OnlyAWholeAnswerHasAStatus(string answer, int status, string text)
    {
        var request = WebRequest.Get($"http://{listener.LocalEndpoint}/");
        request.Send();
        using (var wire = Accept(out _))
            wire.Write(Encoding.ASCII.GetBytes("HTTP/1.1 " + answer));

        Await(() => request.IsDone);
        Assert.Equal((status, text), (request.Status, request.Text));
    }

    [Fact]
    public void ASocketJoinsFragmentsPingsWithItsPayloadAndReportsItsLoss()
    {
        List<string> events = [];
        var socket = new WebSocketClient($"ws://{listener.LocalEndpoint}/login");
        socket.Opened += () => events.Add("opened");
        socket.Received += events.Add;
        socket.Closed += () => events.Add("closed");
        socket.Connect();

        using (var wire = Accept(out var headers))
        {
            var key = headers.Single(line => line.StartsWith("Sec-WebSocket-Key")).Split(' ')[1];
            // The accept value depends on the key that the client sent, so it has to be worked out
            // for each connection.
            var proof = Convert.ToBase64String(SHA1.HashData(Encoding.ASCII.GetBytes(key + "258EAFA5-E914-47DA-95CA-C5AB0DC85B11")));
            wire.Write(Encoding.ASCII.GetBytes(
                $"HTTP/1.1 101 OK\r\nUpgrade: websocket\r\nConnection: Upgrade\r\nSec-WebSocket-Accept: {proof}\r\n\r\n"));
            // Two frames: 0x01 starts a text message without ending it, and 0x80 is its last
            // continuation. "h" and "i" must arrive as one event, the second after "opened".
            wire.Write([0x01, 1, (byte)'h', 0x80, 1, (byte)'i']);
            Await(() => events.Count == 2);

            socket.Ping("42");
            // Two header bytes, four of mask and two of payload.
            var ping = new byte[8];
            wire.ReadExactly(ping);
            // 0x89 is a final ping frame and 0x82 a masked payload of 2 bytes. XOR with the mask
            // bytes gives back "42".
            Assert.Equal([0x89, 0x82, '4', '2'], new[] { ping[0], ping[1], ping[6] ^ ping[2], ping[7] ^ ping[3] });
        }

        // The stream was closed without a closing frame, and the client still has to report the
        // loss.
        Await(() => events.Count == 3);
        Assert.Equal(["opened", "hi", "closed"], events);
    }

    /// <summary>
    /// Reads up to the empty line that ends the headers. The reader leaves the stream open for the
    /// answer; the caller disposes it, and the socket with it.
    /// </summary>
    NetworkStream Accept(out List<string> headers)
    {
        Await(listener.Pending);
        var wire = new NetworkStream(listener.AcceptSocket(), ownsSocket: true) { ReadTimeout = PatienceMilliseconds };
        using var reader = new StreamReader(wire, leaveOpen: true);
        headers = [];
        while (reader.ReadLine() is { Length: > 0 } line)
            headers.Add(line);
        return wire;
    }

    void Await(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            // A frame runs before each check, so that the game can move on while the test waits.
            game.Game.Frame();
            return condition();
        },
        PatienceMilliseconds));
}
