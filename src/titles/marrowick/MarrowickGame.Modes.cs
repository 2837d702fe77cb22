/*
 * Switches the screen between paid, free and bonus spins by changing the music, the boards and the
 * reels together. These methods leave isFreeSpin and isBonusSpin alone, so the caller sets them.
 * When a stored game is restored with its reels, bUseRestartInfo skips the steps that would
 * overwrite them.
 */
using static Talvoro.Titles.Marrowick.MarrowickSound;

namespace Talvoro.Titles.Marrowick;

public sealed partial class MarrowickGame
{
    void SetNormalSpinMode()
    {
        sound.StopLoopSound(BONUSGAME_BGM);
        sound.StopLoopSound(FREESPIN_BGM);
        ShowBoards(normal: true, free: false, bonus: false);
        Array.ForEach(reelArray, reel => reel.ChangeNormalMode());
    }

    /// <summary>With <paramref name="bUseRestartInfo"/> the board and the reels already show the restored game.</summary>
    void SetFreeSpinMode(bool bUseRestartInfo)
    {
        sound.StopLoopSound(BONUSGAME_BGM);
        sound.Loop(FREESPIN_BGM, MusicVolume);
        if (!bUseRestartInfo)
        {
            // The reset comes before the count, so that it cannot wipe the number just written.
            freeSpinModeBoard.Init();
            freeSpinModeBoard.UpdateFreeSpinLeftCount(spinResult.freeSpinCount, isRestartInfo: false);
        }

        ShowBoards(normal: false, free: true, bonus: false);
        if (!bUseRestartInfo)
            Array.ForEach(reelArray, reel => reel.ChangeFreeSpinMode());
    }

    /// <summary>The feature's music starts afresh.</summary>
    void SetBonusSpinMode(bool bUseRestartInfo)
    {
        sound.StopLoopSound(FREESPIN_BGM);
        sound.Loop(FREESPIN_BGM, MusicVolume);
        ShowBoards(normal: false, free: false, bonus: true);
        if (!bUseRestartInfo)
            bonusSpinController.ChangeDefaultReel();
    }

    /// <summary>
    /// Callers pass exactly one true. Free spins keep the normal reel background; only bonus spins
    /// swap it.
    /// </summary>
    void ShowBoards(bool normal, bool free, bool bonus)
    {
        normalModeBoard.SetActive(normal);
        if (free)
            freeSpinModeBoard.Show();
        else
            freeSpinModeBoard.Hide();
        bonusModeBoard.SetActive(bonus);
        nomalReelBg.SetActive(!bonus);
        bonusReelBg.SetActive(bonus);
    }
}
