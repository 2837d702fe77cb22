/*
 * Keeps Brevantis's free-spin series between spins, and no screen, since its restart reply
 * restores nothing.
 */
namespace Talvoro.Server.Titles.Brevantis;

public sealed class BrevantisState
{
    public FreeSpins FreeSpins { get; set; } = new();
}
