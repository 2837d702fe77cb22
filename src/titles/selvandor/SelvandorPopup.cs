namespace Talvoro.Titles.Selvandor;

/// <summary>
/// A popup of the palazzo's own, shown by the game without pausing the slot. It stays up exactly as long as its animation:
/// the animation's end calls <see cref="OnAnimationComplete"/>, and nothing else closes a plain one.
/// </summary>
public class SelvandorPopup : Component
{
    public Label? text;
    public Animator? animator;

    protected bool closed = true;

    public bool IsClosed() => closed;

    public void Show()
    {
        closed = false;
        SetActive(true);
    }

    public void OnAnimationComplete()
    {
        SetActive(false);
        closed = true;
    }
}
