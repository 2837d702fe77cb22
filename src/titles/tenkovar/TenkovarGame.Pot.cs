/*
 * Flies each reel's pot symbols to the pot and plays the pot's bonus. OnReelSpinFirstStopComplete
 * starts the flights as a reel stops; later ShowWinEffect moves the gauge through
 * UpdatePotAndPlayEffect and, when the spin starts the pot game, waits for StartBonusPotGame. That
 * plays the burst, then the carousel, then the result popup, and empties the pot at the end.
 */
using static Talvoro.Titles.Tenkovar.TenkovarSound;

namespace Talvoro.Titles.Tenkovar;

public sealed partial class TenkovarGame
{
    const float PotFlightTime = 1;
    const float PotBurstTime = 2;
    const float CarouselShownTime = 4;

    /// <summary>
    /// The cast comes before the division, so 3 of 12 gives 0.25 and not an integer 0. A maximum of
    /// zero gives an empty pot instead of a division by zero.
    /// </summary>
    float PotFill => spinResult.maxPotCount > 0 ? (float)spinResult.totalPotCount / spinResult.maxPotCount : 0;

    protected override void OnReelSpinFirstStopComplete(int reelIndex)
    {
        base.OnReelSpinFirstStopComplete(reelIndex);
        if (!spinResult.hasPotSymbol || ((TenkovarReel)reelArray[reelIndex]).GetPotSymbolPosList() is not { Count: > 0 } pots)
            return;

        PlayFlyingPotEffect(pots);
        sound.PlaySound(POT_SYMBOL_MOVE);
    }

    void PlayFlyingPotEffect(List<Vector2> worldPositions)
    {
        // The pots are created under this panel, so their target is converted to its space, while
        // their start is set in world coordinates.
        var target = effect2Panel.ToLocal(potController.GetPotAddPosition());
        foreach (var position in worldPositions)
        {
            var pot = ObjectPoolController.InstantiateObj(potSymbolMovingPrefab, effect2Panel);
            pot.WorldPosition = position;
            Tween.Move(pot, target, PotFlightTime).Eased(Ease.InCirc).Then(() => OnPotArrived(pot));
        }
    }

    void OnPotArrived(Node pot)
    {
        // Comes before the early return, so a pot that lands while the sound is playing is removed
        // too.
        Tween.Delay(0.1f, () => ObjectPoolController.DestroyObj(pot));
        // The pots of one reel land together. The first plays the sound and the pot's effect, and
        // the rest find the sound playing and add nothing.
        if (sound.IsPlaying(POT_SYMBOL_ADDED))
            return;

        sound.PlaySound(POT_SYMBOL_ADDED);
        potController.PlayAddPotEffect();
    }

    Steps UpdatePotAndPlayEffect()
    {
        potController.UpdatePotProgress(PotFill);
        yield return Wait.Seconds(1);
    }

    Steps StartBonusPotGame()
    {
        RemoveEffectSymbolInReelAndDimOff();
        StartSequence(potController.PlayPotWinEffect());
        yield return Wait.Seconds(PotBurstTime);
        // The carousel picks a position that holds the result, so it is skipped for a multiplier
        // it does not have. The result popup follows either way.
        if (TenkovarBonusGameStartPopup.CanStopOn(spinResult.potGameResult))
        {
            popup.ShowBonusGameStartPopup(spinResult.totalPotChip, spinResult.potGameResult);
            SetBonusPotGameMode();
            yield return Wait.Seconds(CarouselShownTime);
            yield return Wait.For(popup.StartBonusGame());
            LeavePotGameMode();
        }

        sound.StopCurrentBgm();
        yield return Wait.For(popup.ShowBonusGameResultPopup(spinResult.totalPotChip, spinResult.potGameResult, spinResult.potGameWinChip));
        sound.PlayCurrentBgm();
        potController.Init();
        yield return Wait.Seconds(1);
    }

    void LeavePotGameMode()
    {
        // With a trigger pending, only the music and backdrop change, because the reels must keep
        // the symbols that the free spins or the bonus still have to show.
        if (isFreeSpin)
            SetFreeSpinMode(bRestartInfoExist: HasTrigger);
        else if (HasTrigger)
            SetMode(BGM_NORMAL_SPIN);
        else
            SetNormalSpinMode();
    }
}
