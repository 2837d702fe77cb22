using static Talvoro.Titles.Dorvalette.DorvaletteSound;
using SpinMode = com.talvoro.protocal.slot.DorvaletteResult.SpinMode;

namespace Talvoro.Titles.Dorvalette;

/// <summary>
/// Holds the five wheels and shows them one after another, each chosen by the server's next mode, until a mode without a
/// wheel closes the chain. The player presses each wheel; its spin is an ordinary spin request of the game.
/// </summary>
public sealed class DorvaletteWheelCtrl : DorvalettePopup
{
    public Action? onClickSpin;
    public Action? onWheelComplete;
    public Action? onWheelCompleteStart;

    public required DorvaletteWheel bonus;
    public required DorvaletteWheel jackpot;
    public required DorvaletteWheel freespin;
    public required DorvaletteWheelWild wild;
    public required DorvaletteWheel multiplier;

    readonly Dictionary<SpinMode, DorvaletteWheel> dicWheels = [];
    DorvaletteResult? spinResult;
    DorvaletteWheel? lastSpinWheel;

    /// <summary>The wheel now up, for whoever presses it.</summary>
    public DorvaletteWheel? ShownWheel => lastSpinWheel;

    public void Show(DorvaletteResult result)
    {
        spinResult = result;
        Show();
        foreach (var wheel in dicWheels.Values)
            wheel.SetActive(false);
    }

    public override void OnShowAnimationComplete()
    {
        opened = true;
        CheckNextWheel(spinResult);
    }

    /// <summary>Shows the wheel of the next mode, or closes when it has none.</summary>
    public void CheckNextWheel(DorvaletteResult? result)
    {
        lastSpinWheel = null;
        if (spinResult is not null && dicWheels.GetValueOrDefault(spinResult.nextSpinMode) is { } wheel)
        {
            lastSpinWheel = wheel;
            wheel.Show(result, spinResult.nextSpinMode switch
            {
                SpinMode.WHEEL_FREESPIN => [.. spinResult.freespin_wheel],
                SpinMode.WHEEL_COIN => [.. spinResult.coin_wheel],
                _ => null,
            });
            return;
        }

        Hide();
        onWheelCompleteStart?.Invoke();
    }

    public void OnClickSpin(DorvaletteWheel wheel)
    {
        wheel.StartSpin();
        onClickSpin?.Invoke();
        sounds?.PlaySound(SFX_WHEEL_CLICK);
    }

    public void StartSpin(DorvaletteResult result) => spinResult = result;

    public void StopSpin(DorvaletteResult result)
    {
        spinResult = result;
        StartSequence(SpinStopStart(result));
    }

    public override void OnCloseAnimationComplete()
    {
        spinResult = null;
        base.OnCloseAnimationComplete();
        onWheelComplete?.Invoke();
    }

    protected override void OnWake()
    {
        base.OnWake();
        (dicWheels[SpinMode.WHEEL_SPIN], dicWheels[SpinMode.WHEEL_JACKPOT], dicWheels[SpinMode.WHEEL_FREESPIN]) = (bonus, jackpot, freespin);
        (dicWheels[SpinMode.WHEEL_FREESPIN_WILD], dicWheels[SpinMode.WHEEL_COIN]) = (wild, multiplier);
        foreach (var wheel in dicWheels.Values)
            wheel.btnSpin?.Clicked += () => OnClickSpin(wheel);
    }

    Steps SpinStopStart(DorvaletteResult result)
    {
        if (lastSpinWheel is { } wheel)
        {
            wheel.StopSpin(StopValue(result));
            yield return wheel.WaitForWheelSpinComplete;
        }

        CheckNextWheel(result);
    }

    /// <summary>What the reply of a wheel's spin says that wheel lands on.</summary>
    static int StopValue(DorvaletteResult result) => result.spinMode switch
    {
        SpinMode.WHEEL_SPIN => (int)result.nextSpinMode,
        SpinMode.WHEEL_JACKPOT => result.jackpotCount,
        SpinMode.WHEEL_FREESPIN => result.bonusFreespinCount,
        SpinMode.WHEEL_FREESPIN_WILD => result.bonusFreespinWildReelInfo,
        SpinMode.WHEEL_COIN => result.bonusCoinWheelMulti,
        _ => -1,
    };
}
