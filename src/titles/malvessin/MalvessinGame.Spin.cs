using static com.talvoro.protocal.slot.MalvessinTables;
using static Talvoro.Titles.Malvessin.MalvessinReel;

namespace Talvoro.Titles.Malvessin;

public sealed partial class MalvessinGame
{
    /// <summary>No hurried stop, and no new spin while a chain falls: the reels only drop in on a reply.</summary>
    public override bool SpinButtonClick()
    {
        if (slotSpinState != SlotSpinState.READY || isRespin)
            return false;
        if (!isFreeSpin && !TryPayForSpin())
            return false;

        StartReelSpin();
        return true;
    }

    /// <summary>The first spin of a chain: the reels fall out one after another while the request goes.</summary>
    protected override void StartReelSpin()
    {
        StopAllSequences();
        ResetBeforeStartReelSpin();
        slotSpinState = SlotSpinState.SPIN;
        StartSequence(ClearReels());
        RequestSpinResult();
    }

    Steps ClearReels()
    {
        foreach (var reel in reels)
        {
            reel.ClearReel();
            yield return Wait.Seconds(WFS_REEL_STOP_DELAY);
        }
    }

    protected override void ResetBeforeStartReelSpin()
    {
        base.ResetBeforeStartReelSpin();
        Array.Clear(scatterSymbolList);
        Array.Clear(newScatterSymbolList);
        RemoveEffectSymbolInReelAndDimOff();
        if (!isRespin)
            infoPanel.UpdateWinChip(0);
        (reelSpinCount, clearReelCount, bReelClearComplete, bResultReceived) = (0, 0, false, false);
        if (!isFreeSpin)
            infoPanel.SetSlotPlayState(SlotPlayState.SPIN);
    }

    /// <summary>
    /// The next fall of a chain. Its request leaves the balance on screen alone, and a failed one is sent again as it was.
    /// No reel is cleared, so the drop waits only for the reply.
    /// </summary>
    void StartReelRespin()
    {
        StopAllSequences();
        ResetBeforeStartReelSpin();
        slotSpinState = SlotSpinState.RESPIN;
        RequestSpinResult(isPaid: false);
        bReelClearComplete = true;
    }

    void OnReelClearComplete(int reelIndex)
    {
        if (++clearReelCount < reelCount)
            return;

        bReelClearComplete = true;
        if (bResultReceived)
            StartSequence(StartReelAnimation());
    }

    /// <summary>A reply that shows no whole board, or does not parse, cannot be played on: the player is sent to the lobby.</summary>
    protected override void ProcessSpinResultEachSlot(string res)
    {
        if (CommonUtil.FromJson<MalvessinResult>(res) is not { } result || !HasWholeReels(result.resultReel) || !HasLists(result))
        {
            SlotErrors.ShowConnectionLost();
            return;
        }

        spinResult = result;
        ProcessReelResult();
        MarkScatterChain();
        if (result.isFirstSpin)
        {
            Array.Copy(scatterSymbolList, newScatterSymbolList, reelCount);
            infoPanel.SetRemainFreeSpinCount(result.freeSpinCount - (result.isExtraSpin ? result.extraSpinCount : 0));
        }
        else
        {
            foreach (var added in result.addSymbolList.Where(cell => cell.symbolIndex == SYMBOL_SCATTER))
                newScatterSymbolList[added.reel] = scatterSymbolList[added.reel];
        }

        bResultReceived = true;
        if (bReelClearComplete)
            StartSequence(StartReelAnimation());
    }

    static bool HasLists(MalvessinResult result) =>
        result is { removeSymbolList: not null, addSymbolList: not null, scatterSymbolList: not null, paylineList: not null };

    /// <summary>What each reel plays now, and what its removals make it play on the next respin.</summary>
    void ProcessReelResult()
    {
        var result = spinResult!;
        remainSymbolList = [.. result.resultReel!.Take(reelCount).Select(reel => reel.symbolIndexArray.ToArray())];
        foreach (var cell in result.removeSymbolList)
            remainSymbolList[cell.reel][cell.row] = 0;

        animationTypeList = result.isFirstSpin ? [.. Enumerable.Repeat(CASE_7_REMAIN0, reelCount)] : [.. nextAnimationTypeList];
        nextAnimationTypeList = [.. remainSymbolList.Select(MalvessinDropCases.Next)];
    }

    /// <summary>Scatters count from reel 0, then reel 2, then reel 4; the chain breaks at the first that is missing.</summary>
    void MarkScatterChain()
    {
        foreach (var (index, scatter) in spinResult!.scatterSymbolList.Index())
        {
            var reel = index switch { 0 => 0, 1 => 2, _ => 4 };
            if (index < 2 && scatter.reel != reel)
                break;
            scatterSymbolList[reel] = true;
        }
    }

    Steps StartReelAnimation()
    {
        for (var reel = 0; reel < reelCount; reel++)
        {
            yield return Wait.Seconds(WFS_REEL_STOP_DELAY);
            reels[reel].ShowResult(spinResult!.resultReel![reel], animationTypeList[reel]);
        }
    }

    protected override void OnReelSpinStopComplete(int reelIndex)
    {
        reelSpinCount++;
        if (newScatterSymbolList[reelIndex] && spinResult!.scatterSymbolList.FirstOrDefault(cell => cell.reel == reelIndex) is { } scatter)
        {
            reels[reelIndex].PlaySymbolShowEffect(scatter.row, scatter.symbolIndex);
            sound.Play(MalvessinSound.SCATTER_SHOW);
        }

        if (reelSpinCount == reelCount)
            StartSequence(ShowWinEffect());
    }

    /// <summary>Names a chain's falls as respins, in free spins or out of them.</summary>
    protected override void SendPlaySlotAction() => SpinReplies.LogPlay(
        slotNo, slotSpinResult.common, infoPanel, isAutoSpin, playStatus: isRespin ? (isFreeSpin ? SlotPlayState.FREESPIN_RESPIN : SlotPlayState.RESPIN) : null);
}
