namespace Talvoro.Server;

/// <summary>The chips that a player has staked towards one VIP wheel.</summary>
public sealed class VipWheelGauge
{
    public long Points { get; set; }

    public static VipWheelGauge Of(Call call, int wheelLevel) => call.State<VipWheelGauge>($"{wheelLevel}");
}
