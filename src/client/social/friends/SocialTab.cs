namespace Talvoro.Client;

/// <summary>A page that fills itself from the data store when it is first shown, behind the waiting indicator.</summary>
public abstract class SocialTab : Component
{
    /// <summary>Loads the rows' pictures one after another.</summary>
    protected readonly HCoroutineRunner runner = new();

    bool isBuilding;

    protected static DataBase Store => DataBase.Instance;

    protected abstract Steps Build();

    protected override void OnStart() => StartSequence(BuildAndLoadPictures());

    // Closing the popup ends the build half-way, which must not leave the indicator up.
    protected override void OnDisable() => EndBuild();

    protected override void OnDestroy()
    {
        runner.StopMainCoroutine();
        runner.Clear();
    }

    Steps BuildAndLoadPictures()
    {
        isBuilding = true;
        Loading.ShowLoading();
        yield return Wait.For(Build());
        runner.StartCoroutine();
        EndBuild();
    }

    void EndBuild()
    {
        if (isBuilding)
            Loading.HideLoading();
        isBuilding = false;
    }
}
