/*
 * Reads a loading layout from words and pictures held in a bundle made by the test. Load stores
 * both under names beginning with "loading_t", and LoadingLayout.Read("t") finds them there. A
 * size given in words wins over the picture's size, and what is neither given nor readable keeps
 * its default.
 */
using System.Text;
using Talvoro.Client;

namespace Talvoro.Tests;

public sealed class LoadingLayoutTests : GameTests
{
    [Fact]
    public void TheLayoutPlacesWhatItGivesAndTheGaugeTakesItsPicturesSizes()
    {
        Load("gauge=-600,-20 track=0,20 fill=up scale=0.95 line-size=900x104 rim=#3a1008", ("_gauge", 240, 700), ("_gauge_fill", 30, 620), ("_gauge_rider", 180, 240));
        var layout = LoadingLayout.Read("t");

        Assert.Equal(new LoadingLayout().Logo, layout.Logo);
        Assert.Equal((new Vector2(-600, -20), new Vector2(240, 700), 0.95f), (layout.Gauge, layout.GaugeSize, layout.LogoScale));
        // No track-size is given, so the size comes from the 30 x 620 fill picture and only the
        // centre from the words.
        Assert.Equal(Rect.Around(new(0, 20), new(30, 620)), layout.Track);
        Assert.Equal((FillDirection.BottomToTop, new Vector2(180, 240)), (layout.Fill, layout.Rider));
        Assert.Equal((new Vector2(900, 104), Color.Hex(0x3a1008)), (layout.LineSize, layout.LineRim));
    }

    [Fact]
    public void GivenSizesOutrankThePicturesAndAWordItCannotReadIsLoggedAndLeftAtItsDefault()
    {
        Load("gauge-size=320x320 track-size=305x305 fill=sideways logo=0;150 ink=#fff ornament=4", ("_gauge", 420, 420), ("_gauge_fill", 400, 400));
        var layout = LoadingLayout.Read("t");

        // Without a rider picture there is no rider size, hence null.
        Assert.Equal((new Vector2(320, 320), new Vector2(305, 305), null), (layout.GaugeSize, layout.Track.Size, layout.Rider));
        Assert.Equal((FillDirection.LeftToRight, new LoadingLayout().Logo, Color.White), (layout.Fill, layout.Logo, layout.LineInk));
        // Errors follow the order in which the values are read, not the order of the words: logo
        // comes before fill. The split takes the word out of its quotes in the message.
        Assert.Equal(["logo=0;150", "fill=sideways", "ink=#fff", "ornament=4"], game.TakeErrors().Select(error => error.Split('"')[1]));
    }

    static void Load(string words, params (string Part, int Width, int Height)[] pictures)
    {
        var bundle = new Bundle("loading/t") { Files = { ["loading_t.layout"] = Encoding.UTF8.GetBytes(words) } };
        foreach (var (part, width, height) in pictures)
            bundle.Sprites[$"loading_t{part}"] = SpriteFrame.Whole(new Picture(part, width, height, default));
        Assets.Load(bundle);
    }
}
