namespace Talvoro.Titles.Pallimor;

public sealed partial class PallimorGame
{
    /// <summary>The intro, then the mini reel onto the server's prize, and then the prize is booked: a jackpot by its popup, line bets by the count.</summary>
    Steps MysteryJackpot()
    {
        // The prize is counted from nothing, not on top of the line win.
        infoPanel.UpdateWinChip(0);

        goPopupLock.SetActive(true);
        mysteryJackpotIntro.Show(string.Empty);
        yield return mysteryJackpotIntro.WaitForCloseComplete;

        mysteryJackpot.Show(spinResult, infoPanel.curBet);
        yield return mysteryJackpot.WaitForOpenComplete;
        yield return Timer.WFS_DELAY_MYSTERY_JACKPOT_SPIN;
        mysteryJackpot.ReelSpin();
        yield return mysteryJackpot.WaitForCloseComplete;
        goPopupLock.SetActive(false);

        var kind = spinResult.mysteryJackpotResultType;
        if (kind is >= VantreySymbolType.JACKPOT_MINOR and <= VantreySymbolType.JACKPOT_MEGA)
            yield return Wait.For(ShowJackpotPopup(JackpotType.JACKPOT_MINOR + (kind - VantreySymbolType.JACKPOT_MINOR), JackpotChip));
        else if (kind == VantreySymbolType.LINEBET)
            yield return Wait.For(UpdateWinChip(spinResult.mysteryJackpotLinbetWinChip, final: true));
    }

    /// <summary>An absent jackpot record reads as no amount.</summary>
    double JackpotChip => spinResult.slotSpinResult.jackpotResult?.chip ?? 0;
}
