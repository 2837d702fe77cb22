using static Talvoro.Titles.Varnacle.ContainerTimer;

namespace Talvoro.Titles.Varnacle;

public sealed partial class VarnacleGame
{
    const float CountSeconds = 1;
    const float HideDelay = 1;
    const float CollectHideDelay = 0.1f;
    const float BalanceRollSeconds = 0.5f;

    /// <summary>Nothing is credited while a win grows, so the coins carry the whole amount and not just its last step.</summary>
    public override void ShowWinChip(
        double startChip, double winChip, float durationTime, float delayTimeForHide, Action? completeCallBack = null, bool bPlayCoinEffect = true)
    {
        if (winChipUI is not { } display)
            return;

        display.Show(startChip, winChip, durationTime, delayTimeForHide, completeCallBack);
        if (bPlayCoinEffect)
            topPanel.CreditWin(winChip, BalanceRollSeconds, durationTime, display);
    }

    public void SetWinChip(double chips)
    {
        infoPanel.UpdateWinChip(chips);
        winChipUI?.Show(chips, chips, 0, 0, null);
    }

    /// <summary>Counts the shown win up by an amount. A <paramref name="final"/> one then flies to the balance.</summary>
    public Steps UpdateWinChip(double addChip, bool final)
    {
        var (from, to) = (infoPanel.currentWinChip, infoPanel.currentWinChip + addChip);
        infoPanel.UpdateWinChip(to, CountSeconds);
        ShowWinChip(from, to, CountSeconds, final ? HideDelay : 0, bPlayCoinEffect: final);
        yield return final ? WFS_WIN_CHIP_UPDATE_LAST : WFS_WIN_CHIP_UPDATE;
    }

    public void ResetWinChip()
    {
        HideWinChip();
        infoPanel.UpdateWinChip(0);
    }

    Steps CollectWinChip()
    {
        ShowWinChip(infoPanel.currentWinChip, infoPanel.currentWinChip, 0, CollectHideDelay);
        yield return WFS_WIN_CHIP_COLLECT;
    }
}
