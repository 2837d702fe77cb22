namespace Talvoro.Server;

/// <summary>A stamp for each purchase in the normal shop. A card that is filled within a week pays the mileage gathered on it.</summary>
public sealed class MileageCard
{
    const int StampsToFill = 4;
    static readonly TimeSpan Period = TimeSpan.FromDays(7);

    public int Stamps { get; set; }

    public long Chips { get; set; }

    public DateTimeOffset Ends { get; set; }

    public MileageInfo Describe(Call call) => Ends > call.Now
        ? new() { stamp = Stamps, maxStamp = StampsToFill, mileage = Chips, endtime = Ends.ToUnixTimeSeconds() }
        : new() { maxStamp = StampsToFill };

    /// <summary>Returns the prize, which waits in the inbox, if this stamp fills the card.</summary>
    public InboxInfo? Stamp(Call call, long mileage)
    {
        if (Ends <= call.Now)
            (Stamps, Chips, Ends) = (0, 0, call.Now + Period);
        Chips += mileage;
        if (++Stamps < StampsToFill)
            return null;

        Ends = default;
        return Inbox.Send(call, InboxType.COLLECT_YOUR_STAMP_PRIZE, Chips);
    }
}
