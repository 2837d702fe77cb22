using static com.talvoro.protocal.slot.PallimorTables;

namespace Talvoro.Titles.Pallimor;

/// <summary>
/// Thirty lines in a forest of wolves. Three scatters let the player pick the colour of wolf that turns wild in free
/// spins; a rare mystery spin turns a mini reel onto a prize, a jackpot or the same pick.
/// </summary>
public sealed partial class PallimorGame : SlotBase
{
    /// <summary>The burning frame that walks to the reel about to stop late.</summary>
    public required Node goExpectFS;

    /// <summary>Draws the path of the line that the repeating display lights.</summary>
    public required PayLineDrawer lines;
    public required PallimorSelectFS fsSelect;
    public required PallimorPopup fsExtra;
    public required PallimorPopup fsEnd;
    public required PallimorPopup mysteryJackpotIntro;
    public required PallimorMysteryJackpot mysteryJackpot;

    /// <summary>Takes the taps, the control panel's too, while a popup of the title's runs.</summary>
    public required Node goPopupLock;
    public required PallimorSound sounds;

    public List<PallimorReel> reels = [];
    public readonly PallimorResult spinResult = Reuse.Create<PallimorResult>();

    /// <summary>The running free spins' win.</summary>
    public double freespinPot;

    static PallimorUtil Util => PallimorUtil.Instance;

    protected override void OnWake()
    {
        SetTables(PallimorStrips.Reels, PallimorTables.Paylines, LinePays.Select(entry => entry.Symbol), rows: RowCount);
        defaultReelStopDelayTime = Util.Const.DELAY_REEL_DEFAULT;
        jackpotTypeList = [JackpotType.JACKPOT_MINOR, JackpotType.JACKPOT_MAJOR, JackpotType.JACKPOT_SUPER, JackpotType.JACKPOT_MEGA];
    }

    protected override void OnStart()
    {
        base.OnStart();
        reels = [.. reelArray.OfType<PallimorReel>()];
    }

    protected override void Init()
    {
        base.Init();
        if (isRestarted)
        {
            foreach (var (index, reel) in reels.Index())
                reel.RestoreReel(spinResult.reels.ElementAtOrDefault(index));
            if (spinResult is { isSelectFreeSpinMode: true, spinMode: PallimorSpinMode.WAIT_FREESPIN_MODE_SELECT })
            {
                StartSequence(SelectFreeSpin());
                return;
            }

            sounds.FreeSpin(true);
            freespinPot = spinResult.freeSpinBonusPot;
            isFreeSpin = true;
        }
        else
        {
            sounds.NormalSpin(true);
        }

        slotSpinState = SlotSpinState.READY;
    }

    /// <summary>Free spins, or the choice that leads to them, go on at their bet; any other game starts afresh.</summary>
    protected override void SetRestartInfo(string res)
    {
        CommonUtil.FromJson(res, spinResult);
        if ((spinResult.isFreeSpin || spinResult.isSelectFreeSpinMode) && !double.IsNaN(spinResult.lastBettingChip))
        {
            if (!TryRestoreBet(spinResult.lastBettingChip))
                return;

            infoPanel.SetRemainFreeSpinCount(spinResult.freeSpinCount);
            infoPanel.SetSlotPlayState(SlotPlayState.FREESPIN);
        }

        base.SetRestartInfo(res);
    }

    /// <summary>The big-win popup, when the win earns one.</summary>
    Steps CheckBigwin(double win)
    {
        var type = CheckBigwinType(win);
        if (type != BigwinType.NONE)
            yield return Wait.For(ShowBigwinPopup(type, win));
    }
}
