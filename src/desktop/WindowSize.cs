namespace Talvoro.Desktop;

/// <summary>A size in pixels, written as it is typed on the command line, so that the help shows a default as 1280x720.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    public static implicit operator (int Width, int Height)(WindowSize size) => (size.Width, size.Height);

    public override string ToString() => $"{Width}x{Height}";
}
