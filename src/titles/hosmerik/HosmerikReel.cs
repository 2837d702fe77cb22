/*
 * Sets a symbol height of 300 for the shared reel.
 */
using Talvoro.Titles.Shared;

namespace Talvoro.Titles.Hosmerik;

public sealed class HosmerikReel : ThreeReel
{
    protected override int SymbolHeight => 300;
}
