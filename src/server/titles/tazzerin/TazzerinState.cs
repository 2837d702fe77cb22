/*
 * Keeps the free-spin series and last screen from spin to spin.
 */
namespace Talvoro.Server.Titles.Tazzerin;

public sealed class TazzerinState
{
    public FreeSpins FreeSpins { get; set; } = new();

    public ReelScreen? LastScreen { get; set; }
}
