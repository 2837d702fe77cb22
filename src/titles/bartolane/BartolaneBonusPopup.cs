using static com.talvoro.protocal.slot.BartolaneTables;

namespace Talvoro.Titles.Bartolane;

/// <summary>
/// The bonus wheel: a light steps round the sixteen segments, speeding up, turns four times and slows onto the segment
/// that the server chose. What the segment is worth is the game's to carry out once the popup is gone.
/// </summary>
public sealed class BartolaneBonusPopup : Component
{
    public const int ITEM_MAX_COUNT = WheelSegmentCount;
    public const string ResultTextState = "bonus_intro_text";

    const float TitleClipDelay = 1.1f, SecondClipDelay = 3.1f, IntroTime = 4;
    const float ResultTime = 2.5f, EndTime = 1;
    const float FlyDelay = 0.15f, FlyTime = 0.3f;

    /// <summary>The first steps shorten from half a second; the last ones lengthen to a second on the landing.</summary>
    const int SpeedingSteps = 10, SlowingSteps = 12;
    const float FirstStep = 0.5f, RunningStep = 0.05f;

    /// <summary>The light's pose for each position, segment k at position k - 1, clockwise from the top.</summary>
    public static readonly BonusPopupItem[] Items =
    [
        new(90, 1.45f, BartolaneSound.BONUS_ITEM_HIGH),
        new(62, 1.6f, BartolaneSound.BONUS_ITEM_LOW),
        new(41, 1.8f, BartolaneSound.BONUS_ITEM_MID),
        new(22, 1.9f, BartolaneSound.BONUS_ITEM_LOW),
        new(2, 2.0f, BartolaneSound.BONUS_ITEM_HIGH),
        new(-18, 1.9f, BartolaneSound.BONUS_ITEM_LOW),
        new(-38, 1.7f, BartolaneSound.BONUS_ITEM_MID),
        new(-58, 1.4f, BartolaneSound.BONUS_ITEM_LOW),
        new(-90, 1.4f, BartolaneSound.BONUS_ITEM_HIGH),
        new(-122, 1.4f, BartolaneSound.BONUS_ITEM_LOW),
        new(-142, 1.7f, BartolaneSound.BONUS_ITEM_MID),
        new(-162, 1.9f, BartolaneSound.BONUS_ITEM_LOW),
        new(178, 2.0f, BartolaneSound.BONUS_ITEM_HIGH),
        new(158, 1.9f, BartolaneSound.BONUS_ITEM_LOW),
        new(140, 1.8f, BartolaneSound.BONUS_ITEM_MID),
        new(118, 1.6f, BartolaneSound.BONUS_ITEM_LOW),
    ];

    public required Node choiceLightPanel;
    public required Node choiceLight;
    public required Node bonusItemText;

    /// <summary>Entry k - 1 is segment k's prize, each with an animator that has <see cref="ResultTextState"/>.</summary>
    public required Node[] bonusItemTextList;
    public BartolaneSound? sound;
    public int defaultRotationCount = 4;
    public int resultIndex;

    public IReadOnlyList<BonusPopupItem> bonusPopupItemList { get; private set; } = [];

    /// <summary>The popup is hidden when this ends. A segment outside the wheel is the caller's to refuse.</summary>
    public Steps Show(int segment)
    {
        resultIndex = segment;
        SetActive(true);
        sound?.PlaySound(BartolaneSound.BONUS_SHOW_TITLE);
        Tween.Delay(TitleClipDelay, () => sound?.PlaySound(BartolaneSound.BONUS_SHOW_ITEM_1)).Of(this);
        Tween.Delay(SecondClipDelay, () => sound?.PlaySound(BartolaneSound.BONUS_SHOW_ITEM_2)).Of(this);
        yield return Wait.Seconds(IntroTime);

        choiceLightPanel.SetActive(true);
        yield return Wait.For(Spin(LastStep(segment)));

        sound?.PlaySound(BartolaneSound.BONUS_RESULT);
        yield return Wait.For(ShowResultEffect());
        yield return Wait.Seconds(EndTime);
        Hide();
    }

    /// <summary>After four whole turns the light stands on the segment itself.</summary>
    public int LastStep(int segment) => segment + defaultRotationCount * ITEM_MAX_COUNT - 1;

    public Steps Spin(int lastStep)
    {
        for (var step = 0; step <= lastStep; step++)
        {
            var item = bonusPopupItemList[step % ITEM_MAX_COUNT];
            choiceLight.Rotation = item.angle;
            choiceLight.Scale = new Vector2(item.scale, choiceLight.Scale.Y);
            sound?.PlaySound(item.soundName);
            yield return Wait.Seconds(StepTime(step, lastStep));
        }
    }

    public static float StepTime(int step, int lastStep)
    {
        var toGo = lastStep - step;
        if (step < SpeedingSteps)
            return FirstStep * (SpeedingSteps - step) / SpeedingSteps;
        return toGo < SlowingSteps ? (SlowingSteps - toGo) / (float)SlowingSteps : RunningStep;
    }

    public Steps ShowResultEffect()
    {
        var label = bonusItemTextList[resultIndex - 1];
        label.Get<Animator>()?.Play(ResultTextState);
        Tween.Move(label, Vector2.Zero, FlyTime).Delayed(FlyDelay).Eased(Ease.InCirc).Of(label);
        yield return Wait.Seconds(ResultTime);
    }

    public void Hide()
    {
        choiceLightPanel.SetActive(false);
        SetActive(false);
    }

    public void OnShowBonusPopupItemText() => bonusItemText.SetActive(true);

    protected override void OnWake()
    {
        choiceLightPanel.SetActive(false);
        bonusPopupItemList = Items;
        bonusItemText.SetActive(false);
    }
}
