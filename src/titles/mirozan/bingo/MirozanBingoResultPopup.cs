namespace Talvoro.Titles.Mirozan;

/// <summary>The bingo's total, and what the bonus cells and the lines gave to it.</summary>
public sealed class MirozanBingoResultPopup : HSlotPopupResult
{
    public required Label bonusWin;
    public required Label bingoWin;

    public Steps ShowCoroutine(double bonus, double lines, double total)
    {
        bonusWin.SetNumber(bonus);
        bingoWin.SetNumber(lines);
        yield return Wait.For(ShowCoroutine(total));
    }
}
