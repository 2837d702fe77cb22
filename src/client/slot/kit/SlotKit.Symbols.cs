namespace Talvoro.Client;

public static partial class SlotKit
{
    const float WinBeat = 0.9f;

    static readonly Color WinFrameColor = Color.Hex(0xffc21e);

    /// <summary>The node of a symbol on a reel, smeared while it moves fast. Its sprite is handed back for whatever drives it.</summary>
    public static Node SymbolFace(out Sprite face, bool sideways = false)
    {
        face = new Sprite();
        var twin = new Sprite();
        return new Node("Symbol", twin, face).With(new Smear(face, twin, sideways));
    }

    /// <summary>
    /// A symbol that pulses and flashes in a sparking frame. With its animator off it stands still in the frame. On a pale board
    /// an added light would burn the cell to white, so there its glow and frame are laid on in the colour itself.
    /// </summary>
    public static Node WinEffect(string sprite, Vector2 cell, Color? color = null, bool pale = false)
    {
        var (symbol, flash) = Flashing(sprite);
        var (glow, halo) = (Glow(cell.X * 1.15f, cell.Y * 1.15f, color).Faded(0.5f), Halo(cell - new Vector2(10), color ?? WinFrameColor));
        if (pale)
            (glow.Additive, halo.Additive) = (false, false);
        var sparks = UpperSparkles(cell - new Vector2(10), 4).Hidden();
        return new Node($"{sprite}_on", glow, halo, symbol.AtDepth(1), sparks.AtDepth(2))
            .With(new InView { kind = InView.Kind.WinningCell, size = cell })
            .With(new Animator(Clip.Loop(WinBeat)
            .Scale(symbol, (0, 1), (0.3f, 1.13f), (0.6f, 0.98f), (WinBeat, 1))
            .Rotate(symbol, 0, 2.5f, -2.5f, 0)
            .Alpha(flash, (0, 0), (0.3f, 0.4f), (0.6f, 0))
            .Alpha(glow, 0.5f, 1, 0.5f)
            .Alpha(halo, 1, 0.85f, 1)
            .Show(sparks)));
    }

    /// <summary>
    /// Glints along the top edge of a box and the upper halves of its sides, so that none lies over the caption, such as "WILD", that
    /// many symbols carry across their foot.
    /// </summary>
    static Node UpperSparkles(Vector2 size, float perSecond)
    {
        Node Line(float width, float height, float x, float y)
        {
            var line = Kit.Sparkles(width, height, perSecond * (width + height) / (size.X + size.Y));
            line.Diameter = (40, 80);
            return line.At(x, y).Node;
        }

        var side = size.Y * UpperShare;
        return new Node("Sparks", Line(size.X, 0, 0, size.Y / 2), Line(0, side, -size.X / 2, (size.Y - side) / 2), Line(0, side, size.X / 2, (size.Y - side) / 2));
    }

    /// <summary>How much of a cell's sides, from the top, the win glints run along.</summary>
    const float UpperShare = 0.45f;

    /// <summary>A symbol that lands with a thump and a burst of sparks, then glows. The sparks burst behind it, so that they light
    /// its edges and never sit on its word.</summary>
    public static Node LandingEffect(string sprite, Vector2 cell, Color? color = null)
    {
        var (symbol, flash) = Flashing(sprite);
        var glow = Glow(cell.X * 1.5f, cell.Y * 1.5f, color).Faded(0.5f);
        var sparks = Kit.SparkBurst(cell.X * 0.7f).Hidden();
        return new Node($"{sprite}_show", glow, sparks, symbol.AtDepth(1)).With(new InView { kind = InView.Kind.WinningCell, size = cell }).With(new Animator()
            .State("show", then: "idle", clip: new Clip(0.6f)
                .Scale(symbol, (0, 1), (0.14f, 1.3f, Ease.OutQuad), (0.6f, 1, Ease.OutBounce))
                .Alpha(flash, (0, 0.5f), (0.4f, 0))
                .Alpha(glow, 1, 0.5f)
                .Show(sparks))
            .State("idle", Clip.Loop(1.2f).Scale(symbol, 1, 1.04f, 1).Alpha(glow, 0.5f, 0.85f, 0.5f)));
    }

    /// <summary>A held symbol in a frame, on a ground that hides the reel turning behind it.</summary>
    public static Node StickyEffect(string sprite, Vector2 cell, Color? color = null)
    {
        var (symbol, flash) = Flashing(sprite);
        var halo = Halo(cell - new Vector2(10), color);
        return new Node($"{sprite}_sticky", new Sprite("slot_well") { Size = cell }, halo, symbol.AtDepth(1)).With(new Animator()
            .State("show", new Clip(0.35f, Ease.OutBack).Scale(symbol, 1.3f, 1).Alpha(flash, 0.8f, 0), then: "idle")
            .State("idle", Clip.Loop(1.6f).Scale(symbol, 1, 1).Alpha(halo, 1, 0.5f, 1)));
    }

    /// <summary>A sprite with an additive copy over it, which brightens it as the copy's alpha rises.</summary>
    public static (Node Whole, Node Flash) Flashing(string sprite)
    {
        var flash = new Sprite(sprite) { Additive = true }.Faded(0);
        return (new Node(sprite, new Sprite(sprite), flash), flash);
    }

    /// <summary>A payline without points or colour.</summary>
    public static Polyline Payline() => new() { Thickness = 7, Outline = 2, OutlineColor = Palette.Ink, Glow = 9 };
}
