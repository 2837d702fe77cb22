/*
 * Links the socket's events to two panels that live in the scene. Init subscribes if the socket
 * manager is already up, and OnDestroy takes the same handlers off again. Create makes the panels;
 * until it has run, incoming messages are dropped. Jackpot and VIP level-up news share the like
 * card's queue, while congratulations collect in their own panel until ShowCongrats starts the
 * burst.
 */
namespace Talvoro.Client;

/// <summary>Makes a scene's like card and congratulations panel, and feeds them from the socket while the player wants broadcasts.</summary>
public sealed class BroadcastUIManager : SceneSingleton<BroadcastUIManager>
{
    public const string LikeTemplate = "BroadcastLike";
    public const string CongratTemplate = "BroadcastCongrat";

    BroadcastLike? like;
    BroadcastCongrat? congrat;

    /// <summary>
    /// Read again for each message, so a changed setting counts at once, and news that comes while
    /// it is off is lost rather than queued. The alive check also covers null, which is why callers
    /// may use the field with "!".
    /// </summary>
    bool CheckUseLikeValid => Settings.IsJackpotBroadcastingMessage && like.IsAlive();

    bool CheckUseCongratValid => Settings.IsJackpotBroadcastingMessage && congrat.IsAlive();

    public void Create()
    {
        CreateLike();
        CreateCongrat();
    }

    /// <summary>Shows the congratulations received, by default after the panel's own delay.</summary>
    public void ShowCongrats(float? delay = null)
    {
        if (CheckUseCongratValid)
            congrat!.ShowWithDelay(delay ?? congrat.showDelay);
    }

    protected override void Init()
    {
        if (!WebsocketManager.IsInit)
            return;

        WebsocketManager.Instance.ReceiveJackpotCallback += OnReceiveLike;
        WebsocketManager.Instance.ReceiveVipLevelUpCallback += OnReceiveLike;
        WebsocketManager.Instance.ReceiveCongratCallback += OnReceiveCongrat;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (!WebsocketManager.IsInit)
            return;

        // Without this the socket manager's events would go on holding this object and calling it
        // after its scene has gone.
        WebsocketManager.Instance.ReceiveJackpotCallback -= OnReceiveLike;
        WebsocketManager.Instance.ReceiveVipLevelUpCallback -= OnReceiveLike;
        WebsocketManager.Instance.ReceiveCongratCallback -= OnReceiveCongrat;
    }

    static T? Make<T>(string template) where T : class => ResourceControll.GetRes(template)?.Instantiate<T>(ResourceControll.PopupRoot);

    void CreateLike()
    {
        // A second Create keeps a living card and its queue. If the template is not found the
        // field stays null, and the checks above turn messages away.
        if (!like.IsAlive())
            (like = Make<BroadcastLike>(LikeTemplate))?.InitControls();
    }

    void CreateCongrat()
    {
        if (!congrat.IsAlive())
            (congrat = Make<BroadcastCongrat>(CongratTemplate))?.InitControls();
    }

    void OnReceiveLike(WebsocketDataModel message)
    {
        if (CheckUseLikeValid)
            like!.InsertData(message);
    }

    void OnReceiveCongrat(WebsocketDataModel message)
    {
        if (CheckUseCongratValid)
            congrat!.InsertData(message);
    }
}
