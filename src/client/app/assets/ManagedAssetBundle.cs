/*
 * Takes bundles from a server through the disk cache into memory, by name. Load relies on
 * Download, which relies on UpdateManifest, since only the manifest tells which version of a
 * bundle counts as cached. The dictionaries of transfers let concurrent requests share one
 * transfer, while each request still calls its own callbacks. Success is judged by what the cache
 * or the loaded bundles hold afterwards, not by the transfer alone.
 */
namespace Talvoro.Client;

/// <summary>
/// The bundles that one manifest describes. A second request for a bundle on its way waits for the first. The routines run on
/// their caller's host, and report a failure only through their error callback.
/// </summary>
public sealed class ManagedAssetBundle
{
    readonly string baseUrl;
    readonly string manifestName;
    readonly Dictionary<string, Bundle> dicLoadedAssetBundle = [];
    readonly Dictionary<string, BundleTransfer> dicDownloading = [];
    readonly Dictionary<string, BundleTransfer> dicLoading = [];
    WebRequest? manifestFetch;
    BundleManifest? manifest;

    /// <summary>
    /// Names are appended to baseUrl as they are, so it must end with a slash.
    /// </summary>
    public ManagedAssetBundle(string baseUrl, string manifestName)
    {
        if (string.IsNullOrEmpty(baseUrl) || string.IsNullOrEmpty(manifestName))
            throw new ArgumentException("ManagedAssetBundle Constructor Invalid parameter");

        this.baseUrl = baseUrl;
        this.manifestName = manifestName;
    }

    public IEnumerable<string> AllAssetBundles => manifest?.Bundles.Select(bundle => bundle.Name) ?? [];

    public bool IsVersionCached(string name) => manifest?.Find(name) is { } info && BundleCache.Has(info);

    /// <summary>
    /// Null for a bundle that is in the cache but not loaded.
    /// </summary>
    public Bundle? GetAssetBundle(string name) => dicLoadedAssetBundle.GetValueOrDefault(name);

    /// <summary>Fetches the manifest, unless it is at hand.</summary>
    public Steps UpdateManifest(Action<NetworkError>? onError)
    {
        if (manifest is not null)
            yield break;

        var fetch = manifestFetch;
        if (fetch is null)
        {
            // The timestamp makes the address differ from one fetch to the next, so that a web
            // cache does not answer with an old manifest.
            fetch = manifestFetch = WebRequest.Get($"{baseUrl}{manifestName}?{TimeUtil.CurrentTimeStamp:0}");
            yield return fetch.Send();
        }

        // Only the caller that created the fetch sends it; one that found it under way polls here.
        while (!fetch.IsDone)
            yield return Wait.Frame;

        // Cleared even after a failure, so that the next request can try again.
        manifestFetch = null;
        if (ReadManifest(fetch) is { } error)
            onError?.Invoke(error);
    }

    /// <summary>Brings a bundle into the cache without loading it.</summary>
    public Steps Download(string name, Action<float>? onProgress, Action? onComplete, Action<NetworkError>? onError)
    {
        yield return Wait.For(UpdateManifest(onError));
        // UpdateManifest has already reported this failure, so a second report is avoided.
        if (manifest is null)
            yield break;

        // Stands when the manifest lacks the name, or when a transfer ends without failing and the
        // version is still not cached.
        var error = new NetworkError(0, "AssetBundle Download Failed - " + name);
        if (manifest.Find(name) is { } info && !BundleCache.Has(info))
        {
            var transfer = dicDownloading.GetValueOrDefault(name) ?? (dicDownloading[name] = BundleCache.Download(baseUrl + name, info));
            for (; !transfer.IsDone; onProgress?.Invoke(transfer.Progress))
                yield return Wait.Frame;

            dicDownloading.Remove(name);
            if (transfer.Failed)
                error = new NetworkError(transfer.Status, transfer.Error);
        }

        if (IsVersionCached(name))
            onComplete?.Invoke();
        else
            onError?.Invoke(error);
    }

    /// <summary>Downloads the bundle if need be, and makes its content findable.</summary>
    public Steps Load(string name, Action<float>? onProgress, Action<Bundle>? onComplete, Action<NetworkError>? onError)
    {
        if (!IsVersionCached(name))
        {
            // A loaded copy may be of another version than the manifest now names; left in place,
            // it would be handed out below instead of the new one.
            Unload(name);
            yield return Wait.For(Download(name, onProgress, null, onError));
            // Download has already called onError here.
            if (!IsVersionCached(name))
                yield break;
        }

        var error = "AssetBundle Load Failed - " + name;
        if (GetAssetBundle(name) is null)
        {
            var transfer = dicLoading.GetValueOrDefault(name) ?? (dicLoading[name] = BundleCache.Load(baseUrl + name, manifest!.Find(name)!));
            yield return transfer.Done;
            // Remove succeeds only for the first waiter to resume, so the bundle is registered
            // once; the others find it in dicLoadedAssetBundle. After UnloadAll it fails for them
            // all, and a late bundle is not registered.
            if (dicLoading.Remove(name) && transfer.Bundle is { } fresh)
                Assets.Load(dicLoadedAssetBundle[name] = fresh);
            if (transfer.Failed)
                error = transfer.Error;
        }

        if (GetAssetBundle(name) is { } bundle)
            onComplete?.Invoke(bundle);
        else
            onError?.Invoke(new NetworkError(0, error));
    }

    public void Unload(string name)
    {
        if (dicLoadedAssetBundle.Remove(name, out var bundle))
            Assets.Unload(bundle);
    }

    /// <summary>
    /// The names are copied to a list first, because Unload removes entries from the dictionary
    /// being searched.
    /// </summary>
    public void UnloadLike(string prefix) =>
        dicLoadedAssetBundle.Keys.Where(name => name.StartsWith(prefix, StringComparison.Ordinal)).ToList().ForEach(Unload);

    /// <summary>Also forgets the manifest and whatever was on its way, whose routines the caller has stopped.</summary>
    public void UnloadAll()
    {
        UnloadLike("");
        dicDownloading.Clear();
        dicLoading.Clear();
        manifestFetch = null;
        // Without a manifest no name counts as cached, so the next Load or Download begins by
        // fetching a new one.
        manifest = null;
    }

    NetworkError? ReadManifest(WebRequest fetch)
    {
        if (fetch.Failed)
            return new NetworkError(fetch.Status, fetch.Error);

        try
        {
            // Each waiter on a shared fetch comes through here; the first reading is kept and the
            // rest reuse it.
            manifest ??= BundleManifest.Read(fetch.Bytes);
            return null;
        }
        catch (InvalidDataException unreadable)
        {
            return new NetworkError(0, unreadable.Message);
        }
    }
}
