namespace Talvoro.Client;

/// <summary>One of the server's notices: a picture that may open a link when tapped, and may be put away for the day.</summary>
public sealed class NoticePopup : PopupBase
{
    public required Sprite image;

    /// <summary>The tick box that hides the notice for the rest of the day.</summary>
    public required Toggle replay;
    public required Node tfLoading;

    /// <summary>Takes the place of a picture that could not be loaded.</summary>
    public required Node apology;

    NoticeInfo? notice;
    bool isClickable;

    public void SetInfoAndShow(NoticeInfo info, Action? onClosed)
    {
        notice = info;
        replay.SetActive(info.noshow);
        replay.Value = false;
        ShowPopup(onClosed);
        tfLoading.SetActive(true);
        WebImageCache.Instance.LoadImage(PictureName(info.resource_url), info.resource_url, OnLoadImage, () => OnLoadImage(null));
    }

    /// <summary>
    /// A picture is kept on disk under its place on the content host, without the host: a host that moves to another
    /// port, as the practice server does at every launch, still serves the picture that was kept.
    /// </summary>
    static string PictureName(string url) => Uri.TryCreate(url, UriKind.Absolute, out var address) ? address.PathAndQuery : url;

    /// <summary>A tap on the picture acts once and leaves the popup open.</summary>
    public override void OnConfirmBtnClick()
    {
        if (!isClickable)
            return;

        isClickable = false;
        if (notice?.action_type is nameof(NoticeActionType.OPEN_URL) or nameof(NoticeActionType.SLOT))
            CommonUtil.OpenUrl(notice.link_url);
    }

    public override void Close(bool isCalledByBtnClick)
    {
        DataUtil.SetNoticeState(notice, replay.Value);
        base.Close(isCalledByBtnClick);
    }

    void OnLoadImage(Picture? picture)
    {
        if (!this.IsAlive())
            return;

        image.Picture = picture;
        isClickable = picture is not null;
        apology.SetActive(picture is null);
        tfLoading.SetActive(false);
    }
}
