using static com.talvoro.protocal.slot.LockTables;

namespace Talvoro.Titles.Shared;

/// <summary>A mini, minor or major jackpot that is collected from the grid. It goes by itself.</summary>
public sealed class LockAndSpinJackpotPopup : Component
{
    const float ShownTime = 3;
    const float PauseAfter = 0.1f;

    public required Sprite jackpotTypeSprite;
    public required Sprite jackpotLabelBg;
    public required Label winChipLabel;

    /// <summary>The title's sprites for the mini, the minor and the major.</summary>
    public required (string Title, string Box)[] looks;

    public Steps Show(int jackpotSymbolId, double winChip)
    {
        var (title, box) = looks.ElementAtOrDefault(jackpotSymbolId - LOCK_JACKPOT_1);
        (jackpotTypeSprite.SpriteName, jackpotLabelBg.SpriteName) = (title ?? "", box ?? "");
        winChipLabel.SetNumber(winChip);
        SetActive(true);
        yield return Wait.Seconds(ShownTime);
        SetActive(false);
        yield return Wait.Seconds(PauseAfter);
    }
}
