namespace Talvoro.Client;

/// <summary>What differs from one deployment to the next. The host reads it from a file and the environment, and provides it.</summary>
public sealed record ClientSettings
{
    public static ClientSettings Current => Game.Service<ClientSettings>();

    /// <summary>Serves the version and configuration files, such as "https://content.example.com".</summary>
    public string ContentHost { get; init; } = "";

    /// <summary>Scheme and host of the broadcast socket: "wss://...", or "ws://..." on this machine.</summary>
    public string SocketAddress { get; init; } = "";

    /// <summary>Identifies the client to the game server and the log server.</summary>
    public string ClientKey { get; init; } = "";

    /// <summary>Encrypts device ids and purchase payloads; shared with the game server.</summary>
    public string AppKey { get; init; } = "";

    /// <summary>Serves the social network's profile pictures. The content host does, unless another is set.</summary>
    public string SocialPictureHost { get => field == "" ? ContentHost : field; init; } = "";

    public string PushAppId { get; init; } = "";

    public string SocialAppId { get; init; } = "";

    public string SocialClientToken { get; init; } = "";

    /// <summary>The package name of the social network's own app.</summary>
    public string SocialAppPackage { get; init; } = "";

    public string AttributionAppToken { get; init; } = "";

    /// <summary>The attribution service's token for each event name. An event without one is sent under its name.</summary>
    public Dictionary<string, string> AttributionEventTokens { get; init; } = [];

    public string StoreLink { get; init; } = "market://details?id=com.quellarn.talvoro";

    public string FanPageAppLink { get; init; } = "fb://page?id=0";

    public string FanPageWebLink { get; init; } = "https://talvoro.example/community";

    public string PolicyLink { get; init; } = "https://talvoro.example/privacy";

    public string TermsLink { get; init; } = "https://talvoro.example/terms";

    /// <summary>Whether the socket address is encrypted, or never leaves this machine.</summary>
    public bool HasSafeSocketAddress =>
        Uri.TryCreate(SocketAddress, UriKind.Absolute, out var address) && (address.Scheme == "wss" || address is { Scheme: "ws", IsLoopback: true });

    /// <summary>The link, if it is a web address or has the scheme of the store or the fan page; else null.</summary>
    public Uri? OpenableLink(string? link)
    {
        if (!Uri.TryCreate(link, UriKind.Absolute, out var address))
            return null;

        return address.Scheme is "http" or "https" || HasScheme(StoreLink) || HasScheme(FanPageAppLink) ? address : null;

        bool HasScheme(string configured) => configured.StartsWith(address.Scheme + ":", StringComparison.OrdinalIgnoreCase);
    }
}
