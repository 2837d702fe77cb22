/*
 * Turns a spin reply into a landing and then into a timed presentation. ProcessSpinResultEachSlot
 * stores the reply in spinResult and prepares the effects while the reels turn; the reel-stop
 * callbacks read that state, and the last one calls ShowWinEffect. That method refills
 * hCoroutineRunner with the steps of a free or a normal spin, then a mystery jackpot if there is
 * one, and ends by freeing the slot for the next spin. IsFreeSpin and totalFreespinWinChip carry
 * over from spin to spin until the free spins end.
 */
using static com.talvoro.protocal.slot.OstrellesResult;
using static com.talvoro.protocal.slot.OstrelleTables;
using static Talvoro.Client.SlotBase;

namespace Talvoro.Titles.Ostrelle;

// From the press of spin to the end of the presentation: one queue of steps, built when the last reel is at rest.
public sealed partial class OstrelleGame
{
    static HSoundController Sounds => HSoundController.Instance;

    /// <summary>Lights every winning cell and sounds the lines, for a while, beside the queue.</summary>
    public Steps ShowWinPaylineEffect2()
    {
        // PaylineAction starts this beside the queue, so the wait below holds nothing up. The dim
        // is not lifted here: a later step of the queue does that.
        SetReelDim(true);
        Effects.ShowAllPaylineSymbolEffectItem();
        Sounds.PlaySound(nameof(OstrelleSound.PAYLINE));
        yield return Wait.Seconds(paylineTotalShowTime);
    }

    /// <summary>The gems drop, extra spins are told, and the line-bet gems' chips count up.</summary>
    public Steps ShowMyVesmarGroup()
    {
        var gems = spinResult.freeSpinVesmarApplyList;
        if (gems.Count == 0)
            yield break;

        yield return Wait.For(Effects.ShowVesmarGetEffect());
        // Extra spins are added up into one popup: gems worth 2 and 3 announce 5. Other gem types
        // do not count, and a sum of 0 shows no popup.
        var extra = gems.Where(gem => gem.SymbolType == VantreySymbolType.EXTRASPIN).Sum(gem => gem.extraValue);
        if (extra > 0)
            yield return Wait.For(popup.ShowExtraFreeSpinPopupCoroutine((int)extra));
        if (spinResult.freeSpinVesmarChip <= 0)
            yield break;

        ShowWinChipAll(spinResult.freeSpinVesmarChip);
        // If lines are to follow, 0.3 seconds more part this count from theirs.
        yield return Wait.Seconds(winChipDuration + HideDelay + (spinResult.paylines.Count > 0 ? 0.3f : 0));
    }

    public void ShowWinChipAll(double win) => ShowWinChipAll(win, 0, win, winChipDuration, HideDelay, coinEffect: true, totalText: false);

    public void ChangeSlotStateForNextSpin()
    {
        // This is the queue's last step. A bonus spin keeps its state, while any other state
        // becomes READY before the presentation is finished.
        if (slotSpinState != SlotSpinState.BONUSSPIN)
            slotSpinState = SlotSpinState.READY;
        FinishPresentation();
    }

    protected override void ResetBeforeStartReelSpin()
    {
        base.ResetBeforeStartReelSpin();
        // The line-by-line show that QueueNormalSpin starts is not awaited by the queue, so it may
        // still be running when the next spin begins. It is stopped before the effects it lights
        // are removed.
        Effects.StopPayLineSequential();
        RemoveEffectSymbolInReelAndDimOff();
        infoPanel.UpdateWinChip(0, 1, false);
    }

