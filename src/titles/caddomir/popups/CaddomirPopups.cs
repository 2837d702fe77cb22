namespace Talvoro.Titles.Caddomir;

/// <summary>
/// Opens a popup and waits until it has closed, on the scene's host, so that a stopped presentation does not leave it waiting.
/// </summary>
static class PopupWaits
{
    public static Steps Until(HSlotPopup popup)
    {
        yield return HCoroutineRunnerBehaviour.Instance.StartSequence(popup.ShowCoroutine());
    }

    /// <summary>A popup whose OK starts music of its own does not bring back the music that its opening stopped.</summary>
    public static void KeepNewMusic(HSlotPopup popup)
    {
        if (HSoundController.Instance is EarlySoundController { Music: not null })
            popup.resumBgm = false;
    }
}

/// <summary>The free spins won; its OK switches the slot into them. A tap beside it does nothing.</summary>
public sealed class FreeSpinStartPopup : EarlyPopup
{
    public Label? freeSpinCountLabel;

    public void ShowPopup(int count) => freeSpinCountLabel?.SetNumber(count, "D");

    public Steps ShowPopupCoroutine(int count)
    {
        ShowPopup(count);
        yield return Wait.For(PopupWaits.Until(this));
    }

    public void OnDimPressed() { }

    public override void Hide()
    {
        PopupWaits.KeepNewMusic(this);
        base.Hide();
    }
}

/// <summary>Extra free spins; its OK brings back the free spins' music.</summary>
public sealed class ExtraFreeSpinPopup : EarlyPopup
{
    public Label? extraFreeSpinCountLabel;

    public void ShowPopup(int count) => extraFreeSpinCountLabel?.SetNumber(count, "D");

    public Steps ShowPopupCoroutine(int count)
    {
        ShowPopup(count);
        yield return Wait.For(PopupWaits.Until(this));
    }

    public override void Hide()
    {
        PopupWaits.KeepNewMusic(this);
        base.Hide();
    }
}

/// <summary>
/// What the free spins won, counted up from the moment it shows, and how many were played. The storm's music that its opening
/// stopped stays stopped: the end of the feature starts the city's music next.
/// </summary>
public sealed class FreeSpinResultPopup : EarlyResultPopup
{
    public Steps ShowPopupCoroutine(double totalWinChip, int freeSpinCount)
    {
        SetPopup(totalWinChip, freeSpinCount);
        yield return Wait.For(PopupWaits.Until(this));
    }

    public override void Hide()
    {
        resumBgm = false;
        base.Hide();
    }
}

/// <summary>The watch has burst: the pick bonus follows.</summary>
public sealed class BonusGameStartPopup : EarlyPopup
{
    public Steps ShowPopupCoroutine()
    {
        yield return Wait.For(PopupWaits.Until(this));
    }
}

/// <summary>The pick bonus's win, and the sum of the multipliers that it revealed.</summary>
public sealed class BonusGameResultPopup : EarlyResultPopup
{
    public Label? multiplier;

    public static int GetTotalResult(List<PickInfo> picks) => picks.Sum(pick => pick.pay);

    public Steps ShowPopupCoroutine(double totalWinChip, List<PickInfo> picks)
    {
        SetPopup(totalWinChip, 0);
        multiplier?.SetText($"x{GetTotalResult(picks)}");
        yield return Wait.For(PopupWaits.Until(this));
    }
}

/// <summary>The scene's holder of the title's popups, with one routine each that resumes when the popup has closed.</summary>
public sealed class CaddomirPopup : Component
{
    public required BonusGamePopup bonusGamePopup;
    public required BonusGameStartPopup bonusGameStartPopup;
    public required BonusGameResultPopup bonusGameResultPopup;
    public required FreeSpinStartPopup freeSpinStartPopup;
    public required ExtraFreeSpinPopup extraFreeSpinPopup;
    public required FreeSpinResultPopup freeSpinResultPopup;

    public BonusGamePopup BonusGamePopup => bonusGamePopup;

    public FreeSpinStartPopup FreeSpinStartPopup => freeSpinStartPopup;

    public ExtraFreeSpinPopup ExtraFreeSpinPopup => extraFreeSpinPopup;

    public Steps ShowFreeSpinStartPopupCoroutine(int count) => freeSpinStartPopup.ShowPopupCoroutine(count);

    public Steps ShowExtraFreeSpinPopupCoroutine(int count) => extraFreeSpinPopup.ShowPopupCoroutine(count);

    public Steps ShowFreeSpinResultPopupCoroutine(double totalWinChip, int count) => freeSpinResultPopup.ShowPopupCoroutine(totalWinChip, count);

    public Steps ShowBonusGameStartPopupCoroutine() => bonusGameStartPopup.ShowPopupCoroutine();

    public Steps ShowBonusGamePopupCoroutine(double lineBet, int pickCount, List<PickInfo> picks) =>
        bonusGamePopup.ShowPopupCoroutine(lineBet, pickCount, picks);

    public Steps ShowBonusGameResultPopup(double totalWinChip, List<PickInfo> picks) => bonusGameResultPopup.ShowPopupCoroutine(totalWinChip, picks);
}
