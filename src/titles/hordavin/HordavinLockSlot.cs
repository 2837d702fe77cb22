using Talvoro.Titles.Shared;
using static com.talvoro.protocal.slot.HordavinResult;
using static com.talvoro.protocal.slot.HordavinTables;
using static Talvoro.Client.HSlotReelDatabase;

namespace Talvoro.Titles.Hordavin;

/// <summary>One cell of the lock spin. Board number n stands for reel n / 3, row n % 3.</summary>
public sealed class HordavinLockSlot : HSlotBase<HordavinResult>
{
    public required Node dimObject;

    /// <summary>The chain as last presented; only the first board keeps it.</summary>
    public List<LockSymbolInfo> prevLockSymbolInfo = [];

    const float FastStopDelay = 0.2f;

    /// <summary>Only numbers the boards; the game keeps which of them have come to rest.</summary>
    public static LockGrid Grid => new(HordavinTables.RowCount);

    readonly HCoroutineRunner hCoroutineRunner = new();
    Times reelStopDelay;

    HordavinGame Owner => (HordavinGame)GameBase;

    HordavinEffectManager Effects => (HordavinEffectManager)effectManager;

    public override void SlotStart()
    {
        base.SlotStart();
        reelDatabase.SetStrips(ReelType.NORMAL, HordavinStrips.Lock(), [[Scatter]]);
        BindReels();
    }

    public override void Init(int slotNo, HGameBase? game) => (SlotNo, GameBase) = (slotNo, game ?? GameBase);

    public void SetShown(bool shown)
    {
        reelArray[0].Node.SetActive(shown);
        dimObject.SetActive(shown);
    }

    /// <summary>A held coin is an effect over the cell, so the reel shows a plain symbol in its place.</summary>
    public void SetLockSymbol(List<SpinResultReel> reels)
    {
        if (reels.Count > 0)
            reelArray[0].SetPrevSymbolResult(new() { symbolIndexArray = [IsLockCoinSymbol(CellOf(reels)) ? Woman : CellOf(reels)] });
    }

    public void StartReelSpin(float stopDelay)
    {
        reelStopDelay = new(stopDelay, FastStopDelay);
        StartReelSpin();
    }

    protected override void ApplyAndShowSpinResult(HordavinResult result)
    {
        reelArray[0].ApplyReelResult(new SpinResultReel { symbolIndexArray = [CellOf(spinResult.reels)] });
        ApplyReelStopDelay(Paced(reelStopDelay), 0);
        StartShowSpinResultCoroutine(waitBeforeStopReel);
    }

    /// <summary>Presents the whole respin, once every board is at rest.</summary>
    public void ShowSpinResult(Action<int> onLockFinished)
    {
        SetFinishAction(onLockFinished);
        hCoroutineRunner.Clear();
        hCoroutineRunner.Add(() => Owner.infoPanel.SetRemainFreeSpinCount(spinResult.lockSpinCount));
        if (spinResult.newLockSymbolList.Count > 0)
            hCoroutineRunner.Add(Effects.ShowSecondLockCoinOnEffectCoroutine());
        if (prevLockSymbolInfo.Count < spinResult.lockSymbolInfo.Count)
            hCoroutineRunner.Add(ShowGrownChain());
        if (!HordavinGame.IsLock(spinResult.nextSpinMode))
            hCoroutineRunner.Add(EndLockSpin());
        hCoroutineRunner.Add(HordavinGame.FinishDelay);
        hCoroutineRunner.StartCoroutine(Finish);
    }

    /// <summary>The cell is at rest; the game presents the respin when every cell is.</summary>
    protected override void AllReelSpinStopComplete() => onFinished?.Invoke(SlotNo);

    int CellOf(List<SpinResultReel> reels) => Grid.SymbolOf(SlotNo, reels);

    Steps ShowGrownChain()
    {
        Effects.ShowCoinStateAll(HordavinCoinSymbolEffect.CoinAnimState.coin_idle);
        Effects.CreateChainEffect();
        yield return Wait.For(Effects.lockChain.ShowChainEffectCoroutine());
        yield return Wait.For(Effects.ShowCoinUpCoroutine());
        prevLockSymbolInfo = spinResult.lockSymbolInfo;
    }

    Steps EndLockSpin()
    {
        Owner.infoPanel.SetFreeSpinUI(false);
        yield return Wait.For(Effects.ShowLockFinishedCoroutine());

        var onTop = spinResult.isJackpot ? Owner.slotSpinResult.jackpotResult?.chip : null;
        var hasJackpot = onTop is not null || spinResult.maxJackpotType > 0;
        if (hasJackpot)
        {
            var amount = onTop ?? spinResult.jackpotMulti * Owner.infoPanel.curBet;
            yield return Wait.For(Owner.popup.popupJackpotResult.ShowJackpotCoroutine(spinResult.maxJackpotType, amount));
        }

        yield return Wait.For(Owner.popup.hordavinPopupLockResult.ShowCoroutine(spinResult.lockSpinWinChip + (onTop ?? 0)));
        if (hasJackpot)
            Owner.ShowJackpotCongrats();

        Owner.ReturnFromLockSpin();
        Effects.ClearLockEffects();

        // A lock spin won on the last free spin ends the series too.
        if (Owner.IsFreeSpin && spinResult.nextSpinMode == SpinMode.NormalSpin)
            yield return Wait.For(Owner.EndFreeSpins());
    }
}
