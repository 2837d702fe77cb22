/*
 * Lets the player choose the symbol for the free spins. Showing it resets the cards and starts or
 * stops the countdown to match the game's auto flag. A tapped card and an expired countdown both
 * go through OnClickPlay, which locks the choice and sends the request. OnRequestFinished then
 * runs Confirm, which marks the card, closes the popup and waits for the start popup.
 */
using static com.talvoro.protocal.slot.KuravethTables;

namespace Talvoro.Titles.Kuraveth;

/// <summary>The choice of the free spins' symbol. It counts as open until the start popup that follows it has been confirmed.</summary>
public sealed class KuravethPopupFreeSpins : HSlotPopup
{
    /// <summary>One for each picture symbol, Geisha first.</summary>
    public required Choice[] choices;

    /// <summary>Picks for the player, once.</summary>
    public required Button kuravethButton;

    /// <summary>The auto switch, as it looks when off and when on.</summary>
    public required Node offButton, onButton;

    const float waitShowTime = 0.1f;
    const float autoShowTime = 0.9f;
    const float selectShowTime = 2;

    KuravethGame game = null!;
    PlayType playType;
    int selectedSymbol;
    /// <summary>
    /// Set by the first accepted pick and cleared only by the next showing. While it is set,
    /// further picks and the auto switch do nothing.
    /// </summary>
    bool buttonPressed;
    Sequence? autoCoroutine;
    Sequence? showCoroutine;

    static HCoroutineRunnerBehaviour Host => HCoroutineRunnerBehaviour.Instance;

    /// <summary>
    /// The flag must be cleared before SetAuto is called below, because SetAuto returns early while
    /// it is set.
    /// </summary>
    public Steps ShowPopupCoroutine(KuravethGame owner)
    {
        (game, playType, buttonPressed) = (owner, owner.CurrentPlayType, false);
        foreach (var (choice, spins) in choices.Zip(game.FreeSpinCount))
        {
            choice.Open.SetActive(Allows(playType, choice.Symbol));
            choice.Greyed.SetActive(!Allows(playType, choice.Symbol));
            choice.Picked.SetActive(false);
            Array.ForEach(choice.Counts, label => label.SetNumber(spins, "D"));
        }

        kuravethButton.IsEnabled = true;
        SetAuto(game.AutoFlagStatus);
        return ShowCoroutine();
    }

    public void OnClickPlay(int symbol)
    {
        if (buttonPressed || !Allows(playType, symbol))
            return;

        (buttonPressed, selectedSymbol) = (true, symbol);
        game.RequestFreeSpinMode(symbol);
        HSoundController.Instance.PlaySound(KuravethSound.FREE_CLICK);
    }

    public void OnPickForMe()
    {
        if (buttonPressed)
            return;

        SetCountdown(true);
        kuravethButton.IsEnabled = false;
    }

    public void SetAuto(bool on)
    {
        if (buttonPressed)
            return;

        game.AutoFlagStatus = on;
        offButton.SetActive(!on);
        onButton.SetActive(on);
        SetCountdown(on);
    }

    /// <summary>The server has accepted the choice.</summary>
    public void OnRequestFinished() => Host.StartSequence(Confirm());

    /// <summary>
    /// Stops the old timer and highlight first, so switching auto off and on never leaves two
    /// countdowns running.
    /// </summary>
    void SetCountdown(bool running)
    {
        autoCoroutine?.Stop();
        StopShowCoroutine();
        if (!running)
            return;

        autoCoroutine = Host.DelayedCall(closeWaitTime, OnAutoTimerFinished);
        showCoroutine = Host.StartSequence(AutoShowCoroutine());
    }

    void StopShowCoroutine()
    {
        showCoroutine?.Stop();
        Array.ForEach(choices, choice => choice.Highlight.SetActive(false));
    }

    Steps AutoShowCoroutine()
    {
        var open = Array.FindAll(choices, choice => Allows(playType, choice.Symbol));
        // Loops until StopShowCoroutine stops it, and wraps round after the last allowed card.
        for (var i = 0; ; i = (i + 1) % open.Length)
        {
            yield return Wait.Seconds(waitShowTime);
            open[i].Highlight.SetActive(true);
            yield return Wait.Seconds(autoShowTime);
            open[i].Highlight.SetActive(false);
        }
    }

    void OnAutoTimerFinished()
    {
        StopShowCoroutine();
        if (buttonPressed)
            return;

        // The draw starts at the play type's own number and goes through the same checks as a tap.
        OnClickPlay(Rand.Range((int)playType, Coin + 1));
        HSoundController.Instance.PlaySound(KuravethSound.TEMP_BETTING_CHOICE);
    }

    Steps Confirm()
    {
        SetCountdown(false);
        // Indexing by symbol minus Geisha needs the cards to be in symbol order without gaps.
        choices[selectedSymbol - Geisha].Highlight.SetActive(true);
        choices[selectedSymbol - Geisha].Picked.SetActive(true);
        yield return Wait.Seconds(selectShowTime);
        OnOkPressed();
        // Set after OnOkPressed, so that a waiting caller still sees the popup as open.
        popupClosed = false;
        yield return Wait.For(game.popup.popupFreeSpinStart.ShowPopupCoroutine(game));
        popupClosed = true;
    }

    /// <summary>A symbol's card in its two looks, with their spin counts and its marks.</summary>
    public sealed record Choice(int Symbol, Node Open, Node Greyed, Label[] Counts, Node Highlight, Node Picked);
}
