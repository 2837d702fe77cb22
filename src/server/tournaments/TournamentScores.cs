namespace Talvoro.Server;

/// <summary>The chips that each real player has won in one tournament.</summary>
public sealed class TournamentScores
{
    public Dictionary<long, long> Won { get; set; } = [];
}
