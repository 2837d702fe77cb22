namespace Talvoro.Titles.Tolvesse;

/// <summary>Counts the pot game's win up, and on its button, or by itself after a while, flies it into the balance.</summary>
public sealed class DoubleUpResultPopup : HSlotPopupResult
{
    public float winChipDelay = 2;

    /// <summary>The collect button, from which the coins fly.</summary>
    public required Node buttonTransform;

    TolvesseGame hGameBase = null!;
    Sequence? coinCoroutine;
    bool buttonPressed;

    public Steps ShowCoroutine(TolvesseGame game, double amount)
    {
        (buttonPressed, hGameBase) = (false, game);
        yield return Wait.For(ShowCoroutine(amount));
    }

    /// <summary>Once a showing.</summary>
    public void OnButtonPressed()
    {
        if (buttonPressed)
            return;

        buttonPressed = true;
        coinCoroutine = HCoroutineRunnerBehaviour.Instance.StartSequence(ShowCollectEffect());
    }

    public override void OnOkPressed()
    {
        coinCoroutine?.Stop();
        coinCoroutine = null;
        base.OnOkPressed();
    }

    protected override void OnTimerFinished() => OnButtonPressed();

    Steps ShowCollectEffect()
    {
        var amount = totalWinChips;
        TopPannel.CollectCoinAndUpdateBalance(buttonTransform, amount, winChipDelay, inSlot: true);
        yield return Wait.Seconds(winChipDelay);
        if (hGameBase.CheckBigwinType(amount) != SlotBase.BigwinType.NONE)
            yield return Wait.For(hGameBase.ShowBigWinChip(amount));
        coinCoroutine = null;
        OnOkPressed();
    }
}
