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

        var looks = Scenes.FindAll<Button>().SelectMany(button => new[] { button.HoverSprite, button.PressedSprite, button.DisabledSprite });
        var shown = Scenes.FindAll<Sprite>(includeInactive: true).Select(sprite => sprite.SpriteName);
        Assert.All(looks.Concat(shown).OfType<string>().Distinct(), name => Assert.NotNull(Assets.FindSprite(name)));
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

        game.Seconds(0.5);
        Tap(music);
        Assert.True(music.Value);
    }
}
