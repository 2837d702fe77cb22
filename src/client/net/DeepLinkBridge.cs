/*
 * Turns links and notification data into key and value pairs and posts them to the server. The
 * native side reports through OnDeeplink, OnNotiData and OnEmpty once Prepare has registered this
 * listener. SendToServer holds pairs back in savedDic while there is no game token, and
 * CheckAndSendDic must be called when there is one to send them on.
 */
using Pairs = System.Collections.Generic.OrderedDictionary<string, string>;

namespace Talvoro.Client;

/// <summary>Passes the data with which the app was opened to the server, as soon as there is a token.</summary>
public sealed class DeepLinkBridge : SceneSingleton<DeepLinkBridge>, INativeListener
{
    const string TargetKey = "target_url";

    /// <summary>What a notification carries for its own display and delivery.</summary>
    static readonly string[] SkippedPrefixes = ["title", "message", "onNotice", "collapse_key", "google.", "android."];

    readonly Queue<Pairs> savedDic = new();
    Action<string>? DeepLinkCallback;

    public static Pairs ListToDict(string items)
    {
        Pairs pairs = [];
        foreach (var item in items.Split('&').Where(item => !SkippedPrefixes.Any(prefix => item.StartsWith(prefix, StringComparison.Ordinal))))
        {
            // An item without an equals sign is skipped, and the first of two equal keys wins:
            // a=1&b&a=2 gives only a=1.
            if (item.Split('=') is [var key, var value, ..])
                pairs.TryAdd(key, value);
        }

        return pairs;
    }

    /// <summary>Asks the native side for what is pending. The callback sees a link before it is parsed.</summary>
    public void Prepare(Action<string>? onLink)
    {
        DeepLinkCallback = onLink;
        Game.Service<INativeBridge>().OnReadyListener(this);
    }

    public void CheckAndSendDic()
    {
        // The count is taken before the loop because SendToServer puts the pairs back while the
        // token is still empty; looping until the queue is empty would then never end.
        for (var waiting = savedDic.Count; waiting > 0; waiting--)
            SendToServer(savedDic.Dequeue());
    }

    public void SendToServer(Pairs pairs)
    {
        if (TokenManager.Instance.gameToken == "")
        {
            savedDic.Enqueue(pairs);
            return;
        }

        // Fixed at sending, so the reply is judged by the scene in which the request was made.
        var isPlaying = SceneControll.currentScene is SceneControll.Scene.SCENE_LOBBY or SceneControll.Scene.SCENE_SLOT;
        NetworkManager.Instance.Request(
            isPlaying ? NetworkApis.onLobbyDeeplink : NetworkApis.lobbyDeeplink, Json.Write(pairs), OnReply, mode: NetworkManager.CommonErrorHandle.None);

        void OnReply(string text)
        {
            if (isPlaying && CommonUtil.FromJson<DeeplinkResult>(text) is { result: true })
                UserInfoBase.Instance.UpdateInboxData();
        }
    }

    public void OnDeeplink(string link)
    {
        DeepLinkCallback?.Invoke(link);
        // The target is cut out whole, since ListToDict would break it up at its own ampersands. A
        // link ending in ?target_url=a&b=c makes two requests: one with a&b=c as the target, then
        // one with target_url=a and b=c.
        if (link.Split(TargetKey + "=") is [_, var target, ..])
            SendToServer(new Pairs { [TargetKey] = target });
        if (link.Split('?') is [_, var query, ..])
            SendToServer(ListToDict(query));
    }

    public void OnNotiData(string data) => SendToServer(ListToDict(data));

    public void OnEmpty() => DeepLinkCallback = null;

    protected override void Init() => Node.KeepAcrossScenes();
}
