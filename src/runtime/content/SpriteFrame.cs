namespace Talvoro.Runtime;

/// <summary>A named region of a picture, in its pixels from the top left.</summary>
public sealed record SpriteFrame(string Name, Picture Picture, int X, int Y, int Width, int Height)
{
    /// <summary>The natural size in design pixels; soft art is baked smaller than it is drawn.</summary>
    public Vector2 Size { get; init; } = new(Width, Height);

    /// <summary>The edges that keep their size when the sprite is sliced, in design pixels.</summary>
    public Borders Borders { get; init; }

    /// <summary>The region as fractions of the picture. Rows count downwards, so its top is less than its bottom.</summary>
    public Rect Texels =>
        new((float)X / Picture.Width, (float)(Y + Height) / Picture.Height, (float)(X + Width) / Picture.Width, (float)Y / Picture.Height);

    public static SpriteFrame Whole(Picture picture) => new(picture.Name, picture, 0, 0, picture.Width, picture.Height);
}

public readonly record struct Borders(float Left, float Top, float Right, float Bottom);
