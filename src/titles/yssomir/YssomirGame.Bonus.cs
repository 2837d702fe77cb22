using static com.talvoro.protocal.slot.YssomirTables;

namespace Talvoro.Titles.Yssomir;

public sealed partial class YssomirGame
{
    const float BonusWinAddTime = 1;

    /// <summary>
    /// The choice of stones always reveals the server's mode. The coin game's win joins the panel's win before the game
    /// opens, and a big one has its popup after the result.
    /// </summary>
    Steps ShowBonusModeSelectPopup()
    {
        var (mode, win) = (spinResult.bonusType, spinResult.triggerChip);
        var otherModes = ShuffleList([.. bonusModeList.Where(other => other != mode)]);
        yield return Wait.For(effect.ShowBonusModeSelectPopup(mode, otherModes, spinResult.potChip));
        if (mode != BONUS_MODE_DOUBLE_CORVATH)
            yield break;

        infoPanel.AddWinChip(win, BonusWinAddTime);
        yield return Wait.For(effect.ShowDoubleCorvathGamePopup(spinResult.potChip, win, spinResult.bonus_result_multi, spinResult.bonus_selected_coin));
        if (CheckBigwinType(win) is var bigwin and >= BigwinType.SUPER_WIN)
            yield return Wait.For(ShowBigwinPopup(bigwin, win));
    }
}
