namespace Talvoro.Client;

/// <summary>The join gift that a newcomer can claim now, or is waiting for.</summary>
public sealed record JoinReward(Reward Reward, bool IsWaiting)
{
    /// <summary>Null once no gift is left.</summary>
    public static JoinReward? Current
    {
        get
        {
            var store = DataBase.Instance;
            var name = store.IsRewardAvailable(RewardName.JOIN_DAY_1) ? RewardName.JOIN_DAY_1 : RewardName.JOIN_DAY_2;
            var isWaiting = store.IsRewardReserved(name);
            return isWaiting || store.IsRewardAvailable(name) ? new(store.GetReward(name)!, isWaiting) : null;
        }
    }

    public bool IsFirstDay => Reward.rewardName == RewardName.JOIN_DAY_1;

    /// <summary>Until it opens or, once open, until it closes.</summary>
    public float SecondsLeft => (float)((IsWaiting ? Reward.openTime : Reward.closeTime) - TimeUtil.CurrentTimeStamp);

    /// <summary>Whole days are not shown.</summary>
    public Sequence? StartTimer(Component host, Label label, Action onEnd) => RollingInt.StartRolling2(
        host, 1, SecondsLeft, 0, SecondsLeft, left => label.Text = NumberConverter.GetHMSTimeFormat(left % TimeSpan.SecondsPerDay), onEnd);
}
