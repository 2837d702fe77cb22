/*
 * Gives the shared lock symbol its jackpot captions, from mini to major.
 */
using Talvoro.Titles.Shared;

namespace Talvoro.Titles.Tenkovar;

public sealed class TenkovarSymbolItem : LockSymbolItem
{
    protected override IReadOnlyList<string> Captions { get; } = ["mini", "minor", "major"];
}
