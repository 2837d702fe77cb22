namespace Talvoro.Titles.Harvolin;

/// <summary>Announces the multiplier wild of the coming free spins, and closes by itself.</summary>
public sealed class FreeSpinIntroPopup : Component
{
    public const string FadeOutState = "popup_fade_out";
    public const string MultiplierSprite = "multiplier_x";

    const float ShowTime = 3, FadeTime = 0.5f;

    public required Sprite multiplySprite;

    Animator animator = null!;

    /// <summary>The free spins of wheel outcome <paramref name="mode"/> multiply by one more than it.</summary>
    public Steps Show(int mode)
    {
        SetMultiply(mode + 1);
        yield return Wait.Seconds(ShowTime);
        animator.CrossFade(FadeOutState);
        yield return Wait.Seconds(FadeTime);
    }

    public void SetMultiply(int multiplier) => multiplySprite.SpriteName = MultiplierSprite + multiplier;

    protected override void OnWake() => animator = Node.Require<Animator>();
}
