using System.Text.Json;

namespace Talvoro.Device;

/// <summary>A member of the made-up social network, with the access token that the game server expects of them.</summary>
public sealed record SocialMember(string Id, string Name, string AccessToken);

/// <summary>A social network of a few practice identities. Nothing leaves the machine.</summary>
public sealed class StandInSocialNetwork(IReadOnlyList<SocialMember> members) : ISocialNetwork
{
    const string LoginKey = "socialLogin";
    const string PermissionsPath = "/me/permissions/";
    const string PublishPermission = "publish_actions";

    static readonly SocialResult Cancelled = new(Cancelled: true);

    Action<bool>? onVisibilityChanged;

    public bool IsInitialized { get; private set; }

    public SocialToken? Token { get; private set; }

    /// <summary>Results that the next logins get in place of the sheet; a null one is a login with no result.</summary>
    public Queue<SocialResult?> LoginFaults { get; } = new();

    /// <summary>While it is not empty, every query fails with it.</summary>
    public string QueryError { get; set; } = "";

    /// <summary>The calls that would only have been reported to the network.</summary>
    public List<string> Recorded { get; } = [];

    static IProtectedStorage Storage => Game.Service<IProtectedStorage>();

    public void Initialize(string appId, string clientToken, Action completed, Action<bool> visibilityChanged) => Game.Current.Post(() =>
    {
        if (Storage.Get(LoginKey).Split(' ') is [var id, .. var permissions] && Find(id) is { } member)
            Token = new SocialToken(member.Id, member.AccessToken, permissions);
        IsInitialized = true;
        onVisibilityChanged = visibilityChanged;
        completed();
    });

    /// <summary>Reports that a dialog of the network has covered or uncovered the game. The stand-in never does so by itself.</summary>
    public void ReportVisibility(bool shown) => Game.Current.Post(() => onVisibilityChanged?.Invoke(shown));

    public void ActivateApp() => Recorded.Add(nameof(ActivateApp));

    public void RequestDeferredAppLink() => Recorded.Add(nameof(RequestDeferredAppLink));

    public void LogIn(IReadOnlyList<string> permissions, Action<SocialResult?> answered)
    {
        if (LoginFaults.TryDequeue(out var fault))
        {
            Answer(answered, fault);
            return;
        }

        SocialSheet.Show("LOG IN", "Choose a practice identity. No real network is involved.", [.. members.Select(member => member.Name)], chosen =>
        {
            if (chosen is { } index)
                Keep(members[index], permissions);
            answered(chosen is null ? Cancelled : new SocialResult());
        });
    }

    public void LogInToPublish(Action<SocialResult?> answered)
    {
        if (Token is not { } token || Find(token.UserId) is not { } me)
        {
            Answer(answered, new SocialResult(Error: "Nobody is logged in."));
            return;
        }

        SocialSheet.Show("PERMISSION", $"May the game post stories for {me.Name}?", ["ALLOW"], chosen =>
        {
            if (chosen is not null)
                Keep(me, [.. token.Permissions.Union([PublishPermission])]);
            answered(chosen is null ? Cancelled : new SocialResult());
        });
    }

    public void LogOut()
    {
        Token = null;
        Storage.Delete(LoginKey);
    }

    public void Query(string path, Action<SocialResult?> answered) =>
        Answer(answered, QueryError == "" && Read(path) is { } found
            ? new SocialResult(JsonSerializer.Serialize(found))
            : new SocialResult(Error: QueryError == "" ? $"Nothing can be read at {path}." : QueryError));

    public void SendAppRequest(string title, string message, IReadOnlyList<string> filters, string data, Action<SocialResult> answered) =>
        SocialSheet.Show(title, message, ["SEND"], chosen =>
        {
            if (chosen is not null)
                Recorded.Add($"{data}: {message}");
            answered(chosen is null ? Cancelled : new SocialResult());
        });

    public void ShareLink(string link, Action<SocialResult> answered) =>
        // The story goes out as its card, as a network shows a shared link; the link itself is the network's to keep.
        SocialSheet.Show("SHARE", "Post this story for your practice friends?", ["POST"], picture: "social_story", answered: chosen =>
        {
            if (chosen is not null)
                Recorded.Add($"share: {link}");
            answered(chosen is null ? Cancelled : new SocialResult("""{"posted":true}"""));
        });

    public bool IsAppInstalled(string package) => false;

    static void Answer(Action<SocialResult?> answered, SocialResult? result) => Game.Current.Post(() => answered(result));

    SocialMember? Find(string id) => members.FirstOrDefault(member => member.Id == id);

    object? Read(string path)
    {
        if (Token is not { } token || Find(token.UserId) is not { } me)
            return null;
        if (!path.StartsWith(PermissionsPath, StringComparison.Ordinal))
            return path == "/me" ? new { id = me.Id, name = me.Name } : null;

        var permission = Uri.UnescapeDataString(path[PermissionsPath.Length..]);
        return new { data = new[] { new { permission, status = token.Permissions.Contains(permission) ? "granted" : "declined" } } };
    }

    void Keep(SocialMember member, IReadOnlyList<string> permissions)
    {
        Token = new SocialToken(member.Id, member.AccessToken, permissions);
        Storage.Set(LoginKey, string.Join(' ', permissions.Prepend(member.Id)));
    }
}
