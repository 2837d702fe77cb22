namespace Talvoro.Titles.Quintaro;

/// <summary>The free spins' total, rolled up over two seconds from a moment after it opens; it goes by itself after seven, or at once on its button.</summary>
public sealed class QuintaroSpinResultPop : CollectPopup
{
    /// <summary>The server's story for this title's free spins; it has no name of its own.</summary>
    public const int SHARE_TYPE = 164;

    public QuintaroSpinResultPop() => (rollDelay, rollTime, autoCloseTime, shareType) = (0.1f, 2, 7, SHARE_TYPE);
}
