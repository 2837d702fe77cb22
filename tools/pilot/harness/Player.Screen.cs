namespace Talvoro.Pilot;

// Things on screen are named by a node's name, a label's whole text or a sprite's name.
public sealed partial class Player
{
    const float FaintestSeen = 0.05f;
    const int FramesHeld = 2;
    const int DragFrames = 12;

    /// <summary>The text of every label on screen.</summary>
    public IEnumerable<string> Texts => Game.Stage.FindAll<Label>().Where(label => label.Text != "" && IsSeen(label)).Select(label => label.ShownText);

    public bool Shows(string name) => Named(name).Any(IsSeen);

    /// <summary>Whether a tap on it would reach it now.</summary>
    public bool CanTap(string name) => TapPoint(name) is not null;

    public Player WaitUntilShown(string name, double seconds = 30) => WaitUntil(() => Shows(name), seconds, $"\"{name}\" to show");

    public Player WaitUntilGone(string name, double seconds = 30) => WaitUntil(() => !Shows(name), seconds, $"\"{name}\" to go");

    /// <summary>Waits until it stands still and nothing lies over it, then taps it.</summary>
    public Player Tap(string name, double holdSeconds = 0) => TapAt(WaitForTapPoint(name), holdSeconds);

    public Player TapAt(Vector2 point, double holdSeconds = 0)
    {
        Game.Input.Press(point);
        Frames(FramesHeld).Wait(holdSeconds);
        return Lift(point);
    }

    public Player Drag(Vector2 from, Vector2 to)
    {
        Game.Input.Press(from);
        for (var frame = 1; frame <= DragFrames; frame++)
        {
            Frames();
            Game.Input.Move(Vector2.Lerp(from, to, (float)frame / DragFrames));
        }

        return Frames().Lift(to);
    }

    public Player Press(Key key)
    {
        Game.Input.PressKey(key);
        return Frames();
    }

    /// <summary>Into the field that was last tapped.</summary>
    public Player Type(string text)
    {
        Game.Input.Type(text);
        return Frames();
    }

    static bool IsSeen(Node node)
    {
        var area = (node.Get<Widget>()?.Bounds ?? default).Grown(1).Transformed(node.WorldMatrix);
        for (var above = node; above is not null; above = above.Parent)
        {
            if (above.Get<Panel>()?.Clip is { } clip)
                area = area.Intersect(clip.Transformed(above.WorldMatrix));
        }

        return node.WorldAlpha > FaintestSeen && area.Overlaps(Rect.Around(Vector2.Zero, Screen.Size));
    }

    static IEnumerable<Node> ActiveBelow(Node node) =>
        node.Children.Where(child => child.Active).SelectMany(child => ActiveBelow(child).Prepend(child));

    static Vector2? TapPoint(Node node)
    {
        if ((node.Get<Collider>() ?? node.Find<Collider>() ?? node.FindAbove<Collider>()) is not { } collider)
            return null;

        var point = collider.Node.IsWithin(node) ? collider.WorldCenter : node.WorldPosition;
        return IsSeen(node) && Input.HitTest(point) == collider ? point : null;
    }

    IEnumerable<Node> Named(string name) => ActiveBelow(Game.Stage)
        .Where(node => node.Name == name || node.Get<Sprite>()?.SpriteName == name || node.Get<Label>()?.ShownText == name);

    Vector2? TapPoint(string name) => Named(name).Select(TapPoint).FirstOrDefault(point => point is not null);

    Vector2 WaitForTapPoint(string name)
    {
        const float stillWithin = 2;
        Vector2? last = null;
        WaitUntil(
            () =>
            {
                (var before, last) = (last, TapPoint(name));
                return (last - before)?.Length() < stillWithin;
            },
            what: $"\"{name}\" to take a tap");
        return last!.Value;
    }

    Player Lift(Vector2 point)
    {
        Game.Input.Release(point);
        Game.Input.Leave();
        return Frames();
    }
}
