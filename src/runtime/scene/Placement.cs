namespace Talvoro.Runtime;

/// <summary>The chainable words of a builder. Each takes a node or a component, and hands it back with its type.</summary>
public static class Placement
{
    public static T At<T>(this T target, float x, float y) where T : SceneObject => target.At(new Vector2(x, y));

    public static T At<T>(this T target, Vector2 position) where T : SceneObject
    {
        NodeOf(target).Position = position;
        return target;
    }

    public static T Scaled<T>(this T target, float scale) where T : SceneObject => target.Scaled(scale, scale);

    public static T Scaled<T>(this T target, float x, float y) where T : SceneObject
    {
        NodeOf(target).Scale = new Vector2(x, y);
        return target;
    }

    public static T Rotated<T>(this T target, float degrees) where T : SceneObject
    {
        NodeOf(target).Rotation = degrees;
        return target;
    }

    public static T Faded<T>(this T target, float alpha) where T : SceneObject
    {
        NodeOf(target).Alpha = alpha;
        return target;
    }

    public static T AtDepth<T>(this T target, int depth) where T : SceneObject
    {
        NodeOf(target).Depth = depth;
        return target;
    }

    public static T Named<T>(this T target, string name) where T : SceneObject
    {
        NodeOf(target).Name = name;
        return target;
    }

    /// <summary>Starts out inactive.</summary>
    public static T Hidden<T>(this T target) where T : SceneObject
    {
        NodeOf(target).SetActive(false);
        return target;
    }

    /// <summary>Adds another component to a component's node.</summary>
    public static T With<T>(this T target, Component component) where T : Component
    {
        target.Node.With(component);
        return target;
    }

    /// <summary>Appends children.</summary>
    public static T Holding<T>(this T target, params ReadOnlySpan<Node> children) where T : SceneObject
    {
        NodeOf(target).Add(children);
        return target;
    }

    /// <summary>Puts a component that has no node yet on this one, and hands the component back.</summary>
    public static T On<T>(this T component, Node node) where T : Component
    {
        node.With(component);
        return component;
    }

    static Node NodeOf(SceneObject target) => target as Node ?? ((Component)target).Node;
}
