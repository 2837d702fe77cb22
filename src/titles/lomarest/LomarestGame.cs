using static com.talvoro.protocal.slot.LomarestTables;
using static Talvoro.Titles.Lomarest.FeskinSounds;

namespace Talvoro.Titles.Lomarest;

/// <summary>
/// Nine one-symbol reels in a picture of three by three, read on forty lines. Feskins pay by count and win jackpots, a
/// respin feskin holds them for respins, and three scatters on the diagonal turn the bonus wheel for free spins.
/// </summary>
public sealed partial class LomarestGame : SlotBase
{
    /// <summary>The bonus wheel's results, as the server numbers them.</summary>
    public enum WheelSpinMode
    {
        NONE = 0,
        ADD_SPIN_COUNT_1 = 1,
        ADD_SPIN_COUNT_2 = 2,
        ADD_SPIN_COUNT_3 = 3,
        ADD_FESKIN_1 = 4,
        ADD_FESKIN_2 = 5,
        ADD_FESKIN_3 = 6,
        WIN_X_2 = 7,
        WIN_X_3 = 8,
    }

    public const int REEL_EFFECT_NONE = 0;
    public const int REEL_EFFECT_ON = 1;
    public const float REEL_STOP_DELAY = 0.25f;
    public const float REEL_STOP_DELAY_IN_EFFECT = 2.0f;

    public required WheelRoll wheel;
    public required LomarestFreeSpinBoard freespinBoard;
    public required LomarestPopup popup;
    public required Node reelExpectationEffect;
    public required FeskinSounds sounds;
    public required FeskinWheelResultEffect wheelResultEff;
    public required Template jackpotPopupPrefab;

    readonly FeskinSpinResult spinResult = Reuse.Create<FeskinSpinResult>();
    readonly Dictionary<WheelSpinMode, float> spinAngles = WheelResults.ToDictionary(result => (WheelSpinMode)result.Mode, result => (float)result.Angle);

    FeskinReel[] Reels => field ??= [.. reelArray.Cast<FeskinReel>()];

    protected override void OnWake()
    {
        SetTables(LomarestStrips.Reels, null, LinePays.Select(entry => entry.Symbol));
        payLines = LineTable();
        jackpotTypeList = [.. Enumerable.Range(FeskinsToPay, MaxJackpotCount - FeskinsToPay + 1)];
        defaultReelStopDelayTime = REEL_STOP_DELAY;
    }

    protected override void OnStart()
    {
        base.OnStart();
        BindReels(1);
    }

    protected override void Init()
    {
        base.Init();
        Play(INTRO);
        slotSpinState = SlotSpinState.READY;
    }

    /// <summary>Resumes free spins only: any other unfinished game cannot be picked up, and sends the player back.</summary>
    protected override void SetRestartInfo(string res)
    {
        CommonUtil.FromJson(res, spinResult);
        if (spinResult.reels.Count > 0)
        {
            if (!TryRestoreBet(spinResult.lastBettingChip, canResume: spinResult.isFreeSpin))
                return;

            isFreeSpin = true;
            freespinBoard.ToggleVisible(true);
            freespinBoard.bonusPot = spinResult.freeSpinBonusPot;
            Loop(BGM_FREESPIN);
            slotSpinState = SlotSpinState.WHEELSPIN;
            if (AngleOf(spinResult.freeSpinMode) is { } angle)
            {
                wheel.SetAngle(angle);
                wheelResultEff.ShowAnim((WheelSpinMode)spinResult.freeSpinMode);
            }

            infoPanel.SetSlotPlayState(SlotPlayState.FREESPIN);
            infoPanel.SetRemainFreeSpinCount(spinResult.freeSpinCount);
        }

        base.SetRestartInfo(res);
    }

    /// <summary>The wheel's resting angle for a result; none for a result that the wheel does not carry.</summary>
    float? AngleOf(int mode) => spinAngles.TryGetValue((WheelSpinMode)mode, out var angle) && mode != 0 ? angle : null;

    /// <summary>Each line's three cells, every cell being a reel's only row.</summary>
    static int[,,] LineTable()
    {
        var table = new int[LomarestTables.Paylines.Length, 3, 2];
        for (var line = 0; line < LomarestTables.Paylines.Length; line++)
        {
            for (var position = 0; position < 3; position++)
                table[line, position, 0] = LomarestTables.Paylines[line][position];
        }

        return table;
    }

    void Play(string cue, float volume = 1) => AudioManager.PlaySound(cue, sounds.GetClip(cue), volume);

    void Loop(string cue, float volume = 0.5f) => AudioManager.PlaySound(cue, sounds.GetClip(cue), volume, isLoop: true);
}
