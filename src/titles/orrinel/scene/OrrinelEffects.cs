namespace Talvoro.Titles.Orrinel;

/// <summary>What gathers the goddess over the reels: merges over her rows, frames that slide together, and her figure.</summary>
static class OrrinelEffects
{
    const float MergeSeconds = 0.6f, StackSeconds = 1.2f, ShineSeconds = 1.4f;

    /// <summary>The goddess's size beside the reels, and the gap between her disc and the reels' edge, which the frame takes.</summary>
    const float GoddessScale = 0.62f, FrameRoom = 44;

    /// <summary>How far over the effect layer the full stack's goddess stands.</summary>
    const int OverCells = SlotKit.EffectDepth + 5;

    static readonly Color Leaf = Color.Hex(0xffd878), Torch = Color.Hex(0xff9a30);

    /// <summary>Hangs from the top edge of its topmost row; each state reaches down over that many rows.</summary>
    public static Node MergeStack(Cabinet cabinet)
    {
        // The stack that it frames won, as a cell of that height.
        var frame = new Sprite("merge_frame", cabinet.Cell.X, cabinet.Cell.Y).With(new InView { kind = InView.Kind.WinningCell });
        var glow = SlotKit.Glow(cabinet.Cell.X * 1.4f, cabinet.Cell.Y, Leaf).Faded(0);
        var body = new Node("Merge", glow, frame);
        var animator = new Animator();
        for (var rows = 1; rows <= cabinet.RowsOf(0); rows++)
        {
            var height = rows * cabinet.Cell.Y;
            animator.State($"{rows}_merge", new Clip(MergeSeconds)
                .Y(body, -height / 2)
                .Height(frame, (0, cabinet.Cell.Y), (MergeSeconds * 0.6f, height, Ease.OutBack))
                .Height(glow, (0, cabinet.Cell.Y), (MergeSeconds * 0.6f, height * 1.1f))
                .Alpha(glow, (0, 0), (MergeSeconds * 0.5f, 1), (MergeSeconds, 0.6f)), then: $"{rows}_shine");
            animator.State($"{rows}_shine", Clip.Loop(ShineSeconds).Alpha(glow, 0.6f, 1, 0.6f));
        }

        return new Node("OrrinelMerge", body.With(animator)).With(new InView { kind = InView.Kind.WinLine }).AtDepth(SlotKit.EffectDepth + 2);
    }

    /// <summary>A frame the height of the reels, that the game slides to the middle.</summary>
    public static Node MergeMove(Cabinet cabinet)
    {
        var frame = new Sprite("move_frame", cabinet.Cell.X, cabinet.ReelSize(0).Y);
        return new Node("OrrinelMove", frame).AtDepth(SlotKit.EffectDepth + 3).With(new InView { kind = InView.Kind.Passing })
            .Playing(self => Clip.Loop(0.5f).Alpha(frame, 1, 0.7f, 1));
    }

    /// <summary>The goddess over the veiled reels, with a multiplier for each number of full stacks and the win beneath.</summary>
    public static Node FullStack(Vector2 reels, bool feature)
    {
        var figure = new Sprite(feature ? "stack_goddess_feature" : "stack_goddess", 520, 520);
        var rays = SlotKit.Glow(600, 600, feature ? Torch : Leaf).Faded(0);
        // The veil lies under the effect layer that it is shown in, so that the stacks that won stay lit over it.
        var veil = new ColorFill(Color.Black, reels.X, reels.Y).AtDepth(-OverCells - 1).Faded(0);
        Label[] labels = [.. Enumerable.Range(1, 5).Select(count => Kit.Heading("", 120, 420).At(0, -88).Named($"X{count}"))];
        var win = Kit.Amount(96, 820).At(0, -228).With(new InView { kind = InView.Kind.WinFigure }).With(new KeepsClear());
        var particles = Kit.Sparkles(700, 500, 14);
        var animator = new Animator();
        var state = feature ? OrrinelFullstackControl.FreeSpinState : OrrinelFullstackControl.NormalState;
        foreach (var (index, label) in labels.Index())
        {
            animator.State(state + (index + 1), new Clip(StackSeconds)
                .Scale(figure, (0, 0.2f), (0.45f, 1.12f, Ease.OutBack), (StackSeconds, 1))
                .Alpha(figure, (0, 0), (0.3f, 1))
                .Alpha(rays, (0, 0), (0.5f, 0.9f), (StackSeconds, 0.6f))
                .Alpha(veil, (0, 0), (0.4f, 0.6f))
                .Scale(label, (0, 0), (0.6f, 0), (0.9f, 1.25f, Ease.OutBack), (StackSeconds, 1))
                .Show(label.Node)
                .Hide([.. labels.Where(other => other != label).Select(other => other.Node)]));
        }

        var control = new OrrinelFullstackControl { mulLabels = labels, winLabel = win, goParticle = particles };
        // She rises beside the reels, left of the frame, so that no cell is hidden behind her disc; the veil and the win stay on the reels.
        var goddess = new Node("Goddess", rays, figure, particles).Add([.. labels.Select(label => label.Node)])
            .Scaled(GoddessScale).At(-(reels.X / 2 + FrameRoom + 520 * GoddessScale / 2), 0);
        var root = new Node(feature ? "OrrinelFreeFullStack" : "OrrinelFullStack", veil, goddess).Add(win.Node);
        return root.With(animator).With(control).AtDepth(OverCells);
    }
}
