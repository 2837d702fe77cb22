namespace Talvoro.Client;

/// <summary>The label of a panel that shows a bonus game's total.</summary>
public class BonusGameResultPopup : Component
{
    public required Label totalWinChipLabel;

    public void SetInfo(double totalWinChip) => totalWinChipLabel.SetNumber(totalWinChip, "#,##0");
}
