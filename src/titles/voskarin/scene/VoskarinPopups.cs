/*
 * Builds the title's popups and hands them to one VoskarinEffect, which the game drives. The two
 * spin announcements share a layout, while the free spin result and the star jackpot have their
 * own. Each popup is a dialog whose animator states are named by the class that plays them, so the
 * names here and there must agree. The jackpot popup has one opening per star count, all reusing
 * the same nodes.
 */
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
        // The four popups become children of the effect. The reel fire stays out, since it belongs
        // to the cabinet that the caller built.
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
        // Made before the dialog because it has two users: the well displays it, and the result
        // component below keeps it to write the win.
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

    /// <summary>
    /// The world that the stars won rises at the console's left, its stars lit one after another on a ring round it from its
    /// crown, clockwise; the amount and COLLECT stand on the screen to its right, under the call lettered in the dome.
    /// </summary>
    static VoskarinJackpotPopup Jackpot()
    {
        // One set of stars serves every count. They start at the world's centre, and each opening
        // moves the ones it needs out to the ring.
        Node[] stars = [.. Enumerable.Range(0, MaxJackpotStars).Select(_ => SlotKit.Icon("symbol_star_1_off", 118, 96).Scaled(StarScale).At(World).Node)];
        // Entry 0 stands for MinJackpotStars, here and in the calls, so a count's own entry is at
        // count - MinJackpotStars.
        Node[] worlds = [.. Enumerable.Range(MinJackpotStars, MaxJackpotStars - MinJackpotStars + 1).Select(count => new Sprite($"jp_world_{count}", 250, 250).At(World).Node.Hidden())];
        Node[] calls = [.. Enumerable.Range(MinJackpotStars, MaxJackpotStars - MinJackpotStars + 1).Select(count => Kit.Text($"{count} STARS IN ORBIT", 44, 420).At(AmountAt.X, 104).Node.Hidden())];
        var popup = new VoskarinJackpotPopup();
        // 168 × 2 + 80 gives 416 units, so the sprite reaches 40 units beyond the circle of star
        // centres on each side.
        var ring = new Sprite("jp_ring", RingRadius * 2 + 80, RingRadius * 2 + 80).At(World);
        // The whole message stands on the launch console in the plain board's stead, its dome low enough that the
        // meters over the reels stay in view above it.
        var console = new Sprite("jp_console", 1200, 760).At(0, -25);
        var dialog = popup.InDialog("COLLECT", console.Node, new Sprite("word_star_jackpot").At(0, 262), ring.Node, new Node("Worlds", worlds), new Node("Calls", calls), new Node("Stars", stars)).WithCoins();
        // The plain board is found by its sprite name, so this has to run once the dialog has its
        // body, and must follow any rename of that sprite.
        foreach (var board in dialog.Body.FindAll<Sprite>().Where(sprite => sprite.SpriteName == "slot_dialog"))
            board.Enabled = false;
        // Moving the label's parent carries the amount and its frame together.
        var well = popup.amountLabel!.Node.Parent!;
        well.Position = AmountAt;
        well.Scale = new Vector2(AmountScale);
        popup.collectButton!.At(AmountAt.X - 110, -170);
        popup.shareToggle!.At(AmountAt.X + 170, -170);

        var animator = dialog.Animated(hide: "hide");
        for (var count = MinJackpotStars; count <= MaxJackpotStars; count++)
        {
            var world = worlds[count - MinJackpotStars];
            var call = calls[count - MinJackpotStars];
            // The nodes are shared between counts, so each opening also hides what another count
            // would show: for 5 stars, stars 5 to 8 by index, and the other worlds and calls.
            var open = dialog.Opening(seconds: 2).Hide(stars[count..]).Hide([.. worlds.Where(other => other != world), .. calls.Where(other => other != call)])
                .Show(world).Show(call).Scale(world, (0, 0.4f), (0.4f, 1, Ease.OutBack));
            // A for loop has one count variable for all its passes. The copy gives each lambda its
            // own number, even if it runs after the loop has moved on.
            var shown = count;
            animator.State(VoskarinJackpotPopup.StateFor(count), open.Each(stars[..count], (clip, star, i) =>
            {
                // Starts at 90°, the top, and goes down by 360 / shown for each star, which is
                // clockwise. With 5 stars the second is at 18°, about (-132, 8) around the world
                // at (-292, -44).
                var angle = MathF.PI * (90 - 360f * i / shown) / 180;
                // Stars start 0.14 s apart and grow for 0.3 s. The ninth, i = 8, grows from 1.42 s
                // to 1.72 s, inside the opening's 2 seconds.
                clip.X(star, World.X + RingRadius * MathF.Cos(angle)).Y(star, World.Y + RingRadius * MathF.Sin(angle))
                    .Scale(star, (0.3f + i * 0.14f, 0), (0.6f + i * 0.14f, StarScale, Ease.OutBack));
            }));
        }

        return popup.Named("JackpotPopup");
    }

    static readonly Vector2 World = new(-292, -44), AmountAt = new(200, 0);
    const float RingRadius = 168, StarScale = 0.74f, AmountScale = 0.66f;
}
