using Talvoro.Titles.Shared;
using static com.talvoro.protocal.slot.SelvandorTables;

namespace Talvoro.Titles.Selvandor;

/// <summary>
/// Thirty lines over five stepping reels of four stops by night on the canal. Pearls that land while five can still be
/// reached light up; five open the pearl bonus game in the ballroom, whose picks make the pearl prize, and in the free spins
/// that follow every pearl pays it.
/// </summary>
public sealed partial class SelvandorGame : SlotBase
{
    public const float REEL_STOP_DELAY = 0.5f;
    public const float REEL_STOP_DELAY_IN_EFFECT = 4;

    public const string frameASpriteNameDefault = "reel_frame_blue_A", frameBSpriteNameDefault = "reel_frame_blue_B";
    public const string frameASpriteNameStopping = "reel_frame_yellow_A_1", frameBSpriteNameStopping = "reel_frame_yellow_B_1";

    const float bonusSymbolEffectTime = 3;

    /// <summary>A row of the display table of how many pearls buy how many picks; the picks themselves come from the server.</summary>
    public sealed record SelectionInfo(int bounsSymbolCount, int selectionCount);

    public required SelvandorSound sounds;
    public required SelvandorBonusBoard bonusBoard;
    public required SelvandorBonusGame bonusGame;
    public required SelvandorBonusWinPopup selvandorWinPopup;
    public required SelvandorPopup retriggerPopup;
    public required SelvandorFreeSpinResultPopup freeSpinResultPopup;

    /// <summary>The anticipation frame, moved over the reel that stays spinning, and the effect shown with it.</summary>
    public required Node goReelExpectation;
    public required Node goReelExpectationEffect;
    public required List<Sprite> frameASpriteList;
    public required List<Sprite> frameBSpritBList;

    /// <summary>The bonus board's prizes in line bets, in position order.</summary>
    public required List<int> bonusInfos;
    public required List<SelectionInfo> selectionInfos;

    readonly SelvandorResult spinResult = Reuse.Create<SelvandorResult>();
    readonly Wait wfsBonusSymbolEffectTime = Wait.Seconds(bonusSymbolEffectTime);

    List<SelvandorReel> reels = [];

    /// <summary>Cells on the winning lines, and the pearls on the paid rows, of the running spin.</summary>
    CellMask flagPaySymbols = new(0, RowCount), flagBonusSymbols = new(0, RowCount);

    /// <summary>Entry r counts the pearls on the paid rows of reels 0 to r.</summary>
    List<int> accumulatedBonusSymbolCount = [];

    protected override void OnWake()
    {
        SetTables(SelvandorStrips.Reels, com.talvoro.protocal.slot.SelvandorTables.Paylines, LinePays.Select(entry => entry.Symbol), rows: RowCount);
        reels = [.. reelArray.OfType<SelvandorReel>()];
        CommonUtil.SetActive(goReelExpectation, false);
        CommonUtil.SetActive(goReelExpectationEffect, false);
        bonusGame.SetActive(false);
        selvandorWinPopup.SetActive(false);
        retriggerPopup.SetActive(false);
        HidePayTable();
    }

    protected override void OnStart()
    {
        base.OnStart();
        bonusBoard.SetBonusInfos(bonusInfos);
        bonusBoard.SetSelectionInfo(selectionInfos);
        bonusGame.SetInfo(bonusInfos);
        SetNormalSpinMode();
        SetReelDefaultEffect();
        defaultReelStopDelayTime = REEL_STOP_DELAY;
    }

    protected override void Init()
    {
        base.Init();
        slotSpinState = SlotSpinState.READY;
    }

    protected override void StartReelSpin()
    {
        if (!isFreeSpin)
            sounds.ReelSpin();
        base.StartReelSpin();
    }

    void SetNormalSpinMode()
    {
        isFreeSpin = false;
        bonusBoard.SetNormalMode();
        infoPanel.SetSlotPlayState(isAutoSpin ? SlotPlayState.SPIN : SlotPlayState.READY);
    }

    void SetFreeSpinMode()
    {
        isFreeSpin = true;
        bonusBoard.SetFreeSpinMode();
        infoPanel.SetSlotPlayState(SlotPlayState.FREESPIN);
    }

    void UpdateFreeSpinCount(int count)
    {
        bonusBoard.UpdateRemainFreeSpinCount(count);
        infoPanel.SetRemainFreeSpinCount(count);
    }

    void SetReelDefaultEffect() => SetReelLook(SelvandorReel.ReelEffectType.Default, frameASpriteNameDefault, frameBSpriteNameDefault);

    void SetReelStoppingEffect() => SetReelLook(SelvandorReel.ReelEffectType.Stopping, frameASpriteNameStopping, frameBSpriteNameStopping);

    void SetReelLook(SelvandorReel.ReelEffectType type, string frameA, string frameB)
    {
        foreach (var reel in reels)
            reel.EffectType = type;
        frameASpriteList.ForEach(sprite => CommonUtil.SetSprite(sprite, frameA));
        frameBSpritBList.ForEach(sprite => CommonUtil.SetSprite(sprite, frameB));
    }

    void RemoveAllSymbolEffect()
    {
        foreach (var reel in reels)
        {
            reel.RemoveAllSymbolEffect();
            reel.goBonusSymbolEffect.SetActive(false);
        }
    }

    /// <summary>The paid rows of a reel that a mask marks, from the top; the stop below the window never.</summary>
    static List<int> GetRowIndex(int reelIndex, CellMask mask) => mask.Rows(reelIndex).FindAll(row => row < PaidRows);

    bool IsPayable => spinResult.paylines.Count > 0;

    double LineBet => infoPanel.curBet;
}
