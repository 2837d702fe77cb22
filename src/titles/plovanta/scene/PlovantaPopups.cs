/*
 * Builds the nodes that PlovantaEffect drives: the hidden free-spin pick, assembled once, and the
 * popups, given as methods that return a new tree on each call. Build only passes on the counter
 * and jackpot nodes from PlovantaMiniSlot, whose own Build takes the finished effect and puts them
 * under its root. Casks and prizes share Place and the length of FreeSpinPrizes, so one index
 * means the same place in the buttons, labels, veils and revealed prizes.
 */
using static com.talvoro.protocal.slot.PlovantaTables;

namespace Talvoro.Titles.Plovanta;

/// <summary>The effects holder with its pick, and the templates of the title's own popups.</summary>
static class PlovantaPopups
{
    const float PlaceGap = 250;

    public static PlovantaEffect Build(PlovantaSounds sounds, Node zelvikExpect, Node scatterExpect)
    {
        var (counter, items) = PlovantaMiniSlot.Counter();
        var (pickBg, buttons, timer) = PickBoard();
        var (results, spins, multiples, dims, frame) = PickResults();
        var root = new Node("EffectPopups").With(new Panel { Order = SlotKit.DialogOrder });
        var effect = new PlovantaEffect
        {
            effPopRoot = root,
            sounds = sounds,
            zelvikReelExpect = zelvikExpect,
            scatterReelExpect = scatterExpect,
            freespinPickBg = pickBg,
            pickBtns = buttons,
            pickTimer = timer,
            pickResultSpins = spins,
            pickResultMultiples = multiples,
            pickResultDims = dims,
            pickResultFrame = frame,
            jackpotLowEff = counter,
            jackpotLowItem = items,
            jackpotHighShow = PlovantaMiniSlot.HighShow(),
            jackpotHighWin = PlovantaMiniSlot.HighWins(),
            freespinPop1 = PickIntro,
            plovantaIntro = MiniSlotIntro,
            freespinPop2 = FreeSpinStart,
            extraspinPop = ExtraSpins,
            freespinResult = FreeSpinResult,
        };
        // PickBoard does not return the casks' node, so it is reached through a button.
        // PlovantaEffect.OnStart finds it the same way, and finds the results as the frame's
        // parent, so buttons and frame must stay direct children of those two nodes.
        pickBg.Add(buttons[0].Node.Parent!, results);
        return effect.Holding(pickBg, root);
    }

    /// <summary>Five casks on the cellar wall; the timer counts down under them.</summary>
    static (Node Background, SimpleButton[] Buttons, Label Timer) PickBoard()
    {
        // The index is what a click reports to OnClickPick, so it must match the cask's place.
        // Only the sprite bobs, while the collider sits on the outer node and stays still. The
        // second bobbing value differs by cask, 2 for the first and 2.6 for index 3, so they do
        // not move in step.
        SimpleButton Cask(int index)
        {
            var cask = new Node($"Cask{index}", new Sprite("pick_cask").Bobbing(8, 2 + index * 0.2f)).At(Place(index), -10);
            cask.With(new Collider(200, 240));
            return new SimpleButton { index = index }.On(cask);
        }

        // One button for each prize keeps a clicked index within the shuffled prize list.
        SimpleButton[] buttons = [.. Enumerable.Range(0, FreeSpinPrizes.Length).Select(Cask)];
        var casks = new Node("PickCasks").AddRange(buttons.Select(button => button.Node)).Hidden();
        // Matches what TimeLeft gives for the full 300 seconds, and is overwritten once the wait
        // for a pick begins.
        var timer = Kit.Amount(44, 140, "5:00").At(30, -250);
        // Ordered below the popup root's panel, so the start popup opens over the pick board,
        // which AnnounceStart then hides behind it.
        var background = new Node(
            "FreeSpinPick",
            Kit.Dimmer(),
            new Sprite("pick_board", 1400, 700).At(0, -10),
            new Sprite("pick_cellar").At(0, -20),
            new Sprite("pick_title").At(0, 250).Springing(),
            SlotKit.Icon("icon_clock", 60).At(-60, -250),
            timer).With(new Panel { Order = SlotKit.DialogOrder - 2 }).Hidden();
        return (background, buttons, timer);
    }

