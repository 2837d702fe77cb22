/*
 * Builds the slot's popups and the pages of its pay table out of Kit and SlotKit parts. Popups()
 * is the entry for the first group: it runs one builder per popup, gathers the results in a
 * CaddomirPopup and hands that to the scene's Build. The builders make a popup object, chain
 * Sounding and, except for the pick board, Timed onto it, then give the same label instances both
 * to the popup's fields and to InDialog, so what the popup writes is what is on screen. PayPages()
 * is the second entry; Page, Recipe, Playbill and Inked lay out its pages.
 */
using static com.talvoro.protocal.slot.CaddomirTables;
using Kind = Talvoro.Titles.Caddomir.CaddomirSound.SoundType;

namespace Talvoro.Titles.Caddomir;

// The in-slot popups: free spins, extra spins, their result, and the watch's pick bonus.
static partial class CaddomirScene
{
    /// <summary>
    /// The default wait that Timed passes on as closeWaitTime. WatchFull overrides it with 5, and
    /// the pick board never calls Timed.
    /// </summary>
    const float PopupSeconds = 8;

    /// <summary>
    /// The position in this array is the flask's index throughout Pick: it selects the sprite, the
    /// slot, the tint and the number passed to OnItemClick. The names also become animator state
    /// names, so renaming a colour changes sprite and state lookups together.
    /// </summary>
    static readonly string[] FlaskColours = ["yellow", "red", "green", "pink", "blue"];

    /// <summary>
    /// Shared by the liquid and the glass over it; they must stay the same size for the fill to
    /// line up with the bottle's outline.
    /// </summary>
    static readonly Vector2 BottleSize = new(200, 320);

    /// <summary>How much of the bottle's height the tonic reaches after each pour: the belly, its middle, and the shoulders.</summary>
    static readonly float[] BottleLevels = [0.3f, 0.5f, 0.7f];

    /// <summary>
    /// A new popup has to be added twice here: as a field of CaddomirPopup and in the Holding list
    /// below.
    /// </summary>
    static CaddomirPopup Popups()
    {
        var popups = new CaddomirPopup
        {
            bonusGamePopup = Pick(),
            bonusGameStartPopup = WatchFull(),
            bonusGameResultPopup = BonusResult(),
            freeSpinStartPopup = Spins(new FreeSpinStartPopup(), "word_free_spins", "STORM WILDS STAY AND GLIDE", Kind.FreeSpinStartPopup_OPEN, out var count),
            extraFreeSpinPopup = Spins(new ExtraFreeSpinPopup(), "word_extra_spins", "MORE STORM WILDS JOIN", Kind.ExtraFreeSpinPopup_OPEN, out var extra),
            freeSpinResultPopup = SpinsResult(),
        };
        // Spins is generic and cannot know which field of the popup type holds its counter, so it
        // returns the label through an out parameter and the two are attached here.
        popups.freeSpinStartPopup.freeSpinCountLabel = count;
        popups.extraFreeSpinPopup.extraFreeSpinCountLabel = extra;
        return popups.Holding(
            popups.bonusGamePopup, popups.bonusGameStartPopup, popups.bonusGameResultPopup, popups.freeSpinStartPopup, popups.extraFreeSpinPopup,
            popups.freeSpinResultPopup);
    }

    /// <summary>
    /// The full watch, out of any frame: it hangs brimming from its chain under the shop's enamel sign, its light flooding the
    /// dimmed street, the five tonics it calls for turning round it, and the line written on the chemist's paper tag tied to the
    /// chain; a brass OPEN below it.
    /// </summary>
    static BonusGameStartPopup WatchFull()
    {
        // Five seconds here instead of the default eight.
        var popup = new BonusGameStartPopup().Sounding(Kind.BonusGameStartPopup_OPEN).Timed(5);
        var line = Kit.Text("POUR THE TONICS\nFOR A MULTIPLIED WIN", 40, 480).At(0, -178);
        line.Color = Color.Hex(0x3a1a08);
        line.OutlineColor = Color.Hex(0xf6e6c4);
        var open = Kit.Button("OPEN", Finish.Amber).At(0, -340);
        // InDialog gets a null button below, so this one is wired to OnOkPressed by hand and
        // passed in as an ordinary visual.
        open.Clicked += popup.OnOkPressed;
        return popup.InDialog(
            0,
            0,
            (Button?)null,
            new Sprite("full_light", 1500, 980).At(0, 0),
            new Sprite("full_tonics", 1160, 460).At(0, 40).Swaying(2).Node,
            Picture("full_watch", 400, 400).At(0, 40),
            new Sprite("full_sign", 940, 230).At(0, 330),
            new Sprite("full_tag", 640, 170).At(0, -178),
            line,
            open);
    }

