namespace Talvoro.Client;

/// <summary>
/// A path of tiles with amounts, a token that hops along it and a die that is thrown. Point 0 is the start; tile k stands at
/// point k + 1. The title says what is thrown and how far the token goes.
/// </summary>
public sealed class DiceBoard : Component
{
    const float HopSeconds = 0.3f;
    const float HopHeight = 46;
    const float TumbleSeconds = 0.8f;
    const float TumbleStep = 0.07f;
    const int Faces = 6;

    public required Vector2[] points;

    /// <summary>Tile k's amount.</summary>
    public required Label[] amounts;
    public required Node token;
    public required Sprite die;

    /// <summary>A face's sprite is this followed by the face; face 0 is the title's own, such as a doubling face.</summary>
    public string dieFaces = "slot_die_";

    /// <summary>The frame of a <see cref="Light"/>, a little larger than a tile.</summary>
    public Vector2 lightSize = new(170, 140);

    /// <summary>Raised as the token lands on each point of a walk; the walk waits for the steps it answers before the next hop.</summary>
    public Func<int, Steps?>? Landed;

    readonly List<Node> lights = [];

    public int TileCount => points.Length - 1;

    /// <summary>Puts the token on a point at once.</summary>
    public void Stand(int point) => token.Position = points[Math.Clamp(point, 0, points.Length - 1)];

    public void SetAmount(int tile, string text)
    {
        if (tile >= amounts.Length)
            return;

        amounts[tile].Text = text;
        amounts[tile].Node.SetActive(true);
    }

    public void HideAmount(int tile)
    {
        if (tile < amounts.Length)
            amounts[tile].Node.SetActive(false);
    }

    /// <summary>Rolls the die over its faces and lands it on one. A step sequence may wait for it.</summary>
    public Steps Throw(int face)
    {
        var tumble = Tween.Rotate(die.Node, die.Node.Rotation + 720, TumbleSeconds).Eased(Ease.OutCubic).Of(this);
        for (var shown = 0f; shown < TumbleSeconds; shown += TumbleStep)
        {
            die.SpriteName = dieFaces + Rand.Range(1, Faces + 1);
            yield return Wait.Seconds(TumbleStep);
        }

        yield return tumble.End;
        die.SpriteName = dieFaces + face;
        die.Node.Rotation = 0;
    }

    /// <summary>Hops the token from point to point, one at a time, no further than the last.</summary>
    public Steps Walk(int from, int to)
    {
        to = Math.Min(to, points.Length - 1);
        for (var point = from + 1; point <= to; point++)
        {
            Vector2[] hop = [points[point - 1], (points[point - 1] + points[point]) / 2 + new Vector2(0, HopHeight), points[point]];
            yield return Tween.Value(0, 1, HopSeconds, t => token.Position = Paths.Bezier(hop, t)).Eased(Ease.InOutSine).Of(this).End;
            if (Landed?.Invoke(point) is { } pause)
                yield return Wait.For(pause);
        }
    }

    /// <summary>A light over a point that stays until the board is cleared.</summary>
    public Node Light(int point, Color? color = null)
    {
        var light = new Node("Light", SlotKit.Halo(lightSize, color), Kit.SparkBurst(110)).At(points[point]).AtDepth(1);
        Node.Add(light);
        lights.Add(light);
        return light;
    }

    public void ClearLights()
    {
        lights.ForEach(light => light.Destroy());
        lights.Clear();
    }
}
