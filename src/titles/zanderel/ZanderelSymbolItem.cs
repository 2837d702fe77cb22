/*
 * Lists the names of the jackpot captions, from mini to grand.
 */
using Talvoro.Titles.Shared;

namespace Talvoro.Titles.Zanderel;

public sealed class ZanderelSymbolItem : LockSymbolItem
{
    protected override IReadOnlyList<string> Captions { get; } = ["txt_mini", "txt_minor", "txt_major", "txt_grand"];
}