    /// <summary>An open sound; no close sound, as it would become the music.</summary>
    static T Sounding<T>(this T popup, Kind open) where T : HSlotPopup
    {
        (popup.openSound, popup.closeSound) = (CaddomirSound.Clip(open), "");
        return popup;
    }

    /// <summary>
    /// Sets the three closing fields together, so a popup that closes by itself also accepts the
    /// space key. It returns the concrete type T, which lets a builder go on chaining without a
    /// cast.
    /// </summary>
    static T Timed<T>(this T popup, float seconds = PopupSeconds) where T : HSlotPopup
    {
        (popup.autoClose, popup.closeWaitTime, popup.useSpaceKeyOK) = (true, seconds, true);
        return popup;
    }

    static Node Picture(string sprite, float width, float height) => SlotKit.Icon(sprite, width, height).Swaying(4).Node;

    /// <summary>The shop after dark that a dialog opens in: its counter runs along the foot, a fifth of the room's height up.</summary>
    static Node Room(float width, float height) => new Sprite("popup_room", width - 60, height - 60).Node;

    /// <summary>
    /// Shared layout of the start and extra spin popups, which differ only in type, heading
    /// picture, caption and opening sound. The caller must attach the returned count label to the
    /// popup, or the number on screen has nothing to write it.
    /// </summary>
    static T Spins<T>(T popup, string heading, string caption, Kind open, out Label count) where T : EarlyPopup
    {
        count = Kit.Amount(180, 420);
        return popup.Sounding(open).Timed().InDialog(
            980, 680, "START",
            Room(980, 680),
            Picture("popup_storm", 200, 190).At(-330, 60), Picture("popup_storm", 200, 190).At(330, 60),
            new Sprite(heading, 640, 140).At(0, 230), count.At(0, 60), Kit.Text(caption, 46, 820).At(0, -85));
    }

    static FreeSpinResultPopup SpinsResult()
    {
        // Made before the popup because each label is used twice: as a field to write to and as a
        // visual placed in the dialog.
        var (total, spins) = (Kit.Amount(100, 770), Kit.Amount(54, 100));
        var popup = new FreeSpinResultPopup
        {
            totalWinChipLabel = total,
            totalCountLabel = spins,
            chipCountSound = nameof(Kind.RESULT_PAY_COUNT),
            shareNumber = ShareType.CADDOMIR_FREE_SPIN,
        }.Sounding(Kind.FreeSpinResultPopup_OPEN).Timed();
        return popup.InDialog(
            980, 640, "COLLECT",
            Room(980, 640),
            new Sprite("slot_word_you_won", 620, 150).At(0, 205),
            Kit.Well(820, 130).Holding(total).At(0, 40),
            Kit.Text("IN", 46).At(-170, -80), spins.At(-80, -80), Kit.Text("STORM SPINS", 46).LeftAt(-20, -80));
    }

    /// <summary>
    /// Follows the pattern of SpinsResult, with a multiplier label in place of the spin count. Both
    /// labels have to be the instances that InDialog receives.
    /// </summary>
    static BonusGameResultPopup BonusResult()
    {
        var (total, multiplier) = (Kit.Amount(100, 770), Kit.Amount(64, 300));
        var popup = new BonusGameResultPopup
        {
            totalWinChipLabel = total,
            multiplier = multiplier,
            chipCountSound = nameof(Kind.RESULT_PAY_COUNT),
        }.Sounding(Kind.BonusGameResultPopup_OPEN).Timed();
        return popup.InDialog(
            980, 640, "COLLECT",
            Room(980, 640),
            new Sprite("word_bonus_won", 640, 140).At(0, 215),
            Kit.Text("THE TONICS MULTIPLY YOUR LINE BET", 40, 820).At(0, 128),
            multiplier.At(0, 58),
            Kit.Well(820, 130).Holding(total).At(0, -40));
    }

