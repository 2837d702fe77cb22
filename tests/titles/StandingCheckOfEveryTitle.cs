using Talvoro.Client;
using Talvoro.Server;

namespace Talvoro.Tests;

/// <summary>The standing check of every title that the catalogue discovers, on its real code and its baked content.</summary>
public sealed class StandingCheckOfEveryTitle
{
    static readonly string Content = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>The one lobby key allotted no row of the betting popup's table, which has a row fewer than there are titles.</summary>
    const int KeyWithoutLayout = 57;

    public static TheoryData<string> Titles => [.. SlotCatalogue.Discovered.Titles.Select(rules => rules.Listing.ResourceId)];

    [Theory]
    [MemberData(nameof(Titles))]
    public void EveryWireOfTheTitleHolds(string title) => Assert.Empty(TitleCheck.Run(Of(title)));

    static TitleUnderCheck Of(string id)
    {
        var listing = SlotCatalogue.Discovered.Titles.Select(rules => rules.Listing).Single(entry => entry.ResourceId == id);
        var titles = typeof(Titles.Shared.LockSound).Assembly;
        string[] bundles = ["common.bundle", "asset/resources", $"asset/slots/{id}", $"asset/thumbnail/{id}", $"asset/loading/{id}"];
        return new(
            id,
            [.. titles.GetTypes().Where(type => type.Namespace?.ToLowerInvariant() == $"talvoro.titles.{id}")],
            new Catalog(typeof(SlotBase).Assembly, titles),
            [.. bundles.Select(name => Path.Combine(Content, name)).Where(File.Exists).Select(path => BundleFile.Read(File.ReadAllBytes(path)))],
            BettingPopupLayouts.Find(listing.Key),
            MayGoWithoutLayout: listing.Key == KeyWithoutLayout);
    }
}
