/*
 * Walks through the sorted lock symbols and pays them one by one, adding each amount to
 * lastCollectWinChip and to the shown win. The walk breaks off at a Mr or Miss symbol, and
 * onComplete lets the caller play that game; the next Collect goes on from lastCollectIndex.
 * PrepareAndCollect tells three beginnings apart: a restored bonus, the return from a Mr or Miss
 * game, and a fresh collection.
 */
using static com.talvoro.protocal.slot.VarnacleTables;
using static Talvoro.Titles.Varnacle.ContainerTimer;
using static Talvoro.Titles.Varnacle.VarnacleSound;

namespace Talvoro.Titles.Varnacle;

public sealed partial class VarnacleLockAndSpinGame
{
    /// <summary>Where in the list of lock symbols the collection goes on after a Mr or Miss game.</summary>
    int lastCollectIndex;
    /// <summary>
    /// The sum paid so far in this collection, wins of Mr and Miss games included. It brings the
    /// display back after such a game.
    /// </summary>
    double lastCollectWinChip;

    List<CommonSymbolInfo> Locks => spinResult.totalLockSymbolList;

    /// <summary>Collects up to and including the next Mr or Miss symbol, or to the end, and then calls back.</summary>
    public void Collect(Action onComplete, VarnacleResult result, bool isRestarted) =>
        StartSequence(PrepareAndCollect(onComplete, result, isRestarted));

    Steps PrepareAndCollect(Action onComplete, VarnacleResult result, bool isRestarted)
    {
        // Sorted first, because lastCollectIndex is a position in this order; under another order
        // the walk could skip symbols or pay them twice.
        Locks.Sort(VarnacleUtil.SortSymbolInfoList);
        if (isRestarted)
        {
            RestoreCollection(result);
        }
        else if (result.isFinishMrTobruun || result.isFinishMsTobruun)
        {
            // The sum from before the game is shown again, and the game's win is then counted on
            // top: 900 on display and 600 won roll up to 1,500.
            ShowCollectedWin();
            yield return WFS_DELAY_LOCKSPIN_COLLECT;
            yield return Wait.For(UpdateWinChip(result.minigameWinChip));
            yield return WFS_DELAY_LOCKSPIN_COLLECT;
        }
        else
        {
            // The index needs no reset here, since OnSpinStopComplete sets it to 0 after each
            // respin.
            lastCollectWinChip = 0;
            main.ResetWinChip();
        }

        yield return Wait.For(CollectRoutine());
        onComplete();
    }

    void RestoreCollection(VarnacleResult result)
    {
        if (result.minigameInfo is { } game)
        {
            // Points at the symbol of the interrupted game itself, so the walk lights it again and
            // leads back into that game. At position 3, symbols 0 to 2 count as paid: 300 for them
            // and a lastMinigameWinChip of 500 restore 800. A symbol that is not found gives -1,
            // which becomes 0.
            lastCollectIndex = Math.Max(0, Locks.FindIndex(symbol => (symbol.reel, symbol.row) == (game.reel, game.row)));
            var paid = Locks.Take(lastCollectIndex).Sum(symbol => VarnacleUtil.Shared.GetSymbolPayChip(symbol.symbolIndex));
            lastCollectWinChip = result.lastMinigameWinChip + paid;
        }

        ShowCollectedWin();
    }

    void ShowCollectedWin()
    {
        if (lastCollectWinChip > 0)
            main.SetWinChip(lastCollectWinChip);
    }

