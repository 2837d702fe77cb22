using System.Net.WebSockets;
using System.Text;
using System.Threading.Channels;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Extensions;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.WebSockets;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;

namespace Talvoro.Server;

/// <summary>Puts a practice server behind any ASP.NET Core server: Kestrel, or a test's.</summary>
public sealed class HttpApplication : IHttpApplication<HttpContext>
{
    const int MessagesQueued = 256;

    readonly PracticeServer server;
    readonly WebSocketMiddleware pipeline;

    public HttpApplication(PracticeServer server)
    {
        this.server = server;
        pipeline = new(
            context => context.WebSockets.IsWebSocketRequest ? RunSocket(context) : Answer(context),
            Options.Create(new WebSocketOptions { KeepAliveInterval = TimeSpan.Zero }),
            NullLoggerFactory.Instance);
    }

    public HttpContext CreateContext(IFeatureCollection contextFeatures) => new DefaultHttpContext(contextFeatures);

    public Task ProcessRequestAsync(HttpContext context) => pipeline.Invoke(context);

    public void DisposeContext(HttpContext context, Exception? exception)
    {
        // A client that goes away, or breaks HTTP itself, is no fault of the server's.
        if (exception is not (null or IOException or OperationCanceledException))
            server.Logs.Faults.Add(exception.ToString());
    }

    static async Task Write(HttpResponse response, ServerReply reply)
    {
        response.StatusCode = reply.Status;
        response.ContentType = reply.ContentType;
        response.ContentLength = reply.Body.Length;
        await response.Body.WriteAsync(reply.Body);
    }

    /// <summary>Stops one byte past the limit, which is enough for the request to be refused.</summary>
    static async Task<byte[]> ReadBody(HttpRequest request)
    {
        if (request.Method == HttpMethods.Get)
            return [];

        var buffer = new byte[Math.Min(request.ContentLength ?? long.MaxValue, Wire.LargestBodyBytes + 1)];
        return buffer[..await request.Body.ReadAtLeastAsync(buffer, buffer.Length, throwOnEndOfStream: false)];
    }

    /// <summary>Clients send nothing but pings, which are answered only while a read is waiting.</summary>
    static async Task ReadUntilClosed(WebSocket socket, ChannelWriter<string> outbox)
    {
        try
        {
            var buffer = new byte[256];
            while (socket.State == WebSocketState.Open)
                await socket.ReceiveAsync(buffer, CancellationToken.None);
        }
        finally
        {
            outbox.TryComplete();
        }
    }

    async Task Answer(HttpContext context)
    {
        var request = context.Request;
        var headers = request.Headers.Select(header => KeyValuePair.Create(header.Key, header.Value.ToString()));
        var reply = AddressOf(context) is { } url
            ? server.Respond(new(request.Method, url, headers, await ReadBody(request)))
            : ServerReply.Error(400, "BAD_REQUEST", "The address cannot be read.");
        await Write(context.Response, reply);
    }

    /// <summary>
    /// The request's address at the socket that took it. Replies name this server by it, so it must not come from the Host
    /// header, which a caller can set to anything. A test's host has no socket, and its own address is used.
    /// </summary>
    static Uri? AddressOf(HttpContext context)
    {
        var (request, connection) = (context.Request, context.Connection);
        if (connection.LocalIpAddress is not { } ip)
            return Uri.TryCreate(request.GetEncodedUrl(), UriKind.Absolute, out var url) ? url : null;

        var origin = new UriBuilder(Uri.UriSchemeHttp, ip.ToString(), connection.LocalPort).Uri.GetLeftPart(UriPartial.Authority);
        var address = origin + (request.PathBase + request.Path).ToUriComponent() + request.QueryString;
        return Uri.TryCreate(address, UriKind.Absolute, out var local) ? local : null;
    }

    async Task RunSocket(HttpContext context)
    {
        var outbox = Channel.CreateBounded<string>(new BoundedChannelOptions(MessagesQueued) { FullMode = BoundedChannelFullMode.DropOldest });
        using var listening = server.Sockets.Open(context.Request.Path, text => outbox.Writer.TryWrite(text), () => outbox.Writer.TryComplete());
        if (listening == null)
        {
            await Write(context.Response, ServerReply.Error(404, "NOT_FOUND", "There is no socket at this address."));
            return;
        }

        using var socket = await context.WebSockets.AcceptWebSocketAsync();
        _ = ReadUntilClosed(socket, outbox.Writer);
        try
        {
            await foreach (var text in outbox.Reader.ReadAllAsync(context.RequestAborted))
                await socket.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, true, context.RequestAborted);
            await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, context.RequestAborted);
        }
        catch (WebSocketException)
        {
            // The client went away without a goodbye; it connects again by itself.
        }
    }
}