    /// <summary>Five flasks before a bottle; each tap pours one in and shows its multiplier.</summary>
    static BonusGamePopup Pick()
    {
        // Kept open with autoClose off and no Timed call, since closing on a clock could cut the
        // picks short.
        var popup = new BonusGamePopup { autoClose = false }.Sounding(Kind.BonusGamePopup_OPEN);
        // Five parallel lists, filled once per pass of the loop, so entry i of each belongs to
        // flask i. Skipping an Add for one flask would shift the later entries against the index
        // that its button reports.
        var flasks = new List<Node>();
        var pourers = new List<HSlotAnimator>();
        var buttons = new List<Button>();
        var wins = new List<Label>();
        var loses = new List<Label>();
        for (var i = 0; i < FlaskColours.Length; i++)
        {
            // The animator moves only this sprite; the plate and the two multiplier labels are
            // siblings in the slot and stay on the shelf while the flask flies.
            var look = new Sprite($"flask_{FlaskColours[i]}", 130, 168);
            var win = Kit.Heading("x0", 54, 150).At(0, -120);
            var lose = Kit.Text("X0", 44, 150).At(0, -120).Tinted(Color.Hex(0xb8a890));
            var button = Kit.TapArea(150, 190, look.Node).Named($"Flask{i}");
            // The way from the slot to the bottle, in the slot's own coordinates: the bottle
            // stands at x -40 and slot i at (i - 2) * 190. Flask 0 sits at -380, so its offset is
            // 340; the clip uses half of that, 170, and it pours at -210, left of the bottle's
            // edge at -140. If the bottle moves, this -40 must move with it.
            var toBottle = new Vector2(-40 - (i - 2) * 190, 200);
            var pourer = new HSlotAnimator();
            var animator = new Animator()
                .State("idle", new Clip().Rotate(look, 0).X(look, 0).Y(look, 0))
                .State($"{FlaskColours[i]}_start", new Clip(0.9f).X(look, 0, toBottle.X * 0.5f, 0).Y(look, 0, toBottle.Y, 0).Rotate(look, 0, (0.4f, 100), (0.7f, 100), (0.9f, 0)));
            // Each flask keeps a brass plate on the shelf's edge for its multiplier, so one not yet shown reads as still to come.
            var plate = new Sprite("flask_plate", 184, 80).At(0, -120);
            var slot = new Node($"Slot{i}", button.Node, plate.Node, win.Node, lose.Node).At((i - 2) * 190, -90).With(animator).With(pourer);
            // A for loop has one variable for all its passes, so a handler that captured i would
            // report 5 for every flask. The copy gives each handler its own number.
            var index = i;
            button.Clicked += () => popup.OnItemClick(index);
            flasks.Add(slot);
            pourers.Add(pourer);
            buttons.Add(button);
            wins.Add(win);
            loses.Add(lose);
        }

        // The tonic is the bottle's own shape, uncovered from the bottom up, so that it stays inside the glass at every level.
        var fill = new Sprite("bottle_liquid", BottleSize.X, BottleSize.Y) { Fill = FillDirection.BottomToTop, FillAmount = 0 };
        // Makes a clip that drives the liquid's FillAmount through the given levels, from 0 for
        // empty to 1 for the full sprite height. Pour(0, 0) is the zero-length clip that sets the
        // bottle empty.
        Clip Pour(float seconds, params ReadOnlySpan<Keyframe> levels) => new Clip(seconds).Value(level => fill.FillAmount = level, levels);
        var bottle = new Animator().State("empty", Pour(0, 0));
        // Matched to FlaskColours by index, so both arrays must keep the same order and length.
        var tints = new[] { 0xffe040, 0xe0304a, 0x30c070, 0xf070c0, 0x4a80f0 };
        for (var i = 0; i < FlaskColours.Length; i++)
        {
            var colour = Color.Hex(tints[i]);
            // Each pour starts at the level where the one before it ended, 0 to 0.3 and then 0.3
            // to 0.5, so the surface does not jump between states. The tint is that of the flask
            // poured now and colours the whole column.
            bottle.State($"{FlaskColours[i]}_1st", Pour(0.6f, 0, BottleLevels[0]).Tint(fill, colour, 1, 1));
            bottle.State($"{FlaskColours[i]}_2nd", Pour(0.6f, BottleLevels[0], BottleLevels[1]).Tint(fill, colour, 1, 1));
        }

        // The third pour, 0.5 to 0.7, has a state for green alone. Its name and tint are written
        // out, so a change to FlaskColours or tints does not reach it.
        bottle.State("green_3rd", Pour(0.6f, BottleLevels[1], BottleLevels[2]).Tint(fill, Color.Hex(0x30c070), 1, 1));
        var total = Kit.Heading("x0", 70, 240);
        // The label sits in a node of its own that carries the animator; the pop shrinks the text
        // from 1.6 times its size to normal in 0.4 seconds.
        var totalPop = new Node("Total", total.Node).At(330, 170).With(new Animator().State("pop", new Clip(0.4f).Scale(total, (0, 1.6f), (0.4f, 1, Ease.OutBack))));
        var (remain, winLabel) = (Kit.Amount(56, 90), Kit.Amount(64, 480));
        popup.liquidList = [.. pourers];
        popup.liquidButtons = [.. buttons];
        popup.bottle = bottle;
        popup.winTexts = [.. wins];
        popup.loseTexts = [.. loses];
        popup.totalText = total;
        popup.totalPop = totalPop;
        popup.remainCountLabel = remain;
        popup.totalWinChipLabel = winLabel;
        var bottleNode = new Node("Bottle", fill.Node, new Sprite("bottle_glass", BottleSize.X, BottleSize.Y)).At(-40, 150).With(bottle);
        return popup.InDialog(
            1300, 900, "",
            [
                new Sprite("pick_wall", 1220, 800).At(0, -10),
                new Sprite("pick_shelf", 1100, 80).At(0, -190),
                new Sprite("pick_stand", 300, 50).At(-40, -12),
                new Sprite("word_pick", 760, 120).At(0, 385),
                bottleNode,
                totalPop,
                Kit.Text("PICKS LEFT", 34).At(-420, 210), remain.At(-420, 160),
                Kit.Text("MULTIPLIER", 34).At(330, 226),
                Kit.Text("LINE BET x MULTIPLIER", 34, 540).At(0, -262), Kit.Well(560, 100).Holding(winLabel).At(0, -330),
                .. flasks,
            ]);
    }

