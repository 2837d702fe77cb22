/*
 * Builds the nodes of the jackpot row and the free-spin board and hands their moving parts to the
 * components that drive them. Jackpots lays out four plaques and passes on their labels. FreeSpins
 * puts together the panel, the lights, the two dialogs and the big diamond, and fills the fields
 * of BartolaneFreeSpinBoard with them. The helpers return a node together with the label or sprite
 * that changes during play, so the board need not search for it.
 */
using Talvoro.Titles.Shared;
using static com.talvoro.protocal.slot.BartolaneTables;

namespace Talvoro.Titles.Bartolane;

/// <summary>The four jackpot plaques, and the free-spin board with its diamond lights, its two popups and the big diamond.</summary>
static class BartolaneBoards
{
    const float PlaqueScale = 0.86f, PlaqueStep = 350;
    const float BoardWidth = 1400, BoardHeight = 112;
    /// <summary>
    /// With 15 lights the row runs from -330 to 314, between the two meters at -570 and 510; a
    /// wider step or more lights would run into the pot.
    /// </summary>
    const float LightStep = 46, FirstLightX = -330;
    /// <summary>
    /// The length of each big-diamond state, and the time of the last key in its diamond and ray
    /// tracks.
    /// </summary>
    const float HighDiamondTime = 3;

    /// <summary>The most diamonds that five reels of three rows can show.</summary>
    const int MostDiamonds = ReelCount * (LastShownRow - FirstShownRow + 1);

    /// <summary>
    /// Sprite names from left to right. The same order becomes the order of jackpotLabels, so a
    /// change here also changes which label gets which jackpot.
    /// </summary>
    static readonly string[] PlaqueNames = ["jackpot_minor", "jackpot_major", "jackpot_super", "jackpot_mega"];

    public static ClimbingJackpotBoard Jackpots()
    {
        // Centres the row on 0: four names give -525, -175, 175 and 525.
        var plaques = PlaqueNames.Select((name, index) => Plaque(name, (index - (PlaqueNames.Length - 1) / 2f) * PlaqueStep)).ToArray();
        var board = new ClimbingJackpotBoard { jackpotLabels = [.. plaques.Select(plaque => plaque.Label)] };
        return board.Holding(plaques.Select(plaque => plaque.Node).ToArray()).Named("JackpotBoard");
    }

    /// <summary>
    /// Returns the label beside its node, because the board writes to the one and holds the other.
    /// </summary>
    static (Node Node, Label Label) Plaque(string sprite, float x)
    {
        var label = Kit.Amount(44, 300).At(0, -10).With(new InView { kind = InView.Kind.JackpotValue });
        var glow = SlotKit.Glow(420, 150, BartolaneScene.Saffron).Faded(0.4f);
        var node = new Node(sprite, glow, new Sprite(sprite), label).Scaled(PlaqueScale).At(x, 0).AtDepth(SlotKit.BoardDepth)
            .Playing(self => Clip.Loop(2.6f).Alpha(glow, 0.25f, 0.7f, 0.25f));
        return (node, label);
    }

    public static BartolaneFreeSpinBoard FreeSpins(Cabinet cabinet)
    {
        var (left, pot) = (Kit.Amount(50, 160), Kit.Amount(46, 300));
        // Dark sockets for every possible diamond stay in view, and the lit ones are laid over
        // them.
        var slots = Enumerable.Range(0, MostDiamonds).Select(index => new Sprite("diamond_dark", 50, 50).At(LightX(index), 0).Node).ToArray();
        // Entry 0 lights one diamond and entry 14 all fifteen, so a count of n belongs to index n
        // - 1.
        Node[] lights = [.. Enumerable.Range(1, MostDiamonds).Select(DiamondLight)];
        // The lights are added to the panel itself and sit one depth above the sockets, so a lit
        // diamond covers its dark one.
        var panel = new Node(
            "FreeSpinPanel",
            SlotKit.Board(BoardWidth, BoardHeight,
                SlotKit.Meter("SPINS LEFT", left, 200, 88).At(-570, 2),
                SlotKit.Meter("DIAMOND POT", pot, 330, 88).At(510, 2)),
            new Node("DiamondSlots", slots).AtDepth(SlotKit.BoardDepth + 1)).Add(lights);

        var (intro, number) = Intro();
        var (result, total) = Result();
        // The board gets the very nodes that are placed below, so switching one of its fields acts
        // on what is on screen.
        var board = new BartolaneFreeSpinBoard
        {
            panel = panel,
            bonusPotLabel = pot,
            spinLeftLabel = left,
            diamondEffectArray = lights,
            freeSpinIntroPopup = intro.Node,
            freeSpinIntroPopupSpinNum = number,
            freeSpinResultPopup = result.Node,
            freeSpinResultPopupWinChipLabel = total,
            highDiamondWinEffect = HighDiamond(cabinet),
        };
        return board.Holding(panel, intro.Node.At(0, -BartolaneScene.SignY), result.Node.At(0, -BartolaneScene.SignY), board.highDiamondWinEffect.Node);
    }

