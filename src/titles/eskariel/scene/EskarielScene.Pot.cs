/*
 * Builds the reliquary gauge: a column of light and a marker that show how full the pot is, with a
 * halo driven by the animator. The controller gets the moving parts and their range, and the same
 * nodes are then laid out under it.
 */
namespace Talvoro.Titles.Eskariel;

// The reliquary on the left of the reels.
static partial class EskarielScene
{
    const float LightHeight = 200, LightBottom = -150, LightFloor = 46;

    static EskarielPotController Reliquary()
    {
        // Starts with no height and is pivoted at its bottom, so it grows upward from LightBottom.
        var light = new Sprite("reliquary_light", 104, 0) { Pivot = Pivots.Bottom, Additive = true }.At(0, LightBottom);
        var marker = new Sprite("reliquary_marker", 46, 46).At(0, LightBottom);
        var halo = SlotKit.Glow(360, 460, Leaf).Faded(0);
        var pot = new EskarielPotController
        {
            beginPos = new(0, LightBottom),
            endPos = new(0, LightBottom + LightHeight),
            moveObject = [marker.Node],
            fillGauge = light,
            sprGuage = light,
            guageSpriteTypeChange = 10,
            getPotionSound = nameof(EskarielSound.POT_FILL),
            tween = new TweenPosition { Ease = Ease.OutCubic, Duration = 0.6f, Enabled = false },
            randomDistance = 60,
            fillFloor = LightFloor,
        };
        marker.Node.With(pot.tween);
        // The animator's "count" picks the state: 99 still breathes slowly as "filling", 100
        // switches to the faster, brighter "full", and a drop below 100 switches back.
        pot.animator = new Animator()
            .State("filling", Clip.Loop(2).Alpha(halo, 0, 0.25f, 0))
            .State("full", Clip.Loop(0.8f).Alpha(halo, 0.4f, 1, 0.4f).Scale(marker, 1, 1.25f, 1))
            .Transition("filling", "full", when: animator => animator.GetInt("count") >= 100)
            .Transition("full", "filling", when: animator => animator.GetInt("count") < 100);
        var frame = new Sprite("reliquary", 300, 420);
        var plinth = new Sprite("reliquary_plinth", 240, 320).At(0, -332);
        return pot.Holding(plinth, halo, frame, light, new Sprite("reliquary_glass", 300, 420), marker, Kit.Sparkles(140, 260, 3).At(0, -20))
            .With(pot.animator).Scaled(0.72f).Named("Reliquary");
    }
}
