using static Talvoro.Client.SlotBase;

namespace Talvoro.Titles.Shared;

/// <summary>What the board of an <see cref="EngineTitleGame{TResult, TBoard}"/> does at the game's bidding.</summary>
public interface IEngineTitleBoard
{
    /// <summary>Takes the symbols' effects off, all groups or only the landing ones, and lights the reels again.</summary>
    void RemoveEffectSymbolInReelAndDimOff(bool deleteAll);

    void SetNormalSpinMode(bool remainResult);

    void SetFreeSpinMode(bool remainResult);
}

/// <summary>
/// An engine title whose boards are all of one kind: its win counter's timings, its panels, its readiness on entering and after
/// each presentation, and the reset of the panel and the boards when a spin begins. A series keeps its win on the panel.
/// </summary>
public abstract class EngineTitleGame<TResult, TBoard> : HGameBase<TResult>
    where TResult : BaseSpinResult, new()
    where TBoard : HSlotBase, IEngineTitleBoard
{
    public float winChipDuration = 1;
    public Times winChipDelayForHide = new(0.8f, 0.4f);

    /// <summary>The last wait of every presentation.</summary>
    public float finishDelay = 0.3f;

    public float WinChipDuration => winChipDuration;

    public float WinChipDelayForHide => winChipDelayForHide.GetValue(IsFullFastSpin);

    public float FinishDelay => finishDelay;

    public BetLevelInfos BetLevelInfos => betLevelInfos;

    protected IEnumerable<TBoard> Boards => slotBases.Cast<TBoard>();

    public override void OnSlotShowFinished(int boardNumber) => ChangeSlotStateForNextSpin();

    /// <summary>READY again unless a bonus holds the game, and on to the next spin.</summary>
    public void ChangeSlotStateForNextSpin()
    {
        if (slotSpinState != SlotSpinState.BONUSSPIN)
            slotSpinState = SlotSpinState.READY;
        CheckNextSpin();
    }

    public void ShowInfoPanel(int playState, int count, bool respin)
    {
        infoPanel.SetSlotPlayState(playState, respin);
        SetRemainFreeSpinCount(count);
    }

    public void SetRemainFreeSpinCount(int count) => infoPanel.SetRemainFreeSpinCount(count);

    /// <summary>Counts a win up on the panel and over the reels, with coins.</summary>
    public void ShowWinChipAll(double winChip) =>
        ShowWinChipAll(winChip, 0, winChip, winChipDuration, WinChipDelayForHide, coinEffect: true, totalText: false);

    public void SetFreeSpinMode() => ForBoards(board => board.SetFreeSpinMode(remainResult: false));

    public void SetNormalSpinMode() => ForBoards(board => board.SetNormalSpinMode(remainResult: false));

    protected override void OnStart()
    {
        base.OnStart();
        UseCurrentPanels();
    }

    protected override void Init()
    {
        base.Init();
        slotSpinState = SlotSpinState.READY;
    }

    protected override void ResetBeforeStartSpinCall() => ForBoards(board => board.RemoveEffectSymbolInReelAndDimOff(deleteAll: false));

    protected override void ResetBeforeStartReelSpin()
    {
        if (!IsInSeries)
        {
            infoPanel.UpdateWinChip(0, 1, false);
            infoPanel.SetSlotPlayState(SlotPlayState.SPIN);
        }

        ForBoards(board => board.ResetBeforeStartReelSpin());
        spinResultReelList = IsFastSpin = false;
    }

    protected void ForBoards(Action<TBoard> action)
    {
        foreach (var board in Boards)
            action(board);
    }
}
