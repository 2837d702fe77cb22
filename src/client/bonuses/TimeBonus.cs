/*
 * Shows either the remaining wait or the collect button, never both. The countdown is started
 * afresh when the component is enabled and whenever the user info changes, so a new wait from
 * UserInfoBase takes effect without being passed in. Collecting sends a request, and its reply
 * plays the coins.
 */
namespace Talvoro.Client;

/// <summary>The free chips that come back after a wait: a countdown, then a button. It works by itself wherever it is placed.</summary>
public sealed class TimeBonus : Component
{
    public required Label remainTimeLabel;
    public required Node remainTimeWidget;
    public required Node collectBtn;

    Sequence? countdown;

    public void OnCollectBtnClick()
    {
        Loading.ShowLoading();
        NetworkManager.Instance.Request(
            NetworkApis.collectTimeBonus, OnCollected, _ => Loading.HideLoading(), NetworkManager.CommonErrorHandle.NetworkOnly);
    }

    protected override void OnWake() => UserInfoBase.Instance.InfoUpdatedCallback += OnUserInfoUpdated;

    protected override void OnEnable() => OnUserInfoUpdated();

    protected override void OnDestroy()
    {
        if (UserInfoBase.IsInit)
            UserInfoBase.Instance.InfoUpdatedCallback -= OnUserInfoUpdated;
    }

    /// <summary>
    /// The old sequence is stopped first, so that two loops never write the same label. On a hidden
    /// node nothing starts; OnEnable calls this again once it is shown.
    /// </summary>
    void OnUserInfoUpdated()
    {
        countdown?.Stop();
        if (Node.ActiveInScene)
            countdown = StartSequence(CountDown());
    }

    Steps CountDown()
    {
        // The time left is read anew each second instead of being counted down here, so a late
        // step does not add up to drift.
        while (UserInfoBase.Instance.TimeBonusSecondsLeft is > 0 and var left)
        {
            ShowReady(false);
            remainTimeLabel.Text = NumberConverter.GetMSTimeFormat(left);
            yield return Wait.Seconds(1);
        }

        ShowReady(true);
    }

    void ShowReady(bool isReady)
    {
        remainTimeWidget.SetActive(!isReady);
        collectBtn.SetActive(isReady);
    }

    void OnCollected(string reply)
    {
        GiftPopup.ShowCoins(collectBtn);
        Loading.HideLoading();
        AttributionEvents.trackEvent(AttributionEvents.TIME_BONUS_COLLECTED);
    }
}
