/*
 * Runs the choice of a bonus mode, whose outcome is settled before any tap. SetResult stores the
 * mode, the leftover modes and the callback, and has to come before the player taps. A tap closes
 * the stones, turns each to its face and starts a timed sequence that shows the mode's title and
 * then calls back.
 */
using static com.talvoro.protocal.slot.YssomirTables;

namespace Talvoro.Titles.Yssomir;

/// <summary>
/// Three standing stones to choose from. Whichever is tapped, the server's mode is revealed, and the other stones show the
/// two other modes in the order given.
/// </summary>
public sealed class BonusModeSelectPopup : Component
{
    public const string ClickState = "bonus_set01_symbol_click";
    public const string DisableBlueState = "bonus_set01_symbol_disable_blue";
    public const string DisableRedState = "bonus_set01_symbol_disable_red";
    public const string DisableDoubleState = "bonus_set01_symbol_disable_double";
    public const string OnClickState = "bonus_game_intro_onclick";
    public const string OnCompleteState = "bonus_game_intro_oncomplete";

    const float OthersDelay = 0.5f, TitleShownTime = 3, CompleteTime = 0.5f;

    public required Node doubleCorvathTitle;
    public required Node blueCorvathTitle;
    public required Node redCorvathTitle;
    public required Button[] selectBtns;
    public required Label potChipLabel;

    int resultBonusType;
    List<int> remainBonusModeList = [];
    Action? callBack;
    Animator animator = null!;

    /// <summary>
    /// The list is kept by reference, so a caller that changes it before the tap changes what the
    /// other stones show.
    /// </summary>
    public void SetResult(int bonusType, List<int> otherModes, double potChip, Action callback)
    {
        (resultBonusType, remainBonusModeList, callBack) = (bonusType, otherModes, callback);
        potChipLabel.SetNumber(potChip, "#,##0");
    }

    /// <summary>Every stone is closed to taps; the tapped one lights, and the others turn half a second later.</summary>
    public void OnSelectBtnClick(string buttonName)
    {
        var other = 0;
        foreach (var button in selectBtns)
        {
            CommonUtil.SetButtonEnable(button, false);
            var stone = button.Node.Get<Animator>();
            // Stones are told apart by node name alone, so the names must differ, or two stones
            // would both turn as the tapped one.
            if (button.Node.Name == buttonName)
            {
                ShowChosenFace(button.Node);
                stone?.CrossFade(ClickState);
                continue;
            }

            // Leftover modes go out in button order, skipping the tapped stone: with modes [red,
            // double] and the middle stone tapped, the left turns red and the right double. A list
            // that is too short gives BONUS_MODE_NONE instead of an index past its end.
            var state = DisableState(other < remainBonusModeList.Count ? remainBonusModeList[other] : BONUS_MODE_NONE);
            other++;
            Tween.Delay(OthersDelay, () => stone?.Play(state)).Of(this);
        }

        StartSequence(ShowSelectEffect());
    }

    /// <summary>The tapped stone's lit faces: the one of the server's mode is the one it turns to.</summary>
    public const string ChosenFaces = "Chosen";

    /// <summary>
    /// Face nodes under the Chosen child must be named by this method, since the match below is by
    /// name.
    /// </summary>
    public static string ChosenFace(int mode) => $"Chosen_{mode}";

    void ShowChosenFace(Node stone)
    {
        // A stone with no such child is passed over, and a mode with no matching face leaves all
        // of them off.
        foreach (var face in stone.Child(ChosenFaces)?.Children ?? [])
            face.SetActive(face.Name == ChosenFace(resultBonusType));
    }

    protected override void OnWake()
    {
        animator = Node.Require<Animator>();
        // foreach gives each pass its own button, so each handler reports the name of its own
        // stone.
        foreach (var button in selectBtns)
            button.Clicked += () => OnSelectBtnClick(button.Node.Name);
    }

    Steps ShowSelectEffect()
    {
        animator.CrossFade(OnClickState);
        ModeTitle(resultBonusType)?.SetActive(true);
        yield return Wait.Seconds(TitleShownTime);
        animator.CrossFade(OnCompleteState);
        yield return Wait.Seconds(CompleteTime);
        // Comes 3.5 seconds after the tap, 3 for the title and 0.5 for the closing state. An
        // unknown mode shows no title but still gets here.
        callBack?.Invoke();
    }

    Node? ModeTitle(int mode) => mode switch
    {
        BONUS_MODE_BLUE_CORVATH => blueCorvathTitle,
        BONUS_MODE_RED_CORVATH => redCorvathTitle,
        BONUS_MODE_DOUBLE_CORVATH => doubleCorvathTitle,
        _ => null,
    };

    static string DisableState(int mode) => mode switch
    {
        BONUS_MODE_BLUE_CORVATH => DisableBlueState,
        BONUS_MODE_RED_CORVATH => DisableRedState,
        BONUS_MODE_DOUBLE_CORVATH => DisableDoubleState,
        _ => "",
    };
}
