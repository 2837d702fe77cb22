namespace Talvoro.Runtime;

/// <summary>Turns its node; the ends may lie many turns apart.</summary>
public sealed class TweenRotation : Tweener<float>
{
    public override float Value
    {
        get => Node.Rotation;
        set => Node.Rotation = value;
    }

    protected override float Blend(float factor) => float.Lerp(From, To, factor);
}
