namespace Talvoro.Client;

/// <summary>
/// A title's own popup for a feature's start, result or jackpot: it counts an amount up, offers sharing, and closes on its
/// button or by itself. It lives hidden in the slot's scene and, unlike a queued popup, does not pause the slot.
/// </summary>
public class CollectPopup : Component
{
    /// <summary>Wired by the popup itself.</summary>
    public Button? collectButton;
    public Label? amountLabel;
    public Toggle? shareToggle;

    /// <summary>What the button shares while the toggle is on; with 0 the toggle is not offered.</summary>
    public int shareType;

    /// <summary>Seconds over which the amount counts up.</summary>
    public float rollTime = 0.5f;

    /// <summary>Seconds that the amount stays at 0 while the popup comes in, before it counts up.</summary>
    public float rollDelay;

    /// <summary>Real seconds after which it closes without sharing; 0 to wait for the button.</summary>
    public float autoCloseTime = 10;

    /// <summary>Seconds that it stays however soon the button is pressed; a press in that time closes it when they end.</summary>
    public float leastShownTime;

    /// <summary>States of the animator on this node, if it has one. The popup stays for the length of the closing one.</summary>
    public string showState = "show";

    /// <inheritdoc cref="showState"/>
    public string hideState = "hide";

    /// <summary>From being shown until the button or the time-out.</summary>
    public bool isShow { get; private set; }

    /// <summary>Opens the popup and ends when it has gone. The caller hosts the steps, for the popup starts hidden.</summary>
    public Steps Show(double amount)
    {
        Open(amount);
        var deadline = autoCloseTime > 0 ? Time.Real + autoCloseTime : double.MaxValue;
        if (leastShownTime > 0)
            yield return Wait.Seconds(leastShownTime);
        yield return Wait.Until(() => !isShow || Time.Real >= deadline);
        yield return Wait.For(Close(amount));
    }

    /// <summary>The button's action.</summary>
    public virtual void OnCollect()
    {
        if (!isShow)
            return;

        isShow = false;
        if (shareType > 0)
            ShareChoice.Confirm(shareToggle, shareType);
    }

    protected override void OnWake()
    {
        if (collectButton is not null)
            collectButton.Clicked += OnCollect;
    }

    /// <summary>Titles add their sounds and further labels here.</summary>
    protected virtual void Open(double amount)
    {
        isShow = true;
        SetActive(true);
        if (shareType > 0)
            ShareChoice.Offer(shareToggle);
        else
            shareToggle?.SetActive(false);

        Node.Get<Animator>()?.Play(showState);
        if (amountLabel is not { } label)
            return;

        void Roll() => RollingInt.StartRolling(this, 0, amount, rollTime, value => label.SetNumber(value));
        if (rollDelay <= 0)
        {
            Roll();
            return;
        }

        label.SetNumber(0);
        After(rollDelay, Roll);
    }

    protected virtual Steps Close(double amount)
    {
        isShow = false;
        StopAllSequences();
        amountLabel?.SetNumber(amount);
        if (Node.Get<Animator>() is { } animator)
        {
            animator.Play(hideState);
            yield return Wait.Seconds(animator.Length);
        }

        SetActive(false);
    }
}
