namespace Talvoro.Runtime;

/// <summary>The design space: 1080 high, origin in the centre, y up.</summary>
public static class Screen
{
    public const float Height = 1080;
    public const float MinWidth = Height * 4 / 3;
    public const float MaxWidth = Height * 21 / 9;
    public const float Top = Height / 2;
    public const float Bottom = -Top;

    public static float Width => WidthFor(Game.Current.Setup.WindowSize);

    public static float Ratio => Width / Height;

    public static float Left => -Width / 2;

    public static float Right => Width / 2;

    public static Vector2 Size => new(Width, Height);

    /// <summary>Asks the host to keep the display on although nobody touches the game.</summary>
    public static bool NeverSleep
    {
        get => Game.Shared<Display>().NeverSleep;
        set => Game.Shared<Display>().NeverSleep = value;
    }

    public static float WidthFor((int Width, int Height) window) =>
        Math.Clamp(MathF.Round(Height * window.Width / window.Height), MinWidth, MaxWidth);

    sealed class Display
    {
        public bool NeverSleep;
    }
}
