using static com.talvoro.protocal.slot.PlovantaTables;
using static Talvoro.Titles.Plovanta.PlovantaSounds;

namespace Talvoro.Titles.Plovanta;

/// <summary>
/// The title's anticipation frames, the mini slot's counter and jackpot show, and its own popups, which it makes under
/// its popup root and destroys itself. None of them pauses the slot; yield a popup's sequence to wait for it.
/// </summary>
public sealed partial class PlovantaEffect : Component
{
    const float IntroTime = 2;
    const float ExtraSpinTime = 1.1f;
    const float CountSoundDelay = 0.1f;
    const float CountSoundTime = 2;

    public const string HighShowState = "Jackpot_board_win_";

    public required Node effPopRoot;
    public required PlovantaSounds sounds;
    public required Node zelvikReelExpect;
    public required Node scatterReelExpect;

    /// <summary>For the counts 1 to 4, all shown together up to the count.</summary>
    public required Node jackpotLowEff;
    public required Node[] jackpotLowItem;

    /// <summary>Plays a state for each count from five to nine.</summary>
    public required Animator jackpotHighShow;

    /// <summary>For five, six, seven, eight and nine or more tortoises.</summary>
    public required Node[] jackpotHighWin;

    public required Template plovantaIntro;
    public required Template extraspinPop;
    public required Template freespinResult;

    public void ShowReelExpect(bool isPlovanta, float worldX)
    {
        sounds.StopLoopSound(EXPECTATION_BONUS);
        sounds.StopLoopSound(EXPECTATION_FREESPIN);
        sounds.Loop(isPlovanta ? EXPECTATION_BONUS : EXPECTATION_FREESPIN, PlovantaSounds.MusicVolume);
        var frame = isPlovanta ? zelvikReelExpect : scatterReelExpect;
        frame.SetActive(true);
        frame.WorldPosition = new Vector2(worldX, frame.WorldPosition.Y);
    }

    public void HideReelExpect()
    {
        sounds.StopLoopSound(EXPECTATION_BONUS);
        sounds.StopLoopSound(EXPECTATION_FREESPIN);
        zelvikReelExpect.SetActive(false);
        scatterReelExpect.SetActive(false);
    }

    /// <summary>The tortoises landed so far in the mini slot.</summary>
    public void SetJackpotShow(int count)
    {
        if (count < MinJackpotCount)
        {
            if (count == 0)
            {
                ClearJackpotShow();
                return;
            }

            jackpotLowEff.SetActive(true);
            jackpotLowItem[count - 1].SetActive(true);
            return;
        }

        ClearJackpotShow();
        jackpotHighShow.SetActive(true);
        jackpotHighShow.Play(HighShowState + Math.Min(count, MaxJackpotCount));
    }

    public void ClearJackpotShow()
    {
        jackpotLowEff.SetActive(false);
        Array.ForEach(jackpotLowItem, item => item.SetActive(false));
        jackpotHighShow.SetActive(false);
    }

    public void ShowJackpotWin(int count)
    {
        ClearJackpotShow();
        jackpotHighWin[Math.Min(count - MinJackpotCount, jackpotHighWin.Length - 1)].SetActive(true);
    }

    public void ClearJackpotWin() => Array.ForEach(jackpotHighWin, win => win.SetActive(false));

    public Sequence ShowPlovantaIntro() => StartSequence(ShowFor(plovantaIntro, IntroTime));

    public Sequence ShowExtraspinPop(int count) => StartSequence(ShowFor(extraspinPop, ExtraSpinTime, popup => Part<FreespinPopup>(popup).SetLabel(count, 0)));

    public Sequence ShowFreespinResult(double win) => StartSequence(FreespinResultSteps(win));

    /// <summary>Makes a popup, lets it stand for a while, and destroys it.</summary>
    Steps ShowFor(Template template, float seconds, Action<Node>? fill = null)
    {
        var popup = Open(template);
        fill?.Invoke(popup);
        yield return Wait.Seconds(seconds);
        popup.Destroy();
    }

    Steps FreespinResultSteps(double win)
    {
        yield return Wait.Frame;
        var popup = Part<FreespinResult>(Open(freespinResult));
        Tween.Delay(CountSoundDelay, () => sounds.Loop(PAY_COUNT)).Of(this);
        Tween.Delay(CountSoundTime, () => sounds.StopLoopSound(PAY_COUNT)).Of(this);
        yield return popup.StartSequence(popup.ResultPopShow(win));
    }

    static T Part<T>(Node popup) where T : class => popup.Find<T>(includeInactive: true)!;

    Node Open(Template template)
    {
        var popup = template.Instantiate(effPopRoot);
        popup.SetActive(true);
        return popup;
    }
}
