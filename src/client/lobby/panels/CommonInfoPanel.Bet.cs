namespace Talvoro.Client;

public sealed partial class CommonInfoPanel
{
    public required Label labelBet;
    public required Label labelTotalBet;
    public required Button btnMinus;
    public required Button btnPlus;
    public required Button btnMaxbet;

    /// <summary>The slot sets this before it hands over the bet levels.</summary>
    public int payLineCount = 1;
    public Action<int>? ChangeBet;
    public Action<double>? ChangeTotalBet;

    /// <summary>Returns false to forbid any change of the bet.</summary>
    public Func<bool>? ChangeBetEnable;

    BetLevelInfos betInfos = new([]);

    /// <summary>From 1 up; -1 until the bet levels arrive.</summary>
    public int curBetLevel { get; set; } = -1;

    /// <summary>The bet on one line.</summary>
    public double curBet { get; set; }

    public double totalBet { get; set; }

    static UserInfoBase userInfo => UserInfoBase.Instance;

    /// <summary>Takes the slot's bet levels and picks the one that it opens with.</summary>
    public void SetBetLevelInfos(BetLevelInfos levels)
    {
        betInfos = levels;
        var chosen = SlotManager.Instance.selectedBetLevel;
        if (AppSetting.Instance.BettingPopupShow || chosen != SlotManager.AnyBetLevel)
            OnBetChange(chosen);
        else
            OnBetChange(LevelNearest(userInfo.ownChip / AppSetting.Instance.DefaultBettingValue));

        SlotManager.Instance.isBetRestored = false;
        SetPaylineSubText(string.Format(PlayingLines, payLineCount));
        ShowWin(0);
    }

    /// <summary>Whether the player's own level has unlocked that bet level.</summary>
    public bool IsValidLevel(int level) => userInfo.level >= betInfos.GetInfosByLevel(level)[0].limitUserLevel;

    /// <summary>Goes to the nearest level that exists, unless that is a raise which the player cannot make.</summary>
    public void OnBetChange(int level)
    {
        if (betInfos.levels.Count == 0 || ChangeBetEnable?.Invoke() == false)
            return;

        // The opening bet is a change too, even at the lowest level, so that the slot's listeners learn it.
        var opening = curBetLevel < 1;
        var previous = Math.Max(curBetLevel, 1);
        level = Math.Clamp(level, 1, betInfos.levels.Count);
        if (level > previous && IsRefused(level))
            level = previous;

        curBetLevel = level;
        SetTotalBet(betInfos.GetTotalBet(level));
        if (level != previous)
            ChangeBet?.Invoke(level);

        // The slot may have put the level back from inside its callback.
        if (curBetLevel != previous || opening)
            ChangeTotalBet?.Invoke(totalBet);
    }

    public void SetTotalBet(double value)
    {
        totalBet = value;
        curBet = value / payLineCount;
        labelTotalBet.Text = NumberConverter.GetDoubleToStr(totalBet);
        labelBet.Text = NumberConverter.GetDoubleToStr(curBet);
    }

    public void OnClickMaxbet() => OnBetChange(betInfos.HighestAffordable(userInfo.ownChip, userInfo.level).betLevel);

    /// <summary>A feature that is restored brings its own bet, so only paid play is checked.</summary>
    bool IsRefused(int level) =>
        slotPlayState <= SlotPlayState.WAIT && !SlotManager.Instance.isBetRestored
        && userInfo.currentLobbyType != LobbyType.vipRoom
        && (betInfos.GetTotalBet(level) > userInfo.ownChip || !IsValidLevel(level));

    /// <summary>Among the unlocked levels; a tie goes to the higher one.</summary>
    int LevelNearest(double bet) =>
        betInfos.levels.Where(IsValidLevel).Reverse().DefaultIfEmpty(1).MinBy(level => Math.Abs(betInfos.GetTotalBet(level) - bet));
}
