/*
 * Builds the dialogs and hands each to whatever runs it. Build makes the six announcements for
 * MarrowickPopup, which opens one by activating its node and closes it by playing its hide state.
 * Strip makes the plates, window and arrow that MarrowickJackpotGame moves, and VaultOpen returns
 * a bare node. The names of the hide, arrow and won states come from the constants of those
 * components, which play them by name.
 */
namespace Talvoro.Titles.Marrowick;

/// <summary>The six announcements, the jackpot strip and the vault's opening flash. None of them takes a tap.</summary>
static class MarrowickPopups
{
    /// <summary>
    /// MarrowickJackpotGame spaces the plates by this width, and its start and wrap positions suit
    /// 300: a plate at 600 has its left edge at 450, the window's right edge, so plates change ends
    /// out of sight.
    /// </summary>
    const float PlateWidth = 300;
    const float StripWindowWidth = 900, StripWindowHeight = 170, StripY = -40, ShelfY = -192;

    static readonly Color Gold = Color.Hex(0xffd86a);

    public sealed record Parts(MarrowickPopup Popup, Node Holder);

    /// <summary>
    /// The order must match jackpotTypeList in MarrowickJackpotGame, which gives out prizes by
    /// index: line bet, mega, super, major, minor. Two names swapped here would stop the strip with
    /// the wrong picture under the arrow.
    /// </summary>
    static readonly string[] PlateSprites = ["plate_linebet", "plate_mega", "plate_super", "plate_major", "plate_minor"];

    public static Parts Build()
    {
        // Each of these labels is placed in a dialog and also given to the popup, which writes the
        // number before it opens that dialog.
        var introCount = Kit.Heading("", 200);
        var freeTotal = Kit.Amount(110, 760);
        var bonusTotal = Kit.Amount(110, 760);
        var popup = new MarrowickPopup
        {
            freeSpinIntroPopup = Announcement("FreeSpinIntro", MarrowickPopup.FreeSpinIntroHide, 980, 620,
                new Sprite("title_free_spins").At(0, 210), Kit.Text("YOU HAVE WON", 56).At(0, 110), introCount.At(0, -20),
                Kit.Text("FREE SPINS WITH A POT THAT CAN DOUBLE", 38).At(0, -190),
                new Sprite("symbol_level00_01_scatter").At(-340, -20).Rotated(10), new Sprite("symbol_level00_01_scatter").At(340, -20).Rotated(-10)),
            freeSpinIntroPopupLabel = introCount,
            freeSpinResultPopup = Total("FreeSpinResult", MarrowickPopup.FreeSpinResultHide, "title_free_spins", freeTotal),
            freeSpinRusultPopupLabel = freeTotal,
            bonusSpinIntroPopup = Announcement("BonusSpinIntro", MarrowickPopup.BonusSpinIntroHide, 1000, 600,
                new Sprite("title_bonus_spins").At(0, 200), new Sprite("MARROWICK_symbol").At(-250, 20), new Sprite("MARROWICK_symbol").At(0, 20),
                new Sprite("MARROWICK_symbol").At(250, 20), Kit.Text("GOLD BARS ACROSS THE MIDDLE CLIMB THE LADDER", 34).At(0, -170)),
            bonusSpinResultPopup = Total("BonusSpinResult", MarrowickPopup.BonusSpinResultHide, "title_bonus_spins", bonusTotal),
            bonusSpinTotalWinChipLabel = bonusTotal,
            doubleBonusWinPopup = Announcement("DoubleBonusWin", MarrowickPopup.DoubleBonusWinHide, 0, 0,
                new Sprite("symbol_level01_02_2x").At(0, 90).Scaled(1.8f).Pulsing(1.1f, 0.5f), new Sprite("title_double").At(0, -110)),
            jackpotIntroPopup = Announcement("JackpotIntro", MarrowickPopup.JackpotIntroHide, 0, 0,
                new Sprite("title_jackpot").At(0, 60).Pulsing(), Kit.Text("THE STRIP STOPS ON YOUR PRIZE", 44).At(0, -60)),
        };

        // This list is what attaches the announcements to the popup's node, so a new one must be
        // added here as well as to the initializer above.
        Animator[] all =
        [
            popup.freeSpinIntroPopup, popup.freeSpinResultPopup, popup.bonusSpinIntroPopup, popup.bonusSpinResultPopup, popup.doubleBonusWinPopup,
            popup.jackpotIntroPopup,
        ];
        return new(popup, popup.Holding([.. all.Select(animator => animator.Node)]));
    }

    /// <summary>
    /// The params array has to come last, so the coins flag lives in the other overload. Passing
    /// coins is also what selects that overload; without it this method would call itself.
    /// </summary>
    static Animator Announcement(string name, string hideState, float width, float height, params Node[] content) =>
        Announcement(name, hideState, width, height, content, coins: false);

    /// <summary>A series' total, counted out on the vault's shelf between two piles of its gold.</summary>
    static Animator Total(string name, string hideState, string title, Label amount) =>
        Announcement(name, hideState, 980, 620,
            [new Sprite(title).At(0, 215), new Sprite("title_total").At(0, 105), Kit.Well(840, 150).Holding(amount).At(0, -35),
                new Sprite("total_loot").At(0, -196).Scaled(0.86f)], coins: true);