    /// <summary>Reads the reply, lays the landing, the delays and every effect out while the reels still turn, then stops them.</summary>
    protected override void ProcessSpinResultEachSlot(string res)
    {
        // A reply that reads as null throws here, before spinResult is replaced, so the previous
        // result stays in place.
        var record = CommonUtil.FromJson<OstrellesResult>(res) ?? throw new FormatException("The spin reply is not an Ostrelle record.");
        spinResult = record;
        ApplyReelResult(record.reels);
        // The reels must be known before the stop delays and the mystery overlays are worked out,
        // since both look at the symbols on them.
        Effects.SetResultReels(record.reels);
        ApplyFreespinVesmarApply(record.freeSpinVesmarApplyList);
        Effects.SetWinPaylines(record.paylines);
        ApplyReelStopDelay(StopDelay, reelEffectStopDelay);
        // The board shows the list before this one: if it holds A as next and B arrives, A goes up
        // and B waits. An empty list shifts nothing. The shift has to come before the tween below,
        // which draws the current list.
        if (record.nextFreeSpinVesmarList.Count > 0)
            freeSpinTopBoard.SetNextFreeSpinVesmarList(record.nextFreeSpinVesmarList);
        if (record.isMysteryWild)
            Effects.SetMysteryWild(record.mysteryWildList);
        else
            Effects.ClearEffectGroup(OstrelleEffectManager.MysteryWildGroup);
        // A cell that already has a sticky wild is skipped. With newFlag set, the new ones are
        // listed for the flight from the board that ShowStickyWildGroup plays.
        Effects.SetStickyWild(record.stickyWildList, newFlag: true);
        // Called even with empty lists, because the flags must shift on every spin: a reel held
        // last time and not now gets its destroy effect from that comparison.
        Effects.SetFreeStackWild(record.freeSpinStackWildReelList, record.freeSpinStackWildList);
        if (record.isFreeSpin)
            freeSpinTopBoard.ShowFreespinVesmarListTween();
        // Comes last, as the stop callbacks read spinResult and the effects prepared above.
        SpinResultProcessComplete(record.reels, waitBeforeStopReel);
    }

    /// <summary>The teased fifth reel waits the longer delay.</summary>
    public override void ApplyReelStopDelay(float stopDelay, float stopEffectDelay)
    {
        // Bonus symbols on exactly two of reels 0 to 3 give reel 4 the longer delay. With one or
        // three of them, it stops like the others.
        foreach (var reel in Board.reelArray)
            reel.SetReelStopDelay(Effects.IsExpectationReel(reel.reelIndex) ? stopEffectDelay : stopDelay);
    }

    public override void OnReelFirstStop(int reelIndex)
    {
        Sounds.StopLoopSound(Board.reelSound);
        // A bonus symbol is marked only while enough came before it. On reel 1 it needs one on
        // reel 0; on reel 3 it needs two among reels 0 to 2. The length check covers a reply with
        // fewer reels than the cabinet.
        if (Effects.IsValidExpectationState(reelIndex) && reelIndex < spinResult.reels.Count && spinResult.reels[reelIndex].symbolIndexArray.Contains(Bonus))
        {
            Effects.PlayScatterShowEffect(reelIndex);
            Sounds.PlaySound(reelBonusSound);
        }

        Effects.HideCurrentAndShowNextExpectation(reelIndex);
    }

    public override void OnAllReelsStopped() => ShowWinEffect();

    void ApplyFreespinVesmarApply(List<VantreySymbolInfo> gems)
    {
        // An empty list matters too: it replaces the last spin's gems, which would otherwise still
        // turn winning cells under them into the crystal wild.
        freeSpinTopBoard.SetFreeSpinVesmarApplyList(gems);
        Effects.SetVesmarEffect(gems);
        foreach (var reel in Reels)
            reel.SetVesmarApplyList(gems);
    }

    void RemoveEffectSymbolInReelAndDimOff()
    {
        Effects.RemoveEffectSymbolInReel(deleteAll: false);
        SetReelDim(false);
    }

    void ShowWinEffect()
    {
        var result = spinResult;
        // The flag is only raised here. It is lowered by the closing step of QueueFreeSpin, once
        // no spins are left.
        if (result.isFreeSpin || (result.isBonusGame && result.freeSpinCount > 0))
            IsFreeSpin = true;
        if (result.isFreeSpin)
            totalFreespinWinChip += result.totalSpinWinChip;

        var queue = hCoroutineRunner;
        // Steps left from an earlier presentation are dropped before new ones are added. A number
        // in the queue is a pause in seconds, a lambda is an action, and Steps are played through.
        queue.Clear();
        queue.Add(result.totalSpinWinChip > 0 ? beforeWinEffectDelay : beforeNoWinEffectDelay);
        if (result.isFreeSpin)
            QueueFreeSpin(result);
        else
            QueueNormalSpin(result);

        if (result.isMysteryJackpot)
            QueueMysteryJackpot(result);
        queue.Add(finishDelay);
        queue.Add(ChangeSlotStateForNextSpin);
        queue.StartCoroutine();
    }

