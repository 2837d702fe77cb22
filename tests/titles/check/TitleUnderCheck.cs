using Talvoro.Client;
namespace Talvoro.Tests;

/// <summary>
/// A title as the standing check sees it: its code, the builders it registers, its baked content, and its catalogue entry.
/// </summary>
/// <param name="Types">The title's own classes, nested ones included.</param>
/// <param name="MayGoWithoutLayout">Whether the title holds the one lobby key allotted no layout row.</param>
public sealed record TitleUnderCheck(
    string Id,
    IReadOnlyList<Type> Types,
    Catalog Catalog,
    IReadOnlyList<Bundle> Bundles,
    LobbyBettingPopupData? Layout,
    bool MayGoWithoutLayout);
