namespace Talvoro.Server;

/// <summary>A player's standing in the VIP programme.</summary>
public sealed class VipStatus
{
    public long Points { get; set; }

    public DateTimeOffset FreePassEnds { get; set; }

    /// <summary>The row of the VIP table that the points reach.</summary>
    public VipInfo Level => VipTable.ForPoints(Points);

    public bool HasFreePass(DateTimeOffset now) => FreePassEnds > now;

    public bool MayEnterRoom(DateTimeOffset now) => Level.isAbleJoinVipRoom || HasFreePass(now);

    /// <summary>Starts a free pass, or lengthens the running one.</summary>
    public void AddFreePass(DateTimeOffset now, int days) => FreePassEnds = (HasFreePass(now) ? FreePassEnds : now).AddDays(days);
}
