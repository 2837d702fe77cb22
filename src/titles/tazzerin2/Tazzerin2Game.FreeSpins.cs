/*
 * Runs the free spins' start, added spins and end as timed steps, moving the board, reels, music
 * and info panel together. BeginFreeSpins hands over to EnterFreeSpins, which sets the running
 * figures, and EndFreeSpins shows the total and then clears them.
 */
using static Talvoro.Titles.Tazzerin2.Tazzerin2Sounds;

namespace Talvoro.Titles.Tazzerin2;

public sealed partial class Tazzerin2Game
{
    int freeSpinRolled;
    double freespinTotal;

    Steps BeginFreeSpins()
    {
        yield return Wait.Seconds(1);
        RemoveAllSymbolEffects();
        ShowWinSymbolEffects(scatterSymbols);
        // The logo gives way to the board after 2.5 seconds on a timer of its own, 0.3 seconds
        // after the wait below ends.
        freeSpinBoard.ShowSprAnim();
        sounds.Loop(FREESPIN_INTRO);
        yield return Wait.Seconds(2.2f);

        RemoveAllSymbolEffects();
        Array.ForEach(reelArray, reel => reel.ChangeFreeSpinMode());
        yield return effPop.ShowFreespinPop(spinResult.freeSpinCount);

        sounds.StopLoopSound(FREESPIN_INTRO);
        EnterFreeSpins(played: 0, won: 0);
        yield return Wait.Seconds(2);
    }

    /// <summary>
    /// The played count must be set before ShowFreeSpinsLeft, which reads it from the field.
    /// </summary>
    void EnterFreeSpins(int played, double won)
    {
        sounds.PlayFreeSpinMusic();
        isFreeSpin = true;
        (freeSpinRolled, freespinTotal) = (played, won);
        freeSpinBoard.SetBoardData(spinResult.freeSpinCount, played, won);
        infoPanel.SetSlotPlayState(SlotPlayState.FREESPIN);
        ShowFreeSpinsLeft(spinResult.freeSpinCount);
    }

    Steps ShowExtraSpins()
    {
        sounds.PlaySound(EXTRA_SPIN);
        ShowWinSymbolEffects(extraSymbols);
        yield return Wait.Seconds(1.5f);

        RemoveAllSymbolEffects();
        sounds.PlaySound(POPUP_WINDOW);
        yield return effPop.ShowExtraspinPop(spinResult.extraSpinCount);

        // The count is shown as the result gives it; extraSpinCount goes only to the popup and is
        // not added here.
        ShowFreeSpinsLeft(spinResult.freeSpinCount);
        yield return Wait.Seconds(0.5f);
    }

    Steps EndFreeSpins()
    {
        yield return Wait.Seconds(1);
        isFreeSpin = false;
        sounds.StopLoopSound(BGM_FREESPIN);
        sounds.PlaySound(POPUP_WINDOW);
        // The popup takes the total before it is zeroed below.
        yield return effPop.ShowFreespinResult(freespinTotal);

        (freeSpinRolled, freespinTotal) = (0, 0);
        freeSpinBoard.SetBoardData(0, 0, 0);
        freeSpinBoard.ToLogo();
        infoPanel.SetSlotPlayState(SlotPlayState.SPIN);
        RemoveAllSymbolEffects();
        Array.ForEach(reelArray, reel => reel.ChangeNormalMode());
        yield return Wait.Seconds(0.5f);
    }

    void ShowFreeSpinsLeft(int left)
    {
        freeSpinBoard.SetFreeSpinCount(left, freeSpinRolled);
        infoPanel.SetRemainFreeSpinCount(left);
    }
}
