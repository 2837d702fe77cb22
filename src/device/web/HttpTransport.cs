/*
 * Carries web requests over one shared HttpClient and opens websockets with the same proxy choice.
 * Send starts Exchange on the thread pool; it builds the message, streams the body with progress
 * reports and ends in Answered or Failed, so receivers are called off the caller's thread. Dispose
 * ends the client, so it belongs after the last request.
 */
using System.Net.NetworkInformation;

namespace Talvoro.Device;

/// <summary>The real network.</summary>
/// <param name="serverIsLocal">The game's server runs on this machine, so it can be reached with every cable out.</param>
public sealed class HttpTransport(bool serverIsLocal) : IWebTransport, IDisposable
{
    const int LargestAnswerBytes = 256 * 1024 * 1024;
    const int ChunkBytes = 64 * 1024;

    readonly HttpClient client = new(new SocketsHttpHandler { UseProxy = !serverIsLocal, UseCookies = false })
    {
        // With no timeout here, a slow exchange goes on until its abort token is cancelled, so
        // callers set their own limit.
        Timeout = Timeout.InfiniteTimeSpan,
    };

    public bool IsReachable => serverIsLocal || NetworkInterface.GetIsNetworkAvailable();

    public static HttpRequestMessage ToMessage(WebRequest request)
    {
        var message = new HttpRequestMessage(new HttpMethod(request.Method), request.Url);
        // A GET carries no content, so content headers given with one find no place below and are
        // dropped.
        if (request.Method != HttpMethod.Get.Method)
            message.Content = new ByteArrayContent(request.Body);

        foreach (var (name, value) in request.Headers)
        {
            // A line break ends a header on the wire, so one within a value would change the
            // request. Exchange reports the exception through Failed.
            if (value.AsSpan().ContainsAny('\r', '\n'))
                throw new FormatException($"The header {name} holds a line break.");
            // Request headers refuse names that belong to the content, such as Content-Type; those
            // are then put on the body.
            if (!message.Headers.TryAddWithoutValidation(name, value))
                message.Content?.Headers.TryAddWithoutValidation(name, value);
        }

        return message;
    }

    /// <summary>
    /// The abort token is kept from Task.Run, which would otherwise skip the work if it was already
    /// cancelled, and the receiver would hear nothing.
    /// </summary>
    public void Send(WebRequest request, IWebReceiver receiver, CancellationToken abort) =>
        Task.Run(() => Exchange(request, receiver, abort), CancellationToken.None);

    public ISocketLink Connect(string url, ISocketReceiver receiver) => new SocketLink(url, receiver, useProxy: !serverIsLocal);

    public void Dispose() => client.Dispose();

    static async Task<byte[]> ReadBody(HttpContent content, IWebReceiver receiver, CancellationToken abort)
    {
        // Without a declared length, progress is measured against the limit: 64 MB received reads
        // as 0.25.
        var expected = content.Headers.ContentLength ?? LargestAnswerBytes;
        await using var stream = await content.ReadAsStreamAsync(abort);
        using var body = new MemoryStream(expected < LargestAnswerBytes ? (int)expected : 0);
        // The lower bound of 1 matters for a declared length of 0, since a read into an empty
        // buffer could not tell data from the end.
        var chunk = new byte[Math.Clamp(expected, 1, ChunkBytes)];
        while (await stream.ReadAsync(chunk, abort) is > 0 and var count)
        {
            if (body.Length + count > LargestAnswerBytes)
                throw new IOException("The answer is too large.");
            body.Write(chunk, 0, count);
            receiver.Progressed((float)body.Length / expected);
        }

        // When the declared length was right the buffer is exactly full and is returned without a
        // copy; otherwise the unused tail is trimmed.
        return body.Length == body.Capacity ? body.GetBuffer() : body.ToArray();
    }

    async Task Exchange(WebRequest request, IWebReceiver receiver, CancellationToken abort)
    {
        try
        {
            using var message = ToMessage(request);
            using var response = await client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, abort);
            // The body is read in full before Answered is called. Error statuses such as 404
            // arrive here too, not in Failed.
            receiver.Answered((int)response.StatusCode, await ReadBody(response.Content, receiver, abort));
        }
        catch (Exception exception)
        {
            receiver.Failed(exception.Message);
        }
    }
}
