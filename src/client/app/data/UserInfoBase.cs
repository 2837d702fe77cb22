namespace Talvoro.Client;

/// <summary>The signed-in player, refreshed by every reply that carries a user record. Views listen to its events.</summary>
public sealed partial class UserInfoBase : SceneSingleton<UserInfoBase>
{
    public string userId = "";
    public string userName = "";
    public bool isNewUser;
    public double ownChip;
    public double prevOwnChip;
    public int level;

    /// <summary>Progress inside the level, 0 to 1.</summary>
    public float expPer;
    public int nextLevel;
    public double nextLevelReward;

    /// <summary>Seconds, counted from <see cref="infoUpdateTime"/>.</summary>
    public float timeBonusRemainTime;

    /// <summary>When the latest user record arrived, in UTC.</summary>
    public DateTime infoUpdateTime;
    public int inboxCount;
    public bool isTodayFirstLogin;
    public bool ableToGetLowInChip;
    public int lowInChipType;
    public bool isGetFriendListReward;
    public float payTotalAmount;
    public double payTotalAmountDouble;
    public int payTotalCount;
    public double userCreateTime;

    /// <summary>Days since the account was made.</summary>
    public float joinAfter;
    public int loginDayDiff;
    public string image = "";
    public double bestwin;
    public double bestchip;
    public string puType = "";
    public int fiveClickerHelpRemainSec;
    public bool isSale;

    public bool isFBLogedIn;
    public string fbUserId = "";
    public string fbAccessToken = "";
    public UserLevelup? userLevelUp;

    /// <summary>Spins since the current slot was entered.</summary>
    public int totalSlotSpinCount;
    public int totalSpinCountSinceLogin;
    public bool isFirstSpinRolled;
    public bool isSlotEntered;

    // Set when a new account first does the thing in this run; the action log marks it as a first activity.
    public bool welcomePopupFirst;
    public bool dailyWheelFirst;
    public bool fbConnectFirst;
    public bool joinRewardFirst;
    public bool lowInChipRewardFirst;
    public bool enterSlotFirst;
    public bool spinResultFirst;
    public bool purchaseFirst;

    public event Action? InfoUpdatedCallback;

    /// <summary>True asks the top panel to keep its balance until the win or reward has been shown.</summary>
    public event Action<bool>? InfoUpdatedCallback2;

    /// <summary>"MAIN", "VIP" or "SLOT", for action logs and purchase requests.</summary>
    public string currentLocation { get; private set; } = "";

    public LobbyType currentLobbyType
    {
        get;
        set
        {
            field = value;
            currentLocation = value == LobbyType.vipRoom ? "VIP" : "MAIN";
        }
    }

    /// <summary>0 once the player is back in the lobby.</summary>
    public int enteredSlotNoRecently
    {
        get;
        set
        {
            field = value;
            if (value == 0)
                return;

            totalSlotSpinCount = 0;
            currentLocation = "SLOT";
        }
    }

    /// <summary>Seconds until the time bonus as of now; 0 or less when it is ready.</summary>
    public float TimeBonusSecondsLeft => timeBonusRemainTime - (float)(Time.UtcNow - infoUpdateTime).TotalSeconds;

    public void UpdateUserInfo(UserInfo info, bool balanceUpdateDelay)
    {
        TakeProgress(info);
        TakeProfile(info);
        if (isTodayFirstLogin)
            ResetPopupShownCountsOnce();

        InfoUpdatedCallback?.Invoke();
        InfoUpdatedCallback2?.Invoke(balanceUpdateDelay);
        SendPushTags();
    }

    protected override void Init()
    {
        Node.KeepAcrossScenes();
        CreateMissingShownCounts();
        ClearNotifications();
        DataBase.Instance.onUpdateRewardList += ResetNotification;
    }

    void TakeProgress(UserInfo info)
    {
        infoUpdateTime = Time.UtcNow;
        prevOwnChip = ownChip;
        ownChip = info.chip;
        level = info.level;
        var span = (float)(info.nextExp - info.startExp);
        expPer = span == 0 ? 0 : (float)(info.exp - info.startExp) / span;
        nextLevel = info.nextLevel;
        nextLevelReward = info.nextRewardChip;
        timeBonusRemainTime = info.time_bouns_remain_sec;
        inboxCount = info.inbox_count;
        ableToGetLowInChip = info.ableToGetLowInChip;
        lowInChipType = info.lowInChipType;
        isGetFriendListReward = info.friendlistRewarded;
        fiveClickerHelpRemainSec = info.five_clicker_help_remain_sec;
        bestwin = info.bestwin;
        bestchip = info.bestchip;
    }

    void TakeProfile(UserInfo info)
    {
        userId = info.id;
        userName = info.name;
        image = info.image;
        isNewUser = info.is_new;
        isTodayFirstLogin = info.is_today_first_login;
        userCreateTime = info.createTime;
        joinAfter = (float)info.joinAfter;
        loginDayDiff = info.loginDayDiff;
        payTotalAmount = (float)info.payTotalAmount;
        payTotalAmountDouble = info.payTotalAmount;
        payTotalCount = info.payTotalCount;
        puType = info.pu_type;
        isSale = info.is_sale;
    }
}
