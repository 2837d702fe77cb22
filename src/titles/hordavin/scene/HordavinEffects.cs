/*
 * Builds the nodes, animations and layers that the lock spin and the long wild are shown with.
 * Symbols gives each coin symbol and the long wild their own effects, while Manager wires the
 * effect manager to its chain, its templates and the skull from Skull. Templates are functions, so
 * each effect gets a fresh node. State names come from the enums by nameof, because
 * HordavinEffectManager and HordavinCoinSymbolEffect start animations by the enum member's name.
 */
using static com.talvoro.protocal.slot.HordavinTables;
using static Talvoro.Titles.Hordavin.HordavinCoinSymbolEffect;
using static Talvoro.Titles.Hordavin.HordavinEffectManager;

namespace Talvoro.Titles.Hordavin;

/// <summary>What moves over Hordavin's reels: coins, long wilds, the chain and the skull.</summary>
static class HordavinEffects
{
    public static readonly Color Ember = Color.Hex(0xff6a14);

    const int OverLockReels = HordavinLockReel.lockCoinDepth;

    /// <summary>The reach of the sparks as a chain locks: they stay round the padlock, off the values of the coins below it.</summary>
    const float LockBurst = 60;

    static readonly Color Sea = Color.Hex(0x40f0d8);

    /// <summary>A coin's value, kept inside the rim of its face.</summary>
    public static Label CoinValue() => Kit.Text("", 52, 118).AtDepth(2);

    public static HordavinSymbolInfo Symbols(Vector2 cell)
    {
        var symbols = new HordavinSymbolInfo().WithEngineEffects(cell, Sea);
        // These entries are set after WithEngineEffects, so they have the last word for their
        // symbols. Jackpots pass IsLockCoinSymbol but not IsCoin, and so get a coin without a
        // value.
        foreach (var symbol in symbols.Symbols.Where(symbol => IsLockCoinSymbol(symbol.symbolId)))
        {
            var (sprite, hasValue) = (symbols.GetSymbolName(symbol.symbolId), IsCoin(symbol.symbolId));
            symbols.itemDatas[symbol.symbolId] = new(on: () => Coin(sprite, hasValue, ""), show: () => Coin(sprite, hasValue, "BONUS_SHOW"));
        }

        symbols.itemDatas[LongWild] = new(
            on: () => TallWild(cell, grows: true), show: () => SlotKit.LandingEffect(symbols.GetSymbolName(LongWild), cell, Sea).AsEffect());
        return symbols;
    }

    public static HordavinEffectManager Manager(Cabinet cabinet, Rig skull)
    {
        var effects = new HordavinEffectManager
        {
            skullAnimation = skull,
            longWildIdle = () => TallWild(cabinet.Cell, grows: false),
            useExpectationReel = true,
            expectationSound = "SCATTER_EXPECTATION",
            potionTarget = skull,
            potionObject = FlyingCoin,
            potionEatEffect = () => new Node("Gulp", Kit.SparkBurst(170)).AtDepth(SlotKit.BoardDepth).AsEffect(),
            bgObjects = [.. Enumerable.Range(0, ReelCount * RowCount).Select(cell => cabinet.Over(cell / RowCount, cell % RowCount, Ground()))],
        };
        // The chain refers to the manager, so it can only be made once that exists. Its edges
        // pivot and fill from the left because HordavinChain turns them about their starting
        // corner and reveals them by FillAmount.
        effects.lockChain = new HordavinChain
        {
            effectManager = effects,
            blockSize = cabinet.Cell,
            edgeObject = () => new Sprite("chain_links") { Pivot = Pivots.Left, Fill = FillDirection.LeftToRight }.Node.AsEffect(),
            cornerObject = () => new Sprite("chain_ring").AtDepth(1).Node.AsEffect(),
            lockObject = () => new Node("Lock", new Sprite("chain_lock").Springing(), Kit.SparkBurst(LockBurst, count: 12)).AtDepth(2).AsEffect(),
            fireObject = () => new Node("Flame", SlotKit.Glow(240, 240, Ember), Kit.Spark(150, 0.3f), Kit.Sparkles(60, 60, 40)).AtDepth(3).AsEffect(),
        };

        // Stacks the layers above the grounds: coins, then the chain round them, then the coins in
        // flight. The chain converts its positions to its own layer's space, so its group needs
        // this parent.
        foreach (var (group, depth) in new[] { (LockCoinGroup, 5), (HordavinChain.ChainGroup, 15), (HEffectManager.PotionGroup, 25) })
        {
            var layer = new Node(group).AtDepth(OverLockReels + depth);
            cabinet.Effects.Add(layer);
            effects.AddEffectParent(group, layer);
        }

        return cabinet.Manage(effects, Sea);
    }

