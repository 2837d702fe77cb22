using static com.talvoro.protocal.slot.OstrelleTables;
using static Talvoro.Client.HSlotReelDatabase;
using static Talvoro.Client.SlotBase;

namespace Talvoro.Titles.Ostrelle;

/// <summary>
/// Ostrelle's game: five reels of three rows on thirty lines, under the northern lights. A mystery reel cracks cells into wilds,
/// three snowflakes turn the bonus reel, a mystery jackpot may land on any spin, and free spins drop the gems of a board over
/// the reels. It stands on the early layer's game, which is also its only board's controller.
/// </summary>
public sealed partial class OstrelleGame : EarlyGame
{
    public string reelBonusSound = nameof(OstrelleSound.REEL_BONUS);
    public HSlotBackground[] slotBackgrounds = [];
    public float waitBeforeStopReel;
    public float reelFastStopDelay = 0.025f, reelStopDelay = 0.2f, reelEffectStopDelay = 4;
    public float beforeWinEffectDelay = 0.5f, beforeNoWinEffectDelay = 0.3f;
    public float winChipDuration = 1, winChipDelayForHide = 2, winChipDelayFullFastForHide = 1.2f;
    public float finishDelay = 0.3f, bonusWinChipDuration = 3, freeSpinStartDelay = 1;
    public float paylineTotalShowTime = 4, paylineEachShowTime = 4;
    public required OstrellePopup popup;
    public required FreeSpinTopBoard freeSpinTopBoard;

    /// <summary>The rows of the pay pages, in order.</summary>
    public static readonly int[] PayTableOrder = [WildCombi, SevenGold, SevenSilver, Cash, Bell, Cherry, Bar3, Bar2, Bar1];

    /// <summary>What the reels show before the first spin, and when free spins begin; top row first.</summary>
    public static readonly int[][] ReelInitDatas = [[24, 1, 24], [3, 32, 5], [24, 1, 24], [4, 21, 6], [24, 1, 24]];

    public static readonly int[][] BonusInitDatas = [[23, 33, 23], [23, 33, 23], [23, 33, 23], [23, 33, 23], [23, 33, 23]];

    readonly HCoroutineRunner hCoroutineRunner = new();

    /// <summary>The last reply; an empty one until the first.</summary>
    OstrellesResult spinResult = new();

    double totalFreespinWinChip;

    public OstrellesResult SpinResult => spinResult;

    public double TotalFreespinWinChip => totalFreespinWinChip;

    public BetLevelInfos BetLevelInfos => betLevelInfos;

    public CommonInfoPanel CommonInfoPanel => infoPanel;

    public OstrelleEffectManager Effects => (OstrelleEffectManager)Board.effectManager;

    IEnumerable<OstrelleReel> Reels => Board.reelArray.Cast<OstrelleReel>();

    float HideDelay => IsFullFastSpin ? winChipDelayFullFastForHide : winChipDelayForHide;

    float StopDelay => IsFullFastSpin ? reelFastStopDelay : reelStopDelay;

    public void SetNormalSpinMode(bool remainResult)
    {
        HSoundController.Instance.StopBGMSound();
        HSoundController.Instance.PlayBGMSound(nameof(OstrelleSound.BGM_NORMAL_SPIN));
        Board.ChangeSpinMode(ReelType.NORMAL, remainResult);
        freeSpinTopBoard.SetInactive();
        SetGameBackground(ReelType.NORMAL);
    }

    public void SetFreeSpinMode(bool remainResult)
    {
        HSoundController.Instance.StopBGMSound();
        HSoundController.Instance.PlayBGMSound(nameof(OstrelleSound.BGM_FREE_SPIN));
        Board.ChangeSpinMode(ReelType.FREESPIN, remainResult);
        freeSpinTopBoard.SetActive();
        SetGameBackground(ReelType.FREESPIN);
    }

    public void SetGameBackground(ReelType mode) => HSlotBackground.Switch(slotBackgrounds, mode);

    public void SetReelDim(bool dim) => Board.SetReelDim(dim);

    public void SetRestartReel(ReelType type, List<SpinResultReel> reels) => Board.SetRestartReel(type, reels);

    protected override void OnWake() => SetTables(OstrelleTables.Paylines.Length, PayTableOrder);

    protected override void OnStart()
    {
        base.OnStart();
        Board.Bind(Client.Paylines.FromRows(OstrelleTables.Paylines), strips =>
        {
            strips.SetReelData(ReelType.NORMAL, OstrelleStrips.Normal);
            strips.SetReelData(ReelType.FREESPIN, OstrelleStrips.Free);
            strips.SetInitReelData(ReelType.NORMAL, ReelInitDatas);
            strips.SetInitReelData(ReelType.FREESPIN, BonusInitDatas);
        });
        Effects.SetScatterList([Bonus]);
        foreach (var group in OstrelleEffectManager.GroupOrder)
            Effects.ClearEffectGroup(group);
        Effects.SetPaylineCountGroups(OstrelleEffectManager.PaylineCountGroups);
        Effects.freespinTopBoard = freeSpinTopBoard;
        freeSpinTopBoard.SetInactive();
        freeSpinTopBoard.Init();
        SetReelDim(false);
        SetNormalSpinMode(false);
    }

    protected override void Init()
    {
        base.Init();
        infoPanel.SetFastButtonEnable();
        slotSpinState = SlotSpinState.READY;
    }
}