    /// <summary>
    /// Shared by sockets and lights, which keeps them aligned: index 0 is at -330, index 1 at -284.
    /// </summary>
    static float LightX(int index) => FirstLightX + index * LightStep;

    /// <summary>The first <paramref name="count"/> diamonds lit, with their count beside them.</summary>
    static Node DiamondLight(int count)
    {
        // Slightly larger than the 50 of the socket, so that no dark rim shows around it.
        var lit = Enumerable.Range(0, count).Select(index => new Sprite("diamond_light", 58, 58).At(LightX(index), 0).Node).ToArray();
        // Each light starts hidden, as all of them overlap from the first socket on.
        return new Node($"Diamonds{count}", lit).Playing(self => Clip.Loop(0.8f).Swell(self, 1, 1.03f, 1)).AtDepth(SlotKit.BoardDepth + 2).Hidden();
    }

    /// <summary>
    /// The number is a picture, not text; it is returned so that the board can reach it through
    /// freeSpinIntroPopupSpinNum.
    /// </summary>
    static (SlotDialog Dialog, Sprite Number) Intro()
    {
        var number = new Sprite("diamond_free_8", 420, 220).At(0, 10);
        var dialog = new SlotDialog(
            920,
            580,
            new Sprite("free_spins_title", 760, 140).At(0, 190),
            Peacocks(),
            number,
            Kit.Text("FREE SPINS AT THE SAME BET", 44, 820).At(0, -160));
        dialog.Animated();
        return (dialog.Named("FreeSpinIntro"), number);
    }

    /// <summary>
    /// The palace's peacocks either side of a feature dialog's news, turned towards it, under the cusped arch that crowns the
    /// dialog's head.
    /// </summary>
    static Node Peacocks() => new Node(
        "Peacocks",
        new Sprite("popup_arch", 940, 170).At(0, 361),
        new Sprite("popup_peacock_left", 150, 204).At(-335, 0),
        new Sprite("popup_peacock_right", 150, 204).At(335, 0));

    /// <summary>
    /// The label for the total is returned with the dialog, since its amount is known only when the
    /// free spins end.
    /// </summary>
    static (SlotDialog Dialog, Label Total) Result()
    {
        var total = Kit.Amount(120, 420);
        var dialog = new SlotDialog(
            920,
            580,
            new Sprite("free_spins_won", 760, 120).At(0, 190),
            Peacocks(),
            Kit.Well(460, 180).Holding(total).At(0, 10),
            Kit.Text("LINE AND DIAMOND WINS OF THE FREE SPINS", 38, 840).At(0, -170)).WithCoins();
        dialog.Animated();
        return (dialog.Named("FreeSpinResult"), total);
    }

    /// <summary>
    /// One state for each count from five to ten: the diamond bursts in with its count, behind the diamonds that won and the amount
    /// that they add, which stay in view.
    /// </summary>
    static Animator HighDiamond(Cabinet cabinet)
    {
        // The count's band hangs on the cabinet's top rail, between the jackpots' meters and the top row's cells and their light.
        const float CountBandY = 286;
        // Range takes a length, hence the 1 added: from 5 to 10 makes six counts.
        var counts = Enumerable.Range(BigDiamondFrom, BigDiamondTo - BigDiamondFrom + 1).ToArray();
        // All bands share one place and start hidden, so no two may be shown together.
        var labels = counts.Select(count => new Node($"{count}Diamonds", new Sprite("diamond_band", 460, 64), Kit.Heading($"{count} DIAMONDS!", 42, 340)).At(0, CountBandY).Hidden()).ToArray();
        var diamond = new Sprite("big_diamond", 640, 520).Node;
        var rays = Kit.Rays(1100, BartolaneScene.Mirror).Faded(0.6f);
        var animator = new Animator();
        foreach (var (count, label) in counts.Zip(labels))
        {
            // The state's name is the prefix with the count appended, and whoever plays it must
            // build it the same way. Every band is hidden before the state's own is shown, or the
            // one from an earlier win would stay beneath it. The diamond grows from 0.2 past full
            // size to 1.1 at 0.5 seconds, then settles to 1 by the end; the band follows between
            // 0.3 and 0.7.
            animator.State(BartolaneFreeSpinBoard.HighDiamondState + count, new Clip(HighDiamondTime)
                .Each(labels, (clip, other, _) => clip.Hide(other))
                .Show(label)
                .Scale(diamond, (0, 0.2f), (0.5f, 1.1f, Ease.OutBack), (HighDiamondTime, 1))
                .Rotate(rays, 0, (HighDiamondTime, 60))
                .Scale(label, (0.3f, 0), (0.7f, 1, Ease.OutBack)));
        }

        // One depth below the symbol effects, which keeps the winning diamonds in front of the
        // rays and the big diamond.
        var node = new Node("HighDiamond", rays, diamond, Kit.SparkBurst(420, 40)).Add(labels)
            .At(cabinet.Node.Position - new Vector2(0, BartolaneScene.SignY)).AtDepth(SlotKit.EffectDepth - 1);
        return animator.On(node);
    }
}
