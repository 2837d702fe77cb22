/*
 * Takes free spins from the scatters that open or extend them to the popup that closes them.
 * ShowWinEffect waits on ShowScatterFeature first and on CountFreeSpin after it, and CountFreeSpin
 * goes on to EndFreeSpins once the reply has no spins left. The remaining count is read from each
 * reply, while freespinTotal and totalFreeSpinCount are kept here from spin to spin.
 */
using static Talvoro.Titles.Plovanta.PlovantaSounds;

namespace Talvoro.Titles.Plovanta;

public sealed partial class PlovantaGame
{
    /// <summary>The scatters light, then the pick starts free spins, or a popup tells of extra ones.</summary>
    Steps ShowScatterFeature()
    {
        RemoveAllSymbolEffects();
        HideWinchip();
        sounds.Once(FREE_SYMBOL_ON);
        ShowWinSymbolEffects(scatterSymbols);
        yield return Wait.Seconds(ScatterLightTime);

        foreach (var reel in Reels)
            reel.RemoveFrame();
        if (spinResult.isStartFreeSpin)
            yield return Wait.For(StartFreeSpins());
        else if (spinResult.isExtraSpin)
            yield return Wait.For(AddExtraSpins());

        RemoveAllSymbolEffects();
        infoPanel.SetRemainFreeSpinCount(spinResult.freeSpinCount);
        yield return Wait.Seconds(AfterScatterTime);
    }

    Steps StartFreeSpins()
    {
        sounds.Music(BGM_FREESPIN);
        yield return eff.ShowFreeSpinPick(spinResult.freeSpinCount, spinResult.freeSpinMultiply);

        // Raised only once the pick is over: InCellar reads this flag, so an earlier change would
        // switch the backdrop under the pick.
        isFreeSpin = true;
        ShowFreeSpinBoard(spinResult.freeSpinCount, spinResult.freeSpinMultiply);
        (totalFreeSpinCount, freespinTotal) = (spinResult.freeSpinCount, 0);
        infoPanel.SetSlotPlayState(SlotPlayState.FREESPIN);
    }

    Steps AddExtraSpins()
    {
        yield return eff.ShowExtraspinPop(spinResult.extraSpinCount);
        // Ten spins at the start and five extra make 15 in all; the spins left come ready counted
        // in the reply.
        totalFreeSpinCount += spinResult.extraSpinCount;
        freespinBoard.UpdateExtra(totalFreeSpinCount, spinResult.freeSpinCount);
    }

    /// <summary>The spin that starts free spins stays out of their total.</summary>
    Steps CountFreeSpin()
    {
        // The starting spin does get here, because StartFreeSpins has already raised isFreeSpin by
        // the time ShowWinEffect tests it.
        if (!spinResult.isStartFreeSpin)
        {
            freespinTotal += spinResult.slotSpinResult.common.chip + JackpotChip;
            freespinBoard.UpdateWin(freespinTotal);
        }

        if (spinResult.freeSpinCount == 0)
            yield return Wait.For(EndFreeSpins());
    }

    /// <summary>The big-win test reads the server's pot; the popups show the client's own total.</summary>
    Steps EndFreeSpins()
    {
        yield return Wait.Seconds(BeforeResultTime);
        foreach (var reel in Reels)
            reel.RemoveFrame();
        HideWinchip();
        sounds.StopLoopSound(BGM_FREESPIN);
        sounds.Once(FREE_RESULT);
        yield return eff.ShowFreespinResult(freespinTotal);

        var bigwinType = CheckBigwinType(spinResult.freeSpinBonusPot);
        if (bigwinType != BigwinType.NONE)
            yield return Wait.For(ShowBigwinPopup(bigwinType, freespinTotal));

        // Lowered after the popups, so that InCellar holds the cellar behind them.
        isFreeSpin = false;
        HideFreeSpinBoard();
        infoPanel.SetSlotPlayState(SlotPlayState.SPIN);
    }

    void SwapFreeSpinBoard(bool showBoard)
    {
        freespinBoard.SetActive(showBoard);
        freespinBoardIdle.SetActive(!showBoard);
    }
}
