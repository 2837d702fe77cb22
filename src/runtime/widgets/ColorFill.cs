namespace Talvoro.Runtime;

/// <summary>A rectangle of plain colour: a dimmer, a caret, a rule.</summary>
public sealed class ColorFill : Widget
{
    public ColorFill(Color color, float width, float height)
    {
        Color = color;
        Size = new Vector2(width, height);
    }

    /// <summary>The colour at the bottom edge, if it differs from the top's.</summary>
    public Color? BottomColor { get; set; }

    /// <summary>Covers a screen of any width, with room to spare for a popup that springs open.</summary>
    public static ColorFill FullScreen(Color color) => new(color, Screen.MaxWidth * 4, Screen.Height * 4);

    protected internal override void Draw(Canvas canvas) => canvas.Fill(Bounds, Color, BottomColor ?? Color);
}
