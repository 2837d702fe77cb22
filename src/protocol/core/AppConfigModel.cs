namespace com.talvoro.protocal;

/// <summary>The app configuration file of the content host.</summary>
public static class AppConfigModel
{
    public class AppConfig
    {
        public FirstSingleSetting? firstSingle;
        public BettingPopupSetting? bettingPop;
        public PopupSetting? popup;
        public DailyWheelSetting? dailyWheel;
    }

    /// <summary>One setting, with other values for the users whose id ends in one of the listed digits.</summary>
    public class Config<T> where T : class
    {
        public List<int> subList = [];
        public T? baseSetting;
        public T? subsSetting;
    }

    public class FirstSingleSetting : Config<FirstSingleConfig>
    {
        public List<int> showJoinAfterList = [];
    }

    public class BettingPopupSetting : Config<BettingPopupConfig>;

    public class PopupSetting : Config<PopupConfig>;

    public class DailyWheelSetting : Config<PopupConfig>;

    public class FirstSingleConfig
    {
        public int minSpinCount;
    }

    public class BettingPopupConfig
    {
        public bool show;
        public double betchip;
    }

    public class PopupConfig
    {
        public bool dailyWheelFastSkip;
        public bool dailyWheelInitShow;
        public bool fbConnectInitShow;
    }
}
