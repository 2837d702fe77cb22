namespace Talvoro.Titles.Ostrelle;

/// <summary>A popup that shows a number of free spins and turns the free-spin music on once it is pressed away.</summary>
public abstract class FreeSpinCountPopup : EarlyPopup
{
    protected abstract Label? CountLabel { get; }

    public Steps ShowPopupCoroutine(int count)
    {
        CountLabel?.SetText($"{count}");
        yield return Wait.For(ShowCoroutine());
    }

    public override void OnOkPressed()
    {
        var accepted = !okPressed;
        base.OnOkPressed();
        if (accepted)
            HSoundController.Instance.PlayBGMSound(nameof(OstrelleSound.BGM_FREE_SPIN));
    }
}

/// <summary>Free spins won: their number, and the free-spin music once it is pressed away.</summary>
public sealed class FreeSpinStartPopup : FreeSpinCountPopup
{
    public Label? freeSpinCountLabel;

    protected override Label? CountLabel => freeSpinCountLabel;
}

/// <summary>Extra free spins from the gems that dropped.</summary>
public sealed class ExtraFreeSpinPopup : FreeSpinCountPopup
{
    public Label? extraFreeSpinCountLabel;

    protected override Label? CountLabel => extraFreeSpinCountLabel;
}

/// <summary>What the free spins won in all, counted up.</summary>
public sealed class FreeSpinResultPopup : EarlyResultPopup
{
    public Steps ShowPopupCoroutine(double total, int count) => ShowCoroutine(total, count);
}

/// <summary>The title's seven in-slot popups, each as steps that last until it has closed.</summary>
public sealed class OstrellePopup : Component
{
    public required BonusGameIntroPopup bonusGameIntroPopup;
    public required FreeSpinStartPopup freeSpinStartPopup;
    public required ExtraFreeSpinPopup extraFreeSpinPopup;
    public required FreeSpinResultPopup freeSpinResultPopup;
    public required JackpotIntroPopup jackpotIntroPopup;
    public required BonusGameReelPopup bonusGameReelPopup;
    public required MysteryReelPopup mysteryReelPopup;

    public Steps ShowBonusGameIntroPopupCoroutine() => bonusGameIntroPopup.ShowPopupCoroutine();

    public Steps ShowFreeSpinStartPopupCoroutine(int count) => freeSpinStartPopup.ShowPopupCoroutine(count);

    public Steps ShowExtraFreeSpinPopupCoroutine(int count) => extraFreeSpinPopup.ShowPopupCoroutine(count);

    public Steps ShowFreeSpinResultPopupCoroutine(double total, int count) => freeSpinResultPopup.ShowPopupCoroutine(total, count);

    public Steps ShowJackpotIntroPopupCoroutine() => jackpotIntroPopup.ShowPopupCoroutine();

    public Steps ShowBonusGameReelPopupCoroutine(VantreySymbolType kind, int value) => bonusGameReelPopup.ShowPopupCoroutine(kind, value);

    public Steps ShowMysteryReelPopupCoroutine(VantreySymbolType kind, int value) => mysteryReelPopup.ShowPopupCoroutine(kind, value);

    public IEnumerable<HSlotPopup> All =>
        [bonusGameIntroPopup, freeSpinStartPopup, extraFreeSpinPopup, freeSpinResultPopup, jackpotIntroPopup, bonusGameReelPopup, mysteryReelPopup];
}