    /// <summary>
    /// Builds the pay table's pages and hands the controller the pay labels that lie on the first
    /// of them.
    /// </summary>
    static PayTableController PayPages()
    {
        // ToList is needed because the cards are read twice, by PayCards and by Showing below. A
        // lazy query would run again and give the controller a second set of labels that are on no
        // page.
        var cards = LinePays.Select(entry => (Sprites: new[] { CaddomirSymbolInfo.SpriteOf(entry.Symbol) }, Pays: SlotKit.PayLabel())).ToList();
        var book = new PayBook(
            Page("PAY TABLE", SlotKit.PayCards(cards), $"Each line pays this many line bets, from the leftmost reel. The total bet is {LineCount} line bets."),
            Page("THE STORM", Playbill(
                ("symbol_wild", "WILD", "Stands in for every symbol but the storms and the flasks."),
                ("symbol_scatter", "STORM SPINS", $"Storms on {ScatterRunToTrigger} or more reels in a row from the left win {FreeSpinsAwarded} storm spins; in them they win {ExtraSpinsAwarded} more."),
                ("symbol_scatter2", "STORM WILDS", "Each storm wild of the winning run breaks into a thundercloud WILD and stays for the storm spins, gliding to new places before every spin."))),
            Page("THE WATCH", Recipe(
                ("symbol_flask_green", "TONICS", $"Every flask that lands pours its tonic into the watch. {PotCapacity} fill it, and it keeps between visits."),
                ("popup_watch", "THE PICK", "A full watch bursts: pour three of five flasks into the bottle, each revealing a multiplier."),
                ("bottle_glass", "THE WIN", "The line bet times the sum of the three multipliers is won.")),
                "The pick is played at the bet of the spin that fills the watch."),
            Page("LINES 1-40", SlotKit.LineCharts(CaddomirTables.Paylines[..40], rowCount: RowCount), "A line wins with three or more of a symbol from the leftmost reel."),
            Page("LINES 41-80", SlotKit.LineCharts(CaddomirTables.Paylines[40..], rowCount: RowCount, firstNumber: 41), "All 80 lines are played on every spin."));
        return new PayTableController().Showing(book, [.. cards.Select(card => card.Pays)]);
    }

