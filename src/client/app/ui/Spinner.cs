namespace Talvoro.Client;

/// <summary>Turns a sprite that looks the same after half a turn.</summary>
public abstract class Spinner : Component
{
    public required Node sprLoading;

    /// <summary>Degrees a second, clockwise.</summary>
    public int rotSpd = 300;

    float rot;

    protected void Turn()
    {
        rot -= rotSpd * Time.Delta;
        if (rot < -180)
            rot += 180;
        sprLoading.Rotation = rot;
    }
}
