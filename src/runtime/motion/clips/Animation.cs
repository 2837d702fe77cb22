namespace Talvoro.Runtime;

public static class Animation
{
    /// <summary>Gives a node or component an animator of one clip: <c>glow.Playing(self => Clip.Loop(1).Alpha(self, 1, 0, 1))</c>.</summary>
    public static T Playing<T>(this T target, Func<Node, Clip> clip) where T : SceneObject
    {
        var node = target as Node ?? ((Component)(SceneObject)target).Node;
        node.With(new Animator(clip(node)));
        return target;
    }
}
