/*
 * Feeds small pieces of the art language through ArtFile.Parse and Painter.Render and checks the
 * names, pixels or error messages that come out. Draw joins the two steps, so a mistake may
 * surface in either parsing or painting. The last test reads a sampler file from the test output
 * folder instead of inline text. The tests share one Library, which supplies what the recipes draw
 * with.
 */
using SkiaSharp;
using Talvoro.Content;

namespace Talvoro.Tests;

public class ArtLanguageTests
{
    static readonly Library Library = new Oven(BakeCache.ForThisUser, TextWriter.Null).Library;

    static List<SKBitmap> Draw(string text) => [.. ArtFile.Parse("demo.art", text).Sprites.Select(sprite => Painter.Render(sprite, Library))];

    [Fact]
    public void ListsVariablesAndRecipesOfOnesOwnReachThePixels()
    {
        // On the 40x20 canvas the ground is 20 wide and centred 10 left of the middle, so it fills
        // x 0 to 20. The dot sits 10 right of and 5 above the middle, at pixel (30, 5). Both lists
        // advance together: mark_a gets red, mark_b green.
        const string Text = """
            let left = #00f   # a comment after a colour
            size 40x20
            define dot colour: fill $colour flat size=10
            _ground: fill $left flat w=50% x=-25%
            mark_{a,b} blur: use _ground
                dot {#f00,#0f0} x=10 y=5
            """;

        var drawn = Draw(Text);

        // The name with a leading underscore can be used by others but yields no sprite, while
        // blur adds a second sprite after each mark.
        Assert.Equal(["mark_a", "mark_a_blur", "mark_b", "mark_b_blur"], ArtFile.Parse("demo.art", Text).Sprites.Select(sprite => sprite.Name));
        Assert.Equal([SKColors.Blue, SKColors.Red, SKColors.Empty], [drawn[0].GetPixel(5, 10), drawn[0].GetPixel(30, 5), drawn[0].GetPixel(30, 15)]);
        Assert.Equal(SKColors.Lime, drawn[2].GetPixel(30, 5));
    }

    [Fact]
    public void ASpriteNameMayHoldAWordInBrackets() =>
        Assert.Equal(["Symbol8(bar2)", "Symbol8(bar2)_blur"], ArtFile.Parse("demo.art", "Symbol8(bar2) blur: well").Sprites.Select(sprite => sprite.Name));

    [Theory]
    [InlineData("a: pic egale-owl", "no illustration 'egale-owl'; try owl")]
    [InlineData("a: symbol no-such-beast ruby", "no illustration")]
    [InlineData("a: emblem qqq", "no shape or emblem 'qqq'")]
    [InlineData("a: svg \"<circle r='4'\"", "SVG is broken")]
    [InlineData("a: plate rubby", "not a finish")]
    [InlineData("a: plate ruby sise=4", "no option 'sise'")]
    [InlineData("a: plate ruby gold", "what to do with 'gold'")]
    [InlineData("a: plait", "no recipe 'plait'")]
    [InlineData("a: text A font=nope", "no typeface 'nope'")]
    [InlineData("a: text \"OPEN", "not closed")]
    [InlineData("a: plate $main", "$main is not set")]
    [InlineData("a_{1,2}: plate {ruby,gold,jade}", "has 3 items")]
    [InlineData("a 40 slice=20: well", "nothing to stretch")]
    [InlineData("fine: well", "already drawn on line 1")]
    [InlineData("a: use b", "needs a sprite")]
    [InlineData("a/b: well", "a sprite's name is made of")]
    [InlineData("layout loading_a logo=0,1\n    gauge 0,-400", "'gauge' is neither")]
    public void AMistakeNamesItsFileAndLine(string line, string problem)
    {
        var error = Assert.Throws<ContentException>(() => Draw($"fine: plate\n\n{line}"));

        Assert.StartsWith("demo.art(3): error", error.Message);
        Assert.Contains(problem, error.Message);
    }

    [Fact]
    public void EverySpriteOfTheSamplerDrawsSomethingAndOnlyBackdropsAreOpaque()
    {
        foreach (var sprite in ArtFile.Read(Path.Combine(AppContext.BaseDirectory, "art-sampler.art")).Sprites)
        {
            using var bitmap = Painter.Render(sprite with { Resolution = 0.25f }, Library);
            var alphas = bitmap.Pixels.Select(pixel => pixel.Alpha).ToList();

            // More than one pixel in fifty must be over half opaque for a sprite to count as
            // drawn.
            Assert.True(alphas.Count(alpha => alpha > 128) > alphas.Count / 50, $"{sprite.Name} is blank");
            // Reads as (full width) == (wholly opaque), so it fails for a backdrop with a hole and
            // for a narrower sprite with no transparency.
            Assert.True(sprite.Width == Screen.MaxWidth == alphas.All(alpha => alpha == 255), $"{sprite.Name} has the wrong opacity");
        }
    }
}
