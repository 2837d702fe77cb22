using System.Text;

namespace Talvoro.Runtime;

/// <summary>One HTTP exchange: <c>yield return request.Send()</c>, then read the outcome. It never ends in the frame that sent it.</summary>
public sealed class WebRequest(string method, string url) : IWebReceiver
{
    /// <summary>Even without a time-out, a transfer that makes no progress for this long has failed.</summary>
    public const float StallSeconds = 30;

    const int FirstErrorStatus = 400;

    readonly Game game = Game.Current;
    CancellationTokenSource? abort;
    volatile float progress;

    public string Method { get; } = method;

    public string Url { get; } = url;

    public OrderedDictionary<string, string> Headers { get; } = [];

    public byte[] Body { get; init; } = [];

    /// <summary>Real seconds for the whole exchange; 0 for no limit.</summary>
    public float TimeoutSeconds { get; set; }

    public bool IsDone { get; private set; }

    /// <summary>How much of the answer has come, 0 to 1.</summary>
    public float Progress => progress;

    /// <summary>The HTTP status; 0 when none was received.</summary>
    public int Status { get; private set; }

    public byte[] Bytes { get; private set; } = [];

    public string Text => field ?? (IsDone ? field = Encoding.UTF8.GetString(Bytes) : "");

    /// <summary>Empty unless the request has failed.</summary>
    public string Error { get; private set; } = "";

    /// <summary>No answer came: no connection, a broken transfer, a time-out or an abort.</summary>
    public bool IsNetworkError => IsDone && Status == 0;

    public bool IsHttpError => Status >= FirstErrorStatus;

    public bool Failed => IsNetworkError || IsHttpError;

    public static WebRequest Get(string url) => new("GET", url);

    public static WebRequest Post(string url, string body) => new("POST", url) { Body = Encoding.UTF8.GetBytes(body) };

    public static WebRequest Put(string url, string body) => new("PUT", url) { Body = Encoding.UTF8.GetBytes(body) };

    /// <summary>Starts the transfer, which goes on whether or not the returned wait is yielded.</summary>
    public Wait Send()
    {
        if (abort is not null)
            throw new InvalidOperationException("A request is sent only once.");

        abort = CancellationTokenSource.CreateLinkedTokenSource(Web.GameEnd);
        if (Uri.TryCreate(Url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
            Web.Transport.Send(this, this, abort.Token);
        else
            ((IWebReceiver)this).Failed("Not a web address");
        return Web.Host.StartSequence(Watch());
    }

    /// <summary>Ends an unfinished request as a network error.</summary>
    public void Abort() => GiveUp("Request aborted");

    void IWebReceiver.Progressed(float fraction) => progress = fraction;

    void IWebReceiver.Answered(int status, byte[] body) =>
        game.Post(() => Finish(status, body, status >= FirstErrorStatus ? $"HTTP {status}" : ""));

    void IWebReceiver.Failed(string error) => game.Post(() => Finish(0, [], error));

    Steps Watch()
    {
        var sentAt = Time.Real;
        var (movedAt, seen) = (sentAt, 0f);
        do
        {
            yield return Wait.Frame;
            if (progress != seen)
                (movedAt, seen) = (Time.Real, progress);
            if (Time.Real - movedAt >= StallSeconds || (TimeoutSeconds > 0 && Time.Real - sentAt >= TimeoutSeconds))
                GiveUp("Request timeout");
        }
        while (!IsDone);
        abort?.Dispose();
    }

    void GiveUp(string reason)
    {
        if (IsDone)
            return;

        Finish(0, [], reason);
        abort?.Cancel();
    }

    void Finish(int status, byte[] body, string error)
    {
        if (IsDone)
            return;

        (IsDone, Status, Bytes, Error) = (true, status, body, error);
        if (!Failed)
            progress = 1;
    }
}
