namespace Talvoro.Server;

/// <summary>A player's standing in the VIP programme.</summary>
public sealed class VipStatus
{
    public long Points { get; set; }

    public DateTimeOffset FreePassEnds { get; set; }

    /// <summary>The day on which the level is kept or lost.</summary>
    public DateOnly PeriodEnds { get; set; }

    /// <summary>Earned since the period began.</summary>
    public long PeriodPoints { get; set; }

    /// <summary>The highest level that was ever lost; regaining one pays the smaller bonus.</summary>
    public int HighestLostLevel { get; set; }

    /// <summary>The offer that waits for a VIP who has come back.</summary>
    public VipReEngage? Comeback { get; set; }

    /// <summary>Newest first.</summary>
    public List<UserVipHistory> History { get; set; } = [];

    /// <summary>The row of the VIP table that the points reach.</summary>
    public VipInfo Level => VipTable.ForPoints(Points);

    public bool HasFreePass(DateTimeOffset now) => FreePassEnds > now;

    public bool MayEnterRoom(DateTimeOffset now) => Level.isAbleJoinVipRoom || HasFreePass(now);

    /// <summary>Starts a free pass, or lengthens the running one.</summary>
    public void AddFreePass(DateTimeOffset now, int days) => FreePassEnds = (HasFreePass(now) ? FreePassEnds : now).AddDays(days);
}
