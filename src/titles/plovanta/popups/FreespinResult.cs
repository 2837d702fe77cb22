/*
 * Runs the win popup as one sequence. ResultPopShow rolls the amount up and waits, and a click on
 * collect only clears isShow, which ends that wait. Click and timeout therefore share the same
 * closing steps, which destroy the node.
 */
namespace Talvoro.Titles.Plovanta;

/// <summary>What the free spins won. It closes on its button, or by itself after <see cref="showTime"/> of game time.</summary>
public sealed class FreespinResult : Component
{
    /// <summary>No named kind of share carries this number.</summary>
    public const int SHARE_TYPE_FREE_SPIN = 148;

    public const string CloseState = "Popup_set02_Freespin_close_hide";

    const float RollTime = 2;
    const float CloseTime = 0.3f;

    public required Toggle shareToggle;
    public required Label labelChip;
    public required Button collectButton;
    public float showTime = 8;

    Animator? anim;

    public bool isShow { get; private set; }

    public Steps ResultPopShow(double win)
    {
        isShow = true;
        var shownAt = Time.Now;
        var roll = RollingInt.StartRolling(this, 0, win, RollTime, value => labelChip.SetNumber(value));
        yield return Wait.Until(() => !isShow || Time.Now - shownAt >= showTime);

        // Cleared here for the timed ending too, so that OnClickCollect ignores a click while the
        // popup closes.
        isShow = false;
        roll?.Stop();
        // A click within RollTime stops the roll part-way, so the full win is written over it.
        labelChip.SetNumber(win);
        anim?.Play(CloseState);
        yield return Wait.Seconds(CloseTime);
        Node.Destroy();
    }

    public void OnClickCollect()
    {
        if (!isShow)
            return;

        ShareChoice.Confirm(shareToggle, SHARE_TYPE_FREE_SPIN);
        isShow = false;
    }

    protected override void OnWake()
    {
        anim = Node.Get<Animator>();
        ShareChoice.Offer(shareToggle);
        collectButton.Clicked += OnClickCollect;
    }
}
