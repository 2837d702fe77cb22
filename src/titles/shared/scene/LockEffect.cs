/*
 * Builds the node tree of a lock symbol's effect together with the animator that moves it. The
 * constructor makes the layers, and Build stacks them, attaches the item and calls the given
 * function, which picks Landing or Collected. Their clips act on those same layers, so LockKit
 * creates a new instance for each effect.
 */
namespace Talvoro.Titles.Shared;

/// <summary>Builds one effect of a lock symbol: the symbol with its face, in a light.</summary>
sealed class LockEffect
{
    readonly LockSymbolItem item;
    readonly Node body, flash, glow, sparks;

    public LockEffect(LockSymbolItem item, string sprite, Vector2 cell, Color? color)
    {
        this.item = item;
        item.symbolSprite = new Sprite(sprite);
        flash = new Sprite(sprite) { Additive = true }.Faded(0);
        // The face holds the item's own label and caption sprite, so a later SetLockSymbol on the
        // item changes this body.
        body = new Node("Body", item.symbolSprite, flash, LockKit.Face(item)).AtDepth(1);
        glow = SlotKit.Glow(cell.X * 1.4f, cell.Y * 1.4f, color).Faded(0.4f);
        sparks = Kit.SparkBurst(cell.X * 0.7f).AtDepth(2).Hidden();
    }

    public Node Build(Func<LockEffect, Animator> animate) => new Node("LockEffect", glow, body, sparks).With(item).With(animate(this));

    public Animator Landing() => new Animator()
        .State("lock_show", Thump(0.6f, 1.25f), then: "idle")
        .State("lock_show_intro", Thump(1.2f, 1.4f), then: "idle")
        .State("idle", Clip.Loop(1.4f).Scale(body, 1, 1.03f, 1).Alpha(glow, 0.4f, 0.75f, 0.4f));

    /// <summary>It flares, and then stays faint, so that the symbols still to be collected stand out.</summary>
    public Animator Collected() => new Animator()
        .State("flare", new Clip(1).Scale(body, 1, 1.3f, 1.15f, 1.3f, 1).Alpha(flash, 0, 0.7f, 0.2f, 0.7f, 0).Alpha(body, 1).Alpha(glow, 1).Show(sparks), then: "spent")
        .State("spent", new Clip(0.5f).Alpha(body, 1, 0.45f).Alpha(glow, 1, 0));

    /// <summary>
    /// With 0.6 and 1.25, the body peaks at 0.15 s, the flash is gone by 0.42 s, and scale 1 and
    /// glow 0.4 meet the start of "idle" without a jump.
    /// </summary>
    Clip Thump(float seconds, float swell) => new Clip(seconds)
        .Scale(body, (0, 1), (seconds / 4, swell, Ease.OutQuad), (seconds, 1, Ease.OutBounce))
        .Alpha(flash, (0, 0.6f), (seconds * 0.7f, 0))
        .Alpha(glow, 1, 0.4f)
        .Show(sparks);
}
