using static Talvoro.Client.SlotBase;

namespace Talvoro.Client;

public abstract partial class HGameBase
{
    const float BigwinLeadIn = 0.2f;

    public CommonWinChipUI? winChipUI;

    /// <summary>Line bets for a super, a mega and an epic win.</summary>
    protected int[] bigwinMultiply = WinPopups.DefaultThresholds;

    /// <summary>Counts the panel's win up to <paramref name="updateChip"/>, if there is one, and shows a win over the reels.</summary>
    public void ShowWinChipAll(double updateChip, double fromChip, double toChip, float duration, float delayForHide, bool coinEffect, bool totalText)
    {
        if (updateChip <= 0)
            return;

        infoPanel.UpdateWinChip(updateChip, duration, totalText);
        ShowWinChip(fromChip, toChip, duration, delayForHide, null, coinEffect);
    }

    /// <summary><see cref="ShowWinChipAll"/> as a step, which lasts for all three times.</summary>
    public Steps ShowWinChipCoroutine(
        double updateChip, double fromChip, double toChip, float duration, float delayForHide, float delayForFinish, bool coinEffect)
    {
        ShowWinChipAll(updateChip, fromChip, toChip, duration, delayForHide, coinEffect, totalText: false);
        yield return Wait.Seconds(duration + delayForHide + delayForFinish);
    }

    /// <summary>Counts a win up over the reels and then credits the balance on screen, by flying coins if asked.</summary>
    public virtual void ShowWinChip(
        double startChip, double winChip, float durationTime, float delayTimeForHide, Action? completeCallBack = null, bool bPlayCoinEffect = true) =>
        WinCredit.Show(winChipUI, topPanel, startChip, winChip, durationTime, delayTimeForHide, completeCallBack, bPlayCoinEffect);

    /// <summary>Adds to the win over the reels and credits the balance on screen at once.</summary>
    public virtual void AddWinChip(double addChip, float durationTime, float delayTimeForHide, Action? completeCallBack = null) =>
        WinCredit.Add(winChipUI, topPanel, addChip, durationTime, delayTimeForHide, completeCallBack);

    public void HideWinChip() => winChipUI?.Hide();

    public BigwinType CheckBigwinType(double winChip) => WinPopups.Classify(winChip, infoPanel.curBet, bigwinMultiply);

    /// <summary>The big-win popup, with the loops paused, if the win is one.</summary>
    public Steps ShowBigWinChip(double winChip)
    {
        var type = CheckBigwinType(winChip);
        if (type == BigwinType.NONE)
            yield break;

        AudioManager.PauseAllLoopSound();
        yield return Wait.Seconds(BigwinLeadIn);
        yield return Wait.For(ShowBigwinPopup(type, winChip));
        AudioManager.ResumeAllLoopSound();
    }

    public Steps ShowBigwinPopup(BigwinType type, double winChip) => WinPopups.ShowBigwinAndOffer(type, winChip, ShowBigwinCongrats);

    public Steps ShowJackpotPopup(int jackpotType, double winChip, int uniqueShareType = 0) =>
        WinPopups.ShowJackpotAndOffer(jackpotType, winChip, uniqueShareType, ShowJackpotCongrats);

    /// <inheritdoc cref="WinOffers.ShowBigWinShopPopup"/>
    public Steps ShowBigWinShopPopup(ShopType shopType, bool isOpendByBannerClick = false) =>
        WinOffers.ShowBigWinShopPopup(shopType, isOpendByBannerClick);
}
