/*
 * Tests the shared controls on the gallery's pages: that their art exists, how resting buttons
 * look and how controls answer taps. xUnit makes a new instance for each case, so each starts with
 * a fresh game, the common bundle and a newly built page. Taps go in as presses at a node's
 * position, not as calls on the node, so whatever lies on top can take them.
 */
using SkiaSharp;
using Talvoro.Client;
using Talvoro.Pilot;

namespace Talvoro.Tests;

public sealed class KitTests : IDisposable
{
    readonly TestGame game = new();
    readonly Node page;

    public KitTests()
    {
        Assets.Load(BundleFile.Read(File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "content", "common.bundle"))));
        page = Scenes.Add(GalleryPages.Controls());
        game.Frames(2);
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A frame runs after the press and another after the release, so that the game sees the two as
    /// separate states.
    /// </summary>
    void Tap(Node node)
    {
        var input = game.Game.Input;
        input.Press(node.WorldPosition);
        game.Frames();
        input.Release(node.WorldPosition);
        game.Frames();
    }

    [Fact]
    public void EveryPieceFindsItsArt()
    {
        Scenes.Add(new Node("Rest", GalleryPages.Surfaces(), GalleryPages.Dialog(), GalleryPages.Celebration()));
        game.Seconds(1);

        // A button's other looks are only names until it is used, so they are gathered apart from
        // the sprites in the scene. OfType drops the looks that are null.
        var looks = Scenes.FindAll<Button>().SelectMany(button => new[] { button.HoverSprite, button.PressedSprite, button.DisabledSprite });
        var shown = Scenes.FindAll<Sprite>(includeInactive: true).Select(sprite => sprite.SpriteName);
        Assert.All(looks.Concat(shown).OfType<string>().Distinct(), name => Assert.NotNull(Assets.FindSprite(name)));
    }

    [Fact]
    public void ASwitchedOffButtonRestsInItsOwnFinishDimmedInAnyTitle()
    {
        // A title that draws a resting button of its own colour must not have the kit's buttons turn that colour.
        var copper = new Picture("copper", 8, 8, default);
        Assets.Load(new Bundle("asset/slots/t") { Sprites = { ["button_disabled"] = SpriteFrame.Whole(copper), ["round_disabled"] = SpriteFrame.Whole(copper) } });
        foreach (var finish in Enum.GetValues<Finish>().Where(finish => finish != Finish.Slate))
        {
            foreach (var button in new[] { Kit.Button("GO", finish), Kit.IconButton("icon_close", finish), Kit.SquareButton("icon_close", finish) })
            {
                var (normal, resting) = (Look(button.NormalSprite), Look(button.DisabledSprite!));
                var name = button.DisabledSprite;
                // Value and saturation are percentages: beside a live button of value 80 and
                // saturation 70, the resting one needs a value below 75 and a saturation between
                // 42 and 70.
                Assert.True(resting.Value < normal.Value - 5, $"{name} is not darker than {button.NormalSprite}");
                Assert.True(resting.Saturation < normal.Saturation, $"{name} is as vivid as the live button");
                Assert.True(resting.Saturation > normal.Saturation * 0.6f, $"{name} has gone grey");
                // Hue is a circle: 358 and 3 differ by 355 here, but 360 - 355 = 5 is the real
                // turn, and passes.
                var turn = MathF.Abs(resting.Hue - normal.Hue);
                Assert.True(MathF.Min(turn, 360 - turn) <= 8, $"{name} turns {turn:0} degrees from {button.NormalSprite}");
            }
        }
    }

    /// <summary>The mean colour of a sprite's opaque pixels, as hue in degrees and saturation and value in percent.</summary>
    static (float Hue, float Saturation, float Value) Look(string sprite)
    {
        var frame = Assets.FindSprite(sprite)!;
        using var pixels = SKBitmap.Decode(frame.Picture.Encoded.Span);
        var (red, green, blue, count) = (0L, 0L, 0L, 0L);
        for (var y = frame.Y; y < frame.Y + frame.Height; y++)
        {
            for (var x = frame.X; x < frame.X + frame.Width; x++)
            {
                var pixel = pixels.GetPixel(x, y);
                // Soft edges stay out of the mean. At least one pixel must pass, since a count of
                // zero would throw in the division below.
                if (pixel.Alpha < 250)
                    continue;
                (red, green, blue, count) = (red + pixel.Red, green + pixel.Green, blue + pixel.Blue, count + 1);
            }
        }

        // The colours are averaged before the conversion, because hues cannot be: 359 and 1 are
        // both red, yet their mean is 180.
        new SKColor((byte)(red / count), (byte)(green / count), (byte)(blue / count)).ToHsv(out var hue, out var saturation, out var value);
        return (hue, saturation, value);
    }

    [Fact]
    public void ControlsAnswerTaps()
    {
        foreach (var name in new[] { "Music", "Share my wins", "WEEK", "Name" })
            Tap(page.Child(name)!);

        Assert.Equal(["Switch", "Music", "WEEK"], page.FindAll<Toggle>().Where(toggle => toggle.Value).Select(toggle => toggle.Node.Name));
        Assert.True(page.Child("Name")!.Require<TextInput>().IsFocused);
    }

    [Theory]
    [InlineData("TAKE IT")]
    [InlineData("CloseDialog")]
    public void ADialogBlocksWhatIsBeneathUntilItHasClosed(string closer)
    {
        var music = page.Child("Music")!.Require<Toggle>();
        var dialog = Scenes.Add(GalleryPages.Dialog());
        Tap(music);
        game.Seconds(1);
        Tap(music);
        Tap(dialog.Child(closer)!);
        Assert.False(music.Value);

        // Gives the closed dialog time to go, after which the same tap reaches the toggle.
        game.Seconds(0.5);
        Tap(music);
        Assert.True(music.Value);
    }
}
