namespace Talvoro.Client;

/// <summary>
/// Fits a dialog's two coin sprays to the room beside it, so that no coin crosses a meter, a feature's counter or strip, or the
/// control panel: a spray keeps the arc it was given where that is clear, else bursts out flatter, or lower down the board's end,
/// and no farther than it must. One with too little room anywhere stays empty.
/// </summary>
public sealed class ClearSprays : Component
{
    /// <summary>Smaller than that share of its arc, a spray never leaves the board it comes from behind.</summary>
    const float LeastReach = 0.45f;

    const int Halvings = 8, Steps = 14;

    /// <summary>Past that share of its life a coin has faded to less than half: where it ends then hides nothing.</summary>
    const float SeenLife = 0.8f;

    /// <summary>How far down a message that stands without a board its sprays may start, as if it stood on one that high.</summary>
    const float BoardlessHeight = 400;

    /// <summary>Above the horizon, outward: the arcs that a spray may take, its own first.</summary>
    static readonly (float Low, float High)[] Flatter = [(-10, 15), (-40, -15)];

    /// <summary>Shares of the board's height down its ends, from its middle, where a spray may start instead.</summary>
    static readonly float[] Lower = [0, 0.25f, 0.4f];

    static readonly Vector2[] Corners = [new(-0.5f, -0.5f), new(0.5f, 0.5f), new(0.5f, -0.5f), new(-0.5f, 0.5f)];

    public required Particles[] sprays;

    /// <summary>The size of the board they come from behind; no height for a message that stands without one.</summary>
    public Vector2 plate;

    Look[]? looks;

    float Height => plate.Y > 0 ? plate.Y : BoardlessHeight;

    protected override void OnEnable()
    {
        looks ??= [.. sprays.Select(spray => new Look(spray.Node.Position, spray.Direction, spray.Speed, spray.Gravity))];
        var own = Node.FindAbove<SlotDialog>()?.Node ?? Node.FindAbove<PopupBase>()?.Node ?? Node.Parent ?? Node;
        // What the board itself hides is not read meanwhile.
        var board = Rect.Around(Vector2.Transform(Vector2.Zero, own.WorldMatrix), plate);
        var read = WhatIsRead.Outside(own).FindAll(area => !board.Contains(area));
        read.Add(new Rect(Screen.Left, Screen.Bottom, Screen.Right, SlotKit.Bottom));
        for (var i = 0; i < sprays.Length; i++)
            Fit(sprays[i], looks[i], read);
    }

    void Fit(Particles spray, Look look, List<Rect> read)
    {
        var outward = look.At.X < 0 ? -1 : 1;
        var own = Elevation(look.Direction, outward);
        var best = (Reach: 0f, Arc: own, Drop: 0f);
        foreach (var drop in Lower)
        {
            foreach (var arc in Flatter.Prepend(own))
            {
                var reach = Reach(spray, look with { At = look.At - new Vector2(0, drop * Height) }, arc, outward, read);
                if (reach > best.Reach + 0.01f)
                    best = (reach, arc, drop);
            }
        }

        spray.Node.SetActive(best.Reach >= LeastReach);
        spray.Node.Position = look.At - new Vector2(0, best.Drop * Height);
        spray.Direction = Direction(best.Arc, outward);
        (spray.Speed, spray.Gravity) = ((look.Speed.Min * best.Reach, look.Speed.Max * best.Reach), look.Gravity * best.Reach);
    }

    /// <summary>
    /// The largest share of its arc that the spray, started there, flies clear of all that is read. Speed and gravity shrunk alike
    /// shrink every path by that share about where it starts.
    /// </summary>
    float Reach(Particles spray, Look look, (float Low, float High) arc, int outward, List<Rect> read)
    {
        var radius = spray.Diameter.Max / 2;
        var blocks = read.ConvertAll(area => area.Grown(radius));
        var parent = spray.Node.Parent?.WorldMatrix ?? Matrix3x2.Identity;
        bool IsClear(float share) => Path(spray, look, arc, outward, share).All(point => !blocks.Exists(block => block.Contains(Vector2.Transform(point, parent))));
        if (IsClear(1))
            return 1;

        var (clear, blocked) = (0f, 1f);
        for (var i = 0; i < Halvings; i++)
        {
            var share = (clear + blocked) / 2;
            (clear, blocked) = IsClear(share) ? (share, blocked) : (clear, share);
        }

        return clear;
    }

    /// <summary>Points along the outermost paths of its coins, from either end of its birthplace, in its parent's space.</summary>
    static IEnumerable<Vector2> Path(Particles spray, Look look, (float Low, float High) arc, int outward, float share)
    {
        var gravity = share * look.Gravity;
        foreach (var (elevation, speed) in from elevation in new[] { arc.Low, (arc.Low + arc.High) / 2, arc.High }
                                           from speed in new[] { look.Speed.Min, look.Speed.Max }
                                           select (elevation, share * speed))
        {
            var (sin, cos) = float.SinCosPi(Direction((elevation, elevation), outward).Low / 180);
            foreach (var corner in Corners)
            {
                var from = look.At + corner * spray.Area;
                for (var step = 1; step <= Steps; step++)
                {
                    var time = SeenLife * spray.Life.Max * step / Steps;
                    yield return from + new Vector2(cos * speed * time, sin * speed * time - gravity * time * time / 2);
                }
            }
        }
    }

    static (float Low, float High) Elevation((float Min, float Max) direction, int outward) =>
        outward > 0 ? (direction.Min, direction.Max) : (180 - direction.Max, 180 - direction.Min);

    static (float Low, float High) Direction((float Low, float High) elevation, int outward) =>
        outward > 0 ? elevation : (180 - elevation.High, 180 - elevation.Low);

    readonly record struct Look(Vector2 At, (float Min, float Max) Direction, (float Min, float Max) Speed, float Gravity);
}
