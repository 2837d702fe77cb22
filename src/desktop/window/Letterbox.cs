namespace Talvoro.Desktop;

/// <summary>Where the design space lies in a window of another shape, in window pixels from the top left.</summary>
public readonly record struct Letterbox(int X, int Y, int Width, int Height)
{
    /// <summary>Window pixels to a design pixel.</summary>
    public float Scale => Height / Screen.Height;

    public static Letterbox Fit(Vector2 design, int windowWidth, int windowHeight)
    {
        var scale = Math.Min(windowWidth / design.X, windowHeight / design.Y);
        var (width, height) = (Math.Max(1, (int)MathF.Round(design.X * scale)), Math.Max(1, (int)MathF.Round(design.Y * scale)));
        return new Letterbox((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    public Vector2 ToDesign(int x, int y) => new Vector2(x - X - Width / 2f, Height / 2f - (y - Y)) / Scale;
}