    /// <summary>Opens whenever it is shown; closes on its hide state.</summary>
    static Animator Announcement(string name, string hideState, float width, float height, Node[] content, bool coins)
    {
        // Only the two totals ask for coins, and MarrowickPopup switches the bonus total's coins
        // off when nothing was won.
        var dialog = new SlotDialog(width, height, content);
        if (coins)
            dialog.WithCoins();
        dialog.Node.Name = name;
        // Activation starts at the show state, which passes on to idle and stays there until the
        // hide state is played. MarrowickPopup deactivates the node a fixed 0.3 or 0.5 seconds
        // after that, without asking whether the closing clip has ended.
        return new Animator()
            .State("show", dialog.Opening(), then: "idle")
            .State("idle")
            .State(hideState, dialog.Closing())
            .On(dialog.Node);
    }

    /// <summary>Five plates of 300 under a fixed arrow, in a window three plates wide.</summary>
    public static MarrowickJackpotGame Strip(MarrowickSound sound)
    {
        // ToArray builds each plate once, so the nodes in the window are the very ones that the
        // game moves.
        var plates = PlateSprites.Select(Plate).ToArray();
        // The clip shows from -450 to 450: at the start the plates at -300, 0 and 300 are in view,
        // and those at -600 and 600 lie just outside.
        var window = new Node("StripWindow", [.. plates.Select(plate => plate.Node)]).With(Panel.Clipping(StripWindowWidth, StripWindowHeight));
        // Works out as -40 + 85 + 30 = 75, which is 30 above the window's top edge. The idle clip
        // sets Y outright, bobbing between 75 and 85, so it must start from the same value as the
        // arrow's placing.
        const float ArrowY = StripY + StripWindowHeight / 2 + 30;
        var arrow = new Node("StripArrow", new Sprite("strip_arrow"), SlotKit.Glow(120, 110, Gold).Faded(0.5f)).At(0, ArrowY);
        var arrowEffect = new Animator()
            .State(MarrowickJackpotGame.ArrowIdle, Clip.Loop(1).Y(arrow, ArrowY, ArrowY + 10, ArrowY))
            .State(MarrowickJackpotGame.ArrowStopped, Clip.Loop(0.4f).Swell(arrow, 1, 1.25f, 1))
            .On(arrow);
        var dialog = new SlotDialog(
            1040,
            520,
            new Sprite("title_jackpot").At(0, 190),
            // The strongroom's two combination dials either side of its name, a laser drawn between them over the strip.
            new Sprite("hint_vault").At(-440, 190).Scaled(1.2f), new Sprite("hint_vault").At(440, 190).Scaled(1.2f),
            new Sprite("strip_laser").At(0, StripY + StripWindowHeight / 2 + 64),
            Kit.Well(StripWindowWidth + 20, StripWindowHeight + 20).At(0, StripY),
            window.At(0, StripY),
            arrow.AtDepth(2),
            // The strip's shelf: the rule it plays by between two of the vault's bars.
            Kit.Text("THE STRIP STOPS ON YOUR PRIZE", 36, 640).At(0, ShelfY),
            new Sprite("MARROWICK_symbol").At(-400, ShelfY).Scaled(0.42f),
            new Sprite("MARROWICK_symbol").At(400, ShelfY).Scaled(0.42f));
        dialog.Node.Name = "JackpotStrip";
        dialog.Animated();
        // The board is the dialog's node, so the game's Show and Hide open and close the whole
        // dialog, not just the strip.
        var game = new MarrowickJackpotGame { sound = sound, board = dialog.Node, plates = plates, arrowEffect = arrowEffect };
        return game.Holding(dialog.Node);
    }

    static MarrowickJackpotGameItem Plate(string sprite)
    {
        var (face, flash) = SlotKit.Flashing(sprite);
        // Hidden at first and again by the idle state; only the won state shows the sparks, when
        // the strip has stopped on this plate.
        var sparks = Kit.SparkBurst(200).Hidden();
        var node = new Node(sprite, face, sparks);
        var animator = new Animator()
            .State("idle", new Clip().Alpha(flash, 0).Hide(sparks))
            .State(MarrowickJackpotGameItem.WonState, Clip.Loop(0.5f).Alpha(flash, 0, 0.8f, 0).Swell(face, 1, 1.08f, 1).Show(sparks))
            .On(node);
        // Sets the width that the game adds up for the strip's length, which therefore comes to 5
        // * 300 = 1500.
        return new MarrowickJackpotGameItem { animator = animator, width = PlateWidth }.On(node);
    }

    /// <summary>A flash over the reels before the arrow swings.</summary>
    public static Node VaultOpen()
    {
        var dialog = new SlotDialog(0, 0, new Sprite("vault_open").Pulsing(1.08f, 0.5f), Kit.SparkBurst(500, 40), Kit.Rays(1400).Faded(0.6f));
        dialog.Node.Name = "VaultOpen";
        // No hide state is defined by name here, unlike the announcements, as the caller gets only
        // the node.
        dialog.Animated();
        return dialog.Node;
    }
}
