namespace Talvoro.Server.Titles.Shared;

/// <summary>The chances of a lock-and-spin bonus.</summary>
/// <param name="Faces">The lock symbols that are drawn. A screen or a bonus holds at most one major or grand.</param>
/// <param name="LandingChance">That a free cell lands a lock symbol in one respin.</param>
/// <param name="Fillers">The ordinary symbols that free cells land otherwise.</param>
public sealed record LockOdds(Weights<int> Faces, double LandingChance, int[] Fillers)
{
    /// <summary>Otherwise only the grand's own symbol wins it.</summary>
    public bool FullGridWinsGrand { get; init; } = true;
}
