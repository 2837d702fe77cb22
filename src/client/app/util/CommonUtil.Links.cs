namespace Talvoro.Client;

public static partial class CommonUtil
{
    /// <summary>Opens a link outside the game. Servers supply links, so any scheme but the web's and the configured ones is refused.</summary>
    public static void OpenUrl(string? link)
    {
        if (ClientSettings.Current.OpenableLink(link) is { } address)
            Game.Service<ILinkOpener>().Open(address);
        else if (!string.IsNullOrEmpty(link))
            Log.Warning($"The link \"{link}\" was not opened.");
    }

    public static void OpenMarket() => OpenUrl(DataBase.Instance.OpenUrls.url_stroe);

    public static void OpenFanPage()
    {
        var links = DataBase.Instance.OpenUrls;
        OpenUrl(SocialManager.Instance.IsFBAppInstalled() ? links.url_fan_page_app : links.url_fan_page_http);
    }
}
