using static com.talvoro.protocal.slot.HarvolinTables;

namespace Talvoro.Titles.Harvolin;

/// <summary>
/// The wheel of the bonus: the player presses its button, and it turns twelve times round onto a segment of the outcome
/// that the server already chose. Of several segments alike, which one it stops on is for show.
/// </summary>
public sealed class HarvolinBonusWheel : Component
{
    public const string FadeOutState = "popup_fade_out";

    const float IntroTime = 2.6f, SpinTime = 13, ResultTime = 3, FadeTime = 0.6f, JackpotSoundDelay = 0.2f;
    const float StartAngle = -15, WholeTurns = 12 * 360;

    /// <summary>Once pressed, the button shrinks away and leaves the turning wheel alone on the popup.</summary>
    const float ButtonAwayTime = 0.3f;

    /// <summary>The face is drawn with the middle of its first segment at the top, half a segment on from a stop angle's zero.</summary>
    const float FaceOffset = -15;

    /// <summary>Where on the wheel each outcome lies: twelve segments of 30 degrees, read by their stop angles.</summary>
    public static readonly IReadOnlyDictionary<int, int[]> StopAngles = new Dictionary<int, int[]>
    {
        [RESULT_FREE_2X] = [15, 195],
        [RESULT_FREE_3X] = [135, 315],
        [RESULT_FREE_4X] = [75],
        [RESULT_FREE_5X] = [255],
        [RESULT_JACKPOT_MINOR] = [45, 165, 285],
        [RESULT_JACKPOT_MAJOR] = [105, 225],
        [RESULT_JACKPOT_SUPER] = [345],
    };

    public required Node resultEffect;
    public required Node wheel;
    public required Button spinBtn;

    HarvolinSound? sounds;
    Animator wheelAnimator = null!;
    bool bSpinBtnClick, bSpinComplete;
    int bonusWheelResult;

    /// <summary>Whether the wheel has a segment for the outcome.</summary>
    public static bool Holds(int outcome) => StopAngles.ContainsKey(outcome);

    /// <summary>The stop angle that a draw in [0, 1) picks among the outcome's segments, each as likely.</summary>
    public static float StopAngle(int outcome, float draw)
    {
        var angles = StopAngles[outcome];
        return angles[Math.Min(angles.Length - 1, (int)(draw * angles.Length))];
    }

    public void Init()
    {
        resultEffect.SetActive(false);
        (bSpinBtnClick, bSpinComplete) = (false, false);
        spinBtn.IsEnabled = false;
    }

    /// <summary>Waits for the player's press and then turns; the caller destroys the popup when this ends.</summary>
    public Steps Show(int outcome, HarvolinSound gameSounds)
    {
        (bonusWheelResult, sounds) = (outcome, gameSounds);
        yield return Wait.Seconds(IntroTime);
        spinBtn.IsEnabled = true;
        yield return Wait.Until(() => bSpinBtnClick);
        spinBtn.IsEnabled = false;
        Tween.Scale(spinBtn.Node, 0, ButtonAwayTime).Eased(Ease.InBack).Of(this);
        StartWheelSpin();
        yield return Wait.Until(() => bSpinComplete);
        yield return Wait.Seconds(ResultTime);
        resultEffect.SetActive(false);
        wheelAnimator.CrossFade(FadeOutState);
        yield return Wait.Seconds(FadeTime);
    }

    public void OnSpinBtnClick()
    {
        bSpinBtnClick = true;
        sounds?.Play(HarvolinSound.WHEEL_SPIN_BTN_CLICK);
    }

    public void StartWheelSpin()
    {
        var angle = StopAngle(bonusWheelResult, Rand.Value);
        Tween.Value(StartAngle, angle + WholeTurns, SpinTime, OnWheelSpinTweenUpdate).Eased(Ease.InOutCirc).Then(OnWheelSpinTweenComplete).Of(this);
        sounds?.Loop(HarvolinSound.WHEEL_SPIN);
    }

    public void OnWheelSpinTweenUpdate(float angle) => wheel.Rotation = angle + FaceOffset;

    public void OnWheelSpinTweenComplete()
    {
        sounds?.StopLoopSound(HarvolinSound.WHEEL_SPIN);
        sounds?.Play(HarvolinSound.WHEEL_SPIN_COMPLETE);
        if (IsJackpotOutcome(bonusWheelResult))
            Tween.Delay(JackpotSoundDelay, () => sounds?.Play(HarvolinSound.WHEEL_POPUP_JACKPOT_WIN)).Of(this);
        ToggleResultEffect(true);
        bSpinComplete = true;
    }

    public void ToggleResultEffect(bool on) => resultEffect.SetActive(on);

    protected override void OnWake()
    {
        wheelAnimator = Node.Require<Animator>();
        spinBtn.Clicked += OnSpinBtnClick;
        Init();
    }
}
