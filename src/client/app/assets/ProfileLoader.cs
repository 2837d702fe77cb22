namespace Talvoro.Client;

/// <summary>Loads a social-network picture into a sprite behind a spinner, with no cache. A failure leaves the sprite as it was.</summary>
public static class ProfileLoader
{
    const string SpinnerName = "Loading";

    /// <summary>The network answers for a person without a picture with a tiny blank one.</summary>
    const int NarrowestPicture = 11;

    public static void LoadImgById(Sprite tex, string fbId) => LoadImgByUrl(tex, WebImageCache.SocialPictureUrl(fbId));

    public static void LoadImgByUrl(Sprite tex, string url)
    {
        if (ResourceControll.GetRes("Loading2.prefab") is not { } template)
            return;

        tex.Node.Child(SpinnerName)?.DestroyImmediately();
        var spinner = template.Instantiate(tex).Named(SpinnerName);

        // The spinner stands for this load: once it is gone, a later load has overtaken it.
        WebImageCache.Instance.StartSequence(WebImageCache.Fetch(url, picture =>
        {
            if (spinner.IsAlive() && picture is { Width: >= NarrowestPicture })
                tex.Picture = picture;
            spinner.Destroy();
        }));
    }
}
