/*
 * Builds the boss and his gauge as one node with two animators, and defines their clips and the
 * moves between them. The game drives both through triggers and values on VarnacleAnimation, and
 * the clips call back into it when an idle loop ends, when the wilds leave the boss's hands and
 * when the throw is over. Boss and gauge share the pot trigger and the level at which they become
 * excited, so their timings belong together.
 */
using static Talvoro.Titles.Varnacle.VarnacleSound;

namespace Talvoro.Titles.Varnacle;

/// <summary>The boss on his gauge. He grows restless as it fills, cheers wins, and throws the mystery wilds when it bursts.</summary>
static class VarnacleBoss
{
    /// <summary>
    /// A share of the full gauge, used by both animators: at 0.75 or more the boss turns restless
    /// and the gauge brims.
    /// </summary>
    const float NearlyFull = 0.75f;

    /// <summary>The boss sits on his gauge's rim, his tentacles over it, rather than floating above it.</summary>
    const float BossOnGauge = 66;

    /// <summary>In line bets.</summary>
    const int BigWin = 45;

    /// <summary>
    /// The caller supplies the water sprite and so can go on changing its fill after the build.
    /// </summary>
    public static VarnacleAnimation Build(Sprite water)
    {
        var animation = new VarnacleAnimation { aniBossTobruun = new(), aniGuage = new() };
        return animation.Holding(Gauge(animation.aniGuage, water).At(0, -165), Boss(animation).At(0, BossOnGauge)).At(VarnacleScene.SideX, 0);
    }

    /// <summary>
    /// In each pose, light sets the strength of the extras: at 1, as in the cheer, the rays reach 1
    /// and the flash a third, with sparks for the whole clip; at 0 all three are held off.
    /// </summary>
    static Node Boss(VarnacleAnimation events)
    {
        var (body, flash) = SlotKit.Flashing("boss");
        var (rays, sparks) = (Kit.Rays(560).Faded(0), Kit.Sparkles(300, 300, 24).Hidden());
        static bool IsRestless(Animator boss) => boss.GetFloat(VarnacleAnimation.BossGauge) >= NearlyFull;

        // Every clip keys everything, for any of them may cut another short.
        Clip Pose(Clip clip, Keyframe[] rise, Keyframe[] tilt, Keyframe[] swell, float light = 0) =>
            clip.Y(body, rise).Rotate(body, tilt).Scale(body, swell).Alpha(rays, 0, light, light, 0).Alpha(flash, 0, light / 3, 0)
                .Show(sparks, until: light > 0 ? clip.Length : 0);

        // The cheer's condition stands before the plain nod on the same trigger: a pay value of 45
        // cheers and 44 nods. Stir starts only from float or sway, and calm only from restless, so
        // the one change trigger serves both directions. The throw releases the wilds at 1.3
        // seconds of its 2.2, while the boss is still up. That callback also lets a mystery spin
        // go on, so a changed clip must still reach it.
        events.aniBossTobruun
            .State("float", Pose(Clip.Loop(6), [0, 14, 0, 14, 0], [0, 3, 0, -3, 0], [1, 1.03f, 1, 1.03f, 1]).Then(events.OnChangeIdle))
            .State("sway", Pose(Clip.Loop(5), [0, 8, 0], [0, -8, 7, -8, 0], [1]).At(1, () => Play(SFX_BOSS_IDLE2)).Then(events.OnChangeIdle))
            .State("stir", Pose(new(0.6f), [0, 30, 0], [0], [1, 1.15f, 1], 0.5f).At(0, () => Play(SFX_BOSS_CHANGE_1)), then: "restless")
            .State("restless", Pose(Clip.Loop(0.8f), [0, 14, 0], [0, 6, -6, 0], [1, 1.06f, 1]))
            .State("calm", Pose(new(0.8f), [0, -16, 0], [0], [1, 0.9f, 1]).At(0, () => Play(SFX_BOSS_CHANGE_2)), then: "float")
            .State("nod", Pose(new(1.2f), [0, 30, 0, 30, 0], [0, 6, -6, 0], [1], 0.4f).At(0, () => Play(SFX_BOSS_SMALL_WIN)), then: "float")
            .State("cheer", then: "float", clip: Pose(new(2.4f), [0, 60, 0, 60, 0, 60, 0], [0, 16, -16, 16, -16, 0], [1, 1.15f, 1.15f, 1], 1)
                .At(0, () => Play(SFX_BOSS_BIG_WIN)))
            .State("throw", then: "float", clip: Pose(
                    new(2.2f), [0, -30, -36, 110, 60, 0], [0, 8, -8, 8, -20, 0], [1, 0.85f, 0.8f, 1.35f, 1.2f, 1], 1)
                .At(0, () => Play(SFX_BOSS_FLARE_START))
                .At(1.2f, () => Play(SFX_BOSS_FLARE_WILD))
                .At(1.3f, events.OnWildSymbolDrop)
                .Then(events.OnPotComplete))
            .OnTrigger(VarnacleAnimation.PotTrigger, "throw")
            .OnTrigger(VarnacleAnimation.RestartTrigger, "float")
            .Transition(null, "cheer", VarnacleAnimation.PayTrigger, boss => boss.GetInt(VarnacleAnimation.PayValue) >= BigWin)
            .OnTrigger(VarnacleAnimation.PayTrigger, "nod")
            .Transition("float", "stir", VarnacleAnimation.ChangeTrigger, IsRestless)
            .Transition("sway", "stir", VarnacleAnimation.ChangeTrigger, IsRestless)
            .Transition("restless", "calm", VarnacleAnimation.ChangeTrigger, boss => !IsRestless(boss))
            .OnInt(VarnacleAnimation.Idle, 1, "sway", from: "float")
            .OnInt(VarnacleAnimation.Idle, 0, "float", from: "sway");
        // Clips move and scale the body alone, so this scale and the position given in Build are
        // not overwritten by them.
        return new Node("Boss", rays, body.AtDepth(1), sparks.AtDepth(1)).With(events.aniBossTobruun).Scaled(0.86f);
    }

