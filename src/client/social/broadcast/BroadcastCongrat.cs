namespace Talvoro.Client;

/// <summary>
/// Keeps the congratulations that the player receives, and shows them in a burst after a big moment: a window of limited length
/// and count, then the number of those that did not fit.
/// </summary>
public sealed class BroadcastCongrat : Component
{
    public required BroadcastCongratItem[] items;
    public required Node remainSummary;
    public required Label remainCount;

    public float itemDelay = 0.2f;
    public float itemShowTime = 1.5f;
    public float showDelay = 3;
    public float maxTime = 10;
    public int maxCount = 12;
    public int maxDataCount = 1024;

    readonly Queue<WebsocketDataModel> dataQueue = [];
    readonly HCoroutineRunner runner = new();
    Sequence? timer;
    bool listen;
    int reservedCount;
    int showCount;

    public void InitControls() => Array.ForEach(items, ReturnItem);

    public void InsertData(WebsocketDataModel message)
    {
        if (dataQueue.Count >= maxDataCount)
            dataQueue.Dequeue();

        dataQueue.Enqueue(message);
        if (listen)
            ReserveItem(dataQueue.Dequeue());
    }

    public void ShowWithDelay(float delay)
    {
        if (!runner.Running && !listen)
            runner.Add(delay);
        runner.Add(StartShow);
        StartRunner();
    }

    static void ReturnItem(BroadcastCongratItem item) => item.SetActive(false);

    BroadcastCongratItem? GetEmptyItem() => Array.Find(items, item => !item.IsShowing);

    bool HasEmptyItem() => GetEmptyItem() is not null;

    /// <summary>A place is free, and no feature or dialog has the screen.</summary>
    bool IsClear() => HasEmptyItem() && !SlotScreen.IsFeatureOnStage && !IsDialogOpen;

    /// <summary>A dialog of the popup queue is open: what is on the screen lies under its dim, and the congratulations keep out of it.</summary>
    static bool IsDialogOpen => PopupManager.IsInit && PopupManager.Instance.Queue is [{ Node.Active: true }, ..];

    /// <summary>How long those on show take to fade when a dialog opens over them, and to come back after it.</summary>
    const float FadeSeconds = 0.2f;

    protected override void OnLateUpdate()
    {
        var step = Time.Delta / FadeSeconds;
        Node.Alpha = IsDialogOpen ? Math.Max(0, Node.Alpha - step) : Math.Min(1, Node.Alpha + step);
    }

    void StartRunner()
    {
        if (!runner.Running)
            runner.StartCoroutine(runner.Clear);
    }

    void StartShow()
    {
        timer?.Stop();
        (listen, reservedCount, showCount) = (true, 0, 0);
        timer = After(maxTime, StopShow);
        while (listen && dataQueue.TryDequeue(out var message))
            ReserveItem(message);
    }

    void StopShow()
    {
        timer?.Stop();
        listen = false;
    }

    void ReserveItem(WebsocketDataModel message)
    {
        if (++reservedCount >= maxCount)
            listen = false;

        runner.Add(Wait.Until(IsClear));
        runner.Add(() => ShowItem(message));
        runner.Add(itemDelay);
        StartRunner();
    }

    void ShowItem(WebsocketDataModel message)
    {
        if (GetEmptyItem() is { } item)
        {
            item.SetActive(true);
            item.SetData(message);
            After(itemShowTime, () => ReturnItem(item));
        }

        if (++showCount < maxCount || reservedCount < maxCount)
            return;

        runner.Add(Wait.Until(HasEmptyItem));
        runner.Add(ShowSummary());
        StopShow();
    }

    Steps ShowSummary()
    {
        if (dataQueue.Count == 0)
            yield break;

        remainCount.SetNumber(dataQueue.Count, "0");
        dataQueue.Clear();
        remainSummary.Position = (GetEmptyItem() ?? items[0]).Node.Position;
        remainSummary.SetActive(true);
        yield return Wait.Seconds(itemShowTime);
        remainSummary.SetActive(false);
    }
}
