/*
 * Drives a widget's height between two ends; the widget is fetched anew at each read or write and
 * must exist.
 */
namespace Talvoro.Runtime;

/// <summary>Stretches the widget on its node.</summary>
public sealed class TweenHeight : Tweener<float>
{
    public override float Value
    {
        get => Node.Require<Widget>().Height;
        set => Node.Require<Widget>().Height = value;
    }

    protected override float Blend(float factor) => float.Lerp(From, To, factor);
}
