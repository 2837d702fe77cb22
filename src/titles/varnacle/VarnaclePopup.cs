/*
 * Shows a panel and closes it by animation. Show and ShowRolling activate the node, and
 * OnShowAnimationComplete then enables the collect button and may schedule the closing. Hide only
 * starts the closing animation; the node goes inactive in OnCloseAnimationComplete, which ends
 * WaitForCloseComplete.
 */
namespace Talvoro.Titles.Varnacle;

/// <summary>A panel that the slot shows itself, without pausing: the rules page, and the total of a lock and spin.</summary>
public sealed class VarnaclePopup : Component
{
    const float RollingInterval = 0.05f;

    public Label? text;

    /// <summary>Wired by the popup itself, as is <see cref="btnClose"/>.</summary>
    public Button? btnCollect;
    public Button? btnClose;
    public Toggle? shareToggle;
    public float closeDelayTime;
    public float textRollingTime;
    public bool useAutoClose;

    int shareType;

    public Wait WaitForCloseComplete => Wait.While(() => Node.Active);

    public void SetShareType(int type) => shareType = type;

    public void Show(bool autoClose)
    {
        useAutoClose = autoClose;
        SetActive(true);
    }

    public void ShowRolling(double amount)
    {
        SetActive(true);
        RollingInt.StartRolling2(this, RollingInterval, 0, amount, textRollingTime, value => text?.SetNumber(value, "#,##0"));
    }

    public void Hide() => Node.Require<Animator>().SetBool(Motion.Visible, false);

    public void OnShowAnimationComplete()
    {
        btnCollect?.IsEnabled = true;
        // The countdown begins once the opening animation is over and allows for the rolling
        // number: 2 seconds of rolling and a delay of 3 close the panel after 5.
        if (useAutoClose)
            After(textRollingTime + closeDelayTime, Hide);
    }

    public void OnCloseAnimationComplete() => SetActive(false);

    protected override void OnWake()
    {
        btnCollect?.Clicked += OnClickCollect;
        btnClose?.Clicked += Hide;
    }

    protected override void OnEnable()
    {
        btnCollect?.IsEnabled = false;
        ShareChoice.Offer(shareToggle);
    }

    void OnClickCollect()
    {
        // Disabled at once, so that a second click during the closing animation cannot confirm the
        // share again.
        btnCollect?.IsEnabled = false;
        ShareChoice.Confirm(shareToggle, shareType);
        StopAllSequences();
        Hide();
    }
}
