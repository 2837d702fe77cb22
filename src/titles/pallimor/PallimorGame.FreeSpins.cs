using static Talvoro.Titles.Pallimor.PallimorSound;

namespace Talvoro.Titles.Pallimor;

public sealed partial class PallimorGame
{
    /// <summary>As the framework resends a request that fails on the network.</summary>
    const int MaxModeResends = 2;

    /// <summary>When the player picked, on the real-time clock, which a change of the device's clock cannot move.</summary>
    double selectedAt;
    PallimorSpinMode chosenMode;
    int modeResends;

    /// <summary>Opens the choice, and spins the first free spin once the server's answer has closed it.</summary>
    Steps SelectFreeSpin()
    {
        goPopupLock.SetActive(true);
        sounds.FreeSpinIntro(true);
        sounds.NormalSpin(false);
        fsSelect.Show(spinResult.scatterCount, OnSelectFreeSpin);
        yield return fsSelect.WaitForCloseComplete;

        goPopupLock.SetActive(false);
        sounds.FreeSpinIntro(false);
        yield return Timer.WFS_DELAY_SPIN_EFFECT;
        slotSpinState = SlotSpinState.READY;
        CheckNextSpin();
    }

    void OnSelectFreeSpin(PallimorSpinMode mode)
    {
        sounds.PlaySound(SFX_FS_SELECT);
        selectedAt = Time.Real;
        (chosenMode, modeResends) = (mode, 0);
        RequestFreeSpinMode((int)mode, spinResult.scatterCount);
    }

    /// <summary>A refusal or an unreadable answer counts as a failed request, and is sent again.</summary>
    protected override void ProcessFreeSpinModeResult(string res)
    {
        if (CommonUtil.FromJson<CommonFreeSpinModeResult>(res) is { isSuccess: true } answer)
            StartSequence(StartFreeSpin(answer));
        else
            OnModeRefused();
    }

    void OnModeRefused()
    {
        if (modeResends++ < MaxModeResends)
            RequestFreeSpinMode((int)chosenMode, spinResult.scatterCount);
        else
            SlotErrors.ShowConnectionLost();
    }

    Steps StartFreeSpin(CommonFreeSpinModeResult answer)
    {
        var left = Util.Const.SELECT_FS_EFFECT - (Time.Real - selectedAt);
        if (left > 0)
            yield return Wait.Seconds((float)left);

        infoPanel.SetRemainFreeSpinCount(answer.freeSpinCount);
        infoPanel.SetSlotPlayState(SlotPlayState.FREESPIN);
        infoPanel.UpdateWinChip(0);
        (isFreeSpin, freespinPot) = (true, 0);
        reels.ForEach(reel => reel.ChangeFreeSpinMode());
        fsSelect.Hide();
        sounds.FreeSpin(true);
    }

    Steps ExtraFreeSpin()
    {
        foreach (var (index, reel) in reels.Index())
            reel.SymbolPay(Util.Result.GetExtraSpinRows(index));
        sounds.PlaySound(SFX_SYMBOL_SCATTER_WIN);
        sounds.ScatterWin(true);
        yield return Timer.WFS_PAYLINE_EFFECT;

        sounds.ScatterWin(false);
        goPopupLock.SetActive(true);
        fsExtra.Show($"{spinResult.scatterCount}");
        yield return fsExtra.WaitForOpenComplete;
        infoPanel.SetRemainFreeSpinCount(spinResult.freeSpinCount);
        yield return fsExtra.WaitForCloseComplete;
        goPopupLock.SetActive(false);
    }

    /// <summary>The reels are back in normal play as soon as the total shows; the big-win check rates the whole total.</summary>
    Steps EndFreeSpin()
    {
        goPopupLock.SetActive(true);
        fsEnd.ShowRolling(freespinPot);
        yield return fsEnd.WaitForOpenComplete;

        infoPanel.SetSlotPlayState(SlotPlayState.SPIN);
        isFreeSpin = false;
        reels.ForEach(reel => reel.ChangeNormalMode());
        yield return fsEnd.WaitForCloseComplete;

        goPopupLock.SetActive(false);
        sounds.FreeSpin(false);
        yield return Wait.For(CheckBigwin(freespinPot));
        sounds.NormalSpin(true);
    }
}
