namespace Talvoro.Client;

/// <summary>
/// Makes, shows and removes popups. Global ones wait in a queue of which only the head is on screen; in-game ones and the tooltip
/// bypass it. A caller creates a popup, fills it, and then calls the popup's own ShowPopup.
/// </summary>
public sealed partial class PopupManager : SceneSingleton<PopupManager>
{
    public const int POPUP_TYPE_GLOBAL = 1;
    public const int POPUP_TYPE_INGAME = 2;
    public const int POPUP_TYPE_TOOLTIP = 3;

    /// <summary>Panel orders. The popup spinner belongs above them all.</summary>
    public const int InGameOrder = 100, GlobalOrder = 200, AlertOrder = 250, TooltipOrder = 300;

    const float DimAlpha = 180 / 255f;
    const int DimDepth = -1000;

    readonly List<PopupBase> popupList = [];
    uint popupIndex;
    TooltipPopup? tooltip;

    /// <summary>The global popups, from the one on screen to the last in line.</summary>
    public IReadOnlyList<PopupBase> Queue => popupList;

    /// <param name="first">Goes next, straight after the popup that is on screen.</param>
    public PopupBase CreatePopup(string path, bool bBgDim = true, bool first = false)
    {
        var popup = Make<PopupBase>(path, nameof(CreatePopup));
        popupIndex++;
        return Enqueue(popup.Named(path), bBgDim, first);
    }

    public SimplePopup CreateSimplePopup(bool first = false) =>
        Enqueue(Numbered<SimplePopup>(Popup.SIMPLE_POPUP, nameof(CreateSimplePopup)), dimmed: true, first);

    /// <summary>
    /// A simple popup that cannot wait for its turn: it takes the head of the queue and opens above whatever is on screen, which
    /// stays open beneath it and is the head again once it has gone.
    /// </summary>
    public SimplePopup CreateAlertPopup()
    {
        var popup = Numbered<SimplePopup>(Popup.SIMPLE_POPUP, nameof(CreateSimplePopup));
        Prepare(popup, POPUP_TYPE_GLOBAL, AlertOrder, dimmed: true);
        popupList.Insert(0, popup);
        return popup;
    }

    /// <summary>Null when there is no such template.</summary>
    public PopupBase? CreateBuiltInPopup(string path, bool first = false) =>
        Templates.Exists(path) ? Enqueue(Numbered<PopupBase>(path, nameof(CreateBuiltInPopup)), dimmed: false, first, keepOwnLayer: true) : null;

    public PopupBase CreateInGamePopup(string path, bool bBgDim = true) =>
        Prepare(Numbered<PopupBase>(path, nameof(CreateInGamePopup)), POPUP_TYPE_INGAME, InGameOrder, bBgDim);

    /// <summary>The tooltip is on screen from the start, and replaces any earlier one.</summary>
    public TooltipPopup CreateTooltip()
    {
        if (tooltip.IsAlive())
            RemovePopup(tooltip);

        tooltip = Make<TooltipPopup>(Popup.TOOLTIP, nameof(CreateTooltip)).Named(Popup.TOOLTIP);
        tooltip.popupType = POPUP_TYPE_TOOLTIP;
        tooltip.Node.GetOrAdd<Panel>().Order = TooltipOrder;
        tooltip.Created();
        return tooltip;
    }

    /// <summary>Creates and shows a dimmed global popup that needs no filling.</summary>
    public PopupBase Open(string path, Action? onClosed = null, bool atLobbyInit = false)
    {
        var popup = CreatePopup(path);
        popup.ShowPopup(onClosed, atLobbyInit);
        return popup;
    }

    /// <summary>Queues the notices of a position; the callback runs when the last has closed, or at once if there are none.</summary>
    public void ShowNoticePopup(NoticePositionType position, Action? onComplete = null)
    {
        var notices = DataBase.Instance.GetNoticeInfos(position);
        if (notices.Count == 0)
            onComplete?.Invoke();
        for (var i = 0; i < notices.Count; i++)
            ((NoticePopup)CreateBuiltInPopup(Popup.NOTICE_POPUP)!).SetInfoAndShow(notices[i], i == notices.Count - 1 ? onComplete : null);
    }

    /// <summary>Shows the popup now, unless it is a global one that has to wait for its turn.</summary>
    public void ShowPopup(PopupBase popup)
    {
        if (popup.Node.Active || (popup.popupType == POPUP_TYPE_GLOBAL && popupList.FirstOrDefault() != popup))
            return;

        SlotBase.Instance?.PauseGame();
        PopLoading.ShowLoading();
        popup.SetActive(true);
        popup.OpenPopup();
    }

    public void RemovePopup(PopupBase popup)
    {
        var wasHead = popupList.FirstOrDefault() == popup;
        popupList.Remove(popup);
        popup.Node.Destroy();
        if (wasHead && popupList is [var next, ..])
            ShowPopup(next);

        PopLoading.HideLoading();
        if (popupList.Count == 0)
            SlotBase.Instance?.ResumeGame();
    }

    public void OnOpenPopupCompleted() => PopLoading.HideLoading();

    public void ClosePopupStarted() => PopLoading.ShowLoading();

    protected override void Init()
    {
        Node.KeepAcrossScenes();

        // A popup that goes with its scene in mid-animation never gets to take the spinner down.
        Scenes.Unloaded += _ =>
        {
            popupList.Clear();
            PopLoading.HideLoading();
        };
    }

    static T Make<T>(string path, string maker) where T : PopupBase
    {
        if (string.IsNullOrEmpty(path))
            throw new ArgumentException($"# PopupManager.{maker} : Prefab Name is Null or Empty!");
        if (!Templates.Exists(path))
            throw new ArgumentException($"# PopupManager.{maker} : Prefab({path}) is Null!");

        var node = Templates.Find(path)!.Build();
        return Scenes.Add(node.Get<T>() ?? throw new InvalidOperationException($"# PopupManager.{maker} : Prefab Instance is Null!"));
    }

    static T Prepare<T>(T popup, int type, int order, bool dimmed, bool keepOwnLayer = false) where T : PopupBase
    {
        popup.SetActive(false);
        popup.popupType = type;
        popup.Node.GetOrAdd<Panel>().Order = order;

        // The kit's dialogs bring their own layer, which the caller's choice dims or clears like a made one. Undimmed, it
        // still keeps taps from the scene. A built-in popup keeps its layer as it was drawn.
        var alpha = dimmed ? DimAlpha : 0;
        if (popup.Node.Child("Dimmer")?.Get<ColorFill>() is not { } layer)
            popup.Node.Add(Kit.Dimmer().Tinted(Palette.Dim.WithAlpha(alpha)).AtDepth(DimDepth));
        else if (!keepOwnLayer)
            layer.Color = layer.Color.WithAlpha(alpha);
        popup.Created();
        return popup;
    }

    T Numbered<T>(string path, string maker) where T : PopupBase => Make<T>(path, maker).Named($"{path}_{popupIndex++}");

    T Enqueue<T>(T popup, bool dimmed, bool first, bool keepOwnLayer = false) where T : PopupBase
    {
        Prepare(popup, POPUP_TYPE_GLOBAL, GlobalOrder, dimmed, keepOwnLayer);
        popupList.Insert(first ? Math.Min(1, popupList.Count) : popupList.Count, popup);
        return popup;
    }
}
