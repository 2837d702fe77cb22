/*
 * Builds small scenes and reads back what DrawList makes of them: batches in drawing order, and
 * vertices with positions, texels and colours. The constructor loads pictures of 100 by 100, so
 * expected edges can be worked out by hand. Draw adds nodes to those already in the scene and
 * builds the list again; Pictures and Extent then read that latest build.
 */
namespace Talvoro.Tests;

[Collection(nameof(MeasuredAlone))]
public sealed class DrawingTests : IDisposable
{
    readonly TestGame game = new();
    readonly DrawList list = new();

    public DrawingTests()
    {
        var bundle = new Bundle("art");
        foreach (var name in new[] { "a", "b", "c", "d", "e" })
            bundle.Sprites[name] = SpriteFrame.Whole(new Picture(name, 100, 100, default));
        bundle.Sprites["framed"] = bundle.Sprites["a"] with { Borders = new Borders(20, 20, 20, 20) };
        bundle.Sprites["wall"] = SpriteFrame.Whole(new Picture("wall", 100, 100, default) { IsOpaque = true });
        Assets.Load(bundle);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void ASizeChangeIsToldOnceWhetherSetOrFollowedFromAFrame()
    {
        var (sprite, label, number) = (new Sprite("a"), new Label("12"), new Label("9"));
        var changes = new List<Vector2>();
        sprite.SizeChanged += widget => changes.Add(widget.Size);
        label.SizeChanged += widget => changes.Add(widget.Size);
        number.SizeChanged += widget => changes.Add(widget.Size);

        sprite.Width = 300;
        sprite.Width = 300;
        sprite.UseNaturalSize();
        sprite.SpriteName = "b";
        label.Width = 80;
        label.Text = "1234";
        number.SetNumber(1234567);

        // Setting 300 again and moving to b, of equal size, tell nothing. The label's width and
        // text together tell once, and the number, which has no width set, tells its new text
        // size.
        Assert.Equal([new(300, 100), new(100, 100)], changes[..2]);
        Assert.Equal(4, changes.Count);
        Assert.Equal(number.TextSize, changes[3]);
    }

    [Fact]
    public void OrderIsPanelThenDepthThenZThenTree()
    {
        var nearer = new Sprite("c");
        nearer.Node.Z = -1;
        // Depths add up along the tree: d stands at 2 - 1 = 1, above c at 0. The panel's order
        // outweighs the -9 of e, and the lower Z of c puts it over a and b although it is added
        // first.
        Draw(new Panel { Order = 1 }.Holding(new Sprite("e").AtDepth(-9)), new Node("Raised", new Sprite("d").AtDepth(-1)).AtDepth(2),
            nearer, new Sprite("a"), new Sprite("b"));

        Assert.Equal(["a", "b", "c", "d", "e"], Pictures);
    }

    [Fact]
    public void BatchesMergeOnlyWhereNothingLiesBetween()
    {
        // Sprites 100 wide at steps of 200 do not touch, so the six sprites join one batch and the
        // six labels another.
        Draw([.. Enumerable.Range(0, 6).Select(i => new Sprite("a").Holding(new Label("7")).At(i * 200 - 500, 0).Node)]);
        Assert.Equal(["a", "glyphs"], Pictures);

        // This one covers the first label, so joining the earlier batch of a would draw it beneath
        // the glyphs.
        Draw(new Sprite("a").At(-500, 0));
        Assert.Equal(["a", "glyphs", "a"], Pictures);
    }

    [Fact]
    public void NestedClipsCutQuadsAndTheirTexels()
    {
        var inner = Panel.Clipping(100, 50).At(50, 0).Holding(new Sprite("a").At(-50, 0), new Sprite("b").At(0, 200));
        Draw(Panel.Clipping(50, 400).Holding(inner));

        Assert.Equal(["a"], Pictures);
        // The outer clip spans X -25 to 25, the inner X 0 to 100 and Y -25 to 25, which leaves 0
        // to 25 by -25 to 25. On a picture from -50 to 50, X 0 is texel 0.5 and X 25 is 0.75.
        Assert.Equal(new Rect(0, -25, 25, 25), Extent(vertex => vertex.Position));
        Assert.Equal(new Rect(0.5f, 0.25f, 0.75f, 0.75f), Extent(vertex => vertex.Texel));
    }

    [Theory]
    [InlineData("a", FillDirection.LeftToRight, -100, -100, -50, 100)]
    [InlineData("framed", FillDirection.TopToBottom, -100, 50, 100, 100)]
    [InlineData("a", FillDirection.Clockwise, 0, 0, 100, 100)]
    [InlineData("a", FillDirection.Anticlockwise, -100, 0, 0, 100)]
    public void AQuarterFillCoversItsQuarter(string name, FillDirection fill, float left, float bottom, float right, float top)
    {
        Draw(new Sprite(name, 200, 200) { Fill = fill, FillAmount = 0.25f });

        // A turning fill starts at twelve o'clock: a quarter clockwise is the upper right,
        // anticlockwise the upper left.
        Assert.Equal(new Rect(left, bottom, right, top), Extent(vertex => vertex.Position));
    }

    [Fact]
    public void AlphaIsInheritedAndDecidesBlending()
    {
        Draw(new Sprite("wall"), new Node("Half", new Sprite("wall").Faded(0.5f)).Faded(0.5f), new Sprite("wall") { Additive = true });

        Assert.Equal([true, false], list.Batches.ToArray().Select(batch => batch.IsOpaque));
        // Half of a half is 0.25, or 0x40, and scales colour as well as alpha. Additive keeps the
        // colour and writes alpha 0.
        Assert.Equal([0xffffffff, 0x40404040, 0x00ffffffu], list.Vertices.ToArray().Select(vertex => vertex.Color).Distinct());
    }

    [Fact]
    public void AMissingSpriteIsAnErrorWithoutBeingDrawn()
    {
        var sprite = Scenes.Add(new Sprite("lost"));
        game.Frames();
        sprite.SpriteName = "mislaid";

        Assert.Collection(game.TakeErrors(), error => Assert.Contains("lost", error), error => Assert.Contains("mislaid", error));
    }

    /// <summary>
    /// Six or eight hex digits make a colour here, while [VIP] and [12345] stay as text. A [-] is
    /// hidden even with nothing open, and an unfinished bracket stays.
    /// </summary>
    [Theory]
    [InlineData("[ff0000]red[-] [b]bold[/b] [00ff0080]x", true, "red bold x")]
    [InlineData("[VIP] [12345] [-]a[", true, "[VIP] [12345] a[")]
    [InlineData("[ff0000]typed", false, "[ff0000]typed")]
    public void MarkupIsHiddenOnlyWhereItIsObeyed(string text, bool markup, string shown) =>
        Assert.Equal(shown, new Label(text) { Markup = markup }.ShownText);

    [Fact]
    public void ColourTagsNest()
    {
        Draw(new Label("a[ff0000]b[0000ff]c[-]d[-]e"));

        // Red is in the lowest byte, so ff0000 reads 0xff0000ff. Each [-] returns to the colour
        // before: d is red again, e white.
        Assert.Equal(
            [0xffffffff, 0xff0000ff, 0xffff0000, 0xff0000ff, 0xffffffff],
            list.Vertices.ToArray().Chunk(4).Select(quad => quad[0].Color));
    }

    // With no font, every letter is half a font size wide.
    [Theory]
    [InlineData(0, 0, false, TextOverflow.Shrink, 40, 1, "aaaa bbbbb")]
    [InlineData(100, 0, false, TextOverflow.Shrink, 20, 1, "aaaa bbbbb")]
    [InlineData(120, 0, true, TextOverflow.Shrink, 40, 2, "aaaa bbbbb")]
    [InlineData(120, 80, true, TextOverflow.Shrink, 36, 2, "aaaa bbbbb")]
    [InlineData(120, 0, false, TextOverflow.Ellipsis, 40, 1, "aaa...")]
    public void TextFitsItsBoxAtOnce(float width, float height, bool wrap, TextOverflow overflow, int size, int lines, string shown)
    {
        // At 40 a letter is 20 wide, so ten need 200 and a box of 100 halves the size. Wrapped at
        // 120, words of 80 and 100 take two lines. With an ellipsis, 120 holds six characters:
        // three letters and three dots.
        var label = new Label("aaaa bbbbb", 40) { Size = new(width, height), Wrap = wrap, Overflow = overflow };

        Assert.Equal((size, lines, shown), ((int)MathF.Round(label.ShownFontSize), label.LineCount, label.ShownText));
    }

    [Fact]
    public void EveryCaretPositionLeadsBackToItsIndex()
    {
        var label = new Label("one two\n\nthree\n", 40) { Width = 110, Wrap = true };

        Assert.All(Enumerable.Range(0, label.Text.Length + 1), index => Assert.Equal(index, label.CaretIndexAt(label.CaretPosition(index))));
    }

    [Fact]
    public void AFullGlyphPageStartsAgainWithinTheFrame()
    {
        var label = new Label("", 190) { Outline = 2 };
        Draw(label);
        // The a is in each text, so after a restart the page must hold it again beside the new
        // letter.
        for (var letter = 0x4e00; letter < 0x4e00 + 600; letter++)
        {
            label.Text = $"a{(char)letter}";
            Draw();
            Assert.All(list.Vertices.ToArray().Chunk(4), quad =>
            {
                // Opposite corners average to the quad's centre, where the page must hold full
                // coverage.
                var middle = (quad[0].Texel + quad[2].Texel) / 2 * GlyphAtlas.Side;
                Assert.Equal(byte.MaxValue, list.Glyphs.Coverage[(int)middle.Y * GlyphAtlas.Side + (int)middle.X]);
            });
        }
    }

    [Fact]
    public void ABusyFrameAllocatesNothing()
    {
        var sprites = Enumerable.Range(0, 500).Select(i => Scenes.Add(new Sprite(i % 2 == 0 ? "framed" : "b").AtDepth(i % 7))).ToArray();
        var labels = Enumerable.Range(0, 30)
            .Select(i => Scenes.Add(new Label("[ffcc00]JACKPOT[-]") { Width = 150, Outline = 3, Gradient = Gradient.Gold }.At(0, i * 30 - 450)))
            .ToArray();

        // Warms up with frames 0 to 199, so the measured run only repeats the positions and
        // numbers of frames 100 to 199.
        Play(0, 200);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Play(100, 200);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // 1,234,567,770 + 199 * 1011 = 1,234,768,959, the last frame's number, so the labels did
        // change.
        Assert.Equal("1,234,768,959", labels[0].Text);

        void Play(int first, int end)
        {
            for (var frame = first; frame < end; frame++)
            {
                for (var i = 0; i < sprites.Length; i++)
                    sprites[i].At((i * 37 + frame * 5) % 2000 - 1000, i * 53 % 1100 - 550).Rotated(i + frame);
                for (var i = 0; i < 10; i++)
                    labels[i].SetNumber(1_234_567_770.0 + frame * 1011 + i);
                game.Frames();
                list.Build(game.Game);
            }
        }
    }

    string[] Pictures => [.. list.Batches.ToArray().Select(batch => batch.Picture.Name)];

    void Draw(params Node[] added)
    {
        foreach (var node in added)
            Scenes.Add(node);
        list.Build(game.Game);
    }

    /// <summary>
    /// Rounds to hundredths to drop float noise, then joins the points as empty rectangles into
    /// their bounding box.
    /// </summary>
    Rect Extent(Func<Vertex, Vector2> point) => list.Vertices.ToArray()
        .Select(vertex => Rect.Around(Vector2.Round(point(vertex) * 100) / 100, Vector2.Zero))
        .Aggregate((all, next) => all.Union(next));
}
