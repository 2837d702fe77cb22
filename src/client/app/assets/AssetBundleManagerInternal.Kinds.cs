/*
 * Turns ids from the game's data into bundle names, and runs the load, download or unload of those
 * bundles on one of two sets: slots and templates come from output, pictures from bannerOutput.
 * The public loads only build names and pass a routine to Run, which starts it on this manager, so
 * that ResetAssets can stop it. Both sets are null until PreDownload has made them, and a request
 * made before that ends without calling either callback.
 */
using OnError = System.Action<Talvoro.Client.NetworkError>;

namespace Talvoro.Client;

// One load for each kind of content. Each downloads what the cache lacks; before the preparation none does anything.
public sealed partial class AssetBundleManagerInternal
{
    const int SlotKeyRange = 1000000;

    /// <summary>What the names of the slots' own bundles begin with.</summary>
    public const string SlotPrefix = "slots/";

    public static string GetLowerSlotName(string resourceId) => SlotPrefix + resourceId.ToLowerInvariant();

    public static string GetSlotLoadingAssetName(string resourceId) => "loading/" + resourceId.ToLowerInvariant();

    public static string GetSlotThumbnailAssetName(string resourceId) => "thumbnail/" + resourceId.ToLowerInvariant();

    public static string GetBannerAssetName(string resourceId) => "banner/" + resourceId.ToLowerInvariant();

    public static string GetBannerShopAssetName(int shopSubType) => $"banner_shop/{Settings.Platform}/{shopSubType}";

    public static string GetProfileAssetName(string resourceId) => ProfilePrefix + resourceId.ToLowerInvariant();

    /// <summary>
    /// The remainder drops the millions, so slot numbers 42 and 3000042 both give
    /// "thumbnail_mini_42" and share one picture.
    /// </summary>
    public static string GetMiniThumbnailResourceId(int slotNo) => $"thumbnail_mini_{slotNo % SlotKeyRange}";

    public static string GetMiniThumbnailAssetName(string resourceId) => MiniThumbnailPrefix + resourceId.ToLowerInvariant();

    public void LoadSlot(string resourceId, Action<float>? onProgress, Action<Bundle>? onComplete, OnError? onError) =>
        Run(output?.Load(GetLowerSlotName(resourceId), onProgress, onComplete, onError));

    public void DownloadSlot(string resourceId, Action<float>? onProgress, Action? onComplete, OnError? onError) =>
        Run(output?.Download(GetLowerSlotName(resourceId), onProgress, onComplete, onError));

    /// <summary>
    /// Also false before the preparation, and for a slot that the manifest does not list.
    /// </summary>
    public bool CheckAssetCache(string resourceId) => output?.IsVersionCached(GetLowerSlotName(resourceId)) ?? false;

    public void LoadSlotLoading(string resourceId, Action<Template?> onComplete, OnError? onError = null) =>
        LoadTemplate(GetSlotLoadingAssetName(resourceId), onComplete, onError);

    public void LoadSlotThumbnail(string resourceId, Action<Template?> onComplete, OnError? onError = null) =>
        LoadTemplate(GetSlotThumbnailAssetName(resourceId), onComplete, onError);

    public void LoadBanner(string resourceId, Action<SpriteFrame?> onComplete, OnError? onError = null) =>
        LoadPicture(GetBannerAssetName(resourceId), resourceId, onComplete, onError);

    /// <summary>
    /// One bundle serves a whole shop sub type on a platform, so the product id picks the sprite
    /// within it.
    /// </summary>
    public void LoadBannerShop(int shopSubType, string productId, Action<SpriteFrame?> onComplete, OnError? onError = null) =>
        LoadPicture(GetBannerShopAssetName(shopSubType), productId, onComplete, onError);

    public void LoadProfile(string resourceId, Action<SpriteFrame?> onComplete, OnError? onError = null) =>
        LoadPicture(GetProfileAssetName(resourceId), resourceId, onComplete, onError);

    public void LoadMiniThumbnail(int slotNo, Action<SpriteFrame?> onComplete, OnError? onError = null) =>
        LoadPicture(GetMiniThumbnailAssetName(GetMiniThumbnailResourceId(slotNo)), GetMiniThumbnailResourceId(slotNo), onComplete, onError);

    public void UnloadSlotbundle() => output?.UnloadLike(SlotPrefix);

    /// <summary>
    /// Shop banners and mini thumbnails stay loaded: "banner/" with its slash does not match
    /// "banner_shop/", and no call here gives the prefix of the mini thumbnails.
    /// </summary>
    public void UnloadSlotLoadingBundle()
    {
        output?.UnloadLike("thumbnail/");
        output?.UnloadLike("loading/");
        bannerOutput?.UnloadLike(ProfilePrefix);
        bannerOutput?.UnloadLike("banner/");
    }

    /// <summary>
    /// The template bears the same name as its bundle. A bundle that loads without it completes
    /// with null; onError is kept for a bundle that could not be had.
    /// </summary>
    void LoadTemplate(string name, Action<Template?> onComplete, OnError? onError) =>
        Run(output?.Load(name, null, bundle => onComplete(bundle.TemplateNames.Contains(name) ? Templates.Find(name) : null), onError));

    /// <summary>
    /// The callers put ids in lower case for the bundle name only; the sprite is looked up under
    /// the name as given, and a missing one completes with null.
    /// </summary>
    void LoadPicture(string bundleName, string spriteName, Action<SpriteFrame?> onComplete, OnError? onError) =>
        Run(bannerOutput?.Load(bundleName, null, bundle => onComplete(bundle.Sprites.GetValueOrDefault(spriteName)), onError));

    void Run(Steps? routine)
    {
        if (routine is not null)
            StartSequence(routine);
    }
}
