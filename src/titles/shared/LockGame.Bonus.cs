using static com.talvoro.protocal.slot.LockTables;

namespace Talvoro.Titles.Shared;

public abstract partial class LockGame<TResult, TSound, TBoard>
{
    const float CollectRollTime = 0.5f;

    /// <summary>The waits after the cells have stopped, after each collected symbol, and before the next respin.</summary>
    protected Times lockAndSpinFirstDelay = new(1.5f, 1.5f), lockAndSpinModePayFullDelay = new(1.5f, 1.5f), lockAndSpinEndDelay = new(0.5f, 0.5f);

    /// <summary>What the finishing respin pays, jackpots included.</summary>
    protected double BonusTotal => spinResult.totalWinChip + JackpotChip;

    /// <summary>Greets a respin that locked a new symbol and does not finish. The respin count is refreshed after it.</summary>
    protected abstract Steps ShowNewLocks();

    /// <summary>The show of the finishing respin, with <see cref="ShowLockAndSpinModePay"/> in it. The main reels return after it.</summary>
    protected abstract Steps ShowBonusEnd();

    /// <summary>The show for one collected symbol, a jackpot's popup included; its amount is counted after it.</summary>
    /// <param name="order">How many symbols have been collected before it.</param>
    protected abstract Steps ShowLockSymbolPay(LockSymbol symbol, int order, double amount);

    /// <summary>Puts the grid in the place of the main reels, with the triggering spin's symbols on it.</summary>
    protected void ShowGrid() => ShowGrid(lockAndSpinController.Init);

    /// <summary>Switches the scene and the panel to the bonus.</summary>
    protected void ShowRespinMode()
    {
        SetLockAndSpinMode();
        infoPanel.SetSlotPlayState(SlotPlayState.BONUSSPIN, isRespin: true);
        infoPanel.SetRemainFreeSpinCount(spinResult.lockSpinCount);
    }

    /// <summary>Ends the hand-over: every spin from now on is a respin.</summary>
    protected void BeginRespins()
    {
        isBonusSpin = true;
        slotSpinState = SlotSpinState.BONUSSPIN;
        slotPlayStatus = SlotPlayState.BONUSSPIN;
    }

    /// <summary>Collects the grid: the value symbols from the smallest, then the jackpots from the mini.</summary>
    protected Steps ShowLockAndSpinModePay()
    {
        var symbols = spinResult.totalLockSymbolList
            .Select(held => symbolInfo.GetLockSymbol(held.symbolIndex) with { reelIndex = held.reel, rowIndex = held.row })
            .OrderBy(symbol => (symbol.isJackpot, symbol.value));
        foreach (var (order, symbol) in symbols.Index())
        {
            var amount = AmountOf(symbol);
            lockAndSpinController.PlayLockSymbolWinEffect(symbol);
            yield return Wait.For(ShowLockSymbolPay(symbol, order, amount));
            if (order == 0)
                ShowWinChip(0, amount, CollectRollTime, delayTimeForHide: 0, bPlayCoinEffect: false);
            else
                AddWinChip(amount, CollectRollTime, delayTimeForHide: 0);

            infoPanel.AddWinChip(amount, CollectRollTime);
            yield return Wait.Seconds(lockAndSpinModePayFullDelay.Current);
        }

        HideWinChip();
    }

    double AmountOf(LockSymbol symbol) => symbol.symbolId switch
    {
        LOCK_JACKPOT_3 or LOCK_JACKPOT_4 => JackpotChip,
        LOCK_JACKPOT_1 or LOCK_JACKPOT_2 => symbolInfo.Pays.Of(symbol.symbolId) * infoPanel.curBet,
        _ => symbol.value * infoPanel.curBet,
    };

    void ShowGrid(Action<List<SpinResultReel>> paint)
    {
        RemoveEffectSymbolInReelAndDimOff();
        Array.ForEach(reelArray, reel => reel.SetActive(false));
        lockAndSpinController.ShowLockAndSpinReel();
        paint(spinResult.reels);
        lockAndSpinController.SetLockReel(spinResult.totalLockSymbolList);
    }

    Steps LockAndSpinProcess()
    {
        lockAndSpinController.SetLockReel(spinResult.totalLockSymbolList);
        yield return Wait.Seconds(lockAndSpinFirstDelay.Current);
        if (spinResult.isFinishLockSpin)
        {
            yield return Wait.For(ShowBonusEnd());
            yield return Wait.For(TakeBack());
        }
        else
        {
            if (spinResult.hasNewLockSymbol)
                yield return Wait.For(ShowNewLocks());

            infoPanel.SetRemainFreeSpinCount(spinResult.lockSpinCount);
        }

        slotSpinState = SlotSpinState.READY;
        yield return Wait.Seconds(lockAndSpinEndDelay.Current);
        CheckNextSpin();
    }

    Steps TakeBack()
    {
        isBonusSpin = false;
        slotPlayStatus = SlotPlayState.READY;
        Array.ForEach(reelArray, reel => reel.SetActive(true));
        lockAndSpinController.RemoveAllSymbolEffect();
        lockAndSpinController.HideLockAndSpinReel();
        if (!spinResult.isNowFreeSpin)
        {
            topPanel.UpdateBalance();
            SetNormalSpinMode();
            yield break;
        }

        EnterFreeSpins();
        SetFreeSpinMode(bRestartInfoExist: false);
        if (AreFreeSpinsOver)
            yield return Wait.For(ShowFreeSpinEnd());
    }
}
