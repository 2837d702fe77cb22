namespace Talvoro.Client;

/// <summary>Shows how much of a vertical list is in view, and which part. It is hidden while everything fits.</summary>
sealed class ScrollMark(ScrollView view, Sprite thumb, float height) : Component
{
    const float ShortestThumb = 48;

    protected override void OnWake() => Node.Add(thumb);

    protected override void OnLateUpdate()
    {
        var (min, max) = view.Range;
        thumb.Enabled = max - min > 1;
        if (!thumb.Enabled)
            return;

        thumb.Height = Math.Max(ShortestThumb, height * height / (height + max - min));
        thumb.Node.Y = (height - thumb.Height) * (0.5f - Math.Clamp((view.Offset - min) / (max - min), 0, 1));
    }
}
