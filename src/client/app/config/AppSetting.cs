namespace Talvoro.Client;

/// <summary>The configuration in force for the player's bucket, which is the last digit of the user id.</summary>
public sealed class AppSetting
{
    public static AppSetting Instance => Game.Shared<AppSetting>();

    /// <summary>Spins before the first-purchase offer may show.</summary>
    public int FirstSingleMinSpinCount { get; private set; } = 50;

    /// <summary>The days since joining on which that offer may show.</summary>
    public IReadOnlyList<int> FirstSingleShowJoinAfter { get; private set; } = [0, 1, 2, 3, 7];

    /// <summary>When off, a slot opens at the bet nearest to the balance divided by <see cref="DefaultBettingValue"/>.</summary>
    public bool BettingPopupShow { get; private set; } = true;

    public double DefaultBettingValue { get; private set; } = 100;

    public bool FBConnectPopupShowInit { get; private set; } = true;

    public bool DailyWheelShowInit { get; private set; } = true;

    public void UpdateSetting(string userId, AppConfigModel.AppConfig? config)
    {
        if (config is null || !int.TryParse(userId == "" ? "0" : userId[^1..], out var bucket))
            return;

        if (Choose(config.firstSingle, bucket) is { minSpinCount: > 0 } firstSingle)
            FirstSingleMinSpinCount = firstSingle.minSpinCount;
        if (config.firstSingle is { showJoinAfterList: { Count: > 0 } days })
            FirstSingleShowJoinAfter = days;

        if (Choose(config.bettingPop, bucket) is { } betting)
        {
            BettingPopupShow = betting.show;
            if (betting is { show: false, betchip: > 0 })
                DefaultBettingValue = betting.betchip;
        }

        FBConnectPopupShowInit = Choose(config.popup, bucket)?.fbConnectInitShow ?? FBConnectPopupShowInit;
        DailyWheelShowInit = Choose(config.dailyWheel, bucket)?.dailyWheelInitShow ?? DailyWheelShowInit;
    }

    static T? Choose<T>(AppConfigModel.Config<T>? setting, int bucket) where T : class =>
        setting is { subsSetting: { } special } && setting.subList.Contains(bucket) ? special : setting?.baseSetting;
}
