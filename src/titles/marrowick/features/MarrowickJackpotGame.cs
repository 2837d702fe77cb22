/*
 * ShowAndStart is the way in: it lays out the strip through Init, sets it running and waits, while
 * OnFixedStep and then a tween move the plates. The two sides meet in spinState, which goes from
 * STOP through SPINNING and STOPPING to STOP_COMPLETE, and in bSpinStart, which turns the physics
 * movement on and off. Once the strip is slow, the next wrap of the plate whose type is resultType
 * hands over to the tween, and the tween's completion releases the waiting sequence.
 */
using com.talvoro.protocal.slot;
using static Talvoro.Titles.Marrowick.MarrowickSound;

namespace Talvoro.Titles.Marrowick;

/// <summary>
/// A strip of five jackpot plates that runs left past a fixed arrow, slows by one step of speed each physics step, and once
/// slow glides the server's plate in from the right end to stop under the arrow.
/// </summary>
public sealed class MarrowickJackpotGame : Component
{
    public const int STOP = 0, SPINNING = 1, STOPPING = 2, STOP_COMPLETE = 3;
    public const string ArrowIdle = "arrow_motion_stop_effect2_idle", ArrowStopped = "arrow_motion_stop_effect2";

    const float StartInitPosX = -600;
    /// <summary>
    /// With plates 300 wide the strip starts at -600, -300, 0, 300 and 600 and is 1500 long, so a
    /// plate that passes -900 comes back near 600, behind the last one.
    /// </summary>
    const float WrapX = -900;
    const float StartSpeed = 2400;
    const float SlowSpeed = 700;
    /// <summary>
    /// From 2400 down to 700 takes (2400 - 700) / 5 = 340 physics steps.
    /// </summary>
    const float SlowingPerStep = 5;
    const float StartWait = 1;
    const float RunWait = 5;
    const float StopTweenTime = 6;
    const float ShownAfterStop = 2;

    public required MarrowickSound sound;
    public required Node board;
    public required MarrowickJackpotGameItem[] plates;
    public required Animator arrowEffect;

    /// <summary>The plates' prizes in strip order.</summary>
    readonly MarrowickType[] jackpotTypeList =
    [
        MarrowickType.VAULT_JACKPOT_LINEBET, MarrowickType.VAULT_JACKPOT_MEGA, MarrowickType.VAULT_JACKPOT_SUPER,
        MarrowickType.VAULT_JACKPOT_MAJOR, MarrowickType.VAULT_JACKPOT_MINOR,
    ];

    /// <summary>
    /// Kept in order from left to right, so the front plate is the only one that can be due to
    /// wrap.
    /// </summary>
    readonly Queue<MarrowickJackpotGameItem> strip = new();
    MarrowickJackpotGameItem[] objectArray = [];
    MarrowickType resultType;
    bool bSpinStart;
    float totalWidth;
    float spinSpeed;
    float prevTweenValue;

    public int spinState { get; private set; }

    public bool IsPrize(MarrowickType type) => jackpotTypeList.Contains(type);

    /// <summary>A prize that no plate stands for would never stop the strip, so it does not run for one.</summary>
    public Steps ShowAndStart(MarrowickType marrowickType)
    {
        if (!IsPrize(marrowickType))
            yield break;

        resultType = marrowickType;
        Show();
        Init();
        sound.PlaySound(JACKPOT_GAME_BGM, 1, isLoop: true);
        yield return Wait.Seconds(StartWait);

        (bSpinStart, spinState) = (true, SPINNING);
        yield return Wait.Seconds(RunWait);
        // RunWait is only the least running time; the tween's completion decides when the sequence
        // goes on.
        yield return Wait.Until(() => spinState == STOP_COMPLETE);

        sound.StopLoopSound(JACKPOT_GAME_BGM);
        yield return Wait.Seconds(ShownAfterStop);
        arrowEffect.Play(ArrowIdle);
        Hide();
    }

    public void Show() => board.SetActive(true);

    public void Hide() => board.SetActive(false);

    public void Init()
    {
        (bSpinStart, spinState, totalWidth, spinSpeed, prevTweenValue) = (false, STOP, 0, StartSpeed, 0);
        arrowEffect.Play(ArrowIdle);
        strip.Clear();
        foreach (var (index, plate) in plates.Index())
        {
            plate.Node.X = StartInitPosX + index * plate.width;
            // Types go by index, so plates must follow the order of jackpotTypeList and be no more
            // than its entries.
            plate.type = jackpotTypeList[index];
            totalWidth += plate.width;
            strip.Enqueue(plate);
        }
    }

    protected override void OnFixedStep()
    {
        if (!bSpinStart)
            return;

        foreach (var plate in strip)
            plate.Node.X -= spinSpeed * Time.FixedStep;

        var front = strip.Peek();
        if (front.Node.X < WrapX)
        {
            // Adding the whole width, not setting a fixed position, keeps the overshoot and so the
            // even spacing.
            front.Node.X += totalWidth;
            strip.Enqueue(strip.Dequeue());
            if (spinState == STOPPING && front.type == resultType)
            {
                objectArray = [.. strip];
                // From here the tween alone moves the plates; with the physics step still on, both
                // would.
                bSpinStart = false;
                PlayStopToResultTween(front);
            }
        }

        // This comes after the wrap test, so STOPPING first counts on the next step; the speed
        // then holds until the result plate comes round.
        if (spinSpeed <= SlowSpeed)
            spinState = STOPPING;
        else
            spinSpeed -= SlowingPerStep;
    }

    void PlayStopToResultTween(MarrowickJackpotGameItem result)
    {
        prevTweenValue = result.Node.X;
        Tween.Value(prevTweenValue, 0, StopTweenTime, OnStopToResultTweenUpdate).Eased(Ease.Linear).Of(this)
            .Then(() => OnStopToResultTweenComplete(result));
    }

    void OnStopToResultTweenUpdate(float value)
    {
        // The tween follows the result plate's own position down to 0, and the others move by the
        // same difference to stay in line.
        var change = value - prevTweenValue;
        foreach (var plate in objectArray)
        {
            plate.Node.X += change;
            if (plate.Node.X < WrapX)
                plate.Node.X += totalWidth;
        }

        prevTweenValue = value;
    }

    void OnStopToResultTweenComplete(MarrowickJackpotGameItem result)
    {
        arrowEffect.Play(ArrowStopped);
        result.animator.Play(MarrowickJackpotGameItem.WonState);
        sound.PlaySound(BONUS_GAME_WIN);
        spinState = STOP_COMPLETE;
    }
}
