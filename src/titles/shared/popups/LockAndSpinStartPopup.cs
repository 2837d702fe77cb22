namespace Talvoro.Titles.Shared;

/// <summary>Announces the bonus until its button is pressed or its <see cref="CollectPopup.autoCloseTime"/> has passed.</summary>
public sealed class LockAndSpinStartPopup : CollectPopup
{
    public Steps Show() => Show(amount: 0);
}
