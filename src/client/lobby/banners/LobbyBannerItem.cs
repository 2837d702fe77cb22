/*
 * Shows one banner's picture and passes taps on it to its owner. SetInfo stores the data; the
 * sequence begun in OnStart waits for that data and then loads the picture, so the two may come in
 * either order. ShowPicture ends the load on success and on failure, and reports completion in
 * both cases.
 */
namespace Talvoro.Client;

/// <summary>A picture that leads to a slot, an offer or a feature.</summary>
public class LobbyBannerItem : Component
{
    public required Sprite bgTexture;

    /// <summary>Shown until the picture is in, and if it never comes.</summary>
    public required Node goDefault;
    public required Node vipRoomOnly;
    public Action<BannerInfo>? ActionBannerClick;
    public Action? onResourceLoadComplete;

    public BannerInfo? bannerInfo { get; private set; }

    public bool IsReady => bannerInfo is not null;

    public virtual void SetInfo(BannerInfo banner)
    {
        bannerInfo = banner;
        vipRoomOnly.SetActive(banner is { action_type: "SLOT", is_vip: true });
    }

    public virtual void OnClick()
    {
        if (bannerInfo is not null)
            ActionBannerClick?.Invoke(bannerInfo);
    }

    protected override void OnStart() => StartSequence(LoadPicture());

    Steps LoadPicture()
    {
        while (bannerInfo is null)
            yield return Wait.Frame;

        AssetBundleManagerInternal.Instance.LoadBanner(bannerInfo.resource_id, ShowPicture, _ => ShowPicture(null));
    }

    void ShowPicture(SpriteFrame? picture)
    {
        // The load may end after the banner is destroyed; then nothing is touched and no
        // completion is reported.
        if (!this.IsAlive())
            return;

        bgTexture.Picture = picture?.Picture;
        bgTexture.SetActive(picture is not null);
        goDefault.SetActive(picture is null);
        onResourceLoadComplete?.Invoke();
    }
}
