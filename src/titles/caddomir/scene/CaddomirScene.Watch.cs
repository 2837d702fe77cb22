namespace Talvoro.Titles.Caddomir;

// The pocket watch on the right of the reels: a tonic rises out of a lit bulb up the glass tube across its face, bright against the
// dark glass, with a glowing meniscus and a gilt pointer either side riding its level, so the fill reads at a glance.
static partial class CaddomirScene
{
    const float TubeBottom = -84, TubeHeight = 164, FaceY = -30, BulbY = -106;

    static CaddomirWatchController Watch()
    {
        var liquids = new[] { "watch_liquid_green", "watch_liquid_red" }
            .Select(sprite => new Sprite(sprite, 56, 0) { Pivot = Pivots.Bottom }.At(0, TubeBottom))
            .ToArray();
        // The tube stands on a bulb of the same tonic, as a thermometer does, so its colour shows at any level and the column
        // reads as rising out of it.
        // The watch starts green: the red bulb waits hidden until the free spins turn it red.
        var bulbs = new[] { new Sprite("watch_bulb_green", 58, 58).At(0, BulbY).Node, new Sprite("watch_bulb_red", 58, 58).At(0, BulbY).Hidden().Node };
        var tweens = liquids.Select(liquid => new TweenHeight { Duration = 0.6f, Ease = Ease.OutCubic, Enabled = false }.On(liquid.Node)).ToArray();
        var dials = new[] { "watch_dial_green", "watch_dial_red" }
            .Select(sprite => new Sprite(sprite, 230, 230) { Fill = FillDirection.Clockwise, FillAmount = 0 }.At(0, FaceY))
            .ToArray();
        dials[1].Node.SetActive(false);
        var bead = new Node("DialBead", new Sprite("watch_bead", 60, 60).At(0, 92)).At(0, FaceY).Hidden();
        var marker = new Sprite("watch_bubble", 190, 56).At(0, TubeBottom);
        var target = new Node("Target").At(0, TubeBottom + TubeHeight / 2);
        var halo = SlotKit.Glow(380, 420, Brass).Faded(0);
        var body = new Sprite("watch_body", 300, 360);
        var face = new Node("Face", new Sprite("watch_face", 230, 230).Node, new Sprite("watch_tube", 114, 228).At(0, 4).Node).At(0, FaceY);
        var burst = new Node("Burst", SlotKit.Glow(520, 520, Color.Hex(0xffffff)).Node, Kit.Sparkles(300, 300, 10)).Hidden();
        var watch = new CaddomirWatchController
        {
            beginPos = new(0, TubeBottom),
            endPos = new(0, TubeBottom + TubeHeight),
            moveObject = [marker.Node],
            moveTarget = target,
            greenObject = [liquids[0].Node, bulbs[0], dials[0].Node],
            redObject = [liquids[1].Node, bulbs[1], dials[1].Node],
            dials = dials,
            bead = bead,
            dialStart = 35,
            heightTween = tweens,
            randomDistance = 40,
            getPotionSound = nameof(CaddomirSound.SoundType.DREVIK_POTION_MOVE),
        };
        watch.watchAnimator = new Animator()
            .State("watch_min", Clip.Loop(2.4f).Alpha(halo, 0, 0.15f, 0).Hide(burst))
            .State("watch_middle", Clip.Loop(1.6f).Alpha(halo, 0.1f, 0.45f, 0.1f).Rotate(body, 0, 1.5f, 0, -1.5f, 0).Hide(burst))
            .State("watch_max", Clip.Loop(0.8f).Alpha(halo, 0.4f, 1, 0.4f).Scale(body, 1, 1.04f, 1).Hide(burst))
            .State("watch_explo", new Clip(1.2f).Show(burst).Scale(burst, (0, 0.2f), (0.5f, 1.3f, Ease.OutBack), (1.2f, 1)).Alpha(burst, (0, 1), (1.2f, 0.3f))
                .Scale(body, (0, 1), (0.15f, 1.15f), (0.4f, 0.95f), (0.6f, 1)).Alpha(halo, 1, 0.6f), then: "watch_max");
        return watch.Holding(halo, body, face, dials[0], dials[1], bead, bulbs[0], bulbs[1], liquids[0], liquids[1], new Sprite("watch_glass", 230, 230).At(0, FaceY), marker, target, burst,
                Kit.Sparkles(200, 240, 3).At(0, FaceY))
            .With(watch.watchAnimator).Scaled(0.77f).Named("Watch");
    }
}
