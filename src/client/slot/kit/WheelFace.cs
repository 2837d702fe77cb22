namespace Talvoro.Client;

/// <summary>
/// Marks a disc that turns under a pointer, whatever turns it, so that the look of every wheel can be held to one rule: its words
/// read at any turn (through <see cref="Upright"/>), stand out from their sectors, and stay clear of the pointer.
/// </summary>
public sealed class WheelFace : Component
{
    /// <summary>The painted disc that the words lie on.</summary>
    public required Sprite face;

    /// <summary>What points at the sector that wins; it does not turn with the disc.</summary>
    public required Node pointer;
}
