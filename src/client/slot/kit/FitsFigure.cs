namespace Talvoro.Client;

/// <summary>
/// Keeps the band under the win figure as wide as its digits and a margin, so that a short win darkens no more of its row than it
/// needs, and the cells beside it stay in view.
/// </summary>
public sealed class FitsFigure : Component
{
    public required Label figure;

    /// <summary>Design pixels of band on each side of the digits.</summary>
    public float margin = 110;

    /// <summary>The narrowest and the widest the band may be, so that its rounded ends keep their shape.</summary>
    public float narrowest = 420, widest = 1000;

    protected override void OnLateUpdate()
    {
        var digits = figure.TextSize.X * Math.Abs(figure.Node.Scale.X);
        Node.Require<Sprite>().Width = Math.Clamp(digits + 2 * margin, narrowest, widest);
    }
}
