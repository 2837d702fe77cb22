/*
 * Builds ready-made tweens: each factory gives the constructor a duration and a step that turns
 * eased progress t into a value, and the constructor enlists the tween at once. Kinds that start
 * from a property's present value go through From, which reads it in the first step after any
 * delay, just before that step is applied. Factories given a node or widget pass it as the target,
 * so the tween ends with that object.
 */
namespace Talvoro.Runtime;

public sealed partial class Tween
{
    /// <summary>A call after a while that needs no host.</summary>
    public static Tween Delay(float seconds, Action? action) => new Tween(seconds, null).Then(action);

    /// <summary>
    /// Both ends are fixed at the call and there is no target, so CancelAll finds this tween only
    /// after Of has tied it to an object.
    /// </summary>
    public static Tween Value(float from, float to, float seconds, Action<float> apply) =>
        new(seconds, t => apply(float.Lerp(from, to, t)));

    public static Tween Value(Vector2 from, Vector2 to, float seconds, Action<Vector2> apply) =>
        new(seconds, t => apply(Vector2.Lerp(from, to, t)));

    /// <summary>To a position in the parent's space.</summary>
    public static Tween Move(Node node, Vector2 to, float seconds) =>
        From(node, () => node.Position, seconds, (from, t) => node.Position = Vector2.Lerp(from, to, t));

    public static Tween MoveX(Node node, float to, float seconds) =>
        From(node, () => node.X, seconds, (from, t) => node.X = float.Lerp(from, to, t));

    public static Tween MoveY(Node node, float to, float seconds) =>
        From(node, () => node.Y, seconds, (from, t) => node.Y = float.Lerp(from, to, t));

    /// <summary>To a world position, in an arc that swings out by <paramref name="bend"/> pixels to the left of the way.</summary>
    public static Tween Fly(Node node, Vector2 to, float seconds, float bend = 0) =>
        From(node, () => node.WorldPosition, seconds, (from, t) =>
        {
            // Normalizing a zero vector would give NaN, so a flight to its own start gets no
            // direction and no arc.
            var way = to == from ? Vector2.Zero : Vector2.Normalize(to - from);
            // The factor 4 * t * (1 - t) is 0 at both ends and 1 at t = 0.5, so a bend of 30
            // shifts the midpoint by 30 and leaves the ends exact. A way of (1, 0) swings towards
            // (0, 1).
            node.WorldPosition = Vector2.Lerp(from, to, t) + new Vector2(-way.Y, way.X) * (4 * bend * t * (1 - t));
        });

    /// <summary>Along a Bézier curve of world positions.</summary>
    public static Tween Bezier(Node node, Vector2[] points, float seconds) =>
        new(seconds, t => node.WorldPosition = Paths.Bezier(points, t), node);

    /// <summary>Through world positions.</summary>
    public static Tween Spline(Node node, Vector2[] points, float seconds) =>
        new(seconds, t => node.WorldPosition = Paths.Spline(points, t), node);

    public static Tween Scale(Node node, float to, float seconds) => Scale(node, new Vector2(to), seconds);

    public static Tween Scale(Node node, Vector2 to, float seconds) =>
        From(node, () => node.Scale, seconds, (from, t) => node.Scale = Vector2.Lerp(from, to, t));

    /// <summary>To an angle, by the shorter way.</summary>
    public static Tween Rotate(Node node, float to, float seconds) =>
        From(node, () => node.Rotation, seconds, (from, t) => node.Rotation = from + MathF.IEEERemainder(to - from, 360) * t);

    /// <summary>By any number of degrees, anticlockwise.</summary>
    public static Tween Turn(Node node, float degrees, float seconds) =>
        From(node, () => node.Rotation, seconds, (from, t) => node.Rotation = from + degrees * t);

    public static Tween Fade(Node node, float to, float seconds) =>
        From(node, () => node.Alpha, seconds, (from, t) => node.Alpha = float.Lerp(from, to, t));

    public static Tween Tint(Widget widget, Color to, float seconds) =>
        From(widget, () => widget.Color, seconds, (from, t) => widget.Color = Color.Lerp(from, to, t));

    /// <summary>
    /// The read happens once per tween, so each pass of a loop starts from the same value and not
    /// from where the last pass ended.
    /// </summary>
    static Tween From<T>(SceneObject target, Func<T> read, float seconds, Action<T, float> apply) where T : struct
    {
        // Both lambdas share this variable: the begin callback fills it and the step reads it.
        T from = default;
        return new Tween(seconds, t => apply(from, t), target, () => from = read());
    }
}
