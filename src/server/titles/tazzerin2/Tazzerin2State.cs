/*
 * Keeps a player's free spins and last screen, which starts as null.
 */
namespace Talvoro.Server.Titles.Tazzerin2;

public sealed class Tazzerin2State
{
    public FreeSpins FreeSpins { get; set; } = new();

    public ReelScreen? LastScreen { get; set; }
}