    static Node Gauge(Animator animator, Sprite water)
    {
        // All three start unseen, in keeping with the still clip.
        var (glow, full, burst) = (SlotKit.Glow(440, 440).Faded(0), new Sprite("gauge_water").Faded(0), Kit.SparkBurst(360, 40).Hidden());
        var orb = new Node("Orb", new Sprite("gauge_well"), water, full, new Sprite("gauge_word").Scaled(0.9f), new Sprite("gauge_glass"));
        // The burst lasts 2.2 seconds, as long as the boss's throw, and its sparks show from 1.1,
        // just before the wilds are released at 1.3. No clip leads on by itself: after a burst the
        // gauge needs the reset trigger to be still, and only from still can it brim again.
        animator
            .State("still", new Clip().Alpha(glow, 0).Alpha(full, 0).Scale(orb, 1).Hide(burst))
            .State("brimming", Clip.Loop(0.8f).Alpha(glow, 0.3f, 1, 0.3f).Scale(orb, 1, 1.04f, 1))
            .State("burst", new Clip(2.2f).Alpha(glow, 1).Alpha(full, 0, 1, 1, 1, 1, 0).Scale(orb, 1, 1.1f, 1, 1.25f, 1).Show(burst, from: 1.1f))
            .OnTrigger(VarnacleAnimation.PotTrigger, "burst")
            .OnTrigger(VarnacleAnimation.ResetTrigger, "still")
            .Transition("still", "brimming", VarnacleAnimation.ChangeTrigger, gauge => gauge.GetFloat(VarnacleAnimation.Gauge) >= NearlyFull);
        return new Node("Gauge", glow, orb, burst).With(animator);
    }
}
