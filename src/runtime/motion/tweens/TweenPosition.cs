namespace Talvoro.Runtime;

/// <summary>Moves its node in the parent's space.</summary>
public sealed class TweenPosition : Tweener<Vector2>
{
    public override Vector2 Value
    {
        get => Node.Position;
        set => Node.Position = value;
    }

    protected override Vector2 Blend(float factor) => Vector2.Lerp(From, To, factor);
}
