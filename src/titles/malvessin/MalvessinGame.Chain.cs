/*
 * Carries play from one result to the next and rebuilds it on entry. CheckNextSpin reads the
 * result's next mode: a respin removes the winners and requests another fall, and anything else
 * closes the chain and either spins on or waits for the player. SetRestartInfo fills the same
 * fields from the restart reply and then calls CheckNextSpin, so restored play takes the ordinary
 * path. Both rely on spinResult, isRespin and isFreeSpin being set before the next request goes
 * out.
 */
using static com.talvoro.protocal.slot.MalvessinTables;

namespace Talvoro.Titles.Malvessin;

public sealed partial class MalvessinGame
{
    const float RemoveTime = 1;

    /// <summary>Ends the chain, or takes its winners away and asks for the next fall. Only modes 3 and 4 go on with it.</summary>
    public override void CheckNextSpin()
    {
        isFastSpin = false;
        HideWinChip();
        // Without a result the mode counts as a normal spin, which ends the chain.
        var next = spinResult?.nextSpinMode ?? CommonSpinMode.NORMAL_SPIN;
        var goesOn = next is CommonSpinMode.NORMAL_RE_SPIN or CommonSpinMode.FREE_RE_SPIN;
        // Must be set before either branch runs: SpinButtonClick refuses while it is true, and the
        // reset before a respin keeps the win amount on the panel only while it is true.
        isRespin = goesOn;
        if (goesOn)
        {
            topPanel.UpdateBalance();
            StartSequence(RemoveWinSymbolBeforeRespin());
        }
        else
        {
            jackpotBoard.ResetState();
            // During free spins the balance stays as shown unless the game is set to update it
            // there.
            if (next != CommonSpinMode.FREE_SPIN || autoUpdateBalanceInFreespin)
                topPanel.UpdateBalance();
            if (isAutoSpin || isFreeSpin)
                SpinButtonClick();
            else
                infoPanel.SetSlotPlayState(SlotPlayState.READY);
        }

        UpdateTournamentUI();
        ShowTournamentRewardPopup();
    }

    Steps RemoveWinSymbolBeforeRespin()
    {
        var result = spinResult!;
        paylineController.HidePayline();
        RemoveEffectSymbolInReel();
        // The result's index belongs to the fall just played, so the board is moved to the coming
        // one: index 0 lights step 1.
        jackpotBoard.ShowLevelUpAction(result.reSpinIndex + 1);

        // Collected over the loop so that the scatter sound plays once, however many scatters go.
        var scatterRemoved = false;
        foreach (var cell in result.removeSymbolList)
        {
            reels[cell.reel].PlaySymbolRemoveEffect(cell.row);
            scatterRemoved |= cell.symbolIndex == SYMBOL_SCATTER;
        }

        sound.Play(MalvessinSound.SYMBOL_HIDE);
        if (scatterRemoved)
            sound.Play(MalvessinSound.SCATTER_HIDE);
        yield return Wait.Seconds(RemoveTime);

        // This stops the sequence that runs it, which goes on to its next wait and so still sends the request.
        StartReelRespin();
    }

    /// <summary>
    /// Restores free spins and a pending fall from the restart reply, which the server sends at every entry. A chain or free
    /// spins resume at the bet that they were played at.
    /// </summary>
    protected override void SetRestartInfo(string res)
    {
        spinResult = CommonUtil.FromJson<MalvessinResult>(res);
        var result = spinResult;
        // False for a missing result as well as for a null or empty page.
        var pending = result?.resultReel is { Count: > 0 };
        // A NaN bet means there is nothing to resume, so restoring is skipped and the entry goes
        // on as a fresh one. A failed restore returns before Init.
        if (result is { resultReel: not null } && !double.IsNaN(result.lastBettingChip) && !TryRestore(result, pending))
            return;

        Init();
        if (!pending)
        {
            if (isFreeSpin)
                SetFreeSpinMode(bUseRestartInfo: true);
            else
                SetNormalSpinMode(bFreeSpinEnd: false);
        }

        infoPanel.UpdateWinChip(result?.sumWinChip ?? 0);
        StartSequence(RestoreBoard(pending ? result!.reSpinIndex + 1 : 0));
        bRestartInfoProcessComplete = true;
        if (isRestarted)
            CheckNextSpin();
        Loading.HideLoading();
    }

    bool TryRestore(MalvessinResult result, bool pending)
    {
        (isRestarted, bRestartInfoProcessComplete) = (true, false);
        isFreeSpin = result.spinMode is CommonSpinMode.FREE_SPIN or CommonSpinMode.FREE_RE_SPIN;
        // Checked before the bet and the reels are touched, since a fall cannot resume from an
        // incomplete page.
        if (pending && !HasWholeReels(result.resultReel))
        {
            SlotErrors.ShowConnectionLost();
            return false;
        }

        // The reply holds the bet per payline, so it is multiplied up to the total bet before the
        // level is looked up.
        if ((isFreeSpin || pending) && !SlotRestore.TrySelectBet(betLevelInfos, result.lastBettingChip * PAYLINE_TOTAL_COUNT))
            return false;

        if (isFreeSpin)
        {
            infoPanel.SetSlotPlayState(SlotPlayState.FREESPIN);
            infoPanel.SetRemainFreeSpinCount(result.freeSpinCount);
        }

        totalFreeSpinWinChip = result.totalFreeSpinBonusPot;
        if (pending)
        {
            foreach (var (reel, page) in reels.Zip(result.resultReel!))
            {
                reel.SetSpinResultReel(page);
                reel.SetRestartReel(page);
            }
        }

        return true;
    }

    Steps RestoreBoard(int step)
    {
        // The board has to match the restored bet and mode before a step is lit on it.
        yield return Wait.For(jackpotBoard.ChangeJackpotBoard(infoPanel.curBetLevel, infoPanel.curBet, isFreeSpin, bRestart: true));
        jackpotBoard.ShowLevelUpAction(step);
    }
}
