namespace Talvoro.Runtime;

public sealed partial class Clip
{
    public Clip X(Node node, params ReadOnlySpan<Keyframe> keys) => Number(() => node.X, x => node.X = x, keys);

    public Clip Y(Node node, params ReadOnlySpan<Keyframe> keys) => Number(() => node.Y, y => node.Y = y, keys);

    /// <summary>Sideways from where the node stood when its animator became active.</summary>
    public Clip ShiftX(Node node, params ReadOnlySpan<Keyframe> keys) => Add(() => node.X, x => node.X = x, keys, (by, x) => x + by);

    /// <summary>Upwards from where the node stood when its animator became active.</summary>
    public Clip ShiftY(Node node, params ReadOnlySpan<Keyframe> keys) => Add(() => node.Y, y => node.Y = y, keys, (by, y) => y + by);

    /// <summary>Smoothly through the points, over the whole clip.</summary>
    public Clip Path(Node node, params Vector2[] points) =>
        Add(() => node.Position, at => node.Position = at, [0, 1], (t, _) => Paths.Spline(points, t));

    public Clip Scale(Node node, params ReadOnlySpan<Keyframe> keys) =>
        Add(() => node.Scale, scale => node.Scale = scale, keys, (scale, _) => new Vector2(scale));

    /// <summary>Multiplies the node's own scale, so a mirrored or shrunk node stays so.</summary>
    public Clip Swell(Node node, params ReadOnlySpan<Keyframe> keys) =>
        Add(() => node.Scale, scale => node.Scale = scale, keys, (factor, rest) => rest * factor);

    public Clip ScaleX(Node node, params ReadOnlySpan<Keyframe> keys) =>
        Number(() => node.Scale.X, x => node.Scale = node.Scale with { X = x }, keys);

    public Clip ScaleY(Node node, params ReadOnlySpan<Keyframe> keys) =>
        Number(() => node.Scale.Y, y => node.Scale = node.Scale with { Y = y }, keys);

    /// <summary>Degrees anticlockwise from the node's own angle.</summary>
    public Clip Rotate(Node node, params ReadOnlySpan<Keyframe> keys) =>
        Add(() => node.Rotation, angle => node.Rotation = angle, keys, (by, angle) => angle + by);

    /// <summary>Turns at an even speed over the whole clip; clockwise unless the turns are negative.</summary>
    public Clip Spin(Node node, float turns = 1) => Rotate(node, 0, (Length, -360 * turns, Ease.Linear));

    /// <summary>Degrees about the upright axis, as a card or coin turns over.</summary>
    public Clip Flip(Node node, params ReadOnlySpan<Keyframe> keys) => Number(() => node.RotationY, y => node.RotationY = y, keys);

    public Clip Alpha(Node node, params ReadOnlySpan<Keyframe> keys) => Number(() => node.Alpha, alpha => node.Alpha = alpha, keys);

    public Clip Width(Widget widget, params ReadOnlySpan<Keyframe> keys) => Number(() => widget.Width, w => widget.Width = w, keys);

    public Clip Height(Widget widget, params ReadOnlySpan<Keyframe> keys) => Number(() => widget.Height, h => widget.Height = h, keys);

    /// <summary>Blends from the widget's own colour, at 0, to this one, at 1.</summary>
    public Clip Tint(Widget widget, Color color, params ReadOnlySpan<Keyframe> keys) =>
        Add(() => widget.Color, tint => widget.Color = tint, keys, (share, rest) => Color.Lerp(rest, color, share));

    /// <summary>Keeps a node active between two times and inactive outside them. To hide the animator's own node, use an event.</summary>
    public Clip Show(Node node, float from = 0, float until = float.PositiveInfinity)
    {
        Tracks.Add(new Track<bool>(() => node.Active, node.SetActive, (time, _) => time >= from && time < until));
        return this;
    }

    /// <summary>Keeps nodes inactive for the whole clip.</summary>
    public Clip Hide(params Node[] nodes) => Each(nodes, (clip, node, _) => clip.Show(node, until: 0));
}
