/*
 * Plays the lock-and-spin bonus from its start to its payout. HandOverToBonus shows the grid and
 * the start popup and then begins the respins; ShowBonusEnd closes the bonus with either the grand
 * or the collect. In the collect, locked coins fly to topGoldenCoin, whose on, off and hit states
 * these steps share, so a step that turns it on relies on a later one to turn it off.
 */
using Talvoro.Titles.Shared;
using static com.talvoro.protocal.slot.LockTables;
using static Talvoro.Titles.Miskarra.MiskarraSound;

namespace Talvoro.Titles.Miskarra;

public sealed partial class MiskarraGame
{
    const float CoinGlowTime = 0.6f;

    readonly Times lockAndSpinProcessNewSymbolDelay = new(1, 0.4f);
    readonly Times showLockSymbolPayEffectFlyTime = new(0.5f, 0.25f);
    readonly Times showLockSymbolPayEffectRemoveDelay = new(0.1f, 0.05f);
    readonly Times showLockSymbolPayEffectTotalTime = new(0.8f, 0.4f);

    protected override Steps ShowNewLocks()
    {
        topGoldenCoin.Play(CoinOn);
        yield return Wait.Seconds(lockAndSpinProcessNewSymbolDelay.Current);
        topGoldenCoin.Play(CoinOff);
    }

    /// <summary>The grand takes the place of the whole collect.</summary>
    protected override Steps ShowBonusEnd() => HasGrand ? ShowGrand() : ShowCollect();

    /// <summary>
    /// The looping sound runs for the first 0.6 seconds and must be stopped by name; the flight
    /// starts after 1.2. The jackpot popup follows the flight, and just for ids from LOCK_JACKPOT_1
    /// to LOCK_JACKPOT_3, both included.
    /// </summary>
    protected override Steps ShowLockSymbolPay(LockSymbol symbol, int order, double amount)
    {
        sound.PlaySound(LOCK_AND_SPIN_PAY_START);
        sound.PlaySound(LOCK_AND_SPIN_PAY_MOVING_1, 1, isLoop: true);
        yield return Wait.Seconds(CoinGlowTime);
        sound.StopLoopSound(LOCK_AND_SPIN_PAY_MOVING_1);
        yield return Wait.Seconds(CoinGlowTime);
        yield return Wait.For(ShowLockSymbolPayEffect(symbol));
        if (symbol.symbolId is >= LOCK_JACKPOT_1 and <= LOCK_JACKPOT_3)
            yield return Wait.For(popup.ShowJackpotPopup(symbol.symbolId, amount));
    }

    /// <summary>
    /// The grid is shown before its locked cells play their effect, and the respins begin when the
    /// start popup has gone, so the popup never covers a running respin.
    /// </summary>
    Steps HandOverToBonus()
    {
        sound.PlaySound(LOCK_AND_SPIN_PAY_START);
        ShowGrid();
        foreach (var cell in lockAndSpinController.reelArray.Where(cell => cell.bLock))
            cell.PlayLockSymbolLockEffect(0, SymbolAt(new(cell.reelIndex, cell.rowIndex)));

        yield return Wait.Seconds(1.5f);
        ShowRespinMode();
        yield return Wait.For(popup.ShowLockAndSpinStartPopup());
        BeginRespins();
    }

    Steps ShowCollect()
    {
        yield return Wait.Seconds(0.5f);
        yield return Wait.For(popup.ShowLockAndSpinCollectedPopup(spinResult.lockSymbolCount));
        yield return Wait.Seconds(1);
        topGoldenCoin.Play(CoinOn);
        yield return Wait.Seconds(0.5f);
        yield return Wait.For(ShowLockAndSpinModePay());
        yield return Wait.Seconds(0.5f);
        topGoldenCoin.Play(CoinOff);
        sound.StopCurrentBgm();
        yield return Wait.For(popup.ShowLockAndSpinResultPopup(BonusTotal));
        yield return Wait.For(ShowBigwinIfAny(BonusTotal));
    }

    Steps ShowLockSymbolPayEffect(LockSymbol symbol)
    {
        var coin = ObjectPoolController.InstantiateObj(lockSymbolMovingPrefab, effect2Panel);
        // The start is set in world space, but the tween's target is converted to effect2Panel's
        // space, as the coin is a child of that panel.
        coin.WorldPosition = lockAndSpinController.GetPosition(symbol.reelIndex, symbol.rowIndex);
        sound.PlaySound(LOCK_AND_SPIN_PAY_MOVING);
        Tween.Move(coin, effect2Panel.ToLocal(topGoldenCoin.Node.WorldPosition), showLockSymbolPayEffectFlyTime.Current)
            .Eased(Ease.InCirc)
            .Then(() => OnCoinArrived(coin));
        // This time counts from take-off, not from landing. With the first values the coin lands
        // at 0.5, is removed at 0.6, and the glow returns at 0.8.
        yield return Wait.Seconds(showLockSymbolPayEffectTotalTime.Current);
        topGoldenCoin.Play(CoinOn);
    }

    void OnCoinArrived(Node coin)
    {
        topGoldenCoin.Play(CoinHit);
        sound.PlaySound(LOCK_AND_SPIN_PAY_MOVING_2);
        Tween.Delay(showLockSymbolPayEffectRemoveDelay.Current, () => ObjectPoolController.DestroyObj(coin));
    }
}
