namespace Talvoro.Client;

public sealed partial class TopPannel
{
    /// <summary>Also a slot's answer to the back key.</summary>
    public void OnClickToLobby()
    {
        if (SlotBase.Instance is null or { IsSpinReady: true })
            LoadLobby();
    }

    static void LoadLobby() => SceneControll.LoadScene(SceneControll.SCENE_LOBBY);
}
