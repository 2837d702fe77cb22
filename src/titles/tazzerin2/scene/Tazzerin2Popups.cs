/*
 * Builds the title's four popups and joins them with the two fire effects in one EffectPopup. Each
 * popup component shares its label or animation states with the dialog built for it, so what the
 * component changes is what the player sees. State names come from the popup classes, which keeps
 * the animations made here in step with those played later.
 */
using static com.talvoro.protocal.slot.Tazzerin2Tables;

namespace Talvoro.Titles.Tazzerin2;

static class Tazzerin2Popups
{
    public static EffectPopup Build(Node reelFire, Node boardFire)
    {
        var popups = new EffectPopup
        {
            freespinPop = FreeSpinIntro(),
            extraspinPop = ExtraSpins(),
            freespinResult = FreeSpinResult(),
            jackpotPop = Jackpot(),
            reelFireEffect = reelFire,
            fsboardEffect = boardFire.AtDepth(SlotKit.BoardDepth).Hidden(),
        };
        // The reel fire is only referenced, not held here; its place in the scene is left to the
        // caller.
        return popups.Holding(popups.freespinPop, popups.extraspinPop, popups.freespinResult, popups.jackpotPop, boardFire);
    }

    static PopupToFreespin FreeSpinIntro()
    {
        // One label serves both as part of the dialog and as labelCount, so setting the number
        // updates the dialog.
        var count = Kit.Amount(260, 400);
        var dialog = Announcement("slot_word_free_spins", "symbol_Level_01_002", "YOU HAVE WON", count).Named("FreeSpinIntro");
        return new PopupToFreespin { labelCount = count, anim = dialog.Animated(PopupToFreespin.ShowState, PopupToFreespin.HideState) }.On(dialog);
    }

    static PopupExtraspin ExtraSpins()
    {
        var count = Kit.Amount(260, 400);
        var dialog = Announcement("slot_word_extra_spins", "symbol_Level_01_003", "KEEP SPINNING!", count).Named("ExtraSpins");
        // Has to follow Announcement, which places the label at x 0. The shift puts the number at
        // 45 and the plus, 115 to its left, at -70.
        count.Holding(Kit.Heading("+", 150).At(-115, 0)).Node.X += 45;
        return new PopupExtraspin { labelCount = count, anim = dialog.Animated(PopupExtraspin.ShowState, PopupExtraspin.HideState) }.On(dialog);
    }

    /// <summary>
    /// Pieces are listed from back to front, as in Marquee, where the towers come before the board
    /// that covers them.
    /// </summary>
    static SlotDialog Announcement(string words, string symbol, string caption, Label count) => new(
        940,
        600,
        [
            .. Marquee(),
            Crown(),
            Kit.Text(caption, 58).At(0, 205),
        new Sprite(symbol).At(-280, 40).Rotated(10),
        new Sprite(symbol).At(280, 40).Rotated(-10),
            count.At(0, 40),
            new Sprite(words).At(0, -165),
        ]);

    static PopupFreespinResult FreeSpinResult()
    {
        // Made before its dialog because its constructor sets the state names that the animation
        // below is built under.
        var popup = new PopupFreespinResult();
        var dialog = popup.InDialog(
            "OK",
            [.. Marquee(), Crown(), AmountPlate(), new Sprite("t2_word_you_won").At(0, 190), Kit.Text("IN FREE SPINS", 46).At(0, 78)]);
        dialog.Animated(popup.showState, popup.hideState);
        return popup.Named("FreeSpinResult");
    }

    /// <summary>
    /// A roadside marquee over the dialog's board, its rim's bulbs chasing, between the blade signs of the Strip's outer palaces,
    /// which stand behind it.
    /// </summary>
    static Node[] Marquee() =>
    [
        new Sprite("t2_won_tower_luck").At(-TowerX, TowerY),
        new Sprite("t2_won_tower_aces").At(TowerX, TowerY),
        new Sprite("t2_won_board"),
        new Sprite("t2_won_bulbs"),
        new Sprite("t2_won_bulbs_chase").Blinking(0, ChaseSeconds),
    ];

    /// <summary>Five of the title's stars along the marquee's top rail, where a jackpot's message hangs its logo instead.</summary>
    static Node Crown() => new Sprite("t2_won_crown").At(0, 334);

    /// <summary>The lit sign that a collect dialog's amount well stands in.</summary>
    static Node AmountPlate() => new Sprite("t2_won_plate").At(0, -38);

    const float TowerX = 606, TowerY = -20, ChaseSeconds = 0.7f;

    /// <summary>Each jackpot's state lights its number of stars, one after another.</summary>
    static PopupJackpot Jackpot()
    {
        // All the stars start at one spot; each count's animation spreads out those it needs.
        Node[] stars = [.. Enumerable.Range(0, MaxJackpotCount).Select(index => SlotKit.Icon("star", 84).At(0, 78).Node)];
        var popup = new PopupJackpot();
        var dialog = popup.InDialog("OK", [.. Marquee(), AmountPlate(), new Sprite("jackpot_title").At(0, 280), new Node("Stars", stars)]).WithCoins();
        var animator = dialog.Animated();
        // StateFor is also what ShowJackpotEff uses, so each count from five to nine finds its
        // state by the same name.
        for (var count = MinJackpotCount; count <= MaxJackpotCount; count++)
        {
            // The row is centred for its count: five stars stand at x -176, -88, 0, 88 and 176,
            // and the other four are hidden. Star i grows from 0.3 + 0.14i to 0.6 + 0.14i seconds,
            // so the ninth is done at 1.72, inside the 2-second opening.
            animator.State(PopupJackpot.StateFor(count), dialog.Opening(seconds: 2).Hide(stars[count..]).Each(stars[..count], (clip, star, i) =>
                clip.X(star, (i - (count - 1) / 2f) * 88).Scale(star, (0.3f + i * 0.14f, 0), (0.6f + i * 0.14f, 1, Ease.OutBack))));
        }

        return popup.Named("JackpotPopup");
    }
}
