/*
 * Keeps Bartolane's free-spin series and its last screen, null before the first spin, so that a
 * restart can show both again.
 */
namespace Talvoro.Server.Titles.Bartolane;

public sealed class BartolaneState
{
    public FreeSpins FreeSpins { get; set; } = new();

    public ReelScreen? LastScreen { get; set; }
}
