namespace Talvoro.Client;

public static partial class SlotKit
{
    /// <summary>The widest flame, in pixels.</summary>
    const float PaleFlameInset = 80;

    /// <summary>A soft additive light.</summary>
    public static Sprite Glow(float width, float height, Color? color = null) =>
        new("glow_white", width, height) { Additive = true, Color = color ?? Palette.Gold };

    /// <summary>A line of light round a rectangle.</summary>
    public static Sprite Halo(Vector2 size, Color? color = null) =>
        new("slot_halo") { Size = size + new Vector2(44), Additive = true, Hollow = true, Color = color ?? Palette.Gold };

    /// <summary>
    /// Coins that rain while it is shown down the lanes beside the board, clear of all that is read (<see cref="BesideTheBoard"/>),
    /// <paramref name="perSecond"/> in all. Leave it at the middle of the screen.
    /// </summary>
    public static Node CoinShower(float perSecond = 30)
    {
        var (left, right) = (Kit.CoinRain(perSecond / 2), Kit.CoinRain(perSecond / 2));
        return new Node("CoinRains", left, right).With(new BesideTheBoard { left = left, right = right }).With(new InView { kind = InView.Kind.InFlight });
    }

    /// <summary>Glints that come and go along the edge of a rectangle.</summary>
    public static Particles EdgeSparkles(Vector2 size, float perSecond = 5)
    {
        var sparkles = Kit.Sparkles(size.X, size.Y, perSecond);
        (sparkles.FromEdge, sparkles.Diameter) = (true, (50, 100));
        return sparkles;
    }

    /// <summary>A burning frame round a rectangle. On a pale board it burns in its colour, where added light would turn it white.</summary>
    public static Node Fire(Vector2 size, Color? color = null, bool pale = false)
    {
        var heat = color ?? Color.Hex(0xff7a14);
        var halo = Halo(size, heat);
        halo.Additive = !pale;
        var flames = new Particles("slot_flame")
        {
            // Flames laid on in colour cover what they cross, so they keep inside the frame.
            Area = pale ? size - new Vector2(PaleFlameInset) : size,
            FromEdge = true,
            Rate = (size.X + size.Y) / 2.6f,
            Warm = true,
            Direction = (62, 118),
            Speed = (90, 240),
            Life = (0.3f, 0.55f),
            Diameter = (44, 80),
            Growth = new Curve(1, Ease.OutQuad, (0, 0.5f), (0.3f, 1), (1, 0.35f)),
            Color = heat.WithAlpha(0.7f),
            EndColor = (heat * heat * heat).WithAlpha(0.5f),
            Additive = !pale,
        };
        var glow = Glow(size.X * 1.3f, size.Y * 1.2f, heat.WithAlpha(0.3f));
        glow.Additive = !pale;
        var fire = new Node("Fire", glow, flames, halo);
        return fire.With(new Animator()
            .State("flare", new Clip(0.25f).Alpha(fire, 0, 1).ScaleX(fire, 1.15f, 1), then: "burn")
            .State("burn", Clip.Loop(0.3f).Alpha(halo, 1, 0.6f, 1)));
    }

    static Particles Motes(Color color) => new("glow_white")
    {
        Area = Screen.Size,
        Rate = 5,
        Warm = true,
        Life = (4, 7),
        Direction = (70, 110),
        Speed = (12, 40),
        Diameter = (12, 40),
        Fade = new Curve(1, Ease.InOutSine, 0, 0.9f, 0),
        Color = color,
        Additive = true,
    };
}
