namespace Talvoro.Client;

/// <summary>Shows a player's chosen picture, else their social-network picture, else the default one.</summary>
public sealed class ProfileImageLoader : Component
{
    public required Node defaultImage;
    public required Node loadedImage;
    public required Sprite texture;

    string facebookId = "";

    /// <summary>Counts the loads, so that the result of an overtaken one is dropped.</summary>
    int latestLoad;

    /// <summary>The id of the chosen picture.</summary>
    public string Image { get; private set; } = "";

    public bool isLoading { get; private set; }

    public void SetData(string resourceId, string fbId)
    {
        if (Store(resourceId, fbId))
            TryLoadImage();
    }

    /// <summary>Queues the load as a step, so that a long list loads its pictures one after another.</summary>
    public void SetDataCoroutine(HCoroutineRunner runner, string resourceId, string fbId)
    {
        if (Store(resourceId, fbId))
            runner.Add(LoadAndWait());
    }

    public void ResetImage()
    {
        Store("", "");
        SetLoadedImage(++latestLoad, null);
    }

    public void TryLoadImage()
    {
        var load = ++latestLoad;
        isLoading = true;
        if (Image != "")
            AssetBundleManagerInternal.Instance.LoadProfile(Image, frame => SetLoadedImage(load, frame), _ => LoadFacebookImage(load));
        else
            LoadFacebookImage(load);
    }

    bool Store(string resourceId, string fbId)
    {
        var changed = (Image, facebookId) != (resourceId, fbId);
        (Image, facebookId) = (resourceId, fbId);
        return changed;
    }

    Steps LoadAndWait()
    {
        TryLoadImage();
        while (isLoading)
            yield return Wait.Frame;
    }

    void LoadFacebookImage(int load) => WebImageCache.Instance.LoadFacebookImage(
        facebookId, picture => SetLoadedImage(load, SpriteFrame.Whole(picture)), () => SetLoadedImage(load, null));

    void SetLoadedImage(int load, SpriteFrame? frame)
    {
        if (load != latestLoad)
            return;

        isLoading = false;
        texture.Picture = frame?.Picture;
        CommonUtil.SetActive(defaultImage, frame is null);
        CommonUtil.SetActive(loadedImage, frame is not null);
    }
}
