/*
 * Builds the picture side of the pot feature: the gauge with its fuse, the carousel that picks a
 * multiplier, and the popup that shows the result. Each of the three public builders makes sprites
 * and labels, hands the same instances to a controller or popup and to the node tree, and returns
 * that component ready to be placed. The private helpers supply the animated pot, the turning
 * symbols and the winning one, the last two sharing one lantern design. Clip names and times come
 * from the controller classes, so both sides must agree on them.
 */
using static Talvoro.Titles.Tenkovar.TenkovarBonusGameStartPopup;

namespace Talvoro.Titles.Tenkovar;

/// <summary>The pot with its fuse, its carousel and its result.</summary>
static class TenkovarPot
{
    /// <summary>The carousel's front position, and the size of a symbol there.</summary>
    const float FrontY = -130, FrontScale = 1.2f;

    /// <summary>Its origin is the pot; the fuse leads off to the right.</summary>
    public static TenkovarPotContoller Gauge(TenkovarSound sound)
    {
        var fuse = new Sprite("fuse") { Fill = FillDirection.LeftToRight };
        var spark = new Node(
            "FuseSpark", SlotKit.Glow(60, 60).Blinking(0.5f, 0.3f), new Sprite("fuse_spark").Spinning(1.2f), Kit.Sparkles(30, 30, 8).Scaled(0.5f));
        // The bar is made around the fuse before it is given its children, since the fuse is both
        // the part that fills and a child of the bar, and the spark is both its thumb and a child.
        var bar = new ProgressBar(fuse) { Thumb = spark };
        var gauge = new TenkovarPotContoller
        {
            sound = sound,
            potAnimator = Pot().AtDepth(1),
            potProgressBar = bar.Holding(new Sprite("fuse_board").At(-4, 18), fuse, spark.AtDepth(2)).At(170, -4),
            positionForPotAdd = new Node("PotMouth").At(0, 30),
        };
        return gauge.Holding(bar, gauge.potAnimator, gauge.positionForPotAdd).AtDepth(SlotKit.BoardDepth);
    }

    public static TenkovarBonusGameStartPopup Carousel(TenkovarSound sound)
    {
        // These are named here because each goes to two owners: the dialog that draws it and the
        // popup that changes it.
        var (potChip, arrow) = (Kit.Amount(68, 480), new Sprite("carousel_arrow").At(0, -335).Bobbing(8, 0.6f).AtDepth(2));
        // The title keeps below the top bar and the call above the win meter, even at the call's fullest.
        var title = new Sprite("pot_title").Scaled(0.8f).At(0, 392);
        var call = new Node("GoodLuck", new Sprite("good_luck").Scaled(0.85f)).At(0, -340).AtDepth(2);
        // The array matters: a lazy sequence would build a fresh set of symbols for the ring and
        // another for the popup, which would then drive symbols that are not on screen.
        var symbols = Enumerable.Range(0, ROTATION_SYMBOL_MAX_COUNT).Select(_ => Symbol()).ToArray();
        var winner = Winner().AtDepth(3);
        var ring = new Node("Ring", [.. symbols.Select(symbol => symbol.Node)]).AtDepth(1);
        // The pot's plaque stands clear under the title, the pot inside its rim at the left end.
        var board = SlotKit.Board(700, 110, SlotKit.Icon("big_pot", 126).At(-262, 8), potChip.At(54, 0)).At(0, 266).AtDepth(2);
        var dialog = new SlotDialog(0, 0, new Sprite("carousel_pond").At(0, -70), ring, winner, arrow, title, call, board);
        // The call's hiding follows TextTime, but its scale keys are fixed seconds ending at 4.9,
        // so a change to TextTime needs those keys changed as well.
        var animator = new Animator()
            .State("show", dialog.Opening().Hide(call))
            .State(TextState, new Clip(TextTime)
                .Show(call, until: TextTime - 0.1f)
                .Scale(call, (0, 0), (0.5f, 1, Ease.OutBack), (4.4f, 1.12f), (4.9f, 0, Ease.InBack)))
            .On(dialog.Node);
        var popup = new TenkovarBonusGameStartPopup
        {
            sound = sound,
            symbolArray = symbols,
            symbolWinEffect = winner,
            arrow = arrow,
            potChipLabel = potChip,
            animator = animator,
            title = title,
        };
        return popup.On(dialog).Named("Carousel");
    }

