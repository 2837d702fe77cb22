/*
 * Keeps the bar in step with the user, VIP and shop stores. OnWake registers the panel for inst,
 * OnEnable subscribes to the stores and draws their present state, and OnDisable unsubscribes.
 * User updates run through OnUserInfoUpdated, which refreshes balance, level bar, profile picture
 * and shop buttons. The level bar keeps its own small state, prevLevel and isLevellingUp, so that
 * a level-up plays as two fills in a row.
 */
namespace Talvoro.Client;

/// <summary>The bar across the top of the lobby and of every slot: balance, level, VIP rank, inbox and the way to the shops.</summary>
public sealed partial class TopPannel : Component
{
    const float BarTime = 0.3f;
    const float NewLevelBarTime = 0.2f;
    const float LeastGlowingFraction = 0.05f;

    /// <summary>Only in a slot.</summary>
    public Button? btnToLobby;
    public Sprite? lobbyText;
    public Sprite? lobbyTextPressed;

    /// <summary>Only in the lobby.</summary>
    public Sprite? sprVip;
    public ProfileImageLoader? profile;
    public required ProgressBar levelBar;
    public required Node levelBarPaticle;
    public required Label labelLevel;
    public required Animator levelupAnim;
    public required Node inboxCircle;
    public bool useOld = true;
    public Node[] newTypeBlock = [];
    public Node[] oldTypeBlock = [];

    /// <summary>
    /// The level at the last update; 0 means that none has been drawn yet.
    /// </summary>
    int prevLevel;
    Tween? barTween;
    /// <summary>
    /// Set while the bar fills up for a level-up, until BeginNewLevel clears it.
    /// </summary>
    bool isLevellingUp;

    /// <summary>The panel of the current scene, if it has one.</summary>
    public static TopPannel? inst => Game.Shared<Live>().Panel.IfAlive();

    static UserInfoBase userInfo => UserInfoBase.Instance;

    /// <summary>
    /// From 3600 seconds up the hours are included; 3599 still gets minutes and seconds.
    /// </summary>
    public static string ConvertSecondsToString(double seconds) =>
        seconds >= TimeSpan.SecondsPerHour ? NumberConverter.GetHMSTimeFormat(seconds) : NumberConverter.GetMSTimeFormat(seconds);

    public void UseOldType(bool old)
    {
        useOld = old;
        ChangeBarUI();
    }

    public void ChangeBarUI()
    {
        foreach (var part in newTypeBlock)
            part.SetActive(!useOld);
        foreach (var part in oldTypeBlock)
            part.SetActive(useOld);

        var art = useOld ? "top_btn_lobby" : "top_btn_y_lobby";
        lobbyText?.SpriteName = $"{art}_text";
        lobbyTextPressed?.SpriteName = $"{art}_text_press";
        btnToLobby?.NormalSprite = art;
        btnToLobby?.PressedSprite = $"{art}_press";
        btnToLobby?.Refresh();
    }

    public void UpdateVipInfo() => sprVip?.SpriteName = $"badge_{VipInfoData.Instance.userVipInfo.vipLevel}";

    public void UpdateInboxInfo()
    {
        inboxCircle.SetActive(userInfo.inboxSystemCount != 0);
        inboxCircle.Find<Label>()?.SetNumber(userInfo.inboxSystemCount, "D");
    }

    /// <summary>
    /// The first call sets the bar without animation. From level 5 to 6, the bar runs to full in
    /// 0.3 seconds and BeginNewLevel then takes over, so the label reads 5 until that moment.
    /// </summary>
    public void LevelBarProgress()
    {
        if (prevLevel == 0)
        {
            levelBar.Value = userInfo.expPer;
            ShowLevel();
        }
        else if (prevLevel != userInfo.level)
        {
            isLevellingUp = true;
            FillBar(1, BarTime).Then(BeginNewLevel);
        }
        else if (!isLevellingUp)
        {
            // Skipped during a level-up, since FillBar would cancel the tween that leads to
            // BeginNewLevel. That method reads expPer when it runs, so the newer value is not
            // lost.
            FillBar(userInfo.expPer, BarTime);
            ShowLevel();
        }

        prevLevel = userInfo.level;
        levelBarPaticle.SetActive(userInfo.expPer > LeastGlowingFraction);
    }

    protected override void OnWake()
    {
        Game.Shared<Live>().Panel = this;
        ChangeBarUI();
    }

    protected override void OnEnable()
    {
        userInfo.InfoUpdatedCallback2 += OnUserInfoUpdated;
        userInfo.InboxUpdateCallback += UpdateInboxInfo;
        VipInfoData.Instance.OnVipInfoUpdate += UpdateVipInfo;
        UserShopStatusData.Instance.OnUserShopStatusUpdate += ChangeShopBtn;

        // Catches up with whatever changed while the panel was disabled, the balance included.
        OnUserInfoUpdated(delayBalance: false);
        UpdateInboxInfo();
        UpdateVipInfo();
    }

    protected override void OnDisable()
    {
        // When the game quits the stores may have gone first, and asking for one would make it anew.
        if (UserInfoBase.IsInit)
        {
            userInfo.InfoUpdatedCallback2 -= OnUserInfoUpdated;
            userInfo.InboxUpdateCallback -= UpdateInboxInfo;
        }

        if (VipInfoData.IsInit)
            VipInfoData.Instance.OnVipInfoUpdate -= UpdateVipInfo;
        if (UserShopStatusData.IsInit)
            UserShopStatusData.Instance.OnUserShopStatusUpdate -= ChangeShopBtn;
    }

    /// <summary>A spin's reply delays the balance, so that the slot can show the win first.</summary>
    void OnUserInfoUpdated(bool delayBalance)
    {
        // For a delayed balance storedShowings stays unchanged too, so a win waiting in CreditWin
        // can still be added.
        if (!delayBalance)
            UpdateBalance();
        LevelBarProgress();
        profile?.SetData(userInfo.image, userInfo.isFBLogedIn ? userInfo.fbUserId : "");
        ChangeShopBtn();
    }

    void BeginNewLevel()
    {
        isLevellingUp = false;
        // FillBar starts from the bar's present value, so the bar must be emptied first.
        levelBar.Value = 0;
        levelupAnim.Play("xp_star_level_up");
        ShowLevel();
        FillBar(userInfo.expPer, NewLevelBarTime);
    }

    Tween FillBar(float fraction, float seconds)
    {
        // One tween at a time drives the bar; two would both write its value.
        barTween?.Cancel();
        return barTween = Tween.Value(levelBar.Value, fraction, seconds, value => levelBar.Value = value).Of(this);
    }

    void ShowLevel() => labelLevel.SetNumber(userInfo.level, "D");

    /// <summary>
    /// Each panel that wakes overwrites the last one here, and nothing clears it on disable, so
    /// inst reads it through IfAlive.
    /// </summary>
    sealed class Live
    {
        public TopPannel? Panel;
    }
}
