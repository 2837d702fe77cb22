namespace Talvoro.Titles.Jastrello;

/// <summary>The pot, its multiplier and what they made together.</summary>
public sealed class JastrelloBonusGameResultPopup : Component
{
    public required Label bonusPotLabel, multiplyLabel, totalWinChipLabel;

    public void SetInfo(double pot, int multiplier, double win)
    {
        bonusPotLabel.SetNumber(pot);
        multiplyLabel.SetNumber(multiplier, prefix: "X");
        totalWinChipLabel.SetNumber(win);
    }
}
