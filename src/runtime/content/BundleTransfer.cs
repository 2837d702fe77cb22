namespace Talvoro.Runtime;

/// <summary>A bundle on its way into the cache or into memory. It ends in a later frame, whether or not anyone waits.</summary>
public sealed class BundleTransfer
{
    readonly BundleInfo info;
    readonly Sequence work;
    WebRequest? request;

    internal BundleTransfer(string url, BundleInfo info, bool open)
    {
        this.info = info;
        work = Web.Host.StartSequence(Run(url, open));
    }

    public bool IsDone => !work.IsRunning;

    /// <summary>Yield this to wait for the end.</summary>
    public Wait Done => work;

    /// <summary>Of the download, 0 to 1.</summary>
    public float Progress => request?.Progress ?? (IsDone ? 1 : 0);

    /// <summary>The HTTP status of the download; 0 when there was none.</summary>
    public int Status => request?.Status ?? 0;

    /// <summary>Empty unless the transfer has failed.</summary>
    public string Error { get; private set; } = "";

    public bool Failed => Error != "";

    /// <summary>What a load produced.</summary>
    public Bundle? Bundle { get; private set; }

    Steps Run(string url, bool open)
    {
        if (open && ReadCached() is { } cached)
        {
            yield return Wait.Frame;
            Accept(cached, store: false, open);
            yield break;
        }

        request = WebRequest.Get(url);
        yield return request.Send();
        if (request.Failed)
            Error = request.Error;
        else if (!BundleCache.Matches(info, request.Bytes))
            Error = $"The bundle {info.Name} is not the one that the manifest names.";
        else
            Accept(request.Bytes, store: true, open);
    }

    byte[]? ReadCached()
    {
        try
        {
            return BundleCache.Read(info);
        }
        catch (Exception exception) when (AtomicFile.IsDiskFault(exception))
        {
            return null;
        }
    }

    /// <summary>Parses before it stores, so that what cannot be read is never cached.</summary>
    void Accept(byte[] file, bool store, bool open)
    {
        try
        {
            var bundle = BundleFile.Read(file);
            if (store)
                BundleCache.Store(info, file);
            Bundle = open ? bundle : null;
        }
        catch (Exception exception) when (exception is InvalidDataException || AtomicFile.IsDiskFault(exception))
        {
            Error = exception.Message;
        }
    }
}
