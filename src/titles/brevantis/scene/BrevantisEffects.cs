/*
 * Builds the nodes and animators of the feature effects and hands them to one BrevantisEffect. The
 * coin root and the lightning join the cabinet's effects, while the header total is held by the
 * returned effect. The animator states take their names from BrevantisEffect's constants, so a
 * clip is reached only through the same constant.
 */
namespace Talvoro.Titles.Brevantis;

static class BrevantisEffects
{
    const float FlickerSeconds = 0.7f;

    static readonly Color ScatterYellow = Color.Hex(0xffd23a), CoinBlue = Color.Hex(0x3ab8ff);

    public static BrevantisEffect Build(Cabinet cabinet, BrevantisSounds sounds, Vector2 header)
    {
        var coinRoot = new Node("CoinMultipliers");
        cabinet.Effects.Add(coinRoot);
        // One lightning node is built, sized from the first reel, so it fits the other reels only
        // while they share that size.
        var thunder = Thunder(cabinet.ReelSize(0));
        cabinet.Effects.Add(thunder);

        // This label goes both into the header's tree and to the effect, so that what the effect
        // writes is what the header shows.
        var topLabel = Kit.Amount(84, 200).At(70, -4);
        var topThunder = Kit.SparkBurst(260, 30);
        var top = Header(topLabel, topThunder).At(header).Hidden();
        var effect = new BrevantisEffect
        {
            topCoinEffect = top,
            thunderEffect = thunder,
            coinSymbolEffect = CoinMultiplier,
            coinSymbolRoot = coinRoot,
            topLabel = topLabel,
            topThunder = topThunder,
            sounds = sounds,
        };
        return effect.Holding(top);
    }

    /// <summary>Lightning down a reel, in the scatters' yellow or the coins' blue.</summary>
    static Node Thunder(Vector2 size)
    {
        var (yellow, blue) = (SlotKit.Fire(size, ScatterYellow), SlotKit.Fire(size, CoinBlue));
        // The bolts strike down the reel's two edges, between the symbols of this reel and its neighbours'.
        var boltWidth = size.X * 0.22f;
        // The bolts are centred on the edges: a reel 200 wide gets bolts 44 wide at x -100 and
        // 100, with 22 of each outside the reel.
        var bolts = new Node("Bolts",
            new Sprite("thunder_bolt", boltWidth, size.Y * 0.96f).At(-size.X / 2, 0),
            new Sprite("thunder_bolt", boltWidth, size.Y * 0.9f).Rotated(180).At(size.X / 2, 0).Faded(0.8f));
        // Each strike shows one fire and also hides the other, because both sit in the same node
        // and either state may follow the other. Alpha starts and ends at 1, so the loop has no
        // jump.
        Clip Strike(Node shown, Node hidden) => Clip.Loop(FlickerSeconds, Ease.Linear)
            .Show(shown).Hide(hidden)
            .Alpha(bolts, (0, 1), (0.08f, 0.2f), (0.16f, 1), (0.3f, 0.5f), (0.5f, 0.9f), (FlickerSeconds, 1));
        var thunder = new Node("Thunder", yellow, blue, bolts).AtDepth(1);
        return thunder.With(new Animator()
            .State(BrevantisEffect.ScatterThunder, Strike(yellow, blue))
            .State(BrevantisEffect.CoinThunder, Strike(blue, yellow)));
    }

    /// <summary>The bonus's running total: a coin and the sum, over the logo.</summary>
    static Node Header(Label total, Particles sparks)
    {
        var coin = new Sprite("top_coin", 130, 130).At(-120, 0);
        var board = new Sprite("top_board");
        var times = Kit.Heading("×", 60).At(-30, -2);
        var header = new Node("BonusHeader", SlotKit.Glow(620, 260, ScatterYellow).Faded(0.6f), board, coin, times, total, sparks).AtDepth(SlotKit.BannerDepth);
        // The swell is the coin's peak size at 0.35 s: 1.3 for the first total, a milder 1.15 for
        // later ones. Everything settles at full size by 0.6 s.
        Clip Count(float swell) => new Clip(0.6f)
            .Scale(coin, (0, 0.3f), (0.35f, swell, Ease.OutBack), (0.6f, 1))
            .Scale(total, (0, 1.6f), (0.4f, 1, Ease.OutQuad))
            .Alpha(header, (0, 0.4f), (0.2f, 1));
        return header.With(new Animator()
            .State(BrevantisEffect.FirstTotal, Count(1.3f))
            .State(BrevantisEffect.LaterTotal, Count(1.15f)));
    }

    /// <summary>A coin that turns over to show its multiplier.</summary>
    static Node CoinMultiplier()
    {
        var coin = new Sprite("coin_multiply");
        var label = Kit.Amount(72, 128).At(0, -4);
        var glow = SlotKit.Glow(280, 280, ScatterYellow).Faded(0);
        var burst = Kit.SparkBurst(150, 18);
        // The coin narrows to 0.05 of its width at 0.15 s, as if edge-on. The label stays at zero
        // size until 0.2 s, when the sparks burst, so the number appears only as the face opens
        // again.
        var turn = new Clip(0.5f)
            .ScaleX(coin, (0, 1), (0.15f, 0.05f, Ease.InQuad), (0.3f, 1.15f, Ease.OutQuad), (0.5f, 1))
            .Scale(label, (0, 0), (0.2f, 0), (0.4f, 1.3f, Ease.OutBack), (0.5f, 1))
            .Alpha(glow, (0, 0), (0.25f, 1), (0.5f, 0.6f))
            .At(0.2f, burst.Play);
        // Starts at 0.6, where the turn leaves the glow, so the change of state does not show.
        var idle = Clip.Loop(1.2f).Alpha(glow, 0.6f, 0.9f, 0.6f);
        return new Node("CoinMultiply", glow, coin, label, burst)
            .AtDepth(SlotKit.EffectDepth)
            .With(new Animator().State(BrevantisEffect.CoinRevealed, turn, then: "idle").State("idle", idle));
    }
}
