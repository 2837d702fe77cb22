namespace Talvoro.Client;

/// <summary>A mini slot of sideways reels. A title derives from it to stop them and to present the result.</summary>
public class HorizontalSlot : Component
{
    public required horizontalReel[] reelArray;
    public SlotSpinState slotSpinState;

    protected int[][] reelInitDatas = [];
    protected int[] reelDatas = [];
    protected SlotReelDatabase? reelDatabase;

    /// <summary>Seconds between the starts of two reels.</summary>
    protected float reelSpinDelay;

    public virtual void StartRolling() => StartSequence(ReelRollingStartProcess());

    protected virtual Steps ReelRollingStartProcess()
    {
        foreach (var reel in reelArray)
        {
            reel.StartReelSpin();
            yield return Wait.Seconds(reelSpinDelay);
        }
    }

    /// <summary>Gives every reel its index, the symbol table, its resting symbols and its part of the strip.</summary>
    protected void BindReels(SymbolInfoBase symbolInfo)
    {
        reelDatabase = new SlotReelDatabase(reelArray.Length, reelDatas);
        foreach (var (index, reel) in reelArray.Index())
        {
            reel.reelIndex = index;
            reel.SetSymbolInfo(symbolInfo);
            reel.InitReelDatas(reelInitDatas[index]);
            reel.SetReelDatas(reelDatabase.GetAllReelDatasAtReelIdx(SlotReelDatabase.ReelType.NORMAL, index));
            reel.InitSetting();
        }

        slotSpinState = SlotSpinState.READY;
    }
}
