namespace com.talvoro.protocal.analytics;

/// <summary>The paid and the free daily wheel.</summary>
public static class DailyWheelType
{
    public const string GACHA = "GACHA";
    public const string NORMAL = "NORMAL";
}
