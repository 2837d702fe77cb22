/*
 * Fills the player's card from the stored user when the popup starts. OnStart connects the name
 * editor and calls SetUserProfile, which sets the plain figures at once and runs a CountUp
 * sequence for chips, records and experience. The buttons that lead elsewhere go through GoTo,
 * which opens the target and then hides this card.
 */
namespace Talvoro.Client;

/// <summary>The player's own card, where they can change their name and picture. Its second tab ranks them among friends.</summary>
public sealed partial class ProfilePopup : PopupBase
{
    public required Label balance;
    public required Label experience;
    public required Label level;
    public required Label userNumber;
    public required Label bestBigWin;
    public required Label bestBalance;
    public required Label friendCount;
    public required Label nickname;
    public required ProgressBar expGauge;
    public required VipInfoView vipInfo;
    public required ProfileImageLoader profileImage;

    /// <summary>Seconds of the count-ups.</summary>
    public float winChipDuration = 0.8f, progressDuration = 0.8f;
    public string chipFormat = "#,##0";
    public string levelFormat = "#,##0";
    public string percentFormat = "0%";
    public string countFormat = "#,##0";

    static UserInfoBase User => UserInfoBase.Instance;

    public void OnClickGoVipStatus() => GoTo(() => PopupManager.Instance.Open(Popup.VIP_STATUS_POPUP));

    public void OnClickGoStore() => GoTo(() => PopupManager.Instance.Open(Popup.NORMAL_SHOP_POPUP));

    public void OnClickGoFriend() => GoTo(() => SocialPopup.Create().ShowInvite());

    protected override void OnStart()
    {
        // Leaving the field counts as submitting, so OnChangeNicknameComplete also runs then and
        // puts the editor away.
        nicknameEditor.SubmitsOnBlur = true;
        nicknameEditor.Submitted += OnChangeNicknameComplete;
        SetUserProfile();
    }

    /// <summary>
    /// Shows a growing part of the value on each frame: for 1,000 over 0.8 seconds, the frame at
    /// 0.4 shows 500. Frames seldom land exactly on the end, so the last call shows the full value.
    /// </summary>
    static Steps CountUp(double value, float seconds, Action<double> show)
    {
        for (var elapsed = 0f; elapsed <= seconds; elapsed += Time.Delta)
        {
            show(value * elapsed / seconds);
            yield return Wait.Frame;
        }

        show(value);
    }

    void SetUserProfile()
    {
        level.SetNumber(User.level, levelFormat);
        userNumber.Text = $"My ID : {User.userId}";
        friendCount.SetNumber(DataBase.Instance.AllFriends.Count, countFormat);
        UpdateNumber(balance, User.ownChip, "0");
        UpdateNumber(bestBalance, User.bestchip, "-");
        UpdateNumber(bestBigWin, User.bestwin, "-");
        StartSequence(CountUp(User.expPer, progressDuration, UpdateExp));
        VipInfoView.SetVipInfoView(vipInfo, VipInfoData.Instance.userVipInfo.vipLevel);
        ShowNickname();
        ShowPicture();
    }

    /// <summary>
    /// Zero or less has nothing to count up to and shows the default text: "0" for the balance, "-"
    /// for a record not yet made.
    /// </summary>
    void UpdateNumber(Label label, double value, string defaultText)
    {
        if (value > 0)
            StartSequence(CountUp(value, winChipDuration, shown => label.SetNumber(shown, chipFormat)));
        else
            label.Text = defaultText;
    }

    /// <summary>
    /// The percent format multiplies by 100, so a share of 0.25 reads 25%, while the gauge takes
    /// the share as it is.
    /// </summary>
    void UpdateExp(double share)
    {
        experience.SetNumber(share, percentFormat);
        expGauge.Value = (float)share;
    }

    void GoTo(Action open)
    {
        open();
        Hide();
    }
}
