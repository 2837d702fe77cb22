namespace Talvoro.Client;

/// <summary>The open big-win offer, at a slot's right edge. It can be slid out of the way, and a tap opens the offer.</summary>
public sealed class BigwinShopBanner : Component, IDragTarget
{
    public const string Path = "slot/BigwinShopBanner";
    public const int BANNER_SHOW = 1;
    public const int BANNER_HIDE = 2;

    /// <summary>Its scale at the screen's right edge: beside the reels and a title's figures, and smaller on a squarer screen.</summary>
    public const float WideScale = 0.84f, CompactScale = 0.56f;

    const int LongScreenHalfWidth = 960;
    const int SlideDistance = 280;
    const float SlideSeconds = 0.3f;

    public required Button enableBtn;
    public required Button toggleBtn;
    public required Sprite toggleCheckmark;

    /// <summary>The sliding part, whose origin is its right edge.</summary>
    public required Node widget;
    public required Label remainTimeLabel;
    public required Label prevChipLabel;
    public required Label chipLabel;

    int widgetPosForShow;
    Vector2 dragPos;
    ProductInfo? productInfo;
    Sequence? remainTimeCoroutine;

    /// <summary>Slid in.</summary>
    public bool bVisible { get; private set; } = true;

    static UserShopStatusData Shop => UserShopStatusData.Instance;

    public void Show() => SetShown(true);

    public void Hide() => SetShown(false);

    public void SetProductInfo(ProductInfo? product) => productInfo = product;

    /// <summary>Scales it about the screen's right edge. A compact one keeps clear of a title's board that reaches near that edge.</summary>
    public void FitToEdge(bool compact)
    {
        var scale = compact || Settings.ScreenRatioMode == Settings.RatioMode.SHORT ? CompactScale : WideScale;
        Node.Scaled(scale).At(Screen.Width / 2 * (1 - scale), 0);
    }

    /// <summary>Shows the banner with the time left while the offer is open and its product known, and hides it otherwise.</summary>
    public void UpdateInfo()
    {
        if (!Shop.ableBigwinShop || Shop.bigwinShopCloseTime <= 0 || productInfo is null)
        {
            Hide();
            return;
        }

        Show();
        PlayToggleTween(BANNER_SHOW);
        prevChipLabel.Text = $"{productInfo.add_item_count:#,##0}";
        chipLabel.Text = $"{productInfo.totalChip:#,##0}";
        remainTimeCoroutine?.Stop();
        remainTimeCoroutine = StartSequence(ShowRemainTimeCoroutine(Shop.bigwinShopCloseTime));
    }

    /// <param name="type"><see cref="BANNER_SHOW"/>, <see cref="BANNER_HIDE"/>, or 0 for the other way.</param>
    public void PlayToggleTween(int type)
    {
        if (Tween.IsMoving(widget))
            return;

        bVisible = type == 0 ? !bVisible : type == BANNER_SHOW;
        enableBtn.SetActive(true);
        toggleCheckmark.FlipX = !bVisible;
        Tween.MoveX(widget, widgetPosForShow + (bVisible ? 0 : SlideDistance), SlideSeconds).Eased(Ease.OutCirc)
            .Then(() => enableBtn.SetActive(bVisible));
    }

    bool IDragTarget.BeginDrag(Vector2 direction) => true;

    void IDragTarget.Drag(Vector2 distance) => dragPos = distance;

    void IDragTarget.EndDrag()
    {
        if (dragPos.X != 0)
            PlayToggleTween(dragPos.X > 0 ? BANNER_HIDE : BANNER_SHOW);
    }

    bool IDragTarget.Catch() => false;

    bool IDragTarget.Wheel(float notches) => false;

    protected override void OnWake()
    {
        widget.X = widgetPosForShow = Settings.ScreenRatioMode == Settings.RatioMode.LONG ? LongScreenHalfWidth : (int)(Screen.Width / 2);
        enableBtn.Clicked += OnBigwinShopBannerClick;
        toggleBtn.Clicked += () => PlayToggleTween(0);
        Shop.OnBigwinProductInfoUpdate += OnBigwinProductInfoUpdate;
    }

    protected override void OnDestroy()
    {
        if (!UserShopStatusData.IsInit)
            return;

        Shop.OnBigwinProductInfoUpdate -= OnBigwinProductInfoUpdate;
        Shop.isBigwinShopBannerVisible = false;
    }

    void SetShown(bool isShown)
    {
        Node.SetActive(isShown);
        Shop.isBigwinShopBannerVisible = isShown;
    }

    void OnBigwinProductInfoUpdate() => SetProductInfo(Shop.bigwinProductInfo);

    void OnBigwinShopBannerClick()
    {
        if (productInfo is not null)
            BigwinShopPopup.Open(productInfo.shop_type);
    }

    Steps ShowRemainTimeCoroutine(double seconds)
    {
        var end = TimeUtil.CurrentTimeStamp + seconds;
        for (var left = seconds; left > 0; left = end - TimeUtil.CurrentTimeStamp)
        {
            remainTimeLabel.Text = NumberConverter.GetHMSTimeFormat(left);
            yield return Wait.Seconds(1);
        }

        Hide();
    }
}
