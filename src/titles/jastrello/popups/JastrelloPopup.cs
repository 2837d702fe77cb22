/*
 * Gives the game one place from which to show the title's popups, filling in their numbers first.
 * Plain panels share ShowFor, which shows a node for a fixed time, while the picks, the pick's
 * result and the wheel run sequences of their own. Methods that return Steps show nothing until
 * the caller runs those steps; those that return a Sequence have already started it on this
 * component.
 */
using static Talvoro.Titles.Jastrello.JastrelloSound;

namespace Talvoro.Titles.Jastrello;

/// <summary>
/// The title's own popups. None goes through the popup queue or pauses the slot, and none has a button of its own: each
/// closes by time, and the game waits for its sequence.
/// </summary>
public sealed class JastrelloPopup : Component
{
    /// <summary>
    /// Holds for the panels that go through ShowFor; the symbol selection result keeps a time of
    /// its own.
    /// </summary>
    const float ShownTime = 3;
    /// <summary>
    /// Added up from the moment the popup appears, the sounds fall at 0.5, 2.5 and 3.2 seconds, and
    /// it closes at 4.2.
    /// </summary>
    const float BombGap1 = 0.5f, BombGap2 = 2, BombGap3 = 0.7f, AfterBombs = 1;

    public required JastrelloSound sound;
    public required Node freeSpinIntroPopup, freeSpinRetriggerPopup, freeSpinResultPopup, potBonusGameIntroPopup;
    public required JastrelloFreeSpinCountResultPopup freeSpinCountResultPopup;
    public required Label freeSpinResultPopupCountLabel, freeSpinResultPopupWinChipLabel;
    public required JastrelloSymbolSelectionPopup symbolSelectionPopup;
    public required JastrelloSymbolSelectionResultPopup symbolSelectionResultPopup;
    public required JastrelloBonusGameSymbolSelectionPopup bonusGameSymbolSelectionPopup;
    public required JastrelloBonusGameWheelPopup bonusGameWheelPopup;
    public required JastrelloBonusGameResultPopup bonusGameResultPopup;

    public Steps ShowFreeSpinIntroPopup() => ShowFor(freeSpinIntroPopup);

    public Steps ShowFreeSpinRetriggerPopup() => ShowFor(freeSpinRetriggerPopup);

    public Steps ShowFreeSpinCountResultPopup(bool isFreeSpin, int count)
    {
        // Runs as soon as the method is called, before the steps are, so the right heading and
        // number are in place when the node appears. True picks the heading for a start, false the
        // one for extra spins.
        freeSpinCountResultPopup.SetInfo(isFreeSpin, count);
        return ShowFor(freeSpinCountResultPopup.Node);
    }

    /// <summary>
    /// Ends only after the player has tapped a card, so its length is open. The symbol is the
    /// settled outcome, whichever card is tapped.
    /// </summary>
    public Sequence ShowSymbolSelectionPopup(int symbol) => StartSequence(symbolSelectionPopup.Show(symbol));

    public Sequence ShowSymbolSelectionResultPopup(int totalFreeSpins, int symbol) =>
        StartSequence(symbolSelectionResultPopup.SetInfoAndShow(totalFreeSpins, symbol));

    public Steps ShowFreeSpinResultPopup(int count, double totalWin)
    {
        freeSpinResultPopupCountLabel.SetNumber(count);
        freeSpinResultPopupWinChipLabel.SetNumber(totalWin);
        return ShowFor(freeSpinResultPopup);
    }

    /// <summary>The drum rumbles three times before it bursts open.</summary>
    public Steps ShowPotBonusGameIntroPopup()
    {
        potBonusGameIntroPopup.SetActive(true);
        yield return Wait.Seconds(BombGap1);
        sound.PlaySound(BONUS_GAME_START_1);
        yield return Wait.Seconds(BombGap2);
        sound.PlaySound(BONUS_GAME_START_2);
        yield return Wait.Seconds(BombGap3);
        sound.PlaySound(BONUS_GAME_START_3);
        yield return Wait.Seconds(AfterBombs);
        potBonusGameIntroPopup.SetActive(false);
    }

    /// <summary>
    /// The count must be settled beforehand, since the pick only reveals it: 3 always shows
    /// SYMBOL_HIGH_1, while 2 draws between two players at random.
    /// </summary>
    public Sequence ShowBonusGameSymbolSelectionPopup(int spinCount) => StartSequence(bonusGameSymbolSelectionPopup.Show(spinCount));

    public Sequence ShowBonusGameWheelPopup(int baseMultiply, int spinCount, List<int> results, double pot) =>
        StartSequence(bonusGameWheelPopup.Show(baseMultiply, spinCount, results, pot));

    public Steps ShowBonusGameResultPopup(double pot, int multiplier, double win)
    {
        bonusGameResultPopup.SetInfo(pot, multiplier, win);
        return ShowFor(bonusGameResultPopup.Node);
    }

    /// <summary>
    /// The node is hidden again only by the last step, so the caller has to run the steps to their
    /// end.
    /// </summary>
    static Steps ShowFor(Node popup)
    {
        popup.SetActive(true);
        yield return Wait.Seconds(ShownTime);
        popup.SetActive(false);
    }
}
