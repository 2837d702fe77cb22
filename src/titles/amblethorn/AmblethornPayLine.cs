namespace Talvoro.Titles.Amblethorn;

/// <summary>One winning line, drawn as segments that grow from cell to cell.</summary>
public sealed class AmblethornPayLine : Component
{
    /// <summary>The sprite of one segment; the line's own copy stays hidden.</summary>
    public required Sprite lineTemplate;

    protected override void OnWake() => lineTemplate.SetActive(false);

    public Steps Draw(List<Vector2> positions, Color color, float timePerReel)
    {
        for (var i = 0; i + 1 < positions.Count; i++)
        {
            var (from, to) = (positions[i], positions[i + 1]);
            var segment = new Sprite(lineTemplate.SpriteName) { Pivot = Pivots.Left, Color = color, Height = lineTemplate.Height, Width = 0 };
            Node.Add(segment.At(from));
            segment.Node.Rotation = float.RadiansToDegrees(MathF.Atan2(to.Y - from.Y, to.X - from.X));
            var length = Vector2.Distance(from, to);
            Tween.Value(0, length, timePerReel, value => OnUpdate(value, segment)).Of(segment);
            yield return Wait.Seconds(timePerReel);
        }
    }

    /// <summary>Widths are whole, halves going to the even one.</summary>
    public static void OnUpdate(float x, Sprite obj) => obj.Width = MathF.Round(x, MidpointRounding.ToEven);
}
