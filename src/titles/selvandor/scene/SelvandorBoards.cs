/*
 * Builds the side board as two faces on one panel, one for normal play and one for free spins, and
 * returns the SelvandorBonusBoard that fills and switches them. Each label is made once and used
 * twice, placed in the node tree and handed to the component, so text set by the component appears
 * without any lookup. Selection builds the turning picks table as a component of its own, whose
 * animator calls back when its figures may change.
 */
using static com.talvoro.protocal.slot.SelvandorTables;

namespace Talvoro.Titles.Selvandor;

/// <summary>The board beside the reels: the pearls' prizes and the turning table of picks, or in free spins their four figures.</summary>
static class SelvandorBoards
{
    const float Width = 300, Height = 640;
    const float PearlGap = 88, PearlRowGap = 84;
    const float ChangeSeconds = 0.5f;

    /// <summary>
    /// The intro is only passed on to the board as its popup; it is not placed among the board's
    /// nodes here.
    /// </summary>
    public static SelvandorBonusBoard Board(SelvandorSound sounds, SelvandorFreeSpinIntro intro)
    {
        // One label per entry of BonusPrizes, in that order, so position i on the board belongs to
        // prize i.
        var prizes = BonusPrizes.Select(_ => Prize()).ToList();
        var pearls = SlotKit.Rows(3, PearlGap, PearlRowGap, [.. prizes.Select(label => new Node("Prize", new Sprite("sv_pearl", 72, 72), label.At(0, -2)))]);
        var selection = Selection();
        var normal = new Node(
            "Normal",
            Kit.Heading("PEARL PRIZES", 40, Width - 40).At(0, 276),
            Kit.Caption("IN LINE BETS", 24, Width - 40).At(0, 240),
            pearls.At(0, 60),
            selection.Node.At(0, -236));

        var (win, prize, pot, left) = (Kit.Amount(40, 240), Kit.Amount(40, 240), Kit.Amount(40, 240), Kit.Amount(44, 150));
        // Hidden at first; once shown, it pulses between full and half strength every 0.6 seconds.
        var prizeEffect = new Node("PrizeEffect", SlotKit.Glow(320, 150, SelvandorScene.Pearl), Kit.Sparkles(260, 80, 10))
            .Playing(self => Clip.Loop(0.6f).Alpha(self, 1, 0.5f, 1)).Hidden();
        // Starts hidden while the normal face is visible, so the board opens in its normal look.
        // Both faces fill the same space, so only one should show at a time.
        var free = new Node(
            "FreeSpinBoard",
            Kit.Heading("FREE SPINS", 44, Width - 40).At(0, 270),
            SlotKit.Meter("FREE SPINS WIN", win, 260, 100).At(0, 168),
            new Node("PearlPrize", prizeEffect, SlotKit.Meter("PEARL PRIZE", prize, 260, 100)).At(0, 48),
            SlotKit.Meter("PEARL POT", pot, 260, 100).At(0, -72),
            SlotKit.Meter("SPINS LEFT", left, 180, 100).At(0, -192),
            // A matched pair of pearls set in the board's foot, one in either corner, inside its rim.
            new Sprite("sv_pearl", 58, 58).At(-104, -274),
            new Sprite("sv_pearl", 58, 58).At(104, -274)).Hidden();

        var board = new SelvandorBonusBoard
        {
            goNormal = normal,
            goFreeSpin = free,
            viewItems = prizes,
            totalWinChip = win,
            totalSelectionPrize = prize,
            totalSelectionPrizeEffect = prizeEffect,
            bonusPot = pot,
            remainFreeSpinCount = left,
            sounds = sounds,
            selection = selection,
            introPopup = intro,
        };
        // Both faces sit one depth above the panel, or it could cover them.
        return board.Holding(SlotKit.Board(Width, Height), normal.AtDepth(SlotKit.BoardDepth + 1), free.AtDepth(SlotKit.BoardDepth + 1));
    }

    static Label Prize()
    {
        var label = Kit.Amount(30, 64);
        (label.Font, label.Color, label.OutlineColor) = (SelvandorScene.Typeface, Color.Hex(0x16205e), Color.Hex(0xffffff));
        return label;
    }

    /// <summary>"5 PEARLS / 2 PICKS", turning to the next row of the table every few seconds, or to a starting bonus's own.</summary>
    static SelvandorBonusBoardSelection Selection()
    {
        // Lining figures, so that each count stands as tall as the word beside it.
        var (pearls, picks) = (Kit.Heading("5", 50, 64), Kit.Heading("2", 50, 64));
        // The counts and their words share one node so that the turning clip folds the whole text
        // together.
        var numbers = new Node("Numbers", pearls.At(-78, 28), new Sprite("sv_pearls_word", 150, 36).At(46, 28), picks.At(-78, -30), new Sprite("sv_picks_word", 150, 36).At(46, -30));
        var effect = new Node("BonusEffect", SlotKit.Halo(new Vector2(250, 130), SelvandorScene.Gilt), Kit.Sparkles(240, 120, 12)).Hidden();
        // The bool works in both directions, so the glow pulses for as long as it is true and
        // returns to "off" when it is cleared.
        var effectAnimator = new Animator()
            .State("off", new Clip())
            .State("on", Clip.Loop(0.5f).Alpha(effect, 1, 0.45f, 1))
            .OnBool(SelvandorBonusBoardSelection.ShowEffectParameter, true, "on", from: "off")
            .OnBool(SelvandorBonusBoardSelection.ShowEffectParameter, false, "off", from: "on");
        effect.With(effectAnimator);

        // Null only fills the required member: the change clip needs this object's
        // OnChangeSelectionCount, so the real animator follows once the object exists.
        var selection = new SelvandorBonusBoardSelection
        {
            bonusCount = pearls,
            selectionCount = picks,
            animator = null!,
            bonusModeEffect = effect,
            effectAnimator = effectAnimator,
        };
        // The text folds flat by 0.25 seconds, changes at that moment and unfolds by 0.5. The
        // callback must stay at the time where the height is zero, or the figures would be seen to
        // jump.
        selection.animator = new Animator()
            .State("idle", new Clip())
            .State(SelvandorBonusBoardSelection.ChangeTrigger, new Clip(ChangeSeconds)
                .ScaleY(numbers, (0, 1), (ChangeSeconds / 2, 0, Ease.InQuad), (ChangeSeconds, 1, Ease.OutBack))
                .At(ChangeSeconds / 2, selection.OnChangeSelectionCount), then: "idle");
        // The numbers come after the glow so that it lies behind them, and the well is outside the
        // scaled node, so it keeps its height while they turn.
        return selection.Holding(new Sprite("slot_well", 270, 140), effect, numbers).With(selection.animator);
    }
}
