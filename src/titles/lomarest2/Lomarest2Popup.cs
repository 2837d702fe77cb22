namespace Talvoro.Titles.Lomarest2;

/// <summary>
/// One of the title's own popups, which the game waits on through <see cref="IsOpened"/> and <see cref="IsClosed"/>. Its
/// animator opens it on activation and calls <see cref="OnOpenComplete"/>; the trigger "close" plays its closing, which
/// calls <see cref="OnCloseComplete"/>. It closes by itself <see cref="closeDelayTime"/> after opening.
/// </summary>
public class Lomarest2Popup : Component
{
    public const string CloseTrigger = "close";

    public Label? text;
    public Animator? animator;
    public Button? btnCollect;
    public Toggle? shareToggle;

    /// <summary>Seconds from fully open to the automatic close; the scene sets it for every popup.</summary>
    public required float closeDelayTime;
    public bool playOpenSound = true;
    public int shareType;

    protected bool closed;
    protected bool opened;

    public bool IsOpened() => opened;

    public bool IsClosed() => closed;

    public void SetShareType(int type) => shareType = type;

    public virtual void Show()
    {
        (closed, opened) = (false, false);
        SetActive(true);
        if (playOpenSound)
            Lomarest2Sound.Instance?.PlaySound(Lomarest2Sound.POPUP_OPEN);
        if (animator is null)
            OnOpenComplete();
    }

    public void Show(string textValue)
    {
        CommonUtil.SetText(text, textValue);
        Show();
    }

    public virtual void OnOpenComplete()
    {
        opened = true;
        CommonUtil.SetButtonEnable(btnCollect, true);
        StartSequence(CloseLater());
    }

    public void OnClickCollect()
    {
        CommonUtil.SetButtonEnable(btnCollect, false);
        ShareChoice.Confirm(shareToggle, shareType);
        Hide();
    }

    public void OnClickClose() => Hide();

    /// <summary>A popup that is not up has no closing to play.</summary>
    public void Hide()
    {
        if (animator is null || !Node.ActiveInScene)
            OnCloseComplete();
        else
            animator.SetTrigger(CloseTrigger);
    }

    public virtual void OnCloseComplete()
    {
        closed = true;
        StopAllSequences();
        SetActive(false);
    }

    protected override void OnWake() => btnCollect?.Clicked += OnClickCollect;

    protected override void OnEnable()
    {
        CommonUtil.SetButtonEnable(btnCollect, false);
        ShareChoice.Offer(shareToggle);
    }

    Steps CloseLater()
    {
        yield return Wait.Seconds(closeDelayTime);
        Hide();
    }
}
