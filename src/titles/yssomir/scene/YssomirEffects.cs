/*
 * Builds the node trees and clips of the mystery, stacked wild and pot effects, and wires them
 * into one YssomirEffect. Build makes the dim, the pillar spirits, the reel fire and both stacked
 * wilds once, as objects that the layer keeps. The flying pot, the top pot, the title, the two
 * flights and the bonus popups are handed over as methods instead, so each call gives a fresh
 * node. The stacked wild's clips are filed under state names that YssomirEffect defines, so the
 * two must change together.
 */
namespace Talvoro.Titles.Yssomir;

/// <summary>The effect layer and what it places: the dim, the pillar spirits, the reel fire, the stacked wild, the flights and the pots.</summary>
static class YssomirEffects
{
    /// <summary>
    /// Each of these is both the length of a clip and the time of its last key, so changing one
    /// moves the end of the motion but not the keys between, which are written as plain seconds.
    /// StackShowSeconds, for one, must stay above the 0.5 key of its clip.
    /// </summary>
    const float TitleSeconds = 1, RedFlightSeconds = 6, BlueDropSeconds = 0.6f, StackShowSeconds = 1.2f;
    const float PotSpinSeconds = 0.8f, TopPotSeconds = 1.4f;
    const int ContainerDepth = SlotKit.EffectDepth + 10;

    public static readonly Color Rust = Color.Hex(0xd86a2a), Storm = Color.Hex(0x7aa8ff), Ember = Color.Hex(0xff5a3a);

    public static YssomirEffect Build(Cabinet cabinet, YssomirSound sounds, Vector2 potTarget)
    {
        var container = new Node("YssomirEffects").AtDepth(ContainerDepth);
        var dim = new ColorFill(Color.Black.WithAlpha(0.6f), 2600, 1200).Node.Named("MysteryDim").AtDepth(SlotKit.EffectDepth - 1);
        var (pillars, left, right) = PillarCorvaths(cabinet);
        var fire = cabinet.Anticipation(reel: 3, Storm);
        // Two separate copies of the same tree, so the layer can drive the showing one and the
        // resting one apart. They go into the cabinet's own effects node, not under the layer
        // returned below, and start hidden.
        var (stack, stackIdle) = (StackWild(cabinet, "StackWildShow"), StackWild(cabinet, "StackWild"));
        cabinet.Effects.Add(stack.Hidden(), stackIdle.Hidden());

        var effect = new YssomirEffect
        {
            container = container,
            dim = dim,
            sounds = sounds,
            flyingPotSymbolTemplate = FlyingPot,
            topPotEffect = TopPot,
            pillarCorvaths = pillars,
            leftCorvath = left,
            rightCorvath = right,
            reelExpectationEffect = fire,
            bonusGameResultPopup = YssomirPopups.Result,
            flyingPotTargetPos = potTarget,
            mysteryCorvathWildTitlePopup = MysteryTitle,
            mysteryBlueCorvathWild = BlueFlight,
            mysteryRedCorvathWild = RedFlight,
            blueCorvathStackWild = stack,
            blueCorvathStackWild_rowDepth = stackIdle,
            bonusModeSelectPopup = YssomirPopups.ModeSelect,
            doubleCorvathBonusModeIntroPopup = () => YssomirPopups.Intro("COIN & WHEEL", "Every coin you pick boosts the wheel!", "intro_coins", "intro_glen_coins"),
            redCorvathBonusModeIntroPopup = () => YssomirPopups.Intro("RED CORVATH", "Free spins where the red corvath turns stones lucky!", "corvath_red", "intro_glen_red"),
            blueCorvathBonusModeIntroPopup = () => YssomirPopups.Intro("BLUE CORVATH", "Free spins where the blue corvath covers whole reels!", "corvath_blue", "intro_glen_blue"),
            doubleCorvathGamePopup = YssomirPopups.CoinGame,
        };
        return effect.Holding(dim, pillars, container);
    }

