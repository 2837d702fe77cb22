/*
 * Runs the potions' flight to the pot and the bonus that a full pot opens. FlyPotions lifts the
 * gauge, while ShowPotSequence chooses by pot type between drevik free spins and the giant
 * drevik's game, which in turn leads to the secret room or the pick game. The steps are queued
 * once the reels have stopped, and read what they show from the current spinResult.
 */
using static com.talvoro.protocal.slot.OxabelSpinResult;

namespace Talvoro.Titles.Oxabel;

// Filling the pot, and what a full one starts.
public sealed partial class RuskavelSlot
{
    Steps FlyPotions()
    {
        foreach (var reel in PotionReels)
            reel.CreatePotion(potionObject, effect2Panel, pot.GetRandomPosition());

        // The result's potCount is taken without this spin's potions, so they are added here: 40
        // in the pot and 3 new ones, of 100, raise the gauge to 0.43.
        var count = spinResult.potCount + spinResult.potions;
        pot.ChangePotState(spinResult.potType, count, spinResult.maxPotCount, RuskavelPotionObject.PlayTime);
        yield return Wait.Seconds(RuskavelPotionObject.PlayTime + RuskavelPotionObject.DestroyWaitTime);
    }

    Steps ShowPotSequence()
    {
        if (spinResult.potType is PumpType.GreenDrevik or PumpType.YellowDrevik)
            yield return Wait.For(StartDrevikFreeSpins());
        else if (spinResult.potType == PumpType.GiantDrevik)
            yield return Wait.For(PlayPotGame());
    }

    Steps StartDrevikFreeSpins()
    {
        yield return Wait.For(pot.ChangeThermometerCoroutine());
        Sound.PlayLoopSound(DrevikSoundType.SMOKE_SLOT_FILL);
        yield return Wait.For(smoke1or2PotSmoke.RunOneTimeCoroutine());
        Sound.StopLoopSound(DrevikSoundType.SMOKE_SLOT_FILL);
        yield return Wait.For(popup.StartOf(spinResult.potType).ShowCoroutine(spinResult.freeSpinCount));
        EnterFreeSpins();
        yield return Wait.For(Effects.CreateAndMoveWildBar());
    }

    Steps PlayPotGame()
    {
        yield return Wait.For(madman.ChangeCinemaStateCoroutine());
        madman.HideForOther();
        pot.ChangePotOnOff(false);
        yield return Wait.For(popup.bonusGameCharacterSelectPopup.ShowPopupCoroutine(spinResult.drevikPickCount));
        yield return Wait.For(spinResult.drevikPickCount == OxabelTables.SecretRoom ? ShowSecretRoom() : ShowPickGame());

        madman.ActiveForOther();
        pot.ChangePotOnOff(true);
        pot.ChangeThermometer(RuskavelPotController.ThermometerState.IDLE);
        // A result that starts a pot game skips the usual redraw, so the move to the next kind
        // with an empty gauge has to happen here.
        pot.MoveNextPot();
        SetNormalSpinMode(remainResult: true);
        SetReelActive(true);
    }

    Steps ShowSecretRoom()
    {
        Controller.HideUpDownPanel();
        yield return Wait.For(popup.secretRoomPopup.ShowPopupCoroutine(spinResult.potGameWinChip));
        Controller.ReturnUpDownPanel();
    }

    Steps ShowPickGame()
    {
        yield return Wait.For(popup.bonusGamePopup.ShowPopupCoroutine(spinResult.drevikPickCount, spinResult.drevikList));
        yield return Wait.For(popup.bonusGameResultPopup.ShowCoroutine(spinResult.potGameWinChip));
    }
}
