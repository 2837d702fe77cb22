namespace Talvoro.Client;

/// <summary>
/// The pieces that slot scenes are laid out with. Their sprites are named "slot_…" and come with the common art;
/// a title makes them its own by drawing sprites of the same names.
/// </summary>
public static partial class SlotKit
{
    /// <summary>The lower edge of the top panel.</summary>
    public const float Top = 440;

    /// <summary>The upper edge of the control panel.</summary>
    public const float Bottom = -395;

    /// <summary>Depths within a slot scene. Symbols lie between 0 and the frame; boards and signs go at <see cref="BoardDepth"/>.</summary>
    public const int BackdropDepth = -100, FrameDepth = 30, EffectDepth = 40, LineDepth = 60, BoardDepth = 70, BannerDepth = 90;

    /// <summary>Where a win line's stroke runs: over the reels and their frame, under the lit symbols that won, as the look has it.</summary>
    public const int UnderTheLitSymbols = EffectDepth - 1;

    /// <summary>Panel orders: over the slot and its panels, under the app's popups.</summary>
    public const int DialogOrder = 40, PayTableOrder = 45;

    /// <summary>The title's "slot_backdrop" with drifting motes, and the "slot_backdrop_feature" that it fades to.</summary>
    public static SlotBackdrop Backdrop(Color? motes = null, string normal = "slot_backdrop", string feature = "slot_backdrop_feature")
    {
        var backdrop = new SlotBackdrop { normal = new Sprite(normal), feature = new Sprite(feature).Faded(0) };
        return backdrop.Holding(backdrop.normal, backdrop.feature, Motes(motes ?? Palette.Gold)).AtDepth(BackdropDepth);
    }

    /// <summary>
    /// A title's logo, round which a glint comes now and then: along the edge of its picture, off the lettering, which is read
    /// (a <see cref="InView.Kind.Sign"/> over the middle of the picture).
    /// </summary>
    public static Node Logo(string sprite = "slot_logo")
    {
        var logo = new Sprite(sprite).With(new InView { kind = InView.Kind.Sign, size = new Sprite(sprite).NaturalSize * LetteringShare });
        var glints = Kit.Sparkles(logo.Width, logo.Height, 1.5f);
        glints.FromEdge = true;
        return new Node("Logo", logo, glints).AtDepth(BoardDepth);
    }

    /// <summary>How much of a logo's picture, across and up, its lettering takes at the most.</summary>
    static readonly Vector2 LetteringShare = new(0.9f, 0.8f);

    /// <summary>A caption over a label in a dark well, as on a free-spin board.</summary>
    public static Node Meter(string caption, Label value, float width, float height = 86) => new(
        "Meter",
        new Sprite("slot_well", width, height * 0.66f).At(0, -height * 0.17f),
        Kit.Text(caption, height * 0.28f, width).At(0, height * 0.33f),
        value.At(0, -height * 0.17f));

    /// <summary>A rimmed board in the title's colours.</summary>
    public static Node Board(float width, float height, params ReadOnlySpan<Node> content) =>
        new Node("Board", new Sprite("slot_board", width, height)).Add(content).AtDepth(BoardDepth);

    /// <summary>A picture scaled to fit a box.</summary>
    public static Sprite Icon(string sprite, float width, float? height = null) => new(sprite, width, height ?? width) { KeepAspect = true };

    /// <summary>Lays nodes out in centred rows.</summary>
    public static Node Rows(int columns, float across, float down, params IReadOnlyList<Node> nodes)
    {
        var rows = (nodes.Count + columns - 1) / columns;
        foreach (var (index, node) in nodes.Index())
        {
            var (row, column) = Math.DivRem(index, columns);
            var inRow = Math.Min(columns, nodes.Count - row * columns);
            node.At((column - (inRow - 1) / 2f) * across, ((rows - 1) / 2f - row) * down);
        }

        return new Node("Rows").AddRange(nodes);
    }
}
