using static Talvoro.Titles.Sarvenith.PellovarEffectManager;

namespace Talvoro.Titles.Sarvenith;

/// <summary>
/// The box pick: the left or the right box decides on which outer reel the free spins' long wild starts. A player who waits is
/// shown a countdown, and then a box is picked at random. It closes only once the server has answered.
/// </summary>
public sealed class PellovarPopupFreeSpinStart : HSlotPopupStart
{
    /// <summary>Left, then right.</summary>
    public required Button[] boxButtons;

    /// <summary>The boxes' pictures, which the tints fall on, in the same order.</summary>
    public required Sprite[] boxSprites;

    /// <summary>The blink of a chosen box, in the same order.</summary>
    public required TweenColor[] boxColor;

    public required Label autoSelectCountLabel;
    public required Tweener autoTweenScale, autoTweenAlpha;

    public float closeSoundWaitTime = 1;
    public float autoSelectWaitTime = 5;
    public float autoSelectCountTime = 5;
    public Color blackColor = new(0.31f, 0.31f, 0.31f);
    public Color whiteColor = Color.White;

    const float BlinkSeconds = 0.45f;

    /// <summary>
    /// Once picked, the chosen chest steps forward and the other steps back, solid in its niche under its dark tint, so that
    /// the night never shows through it and its lit brass and caption still read.
    /// </summary>
    const float ChosenScale = 1.15f, PassedScale = 0.9f;

    HGameBase? hGameBase;
    Action<string>? onFinished;
    Sequence? autoSelectCoroutine;
    bool answered;

    public bool buttonPressed { get; private set; }

    /// <summary>Open and without the server's answer: the game takes no spin meanwhile.</summary>
    public bool IsWaiting => Node.ActiveInScene && !answered;

    public WistrumMoveType selectedPlayType { get; private set; }

    public float autoCountingTime { get; private set; }

    static HCoroutineRunnerBehaviour Host => HCoroutineRunnerBehaviour.Instance;

    PellovarGame Game => (PellovarGame)hGameBase!;

    public Steps ShowCoroutine(HGameBase game, int freeSpinCount, Action<string> onReply)
    {
        InitPopup(game, freeSpinCount, onReply);
        yield return Wait.For(ShowCoroutine());
    }

    public void InitPopup(HGameBase game, int freeSpinCount, Action<string> onReply)
    {
        (hGameBase, onFinished) = (game, onReply);
        InitPopup(freeSpinCount);
        Init();
    }

    public void Init()
    {
        (buttonPressed, answered, autoCountingTime) = (false, false, 0);
        StopAutoSelectCountdown();
        ClearBoxState();
    }

    public void OnClickLeft() => Pick(WistrumMoveType.L);

    public void OnClickRight() => Pick(WistrumMoveType.R);

    public void StartAutoSelectCountdown()
    {
        autoSelectCoroutine?.Stop();
        autoSelectCoroutine = Host.StartSequence(AutoSelectCoroutine());
    }

    public void StopAutoSelectCountdown()
    {
        autoSelectCoroutine?.Stop();
        autoSelectCoroutine = null;
        autoSelectCountLabel.Node.SetActive(false);
    }

    public void ClearBoxState()
    {
        foreach (var (index, button) in boxButtons.Index())
        {
            button.IsEnabled = true;
            (button.Node.Scale, button.Node.Alpha) = (Vector2.One, 1);
            boxSprites[index].Color = blackColor;
            boxColor[index].Enabled = false;
        }
    }

    /// <summary>The chosen box blinks until the popup closes; no box takes a tap any more.</summary>
    public void SetBoxState(WistrumMoveType side)
    {
        var chosen = side == WistrumMoveType.L ? 0 : 1;
        foreach (var (index, button) in boxButtons.Index())
        {
            button.IsEnabled = false;
            boxSprites[index].Color = index == chosen ? whiteColor : blackColor;
            (button.Node.Scale, button.Node.Alpha) = (new Vector2(index == chosen ? ChosenScale : PassedScale), 1);
        }

        var blink = boxColor[chosen];
        (blink.From, blink.To, blink.Style, blink.Duration) = (whiteColor, blackColor, TweenStyle.PingPong, BlinkSeconds);
        blink.ResetToBeginning();
        blink.Restart();
    }

    public void RequestFreeSpinMode(WistrumMoveType side)
    {
        selectedPlayType = side;
        Game.RequestFreeSpinModeWistrum(spinMode: 0, scatterCount: 0, startReel: (int)side, OnRequetsFreeSpinModeSuccess);
    }

    public void OnRequetsFreeSpinModeSuccess(string res) => Host.StartSequence(OnRequetsFreeSpinModeSuccessCoroutine(res));

    public Steps OnRequetsFreeSpinModeSuccessCoroutine(string res)
    {
        HSoundController.Instance.PlaySound(PellovarSound.WISTRUM_CHOICE);
        yield return Wait.Seconds(closeSoundWaitTime);
        answered = true;
        onFinished?.Invoke(res);
        OnOkPressed();
    }

    /// <summary>The idle clock, which starts the countdown.</summary>
    protected override void OnUpdate()
    {
        autoCountingTime += Time.Delta;
        if (!buttonPressed && autoCountingTime >= autoSelectWaitTime && autoSelectCoroutine is null)
            StartAutoSelectCountdown();
    }

    Steps AutoSelectCoroutine()
    {
        var end = autoSelectWaitTime + autoSelectCountTime;
        while (autoCountingTime < end)
        {
            autoSelectCountLabel.Node.SetActive(true);
            autoSelectCountLabel.Text = $"{(int)MathF.Ceiling(end - autoCountingTime)}";
            autoTweenAlpha.Restart();
            autoTweenScale.Restart();
            yield return Wait.Seconds(1);
        }

        autoSelectCountLabel.Node.SetActive(false);
        if (Rand.Range(0, 2) == 1)
            OnClickRight();
        else
            OnClickLeft();
    }

    void Pick(WistrumMoveType side)
    {
        if (buttonPressed)
            return;

        buttonPressed = true;
        SetBoxState(side);
        RequestFreeSpinMode(side);
        StopAutoSelectCountdown();
    }
}
