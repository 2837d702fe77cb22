using static com.talvoro.protocal.slot.OstrelleTables;

namespace Talvoro.Titles.Ostrelle;

// The effects over the reels, the gem board above them and the jackpot plaques beside them.
static partial class OstrelleScene
{
    const string MysteryWildName = "MysteryWild";

    static Vector2 Column => new(Cell.X, Cell.Y * RowCount);

    static OstrelleEffectManager Effects(Cabinet cabinet, FreeSpinTopBoard topBoard)
    {
        var effects = new OstrelleEffectManager
        {
            useExpectationReel = true,
            expectationSound = nameof(OstrelleSound.REEL_EXPECTATION),
            freespinTopBoard = topBoard,
            mysteryReelObject = () => Frozen("mystery_reel", Column, "MysteryReel"),
            mysteryRedObject = Shard,
            mysteryShowObject = () => Revealed("symbol_wild_shard"),
            mysteryShow2Object = () => Revealed("symbol_wild_prism"),
            mysteryBrokenObject = Crack,
            mysteryReelSound = nameof(OstrelleSound.MYSTERY_REEL),
            fallRedSound = nameof(OstrelleSound.SHARDS_FALL),
            redBrokenSound = nameof(OstrelleSound.ICE_CRACK),
            freeStackSetEffect = () => Burst(Column, Aurora, "StackSet"),
            freeStackWildObject = () => Held("symbol_wild_aurora_stack", "StackWild"),
            freeStackDestroyEffect = () => Burst(Column, Glacier, "StackRelease"),
            freeStackSetSound = nameof(OstrelleSound.STACK_SET),
            freeStackDestroySound = nameof(OstrelleSound.STACK_RELEASE),
            stickyWildHoldObject = StickyHold,
            stickyMoveSound = nameof(OstrelleSound.STICKY_MOVE),
            bonusVesmarStarEffect = GemFlash,
            bonusReelStarEffect = () => Burst(Column, Violet, "ReelStar"),
            bonusVesmarObject = GemOverlay,
            wildDropBlinkSound = nameof(OstrelleSound.GEM_BLINK),
            wildDropBlinkSwishSound = nameof(OstrelleSound.GEM_SWISH),
            usePaylineDraw = true,
        };
        cabinet.Manage(effects, Aurora);
        return effects;
    }

    /// <summary>A frosted sheet over a whole reel.</summary>
    static Node Frozen(string sprite, Vector2 size, string name) =>
        new Node(name, SlotKit.Glow(size.X * 1.2f, size.Y * 1.05f, Glacier).Blinking(0.4f, 1.2f).Node, new Sprite(sprite, size.X, size.Y).Node)
            .AsEarlyEffect(name: name);

    /// <summary>An ice shard that falls onto a reel and glints; made anew for every fall.</summary>
    static Node Shard()
    {
        var shard = new Sprite("ice_shard", 120, 200);
        var node = new Node("Shard", SlotKit.Glow(220, 260, Glacier).Node, shard.Node)
            .With(new Animator(new Clip(0.45f, Ease.InQuad).ShiftY(shard.Node, 520, 0)));
        node.AsEarlyEffect(name: "Shard").Require<EarlySymbolEffect>().objectPoolManagement = false;
        return node;
    }

    static Node Crack()
    {
        var node = new Node("Crack", new Sprite("ice_crack", Cell.X, Cell.Y).Node, Kit.SparkBurst(Cell.X * 0.6f).Node);
        node.AsEarlyEffect(name: "Crack").Require<EarlySymbolEffect>().objectPoolManagement = false;
        return node;
    }

    /// <summary>Both kinds of revealed wild answer to one name, so that either shows.</summary>
    static Node Revealed(string sprite) => SlotKit.StickyEffect(sprite, Cell, Aurora).AsEarlyEffect(name: MysteryWildName);

    static Node Held(string sprite, string name) => SlotKit.StickyEffect(sprite, Cell, Aurora).AsEarlyEffect(name: name);