    /// <summary>The spirits over the pillars' carvings, tinted by the mystery; the layer runs their glow.</summary>
    static (Node Pillars, Sprite Left, Sprite Right) PillarCorvaths(Cabinet cabinet)
    {
        // The same centre as the stones in YssomirBoards.Pillars, where half the pillar's width of
        // 150 less 10 gives 65. If that width or inset changes, this number must follow or the
        // spirits slide off their carvings. The height is 40 below the top edge of the reels.
        var x = cabinet.Size.X / 2 + Cabinet.Rim + 65;
        var y = cabinet.Node.Y + cabinet.Size.Y / 2 - 40;
        var (left, right) = (new Sprite("pillar_spirit", 210, 210).At(-x, y), new Sprite("pillar_spirit", 210, 210) { FlipX = true }.At(x, y));
        var glow = new Node("Glow", SlotKit.Glow(320, 320).At(-x, y), SlotKit.Glow(320, 320).At(x, y)).Faded(0.7f);
        var pillars = new Node("PillarCorvaths", glow, left, right).AtDepth(SlotKit.FrameDepth + 1).Hidden();
        return (pillars, left, right);
    }

    /// <summary>The stacked wild over a whole reel; it appears with a swoop, stands still, and pulses when it wins.</summary>
    static Node StackWild(Cabinet cabinet, string name)
    {
        // Size and place are taken from reel 0, so the node starts over the first reel, and its
        // InView reports that whole reel's size as the winning cell.
        var size = cabinet.ReelSize(0);
        var face = new Sprite("stack_wild_full", size.X, size.Y);
        // A second copy of the face, added on top as light and invisible at rest; the clips whiten
        // the wild by raising its alpha and leave the face itself alone.
        var flash = new Sprite("stack_wild_full", size.X, size.Y) { Additive = true }.Faded(0);
        var glow = SlotKit.Glow(size.X * 1.4f, size.Y * 1.1f, Storm).Faded(0);
        var halo = new Sprite("stack_wild_halo", size.X + 40, size.Y + 40) { Additive = true, Color = Storm };
        var body = new Node("Stack", face, flash);
        // It stands for the reel's cells, and wins as they would.
        var node = new Node(name, glow, body, halo).At(cabinet.ReelCentre(0)).AtDepth(3).With(new InView { kind = InView.Kind.WinningCell, size = size });
        // The show stretches the body from a sliver to 1.08 at half a second, then settles it at
        // 1. The idle and win loops set the height to 1 and take over the flash themselves, so a
        // show that is cut short does not leave the wild squashed or bright.
        return node.With(new Animator()
            .State(YssomirEffect.StackShowState, new Clip(StackShowSeconds)
                .ScaleY(body, (0, 0.05f), (0.5f, 1.08f, Ease.OutBack), (StackShowSeconds, 1))
                .Alpha(flash, (0, 1), (StackShowSeconds, 0))
                .Alpha(glow, (0, 0), (0.4f, 1), (StackShowSeconds, 0.5f)))
            .State(YssomirEffect.StackIdleState, Clip.Loop(1.6f).ScaleY(body, 1).Alpha(flash, 0).Alpha(glow, 0.3f, 0.6f, 0.3f).Alpha(halo, 0.6f, 1, 0.6f))
            .State(YssomirEffect.StackWinState, Clip.Loop(0.9f).ScaleY(body, 1).Alpha(flash, 0, 0.45f, 0).Alpha(glow, 0.6f, 1, 0.6f)));
    }

    /// <summary>
    /// The loop ends at the scale it began with, so the pulse repeats without a jump while the
    /// layer moves the pot.
    /// </summary>
    static Node FlyingPot() =>
        new Node("FlyingPot", SlotKit.Glow(150, 150, Color.Hex(0xffb060)), new Sprite("pot_flying", 96, 96))
            .Playing(self => Clip.Loop(PotSpinSeconds).Scale(self, 1, 1.15f, 1)).With(new InView { kind = InView.Kind.Passing });

