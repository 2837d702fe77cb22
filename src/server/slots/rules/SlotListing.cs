namespace Talvoro.Server;

/// <summary>A title's entry in the lobby's catalogue.</summary>
/// <param name="Key">
/// Its slot number less the room's base. The lobby picks the betting popup's layout by it, so the row must fit the jackpots.
/// </param>
/// <param name="Name">As the player reads it.</param>
/// <param name="LineCount">Line bets in a total bet: the paylines, or what a ways title tells its control panel.</param>
public sealed record SlotListing(int Key, string Name, int LineCount)
{
    /// <summary>Its place in the lobby, lowest first; equal places go by key.</summary>
    public int Order { get; init; } = 100;

    public int UnlockLevel { get; init; } = 1;

    public SlotBadgeType Badge { get; init; } = SlotBadgeType.EMPTY;

    public SlotStatusType Status { get; init; } = SlotStatusType.PLAY;

    /// <summary>Whether the VIP room has the title too, at higher stakes.</summary>
    public bool HasVipTwin { get; init; }

    /// <summary>Its bet levels; a title whose prizes open high up may climb further than the standard twelve.</summary>
    public BetLadder Ladder { get; init; } = BetLadder.Standard;

    /// <summary>In ascending order of star count.</summary>
    public IReadOnlyList<Jackpot> Jackpots { get; init; } = [];

    /// <summary>
    /// Whether each bet level gives one jackpot record, of the highest jackpot that it opens, in place of one for every
    /// jackpot: for a board that groups its levels by their grade.
    /// </summary>
    public bool OneJackpotPerLevel { get; init; }

    /// <summary>A number of the title's own for each bet level (its records' <c>extraInt</c>), such as what the level unlocks.</summary>
    public Func<Bet, int> Grade { get; init; } = _ => 0;

    /// <summary>Names the title's bundles and scene.</summary>
    public string ResourceId { get; init; } = Name.ToLowerInvariant();
}
