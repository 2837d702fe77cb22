namespace Talvoro.Tests;

[Collection(nameof(MeasuredAlone))]
public sealed class ProgressBarTests : GameTests
{
    // A bar stretches its picture from the left end unless it is to uncover it; either way the thumb rides on the front.
    [Theory]
    [InlineData(false, FillDirection.LeftToRight, 100, 1)]
    [InlineData(true, FillDirection.LeftToRight, 400, 0.25f)]
    [InlineData(false, FillDirection.BottomToTop, 400, 0.25f)]
    public void ABarShowsItsFractionAndCarriesItsThumb(bool uncovers, FillDirection fill, float width, float amount)
    {
        var picture = new Sprite("fill", 400, 100) { Fill = fill };
        var thumb = new Node("Thumb");
        var bar = new ProgressBar(picture) { Uncovers = uncovers, Thumb = thumb };
        Scenes.Add(new Node("Bar", picture, thumb).With(bar));

        bar.Value = 0.25f;

        Assert.Equal((width, amount), (picture.Width, picture.FillAmount));
        Assert.Equal(fill == FillDirection.BottomToTop ? (0, -25) : (-100, 0), (thumb.X, thumb.Y));
    }

    // A bar of tiles lights only the tiles wholly reached, and fills the last one at the end.
    [Theory]
    [InlineData(0.5f, 3 / 7f)]
    [InlineData(0.14f, 0)]
    [InlineData(1, 1)]
    public void ABarOfTilesShowsOnlyWholeTiles(float value, float shown)
    {
        var picture = new Sprite("fill", 100, 700) { Fill = FillDirection.BottomToTop };
        var bar = new ProgressBar(picture) { Uncovers = true, Steps = 7 };
        Scenes.Add(new Node("Bar", picture).With(bar));

        bar.Value = value;

        Assert.Equal(shown, picture.FillAmount, 4);
        Assert.Equal(value, bar.Value);
    }
}
