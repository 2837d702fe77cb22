/*
 * Runs the bonus popups as timed steps, each made under the container and destroyed before the
 * next opens. YssomirGame waits for the choice of stones first and, for the coin game alone, then
 * for the game popup. A popup reports its end through a callback that sets a flag, and the step
 * waits on that flag.
 */
using static com.talvoro.protocal.slot.YssomirTables;
using static Talvoro.Titles.Yssomir.YssomirSound;

namespace Talvoro.Titles.Yssomir;

public sealed partial class YssomirEffect
{
    const float IntroShownTime = 5;
    const float AfterGameTime = 1;

    public required Template bonusModeSelectPopup;
    public required Template doubleCorvathBonusModeIntroPopup;
    public required Template redCorvathBonusModeIntroPopup;
    public required Template blueCorvathBonusModeIntroPopup;
    public required Template doubleCorvathGamePopup;

    public bool isModeSelected;
    public bool isBonusGameComplete;

    /// <summary>The choice of stones, then the chosen mode's intro.</summary>
    public Steps ShowBonusModeSelectPopup(int mode, List<int> otherModes, double potChip)
    {
        sounds.Play(BONUS_GAME_START);
        // Cleared before the popup opens, because the flag is a field: a true left by an earlier
        // bonus would end the wait at once.
        isModeSelected = false;
        var select = bonusModeSelectPopup.Instantiate(container);
        select.Find<BonusModeSelectPopup>()!.SetResult(mode, otherModes, potChip, () => isModeSelected = true);
        yield return Wait.Until(() => isModeSelected);
        select.Destroy();

        var intro = IntroOf(mode)?.Instantiate(container);
        // The five seconds pass even when the mode has no intro to show.
        yield return Wait.Seconds(IntroShownTime);
        intro?.Destroy();
    }

    /// <summary>The coin game until its wheel has stopped, then its result for the server's win.</summary>
    public Steps ShowDoubleCorvathGamePopup(double potChip, double win, int totalMultiply, List<int> coins)
    {
        isBonusGameComplete = false;
        var game = doubleCorvathGamePopup.Instantiate(container);
        game.Find<DoubleCorvathGamePopup>()!.SetInfo(potChip, totalMultiply, coins, () => isBonusGameComplete = true);
        yield return Wait.Until(() => isBonusGameComplete);
        yield return Wait.Seconds(AfterGameTime);
        game.Destroy();
        // The game popup never receives the win; only this result does.
        yield return Wait.For(ShowResultPopup(win));
    }

    Template? IntroOf(int mode) => mode switch
    {
        BONUS_MODE_DOUBLE_CORVATH => doubleCorvathBonusModeIntroPopup,
        BONUS_MODE_RED_CORVATH => redCorvathBonusModeIntroPopup,
        BONUS_MODE_BLUE_CORVATH => blueCorvathBonusModeIntroPopup,
        _ => null,
    };
}
