using static Talvoro.Client.HSlotReelDatabase;
using static Talvoro.Client.SlotBase;

namespace Talvoro.Client;

/// <summary>
/// A reel board: a grid of reels with its strips and its effect manager. A title's board takes its record in
/// <see cref="ApplyAndShowSpinResult"/>, and when the reels have stopped queues a presentation that ends in <see cref="Finish"/>.
/// </summary>
public abstract partial class HSlotBase : HSlotObject
{
    /// <summary>From the left.</summary>
    public HReelBase[] reelArray = [];

    /// <summary>Every board with reels has one; lock boards share the main board's.</summary>
    public HEffectManager effectManager = null!;

    /// <summary>Seconds between the result and the first reel's own stop delay.</summary>
    public float waitBeforeStopReel;

    /// <summary>Loops from the start of a spin until the title stops it.</summary>
    public string reelSound = "";

    protected HSlotReelDatabase reelDatabase = new();

    /// <summary>See <see cref="Paylines"/>; empty for a board that pays by ways.</summary>
    protected int[,,] payLines = new int[0, 0, 0];

    protected Action<int>? onFinished;

    bool[] reelCompletes = [];

    /// <summary>The hook for the last reel at rest has run this spin.</summary>
    bool allStopReported;

    /// <summary>The board's place among the game's boards, or among its lock boards.</summary>
    public int SlotNo { get; protected set; }

    /// <summary>Set by <see cref="Init"/>.</summary>
    public HGameBase GameBase { get; protected set; } = null!;

    public SlotSpinState slotSpinState { get; protected set; }

    public int ReelCount => reelArray.Length;

    public int RowCount => reelArray.Length > 0 ? reelArray[0].rowCount : 0;

    /// <summary>The game calls this when the scene starts. A title fills its strip store here and calls <see cref="BindReels"/>.</summary>
    public virtual void SlotStart()
    {
        reelDatabase.SetReelCount(ReelCount);
        ClearReelCompleteFlag();
    }

    /// <summary>A restore calls this a second time, without the game.</summary>
    public virtual void Init(int slotNo, HGameBase? game)
    {
        SlotNo = slotNo;
        if (game is null)
            return;

        GameBase = game;
        game.SetNumberOfKind(ReelCount);
    }

    public virtual void SetRestartInfo(int slotNo, string res) => Init(slotNo, null);

    public virtual void SetRestartReel(ReelType reelType, List<SpinResultReel> reels)
    {
        foreach (var (reel, result) in reelArray.Zip(reels))
            reel.SetRestartReel(reelType, result);
    }

    public virtual void SetPrevSymbolResult(List<SpinResultReel> reels)
    {
        foreach (var (reel, result) in reelArray.Zip(reels))
            reel.SetPrevSymbolResult(result);
    }

    public virtual void SetSymbolDataToSymbolItem(int reelIndex, int rowIndex, int symbolId) =>
        reelArray[reelIndex].SetSymbolDataToSymbolItem(rowIndex, symbolId);

    /// <summary>Switches every reel's strips.</summary>
    public void ChangeSpinMode(ReelType reelType, bool remainResult) => EachReel(reel => reel.ChangeSpinMode(reelType, remainResult));

    public virtual void SetActiveReels() => EachReel(reel => reel.SetActive());

    public virtual void SetInactiveReels() => EachReel(reel => reel.SetInactive());

    public virtual void SetReelDim(bool value) => EachReel(reel => reel.SetDim(value));

    public virtual void PauseGame() => EachReel(reel => reel.PauseSpin());

    public virtual void ResumeGame() => EachReel(reel => reel.ResumeSpin());

    /// <summary>
    /// Gives every reel its index, the symbol table and its part of each stored strip, draws the normal rows, and passes the
    /// reels' stop events to the stop hooks.
    /// </summary>
    protected void BindReels()
    {
        foreach (var (index, reel) in reelArray.Index())
        {
            reel.Init(this, effectManager, index);
            reel.ReelSpinFirstStopComplete += OnReelSpinFirstStopComplete;
            reel.ReelSpinStopComplete += ReportReelStopped;
            reel.SetSymbolInfo(HSymbolInfoBase.Instance);
            foreach (var type in reelDatabase.Types)
            {
                reel.CreateReelDatas(type);
                reel.SetReelInitDatas(type, reelDatabase.GetInitReelDatas(type, index));
                reel.SetReelDatas(type, reelDatabase.GetAllReelDatasAtReelIdx(type, index));
            }

            reel.ChangeSpinMode(ReelType.NORMAL, false);
        }
    }

    /// <summary>Gives the effect manager this board's lines, reels and long symbols. Lock boards leave that to the main board.</summary>
    protected void BindEffects()
    {
        effectManager.SetPaylines(payLines);
        effectManager.SetReelBases(reelArray);
        effectManager.SetLongSymbols(useLongSymbol, longSymbols);
    }

    void EachReel(Action<HReelBase> action) => Array.ForEach(reelArray, action);
}
