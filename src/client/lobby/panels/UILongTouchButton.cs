namespace Talvoro.Client;

/// <summary>A button that tells a tap from a long touch. A touch that lasts, or that slides off, never clicks.</summary>
public sealed class UILongTouchButton : Button
{
    public float longTouchTime = 1;
    public Action? onLongTouch;

    double pressTime;
    Sequence? checkCoroutine;

    public UILongTouchButton(Sprite? face = null) : base(face)
    {
        Collider.Pressed += BeginTouch;
        Collider.Released += () => checkCoroutine?.Stop();
        Collider.HoverChanged += _ => checkCoroutine?.Stop();
    }

    protected override void OnTap()
    {
        if (Time.Now - pressTime < longTouchTime)
            Click();
    }

    void BeginTouch()
    {
        pressTime = Time.Now;
        checkCoroutine = After(Wait.Until(() => Time.Now - pressTime >= longTouchTime), () => onLongTouch?.Invoke());
    }
}