    public static Rig Skull()
    {
        var (head, flash) = SlotKit.Flashing("skull");
        var (sea, fire) = (SlotKit.Glow(380, 300, Sea), SlotKit.Glow(460, 340, Ember));
        // Both glows dip halfway through the clip and return: a calm of 0.5 takes the sea glow
        // through 0.5, 0.25 and 0.5, while a heat of 0 keeps the fire dark.
        Clip Mood(Clip clip, float calm, float heat) => clip.Alpha(sea, calm, calm * 0.5f, calm).Alpha(fire, heat, heat * 0.6f, heat);

        // Each animation sets both glows and the flash, so none of them keeps a level from the one
        // before. The clip for close starts at 1.25, the height at which open leaves the head.
        return new Rig()
            .Animation(nameof(SkullAnim.idle), Mood(Clip.Loop(3), 0.5f, 0).Y(head, 0, 5, 0).Alpha(flash, 0))
            .Animation(nameof(SkullAnim.action01), Mood(Clip.Loop(1), 1, 0).Rotate(head, -9, 9, -9).Alpha(flash, 0))
            .Animation(nameof(SkullAnim.smoke), Mood(Clip.Loop(0.16f), 0, 0.7f).X(head, -4, 4, -4).Alpha(flash, 0.3f))
            .Animation(nameof(SkullAnim.action02), Mood(Clip.Loop(0.8f), 0, 1).Scale(head, 1, 1.08f, 1).Alpha(flash, 0, 0.3f, 0))
            .Animation(nameof(SkullAnim.open), Mood(new Clip(0.3f), 0, 1).ScaleY(head, 1, 1.25f).Alpha(flash, 0))
            .Animation(nameof(SkullAnim.close), Mood(new Clip(0.25f), 0, 1).ScaleY(head, 1.25f, 0.88f, 1).Alpha(flash, 0.8f, 0))
            .Holding(sea, fire, new Sprite("skull_bones").At(0, -10), head.AtDepth(1));
    }

    /// <summary>
    /// It fades in as it leaves the coin, so that the collected value is never hidden under it, swells on the way and shrinks
    /// into the skull.
    /// </summary>
    static Node FlyingCoin()
    {
        const float Flight = 0.35f;
        const float FadeIn = 0.1f;
        var coin = new Sprite("flying_coin").Playing(self => new Clip(Flight).Scale(self, 0.8f, 1.3f, 0.7f));
        // The swelling is on the sprite alone and the fade on the whole flier, so the sparkles
        // fade in with the coin but keep their size.
        var flier = new Node("Coin", coin, Kit.Sparkles(70, 70, 30));
        flier.Playing(self => new Clip(Flight).Alpha(self, (0, 0), (FadeIn, 1)));
        return new HPotionObject { playTime = Flight }.Flying(flier, Ease.OutQuad);
    }

    /// <summary>
    /// Stays hidden until CreateChainEffect lights the cell.
    /// </summary>
    static Node Ground() => new Sprite("coin_ground").Playing(self => new Clip(0.3f).Alpha(self, 0, 1)).AtDepth(OverLockReels).Hidden();

    static Node Coin(string sprite, bool hasValue, string sound)
    {
        var (face, flash) = SlotKit.Flashing(sprite);
        var (glow, value) = (SlotKit.Glow(330, 300), hasValue ? CoinValue() : null);
        // CoinAnimState has no landing, so SetAnimState cannot ask for that state; it passes to
        // coin_idle by itself. The coin state narrows the face to 0.15 of its width and back, like
        // a coin turning over.
        var animator = new Animator()
            .State("landing", new Clip(0.4f).Scale(face, 1, 1.2f, 1).Alpha(glow, 1, 0.2f).Alpha(flash, 0.5f, 0), then: nameof(CoinAnimState.coin_idle))
            .State(nameof(CoinAnimState.coin_idle), new Clip().Scale(face, 1).Alpha(glow, 0.2f).Alpha(flash, 0))
            .State(nameof(CoinAnimState.coin_show), Clip.Loop(0.8f).Scale(face, 1, 1.06f, 1).Alpha(glow, 0.3f, 0.8f, 0.3f).Alpha(flash, 0, 0.2f, 0))
            .State(nameof(CoinAnimState.coin), new Clip(0.5f).ScaleX(face, 1, 0.15f, 1).Alpha(glow, 1, 0.4f).Alpha(flash, 0.7f, 0));
        var coin = new Node(sprite, glow, face.AtDepth(1)).With(animator);
        // The label hangs on the coin and not on its face, so the turn does not squeeze the
        // number.
        if (value is not null)
            coin.Add(value);
        return coin.With(new HordavinCoinSymbolEffect { numberText = value, coinAnimator = animator, showSound = sound });
    }

    /// <summary>Its origin is the middle of its reel's bottom cell.</summary>
    static Node TallWild(Vector2 cell, bool grows)
    {
        var size = cell with { Y = cell.Y * RowCount };
        // The pole stands on the bottom cell's lower edge, so stretching it grows the wild
        // upwards. With 3 rows of height 100 it sits at -50, and the face 150 above that, at 100,
        // the middle of the reel.
        var pole = new Node("Pole", new Node("Face", new Sprite("tall_wild"), SlotKit.Halo(size, Sea).Blinking(0.6f)).At(0, size.Y / 2)).At(0, -cell.Y / 2);
        if (grows)
            pole.Playing(self => new Clip(0.45f, Ease.OutBack).ScaleY(self, 0.3f, 1));
        return new Node("TallWild", pole).AtDepth(5).AsEffect(grows ? "WILD_ON" : "", grows ? GrowingWild : "");
    }
}
