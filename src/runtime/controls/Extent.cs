namespace Talvoro.Runtime;

/// <summary>Measures how much room a node takes.</summary>
public static class Extent
{
    /// <summary>In the node's own space: its clip, its layout or its widget if it has one, else what its active children take.</summary>
    public static Rect Of(Node node)
    {
        if ((node.Get<Panel>()?.Clip ?? node.Get<Layout>()?.Bounds ?? node.Get<Widget>()?.Bounds) is { } own)
            return own;

        Rect all = default;
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is { Active: true, IsDoomed: false } child && Of(child) is { IsEmpty: false } extent)
                all = all.IsEmpty ? extent.Transformed(child.LocalMatrix) : all.Union(extent.Transformed(child.LocalMatrix));
        }

        return all;
    }
}
