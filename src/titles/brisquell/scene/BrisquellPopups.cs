/*
 * Builds the free spins' start and result popups and the cabinet's win lights as node trees, with
 * clips that move them. FreeSpins makes its pair through one helper, so the two differ only in
 * name, heading, caption and show time. Frame lays three halos and six bursts over the cabinet and
 * drives them from one animator, whose states carry the trigger names of BrisquellEffect. That
 * animator is both attached to the lights and given to the returned effect, so a trigger set
 * through the effect moves these nodes.
 */
namespace Talvoro.Titles.Brisquell;

static class BrisquellPopups
{
    /// <summary>Longer than the show animation, which turns the feature on or off as it ends.</summary>
    const float StartShowTime = 3, ResultShowTime = 3.5f;
    /// <summary>
    /// The last keys of the fireworks and the amount both fall here, so it must stay above 0.4,
    /// where the amount starts to swell.
    /// </summary>
    const float OpenTime = 1.1f;

    public static (BrisquellFreeSpinPopup Start, BrisquellFreeSpinPopup Result) FreeSpins() =>
        (Popup("FreeSpinStart", "free_spins_title", "SPINS, EACH WITH A MULTIPLIER!", StartShowTime),
         Popup("FreeSpinResult", "free_spins_won", "IN FREE SPINS", ResultShowTime));

    static BrisquellFreeSpinPopup Popup(string name, string heading, string caption, float showTime)
    {
        var amount = Kit.Amount(150, 520);
        var fireworks = new Sprite("popup_fireworks", 900, 260) { Additive = true }.At(0, 150);
        var dialog = new SlotDialog(
            980,
            600,
            fireworks,
            new Sprite(heading, 760, 140).At(0, 190),
            new Sprite("popup_rocket_left", 180, 270).At(-370, -10),
            new Sprite("popup_rocket_right", 180, 270).At(370, -10),
            Kit.Well(560, 190).Holding(amount).At(0, 0),
            Kit.Text(caption, 46, 860).At(0, -170));
        // The animator's callbacks need the popup and the popup needs the animator, so the
        // variable is captured empty and filled below. The callbacks read it only when a clip
        // ends, which must be after that assignment.
        BrisquellFreeSpinPopup? popup = null;
        var opening = dialog.Opening(OpenTime).Scale(fireworks, (0, 0.4f), (OpenTime, 1.1f, Ease.OutQuad)).Swell(amount, (0.4f, 0.2f), (OpenTime, 1, Ease.OutBack));
        // A Visible flag that nobody has set counts as true, so the popup stays in Open until the
        // flag is set to false.
        var animator = new Animator()
            .State(Motion.Open, opening.Then(() => popup!.OnShowAnimationComplete()))
            .State(Motion.Close, dialog.Closing().Then(() => popup!.OnCloseAnimationComplete()))
            .Transition(Motion.Open, Motion.Close, when: self => !self.GetBool(Motion.Visible, ifUnset: true))
            .On(dialog.Node);
        popup = new BrisquellFreeSpinPopup { text = amount, showTime = showTime, popupAnimator = animator };
        return popup.On(dialog).Named(name);
    }

    /// <summary>
    /// The cabinet's lights: a gold glow for a win, a sweep of colour for an x3 wild's, bursts of fireworks for the
    /// jackpot and the free spins' start, and a sapphire rim through free spins.
    /// </summary>
    public static BrisquellEffect Frame(Cabinet cabinet, BrisquellSound sounds)
    {
        var size = cabinet.Size + new Vector2(2 * Cabinet.Rim);
        var gold = SlotKit.Halo(size, Color.Hex(0xffd27a)).Faded(0);
        var colour = SlotKit.Halo(size, Color.Hex(0xff5a8a)).Faded(0);
        var free = SlotKit.Halo(size, Color.Hex(0x6ac8ff)).Faded(0);
        // Six bursts 230 apart, centred on the cabinet and alternating in height: index 0 is at
        // (-575, 120), index 1 at (-345, -120), index 5 at (575, -120).
        Node[] bursts = [.. Enumerable.Range(0, 6).Select(index => Kit.SparkBurst(260, 30).Tinted(Burst(index)).At((index - 2.5f) * 230, (index % 2 == 0 ? 1 : -1) * 120).Hidden().Node)];
        var veil = new Node("Expectation", Kit.Sparkles(size.X, size.Y, 10), SlotKit.Glow(size.X, size.Y * 0.6f, Color.Hex(0xffd27a)).Faded(0.25f));
        var flame = cabinet.Anticipation(reel: ReelCountOf(cabinet) - 1, Color.Hex(0xff8a3a));

        // Burst starts are an eighth of the clip apart: over 4 seconds they fall at 0, 0.5 and so
        // on to 2.5, which leaves the last one 1.5 seconds.
        Clip Fireworks(float seconds) => new Clip(seconds).Each(bursts, (clip, burst, index) => clip.Show(burst, from: index * seconds / 8));
        // One-shot states fall back to idle, which leads on to free while the flag is set. Idle
        // resets only the free and gold halos, so a clip that lights the colour halo must itself
        // end it at 0.
        var animator = new Animator()
            .State("idle", new Clip(0.4f).Alpha(free, 0).Alpha(gold, 0))
            .State("free", Clip.Loop(1.6f).Alpha(free, 0.5f, 1, 0.5f))
            .State(BrisquellEffect.NormalPayTrigger, new Clip(2).Alpha(gold, 0, 1, 0.3f, 1, 0), then: "idle")
            .State(BrisquellEffect.WildPayTrigger, new Clip(3.5f).Alpha(colour, 0, 1, 0.2f, 1, 0.2f, 1, 0).Alpha(gold, (1, 0), (2, 0.8f), (3.5f, 0)), then: "idle")
            .State(BrisquellEffect.FreeSpinPayTrigger, new Clip(3.5f).Alpha(free, 1, 0.4f, 1, 0.4f, 1).Alpha(gold, 0, 0.8f, 0), then: "idle")
            .State(BrisquellEffect.JackpotTrigger, Fireworks(4).Alpha(gold, 0, 1, 0.4f, 1, 0.4f, 1, 0), then: "idle")
            .State(BrisquellEffect.StartFreeSpinTrigger, Fireworks(3.7f).Alpha(colour, 0, 1, 0, 1, 0).Alpha(free, (2.5f, 0), (3.7f, 1)), then: "idle")
            .Transition("idle", "free", when: self => self.GetBool(BrisquellEffect.FreeGameFlag))
            .Transition("free", "idle", when: self => !self.GetBool(BrisquellEffect.FreeGameFlag));

        var lights = new Node("FrameLights", gold, colour, free).Add(bursts).With(animator).At(cabinet.Node.Position).AtDepth(SlotKit.EffectDepth + 5);
        var effect = new BrisquellEffect
        {
            sounds = sounds,
            reelExpectation = veil,
            expectationReel = flame,
            reelPositions = [.. Enumerable.Range(0, ReelCountOf(cabinet)).Select(cabinet.ReelCentre)],
            reelAnimator = animator,
        };
        cabinet.Effects.Add(veil);
        return effect.Holding(lights);
    }

    static int ReelCountOf(Cabinet cabinet) => cabinet.Windows.Length;

    /// <summary>
    /// Colours repeat every three bursts, with 2 and 5 taking the default, so neighbours always
    /// differ.
    /// </summary>
    static Color Burst(int index) => index switch
    {
        0 or 3 => Color.Hex(0xffd27a),
        1 or 4 => Color.Hex(0x8ad8ff),
        _ => Color.Hex(0xff8ad0),
    };
}
