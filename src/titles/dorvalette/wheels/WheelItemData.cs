namespace Talvoro.Titles.Dorvalette;

/// <summary>One face of a wheel: its value, which a value list may overwrite, its icon and its tint.</summary>
public sealed class WheelItemData
{
    public int value;
    public string iconSprite = "";
    public Color bgColor = Color.White;
    public bool useBgColor;
    public Vector2 scale = Vector2.One;
}
