namespace Talvoro.Server;

/// <summary>What every feature needs to know of an account. A feature keeps the rest in documents of its own.</summary>
public sealed class Player
{
    public long Id { get; set; }

    public string Name { get; set; } = "";

    /// <summary>The id of a profile picture; empty for the default one.</summary>
    public string Image { get; set; } = "";

    /// <summary>Empty for a guest.</summary>
    public string SocialId { get; set; } = "";

    public long Chips { get; set; }

    public long BestChips { get; set; }

    public long BestWin { get; set; }

    public int Level { get; set; } = 1;

    public long Exp { get; set; }

    public bool HasSpun { get; set; }

    public DateTimeOffset Joined { get; set; }

    /// <summary>The day of the latest request.</summary>
    public DateOnly LastDay { get; set; }

    /// <summary>Days from the visit before <see cref="LastDay"/> to it; 0 on the day of joining.</summary>
    public int DaysAway { get; set; }

    public DayVisit Visit { get; set; }

    /// <summary>The id as the protocol writes it.</summary>
    public string Number => Id.ToString();

    public bool IsGuest => SocialId == "";

    /// <summary>Whole days since the day of joining.</summary>
    public int DaysSinceJoining(DateOnly today) => today.DayNumber - DateOnly.FromDateTime(Joined.UtcDateTime).DayNumber;

    public void Credit(long chips)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(chips);
        Chips = checked(Chips + chips);
        BestChips = Math.Max(BestChips, Chips);
    }

    /// <summary>Takes chips, or refuses the request.</summary>
    public void Debit(long chips)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(chips);
        if (chips > Chips)
            throw new Refusal("NOT_ENOUGH_CHIPS", "There are not enough chips.");
        Chips -= chips;
    }
}
