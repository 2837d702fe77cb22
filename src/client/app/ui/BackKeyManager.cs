namespace Talvoro.Client;

/// <summary>A scene's stack of back-key responders.</summary>
public sealed class BackKeyManager : SceneSingleton<BackKeyManager>
{
    readonly List<IBackKeyResponse> popups = [];

    public void PushPopup(IBackKeyResponse responder) => popups.Add(responder);

    /// <summary>During a scene change the stack is about to go anyway, and is left as it is.</summary>
    public void RemovePopup(IBackKeyResponse responder)
    {
        if (SceneControll.IsSceneLoaded)
            popups.Remove(responder);
    }

    public void BackKeyResponse() => Top?.BackKeyResponse();

    public void SpaceKeyResponse() => Top?.SpaceKeyResponse();

    IBackKeyResponse? Top => popups.LastOrDefault(responder => responder is not Component component || component.IsAlive());

    protected override void OnUpdate()
    {
        if (Input.KeyPressed(Key.Back))
            BackKeyResponse();
        else if (Input.KeyPressed(Key.Space) && Settings.Platform == "webgl")
            SpaceKeyResponse();
    }
}
