namespace Talvoro.Client;

/// <summary>
/// Keeps text on something that turns, such as a wheel's sector, reading from left to right: whenever the turn would carry it
/// leftwards on the screen it is turned half round about its own middle.
/// </summary>
public sealed class Upright : Component
{
    /// <summary>How far past the upright (as the sine of the angle) text goes before it turns, so the one under a pin stays put.</summary>
    public const float TurnPast = 0.1f;

    /// <summary>The node's own rotation while it reads the right way.</summary>
    public float rotation;

    /// <summary>Whether it stays level on the screen however its parent turns, as a wheel's words do, rather than only turning half round.</summary>
    public bool level;

    protected override void OnLateUpdate() => Keep();

    public void Keep()
    {
        if (!level)
        {
            Keep(Node, rotation);
            return;
        }

        var turned = Node.Parent?.WorldMatrix ?? Matrix3x2.Identity;
        Node.Rotation = rotation - float.RadiansToDegrees(MathF.Atan2(turned.M12, turned.M11));
    }

    /// <summary>
    /// Gives the node the rotation, or that rotation half round if the text would then run leftwards. Whatever above it is kept
    /// upright too is settled first, whichever of them the frame reaches first, so that a turn above never carries it over.
    /// </summary>
    public static void Keep(Node node, float rotation)
    {
        node.Parent?.FindAbove<Upright>()?.Keep();
        node.Rotation = rotation;
        var run = node.WorldMatrix;
        var length = float.Hypot(run.M11, run.M12);
        if (length > 1e-4f && run.M11 / length < -TurnPast)
            node.Rotation = rotation + 180;
    }
}