    static Node TopPot()
    {
        var burst = Kit.SparkBurst(220, 24);
        var ring = SlotKit.Glow(260, 260, Color.Hex(0xffd080));
        // The ring swells to 1.3 by 0.3 seconds and shrinks to 1 as it fades out. The sparks are
        // fired by the clip's own key at time 0, so they start with the ring whenever the clip is
        // played.
        return new Node("TopPotEffect", ring, burst).With(new Animator(new Clip(TopPotSeconds)
            .Scale(ring, (0, 0.3f), (0.3f, 1.3f, Ease.OutQuad), (TopPotSeconds, 1))
            .Alpha(ring, (0, 1), (TopPotSeconds, 0))
            .At(0, burst.Play)));
    }

    /// <summary>"MYSTERY CORVATH WILD" springs up over the dimmed reels; its one clip is its second on screen.</summary>
    static Node MysteryTitle()
    {
        var word = new Sprite("word_mystery_wild");
        var rays = Kit.Rays(1100).Faded(0.8f);
        return new Node("MysteryTitle", rays, word).With(new Animator(new Clip(TitleSeconds)
            .Scale(word, (0, 0.2f), (0.35f, 1.1f, Ease.OutBack), (TitleSeconds, 1))
            .Alpha(rays, (0, 0), (0.3f, 0.8f))));
    }

    /// <summary>The red corvath sweeps across the reels over six seconds, trailing embers, and fades as it leaves them, so that it
    /// is never seen cut by the screen's edge.</summary>
    static Node RedFlight()
    {
        var bird = new Sprite("corvath_red", 420, 420);
        var trail = Kit.Sparkles(600, 300, 30);
        var glow = SlotKit.Glow(700, 500, Ember).Faded(0.8f);
        var body = new Node("Corvath", glow, trail, bird);
        // Position and alpha are keyed on the body, so glow and embers travel with the bird, while
        // the scale is keyed on the bird alone. The middle leg is slow, 500 units in 3.4 seconds
        // against 1050 in the first 1.2, which keeps the corvath over the reels. It is fully faded
        // at 5.2, so the last 0.8 seconds pass unseen.
        return new Node("RedCorvathFlight", body).With(new Animator(new Clip(RedFlightSeconds)
            .X(body, (0, -1300), (1.2f, -250, Ease.OutQuad), (4.6f, 250), (RedFlightSeconds, 1300, Ease.InQuad))
            .Y(body, (0, 260), (1.2f, 80), (3, 40), (4.6f, 80), (RedFlightSeconds, 300))
            .Scale(bird, (0, 0.7f), (1.2f, 1.1f), (4.6f, 1.1f), (RedFlightSeconds, 0.7f))
            .Alpha(body, (0, 0), (0.5f, 1), (4.6f, 1), (5.2f, 0))));
    }

    /// <summary>The blue corvath's panel drops onto its reel when the layer places it.</summary>
    static Node BlueFlight()
    {
        var bird = new Sprite("corvath_blue", 360, 360).At(0, 120);
        var beam = SlotKit.Glow(260, 900, Storm).Faded(0.7f);
        var panel = new Node("CorvathPanel", beam, bird, Kit.Sparkles(240, 700, 24)).At(0, -40);
        // The drop is keyed in the panel's own space and ends at 120, the height the bird was
        // built at, so the panel can be placed over any reel without touching the clip. The beam
        // likewise ends at its built alpha of 0.7.
        panel.With(new Animator(new Clip(BlueDropSeconds).Y(bird, (0, 520), (BlueDropSeconds, 120, Ease.OutBack)).Alpha(beam, (0, 0), (BlueDropSeconds, 0.7f))));
        var flight = new MysteryBlueCorvathWild { corvathPanel = panel };
        return new Node("BlueCorvathFlight", panel).With(flight);
    }
}
