/*
 * Interpolates both axes of the node's scale by the eased factor that the base class supplies.
 */
namespace Talvoro.Runtime;

/// <summary>Scales its node.</summary>
public sealed class TweenScale : Tweener<Vector2>
{
    public override Vector2 Value
    {
        get => Node.Scale;
        set => Node.Scale = value;
    }

    protected override Vector2 Blend(float factor) => Vector2.Lerp(From, To, factor);
}
