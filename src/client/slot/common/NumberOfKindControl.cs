namespace Talvoro.Client;

/// <summary>The "five of a kind" banner of the engine's slots, with its share button.</summary>
public class NumberOfKindControl : Component
{
    /// <summary>How far the banner reaches in from the screen's right edge at rest, and the least it shrinks to stand beside the reels.</summary>
    const float Reach = 400, Gap = 10, LeastScale = 0.6f;

    public required List<NumberInfo> list;
    public required Button btnShare;

    int shareType;

    /// <summary>Chooses the lettering for a slot with that many reels.</summary>
    public void SetReelCount(int reelCount)
    {
        shareType = list.FindLast(entry => entry.reelCount == reelCount)?.shareType ?? 0;
        foreach (var entry in list)
            entry.activeObject.SetActive(entry.reelCount == reelCount);
    }

    /// <summary>Shows nothing for a reel count that has no lettering. It stands beside the cells that won, shrunk if need be.</summary>
    public void Show()
    {
        if (shareType <= 0)
            return;

        var cells = Scenes.FindAll<InView>().Where(view => view.IsShown && view.kind == InView.Kind.WinningCell)
            .Select(view => view.Area.Transformed(view.Node.WorldMatrix).Right).DefaultIfEmpty(float.MinValue).Max();
        Node.Scale = new(Math.Clamp((Screen.Right - Gap - cells) / Reach, LeastScale, 1));
        SetActive(true);
    }

    public void OnClickShare()
    {
        btnShare.IsEnabled = false;
        if (shareType > 0)
            FeedShare.Call(shareType);
    }

    /// <summary>The end of the closing animation.</summary>
    public void OnCloseComplete() => SetActive(false);

    protected override void OnWake()
    {
        if (SlotScreen.IsNarrow)
            Node.WorldPosition = Node.WorldPosition with { X = Screen.Right };
    }

    protected override void OnEnable() => btnShare.IsEnabled = true;

    public sealed record NumberInfo(int reelCount, Node activeObject, int shareType);
}
