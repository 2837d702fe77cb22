/*
 * Runs the whole content build on small art files in a temporary folder and inspects the bundles,
 * manifests, cache and error messages it leaves. Write puts sources under data, Bake builds them
 * into out by way of cache, and Open reads a finished bundle. Tests that bake more than once
 * depend on the order: edit the sources, bake, then compare with the state before. The later tests
 * cover ownership, where a figure, drawing or logo typeface used by one title may not be borrowed
 * by another.
 */
using SkiaSharp;
using Talvoro.Content;

namespace Talvoro.Tests;

public sealed class ContentBuildTests : IDisposable
{
    /// <summary>
    /// Created anew for each test case and deleted with all its contents afterwards, so no case
    /// sees another's cache or output.
    /// </summary>
    readonly string root = Directory.CreateTempSubdirectory("talvoro-content").FullName;

    public void Dispose() => Directory.Delete(root, recursive: true);

    string At(string path) => Path.Combine(root, path);

    void Write(string path, string text) => AtomicFile.Write(At($"data/{path}"), System.Text.Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Builds new objects on each call, so a second bake in a test can learn from the first only
    /// through what lies on disk.
    /// </summary>
    void Bake() => new ContentBuild(At("data"), At("out"), new BakeCache(At("cache")), TextWriter.Null).Run();

    Bundle Open(string path) => BundleFile.Read(File.ReadAllBytes(At($"out/{path}")));

    string[] CacheFiles() => Directory.GetFiles(At("cache"), "*", SearchOption.AllDirectories);

    [Fact]
    public void FoldersBecomeBundlesThatMatchTheirManifests()
    {
        Write("titles/demo/_theme.art", "let main = teal");
        Write("titles/demo/symbols.art", "include _theme.art\nwild: plate $main");
        Write("titles/demo/tile.art", "demo_tile mini=7: plate");
        Write("titles/demo/loading.art", "demo_loading 64: sky");
        Write("lobby/banners/offers.art", "Sale: plate");

        Bake();

        // The file name decides the bundle: loading.art and tile.art go to loading and thumbnail,
        // and the other title art goes to slots. The mini=7 option also puts the tile into a
        // banner bundle, and the banner Sale is published in lower case.
        Assert.Equal(["loading/demo", "resources", "slots/demo", "thumbnail/demo"], Listed("asset", "output"));
        Assert.Equal(["banner/sale", "thumbnail_mini/thumbnail_mini_7"], Listed("banner", "bannerOutput"));
        Assert.True(Open("asset/loading/demo").Sprites["demo_loading"].Picture.IsOpaque);
        Assert.False(Open("asset/slots/demo").Sprites["wild"].Picture.IsOpaque);

        IEnumerable<string> Listed(string set, string manifest)
        {
            var bundles = BundleManifest.Read(File.ReadAllBytes(At($"out/{set}/{manifest}"))).Bundles;
            // The manifest's hash must be that of the bytes on disk, or a reader comparing the two
            // would reject the bundle.
            Assert.All(bundles, info => Assert.Equal(info.Hash, BundleFile.HashOf(File.ReadAllBytes(At($"out/{set}/{info.Name}")))));
            return bundles.Select(info => info.Name).Order();
        }
    }

    [Fact]
    public void SpritesKeepTheirOwnPixelsWhenTheyFillSeveralPages()
    {
        // Each block's number doubles as the hex digits of its red channel: block_17 is filled
        // with #170000. Twenty blocks of 600x500 are 6,000,000 pixels, which the build is expected
        // to spread over two pages.
        Write("titles/demo/many.art", "block_{10..29} 600x500: fill #{10..29}0000 flat shape=circle");

        Bake();

        var pages = Open("asset/slots/demo").Sprites.Values.GroupBy(sprite => sprite.Picture).ToList();
        Assert.Equal(2, pages.Count);
        foreach (var page in pages)
        {
            using var pixels = SKBitmap.Decode(page.Key.Encoded.Span);
            // Samples the middle of the block, 300 across and 250 down from its corner, where the
            // circle is filled. Red 0x17 prints as 17, so a frame that points at a neighbour's
            // pixels gives the wrong name.
            Assert.All(page, sprite => Assert.Equal(sprite.Name, $"block_{pixels.GetPixel(sprite.X + 300, sprite.Y + 250).Red:x2}"));
        }
    }

    [Fact]
    public void AnEditRedrawsOnlyItsSpriteAndARemovedTitleLeavesNothingBehind()
    {
        Write("titles/demo/symbols.art", "a: plate ruby\nb: plate jade\nc: plate gold");
        Write("titles/gone/symbols.art", "a: coin");
        Bake();
        var before = CacheFiles().Length;

        // The added comment moves every sprite down a line, but only b changes its look. Cache
        // keys must therefore not depend on line numbers, or a and c would be drawn again too.
        Write("titles/demo/symbols.art", "# Moved down a line.\na: plate ruby\nb: plate teal\nc: plate gold");
        Directory.Delete(At("data/titles/gone"), recursive: true);
        Bake();

        const int SpriteAndItsSheet = 2;
        // The count grows by the redrawn b and the sheet that holds it. Entries from the first
        // bake are still counted, including those of the deleted title.
        Assert.Equal(before + SpriteAndItsSheet, CacheFiles().Length);
        Assert.False(File.Exists(At("out/asset/slots/gone")));
    }

    [Fact]
    public void ANameDrawnByTwoFilesOfABundleFailsEveryBuildUntilItIsMended()
    {
        Write("lobby/a.art", "twin: plate");
        Write("lobby/b.art", "other: plate\ntwin: coin");

        Assert.Contains("b.art(2)", Assert.Throws<ContentException>(Bake).Message);
        // The second bake must fail as well: work cached by a failed build may not hide the
        // mistake.
        Assert.Throws<ContentException>(Bake);
    }
    [Theory]
    [InlineData("titles/b/slot.art", "wild: plate | pic crown", "b/slot.art(1)", "a (a/slot.art line 2)")]
    [InlineData("lobby/profiles/animals.art", "fox: pic fox", "a/slot.art(3)", "the players' pictures (profiles/animals.art line 1)")]
    [InlineData("lobby/portraits/members.art", "member_1: pic crown", "a/slot.art(2)", "the players' pictures")]
    [InlineData("titles/b/slot.art", "slot_logo: text B font=rye", "b/slot.art(1)", "the logo's typeface rye is already used by a")]
    [InlineData("titles/b/tile.art", "b_tile: crest ringing-bell ruby", "b/tile.art(1)", "'ringing-bell' is already drawn by a (a/slot.art line 5)")]
    [InlineData("titles/b/loading.art", "b_loading: plate shape=ringing-bell", "b/loading.art(1)", "'ringing-bell' is already drawn by a")]
    [InlineData("titles/b/slot.art", "define token: coin mark=ringing-bell\nbig: token", "b/slot.art(2)", "already drawn by a")]
    // One name is one figure, whichever set, recipe or wallpaper draws it.
    [InlineData("titles/b/slot.art", "fox: pic fox set=fluent", "b/slot.art(1)", "'fox' is already drawn by a (a/slot.art line 3)")]
    [InlineData("titles/b/slot.art", "king: emblem crown gold", "b/slot.art(1)", "'crown' is already drawn by a")]
    [InlineData("titles/b/tile.art", "b_tile: plate | pattern ringing-bell #00000018", "b/tile.art(1)", "'ringing-bell' is already drawn by a")]
    [InlineData("titles/b/slot.art", "hero: svg ../a/hero.svg", "b/slot.art(1)", "drawing")]
    // The players' portraits own their faces in every tone and every role.
    [InlineData("titles/b/slot.art", "pilot: pic man-pilot-dark-skin-tone", "b/slot.art(1)", "'man-pilot' is already drawn by the players' pictures")]
    [InlineData("titles/b/slot.art", "farmer: pic man-farmer", "b/slot.art(1)", "face of a man is already drawn by the players' pictures")]
    [InlineData("titles/b/slot.art", "mage: pic man-mage-tone4", "b/slot.art(1)", "face of a man is already drawn by the players' pictures")]
    public void ATitleThatBorrowsAnotherOnesFaceFailsTheBuildAtTheBorrowingLine(string file, string art, string blamed, string owner)
    {
        // The rows quote these line numbers: crown on 2, fox on 3, the bell on 5. Inserting a line
        // here shifts the messages they expect.
        Write("titles/a/slot.art", "font rye\nlogo_plate: pic crown\nfox: pic fox\nslot_logo: use logo_plate | text A\nbell: emblem ringing-bell gold\nhero: svg hero.svg");
        // Nine circles, with radii from 5 to 45 and greys from #101010 to #909090, make a drawing
        // detailed enough to be owned. The single circle that two titles share in the next test is
        // allowed.
        Write("titles/a/hero.svg", $"<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 100 100'>{string.Concat(Enumerable.Range(1, 9).Select(r => $"<circle cx='50' cy='50' r='{r * 5}' fill='#{r}0{r}0{r}0'/>"))}</svg>");
        Write("titles/a/tile.art", "a_tile: pic crown");
        // The portrait has a medium skin tone while a row borrows the dark one, so the clash shows
        // that tone is ignored when figures are compared.
        Write("lobby/portraits/pilots.art", "member_2: pic man-pilot-medium-skin-tone");
        Write(file, art);

        var problem = Assert.Throws<ContentException>(Bake).Message;

        Assert.Contains(blamed, problem);
        Assert.Contains(owner, problem);
    }

    [Fact]
    public void WhatEveryTitleSharesMayBorrowFreelyAndEveryBorrowingIsNamedAtOnce()
    {
        Write("titles/a/slot.art", "slot_logo: text A font=rye | pic crown");
        Write("titles/shared/slot.art", "win_crown: pic crown");
        Write("lobby/shop.art", "shop_crown: pic crown\nshop_logo: text SHOP font=rye");
        Write("titles/b/slot.art", "slot_logo: text B font=bangers\nhat: pic top-hat");
        // The lobby and the shared title use a's crown, and the shop logo repeats its typeface
        // rye, yet this bake must pass.
        Bake();

        Write("titles/b/slot.art", "slot_logo: text B font=bangers\nhat: pic top-hat\nsky screen: sky | emblem moon silver | near moon #000\n" +
            "gem: gem ruby shape=brilliant | plate shape=star\ncook: pic man-cook set=fluent\nline: svg \"<circle r='9'/>\"");
        Write("titles/c/slot.art", "sky screen: emblem moon gold\ngem: gem ice shape=brilliant\nstud: emblem star\nnight: pattern moon #fff\n" +
            "pilot: pic man-pilot set=fluent\ndot: svg \"<circle r='9'/>\"");
        // Both b and c now use the moon, the star, the brilliant cut and the same one-circle SVG,
        // and each shows a man in a different role. None of this counts as borrowing, so the bake
        // passes again.
        Bake();

        // Replaces c's art with two borrowings, the crown from a and the top hat from b. Both
        // lines must appear in one message, so the build may not stop at the first.
        Write("titles/c/slot.art", "a: pic crown\nb: pic top-hat");
        var problem = Assert.Throws<ContentException>(Bake).Message;
        Assert.Contains("c/slot.art(1)", problem);
        Assert.Contains("c/slot.art(2)", problem);
    }
}
