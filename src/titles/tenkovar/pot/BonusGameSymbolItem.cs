/*
 * Shows one multiplier and its animation, both for the places on the carousel and for the symbol
 * that replaces the winner.
 */
namespace Talvoro.Titles.Tenkovar;

/// <summary>One multiplier of the pot's carousel.</summary>
public sealed class BonusGameSymbolItem : Component
{
    public const string RotationState = "bonusRotations", IdleState = "bonusRotations_idle";

    public required Label multiplyLabel;
    public required Animator animator;

    /// <summary>
    /// A multiplier of 30 reads X30.
    /// </summary>
    public void SetInfo(int multiply) => multiplyLabel.SetNumber(multiply, "D", prefix: "X");

    public void PlayIdle() => animator.Play(IdleState);

    public void PlayRotationEffect() => animator.Play(RotationState);
}
