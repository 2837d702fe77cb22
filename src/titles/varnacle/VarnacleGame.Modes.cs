/*
 * Decides what follows a finished spin, by spinResult.nextSpinMode. Normal play goes on or opens
 * lock and spin, which respins until another mode is named and then collects. The collection leads
 * into a Mr or Miss game or, for NormalSpin, to the payout and back to normal play. A closed Mr or
 * Miss game returns to the collection, so the two can alternate within one bonus.
 */
using static com.talvoro.protocal.slot.VarnacleResult;
using static com.talvoro.protocal.slot.VarnacleTables;
using static Talvoro.Titles.Varnacle.ContainerTimer;
using static Talvoro.Titles.Varnacle.VarnacleSound;

namespace Talvoro.Titles.Varnacle;

public sealed partial class VarnacleGame
{
    void Continue()
    {
        // CheckNextSpin may start the next spin within the call, so READY is set first; set
        // afterwards, it would overwrite the state of that spin.
        slotSpinState = SlotSpinState.READY;
        CheckNextSpin();
    }

    /// <summary>The server named a mode that cannot follow this one. Entering the slot again restores whatever it holds.</summary>
    static void OnUnexpectedMode() => SlotErrors.ShowConnectionLost();

    void NormalGameSpinComplete()
    {
        if (spinResult.nextSpinMode == SpinMode.NormalSpin)
            Continue();
        else if (spinResult.nextSpinMode == SpinMode.LockSpin)
            LockGameStart(isRestored: false);
        else
            OnUnexpectedMode();
    }

    void LockGameStart(bool isRestored)
    {
        // Stays true through the whole bonus, Mr and Miss games included, until
        // LockGameEndComplete clears it.
        isFreeSpin = true;
        slotPlayStatus = SlotPlayState.RESPIN;
        Open(gameLockAndSpin, BGM_LOCK_SPIN, () =>
        {
            gameNormal.Pause(true);
            RespinOrCollect(isRestored);
        });
    }

    void LockGameSpinComplete() => RespinOrCollect(isRestored: false);

    void RespinOrCollect(bool isRestored)
    {
        if (spinResult.nextSpinMode == SpinMode.LockSpin)
            Continue();
        else
            Collect(isRestored);
    }

    void Collect(bool isRestored)
    {
        // After a Mr or Miss game, gameMode still points to that game, so it is turned back before
        // the collection starts.
        gameMode = gameLockAndSpin;
        gameLockAndSpin.Collect(LockGameCollectEvent, spinResult, isRestored);
    }

    void LockGameCollectEvent()
    {
        switch (spinResult.nextSpinMode)
        {
            case SpinMode.MrTobruunSpin:
                slotPlayStatus = SlotPlayState.FREESPIN;
                Open(gameMr, BGM_MR_TOBRUUN, Continue);
                break;
            case SpinMode.MsTobruunSpin:
                slotPlayStatus = SlotPlayState.FREESPIN;
                Open(gameMiss, BGM_MISS_TOBRUUN, Continue);
                break;
            case SpinMode.NormalSpin:
                slotPlayStatus = SlotPlayState.SPIN;
                StartSequence(FinishLockAndSpin());
                break;
            default:
                OnUnexpectedMode();
                break;
        }
    }

    void Open(VarnacleReelCtrl mode, string music, Action onReady)
    {
        // Set before StartGame, because onReady can lead to a spin and StartReelSpin sends that to
        // gameMode.
        gameMode = mode;
        mode.StartGame(spinResult, onReady);
        sound.PlayBGM(music);
    }

    /// <summary>A game that is followed by another of its kind closes without a change of music.</summary>
    void TobruunGameSpinComplete(SpinMode ownMode, bool isFinished)
    {
        var next = spinResult.nextSpinMode;
        if (next == SpinMode.LockSpin || !Enum.IsDefined(next))
        {
            OnUnexpectedMode();
            return;
        }

        // The same mode unfinished just spins on. The same mode finished means that another such
        // game is due: this one closes, and the collection opens the next from the same reply.
        if (next == ownMode && !isFinished)
        {
            Continue();
            return;
        }

        gameMode.EndGame(() => Collect(isRestored: false));
        if (next == ownMode)
            return;

        Play(SFX_TOBRUUN_END);
        sound.PlayBGM(BGM_LOCK_SPIN);
    }

    Steps FinishLockAndSpin()
    {
        // The grand shows the jackpot alone, while any other jackpot is added to the lock and spin
        // win: 1,200 won and a jackpot of 5,000 show 6,200. Without a jackpot the addend is 0.
        var jackpot = spinResult.isJackpot ? spinResult.slotSpinResult.jackpotResult?.chip ?? 0 : 0;
        var isGrand = spinResult is { isJackpot: true, lockSymbolCount: >= GRAND_JACKPOT_COUNT };
        yield return Wait.For(isGrand ? ShowGrand(jackpot) : ShowTotal(spinResult.lockSpinWinChip + jackpot));

        gameNormal.Pause(false);
        gameLockAndSpin.EndGame(LockGameEndComplete);
        sound.PlayBGM(BGM_NORMAL);
    }

    Steps ShowGrand(double chips)
    {
        jackpotBoard.JackpotEffect(Constant.JACKPOT_TYPE_GRAND, show: true);
        yield return WFS_GRNAD_JACKPOT_EFFECT;

        // The full board has had its moment: the curtain falls over its pearls, and the award takes the stage before it.
        gameLockAndSpin.CloseCurtain(true);
        gameNormal.StepAside(true);
        yield return Wait.For(ShowJackpotPopup(JackpotType.JACKPOT_GRAND, chips));
        gameNormal.StepAside(false);
        gameLockAndSpin.CloseCurtain(false);
        jackpotBoard.JackpotEffect(Constant.JACKPOT_TYPE_GRAND, show: false);
    }

    Steps ShowTotal(double total)
    {
        resultPopup.SetShareType(ShareType.VARNACLE_LOCKANDSPIN);
        resultPopup.ShowRolling(total);
        Play(SFX_POPUP);
        yield return resultPopup.WaitForCloseComplete;
        // The total drives the popup and the choice of big win; what is collected here is the win
        // that the info panel holds.
        yield return Wait.For(CollectWinChip());

        var bigwinType = CheckBigwinType(total);
        if (bigwinType != BigwinType.NONE)
            yield return Wait.For(ShowBigwinPopup(bigwinType, total));
    }

    void LockGameEndComplete()
    {
        // Both fields are put back before Continue, since a spin started from there reads them.
        isFreeSpin = false;
        gameMode = gameNormal;
        Continue();
    }
}
