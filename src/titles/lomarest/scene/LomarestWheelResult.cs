namespace Talvoro.Titles.Lomarest;

/// <summary>
/// The wheel's result over its face, the won sector left lit under the pointer: extra spins or a multiplier in big letters on the
/// plaque across the lower half, or the feskins that join every free spin.
/// </summary>
static class LomarestWheelResult
{
    const float Size = 630;
    const float PlaqueY = -139, WordScale = 0.74f;

    public static FeskinWheelResultEffect Build()
    {
        var bg = new Node("ResultBg", new Sprite("wheel_result_bg", Size, Size)).AtDepth(5).Hidden();
        var words = new (string State, string Sprite)[]
        {
            ("win_freespin_1", "wheel_word_plus_1"), ("win_freespin_2", "wheel_word_plus_2"), ("win_freespin_3", "wheel_word_plus_3"),
            ("win_multi_2", "wheel_word_x2"), ("win_multi_3", "wheel_word_x3"),
        };
        Node[] faces = [.. words.Select(word => new Sprite(word.Sprite).Node.Named(word.State))];
        var multiNode = new Node("Multi", faces).At(0, PlaqueY).Scaled(WordScale).AtDepth(6).Hidden();
        var multi = new Animator();
        foreach (var (state, face) in words.Zip(faces, (word, face) => (word.State, face)))
        {
            multi.State(state, new Clip(2.2f).Hide(faces).Show(face)
                .Scale(face, (0, 0.2f), (0.5f, 1.25f, Ease.OutBack), (0.9f, 1), (1.5f, 1.12f), (2.2f, 1)));
        }

        var feskins = Enumerable.Range(1, 3).Select(Feskins).ToArray();
        var effect = new FeskinWheelResultEffect { bg = bg, multiAnim = multi.On(multiNode), feskinAnims = [.. feskins.Select(pair => pair.Animator)] };
        return effect.Holding([bg, multiNode, .. feskins.Select(pair => pair.Node)]);
    }

    /// <summary>One to three feskins that hop in when won, and jump at every feskin pay.</summary>
    static (Node Node, Animator Animator) Feskins(int count)
    {
        Node[] hops = [.. Enumerable.Range(0, count).Select(index => new Sprite("jackpot_type1", 150, 135) { KeepAspect = true }.At((index - (count - 1) / 2f) * 130, 10).Node)];
        var node = new Node($"Feskins{count}", [new Sprite("wheel_word_feskins", 420, 75).At(0, PlaqueY), .. hops]).AtDepth(6).Hidden();
        var animator = new Animator()
            .State("win_feskin", new Clip(0.8f).Each(hops, (clip, hop, i) => clip.Scale(hop, (i * 0.15f, 0), (i * 0.15f + 0.45f, 1.2f, Ease.OutBack), (0.8f, 1))), then: "idle")
            .State("idle", Clip.Loop(1.4f).Each(hops, (clip, hop, i) => clip.Scale(hop, 1, 1.06f, 1)))
            .State("pay_feskin", new Clip(0.9f).Each(hops, (clip, hop, i) => clip.Y(hop, 0, 60, 0, 30, 0)), then: "idle");
        return (node, animator.On(node));
    }
}
