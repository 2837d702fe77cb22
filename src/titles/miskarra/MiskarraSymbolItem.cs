/*
 * Supplies the captions mini, minor and major to LockSymbolItem, in that order.
 */
using Talvoro.Titles.Shared;

namespace Talvoro.Titles.Miskarra;

public sealed class MiskarraSymbolItem : LockSymbolItem
{
    protected override IReadOnlyList<string> Captions { get; } = ["mini", "minor", "major"];
}
