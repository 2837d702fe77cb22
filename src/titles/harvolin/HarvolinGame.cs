using static com.talvoro.protocal.slot.HarvolinTables;
using static Talvoro.Titles.Harvolin.HarvolinSound;

namespace Talvoro.Titles.Harvolin;

/// <summary>
/// Forty lines on five reels of four in a gold-rush mine. Bonus lamps light with the nuggets of a spin; three nuggets open
/// a wheel that the player starts, which gives free spins with one multiplier wild or one of three jackpots. In free spins
/// a TNT blows cells into wilds. A win can be multiplied, and the top board greets x5, x10 and x20.
/// </summary>
public sealed partial class HarvolinGame : SlotBase
{
    public const int REEL_EFFECT_NONE = 0, REEL_EFFECT_BONUS = 1;
    public const float REEL_STOP_DELAY = 0.4f, REEL_STOP_DELAY_IN_EFFECT = 3.5f;

    /// <summary>Shakes while the TNT blows.</summary>
    public required ObjectShake mainContainer;

    /// <summary>The parent of the anticipation effect.</summary>
    public required Node effect2Panel;

    /// <summary>The parent of the wheel and the free-spin popups.</summary>
    public required Node inGamePopup2Panel;
    public required HarvolinSound sounds;
    public required HarvolinTopBoard topBoard;

    /// <summary>The large win amount over the reels.</summary>
    public required Label winChipEffectLabel;

    /// <summary>Dims the machine under the nuggets, the TNT and the free-spin intro.</summary>
    public required Node effect1PanelDim;

    /// <summary>The rope-and-timber frame of the free spins.</summary>
    public required Node ropeFrame;
    public required Template mysteryWildBoomEffect;
    public required Template reelExpectationTemplate;
    public required Template wheelPopupTemplate;
    public required Template freeSpinIntroPopupTemplate;
    public required Template freeSpinResultPopupTemplate;

    readonly HarvolinSpinResult spinResult = Reuse.Create<HarvolinSpinResult>();

    /// <summary>The win of the running free spins.</summary>
    double totalFreeSpinWinChip;

    public HarvolinSpinResult SpinResult => spinResult;

    public double TotalFreeSpinWinChip => totalFreeSpinWinChip;

    /// <summary>While the wheel is up, for the backdrop to show the lantern-lit gallery.</summary>
    public bool IsWheelShown { get; private set; }

    protected override void OnWake()
    {
        SetTables(HarvolinStrips.Reels, HarvolinTables.Paylines, LinePays.Select(entry => entry.Symbol), rows: RowCount);
        jackpotTypeList = [JackpotType.JACKPOT_MINOR, JackpotType.JACKPOT_MAJOR, JackpotType.JACKPOT_SUPER];
        defaultReelStopDelayTime = REEL_STOP_DELAY;
        effect1PanelDim.SetActive(false);
        ropeFrame.SetActive(false);
        winChipEffectLabel.SetActive(false);
    }

    protected override void OnStart()
    {
        base.OnStart();
        reelEffectList = new int[reelCount];
    }

    protected override void Init()
    {
        base.Init();
        topBoard.Init();
        (bonusSymbolDic, bonusSymbolCountList, tntSymbolList) = ([], new int[reelCount], []);
        winChipEffectLabel.SetActive(false);
        if (!isFreeSpin)
            sounds.Loop(BGM_MAIN);
        slotSpinState = SlotSpinState.READY;
    }

    /// <summary>Only an unfinished series of free spins is picked up; any other game with reels goes back to the lobby.</summary>
    protected override void SetRestartInfo(string res)
    {
        CommonUtil.FromJson(res, spinResult);
        if (double.IsFinite(spinResult.lastBettingChip) && spinResult.reels.Count > 0)
        {
            if (!TryRestoreBet(spinResult.lastBettingChip, canResume: spinResult.isNowFreeSpin && IsShowable(spinResult.reels)))
                return;

            isFreeSpin = true;
            StartSequence(SetFreeSpinMode());
            totalFreeSpinWinChip = spinResult.freeSpinBonusPot;
            infoPanel.SetRemainFreeSpinCount(spinResult.freeSpinCount);
            infoPanel.SetSlotPlayState(SlotPlayState.FREESPIN);
        }

        base.SetRestartInfo(res);
    }

    /// <summary>Five columns of four symbols that the table knows.</summary>
    static bool IsShowable(List<SpinResultReel> reels) => SpinReplies.HasWholeColumns(reels, ReelCount, RowCount, SymbolInfoBase.Instance);

    HarvolinReel Reel(int index) => (HarvolinReel)reelArray[index];

    /// <summary>Every reel undimmed and cleared of its symbol effects.</summary>
    void RemoveWinSymbolEffectInReel()
    {
        foreach (var reel in reelArray)
        {
            reel.SetDim(false);
            reel.RemoveAllSymbolEffect();
        }
    }

    void RemoveEffectSymbolInReel() => RemoveAllSymbolEffects();
}
