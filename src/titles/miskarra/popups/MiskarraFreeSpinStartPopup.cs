namespace Talvoro.Titles.Miskarra;

/// <summary>The number of spins is always the same, and part of the popup's layout.</summary>
public sealed class MiskarraFreeSpinStartPopup : CollectPopup
{
    public Steps Show() => Show(amount: 0);
}
