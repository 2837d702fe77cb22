/*
 * Keeps the ladder's labels, lamps, fires and animators in step with the bet, the mode and the
 * chain. SetInfo must hand over the bet levels before the jackpot labels can climb; bet changes
 * then redraw through UpdateJackpotInfo, which also runs again when a climb reaches its maximum.
 * ChangeJackpotBoard switches the mode and clears the last chain, ShowLevelUpAction lights the
 * steps as the chain falls, and ShowWinEffect celebrates the step where it ended. The methods that
 * return Steps spread over time, so a caller has to run them as sequences.
 */
using static com.talvoro.protocal.slot.MalvessinTables;
using static Talvoro.Titles.Malvessin.MalvessinSound;

namespace Talvoro.Titles.Malvessin;

/// <summary>
/// The respin ladder: how far a chain has fallen and what it is worth. Steps 3 to 6 show line-bet multiples, larger in free
/// spins; steps 7 and 8 two jackpots that climb towards their maxima.
/// </summary>
public sealed partial class MalvessinJackpotBoard : Component
{
    public const string NormalIdle = "jackpot_board_normal_idle";
    public const string FreeSpinIdle = "jackpot_board_freespin_idle";
    public const string FreeSpinStart = "jackpot_board_freespin_start_effect";
    public const string CrossIdle = "cross_motion_idle";
    /// <summary>
    /// A prefix: the step number is appended, so step 3 plays cross_motion_step3, and the scene
    /// must register a state under that very name.
    /// </summary>
    public const string CrossStep = "cross_motion_step";
    public const string TutorialShow = "jackpot_board_tutorial_show";
    public const string TutorialHide = "jackpot_board_tutorial_hide";

    const float FreeSpinFireTime = 2;
    /// <summary>
    /// As long as the FreeSpinStart clip, whose events change label 3 at 0.6 s and one more every
    /// 0.7 s, so label 8 changes at 4.1 s, inside this wait.
    /// </summary>
    const float FreeSpinChangeTime = 5;
    const float TutorialTime = 6;
    const float PayEffectTime = 0.5f;
    const float JackpotEffectTime = 1;
    const float RollTick = 0.05f;
    /// <summary>
    /// With a jackpot of 1,000 and a maximum of 2,000, a climb starts between 1,100 and 1,300.
    /// </summary>
    const float LeastStart = 0.1f, MostStart = 0.3f;

    public required MalvessinSound sound;

    /// <summary>Label k shows step k; steps 1 and 2 have lamps and no label.</summary>
    public required Label?[] jackpotLabels;
    public required Node step1;
    public required Node step2;
    public required Animator cross;
    public required Node fire1;
    public required Node fire2;
    public required Animator mainAnimator;
    public required Animator crossAnimator;
    public required Node fireballEffect;
    public required Animator payAnimator;
    public Animator? tutorialAnimator;

    public readonly int[] normalModeRewardList = NormalModeRewards;
    public readonly int[] freeSpinModeRewardList = FreeSpinModeRewards;

    public BetLevelInfos? betLevelInfos;
    public int currentBetLevel = 1;
    public double currentBetChip;
    public bool isJackpotInfoUpdated;
    public bool isFreeSpin;

    /// <summary>
    /// Slot 0 is step 7 and slot 1 step 8; the running climb is held so that StartRoll can stop it
    /// before a second one writes to the same label.
    /// </summary>
    readonly Sequence?[] rolls = new Sequence?[2];

    int[] RewardList => isFreeSpin ? freeSpinModeRewardList : normalModeRewardList;

    public void SetInfo(BetLevelInfos levels, int betLevel, double lineBet)
    {
        (betLevelInfos, currentBetLevel, currentBetChip) = (levels, betLevel, lineBet);
        // Once the labels have been filled, a further call stores its values without redrawing
        // them.
        if (!isJackpotInfoUpdated)
            UpdateJackpotInfo();
    }

    public void OnChangeBetLevel(int betLevel, double lineBet, bool bStateChanged)
    {
        // An unchanged level returns before the line bet is stored, so a caller that changed
        // anything else must pass bStateChanged.
        if (betLevel == currentBetLevel && !bStateChanged)
            return;

        (currentBetLevel, currentBetChip) = (betLevel, lineBet);
        if (betLevelInfos is not null)
            UpdateJackpotInfo();
    }