    /// <summary>A sticky wild's picture, which flies down from its gem slot when it is new.</summary>
    static Node StickyHold() =>
        SlotKit.StickyEffect("symbol_wild_sticky", Cell, Violet).AsEarlyEffect(name: "StickyWild")
            .With(new TweenPosition { Duration = 0.8f, Ease = Ease.InOutSine, Enabled = false });

    /// <summary>A gem set in its slot rings it with violet frost; a glow of added light would burn the pale socket white.</summary>
    static Node GemFlash() =>
        new Node("SlotStar", new Sprite("gem_flash", 170, 170).Blinking(0.3f, 0.5f).Node, Kit.SparkBurst(140).Node).AsEarlyEffect(name: "SlotStar");

    static Node Burst(Vector2 size, Color color, string name) =>
        new Node(name, SlotKit.Glow(size.X * 1.3f, size.Y * 1.1f, color).Blinking(0.3f, 0.5f).Node, Kit.SparkBurst(size.X * 0.7f).Node)
            .AsEarlyEffect(name: name);

    /// <summary>A line-bet gem on its cell, with its multiple, riding above the cell's WILD so that the word stays in view.</summary>
    static Node GemOverlay()
    {
        var label = Kit.Amount(44, 90).At(0, 26);
        var overlay = new VesmarSymbolEffect { linebetLabel = label, effectName = "GemOverlay" };
        return new Node("GemOverlay", SlotKit.Glow(Cell.X, Cell.Y, Aurora).Node, new Sprite("gem_linebet", 104, 104).At(0, 28).Pulsing(1.08f).Node, label.Node).With(overlay);
    }

    /// <summary>Five slots over the reels, each showing an extra-spin, sticky or line-bet gem.</summary>
    static FreeSpinTopBoard GemBoard(Cabinet cabinet)
    {
        var slots = Enumerable.Range(0, GemSlots).Select(reel =>
        {
            var label = Kit.Amount(40, 120).At(0, -6);
            var (extra, sticky, number) = (
                new Node("Extra", new Sprite("gem_extraspin", 110, 110).Node),
                new Node("Sticky", new Sprite("gem_sticky", 110, 110).Node),
                new Node("Number", new Sprite("gem_linebet", 110, 110).Node, label.Node));
            var slot = new Node($"Slot{reel}", new Sprite("gem_socket", 130, 130).Node, extra, sticky, number).At(cabinet.ReelX(reel), 0);
            return (slot, extra, sticky, number, label);
        }).ToList();
        var board = new FreeSpinTopBoard
        {
            extraspinObjects = [.. slots.Select(slot => slot.extra)],
            stickyWildObjects = [.. slots.Select(slot => slot.sticky)],
            numberObjects = [.. slots.Select(slot => slot.number)],
            bonusLabels = [.. slots.Select(slot => slot.label)],
            tweenScales = [.. slots.Select(slot => slot.slot)],
            tweenHideSound = nameof(OstrelleSound.BOARD_HIDE),
            tweenShowSound = nameof(OstrelleSound.BOARD_SHOW),
        };
        return board.Holding([new Sprite("gem_rail", 940, 124).Node, .. slots.Select(slot => slot.slot)])
            .At(0, cabinet.TopEdge + 44).AtDepth(SlotKit.FrameDepth + 6);
    }

    /// <summary>Four plaques, two on each side of the arch, whose jackpots creep up at the bet's level.</summary>
    static HJackpotBoard JackpotBoard(Cabinet cabinet)
    {
        string[] names = ["minor", "major", "super", "mega"];
        // Each value is marked with its jackpot, so that the meter being paid stays lit through the celebration.
        var labels = names.Select(name => Kit.Amount(26, 130).With(new InView { kind = InView.Kind.JackpotValue, jackpot = name })).ToArray();
        var (side, top) = (ArchWidth / 2 + 110, cabinet.TopEdge);
        var plaques = names.Select((name, index) => new Node(
            $"Plaque{index}",
            new Sprite($"jackpot_{name}", 146, 112).Node,
            labels[index].At(0, -24).Node).At(index < 2 ? -side : side, top + (index % 2 == 0 ? 185 : 70)));
        return new HJackpotBoard { jackpotLabels = labels }.Holding([.. plaques]).AtDepth(SlotKit.BoardDepth);
    }
}
