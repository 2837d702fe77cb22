/*
 * Drives the madman with an endless sequence of hidden pauses and shows. Shows alternates
 * BasicShow, where he walks in and may talk, with AwayShow, as long as moveOn allows it.
 * ChangeCinemaStateCoroutine breaks into that loop for the giant drevik's scene; afterwards
 * HideForOther or ActiveForOther has to start the loop again. He and the pot look at each other's
 * talk state, so that neither starts chatting over the other.
 */
namespace Talvoro.Titles.Oxabel;

/// <summary>The madman, who by turns walks in to talk and peeks in from the other side, and who brings the giant drevik to life.</summary>
public sealed class RuskavelMadmanController : SingletonHSlotObject<RuskavelMadmanController>
{
    const float hiddenTime = 5;
    const float idleFromDuration = 3, idleStandTime = 5, idleToDuration = 3, awayToDuration = 3;
    const float talkWaitTime = 1, talkShowTime = 2;
    const float actionEffectDelayTime = 1, laughWaitTime = 2;
    static readonly Vector2 HiddenPosition = new(1400, 36);

    public required Animator madmanAnimator;
    public required Node[] madmanBubbles;
    public required Node actionEffect;
    public required Vector2 idleStartPosition, idleFromDistance, idleToDistance, awayStartPosition, awayToDistance;
    public string effectSound = "";

    bool moveOn = true;
    bool talkEnable = true;
    /// <summary>
    /// The loop and its current walk are separate, so StopShows has to end both; a walk left
    /// running would go on moving him.
    /// </summary>
    Sequence? shows;
    Tween? walk;

    public enum AnimationType
    {
        madman_stand,
        madman_goin,
        madman_action,
        madman_laugh,
    }

    public enum MadmanBubble
    {
        NO_TALK = -1,
        TALK1,
        TALK2,
        TALK3,
        TALK4,
    }

    public MadmanBubble CurrentTalkType { get; private set; } = MadmanBubble.NO_TALK;

    /// <summary>A show that has begun runs to its end.</summary>
    public void SetMoveOnOff(bool move) => moveOn = move;

    public void ChangeTalkEnable(bool enable)
    {
        talkEnable = enable;
        if (!enable)
            ChangeTalkState(MadmanBubble.NO_TALK);
    }

    /// <summary>
    /// This restarts the loop too, with shows switched off. He stays at the hidden position, and a
    /// later SetMoveOnOff(true) is picked up at the next round.
    /// </summary>
    public void HideForOther() => StartHidden(move: false);

    public void ActiveForOther() => StartHidden(move: true);

    /// <summary>Takes the place of any show, and leaves him standing.</summary>
    public Steps ChangeCinemaStateCoroutine()
    {
        // Stops the loop first, because it would otherwise go on placing the same node during the
        // scene.
        StopShows();
        yield return WalkIn();
        // The timer runs beside the action clip, so effect and sound come 1 second into it.
        After(actionEffectDelayTime, () =>
        {
            actionEffect.SetActive(true);
            HSoundController.Instance.PlaySound(effectSound);
        });
        yield return Play(AnimationType.madman_action);
        yield return Wait.Seconds(laughWaitTime);
        HSoundController.Instance.PlaySound(DrevikSoundType.MADMAN_LAUGH);
        yield return Play(AnimationType.madman_laugh);
        actionEffect.SetActive(false);
    }

    protected override void OnStart() => StartHidden(moveOn);

    void StartHidden(bool move)
    {
        moveOn = move;
        StopShows();
        shows = StartSequence(Shows());
    }

    /// <summary>A bubble goes with its show; left up, it would silence him and the pot for good.</summary>
    void StopShows()
    {
        shows?.Stop();
        walk?.Cancel();
        ChangeTalkState(MadmanBubble.NO_TALK);
    }

    Steps Shows()
    {
        for (var wasBasic = false; ;)
        {
            Node.Position = HiddenPosition;
            // Read before the pause, so a change made during those 5 seconds counts from the next
            // round.
            var mayShow = moveOn;
            yield return Wait.Seconds(hiddenTime);
            // Flips from show to show: walking in, peeking, walking in. A round without a show
            // resets it to false, so the next show is a walk in.
            wasBasic = mayShow && !wasBasic;
            if (mayShow)
                yield return Wait.For(wasBasic ? BasicShow() : AwayShow());
        }
    }

    Steps BasicShow()
    {
        yield return WalkIn();
        var wantsToTalk = talkEnable && RuskavelPotController.Instance.CheckTalkEnable();
        yield return Wait.Seconds(talkWaitTime);
        // Asked a second time because the pot may have begun to talk during the wait of 1 second.
        if (wantsToTalk && RuskavelPotController.Instance.CheckTalkEnable())
            ChangeTalkState((MadmanBubble)Rand.Range(0, madmanBubbles.Length));

        yield return Wait.Seconds(talkShowTime);
        ChangeTalkState(MadmanBubble.NO_TALK);
        // What is left of the standing time: 5 - 1 - 2 gives 2 seconds.
        yield return Wait.Seconds(idleStandTime - talkWaitTime - talkShowTime);
        yield return Walk(idleStartPosition + idleToDistance, idleToDuration);
    }

    Steps AwayShow()
    {
        Node.Position = awayStartPosition;
        yield return Play(AnimationType.madman_goin);
        yield return Walk(awayStartPosition + awayToDistance, awayToDuration);
    }

    Wait WalkIn()
    {
        Node.Position = idleStartPosition + idleFromDistance;
        // The clip's own wait is dropped, since he walks while it plays; the caller waits for the
        // walk.
        Play(AnimationType.madman_stand);
        return Walk(idleStartPosition, idleFromDuration);
    }

    Wait Walk(Vector2 to, float seconds) => (walk = Tween.Move(Node, to, seconds).Eased(Ease.InOutSine)).End;

    /// <summary>The wait lasts as long as the clip.</summary>
    Wait Play(AnimationType animation)
    {
        // The enum members' names are the clip names, so renaming one breaks its animation.
        madmanAnimator.Play($"{animation}");
        return Wait.Seconds(madmanAnimator.LengthOf($"{animation}"));
    }

    /// <summary>
    /// State and picture change in one step. NO_TALK is -1, which matches no index and hides all
    /// bubbles.
    /// </summary>
    void ChangeTalkState(MadmanBubble bubble) => madmanBubbles.ShowOnly((int)(CurrentTalkType = bubble));
}
