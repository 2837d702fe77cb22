namespace Talvoro.Titles.Shared;

/// <summary>Points a beam that hangs straight down at a cell of the grid: its turn in degrees, and its length as a multiple of its own.</summary>
public readonly record struct BeamAim(float angle, float yScale)
{
    /// <summary>Shows the beam afresh, so that its animation starts again.</summary>
    public void Fire(Node beam)
    {
        beam.SetActive(false);
        (beam.Rotation, beam.Scale) = (angle, new Vector2(1, yScale));
        beam.SetActive(true);
    }
}