    /// <summary>Fills every label for the level and mode, and starts the jackpots' climbs afresh.</summary>
    public void UpdateJackpotInfo()
    {
        // Labels 0 to 2 are null and skipped; the reward lists are indexed by step, so they need
        // entries up to 6 here.
        for (var step = 0; step < FirstJackpotStep; step++)
            jackpotLabels[step]?.SetNumber(currentBetChip * RewardList[step], "#,##0");
        StartRoll(FirstJackpotStep);
        StartRoll(FirstJackpotStep + 1);
        isJackpotInfoUpdated = true;
    }

    /// <summary>Into free spins the fires burn and the labels change one by one; otherwise, or on a restore, the board just takes the mode.</summary>
    public Steps ChangeJackpotBoard(int betLevel, double lineBet, bool bFreeSpin, bool bRestart)
    {
        (currentBetLevel, currentBetChip, isFreeSpin) = (betLevel, lineBet, bFreeSpin);
        ResetState();
        if (!bFreeSpin || bRestart)
        {
            mainAnimator.Play(bFreeSpin ? FreeSpinIdle : NormalIdle);
            crossAnimator.Play(CrossIdle);
            if (betLevelInfos is not null)
                UpdateJackpotInfo();
            yield break;
        }

        fire1.SetActive(true);
        fire2.SetActive(true);
        sound.Play(JACKPOT_FIRE_LARGE);
        sound.Play(JACKPOT_FIRE_SMALL);
        yield return Wait.Seconds(FreeSpinFireTime);

        fire1.SetActive(false);
        fire2.SetActive(false);
        // This state's events call OnChangeLabel3Text to OnChangeLabel8Text, which write the
        // free-spin amounts and start the climbs, so UpdateJackpotInfo is not called on this path.
        mainAnimator.Play(FreeSpinStart);
        yield return Wait.Seconds(FreeSpinChangeTime);
        crossAnimator.Play(CrossIdle);
    }

    public void ResetState()
    {
        foreach (var node in new[] { step1, step2, fire1, fire2 })
            node.SetActive(false);
        mainAnimator.Play(isFreeSpin ? FreeSpinIdle : NormalIdle);
        crossAnimator.Play(CrossIdle);
    }

    /// <summary>Lights the step that a chain has reached; 9 and beyond show nothing new.</summary>
    public void ShowLevelUpAction(int index)
    {
        if (index <= 0 || index >= normalModeRewardList.Length)
            return;

        step1.SetActive(true);
        step2.SetActive(index >= 2);
        if (index < FirstRewardStep)
        {
            sound.Play(JACKPOT_BOARD_LOW);
            return;
        }

        cross.Play(CrossStep + index);
        mainAnimator.Play($"jackpot_board_{index}_added");
        var isJackpot = index >= FirstJackpotStep;
        sound.Play(isJackpot ? JACKPOT_BOARD_HIGH : JACKPOT_BOARD_LOW);
        sound.Play(isJackpot ? JACKPOT_FIRE_LARGE : JACKPOT_FIRE_SMALL);
    }

    /// <summary>The reward of the step where a chain ended.</summary>
    public Steps ShowWinEffect(int index)
    {
        if (index < FirstRewardStep)
        {
            yield return Wait.Frame;
            yield break;
        }

        if (index < FirstJackpotStep)
        {
            crossAnimator.Play(CrossStep + index);
            payAnimator.Play($"jackpot_board_add_pay_{index}");
            // Left burning when these steps end; ResetState puts it out.
            fire1.SetActive(true);
            sound.Play(JACKPOT_BOARD_MID);
            yield return Wait.Seconds(PayEffectTime);
            yield break;
        }

        fireballEffect.SetActive(true);
        fire2.SetActive(true);
        sound.Play(JACKPOT_FIRE_LARGE);
        sound.Play(JACKPOT_FIRE_SMALL);
        yield return Wait.Seconds(JackpotEffectTime);
        fireballEffect.SetActive(false);
        fire2.SetActive(false);
    }

    public Steps ShowJackpotBoardTutorial()
    {
        if (tutorialAnimator is null)
            yield break;

        tutorialAnimator.Play(TutorialShow);
        yield return Wait.Seconds(TutorialTime);
        // If the pointer has already left the ladder, the card is hidden and the animator out of
        // this state, so the hide is not played twice.
        if (tutorialAnimator.IfAlive()?.IsIn(TutorialShow) == true)
            tutorialAnimator.Play(TutorialHide);
    }

    public void OnTutorialMouseOver() => tutorialAnimator?.Play(TutorialShow);

    public void OnTutorialMouseOut() => tutorialAnimator?.Play(TutorialHide);
}
