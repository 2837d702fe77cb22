namespace Talvoro.Titles.Orrinel;

static class OrrinelBoards
{
    /// <summary>The one jackpot: it climbs once to its cap from below a third of the way, and waits there for the next bet.</summary>
    public static JackpotPlaque Jackpot(Vector2 place)
    {
        var well = Rect.Around(new Vector2(0, -16), new Vector2(470, 54));
        var plaque = SlotKit.Plaque("plaque_jackpot", well).At(place);
        (plaque.start, plaque.climbsAgain) = (JackpotStart.BelowThirtyPercent, false);
        return plaque;
    }

    /// <summary>Over the logo while free spins run: the end multiplier and the pot.</summary>
    public static (Node Node, Label Multiplier, Label Pot) FreeSpinBoard(Vector2 place)
    {
        var multiplier = Kit.Amount(56, 120, "1");
        var pot = Kit.Amount(52, 300);
        var board = new Node(
            "FreeSpinBoard",
            new Sprite("fs_board", 560, 112),
            SlotKit.Meter("MULTIPLIER ×", multiplier, 150, 90).At(-170, 0),
            SlotKit.Meter("FREE SPIN POT", pot, 330, 90).At(80, 0))
            .At(place)
            .AtDepth(SlotKit.BoardDepth + 2);
        return (board, multiplier, pot);
    }
}
