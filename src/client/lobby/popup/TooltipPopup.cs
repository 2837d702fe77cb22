namespace Talvoro.Client;

/// <summary>A bubble with an arrow, sized to its text. A tap anywhere closes it.</summary>
public sealed class TooltipPopup : PopupBase
{
    const int MIN_WIDTH = 400;
    const int MIN_HEIGHT = 160;
    const int OFFSET = 20;
    const int ArrowLift = 4;

    /// <summary>How far towards a corner the arrow sits, as a part of the half width.</summary>
    const float ArrowReach = 0.7f;

    public required Node widget;
    public required Sprite edge;
    public required Sprite frame;
    public required Label textLabel;

    /// <summary>Where the arrow sits.</summary>
    public enum TooltipType
    {
        TOP_LEFT,
        TOP_CENTER,
        TOP_RIGHT,
    }

    public override void Created()
    {
        InitBeforeShow();
        PushStack();
    }

    public void Show(string text, float x, float y, TooltipType type)
    {
        widget.Position = new Vector2(x, y);
        textLabel.Text = text;
        var width = Math.Max(MIN_WIDTH, (int)textLabel.Width + OFFSET);
        var height = Math.Max(MIN_HEIGHT, (int)textLabel.Height + OFFSET);
        frame.Size = new Vector2(width, height);
        edge.At(width / 2 * ArrowReach * (type - TooltipType.TOP_CENTER), height / 2 + ArrowLift);
    }

    public void OnTooltipClick() => Close(false);
}
