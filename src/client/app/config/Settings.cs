namespace Talvoro.Client;

/// <summary>App-wide values that live for the whole run.</summary>
public static partial class Settings
{
    public enum RatioMode
    {
        SHORT = 0,
        FHD = 1,
        LONG = 2,
    }

    public static string Platform => "android";

    public static string Version { get => Values.Version; set => Values.Version = value; }

    public static int BundleVer { get => Values.BundleVer; set => Values.BundleVer = value; }

    public static bool isMaintenance { get => Values.IsMaintenance; set => Values.IsMaintenance = value; }

    public static bool isMaintenanceSkip { get => Values.IsMaintenanceSkip; set => Values.IsMaintenanceSkip = value; }

    /// <summary>The app is older than the current version, <see cref="updateVer"/>.</summary>
    public static bool isUpdatable { get => Values.IsUpdatable; set => Values.IsUpdatable = value; }

    /// <summary>The app is older than the recommended version.</summary>
    public static bool isRecommendVer { get => Values.IsRecommendVer; set => Values.IsRecommendVer = value; }

    /// <summary>Chips granted for updating.</summary>
    public static double updateReward { get => Values.UpdateReward; set => Values.UpdateReward = value; }

    public static string updateVer { get => Values.UpdateVer; set => Values.UpdateVer = value; }

    public static float ScreenRatio => Screen.Ratio;

    public static RatioMode ScreenRatioMode => ScreenRatio switch
    {
        < 1.6f => RatioMode.SHORT,
        < 2 => RatioMode.FHD,
        _ => RatioMode.LONG,
    };

    static RunValues Values => Game.Shared<RunValues>();

    /// <summary>A version of up to three numbers. A part that is missing or no number counts as 0.</summary>
    public sealed class VersionClass
    {
        public readonly int v0;
        public readonly int v1;
        public readonly int v2;

        public VersionClass(string text)
        {
            var parts = text.Split('.');
            int Part(int index) => int.TryParse(parts.ElementAtOrDefault(index), out var number) ? number : 0;
            (v0, v1, v2) = (Part(0), Part(1), Part(2));
        }

        /// <summary>1 when this is the newer, -1 when the older, else 0.</summary>
        public int Compare(VersionClass other) => Math.Sign((v0, v1, v2).CompareTo((other.v0, other.v1, other.v2)));
    }

    sealed class RunValues
    {
        public string Version = "1.0.3";
        public int BundleVer = 3;
        public bool IsMaintenance;
        public bool IsMaintenanceSkip;
        public bool IsUpdatable;
        public bool IsRecommendVer;
        public double UpdateReward;
        public string UpdateVer = "";
        public Flag Flags;
        public string DeviceId = "";
    }
}
