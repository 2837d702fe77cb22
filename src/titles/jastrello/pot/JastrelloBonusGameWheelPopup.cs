using static Talvoro.Titles.Jastrello.JastrelloSound;

namespace Talvoro.Titles.Jastrello;

/// <summary>
/// The pot's multiplier wheel: one press, and it turns as often as the server said, each time landing on the server's
/// segment. It shows the base plus what has landed; the result popup shows the server's total.
/// </summary>
public sealed class JastrelloBonusGameWheelPopup : Component
{
    public const int RESULT_8X = 8, RESULT_6X = 6, RESULT_5X = 5, RESULT_4X = 4, RESULT_2X = 2;
    public const string TotalMultiplyState = "popup_totalmulti";

    const float OpenTime = 1.5f;
    const float SpinTime = 6;
    const float ExtraTurns = 6 * 360;
    const float BetweenSpins = 2;
    const float ShownAfterLastSpin = 3;
    const float CloseTime = 0.6f;

    public required JastrelloSound sound;

    /// <summary>Turns about its middle.</summary>
    public required Node wheel;
    public required Button spinBtn;
    public required Label spinRemainLabel, bonusPotChipLabel, totalMultiplierLabel;

    /// <summary>Lights the segment that has landed.</summary>
    public Node? resultEffect;
    public required Animator totalMultiplierEffect;

    /// <summary>The wheel's rotation, in degrees, at which each segment of a multiplier stands under the pin.</summary>
    readonly Dictionary<int, float[]> wheelResultAngleDic = new()
    {
        [RESULT_8X] = [-340],
        [RESULT_6X] = [-80, -175],
        [RESULT_5X] = [-144, -240],
        [RESULT_4X] = [-47, -210, -305],
        [RESULT_2X] = [-16, -111, -272],
    };

    bool bSpinBtnClick, bSpinComplete;
    int bonusWheelTotalSpinCount;
    List<int> wheelResultList = [];
    int currentSpinCount, currentMultiplier;
    float currentAngle;

    /// <summary>Whether the wheel can show these results: one for each turn, each with a segment.</summary>
    public bool CanShow(int spinCount, List<int> results) =>
        spinCount > 0 && results.Count >= spinCount && results.Take(spinCount).All(wheelResultAngleDic.ContainsKey);

    public void Init()
    {
        spinBtn.IsEnabled = false;
        (bSpinBtnClick, bSpinComplete) = (false, false);
        (currentSpinCount, currentAngle) = (0, 0);
        wheel.Rotation = 0;
        ToggleResultEffect(false);
    }

    /// <summary>The server's total is the result popup's to show; the wheel adds up what lands.</summary>
    public Steps Show(int baseMultiply, int bonusWheelTotalSpinCount, List<int> wheelResultList, double totalPotChip)
    {
        Init();
        (this.bonusWheelTotalSpinCount, this.wheelResultList) = (bonusWheelTotalSpinCount, [.. wheelResultList]);
        currentMultiplier = baseMultiply;
        spinRemainLabel.SetNumber(bonusWheelTotalSpinCount, "D");
        bonusPotChipLabel.SetNumber(totalPotChip);
        totalMultiplierLabel.SetNumber(baseMultiply, "D", prefix: "X");
        SetActive(true);
        yield return Wait.Seconds(OpenTime);

        spinBtn.IsEnabled = true;
        yield return Wait.Until(() => bSpinBtnClick);
        spinBtn.IsEnabled = false;
        StartWheelSpin();
        yield return Wait.Until(() => bSpinComplete);
        yield return Wait.Seconds(ShownAfterLastSpin);

        ToggleResultEffect(false);
        yield return Wait.Seconds(CloseTime);
        SetActive(false);
    }

    public void OnSpinBtnClick()
    {
        if (bSpinBtnClick || !spinBtn.IsEnabled)
            return;

        bSpinBtnClick = true;
        sound.PlaySound(FREE_SPIN_SELECT_CARD);
    }

    protected override void OnWake()
    {
        spinBtn.Clicked += OnSpinBtnClick;
        Init();
    }

    void StartWheelSpin()
    {
        var landing = wheelResultList[currentSpinCount];
        var target = Rand.Pick(wheelResultAngleDic[landing]);
        UpdateRemainSpinCount();
        Tween.Value(currentAngle, target - ExtraTurns, SpinTime, OnWheelSpinTweenUpdate).Eased(Ease.InOutCirc).Of(this)
            .Then(() => OnWheelSpinTweenComplete(landing));
        sound.PlaySound(WHEEL_SPIN, isLoop: true);
    }

    void OnWheelSpinTweenUpdate(float angle) => wheel.Rotation = angle;

    void OnWheelSpinTweenComplete(int landing)
    {
        sound.StopLoopSound(WHEEL_SPIN);
        sound.PlaySound(FX_REEL_SPIN_STOP);
        currentAngle = wheel.Rotation - 360;
        ToggleResultEffect(true);
        UpdateMultiplierInfo(landing);
        if (++currentSpinCount < bonusWheelTotalSpinCount)
            After(BetweenSpins, SpinAgain);
        else
            bSpinComplete = true;
    }

    void SpinAgain()
    {
        ToggleResultEffect(false);
        StartWheelSpin();
    }

    /// <summary>The turn now starting no longer counts.</summary>
    void UpdateRemainSpinCount() => spinRemainLabel.SetNumber(bonusWheelTotalSpinCount - currentSpinCount - 1, "D");

    void UpdateMultiplierInfo(int value)
    {
        currentMultiplier += value;
        totalMultiplierLabel.SetNumber(currentMultiplier, "D", prefix: "X");
        totalMultiplierEffect.Play(TotalMultiplyState);
    }

    void ToggleResultEffect(bool visible) => resultEffect?.SetActive(visible);
}
