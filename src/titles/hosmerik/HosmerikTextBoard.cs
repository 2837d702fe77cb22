/*
 * Announces the three-fives text that the scene supplies.
 */
using Talvoro.Titles.Shared;

namespace Talvoro.Titles.Hosmerik;

public sealed class HosmerikTextBoard : ThreeReelTextBoard
{
    public string txtThreeFives = "";

    public void ThreeFives() => Announce(txtThreeFives);
}
