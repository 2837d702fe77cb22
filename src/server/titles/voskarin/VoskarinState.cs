/*
 * Keeps the free-spin counter that decides which strips the next spin uses.
 */
namespace Talvoro.Server.Titles.Voskarin;

public sealed class VoskarinState
{
    public FreeSpins FreeSpins { get; set; } = new();
}
