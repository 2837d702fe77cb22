/*
 * Drives the reel frame's animator and the sounds that go with it. The pay and start sequences set
 * a trigger and then wait a fixed time, so a caller that waits on them resumes when the time is
 * up. Without an animator they end at once and silently, while the free-spin switches still change
 * the music.
 */
namespace Talvoro.Titles.Brisquell;

/// <summary>The reel frame's looks and celebrations, and the expectation frame that burns over a reel that waits.</summary>
public sealed class BrisquellEffect : Component
{
    public const string JackpotTrigger = "jackpot", NormalPayTrigger = "pay_normal_game", WildPayTrigger = "pay_wild";
    public const string FreeSpinPayTrigger = "pay_free_game", StartFreeSpinTrigger = "start_free_game", FreeGameFlag = "is_free_game";

    /// <summary>
    /// These waits are not read from the animations, so a clip whose length changes needs its time
    /// changed here as well.
    /// </summary>
    const float NormalPayTime = 2;
    const float PayLead = 1, PayLoopTime = 2.5f;
    const float StartFreeSpinTime = 3.7f;

    public required BrisquellSound sounds;
    public required Node reelExpectation;
    public required Node expectationReel;

    /// <summary>Where the expectation frame stands for each reel, in its parent's space.</summary>
    public required Vector2[] reelPositions;
    public Animator? reelAnimator;

    /// <summary>
    /// An index outside the positions leaves the frame where it last stood, but still shows it and
    /// starts the sound.
    /// </summary>
    public void ShowReelExpectation(int reelIndex)
    {
        reelExpectation.SetActive(true);
        expectationReel.SetActive(true);
        if (reelIndex >= 0 && reelIndex < reelPositions.Length)
            expectationReel.Position = reelPositions[reelIndex];
        sounds.ReelExpectation(true);
    }

    public void HideReelExpectation()
    {
        reelExpectation.SetActive(false);
        expectationReel.SetActive(false);
        sounds.ReelExpectation(false);
    }

    /// <summary>
    /// Only sets the trigger: unlike the pays, it gives the caller nothing to wait for.
    /// </summary>
    public void ShowJackpot() => reelAnimator?.SetTrigger(JackpotTrigger);

    public void SetFreeSpin()
    {
        reelAnimator?.SetBool(FreeGameFlag, true);
        sounds.PlayBGM(freeSpin: true);
    }

    public void EndFreeSpin()
    {
        reelAnimator?.SetBool(FreeGameFlag, false);
        sounds.StopBGM();
    }

    public Steps ShowNormalPay()
    {
        if (reelAnimator is null)
            yield break;

        reelAnimator.SetTrigger(NormalPayTrigger);
        yield return Wait.Seconds(NormalPayTime);
    }

    /// <summary>
    /// The sound runs from 1 s to 3.5 s after the trigger. The sequence has to run to its end,
    /// because its last step is what turns the sound off.
    /// </summary>
    public Steps ShowWildPay()
    {
        if (reelAnimator is null)
            yield break;

        reelAnimator.SetTrigger(WildPayTrigger);
        yield return Wait.Seconds(PayLead);
        sounds.ReelColor(true);
        yield return Wait.Seconds(PayLoopTime);
        sounds.ReelColor(false);
    }

    public Steps ShowFreeSpinPay()
    {
        if (reelAnimator is null)
            yield break;

        reelAnimator.SetTrigger(FreeSpinPayTrigger);
        yield return Wait.Seconds(PayLead);
        sounds.FreeSpinPayReel(true);
        yield return Wait.Seconds(PayLoopTime);
        sounds.FreeSpinPayReel(false);
    }

    /// <summary>
    /// Here the sound starts with the trigger, with no lead, and stops after 3.7 s.
    /// </summary>
    public Steps ShowStartFreeSpin()
    {
        if (reelAnimator is null)
            yield break;

        sounds.StartFreeSpin2(true);
        reelAnimator.SetTrigger(StartFreeSpinTrigger);
        yield return Wait.Seconds(StartFreeSpinTime);
        sounds.StartFreeSpin2(false);
    }

    /// <summary>
    /// Hides the nodes directly, since HideReelExpectation would also call the sounds.
    /// </summary>
    protected override void OnWake()
    {
        reelExpectation.SetActive(false);
        expectationReel.SetActive(false);
    }
}
