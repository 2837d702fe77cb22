namespace Talvoro.Client;

/// <summary>Shows a win over the reels and lets the balance on screen follow. The stored balance holds the win already.</summary>
public static class WinCredit
{
    const float RollTime = 1;
    const float RollTimeAfterCoins = 0.5f;

    /// <summary>Counts from <paramref name="startChip"/> to <paramref name="winChip"/>, and credits the difference after that, or after a delay.</summary>
    public static void Show(
        CommonWinChipUI? display, TopPannel top, double startChip, double winChip,
        float durationTime, float delayTimeForHide, Action? completeCallBack, bool withCoins, float? creditDelay = null)
    {
        if (display is null)
            return;

        display.Show(startChip, winChip, durationTime, delayTimeForHide, completeCallBack);
        if (winChip > startChip)
            top.CreditWin(winChip - startChip, withCoins ? RollTimeAfterCoins : RollTime, creditDelay ?? durationTime, withCoins ? display.winChipContainer : null);
    }

    /// <summary>Adds to the amount shown and credits it at once.</summary>
    public static void Add(
        CommonWinChipUI? display, TopPannel top, double addChip, float durationTime, float delayTimeForHide, Action? completeCallBack)
    {
        if (display is null)
            return;

        display.AddWinChip(addChip, durationTime, delayTimeForHide, completeCallBack);
        if (addChip > 0)
            top.AddBalance(addChip, RollTime);
    }
}