    public static TenkovarBonusGameResultPopup Result(TenkovarSound sound)
    {
        // The pot's chips and the multiplier stand on the same spot, so showing both at once would
        // overlap them.
        var popup = new TenkovarBonusGameResultPopup
        {
            sound = sound,
            potChipLabel = Kit.Text("", 72).At(0, 80),
            multiplierLabel = Kit.Heading("", 84).At(0, 80),
            totalWinChipLabel = Kit.Amount(100, 770),
            collectBtn = Kit.Button("COLLECT", Finish.Emerald).At(0, -195),
        };
        var total = Kit.Well(820, 130).Holding(popup.totalWinChipLabel).At(0, -50);
        var dialog = new SlotDialog(980, 620, TenkovarPopups.Festival(), new Sprite("pot_title").At(0, 205), popup.potChipLabel, popup.multiplierLabel, total, popup.collectBtn);
        dialog.WithCoins().Animated();

        // It opens over the carousel.
        dialog.Node.Require<Panel>().Order++;
        return popup.On(dialog).Named("PotResultPopup");
    }

    static Animator Pot()
    {
        // The shake, swelling, flash and blast are all timed from this moment. The last key falls
        // at Bang + 1 in a clip of 4.5 seconds, so FuseTime has to stay at 3.5 or less for it to
        // fit.
        const float Bang = TenkovarPotContoller.FuseTime;
        var (pot, flash) = SlotKit.Flashing("top_pot");
        var (sparks, blast) = (Kit.SparkBurst(170).At(0, 30), new Node("Blast", Kit.Rays(620), Kit.SparkBurst(700, count: 60)));
        // Thirteen keys split the time up to the bang into twelve equal steps. Odd keys give 1 *
        // 18 - 9 = 9 and even ones -9, while keys 0 and 12 give 0, so the pot starts and ends the
        // shake upright.
        Keyframe[] shake = [.. Enumerable.Range(0, 13).Select(key => (Keyframe)(key * Bang / 12, key % 12 == 0 ? 0 : key % 2 * 18 - 9f))];
        // Idle sets scale, rotation and flash again and hides both effects, clearing whatever
        // another state left behind. Adding returns to idle by itself; the burst names no next
        // state.
        return new Animator()
            .State(TenkovarPotContoller.IdleState, Clip.Loop(2.4f).Scale(pot, 1).Rotate(pot, 0).Alpha(flash, 0, 0.15f, 0).Hide(sparks, blast))
            .State(TenkovarPotContoller.AddState, then: TenkovarPotContoller.IdleState, clip: new Clip(0.5f)
                .Scale(pot, 1, 1.22f, 0.96f, 1).Alpha(flash, 0.6f, 0).Show(sparks))
            .State(TenkovarPotContoller.BurstState, new Clip(4.5f)
                .Rotate(pot, shake)
                .Scale(pot, (0, 1), (Bang, 1.35f), (Bang + 0.1f, 1.7f), (Bang + 0.7f, 1, Ease.OutBounce))
                .Alpha(flash, (0, 0), (Bang, 0.9f), (Bang + 1, 0))
                .Show(blast, from: Bang, until: 4))
            .On(new Node("Pot", blast, pot, sparks));
    }

    static BonusGameSymbolItem Symbol()
    {
        var (lantern, label) = Lantern();
        // Both states set rotation and alpha, so a symbol dimmed to half by idle is bright again
        // once it turns.
        var animator = new Animator()
            .State(BonusGameSymbolItem.RotationState, Clip.Loop(1.6f).Rotate(lantern, -3, 3, -3).Alpha(lantern, 1))
            .State(BonusGameSymbolItem.IdleState, new Clip(0.4f).Rotate(lantern, 0).Alpha(lantern, 1, 0.5f));
        // The clips move only the inner lantern, leaving the outer node's own position and scale
        // untouched.
        return new BonusGameSymbolItem { multiplyLabel = label, animator = animator }.On(new Node("Multiplier", lantern).With(animator));
    }

    /// <summary>It beats in the front position, and then flies up to the pot's amount.</summary>
    static BonusGameSymbolItem Winner()
    {
        var (lantern, label) = Lantern();
        var body = new Node("Body", Kit.Rays(480), lantern, Kit.SparkBurst(320), Kit.Sparkles(220, 220, 10));
        // Both clips start from the front position and size, so the winner takes over exactly
        // where a front symbol stands.
        var animator = new Animator()
            .State(WinState, Clip.Loop(0.7f).Y(body, FrontY).Scale(body, FrontScale, 1.55f, FrontScale))
            .State(WinMoveState, new Clip(WinMoveTime, Ease.InOutCubic).Y(body, FrontY, 120).Scale(body, FrontScale, 0.9f));
        return new BonusGameSymbolItem { multiplyLabel = label, animator = animator }.On(new Node("WinningMultiplier", body).With(animator));
    }

    /// <summary>
    /// The label is returned beside its node so that the caller can animate the whole lantern and
    /// still write the multiplier on it.
    /// </summary>
    static (Node Lantern, Label Label) Lantern()
    {
        var label = Kit.Amount(70, 160);
        return (new Node("Lantern", new Sprite("carousel_lantern"), label), label);
    }
}
