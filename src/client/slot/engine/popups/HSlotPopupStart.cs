/*
 * Writes a spin count on the popup, then shows it until it closes.
 */
namespace Talvoro.Client;

/// <summary>Announces a number of free spins.</summary>
public class HSlotPopupStart : HSlotPopup
{
    public Label? spinCountText;

    public void InitPopup(int spinCount) => spinCountText?.SetNumber(spinCount, "D");

    public Steps ShowCoroutine(int spinCount)
    {
        // Written before opening, so no earlier count shows.
        InitPopup(spinCount);
        yield return Wait.For(ShowCoroutine());
    }
}
