/*
 * Writes sample bundles to bytes and reads them back, then checks that damaged files, names that
 * lead out of their folder and malformed manifests are refused. Sample supplies the bundle for the
 * bundle tests, with two sprites on one shared page, a sound and a raw file. Refusal means
 * InvalidDataException in each case, so another exception type escaping the readers fails these
 * tests.
 */
using System.Text;

namespace Talvoro.Tests;

public class BundleFileTests
{
    static Bundle Sample(string name = "slots/demo")
    {
        var page = new Picture("page", 64, 32, new byte[] { 1, 2, 3 }) { IsOpaque = true };
        return new Bundle(name)
        {
            Sprites =
            {
                ["a"] = new SpriteFrame("a", page, 2, 4, 10, 20) { Size = new(20, 40), Borders = new(1, 2, 3, 4) },
                ["b"] = new SpriteFrame("b", page, 14, 4, 8, 8),
            },
            Clips = { ["ding"] = new SoundClip("ding", 1.5f, new byte[] { 9, 8 }) },
            Files = { ["table.json"] = "[1]"u8.ToArray() },
        };
    }

    [Fact]
    public void ABundleReadsBackAsItWasWritten()
    {
        var written = Sample();
        var read = BundleFile.Read(BundleFile.Write(written));

        var page = read.Sprites["a"].Picture;
        // The page read back is a new object, so it is swapped into the expected frame to let the
        // remaining values be compared.
        Assert.Equal(written.Sprites["a"] with { Picture = page }, read.Sprites["a"]);
        // Both sprites must point at one page object again, not at two equal copies.
        Assert.Same(page, read.Sprites["b"].Picture);
        Assert.Equal((64, 32, true), (page.Width, page.Height, page.IsOpaque));
        Assert.Equal([1, 2, 3], page.Encoded.ToArray());
        Assert.Equal((1.5f, 2), (read.Clips["ding"].Seconds, read.Clips["ding"].Encoded.Length));
        Assert.Equal("[1]", Encoding.UTF8.GetString(read.Files["table.json"].Span));
    }

    [Fact]
    public void ASpriteNameWithAWordInBracketsReadsBack()
    {
        var written = Sample();
        written.Sprites["Symbol8(bar2)"] = written.Sprites["b"] with { Name = "Symbol8(bar2)" };

        Assert.Equal("Symbol8(bar2)", BundleFile.Read(BundleFile.Write(written)).Sprites["Symbol8(bar2)"].Name);
    }

    [Fact]
    public void EveryTruncationAndEveryAlteredByteIsRefused()
    {
        var file = BundleFile.Write(Sample());
        for (var at = 0; at < file.Length; at++)
        {
            var altered = file.ToArray();
            // Flipping the lowest bit guarantees a changed byte at each position. The slice below
            // runs from an empty file to one that lacks only its last byte.
            altered[at] ^= 1;
            Assert.Throws<InvalidDataException>(() => BundleFile.Read(altered));
            Assert.Throws<InvalidDataException>(() => BundleFile.Read(file[..at]));
        }
    }

    [Theory]
    [InlineData("../outside")]
    [InlineData("slots/../../outside")]
    [InlineData("/etc/outside")]
    [InlineData(@"slots\..\outside")]
    [InlineData("C:outside")]
    public void ANameThatLeavesItsFolderIsRefused(string name)
    {
        // The hash has 32 letters and the size is positive, which leaves the name as the thing to
        // refuse. Serializing the name escapes its backslashes, so the JSON itself stays valid.
        var manifest = $$"""[{"name":{{System.Text.Json.JsonSerializer.Serialize(name)}},"hash":"{{new string('a', 32)}}","size":1}]""";

        Assert.Throws<InvalidDataException>(() => BundleFile.Read(BundleFile.Write(Sample(name))));
        Assert.Throws<InvalidDataException>(() => BundleManifest.Read(Encoding.UTF8.GetBytes(manifest)));
    }

    /// <summary>
    /// The rows cover no JSON, a null list, a null entry, missing fields and a hash that is a path
    /// instead of a digest.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[null]")]
    [InlineData("""[{"name":"a"}]""")]
    [InlineData("""[{"name":"a","hash":"../x","size":1}]""")]
    public void ABrokenManifestIsRefused(string text) =>
        Assert.Throws<InvalidDataException>(() => BundleManifest.Read(Encoding.UTF8.GetBytes(text)));
}
