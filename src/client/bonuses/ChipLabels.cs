namespace Talvoro.Client;

/// <summary>Amounts of chips on labels, grouped and whole.</summary>
public static class ChipLabels
{
    public static void ShowChips(this Label label, double chips, string prefix = "") =>
        label.SetNumber(chips, NumberConverter.NumberFormatCustom, prefix);

    /// <summary>Counts from one amount to another. The count runs on the label, and ends if that is hidden.</summary>
    public static Sequence? CountChips(this Label label, double from, double to, float seconds, string prefix = "") =>
        RollingInt.StartRolling(label, from, to, seconds, chips => label.ShowChips(chips, prefix));
}