    Steps CollectRoutine()
    {
        // A grand replaces the payment symbol by symbol: after one pause the collection is over,
        // and the award is shown by the caller.
        if (spinResult is { isJackpot: true, lockSymbolCount: >= GRAND_JACKPOT_COUNT })
        {
            yield return WFS_DELAY_LOCKSPIN_COLLECT;
            yield break;
        }

        while (lastCollectIndex < Locks.Count)
        {
            // The index moves on before the symbol is played, so a walk that breaks off at
            // position 2 resumes at 3.
            var symbol = Locks[lastCollectIndex++];
            if (!VarnacleUtil.TryGetLockSpinIndex(symbol, out var cell) || CollectionOf(reels[cell], symbol.symbolIndex) is not { } collection)
                continue;

            yield return WFS_DELAY_LOCKSPIN_COLLECT;
            yield return Wait.For(collection);
            if (IsVarnacleSymbol(symbol.symbolIndex))
                yield break;
        }

        yield return WFS_DELAY_LOCKSPIN_COLLECT;
        // Reached only when the list has run out, so the majors wait until the last Mr or Miss
        // game is done.
        if (spinResult.isJackpot)
            yield return Wait.For(CollectJackpotMajor());
    }

    /// <summary>None for the majors, which are paid together at the end, nor for an id that is not known.</summary>
    Steps? CollectionOf(ReelBase cell, int id) => id switch
    {
        SYMBOL_MR_TOBRUUN => CollectTobruun(cell, SFX_SYMBOL_MR_PAY),
        SYMBOL_MISS_TOBRUUN => CollectTobruun(cell, SFX_SYMBOL_MISS_PAY),
        SYMBOL_TOBRUUN_MINI or SYMBOL_TOBRUUN_MINOR => CollectJackpot(cell, id),
        _ => IsLockMultiSymbol(id) ? CollectLockMulti(cell, id) : null,
    };

    Steps CollectTobruun(ReelBase cell, string clip)
    {
        Light(cell);
        Play(clip);
        yield return WFS_LOCK_PAY_TOBRUUN;
        RemoveAllSymbolEffects();
    }

    Steps CollectLockMulti(ReelBase cell, int id)
    {
        Light(cell);
        Pay(VarnacleUtil.Shared.GetSymbolPayChip(id), SFX_SYMBOL_LOCK_PAY);
        yield return WFS_LOCK_PAY_LOCK;
        cell.RemoveAllSymbolEffect();
    }

    Steps CollectJackpot(ReelBase cell, int id)
    {
        Light(cell);
        // An unknown pay info gives star count 0, for which the board has no item, so no jackpot
        // lights up.
        yield return Wait.For(PayJackpot(VarnacleUtil.Shared.GetSymbolPayInfo(id)?.addtion ?? 0, VarnacleUtil.Shared.GetSymbolPayChip(id)));
        cell.RemoveAllSymbolEffect();
    }

    Steps CollectJackpotMajor()
    {
        var majors = Locks.FindAll(symbol => symbol.symbolIndex == SYMBOL_TOBRUUN_MAJOR);
        if (majors.Count == 0)
            yield break;

        foreach (var major in majors)
        {
            if (VarnacleUtil.TryGetLockSpinIndex(major, out var cell))
                Light(reels[cell]);
        }

        // However many majors are lit, the jackpot is paid once.
        yield return Wait.For(PayJackpot(Constant.JACKPOT_TYPE_MAJOR, spinResult.slotSpinResult.jackpotResult?.chip ?? 0));
        RemoveAllSymbolEffects();
    }

    Steps PayJackpot(int starCount, double chips)
    {
        jackpotBoard.JackpotEffect(starCount, show: true);
        Pay(chips, SFX_SYMBOL_JACKPOT_PAY);
        yield return WFS_LOCK_PAY_JACKPOT;
        jackpotBoard.JackpotEffect(starCount, show: false);
    }

    static void Light(ReelBase cell)
    {
        cell.RemoveAllSymbolEffect();
        cell.ShowWinSymbolEffect(0);
    }

    void Pay(double chips, string clip)
    {
        // The count runs as its own sequence beside the clips, so the caller's own wait sets the
        // pace.
        StartSequence(UpdateWinChip(chips));
        Play(clip);
        Play(SFX_PAY);
    }

    Steps UpdateWinChip(double chips)
    {
        // No iterator itself, this method adds the chips as soon as it is called, even before the
        // returned steps run.
        lastCollectWinChip += chips;
        return main.UpdateWinChip(chips, final: false);
    }
}
