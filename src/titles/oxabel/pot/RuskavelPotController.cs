/*
 * Keeps the pot's picture in step with its kind and its count. ApplyCurrentDrevik sets the figure
 * and the buttons, while the gauge is either set at once or raised by a tween after the potions'
 * flight. ChangeThermometer plays the idle or the bursting clip, and MoveNextPot goes on to the
 * next kind. The tween in rise and the talkEnable flag are shared state: the first must be
 * cancelled before the gauge is written, the second mutes chance talk.
 */
using static com.talvoro.protocal.slot.OxabelSpinResult;

namespace Talvoro.Titles.Oxabel;

/// <summary>The pot: the drevik of its kind, the thermometer, and the row of buttons that tells how far the player has come.</summary>
public sealed partial class RuskavelPotController : SingletonHSlotObject<RuskavelPotController>
{
    const float randomDistance = 10;
    const float thermometerExplosionStartTime = 2.4f;
    const float thermoFullTime = 4;
    const float GaugeTime = 0.3f;
    const int FirstMaxCount = 100;

    public required Sprite thermometerFill;
    public required Animator thermometerAnimator;

    /// <summary>By kind.</summary>
    public required Node[] drevikObjects, buttonOn, buttonOff;

    Tween? rise;

    public enum ThermometerState
    {
        IDLE,
        EXPLOSION,
    }

    public PumpType currentPotType { get; private set; }

    static HCoroutineRunnerBehaviour Host => HCoroutineRunnerBehaviour.Instance;

    static HSoundController Sound => HSoundController.Instance;

    /// <summary>Redraws the pot at once.</summary>
    public void ChangePotState(PumpType potType, int count, int maxCount)
    {
        ApplyCurrentDrevik(potType);
        SetGauge(Share(count, maxCount));
    }

    /// <summary>Lets the gauge rise when potions have had the time to arrive, and may then talk about it.</summary>
    public void ChangePotState(PumpType potType, int count, int maxCount, float waitTime)
    {
        ApplyCurrentDrevik(potType);
        After(waitTime, () =>
        {
            // An earlier rise would go on writing the fill, so it is cancelled, and the new one
            // starts from wherever the gauge stands at this moment.
            rise?.Cancel();
            rise = Tween.Value(thermometerFill.FillAmount, Share(count, maxCount), GaugeTime, share => thermometerFill.FillAmount = share);
            thermometerAnimator.Play("gulp");
            Sound.PlaySound(DrevikSoundType.DREVIK_POT_EFFECT);
            TalkByChance();
        });
    }

    public void MoveNextPot()
    {
        // Goes up by one kind and from the giant drevik back to the green one. This needs the
        // kinds to be consecutive in the enum, with the giant last.
        ApplyCurrentDrevik(currentPotType == PumpType.GiantDrevik ? PumpType.GreenDrevik : currentPotType + 1);
        SetGauge(0);
    }

    public void ChangePotOnOff(bool onOff) => Node.SetActive(onOff);

    public void ChangeThermometer(ThermometerState state)
    {
        thermometerAnimator.Play(state == ThermometerState.IDLE ? "thermometer_idle" : "thermometer_explo");
        if (state == ThermometerState.IDLE)
            return;

        Sound.PlaySound(DrevikSoundType.POT_THERMOMETER_FULL);
        // The burst is heard 2.4 seconds into the clip, within the 4 seconds that
        // ChangeThermometerCoroutine waits.
        Host.DelayedCall(thermometerExplosionStartTime, () => Sound.PlaySound(DrevikSoundType.POT_THERMOMETER_EXPLOSION));
    }

    /// <summary>The thermometer stays burst until it is set idle.</summary>
    public Steps ChangeThermometerCoroutine()
    {
        talkEnable = false;
        ChangeThermometer(ThermometerState.EXPLOSION);
        yield return Wait.Seconds(thermoFullTime);
        // Talk comes back only briefly before free spins, as entering their mode switches it off
        // again.
        talkEnable = true;
    }

    /// <summary>A landing point for potions, in the space that the pot stands in.</summary>
    public Vector2 GetRandomPosition()
    {
        // A random angle on a circle of radius 10 around the pot, so potions land on the ring and
        // not inside it.
        var (sin, cos) = MathF.SinCos(Rand.Range(0, MathF.Tau));
        return Node.Position + new Vector2(cos, sin) * randomDistance;
    }

    protected override void Init()
    {
        ChangePotState(PumpType.GreenDrevik, 0, FirstMaxCount);
        ChangeTalkState(DrevikBubble.NO_TALK);
        CloseTipTail();
    }

    /// <summary>
    /// The cast avoids whole-number division: 43 of 100 gives 0.43. 120 of 100 is cut to 1, and a
    /// maximum of 0 or less gives 0.
    /// </summary>
    static float Share(int count, int maxCount) => maxCount > 0 ? Math.Min(1, (float)count / maxCount) : 0;

    void SetGauge(float share)
    {
        rise?.Cancel();
        thermometerFill.FillAmount = share;
    }

    void ApplyCurrentDrevik(PumpType potType)
    {
        // An unknown kind leaves the figure and the buttons as they were; the callers still set
        // the gauge.
        if (!Enum.IsDefined(potType))
            return;

        currentPotType = potType;
        // The three arrays run in parallel and need the same length. For kind 1, figure 1 is
        // shown, buttons 0 and 1 are lit, and those after them are dark.
        for (var kind = 0; kind < drevikObjects.Length; kind++)
        {
            drevikObjects[kind].SetActive(kind == (int)potType);
            buttonOn[kind].SetActive(kind <= (int)potType);
            buttonOff[kind].SetActive(kind > (int)potType);
        }
    }
}