    void QueueFreeSpin(OstrellesResult result)
    {
        var queue = hCoroutineRunner;
        queue.Add(() => infoPanel.SetRemainFreeSpinCount(result.freeSpinCount));
        // ShowMyVesmarGroup is an iterator, so calling it here only creates the steps. Its body
        // runs, and reads spinResult, when the queue reaches it.
        if (result.freeSpinVesmarApplyList.Count > 0)
            queue.Add(ShowMyVesmarGroup());
        if (result.freeSpinStackWildReelList.Contains(true))
            queue.Add(Effects.ShowFreeStackWild());
        if (result.paylines.Count > 0)
        {
            queue.Add(() => PaylineAction(result));
            // PaylineAction does not wait for its own count, so this pause holds the queue for the
            // count's length.
            queue.Add(winChipDuration + HideDelay);
            queue.Add(() =>
            {
                SetReelDim(false);
                Effects.HideEffectsAndShowDefaultSymbol();
                // The step above hides the held wilds along with the line effects, so they are put
                // back, silently. Stack wilds on released reels go in the next step.
                Effects.ShowEffectItem(Effects.StickyWildHoldObjectName, soundPlay: false, OstrelleEffectManager.StickyWildGroup);
                Effects.ShowEffectItem(Effects.FreeStackWildHoldObjectName, soundPlay: false, OstrelleEffectManager.FreeStackWildGroup);
            });
        }

        // Every free spin lets its released stack wilds go, lines or none, so that none keeps covering its reel.
        queue.Add(Effects.RemoveFreeStackWild());
        // Only the last free spin goes on to the result; a spin that won more still has a count
        // above 0 and leaves here.
        if (result.freeSpinCount != 0)
            return;

        // The total is passed as it stands while the queue is built, so a mystery jackpot that
        // resets it further on in ShowWinEffect does not change what is shown.
        queue.Add(popup.ShowFreeSpinResultPopupCoroutine(totalFreespinWinChip, 0));
        queue.Add(ShowBigWinChip(totalFreespinWinChip));
        queue.Add(() =>
        {
            IsFreeSpin = false;
            topPanel.UpdateBalance();
            infoPanel.SetSlotPlayState(IsAutoSpin ? SlotPlayState.SPIN : SlotPlayState.READY);
            SetNormalSpinMode(true);
            // Sticky wilds last from one free spin to the next and are removed only when the round
            // closes.
            ClearFeatureGroups();
        });
    }

    void QueueNormalSpin(OstrellesResult result)
    {
        var queue = hCoroutineRunner;
        if (result.isMysteryWild)
        {
            queue.Add(Effects.ShowMysteryWild(soundPlay: true));
            queue.Add(() =>
            {
                // The wilds are written into the reel cells themselves, so that they remain when
                // the effects are hidden and the default symbols return.
                foreach (var cell in result.mysteryWildList)
                    SetSymbolDataToSymbolItem(cell.reel, cell.row, cell.symbolIndex);
            });
        }
        else
        {
            queue.Add(() => Effects.ClearEffectGroup(OstrelleEffectManager.MysteryWildGroup));
        }

        if (result.paylines.Count > 0)
        {
            queue.Add(() => PaylineAction(result));
            queue.Add(winChipDuration + HideDelay);
            queue.Add(ShowBigWinChip(result.normalTotalWinChip));
            queue.Add(() =>
            {
                SetReelDim(false);
                Effects.HideEffectsAndShowDefaultSymbol();
            });
            // The lines are shown in turn only when the game will rest afterwards. A bonus game or
            // auto spin would cut across them.
            if (!result.isBonusGame && !IsAutoSpin)
            {
                queue.Add(() =>
                {
                    SetReelDim(true);
                    Effects.HideEffectItemAll();
                    Effects.PlayPayLineSequential(paylineEachShowTime);
                });
            }
        }

        if (result.isBonusGame)
            QueueBonusGame(result);
        queue.Add(ClearFeatureGroups);
    }

