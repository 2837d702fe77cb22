using System.Security.Cryptography;
using System.Text;

namespace Talvoro.Client;

/// <summary>Pictures from web addresses, kept either on disk for good or in memory for the run.</summary>
public sealed class WebImageCache : SceneSingleton<WebImageCache>
{
    readonly Dictionary<string, Picture> memCache = [];
    readonly Dictionary<string, Sequence> reqDic = [];

    /// <summary>The social network's address of a person's picture.</summary>
    public static string SocialPictureUrl(string socialId) =>
        $"{ClientSettings.Current.SocialPictureHost}/{Uri.EscapeDataString(socialId)}/picture?type=normal";

    /// <summary>Fetches and decodes a picture. Anything but a picture at an http or https address gives null.</summary>
    public static Steps Fetch(string url, Action<Picture?> onDone)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
        {
            onDone(null);
            yield break;
        }

        var request = WebRequest.Get(url);
        yield return request.Send();
        onDone(request.Failed ? null : Game.Service<IPictureReader>().Read(url, request.Bytes));
    }

    public static string GetCacheFilePath(string name) =>
        Path.Combine(Game.Current.Setup.DataFolder, "Downloads", Convert.ToHexString(MD5.HashData(Encoding.ASCII.GetBytes(name))));

    /// <summary>Through the disk cache. A cached picture is handed over inside this call.</summary>
    public void LoadImage(string name, string url, Action<Picture>? onLoadComplete, Action? onLoadFailed)
    {
        var path = GetCacheFilePath(name);
        if (ReadCached(name, path) is { } cached)
        {
            onLoadComplete?.Invoke(cached);
            return;
        }

        StartSequence(Fetch(url, picture =>
        {
            if (picture is not null && TryStore(path, picture))
                onLoadComplete?.Invoke(picture);
            else
                onLoadFailed?.Invoke();
        }));
    }

    /// <summary>Through the memory cache.</summary>
    public void LoadImage(string url, Action<Picture>? onLoadComplete, Action? onLoadFailed) =>
        StartSequence(DownloadAndMemoryCache(url, onLoadComplete, onLoadFailed));

    /// <summary>The day in the address makes each picture be fetched anew once a day.</summary>
    public void LoadFacebookImage(string facebookId, Action<Picture>? onLoadComplete, Action? onLoadFailed)
    {
        if (facebookId == "")
            onLoadFailed?.Invoke();
        else
            LoadImage($"{SocialPictureUrl(facebookId)}&{Time.UtcNow.Day}", onLoadComplete, onLoadFailed);
    }

    protected override void Init() => Node.KeepAcrossScenes();

    static Picture? ReadCached(string name, string path)
    {
        try
        {
            return File.Exists(path) ? Game.Service<IPictureReader>().Read(name, File.ReadAllBytes(path)) : null;
        }
        catch (Exception fault) when (AtomicFile.IsDiskFault(fault))
        {
            return null;
        }
    }

    static bool TryStore(string path, Picture picture)
    {
        try
        {
            AtomicFile.Write(path, picture.Encoded.ToArray());
            return true;
        }
        catch (Exception fault) when (AtomicFile.IsDiskFault(fault))
        {
            return false;
        }
    }

    Steps DownloadAndMemoryCache(string url, Action<Picture>? onLoadComplete, Action? onLoadFailed)
    {
        if (!memCache.ContainsKey(url))
        {
            yield return reqDic.GetValueOrDefault(url) ?? (reqDic[url] = StartSequence(Fetch(url, Keep)));
            reqDic.Remove(url);
        }

        if (memCache.TryGetValue(url, out var picture))
            onLoadComplete?.Invoke(picture);
        else
            onLoadFailed?.Invoke();

        void Keep(Picture? fetched)
        {
            if (fetched is not null)
                memCache[url] = fetched;
        }
    }
}