    /// <summary>A page whose heading is set in the playbill's serif.</summary>
    static Node Page(string heading, Node content, string footnote = "")
    {
        var title = Kit.Heading(heading, 66, 1000);
        title.Font = "playbill";
        return SlotKit.Page(title, content, footnote);
    }

    /// <summary>
    /// A pitch of 400 leaves 60 between labels 340 wide, which is the room for the arrow, 48 wide.
    /// </summary>
    const float RecipeCardWidth = 340, RecipeCardHeight = 620, RecipePitch = 400;
    const float BillWidth = 1120, BillHeight = 640, BillPitch = 190, CameoX = 410, BillTextWidth = 700;
    static readonly Color Ink = Color.Hex(0x2a1608), Claret = Color.Hex(0x6a1024);

    /// <summary>The watch's page reads as an apothecary's recipe: numbered steps side by side on paper labels, led by brass arrows.</summary>
    static Node Recipe(params (string Sprite, string Heading, string Text)[] steps) => new Node(
        "Recipe",
        [.. steps.SelectMany((step, index) =>
        {
            // Centres the row on 0 for any number of steps: three steps give -400, 0 and 400.
            var x = (index - (steps.Length - 1) / 2f) * RecipePitch;
            var card = new Node(
                step.Heading,
                new Sprite("recipe_label", RecipeCardWidth, RecipeCardHeight),
                new Sprite("recipe_number", 64, 64).At(0, 262), Kit.Heading($"{index + 1}", 36, 40).At(0, 264),
                SlotKit.Icon(step.Sprite, 200, 190).At(0, 120),
                Inked(Kit.Heading(step.Heading, 40, RecipeCardWidth - 40), Claret).At(0, -10),
                Inked(Kit.Body(step.Text, 28, RecipeCardWidth - 50, 230), Ink).At(0, -160)).At(x, 0);
            // The first step has no arrow before it. The others bring one half a pitch to their
            // left, so three steps put arrows at -200 and 200, in the middle of the gaps.
            return index == 0 ? [card] : new[] { new Sprite("recipe_arrow", 48, 40).At(x - RecipePitch / 2, 120).Node, card };
        })]);

    /// <summary>
    /// The storm's page is a playbill pasted up under a gas lamp: its acts billed one under another, each symbol in a brass
    /// cameo that changes sides from act to act, the acts parted by printer's rules.
    /// </summary>
    static Node Playbill(params (string Sprite, string Heading, string Text)[] acts)
    {
        var nodes = new List<Node> { new Sprite("playbill_sheet", BillWidth, BillHeight).Node };
        for (var index = 0; index < acts.Length; index++)
        {
            var (sprite, heading, text) = acts[index];
            // Centres the acts vertically, first one on top: three acts give 190, 0 and -190.
            var y = ((acts.Length - 1) / 2f - index) * BillPitch;
            var side = index % 2 == 0 ? -1 : 1;
            // Puts the text on the side away from the cameo. With the cameo at -410 the text
            // centres on 75 and spans -275 to 425, clear of the cameo's right edge at -310.
            var textX = -side * (BillWidth / 2 - CameoX) / 2;
            var title = Inked(Kit.Heading(heading, 44, BillTextWidth), Claret);
            title.Font = "playbill";
            nodes.Add(new Node(
                heading,
                new Sprite("playbill_cameo", 200, 172).At(side * CameoX, 0),
                SlotKit.Icon(sprite, 132, 118).At(side * CameoX, 0),
                title.At(textX, 42),
                Inked(Kit.Body(text, 28, BillTextWidth, 92), Ink).At(textX, -28)).At(0, y));
            // The rule belongs to the act below it and lies half a pitch above that act's centre,
            // at 95 and -95 for three acts, so none is drawn above the first.
            if (index > 0)
                nodes.Add(new Sprite("playbill_rule", 900, 24).At(0, y + BillPitch / 2).Node);
        }
        return new Node("Playbill", [.. nodes]);
    }

    /// <summary>Lettering printed on paper: flat ink, with no rim or shadow to lift it off the page.</summary>
    static Label Inked(Label label, Color colour)
    {
        // Changes the label it is given and returns the same one, so a title can still be given a
        // font or a position afterwards.
        label.Gradient = null;
        label.Color = colour;
        label.Outline = 0;
        label.Shadow = Vector2.Zero;
        return label;
    }
}
