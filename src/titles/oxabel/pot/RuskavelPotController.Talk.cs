using static Talvoro.Titles.Oxabel.RuskavelPotController.DrevikBubble;

namespace Talvoro.Titles.Oxabel;

// The drevik's speech bubbles, and the tips of the progress buttons.
public sealed partial class RuskavelPotController
{
    const float talkWaitTime = 1;
    const float talkShowTime = 2;
    const float talkRandomRate = 0.5f;
    const float tipDelayTime = 2;

    /// <summary>In the order of <see cref="DrevikBubble"/>.</summary>
    public required Node[] drevikBubbles;

    /// <summary>By kind; each is a whole tip, with its box and tail.</summary>
    public required Node[] tipText;

    bool talkEnable = true;

    public enum DrevikBubble
    {
        NO_TALK = -1,
        TALK1,
        TALK2,
        TALK_DRV3,
        TALK_DRV2,
        TALK_DRV1,
        TALK_CLICK1,
        TALK_CLICK2,
        TALK3,
        TALK4,
        TALK5,
    }

    public DrevikBubble CurrentTalkType { get; private set; } = NO_TALK;

    public void ChangeTalkEnable(bool enable) => talkEnable = enable;

    /// <summary>Neither the pot nor the madman is saying anything.</summary>
    public bool CheckTalkEnable() =>
        CurrentTalkType == NO_TALK && RuskavelMadmanController.Instance.CurrentTalkType == RuskavelMadmanController.MadmanBubble.NO_TALK;

    /// <summary>A tap is answered whoever else is talking.</summary>
    public void OnClickDrevik() => Say(Rand.Pick([TALK_CLICK1, TALK_CLICK2]));

    public void ShowTipTail(int order)
    {
        tipText.ShowOnly(order);
        Host.DelayedCall(tipDelayTime, CloseTipTail);
    }

    void CloseTipTail() => tipText.ShowOnly(-1);

    void ChangeTalkState(DrevikBubble bubble) => drevikBubbles.ShowOnly((int)(CurrentTalkType = bubble));

    void TalkByChance()
    {
        if (!talkEnable || !CheckTalkEnable() || !Rand.Chance(talkRandomRate))
            return;

        After(talkWaitTime, () =>
        {
            if (CheckTalkEnable())
                Say(Rand.Pick([TALK1, TALK2, TALK_DRV1 - (int)currentPotType, TALK3, TALK4, TALK5]));
        });
    }

    void Say(DrevikBubble bubble)
    {
        ChangeTalkState(bubble);
        Host.DelayedCall(talkShowTime, () => ChangeTalkState(NO_TALK));
    }
}
