namespace Talvoro.Runtime;

/// <summary>
/// Sends out sprites that drift, turn and fade, in its node's space. It starts afresh whenever it is enabled, and allocates nothing.
/// A pair of numbers is a range that each particle draws from.
/// </summary>
/// <param name="sprites">Each particle takes one of them at random.</param>
public sealed class Particles(params string[] sprites) : Widget
{
    const float WarmStep = 0.1f;

    /// <summary>How often a particle born in a place kept out is drawn again before it is given up.</summary>
    const int BirthTries = 4;

    SpriteFrame?[]? frames;
    Particle[] live = [];
    float due;
    float emitted;

    /// <summary>The sprites that particles take.</summary>
    public IReadOnlyList<string> Sprites => sprites;

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>Particles sent out at once at the start.</summary>
    public int Burst { get; set; }

    /// <summary>Seconds after which no more are sent out.</summary>
    public float Duration { get; set; } = float.PositiveInfinity;

    /// <summary>Starts as if it had been running for a lifetime.</summary>
    public bool Warm { get; set; }

    /// <summary>The rectangle round the node in which they are born.</summary>
    public Vector2 Area { get; set; }

    /// <summary>Born on the area's edge only.</summary>
    public bool FromEdge { get; set; }

    public (float Min, float Max) Life { get; set; } = (1, 1);

    public (float Min, float Max) Speed { get; set; }

    /// <summary>Degrees anticlockwise from the right: 90 is up.</summary>
    public (float Min, float Max) Direction { get; set; } = (0, 360);

    /// <summary>Width in design pixels.</summary>
    public (float Min, float Max) Diameter { get; set; } = (40, 40);

    /// <summary>Degrees a second.</summary>
    public (float Min, float Max) Spin { get; set; }

    /// <summary>Turns over a second, as a tossed coin.</summary>
    public (float Min, float Max) Tumble { get; set; }

    /// <summary>Pixels a second squared, downwards.</summary>
    public float Gravity { get; set; }

    /// <summary>The rate at which speed dies away, per second.</summary>
    public float Drag { get; set; }

    /// <summary>Scale over a life that runs from 0 to 1.</summary>
    public Curve Growth { get; set; } = new(1, Ease.Linear, 1);

    /// <summary>Alpha over a life that runs from 0 to 1.</summary>
    public Curve Fade { get; set; } = new(1, Ease.Linear, (0, 0), (0.1f, 1), (0.7f, 1), (1, 0));

    /// <summary>The tint at the end of a life, if it differs from that at birth.</summary>
    public Color? EndColor { get; set; }

    /// <summary>
    /// Places in its node's space where no particle may be: one born there is drawn again elsewhere, or not at all, and one that
    /// flies in, or that such a place comes over, goes out.
    /// </summary>
    public List<Rect> Keepout { get; } = [];

    public int Count { get; private set; }

    /// <summary>Where a live particle is, in the node's space, and how opaque it is drawn now: not at all where it is kept out.</summary>
    public (Vector2 Position, float Alpha) LiveAt(int index)
    {
        ref readonly var particle = ref live[index];
        return (particle.Position, IsKeptOut(particle.Position) ? 0 : Color.A * Fade.At(particle.Age / particle.Life));
    }

    public bool IsEmitting { get; private set; }

    /// <summary>Starts sending out, with the burst; those in the air fly on.</summary>
    public void Play()
    {
        (IsEmitting, emitted) = (true, 0);
        Emit(Burst);
    }

    /// <summary>Sends out no more; those in the air fly on.</summary>
    public void Stop() => IsEmitting = false;

    public void Clear() => Count = 0;

    public void Emit(int count)
    {
        if (Count + count > live.Length)
            Array.Resize(ref live, Math.Max(2 * (Count + count), (int)(Rate * Life.Max) + 1));
        for (var i = 0; i < count; i++)
        {
            if (Spawn() is { } particle)
                live[Count++] = particle;
        }
    }

    protected internal override void Draw(Canvas canvas)
    {
        foreach (ref readonly var particle in live.AsSpan(0, Count))
        {
            if (frames?[particle.Frame] is not { } frame || IsKeptOut(particle.Position))
                continue;

            var age = particle.Age / particle.Life;
            var placement = Matrix3x2.CreateScale(float.CosPi(2 * particle.Tumble * particle.Age), 1)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Angle));
            placement.Translation = particle.Position;
            var tint = Color.Lerp(Color, EndColor ?? Color, age);
            var size = frame.Size * (particle.Diameter * Growth.At(age) / frame.Size.X);
            canvas.Sprite(frame, size, placement, tint.WithAlpha(tint.A * Fade.At(age)));
        }
    }

    protected override void OnStart() => frames = [.. sprites.Select(Assets.Sprite)];

    protected override void OnEnable()
    {
        Clear();
        Play();
        for (var time = 0f; Warm && time < Life.Max; time += WarmStep)
            Advance(WarmStep);
    }

    protected override void OnAnimate() => Advance(Time.Delta);

    static float Within((float Min, float Max) range) => Rand.Range(range.Min, range.Max);

    void Advance(float seconds)
    {
        var keptSpeed = MathF.Exp(-Drag * seconds);
        var kept = 0;
        foreach (ref var particle in live.AsSpan(0, Count))
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity - new Vector2(0, Gravity * seconds)) * keptSpeed;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            if (particle.Age < particle.Life && !IsKeptOut(particle.Position))
                live[kept++] = particle;
        }

        Count = kept;
        emitted += seconds;
        IsEmitting &= emitted <= Duration;
        due += IsEmitting ? Rate * seconds : 0;
        Emit((int)due);
        due %= 1;
    }

    bool IsKeptOut(Vector2 position)
    {
        foreach (var area in Keepout)
        {
            if (area.Contains(position))
                return true;
        }

        return false;
    }

    Particle? Spawn()
    {
        var birthplace = Birthplace();
        for (var tries = 1; IsKeptOut(birthplace); tries++)
        {
            if (tries == BirthTries)
                return null;
            birthplace = Birthplace();
        }

        var (sin, cos) = float.SinCosPi(Within(Direction) / 180);
        return new Particle
        {
            Position = birthplace,
            Velocity = new Vector2(cos, sin) * Within(Speed),
            Life = Within(Life),
            Diameter = Within(Diameter),
            Angle = Spin == default ? 0 : Rand.Range(0f, 360),
            Spin = Within(Spin),
            Tumble = Within(Tumble),
            Frame = Rand.Range(0, sprites.Length),
        };
    }

    Vector2 Birthplace()
    {
        var unit = new Vector2(Rand.Value - 0.5f, Rand.Value - 0.5f);
        if (FromEdge)
            unit[Rand.Value * (Area.X + Area.Y) < Area.Y ? 0 : 1] = Rand.Chance(0.5f) ? 0.5f : -0.5f;
        return unit * Area;
    }

    struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Age;
        public float Life;
        public float Diameter;
        public float Angle;
        public float Spin;
        public float Tumble;
        public int Frame;
    }
}
