using static com.talvoro.protocal.slot.VelastineTables;

namespace Talvoro.Titles.Velastine;

/// <summary>
/// Fifty lines at a tea party in a rose garden. Three free-spin symbols start free spins that can add more; three bonus
/// symbols start bonus spins on reels of tripling wilds; the veiled lady on the middle reel may lift her veil and turn
/// cells wild before the lines are paid. Each mode has its strips, resting symbols and reel ground.
/// </summary>
public sealed partial class VelastineGame : SlotBase
{
    /// <summary>Shown while reel 3 is awaited for a bonus, and while reel 4 is awaited for free spins.</summary>
    public required Node goExpectBS;
    public required Node goExpectFS;
    public required VelastinePopup bsStartPopup;
    public required VelastineRollPopup bsEndPopup;
    public required VelastinePopup fsStartPopup;
    public required VelastineRollPopup fsEndPopup;
    public required VelastinePopup fsExtraPopup;

    /// <summary>Shown while the mystery wild turns its cells.</summary>
    public required Node goMysteryWild;
    public required VelastineSound sounds;
    public string bgNormalReel = "reel_bg_normal";
    public string bgBonusReel = "reel_bg_bonus";
    public string bgFreeSpinReel = "reel_bg_fs";

    public List<VelastineReel> reels = [];
    public readonly VelastineResult spinResult = Reuse.Create<VelastineResult>();
    public int[][] bonusSpinInitDatas = [];
    public int[] bonusSpinReelDatas = [];

    /// <summary>The running free or bonus spins' win.</summary>
    public double potChip;

    static ResultUtil Result => ResultUtil.Instance;

    /// <summary>The mode of the reels, which the title keeps no copy of.</summary>
    public string SpinMode => reels.FirstOrDefault()?.Mode ?? SPIN_MODE_NORMAL;

    protected override void OnWake()
    {
        SetTables(VelastineStrips.Reels, VelastineTables.Paylines, LinePays.Select(entry => entry.Symbol));
        (bonusSpinInitDatas, bonusSpinReelDatas) = (VelastineStrips.BonusSpinRest, VelastineStrips.BonusSpin);
        defaultReelStopDelayTime = Constant.DELAY_REEL_DEFAULT;
    }

    protected override void OnStart()
    {
        base.OnStart();
        BindReels(reelInitDatas[0].Length);
        reels = [.. reelArray.OfType<VelastineReel>()];
        reelCount = reels.Count;
        foreach (var reel in reels)
        {
            reel.SetReelDatas(SPIN_MODE_NORMAL, bgNormalReel, reelCount, reelInitDatas, reelDatas);
            reel.SetReelDatas(SPIN_MODE_FREE, bgFreeSpinReel, reelCount, bonusInitDatas, bonusReelDatas);
            reel.SetReelDatas(SPIN_MODE_BONUS, bgBonusReel, reelCount, bonusSpinInitDatas, bonusSpinReelDatas);
            reel.ChangeReel(SPIN_MODE_NORMAL);
        }

        Node[] hidden = [goExpectBS, goExpectFS, goMysteryWild, bsStartPopup.Node, bsEndPopup.Node, fsStartPopup.Node, fsEndPopup.Node, fsExtraPopup.Node];
        Array.ForEach(hidden, node => node.SetActive(false));
        HidePayTable();
    }

    protected override void Init()
    {
        base.Init();
        if (isFreeSpin)
            SetRestartMode();
        slotSpinState = SlotSpinState.READY;
    }

    /// <summary>Free and bonus spins go on at their bet; any other record is the framework's to handle.</summary>
    protected override void SetRestartInfo(string res)
    {
        CommonUtil.FromJson(res, spinResult);
        if ((spinResult.isFreeSpin || spinResult.isBonusSpin) && !double.IsNaN(spinResult.lastBettingChip))
        {
            if (!TryRestoreBet(spinResult.lastBettingChip))
                return;

            isFreeSpin = true;
            infoPanel.SetRemainFreeSpinCount(spinResult.isBonusSpin ? spinResult.bonusSpinCount : spinResult.freeSpinCount);
            infoPanel.SetSlotPlayState(SlotPlayState.FREESPIN);
        }

        base.SetRestartInfo(res);
    }

    /// <summary>The reels take the unfinished game's mode and symbols, and its music and total come back.</summary>
    void SetRestartMode()
    {
        (potChip, isFreeSpin) = (spinResult.lastBonusPot, true);
        // A reel that the reply has no column for stays as it is.
        foreach (var (reel, column) in reels.Zip(spinResult.reels))
            reel.ChangeReel(spinResult.spinMode, column);

        infoPanel.UpdateWinChip(spinResult.lastWinChip);
        infoPanel.SetSlotPlayState(SlotPlayState.FREESPIN);
        if (spinResult.isBonusSpin)
        {
            sounds.BGM_BS(true);
            infoPanel.SetRemainFreeSpinCount(spinResult.bonusSpinCount);
        }
        else
        {
            sounds.BGM_FS(true);
            infoPanel.SetRemainFreeSpinCount(spinResult.freeSpinCount);
        }
    }

    /// <summary>Every reel to a mode's resting symbols, effects gone and lit.</summary>
    void SetSpinMode(string mode)
    {
        foreach (var reel in reels)
        {
            reel.RemoveAllSymbolEffect();
            reel.EnableAllSymbols(true);
            reel.ChangeReel(mode);
        }
    }

    void DisableAllSymbols() => reels.ForEach(reel =>
    {
        reel.RemoveAllSymbolEffect();
        reel.EnableAllSymbols(false);
    });

    void EnableAllSymbols() => reels.ForEach(reel =>
    {
        reel.RemoveAllSymbolEffect();
        reel.EnableAllSymbols(true);
    });

    void RemoveAllSymbolEffect() => reels.ForEach(reel => reel.RemoveAllSymbolEffect());
}
