using static com.talvoro.protocal.slot.LomarestTables;
using static Talvoro.Titles.Lomarest.FeskinSounds;

namespace Talvoro.Titles.Lomarest;

public sealed partial class LomarestGame
{
    /// <summary>Holds the feskins, and the scatters when exactly three stand, and spins the other reels again.</summary>
    Steps ShowRespinEffect(int respin)
    {
        slotSpinState = SlotSpinState.RESPIN;
        var scatters = 0;
        foreach (var reel in spinResult.reels)
        {
            var symbol = reel.symbolIndexArray.FirstOrDefault();
            if (symbol == SYMBOL_FESKIN_RESPIN && reel.index is >= 0 and < ReelCount)
                reelArray[reel.index].ShowWinSymbolEffect(0);
            scatters += symbol == SYMBOL_SCATTER ? 1 : 0;
        }

        Play(FESKIN_JUMP1);
        yield return Wait.Seconds(2);

        Play(POPUP_RESPIN);
        Play(POPUP_RESPIN_ADD);
        yield return Wait.For(popup.ShowRespinPopup());

        foreach (var (index, reel) in spinResult.reels.Index().Take(ReelCount))
        {
            var symbol = reel.symbolIndexArray.FirstOrDefault();
            if (IsFeskin(symbol) || (scatters == ScattersToTrigger && symbol == SYMBOL_SCATTER))
                Reels[index].SetLock(true);
        }

        respinCount = respin;
        infoPanel.UpdateWinChip(0, 1, false);
        StartSequence(StartRespinRoll());
        yield return Wait.Seconds(1);
    }

    /// <summary>The respin needs no request: all its reels came with the spin's reply.</summary>
    Steps StartRespinRoll()
    {
        RemoveAllSymbolEffects();
        ClearReelCompleteFlag();
        var turning = Reels.Where(reel => !reel.isLock).ToList();
        foreach (var reel in Reels.Where(reel => reel.isLock))
            SetReelCompleteFlag(reel.reelIndex);

        // With every cell held no reel would report a stop, so the respin shows at once.
        if (turning.Count == 0)
        {
            StartSequence(ShowOnEffect());
            yield break;
        }

        turning.ForEach(reel => reel.StartReelSpin());
        lastReelIndex = turning[^1].reelIndex;
        yield return Wait.Seconds(1);
        spinResultReelList = spinResult.reSpinInfo[respinCount].reels;
        StartSequence(StopReel(spinResultReelList));
    }
}
