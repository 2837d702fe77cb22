using static Talvoro.Titles.Voskarin.VoskarinSounds;

namespace Talvoro.Titles.Voskarin;

/// <summary>
/// The title's own feature moments: the fire over the last reel and its popups. None goes through the popup frame, so
/// none pauses the slot; yield a popup's sequence to wait for it.
/// </summary>
public sealed class VoskarinEffect : Component
{
    public const string ShowState = "show", HideState = "hide";

    const float RocketTime = 2.5f;
    const float SwishTime = 1.5f;
    const float LeaveTime = 1;
    const float SecondSwishDelay = 1.5f;

    public required Node expectationReel;
    public required Animator freespinPop;
    public required Animator extraspinPop;
    public required VoskarinFSResult fsResultPop;
    public required VoskarinJackpotPopup jackpotPop;
    public required VoskarinSounds sounds;

    public void ShowExpectationReel(bool show) => expectationReel.SetActive(show);

    /// <summary>Five seconds for free spins, three and a half for extra spins.</summary>
    public Sequence ShowFreespinPop(bool isExtra) => StartSequence(FreespinPop(isExtra ? extraspinPop : freespinPop, isExtra));

    public Sequence ShowFSResult(double chip)
    {
        sounds.PlaySound(FSRESULT_POP);
        After(SecondSwishDelay, () => sounds.PlaySound(FSRESULT_POP));
        return StartSequence(fsResultPop.ShowResult(chip));
    }

    public Sequence ShowJackpotPop(int starCount, double chip) => StartSequence(JackpotPop(starCount, chip));

    protected override void OnWake() => expectationReel.SetActive(false);

    Steps FreespinPop(Animator popup, bool isExtra)
    {
        popup.SetActive(true);
        popup.Play(ShowState);
        sounds.PlaySound(ROCKET_FLY);
        yield return Wait.Seconds(RocketTime);

        if (!isExtra)
        {
            sounds.PlaySound(FREESPIN_POP, 0.5f);
            yield return Wait.Seconds(SwishTime);
        }

        popup.Play(HideState);
        yield return Wait.Seconds(LeaveTime);
        popup.SetActive(false);
    }

    Steps JackpotPop(int starCount, double chip)
    {
        sounds.PlaySound(JACKPOT, 1, isLoop: true);
        yield return Wait.For(jackpotPop.ShowPop(starCount, chip));
        sounds.StopLoopSound(JACKPOT);
    }
}
