namespace Talvoro.Titles.Quintaro;

/// <summary>The title's popups and its stampede, made for each showing. None waits for the player, so free spins run on.</summary>
static class QuintaroPopups
{
    const float StampedeSeconds = 7;

    public static Node FreeSpins()
    {
        Label Count(float size) => Kit.Heading("", size);
        var (big, small) = (Count(230), Count(52));
        var (freeWord, extraWord) = (new Sprite("free_spins_title").At(0, 190), new Sprite("extra_spins_title").At(0, 190));
        var plus = Kit.Heading("+", 150).At(-150, 10);
        var dialog = new SlotDialog(
            940,
            600,
            new Sprite("dialog_savanna_open", 940, 600),
            freeWord,
            extraWord,
            // Two bulls of the herd charge in from either side towards the count.
            new Sprite("stampede_bull") { FlipX = true }.At(-300, -10),
            new Sprite("stampede_bull").At(300, -10),
            plus,
            big.At(0, 10),
            // The small count opens the line, set hard against its first word, so that the two read as one sentence.
            new Node("Caption", Kit.Text("SPINS ON THE GOLDEN SAVANNA", 40).At(40, 0), small.At(-258, 2)).At(0, -185));
        small.Pivot = new Vector2(1, 0.5f);
        var popup = new QuintaroFreespinPop
        {
            labelCount = [big, small],
            animator = new Animator()
                .State(QuintaroFreespinPop.FreeSpinOpen, dialog.Opening().Show(freeWord).Hide(extraWord, plus.Node))
                .State(QuintaroFreespinPop.FreeSpinClose, dialog.Closing())
                .State(QuintaroFreespinPop.ExtraSpinOpen, dialog.Opening().Show(extraWord).Show(plus.Node).Hide(freeWord))
                .State(QuintaroFreespinPop.ExtraSpinClose, dialog.Closing())
                .On(dialog.Node),
        };
        return popup.On(dialog).Named("FreeSpinPop");
    }

    public static Node FreeSpinTotal()
    {
        var popup = new QuintaroSpinResultPop();
        // The total is reckoned on the savanna at sundown, a bull of the herd standing at either hand.
        var dialog = popup.InDialog("COLLECT", new Sprite("dialog_savanna", 980, 620), new Sprite("free_spins_title").At(0, 200), new Sprite("total_title").At(0, 92)).WithCoins();
        dialog.Animated(popup.showState, popup.hideState);
        return popup.Named("FreeSpinTotal").Node;
    }

    /// <summary>A herd thunders across the screen from the right, in a cloud of dust.</summary>
    public static Node Stampede()
    {
        var herd = new Node("Herd").AddRange(Enumerable.Range(0, 7).Select(Bull));
        var dust = new Particles("stampede_dust") { Area = new(2400, 160), Rate = 40, Life = (0.8f, 1.4f), Speed = (60, 160), Direction = (20, 160), Diameter = (90, 200) }.At(0, -300);
        var run = new Clip(StampedeSeconds).X(herd, (0, 1500), (StampedeSeconds, -1500, Ease.Linear)).Show(dust, from: 0.6f, until: 6.4f);
        // The herd thunders across the savanna behind the reels, turning the cells that it passes wild.
        return new Node("Stampede", dust, herd.AtDepth(1)).With(new Animator().State("cow_effect_1", run)).With(new InView { kind = InView.Kind.Passing });
    }

    static Node Bull(int index)
    {
        var bull = new Sprite("stampede_bull").At(index * 230 - 700, -260 + (index % 3) * 70).Scaled(1 - (index % 3) * 0.12f);
        return bull.Playing(self => Clip.Loop(0.36f + index * 0.02f).ShiftY(self, 0, 18, 0)).Node;
    }
}
