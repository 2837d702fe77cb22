using static com.talvoro.protocal.slot.VoskarinTables;

namespace Talvoro.Titles.Voskarin;

/// <summary>A reel that draws back before it spins, and shows a landed star by its own glowing effect.</summary>
public sealed class VoskarinReel : ReelBase
{
    /// <summary>Seconds of the pull upwards before the reel spins; the game's stop order waits as long.</summary>
    public const float WindUpTime = 0.3f;

    /// <summary>Units that the symbols rise in the wind-up.</summary>
    const float WindUpDistance = 80;

    float windUpDone;
    bool pendingStop;

    public bool IsWindingUp => reelSpinState == ReelSpinState.SPIN_START;

    /// <summary>The resting symbols as records, and the strip's next symbols in the rows above them.</summary>
    public void InitFirstReel()
    {
        isFreeSpinMode = false;
        PaintRecords(normalReelDefaultSymbolArr, fillAbove: true);
    }

    /// <summary>A second start while the reel winds up begins another wind-up; the game never gives one.</summary>
    public override void StartReelSpin()
    {
        if (isSpinning)
            return;

        ResetReel();
        reelSpinState = ReelSpinState.SPIN_START;
        (windUpDone, pendingStop) = (0, false);
        Tween.Value(0, WindUpDistance, WindUpTime, WindUp).Eased(Ease.OutBack).Of(this).Then(BeginSpinning);
    }

    /// <summary>An order that comes while the reel still winds up is kept, and the reel stops once it spins.</summary>
    public override void StartReelSpinStop(SpinResultReel result)
    {
        base.StartReelSpinStop(result);
        if (IsWindingUp)
            pendingStop = true;
    }

    /// <summary>A star shows its own effect; any other symbol the common win effect.</summary>
    public void ShowWinSymbolEffectSequential(int rowIndex)
    {
        var symbol = ResultId(rowIndex);
        if (!IsStar(symbol))
        {
            ShowWinSymbolEffect(rowIndex, true, true);
            return;
        }

        PlaySymbolEffect(rowIndex, symbolInfo.GetSticky(symbol), bAnimatorEnable: true, bHideDefaultSymbol: true);
    }

    protected override void Init()
    {
        spinSpeed = 3000;
        extraSpinDelay = 0.6f;
        (spinStopTweenTime, spinStopTweenEaseType, extraDistanceToStop) = (0.3f, Ease.OutCirc, 15);
        (spinStopNextTweenTime, spinStopNextTweenEaseType) = (0.05f, Ease.OutBounce);
        (defaultSymbolWidth, defaultSymbolHeight) = (150, 149);
        (baseStartPosX, baseStartPosY) = (0, 0);
        (rowCount, tempRowCount, totalRowCount) = (3, 3, 9);
        symbolSnaping = false;
        base.Init();
    }

    void WindUp(float value)
    {
        MoveRing(windUpDone - value);
        windUpDone = value;
    }

    void BeginSpinning()
    {
        reelSpinState = pendingStop ? ReelSpinState.RESULT_SETTED : ReelSpinState.SPINNING;
        pendingStop = false;
        isSpinning = true;
    }
}
