/*
 * Plays the start, extension and end of free spins, which AllSpinStopComplete runs after the line
 * wins. Each sequence opens a popup, changes the panel or the mode behind it and waits for it to
 * close. They share freeSpinPot, which StartFreeSpin clears, ProcessSpinResultEachSlot adds to and
 * EndFreeSpin shows and judges.
 */
using static com.talvoro.protocal.slot.AmblethornTables;
using static Talvoro.Titles.Amblethorn.AmblethornSound;

namespace Talvoro.Titles.Amblethorn;

public sealed partial class AmblethornGame
{
    /// <summary>The trigger spin's own win stays out of the pot, which starts once the popup is up.</summary>
    Steps StartFreeSpin()
    {
        yield return Wait.For(LightScatters());
        sounds.PlaySound(SFX_POPUP_START_FS);
        sounds.StopBGM();
        popupStartFS.Show($"{spinResult.freeSpinCount}");
        yield return popupStartFS.WaitForOpenComplete;

        infoPanel.SetRemainFreeSpinCount(spinResult.freeSpinCount);
        freeSpinPot = 0;
        IsFreeSpin = true;
        yield return popupStartFS.WaitForCloseComplete;
        sounds.PlayBGM(true);
    }

    Steps ExtraFreeSpin()
    {
        yield return Wait.For(LightScatters());
        sounds.PlaySound(SFX_POPUP_START_FS);
        sounds.StopBGM();
        popupExtraFS.Show($"{spinResult.extraSpinCount}");
        yield return popupExtraFS.WaitForOpenComplete;

        // The count already includes the added spins: with 12 left and 10 of them new, the panel
        // showed 2 until now.
        infoPanel.SetRemainFreeSpinCount(spinResult.freeSpinCount);
        yield return popupExtraFS.WaitForCloseComplete;
        sounds.PlayBGM(true);
    }

    /// <summary>The pot, not the last spin, is judged for a big win, once the total has been shown.</summary>
    Steps EndFreeSpin()
    {
        sounds.PlaySound(SFX_POPUP_END_FS);
        sounds.StopBGM();
        popupEndFS.SetShareType(ShareType.AMBLETHORN_FREE_SPIN);
        popupEndFS.ShowRolling($"{spinResult.totalFreeSpinCount}", freeSpinPot);
        yield return popupEndFS.WaitForOpenComplete;

        IsFreeSpin = false;
        yield return popupEndFS.WaitForCloseComplete;
        // PayLineWin skips its own big win check during free spins, so their wins are judged here,
        // on the pot.
        yield return Wait.For(CheckBigWin(freeSpinPot));
        sounds.PlayBGM(false);
    }

    Steps LightScatters()
    {
        payLineDrawer.Clear();
        foreach (var (index, reel) in reels.Index())
            reel.SymbolPay(result.GetScatterRows(index));
        sounds.PlaySound(SFX_SYMBOL_SCATTER_WIN);
        yield return Timer.WFS_DELAY_SYMBOL_EFFECT;
    }
}
