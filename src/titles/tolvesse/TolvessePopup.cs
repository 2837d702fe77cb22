namespace Talvoro.Titles.Tolvesse;

/// <summary>The title's in-slot popups: the pot game with its card double-up, and the win that it collects.</summary>
public sealed record TolvessePopup(DoubleUpResultPopup winPopup, BonusGameReelPopup bonusReelPopup)
{
    /// <summary>Lasts until the pot game is over: the card lost, or its win collected.</summary>
    public Steps ShowBonusGameReelPopupCoroutine(
        TolvesseGame game, double potGameWinChip, List<double> potChipWheel, List<int> potMultiWheel, double potChipResult, int potMultiResult,
        List<PickInfo> pickList)
    {
        yield return Wait.For(bonusReelPopup.ShowPopupCoroutine(game, potGameWinChip, potChipWheel, potMultiWheel, potChipResult, potMultiResult, pickList));
    }

    public Steps ShowWinPopup(TolvesseGame game, double amount)
    {
        yield return Wait.For(winPopup.ShowCoroutine(game, amount));
    }
}
