namespace Talvoro.Runtime;

/// <summary>Fades its node and all below it.</summary>
public sealed class TweenAlpha : Tweener<float>
{
    public override float Value
    {
        get => Node.Alpha;
        set => Node.Alpha = value;
    }

    protected override float Blend(float factor) => float.Lerp(From, To, factor);
}
