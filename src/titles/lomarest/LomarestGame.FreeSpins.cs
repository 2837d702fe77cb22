using static com.talvoro.protocal.slot.LomarestTables;
using static Talvoro.Titles.Lomarest.FeskinSounds;

namespace Talvoro.Titles.Lomarest;

public sealed partial class LomarestGame
{
    /// <summary>Seconds from the wheel's rest to its result: three from the start of its last slow-down, which lasts 2.5.</summary>
    const float ResultAfterRest = 0.5f;

    bool isWheelRolling;

    Steps ShowIntoFreespin(List<SpinResultReel> reels)
    {
        isFreeSpin = true;
        foreach (var (index, reel) in Reels.Index())
        {
            var isScatter = reels.ElementAtOrDefault(index)?.symbolIndexArray.FirstOrDefault() == SYMBOL_SCATTER;
            reel.SetShadow(!isScatter);
            if (isScatter)
                reel.ShowWinSymbolEffect(0, true, true);
        }

        Play(SCATTER, 0.5f);
        yield return Wait.Seconds(2);

        ClearReels();
        freespinBoard.ToggleVisible(true);
        Loop(BGM_FREESPIN);
        yield return Wait.For(popup.ShowIntroFreeSpinPopup());
        yield return Wait.Seconds(1);

        // A result that the wheel does not carry has no angle to land on: the spins go on without it.
        if (AngleOf(spinResult.freeSpinMode) is { } angle)
        {
            slotSpinState = SlotSpinState.WHEELSPIN;
            isWheelRolling = true;
            wheel.StartRoll(angle, OnWheelSpinComplete);
            yield return Wait.Until(() => !isWheelRolling);
            yield return Wait.Seconds(ResultAfterRest);
            wheelResultEff.ShowAnim((WheelSpinMode)spinResult.freeSpinMode);
            yield return Wait.Seconds(2);
        }

        infoPanel.SetSlotPlayState(SlotPlayState.FREESPIN);
        infoPanel.SetRemainFreeSpinCount(spinResult.freeSpinCount);
    }

    void OnWheelSpinComplete()
    {
        isWheelRolling = false;
        Play(EXPLOSION);
        Play(PARTICLE1);
    }

    /// <summary>A free spin's wins go into the pot; a scatter shows its extra spins, and the last spin the series' total.</summary>
    Steps ShowFreeSpinAfterStop()
    {
        freespinBoard.AddWinChip(spinResult.totalPaylineWinChip + spinResult.feskinWinChip);
        if (spinResult.scatterCount >= 1)
            yield return Wait.For(ShowExtraSpins());

        if (spinResult.freeSpinCount != 0)
        {
            yield return Wait.Seconds(0.5f);
            yield break;
        }

        yield return Wait.Seconds(1);
        isFreeSpin = false;
        wheelResultEff.isShow = false;
        AudioManager.StopLoopSound(BGM_FREESPIN);
        Play(FS_END);
        yield return Wait.For(popup.ShowFreeSpinResultPopup(freespinBoard.bonusPot));
        infoPanel.SetSlotPlayState(SlotPlayState.SPIN);
        yield return Wait.Seconds(0.5f);
    }

    Steps ShowExtraSpins()
    {
        var scatters = Reels.Where((_, index) => spinResult.reels.ElementAtOrDefault(index)?.symbolIndexArray.FirstOrDefault() == SYMBOL_SCATTER).ToList();
        scatters.ForEach(reel => reel.ShowWinSymbolEffect(0, true, true));
        if (scatters.Count > 0)
        {
            Play(SCATTER);
            yield return Wait.Seconds(2);
        }

        infoPanel.SetRemainFreeSpinCount(spinResult.freeSpinCount);
        yield return Wait.For(popup.ShowExtraSpinPopup());
        scatters.ForEach(reel => reel.RemoveAllSymbolEffect());
    }
}
