/*
 * Shows one wheel's multiplier and gauge beside the slot and slides in or out on a toggle or a
 * drag. RequestUserVipWheelInfo builds the banner once progress has arrived, calls Init, and only
 * then lets the panel's bet changes reach SetTotalBet. The bet picks the wheel through
 * VipInfoData, and UpdateWheel draws the progress stored there for that level. Progress updates
 * redraw it as well, through an event held from OnWake to OnDestroy.
 */
namespace Talvoro.Client;

/// <summary>At the right edge of a VIP slot: the wheel that the current bet fills, and how far. It slides out of the way.</summary>
public sealed class VipWheelBanner : Component, IDragTarget
{
    public const string Path = "slot/VipWheelBanner";
    public const int BANNER_TOGGLE = 0;
    public const int BANNER_SHOW = 1;
    public const int BANNER_HIDE = 2;
    public const float GaugeHeight = 112;

    const int LongScreenHalfWidth = 960;
    const int ShownOffset = -10;
    const int HiddenOffset = 220;
    const float SlideSeconds = 0.3f;

    public required Button wheelBtn;
    public required Sprite toggleCheckmark;
    public required Node widget;
    public required Sprite jackpotTypeSprite;
    public required Label multiplyLabel;
    public required Label percentLabel;
    public required Panel gaugePanel;

    VipWheelInfo? currentWheelInfo;
    double currentTotalBet;
    int currentWheelLevel = 1;
    Vector2 dragPos;
    bool bVisible = true;

    public static int screenHalfWidth => Settings.ScreenRatioMode == Settings.RatioMode.LONG ? LongScreenHalfWidth : (int)Screen.Right;

    /// <summary>In a VIP slot, fetches the player's progress and then puts up a banner that follows the panel's total bet.</summary>
    public static void RequestUserVipWheelInfo(Node bannerContainer, CommonInfoPanel panel)
    {
        if (SlotManager.Instance.lobbySlotInfoData is not { slotInfo.isVipSlot: true })
            return;

        NetworkManager.Instance.Request(NetworkApis.userVipWheelInfo, reply =>
        {
            if (!bannerContainer.IsAlive() || CommonUtil.FromJson<UserVipWheelInfoList>(reply) is not { } progress)
                return;

            // Progress is stored before the banner exists because Init draws from VipInfoData. The
            // bet is read from the panel at this point too, so a change made during the request is
            // already counted.
            VipInfoData.Instance.userVipWheelInfoList = progress.userVipWheelInfoList;
            var banner = Templates.Find(Path)!.Instantiate<VipWheelBanner>(bannerContainer);
            banner.Init(panel.totalBet);
            panel.ChangeTotalBet += banner.SetTotalBet;
        });
    }

    public static string WheelNameSprite(int level) => level switch
    {
        1 => "ingame_vip_wheel_font_vip",
        2 => "ingame_vip_wheel_font_mega",
        3 => "ingame_vip_wheel_font_epic",
        _ => "",
    };

    public void Init(double totalBet)
    {
        SetWheelInfo(totalBet);
        UpdateWheel();
    }

    public void SetTotalBet(double totalBet)
    {
        // The bet matters here only through the wheel it picks, so a new bet that stays on the
        // same level is recorded without a redraw.
        if (totalBet == currentTotalBet)
            return;

        var oldLevel = currentWheelLevel;
        SetWheelInfo(totalBet);
        if (currentWheelLevel != oldLevel)
            UpdateWheel();
    }

    public void OnToggleBtnClick() => PlayToggleTween(BANNER_TOGGLE);

    public void PlayToggleTween(int kind)
    {
        // A call during a slide is dropped, not queued, so bVisible keeps matching the place the
        // banner is heading for.
        if (Tween.IsMoving(widget))
            return;

        bVisible = kind == BANNER_TOGGLE ? !bVisible : kind == BANNER_SHOW;
        // The button stays active during the slide and is switched off only after the banner has
        // come to rest hidden.
        wheelBtn.SetActive(true);
        toggleCheckmark.FlipX = !bVisible;
        // With a half width of 960 the banner rests at 950 when shown and at 1180, beyond the
        // edge, when hidden.
        Tween.MoveX(widget, screenHalfWidth + (bVisible ? ShownOffset : HiddenOffset), SlideSeconds).Eased(Ease.OutCirc)
            .Then(() => wheelBtn.SetActive(bVisible));
    }

    bool IDragTarget.Catch() => false;

    bool IDragTarget.BeginDrag(Vector2 direction) => true;

    void IDragTarget.Drag(Vector2 distance) => dragPos = distance;

    void IDragTarget.EndDrag()
    {
        // A drag to the right pushes the banner out and one to the left pulls it in; a purely
        // vertical drag does nothing.
        if (dragPos.X != 0)
            PlayToggleTween(dragPos.X > 0 ? BANNER_HIDE : BANNER_SHOW);
    }

    bool IDragTarget.Wheel(float notches) => false;

    protected override void OnWake()
    {
        widget.X = screenHalfWidth + ShownOffset;
        SetGauge(0);
        wheelBtn.Clicked += OnVipBannerClick;
        VipInfoData.Instance.OnUserVipWheelInfoUpdate += OnUserVipWheelInfoUpdate;
    }

    protected override void OnDestroy()
    {
        if (VipInfoData.IsInit)
            VipInfoData.Instance.OnUserVipWheelInfoUpdate -= OnUserVipWheelInfoUpdate;
    }

    static void OnVipBannerClick() => PopupManager.Instance.Open(Popup.VIP_WHEEL_POPUP);

    void OnUserVipWheelInfoUpdate()
    {
        // Nothing is drawn before Init has picked a wheel, nor while the current bet matches none.
        if (currentWheelInfo is not null)
            UpdateWheel();
    }

    void SetWheelInfo(double totalBet)
    {
        currentTotalBet = totalBet;
        currentWheelInfo = VipInfoData.Instance.VipWheelInfoByTotalBet(totalBet);
        // A bet that matches no wheel keeps the previous level, so the banner goes on showing the
        // last wheel.
        currentWheelLevel = currentWheelInfo?.wheelLevel ?? currentWheelLevel;
    }

    void UpdateWheel()
    {
        if (VipInfoData.Instance.UserVipWheelInfoByWheelLevel(currentWheelLevel) is not { } progress)
            return;

        multiplyLabel.Text = $"{progress.winMultiply}x";
        jackpotTypeSprite.SpriteName = WheelNameSprite(currentWheelLevel);
        percentLabel.Text = progress.Percent();
        SetGauge((float)progress.Fraction());
    }

    /// <summary>
    /// The clip keeps its size and moves with the fraction: its offset is -112 at 0, -84 at a
    /// quarter and 0 when full.
    /// </summary>
    void SetGauge(float fraction) => gaugePanel.Clip = Rect.Around(new Vector2(0, (fraction - 1) * GaugeHeight), new Vector2(GaugeHeight));
}
