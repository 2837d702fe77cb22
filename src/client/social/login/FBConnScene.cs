/*
 * Offers two ways in, which both hide the buttons while they run and end in LoginComplete when
 * they succeed. An error leads to OfferRetry, and closing that offer starts the next try with the
 * count raised by one.
 */
namespace Talvoro.Client;

/// <summary>The login scene: play as a guest, or connect with the social network.</summary>
public sealed class FBConnScene : Component
{
    /// <summary>
    /// The count starts at 0, so each way gets three tries: 0, 1 and 2.
    /// </summary>
    const int Retries = 2;

    public required Button btnSkip;
    public required Button btnConnect;

    protected override void OnStart()
    {
        SocialManager.Instance.Init(null);
        btnSkip.OnClick(() => GuestLogin(0));
        btnConnect.OnClick(() => ClickConnect(0));
        ShowBtns(true);
    }

    static void LoginComplete()
    {
        Loading.HideLoading();
        SceneControll.LoadInit();
    }

    static void OfferRetry(Action closed)
    {
        Loading.HideLoading();
        ConnectionLost.OfferRetry(closed);
    }

    void ShowBtns(bool show)
    {
        btnSkip.SetActive(show);
        btnConnect.SetActive(show);
        if (show)
            Loading.HideLoading();
    }

    void GuestLogin(int retries)
    {
        ShowBtns(false);
        Loading.ShowLoading();
        GuestManager.Instance.LogIn(
            () =>
            {
                AttributionEvents.trackEvent(AttributionEvents.LOGIN_GUEST);
                LoginComplete();
            },
            () => OfferRetry(retries < Retries ? () => GuestLogin(retries + 1) : () => ShowBtns(true)));
    }

    /// <summary>
    /// After the third error the player goes on as a guest, with a fresh count. failCallback brings
    /// the buttons back at once, without an offer.
    /// </summary>
    void ClickConnect(int retries)
    {
        ShowBtns(false);
        SocialManager.Instance.FBLogin(
            callback: () =>
            {
                AttributionEvents.trackEvent(AttributionEvents.LOGIN_FACEBOOK);
                LoginComplete();
            },
            errorCallback: () => OfferRetry(retries < Retries ? () => ClickConnect(retries + 1) : () => GuestLogin(0)),
            failCallback: () => ShowBtns(true));
    }
}