    void QueueBonusGame(OstrellesResult result)
    {
        var queue = hCoroutineRunner;
        queue.Add(() =>
        {
            Effects.HideEffectsAndShowDefaultSymbol();
            Sounds.PlaySound(reelBonusSound);
        });
        queue.Add(Effects.PlayScatterOnEffectCoroutine());
        queue.Add(Effects.HideEffectsAndShowDefaultSymbol);
        queue.Add(popup.ShowBonusGameIntroPopupCoroutine());
        queue.Add(popup.ShowBonusGameReelPopupCoroutine(result.BonusGameResultType, result.bonusGameResult));
        // Any other result adds no step after the reel popup.
        switch (result.BonusGameResultType)
        {
            case VantreySymbolType.LINEBET:
                queue.Add(() => ShowWinChipAll(result.bonusGameWinChip, 0, result.bonusGameWinChip, bonusWinChipDuration, HideDelay, coinEffect: true, totalText: false));
                queue.Add(bonusWinChipDuration + HideDelay);
                queue.Add(ShowBigWinChip(result.bonusGameWinChip));
                break;
            case VantreySymbolType.JACKPOT_MINOR or VantreySymbolType.JACKPOT_MAJOR:
                queue.Add(ShowJackpot(result.BonusGameResultType));
                break;
            case VantreySymbolType.FREESPIN:
                QueueFreeSpinStart(result.bonusGameResult);
                break;
        }
    }

    /// <summary>The intro, the sideways reel, and its prize: a jackpot level, or free spins.</summary>
    void QueueMysteryJackpot(OstrellesResult result)
    {
        var queue = hCoroutineRunner;
        queue.Add(popup.ShowJackpotIntroPopupCoroutine());
        queue.Add(popup.ShowMysteryReelPopupCoroutine(result.MysteryJackpotResultType, result.mysteryJackpotResult));
        // For free spins the result number is the count of spins. The range test below relies on
        // the jackpot levels standing together in the enum, from minor to mega.
        if (result.MysteryJackpotResultType == VantreySymbolType.FREESPIN)
            QueueFreeSpinStart(result.mysteryJackpotResult);
        else if (result.MysteryJackpotResultType is >= VantreySymbolType.JACKPOT_MINOR and <= VantreySymbolType.JACKPOT_MEGA)
            queue.Add(ShowJackpot(result.MysteryJackpotResultType));
    }

    /// <summary>
    /// Switches to free spins, and counts the game as in them: free spins from the mystery jackpot would otherwise wait for a
    /// press and show as paid.
    /// </summary>
    void QueueFreeSpinStart(int spins)
    {
        // This runs while the queue is built, not when the steps play. The first free spin then
        // adds to a total of 0.
        totalFreespinWinChip = 0;
        var queue = hCoroutineRunner;
        queue.Add(() =>
        {
            IsFreeSpin = true;
            SetFreeSpinMode(false);
            infoPanel.SetSlotPlayState(SlotPlayState.FREESPIN);
            infoPanel.SetRemainFreeSpinCount(spinResult.freeSpinCount);
        });
        queue.Add(popup.ShowFreeSpinStartPopupCoroutine(spins));
        queue.Add(freeSpinStartDelay);
    }

    /// <summary>The jackpot popup of a level, shared as that level's jackpot.</summary>
    Steps ShowJackpot(VantreySymbolType level)
    {
        // The minor level has offset 0 and maps to JACKPOT_MINOR; each further level moves equally
        // far in both enums, so their order must agree. There is no yield here, so the chip is
        // read when the queue is built, and a missing jackpot result counts as 0.
        var jackpotType = JackpotType.JACKPOT_MINOR + (level - VantreySymbolType.JACKPOT_MINOR);
        return ShowJackpotPopup(jackpotType, slotSpinResult.jackpotResult?.chip ?? 0, jackpotType - 44);
    }

    void PaylineAction(OstrellesResult result)
    {
        // The reels' own symbols return and every effect is hidden first, so that only the winning
        // cells are lit by the sequence started next.
        Effects.ShowReelDefaultSymbolItem();
        Effects.HideEffectItemAll();
        StartSequence(ShowWinPaylineEffect2());
        ShowWinChipAll(result.normalTotalWinChip);
    }

    void ClearFeatureGroups()
    {
        // The mystery group is not in this list: the next reply rebuilds or clears it.
        foreach (var group in new[] { OstrelleEffectManager.StickyWildGroup, OstrelleEffectManager.FreeStackWildGroup, OstrelleEffectManager.VesmarGroup })
            Effects.ClearEffectGroup(group);
    }
}
