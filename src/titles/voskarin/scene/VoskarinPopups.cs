using static com.talvoro.protocal.slot.VoskarinTables;

namespace Talvoro.Titles.Voskarin;

static class VoskarinPopups
{
    const float Width = 960, Height = 600;

    public static VoskarinEffect Build(Node reelFire, VoskarinSounds sounds)
    {
        var effect = new VoskarinEffect
        {
            expectationReel = reelFire,
            freespinPop = Announcement("FreeSpinIntro", "word_free_spins", $"{FreeSpinsAwarded}", "SPINS FOR THE ROCKET RIDE!"),
            extraspinPop = Announcement("ExtraSpins", "word_extra_spins", $"+{FreeSpinsAdded}", "THREE MORE ROCKETS!"),
            fsResultPop = FreeSpinResult(),
            jackpotPop = Jackpot(),
            sounds = sounds,
        };
        return effect.Holding(effect.freespinPop.Node, effect.extraspinPop.Node, effect.fsResultPop.Node, effect.jackpotPop.Node);
    }

    static Animator Announcement(string name, string words, string count, string caption)
    {
        var dialog = new SlotDialog(
            Width,
            Height,
            new Sprite("fs_launch").At(0, 20),
            new Sprite(words).At(0, 190),
            new Sprite("popup_rocket").At(-300, -10).Rotated(8),
            new Sprite("popup_rocket", 200, 200) { FlipX = true }.At(300, -20),
            Kit.Heading(count, 220).At(0, -10),
            Kit.Text(caption, 50, 860).At(0, -200));
        dialog.Node.Named(name);
        return dialog.Animated(VoskarinEffect.ShowState, VoskarinEffect.HideState);
    }

    static VoskarinFSResult FreeSpinResult()
    {
        var label = Kit.Amount(100, 770, "");
        var dialog = new SlotDialog(
            Width,
            Height,
            new Sprite("word_splashdown").At(0, 190),
            Kit.Text("ROCKET RIDE WINNINGS", 48).At(0, 78),
            new Sprite("fs_splashdown").At(0, -186),
            Kit.Well(820, 130).Holding(label).At(0, -48),
            new Sprite("popup_rocket", 170, 170).At(-380, -200).Rotated(-12),
            new Sprite("popup_rocket", 170, 170) { FlipX = true }.At(380, -200));
        dialog.Node.Named("FreeSpinResult");
        var result = new VoskarinFSResult { labelResult = label, anim = dialog.Animated(VoskarinFSResult.ShowState, VoskarinFSResult.HideState) };
        return result.On(dialog.Node);
    }

    /// <summary>Each count's state lights that many stars, one after another, along the orbit that the amount's world
    /// rides on: from the left, over the top, round to the right.</summary>
    static VoskarinJackpotPopup Jackpot()
    {
        Node[] stars = [.. Enumerable.Range(0, MaxJackpotStars).Select(_ => SlotKit.Icon("symbol_star_1_off", 118, 96).At(0, OrbitY).Node)];
        var popup = new VoskarinJackpotPopup();
        var orbit = new Sprite("jp_orbit", 1140, 380).At(0, OrbitY);
        // The whole message stands on the launch console in the plain board's stead, its dome low enough that the
        // meters over the reels stay in view above it.
        var console = new Sprite("jp_console", 1200, 760).At(0, -25);
        var dialog = popup.InDialog("COLLECT", console.Node, new Sprite("word_star_jackpot").At(0, 262), orbit.Node, new Node("Stars", stars)).WithCoins();
        foreach (var board in dialog.Body.FindAll<Sprite>().Where(sprite => sprite.SpriteName == "slot_dialog"))
            board.Enabled = false;
        var animator = dialog.Animated(hide: "hide");
        for (var count = MinJackpotStars; count <= MaxJackpotStars; count++)
        {
            var span = count - 1;
            animator.State(VoskarinJackpotPopup.StateFor(count), dialog.Opening(seconds: 2).Hide(stars[count..]).Each(stars[..count], (clip, star, i) =>
            {
                var angle = MathF.PI * (OrbitFrom - (OrbitFrom - OrbitTo) * i / span) / 180;
                clip.X(star, OrbitRadius.X * MathF.Cos(angle)).Y(star, OrbitY + OrbitRadius.Y * MathF.Sin(angle))
                    .Scale(star, (0.3f + i * 0.14f, 0), (0.6f + i * 0.14f, 1, Ease.OutBack));
            }));
        }

        return popup.Named("JackpotPopup");
    }

    // The orbit is centred on the amount's box and wide enough that the stars at its ends clear the box.
    const float OrbitY = -30, OrbitFrom = 192, OrbitTo = -12;
    static readonly Vector2 OrbitRadius = new(520, 140);
}
