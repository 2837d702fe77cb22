namespace Talvoro.Runtime;

/// <summary>A named region of a picture, in its pixels from the top left.</summary>
public sealed record SpriteFrame(string Name, Picture Picture, int X, int Y, int Width, int Height)
{
    /// <summary>The natural size in design pixels; soft art is baked smaller than it is drawn.</summary>
    public Vector2 Size { get; init; } = new(Width, Height);

    /// <summary>The edges that keep their size when the sprite is sliced, in design pixels.</summary>
    public Borders Borders { get; init; }

    public static SpriteFrame Whole(Picture picture) => new(picture.Name, picture, 0, 0, picture.Width, picture.Height);
}

public readonly record struct Borders(float Left, float Top, float Right, float Bottom);