    /// <summary>A place for each cask: its prize, a veil for those not picked, which darkens the cask but not what it held, and the
    /// frame of the picked one.</summary>
    static (Node Root, Label[] Spins, Label[] Multiples, Node[] Dims, Node Frame) PickResults()
    {
        // ToArray fixes one set of labels and veils. The array is read again for the tree and for
        // each returned array, and a lazy query would make new nodes every time.
        var places = Enumerable.Range(0, FreeSpinPrizes.Length).Select(index => (
            Spins: Kit.Amount(70, 200).At(0, 40),
            Multiple: Kit.Heading("", 52, 200).At(0, -62),
            Dim: new Sprite("pick_dim", 210, 250).Node.Hidden())).ToArray();
        var frame = new Sprite("pick_frame", 230, 280).Pulsing(1.04f, 0.6f).At(0, -10);
        // Reveal reads the X of the veil's parent to place the frame, so each veil must be a
        // direct child of its prize node, and the prize nodes must be siblings of the frame. The
        // depths put the veil over the cask, the texts over the veil and the frame over all of
        // them.
        var root = new Node("PickPrizes").AddRange(places.Select((place, index) => new Node(
            $"Prize{index}",
            new Sprite("pick_cask_open"),
            place.Dim.AtDepth(1),
            place.Spins.AtDepth(2),
            Kit.Caption("SPINS", 30).At(0, -14).AtDepth(2),
            place.Multiple.AtDepth(2)).At(Place(index), -10))).Add(frame.AtDepth(6)).Hidden();
        return (root, [.. places.Select(place => place.Spins)], [.. places.Select(place => place.Multiple)], [.. places.Select(place => place.Dim)], frame);
    }

    /// <summary>
    /// Centres the row on zero: with five prizes the places lie at -500, -250, 0, 250 and 500.
    /// </summary>
    static float Place(int index) => (index - (FreeSpinPrizes.Length - 1) / 2f) * PlaceGap;

    static Node PickIntro() => Announcement(
        "word_free_spins",
        Picture("intro_casks"),
        Line("PICK A CASK TO REVEAL YOUR SPINS AND MULTIPLIER!")).Named("FreeSpinIntro");

    static Node MiniSlotIntro() => Announcement(
        "word_tortoise_bonus",
        Picture("intro_tortoise"),
        Line("EVERY REEL WITH A TORTOISE SPINS THREE MORE")).Named("MiniSlotIntro");

    /// <summary>
    /// An announcement's line, on the cellar floor between the two casks that stand at the vault's foot, wrapped onto a second
    /// line where it is longer than that gap, never across the casks.
    /// </summary>
    static Node Line(string text)
    {
        var label = Kit.Text(text, 36, BetweenTheCasks);
        label.Wrap = true;
        return label.At(0, -196);
    }

    /// <summary>The width of the floor between the casks at the vault's foot, less a margin either side.</summary>
    const float BetweenTheCasks = 540;

    /// <summary>An intro's picture, between its words and its line.</summary>
    static Node Picture(string sprite) => new Sprite(sprite).Bobbing(6, 2.6f).At(0, -15);

    /// <summary>
    /// PlovantaEffect finds the FreespinPopup in this tree and fills both labels through SetLabel
    /// before the first wait, so they start without text.
    /// </summary>
    static Node FreeSpinStart()
    {
        var (spins, multiple) = (Kit.Amount(200, 300), Kit.Amount(120, 260));
        var popup = new FreespinPopup { labelSpin = spins, labelMul = multiple };
        return Announcement(
            "word_free_spins",
            spins.At(-120, -20),
            Kit.Heading("X", 90).At(70, -30),
            multiple.At(190, -20),
            Line("ALL LINE WINS MULTIPLIED")).With(popup).Named("FreeSpinStart");
    }

    /// <summary>
    /// Sets no labelMul, as extra spins bring no multiplier; ShowExtraspinPop passes 0 for it.
    /// </summary>
    static Node ExtraSpins()
    {
        var spins = Kit.Amount(200, 300);
        return Announcement("word_extra_spins", new Sprite("intro_glass").At(0, -150), Kit.Heading("+", 150).At(-140, 10), spins.At(40, 10))
            .With(new FreespinPopup { labelSpin = spins }).Named("ExtraSpins");
    }

    static Node Announcement(string words, params ReadOnlySpan<Node> content)
    {
        var dialog = new SlotDialog(960, 640, [new Sprite("cellar_vault", 890, 570), new Sprite(words).At(0, 190), .. content]);
        dialog.Animated();
        return dialog.Node;
    }

    /// <summary>
    /// FreespinResult.OnWake takes the Animator from its own node, so the component goes on the
    /// dialog's node itself. The hide state is named by CloseState, the same constant that
    /// ResultPopShow plays.
    /// </summary>
    static Node FreeSpinResult()
    {
        var (amount, share) = (Kit.Amount(100, 770), SlotKit.ShareToggle().At(270, -178));
        var collect = Kit.Button("COLLECT", Finish.Emerald).At(0, -178);
        var well = new Sprite("plank_well", 840, 150).Holding(amount).At(0, -38);
        var dialog = new SlotDialog(980, 620, new Sprite("cellar_vault", 910, 550), new Sprite("word_you_won").At(0, 190), Kit.Text("IN FREE SPINS", 46).At(0, 78), well, collect, share)
            .WithCoins();
        dialog.Animated(hide: FreespinResult.CloseState);
        return dialog.Node.With(new FreespinResult { labelChip = amount, shareToggle = share, collectButton = collect }).Named("FreeSpinResult");
    }
}
