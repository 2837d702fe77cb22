/*
 * Plays the free-spin stages of a spin's presentation, which ShowWinEffect awaits in turn: the
 * rampage, the scatter win that starts or extends free spins, and the closing total. They work
 * from spinResult and the scatterSymbols picked out when it arrived, and leave popups and the
 * stampede to eff. isFreeSpin decides which rows and paylines count, so it changes only once the
 * popup of a start or an end is over.
 */
using static com.talvoro.protocal.slot.QuintaroTables;
using static Talvoro.Titles.Quintaro.QuintaroSounds;

namespace Talvoro.Titles.Quintaro;

public sealed partial class QuintaroGame
{
    const float FirstWildTime = 2.8f;
    const float SecondsBetweenReels = 0.6f;
    const float RampageTime = 7;
    const float ScatterDelay = 1;
    const float ScatterShownTime = 1.5f;
    const float EndDelay = 1;

    /// <summary>The bull charges: the stampede shakes the screen while wilds run across the reels from the right.</summary>
    Steps ShowRampage()
    {
        var bull = ReelCell.Find(spinResult.reels, SYMBOL_QUINTARO_RAMPAGE);
        if (bull.Count == 0 || spinResult.freeBonusWildList.Count == 0)
            yield break;

        reelArray[bull[0].Reel].ShowWinSymbolEffect(bull[0].Row, true, true);
        sounds.Play(QUINTARO_WILD_BONUS);
        eff.StartSequence(eff.ShowCowEffect());

        var wilds = spinResult.freeBonusWildList.OrderByDescending(wild => wild.reel).ToList();
        var (waited, lastReel) = (0f, ReelCount);
        foreach (var (index, wild) in wilds.Index())
        {
            // Each wild appears 2.8 s in plus 0.6 s for every reel between it and the last: two
            // reels in means 4 s, whatever came before. Wilds on the same reel get a zero wait and
            // land together.
            var wait = index == 0 ? FirstWildTime + SecondsBetweenReels * (LastReel - wild.reel) : SecondsBetweenReels * (wilds[index - 1].reel - wild.reel);
            if (wait > 0)
                yield return Wait.Seconds(wait);
            waited += wait;

            sounds.Play(QUINTARO_WILD);
            // Clears a reel once, before its first wild, so that a second wild there keeps the
            // first one's effect.
            if (wild.reel != lastReel)
                reelArray[wild.reel].RemoveAllSymbolEffect();
            lastReel = wild.reel;
            Reels[wild.reel].ChangeAndShowWin(wild.row, wild.symbolIndex);
        }

        // Fills up the seven seconds that ShowCowEffect takes (1 + 6), since it runs alongside and
        // is not awaited.
        yield return Wait.Seconds(RampageTime - waited);
        RemoveAllSymbolEffects();
    }

    /// <summary>Three scatters start free spins with a grown window, or add spins to them.</summary>
    Steps ShowScatters()
    {
        yield return Wait.Seconds(ScatterDelay);
        HideWinChip();
        SetReelAlpha(DimmedAlpha);
        sounds.Play(SCATTER_WIN);
        ShowWinSymbolEffects(scatterSymbols);
        yield return Wait.Seconds(ScatterShownTime);
        SetReelAlpha(1);

        if (spinResult.isStartFreeSpin)
        {
            // The total counts from here; extra spins later keep what is already won.
            freespinTotal = 0;
            RemoveAllSymbolEffects();
            Array.ForEach(reelArray, reel => reel.ChangeFreeSpinMode());
            ShowFreeSpinGround(true);
            sounds.Loop(FREESPIN_BGM, MUSIC_VOLUME);
            yield return Wait.For(eff.ShowFreespinPop(true, spinResult.freeSpinCount));
            infoPanel.SetSlotPlayState(SlotPlayState.FREESPIN);
            infoPanel.SetRemainFreeSpinCount(spinResult.freeSpinCount);
            isFreeSpin = true;
            ShowLinesInPlay();
        }
        else
        {
            RemoveAllSymbolEffects();
            yield return Wait.For(eff.ShowFreespinPop(false, spinResult.extraSpinCount));
            // The panel left the added spins out until now: with a count of 12 and 5 extra it read
            // 7, and goes to 12 here.
            infoPanel.SetRemainFreeSpinCount(spinResult.freeSpinCount);
        }
    }

    /// <summary>The total, then the title's only big-win check, on the whole free-spin game's win.</summary>
    Steps EndFreeSpins()
    {
        yield return Wait.Seconds(EndDelay);
        HideWinChip();
        RemoveAllSymbolEffects();
        Array.ForEach(reelArray, reel => reel.ChangeNormalMode());
        ShowFreeSpinGround(false);
        yield return Wait.For(eff.ShowFreespinResult(freespinTotal));
        sounds.StopLoopSound(FREESPIN_BGM);

        // The popup showed the sum kept in freespinTotal; the big-win kind and amount come from
        // the server's figure.
        var total = spinResult.slotSpinResult.common.chip;
        if (CheckBigwinType(total) is var kind and not BigwinType.NONE)
            yield return Wait.For(ShowBigwinPopup(kind, total));

        freespinTotal = 0;
        infoPanel.SetSlotPlayState(SlotPlayState.SPIN);
        // Must be down before ShowWinEffect reaches CheckNextSpin, as StartReelSpin reads it.
        isFreeSpin = false;
        ShowLinesInPlay();
    }
}
