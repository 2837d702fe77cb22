namespace Talvoro.Titles.Lomarest;

/// <summary>The jackpot of five to nine feskins: it plays the count's animation, closes after five seconds or on its button, and may share the win.</summary>
public sealed class FeskinJackpotPopup : Component
{
    const float FadeTime = 0.5f;

    public required Toggle shareToggle;
    public required Animator anim;
    public required Label amountLabel;
    public Scrim? scrim;

    public bool isShow;
    public int feskinCount;
    public float showTime = 5;

    bool isClosed;

    public static string StateOf(int count) => $"jackpot_popup_{count}";

    public Steps ShowProcess(int count, double amount)
    {
        SetActive(true);
        isShow = true;
        feskinCount = count;
        if (scrim is not null)
            scrim.wonTier = FeskinJackpotBoardItem.JackpotOf(count);
        amountLabel.SetNumber(amount);
        ShareChoice.Offer(shareToggle);
        anim.Play(StateOf(count));
        var deadline = Time.Now + showTime;
        yield return Wait.Until(() => !isShow || Time.Now >= deadline);

        isShow = false;
        Tween.Value(1, 0, FadeTime, alpha => Node.Alpha = alpha).Of(this).Then(() => SetActive(false));
    }

    /// <summary>The close stays live while the popup fades, so only the first press counts.</summary>
    public void OnClickHide()
    {
        if (isClosed)
            return;

        isClosed = true;
        isShow = false;
        ShareChoice.Confirm(shareToggle, ShareTypeOf(feskinCount));
    }

    static int ShareTypeOf(int count) => count switch
    {
        6 => ShareType.JACKPOT_FESKIN_6,
        7 => ShareType.JACKPOT_FESKIN_7,
        8 => ShareType.JACKPOT_FESKIN_8,
        9 => ShareType.JACKPOT_FESKIN_9,
        _ => ShareType.JACKPOT_FESKIN_5,
    };
}
