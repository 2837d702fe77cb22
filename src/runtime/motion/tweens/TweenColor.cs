/*
 * Blends a colour between two ends and writes it to the node's first Widget, looked up at each
 * access; a node without one throws.
 */
namespace Talvoro.Runtime;

/// <summary>Tints the widget on its node.</summary>
public sealed class TweenColor : Tweener<Color>
{
    public override Color Value
    {
        get => Node.Require<Widget>().Color;
        set => Node.Require<Widget>().Color = value;
    }

    protected override Color Blend(float factor) => Color.Lerp(From, To, factor);
}
