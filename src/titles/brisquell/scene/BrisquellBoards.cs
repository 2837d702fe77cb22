/*
 * Builds the jackpot board and the free spin board for the scene, with their labels, badges and
 * animators. The pieces are made first, laid out on a sign, and then handed to the board object
 * that drives them, so both hold the same nodes. Animator states and triggers use the constants of
 * the board classes, which is how the boards' calls find them.
 */
using static com.talvoro.protocal.slot.BrisquellTables;

namespace Talvoro.Titles.Brisquell;

static class BrisquellBoards
{
    const float SignWidth = 1240, SignHeight = 112;

    public static BrisquellJackpotBoard Jackpot()
    {
        var well = Rect.Around(new Vector2(95, 0), new Vector2(390, 70));
        // JackpotEffect plays this same state name when the jackpot is won.
        var plaque = SlotKit.Plaque("slot_plaque", well, BrisquellJackpotBoard.WinState);
        return new BrisquellJackpotBoard { plaque = plaque }.Holding(plaque).Named("JackpotBoard");
    }

    /// <summary>The logo in normal play; in free spins the spins left, the multipliers and the total take its place.</summary>
    public static BrisquellFreeSpinBoard FreeSpins(BrisquellSound sounds, (BrisquellFreeSpinPopup Start, BrisquellFreeSpinPopup Result) popups)
    {
        var (left, total) = (Kit.Amount(50, 120), Kit.Amount(46, 330));
        // Centres the badges 128 apart: four would stand at -192, -64, 64 and 192. The 2f keeps
        // the half step that whole-number division would drop. ToList matters because items is
        // read twice below; without it the second pass would build new badges, and the board would
        // light ones that are not on the sign.
        var items = FreeSpinMultipliers.Select((multiply, index) => Multiplier(multiply, (index - (FreeSpinMultipliers.Length - 1) / 2f) * 128)).ToList();
        var board = SlotKit.Board(
            SignWidth,
            SignHeight,
            [
                SlotKit.Meter("SPINS LEFT", left, 190, 88).At(-490, 2),
                .. items.Select(item => item.Place),
                SlotKit.Meter("FREE SPIN WIN", total, 380, 88).At(405, 2),
            ]).Named("FreeSpinBoard");
        var logo = SlotKit.Logo().Named("Logo");
        var glow = SlotKit.EdgeSparkles(new(SignWidth, SignHeight), 10);
        // The flag moves between two states, each showing one of logo and board and hiding the
        // other.
        var status = new Animator()
            .State("normal", new Clip(0.4f).Alpha(logo, 1).Alpha(board, 0).Hide(board).Show(logo))
            .State("freespin", new Clip(0.6f).Alpha(logo, 1, 0).Alpha(board, (0, 0), (0.6f, 1)).Show(board).Hide(logo))
            .OnBool(BrisquellFreeSpinBoard.FreeSpinFlag, true, "freespin", from: "normal")
            .OnBool(BrisquellFreeSpinBoard.FreeSpinFlag, false, "normal", from: "freespin");
        // Both swells fall back to rest once played: a change swells the whole board by 4 per
        // cent, a payment the total alone by 25.
        var changes = new Animator()
            .State("rest")
            .State(BrisquellFreeSpinBoard.ChangeTrigger, new Clip(0.5f).Swell(board, 1, 1.04f, 1), then: "rest")
            .State(BrisquellFreeSpinBoard.PayTrigger, new Clip(0.6f).Swell(total, 1, 1.25f, 1), then: "rest");

        var root = new BrisquellFreeSpinBoard
        {
            sounds = sounds,
            remainFreeSpinLabel = left,
            totalWinChipLabel = total,
            freeSpinBoardEffect = glow,
            boardStatusAnimator = status,
            freeSpinBoardAnimator = changes,
            multiplys = [.. items.Select(item => item.Item)],
            freeSpinStartPopup = popups.Start,
            freeSpinResultPopup = popups.Result,
        };
        var sign = new Node("Sign", board, logo, glow).With(status).With(changes);
        return root.Holding(sign.AtDepth(SlotKit.BoardDepth));
    }

    /// <summary>A dark badge showing its value, which lights in its colour while the free spin plays at that multiplier.</summary>
    static (Node Place, BrisquellFreeSpinBoard.MultiplyItem Item) Multiplier(int multiply, float x)
    {
        // Starts hidden and lies over the dark picture, so showing or hiding this one node
        // switches the badge.
        var lit = new Sprite($"multiplier_{multiply}", 120, 88).Holding(SlotKit.Glow(150, 120, Color.Hex(0xffd27a)).Faded(0.6f).AtDepth(-1)).Hidden();
        // The pulse loops until PayTrigger plays one larger swell, which then returns to it.
        lit.With(new Animator()
            .State("lit", Clip.Loop(1.2f).Swell(lit, 1, 1.08f, 1))
            .State(BrisquellFreeSpinBoard.PayTrigger, new Clip(0.5f).Swell(lit, 1, 1.4f, 1), then: "lit"));
        // The whole row sits 40 left of centre, so a badge given 64 lands at 24.
        var place = new Node($"Multiplier{multiply}", new Sprite($"multiplier_{multiply}_off", 120, 88), lit).At(x - 40, 0);
        // The place goes on the sign; the item pairs the multiplier with its lit picture for the
        // board to switch.
        return (place, new(multiply, lit));
    }
}
