using static com.talvoro.protocal.slot.BartolaneTables;

namespace Talvoro.Titles.Bartolane;

/// <summary>The tease over the scatter reels, the cabinet's glow, and the glints of the hall of mirrors.</summary>
static class BartolaneEffects
{
    const float TeasePulse = 0.9f;

    /// <summary>One column of light for each scatter reel lit so far; the third fills the cabinet with sparks.</summary>
    public static Animator Tease(Cabinet cabinet)
    {
        Node Column(int reel) => new Node($"ScatterReel{reel}", SlotKit.Halo(cabinet.ReelSize(reel), BartolaneScene.Peacock),
            SlotKit.Glow(cabinet.Cell.X * 1.2f, cabinet.Size.Y, BartolaneScene.Peacock).Faded(0.35f)).At(cabinet.ReelCentre(reel)).Hidden();

        Node[] columns = [Column(0), Column(2), Column(ReelCount - 1)];
        var size = cabinet.Size + new Vector2(2 * Cabinet.Rim);
        var burst = new Node("ScatterBurst", Kit.Sparkles(size.X, size.Y, 40), Kit.SparkBurst(size.X / 2, 40)).Hidden();
        Clip Pulse(params Node[] lit) => Clip.Loop(TeasePulse).Each(lit, (clip, node, _) => clip.Show(node).Alpha(node, 1, 0.5f, 1));
        var animator = new Animator()
            .State("rest", new Clip().Hide(columns[0]).Hide(columns[1]).Hide(columns[2]).Hide(burst))
            .State(BartolaneGame.ExpectationState1, Pulse(columns[0]))
            .State(BartolaneGame.ExpectationState2, Pulse(columns[0], columns[1]))
            .State(BartolaneGame.ScatterState, Pulse(columns).Show(burst));
        var node = new Node("ReelEffect", columns).Add(burst).At(cabinet.Node.Position).AtDepth(SlotKit.EffectDepth + 4);
        return animator.On(node);
    }

    /// <summary>A saffron halo round the whole cabinet while the last reel is awaited.</summary>
    public static Node FrameGlow(Cabinet cabinet)
    {
        var size = cabinet.Size + new Vector2(2 * Cabinet.Rim);
        var glow = new Node("FrameGlow", SlotKit.Halo(size, BartolaneScene.Saffron), SlotKit.EdgeSparkles(size, 16))
            .Playing(self => Clip.Loop(0.7f).Alpha(self, 1, 0.5f, 1)).Hidden();
        cabinet.Effects.Add(glow);
        return glow;
    }

    /// <summary>Glints that flash across the mirrors of the feature's hall, one after another.</summary>
    public static Node Mirrors()
    {
        Vector2[] places = [new(-760, 260), new(640, 300), new(-260, 420), new(880, 120), new(-980, 80), new(260, 380)];
        var glints = places.Select(place => new Sprite("mirror_sparkle", 220, 220) { Additive = true }.At(place).Faded(0).Node).ToArray();
        var show = Clip.Loop(6).Each(glints, (clip, glint, index) =>
        {
            var at = index * 0.9f;
            clip.Alpha(glint, (at, 0), (at + 0.2f, 1), (at + 1, 0)).Scale(glint, (at, 0.4f), (at + 0.5f, 1.1f, Ease.OutQuad), (at + 1, 0.8f));
        });
        return new Node("Mirrors", glints).With(new Animator(show));
    }
}
