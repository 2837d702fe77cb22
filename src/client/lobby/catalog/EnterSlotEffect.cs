/*
 * Carries a tapped tile's picture from the lobby into the loading scene. SetInfo takes over the
 * thumbnail and sets the ends of the flight, and the end of the flight runs the caller's callback.
 * StartLoading then asks for the chosen slot's loading art, which arrives later and fills
 * tfDescParent. CompleteLoading destroys the node, and with it goes the art's bundle.
 */
namespace Talvoro.Client;

/// <summary>The way into a slot: its tile flies to the middle, and stays through the loading scene with the title's loading art.</summary>
public sealed class EnterSlotEffect : Component
{
    public required Node tfDescParent;
    public required Node tfPosition;
    public required TweenPosition tweenThumbnailPosition;
    public required TweenAlpha tweenDimAlpha;

    Action? completeCallback;

    /// <summary>The title's own gauge, once its loading art is in and if it draws one.</summary>
    public LoadingGauge? Gauge { get; private set; }

    public void SetInfo(LobbySlotNormalItem item, Action onComplete)
    {
        completeCallback = onComplete;
        if (item.thumbnail is not { } thumbnail)
            return;

        var carrier = tweenThumbnailPosition.Node;
        carrier.WorldPosition = thumbnail.Node.WorldPosition;
        // The carrier is moved onto the tile before it takes the thumbnail, so the picture does
        // not jump and From below reads the tile's place in the carrier's own space.
        carrier.Add(thumbnail.At(0, 0));
        item.SetActive(false);
        tweenThumbnailPosition.From = carrier.Position;
        tweenThumbnailPosition.To = tfPosition.Position;
    }

    public void OnTweenPosotionComplete() => completeCallback?.Invoke();

    public void StartLoading()
    {
        tweenDimAlpha.PlayReverse();
        if (SlotManager.Instance.lobbySlotInfoData is { } entry)
            AssetBundleManagerInternal.Instance.LoadSlotLoading(entry.slotInfo.resourceId, OnLoadLoadingImageComplete);
    }

    public void CompleteLoading() => Node.DestroyImmediately();

    protected override void OnStart()
    {
        Node.KeepAcrossScenes();
        tfDescParent.SetActive(false);
    }

    protected override void OnDestroy() => UnloadLoadingArt();

    static void UnloadLoadingArt()
    {
        if (AssetBundleManagerInternal.IsInit)
            AssetBundleManagerInternal.Instance.UnloadSlotLoadingBundle();
    }

    void OnLoadLoadingImageComplete(Template? art)
    {
        // The art can arrive after this effect is destroyed. OnDestroy has already run by then, so
        // the bundle is unloaded here.
        if (!tfDescParent.IsAlive())
        {
            UnloadLoadingArt();
            return;
        }

        Gauge = art?.Instantiate(tfDescParent).Find<LoadingGauge>();
        tfDescParent.SetActive(art is not null);
    }
}
