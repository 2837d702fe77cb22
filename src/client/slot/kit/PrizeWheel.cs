namespace Talvoro.Client;

/// <summary>The look of a wheel, whatever turns it: its pin is knocked aside by every sector that passes.</summary>
public sealed class PrizeWheel : Component
{
    const float KnockDegrees = 24;
    const float PinReturnSpeed = 150;

    public required Node disc;

    /// <summary>Each one's up direction runs through the middle of its sector.</summary>
    public required Node[] slices;
    public required Node pin;

    /// <summary>A hidden, pulsing light over the sector under the pin.</summary>
    public required Node highlight;

    /// <summary>Raised when another sector comes under the pin.</summary>
    public Action? Ticked;

    int lastSector;
    float lastRotation;
    float pinAngle;

    public int SectorUnderPin => (int)MathF.Round(disc.Rotation / 360 * slices.Length) % slices.Length;

    protected override void OnLateUpdate()
    {
        pinAngle = MathF.CopySign(Math.Max(0, Math.Abs(pinAngle) - PinReturnSpeed * Time.Delta), pinAngle);
        if (SectorUnderPin != lastSector)
        {
            pinAngle = MathF.CopySign(KnockDegrees, MathF.IEEERemainder(lastRotation - disc.Rotation, 360));
            Ticked?.Invoke();
        }

        (lastSector, lastRotation, pin.Rotation) = (SectorUnderPin, disc.Rotation, pinAngle);
    }
}
