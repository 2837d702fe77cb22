namespace Talvoro.Server;

/// <summary>A player's dealings with tournaments.</summary>
public sealed class TournamentRecord
{
    /// <summary>The number of the tournament in which they are ranked, until its result has been worked out.</summary>
    public long? Entered { get; set; }

    /// <summary>Prizes until they are collected, losses until they have been told; oldest first.</summary>
    public List<Result> Results { get; set; } = [];

    public sealed class Result
    {
        public long Number { get; set; }

        public TournamentRankInfo Rank { get; set; } = new();

        public long Prize { get; set; }

        public bool WasTold { get; set; }
    }
}
