namespace Talvoro.Client;

/// <summary>Owns the two bundle sets, and prepares them before the lobby.</summary>
public sealed partial class AssetBundleManagerInternal : SceneSingleton<AssetBundleManagerInternal>
{
    const string ProfilePrefix = "profile/";
    const string MiniThumbnailPrefix = "thumbnail_mini/";

    AssetData assetData = new();
    string serverURL = "";
    string bannerURL = "";
    ManagedAssetBundle? output;
    ManagedAssetBundle? bannerOutput;
    bool isInitialized;

    string ResourceBundleName => assetData.resourceAssets[0];

    List<string> CommonBundleNames => [.. assetData.commonAssets, ResourceBundleName];

    public void SetUrlInfo(string url, string ver)
    {
        serverURL = $"{url}/mobile/{Settings.Platform}/asset/{Uri.EscapeDataString(ver)}/";
        bannerURL = $"{url}/mobile/{Settings.Platform}/banner/";
    }

    /// <summary>The preparation goes on after an error: answer it with <see cref="ResetAssets"/>.</summary>
    public void InitAssetBundles(Action<float>? onProgress, Action? onComplete, Action<NetworkError>? onError)
    {
        var failed = false;
        StartSequence(Prepare());

        // A reset from inside the callback stops the routine only at its next wait, so nothing may follow a failure.
        void Fail(NetworkError error)
        {
            if (!failed)
            {
                failed = true;
                onError?.Invoke(error);
            }
        }

        Steps Prepare()
        {
            if (!isInitialized)
                yield return Wait.For(PreDownload(onProgress, Fail));
            isInitialized |= !failed;
            if (!failed)
                yield return Wait.For(LoadCommonAssets(Fail));
            if (!failed)
                onComplete?.Invoke();
        }
    }

    /// <summary>Stops everything and unloads every downloaded bundle. The cache keeps what it has.</summary>
    public void ResetAssets()
    {
        StopAllSequences();
        ResourceControll.Instance.ClearResourceBundle();
        output?.UnloadAll();
        bannerOutput?.UnloadAll();
    }

    protected override void Init()
    {
        Node.KeepAcrossScenes();
        assetData = Json.Parse<AssetData>(Assets.Text("AssetDatas.json"));
    }

    static Steps DownloadAssets(ManagedAssetBundle set, IEnumerable<string> names, Action<float>? onProgress, Action<NetworkError>? onError = null)
    {
        var all = names.ToList();
        foreach (var (index, name) in all.Index())
            yield return Wait.For(set.Download(name, progress => onProgress?.Invoke((index + progress) / all.Count), null, onError));
    }

    static List<string> NamesIn(ManagedAssetBundle set, string prefix) =>
        [.. set.AllAssetBundles.Where(name => name.StartsWith(prefix, StringComparison.Ordinal))];

    Steps PreDownload(Action<float>? onProgress, Action<NetworkError> onError)
    {
        var main = output ??= new ManagedAssetBundle(serverURL, "output");
        var banners = bannerOutput ??= new ManagedAssetBundle(bannerURL, "bannerOutput");
        foreach (var set in new[] { main, banners })
        {
            set.UnloadAll();
            yield return Wait.For(set.UpdateManifest(onError));
        }

        yield return Wait.For(DownloadAssets(main, CommonBundleNames, onProgress, onError));

        // From here on a failure is passed over: the bundle is fetched when it is first needed.
        var titles = SlotData.Instance.slotList.ConvertAll(slot => slot.resourceId);
        var profiles = NamesIn(banners, ProfilePrefix);
        yield return Wait.For(DownloadAssets(main, [GetLowerSlotName(Constant.TAZZERIN2)], onProgress));
        yield return Wait.For(DownloadAssets(main, titles.Select(GetSlotLoadingAssetName), onProgress));
        yield return Wait.For(DownloadAssets(main, titles.Select(GetSlotThumbnailAssetName), onProgress));
        yield return Wait.For(DownloadAssets(banners, DataBase.Instance.bannerInfoList.Select(b => GetBannerAssetName(b.resource_id)), onProgress));
        yield return Wait.For(DownloadAssets(banners, profiles, onProgress));
        DataBase.Instance.ProfileAssetList = profiles.ConvertAll(name => name[ProfilePrefix.Length..]);
        yield return Wait.For(DownloadAssets(banners, NamesIn(banners, MiniThumbnailPrefix), onProgress));
    }

    Steps LoadCommonAssets(Action<NetworkError> onError)
    {
        foreach (var name in CommonBundleNames)
            yield return Wait.For(output!.Load(name, null, null, onError));
        ResourceControll.Instance.SetResourceBundle(output!.GetAssetBundle(ResourceBundleName));
    }

    /// <summary>The list that the app carries of the bundles that every scene needs.</summary>
    public sealed class AssetData
    {
        public List<string> commonAssets = [];

        /// <summary>The first is the resource bundle.</summary>
        public List<string> resourceAssets = [];
    }
}
