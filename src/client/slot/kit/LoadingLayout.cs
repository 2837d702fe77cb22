namespace Talvoro.Client;

/// <summary>
/// Where a title's loading screen stands its logo, its gauge and its line, and how the gauge fills. The gauge is the title's
/// picture "loading_title_gauge" with, inside it, "loading_title_gauge_fill" uncovered as the load goes on, and a rider
/// "loading_title_gauge_rider" on the fill's front when the title draws one. Positions are of the middles, from the screen's.
/// </summary>
public sealed partial record LoadingLayout
{
    public Vector2 Logo { get; init; } = new(0, 110);

    public float LogoScale { get; init; } = 1;

    public Vector2 Gauge { get; init; } = new(0, -400);

    public Vector2 GaugeSize { get; init; } = new(800, 120);

    /// <summary>The part of the gauge that fills, from the gauge's middle.</summary>
    public Rect Track { get; init; } = Rect.Around(Vector2.Zero, new(700, 40));

    /// <summary>Only left to right and bottom to top carry a rider.</summary>
    public FillDirection Fill { get; init; }

    /// <summary>When above zero, the gauge fills by whole tiles of this many.</summary>
    public int Tiles { get; init; }

    /// <summary>The size of the rider, or none.</summary>
    public Vector2? Rider { get; init; }

    /// <summary>The percentage, from the gauge's middle.</summary>
    public Vector2 Percent { get; init; } = new(0, 70);

    public float PercentSize { get; init; } = 40;

    /// <summary>The line that tells what to play for, from the screen's middle; a narrow one takes two lines.</summary>
    public Vector2 Line { get; init; } = new(0, -262);

    public Vector2 LineSize { get; init; } = new(1180, 52);

    public Color LineInk { get; init; } = Color.White;

    public Color LineRim { get; init; } = Color.Hex(0x1a0630);
}
