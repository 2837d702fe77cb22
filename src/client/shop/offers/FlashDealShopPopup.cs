/*
 * Sends two requests as it opens: the product list fills the rows, and the shop status gives the
 * seconds left. Each status update restarts the countdown from its own figure or, with no time
 * left, hides the popup. OnDestroy undoes the subscription and stops the countdown.
 */
namespace Talvoro.Client;

/// <summary>An offer against the clock, which closes itself when the time is up.</summary>
public sealed class FlashDealShopPopup : ShopPopup
{
    const float OpenDelay = 0.2f;

    public required Label remainTimeLabel;
    public required IReadOnlyList<DefaultShopItem> shopItems;

    Tween? countdown;

    /// <summary>The minutes run on past the hour.</summary>
    public static string ConvertSecondsFormat(float seconds) => $"{(int)(seconds / 60):00}:{(int)(seconds % 60):00}";

    protected override void InitBeforeShow()
    {
        base.InitBeforeShow();
        SetShopType(ShopType.FLASH_DEAL_SHOP, 1);
        remainTimeLabel.SetActive(false);
        foreach (var row in shopItems)
            row.Hidden().InitControls();
    }

    protected override void InitBeforeOpen()
    {
        if (bOpenedAtLobbyInit)
            UserInfoBase.Instance.AddFlashDealShopPopupShownCount();
    }

    protected override Steps InitBeforeOpenCoroutine()
    {
        RequestUserShopStatusInfo();
        RequestShopItemList();
        // The opening waits a fixed 0.2 seconds and not for the replies, so rows and clock may
        // still fill in afterwards.
        yield return Wait.Seconds(OpenDelay);
        PlayOpenDirection();
    }

    protected override void OnRequestComplete(string reply)
    {
        base.OnRequestComplete(reply);
        foreach (var (index, row) in shopItems.Index())
            Bind(row, Products.ElementAtOrDefault(index), index);
    }

    protected override void OnDestroy()
    {
        // A countdown left running would go on writing to the label and then call Hide on a
        // destroyed popup.
        countdown?.Cancel();
        if (UserShopStatusData.IsInit)
            UserShopStatusData.Instance.OnUserShopStatusUpdate -= OnUserShopStatusUpdated;
    }

    void RequestUserShopStatusInfo()
    {
        // Subscribing comes before the request, so an update that follows from it is not missed.
        UserShopStatusData.Instance.OnUserShopStatusUpdate += OnUserShopStatusUpdated;
        NetworkManager.Instance.Request(NetworkApis.shopStatus);
    }

    void OnUserShopStatusUpdated()
    {
        if (UserShopStatusData.Instance.userShopStatus is { flashDealRemainTime: > 0 and var seconds })
            SetRemainTime((float)seconds);
        else
            Hide();
    }

    void SetRemainTime(float seconds)
    {
        countdown?.Cancel();
        // The value falls from seconds to 0 over that same number of seconds, so linear easing
        // makes it a true clock: from 90, the label reads 01:00 after 30 seconds.
        countdown = Tween.Value(seconds, 0, seconds, left => remainTimeLabel.Text = ConvertSecondsFormat(left)).Eased(Ease.Linear).Then(Hide);
        remainTimeLabel.SetActive(true);
    }
}
