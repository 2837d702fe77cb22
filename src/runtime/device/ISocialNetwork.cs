namespace Talvoro.Runtime;

/// <summary>The social network's kit. Its answers come on a later frame, and it keeps its login between runs.</summary>
public interface ISocialNetwork
{
    bool IsInitialized { get; }

    /// <summary>Null while nobody is logged in.</summary>
    SocialToken? Token { get; }

    /// <summary>The last callback is told whenever the kit hides the game (false) or shows it again.</summary>
    void Initialize(string appId, string clientToken, Action completed, Action<bool> visibilityChanged);

    /// <summary>Reports that the game is in use.</summary>
    void ActivateApp();

    void RequestDeferredAppLink();

    /// <summary>Asks the player to log in. The kit may answer with no result at all.</summary>
    void LogIn(IReadOnlyList<string> permissions, Action<SocialResult?> answered);

    /// <summary>Asks the player who is logged in to let the game post for them.</summary>
    void LogInToPublish(Action<SocialResult?> answered);

    void LogOut();

    /// <summary>Reads a path of the network's graph, such as "/me" or "/me/permissions/email".</summary>
    void Query(string path, Action<SocialResult?> answered);

    /// <summary>Lets the player send a message to friends who pass the filters. It always answers.</summary>
    void SendAppRequest(string title, string message, IReadOnlyList<string> filters, string data, Action<SocialResult> answered);

    /// <summary>Lets the player post a link. The result holds "posted" if they did.</summary>
    void ShareLink(string link, Action<SocialResult> answered);

    bool IsAppInstalled(string package);
}

public sealed record SocialToken(string UserId, string Text, IReadOnlyList<string> Permissions);

/// <summary>An answer of the social network: JSON, unless it was cancelled or has an error.</summary>
public sealed record SocialResult(string Json = "", string Error = "", bool Cancelled = false);
