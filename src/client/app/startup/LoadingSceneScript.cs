/*
 * Fills one bar from two loads: a frame after the start LoadBundle asks SceneControll for the
 * bundle, and its completion starts LoadScene, which polls the scene's load until it is done. Both
 * report through Show, which keeps the last fraction so that OnUpdate can carry it over to another
 * gauge. When the bundle cannot be had, Fail ends the effect and offers the way back to the lobby.
 */
namespace Talvoro.Client;

/// <summary>The scene between scenes. Half of its bar is for a slot's bundle, half for the scene itself.</summary>
public sealed class LoadingSceneScript : Component
{
    const int BundleRetries = 2;
    const float BundleShare = 0.5f;

    public required Label labelPer;
    public required ProgressBar progress;
    public required Node goLogo;

    EnterSlotEffect? enterSlotEffect;
    float progressVal;

    protected override void OnStart()
    {
        if (SceneControll.prevScene == SceneControll.Scene.SCENE_LOBBY)
            enterSlotEffect = Scenes.Find<EnterSlotEffect>();
        enterSlotEffect?.StartLoading();
        goLogo.SetActive(enterSlotEffect is null);

        Show(0);
        After(Wait.Frame, () => LoadBundle(retries: 0));
    }

    protected override void OnDestroy() => EndEffect();

    /// <summary>A title's loading art that brings a gauge of its own shows the progress there, in place of the scene's bar.</summary>
    protected override void OnUpdate()
    {
        // Once swapped, progress is the gauge's own bar, so later frames stop here.
        if (enterSlotEffect.IfAlive()?.Gauge is not { } gauge || gauge.bar == progress)
            return;

        progress.Node.SetActive(false);
        (progress, labelPer) = (gauge.bar, gauge.percent);
        Show(progressVal);
    }

    /// <summary>
    /// With no bundle to fetch, SceneControll completes at once and the bar starts its second half
    /// without passing through the first.
    /// </summary>
    void LoadBundle(int retries) => SceneControll.LoadFromCache(
        onProgress: fraction => Show(fraction * BundleShare),
        onComplete: () => this.IfAlive()?.StartSequence(LoadScene()),
        onError: _ =>
        {
            if (!this.IsAlive())
                return;

            // Retries counts 0, 1, 2, so the third failure in a row is the one that gives up.
            if (retries < BundleRetries)
                LoadBundle(retries + 1);
            else
                Fail();
        });

    Steps LoadScene()
    {
        var load = SceneControll.LoadNextScene();
        while (!load.IsDone)
        {
            // A scene that is 0.5 loaded shows as 0.75.
            Show(float.Lerp(BundleShare, 1, load.Progress));
            yield return Wait.Frame;
        }
    }

    void Fail()
    {
        Loading.HideLoading();
        EndEffect();
        var popup = PopupManager.Instance.CreateSimplePopup(first: true);
        popup.ShowPopup(
            ConnectionLost.Title, "Something went wrong!\nPlease try again", SimplePopupType.OK_BTN,
            popup.Hide, () => SceneControll.LoadScene(SceneControll.SCENE_LOBBY));
    }

    void EndEffect()
    {
        enterSlotEffect.IfAlive()?.CompleteLoading();
        // Cleared so that OnDestroy, coming after Fail, does not complete the effect twice.
        enterSlotEffect = null;
    }

    void Show(float fraction)
    {
        progressVal = fraction;
        labelPer.SetNumber(fraction, "#0%");
        progress.Value = fraction;
    }
}
