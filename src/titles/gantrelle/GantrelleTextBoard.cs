/*
 * Adds one announcement to the shared board, for three tens.
 */
using Talvoro.Titles.Shared;

namespace Talvoro.Titles.Gantrelle;

public sealed class GantrelleTextBoard : ThreeReelTextBoard
{
    public string txtThreeTens = "";

    public void ThreeTens() => Announce(txtThreeTens);
}
