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

    /// <inheritdoc cref="Tap(string, double)"/>
    public Player Tap(Node node) => WaitUntil(() => TryTap(node), what: $"{node.Path} to take a tap");

    /// <summary>Taps it if a tap would reach it now.</summary>
    public bool TryTap(Node? node)
    {
        if (node is not { ActiveInScene: true } || TapPoint(node) is not { } point)
            return false;

        TapAt(point);
        return true;
    }

    /// <summary>Taps one, by chance, of those that a tap would reach; buttons before plain areas, and never a switch.</summary>
    public bool TapAnyOf(IEnumerable<Collider> colliders)
    {
        var open = colliders.Where(collider => collider.Node.Get<Toggle>() is null && TapPoint(collider.Node) is not null).ToList();
        var buttons = open.FindAll(collider => collider.Node.Get<Button>() is not null);
        return open.Count > 0 && TryTap(Rand.Pick(buttons.Count > 0 ? buttons : open));
    }

    /// <summary>Brings a thing in a list into view.</summary>
    public Player ScrollTo(Node node)
    {
        var list = node.FindAbove<ScrollView>() ?? throw new JourneyException($"{node.Path} is in no list.");
        list.SpringTo(node, strength: 30);
        return WaitUntil(() => !list.IsMoving);
    }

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
        var area = Visible(node, (node.Get<Widget>()?.Bounds ?? default).Grown(1).Transformed(node.WorldMatrix));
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
