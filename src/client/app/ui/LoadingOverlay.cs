namespace Talvoro.Client;

/// <summary>A blocking spinner that outlives scenes, made from the template that bears its class's name.</summary>
public abstract class LoadingOverlay<T> : Spinner where T : LoadingOverlay<T>
{
    public required Node container;

    /// <summary>Seconds after which it hides itself, so that a lost answer never blocks the app for good.</summary>
    public float showMax = 120;

    double showTime;

    public static T Instance => Held.Live.IfAlive() ?? (Held.Live = Create());

    public bool isShow => container.Active;

    static Holder Held => Game.Shared<Holder>();

    public static void ShowLoading() => Instance.Show();

    public static void HideLoading() => Held.Live.IfAlive()?.Hide();

    public void Show()
    {
        showTime = Time.Now;
        container.SetActive(true);
    }

    public void Hide() => container.SetActive(false);

    protected override void OnUpdate()
    {
        if (!isShow)
            return;

        Turn();
        if (Time.Now - showTime > showMax)
            Hide();
    }

    static T Create()
    {
        var overlay = Templates.Find(typeof(T).Name)!.Instantiate<T>();
        overlay.Node.KeepAcrossScenes();
        return overlay;
    }

    sealed class Holder
    {
        public T? Live;
    }
}
